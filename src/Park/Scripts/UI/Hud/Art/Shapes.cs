namespace Park.Scripts.UI.Hud.Art;

/// <summary>Inside tests of simple shapes in the icon box [-1, 1], y up; combined with the helpers at the end.</summary>
public static class Shapes
{
    public static Func<float, float, bool> Circle(float cx, float cy, float r)
        => (x, y) => Sq(x - cx) + Sq(y - cy) <= r * r;

    public static Func<float, float, bool> Ellipse(float cx, float cy, float rx, float ry)
        => (x, y) => (Sq((x - cx) / rx) + Sq((y - cy) / ry)) <= 1f;

    public static Func<float, float, bool> Ring(float cx, float cy, float outer, float inner)
        => (x, y) => Sq(x - cx) + Sq(y - cy) is var d && d <= outer * outer && d >= inner * inner;

    /// <summary>A rectangle of half sizes (hw, hh) with corners rounded by r.</summary>
    public static Func<float, float, bool> RoundRect(float cx, float cy, float hw, float hh, float r)
        => (x, y) =>
        {
            var qx = MathF.Max(MathF.Abs(x - cx) - hw + r, 0f);
            var qy = MathF.Max(MathF.Abs(y - cy) - hh + r, 0f);
            return MathF.Abs(x - cx) <= hw && MathF.Abs(y - cy) <= hh && (qx * qx) + (qy * qy) <= r * r;
        };

    public static Func<float, float, bool> Rect(float cx, float cy, float hw, float hh) => RoundRect(cx, cy, hw, hh, 0f);

    /// <summary>A convex polygon, its corners given counter-clockwise as x, y pairs.</summary>
    public static Func<float, float, bool> Polygon(params float[] xy)
        => (x, y) =>
        {
            for (var i = 0; i < xy.Length; i += 2)
            {
                var j = (i + 2) % xy.Length;
                if (((xy[j] - xy[i]) * (y - xy[i + 1])) - ((xy[j + 1] - xy[i + 1]) * (x - xy[i])) < 0f)
                {
                    return false;
                }
            }

            return true;
        };

    /// <summary>A thick line from (x0, y0) to (x1, y1) with round ends.</summary>
    public static Func<float, float, bool> Line(float x0, float y0, float x1, float y1, float halfWidth)
        => (x, y) =>
        {
            var dx = x1 - x0;
            var dy = y1 - y0;
            var t = Math.Clamp((((x - x0) * dx) + ((y - y0) * dy)) / ((dx * dx) + (dy * dy)), 0f, 1f);
            return Sq(x - x0 - (t * dx)) + Sq(y - y0 - (t * dy)) <= halfWidth * halfWidth;
        };

    /// <summary>Two lobes over a point.</summary>
    public static Func<float, float, bool> Heart(float cx, float cy, float scale)
        => (x, y) =>
        {
            var u = (x - cx) / scale;
            var v = ((y - cy) / scale) + 0.1f;
            var a = (u * u) + (v * v) - 0.55f;
            return (a * a * a) - (u * u * v * v * v * 0.9f) <= 0f;
        };

    /// <summary>A star of <paramref name="points"/> points whose radius swings between inner and outer.</summary>
    public static Func<float, float, bool> Star(float cx, float cy, float outer, float inner, int points = 5)
        => (x, y) =>
        {
            var angle = MathF.Atan2(y - cy, x - cx) - (MathF.PI / 2f);
            var sector = MathF.Abs((((angle / (2f * MathF.PI / points)) % 1f) + 1f) % 1f - 0.5f) * 2f;
            var radius = inner + ((outer - inner) * MathF.Pow(sector, 1.6f));
            return MathF.Sqrt(Sq(x - cx) + Sq(y - cy)) <= radius;
        };

    /// <summary>A cog of <paramref name="teeth"/> square teeth.</summary>
    public static Func<float, float, bool> Gear(float outer, float root, int teeth)
        => (x, y) =>
        {
            var phase = (((MathF.Atan2(y, x) / (2f * MathF.PI)) * teeth % 1f) + 1f) % 1f;
            var radius = phase < 0.5f ? outer : root;
            return Sq(x) + Sq(y) <= radius * radius;
        };

    // A plain loop: the test runs for every sample of a picture, and a predicate capturing the
    // point would be a new closure at each of them, most of the garbage the painters made.
    public static Func<float, float, bool> Union(params Func<float, float, bool>[] shapes)
        => (x, y) =>
        {
            foreach (var shape in shapes)
            {
                if (shape(x, y))
                {
                    return true;
                }
            }

            return false;
        };

    public static Func<float, float, bool> Minus(this Func<float, float, bool> shape, Func<float, float, bool> hole)
        => (x, y) => shape(x, y) && !hole(x, y);

    public static Func<float, float, bool> And(this Func<float, float, bool> shape, Func<float, float, bool> other)
        => (x, y) => shape(x, y) && other(x, y);

    /// <summary>A colour from <paramref name="top"/> at y = 1 to <paramref name="bottom"/> at y = -1.</summary>
    public static Func<float, float, Engine.Core.Color> Vertical(Engine.Core.Color top, Engine.Core.Color bottom)
        => (_, y) => Engine.Core.Color.Lerp(bottom, top, (y + 1f) * 0.5f);

    private static float Sq(float v) => v * v;
}
