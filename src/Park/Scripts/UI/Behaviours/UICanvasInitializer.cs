using System.Numerics;
using Engine.Core;
using Engine.InputSystem;
using Engine.UI.Canvases;

namespace Park.Scripts.UI.Behaviours;

/// <summary>Scales a canvas to 720 x 1280 in portrait and 1280 x 720 otherwise, keeping the whole reference area visible.</summary>
public sealed class UICanvasInitializer : Behaviour
{
    public CanvasScaler? _scaler;
    public bool _prevPortrait;

    public static bool IsPortrait() => Screen.IsPortrait;

    public void Execute()
    {
        _scaler ??= GetComponent<CanvasScaler>();
        if (_scaler is null)
        {
            return;
        }

        _scaler.UiScaleMode = UiScaleMode.ScaleWithScreenSize;
        _scaler.ScreenMatchMode = ScreenMatchMode.Expand;
        _scaler.ReferenceResolution = IsPortrait() ? new Vector2(720, 1280) : new Vector2(1280, 720);
    }

    // The orientation applied here is remembered, so a change before the first frame is not missed.
    protected override void OnEnable()
    {
        _prevPortrait = IsPortrait();
        Execute();
    }

    protected override void Update()
    {
        var portrait = IsPortrait();
        if (portrait != _prevPortrait)
        {
            _prevPortrait = portrait;
            Execute();
        }
    }
}
