using System.Numerics;
using Engine.Core;
using Engine.InputSystem;

namespace Engine.Rendering;

/// <summary>
/// Looks along its object's forward (+Z) with +Y up and draws the layers of its culling mask into
/// its target texture, or onto the screen when it has none. Field of view is vertical, in degrees.
/// </summary>
public sealed partial class Camera : Behaviour
{
    private float _depth;

    public float FieldOfView { get; set; } = 60f;

    public float NearClipPlane { get; set; } = 0.3f;

    public float FarClipPlane { get; set; } = 1000f;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of the view in world units when orthographic.</summary>
    public float OrthographicSize { get; set; } = 5f;

    /// <summary>Layer bits this camera draws.</summary>
    public int CullingMask { get; set; } = LayerMask.Everything;

    /// <summary>Drawing order: higher depths draw later, over lower ones.</summary>
    public float Depth
    {
        get => _depth;
        set
        {
            _depth = value;
            if (IsActiveAndEnabled)
            {
                RenderWorld.Current.SortCameras();
            }
        }
    }

    public Color BackgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f, 0f);

    /// <summary>When false the camera draws over what is already there.</summary>
    public bool ClearBackground { get; set; } = true;

    /// <summary>Where the camera draws; null is the screen.</summary>
    public RenderTexture? TargetTexture { get; set; }

    public ViewportRect Rect { get; set; } = ViewportRect.Full;

    /// <summary>Marks the camera that <see cref="Main"/> answers.</summary>
    public bool IsMainCamera { get; set; }

    /// <summary>The first enabled camera marked as main, or null.</summary>
    public static Camera? Main
    {
        get
        {
            // Indexed, not enumerated: an enumerator over the read-only list would be made every call.
            var cameras = RenderWorld.Current.Cameras;
            for (var i = 0; i < cameras.Count; i++)
            {
                if (cameras[i].IsMainCamera)
                {
                    return cameras[i];
                }
            }

            return null;
        }
    }

    /// <summary>The enabled cameras in drawing order.</summary>
    public static IReadOnlyList<Camera> AllCameras => RenderWorld.Current.Cameras;

    public float PixelWidth => TargetWidth * Rect.Width;

    public float PixelHeight => TargetHeight * Rect.Height;

    public float Aspect => PixelHeight > 0f ? PixelWidth / PixelHeight : 1f;

    private float TargetWidth => TargetTexture?.Width ?? Screen.Width;

    private float TargetHeight => TargetTexture?.Height ?? Screen.Height;

    /// <summary>True when the layer of <paramref name="go"/> is in the culling mask.</summary>
    public bool Draws(GameObject go) => LayerMask.Includes(CullingMask, go.Layer);

    protected internal override void OnEnable() => RenderWorld.Current.Add(this);

    protected internal override void OnDisable() => RenderWorld.Current.Remove(this);

    private Vector3 ToView(Vector3 world) => Vector3.Transform(world - Transform.Position, Quaternion.Inverse(Transform.Rotation));

    private Vector3 FromView(Vector3 view) => Transform.Position + Vector3.Transform(view, Transform.Rotation);

    /// <summary>Half the view's width and height at one unit of depth (perspective) or in world units (orthographic).</summary>
    private Vector2 HalfExtents()
    {
        var halfHeight = Orthographic ? OrthographicSize : MathF.Tan(FieldOfView * 0.5f * Rotations.Deg2Rad);
        return new Vector2(halfHeight * Aspect, halfHeight);
    }
}
