using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using Engine.Core;
using Engine.Diagnostics;

namespace Engine.Runtime;

/// <summary>
/// Compiles code ahead of its first call, on a worker thread: the first call of a method on the
/// frame thread otherwise waits for the JIT, and a scene's first frames, the first walk or the first
/// window of a session call hundreds of methods for the first time. Generic code is left to its
/// first call, as its instantiations are not known here.
/// </summary>
public static class CodeWarmUp
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    // Compiled code is the process's: an assembly is walked once per run, however many players start.
    private static readonly ConcurrentDictionary<Assembly, bool> Started = new();

    /// <summary>
    /// Compiles every method of the assemblies not started before on a worker thread; a method that
    /// cannot be compiled ahead is left to its first call.
    /// </summary>
    public static Task Start(params Assembly[] assemblies)
    {
        var fresh = assemblies.Where(a => Started.TryAdd(a, true)).ToArray();
        return fresh.Length == 0 ? Task.CompletedTask : Task.Run(() =>
        {
            foreach (var assembly in fresh)
            {
                Prepare(assembly);
            }
        });
    }

    /// <summary>Compiles every method of the assembly's types on the calling thread.</summary>
    public static void Prepare(Assembly assembly)
    {
        Type[] types;
        try
        {
            types = assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            types = e.Types.OfType<Type>().ToArray();
        }

        // Behaviours first, with the routines and closures nested in them: a scene's next frames call their hooks.
        foreach (var type in types.OrderBy(t => IsBehaviourCode(t) ? 0 : 1))
        {
            Prepare(type);
        }
    }

    /// <summary>Compiles the methods and constructors the type declares (nested types are types of their own).</summary>
    public static void Prepare(Type type)
    {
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

    private static bool IsBehaviourCode(Type type)
    {
        for (var t = type; t is not null; t = t.DeclaringType)
        {
            if (t.IsSubclassOf(typeof(Behaviour)))
            {
                return true;
            }
        }

        return false;
    }

    private static void Compile(MethodBase method)
    {
        if ((method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) != 0 || method.Attributes.HasFlag(MethodAttributes.PinvokeImpl))
        {
            return;
        }

        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException or NotSupportedException or TypeLoadException or BadImageFormatException or MissingMethodException)
        {
            // Compiled on its first call instead, where a real fault shows.
            Log.Debug($"Not compiled ahead: {method.DeclaringType?.Name}.{method.Name}: {e.Message}");
        }
    }
}
