/*
 * Draws one mid-size attraction or one tall landmark for a facility, picking the design from its
 * theme and composing it from primitive shapes placed relative to the given transform. The two
 * methods are independent, return nothing and share only the fixed colours below, so they can be
 * called in either order. Ground level is y = 0. Boxes and parts are positioned by their centre,
 * posts and spires by their foot, and the heights only line up if that is kept in mind.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Park.Art.Kit;

namespace Park.Art.Islands;

/// <summary>The middle-grade attractions and top-grade landmarks of the islands.</summary>
internal static class Attractions
{
    /// <summary>
    /// These colours are the same on every island, while accent, roof and wall colours come from
    /// the theme and vary with the facility.
    /// </summary>
    private static readonly Color Water = Palette.Rgb(80, 170, 230);
    private static readonly Color Wood = Palette.Rgb(150, 105, 65);
    private static readonly Color Stone = Palette.Rgb(200, 195, 185);
    private static readonly Color Gold = Palette.Rgb(240, 200, 60);
    private static readonly Color IceBlue = Palette.Rgb(200, 235, 255);

    /// <summary>
    /// The default branch draws the ice rink, so a value without a case of its own also gets a rink
    /// instead of an empty spot.
    /// </summary>
    public static void Attraction(Shapes s, Transform at, FacilityTheme t)
    {
        switch (t.Attraction)
        {
            // The partly qualified name is needed because inside this class the plain name
            // Attraction means the method, which would hide the enum.
            case Art.Islands.Attraction.Pond:
                // The X scale turns the 1.3 radius disc into an ellipse reaching 1.82 sideways and
                // 1.3 in depth. The default argument leaves it unrotated and is there only to
                // reach the scale.
                s.Part(at, "Pond", PrimitiveMesh.Cylinder(1.3f, 0.08f), Water, new Vector3(0f, 0.05f, 0f), default, new Vector3(1.4f, 1f, 1f));
                s.Box(at, "Jetty", new Vector3(0.5f, 0.1f, 1.4f), Wood, new Vector3(0.8f, 0.12f, -0.6f));
                break;
            case Art.Islands.Attraction.Playground:
                // The beam is 1.8 wide and centred, so its ends fall at x = -0.9 and 0.9, exactly
                // where the legs stand.
                s.Part(at, "Swing Frame", PrimitiveMesh.Box(1.8f, 0.1f, 0.1f), t.Accent, new Vector3(0f, 1.4f, 0f));
                s.Post(at, "Swing Leg", 0.05f, 1.4f, t.Accent, new Vector3(-0.9f, 0f, 0f));
                s.Post(at, "Swing Leg", 0.05f, 1.4f, t.Accent, new Vector3(0.9f, 0f, 0f));
                s.Box(at, "Swing Seat", new Vector3(0.4f, 0.06f, 0.25f), t.Roof, new Vector3(0f, 0.5f, 0f));
                break;
            case Art.Islands.Attraction.Market:
                // Stepping by 2 visits only -1 and 1, which doubles as the sign of the X offset.
                // The stalls are 1 wide at x = ±0.8, leaving a 0.6 passage between them.
                for (var i = -1; i <= 1; i += 2)
                {
                    s.Box(at, "Stall", new Vector3(1f, 0.8f, 0.7f), Wood, new Vector3(i * 0.8f, 0.4f, 0f));
                    s.Part(at, "Stall Awning", PrimitiveMesh.Box(1.1f, 0.08f, 0.9f), i < 0 ? t.Accent : t.Roof, new Vector3(i * 0.8f, 1.3f, -0.1f), new Vector3(-15f, 0f, 0f));
                }

                break;
            case Art.Islands.Attraction.Bandstand:
                // Heights stack here: the stage fills 0 to 0.3, the pole starts at 0.3 and is 1.6
                // long, and the roof sits at 1.9. Changing one means moving those above it.
                s.Part(at, "Stage", PrimitiveMesh.Cylinder(1.1f, 0.3f), Wood, new Vector3(0f, 0.15f, 0f));
                s.Post(at, "Stage Pole", 0.06f, 1.6f, t.Accent, new Vector3(0f, 0.3f, 0f));
                s.Spire(at, "Stage Roof", 1.2f, 0.7f, t.Roof, new Vector3(0f, 1.9f, 0f));
                break;
            case Art.Islands.Attraction.Paddock:
                s.Part(at, "Trough", PrimitiveMesh.Box(1.2f, 0.3f, 0.4f), Wood, new Vector3(0f, 0.15f, 0f));
                // Centred on the trough's top at 0.3, the thin sheet rises 0.01 above it and stays
                // visible. It is 0.1 smaller both ways, which leaves a 0.05 rim.
                s.Box(at, "Trough Water", new Vector3(1.1f, 0.02f, 0.3f), Water, new Vector3(0f, 0.3f, 0f));
                s.Post(at, "Hay Bale", 0.35f, 0.5f, Palette.Rgb(230, 200, 90), new Vector3(1f, 0f, 0.4f));
                break;
            case Art.Islands.Attraction.Garden:
                s.Box(at, "Hedge", new Vector3(2f, 0.6f, 0.4f), Palette.Rgb(60, 140, 60), new Vector3(0f, 0.3f, 0.5f));
                s.Ball(at, "Topiary", 0.45f, Palette.Rgb(60, 140, 60), new Vector3(-1.2f, 0.8f, 0f));
                s.Post(at, "Topiary Stem", 0.06f, 0.5f, Wood, new Vector3(-1.2f, 0f, 0f));
                break;
            case Art.Islands.Attraction.Slide:
                s.Part(at, "Slide", PrimitiveMesh.Box(0.5f, 0.08f, 2.4f), t.Accent, new Vector3(0f, 0.8f, 0f), new Vector3(35f, 0f, 0f));
                s.Post(at, "Slide Tower", 0.3f, 1.6f, t.Roof, new Vector3(0f, 0f, 1.1f));
                break;
            case Art.Islands.Attraction.Oasis:
                s.Part(at, "Oasis", PrimitiveMesh.Cylinder(1.1f, 0.08f), Water, new Vector3(0f, 0.05f, 0f));
                // The palm's centre is about 1.17 from the middle, just past the pool's 1.1
                // radius, so it grows on the bank.
                Decor.Tree(s, at, Greenery.Palm, new Vector3(1f, 0f, 0.6f), 0.9f);
                break;
            default:
                s.Part(at, "Ice Rink", PrimitiveMesh.Cylinder(1.5f, 0.06f), IceBlue, new Vector3(0f, 0.04f, 0f), default, new Vector3(1.3f, 1f, 1f));
                s.Ball(at, "Snowman", 0.4f, Palette.Rgb(250, 250, 255), new Vector3(1.6f, 0.4f, 0.5f));
                // The head's underside is at 0.67 and the body's top at 0.8, so the balls overlap
                // and look joined.
                s.Ball(at, "Snowman Head", 0.28f, Palette.Rgb(250, 250, 255), new Vector3(1.6f, 0.95f, 0.5f));
                break;
        }
    }

    /// <summary>
    /// Works like Attraction, with the beacon as the default for any value that has no case.
    /// </summary>
    public static void Landmark(Shapes s, Transform at, FacilityTheme t)
    {
        switch (t.Landmark)
        {
            case Art.Islands.Landmark.BellTower:
                s.Box(at, "Bell Tower", new Vector3(0.8f, 3.2f, 0.8f), Stone, new Vector3(0f, 1.6f, 0f));
                s.Ball(at, "Bell", 0.25f, Gold, new Vector3(0f, 3f, 0f));
                // A square tower 0.8 wide has corners 0.57 from its axis, so the 0.65 radius roof
                // covers them. The obelisk tip follows the same rule, 0.38 against 0.35.
                s.Spire(at, "Bell Roof", 0.65f, 1f, t.Roof, new Vector3(0f, 3.2f, 0f));
                break;
            case Art.Islands.Landmark.Statue:
                s.Box(at, "Plinth", new Vector3(0.9f, 0.8f, 0.9f), Stone, new Vector3(0f, 0.4f, 0f));
                // Stretched by 1.3, the body spans 0.68 to 1.72, so it sinks into the plinth below
                // and into the head above with no gap.
                s.Ball(at, "Statue Body", 0.4f, Gold, new Vector3(0f, 1.2f, 0f), new Vector3(1f, 1.3f, 1f));
                s.Ball(at, "Statue Head", 0.28f, Gold, new Vector3(0f, 1.9f, 0f));
                s.Ball(at, "Statue Ear", 0.1f, Gold, new Vector3(0.2f, 2.15f, 0f));
                s.Ball(at, "Statue Ear", 0.1f, Gold, new Vector3(-0.2f, 2.15f, 0f));
                break;
            case Art.Islands.Landmark.Arch:
                s.Post(at, "Arch Pillar", 0.2f, 2.2f, t.Accent, new Vector3(-1f, 0f, 0f));
                s.Post(at, "Arch Pillar", 0.2f, 2.2f, t.Accent, new Vector3(1f, 0f, 0f));
                // The beam's underside is at 2.125, slightly below the pillar tops at 2.2, so no
                // gap shows at the joints.
                s.Box(at, "Arch Beam", new Vector3(2.6f, 0.35f, 0.4f), t.Roof, new Vector3(0f, 2.3f, 0f));
                s.Box(at, "Arch Sign", new Vector3(1.2f, 0.4f, 0.1f), t.Wall, new Vector3(0f, 2.75f, 0f));
                break;
            case Art.Islands.Landmark.Obelisk:
                s.Box(at, "Obelisk", new Vector3(0.5f, 3.2f, 0.5f), Stone, new Vector3(0f, 1.6f, 0f));
                s.Spire(at, "Obelisk Tip", 0.38f, 0.6f, Gold, new Vector3(0f, 3.2f, 0f));
                break;
            default:
                s.Post(at, "Beacon Mast", 0.1f, 3.4f, t.Accent, Vector3.Zero);
                s.Ball(at, "Beacon Star", 0.45f, Gold, new Vector3(0f, 3.7f, 0f));
                // Turned 90 degrees about X, the disc stands upright and faces the front. Its 0.7
                // radius shows as a ring around the 0.45 star.
                s.Part(at, "Beacon Ring", PrimitiveMesh.Cylinder(0.7f, 0.08f), t.Roof, new Vector3(0f, 3.7f, 0f), new Vector3(90f, 0f, 0f));
                break;
        }
    }
}
