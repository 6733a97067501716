using Engine.Rendering;

namespace Engine.Core;

/// <summary>
/// A texture whose RGBA pixels are made in code (icons, panels, pictures). The host uploads them on
/// first draw and again whenever <see cref="Version"/> changes.
/// </summary>
public sealed class PixelTexture : Texture
{
    // At most this many pictures are painted at once: each painter holds working buffers several
    // times the size of its picture, and the frame thread needs cores of its own.
    private static readonly TaskScheduler Painters = new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, 2).ConcurrentScheduler;

    private byte[] _pixels;

    // Set while the pixels are still being painted on a worker thread.
    private Task? _painting;

    public PixelTexture(int width, int height, string name = "")
        : this(width, height, name, new byte[width * height * 4])
    {
    }

    private PixelTexture(int width, int height, string name, byte[] pixels)
        : base(width, height, name)
        => _pixels = pixels;

    /// <summary>Rows from the top, four bytes (R, G, B, A) a pixel; waits for pixels still being painted.</summary>
    public byte[] Pixels
    {
        get
        {
            if (_painting is { IsCompletedSuccessfully: false } painting)
            {
                // Rethrows the painter's fault here, where the pixels were wanted.
                painting.GetAwaiter().GetResult();
            }

            return _pixels;
        }
    }

    public int Version { get; private set; }

    /// <summary>
    /// A texture of a known size whose pixels <paramref name="paint"/> makes on a worker thread, so
    /// whoever builds with it need not wait: the first read of <see cref="Pixels"/> (drawing it, say)
    /// waits for the painting instead. The painter must give a texture of the same size.
    /// </summary>
    public static PixelTexture PaintedLater(int width, int height, string name, Func<PixelTexture> paint)
    {
        var texture = new PixelTexture(width, height, name, []);
        texture._painting = Task.Factory.StartNew(
            () =>
            {
                var painted = paint();
                if (painted.Width != width || painted.Height != height)
                {
                    throw new InvalidOperationException($"The picture {name} was painted {painted.Width}x{painted.Height}, not {width}x{height}.");
                }

                // The painter's own texture is dropped, so its pixels are taken over rather than copied.
                texture._pixels = painted.Pixels;
            },
            CancellationToken.None,
            TaskCreationOptions.DenyChildAttach,
            Painters);
        return texture;
    }

    public void SetPixel(int x, int y, Color c)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height)
        {
            return;
        }

        var pixels = Pixels;
        var i = ((y * Width) + x) * 4;
        pixels[i] = ToByte(c.R);
        pixels[i + 1] = ToByte(c.G);
        pixels[i + 2] = ToByte(c.B);
        pixels[i + 3] = ToByte(c.A);
    }

    /// <summary>Tells the host the pixels changed.</summary>
    public void MarkChanged() => Version++;

    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
