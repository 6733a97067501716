using System.Collections.Concurrent;
using Engine.Core;
using Engine.UI.Graphics;

namespace Park.Scripts.UI.Hud.Art;

/// <summary>
/// The one store of sprites painted in code: each picture is painted the first time its key is
/// asked for and shared ever after, since its pixels never change. Every painter names its keys
/// with a prefix of its own, so the sets never meet.
/// </summary>
public static class PaintedSprites
{
    private static readonly ConcurrentDictionary<string, PixelTexture> Painted = new(StringComparer.Ordinal);

    // Sliced sprites are kept whole: their texture alone does not say how it is stretched.
    private static readonly ConcurrentDictionary<string, Sprite> SlicedSprites = new(StringComparer.Ordinal);

    /// <summary>The texture under <paramref name="key"/>, painted by <paramref name="paint"/> (given the key) the first time.</summary>
    public static PixelTexture Texture(string key, Func<string, PixelTexture> paint) => Painted.GetOrAdd(key, paint);

    /// <summary>The sprite under <paramref name="key"/>, painted by <paramref name="paint"/> (given the key) the first time.</summary>
    public static Sprite Get(string key, Func<string, PixelTexture> paint) => Sprite.FromTexture(Texture(key, paint));

    /// <summary>The sliced sprite under <paramref name="key"/>, painted by <paramref name="paint"/> (given the key) the first time.</summary>
    public static Sprite Sliced(string key, Func<string, Sprite> paint) => SlicedSprites.GetOrAdd(key, paint);

    /// <summary>A square icon <paramref name="size"/> pixels wide under <paramref name="key"/>, painted on an icon canvas the first time.</summary>
    public static Sprite Icon(string key, int size, Func<IconCanvas, IconCanvas> paint)
        => Get(key, k => paint(new IconCanvas(size)).ToTexture(k));
}
