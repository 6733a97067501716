/*
 * Adds surface detail to bodies built elsewhere in the class: QuadrupedCoat dresses a four-legged
 * body according to its features, and Tail gives a body its tail joint and the parts for its
 * style. Coat pieces are fixed to Top and placed from the body's centre, radius and length, so
 * they follow its proportions. Tail pieces hang from the "Tail" joint instead, which lets the idle
 * motion wag them as one.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Park.Art.Animals;

internal sealed partial class CreatureBuilder
{
    /// <summary>
    /// The features are tested independently and can be combined, except that a back stripe
    /// suppresses the cross stripes.
    /// </summary>
    private void QuadrupedCoat(Vector3 centre, float bodyR, float bodyLen)
    {
        var a = _art;
        var back = centre + new Vector3(0f, bodyR * 0.78f, 0f);
        if (a.Has(Features.BackStripe))
        {
            Bit("Stripe", PrimitiveMesh.Capsule(bodyR * 0.38f, bodyLen + (bodyR * 1.6f)), Marking(), back, Top, new Vector3(90f, 0f, 0f), new Vector3(1f, 1f, 0.45f));
        }
        else if (a.Has(Features.Stripes))
        {
            for (var i = -1; i <= 1; i++)
            {
                // The rings are 1.03 times the body's radius, just enough to show above its
                // surface.
                Bit("Stripe", PrimitiveMesh.Cylinder(bodyR * 1.03f, 0.06f), Marking(), centre + new Vector3(0f, 0f, i * bodyLen * 0.3f), Top, new Vector3(90f, 0f, 0f));
            }
        }

        if (a.Has(Features.Spots))
        {
            for (var i = 0; i < 6; i++)
            {
                // Sides alternate while the angle from the top runs 50, 50, 15, so each side gets
                // two spots on the flank and one near the spine. For radius 0.25 the first spot is
                // at x -0.176, 0.148 above the centre.
                var side = i % 2 == 0 ? -1f : 1f;
                var angle = (i % 3 == 2 ? 15f : 50f) * Rotations.Deg2Rad;
                var at = centre + new Vector3(side * MathF.Sin(angle) * bodyR * 0.92f, MathF.Cos(angle) * bodyR * 0.92f, (i - 2.5f) * bodyLen * 0.22f);
                Bit("Spot", PrimitiveMesh.Sphere(0.075f), Marking(), at, Top, default, new Vector3(0.7f, 0.7f, 1f));
            }
        }

        if (a.Has(Features.Wool))
        {
            for (var i = -1; i <= 1; i++)
            {
                // Three spheres wider than the body and 0.4 of its length apart overlap into one
                // lumpy fleece.
                Bit("Fleece", PrimitiveMesh.Sphere(bodyR * 1.15f), a.Main, centre + new Vector3(0f, 0.04f, i * bodyLen * 0.4f), Top);
            }
        }

        if (a.Has(Features.Spikes))
        {
            // A prickly coat: a dark dome over the back with rows of quills.
            Bit("Quill Coat", PrimitiveMesh.Sphere(bodyR * 1.15f), Marking(), centre + new Vector3(0f, bodyR * 0.15f, -0.03f), Top, default,
                new Vector3(1.05f, 0.95f, 1.1f + bodyLen));
            for (var row = -1; row <= 1; row++)
            {
                for (var i = 0; i < 5; i++)
                {
                    // Fans five quills from -70 to 70 degrees across the back; with three rows
                    // that makes fifteen.
                    var angle = (-70f + (i * 35f)) * Rotations.Deg2Rad;
                    // The lift of 0.15 radius and the shift of -0.03 repeat the dome's own offset,
                    // so the quills stay centred on it if both are changed alike.
                    var at = centre + new Vector3(MathF.Sin(angle) * bodyR * 1.05f, (bodyR * 0.15f) + (MathF.Cos(angle) * bodyR * 1.05f), (row * bodyLen * 0.45f) - 0.03f);
                    // The negated angle leans each quill outwards on its own side, and the -35
                    // degrees sweeps it back.
                    Bit("Spike", PrimitiveMesh.Cone(0.05f, 0.16f), Marking(), at, Top, new Vector3(-35f, 0f, -angle * Rotations.Rad2Deg));
                }
            }
        }

        // A bristly crest along the back of snouted, maned animals (boars).
        if (a.Has(Features.Mane) && a.Has(Features.Snout))
        {
            for (var i = 0; i < 5; i++)
            {
                // Runs from half a body length in front of the centre to half a length behind it,
                // front to back.
                Bit("Bristle", PrimitiveMesh.Cone(0.05f, 0.14f), a.Accent, back + new Vector3(0f, 0.02f, (0.5f - (i * 0.25f)) * bodyLen), Top, new Vector3(-20f, 0f, 0f));
            }
        }

        if (a.Has(Features.Hump))
        {
            Bit("Hump", PrimitiveMesh.Sphere(bodyR * 0.85f), a.Main, centre + new Vector3(0f, bodyR * 0.8f, -0.03f), Top);
        }
    }

    /// <summary>The tail joint: its local +y points back and up, its local z up, so a beat about z wags it sideways.</summary>
    private void Tail(Vector3 at, float lift = 30f)
    {
        var a = _art;
        // Leaves before the joint is made, so a tailless animal has no "Tail" for the wag motion,
        // which skips missing joints.
        if (a.Tail == TailStyle.None)
        {
            return;
        }

        // The style can overrule the caller's lift. A long tail is levelled to 8 only when the
        // lift is positive, so a sitting hopper's -25 survives and its tail slopes down to the
        // ground side.
        lift = a.Tail switch
        {
            TailStyle.Long when lift > 0f => 8f,
            TailStyle.Flat => 0f,
            TailStyle.Curl => 80f,
            _ => lift,
        };
        // At -90 the joint's +y points straight back, and the lift raises it from there: 30 gives
        // -60, a tail rising 30 degrees.
        _b.Group("Tail", at, Top, new Vector3(-90f + lift, 0f, 0f));
        switch (a.Tail)
        {
            case TailStyle.Thin:
                Bit("Tail Rope", PrimitiveMesh.Capsule(0.035f, 0.4f), a.Main, new Vector3(0f, 0.18f, 0f), "Tail");
                break;
            case TailStyle.Bushy:
                Bit("Tail Brush", PrimitiveMesh.Capsule(0.1f, 0.45f), a.Main, new Vector3(0f, 0.22f, 0f), "Tail");
                Bit("Tail Tip", PrimitiveMesh.Sphere(0.075f), a.Accent, new Vector3(0f, 0.42f, 0f), "Tail");
                break;
            case TailStyle.Curl:
                Bit("Tail Brush", PrimitiveMesh.Capsule(0.13f, 0.55f), a.Main, new Vector3(0f, 0.26f, -0.04f), "Tail");
                Bit("Tail Tip", PrimitiveMesh.Sphere(0.12f), a.Has(Features.BackStripe) ? Marking() : a.Main, new Vector3(0f, 0.5f, 0.1f), "Tail");
                break;
            case TailStyle.Puff:
                Bit("Tail Puff", PrimitiveMesh.Sphere(0.085f), a.Accent, new Vector3(0f, 0.03f, 0f), "Tail");
                break;
            case TailStyle.Long:
                // Thickness never drops below 0.09, while the length follows the body: a Length of
                // 0.8 gives a tail 0.56 long and still 0.09 thick.
                Bit("Tail Long", PrimitiveMesh.Cone(0.09f * MathF.Max(1f, a.Length), 0.7f * a.Length), a.Main, new Vector3(0f, 0.3f * a.Length, 0f), "Tail");
                break;
            case TailStyle.Flat:
                Bit("Tail Paddle", PrimitiveMesh.Capsule(0.1f, 0.36f), a.Detail, new Vector3(0f, 0.18f, 0f), "Tail", default, new Vector3(1.6f, 1f, 0.3f));
                break;
            case TailStyle.Ringed:
                Bit("Tail Brush", PrimitiveMesh.Capsule(0.085f, 0.5f), a.Main, new Vector3(0f, 0.25f, 0f), "Tail");
                for (var i = 1; i <= 2; i++)
                {
                    Bit("Tail Ring", PrimitiveMesh.Cylinder(0.09f, 0.06f), a.Detail, new Vector3(0f, i * 0.15f, 0f), "Tail");
                }

                break;
            default:
                // Handles the fan and any style without its own case. A train enlarges the fan
                // from 0.15 to 0.5.
                var train = a.Has(Features.Train);
                var size = train ? 0.5f : 0.15f;
                Bit("Tail Fan", PrimitiveMesh.Sphere(size), a.Accent, new Vector3(0f, size * 0.8f, 0f), "Tail", default, new Vector3(1f, 1f, 0.15f));
                if (train)
                {
                    for (var i = 0; i < 5; i++)
                    {
                        // Spreads five spots from -60 to 60 degrees on an arc of radius 0.35 about
                        // the fan's centre; the outermost sit 0.303 to the side and 0.575 up the
                        // tail.
                        var angle = (-60f + (i * 30f)) * Rotations.Deg2Rad;
                        Bit("Eye Spot", PrimitiveMesh.Sphere(0.05f), a.Detail, new Vector3(MathF.Sin(angle) * size * 0.7f, (size * 0.8f) + (MathF.Cos(angle) * size * 0.7f), 0.03f),
                            "Tail", default, new Vector3(1f, 1f, 0.3f));
                    }
                }

                break;
        }
    }
}
