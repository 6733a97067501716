using System.Collections;
using System.Runtime;
using Engine.Runtime;

namespace Engine.Tests.Runtime;

public sealed class CodeWarmUpTests
{
    // A routine's steps live in a compiler-made type whose MoveNext implements the interface
    // privately: compiled ahead or not, its first run on the frame thread shows which.
    private static class Steps
    {
        public static IEnumerator Count(int steps)
        {
            for (var i = 0; i < steps; i++)
            {
                yield return null;
            }
        }
    }

    [Fact]
    public void A_routine_prepared_ahead_runs_without_compiling_on_the_calling_thread()
    {
        CodeWarmUp.Prepare(typeof(Steps));
        var compiledBefore = JitInfo.GetCompiledMethodCount(currentThread: true);

        var routine = Steps.Count(2);
        while (routine.MoveNext())
        {
        }

        (routine as IDisposable)?.Dispose();
        Assert.Equal(0, JitInfo.GetCompiledMethodCount(currentThread: true) - compiledBefore);
    }
}
