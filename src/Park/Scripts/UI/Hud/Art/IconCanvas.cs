using System.Buffers;
using Engine.Core;

namespace Park.Scripts.UI.Hud.Art;

/// <summary>
/// Paints a square icon from shapes given in the box [-1, 1] (y up), with 2 x 2 supersampling for
/// smooth edges and an optional outline around everything painted so far. The samples live in a
/// pooled buffer that <see cref="ToTexture"/> gives back: pictures are painted by the hundred when
/// a window first opens, and fresh buffers of that size would only pile up as garbage.
/// </summary>
public sealed class IconCanvas
{
    private const int Samples = 2;

    // Pictures are painted by two painters, a warm-up and the frame thread at most at once, so a few
    // buffers of each size serve them all. The shared pool would keep one a thread and more a core,
    // for good: the steady park makes no collection that would trim it.
    private const int BuffersKeptPerSize = 4;

    private static ArrayPool<Color> _buffers = NewPool();

    private readonly int _size;
    private readonly int _n;
    private readonly ArrayPool<Color> _pool;
    private Color[] _color;

    public IconCanvas(int size)
    {
        _size = size;
        _n = size * Samples;
        _pool = Volatile.Read(ref _buffers);
        _color = _pool.Rent(_n * _n);
        Array.Clear(_color, 0, _n * _n);
    }

    /// <summary>
    /// Lets the buffers kept so far go with the next collection, once a burst of painting (the
    /// start-up's) is over; a canvas still painting gives its buffer back to the pool it came from.
    /// </summary>
    public static void ReleaseBuffers() => Volatile.Write(ref _buffers, NewPool());

    private static ArrayPool<Color> NewPool() => ArrayPool<Color>.Create(1024 * 1024, BuffersKeptPerSize);

    /// <summary>Paints a shape in one colour; a translucent colour is blended over what is below.</summary>
    public IconCanvas Fill(Func<float, float, bool> inside, Color color) => Fill(inside, (_, _) => color);

    /// <summary>Paints a shape with a colour that may vary over the box.</summary>
    public IconCanvas Fill(Func<float, float, bool> inside, Func<float, float, Color> paint)
    {
        for (var sy = 0; sy < _n; sy++)
        {
            var y = 1f - (((sy + 0.5f) / _n) * 2f);
            for (var sx = 0; sx < _n; sx++)
            {
                var x = (((sx + 0.5f) / _n) * 2f) - 1f;
                if (inside(x, y))
                {
                    var i = (sy * _n) + sx;
                    _color[i] = Over(paint(x, y), _color[i]);
                }
            }
        }

        return this;
    }

    /// <summary>Rings everything painted so far with a band <paramref name="width"/> pixels wide, behind it.</summary>
    public IconCanvas Outline(Color color, float width)
    {
        var reach = width * Samples;
        var r = (int)MathF.Ceiling(reach);
        var disk = new List<(int X, int Y)>();
        for (var dy = -r; dy <= r; dy++)
        {
            for (var dx = -r; dx <= r; dx++)
            {
                if ((dx * dx) + (dy * dy) <= reach * reach)
                {
                    disk.Add((dx, dy));
                }
            }
        }

        var covered = new bool[_n * _n];
        for (var i = 0; i < covered.Length; i++)
        {
            covered[i] = _color[i].A > 0.5f;
        }

        var offsets = disk.ToArray();
        for (var sy = 0; sy < _n; sy++)
        {
            for (var sx = 0; sx < _n; sx++)
            {
                var i = (sy * _n) + sx;
                if (!covered[i] && NearCovered(covered, sx, sy, offsets))
                {
                    _color[i] = Over(_color[i], color);
                }
            }
        }

        return this;
    }

    // A plain loop: the outline visits every sample with every offset of the disk.
    private bool NearCovered(bool[] covered, int sx, int sy, (int X, int Y)[] offsets)
    {
        foreach (var (dx, dy) in offsets)
        {
            if (IsCovered(covered, sx + dx, sy + dy))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The picture as a texture; the canvas gives its buffer back and cannot be painted on afterwards.</summary>
    public PixelTexture ToTexture(string name)
    {
        var texture = new PixelTexture(_size, _size, name);
        for (var py = 0; py < _size; py++)
        {
            for (var px = 0; px < _size; px++)
            {
                texture.SetPixel(px, py, Average(px, py));
            }
        }

        texture.MarkChanged();
        // Given back once: a later paint or picture of this canvas finds it empty instead of
        // writing into a buffer the pool has handed to someone else.
        _pool.Return(_color);
        _color = [];
        return texture;
    }

    private bool IsCovered(bool[] covered, int sx, int sy)
        => (uint)sx < (uint)_n && (uint)sy < (uint)_n && covered[(sy * _n) + sx];

    // Averages the samples of one pixel weighted by their alpha, so edges do not darken.
    private Color Average(int px, int py)
    {
        float r = 0, g = 0, b = 0, a = 0;
        for (var j = 0; j < Samples; j++)
        {
            for (var i = 0; i < Samples; i++)
            {
                var c = _color[(((py * Samples) + j) * _n) + (px * Samples) + i];
                r += c.R * c.A;
                g += c.G * c.A;
                b += c.B * c.A;
                a += c.A;
            }
        }

        return a <= 0f ? Color.Clear : new Color(r / a, g / a, b / a, a / (Samples * Samples));
    }

    private static Color Over(Color top, Color below)
    {
        var a = top.A + (below.A * (1f - top.A));
        if (a <= 0f)
        {
            return Color.Clear;
        }

        float Mix(float t, float u) => ((t * top.A) + (u * below.A * (1f - top.A))) / a;
        return new Color(Mix(top.R, below.R), Mix(top.G, below.G), Mix(top.B, below.B), a);
    }
}
