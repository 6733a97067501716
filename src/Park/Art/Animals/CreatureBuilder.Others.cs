/*
 * Builds the reptile, seal, crab and frog body plans, one method for each. All four follow the
 * same path: place the body, open the "Head" joint, hang limbs from joints whose names the shared
 * motions look up, and finish by storing a Silhouette in Shape. Reptiles vary with the species'
 * length, size and features, while the other three have mostly fixed measurements and take their
 * variety from the colours. Positions are relative to the parent, so limb offsets count from the
 * joint and not from the ground.
 */
using System.Numerics;
using Engine.Rendering;

namespace Park.Art.Animals;

internal sealed partial class CreatureBuilder
{
    private void BuildReptile()
    {
        var a = _art;
        const float leg = 0.12f;
        const float bodyR = 0.16f;
        var bodyLen = 0.6f * a.Length;
        var bodyY = leg + 0.06f;
        // The scale acts on the capsule's own axes before it is laid down: x widens the body by
        // 1.3, y is its length, and z becomes the height, flattened to 0.7.
        Mesh("Body", PrimitiveMesh.Capsule(bodyR, bodyLen + (bodyR * 2f)), a.Main, new Vector3(0f, bodyY, 0f), Top, new Vector3(90f, 0f, 0f), new Vector3(1.3f, 1f, 0.7f));
        if (a.Has(Features.Shell))
        {
            Bit("Shell", PrimitiveMesh.Sphere(0.34f), a.Accent, new Vector3(0f, bodyY + 0.08f, 0f), Top, default, new Vector3(1f, 0.6f, 1.2f));
            Bit("Shell Rim", PrimitiveMesh.Cylinder(0.35f, 0.05f), a.Detail, new Vector3(0f, bodyY + 0.02f, 0f), Top, default, new Vector3(1f, 1f, 1.2f));
        }

        if (a.Has(Features.Spikes))
        {
            for (var i = 0; i < 5; i++)
            {
                // Places the ridges from front to back at 0.5, 0.25, 0, -0.25 and -0.5 of the
                // body's length.
                Bit("Ridge", PrimitiveMesh.Cone(0.04f, 0.1f), a.Accent, new Vector3(0f, bodyY + (bodyR * 0.65f), (0.5f - (i * 0.25f)) * bodyLen), Top);
            }
        }

        var head = new Vector3(0f, bodyY + 0.03f, (bodyLen * 0.5f) + 0.2f);
        _b.Group("Head", head, Top);
        Mesh("Skull", PrimitiveMesh.Sphere(0.13f), a.Main, Vector3.Zero, "Head", default, new Vector3(1f, 0.75f, 1.3f));
        if (a.Has(Features.Bill))
        {
            // A bill takes precedence, so a large billed reptile doesn't get the long jaw.
            Bit("Bill", PrimitiveMesh.Box(0.18f, 0.04f, 0.22f), a.Detail, new Vector3(0f, -0.02f, 0.22f), "Head");
        }
        else if (a.Size > 1.2f)
        {
            Bit("Jaw", PrimitiveMesh.Box(0.16f, 0.08f, 0.42f), a.Main, new Vector3(0f, -0.02f, 0.28f), "Head");
            // The teeth are 0.01 wider than the jaw and set lower, so they show as a strip along
            // its sides.
            Bit("Teeth", PrimitiveMesh.Box(0.17f, 0.02f, 0.36f), a.Detail, new Vector3(0f, -0.05f, 0.28f), "Head");
        }

        Eyes(0.08f, 0.06f, 0.07f, 0.03f);
        if (a.Has(Features.Crest))
        {
            Bit("Crest", PrimitiveMesh.Cone(0.06f, 0.16f), a.Accent, new Vector3(0f, 0.12f, -0.05f), "Head", new Vector3(-30f, 0f, 0f));
        }

        SplayedLegs(leg, bodyR, bodyLen);
        // Starts the tail at the rear tip of the capsule, half the length plus the end radius
        // behind the centre: 0.46 for a Length of 1.
        Tail(new Vector3(0f, bodyY, -(bodyLen * 0.5f) - bodyR), 8f);
        Shape = new Silhouette(new Vector3(0f, bodyY, 0f), bodyR, bodyLen, false, head, 0.13f);
    }

    private void SplayedLegs(float leg, float bodyR, float bodyLen)
    {
        // The signs give each leg its corner, x for the side and z for front or back, and the
        // names must match the leg list in AnimalMotions.
        foreach (var (joint, x, z) in new[] { ("LegFL", -1f, 1f), ("LegFR", 1f, 1f), ("LegBR", 1f, -1f), ("LegBL", -1f, -1f) })
        {
            _b.Group(joint, new Vector3(x * bodyR * 1.1f, leg, z * bodyLen * 0.4f), Top);
            // The roll swings the lower end outwards. The extra 1.3 in length makes up for the
            // slant: 0.156 at 30 degrees still covers about 0.135 of height, a little over the
            // 0.12 needed.
            Bit("Leg", PrimitiveMesh.Cylinder(0.04f, leg * 1.3f), _art.Main, new Vector3(x * 0.04f, -leg * 0.5f, 0f), joint, new Vector3(0f, 0f, x * 30f));
        }
    }

    private void BuildSeal()
    {
        var a = _art;
        // At 75 degrees instead of 90 the front end is raised by 15 degrees, towards the lifted
        // head.
        Mesh("Body", PrimitiveMesh.Capsule(0.25f, 1f), a.Main, new Vector3(0f, 0.28f, 0f), Top, new Vector3(75f, 0f, 0f));
        Bit("Belly", PrimitiveMesh.Sphere(0.2f), a.Accent, new Vector3(0f, 0.25f, 0.12f), Top, default, new Vector3(1f, 0.9f, 1.6f));
        var head = new Vector3(0f, 0.55f, 0.4f);
        _b.Group("Head", head, Top);
        Mesh("Skull", PrimitiveMesh.Sphere(0.17f), a.Main, Vector3.Zero, "Head");
        Bit("Muzzle", PrimitiveMesh.Sphere(0.09f), a.Accent, new Vector3(0f, -0.04f, 0.14f), "Head", default, new Vector3(1.2f, 0.8f, 1f));
        Bit("Nose", PrimitiveMesh.Sphere(0.035f), a.Detail, new Vector3(0f, 0f, 0.23f), "Head");
        Eyes(0.08f, 0.05f, 0.13f, 0.035f);
        // Each flipper's centre is half its width out from the joint, so its inner edge is the
        // pivot; the roll lowers the outer end.
        Pair("LegF", new Vector3(0.2f, 0.15f, 0.18f), Top, (joint, side) =>
            Bit("Flipper", PrimitiveMesh.Box(0.22f, 0.03f, 0.1f), a.Main, new Vector3(side * 0.11f, 0f, 0f), joint, new Vector3(0f, 0f, -side * 20f)));
        Pair("LegB", new Vector3(0.07f, 0.1f, -0.5f), Top, (joint, _) =>
            Bit("Flipper", PrimitiveMesh.Box(0.1f, 0.03f, 0.22f), a.Main, new Vector3(0f, 0f, -0.1f), joint));
        // The length 0.5 is the capsule's 1 without its two 0.25 ends, since CoarseLevels adds
        // them back.
        Shape = new Silhouette(new Vector3(0f, 0.28f, 0f), 0.25f, 0.5f, false, head, 0.17f);
    }

    /// <summary>
    /// One plan serves two shapes: a long tail style selects the narrow, stretched lobster with
    /// claws set further forward. The tail is built here and not by Tail, so other tail styles add
    /// nothing.
    /// </summary>
    private void BuildCrab()
    {
        var a = _art;
        var lobster = a.Tail == TailStyle.Long;
        Mesh("Body", PrimitiveMesh.Sphere(0.3f), a.Main, new Vector3(0f, 0.25f, 0f), Top, default,
            lobster ? new Vector3(0.8f, 0.55f, 1.4f) : new Vector3(1.3f, 0.55f, 1f));
        var head = new Vector3(0f, 0.42f, lobster ? 0.4f : 0.22f);
        // This joint carries only the eyes on their stalks, so head motions move the eyes and
        // leave the body still.
        _b.Group("Head", head, Top);
        for (var side = -1; side <= 1; side += 2)
        {
            Bit("Stalk", PrimitiveMesh.Cylinder(0.015f, 0.12f), a.Main, new Vector3(side * 0.08f, 0f, 0f), "Head");
            Bit("Eye", PrimitiveMesh.Sphere(0.035f), a.Detail, new Vector3(side * 0.08f, 0.07f, 0f), "Head");
        }

        for (var i = 0; i < 3; i++)
        {
            var z = (i - 1) * 0.13f;
            foreach (var side in new[] { -1, 1 })
            {
                // Makes the names LegL0 to LegR2 that AnimalMotions lists; index 0 is the hindmost
                // pair, at z -0.13.
                var joint = "Leg" + (side < 0 ? "L" : "R") + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
                _b.Group(joint, new Vector3(side * 0.28f, 0.22f, z), Top);
                // A roll of 65 degrees spreads the leg almost flat, with its lower end away from
                // the body.
                Bit("Leg", PrimitiveMesh.Cylinder(0.025f, 0.35f), a.Main, new Vector3(side * 0.14f, -0.06f, 0f), joint, new Vector3(0f, 0f, side * 65f));
            }
        }

        Pair("Claw", new Vector3(0.25f, 0.28f, lobster ? 0.5f : 0.3f), Top, (joint, side) =>
        {
            Bit("Arm", PrimitiveMesh.Cylinder(0.035f, 0.22f), a.Main, new Vector3(side * 0.05f, 0f, 0.08f), joint, new Vector3(70f, side * 20f, 0f));
            Bit("Pincer", PrimitiveMesh.Sphere(0.09f), a.Accent, new Vector3(side * 0.08f, 0.02f, 0.22f), joint, default, new Vector3(0.7f, 0.6f, 1.2f));
        });
        if (lobster)
        {
            // Turning the joint by -85 makes +y point back and slightly up, so the segments below
            // are stacked along y.
            _b.Group("Tail", new Vector3(0f, 0.25f, -0.4f), Top, new Vector3(-85f, 0f, 0f));
            for (var i = 0; i < 3; i++)
            {
                // The widths shrink from 0.26 through 0.21 to 0.16, and the last segment takes the
                // accent colour as the tail's end.
                Bit("Segment", PrimitiveMesh.Box(0.26f - (i * 0.05f), 0.12f, 0.12f), i == 2 ? a.Accent : a.Main, new Vector3(0f, 0.08f + (i * 0.12f), 0f), "Tail");
            }
        }

        // The 0.08 stands for the small eye cluster, as there is no skull to measure.
        Shape = new Silhouette(new Vector3(0f, 0.25f, 0f), 0.3f, 0.2f, false, head, 0.08f);
    }

    private void BuildFrog()
    {
        var a = _art;
        // The turn of -15 degrees raises the front, giving the frog its sitting pose.
        Mesh("Body", PrimitiveMesh.Sphere(0.25f), a.Main, new Vector3(0f, 0.2f, 0f), Top, new Vector3(-15f, 0f, 0f), new Vector3(1.1f, 0.75f, 1.1f));
        Bit("Belly", PrimitiveMesh.Sphere(0.2f), a.Accent, new Vector3(0f, 0.16f, 0.06f), Top, default, new Vector3(1f, 0.7f, 1f));
        var head = new Vector3(0f, 0.3f, 0.16f);
        _b.Group("Head", head, Top);
        for (var side = -1; side <= 1; side += 2)
        {
            Bit("Eye Bulge", PrimitiveMesh.Sphere(0.07f), a.Main, new Vector3(side * 0.11f, 0.05f, 0f), "Head");
            // The pupil is shifted forward and outward from the bulge's centre by about 0.055, so
            // with its 0.04 radius it breaks through the 0.07 bulge.
            Bit("Pupil", PrimitiveMesh.Sphere(0.04f), a.Detail, new Vector3(side * 0.12f, 0.07f, 0.05f), "Head");
        }

        Pair("LegF", new Vector3(0.15f, 0.1f, 0.15f), Top, (joint, _) =>
            Bit("Arm", PrimitiveMesh.Cylinder(0.03f, 0.12f), a.Main, new Vector3(0f, -0.05f, 0f), joint));
        Pair("LegB", new Vector3(0.22f, 0.1f, -0.12f), Top, (joint, _) =>
            Bit("Haunch", PrimitiveMesh.Sphere(0.12f), a.Main, Vector3.Zero, joint, default, new Vector3(0.6f, 0.5f, 1.3f)));
        // The head radius of 0.1 is chosen for the coarse levels alone; the fine model has no
        // skull, only the eyes.
        Shape = new Silhouette(new Vector3(0f, 0.2f, 0f), 0.25f, 0.1f, false, head, 0.1f);
    }
}
