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

    // Pictures queued or being painted, and the signal for when none are left.
    private static readonly Lock QueueLock = new();
    private static int _queued;
    private static TaskCompletionSource _drained = DrainedSignal(done: true);

    private readonly byte[] _pixels;

    // The painting of a texture painted later: run by a worker, or by the first reader that gets there first.
    private readonly Lazy<byte[]>? _painted;

    public PixelTexture(int width, int height, string name = "")
        : base(width, height, name)
        => _pixels = new byte[width * height * 4];

    private PixelTexture(int width, int height, string name, Lazy<byte[]> painted)
        : base(width, height, name)
    {
        _pixels = [];
        _painted = painted;
    }

    /// <summary>Rows from the top, four bytes (R, G, B, A) a pixel; waits for pixels still being painted.</summary>
    // A painter's fault is rethrown here, where the pixels were wanted.
    public byte[] Pixels => _painted is null ? _pixels : _painted.Value;

    public int Version { get; private set; }

    /// <summary>
    /// A texture of a known size whose pixels <paramref name="paint"/> makes on a worker thread, so
    /// whoever builds with it need not wait: the first read of <see cref="Pixels"/> (drawing it, say)
    /// waits for a painting under way, or paints it itself when no worker has begun it. The painter
    /// must give a texture of the same size.
    /// </summary>
    public static PixelTexture PaintedLater(int width, int height, string name, Func<PixelTexture> paint)
    {
        var painted = new Lazy<byte[]>(() =>
        {
            var picture = paint();
            if (picture.Width != width || picture.Height != height)
            {
                throw new InvalidOperationException($"The picture {name} was painted {picture.Width}x{picture.Height}, not {width}x{height}.");
            }

            // The painter's own texture is dropped, so its pixels are taken over rather than copied.
            return picture.Pixels;
        });

        // A reader that comes before the worker paints the picture itself, so it never waits behind the queue.
        Queued();
        _ = Task.Factory.StartNew(
            () =>
            {
                try
                {
                    _ = painted.Value;
                }
                catch (Exception)
                {
                    // Kept by the lazy value and rethrown to whoever reads the pixels.
                }
                finally
                {
                    Painted();
                }
            },
            CancellationToken.None,
            TaskCreationOptions.DenyChildAttach,
            Painters);
        return new PixelTexture(width, height, name, painted);
    }

    /// <summary>
    /// Completes once no picture painted later is queued or being painted: the painters' working
    /// buffers are garbage from then on. Pictures queued after it completed are not waited for.
    /// </summary>
    public static Task AllPainted()
    {
        lock (QueueLock)
        {
            return _drained.Task;
        }
    }

    private static void Queued()
    {
        lock (QueueLock)
        {
            if (_queued++ == 0)
            {
                _drained = DrainedSignal(done: false);
            }
        }
    }

    private static void Painted()
    {
        TaskCompletionSource? drained = null;
        lock (QueueLock)
        {
            if (--_queued == 0)
            {
                drained = _drained;
            }
        }

        drained?.SetResult();
    }

    private static TaskCompletionSource DrainedSignal(bool done)
    {
        // Continuations run on the pool, never inline on the painter that finished last.
        var signal = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        if (done)
        {
            signal.SetResult();
        }

        return signal;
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
