/*
 * Assembles the bird-shaped bodies: BuildBird makes flyers and ordinary birds, BuildUprightBird
 * the standing ones, and both share BirdHead and BirdLegs. Each works upwards from the leg height,
 * so the positions of body, head and joints follow from it, and ends by storing a Silhouette in
 * Shape for the coarser detail levels. Moving parts hang from named joints that AnimalMotions
 * drives; a joint it can't find by name simply stays still.
 */
using System.Numerics;
using Engine.Rendering;
using Park.Art.Kit;

namespace Park.Art.Animals;

internal sealed partial class CreatureBuilder
{
    private void BuildBird()
    {
        var a = _art;
        var flyer = a.Plan == BodyPlan.Flyer;
        // Flyers get a short fixed leg whatever their Legs factor. With Legs at 1 another bird's
        // body centre lies at 0.22 + 0.176 = 0.396, a flyer's at 0.276.
        var leg = flyer ? 0.1f : 0.22f * a.Legs;
        const float bodyR = 0.22f;
        var bodyY = leg + (bodyR * 0.8f);
        Mesh("Body", PrimitiveMesh.Sphere(bodyR), a.Main, new Vector3(0f, bodyY, 0f), Top, default, new Vector3(0.9f, 0.85f, 1.3f));
        Bit("Breast", PrimitiveMesh.Sphere(bodyR * 0.8f), a.Accent, new Vector3(0f, bodyY - 0.04f, 0.08f), Top, default, new Vector3(0.85f, 0.85f, 1f));
        // Zero doubles as the sign for no neck: it skips the neck part and leaves the head resting
        // on the body. With Legs at 1 a long neck adds 0.32.
        var neck = a.Has(Features.LongNeck) ? 0.2f + (0.12f * a.Legs) : 0f;
        if (neck > 0f)
        {
            Bit("Neck", PrimitiveMesh.Capsule(0.065f, neck + 0.16f), a.Has(Features.AccentHead) ? a.Accent : a.Main,
                new Vector3(0f, bodyY + (bodyR * 0.6f) + (neck * 0.5f), bodyR * 0.9f), Top, new Vector3(10f, 0f, 0f));
        }

        var head = new Vector3(0f, bodyY + (bodyR * 0.75f) + neck, bodyR * (neck > 0f ? 1f : 0.95f));
        BirdHead(head, 0.13f);
        if (flyer)
        {
            // The blade's centre is 0.3 out from the joint and its radius is 0.3, so it starts at
            // the shoulder and a flap swings it from there.
            Pair("Wing", new Vector3(bodyR * 0.8f, bodyY + 0.05f, 0f), Top, (joint, side) =>
            {
                // A flyer with ears is a bat, the same test BirdHead uses, and its blade takes the
                // accent colour.
                var membrane = a.Ears != EarStyle.None ? a.Accent : a.Main;
                Bit("Wing Blade", PrimitiveMesh.Sphere(0.3f), membrane, new Vector3(side * 0.3f, 0f, -0.02f), joint, default, new Vector3(1f, 0.12f, 0.5f));
                Bit("Wing Tip", PrimitiveMesh.Sphere(0.16f), a.Accent, new Vector3(side * 0.58f, 0f, -0.06f), joint, new Vector3(0f, side * 15f, 0f), new Vector3(1.1f, 0.15f, 0.6f));
            });
        }
        else
        {
            Pair("Wing", new Vector3(bodyR * 0.85f, bodyY + 0.03f, 0f), Top, (joint, side) =>
                Bit("Wing Fold", PrimitiveMesh.Sphere(0.16f), a.Main, new Vector3(side * 0.02f, 0f, -0.03f), joint, default, new Vector3(0.25f, 0.7f, 1.3f)));
        }

        BirdLegs(leg);
        // A fan is raised to 70 degrees so that it stands up behind the bird; Tail may still
        // replace the lift for some styles.
        Tail(new Vector3(0f, bodyY + 0.05f, -bodyR * 1.15f), a.Tail == TailStyle.Fan ? 70f : 30f);
        // The 0.13 repeats the radius given to BirdHead; change both together or the coarse head
        // will differ in size from the fine one.
        Shape = new Silhouette(new Vector3(0f, bodyY, 0f), bodyR, bodyR, false, head, 0.13f);
    }

    private void BuildUprightBird()
    {
        var a = _art;
        const float leg = 0.08f;
        const float bodyR = 0.2f;
        // The 0.3 is half the capsule's 0.6 length, which puts the bottom of the body at leg
        // height.
        var bodyY = leg + 0.3f;
        Mesh("Body", PrimitiveMesh.Capsule(bodyR, 0.6f), a.Main, new Vector3(0f, bodyY, 0f), Top);
        Bit("Front", PrimitiveMesh.Sphere(bodyR * 0.85f), a.Accent, new Vector3(0f, bodyY - 0.05f, bodyR * 0.3f), Top, default, new Vector3(0.9f, 1.4f, 0.8f));
        if (a.Has(Features.Spots))
        {
            for (var i = 0; i < 4; i++)
            {
                // Gives x of -0.12, -0.04, 0.04 and 0.12, with the second and fourth specks 0.1
                // higher, so the row zigzags.
                Bit("Speck", PrimitiveMesh.Sphere(0.03f), Black, new Vector3((i - 1.5f) * 0.08f, bodyY + ((i % 2) * 0.1f), bodyR * 0.95f), Top);
            }
        }

        var head = new Vector3(0f, bodyY + 0.36f, 0.02f);
        BirdHead(head, 0.16f);
        Pair("Wing", new Vector3(bodyR * 0.95f, bodyY + 0.08f, 0f), Top, (joint, side) =>
            Bit("Flipper", PrimitiveMesh.Sphere(0.15f), a.Main, new Vector3(side * 0.02f, -0.1f, 0f), joint, new Vector3(0f, 0f, side * 10f), new Vector3(0.22f, 1.1f, 0.6f)));
        BirdLegs(leg);
        // The upright flag makes CoarseLevels leave its body capsule standing instead of laying it
        // along z.
        Shape = new Silhouette(new Vector3(0f, bodyY, 0f), bodyR, 0.6f, true, head, 0.16f);
    }

    /// <summary>
    /// Places everything relative to the head joint and in multiples of r, so one routine fits both
    /// head sizes.
    /// </summary>
    private void BirdHead(Vector3 at, float r)
    {
        var a = _art;
        _b.Group("Head", at, Top);
        Mesh("Skull", PrimitiveMesh.Sphere(r), a.Has(Features.AccentHead) ? a.Accent : a.Main, Vector3.Zero, "Head");
        Eyes(r * 0.6f, r * 0.3f, r * 0.7f, r * 0.2f);
        // The && binds before the ||, so an owl gets the face disc with or without ears. The name
        // test is case-sensitive, and renaming such a species can remove its disc.
        if (a.Plan == BodyPlan.UprightBird && a.Ears != EarStyle.None || a.Name.Contains("Owl", StringComparison.Ordinal))
        {
            Bit("Face", PrimitiveMesh.Sphere(r * 0.8f), a.Accent, new Vector3(0f, 0f, r * 0.35f), "Head", default, new Vector3(1.1f, 0.9f, 0.6f));
        }

        if (a.Plan == BodyPlan.Flyer && a.Ears != EarStyle.None)
        {
            // A bat: a mammal's face, no beak.
            Bit("Nose", PrimitiveMesh.Sphere(r * 0.3f), a.Detail, new Vector3(0f, -r * 0.2f, r * 0.9f), "Head");
            Ears(r);
            // Leaving here means that a bat ignores the bill, comb, crest, mask and tuft settings
            // below.
            return;
        }

        if (a.Has(Features.Bill))
        {
            Bit("Bill", PrimitiveMesh.Box(r * 0.8f, r * 0.25f, r * 1.1f), a.Detail, new Vector3(0f, -r * 0.25f, r * 1.2f), "Head");
        }
        else
        {
            var big = a.Has(Features.BigBeak);
            var length = r * (big ? 2f : 0.9f);
            // The 95 degree turn points the cone forward and slightly down. Its centre moves out
            // with its length, so with r 0.13 a big beak sits at z 0.221 and a small one at about
            // 0.157.
            Bit("Beak", PrimitiveMesh.Cone(r * (big ? 0.45f : 0.35f), length), a.Detail, new Vector3(0f, -r * 0.15f, r * 0.8f + (length * 0.45f)), "Head", new Vector3(95f, 0f, 0f));
        }

        if (a.Has(Features.Comb))
        {
            var red = Palette.Rgb(225, 40, 40);
            for (var i = -1; i <= 1; i++)
            {
                Bit("Comb", PrimitiveMesh.Sphere(r * 0.3f), red, new Vector3(0f, r * (1.05f - (MathF.Abs(i) * 0.12f)), i * r * 0.35f), "Head", default, new Vector3(0.6f, 1f, 1f));
            }

            Bit("Wattle", PrimitiveMesh.Sphere(r * 0.25f), red, new Vector3(0f, -r * 0.8f, r * 0.7f), "Head", default, new Vector3(0.8f, 1.3f, 0.8f));
        }

        if (a.Has(Features.Crest))
        {
            Bit("Crest", PrimitiveMesh.Cone(r * 0.4f, r * 1.2f), a.Plan == BodyPlan.Reptile ? a.Accent : a.Main, new Vector3(0f, r * 1.1f, -r * 0.3f), "Head", new Vector3(-30f, 0f, 0f));
        }

        if (a.Has(Features.Mask))
        {
            Bit("Mask", PrimitiveMesh.Box(r * 1.7f, r * 0.45f, r * 0.5f), Black, new Vector3(0f, r * 0.25f, r * 0.6f), "Head");
        }

        if (a.Ears == EarStyle.Pointy)
        {
            Pair("Tuft", new Vector3(r * 0.6f, r * 0.8f, 0f), "Head", (joint, side) =>
                Bit("Tuft Tip", PrimitiveMesh.Cone(r * 0.25f, r * 0.7f), a.Main, new Vector3(0f, r * 0.3f, 0f), joint, new Vector3(0f, 0f, -side * 15f)));
        }
    }

    /// <summary>
    /// The joint is at hip height and the parts hang below it, so a walk swings the whole leg. The
    /// foot's centre is half its 0.02 thickness above the ground.
    /// </summary>
    private void BirdLegs(float leg)
    {
        Pair("Leg", new Vector3(0.08f, leg, 0f), Top, (joint, _) =>
        {
            Bit("Shank", PrimitiveMesh.Cylinder(0.022f, leg), _art.Detail, new Vector3(0f, -leg * 0.5f, 0f), joint);
            Bit("Foot", PrimitiveMesh.Box(0.08f, 0.02f, 0.11f), _art.Detail, new Vector3(0f, -leg + 0.01f, 0.03f), joint);
        });
    }
}
