/*
 * Holds the palette and the table that maps an icon's name to the function that paints it.
 * HudArt.Icon looks the name up, and PaintedSprites runs the function on a new IconCanvas when the
 * picture is first needed, then keeps the texture. An unknown name throws at the lookup, before
 * anything is painted. Painting may happen on a worker thread, so a painter should touch only its
 * own canvas and these readonly colours. The table's entries are lambdas and method groups, so the
 * colours are read when an icon is painted, not while the table is built.
 */
using Engine.Core;
using static Park.Scripts.UI.Hud.Art.Shapes;

namespace Park.Scripts.UI.Hud.Art;

/// <summary>The HUD's pictures, painted in code: counters, menu and side-button symbols.</summary>
public static partial class HudIconArt
{
    /// <summary>
    /// Outline lays this behind the picture: an empty sample in the band takes it at alpha 0.9,
    /// while a faint one keeps its own colour on top.
    /// </summary>
    private static readonly Color Ink = new(0.22f, 0.15f, 0.12f, 0.9f);
    /// <summary>
    /// Blended over what lies below, so a highlight must come after its surface. Over Gold the blue
    /// channel becomes 0.55 + 0.2 * 0.45 = 0.64.
    /// </summary>
    private static readonly Color Shine = new(1f, 1f, 1f, 0.55f);
    private static readonly Color Gold = new(1f, 0.82f, 0.2f);
    private static readonly Color DeepGold = new(0.96f, 0.62f, 0.08f);
    private static readonly Color Pink = new(1f, 0.42f, 0.58f);
    private static readonly Color Sky = new(0.4f, 0.85f, 1f);
    private static readonly Color Cream = new(1f, 0.97f, 0.88f);
    private static readonly Color Leaf = new(0.45f, 0.85f, 0.3f);
    private static readonly Color Berry = new(0.93f, 0.3f, 0.32f);
    private static readonly Color Brown = new(0.72f, 0.47f, 0.28f);
    private static readonly Color Slate = new(0.4f, 0.5f, 0.62f);

    /// <summary>Every icon by name.</summary>
    public static readonly IReadOnlyDictionary<string, Func<IconCanvas, IconCanvas>> All = new Dictionary<string, Func<IconCanvas, IconCanvas>>
    {
        ["coin"] = Coin,
        ["heart"] = c => c.Fill(Heart(0, 0, 0.95f), Vertical(new Color(1f, 0.55f, 0.68f), Pink))
            .Fill(Ellipse(-0.35f, 0.3f, 0.16f, 0.1f), Shine).Outline(Ink, 2.5f),
        ["diamond"] = Diamond,
        ["star"] = c => c.Fill(Star(0, -0.04f, 0.95f, 0.45f), Vertical(new Color(0.75f, 1f, 0.45f), Leaf))
            .Fill(Ellipse(-0.2f, 0.25f, 0.12f, 0.08f), Shine).Outline(Ink, 2.5f),
        ["paw"] = c => Paw(c, new Color(1f, 0.68f, 0.38f)).Outline(Ink, 2.5f),
        ["coin_rate"] = CoinRate,
        ["fever"] = Fever,
        ["facility"] = Facility,
        ["animal"] = AnimalFace,
        ["invention"] = Bulb,
        ["daily"] = Checklist,
        ["achievement"] = Trophy,
        ["shop"] = Bag,
        ["setting"] = Cog,
        ["ranking"] = Crown,
        ["screenshot"] = Camera,
        ["ui_on"] = c => Eye(c, open: true),
        ["ui_off"] = c => Eye(c, open: false),
        ["share"] = Share,
        ["video"] = Video,
        ["discover"] = Magnifier,
        ["lvup"] = LevelUp,
        ["present"] = Gift,
        ["login"] = Calendar,
        ["time"] = Clock,
        ["review"] = Review,
        ["mail"] = Envelope,
        ["friendship"] = c => c.Fill(Heart(-0.25f, 0.15f, 0.7f), new Color(1f, 0.65f, 0.75f))
            .Fill(Heart(0.22f, -0.12f, 0.72f), Vertical(new Color(1f, 0.45f, 0.55f), Berry))
            .Fill(Ellipse(0.02f, 0.08f, 0.12f, 0.08f), Shine).Outline(Ink, 2.5f),
        ["fish"] = Fish,
        ["swap"] = c => c.Fill(Union(Line(-0.5f, 0, 0.5f, 0, 0.12f), Polygon(-0.9f, 0, -0.45f, -0.4f, -0.45f, 0.4f),
            Polygon(0.9f, 0, 0.45f, 0.4f, 0.45f, -0.4f)), Color.White).Outline(Ink, 2f),
        ["plus"] = c => c.Fill(Union(Rect(0, 0, 0.7f, 0.2f), Rect(0, 0, 0.2f, 0.7f)), Color.White).Outline(Ink, 2f),
        ["sparkle"] = Sparkle,
        ["focus"] = c => c.Fill(Ring(0, 0, 0.95f, 0.78f), new Color(1f, 1f, 1f, 0.8f))
            .Fill(Union(Rect(0, 0.86f, 0.06f, 0.14f), Rect(0, -0.86f, 0.06f, 0.14f), Rect(0.86f, 0, 0.14f, 0.06f), Rect(-0.86f, 0, 0.14f, 0.06f)), Pink),
        ["close"] = c => c.Fill(Circle(0, 0, 0.9f), Vertical(new Color(0.55f, 0.65f, 0.78f), Slate))
            .Fill(Union(Line(-0.42f, -0.42f, 0.42f, 0.42f, 0.13f), Line(-0.42f, 0.42f, 0.42f, -0.42f, 0.13f)), Color.White).Outline(Ink, 2.5f),
        ["badge"] = c => c.Fill(Circle(0, 0, 0.62f), Berry).Fill(Ellipse(-0.2f, 0.25f, 0.18f, 0.12f), Shine).Outline(Color.White, 4f),
    };

    /// <summary>
    /// The face is smaller than the rim and raised by 0.04, so the rim shows 0.02 wide at the top
    /// and 0.10 at the bottom, which makes the coin look thick.
    /// </summary>
    private static IconCanvas Coin(IconCanvas c) => c
        .Fill(Circle(0, 0, 0.9f), DeepGold)
        .Fill(Circle(0, 0.04f, 0.84f), Vertical(new Color(1f, 0.93f, 0.45f), Gold))
        .Fill(Ring(0, 0.04f, 0.64f, 0.54f), DeepGold)
        .Fill(Star(0, 0.04f, 0.4f, 0.2f), new Color(1f, 0.97f, 0.7f))
        .Fill(Ellipse(-0.4f, 0.45f, 0.14f, 0.09f), Shine)
        .Outline(Ink, 2.5f);

    /// <summary>
    /// The first polygon is the whole outline of the stone in the darkest blue, and lighter facets
    /// go over it. The middle facet stops at -0.8, short of the tip at -0.9, so a dark edge remains
    /// there.
    /// </summary>
    private static IconCanvas Diamond(IconCanvas c) => c
        .Fill(Polygon(-0.9f, 0.3f, 0, -0.9f, 0.9f, 0.3f, 0.5f, 0.75f, -0.5f, 0.75f), new Color(0.2f, 0.65f, 0.95f))
        .Fill(Polygon(-0.9f, 0.3f, 0.9f, 0.3f, 0.5f, 0.75f, -0.5f, 0.75f), Sky)
        .Fill(Polygon(-0.45f, 0.3f, 0, -0.8f, 0.45f, 0.3f), new Color(0.55f, 0.9f, 1f))
        .Fill(Polygon(-0.45f, 0.3f, 0.45f, 0.3f, 0.25f, 0.7f, -0.25f, 0.7f), new Color(0.85f, 0.97f, 1f))
        .Outline(Ink, 2.5f);

    /// <summary>
    /// Leaves the outline to the caller, which also picks the colour. An outline added here as well
    /// would count as painted when the caller's is drawn, and the band would grow twice as wide.
    /// </summary>
    private static IconCanvas Paw(IconCanvas c, Color color) => c
        .Fill(Ellipse(0, -0.3f, 0.48f, 0.4f), color)
        .Fill(Ellipse(-0.62f, 0.15f, 0.18f, 0.24f), color)
        .Fill(Ellipse(-0.24f, 0.5f, 0.19f, 0.25f), color)
        .Fill(Ellipse(0.24f, 0.5f, 0.19f, 0.25f), color)
        .Fill(Ellipse(0.62f, 0.15f, 0.18f, 0.24f), color);

    /// <summary>
    /// The coin is moved left and down and made smaller, so that its right edge is at 0.6 and the
    /// arrow fits at the upper right. The arrow comes later and overlaps the coin.
    /// </summary>
    private static IconCanvas CoinRate(IconCanvas c) => c
        .Fill(Circle(-0.15f, -0.1f, 0.75f), DeepGold)
        .Fill(Circle(-0.15f, -0.06f, 0.69f), Gold)
        .Fill(Star(-0.15f, -0.06f, 0.35f, 0.17f), new Color(1f, 0.97f, 0.7f))
        .Fill(Union(Polygon(0.6f, 0.95f, 0.25f, 0.45f, 0.95f, 0.45f), Rect(0.6f, 0.2f, 0.14f, 0.3f)), Leaf)
        .Outline(Ink, 2.5f);

    /// <summary>
    /// The corners of each flame's tip lie almost on the edge of its disc: (0.53, -0.2) is 0.551
    /// from the centre of the outer one, whose radius is 0.55. Change one without the other and a
    /// step appears in the side of the flame.
    /// </summary>
    private static IconCanvas Fever(IconCanvas c) => c
        .Fill(Union(Circle(0, -0.35f, 0.55f), Polygon(-0.53f, -0.2f, 0.53f, -0.2f, 0.1f, 0.95f)), Vertical(new Color(1f, 0.55f, 0.15f), new Color(1f, 0.3f, 0.2f)))
        .Fill(Union(Circle(0, -0.45f, 0.32f), Polygon(-0.31f, -0.38f, 0.31f, -0.38f, 0.05f, 0.3f)), new Color(1f, 0.9f, 0.3f))
        .Outline(Ink, 2.5f);

    /// <summary>
    /// The roof is painted over the wall, whose top at 0.15 is above the eaves at 0.1, so no gap
    /// opens between them. Door and wall both end at -0.85.
    /// </summary>
    private static IconCanvas Facility(IconCanvas c) => c
        .Fill(Rect(0, -0.35f, 0.62f, 0.5f), Cream)
        .Fill(Polygon(-0.9f, 0.1f, 0.9f, 0.1f, 0, 0.85f), Vertical(new Color(1f, 0.45f, 0.4f), Berry))
        .Fill(RoundRect(0, -0.55f, 0.2f, 0.3f, 0.08f), Brown)
        .Fill(Rect(-0.38f, -0.25f, 0.12f, 0.12f), Sky)
        .Fill(Rect(0.38f, -0.25f, 0.12f, 0.12f), Sky)
        .Outline(Ink, 2.5f);

    /// <summary>
    /// The ears come before the head so that it hides their lower inner parts. The cheeks have
    /// alpha 0.8 and take on some of the fur's shade, so they must follow the head.
    /// </summary>
    private static IconCanvas AnimalFace(IconCanvas c) => c
        .Fill(Circle(-0.55f, 0.55f, 0.27f), Brown)
        .Fill(Circle(0.55f, 0.55f, 0.27f), Brown)
        .Fill(Circle(-0.55f, 0.55f, 0.13f), new Color(1f, 0.75f, 0.7f))
        .Fill(Circle(0.55f, 0.55f, 0.13f), new Color(1f, 0.75f, 0.7f))
        .Fill(Ellipse(0, -0.05f, 0.8f, 0.72f), Vertical(new Color(0.88f, 0.62f, 0.38f), Brown))
        .Fill(Ellipse(0, -0.3f, 0.36f, 0.27f), Cream)
        .Fill(Ellipse(0, -0.2f, 0.12f, 0.08f), Ink)
        .Fill(Circle(-0.3f, 0.1f, 0.08f), Ink)
        .Fill(Circle(0.3f, 0.1f, 0.08f), Ink)
        .Fill(Ellipse(-0.5f, -0.15f, 0.12f, 0.07f), new Color(1f, 0.6f, 0.6f, 0.8f))
        .Fill(Ellipse(0.5f, -0.15f, 0.12f, 0.07f), new Color(1f, 0.6f, 0.6f, 0.8f))
        .Outline(Ink, 2.5f);
}
