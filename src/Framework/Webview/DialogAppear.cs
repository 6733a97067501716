using Engine.Animations;
using Engine.Core;
using Engine.Runtime;
using Engine.UI.Canvases;

namespace com.norlix.stelvane.webview;

/// <summary>The panel's show animation: once its animator's flag "createDialog" is set, the panel fades in over a quarter second of real time.</summary>
public sealed class DialogAppear : Behaviour
{
    public const string Flag = "createDialog";
    private const float Seconds = 0.25f;

    protected override void Update()
    {
        if (GetComponent<Animator>() is not { } animator || !animator.GetBool(Flag) || GetComponent<CanvasGroup>() is not { } group)
        {
            return;
        }

        group.Alpha = MathF.Min(1f, group.Alpha + (Time.UnscaledDeltaTime / Seconds));
    }
}
