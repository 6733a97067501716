using System.Numerics;
using Engine.Rendering;

namespace Park.Art;

internal sealed partial class CreatureBuilder
{
    private void BuildQuadruped()
    {
        var a = _art;
        var leg = 0.32f * a.Legs;
        const float bodyR = 0.24f;
        var bodyLen = 0.7f * a.Length;
        var bodyY = leg + (bodyR * 0.75f);
        var hopper = a.Has(Features.Hopper);
        Mesh("Body", PrimitiveMesh.Capsule(bodyR, bodyLen + (bodyR * 2f)), a.Main, new Vector3(0f, bodyY, 0f), Top,
            new Vector3(hopper ? 70f : 90f, 0f, 0f));
        Bit("Belly", PrimitiveMesh.Sphere(bodyR * 0.85f), a.Accent, new Vector3(0f, bodyY - (bodyR * 0.35f), 0f), Top, default,
            new Vector3(0.9f, 0.6f, 1.2f + bodyLen));
        QuadrupedCoat(bodyY, bodyR, bodyLen);

        var neck = a.Has(Features.LongNeck) ? 0.25f + (0.2f * a.Legs) : 0.1f;
        var head = new Vector3(0f, bodyY + (bodyR * 0.5f) + neck, (bodyLen * 0.5f) + (bodyR * 0.7f));
        if (a.Has(Features.LongNeck))
        {
            Bit("Neck", PrimitiveMesh.Cylinder(bodyR * 0.42f, neck + 0.15f), a.Main, new Vector3(0f, bodyY + (bodyR * 0.4f) + (neck * 0.5f), (bodyLen * 0.5f) + (bodyR * 0.45f)),
                Top, new Vector3(20f, 0f, 0f));
            if (a.Has(Features.Mane))
            {
                Bit("Mane", PrimitiveMesh.Box(0.06f, neck + 0.1f, 0.12f), a.Accent, new Vector3(0f, bodyY + (bodyR * 0.6f) + (neck * 0.5f), (bodyLen * 0.5f) + (bodyR * 0.15f)),
                    Top, new Vector3(20f, 0f, 0f));
            }
        }

        QuadrupedHead(head);
        var hind = hopper ? 1.25f : 1f;
        var fore = hopper ? 0.7f : 1f;
        QuadrupedLeg("LegFL", new Vector3(-bodyR * 0.6f, leg, bodyLen * 0.42f), leg * fore);
        QuadrupedLeg("LegFR", new Vector3(bodyR * 0.6f, leg, bodyLen * 0.42f), leg * fore);
        QuadrupedLeg("LegBR", new Vector3(bodyR * 0.6f, leg, -bodyLen * 0.42f), leg * hind);
        QuadrupedLeg("LegBL", new Vector3(-bodyR * 0.6f, leg, -bodyLen * 0.42f), leg * hind);
        Tail(new Vector3(0f, bodyY + (bodyR * 0.3f), -(bodyLen * 0.5f) - (bodyR * 0.8f)));
        Shape = new Silhouette(new Vector3(0f, bodyY, 0f), bodyR, bodyLen, false, head, 0.2f);
    }

    private void QuadrupedLeg(string joint, Vector3 hip, float length)
    {
        _b.Group(joint, hip, Top);
        var r = 0.05f + (0.012f * _art.Size);
        Bit("Leg", PrimitiveMesh.Cylinder(r, length), _art.Main, new Vector3(0f, -length * 0.5f, 0f), joint);
        Bit("Paw", PrimitiveMesh.Sphere(r * 1.15f), _art.Detail, new Vector3(0f, -length + (r * 0.5f), r * 0.3f), joint, default, new Vector3(1f, 0.6f, 1.2f));
    }

    private void QuadrupedCoat(float bodyY, float bodyR, float bodyLen)
    {
        var a = _art;
        if (a.Has(Features.Stripes))
        {
            for (var i = -1; i <= 1; i++)
            {
                Bit("Stripe", PrimitiveMesh.Cylinder(bodyR * 1.03f, 0.06f), Marking(), new Vector3(0f, bodyY, i * bodyLen * 0.3f), Top, new Vector3(90f, 0f, 0f));
            }
        }

        if (a.Has(Features.Spots))
        {
            for (var i = 0; i < 4; i++)
            {
                var side = i % 2 == 0 ? -1f : 1f;
                Bit("Spot", PrimitiveMesh.Sphere(0.08f), Marking(), new Vector3(side * bodyR * 0.75f, bodyY + (bodyR * 0.5f), (i - 1.5f) * bodyLen * 0.3f), Top, default,
                    new Vector3(0.6f, 0.6f, 1f));
            }
        }

        if (a.Has(Features.Wool))
        {
            for (var i = -1; i <= 1; i++)
            {
                Bit("Fleece", PrimitiveMesh.Sphere(bodyR * 1.15f), a.Main, new Vector3(0f, bodyY + 0.04f, i * bodyLen * 0.4f), Top);
            }
        }

        if (a.Has(Features.Spikes))
        {
            for (var i = 0; i < 5; i++)
            {
                var angle = (-60f + (i * 30f)) * Engine.Rotations.Deg2Rad;
                Bit("Spike", PrimitiveMesh.Cone(0.07f, 0.22f), Marking(), new Vector3(MathF.Sin(angle) * bodyR, bodyY + (MathF.Cos(angle) * bodyR), 0f), Top,
                    new Vector3(-20f, 0f, -angle * Engine.Rotations.Rad2Deg));
            }
        }

        if (a.Has(Features.Hump))
        {
            Bit("Hump", PrimitiveMesh.Sphere(bodyR * 0.8f), a.Main, new Vector3(0f, bodyY + (bodyR * 0.8f), 0f), Top);
        }
    }

    private void QuadrupedHead(Vector3 at)
    {
        var a = _art;
        const float r = 0.2f;
        _b.Group("Head", at, Top);
        Mesh("Skull", PrimitiveMesh.Sphere(r), a.Main, Vector3.Zero, "Head");
        var snout = a.Has(Features.Snout);
        Bit("Muzzle", PrimitiveMesh.Sphere(r * 0.55f), snout ? a.Detail : a.Accent, new Vector3(0f, -r * 0.3f, r * 0.85f), "Head", default,
            snout ? new Vector3(1.1f, 0.9f, 1.1f) : new Vector3(1f, 0.8f, 1.15f));
        Bit("Nose", PrimitiveMesh.Sphere(0.045f), Black, new Vector3(0f, -r * 0.15f, r * (snout ? 1.45f : 1.4f)), "Head");
        Eyes(r * 0.5f, r * 0.25f, r * 0.78f, 0.035f);
        if (a.Has(Features.Mask))
        {
            for (var side = -1; side <= 1; side += 2)
            {
                Bit("Patch", PrimitiveMesh.Sphere(0.075f), a.Detail, new Vector3(side * r * 0.48f, r * 0.22f, r * 0.68f), "Head", default, new Vector3(1f, 0.8f, 0.5f));
            }
        }

        if (a.Has(Features.Trunk))
        {
            var length = a.Size > 1.5f ? 0.55f : 0.22f;
            Bit("Trunk", PrimitiveMesh.Cylinder(0.06f, length), a.Main, new Vector3(0f, -r * 0.3f - (length * 0.4f), r * 1.05f), "Head", new Vector3(20f, 0f, 0f));
        }

        if (a.Has(Features.Mane) && !a.Has(Features.LongNeck))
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
            var tusks = a.Has(Features.Snout) && a.Size < 1.2f;
            for (var side = -1; side <= 1; side += 2)
            {
                var at = tusks ? new Vector3(side * r * 0.35f, -r * 0.35f, r * 1.15f) : new Vector3(side * r * 0.45f, r * 0.85f, 0f);
                Bit("Horn", PrimitiveMesh.Cone(0.035f, 0.16f), tusks ? a.Detail : Palette.Rgb(235, 225, 200), at, "Head", new Vector3(0f, 0f, -side * 20f));
            }
        }

        if (a.Has(Features.Antlers))
        {
            var antler = Palette.Rgb(150, 110, 70);
            for (var side = -1; side <= 1; side += 2)
            {
                Bit("Antler", PrimitiveMesh.Cylinder(0.02f, 0.4f), antler, new Vector3(side * r * 0.5f, r + 0.15f, -0.02f), "Head", new Vector3(-10f, 0f, -side * 25f));
                Bit("Tine", PrimitiveMesh.Cylinder(0.016f, 0.22f), antler, new Vector3(side * r * 0.9f, r + 0.25f, 0.05f), "Head", new Vector3(30f, 0f, -side * 55f));
            }
        }
    }

    /// <summary>The tail joint: its local +y points back and up, its local z up, so a beat about z wags it sideways.</summary>
    private void Tail(Vector3 at, float lift = 30f)
    {
        var a = _art;
        if (a.Tail == TailStyle.None)
        {
            return;
        }

        _b.Group("Tail", at, Top, new Vector3(-90f + (a.Tail == TailStyle.Long ? 8f : lift), 0f, 0f));
        switch (a.Tail)
        {
            case TailStyle.Thin:
                Bit("Tail Rope", PrimitiveMesh.Cylinder(0.025f, 0.35f), a.Main, new Vector3(0f, 0.17f, 0f), "Tail");
                break;
            case TailStyle.Bushy:
                Bit("Tail Brush", PrimitiveMesh.Capsule(0.09f, 0.45f), a.Main, new Vector3(0f, 0.22f, 0f), "Tail");
                Bit("Tail Tip", PrimitiveMesh.Sphere(0.065f), a.Accent, new Vector3(0f, 0.42f, 0f), "Tail");
                break;
            case TailStyle.Puff:
                Bit("Tail Puff", PrimitiveMesh.Sphere(0.08f), a.Accent, new Vector3(0f, 0.03f, 0f), "Tail");
                break;
            case TailStyle.Long:
                Bit("Tail Long", PrimitiveMesh.Cone(0.08f * MathF.Max(1f, a.Length), 0.7f * a.Length), a.Main, new Vector3(0f, 0.3f * a.Length, 0f), "Tail");
                break;
            case TailStyle.Flat:
                Bit("Tail Paddle", PrimitiveMesh.Box(0.18f, 0.32f, 0.04f), a.Detail, new Vector3(0f, 0.17f, 0f), "Tail");
                break;
            case TailStyle.Ringed:
                Bit("Tail Brush", PrimitiveMesh.Capsule(0.08f, 0.5f), a.Main, new Vector3(0f, 0.25f, 0f), "Tail");
                for (var i = 1; i <= 2; i++)
                {
                    Bit("Tail Ring", PrimitiveMesh.Cylinder(0.085f, 0.06f), a.Detail, new Vector3(0f, i * 0.15f, 0f), "Tail");
                }

                break;
            default:
                var train = a.Has(Features.Train);
                var size = train ? 0.5f : 0.15f;
                Bit("Tail Fan", PrimitiveMesh.Sphere(size), a.Accent, new Vector3(0f, size * 0.8f, 0f), "Tail", default, new Vector3(1f, 1f, 0.15f));
                break;
        }
    }
}
