using System.Numerics;
using Engine.Core;
using Engine.UI.Graphics;

namespace Park.Art.Pictures;

/// <summary>Small pictures of the splash and the opening: tap hints, loading dot, buttons and the rating badge.</summary>
public static class Icons
{
    private static readonly Lazy<Sprite> TapSprite = new(DrawTap);
    private static readonly Lazy<Sprite> ArrowSprite = new(DrawArrow);
    private static readonly Lazy<Sprite> DotSprite = new(() => new Painter(32, 32).Circle(16, 16, 15, Color.White).ToSprite("loading_dot"));
    private static readonly Lazy<Sprite> ButtonSprite = new(DrawButton);
    private static readonly Lazy<Sprite> BadgeSprite = new(DrawBadge);

    /// <summary>A fingertip touching inside a ripple: tap to begin.</summary>
    public static Sprite TapHint => TapSprite.Value;

    /// <summary>A downward arrow: tap for the next line.</summary>
    public static Sprite NextArrow => ArrowSprite.Value;

    /// <summary>A white dot, tinted by its image.</summary>
    public static Sprite Dot => DotSprite.Value;

    /// <summary>A rounded, lightly shaded button face.</summary>
    public static Sprite Button => ButtonSprite.Value;

    /// <summary>A shield-like badge for the age-rating notice.</summary>
    public static Sprite Badge => BadgeSprite.Value;

    private static Sprite DrawTap()
    {
        var white = Color.White;
        return new Painter(96, 96)
            .Ring(48, 48, 44, 4, white.WithAlpha(0.5f))
            .Ring(48, 48, 30, 4, white.WithAlpha(0.8f))
            .Circle(48, 48, 14, white)
            .ToSprite("tap_hint");
    }

    private static Sprite DrawArrow()
        => new Painter(64, 64)
            .Triangle(new Vector2(8, 16), new Vector2(56, 16), new Vector2(32, 52), Color.White)
            .ToSprite("next_arrow");

    private static Sprite DrawButton()
        => new Painter(240, 80)
            .RoundRect(0, 4, 240, 80, 30, new Color(0.2f, 0.45f, 0.3f))
            .RoundRect(0, 0, 240, 72, 30, new Color(0.45f, 0.8f, 0.45f))
            .RoundRect(10, 6, 230, 30, 14, new Color(1f, 1f, 1f, 0.25f))
            .ToSprite("button_face");

    // The game's own age mark, "8+", in the badge's blue on its white face: the eight as two
    // stacked rings, the plus as two bars.
    private static Sprite DrawBadge()
    {
        var blue = new Color(0.3f, 0.55f, 0.85f);
        var ink = new Color(0.12f, 0.3f, 0.6f);
        return new Painter(80, 96)
            .RoundRect(0, 0, 80, 70, 14, blue)
            .Triangle(new Vector2(0, 60), new Vector2(80, 60), new Vector2(40, 96), blue)
            .RoundRect(8, 8, 72, 62, 10, new Color(1f, 1f, 1f, 0.95f))
            .Ring(29, 24, 9, 5, ink)
            .Ring(29, 45, 11, 5, ink)
            .Line(new Vector2(48, 35), new Vector2(64, 35), 5, ink)
            .Line(new Vector2(56, 27), new Vector2(56, 43), 5, ink)
            .ToSprite("rating_badge");
    }
}
