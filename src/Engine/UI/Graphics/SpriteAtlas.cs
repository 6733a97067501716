namespace Engine.UI.Graphics;

/// <summary>
/// Sprites by name. A sprite may be added as a painter that runs the first time its name is asked
/// for, so an atlas of many painted pictures costs nothing until a screen shows them.
/// </summary>
public sealed class SpriteAtlas
{
    private readonly Dictionary<string, Sprite> _sprites = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Func<Sprite>> _painters = new(StringComparer.Ordinal);
    private readonly object _gate = new();

    public SpriteAtlas(string name = "SpriteAtlas") => Name = name;

    public string Name { get; }

    public int Count
    {
        get
        {
            lock (_gate)
            {
                return _sprites.Count + _painters.Count;
            }
        }
    }

    public IEnumerable<string> SpriteNames
    {
        get
        {
            lock (_gate)
            {
                return _sprites.Keys.Concat(_painters.Keys).ToArray();
            }
        }
    }

    /// <summary>Adds or replaces the sprite under its name.</summary>
    public SpriteAtlas Add(Sprite sprite)
    {
        lock (_gate)
        {
            _painters.Remove(sprite.Name);
            _sprites[sprite.Name] = sprite;
        }

        return this;
    }

    /// <summary>Adds or replaces a sprite that <paramref name="paint"/> makes on the first request for <paramref name="name"/>.</summary>
    public SpriteAtlas Add(string name, Func<Sprite> paint)
    {
        lock (_gate)
        {
            _sprites.Remove(name);
            _painters[name] = paint;
        }

        return this;
    }

    /// <summary>Whether the atlas holds a sprite of that name, painted or not yet.</summary>
    public bool Contains(string name)
    {
        lock (_gate)
        {
            return _sprites.ContainsKey(name) || _painters.ContainsKey(name);
        }
    }

    /// <summary>The sprite of that name, or null when the atlas has none.</summary>
    public Sprite? GetSprite(string name)
    {
        Func<Sprite>? paint;
        lock (_gate)
        {
            if (_sprites.TryGetValue(name, out var sprite))
            {
                return sprite;
            }

            if (!_painters.TryGetValue(name, out paint))
            {
                return null;
            }
        }

        // Painted outside the lock; two first requests at once paint twice and keep one.
        var painted = paint();
        lock (_gate)
        {
            if (_sprites.TryGetValue(name, out var raced))
            {
                return raced;
            }

            _painters.Remove(name);
            _sprites[name] = painted;
            return painted;
        }
    }
}
