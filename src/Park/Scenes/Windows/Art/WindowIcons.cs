/*
 * Paints small symbols from a table of recipes, each a chain of fills and outlines on an
 * IconCanvas. Icon looks the recipe up by name and hands it to PaintedSprites under a key that
 * includes the size, so "window_icon_star_64" and a 150 pixel version stay apart. Shapes are
 * placed around a centre of (0, 0) with y upward and in fractions instead of pixels, which lets
 * one recipe serve different sizes. Badge, Leaf and Snowflake hold the parts that would clutter
 * the table.
 */
using Engine.Core;
using Engine.UI.Graphics;
using Park.Scripts.UI.Hud.Art;
using static Park.Scripts.UI.Hud.Art.Shapes;

namespace Park.Scenes.Windows.Art;

/// <summary>
/// The windows' small pictures, painted in the HUD's style and shared once painted: the habitat
/// badges, star marks, the empty staff slot, the remove cross, the staff frame, the lock, and the
/// invention symbols the HUD has no icon for.
/// </summary>
public static class WindowIcons
{
    /// <summary>
    /// Used when the caller names no size; WindowAtlas asks for 150 where a picture must cover a
    /// staff cell.
    /// </summary>
    private const int IconSize = 64;

    /// <summary>
    /// Slightly transparent, so outlines take on a little of what lies beneath them.
    /// </summary>
    private static readonly Color Ink = new(0.22f, 0.15f, 0.12f, 0.9f);
    /// <summary>
    /// White at 55 percent, laid over a fill as a glint that still shows the colour below.
    /// </summary>
    private static readonly Color Shine = new(1f, 1f, 1f, 0.55f);
    private static readonly Color Gold = new(1f, 0.82f, 0.2f);
    /// <summary>
    /// The darker end of the gradients on the star, the staff frame and the lock's body.
    /// </summary>
    private static readonly Color DeepGold = new(0.96f, 0.62f, 0.08f);
    private static readonly Color Cream = new(1f, 0.97f, 0.88f);

    /// <summary>The badge colour of each habitat type: meadow, waterside, desert, snowfield, sky.</summary>
    public static readonly Color[] TypeColors =
    [
        new(0.45f, 0.78f, 0.3f), new(0.25f, 0.6f, 0.95f), new(0.95f, 0.62f, 0.2f), new(0.55f, 0.8f, 0.95f), new(0.6f, 0.55f, 0.95f),
    ];

    /// <summary>
    /// Order within a recipe matters, because a later Fill covers an earlier one: the capsule's
    /// band goes over its two halves, and its button over the band. The "type_" entries must keep
    /// pace with TypeColors, since WindowAtlas and WindowArtWarmUp count up to its length; a sixth
    /// colour without a "type_5" entry would make the lookup in Icon throw. An unknown name throws
    /// in the same way.
    /// </summary>
    private static readonly IReadOnlyDictionary<string, Func<IconCanvas, IconCanvas>> All = new Dictionary<string, Func<IconCanvas, IconCanvas>>
    {
        ["type_0"] = c => Badge(c, TypeColors[0]).Fill(Leaf(), Color.White).Outline(Ink, 2f),
        ["type_1"] = c => Badge(c, TypeColors[1]).Fill(Union(Circle(0, -0.15f, 0.36f), Polygon(-0.33f, -0.02f, 0.33f, -0.02f, 0, 0.6f)), Color.White).Outline(Ink, 2f),
        ["type_2"] = c => Badge(c, TypeColors[2]).Fill(Union(Circle(0, 0, 0.28f), Star(0, 0, 0.58f, 0.3f, 8)), Color.White).Outline(Ink, 2f),
        ["type_3"] = c => Badge(c, TypeColors[3]).Fill(Snowflake(), Color.White).Outline(Ink, 2f),
        ["type_4"] = c => Badge(c, TypeColors[4]).Fill(Union(Circle(-0.25f, -0.08f, 0.25f), Circle(0.08f, 0.08f, 0.3f), Circle(0.35f, -0.1f, 0.22f), Rect(0.05f, -0.2f, 0.32f, 0.12f)), Color.White).Outline(Ink, 2f),
        ["star"] = c => c.Fill(Star(0, -0.05f, 0.95f, 0.45f), Vertical(new Color(1f, 0.93f, 0.45f), DeepGold))
            .Fill(Ellipse(-0.2f, 0.25f, 0.12f, 0.08f), Shine).Outline(Ink, 2.5f),
        ["like"] = c => c.Fill(Heart(0, 0, 0.9f), Vertical(new Color(1f, 0.55f, 0.68f), new Color(0.93f, 0.3f, 0.45f))).Outline(Color.White, 3f),
        ["staff_slot"] = c => c.Fill(RoundRect(0, 0, 0.92f, 0.92f, 0.25f), new Color(0.86f, 0.92f, 0.8f))
            .Fill(Union(Rect(0, 0, 0.45f, 0.1f), Rect(0, 0, 0.1f, 0.45f)), new Color(0.45f, 0.62f, 0.4f)),
        ["cross"] = c => c.Fill(Union(Line(-0.5f, -0.5f, 0.5f, 0.5f, 0.13f), Line(-0.5f, 0.5f, 0.5f, -0.5f, 0.13f)), Color.White).Outline(Ink, 2.5f),
        ["crossed_cell"] = c => c.Fill(RoundRect(0, 0, 0.98f, 0.98f, 0.2f), new Color(0.55f, 0.5f, 0.45f))
            .Fill(RoundRect(0, 0, 0.93f, 0.93f, 0.17f), new Color(0.86f, 0.85f, 0.82f))
            .Fill(Union(Line(-0.55f, -0.55f, 0.55f, 0.55f, 0.1f), Line(-0.55f, 0.55f, 0.55f, -0.55f, 0.1f)), new Color(0.9f, 0.35f, 0.35f, 0.45f)),
        ["staff_frame"] = c => c.Fill(RoundRect(0, 0, 0.98f, 0.98f, 0.22f).Minus(RoundRect(0, 0, 0.84f, 0.84f, 0.16f)), Vertical(new Color(1f, 0.93f, 0.45f), DeepGold))
            .Fill(Star(0.7f, 0.7f, 0.28f, 0.13f), Color.White),
        ["lock"] = c => c.Fill(Ring(0, 0.2f, 0.42f, 0.27f).And((_, y) => y > 0.15f), new Color(0.55f, 0.6f, 0.66f))
            .Fill(RoundRect(0, -0.3f, 0.6f, 0.45f, 0.12f), Vertical(Gold, DeepGold)).Fill(Circle(0, -0.25f, 0.1f), Ink).Outline(Ink, 2.5f),
        ["capsule"] = c => c.Fill(Circle(0, 0, 0.8f).And((_, y) => y >= 0), new Color(1f, 0.45f, 0.5f)).Fill(Circle(0, 0, 0.8f).And((_, y) => y < 0), Cream)
            .Fill(Rect(0, 0, 0.8f, 0.07f), Ink).Fill(Circle(0, 0, 0.2f), Color.White).Outline(Ink, 2.5f),
        ["clover"] = c => c.Fill(Union(Heart(0, 0.38f, 0.42f), Heart(0, -0.38f, 0.42f), Heart(0.38f, 0, 0.42f), Heart(-0.38f, 0, 0.42f), Line(0.1f, -0.2f, 0.45f, -0.9f, 0.07f)),
            Vertical(new Color(0.6f, 0.92f, 0.45f), new Color(0.25f, 0.62f, 0.25f))).Outline(Ink, 2.5f),
        ["moon"] = c => c.Fill(Circle(0, 0, 0.8f).Minus(Circle(0.4f, 0.28f, 0.62f)), Vertical(new Color(1f, 0.95f, 0.6f), Gold))
            .Fill(Star(0.45f, -0.35f, 0.22f, 0.1f), Color.White).Outline(Ink, 2.5f),
        ["ship"] = c => c.Fill(Polygon(-0.9f, -0.2f, 0.9f, -0.2f, 0.6f, -0.65f, -0.6f, -0.65f), new Color(0.7f, 0.35f, 0.2f))
            .Fill(Rect(0, 0.25f, 0.05f, 0.45f), new Color(0.45f, 0.3f, 0.2f))
            .Fill(Polygon(0.08f, 0.7f, 0.08f, -0.1f, 0.7f, -0.1f), Color.White).Fill(Polygon(-0.08f, 0.55f, -0.6f, -0.1f, -0.08f, -0.1f), Cream)
            .Fill(Rect(0, -0.78f, 1f, 0.07f), new Color(0.35f, 0.7f, 0.95f)).Outline(Ink, 2.5f),
    };

    /// <summary>The window icon of that name, painted <paramref name="size"/> pixels square.</summary>
    public static Sprite Icon(string name, int size = IconSize)
        => PaintedSprites.Icon("window_icon_" + name + "_" + size, size, All[name]);

    /// <summary>The same picture under another name, as the atlas lists one picture under each name a window asks for.</summary>
    public static Sprite Named(string name, Sprite sprite) => sprite.Renamed(name);

    /// <summary>
    /// Lays the disc and glint and returns the canvas, so the caller can chain its white mark on
    /// top. The gradient starts 30 percent of the way to white: a red part of 0.45 becomes 0.45 +
    /// 0.55 * 0.3 = 0.615.
    /// </summary>
    private static IconCanvas Badge(IconCanvas c, Color color)
        => c.Fill(Circle(0, 0, 0.92f), Vertical(Color.Lerp(color, Color.White, 0.3f), color)).Fill(Ellipse(-0.35f, 0.5f, 0.2f, 0.12f), Shine);

    /// <summary>
    /// The stem runs from below the blade to (0.1, 0.1), well inside the ellipse, so the union has
    /// no gap between them.
    /// </summary>
    private static Func<float, float, bool> Leaf()
        => Union(Ellipse(0.05f, 0.05f, 0.3f, 0.55f).And((x, y) => x - (y * 0.2f) < 0.4f), Line(-0.2f, -0.6f, 0.1f, 0.1f, 0.06f));

    /// <summary>
    /// Three bars through the centre make six arms. The slanted ends at (0.52, 0.3) lie 0.6 from
    /// the centre at 30 degrees, so the arms are equally long and 60 degrees apart; the disc
    /// thickens the crossing.
    /// </summary>
    private static Func<float, float, bool> Snowflake()
        => Union(Line(0, -0.6f, 0, 0.6f, 0.08f), Line(-0.52f, -0.3f, 0.52f, 0.3f, 0.08f), Line(-0.52f, 0.3f, 0.52f, -0.3f, 0.08f), Circle(0, 0, 0.16f));
}
