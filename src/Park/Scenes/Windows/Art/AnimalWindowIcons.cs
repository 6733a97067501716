/*
 * Holds a table of painters by name and turns them into sprites on request. Icon looks the painter
 * up in All and passes it to PaintedSprites under a key made of name and size, so 64 and 96 pixel
 * versions are separate pictures; an unknown name throws KeyNotFoundException. Row instead
 * composes a strip by copying the pixels of an icon already painted. Painters fill their canvas
 * from back to front and usually finish with an outline.
 */
using Engine.Core;
using Engine.UI.Graphics;
using Park.Scripts.UI.Hud.Art;
using static Park.Scripts.UI.Hud.Art.Shapes;

namespace Park.Scenes.Windows.Art;

/// <summary>
/// The animal and gacha windows' small pictures, painted in the HUD's style and shared once
/// painted: tickets, heart and state badges, the secret card, gift boxes, the share mark, the
/// glow behind a result and the tab symbols.
/// </summary>
public static class AnimalWindowIcons
{
    private const int IconSize = 64;

    private static readonly Color Ink = new(0.22f, 0.15f, 0.12f, 0.9f);
    private static readonly Color Shine = new(1f, 1f, 1f, 0.55f);

    /// <summary>The colours of the three kinds of draw: normal, premium, pickup.</summary>
    public static readonly Color[] KindColors = [new(0.35f, 0.62f, 0.95f), new(0.98f, 0.6f, 0.2f), new(0.93f, 0.3f, 0.35f)];

    /// <summary>The friendship colour of each heart level, 0..5.</summary>
    public static readonly Color[] HeartColors =
    [
        Color.FromBytes(186, 159, 233, 255), Color.FromBytes(132, 177, 198, 255), Color.FromBytes(132, 208, 177, 255),
        Color.FromBytes(255, 201, 86, 255), Color.FromBytes(254, 138, 75, 255), Color.FromBytes(255, 75, 109, 255),
    ];

    /// <summary>
    /// Kept apart from KindColors because "ticket_off" belongs to no kind and must not receive a
    /// number.
    /// </summary>
    private static readonly Color Grey = new(0.72f, 0.72f, 0.74f);

    /// <summary>
    /// Must stay below KindColors and HeartColors: static fields are initialised in the order they
    /// are written, and BuildAll reads the lengths of both arrays at once. Placed above them, it
    /// would find null and the type would fail to initialise.
    /// </summary>
    private static readonly IReadOnlyDictionary<string, Func<IconCanvas, IconCanvas>> All = BuildAll();

    /// <summary>The picture of that name, painted <paramref name="size"/> pixels square.</summary>
    public static Sprite Icon(string name, int size = IconSize)
        => PaintedSprites.Icon("animal_icon_" + name + "_" + size, size, All[name]);

    /// <summary>
    /// <paramref name="count"/> copies of a square painted icon side by side, centred in a picture
    /// <paramref name="slots"/> icons wide (a row of stars that keeps its size for one, two or three).
    /// </summary>
    public static Sprite Row(string name, Sprite square, int count, int slots = 3)
        => PaintedSprites.Get("animal_row_" + name + "_" + count + "_" + slots, (int)square.Size.X * slots, (int)square.Size.Y, key =>
        {
            // The source must be backed by a PixelTexture and be square, since its width is used
            // for the number of lines too. The key above holds name, count and slots but not the
            // icon itself, so the name has to identify it.
            var icon = (PixelTexture)square.Texture!;
            var size = icon.Width;
            var row = new PixelTexture(size * slots, size, key);
            // Left margin in pixels that centres the copies. With size 64 and three slots, one
            // copy starts at 64, two at 32 and three at 0. Multiplying before halving matters, as
            // 1 / 2 would be 0 in integers. A count above slots makes this negative, and the first
            // copy then throws.
            var first = (slots - count) * size / 2;
            for (var y = 0; y < size; y++)
            {
                for (var k = 0; k < count; k++)
                {
                    Array.Copy(icon.Pixels, y * size * 4, row.Pixels, ((y * size * slots) + first + (k * size)) * 4, size * 4);
                }
            }

            // The loop writes straight into the pixel array, so the texture has to be told once
            // the copying is done.
            row.MarkChanged();
            return row;
        });

    private static Dictionary<string, Func<IconCanvas, IconCanvas>> BuildAll()
    {
        // Cut rings form several symbols. In "hidden_card" the lower left of the ring is removed,
        // leaving the hook of a question mark above its stem and dot; in "turn" the upper right is
        // removed to make room for the arrowhead. "glory" fades with distance from the centre: the
        // star's alpha falls from 0.7 to 0.1 at radius 1, and the inner disc's from 0.8 to 0.17 at
        // its edge.
        var all = new Dictionary<string, Func<IconCanvas, IconCanvas>>(StringComparer.Ordinal)
        {
            ["ticket_off"] = c => Ticket(c, Grey),
            ["hidden_card"] = c => c.Fill(RoundRect(0, 0, 0.96f, 0.96f, 0.2f), Vertical(new Color(0.35f, 0.33f, 0.5f), new Color(0.2f, 0.18f, 0.32f)))
                .Fill(Union(Ring(0, 0.28f, 0.36f, 0.2f).And((x, y) => y > 0.2f || x > 0.1f), Rect(0.08f, -0.05f, 0.08f, 0.16f), Circle(0.02f, -0.45f, 0.1f)), new Color(1f, 0.95f, 0.7f))
                .Fill(Star(-0.62f, 0.62f, 0.16f, 0.07f), Shine).Fill(Star(0.6f, -0.6f, 0.12f, 0.05f), Shine),
            ["share"] = c => c.Fill(Circle(0, 0, 0.92f), new Color(0.3f, 0.7f, 0.45f))
                .Fill(Union(Circle(-0.35f, 0, 0.17f), Circle(0.35f, 0.35f, 0.17f), Circle(0.35f, -0.35f, 0.17f), Line(-0.35f, 0, 0.35f, 0.35f, 0.06f), Line(-0.35f, 0, 0.35f, -0.35f, 0.06f)), Color.White),
            ["glory"] = c => c.Fill(Star(0, 0, 1f, 0.3f, 16), (x, y) => new Color(1f, 0.93f, 0.55f, Math.Clamp(0.7f - (MathF.Sqrt((x * x) + (y * y)) * 0.6f), 0f, 1f)))
                .Fill(Circle(0, 0, 0.35f), (x, y) => new Color(1f, 1f, 0.85f, Math.Clamp(0.8f - (MathF.Sqrt((x * x) + (y * y)) * 1.8f), 0f, 1f))),
            ["info"] = c => c.Fill(Circle(0, 0, 0.92f), new Color(0.35f, 0.62f, 0.95f)).Fill(Union(Circle(0, 0.45f, 0.13f), RoundRect(0, -0.15f, 0.1f, 0.38f, 0.08f)), Color.White).Outline(Ink, 2f),
            ["list"] = c => c.Fill(Union(RoundRect(-0.45f, 0.45f, 0.35f, 0.35f, 0.1f), RoundRect(0.45f, 0.45f, 0.35f, 0.35f, 0.1f), RoundRect(-0.45f, -0.45f, 0.35f, 0.35f, 0.1f), RoundRect(0.45f, -0.45f, 0.35f, 0.35f, 0.1f)), new Color(1f, 0.97f, 0.88f)).Outline(Ink, 2.5f),
            ["house"] = c => c.Fill(Polygon(-0.85f, 0.05f, 0.85f, 0.05f, 0f, 0.8f), new Color(0.93f, 0.3f, 0.35f)).Fill(Rect(0, -0.4f, 0.6f, 0.45f), new Color(1f, 0.95f, 0.85f))
                .Fill(RoundRect(0, -0.55f, 0.17f, 0.3f, 0.05f), new Color(0.55f, 0.35f, 0.22f)).Outline(Ink, 2.5f),
            ["pickup_badge"] = c => c.Fill(Star(0, 0, 1f, 0.72f, 14), Vertical(new Color(1f, 0.55f, 0.6f), new Color(0.9f, 0.2f, 0.35f))).Fill(Star(0, 0, 0.45f, 0.2f), Color.White),
            ["stamp"] = c => c.Fill(Ring(0, 0, 0.95f, 0.82f), new Color(0.9f, 0.2f, 0.25f, 0.85f)).Fill(Ring(0, 0, 0.74f, 0.68f), new Color(0.9f, 0.2f, 0.25f, 0.85f)),
            ["pencil"] = c => c.Fill(Circle(0, 0, 0.92f), new Color(1f, 0.8f, 0.35f))
                .Fill(Line(-0.4f, -0.4f, 0.38f, 0.38f, 0.17f), new Color(0.35f, 0.55f, 0.95f)).Fill(Polygon(-0.62f, -0.62f, -0.3f, -0.52f, -0.52f, -0.3f), new Color(0.3f, 0.2f, 0.15f))
                .Fill(Line(0.32f, 0.32f, 0.45f, 0.45f, 0.18f), new Color(1f, 0.6f, 0.65f)).Outline(Ink, 2f),
            ["turn"] = c => c.Fill(Circle(0, 0, 0.92f), new Color(0.55f, 0.78f, 1f))
                .Fill(Ring(0, 0, 0.55f, 0.36f).And((x, y) => !(x > 0.05f && y > 0.05f)), Color.White).Fill(Polygon(0.12f, 0.7f, 0.14f, 0.2f, 0.62f, 0.47f), Color.White).Outline(Ink, 2f),
            ["balloon"] = c => c.Fill(Union(RoundRect(0, 0.1f, 0.95f, 0.75f, 0.35f), Polygon(-0.2f, -0.5f, -0.35f, -0.95f, 0.15f, -0.5f)), Color.White).Outline(new Color(0.85f, 0.75f, 0.65f), 2f),
        };
        // Adds "ticket_0" to "ticket_2" and the matching boxes; the number is the index into
        // KindColors, which AnimalWindowAtlas relies on when it asks for them.
        for (var kind = 0; kind < KindColors.Length; kind++)
        {
            var color = KindColors[kind];
            all["ticket_" + kind] = c => Ticket(c, color);
            all["box_" + kind] = c => GiftBox(c, color);
        }

        for (var level = 0; level < HeartColors.Length; level++)
        {
            // Copied for the painter, which runs after the loop; capturing level itself would give
            // every badge six pips.
            var (color, pips) = (HeartColors[level], level);
            all["heart_" + level] = c => HeartBadge(c, color, pips);
        }

        // The roof's base at 0.16 lies just below the top of the walls at 0.18, so the two shapes
        // join without a gap.
        all["state_work"] = c => StateBadge(c, new Color(0.35f, 0.55f, 0.95f), Union(Rect(0, -0.12f, 0.42f, 0.3f), Polygon(-0.55f, 0.16f, 0f, 0.6f, 0.55f, 0.16f)));
        all["state_free"] = c => StateBadge(c, new Color(0.4f, 0.78f, 0.35f), Union(Ellipse(0, -0.22f, 0.3f, 0.24f), Circle(-0.34f, 0.18f, 0.12f), Circle(-0.12f, 0.38f, 0.12f), Circle(0.12f, 0.38f, 0.12f), Circle(0.34f, 0.18f, 0.12f)));
        // A disc with a smaller, shifted disc taken out of it leaves a crescent.
        all["state_off"] = c => StateBadge(c, new Color(0.6f, 0.6f, 0.68f), Circle(0, 0, 0.5f).Minus(Circle(0.25f, 0.18f, 0.42f)));
        return all;
    }

    /// <summary>
    /// The subtracted circles are centred on the left and right edges, so each bites a half-round
    /// notch out of the ticket. The three short lines at x -0.45 read as a perforation, with the
    /// star in the larger part to the right.
    /// </summary>
    private static IconCanvas Ticket(IconCanvas c, Color color)
        => c.Fill(RoundRect(0, 0, 0.95f, 0.58f, 0.12f).Minus(Circle(-0.95f, 0, 0.2f)).Minus(Circle(0.95f, 0, 0.2f)), Vertical(Color.Lerp(color, Color.White, 0.35f), color))
            .Fill(Union(Line(-0.45f, 0.42f, -0.45f, 0.3f, 0.03f), Line(-0.45f, 0.12f, -0.45f, 0f, 0.03f), Line(-0.45f, -0.18f, -0.45f, -0.3f, 0.03f)), Color.White)
            .Fill(Star(0.22f, 0, 0.36f, 0.16f), Color.White).Outline(Ink, 2f);

    /// <summary>
    /// The lid spans 0.17 to 0.53 and overlaps the body, whose top is at 0.25. Ribbon and bow come
    /// last to run across both.
    /// </summary>
    private static IconCanvas GiftBox(IconCanvas c, Color color)
        => c.Fill(Rect(0, -0.3f, 0.72f, 0.55f), Vertical(Color.Lerp(color, Color.White, 0.25f), color))
            .Fill(Rect(0, 0.35f, 0.85f, 0.18f), Color.Lerp(color, Color.White, 0.4f))
            .Fill(Union(Rect(0, -0.12f, 0.12f, 0.8f), Ellipse(-0.3f, 0.66f, 0.3f, 0.18f), Ellipse(0.3f, 0.66f, 0.3f, 0.18f)), new Color(1f, 0.9f, 0.35f))
            .Outline(Ink, 2.5f);

    private static IconCanvas HeartBadge(IconCanvas c, Color color, int pips)
    {
        // The outline is applied before the pips, so it surrounds only the heart. The chain's
        // result is dropped and c returned, which relies on Fill and Outline painting into the
        // canvas they are called on.
        c.Fill(Heart(0, 0.05f, 0.95f), Vertical(Color.Lerp(color, Color.White, 0.3f), color)).Outline(Color.White, 3f);
        for (var i = 0; i < pips; i++)
        {
            // Spaces the pips 0.2 apart around the middle: two sit at -0.1 and 0.1, three at -0.2,
            // 0 and 0.2. Dividing by 2f keeps the half step for even counts. Level 0 shows a plain
            // heart.
            c.Fill(Circle((i - ((pips - 1) / 2f)) * 0.2f, -0.05f, 0.075f), Color.White);
        }

        return c;
    }

    /// <summary>
    /// The symbol is a test telling whether a point lies inside the shape, so any combination of
    /// Shapes can be passed in; it is always white on the coloured disc.
    /// </summary>
    private static IconCanvas StateBadge(IconCanvas c, Color color, Func<float, float, bool> symbol)
        => c.Fill(Circle(0, 0, 0.92f), Vertical(Color.Lerp(color, Color.White, 0.3f), color)).Fill(symbol, Color.White).Outline(Color.White, 2.5f);
}
