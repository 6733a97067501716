using System.Collections.Concurrent;
using Engine.Core;
using Engine.UI.Graphics;

namespace Park.Scripts.UI.Hud.Art;

/// <summary>
/// The one store of sprites painted in code: each picture is painted the first time its key is
/// asked for and shared ever after, since its pixels never change. Every painter names its keys
/// with a prefix of its own, so the sets never meet.
/// </summary>
/// <remarks>
/// The painting runs on worker threads (<see cref="PixelTexture.PaintedLater"/>): a scene builds
/// its windows without waiting for their pictures, and only what is drawn waits for its own.
/// </remarks>
public static class PaintedSprites
{
    private static readonly ConcurrentDictionary<string, Lazy<PixelTexture>> Painted = new(StringComparer.Ordinal);

    // Sliced sprites are kept whole: their texture alone does not say how it is stretched. Their
    // slices are small, so they are painted at once rather than on a worker.
    private static readonly ConcurrentDictionary<string, Sprite> SlicedSprites = new(StringComparer.Ordinal);

    /// <summary>The sprite under <paramref name="key"/>, painted <paramref name="width"/> by <paramref name="height"/> by <paramref name="paint"/> (given the key) the first time.</summary>
    public static Sprite Get(string key, int width, int height, Func<string, PixelTexture> paint)
        => Sprite.FromTexture(Painted.GetOrAdd(key, k => new Lazy<PixelTexture>(() => PixelTexture.PaintedLater(width, height, k, () => paint(k)))).Value);

    /// <summary>The sliced sprite under <paramref name="key"/>, painted by <paramref name="paint"/> (given the key) the first time.</summary>
    public static Sprite Sliced(string key, Func<string, Sprite> paint) => SlicedSprites.GetOrAdd(key, paint);

    /// <summary>A square icon <paramref name="size"/> pixels wide under <paramref name="key"/>, painted on an icon canvas the first time.</summary>
    public static Sprite Icon(string key, int size, Func<IconCanvas, IconCanvas> paint)
        => Get(key, size, size, k => paint(new IconCanvas(size)).ToTexture(k));
}
