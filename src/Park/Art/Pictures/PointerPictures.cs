using System.Numerics;
using Engine.Core;
using Engine.UI.Graphics;

namespace Park.Art.Pictures;

/// <summary>The tutorial's pointers: a bold arrow (pointing up and pointing down) and a pointing hand.</summary>
public static class PointerPictures
{
    public const int ArrowWidth = 64;
    public const int ArrowHeight = 80;
    public const int FingerWidth = 96;
    public const int FingerHeight = 120;

    private static readonly Color Rim = new(0.45f, 0.2f, 0.05f);
    private static readonly Color Fill = new(1f, 0.72f, 0.12f);
    private static readonly Color Shine = new(1f, 0.92f, 0.55f);
    private static readonly Color Skin = new(1f, 0.86f, 0.72f);
    private static readonly Color SkinRim = new(0.5f, 0.3f, 0.2f);

    private static readonly Lazy<Sprite> Up = new(() => DrawArrow(false).ToSprite("tutorial_arrow_up"));
    private static readonly Lazy<Sprite> Down = new(() => DrawArrow(true).ToSprite("tutorial_arrow_down"));
    private static readonly Lazy<Sprite> Hand = new(DrawFinger);

    /// <summary>The arrow with its point at the top edge.</summary>
    public static Sprite ArrowUp => Up.Value;

    /// <summary>The arrow with its point at the bottom edge.</summary>
    public static Sprite ArrowDown => Down.Value;

    /// <summary>A hand whose index finger points up, its tip at the top edge a little left of the middle.</summary>
    public static Sprite Finger => Hand.Value;

    /// <summary>Where the fingertip lies in the picture, as a pivot (0..1 from the bottom-left corner).</summary>
    public static Vector2 FingertipPivot => new(34f / FingerWidth, 1f);

    // Painted point-up; the down arrow is the same shape mirrored top to bottom.
    private static Painter DrawArrow(bool down)
    {
        float Y(float y) => down ? ArrowHeight - y : y;
        Vector2 P(float x, float y) => new(x, Y(y));
        var p = new Painter(ArrowWidth, ArrowHeight);
        p.Triangle(P(32, 0), P(0, 40), P(64, 40), Rim);
        p.RoundRect(16, Math.Min(Y(34), Y(80)), 48, Math.Max(Y(34), Y(80)), 6, Rim);
        p.Triangle(P(32, 7), P(8, 37), P(56, 37), Fill);
        p.RoundRect(21, Math.Min(Y(34), Y(75)), 43, Math.Max(Y(34), Y(75)), 4, Fill);
        p.RoundRect(25, Math.Min(Y(38), Y(70)), 31, Math.Max(Y(38), Y(70)), 3, Shine);
        return p;
    }

    private static Sprite DrawFinger()
    {
        return new Painter(FingerWidth, FingerHeight)
            .RoundRect(20, 0, 48, 70, 14, SkinRim)
            .RoundRect(14, 48, 92, 120, 22, SkinRim)
            .RoundRect(24, 4, 44, 70, 10, Skin)
            .RoundRect(18, 52, 88, 116, 18, Skin)
            .Line(new Vector2(50, 62), new Vector2(50, 80), 3, SkinRim)
            .Line(new Vector2(66, 62), new Vector2(66, 80), 3, SkinRim)
            .Ellipse(16, 84, 12, 18, SkinRim)
            .Ellipse(17, 84, 9, 15, Skin)
            .RoundRect(28, 10, 34, 30, 3, new Color(1f, 1f, 1f, 0.5f))
            .ToSprite("tutorial_finger");
    }
}
