using System.Numerics;
using Engine.Core;
using Engine.Diagnostics;
using Engine.InputSystem;
using Engine.Rendering;

namespace Park.Scripts.DataBank;

/// <summary>The first touch, which on the desktop is the primary mouse button, and render layers.</summary>
public static partial class AppUtil
{
    /// <summary>The last position <see cref="GetTouchPosition"/> read.</summary>
    public static Vector2 TouchPosition { get; private set; }

    /// <summary>Pressed this frame: Began; held: Stationary; released this frame: Ended; otherwise None.</summary>
    public static TouchInfo GetTouch()
    {
        var input = Input.State;
        return input.PrimaryDown ? TouchInfo.Began
            : input.PrimaryUp ? TouchInfo.Ended
            : input.PrimaryHeld ? TouchInfo.Stationary
            : TouchInfo.None;
    }

    /// <summary>The pointer in screen pixels (origin bottom-left) while there is a touch, else zero.</summary>
    public static Vector2 GetTouchPosition()
    {
        if (GetTouch() == TouchInfo.None)
        {
            return Vector2.Zero;
        }

        TouchPosition = Input.State.PointerPosition;
        return TouchPosition;
    }

    /// <summary>The touch position turned into a world point by <paramref name="camera"/>.</summary>
    public static Vector3 GetTouchWorldPosition(Camera camera)
    {
        var p = GetTouchPosition();
        return camera.ScreenToWorldPoint(new Vector3(p.X, p.Y, 0f));
    }

    /// <summary>Puts an object and all its descendants on the render layer of that name.</summary>
    public static void ChangeLayer(GameObject target, string layerName)
    {
        var layer = LayerMask.NameToLayer(layerName);
        if (layer < 0)
        {
            Log.Error($"There is no render layer named \"{layerName}\".");
            return;
        }

        foreach (var go in target.Transform.SelfAndDescendants())
        {
            go.Layer = layer;
        }
    }
}
