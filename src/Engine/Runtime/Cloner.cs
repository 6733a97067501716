/*
 * Copies are made in passes that share one map from each original object, transform and component
 * to its copy. CloneTree first builds the whole tree and fills the map; only then does Remap walk
 * the copied components, because a field may point at something copied later than its holder. The
 * new root is then attached or marked as a template, placed, and last handed to the lifecycle, so
 * that hooks woken there find finished fields and a final position.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Numerics;
using System.Reflection;
using Engine.Core;

namespace Engine.Runtime;

/// <summary>
/// Copies an object tree: every component is copied field by field, references into the copied tree
/// are pointed at the copies, and lists and arrays are copied so the clone never shares them.
/// </summary>
internal static class Cloner
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldsByType = new();
    /// <summary>
    /// The walk in FieldsOf stops at these types, so Remap never touches the fields they declare;
    /// that state is left to ShallowCopy, ResetAfterClone and AddClonedComponent.
    /// </summary>
    private static readonly HashSet<Type> EngineBases = new() { typeof(EngineObject), typeof(Component), typeof(Behaviour), typeof(Transform) };

    public static T Instantiate<T>(T original, Transform? parent, bool worldPositionStays, Vector3? position, Quaternion? rotation)
        where T : EngineObject
    {
        ArgumentNullException.ThrowIfNull(original);
        if (original.IsDestroyed)
        {
            throw new ArgumentException("The object to instantiate has been destroyed.", nameof(original));
        }

        var player = Player.Current;
        // Given a component, the whole object it sits on is copied with its subtree. An original
        // that is neither an object nor a component fails this cast.
        var sourceRoot = original is GameObject g ? g : ((Component)(EngineObject)original).GameObject;
        // Keyed by reference, so two originals that compare as equal still get separate copies.
        var map = new Dictionary<EngineObject, EngineObject>(ReferenceEqualityComparer.Instance);
        var cloneRoot = CloneTree(sourceRoot, map);
        cloneRoot.Name = sourceRoot.Name + "(Clone)";
        foreach (var pair in map)
        {
            // Transforms are left out: their copies come from CreatePlacementCopy and get their
            // links from AttachChildRaw.
            if (pair.Value is Component c and not Transform)
            {
                Remap(c, map);
            }
        }

        // Inside a template scope the copy joins no scene, and the flag set here also keeps it
        // from the activity refresh below, so no hook of it wakes.
        if (player.Scenes.InTemplateScope)
        {
            MarkTemplate(cloneRoot);
            if (parent is not null)
            {
                parent.AttachChildRaw(cloneRoot.Transform);
            }
        }
        else if (parent is null)
        {
            player.Scenes.AttachRoot(cloneRoot, null);
        }
        else
        {
            parent.AttachChildRaw(cloneRoot.Transform);
        }

        var t = cloneRoot.Transform;
        // An explicit position wins over worldPositionStays, and a missing rotation then means
        // identity, not the source's. A rotation given without a position is ignored.
        if (position.HasValue)
        {
            t.Position = position.Value;
            t.Rotation = rotation ?? Quaternion.Identity;
        }
        else if (worldPositionStays && !sourceRoot.IsTemplate)
        {
            // Set after attaching, so the pose is applied under the new parent. A template source
            // skips this and the copy keeps the placement it was created with.
            t.Position = sourceRoot.Transform.Position;
            t.Rotation = sourceRoot.Transform.Rotation;
        }

        if (!cloneRoot.IsTemplate)
        {
            // Awake and OnEnable can run inside this call, so it must stay behind the remapping
            // and the placing.
            player.Lifecycle.RefreshActivity(cloneRoot);
        }

        // The caller gets the counterpart of what it passed in: a component yields the copied
        // component, not the root.
        return (T)map[original];
    }

    private static void MarkTemplate(GameObject root)
    {
        foreach (var go in root.Transform.SelfAndDescendants())
        {
            go.IsTemplate = true;
        }
    }

    private static GameObject CloneTree(GameObject source, Dictionary<EngineObject, EngineObject> map)
    {
        var copy = new GameObject(source.Name, attach: false, source.Transform.CreatePlacementCopy()) { Layer = source.Layer };
        // Only the object's own flag is carried over, so a child switched off in the source stays
        // off in the clone.
        copy.SetActiveSelfRaw(source.ActiveSelf);
        map[source] = copy;
        map[source.Transform] = copy.Transform;
        foreach (var c in source.Components)
        {
            // A skipped component gets no map entry, so a field that refers to it keeps pointing
            // at the original.
            if (c is Transform || c.IsDestroyed)
            {
                continue;
            }

            var cc = c.ShallowCopy();
            // Clears state that belongs to the original's registration; a renderer, for one, would
            // otherwise carry the original's WorldIndex.
            cc.ResetAfterClone(copy);
            copy.AddClonedComponent(cc);
            map[c] = cc;
        }

        foreach (var child in source.Transform.Children)
        {
            if (!child.IsDestroyed)
            {
                var childCopy = CloneTree(child.GameObject, map);
                copy.Transform.AttachChildRaw(childCopy.Transform);
            }
        }

        return copy;
    }

    /// <summary>
    /// Case order matters: a value that knows how to copy itself is asked first, even if it is also
    /// a list. A value matching no case, such as a dictionary, stays shared with the source.
    /// </summary>
    private static void Remap(Component c, Dictionary<EngineObject, EngineObject> map)
    {
        foreach (var f in FieldsOf(c.GetType()))
        {
            var value = f.GetValue(c);
            switch (value)
            {
                case null:
                    break;
                case ICopiedOnClone own:
                    f.SetValue(c, own.CopyForClone());
                    break;
                case EngineObject eo:
                    // A reference leading out of the copied tree has no entry and is kept as it
                    // is.
                    if (map.TryGetValue(eo, out var mapped))
                    {
                        f.SetValue(c, mapped);
                    }

                    break;
                case Array array:
                    var arrayCopy = (Array)array.Clone();
                    // With A and B inside the tree and X outside, [A, X, B] becomes [copy of A, X,
                    // copy of B]. Arrays of other element types are copied without looking at
                    // their elements.
                    if (typeof(EngineObject).IsAssignableFrom(array.GetType().GetElementType()))
                    {
                        for (var i = 0; i < arrayCopy.Length; i++)
                        {
                            if (arrayCopy.GetValue(i) is EngineObject e && map.TryGetValue(e, out var m))
                            {
                                arrayCopy.SetValue(m, i);
                            }
                        }
                    }

                    f.SetValue(c, arrayCopy);
                    break;
                case IList list when IsGenericList(value.GetType()):
                    var listCopy = (IList)Activator.CreateInstance(value.GetType(), list)!;
                    for (var i = 0; i < listCopy.Count; i++)
                    {
                        if (listCopy[i] is EngineObject e && map.TryGetValue(e, out var m))
                        {
                            listCopy[i] = m;
                        }
                    }

                    f.SetValue(c, listCopy);
                    break;
            }
        }
    }

    /// <summary>
    /// Matches List&lt;&gt; itself only; a class derived from it has another type definition and is
    /// not copied.
    /// </summary>
    private static bool IsGenericList(Type t) => t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>);

    private static FieldInfo[] FieldsOf(Type type) => FieldsByType.GetOrAdd(type, static t =>
    {
        var fields = new List<FieldInfo>();
        // Reflection does not return a base class's private fields for a derived type, so each
        // level is asked for its own.
        for (var x = t; x is not null && !EngineBases.Contains(x); x = x.BaseType)
        {
            foreach (var f in x.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                // Value types came over with the shallow copy and strings cannot change; delegates
                // are left as copied.
                if (!f.FieldType.IsValueType && !typeof(Delegate).IsAssignableFrom(f.FieldType) && f.FieldType != typeof(string))
                {
                    fields.Add(f);
                }
            }
        }

        return fields.ToArray();
    });
}
