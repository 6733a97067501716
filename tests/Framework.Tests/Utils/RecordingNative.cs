using Engine.Native;

namespace Framework.Tests.Utils;

/// <summary>A native class that records its calls and answers from a script, or fails when told.</summary>
internal sealed class RecordingNative(Func<string, object?>? answer = null, bool fail = false) : INativeClass
{
    public List<(string Method, object?[] Args)> Calls { get; } = new();

    public object? CallStatic(string method, object?[] args)
    {
        Calls.Add((method, args));
        if (fail)
        {
            throw new InvalidOperationException("native failure");
        }

        return answer?.Invoke(method);
    }
}
