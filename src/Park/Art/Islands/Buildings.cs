/*
 * Chooses and builds a facility's main building from its theme, then returns the half size of the
 * ground it takes up. Build is the only entry point: it dispatches on the building kind to one
 * private method, which adds primitive shapes under the given transform. House is the shared
 * helper for designs with walls, roof and door. The colours below serve the whole class, and
 * nothing else is shared, so one building can be changed without touching another unless it goes
 * through House.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Park.Art.Kit;

namespace Park.Art.Islands;

/// <summary>
/// The main building of each facility, built around its footprint centre. Each returns the
/// half size of its footprint, so the island can keep walkers out of it.
/// </summary>
internal static partial class Buildings
{
    private static readonly Color Door = Palette.Rgb(110, 70, 45);
    private static readonly Color Glass = Palette.Rgb(170, 220, 240);
    private static readonly Color Dark = Palette.Rgb(60, 60, 70);
    private static readonly Color White = Palette.Rgb(250, 250, 250);

    /// <summary>
    /// In the result, X is half the width and Y is half the depth along world-style z, not a
    /// height. The last arm catches every kind not listed, so a new kind without its own arm
    /// appears as a sky tower.
    /// </summary>
    public static Vector2 Build(Shapes s, Transform at, FacilityTheme t) => t.Main switch
    {
        BuildingKind.Barn => Barn(s, at, t),
        BuildingKind.Cottage => Cottage(s, at, t),
        BuildingKind.Cafe => Cafe(s, at, t),
        BuildingKind.Kennels => Kennels(s, at, t),
        BuildingKind.Stable => Stable(s, at, t),
        BuildingKind.Windmill => Windmill(s, at, t),
        BuildingKind.Lodge => Lodge(s, at, t),
        BuildingKind.Pavilion => Pavilion(s, at, t),
        BuildingKind.Carousel => Carousel(s, at, t),
        BuildingKind.Aquarium => Aquarium(s, at, t),
        BuildingKind.FerrisWheel => FerrisWheel(s, at, t),
        BuildingKind.Castle => Castle(s, at, t),
        BuildingKind.Pyramid => Pyramid(s, at, t),
        BuildingKind.Igloo => Igloo(s, at, t),
        BuildingKind.BigTop => BigTop(s, at, t),
        BuildingKind.Lighthouse => Lighthouse(s, at, t),
        BuildingKind.SafariHut => SafariHut(s, at, t),
        BuildingKind.Temple => Temple(s, at, t),
        BuildingKind.ClockTower => ClockTower(s, at, t),
        BuildingKind.Greenhouse => Greenhouse(s, at, t),
        BuildingKind.BalloonStation => BalloonStation(s, at, t),
        BuildingKind.Aviary => Aviary(s, at, t),
        _ => SkyTower(s, at, t),
    };

    /// <summary>A walled house with a gable roof and a door facing the front (-z).</summary>
    private static void House(Shapes s, Transform at, Vector3 centre, Vector3 size, Color wall, Color roof, string name = "House")
    {
        // A box is placed by its middle, so lifting it by half its height puts the walls on the
        // ground.
        s.Box(at, name, size, wall, centre + new Vector3(0f, size.Y * 0.5f, 0f));
        // The quarter turn swaps the roof's axes, which is why its first size comes from the depth
        // and its third from the width. The factors 1.15 and 1.1 give the overhang.
        s.Gable(at, name + " Roof", size.Z * 1.15f, size.Y * 0.45f, size.X * 1.1f, roof, centre + new Vector3(0f, size.Y, 0f), 90f);
        // The door scales with the house: a quarter of its width and half its height. The extra
        // 0.02 pushes its face clear of the wall. For the barn that is 0.75 by 1.1 at z = -1.32.
        s.Box(at, name + " Door", new Vector3(size.X * 0.25f, size.Y * 0.5f, 0.05f), Door, centre + new Vector3(0f, size.Y * 0.25f, -size.Z * 0.5f - 0.02f));
    }

    private static Vector2 Barn(Shapes s, Transform at, FacilityTheme t)
    {
        House(s, at, Vector3.Zero, new Vector3(3f, 2.2f, 2.6f), t.Wall, t.Roof, "Barn");
        // Fills the front from the door's top at 1.1 to the wall's top at 2.2, so it depends on
        // House keeping doors at half height.
        s.Box(at, "Barn Trim", new Vector3(0.2f, 1.1f, 0.06f), t.Accent, new Vector3(0f, 1.65f, -1.33f));
        s.Post(at, "Silo", 0.6f, 3.2f, Palette.Rgb(200, 200, 205), new Vector3(2.1f, 0f, 0.4f));
        // Same radius as the silo and centred on its top, so the visible upper half forms a dome.
        s.Ball(at, "Silo Cap", 0.6f, t.Roof, new Vector3(2.1f, 3.2f, 0.4f));
        // The silo decides the width: 2.1 + 0.6 = 2.7. The value is symmetric, so the side without
        // a silo is kept clear as well.
        return new Vector2(2.7f, 1.4f);
    }

    private static Vector2 Cottage(Shapes s, Transform at, FacilityTheme t)
    {
        s.Post(at, "Cottage", 1.3f, 1.8f, t.Wall, Vector3.Zero);
        s.Spire(at, "Cottage Roof", 1.6f, 1.6f, t.Roof, new Vector3(0f, 1.8f, 0f));
        s.Box(at, "Cottage Door", new Vector3(0.5f, 0.9f, 0.1f), Door, new Vector3(0f, 0.45f, -1.28f));
        // Its foot at 2.4 is below the roof surface there, about 2.73, so it seems to grow out of
        // the slope.
        s.Box(at, "Chimney", new Vector3(0.3f, 0.8f, 0.3f), Dark, new Vector3(0.6f, 2.8f, 0.3f));
        return new Vector2(1.4f, 1.4f);
    }

    private static Vector2 Cafe(Shapes s, Transform at, FacilityTheme t)
    {
        s.Box(at, "Cafe", new Vector3(3f, 2f, 2.2f), t.Wall, new Vector3(0f, 1f, 0f));
        s.Box(at, "Cafe Roof", new Vector3(3.2f, 0.2f, 2.4f), t.Roof, new Vector3(0f, 2.1f, 0f));
        // At a 20 degree tilt the 0.9 deep board covers about 0.85 in z, from -1.87 to -1.03, so
        // its back edge still enters the wall at -1.1.
        s.Part(at, "Awning", PrimitiveMesh.Box(3.2f, 0.1f, 0.9f), t.Accent, new Vector3(0f, 1.55f, -1.45f), new Vector3(-20f, 0f, 0f));
        s.Box(at, "Window", new Vector3(2f, 0.7f, 0.05f), Glass, new Vector3(0f, 1f, -1.12f));
        s.Post(at, "Table", 0.35f, 0.7f, White, new Vector3(-0.9f, 0f, -2.2f));
        s.Post(at, "Parasol", 0.04f, 1.6f, Dark, new Vector3(-0.9f, 0f, -2.2f));
        // Starts at 1.5, just below the pole's end at 1.6, so the pole meets the cover without a
        // gap.
        s.Spire(at, "Parasol Top", 0.8f, 0.4f, t.Accent, new Vector3(-0.9f, 1.5f, -2.2f));
        return new Vector2(1.6f, 1.2f);
    }

    private static Vector2 Kennels(Shapes s, Transform at, FacilityTheme t)
    {
        for (var i = -1; i <= 1; i++)
        {
            // The middle kennel is set 0.4 back and takes the accent colour. At 1.4 spacing the
            // 1.1 wide walls stay 0.3 apart.
            House(s, at, new Vector3(i * 1.4f, 0f, i == 0 ? 0.4f : 0f), new Vector3(1.1f, 0.9f, 1.1f), i == 0 ? t.Accent : t.Wall, t.Roof, "Kennel");
        }

        s.Ball(at, "Bone", 0.2f, White, new Vector3(0.7f, 0.15f, -1.3f), new Vector3(2.5f, 0.6f, 0.8f));
        return new Vector2(2.1f, 0.9f);
    }

    private static Vector2 Stable(Shapes s, Transform at, FacilityTheme t)
    {
        House(s, at, Vector3.Zero, new Vector3(4f, 1.8f, 2f), t.Wall, t.Roof, "Stable");
        for (var i = -1; i <= 1; i += 2)
        {
            // House already puts a door 1 wide in the middle, reaching x = ±0.5. These span 0.9 to
            // 1.7 on either side and leave it free.
            s.Box(at, "Stall Door", new Vector3(0.8f, 0.9f, 0.06f), t.Accent, new Vector3(i * 1.3f, 0.8f, -1.02f));
        }

        s.Post(at, "Hay", 0.45f, 0.6f, Palette.Rgb(230, 200, 90), new Vector3(2.5f, 0f, -0.6f));
        return new Vector2(2.1f, 1.1f);
    }

    private static Vector2 Windmill(Shapes s, Transform at, FacilityTheme t)
    {
        s.Part(at, "Mill", PrimitiveMesh.Cone(1.3f, 4.2f), t.Wall, new Vector3(0f, 2.1f, 0f));
        s.Post(at, "Mill Base", 1.25f, 1.2f, t.Wall, Vector3.Zero);
        // The cap ends at 4.3 and so covers the cone's point at 4.2.
        s.Spire(at, "Mill Cap", 0.7f, 0.9f, t.Roof, new Vector3(0f, 3.4f, 0f));
        // The group's origin is the crossing point of the sails, so the rotation set below tilts
        // both boards together about it. At z = -0.75 they hang in front of the mill.
        var hub = Shapes.Group(at, "Sails", new Vector3(0f, 3.3f, -0.75f));
        s.Box(hub, "Sail", new Vector3(0.35f, 4.2f, 0.05f), t.Accent, Vector3.Zero);
        s.Box(hub, "Sail", new Vector3(4.2f, 0.35f, 0.05f), t.Accent, Vector3.Zero);
        hub.LocalEulerAngles = new Vector3(0f, 0f, 20f);
        // Only the mill's base counts; the sails reach 2.1 from their hub but pass overhead.
        return new Vector2(1.3f, 1.3f);
    }

    private static Vector2 Lodge(Shapes s, Transform at, FacilityTheme t)
    {
        for (var i = 0; i < 4; i++)
        {
            // Laid along x, the logs are 3.4 long against 3.2 of wall, so 0.1 shows at each end. A
            // 0.48 pitch for 0.5 thick logs makes them overlap slightly.
            s.Part(at, "Log", PrimitiveMesh.Cylinder(0.25f, 3.4f), t.Wall, new Vector3(0f, 0.25f + (i * 0.48f), 0f), new Vector3(0f, 0f, 90f));
        }

        s.Box(at, "Lodge Walls", new Vector3(3.2f, 1.9f, 2.2f), t.Accent, new Vector3(0f, 0.95f, 0f));
        s.Gable(at, "Lodge Roof", 2.8f, 1.2f, 3.8f, t.Roof, new Vector3(0f, 1.95f, 0f));
        return new Vector2(1.8f, 1.2f);
    }
}
