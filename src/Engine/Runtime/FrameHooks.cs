/*
 * Finds by reflection, once per type, which per-frame methods a behaviour overrides, and caches
 * the answer as flags. The lifecycle lists only behaviours with at least one flag and tests the
 * matching bit in each pass.
 */
using System.Collections.Concurrent;
using System.Reflection;
using Engine.Core;

namespace Engine.Runtime;

[Flags]
internal enum FrameHook
{
    /// <summary>
    /// Powers of two combine freely: overriding Update and FixedUpdate gives 1 | 4 = 5.
    /// </summary>
    None = 0,
    Update = 1,
    LateUpdate = 2,
    FixedUpdate = 4,
}

/// <summary>Which per-frame hooks a behaviour type overrides, so types without them cost nothing per frame.</summary>
internal static class FrameHooks
{
    private static readonly ConcurrentDictionary<Type, FrameHook> Cache = new();

    public static FrameHook Of(Type type) => Cache.GetOrAdd(type, static t =>
    {
        var hooks = FrameHook.None;
        if (Overrides(t, nameof(Behaviour.Update)))
        {
            hooks |= FrameHook.Update;
        }

        if (Overrides(t, nameof(Behaviour.LateUpdate)))
        {
            hooks |= FrameHook.LateUpdate;
        }

        if (Overrides(t, nameof(Behaviour.FixedUpdate)))
        {
            hooks |= FrameHook.FixedUpdate;
        }

        return hooks;
    });

    private static bool Overrides(Type t, string name)
    {
        var m = t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        // An override in an intermediate base class counts too, as only the untouched method still
        // reports Behaviour as its declarer.
        return m is not null && m.DeclaringType != typeof(Behaviour);
    }
}
