using System.Collections;
using Engine.Core;
using Engine.Runtime;
using Engine.Scheduling;
using Engine.UI.Canvases;

namespace com.norlix.svaddiction.view;

/// <summary>
/// The kit's one kind of tween: a linear opacity fade of a canvas group over 0.2 s of unscaled time,
/// run as a routine of the kit root so it goes on while the dialog is hidden or the game's time
/// scale is 0. Starting a fade stops the one running.
/// </summary>
public sealed class CanvasGroupFader
{
    public const float Duration = 0.2f;

    private Routine? _running;

    public void Fade(CanvasGroup group, float from, float to, Action? onComplete)
    {
        Stop();
        var root = AAKRoot.GetInstance();
        if (!root.GameObject.ActiveInHierarchy)
        {
            group.Alpha = to;
            onComplete?.Invoke();
            return;
        }

        _running = root.StartCoroutine(Run(group, from, to, onComplete));
    }

    public void Stop()
    {
        _running?.Stop();
        _running = null;
    }

    private static IEnumerator Run(CanvasGroup group, float from, float to, Action? onComplete)
    {
        var elapsed = 0f;
        group.Alpha = from;
        while (elapsed < Duration)
        {
            yield return null;
            if (!group)
            {
                yield break;
            }

            elapsed += Engine.Runtime.Time.UnscaledDeltaTime;
            group.Alpha = from + ((to - from) * MathF.Min(1f, elapsed / Duration));
        }

        group.Alpha = to;
        onComplete?.Invoke();
    }
}
