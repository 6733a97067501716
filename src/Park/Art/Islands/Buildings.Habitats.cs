/*
 * Assembles the animal houses and exotic buildings that Build selects by kind, from primitives
 * placed around the footprint centre with the ground at y = 0 and the front towards -z. The
 * methods hold no state and do not depend on one another. Their result is the half width in X and
 * half depth in Z, written by hand and not measured from the parts, so resizing a building means
 * revising its return value too.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Park.Art.Kit;

namespace Park.Art.Islands;

internal static partial class Buildings
{
    private static Vector2 Aquarium(Shapes s, Transform at, FacilityTheme t)
    {
        s.Post(at, "Tank Base", 2.2f, 0.6f, t.Accent, Vector3.Zero);
        // The dome is a ball centred on the base's top at 0.6, so only its upper half shows, up to
        // 0.6 + 2 × 0.85 = 2.3. The wider base hides the part just below.
        s.Ball(at, "Dome", 2f, t.Wall, new Vector3(0f, 0.6f, 0f), new Vector3(1f, 0.85f, 1f));
        // At this height the dome's radius is about 1.97, so a 2.05 band stands slightly proud of
        // it.
        s.Post(at, "Dome Band", 2.05f, 0.2f, t.Roof, new Vector3(0f, 0.9f, 0f));
        s.Ball(at, "Fish Sign", 0.45f, Palette.Rgb(255, 150, 60), new Vector3(0f, 2.6f, -0.9f), new Vector3(1.6f, 0.8f, 0.4f));
        return new Vector2(2.2f, 2.2f);
    }

    private static Vector2 Castle(Shapes s, Transform at, FacilityTheme t)
    {
        s.Box(at, "Keep", new Vector3(2.6f, 2.4f, 2f), t.Wall, new Vector3(0f, 1.2f, 0f));
        for (var i = -1; i <= 1; i += 2)
        {
            s.Post(at, "Turret", 0.55f, 3.4f, t.Wall, new Vector3(i * 1.5f, 0f, -0.8f));
            s.Spire(at, "Turret Roof", 0.7f, 1.3f, t.Roof, new Vector3(i * 1.5f, 3.4f, -0.8f));
        }

        // At z = -1.02 the thin gate starts just inside the keep's front at -1 and ends just
        // outside it, so the two surfaces never coincide and flicker.
        s.Box(at, "Gate", new Vector3(0.8f, 1.2f, 0.06f), Door, new Vector3(0f, 0.6f, -1.02f));
        s.Box(at, "Battlement", new Vector3(2.8f, 0.3f, 2.2f), t.Accent, new Vector3(0f, 2.55f, 0f));
        // The turrets set this size, not the keep: they reach 1.5 + 0.55 sideways and 0.8 + 0.55
        // forward, taken here as 2 and 1.3.
        return new Vector2(2f, 1.3f);
    }

    private static Vector2 Pyramid(Shapes s, Transform at, FacilityTheme t)
    {
        for (var i = 0; i < 3; i++)
        {
            // Widths run 3.4, 2.3 and 1.2. With 0.9 high steps the tops are at 0.9, 1.8 and 2.7,
            // and the capstone stands on the last.
            var w = 3.4f - (i * 1.1f);
            s.Box(at, "Step", new Vector3(w, 0.9f, w), t.Wall, new Vector3(0f, 0.45f + (i * 0.9f), 0f), 45f);
        }

        s.Spire(at, "Capstone", 0.5f, 0.8f, t.Accent, new Vector3(0f, 2.7f, 0f));
        s.Spire(at, "Tent", 1f, 1.6f, t.Roof, new Vector3(2.4f, 0f, -1.2f));
        // The steps are yawed by 45 degrees, so their corners point along the axes. Half the
        // diagonal of the 3.4 base is 2.4, more than its half side of 1.7.
        return new Vector2(2.4f, 2.4f);
    }

    private static Vector2 Igloo(Shapes s, Transform at, FacilityTheme t)
    {
        // Centred at ground level, so the lower half is buried and a dome about 1.44 high remains.
        s.Ball(at, "Igloo", 1.6f, t.Wall, Vector3.Zero, new Vector3(1f, 0.9f, 1f));
        // Turning the capsule 90 degrees about X lays it along z, making an entrance tunnel out of
        // the front. The flattened dark ball below marks its mouth.
        s.Part(at, "Igloo Door", PrimitiveMesh.Capsule(0.45f, 1.2f), t.Wall, new Vector3(0f, 0.3f, -1.5f), new Vector3(90f, 0f, 0f));
        s.Ball(at, "Igloo Small", 0.9f, t.Roof, new Vector3(1.9f, 0f, 0.5f));
        s.Ball(at, "Igloo Door Dark", 0.3f, Dark, new Vector3(0f, 0.3f, -2.05f), new Vector3(1f, 1f, 0.3f));
        return new Vector2(2.4f, 1.6f);
    }

    private static Vector2 SafariHut(Shapes s, Transform at, FacilityTheme t)
    {
        for (var i = -1; i <= 1; i += 2)
        {
            s.Post(at, "Hut", 0.9f, 1.4f, t.Wall, new Vector3(i * 1.2f, 0f, 0f));
            // Thatch of radius 1.2 on huts 1.2 from the middle makes the two roofs just touch at x
            // = 0, while the walls stay 0.6 apart.
            s.Spire(at, "Thatch", 1.2f, 1.3f, t.Roof, new Vector3(i * 1.2f, 1.4f, 0f));
        }

        s.Box(at, "Lookout", new Vector3(1f, 0.15f, 1f), t.Accent, new Vector3(0f, 2.6f, 0.8f));
        s.Post(at, "Lookout Leg", 0.07f, 2.6f, t.Accent, new Vector3(0f, 0f, 0.8f));
        return new Vector2(2.1f, 1f);
    }

    private static Vector2 Temple(Shapes s, Transform at, FacilityTheme t)
    {
        for (var i = 0; i < 3; i++)
        {
            // Widths are 3.6, 2.7 and 1.8 with tops at 0.8, 1.6 and 2.4. The shrine's base is at
            // 2.4, so another terrace would mean raising it and its roof.
            var w = 3.6f - (i * 0.9f);
            s.Box(at, "Terrace", new Vector3(w, 0.8f, w), i == 2 ? t.Roof : t.Wall, new Vector3(0f, 0.4f + (i * 0.8f), 0f));
        }

        s.Box(at, "Shrine", new Vector3(1.2f, 1f, 1.2f), t.Wall, new Vector3(0f, 2.9f, 0f));
        s.Box(at, "Shrine Roof", new Vector3(1.5f, 0.2f, 1.5f), t.Accent, new Vector3(0f, 3.5f, 0f));
        s.Box(at, "Stairs", new Vector3(0.9f, 0.1f, 1.8f), t.Accent, new Vector3(0f, 1.1f, -1.5f));
        return new Vector2(1.8f, 1.8f);
    }

    private static Vector2 Greenhouse(Shapes s, Transform at, FacilityTheme t)
    {
        s.Box(at, "Glasshouse", new Vector3(3.4f, 1.6f, 2.2f), t.Wall, new Vector3(0f, 0.8f, 0f));
        // The cylinder is laid along x with its axis at the wall top, so its upper half forms a
        // barrel roof. The 0.9 scale narrows it to 0.99 in z, just inside the walls' 1.1.
        s.Part(at, "Glass Vault", PrimitiveMesh.Cylinder(1.1f, 3.4f), t.Roof, new Vector3(0f, 1.6f, 0f), new Vector3(0f, 0f, 90f), new Vector3(1f, 1f, 0.9f));
        for (var i = -1; i <= 1; i++)
        {
            s.Ball(at, "Plant", 0.45f, Palette.Rgb(70, 150, 70), new Vector3(i * 1.1f, 1.9f, 0f));
        }

        return new Vector2(1.7f, 1.1f);
    }

    /// <summary>A tall round cage that reaches up towards the flock circling the island.</summary>
    private static Vector2 Aviary(Shapes s, Transform at, FacilityTheme t)
    {
        for (var i = 0; i < 8; i++)
        {
            // Eight bars at 45 degree steps close the circle. Angle 0 is +z and 90 is +x, so bar 2
            // stands at (2.2, 0, 0).
            var a = i * 45f * Rotations.Deg2Rad;
            s.Post(at, "Cage Bar", 0.08f, 7f, t.Wall, new Vector3(MathF.Sin(a) * 2.2f, 0f, MathF.Cos(a) * 2.2f));
        }

        // The bars' outer faces lie at 2.28, so a 2.3 radius just encloses them.
        s.Post(at, "Cage Ring", 2.3f, 0.2f, t.Wall, new Vector3(0f, 3.5f, 0f));
        s.Ball(at, "Cage Dome", 2.3f, t.Roof, new Vector3(0f, 7f, 0f), new Vector3(1f, 0.6f, 1f));
        s.Post(at, "Perch Tree", 0.15f, 3f, Palette.Rgb(122, 84, 52), Vector3.Zero);
        s.Ball(at, "Perch Crown", 1f, Palette.Rgb(76, 160, 70), new Vector3(0f, 3.3f, 0f));
        return new Vector2(2.3f, 2.3f);
    }

    /// <summary>A slim tower with nesting rings, the tallest building of the park.</summary>
    private static Vector2 SkyTower(Shapes s, Transform at, FacilityTheme t)
    {
        s.Post(at, "Sky Tower", 0.7f, 11f, t.Wall, Vector3.Zero);
        for (var i = 0; i < 3; i++)
        {
            // The rings shrink as they climb: radius 1.6 at 3.5, 1.3 at 6.5 and 1 at 9.5, coloured
            // roof, accent, roof.
            s.Post(at, "Nest Ring", 1.6f - (i * 0.3f), 0.3f, i % 2 == 0 ? t.Roof : t.Accent, new Vector3(0f, 3.5f + (i * 3f), 0f));
        }

        // The ball spans 10.1 to 12.3 and so hides both the tower's end at 11 and the needle's
        // foot at 12.
        s.Ball(at, "Sky Top", 1.1f, t.Roof, new Vector3(0f, 11.2f, 0f));
        s.Spire(at, "Sky Needle", 0.2f, 2f, t.Accent, new Vector3(0f, 12f, 0f));
        // Taken from the widest nest ring, not from the 0.7 shaft.
        return new Vector2(1.6f, 1.6f);
    }
}
