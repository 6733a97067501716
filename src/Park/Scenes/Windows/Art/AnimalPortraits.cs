using System.Collections.Concurrent;
using Engine.Core;
using Engine.UI.Graphics;
using Park.Art.Animals;
using Park.Scripts.UI.Hud.Art;
using static Park.Art.Animals.Features;
using static Park.Scripts.UI.Hud.Art.Shapes;

namespace Park.Scenes.Windows.Art;

/// <summary>
/// A face for every species, painted from the same look the park's models are built from (body
/// plan, colours, ears and features), for the staff lists and the animal windows.
/// </summary>
public static class AnimalPortraits
{
    private const int Size = 96;
    private static readonly ConcurrentDictionary<int, PixelTexture> Painted = new();
    private static readonly Color Ink = new(0.18f, 0.12f, 0.1f, 0.95f);
    private static readonly Color Shine = new(1f, 1f, 1f, 0.85f);
    private static readonly Color Blush = new(1f, 0.55f, 0.6f, 0.55f);

    /// <summary>The portrait of species <paramref name="species"/> (0..79).</summary>
    public static Sprite For(int species)
        => Sprite.FromTexture(Painted.GetOrAdd(species, static n => Paint(SpeciesTable.For(n)).ToTexture("animal_portrait_" + n)));

    private static IconCanvas Paint(SpeciesArt a)
    {
        var c = new IconCanvas(Size);
        var face = a.Has(AccentHead) ? a.Accent : a.Main;
        switch (a.Plan)
        {
            case BodyPlan.Bird or BodyPlan.UprightBird or BodyPlan.Flyer:
                Bird(c, a, face);
                break;
            case BodyPlan.Crab:
                Crab(c, a);
                break;
            case BodyPlan.Frog or BodyPlan.Reptile:
                Lowland(c, a, face);
                break;
            default:
                Mammal(c, a, face);
                break;
        }

        return c.Outline(Ink, 2.5f);
    }

    private static void Mammal(IconCanvas c, SpeciesArt a, Color face)
    {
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
            c.Fill(Union(Circle(-0.55f, 0.45f, 0.3f), Circle(0, 0.65f, 0.32f), Circle(0.55f, 0.45f, 0.3f), Circle(-0.7f, 0, 0.28f), Circle(0.7f, 0, 0.28f)), a.Main);
        }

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

        Eyes(c, 0.05f, 0.29f, a.Has(Mask) && IsDark(a.Detail) ? Color.White : Ink);
        Muzzle(c, a, tall);
    }

    private static void Ears(IconCanvas c, SpeciesArt a, Color face)
    {
        var inner = Color.Lerp(face, new Color(1f, 0.7f, 0.72f), 0.5f);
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
                c.Fill(Union(Ellipse(-0.68f, 0.12f, 0.2f, 0.38f), Ellipse(0.68f, 0.12f, 0.2f, 0.38f)), a.Has(Spots) ? a.Accent : Color.Lerp(face, Ink, 0.25f));
                break;
        }
    }

    // Horns, antlers and tusks sit above the head; drawn before it so the head overlaps their roots.
    private static void Crown(IconCanvas c, SpeciesArt a)
    {
        var horn = new Color(0.93f, 0.9f, 0.8f);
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
        var y = -0.32f - tall;
        if (a.Has(Trunk))
        {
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

        var muzzle = a.Accent.A > 0 && !IsDark(a.Accent) ? a.Accent : Color.Lerp(a.Main, Color.White, 0.6f);
        c.Fill(Ellipse(0, y, 0.34f, 0.24f + (tall * 0.5f)), muzzle);
        c.Fill(Ellipse(0, y + 0.1f, 0.12f, 0.08f), IsDark(a.Detail) ? a.Detail : Ink);
        c.Fill(Union(Line(0, y + 0.04f, -0.1f, y - 0.1f, 0.025f), Line(0, y + 0.04f, 0.1f, y - 0.1f, 0.025f)), Ink);
        if (a.Has(Teeth))
        {
            c.Fill(Union(Rect(-0.05f, y - 0.17f, 0.045f, 0.07f), Rect(0.05f, y - 0.17f, 0.045f, 0.07f)), Color.White);
        }

        Cheeks(c, -0.2f);
    }

    private static void Bird(IconCanvas c, SpeciesArt a, Color face)
    {
        if (a.Has(Crest) || a.Has(Comb))
        {
            var tuft = a.Has(Comb) ? new Color(0.9f, 0.2f, 0.2f) : a.Accent;
            c.Fill(Union(Circle(-0.15f, 0.68f, 0.16f), Circle(0.05f, 0.78f, 0.17f), Circle(0.22f, 0.66f, 0.14f)), tuft);
        }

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

        Eyes(c, 0.1f, 0.3f, a.Has(Mask) ? Color.White : Ink);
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
            c.Fill(Ellipse(0, 0.35f, 0.85f, 0.5f).And((_, y) => y > 0.05f), a.Accent);
            c.Fill(Union(Line(-0.4f, 0.1f, -0.2f, 0.75f, 0.04f), Line(0.4f, 0.1f, 0.2f, 0.75f, 0.04f)), a.Detail);
        }

        if (a.Has(Crest) || a.Has(Spikes))
        {
            c.Fill(Star(0, 0.35f, 0.7f, 0.5f, 9).And((_, y) => y > 0.2f), a.Accent);
        }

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
        c.Fill(Union(Circle(-0.72f, 0.35f, 0.22f), Circle(0.72f, 0.35f, 0.22f), Line(-0.5f, -0.05f, -0.68f, 0.25f, 0.08f), Line(0.5f, -0.05f, 0.68f, 0.25f, 0.08f)), a.Main);
        c.Fill(Union(Line(-0.22f, 0.1f, -0.25f, 0.45f, 0.04f), Line(0.22f, 0.1f, 0.25f, 0.45f, 0.04f)), a.Main);
        c.Fill(Ellipse(0, -0.15f, 0.7f, 0.45f), Vertical(a.Accent, a.Main));
        c.Fill(Union(Circle(-0.25f, 0.48f, 0.13f), Circle(0.25f, 0.48f, 0.13f)), Color.White);
        c.Fill(Union(Circle(-0.25f, 0.48f, 0.07f), Circle(0.25f, 0.48f, 0.07f)), Ink);
        c.Fill(Ring(0, -0.05f, 0.22f, 0.17f).And((_, y) => y < -0.1f), Ink);
    }

    private static void Eyes(IconCanvas c, float y, float apart, Color ink)
    {
        c.Fill(Union(Circle(-apart, y, 0.09f), Circle(apart, y, 0.09f)), ink);
        c.Fill(Union(Circle(-apart + 0.03f, y + 0.03f, 0.03f), Circle(apart + 0.03f, y + 0.03f, 0.03f)), Shine);
    }

    private static void Cheeks(IconCanvas c, float y)
        => c.Fill(Union(Ellipse(-0.45f, y, 0.11f, 0.07f), Ellipse(0.45f, y, 0.11f, 0.07f)), Blush);

    private static bool IsDark(Color c) => (c.R * 0.3f) + (c.G * 0.59f) + (c.B * 0.11f) < 0.35f;
}
