/*
 * Sets the camera's orthographic size once, in Awake, so a later change of screen size is not
 * followed.
 */
using Engine.Core;
using Engine.InputSystem;
using Engine.Rendering;

namespace Park.Scripts.UI.Behaviours;

/// <summary>Widens an orthographic camera's view on screens narrower than 9:16.</summary>
public sealed class CameraAspectComponents2 : Behaviour
{
    public float MaxDesignHeight = 1136f;
    public float MaxDesignWidth = 640f;
    public float DesignRatioW = 9f;
    public float DesignRatioH = 16f;
    public float DefaultOrthographicSize = 5f;

    protected override void Awake()
    {
        if (GetComponent<Camera>() is not { } camera)
        {
            return;
        }

        camera.OrthographicSize = DefaultOrthographicSize;
        // The cast avoids integer division, which would give 0 on a portrait screen. 1080 by 1920
        // equals 9:16 and keeps the default size; 1080 by 2400 gives 0.45 and enters the branch.
        if (Screen.Width / (float)Screen.Height < DesignRatioW / DesignRatioH)
        {
            camera.BackgroundColor = new Color(0, 0, 0, 0.1f);
            camera.OrthographicSize = Screen.Height / (float)Screen.Width * MaxDesignWidth * 0.5f;
        }
    }
}
