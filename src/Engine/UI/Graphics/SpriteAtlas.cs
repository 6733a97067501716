namespace Engine.UI.Graphics;

/// <summary>Sprites by name.</summary>
public sealed class SpriteAtlas
{
    private readonly Dictionary<string, Sprite> _sprites = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Func<Sprite>> _unpainted = new(StringComparer.Ordinal);

    public SpriteAtlas(string name = "SpriteAtlas") => Name = name;

    public string Name { get; }

    public int Count => _sprites.Count + _unpainted.Count;

    public IEnumerable<string> SpriteNames => _sprites.Keys.Concat(_unpainted.Keys);

    /// <summary>Adds or replaces the sprite under its name.</summary>
    public SpriteAtlas Add(Sprite sprite)
    {
        _unpainted.Remove(sprite.Name);
        _sprites[sprite.Name] = sprite;
        return this;
    }

    /// <summary>Adds a sprite that is painted when it is first asked for: many are never shown.</summary>
    public SpriteAtlas Add(string name, Func<Sprite> paint)
    {
        _sprites.Remove(name);
        _unpainted[name] = paint;
        return this;
    }

    /// <summary>The sprite of that name, or null when the atlas has none.</summary>
    public Sprite? GetSprite(string name)
    {
        if (_unpainted.Remove(name, out var paint))
        {
            Add(paint());
        }

        return _sprites.GetValueOrDefault(name);
    }
}
