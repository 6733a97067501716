using Engine.Core;
using Engine.Diagnostics;
using Engine.Runtime;

namespace Engine.Assets;

/// <summary>
/// Resources by path ("UiPrefab/CoinImage", "Animals/Red Panda", "Sounds/click"), looked up without
/// regard to case. Each path maps to a factory that runs once; later loads return the same instance.
/// </summary>
public sealed class ResourceRegistry
{
    private readonly Player _player;
    private readonly Dictionary<string, Func<object>> _factories = new(StringComparer.OrdinalIgnoreCase);
    private readonly List<string> _order = new();
    private readonly Dictionary<string, object> _loaded = new(StringComparer.OrdinalIgnoreCase);

    internal ResourceRegistry(Player player) => _player = player;

    public IReadOnlyList<string> Paths => _order;

    public void Register(string path, Func<object> factory)
    {
        path = Normalise(path);
        if (!_factories.ContainsKey(path))
        {
            _order.Add(path);
        }

        _factories[path] = factory;
        _loaded.Remove(path);
    }

    /// <summary>Registers a template object; it is built on first load, outside every scene.</summary>
    public void RegisterTemplate(string path, Func<GameObject> build)
        => Register(path, () =>
        {
            using var scope = _player.Scenes.BeginTemplateScope();
            return build();
        });

    public bool Contains(string path) => _factories.ContainsKey(Normalise(path));

    /// <summary>The resource at <paramref name="path"/>, or null when none is registered or it is of another type.</summary>
    public T? Load<T>(string path) where T : class
    {
        path = Normalise(path);
        if (!_loaded.TryGetValue(path, out var value))
        {
            if (!_factories.TryGetValue(path, out var factory))
            {
                Log.Debug($"No resource at \"{path}\".");
                return null;
            }

            value = factory();
            _loaded[path] = value;
        }

        return value as T;
    }

    /// <summary>Every resource of type T directly or deeply under a folder, in registration order.</summary>
    public T[] LoadAll<T>(string folder) where T : class
    {
        var prefix = Normalise(folder).TrimEnd('/') + "/";
        var result = new List<T>();
        foreach (var path in _order)
        {
            if (path.StartsWith(prefix, StringComparison.OrdinalIgnoreCase) && Load<T>(path) is { } item)
            {
                result.Add(item);
            }
        }

        return result.ToArray();
    }

    private static string Normalise(string path) => path.Replace('\\', '/').Trim('/');
}
