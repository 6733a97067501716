/*
 * Builds the four-legged body plan, from level walkers to hoppers that sit up. BuildQuadruped
 * first fixes the body's tilt and centre, then derives the neck, head, legs and tail from that
 * axis, handing the surface details to QuadrupedCoat and Tail. QuadrupedHead opens the "Head"
 * joint before it or Horns attaches anything there. The finished measurements go into Shape, which
 * the coarser detail levels are built from. Sizes here are before the overall scale by the
 * species' Size, which AnimalModels applies to each level.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Park.Art.Kit;

namespace Park.Art.Animals;

internal sealed partial class CreatureBuilder
{
    /// <summary>
    /// Shared by the head and the Silhouette, so the fine and coarse heads keep the same size.
    /// </summary>
    private const float QuadrupedHeadRadius = 0.22f;

    private void BuildQuadruped()
    {
        var a = _art;
        var leg = 0.3f * a.Legs;
        const float bodyR = 0.25f;
        var bodyLen = 0.55f * a.Length;
        var hopper = a.Has(Features.Hopper);

        // The body's slope from upright: level walkers lie at 90 degrees, hoppers sit up, long-legged ones almost upright.
        var tilt = !hopper ? 90f : a.Legs > 1.1f ? 40f : 70f;
        // The unit vector along the body towards the head, equal to +y turned by the tilt: (0, 0,
        // 1) for a level walker, about (0, 0.766, 0.643) at 40 degrees.
        var axis = new Vector3(0f, MathF.Cos(tilt * Rotations.Deg2Rad), MathF.Sin(tilt * Rotations.Deg2Rad));
        // Raises a tilted body so that its rear stays at leg height. A level body with Legs at 1
        // is centred at 0.3 + 0.1875 = 0.4875.
        var centre = new Vector3(0f, leg + (bodyR * 0.75f) + (axis.Y * bodyLen * 0.4f), 0f);
        Mesh("Body", PrimitiveMesh.Capsule(bodyR, bodyLen + (bodyR * 2f)), a.Main, centre, Top, new Vector3(tilt, 0f, 0f));
        Bit("Belly", PrimitiveMesh.Sphere(bodyR * 0.85f), a.Accent, centre + new Vector3(0f, -bodyR * 0.3f, axis.Y * bodyR * 0.4f), Top,
            new Vector3(tilt - 90f, 0f, 0f), new Vector3(0.9f, 0.65f, 1.2f + bodyLen));
        QuadrupedCoat(centre, bodyR, bodyLen);

        var front = centre + (axis * bodyLen * 0.5f);
        var neck = a.Has(Features.LongNeck) ? 0.25f + (0.2f * a.Legs) : 0.08f;
        // Measured from the front end of the axis: with Legs and Length at 1, a level animal's
        // head is at y 0.705 with a short neck and at 1.075 with a long one.
        var head = front + new Vector3(0f, (bodyR * 0.55f) + neck, bodyR * 0.7f);
        if (a.Has(Features.LongNeck))
        {
            var neckBase = front + new Vector3(0f, bodyR * 0.4f, bodyR * 0.1f);
            var neckColor = a.Has(Features.AccentHead) ? a.Accent : a.Main;
            // Centred between its base and the head. The fixed 18 degrees is close to the real
            // slope, about 17 for a neck of 0.45, and the extra 0.2 buries both ends.
            Bit("Neck", PrimitiveMesh.Capsule(bodyR * 0.5f, neck + 0.2f), neckColor, (neckBase + head) * 0.5f, Top, new Vector3(18f, 0f, 0f));
            if (a.Has(Features.Mane))
            {
                Bit("Mane", PrimitiveMesh.Box(0.07f, neck + 0.15f, 0.1f), a.Accent, ((neckBase + head) * 0.5f) + new Vector3(0f, 0.04f, -bodyR * 0.45f),
                    Top, new Vector3(18f, 0f, 0f));
            }
        }

        QuadrupedHead(head);
        var legColor = a.Has(Features.DarkLegs) ? a.Detail : a.Main;
        // Lowers the hips by the same 0.75 radius that was added to the centre, so a level body's
        // hips end up exactly at leg height.
        var sink = new Vector3(0f, -bodyR * 0.75f, 0f);
        for (var side = -1; side <= 1; side += 2)
        {
            var x = new Vector3(side * bodyR * 0.6f, 0f, 0f);
            var fore = centre + (axis * bodyLen * 0.42f) + sink + x;
            var hind = centre - (axis * bodyLen * 0.42f) + sink + x;
            // Sitting-up hoppers hold their forelegs as short arms; everyone else stands on all four.
            QuadrupedLeg(side < 0 ? "LegFL" : "LegFR", fore, tilt < 60f ? leg * 0.5f : fore.Y, legColor, hopper);
            // The hip's own height is the leg's length, which brings the paw to the ground at any
            // tilt.
            QuadrupedLeg(side < 0 ? "LegBL" : "LegBR", hind, hind.Y, legColor, hopper, haunch: hopper);
        }

        var rear = centre - (axis * ((bodyLen * 0.5f) + (bodyR * 0.8f))) + new Vector3(0f, bodyR * 0.3f, 0f);
        // The negative lift makes the tail of an upright hopper slope down behind it; other bodies
        // carry theirs raised.
        Tail(rear, tilt < 60f ? -25f : 30f);
        // The upright flag stays false even for sitting hoppers, so their coarse body capsule lies
        // level.
        Shape = new Silhouette(centre, bodyR, bodyLen, false, head, QuadrupedHeadRadius);
    }

    private void QuadrupedLeg(string joint, Vector3 hip, float length, Color color, bool bigFeet, bool haunch = false)
    {
        _b.Group(joint, hip, Top);
        // Only the Size term is scaled again with the whole model, so large species get
        // proportionally thicker legs: 0.067 at Size 1, 0.079 at Size 2.
        var r = 0.055f + (0.012f * _art.Size);
        Bit("Leg", PrimitiveMesh.Capsule(r, length), color, new Vector3(0f, -length * 0.5f, 0f), joint);
        // Long feet need both flags, so a hopper's hind feet are stretched and its forepaws stay
        // ordinary.
        var foot = bigFeet && haunch ? new Vector3(1f, 0.6f, 2.6f) : new Vector3(1f, 0.6f, 1.25f);
        // The paw moves forward with its stretch, keeping its heel near the leg, and its centre is
        // raised by about its own half height so that it rests on the ground.
        Bit("Paw", PrimitiveMesh.Sphere(r * 1.2f), _art.Detail, new Vector3(0f, -length + (r * 0.7f), r * foot.Z * 0.4f), joint, default, foot);
        if (haunch)
        {
            Bit("Haunch", PrimitiveMesh.Sphere(0.15f), _art.Main, new Vector3(0f, 0f, 0.02f), joint, default, new Vector3(0.6f, 1f, 1.1f));
        }
    }

    private void QuadrupedHead(Vector3 at)
    {
        var a = _art;
        const float r = QuadrupedHeadRadius;
        _b.Group("Head", at, Top);
        var face = a.Has(Features.AccentHead) ? a.Accent : a.Main;
        var longFace = a.Has(Features.LongFace);
        Mesh("Skull", PrimitiveMesh.Sphere(r), face, Vector3.Zero, "Head", default, longFace ? new Vector3(0.95f, 1f, 1.1f) : null);
        var snout = a.Has(Features.Snout);
        // A long face decides the shape before a snout does, but the colour below tests the snout
        // first, so an animal with both gets a long muzzle in the detail colour.
        var muzzleScale = longFace ? new Vector3(0.95f, 0.85f, 1.9f) : snout ? new Vector3(1.1f, 0.9f, 1.1f) : new Vector3(1f, 0.8f, 1.15f);
        var muzzleZ = longFace ? r * 1f : r * 0.85f;
        Bit("Muzzle", PrimitiveMesh.Sphere(r * 0.55f), snout ? a.Detail : longFace ? face : a.Accent, new Vector3(0f, -r * 0.3f, muzzleZ), "Head", default, muzzleScale);
        // The front end of the stretched muzzle, about 0.45 for a long face and 0.326 for a plain
        // one; nose, teeth and trunk are placed from it.
        var tip = muzzleZ + (r * 0.55f * muzzleScale.Z);
        Bit("Nose", PrimitiveMesh.Sphere(0.045f), Black, new Vector3(0f, -r * (longFace ? 0.2f : 0.15f), tip - 0.015f), "Head");
        Eyes(r * 0.5f, r * 0.25f, r * 0.8f, 0.038f);
        if (a.Has(Features.Mask))
        {
            for (var side = -1; side <= 1; side += 2)
            {
                Bit("Patch", PrimitiveMesh.Sphere(0.085f), a.Detail, new Vector3(side * r * 0.48f, r * 0.2f, r * 0.66f), "Head", new Vector3(0f, 0f, side * 20f),
                    new Vector3(1.1f, 0.8f, 0.5f));
            }
        }

        if (a.Has(Features.Teeth))
        {
            Bit("Teeth", PrimitiveMesh.Box(0.08f, 0.07f, 0.025f), Palette.Rgb(250, 250, 240), new Vector3(0f, -r * 0.72f, tip - 0.05f), "Head");
        }

        if (a.Has(Features.Trunk))
        {
            var length = a.Size > 1.5f ? 0.5f : 0.2f;
            // The centre drops with the length, so a longer trunk grows downwards while its top
            // stays at the muzzle.
            Bit("Trunk", PrimitiveMesh.Capsule(0.065f, length), face, new Vector3(0f, -r * 0.35f - (length * 0.4f), tip - 0.02f), "Head", new Vector3(15f, 0f, 0f));
        }

        // A lion's ruff; maned animals with a long neck or a snout carry their mane elsewhere.
        if (a.Has(Features.Mane) && !a.Has(Features.LongNeck) && !a.Has(Features.Snout))
        {
            Bit("Ruff", PrimitiveMesh.Sphere(r * 1.45f), a.Accent, new Vector3(0f, 0f, -r * 0.3f), "Head", default, new Vector3(1f, 1f, 0.7f));
        }

        Horns(r);
        Ears(r);
    }

    private void Horns(float r)
    {
        var a = _art;
        if (a.Has(Features.Horns))
        {
            // Snouted or trunked animals carry tusks by the mouth; the rest horns on top.
            var tusks = a.Has(Features.Trunk) || (a.Has(Features.Snout) && a.Size < 1.2f);
            // Tusks on a snouted animal without a trunk depend on a Size below 1.2; from there up
            // its horns go on top. Only trunked animals get the longer 0.26 tusks.
            for (var side = -1; side <= 1; side += 2)
            {
                var at = tusks ? new Vector3(side * r * 0.4f, -r * 0.55f, r * 1.05f) : new Vector3(side * r * 0.45f, r * 0.85f, 0f);
                var euler = tusks ? new Vector3(-40f, 0f, side * 10f) : new Vector3(0f, 0f, -side * 20f);
                var length = tusks && a.Has(Features.Trunk) ? 0.26f : 0.16f;
                Bit("Horn", PrimitiveMesh.Cone(0.035f, length), tusks ? a.Detail : Palette.Rgb(235, 225, 200), at, "Head", euler);
            }
        }

        if (a.Has(Features.Antlers))
        {
            var antler = Palette.Rgb(150, 110, 70);
            for (var side = -1; side <= 1; side += 2)
            {
                // Independent of the horns above, so a species may have both. The roll's sign
                // mirrors the pair outwards, and the tine leans further out, 55 degrees against
                // 25, to fork from the beam.
                Bit("Antler", PrimitiveMesh.Cylinder(0.022f, 0.4f), antler, new Vector3(side * r * 0.5f, r + 0.15f, -0.02f), "Head", new Vector3(-10f, 0f, -side * 25f));
                Bit("Tine", PrimitiveMesh.Cylinder(0.018f, 0.22f), antler, new Vector3(side * r * 0.9f, r + 0.25f, 0.05f), "Head", new Vector3(30f, 0f, -side * 55f));
            }
        }
    }
}
