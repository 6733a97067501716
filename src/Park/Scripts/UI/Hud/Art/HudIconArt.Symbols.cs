/*
 * Paints symbols that HudIconArt.All hands out by name. Each painter lays shapes on the canvas it
 * is given, from back to front, and returns that same canvas, so the order of the Fill calls
 * decides what hides what. Outline comes last where it is used, because it rings only what is
 * painted by then. Places and sizes are in the box from -1 to 1 with y up; at HudArt's 64 pixels
 * one unit is 32 pixels, or 64 samples.
 */
using Engine.Core;
using static Park.Scripts.UI.Hud.Art.Shapes;

namespace Park.Scripts.UI.Hud.Art;

public static partial class HudIconArt
{
    /// <summary>
    /// The neck reaches down to -0.45 and the socket's top is at -0.42, so the two overlap and no
    /// gap shows between them. Vertical is given two colours and no shape, so its shading follows
    /// the place in the box, not the height of the glass.
    /// </summary>
    private static IconCanvas Bulb(IconCanvas c) => c
        .Fill(Union(Circle(0, 0.22f, 0.6f), Polygon(-0.35f, -0.2f, -0.25f, -0.45f, 0.25f, -0.45f, 0.35f, -0.2f, 0, 0)), Vertical(new Color(1f, 0.97f, 0.55f), Gold))
        .Fill(RoundRect(0, -0.62f, 0.27f, 0.2f, 0.08f), Slate)
        .Fill(Rect(0, -0.6f, 0.27f, 0.035f), new Color(0.75f, 0.82f, 0.9f))
        .Fill(Line(-0.15f, 0.1f, 0, 0.3f, 0.05f), DeepGold)
        .Fill(Line(0.15f, 0.1f, 0, 0.3f, 0.05f), DeepGold)
        .Fill(Ellipse(-0.25f, 0.45f, 0.13f, 0.09f), Shine)
        .Outline(Ink, 2.5f);

    /// <summary>
    /// The tick's two strokes share the point (-0.3, 0.15) and end at x = -0.05. The first text
    /// line therefore starts at 0.05, while the lower ones run the full width.
    /// </summary>
    private static IconCanvas Checklist(IconCanvas c) => c
        .Fill(RoundRect(0, -0.08f, 0.68f, 0.85f, 0.12f), Cream)
        .Fill(RoundRect(0, 0.75f, 0.32f, 0.14f, 0.06f), Slate)
        .Fill(Union(Line(-0.45f, 0.3f, -0.3f, 0.15f, 0.08f), Line(-0.3f, 0.15f, -0.05f, 0.5f, 0.08f)), Leaf)
        .Fill(Union(Line(0.05f, 0.3f, 0.45f, 0.3f, 0.06f), Line(-0.45f, -0.15f, 0.45f, -0.15f, 0.06f), Line(-0.45f, -0.5f, 0.45f, -0.5f, 0.06f)), Slate)
        .Outline(Ink, 2.5f);

    /// <summary>
    /// The handles are whole rings painted first; the cup then hides their inner halves and leaves
    /// an arc on each side.
    /// </summary>
    private static IconCanvas Trophy(IconCanvas c) => c
        .Fill(Union(Ring(-0.55f, 0.35f, 0.32f, 0.18f), Ring(0.55f, 0.35f, 0.32f, 0.18f)), DeepGold)
        .Fill(Union(Rect(0, 0.6f, 0.55f, 0.25f), Circle(0, 0.35f, 0.55f).And(Rect(0, 0.1f, 0.6f, 0.5f))), Vertical(new Color(1f, 0.93f, 0.45f), Gold))
        .Fill(Rect(0, -0.4f, 0.12f, 0.25f), DeepGold)
        .Fill(RoundRect(0, -0.75f, 0.45f, 0.14f, 0.05f), Brown)
        .Fill(Star(0, 0.45f, 0.25f, 0.12f), new Color(1f, 0.98f, 0.75f))
        .Outline(Ink, 2.5f);

    /// <summary>
    /// The handle is a ring cut off below y = 0.2. The body's top edge is at 0.35 and is painted
    /// afterwards, so it covers the cut ends.
    /// </summary>
    private static IconCanvas Bag(IconCanvas c) => c
        .Fill(Ring(0, 0.3f, 0.4f, 0.26f).And((_, y) => y > 0.2f), Brown)
        .Fill(RoundRect(0, -0.25f, 0.75f, 0.6f, 0.16f), Vertical(new Color(1f, 0.6f, 0.72f), Pink))
        .Fill(Heart(0, -0.28f, 0.42f), Color.White)
        .Outline(Ink, 2.5f);

    /// <summary>
    /// The hole is cut from the shape, not painted, so it stays transparent and Outline rings its
    /// inside too. At 64 pixels its radius is 19.2 samples and the outline takes 5 (2.5 pixels of 2
    /// samples), which leaves about 14 clear.
    /// </summary>
    private static IconCanvas Cog(IconCanvas c) => c
        .Fill(Gear(0.92f, 0.72f, 8).Minus(Circle(0, 0, 0.3f)), Vertical(new Color(0.75f, 0.82f, 0.9f), Slate))
        .Outline(Ink, 2.5f);

    private static IconCanvas Crown(IconCanvas c) => c
        .Fill(Union(Polygon(-0.85f, 0.5f, -0.45f, -0.2f, -0.85f, -0.2f), Polygon(0.85f, 0.5f, 0.85f, -0.2f, 0.45f, -0.2f),
            Polygon(0, 0.7f, -0.5f, -0.2f, 0.5f, -0.2f), Rect(0, -0.45f, 0.85f, 0.3f)), Vertical(new Color(1f, 0.93f, 0.45f), Gold))
        .Fill(Union(Circle(-0.85f, 0.55f, 0.12f), Circle(0, 0.75f, 0.12f), Circle(0.85f, 0.55f, 0.12f)), DeepGold)
        .Fill(Circle(0, -0.45f, 0.15f), Berry)
        .Fill(Circle(-0.5f, -0.45f, 0.1f), Sky)
        .Fill(Circle(0.5f, -0.45f, 0.1f), Sky)
        .Outline(Ink, 2.5f);

    /// <summary>
    /// The body's top is at 0.52 and hides the lower part of the viewfinder, which starts at 0.3.
    /// The lens rim is what the 0.3 disc leaves of the 0.42 disc below it.
    /// </summary>
    private static IconCanvas Camera(IconCanvas c) => c
        .Fill(RoundRect(-0.2f, 0.5f, 0.3f, 0.2f, 0.08f), Slate)
        .Fill(RoundRect(0, -0.08f, 0.9f, 0.6f, 0.18f), Vertical(new Color(0.55f, 0.7f, 0.85f), Slate))
        .Fill(Circle(0, -0.1f, 0.42f), Cream)
        .Fill(Circle(0, -0.1f, 0.3f), new Color(0.25f, 0.4f, 0.6f))
        .Fill(Circle(-0.1f, 0, 0.09f), Shine)
        .Fill(Circle(0.62f, 0.3f, 0.08f), Berry)
        .Outline(Ink, 2.5f);

    // The HUD toggle of screenshot mode: an open eye while the HUD shows, a closed one while it hides.
    private static IconCanvas Eye(IconCanvas c, bool open)
    {
        // Fill paints in place and returns the same canvas, so the results dropped here and in the
        // branches lose nothing. A closed eye keeps the full width of 0.9 and only gets flatter.
        c.Fill(Ellipse(0, 0, 0.9f, open ? 0.5f : 0.16f), Cream);
        if (open)
        {
            c.Fill(Circle(0, 0, 0.34f), Sky).Fill(Circle(0, 0, 0.16f), Ink).Fill(Circle(-0.1f, 0.1f, 0.07f), Shine);
        }
        else
        {
            c.Fill(Union(Line(-0.5f, -0.1f, -0.62f, -0.42f, 0.06f), Line(0, -0.14f, 0, -0.5f, 0.06f), Line(0.5f, -0.1f, 0.62f, -0.42f, 0.06f)), Ink);
        }

        return c.Outline(Ink, 2.5f);
    }

    // A picture card with an arrow leaving it: the picture goes somewhere.
    private static IconCanvas Share(IconCanvas c) => c
        .Fill(RoundRect(-0.12f, -0.2f, 0.62f, 0.58f, 0.12f), Vertical(new Color(0.6f, 0.85f, 1f), Sky))
        .Fill(Polygon(-0.62f, -0.7f, -0.2f, -0.15f, 0.1f, -0.45f, 0.4f, -0.2f, 0.4f, -0.7f), Leaf)
        .Fill(Circle(0.12f, 0.12f, 0.12f), Gold)
        .Fill(Union(Line(0.2f, 0.25f, 0.72f, 0.77f, 0.09f), Polygon(0.86f, 0.9f, 0.36f, 0.84f, 0.8f, 0.4f)), Berry)
        .Outline(Ink, 2.5f);

    private static IconCanvas Video(IconCanvas c) => c
        .Fill(RoundRect(0, 0, 0.9f, 0.65f, 0.2f), Vertical(new Color(1f, 0.5f, 0.45f), Berry))
        .Fill(Polygon(-0.25f, 0.38f, -0.25f, -0.38f, 0.4f, 0), Color.White)
        .Outline(Ink, 2.5f);

    /// <summary>
    /// The rim is no ring but a full disc of 0.62 under a glass disc of 0.48, which leaves a band
    /// 0.14 wide.
    /// </summary>
    private static IconCanvas Magnifier(IconCanvas c) => c
        .Fill(Line(0.25f, -0.25f, 0.75f, -0.75f, 0.16f), Brown)
        .Fill(Circle(-0.2f, 0.2f, 0.62f), DeepGold)
        .Fill(Circle(-0.2f, 0.2f, 0.48f), new Color(0.7f, 0.93f, 1f))
        .Fill(Ellipse(-0.38f, 0.38f, 0.14f, 0.1f), Shine)
        .Outline(Ink, 2.5f);

    /// <summary>
    /// The arrow's stem ends at 0.07, just above the head's base at 0.05; that small overlap joins
    /// them without a seam.
    /// </summary>
    private static IconCanvas LevelUp(IconCanvas c) => c
        .Fill(Star(0, -0.04f, 0.95f, 0.45f), Vertical(new Color(1f, 0.93f, 0.45f), DeepGold))
        .Fill(Union(Polygon(0, 0.45f, -0.3f, 0.05f, 0.3f, 0.05f), Rect(0, -0.15f, 0.12f, 0.22f)), Color.White)
        .Outline(Ink, 2.5f);

    /// <summary>
    /// The lid, whose top is at 0.48, hides the lower edge of the bow. The upright ribbon comes
    /// last so that it crosses lid and box, and it ends at -0.85 exactly where the box does.
    /// </summary>
    private static IconCanvas Gift(IconCanvas c) => c
        .Fill(Union(Ellipse(-0.28f, 0.6f, 0.28f, 0.18f), Ellipse(0.28f, 0.6f, 0.28f, 0.18f)), Gold)
        .Fill(Rect(0, -0.3f, 0.72f, 0.55f), Vertical(new Color(1f, 0.45f, 0.5f), Berry))
        .Fill(Rect(0, 0.3f, 0.85f, 0.18f), new Color(1f, 0.5f, 0.55f))
        .Fill(Union(Rect(0, -0.05f, 0.14f, 0.8f)), Gold)
        .Outline(Ink, 2.5f);

    private static IconCanvas Calendar(IconCanvas c) => c
        .Fill(RoundRect(0, -0.1f, 0.85f, 0.78f, 0.16f), Cream)
        .Fill(RoundRect(0, 0.5f, 0.85f, 0.2f, 0.1f).And((_, y) => y > 0.3f), Berry)
        .Fill(Union(Rect(-0.45f, 0.68f, 0.08f, 0.22f), Rect(0.45f, 0.68f, 0.08f, 0.22f)), Slate)
        .Fill(Ring(0.1f, -0.25f, 0.38f, 0.26f), Berry)
        .Fill(Star(0.1f, -0.25f, 0.2f, 0.1f), Berry)
        .Outline(Ink, 2.5f);

    /// <summary>
    /// The hub goes on after both hands, because it covers the point where they meet.
    /// </summary>
    private static IconCanvas Clock(IconCanvas c) => c
        .Fill(Circle(0, 0, 0.88f), Sky)
        .Fill(Circle(0, 0, 0.72f), Cream)
        .Fill(Line(0, 0, 0, 0.5f, 0.07f), Ink)
        .Fill(Line(0, 0, 0.38f, -0.15f, 0.07f), Ink)
        .Fill(Circle(0, 0, 0.1f), Berry)
        .Outline(Ink, 2.5f);

    private static IconCanvas Review(IconCanvas c) => c
        .Fill(Union(RoundRect(0, 0.12f, 0.88f, 0.65f, 0.3f), Polygon(-0.5f, -0.4f, -0.55f, -0.9f, -0.1f, -0.4f)), Color.White)
        .Fill(Star(0, 0.1f, 0.5f, 0.24f), Gold)
        .Outline(Ink, 2.5f);

    private static IconCanvas Envelope(IconCanvas c) => c
        .Fill(Rect(0, -0.05f, 0.88f, 0.6f), Cream)
        .Fill(Union(Line(-0.85f, 0.5f, 0, -0.1f, 0.05f), Line(0.85f, 0.5f, 0, -0.1f, 0.05f)), new Color(0.8f, 0.7f, 0.6f))
        .Fill(Heart(0, -0.12f, 0.3f), Pink)
        .Outline(Ink, 2.5f);

    /// <summary>
    /// The tail's tip at x = 0.45 lies under the body, which reaches 0.56, so body and tail stay
    /// joined. The glint in the eye is only about one pixel in radius at 64 pixels, so a smaller
    /// one would nearly vanish.
    /// </summary>
    private static IconCanvas Fish(IconCanvas c) => c
        .Fill(Polygon(0.45f, 0, 0.95f, -0.45f, 0.95f, 0.45f), DeepGold)
        .Fill(Ellipse(-0.12f, 0, 0.68f, 0.45f), Vertical(new Color(1f, 0.78f, 0.35f), new Color(1f, 0.55f, 0.2f)))
        .Fill(Ellipse(-0.12f, -0.18f, 0.5f, 0.18f), new Color(1f, 0.9f, 0.7f))
        .Fill(Circle(-0.45f, 0.1f, 0.1f), Ink)
        .Fill(Circle(-0.48f, 0.13f, 0.035f), Color.White)
        .Outline(Ink, 2.5f);

    private static IconCanvas Sparkle(IconCanvas c)
    {
        for (var i = 0; i < 8; i++)
        {
            // Steps of 45 degrees round a circle of radius 0.78, with larger stars at even steps.
            // For i = 1 the star sits at about (0.55, 0.55) with size 0.11; the large ones reach
            // 0.78 + 0.18 = 0.96, still inside the box.
            var a = i * MathF.PI / 4f;
            c.Fill(Star(MathF.Cos(a) * 0.78f, MathF.Sin(a) * 0.78f, i % 2 == 0 ? 0.18f : 0.11f, 0.06f, 4), new Color(1f, 1f, 1f, 0.85f));
        }

        // Returned without an outline, so the stars stay plain translucent white with no dark
        // ring.
        return c;
    }
}
