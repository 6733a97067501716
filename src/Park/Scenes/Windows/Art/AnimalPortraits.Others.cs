/*
 * Paints the faces that do not fit the mammal pattern: Bird for birds and flyers, Lowland for
 * frogs and reptiles, Crab for crabs. Paint picks one of them by body plan and adds the outline
 * afterwards. As with mammals, later fills cover earlier ones, so crests, shells and claws come
 * before the head or body that hides their inner ends.
 */
using Engine.Core;
using Park.Art.Animals;
using Park.Scripts.UI.Hud.Art;
using static Park.Art.Animals.Features;
using static Park.Scripts.UI.Hud.Art.Shapes;

namespace Park.Scenes.Windows.Art;

// Faces of birds, frogs and reptiles, and of crabs and lobsters.
public static partial class AnimalPortraits
{
    private static void Bird(IconCanvas c, SpeciesArt a, Color face)
    {
        if (a.Has(Crest) || a.Has(Comb))
        {
            // Comb wins over Crest when both are set, and has a fixed red instead of a species
            // colour.
            var tuft = a.Has(Comb) ? new Color(0.9f, 0.2f, 0.2f) : a.Accent;
            c.Fill(Union(Circle(-0.15f, 0.68f, 0.16f), Circle(0.05f, 0.78f, 0.17f), Circle(0.22f, 0.66f, 0.14f)), tuft);
        }

        // Pointy is the only ear style that shows on a bird; the others are ignored.
        if (a.Ears == EarStyle.Pointy)
        {
            c.Fill(Union(Polygon(-0.7f, 0.35f, -0.3f, 0.5f, -0.65f, 0.85f), Polygon(0.3f, 0.5f, 0.7f, 0.35f, 0.65f, 0.85f)), face);
        }

        c.Fill(Circle(0, -0.02f, 0.7f), Vertical(Color.Lerp(face, Color.White, 0.15f), face));
        if (a.Plan == BodyPlan.UprightBird)
        {
            c.Fill(Ellipse(0, -0.2f, 0.48f, 0.45f), a.Accent);
        }

        if (a.Has(Mask))
        {
            c.Fill(Rect(0, 0.08f, 0.6f, 0.1f), Ink);
        }

        // The mask band is painted in Ink, so the eyes on it must be white.
        Eyes(c, 0.1f, 0.3f, a.Has(Mask) ? Color.White : Ink);
        // One beak is drawn: Bill first, then BigBeak, which reaches down to -0.85, else the short
        // one ending at -0.42.
        if (a.Has(Bill))
        {
            c.Fill(Ellipse(0, -0.28f, 0.3f, 0.14f), a.Detail);
        }
        else if (a.Has(BigBeak))
        {
            c.Fill(Polygon(-0.22f, -0.1f, 0.22f, -0.1f, 0.05f, -0.85f), a.Detail);
        }
        else
        {
            c.Fill(Polygon(-0.14f, -0.12f, 0.14f, -0.12f, 0, -0.42f), a.Detail);
        }

        Cheeks(c, -0.15f);
    }

    private static void Lowland(IconCanvas c, SpeciesArt a, Color face)
    {
        if (a.Has(Shell))
        {
            // The condition keeps only the part of the ellipse above y 0.05, giving a dome that
            // rises behind the head.
            c.Fill(Ellipse(0, 0.35f, 0.85f, 0.5f).And((_, y) => y > 0.05f), a.Accent);
            c.Fill(Union(Line(-0.4f, 0.1f, -0.2f, 0.75f, 0.04f), Line(0.4f, 0.1f, 0.2f, 0.75f, 0.04f)), a.Detail);
        }

        if (a.Has(Crest) || a.Has(Spikes))
        {
            c.Fill(Star(0, 0.35f, 0.7f, 0.5f, 9).And((_, y) => y > 0.2f), a.Accent);
        }

        // One height serves both the bumps and the eyes on them. At 0.45 a frog's bumps stand out
        // above the head, whose top is at 0.35; at 0.25 a reptile's are mostly sunk into it.
        var eyes = a.Plan == BodyPlan.Frog ? 0.45f : 0.25f;
        c.Fill(Union(Circle(-0.38f, eyes, 0.2f), Circle(0.38f, eyes, 0.2f)), face);
        c.Fill(Ellipse(0, -0.15f, 0.8f, 0.5f), Vertical(Color.Lerp(face, Color.White, 0.15f), face));
        c.Fill(Ellipse(0, -0.32f, 0.5f, 0.22f), a.Plan == BodyPlan.Frog ? a.Accent : Color.Lerp(face, Color.White, 0.3f));
        Eyes(c, eyes, 0.38f, Ink);
        if (a.Has(Bill))
        {
            c.Fill(Ellipse(0, -0.35f, 0.4f, 0.15f), a.Detail);
        }
        else
        {
            c.Fill(Line(-0.28f, -0.3f, 0.28f, -0.3f, 0.03f), Ink);
        }
    }

    private static void Crab(IconCanvas c, SpeciesArt a)
    {
        // Claws, arms and eye stalks go first so that the body covers where they join. No features
        // are read here, only the main and accent colours.
        c.Fill(Union(Circle(-0.72f, 0.35f, 0.22f), Circle(0.72f, 0.35f, 0.22f), Line(-0.5f, -0.05f, -0.68f, 0.25f, 0.08f), Line(0.5f, -0.05f, 0.68f, 0.25f, 0.08f)), a.Main);
        c.Fill(Union(Line(-0.22f, 0.1f, -0.25f, 0.45f, 0.04f), Line(0.22f, 0.1f, 0.25f, 0.45f, 0.04f)), a.Main);
        c.Fill(Ellipse(0, -0.15f, 0.7f, 0.45f), Vertical(a.Accent, a.Main));
        c.Fill(Union(Circle(-0.25f, 0.48f, 0.13f), Circle(0.25f, 0.48f, 0.13f)), Color.White);
        c.Fill(Union(Circle(-0.25f, 0.48f, 0.07f), Circle(0.25f, 0.48f, 0.07f)), Ink);
        // Cutting the ring off above y -0.1 leaves its lower arc as a smile.
        c.Fill(Ring(0, -0.05f, 0.22f, 0.17f).And((_, y) => y < -0.1f), Ink);
    }
}
