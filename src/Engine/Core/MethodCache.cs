/*
 * Looks methods up by reflection and remembers each answer, misses included, under type, name and
 * parameter count. CallParameterless runs a cached call object from FindCall, while CallRoutine
 * and TryCall take the method from Find and go through Invoke.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using Engine.Diagnostics;

namespace Engine.Core;

/// <summary>Finds methods by name for delayed calls, routines started by name and native messages.</summary>
internal static partial class MethodCache
{
    private const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private static readonly ConcurrentDictionary<(Type, string, int), MethodInfo?> Cache = new();

    public static MethodInfo? Find(Type type, string name, int parameterCount)
        => Cache.GetOrAdd((type, name, parameterCount), static key =>
        {
            // Climbs from the type itself to its bases, one level at a time, because reflection
            // does not list a base's private methods on a derived type. The most derived match
            // therefore wins. Open generic methods are skipped, as they cannot be invoked without
            // type arguments.
            for (var t = key.Item1; t is not null; t = t.BaseType)
            {
                foreach (var m in t.GetMethods(Flags | BindingFlags.DeclaredOnly))
                {
                    if (m.Name == key.Item2 && m.GetParameters().Length == key.Item3 && !m.IsGenericMethodDefinition)
                    {
                        return m;
                    }
                }
            }

            return null;
        });

    /// <summary>Calls a parameterless method; logs an error when the type has none of that name.</summary>
    public static void CallParameterless(Behaviour target, string name)
    {
        var call = FindCall(target.GetType(), name);
        if (call is null)
        {
            Log.Error($"Trying to invoke method {target.GetType().Name}.{name}, which does not exist.");
            return;
        }

        call.Run(target);
    }

    public static IEnumerator? CallRoutine(Behaviour target, string name)
    {
        var m = Find(target.GetType(), name, 0);
        if (m is null || !typeof(IEnumerator).IsAssignableFrom(m.ReturnType))
        {
            Log.Error($"Routine {target.GetType().Name}.{name} does not exist.");
            return null;
        }

        return (IEnumerator?)Invoke(m, target, Array.Empty<object?>());
    }

    /// <summary>Calls a method taking one argument (or none); silent when the behaviour has no such method.</summary>
    public static bool TryCall(Behaviour target, string name, object? argument)
    {
        // The one-parameter form is preferred even when the argument is null; the parameterless
        // form is tried only if it is missing, and the argument is then dropped.
        var m = Find(target.GetType(), name, 1);
        if (m is not null)
        {
            Invoke(m, target, new[] { argument });
            return true;
        }

        m = Find(target.GetType(), name, 0);
        if (m is not null)
        {
            Invoke(m, target, Array.Empty<object?>());
            return true;
        }

        return false;
    }

    private static object? Invoke(MethodInfo m, object target, object?[] args)
    {
        try
        {
            return m.Invoke(target, args);
        }
        catch (TargetInvocationException e) when (e.InnerException is not null)
        {
            // Rethrows the method's own exception with its stack trace, so callers never see the
            // reflection wrapper. The throw below is not reached.
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Capture(e.InnerException).Throw();
            throw;
        }
    }
}
