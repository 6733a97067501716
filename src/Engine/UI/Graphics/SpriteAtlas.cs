namespace Engine.UI.Graphics;

/// <summary>Sprites by name.</summary>
public sealed class SpriteAtlas
{
    private readonly Dictionary<string, Sprite> _sprites = new(StringComparer.Ordinal);

    public SpriteAtlas(string name = "SpriteAtlas") => Name = name;

    public string Name { get; }

    public int Count => _sprites.Count;

    public IEnumerable<string> SpriteNames => _sprites.Keys;

    /// <summary>Adds or replaces the sprite under its name.</summary>
    public SpriteAtlas Add(Sprite sprite)
    {
        _sprites[sprite.Name] = sprite;
        return this;
    }

    /// <summary>The sprite of that name, or null when the atlas has none.</summary>
    public Sprite? GetSprite(string name) => _sprites.GetValueOrDefault(name);
}
