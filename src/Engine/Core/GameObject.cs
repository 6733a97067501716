/*
 * Holds an object's name, activity flag and components, and answers searches by type, name or
 * path. The constructors list the transform first and may then have the object adopted as a scene
 * root; AddComponent later swaps that transform or appends to the list. Parent and child links
 * live in Transform, so hierarchy searches and the Scene property walk through it. Activity is
 * read from a cached flag, which SetActive asks the lifecycle to refresh.
 */
using Engine.Runtime;
using Engine.Scenes;

namespace Engine.Core;

/// <summary>A named node of the scene tree that carries components.</summary>
public sealed class GameObject : EngineObject
{
    private readonly List<Component> _components = new();
    private string _name;
    private bool _activeSelf = true;
    private int _layer;

    internal bool ActiveInHierarchyCache;
    internal Scene? SceneOfRoot;
    internal bool IsTemplate;

    /// <summary>Creates an active object at the root of the active scene (or of the template space while a template is built).</summary>
    public GameObject(string name = "GameObject")
        : this(name, attach: true)
    {
    }

    /// <summary>Creates an object and adds the given components in order.</summary>
    public GameObject(string name, params Type[] components)
        : this(name, attach: true)
    {
        // The object is already adopted here, so a rejected type throws with the object and the
        // components before it left in place.
        foreach (var type in components)
        {
            AddComponent(type);
        }
    }

    internal GameObject(string name, bool attach)
        : this(name, attach, new Transform())
    {
    }

    internal GameObject(string name, bool attach, Transform transform)
    {
        _name = name;
        Transform = transform;
        Transform.Attach(this);
        _components.Add(Transform);
        // The transform is linked to this object first, because Scene and the tree walks go
        // through it. With attach false, placing the object is left to the caller.
        if (attach)
        {
            Player.Current.Scenes.AdoptNewRoot(this);
        }
    }

    public override string Name
    {
        get => _name;
        set => _name = value ?? string.Empty;
    }

    public Transform Transform { get; private set; }

    public int Layer
    {
        get => _layer;
        set => _layer = value;
    }

    public bool ActiveSelf => _activeSelf;

    public bool ActiveInHierarchy => ActiveInHierarchyCache && !IsDestroyed;

    public Scene? Scene => Transform.Root.GameObject.SceneOfRoot;

    internal IReadOnlyList<Component> Components => _components;

    public void SetActive(bool value)
    {
        if (IsDestroyed || _activeSelf == value)
        {
            return;
        }

        _activeSelf = value;
        Lifecycle.RefreshActivity(this);
    }

    /// <summary>
    /// Writes the flag without a refresh, so ActiveInHierarchy does not follow until the activity
    /// is refreshed.
    /// </summary>
    internal void SetActiveSelfRaw(bool value) => _activeSelf = value;

    private static Lifecycle Lifecycle => Player.Current.Lifecycle;

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(typeof(T));

    /// <summary>
    /// Adds a component. Adding a kind of transform (a UI rectangle) to an object that has a plain
    /// transform puts it in the plain one's place, keeping parent, children and local placement.
    /// </summary>
    public Component AddComponent(Type type)
    {
        // Refuses a type that is no component, the plain Transform, and a second derived
        // transform: the first derived kind replaces the plain one, and the next attempt finds it
        // in place and throws.
        if (!typeof(Component).IsAssignableFrom(type) || type == typeof(Transform)
            || (typeof(Transform).IsAssignableFrom(type) && Transform.GetType() != typeof(Transform)))
        {
            throw new ArgumentException($"{type.Name} cannot be added as a component.", nameof(type));
        }

        if (typeof(Transform).IsAssignableFrom(type))
        {
            return ReplaceTransform((Transform)Activator.CreateInstance(type, nonPublic: true)!);
        }

        var component = (Component)Activator.CreateInstance(type, nonPublic: true)!;
        // The component knows its object and is listed before the lifecycle hears of it, so code
        // run from there can find it. Templates skip that notice.
        component.Attach(this);
        _components.Add(component);
        if (!IsTemplate)
        {
            Lifecycle.OnComponentAdded(component);
        }

        return component;
    }

    /// <summary>
    /// Handing over the links empties the old transform's parent and children but leaves its local
    /// placement, which is copied next. The successor takes the old list slot, so component order
    /// holds, and the old transform is marked destroyed for anyone still holding it. No lifecycle
    /// notice is given.
    /// </summary>
    private Transform ReplaceTransform(Transform successor)
    {
        var old = Transform;
        successor.Attach(this);
        old.HandOverLinks(successor);
        old.CopyPlacementTo(successor);
        _components[_components.IndexOf(old)] = successor;
        Transform = successor;
        old.IsDestroyed = true;
        return successor;
    }

    internal void AddClonedComponent(Component component) => _components.Add(component);

    internal void RemoveComponent(Component component) => _components.Remove(component);

    /// <summary>
    /// The first match in list order wins. T may be an interface, as the constraint asks only for a
    /// reference type.
    /// </summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
        {
            if (c is T t && !c.IsDestroyed)
            {
                return t;
            }
        }

        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var c in _components)
        {
            if (type.IsInstanceOfType(c) && !c.IsDestroyed)
            {
                return c;
            }
        }

        return null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var list = new List<T>();
        GetComponents(list);
        return list.ToArray();
    }

    /// <summary>
    /// Appends without clearing, which lets GetComponentsInChildren gather a whole subtree in one
    /// list.
    /// </summary>
    public void GetComponents<T>(List<T> into) where T : class
    {
        foreach (var c in _components)
        {
            if (c is T t && !c.IsDestroyed)
            {
                into.Add(t);
            }
        }
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
        => FirstComponent<T>(Transform.SelfAndDescendants(), includeInactive);

    /// <summary>The first component of type T on the given objects, skipping inactive ones unless told.</summary>
    internal static T? FirstComponent<T>(IEnumerable<GameObject> objects, bool includeInactive) where T : class
    {
        foreach (var go in objects)
        {
            if (!includeInactive && !go.ActiveInHierarchy)
            {
                continue;
            }

            var c = go.GetComponent<T>();
            if (c is not null)
            {
                return c;
            }
        }

        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        foreach (var go in Transform.SelfAndDescendants())
        {
            // An inactive object is passed over, but the walk still visits its descendants, which
            // are judged by their own ActiveInHierarchy.
            if (includeInactive || go.ActiveInHierarchy)
            {
                go.GetComponents(list);
            }
        }

        return list.ToArray();
    }

    /// <summary>
    /// Starts at this object and climbs to the root, ignoring activity, unlike the downward
    /// searches.
    /// </summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var c = t.GameObject.GetComponent<T>();
            if (c is not null)
            {
                return c;
            }
        }

        return null;
    }

    /// <summary>
    /// Finds an active object by name, or by a path ("Canvas/Modal/Frame") whose first segment is a root.
    /// </summary>
    public static GameObject? Find(string nameOrPath)
    {
        var scenes = Player.Current.Scenes;
        var slash = nameOrPath.IndexOf('/', StringComparison.Ordinal);
        if (slash >= 0)
        {
            // Split at the first slash only: "Canvas/Modal/Frame" gives the root name "Canvas" and
            // the rest "Modal/Frame" for Transform.Find. An empty rest, as in "Canvas/", yields
            // the root itself.
            var rootName = nameOrPath[..slash];
            var rest = nameOrPath[(slash + 1)..];
            foreach (var root in scenes.AllRoots())
            {
                if (root.Name == rootName && root.ActiveInHierarchy)
                {
                    var hit = root.Transform.Find(rest);
                    if (hit is not null && hit.GameObject.ActiveInHierarchy)
                    {
                        return hit.GameObject;
                    }
                }
            }

            return null;
        }

        foreach (var go in scenes.AllObjects())
        {
            if (go.Name == nameOrPath && go.ActiveInHierarchy)
            {
                return go;
            }
        }

        return null;
    }

    /// <summary>Calls a method by name with one optional argument on every behaviour of this object.</summary>
    public void SendMessage(string methodName, object? argument = null)
    {
        // Loops over a copy, since a called method may add or remove components and so break a
        // loop over the list itself. Components added meanwhile are not called; those destroyed
        // meanwhile are skipped below.
        foreach (var c in _components.ToArray())
        {
            if (c is Behaviour b && !b.IsDestroyed)
            {
                MethodCache.TryCall(b, methodName, argument);
            }
        }
    }
}
