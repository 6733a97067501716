/*
 * Paints the reward windows' icons from a table that maps a name to a drawing routine. Icon picks
 * the routine and passes it to PaintedSprites under a key made of the name and the size, so the
 * same picture at 96 and at 160 pixels counts as two. Trophy entries share TrophyTile and differ
 * by tier, while both gift entries start from GiftBox and add their content on top. Routines take
 * a canvas, draw back to front and return it, which lets an entry go on drawing after a helper.
 */
using Engine.Core;
using Engine.UI.Graphics;
using Park.Scripts.UI.Hud.Art;
using static Park.Scripts.UI.Hud.Art.Shapes;

namespace Park.Scenes.Windows.Art;

/// <summary>
/// The reward windows' pictures, painted in the HUD's style and shared once painted: trophies of
/// each tier on their tiles, step stars, the skip ticket, the login stamp, gift boxes, check marks
/// and the plain heart the friendship letter tints.
/// </summary>
public static class RewardIcons
{
    /// <summary>
    /// Used when the caller gives no size. Shapes are laid out in fractions of the canvas, so one
    /// routine serves other sizes too.
    /// </summary>
    private const int IconSize = 96;

    private static readonly Color Ink = new(0.22f, 0.15f, 0.12f, 0.9f);
    private static readonly Color Shine = new(1f, 1f, 1f, 0.55f);
    private static readonly Color Tile = new(1f, 0.97f, 0.88f);
    /// <summary>
    /// The stamp's inner disc repeats these three numbers with an alpha of 0.25, so a change of
    /// shade has to be made there as well.
    /// </summary>
    private static readonly Color Berry = new(0.93f, 0.3f, 0.32f);
    private static readonly Color Leaf = new(0.4f, 0.78f, 0.3f);

    /// <summary>Trophy tiers: none yet, bronze, silver, gold, and the secret one.</summary>
    private static readonly (Color Light, Color Dark)[] Tiers =
    [
        (new(0.8f, 0.77f, 0.72f, 0.7f), new(0.6f, 0.56f, 0.52f, 0.7f)),
        (new(1f, 0.75f, 0.5f), new(0.8f, 0.48f, 0.25f)),
        (new(0.97f, 0.99f, 1f), new(0.55f, 0.65f, 0.82f)),
        (new(1f, 0.93f, 0.45f), new(0.96f, 0.62f, 0.08f)),
        (new(0.8f, 0.68f, 1f), new(0.5f, 0.35f, 0.85f)),
    ];

    /// <summary>
    /// The entries are only stored here and run when a picture is painted. Icon indexes this table
    /// before it calls PaintedSprites, so an unknown name throws KeyNotFoundException at the call
    /// itself. Names are case-sensitive.
    /// </summary>
    private static readonly IReadOnlyDictionary<string, Func<IconCanvas, IconCanvas>> All = new Dictionary<string, Func<IconCanvas, IconCanvas>>
    {
        ["trophy_0"] = c => TrophyTile(c, 0),
        ["trophy_1"] = c => TrophyTile(c, 1),
        ["trophy_2"] = c => TrophyTile(c, 2),
        ["trophy_3"] = c => TrophyTile(c, 3),
        ["trophy_secret"] = c => TrophyTile(c, 4).Fill(QuestionMark(0, 0.36f, 0.2f), Color.White).Outline(Ink, 2f),
        ["star_on"] = c => c.Fill(Star(0, -0.05f, 0.95f, 0.45f), Vertical(new Color(1f, 0.93f, 0.45f), new Color(0.96f, 0.62f, 0.08f)))
            .Fill(Ellipse(-0.2f, 0.25f, 0.12f, 0.08f), Shine).Outline(Ink, 3f),
        ["star_off"] = c => c.Fill(Star(0, -0.05f, 0.95f, 0.45f), new Color(0.82f, 0.78f, 0.72f)).Outline(new Color(0.55f, 0.5f, 0.45f), 3f),
        ["ticket"] = c => c.Fill(RoundRect(0, 0, 0.92f, 0.55f, 0.12f).Minus(Union(Circle(-0.92f, 0, 0.18f), Circle(0.92f, 0, 0.18f))),
                Vertical(new Color(0.55f, 0.9f, 1f), new Color(0.2f, 0.6f, 0.95f)))
            .Fill(Union(Polygon(-0.35f, 0.28f, 0.05f, 0, -0.35f, -0.28f), Polygon(0.05f, 0.28f, 0.45f, 0, 0.05f, -0.28f)), Color.White)
            .Outline(Ink, 3f),
        ["stamp"] = c => c.Fill(Ring(0, 0, 0.92f, 0.76f), Berry).Fill(Circle(0, 0, 0.66f), new Color(0.93f, 0.3f, 0.32f, 0.25f))
            .Fill(Union(Line(-0.4f, 0.02f, -0.1f, -0.3f, 0.12f), Line(-0.1f, -0.3f, 0.45f, 0.35f, 0.12f)), Berry),
        ["check"] = c => c.Fill(Circle(0, 0, 0.9f), Vertical(new Color(0.6f, 0.92f, 0.45f), Leaf))
            .Fill(Union(Line(-0.42f, 0.02f, -0.12f, -0.3f, 0.13f), Line(-0.12f, -0.3f, 0.45f, 0.35f, 0.13f)), Color.White).Outline(Ink, 3f),
        ["check_off"] = c => c.Fill(Circle(0, 0, 0.9f), new Color(0.85f, 0.82f, 0.78f))
            .Fill(Union(Line(-0.42f, 0.02f, -0.12f, -0.3f, 0.13f), Line(-0.12f, -0.3f, 0.45f, 0.35f, 0.13f)), Color.White).Outline(new Color(0.55f, 0.5f, 0.45f), 3f),
        ["gift_coin"] = c => GiftBox(c).Fill(Circle(0.5f, 0.45f, 0.36f), Vertical(new Color(1f, 0.93f, 0.45f), new Color(0.96f, 0.62f, 0.08f)))
            .Fill(Star(0.5f, 0.45f, 0.18f, 0.09f), Color.White).Outline(Ink, 3f),
        ["gift_heart"] = c => GiftBox(c).Fill(Heart(0.5f, 0.45f, 0.42f), Vertical(new Color(1f, 0.55f, 0.68f), new Color(1f, 0.42f, 0.58f))).Outline(Ink, 3f),
        ["plain_heart"] = c => c.Fill(Heart(0, 0, 0.95f), Color.White).Fill(Ellipse(-0.4f, 0.35f, 0.16f, 0.1f), new Color(1f, 1f, 1f, 0.9f)),
        ["level_badge"] = c => c.Fill(Star(0, -0.04f, 0.98f, 0.62f, 10), Vertical(new Color(0.75f, 1f, 0.45f), new Color(0.35f, 0.7f, 0.2f)))
            .Fill(Circle(0, -0.04f, 0.58f), new Color(1f, 0.98f, 0.85f)).Outline(Ink, 3f),
        ["complete"] = c => c.Fill(Circle(0, 0, 0.92f), Vertical(new Color(1f, 0.93f, 0.45f), new Color(0.96f, 0.62f, 0.08f)))
            .Fill(Ring(0, 0, 0.8f, 0.72f), Color.White)
            .Fill(Union(Line(-0.4f, 0.02f, -0.1f, -0.3f, 0.12f), Line(-0.1f, -0.3f, 0.45f, 0.35f, 0.12f)), Color.White).Outline(Ink, 3f),
    };

    /// <summary>The reward picture of that name, painted <paramref name="size"/> pixels square.</summary>
    public static Sprite Icon(string name, int size = IconSize)
        => PaintedSprites.Icon("reward_icon_" + name + "_" + size, size, All[name]);

    /// <summary>
    /// The tier is an index into Tiers, 0 to 4, and anything else throws. The outline is already
    /// drawn on return, so an entry that adds more, as the secret trophy does with its question
    /// mark, must call Outline again.
    /// </summary>
    private static IconCanvas TrophyTile(IconCanvas c, int tier)
    {
        var (light, dark) = Tiers[tier];
        // The handles come before the bowl, which is filled over their inner halves and leaves two
        // loops at the sides. In the bowl, And applies to the circle alone: it trims the part
        // above 0.12 + 0.4 = 0.52, and Union then joins the rim bar.
        return c.Fill(RoundRect(0, 0, 0.96f, 0.96f, 0.22f), Tile)
            .Fill(Union(Ring(-0.42f, 0.32f, 0.24f, 0.13f), Ring(0.42f, 0.32f, 0.24f, 0.13f)), dark)
            .Fill(Union(Rect(0, 0.55f, 0.42f, 0.16f), Circle(0, 0.35f, 0.42f).And(Rect(0, 0.12f, 0.45f, 0.4f))), Vertical(light, dark))
            .Fill(Rect(0, -0.3f, 0.1f, 0.2f), dark)
            .Fill(RoundRect(0, -0.6f, 0.36f, 0.12f, 0.05f), new Color(0.72f, 0.47f, 0.28f))
            .Fill(Ellipse(-0.18f, 0.5f, 0.08f, 0.12f), Shine)
            .Outline(Ink, 2f);
    }

    /// <summary>
    /// Box, lid and ribbon are centred on x = -0.08, a little left, to make room for the coin or
    /// heart at (0.5, 0.45). The ribbon is last because it crosses both box and lid, up to the bow
    /// at 0.6. No outline is drawn here; the caller adds it once the content is in place.
    /// </summary>
    private static IconCanvas GiftBox(IconCanvas c) => c
        .Fill(Union(Ellipse(-0.3f, 0.45f, 0.26f, 0.16f), Ellipse(0.14f, 0.45f, 0.26f, 0.16f)), new Color(1f, 0.82f, 0.2f))
        .Fill(Rect(-0.08f, -0.4f, 0.7f, 0.5f), Vertical(new Color(1f, 0.45f, 0.5f), Berry))
        .Fill(Rect(-0.08f, 0.2f, 0.8f, 0.16f), new Color(1f, 0.5f, 0.55f))
        .Fill(Rect(-0.08f, -0.15f, 0.13f, 0.75f), new Color(1f, 0.82f, 0.2f));

    /// <summary>
    /// All parts scale with r. The ring loses its lower left quarter, a short slanted stroke
    /// continues it, and a dot sits below. For the secret trophy (0, 0.36, 0.2) the ring keeps
    /// points with y &gt; 0.32 or x &gt; 0, and the dot is centred at 0.36 - 0.35 = 0.01.
    /// </summary>
    private static Func<float, float, bool> QuestionMark(float cx, float cy, float r)
        => Union(
            Ring(cx, cy, r, r * 0.5f).And((x, y) => y > cy - (r * 0.2f) || x > cx),
            Line(cx + (r * 0.45f), cy - (r * 0.5f), cx, cy - (r * 1.2f), r * 0.25f),
            Circle(cx, cy - (r * 1.75f), r * 0.28f));
}
