/*
 * Builds tweens on the running player's manager by handing Tweens.Value a getter and setter that
 * capture the UI object, which is also set as Target so that kills by target find them.
 */
using System.Numerics;
using Engine.Core;

namespace Engine.Tweening;

/// <summary>Tweens of UI placements, colours and alphas; the placement, coloured thing or group is the target.</summary>
public static class UiTweens
{
    /// <summary>
    /// The start is read when the tween starts, not here, so moves made during a delay count.
    /// </summary>
    public static Tweener<Vector2> AnchoredMoveTo(this IRectPlacement rect, Vector2 end, float duration)
        => Tweens.Value(() => rect.AnchoredPosition, v => rect.AnchoredPosition = v, end, duration, ValueMaths.Vector2, rect);

    /// <summary>
    /// The interpolation is unclamped: from 100 to 200, an eased 1.1 sets 210.
    /// </summary>
    public static Tweener<Vector2> SizeTo(this IRectPlacement rect, Vector2 end, float duration)
        => Tweens.Value(() => rect.SizeDelta, v => rect.SizeDelta = v, end, duration, ValueMaths.Vector2, rect);

    /// <summary>Fades the colour's alpha, keeping its tint.</summary>
    public static Tweener<float> FadeTo(this IHasColor target, float alpha, float duration)
        => Tweens.Value(() => target.Color.A, a => target.Color = target.Color.WithAlpha(a), alpha, duration, ValueMaths.Float, target);

    /// <summary>
    /// Writes alpha too, so it competes with a running FadeTo on the same target.
    /// </summary>
    public static Tweener<Color> ColorTo(this IHasColor target, Color end, float duration)
        => Tweens.Value(() => target.Color, c => target.Color = c, end, duration, ValueMaths.Color, target);

    /// <summary>
    /// A CanvasGroup clamps what is set to 0..1, so overshoot is cut off there.
    /// </summary>
    public static Tweener<float> FadeTo(this IHasAlpha target, float alpha, float duration)
        => Tweens.Value(() => target.Alpha, a => target.Alpha = a, alpha, duration, ValueMaths.Float, target);
}
