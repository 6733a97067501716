/*
 * Paints four portrait pictures and keeps each as a sprite that is drawn when its property is
 * first read. Every draw method starts with SeaAndSky for the two gradients, then adds
 * SceneryShapes pieces from back to front, and ends by turning the painter into a named sprite.
 * Things on the water are placed relative to Horizon, things in the sky by plain pixel positions.
 */
using Engine.Core;
using Engine.UI.Graphics;

namespace Park.Art.Pictures;

/// <summary>
/// The full-screen pictures of the splash and the opening story, drawn once per program at
/// 360x640 and stretched over the portrait screen.
/// </summary>
public static class StoryPictures
{
    /// <summary>
    /// Most positions below are literal pixels for this size, so changing it crops or empties the
    /// pictures instead of scaling them.
    /// </summary>
    public const int Width = 360;
    public const int Height = 640;

    /// <summary>
    /// The row, counted from the top, where sky ends and sea begins; 240 rows remain for the sea.
    /// </summary>
    private const float Horizon = 400f;

    private static readonly Color Grass = new(0.45f, 0.78f, 0.4f);
    /// <summary>
    /// Lazy lets one thread draw while others wait for the same sprite. If drawing throws, the
    /// exception is kept and thrown again on later reads.
    /// </summary>
    private static readonly Lazy<Sprite> CoverSprite = new(DrawCover);
    private static readonly Lazy<Sprite> LivelySprite = new(DrawLively);
    private static readonly Lazy<Sprite> QuietSprite = new(DrawQuiet);
    private static readonly Lazy<Sprite> LetterSprite = new(DrawLetter);

    /// <summary>Dawn over the isles: the splash background and the opening's cover.</summary>
    public static Sprite Cover => CoverSprite.Value;

    /// <summary>Islands in a sparkling sea, full of animals.</summary>
    public static Sprite Lively => LivelySprite.Value;

    /// <summary>The same islands at dusk, empty and still.</summary>
    public static Sprite Quiet => QuietSprite.Value;

    /// <summary>A gull bringing a letter over the sea, a boat below.</summary>
    public static Sprite Letter => LetterSprite.Value;

    /// <summary>
    /// The callback runs after the sky and before the sea, so the sea covers whatever it paints
    /// below the horizon.
    /// </summary>
    private static Painter SeaAndSky(Color skyTop, Color skyBottom, Color seaTop, Color seaBottom, Action<Painter>? behindTheSea = null)
    {
        var p = new Painter(Width, Height).Gradient(skyTop, skyBottom, 0, (int)Horizon);
        behindTheSea?.Invoke(p);
        return p.Gradient(seaTop, seaBottom, (int)Horizon);
    }

    private static Sprite DrawCover()
    {
        // The sun is centred 10 pixels above the horizon with radius 70, so it spans rows 320 to
        // 460 and the sea hides all below 400, leaving it half risen.
        var p = SeaAndSky(new Color(0.55f, 0.75f, 0.98f), new Color(1f, 0.85f, 0.75f), new Color(0.4f, 0.7f, 0.9f), new Color(0.2f, 0.45f, 0.75f),
            sky => sky.Circle(180, Horizon - 10, 70, new Color(1f, 0.93f, 0.6f, 0.9f)));
        p.Cloud(70, 120, 50, new Color(1, 1, 1, 0.85f)).Cloud(280, 190, 40, new Color(1, 1, 1, 0.8f));
        // The islands go from far to near, so a lower one overlaps those behind it.
        p.Island(90, Horizon + 70, 150, Grass).Island(275, Horizon + 110, 120, Grass).Island(180, Horizon + 200, 200, Grass);
        p.Palm(140, Horizon + 185, 90, new Color(0.3f, 0.65f, 0.3f)).Palm(60, Horizon + 60, 60, new Color(0.3f, 0.65f, 0.3f));
        p.Sparkles(30, Horizon + 10, Height - 10, new Color(1, 1, 1, 0.8f));
        return p.ToSprite("op_cover");
    }

    private static Sprite DrawLively()
    {
        var p = SeaAndSky(new Color(0.35f, 0.65f, 0.98f), new Color(0.75f, 0.9f, 1f), new Color(0.3f, 0.75f, 0.9f), new Color(0.1f, 0.45f, 0.8f));
        p.Circle(300, 70, 40, new Color(1f, 0.95f, 0.55f));
        p.Cloud(80, 90, 45, White(0.9f)).Cloud(230, 170, 55, White(0.85f));
        // Waves come before the islands, which then cover the crests behind them.
        p.Waves(Horizon, Height, White(0.35f));
        // DrawQuiet repeats these island and palm positions to show the same place, so move them
        // in both methods.
        p.Island(95, Horizon + 90, 170, Grass).Island(270, Horizon + 40, 110, Grass).Island(220, Horizon + 190, 190, Grass);
        p.Palm(60, Horizon + 80, 80, new Color(0.25f, 0.6f, 0.3f)).Palm(290, Horizon + 35, 55, new Color(0.25f, 0.6f, 0.3f));
        // The bunnies stand on the first island and the penguins on the third; their ground lines
        // must follow if those islands move.
        p.Bunny(120, Horizon + 85, 36, new Color(0.98f, 0.96f, 0.92f)).Bunny(150, Horizon + 82, 26, new Color(0.85f, 0.7f, 0.55f));
        p.Penguin(200, Horizon + 185, 46).Penguin(245, Horizon + 190, 34);
        p.Sparkles(40, Horizon + 10, Height - 10, White(0.9f));
        return p.ToSprite("op_story_0");
    }

    private static Sprite DrawQuiet()
    {
        var dusk = new Color(0.35f, 0.5f, 0.42f);
        var p = SeaAndSky(new Color(0.2f, 0.2f, 0.4f), new Color(0.75f, 0.55f, 0.6f), new Color(0.3f, 0.35f, 0.5f), new Color(0.12f, 0.15f, 0.3f));
        // The second disc, in a colour close to the upper sky, cuts the moon into a crescent. It
        // has to change along with the sky colours.
        p.Circle(90, 90, 26, new Color(1f, 0.97f, 0.85f)).Circle(100, 84, 24, new Color(0.24f, 0.23f, 0.43f));
        p.Cloud(250, 140, 45, new Color(0.8f, 0.7f, 0.8f, 0.5f));
        p.Waves(Horizon, Height, White(0.12f));
        p.Island(95, Horizon + 90, 170, dusk).Island(270, Horizon + 40, 110, dusk).Island(220, Horizon + 190, 190, dusk);
        p.Palm(60, Horizon + 80, 80, new Color(0.25f, 0.38f, 0.32f)).Palm(290, Horizon + 35, 55, new Color(0.25f, 0.38f, 0.32f));
        return p.ToSprite("op_story_1");
    }

    private static Sprite DrawLetter()
    {
        var p = SeaAndSky(new Color(0.45f, 0.7f, 0.98f), new Color(0.95f, 0.9f, 0.85f), new Color(0.35f, 0.7f, 0.88f), new Color(0.15f, 0.45f, 0.75f));
        p.Cloud(90, 250, 55, White(0.85f)).Cloud(290, 90, 40, White(0.8f));
        p.BirdWithLetter(160, 200, 110);
        p.Waves(Horizon, Height, White(0.3f));
        p.Island(300, Horizon + 25, 90, Grass);
        // Drawn after the waves so that the hull covers them.
        p.Boat(130, Horizon + 130, 90);
        p.Sparkles(25, Horizon + 10, Height - 10, White(0.8f));
        return p.ToSprite("op_story_2");
    }

    private static Color White(float alpha) => new(1f, 1f, 1f, alpha);
}
