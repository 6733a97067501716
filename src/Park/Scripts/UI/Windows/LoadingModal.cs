using System.Numerics;
using Engine.Core;
using Engine.Tweening;
using Engine.UI.Graphics;
using Park.Scripts.Lib;

namespace Park.Scripts.UI.Windows;

/// <summary>The loading indicator: a row of pulsing dots, shown for at most 5 s at a time.</summary>
public sealed class LoadingModal : SceneSingleton<LoadingModal>
{
    private const float UpSeconds = 0.25f;

    public Image[] _circles = [];

    /// <summary>Shows the indicator; it hides itself after 5 s unless hidden earlier.</summary>
    public void Enable()
    {
        GameObject.SetActive(true);
        Invoke(nameof(Disable), 5f);
    }

    /// <summary>Cancels the pending hide and hides the indicator.</summary>
    public void Disable()
    {
        if (IsInvoking(nameof(Disable)))
        {
            CancelInvoke(nameof(Disable));
        }

        GameObject.SetActive(false);
    }

    protected override void Start()
    {
        var count = _circles.Length;
        for (var i = 0; i < count; i++)
        {
            var circle = _circles[i];
            circle.RectTransform.AnchoredPosition = new Vector2((i - (count / 2)) * 50f, 0f);
            Pulse(circle.Transform, i, count);
        }

        GameObject.SetActive(false);
    }

    // Circle i waits i/L × 0.5 s, grows to 1.5 and shrinks back in 0.25 s each, then waits
    // (1 − i)/L × 0.5 s. That closing wait is negative from the third circle on, which cuts the end of
    // the shrink off, so every cycle lasts 0.5 + 0.5/L s; the clock is one endless linear timeline.
    private static void Pulse(Transform circle, int i, int count)
    {
        var start = i / (float)count * 0.5f;
        var cycle = 0.5f + (0.5f / count);
        var t = 0f;
        Tweens.To(() => t, v =>
            {
                t = v;
                circle.LocalScale = new Vector3(ScaleAt(t - start));
            }, cycle, cycle)
            .SetEase(Ease.Linear)
            .SetLoops(-1, LoopType.Restart)
            .SetTarget(circle);
    }

    private static float ScaleAt(float sinceStart)
    {
        if (sinceStart <= 0f)
        {
            return 1f;
        }

        if (sinceStart < UpSeconds)
        {
            return 1f + (0.5f * Easing.Evaluate(Ease.OutQuad, sinceStart / UpSeconds));
        }

        var down = Math.Min((sinceStart - UpSeconds) / UpSeconds, 1f);
        return 1.5f - (0.5f * Easing.Evaluate(Ease.OutQuad, down));
    }
}
