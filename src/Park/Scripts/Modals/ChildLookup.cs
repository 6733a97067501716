using Engine.Core;

namespace Park.Scripts.Modals;

/// <summary>Finds the named parts of a window row once; a missing part is a fault of the row template.</summary>
internal static class ChildLookup
{
    public static GameObject Find(GameObject root, string path)
        => root.Transform.Find(path)?.GameObject ?? throw new InvalidOperationException(root.Name + " has no \"" + path + "\".");

    public static T Get<T>(GameObject root, string path) where T : class
        => Find(root, path).GetComponent<T>() ?? throw new InvalidOperationException("\"" + path + "\" of " + root.Name + " has no " + typeof(T).Name + ".");
}
