/*
 * Turns a species number into a face sprite. For looks up the species' art, has Paint draw it once
 * on a canvas, and keeps the resulting texture, around which each call wraps a sprite. Paint
 * chooses the painter by body plan; the helpers below are shared by those painters.
 */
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
public static partial class AnimalPortraits
{
    private const int Size = 96;
    /// <summary>
    /// Keyed by species number. Two threads asking for a new species at once may both paint it, but
    /// one texture is stored and returned to both.
    /// </summary>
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

        // Outlined last, so that the line follows the finished silhouette, ears and horns
        // included.
        return c.Outline(Ink, 2.5f);
    }

    private static void Eyes(IconCanvas c, float y, float apart, Color ink)
    {
        c.Fill(Union(Circle(-apart, y, 0.09f), Circle(apart, y, 0.09f)), ink);
        // Both highlights are shifted up and to the right, not mirrored, as if lit from one side.
        c.Fill(Union(Circle(-apart + 0.03f, y + 0.03f, 0.03f), Circle(apart + 0.03f, y + 0.03f, 0.03f)), Shine);
    }

    private static void Cheeks(IconCanvas c, float y)
        => c.Fill(Union(Ellipse(-0.45f, y, 0.11f, 0.07f), Ellipse(0.45f, y, 0.11f, 0.07f)), Blush);

    /// <summary>
    /// Weighted brightness, ignoring alpha. Red (0.9, 0.2, 0.2) gives 0.27 + 0.118 + 0.022 = 0.41
    /// and is not dark; Ink gives about 0.14 and is.
    /// </summary>
    private static bool IsDark(Color c) => (c.R * 0.3f) + (c.G * 0.59f) + (c.B * 0.11f) < 0.35f;
}
