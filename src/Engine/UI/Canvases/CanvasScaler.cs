using System.Numerics;
using Engine.Core;

namespace Engine.UI.Canvases;

/// <summary>How a canvas scaler picks the scale factor.</summary>
public enum UiScaleMode
{
    /// <summary>A fixed factor (<see cref="CanvasScaler.ScaleFactor"/>).</summary>
    ConstantPixelSize,

    /// <summary>A factor that fits the reference resolution to the window.</summary>
    ScaleWithScreenSize,
}

/// <summary>How the reference resolution is fitted to a window of another shape.</summary>
public enum ScreenMatchMode
{
    /// <summary>The whole reference area stays visible; the canvas grows along the relatively longer axis.</summary>
    Expand,
}

/// <summary>Sets the scale factor of the root canvas on its object.</summary>
public sealed class CanvasScaler : Behaviour
{
    private UiScaleMode _mode = UiScaleMode.ConstantPixelSize;
    private ScreenMatchMode _match = ScreenMatchMode.Expand;
    private Vector2 _referenceResolution = new(720f, 1280f);
    private float _scaleFactor = 1f;

    public UiScaleMode UiScaleMode
    {
        get => _mode;
        set => Change(ref _mode, value);
    }

    public ScreenMatchMode ScreenMatchMode
    {
        get => _match;
        set => Change(ref _match, value);
    }

    public Vector2 ReferenceResolution
    {
        get => _referenceResolution;
        set
        {
            if (value.X <= 0f || value.Y <= 0f)
            {
                throw new ArgumentOutOfRangeException(nameof(value), "A reference resolution needs a positive width and height.");
            }

            Change(ref _referenceResolution, value);
        }
    }

    /// <summary>The factor used in constant pixel size mode.</summary>
    public float ScaleFactor
    {
        get => _scaleFactor;
        set => Change(ref _scaleFactor, value > 0f ? value : throw new ArgumentOutOfRangeException(nameof(value)));
    }

    /// <summary>Window pixels per reference unit for a window of that size.</summary>
    public float ComputeScaleFactor(int width, int height)
        => UiScaleMode == UiScaleMode.ConstantPixelSize
            ? ScaleFactor
            : MathF.Min(width / ReferenceResolution.X, height / ReferenceResolution.Y);

    private void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
        {
            return;
        }

        field = value;
        GameObject.GetComponent<Canvas>()?.Apply();
    }
}
