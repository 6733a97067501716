using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Core;

// Delayed calls by name go through a delegate made once per type and name. A reflected call was
// cheap at its first use, but the runtime then built and compiled a call stub on the frame thread
// at the second (1-3 ms whenever a flock or a walker fired a new kind of call).
internal static partial class MethodCache
{
    private static readonly ConcurrentDictionary<(Type, string), ParameterlessCall?> Calls = new();

    /// <summary>The call of a parameterless method by name on behaviours of <paramref name="type"/>; null when there is none.</summary>
    public static ParameterlessCall? FindCall(Type type, string name)
        => Calls.GetOrAdd((type, name), static key => Find(key.Item1, key.Item2, 0) is { } m ? ParameterlessCall.For(m) : null);

    /// <summary>
    /// Compiles, on the calling worker, what a scene's first delayed calls would compile on the frame
    /// thread: the tables' lookups (a hit, not only a miss) and the typed call, whose code is shared by
    /// every behaviour type.
    /// </summary>
    public static void WarmUpCalls()
    {
        for (var i = 0; i < 2; i++)
        {
            _ = Find(typeof(Behaviour), nameof(Behaviour.CancelInvoke), 0);
            _ = FindCall(typeof(Behaviour), nameof(Behaviour.CancelInvoke));
        }

        ParameterlessCall.WarmUp();
    }

    internal abstract class ParameterlessCall
    {
        public abstract void Run(Behaviour target);

        public static ParameterlessCall For(MethodInfo m)
        {
            if (m.ReturnType != typeof(void) || m.DeclaringType is not { } declaring || !typeof(Behaviour).IsAssignableFrom(declaring))
            {
                return new Reflected(m);
            }

            // A typed open delegate per declaring type; made through a parameterless constructor so
            // that making it reflects nothing that needs a stub of its own.
            var call = (Typed)Activator.CreateInstance(typeof(Bound<>).MakeGenericType(declaring))!;
            call.Bind(m);
            return call;
        }

        public static void WarmUp() => Runtime.CodeWarmUp.Prepare(typeof(Bound<Behaviour>));

        private abstract class Typed : ParameterlessCall
        {
            public abstract void Bind(MethodInfo m);
        }

        private sealed class Bound<T> : Typed
            where T : Behaviour
        {
            private Action<T> _call = null!;

            public override void Bind(MethodInfo m) => _call = m.CreateDelegate<Action<T>>();

            public override void Run(Behaviour target) => _call((T)target);
        }

        // A method that returns something is rare here; it keeps the reflected call.
        private sealed class Reflected(MethodInfo m) : ParameterlessCall
        {
            public override void Run(Behaviour target) => Invoke(m, target, Array.Empty<object?>());
        }
    }
}
