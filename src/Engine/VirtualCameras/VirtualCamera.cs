using Engine.Core;
using Engine.Runtime;

namespace Engine.VirtualCameras;

/// <summary>
/// A camera pose and lens that a <see cref="CameraBrain"/> hands to the rendering camera. Of the
/// enabled virtual cameras the one of highest priority is live; among equals, the one enabled last.
/// </summary>
public sealed class VirtualCamera : Behaviour
{
    private static long _activationCounter;

    /// <summary>Vertical field of view of the lens in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public int Priority { get; set; } = 10;

    internal long ActivationOrder { get; private set; }

    /// <summary>The live virtual camera of the running player, or null when none is enabled.</summary>
    public static VirtualCamera? Live
    {
        get
        {
            VirtualCamera? best = null;
            foreach (var camera in Registry)
            {
                if (best is null || camera.Priority > best.Priority
                    || (camera.Priority == best.Priority && camera.ActivationOrder > best.ActivationOrder))
                {
                    best = camera;
                }
            }

            return best;
        }
    }

    private static List<VirtualCamera> Registry => Player.Current.Service(static _ => new List<VirtualCamera>());

    protected internal override void OnEnable()
    {
        ActivationOrder = ++_activationCounter;
        Registry.Add(this);
    }

    protected internal override void OnDisable() => Registry.Remove(this);
}
