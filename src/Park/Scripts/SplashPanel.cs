using System.Numerics;
using Engine.Core;
using Engine.Tweening;
using Engine.UI.Graphics;

namespace Park.Scripts;

/// <summary>Loading dots in a row, 50 apart around the centre, that swell one after another.</summary>
public sealed class SplashPanel : Behaviour
{
    private const float Spacing = 50f;
    private const float Cycle = 0.5f;

    // Set by the scene builder.
    internal List<Image> _circles = new();

    protected override void Start()
    {
        var n = _circles.Count;
        for (var i = 0; i < n; i++)
        {
            var rect = _circles[i].RectTransform;
            rect.AnchoredPosition = new Vector2((i - (n / 2)) * Spacing, 0f);

            // Each dot starts a little later; the trailing pause is cut to nothing from the second
            // dot on, so the later dots pulse back to back.
            Tweens.Sequence()
                .Append(rect.ScaleTo(1.5f, Cycle / 2f))
                .Append(rect.ScaleTo(1f, Cycle / 2f))
                .AppendInterval((1f - i) / n * Cycle)
                .SetDelay(i / (float)n * Cycle)
                .SetLoops(-1, LoopType.Restart);
        }
    }
}
