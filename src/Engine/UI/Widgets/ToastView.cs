using System.Numerics;
using Engine.Core;
using Engine.InputSystem;
using Engine.Runtime;
using Engine.UI.Canvases;
using Engine.UI.Graphics;

namespace Engine.UI.Widgets;

/// <summary>The toast's canvas: counts down its message in real time and fits its scale to the window's orientation.</summary>
internal sealed class ToastView : Behaviour
{
    private const float MinHeight = 80f;

    private Text? _label;
    private CanvasScaler? _scaler;
    private float _remaining;

    public string Message => _label?.Value ?? string.Empty;

    public void Setup(Text label, CanvasScaler scaler)
    {
        _label = label;
        _scaler = scaler;
        FitOrientation();
        GameObject.SetActive(false);
    }

    public void Show(string text, float seconds)
    {
        _label!.Value = text;
        FitHeight();
        _remaining = seconds;
        FitOrientation();
        GameObject.SetActive(true);
    }

    protected internal override void Update()
    {
        FitOrientation();
        _remaining -= Time.UnscaledDeltaTime;
        if (_remaining <= 0f)
        {
            GameObject.SetActive(false);
        }
    }

    // A message of several lines (a file's path, say) makes the panel taller instead of running out of it.
    private void FitHeight()
    {
        var label = _label!;
        var panel = label.RectTransform.Parent as Layout.RectTransform;
        if (panel is null)
        {
            return;
        }

        var measurer = UiSystem.Current.TextMeasurer;
        var lines = TextLayout.Wrap(label.Value, label.FontSize, panel.SizeDelta.X + label.RectTransform.SizeDelta.X, measurer).Count;
        panel.SizeDelta = panel.SizeDelta with { Y = MathF.Max(MinHeight, (lines * measurer.LineHeight(label.FontSize)) + 24f) };
    }

    private void FitOrientation()
        => _scaler!.ReferenceResolution = Screen.IsPortrait ? new Vector2(720f, 1280f) : new Vector2(1280f, 720f);
}
