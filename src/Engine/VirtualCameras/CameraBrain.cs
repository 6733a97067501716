using System.Collections;
using Engine.Core;
using Engine.Rendering;
using Engine.Scheduling;

namespace Engine.VirtualCameras;

/// <summary>
/// Sits on the rendering camera and, at the end of every frame, takes the pose and field of view
/// of the live <see cref="VirtualCamera"/>, so scripts move virtual cameras and never the real one.
/// </summary>
public sealed class CameraBrain : Behaviour
{
    /// <summary>The camera this brain drives (the one on its own object unless set).</summary>
    public Camera? OutputCamera { get; set; }

    protected internal override void OnEnable() => StartCoroutine(FollowLive());

    /// <summary>Copies the live virtual camera's pose and lens to the output camera now.</summary>
    public void Apply()
    {
        var camera = OutputCamera ??= GameObject.GetComponent<Camera>();
        if (camera is null || VirtualCamera.Live is not { } live)
        {
            return;
        }

        camera.Transform.Position = live.Transform.Position;
        camera.Transform.Rotation = live.Transform.Rotation;
        camera.FieldOfView = live.FieldOfView;
    }

    // After every script has moved its cameras for the frame, and before the frame is drawn.
    private IEnumerator FollowLive()
    {
        var endOfFrame = new WaitForEndOfFrame();
        while (true)
        {
            yield return endOfFrame;
            Apply();
        }
    }
}
