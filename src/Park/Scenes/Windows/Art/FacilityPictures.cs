/*
 * Turns a facility number into a small illustrated tile and keeps the finished texture for later
 * requests. For looks up the theme, Paint lays sky and ground on a fresh canvas, and Building then
 * draws the structure that the theme's main building kind selects. Shapes are placed in a space
 * centred on (0, 0) with y pointing up, and rectangles take half-widths and half-heights. Later
 * fills land on top of earlier ones, so the order of calls decides what hides what. The texture
 * cache is the only state that changes here.
 */
using System.Collections.Concurrent;
using Engine.Core;
using Engine.UI.Graphics;
using Park.Art.Islands;
using Park.Scripts.UI.Hud.Art;
using static Park.Scripts.UI.Hud.Art.Shapes;

namespace Park.Scenes.Windows.Art;

/// <summary>
/// A picture of every facility, painted from the look of its island: its main building in the
/// island's wall, roof and accent colours, standing on its ground under a sky.
/// </summary>
public static class FacilityPictures
{
    private const int Size = 128;
    /// <summary>
    /// Keyed by facility number. Nothing here removes entries, so a theme altered after its first
    /// painting does not show. Two threads asking for the same new number at once may both paint
    /// it, but GetOrAdd stores one texture and hands that one to both.
    /// </summary>
    private static readonly ConcurrentDictionary<int, PixelTexture> Painted = new();
    private static readonly Color Ink = new(0.22f, 0.15f, 0.12f, 0.9f);
    private static readonly Color Glass = new(0.55f, 0.85f, 1f);

    /// <summary>The picture of facility <paramref name="facility"/> (0..22).</summary>
    public static Sprite For(int facility)
        => Sprite.FromTexture(Painted.GetOrAdd(facility, static n => Paint(FacilityThemes.For(n)).ToTexture("facility_picture_" + n)));

    private static IconCanvas Paint(FacilityTheme t)
    {
        var c = new IconCanvas(Size);
        c.Fill(RoundRect(0, 0, 1f, 1f, 0.2f), Vertical(new Color(0.62f, 0.86f, 1f), new Color(0.9f, 0.97f, 1f)));
        // The ground is the top of a wide ellipse whose crest lies at -1.05 + 0.5 = -0.55, just
        // above the -0.6 where most buildings start, so they seem to stand in it. Cutting it with
        // the sky's own rounded square keeps it out of the tile's corners.
        c.Fill(Ellipse(0, -1.05f, 1.4f, 0.5f).And(RoundRect(0, 0, 1f, 1f, 0.2f)), GroundColor(t.Ground));
        Building(c, t);
        return c;
    }

    /// <summary>
    /// Each case fills walls first and details after, and leaves by break rather than return,
    /// because the shared outline comes after the switch.
    /// </summary>
    private static void Building(IconCanvas c, FacilityTheme t)
    {
        switch (t.Main)
        {
            case BuildingKind.Windmill:
                c.Fill(Polygon(-0.35f, -0.6f, 0.35f, -0.6f, 0.2f, 0.25f, -0.2f, 0.25f), t.Wall).Fill(Polygon(-0.28f, 0.22f, 0.28f, 0.22f, 0, 0.5f), t.Roof);
                // Both blades have their midpoint at (0, 0.35), where the hub is drawn. Move one
                // and the others must follow.
                c.Fill(Union(Line(-0.6f, -0.1f, 0.6f, 0.8f, 0.07f), Line(-0.6f, 0.8f, 0.6f, -0.1f, 0.07f)), t.Accent).Fill(Circle(0, 0.35f, 0.08f), Ink);
                Door(c, t, 0, -0.6f);
                break;
            case BuildingKind.Lighthouse or BuildingKind.ClockTower or BuildingKind.SkyTower:
                c.Fill(Polygon(-0.3f, -0.6f, 0.3f, -0.6f, 0.2f, 0.45f, -0.2f, 0.45f), t.Wall);
                // The bands follow the taper: the wall narrows from 0.3 to 0.2 over a height of
                // 1.05, so at y = 0.1 its half-width is about 0.233, and the band there uses 0.23.
                c.Fill(Union(Rect(0, -0.25f, 0.26f, 0.06f), Rect(0, 0.1f, 0.23f, 0.06f)), t.Roof);
                c.Fill(Polygon(-0.3f, 0.45f, 0.3f, 0.45f, 0, 0.85f), t.Roof);
                c.Fill(t.Main == BuildingKind.ClockTower ? Circle(0, 0.3f, 0.13f) : Rect(0, 0.32f, 0.12f, 0.08f), t.Main == BuildingKind.ClockTower ? Color.White : new Color(1f, 0.95f, 0.5f));
                Door(c, t, 0, -0.6f);
                break;
            case BuildingKind.Aquarium or BuildingKind.Igloo or BuildingKind.Greenhouse or BuildingKind.Aviary:
                // The ellipse would reach far below the ground, so only the part above -0.6 is
                // kept. Its top is at -0.55 + 0.9 = 0.35, which is where the middle rib of the
                // next fill ends.
                c.Fill(Ellipse(0, -0.55f, 0.72f, 0.9f).And((_, y) => y > -0.6f), Vertical(Color.Lerp(t.Wall, Color.White, 0.2f), t.Wall));
                c.Fill(Union(Ring(0, -0.55f, 0.5f, 0.44f), Line(0, -0.6f, 0, 0.35f, 0.03f)).And((_, y) => y > -0.6f), t.Roof);
                if (t.Main == BuildingKind.Aviary)
                {
                    c.Fill(Union(Line(-0.35f, -0.6f, -0.35f, 0.15f, 0.025f), Line(0.35f, -0.6f, 0.35f, 0.15f, 0.025f)), t.Roof);
                }

                Door(c, t, 0, -0.6f);
                break;
            case BuildingKind.Carousel or BuildingKind.BigTop:
                c.Fill(Rect(0, -0.4f, 0.6f, 0.22f), t.Wall);
                c.Fill(Polygon(-0.75f, -0.15f, 0.75f, -0.15f, 0, 0.65f), t.Roof);
                // The stripes share the roof's apex at (0, 0.65), so they narrow with it and stay
                // inside its edges.
                c.Fill(Union(Polygon(-0.3f, -0.15f, -0.1f, -0.15f, 0, 0.65f), Polygon(0.1f, -0.15f, 0.3f, -0.15f, 0, 0.65f)), t.Accent);
                c.Fill(Union(Line(0, 0.6f, 0, 0.85f, 0.025f), Polygon(0, 0.85f, 0, 0.7f, 0.2f, 0.78f)), t.Accent);
                Door(c, t, 0, -0.6f);
                break;
            case BuildingKind.FerrisWheel:
                c.Fill(Union(Line(-0.35f, -0.65f, 0, 0.05f, 0.04f), Line(0.35f, -0.65f, 0, 0.05f, 0.04f)), t.Roof);
                c.Fill(Ring(0, 0.15f, 0.62f, 0.54f), t.Wall);
                // Spokes reach 0.58 from the hub at (0, 0.15), the middle of the rim between 0.54
                // and 0.62. The diagonal ends are 0.58 × 0.707 ≈ 0.41 away on each axis, giving y
                // = -0.26 and 0.56.
                c.Fill(Union(Line(-0.58f, 0.15f, 0.58f, 0.15f, 0.02f), Line(0, -0.43f, 0, 0.73f, 0.02f), Line(-0.41f, -0.26f, 0.41f, 0.56f, 0.02f), Line(-0.41f, 0.56f, 0.41f, -0.26f, 0.02f)), t.Wall);
                c.Fill(Union(Circle(0.58f, 0.15f, 0.1f), Circle(-0.58f, 0.15f, 0.1f), Circle(0, 0.73f, 0.1f), Circle(0, -0.43f, 0.1f)), t.Accent);
                break;
            case BuildingKind.Castle:
                c.Fill(Union(Rect(0, -0.35f, 0.5f, 0.3f), Rect(-0.55f, -0.2f, 0.17f, 0.45f), Rect(0.55f, -0.2f, 0.17f, 0.45f)), t.Wall);
                c.Fill(Union(Polygon(-0.75f, 0.25f, -0.35f, 0.25f, -0.55f, 0.65f), Polygon(0.35f, 0.25f, 0.75f, 0.25f, 0.55f, 0.65f), Polygon(-0.3f, -0.05f, 0.3f, -0.05f, 0, 0.35f)), t.Roof);
                // The castle's walls start at -0.65, lower than the other kinds, so its door does
                // too.
                Door(c, t, 0, -0.65f);
                break;
            case BuildingKind.Pyramid:
                c.Fill(Polygon(-0.8f, -0.6f, 0.8f, -0.6f, 0, 0.55f), Vertical(Color.Lerp(t.Wall, Color.White, 0.2f), t.Roof));
                // Each course line ends near the sloping edge: at y = -0.2 the half-width is 0.8 ×
                // 0.75 / 1.15 ≈ 0.52.
                c.Fill(Union(Line(-0.52f, -0.2f, 0.52f, -0.2f, 0.02f), Line(-0.25f, 0.2f, 0.25f, 0.2f, 0.02f)), t.Roof);
                Door(c, t, 0, -0.6f);
                break;
            case BuildingKind.Temple or BuildingKind.Pavilion:
                c.Fill(Rect(0, -0.55f, 0.7f, 0.07f), t.Wall).Fill(Rect(0, 0.05f, 0.72f, 0.07f), t.Wall);
                c.Fill(Union(Rect(-0.5f, -0.25f, 0.07f, 0.25f), Rect(-0.17f, -0.25f, 0.07f, 0.25f), Rect(0.17f, -0.25f, 0.07f, 0.25f), Rect(0.5f, -0.25f, 0.07f, 0.25f)), t.Wall);
                c.Fill(Polygon(-0.8f, 0.12f, 0.8f, 0.12f, 0, 0.6f), t.Roof);
                c.Fill(Circle(0, 0.3f, 0.08f), t.Accent);
                break;
            case BuildingKind.BalloonStation:
                c.Fill(Rect(0, -0.45f, 0.55f, 0.17f), t.Wall);
                c.Fill(Union(Line(-0.18f, -0.1f, -0.25f, 0.2f, 0.02f), Line(0.18f, -0.1f, 0.25f, 0.2f, 0.02f)), Ink);
                c.Fill(Rect(0, -0.15f, 0.18f, 0.08f), t.Roof).Fill(Ellipse(0, 0.45f, 0.42f, 0.42f), Vertical(t.Accent, t.Roof));
                break;
            // A kind without a case of its own becomes a house instead of failing, so a newly
            // added kind still gets a picture.
            default:
                House(c, t);
                break;
        }

        c.Outline(Ink, 2f);
    }

    // Barns, cottages, cafés, kennels, stables, lodges and huts: a gabled house.
    private static void House(IconCanvas c, FacilityTheme t)
    {
        c.Fill(Rect(0, -0.3f, 0.58f, 0.32f), Vertical(Color.Lerp(t.Wall, Color.White, 0.15f), t.Wall));
        // The eaves sit at y = 0 while the wall reaches 0.02, and this small overlap leaves no gap
        // between them.
        c.Fill(Polygon(-0.75f, 0, 0.75f, 0, 0, 0.6f), Vertical(Color.Lerp(t.Roof, Color.White, 0.15f), t.Roof));
        c.Fill(Union(Rect(-0.35f, -0.2f, 0.1f, 0.1f), Rect(0.35f, -0.2f, 0.1f, 0.1f)), Glass);
        Door(c, t, 0, -0.62f);
    }

    /// <summary>
    /// Takes the y of the doorstep, not the centre: adding the half-height of 0.15 puts the lower
    /// edge exactly on bottom. Callers pass the base of their own wall.
    /// </summary>
    private static void Door(IconCanvas c, FacilityTheme t, float x, float bottom)
        => c.Fill(RoundRect(x, bottom + 0.15f, 0.11f, 0.15f, 0.05f), Color.Lerp(t.Accent, Ink, 0.35f));

    private static Color GroundColor(Ground g) => g switch
    {
        Ground.Meadow => new Color(0.62f, 0.85f, 0.4f),
        Ground.Sand => new Color(0.95f, 0.85f, 0.55f),
        Ground.Snow => new Color(0.93f, 0.97f, 1f),
        Ground.Jungle => new Color(0.3f, 0.62f, 0.3f),
        Ground.Paving => new Color(0.75f, 0.75f, 0.72f),
        _ => new Color(0.45f, 0.78f, 0.35f),
    };
}
