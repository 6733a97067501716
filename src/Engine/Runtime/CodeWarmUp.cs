using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using Engine.Diagnostics;

namespace Engine.Runtime;

/// <summary>
/// Compiles code ahead of its first call, on a worker thread: the first call of a method on the
/// frame thread otherwise waits for the JIT, and the first walk, the first poll of the HUD or the
/// first advert of a session call dozens of methods for the first time in one frame. Only the types
/// named are compiled, with the routines and closures nested in them: compiling whole assemblies
/// held over ten megabytes more for code most runs never call. Generic code is left to its first
/// call, as its instantiations are not known here.
/// </summary>
public static class CodeWarmUp
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    // Compiled code is the process's: a type is compiled once per run, however many players start.
    private static readonly ConcurrentDictionary<Type, bool> Started = new();

    /// <summary>Compiles the types not started before on a worker thread; a method that cannot be compiled ahead is left to its first call.</summary>
    public static Task Start(params Type[] types)
    {
        var fresh = types.Where(t => Started.TryAdd(t, true)).ToArray();
        return fresh.Length == 0 ? Task.CompletedTask : Task.Run(() =>
        {
            foreach (var type in fresh)
            {
                Prepare(type);
            }
        });
    }

    /// <summary>Compiles the methods and constructors the type declares, and those of the types nested in it, on the calling thread.</summary>
    public static void Prepare(Type type)
    {
        foreach (var nested in type.GetNestedTypes(BindingFlags.Public | BindingFlags.NonPublic))
        {
            Prepare(nested);
        }

        if (type.ContainsGenericParameters)
        {
            return;
        }

        foreach (var method in type.GetMethods(Declared))
        {
            if (!method.IsAbstract && !method.ContainsGenericParameters)
            {
                Compile(method);
            }
        }

        foreach (var constructor in type.GetConstructors(Declared))
        {
            Compile(constructor);
        }
    }

    private static void Compile(MethodBase method)
    {
        if ((method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) != 0 || method.Attributes.HasFlag(MethodAttributes.PinvokeImpl))
        {
            return;
        }

        try
        {
            // A method that implements an interface member privately (a routine's MoveNext, an
            // explicit Dispose) has no entry point until something asks for one, and without it the
            // runtime takes it as compiled already and leaves it to its first call.
            _ = method.MethodHandle.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException or NotSupportedException or TypeLoadException or BadImageFormatException or MissingMethodException)
        {
            // Compiled on its first call instead, where a real fault shows.
            Log.Debug($"Not compiled ahead: {method.DeclaringType?.Name}.{method.Name}: {e.Message}");
        }
    }
}
