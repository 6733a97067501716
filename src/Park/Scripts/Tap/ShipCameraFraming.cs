using Engine.Core;
using Engine.InputSystem;
using Park.Art.Layout;

namespace Park.Scripts.Tap;

/// <summary>
/// Frames the ship for the window's shape: a tall window shows it in the middle, above the HUD's
/// rows; a wide one, whose middle the HUD's rows cover, shows it in the open sea to their right.
/// </summary>
public sealed class ShipCameraFraming : Behaviour
{
    public CameraPose _tall;
    public CameraPose _wide;

    protected override void Update()
    {
        var pose = Screen.Width > Screen.Height ? _wide : _tall;
        Transform.Position = pose.Position;
        Transform.EulerAngles = pose.Euler;
    }
}
