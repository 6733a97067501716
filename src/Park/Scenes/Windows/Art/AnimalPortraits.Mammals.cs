/*
 * Paints the head of any animal whose body plan has no painter of its own. Mammal works from back
 * to front: what surrounds the head, then the head, then markings, eyes and muzzle, each fill
 * covering what lies beneath it. Positions run from about -1 to 1 around the centre with y
 * pointing up. The features of the SpeciesArt switch parts on, and several can apply to one face.
 */
using Engine.Core;
using Park.Art.Animals;
using Park.Scripts.UI.Hud.Art;
using static Park.Art.Animals.Features;
using static Park.Scripts.UI.Hud.Art.Shapes;

namespace Park.Scenes.Windows.Art;

// Faces of four-legged animals: ears, horns, markings and muzzles.
public static partial class AnimalPortraits
{
    private static void Mammal(IconCanvas c, SpeciesArt a, Color face)
    {
        // A long face grows downwards only: the head's centre drops by 0.1 and its half height
        // rises by 0.1, so the top stays at 0.52 while the chin moves from -0.68 to -0.88.
        var tall = a.Has(LongFace) ? 0.1f : 0f;
        if (a.Has(Mane))
        {
            c.Fill(Circle(0, -0.05f, 0.92f), a.Accent);
        }

        if (a.Has(Spikes))
        {
            c.Fill(Star(0, 0, 0.95f, 0.7f, 14), a.Detail);
        }

        if (a.Has(Wool))
        {
            // Uses the main colour rather than the face colour, so a species with AccentHead keeps
            // its wool in the body colour around a differently coloured face.
            c.Fill(Union(Circle(-0.55f, 0.45f, 0.3f), Circle(0, 0.65f, 0.32f), Circle(0.55f, 0.45f, 0.3f), Circle(-0.7f, 0, 0.28f), Circle(0.7f, 0, 0.28f)), a.Main);
        }

        // Ears and crown must come before the head, whose ellipse hides their lower ends.
        Ears(c, a, face);
        Crown(c, a);
        c.Fill(Ellipse(0, -0.08f - tall, 0.66f, 0.6f + tall), Vertical(Color.Lerp(face, Color.White, 0.15f), face));
        if (a.Has(Stripes))
        {
            c.Fill(Union(Line(-0.15f, 0.5f, -0.2f, 0.25f, 0.05f), Line(0, 0.52f, 0, 0.28f, 0.05f), Line(0.15f, 0.5f, 0.2f, 0.25f, 0.05f),
                Line(-0.62f, 0f, -0.4f, -0.05f, 0.05f), Line(0.62f, 0f, 0.4f, -0.05f, 0.05f)), a.Detail);
        }

        if (a.Has(Spots))
        {
            c.Fill(Union(Circle(-0.35f, 0.35f, 0.08f), Circle(0.42f, 0.3f, 0.07f), Circle(0.5f, -0.2f, 0.06f), Circle(-0.5f, -0.25f, 0.07f)), a.Detail);
        }

        if (a.Has(BackStripe))
        {
            c.Fill(Line(0, 0.45f, 0, 0.15f, 0.07f), a.Detail);
        }

        if (a.Has(Mask))
        {
            c.Fill(Union(Ellipse(-0.3f, 0.05f, 0.22f, 0.17f), Ellipse(0.3f, 0.05f, 0.22f, 0.17f)), a.Detail);
        }

        // Eyes sit almost at the centres of the mask patches, so on a dark mask they turn white to
        // stay visible. They keep their height on a long face.
        Eyes(c, 0.05f, 0.29f, a.Has(Mask) && IsDark(a.Detail) ? Color.White : Ink);
        Muzzle(c, a, tall);
    }

    private static void Ears(IconCanvas c, SpeciesArt a, Color face)
    {
        var inner = Color.Lerp(face, new Color(1f, 0.7f, 0.72f), 0.5f);
        // A style without a case paints no ears. The upright styles paint the outer shape in the
        // face colour and then a smaller one in the pinker inner colour.
        switch (a.Ears)
        {
            case EarStyle.Pointy:
                c.Fill(Union(Polygon(-0.7f, 0.25f, -0.2f, 0.45f, -0.58f, 0.95f), Polygon(0.2f, 0.45f, 0.7f, 0.25f, 0.58f, 0.95f)), face);
                c.Fill(Union(Polygon(-0.58f, 0.38f, -0.32f, 0.48f, -0.54f, 0.76f), Polygon(0.32f, 0.48f, 0.58f, 0.38f, 0.54f, 0.76f)), inner);
                break;
            case EarStyle.Round:
                c.Fill(Union(Circle(-0.52f, 0.52f, 0.24f), Circle(0.52f, 0.52f, 0.24f)), face);
                c.Fill(Union(Circle(-0.52f, 0.52f, 0.12f), Circle(0.52f, 0.52f, 0.12f)), inner);
                break;
            case EarStyle.Big:
                c.Fill(Union(Circle(-0.58f, 0.5f, 0.38f), Circle(0.58f, 0.5f, 0.38f)), face);
                c.Fill(Union(Circle(-0.58f, 0.5f, 0.24f), Circle(0.58f, 0.5f, 0.24f)), inner);
                break;
            case EarStyle.Long:
                c.Fill(Union(Ellipse(-0.3f, 0.62f, 0.15f, 0.42f), Ellipse(0.3f, 0.62f, 0.15f, 0.42f)), face);
                c.Fill(Union(Ellipse(-0.3f, 0.62f, 0.07f, 0.3f), Ellipse(0.3f, 0.62f, 0.07f, 0.3f)), inner);
                break;
            case EarStyle.Floppy:
                // Hanging ears have no inner part. They take the accent colour on a spotted
                // animal, otherwise the face colour moved a quarter of the way to Ink so that they
                // stand out from the head.
                c.Fill(Union(Ellipse(-0.68f, 0.12f, 0.2f, 0.38f), Ellipse(0.68f, 0.12f, 0.2f, 0.38f)), a.Has(Spots) ? a.Accent : Color.Lerp(face, Ink, 0.25f));
                break;
        }
    }

    // Horns, antlers and tusks sit above the head; drawn before it so the head overlaps their roots.
    private static void Crown(IconCanvas c, SpeciesArt a)
    {
        var horn = new Color(0.93f, 0.9f, 0.8f);
        // Antlers take precedence over Horns. With a Trunk, Horns are skipped here and Muzzle
        // paints them as two lines pointing down, over the finished head.
        if (a.Has(Antlers))
        {
            var antler = new Color(0.6f, 0.42f, 0.25f);
            c.Fill(Union(Line(-0.25f, 0.4f, -0.45f, 0.95f, 0.06f), Line(-0.38f, 0.75f, -0.7f, 0.85f, 0.05f),
                Line(0.25f, 0.4f, 0.45f, 0.95f, 0.06f), Line(0.38f, 0.75f, 0.7f, 0.85f, 0.05f)), antler);
        }
        else if (a.Has(Horns) && !a.Has(Trunk))
        {
            c.Fill(Union(Polygon(-0.38f, 0.4f, -0.18f, 0.45f, -0.35f, 0.85f), Polygon(0.18f, 0.45f, 0.38f, 0.4f, 0.35f, 0.85f)), horn);
        }
    }

    private static void Muzzle(IconCanvas c, SpeciesArt a, float tall)
    {
        // Follows the chin of a long face: -0.32 normally, -0.42 when tall is 0.1.
        var y = -0.32f - tall;
        if (a.Has(Trunk))
        {
            // The circle has the same 0.14 as the line and rounds off the tip. Trunk is tested
            // before Snout, and both branches return early, so neither gets the ordinary nose,
            // mouth or teeth.
            c.Fill(Union(Line(0, y + 0.1f, 0.05f, -0.85f, 0.14f), Circle(0.05f, -0.85f, 0.14f)), a.Main);
            if (a.Has(Horns))
            {
                c.Fill(Union(Line(-0.22f, y, -0.38f, -0.7f, 0.05f), Line(0.22f, y, 0.38f, -0.7f, 0.05f)), a.Detail);
            }

            Cheeks(c, -0.15f);
            return;
        }

        if (a.Has(Snout))
        {
            c.Fill(Ellipse(0, y, 0.28f, 0.2f), a.Accent);
            c.Fill(Union(Ellipse(-0.1f, y, 0.05f, 0.08f), Ellipse(0.1f, y, 0.05f, 0.08f)), a.Detail);
            Cheeks(c, -0.15f);
            return;
        }

        // The accent serves only if it is visible and not dark, since the mouth is drawn over it
        // in Ink; otherwise the main colour is lightened by 60 percent.
        var muzzle = a.Accent.A > 0 && !IsDark(a.Accent) ? a.Accent : Color.Lerp(a.Main, Color.White, 0.6f);
        c.Fill(Ellipse(0, y, 0.34f, 0.24f + (tall * 0.5f)), muzzle);
        c.Fill(Ellipse(0, y + 0.1f, 0.12f, 0.08f), IsDark(a.Detail) ? a.Detail : Ink);
        c.Fill(Union(Line(0, y + 0.04f, -0.1f, y - 0.1f, 0.025f), Line(0, y + 0.04f, 0.1f, y - 0.1f, 0.025f)), Ink);
        if (a.Has(Teeth))
        {
            // The teeth begin at y - 0.1, where the mouth lines end, and reach y - 0.24, the lower
            // edge of a muzzle of normal length.
            c.Fill(Union(Rect(-0.05f, y - 0.17f, 0.045f, 0.07f), Rect(0.05f, y - 0.17f, 0.045f, 0.07f)), Color.White);
        }

        Cheeks(c, -0.2f);
    }
}
