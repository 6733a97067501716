/*
 * Assembles the fairground rides, the tent and the towers that Build selects by kind. Round
 * designs place repeated parts by stepping an angle, with X from the sine and Z from the cosine.
 * The station and the clock tower start from the shared House helper and add their own parts. As
 * with the other buildings, the returned half width and half depth are fixed numbers that must be
 * kept in step with the parts.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Park.Art.Kit;

namespace Park.Art.Islands;

internal static partial class Buildings
{
    private static Vector2 Pavilion(Shapes s, Transform at, FacilityTheme t)
    {
        s.Part(at, "Pavilion Floor", PrimitiveMesh.Cylinder(1.7f, 0.3f), t.Wall, new Vector3(0f, 0.15f, 0f));
        for (var i = 0; i < 6; i++)
        {
            // Six columns at 60 degree steps. For i = 1 the sine and cosine give x = 1.21 and z =
            // 0.7 on the 1.4 circle.
            var a = i * 60f * Rotations.Deg2Rad;
            s.Post(at, "Column", 0.1f, 2f, t.Wall, new Vector3(MathF.Sin(a) * 1.4f, 0.3f, MathF.Cos(a) * 1.4f));
        }

        // The columns start on the floor's top at 0.3 and are 2 long, hence 2.3. The roof
        // overhangs the 1.7 floor, but the footprint follows the floor.
        s.Spire(at, "Pavilion Roof", 1.9f, 1.3f, t.Roof, new Vector3(0f, 2.3f, 0f));
        return new Vector2(1.7f, 1.7f);
    }

    private static Vector2 Carousel(Shapes s, Transform at, FacilityTheme t)
    {
        s.Part(at, "Carousel Floor", PrimitiveMesh.Cylinder(1.9f, 0.35f), t.Wall, new Vector3(0f, 0.18f, 0f));
        s.Post(at, "Carousel Pole", 0.35f, 2.4f, t.Accent, Vector3.Zero);
        for (var i = 0; i < 4; i++)
        {
            var a = i * 90f * Rotations.Deg2Rad;
            var p = new Vector3(MathF.Sin(a) * 1.4f, 0f, MathF.Cos(a) * 1.4f);
            s.Post(at, "Ride Pole", 0.04f, 2.3f, t.Accent, p);
            // The extra 90 degrees turns the pony's long side along the circle instead of
            // outwards. At i = 0 it sits at +z and points along x.
            s.Box(at, "Ride Pony", new Vector3(0.3f, 0.35f, 0.7f), White, p + new Vector3(0f, 1f, 0f), (i * 90f) + 90f);
        }

        s.Spire(at, "Carousel Canopy", 2.1f, 1.2f, t.Roof, new Vector3(0f, 2.4f, 0f));
        return new Vector2(1.9f, 1.9f);
    }

    private static Vector2 FerrisWheel(Shapes s, Transform at, FacilityTheme t)
    {
        // The opposite tilts make the legs lean together as an A. Their tops are about 0.2 either
        // side of the middle at height 4.37, just above the axle, and their feet are about 1 out,
        // slightly below ground.
        s.Part(at, "Leg", PrimitiveMesh.Box(0.2f, 4.6f, 0.2f), t.Wall, new Vector3(-0.6f, 2.1f, 0f), new Vector3(0f, 0f, -10f));
        s.Part(at, "Leg", PrimitiveMesh.Box(0.2f, 4.6f, 0.2f), t.Wall, new Vector3(0.6f, 2.1f, 0f), new Vector3(0f, 0f, 10f));
        // The group's origin is the axle, so the parts below are placed around zero and move or
        // turn as one.
        var wheel = Shapes.Group(at, "Wheel", new Vector3(0f, 4.2f, 0f));
        s.Part(wheel, "Rim", PrimitiveMesh.Cylinder(2.8f, 0.15f), t.Roof, Vector3.Zero, new Vector3(90f, 0f, 0f));
        // It is 0.2 thick against the rim's 0.15, so the white disc shows on both faces and leaves
        // a 0.3 wide ring of rim colour around it.
        s.Part(wheel, "Hub", PrimitiveMesh.Cylinder(2.5f, 0.2f), White, Vector3.Zero, new Vector3(90f, 0f, 0f));
        for (var i = 0; i < 6; i++)
        {
            var a = i * 60f * Rotations.Deg2Rad;
            s.Box(wheel, "Gondola", new Vector3(0.5f, 0.5f, 0.5f), i % 2 == 0 ? t.Accent : t.Roof,
                new Vector3(MathF.Sin(a) * 2.8f, MathF.Cos(a) * 2.8f, -0.25f));
        }

        // Sized for the legs. The wheel is 2.8 in radius, but its rim stays at least 1.4 above the
        // ground.
        return new Vector2(1.4f, 0.8f);
    }

    private static Vector2 BigTop(Shapes s, Transform at, FacilityTheme t)
    {
        s.Post(at, "Tent Wall", 2f, 1.6f, t.Wall, Vector3.Zero);
        for (var i = 0; i < 3; i++)
        {
            // The extra 0.02 of radius keeps the stripes in front of the wall, and the door's face
            // at -2.05 is further out again.
            s.Post(at, "Tent Stripe", 2.02f, 0.3f, t.Roof, new Vector3(0f, 0.2f + (i * 0.5f), 0f));
        }

        s.Spire(at, "Tent Top", 2.3f, 2.6f, t.Roof, new Vector3(0f, 1.6f, 0f));
        s.Spire(at, "Tent Tip", 0.5f, 0.8f, t.Wall, new Vector3(0f, 3.6f, 0f));
        s.Box(at, "Tent Door", new Vector3(0.8f, 1.2f, 0.1f), t.Accent, new Vector3(0f, 0.6f, -2f));
        return new Vector2(2f, 2f);
    }

    private static Vector2 BalloonStation(Shapes s, Transform at, FacilityTheme t)
    {
        House(s, at, new Vector3(-1f, 0f, 0.3f), new Vector3(1.8f, 1.5f, 1.6f), t.Wall, t.Accent, "Station");
        s.Box(at, "Basket", new Vector3(0.8f, 0.6f, 0.8f), Door, new Vector3(1.3f, 0.3f, 0f));
        s.Ball(at, "Balloon", 1.3f, t.Roof, new Vector3(1.3f, 3.1f, 0f), new Vector3(1f, 1.2f, 1f));
        // Runs from the basket's top at 0.6 up to 2, ending inside the balloon, whose underside is
        // at 1.54.
        s.Post(at, "Rope", 0.03f, 1.4f, Dark, new Vector3(1.3f, 0.6f, 0f));
        s.Post(at, "Mast", 0.06f, 4f, Dark, new Vector3(-2.2f, 0f, -0.6f));
        return new Vector2(2f, 1.1f);
    }

    private static Vector2 Lighthouse(Shapes s, Transform at, FacilityTheme t)
    {
        for (var i = 0; i < 4; i++)
        {
            // Bands are 2 high, so four of them end at 8, where the lamp room stands. Radii fall
            // from 1 to 0.64, which leaves a small ledge at each joint.
            s.Post(at, "Tower Band", 1f - (i * 0.12f), 2f, i % 2 == 0 ? t.Wall : t.Roof, new Vector3(0f, i * 2f, 0f));
        }

        s.Post(at, "Lamp Room", 0.6f, 0.9f, Glass, new Vector3(0f, 8f, 0f));
        s.Spire(at, "Lamp Cap", 0.75f, 0.8f, t.Roof, new Vector3(0f, 8.9f, 0f));
        s.Ball(at, "Beam", 0.35f, Palette.Rgb(255, 240, 150), new Vector3(0f, 8.45f, 0f));
        return new Vector2(1f, 1f);
    }

    private static Vector2 ClockTower(Shapes s, Transform at, FacilityTheme t)
    {
        House(s, at, new Vector3(0f, 0f, 0.3f), new Vector3(3.2f, 1.8f, 1.8f), t.Wall, t.Roof, "Town Hall");
        s.Box(at, "Tower", new Vector3(1.2f, 5.2f, 1.2f), t.Wall, new Vector3(0f, 2.6f, -0.4f));
        // The tower's front is at z = -1. The upright disc is 0.08 thick, so its back is sunk in
        // the wall and its face stands 0.06 out.
        s.Part(at, "Clock", PrimitiveMesh.Cylinder(0.45f, 0.08f), t.Accent, new Vector3(0f, 4.3f, -1.02f), new Vector3(90f, 0f, 0f));
        s.Spire(at, "Tower Roof", 0.95f, 1.6f, t.Roof, new Vector3(0f, 5.2f, -0.4f));
        return new Vector2(1.7f, 1.2f);
    }
}
