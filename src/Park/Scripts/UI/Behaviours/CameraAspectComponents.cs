using Engine.Core;
using Engine.InputSystem;
using Engine.Rendering;

namespace Park.Scripts.UI.Behaviours;

/// <summary>Letterboxes a camera to its design size (bars left and right, or top and bottom) once, then removes itself.</summary>
public sealed class CameraAspectComponents : Behaviour
{
    public float _sizeH = 1136f;
    public float _sizeW = 640f;

    /// <summary>The viewport for a screen of the given size; null when the aspect matches the design.</summary>
    public static ViewportRect? Letterbox(float designW, float designH, int screenW, int screenH)
    {
        var d = designH / designW;
        var a = screenH / (float)screenW;
        if (d > a)
        {
            return new ViewportRect(Round((1f - (a / d)) * 0.5f), 0f, Round(a / d), 1f);
        }

        if (d < a)
        {
            return new ViewportRect(0f, Round((1f - (d / a)) * 0.5f), 1f, Round(d / a));
        }

        return null;
    }

    protected override void Awake()
    {
        if (GetComponent<Camera>() is { } camera && Letterbox(_sizeW, _sizeH, Screen.Width, Screen.Height) is { } rect)
        {
            camera.Rect = rect;
        }

        // The bars are cleared by the host around every viewport, so nothing is left to do per frame.
        Destroy(this);
    }

    private static float Round(float v) => (float)Math.Round(v, 2, MidpointRounding.ToEven);
}
