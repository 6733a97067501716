/*
 * Provides the small scenery: trees, fences, lamps, flowers, rocks, flags and fountains. The
 * methods are independent and keep no state. Apart from Rock, which adds a single ball straight to
 * the parent, they make a named group first and place their shapes inside it. Positions are
 * relative to the parent, with the item's foot at the given point.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Park.Art.Kit;

namespace Park.Art.Islands;

/// <summary>The kinds of greenery an island grows.</summary>
public enum Greenery
{
    /// <summary>
    /// Tree has no case for this value; its default branch draws it, along with any undefined
    /// value.
    /// </summary>
    Leafy,
    Pine,
    Palm,
    Cactus,
    Crystal,
}

/// <summary>Small scenery shared by every island: trees, fences, lamps, flowers, rocks and flags.</summary>
internal static class Decor
{
    /// <summary>
    /// The aviary's perch tree repeats the trunk and leaf colours as literal numbers, so a change
    /// here has to be made there too if they are to match.
    /// </summary>
    private static readonly Color Trunk = Palette.Rgb(122, 84, 52);
    private static readonly Color Leaf = Palette.Rgb(76, 160, 70);
    private static readonly Color DarkLeaf = Palette.Rgb(46, 118, 70);
    private static readonly Color CactusGreen = Palette.Rgb(94, 150, 80);
    private static readonly Color Ice = Palette.Rgb(190, 230, 250);
    private static readonly Color Stone = Palette.Rgb(150, 150, 145);
    private static readonly Color Iron = Palette.Rgb(60, 60, 70);
    private static readonly Color Lamp = Palette.Rgb(255, 236, 150);

    public static void Tree(Shapes s, Transform parent, Greenery kind, Vector3 at, float size = 1f)
    {
        var t = Shapes.Group(parent, "Tree", at);
        // Scaling the group resizes the whole tree about its foot. The shapes below keep their
        // unscaled sizes, and the position in the parent is not affected.
        t.LocalScale = new Vector3(size);
        switch (kind)
        {
            case Greenery.Pine:
                s.Post(t, "Trunk", 0.15f, 0.6f, Trunk, Vector3.Zero);
                s.Spire(t, "Needles", 0.8f, 2.2f, DarkLeaf, new Vector3(0f, 0.5f, 0f));
                break;
            case Greenery.Palm:
                s.Post(t, "Trunk", 0.13f, 2.2f, Trunk, Vector3.Zero);
                // Squashed to 0.35, the ball becomes a canopy from about 1.99 to 2.61, which hides
                // the trunk's end at 2.2.
                s.Part(t, "Fronds", PrimitiveMesh.Sphere(0.9f), Leaf, new Vector3(0f, 2.3f, 0f), default, new Vector3(1f, 0.35f, 1f));
                break;
            case Greenery.Cactus:
                s.Part(t, "Stem", PrimitiveMesh.Capsule(0.25f, 1.8f), CactusGreen, new Vector3(0f, 0.9f, 0f));
                // The tilt leans the arm's top away from the stem and brings its lower end back
                // into it, so the two look joined.
                s.Part(t, "Arm", PrimitiveMesh.Capsule(0.15f, 0.8f), CactusGreen, new Vector3(0.35f, 1.1f, 0f), new Vector3(0f, 0f, -35f));
                break;
            case Greenery.Crystal:
                s.Part(t, "Crystal", PrimitiveMesh.Cone(0.45f, 1.8f), Ice, new Vector3(0f, 0.9f, 0f), new Vector3(0f, 0f, 8f));
                break;
            default:
                s.Post(t, "Trunk", 0.15f, 0.9f, Trunk, Vector3.Zero);
                s.Ball(t, "Crown", 0.8f, Leaf, new Vector3(0f, 1.5f, 0f));
                break;
        }
    }

    /// <summary>
    /// A fence along an arc of the island's edge, posts joined by one rail per gap; a post whose bearing
    /// <paramref name="keep"/> refuses is left out with its rails, leaving an opening.
    /// </summary>
    public static void Fence(Shapes s, Transform parent, float radius, float fromDeg, float toDeg, Color color, int posts, Func<float, bool> keep)
    {
        var fence = Shapes.Group(parent, "Fence", Vector3.Zero);
        Vector3? last = null;
        for (var i = 0; i < posts; i++)
        {
            // From 0 to 90 with 4 posts this gives 0, 30, 60 and 90. Multiplying by i before
            // dividing keeps the sum in floats; i / (posts - 1) alone would be an integer division
            // and give 0 until the last post.
            var bearing = fromDeg + ((toDeg - fromDeg) * i / (posts - 1));
            if (!keep(bearing))
            {
                // Forgetting the previous post stops the next kept one from drawing a rail across
                // the opening. One refused post inside the arc therefore removes two rails.
                last = null;
                continue;
            }

            var a = bearing * Engine.Core.Rotations.Deg2Rad;
            var p = new Vector3(MathF.Sin(a) * radius, 0f, MathF.Cos(a) * radius);
            s.Post(fence, "Post", 0.07f, 0.7f, color, p);
            // Empty for the first post and for the first one after an opening, so a run of five
            // posts gets four rails.
            if (last is { } q)
            {
                var mid = (p + q) * 0.5f;
                // The heading from the previous post to this one, which turns the rail's long z
                // side along the straight line between them.
                var yaw = MathF.Atan2(p.X - q.X, p.Z - q.Z) * Engine.Core.Rotations.Rad2Deg;
                s.Box(fence, "Rail", new Vector3(0.06f, 0.08f, Vector3.Distance(p, q)), color, mid + new Vector3(0f, 0.5f, 0f), yaw);
            }

            last = p;
        }
    }

    public static void LampPost(Shapes s, Transform parent, Vector3 at)
    {
        var t = Shapes.Group(parent, "Lamp", at);
        s.Post(t, "Pole", 0.06f, 1.8f, Iron, Vector3.Zero);
        // The ball's underside is at 1.72, so the pole's end at 1.8 is hidden inside it.
        s.Ball(t, "Light", 0.18f, Lamp, new Vector3(0f, 1.9f, 0f));
    }

    public static void Flowers(Shapes s, Transform parent, Vector3 at, Color bloom)
    {
        var t = Shapes.Group(parent, "Flowers", at);
        s.Part(t, "Bed", PrimitiveMesh.Cylinder(0.6f, 0.2f), DarkLeaf, new Vector3(0f, 0.1f, 0f));
        s.Ball(t, "Bloom", 0.45f, bloom, new Vector3(0f, 0.3f, 0f), new Vector3(1f, 0.45f, 1f));
    }

    public static void Rock(Shapes s, Transform parent, Vector3 at, float size)
        => s.Ball(parent, "Rock", size, Stone, at + new Vector3(0f, size * 0.3f, 0f), new Vector3(1.2f, 0.7f, 1f));

    public static void Flag(Shapes s, Transform parent, Vector3 at, Color cloth, float height = 2.5f)
    {
        var t = Shapes.Group(parent, "Flag", at);
        s.Post(t, "Pole", 0.05f, height, Iron, Vector3.Zero);
        // The cloth is 0.7 long and centred at 0.36, so it begins at the pole and flies to one
        // side. Its top stays 0.05 below the pole's end at any height.
        s.Box(t, "Cloth", new Vector3(0.02f, 0.4f, 0.7f), cloth, new Vector3(0f, height - 0.25f, 0.36f));
    }

    /// <summary>A fountain: a basin, a column and a water crown.</summary>
    public static void Fountain(Shapes s, Transform parent, Vector3 at, Color water)
    {
        var t = Shapes.Group(parent, "Fountain", at);
        s.Part(t, "Basin", PrimitiveMesh.Cylinder(0.9f, 0.35f), Stone, new Vector3(0f, 0.18f, 0f));
        // The water's surface at 0.385 lies just above the basin's top at 0.355, or it would be
        // hidden. The smaller radius leaves a 0.15 stone rim.
        s.Part(t, "Pool", PrimitiveMesh.Cylinder(0.75f, 0.05f), water, new Vector3(0f, 0.36f, 0f));
        s.Post(t, "Column", 0.12f, 0.9f, Stone, Vector3.Zero);
        s.Ball(t, "Spray", 0.3f, water, new Vector3(0f, 1f, 0f), new Vector3(1f, 0.6f, 1f));
    }
}
