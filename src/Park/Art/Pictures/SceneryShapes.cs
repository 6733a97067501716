/*
 * Adds drawing methods to Painter that build each scenery piece out of plain ellipses, circles,
 * lines and triangles. Each method paints straight onto the painter it is given and hands a
 * painter back, so calls can be chained or their result ignored. Y grows downwards, so heights are
 * subtracted from the ground or water line, and nearly all measures are fractions of one size
 * argument. Later shapes cover earlier ones, which makes the order of calls inside a method part
 * of the picture.
 */
using System.Numerics;
using Engine.Core;

namespace Park.Art.Pictures;

/// <summary>The pieces the story pictures are made of: islands, palms, clouds, boats and animals.</summary>
internal static class SceneryShapes
{
    public static readonly Color Sand = new(0.96f, 0.87f, 0.62f);
    public static readonly Color White = Color.White;

    /// <summary>
    /// The ellipse measures are radii, so the sand spans 1.1 times the width: an island of 150
    /// covers 165 pixels.
    /// </summary>
    public static Painter Island(this Painter p, float cx, float cy, float width, Color grass)
    {
        // The beach is the part of the sand the grass leaves uncovered. The drop of 6 pixels does
        // not scale: at width 200 sand and grass both end at cy + 30, and on a wider island the
        // grass hides the sand at the front middle.
        p.Ellipse(cx, cy + 6, width * 0.55f, width * 0.12f, Sand);
        p.Ellipse(cx, cy - (width * 0.05f), width * 0.45f, width * 0.2f, grass);
        return p.Ellipse(cx - (width * 0.12f), cy - (width * 0.12f), width * 0.22f, width * 0.12f, Color.Lerp(grass, White, 0.15f));
    }

    public static Painter Palm(this Painter p, float x, float groundY, float height, Color leaves)
    {
        // The trunk leans right by 0.15 of its height, and the fronds start from this leaning top,
        // not from above x.
        var top = new Vector2(x + (height * 0.15f), groundY - height);
        p.Line(new Vector2(x, groundY), top, height * 0.09f, new Color(0.55f, 0.38f, 0.22f));
        for (var i = 0; i < 5; i++)
        {
            // Fronds fan over the top and droop at both sides.
            var angle = MathF.PI * (0.95f + (i * 0.275f));
            // Adding 0.25 pushes every tip down, so the outer fronds droop and the middle ones
            // rise. At height 90 the third frond (angle 1.5 pi) ends about 12.6 pixels above the
            // top, the first and last about 12.4 below it.
            var tip = top + (new Vector2(MathF.Cos(angle), (MathF.Sin(angle) * 0.6f) + 0.25f) * height * 0.4f);
            p.Line(top, tip, height * 0.07f, leaves);
        }

        // Painted last to cover the point where trunk and fronds meet.
        return p.Circle(top.X, top.Y, height * 0.05f, new Color(0.45f, 0.3f, 0.15f));
    }

    public static Painter Cloud(this Painter p, float cx, float cy, float size, Color c)
    {
        // The ellipse alone sets the width (twice the size) and the underside; both puffs end at
        // cy + 0.2 size, inside its 0.35, and only shape the top.
        p.Ellipse(cx, cy, size, size * 0.35f, c);
        p.Circle(cx - (size * 0.35f), cy - (size * 0.15f), size * 0.35f, c);
        return p.Circle(cx + (size * 0.2f), cy - (size * 0.25f), size * 0.45f, c);
    }

    /// <summary>Little four-pointed glints scattered over the sea, always in the same places.</summary>
    public static Painter Sparkles(this Painter p, int count, float top, float bottom, Color c)
    {
        // The fixed seed repeats the same numbers on each call. Every glint takes three of them in
        // the order x, y, arm length, so adding or reordering a draw moves the glints, while a
        // larger count keeps the earlier ones in place.
        var random = new Random(7);
        for (var i = 0; i < count; i++)
        {
            var x = (float)random.NextDouble() * p.Width;
            var y = top + ((float)random.NextDouble() * (bottom - top));
            var s = 2f + ((float)random.NextDouble() * 4f);
            p.Line(new Vector2(x - s, y), new Vector2(x + s, y), 1.5f, c);
            p.Line(new Vector2(x, y - s), new Vector2(x, y + s), 1.5f, c);
        }

        return p;
    }

    public static Painter Waves(this Painter p, float top, float bottom, Color c)
    {
        // Rows lie 26 pixels apart and stop before bottom: from 400 to 640 they run from 412 to
        // 620.
        for (var y = top + 12; y < bottom; y += 26)
        {
            for (var x = ((int)y % 52 == 0 ? 0f : 20f); x < p.Width; x += 46)
            {
                // A crest is 28 pixels wide and 3 high, leaving a gap of 18 before the next one.
                p.Line(new Vector2(x, y), new Vector2(x + 14, y - 3), 2f, c);
                p.Line(new Vector2(x + 14, y - 3), new Vector2(x + 28, y), 2f, c);
            }
        }

        return p;
    }

    /// <summary>
    /// The feet touch groundY and the ears reach 1.45 times the size above it, so a bunny of 36
    /// stands about 52 pixels tall.
    /// </summary>
    public static Painter Bunny(this Painter p, float x, float groundY, float size, Color fur)
    {
        p.Ellipse(x - (size * 0.18f), groundY - (size * 1.15f), size * 0.1f, size * 0.3f, fur);
        p.Ellipse(x + (size * 0.18f), groundY - (size * 1.15f), size * 0.1f, size * 0.3f, fur);
        p.Ellipse(x, groundY - (size * 0.35f), size * 0.42f, size * 0.35f, fur);
        p.Circle(x, groundY - (size * 0.8f), size * 0.3f, fur);
        p.Circle(x - (size * 0.1f), groundY - (size * 0.85f), size * 0.04f, Color.Black);
        p.Circle(x + (size * 0.1f), groundY - (size * 0.85f), size * 0.04f, Color.Black);
        return p.Circle(x, groundY - (size * 0.75f), size * 0.04f, new Color(0.95f, 0.55f, 0.6f));
    }

    public static Painter Penguin(this Painter p, float x, float groundY, float size)
    {
        var dark = new Color(0.15f, 0.18f, 0.28f);
        // The belly is smaller than the body on all sides, leaving a dark rim; the head follows
        // and covers the belly's top.
        p.Ellipse(x, groundY - (size * 0.45f), size * 0.32f, size * 0.45f, dark);
        p.Ellipse(x, groundY - (size * 0.4f), size * 0.22f, size * 0.35f, White);
        p.Circle(x, groundY - (size * 0.95f), size * 0.25f, dark);
        p.Circle(x - (size * 0.08f), groundY - (size * 0.98f), size * 0.05f, White);
        p.Circle(x + (size * 0.08f), groundY - (size * 0.98f), size * 0.05f, White);
        return p.Triangle(new Vector2(x - (size * 0.06f), groundY - (size * 0.9f)), new Vector2(x + (size * 0.06f), groundY - (size * 0.9f)),
            new Vector2(x, groundY - (size * 0.8f)), new Color(1f, 0.7f, 0.2f));
    }

    public static Painter Boat(this Painter p, float x, float waterY, float size)
    {
        // Sail, mast, hull is the needed order: the mast covers the sail's straight edge and the
        // hull hides the mast's foot.
        p.Triangle(new Vector2(x, waterY - (size * 1.3f)), new Vector2(x, waterY - (size * 0.3f)), new Vector2(x + (size * 0.7f), waterY - (size * 0.35f)),
            new Color(1f, 0.98f, 0.92f));
        p.Line(new Vector2(x, waterY - (size * 1.35f)), new Vector2(x, waterY - (size * 0.2f)), size * 0.05f, new Color(0.5f, 0.35f, 0.2f));
        return p.RoundRect(x - (size * 0.6f), waterY - (size * 0.25f), x + (size * 0.6f), waterY + (size * 0.05f), size * 0.12f, new Color(0.85f, 0.35f, 0.3f));
    }

    /// <summary>A gull seen from the side, carrying a letter in its beak.</summary>
    public static Painter BirdWithLetter(this Painter p, float x, float y, float size)
    {
        var wing = new Color(0.9f, 0.92f, 0.96f);
        // The wing comes first so that the body covers its root.
        p.Triangle(new Vector2(x - (size * 0.3f), y), new Vector2(x - (size * 0.6f), y - (size * 0.9f)), new Vector2(x + (size * 0.25f), y - (size * 0.05f)), wing);
        p.Ellipse(x, y, size * 0.45f, size * 0.22f, White);
        p.Circle(x + (size * 0.4f), y - (size * 0.15f), size * 0.16f, White);
        p.Circle(x + (size * 0.45f), y - (size * 0.18f), size * 0.03f, Color.Black);
        p.Triangle(new Vector2(x + (size * 0.54f), y - (size * 0.15f)), new Vector2(x + (size * 0.54f), y - (size * 0.05f)),
            new Vector2(x + (size * 0.7f), y - (size * 0.1f)), new Color(1f, 0.75f, 0.25f));
        // The envelope overlaps the lower part of the beak, which makes it look held.
        return p.Envelope(x + (size * 0.72f), y + (size * 0.05f), size * 0.45f);
    }

    public static Painter Envelope(this Painter p, float cx, float cy, float width)
    {
        var h = width * 0.65f;
        var edge = new Color(0.8f, 0.55f, 0.45f);
        p.Rect(cx - (width / 2), cy - (h / 2), cx + (width / 2), cy + (h / 2), new Color(1f, 0.96f, 0.88f));
        p.Line(new Vector2(cx - (width / 2), cy - (h / 2)), new Vector2(cx, cy + (h * 0.1f)), 1.5f, edge);
        p.Line(new Vector2(cx + (width / 2), cy - (h / 2)), new Vector2(cx, cy + (h * 0.1f)), 1.5f, edge);
        // The seal sits where the two flap lines meet and hides their joint.
        return p.Circle(cx, cy + (h * 0.1f), width * 0.08f, new Color(0.9f, 0.3f, 0.35f));
    }
}
