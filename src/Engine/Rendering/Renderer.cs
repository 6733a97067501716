using Engine.Core;

namespace Engine.Rendering;

/// <summary>
/// Draws a primitive mesh with one material per slot. <see cref="SharedMaterial"/> and
/// <see cref="SharedMaterials"/> read and write the materials as they are, possibly shared with other
/// renderers; <see cref="Material"/> and <see cref="Materials"/> first give this renderer its own
/// copies, so a change of colour touches only it.
/// </summary>
public abstract class Renderer : Behaviour
{
    private Material?[] _materials = [];
    private bool _ownsMaterials;
    private Bounds _bounds;
    private int _boundsStamp;
    private PrimitiveMesh? _boundsMesh;

    public PrimitiveMesh? Mesh { get; set; }

    /// <summary>Hidden by a level-of-detail group that shows a finer level instead.</summary>
    public bool HiddenByLod { get; internal set; }

    /// <summary>Where the render world holds this renderer while it is enabled, -1 otherwise.</summary>
    internal int WorldIndex { get; set; } = -1;

    public Material? SharedMaterial
    {
        get => _materials.Length > 0 ? _materials[0] : null;
        set
        {
            if (_materials.Length == 0)
            {
                _materials = [value];
            }
            else
            {
                _materials[0] = value;
            }
        }
    }

    /// <summary>A copy of the material slots; assign an array to change them.</summary>
    public Material?[] SharedMaterials
    {
        get => (Material?[])_materials.Clone();
        set => _materials = (Material?[])(value ?? []).Clone();
    }

    /// <summary>This renderer's own first material, copied from the shared one on first use.</summary>
    public Material? Material
    {
        get
        {
            MakeMaterialsOwn();
            return SharedMaterial;
        }
        set
        {
            MakeMaterialsOwn();
            SharedMaterial = value;
        }
    }

    /// <summary>A copy of the slots holding this renderer's own materials; assign an array to change them.</summary>
    public Material?[] Materials
    {
        get
        {
            MakeMaterialsOwn();
            return SharedMaterials;
        }
        set
        {
            SharedMaterials = value;
            _ownsMaterials = true;
        }
    }

    /// <summary>The mesh's box in world space (a point at the object when there is no mesh).</summary>
    public Bounds Bounds
    {
        get
        {
            if (Mesh is not { } mesh)
            {
                return new Bounds(Transform.Position, default);
            }

            // Most of a park stands still: its boxes are kept while their world matrices are.
            var t = Transform;
            if (t.TryGetWorldMatrixStamp(out var stamp) && stamp == _boundsStamp && ReferenceEquals(mesh, _boundsMesh))
            {
                return _bounds;
            }

            var bounds = mesh.LocalBounds.Transformed(t.LocalToWorldMatrix);
            if (t.TryGetWorldMatrixStamp(out stamp))
            {
                (_bounds, _boundsStamp, _boundsMesh) = (bounds, stamp, mesh);
            }

            return bounds;
        }
    }

    /// <summary>Whether any enabled camera draws this renderer this frame.</summary>
    public bool IsVisible
    {
        get
        {
            var cameras = RenderWorld.Current.Cameras;
            for (var i = 0; i < cameras.Count; i++)
            {
                if (IsVisibleTo(cameras[i]))
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>Whether <paramref name="camera"/> draws this renderer: both enabled, layer culled in, box inside the view.</summary>
    public bool IsVisibleTo(Camera? camera) => IsVisibleTo(camera, out _);

    /// <summary>The same test, handing out the world box it was made with.</summary>
    public bool IsVisibleTo(Camera? camera, out Bounds worldBounds)
    {
        worldBounds = default;
        return camera is not null && IsVisibleTo(camera, camera.Frustum(), out worldBounds);
    }

    /// <summary>The same test against the camera's planes taken beforehand, for a host drawing many renderers through one camera.</summary>
    public bool IsVisibleTo(Camera camera, in Frustum frustum, out Bounds worldBounds)
    {
        worldBounds = default;
        if (!camera.IsActiveAndEnabled || !IsActiveAndEnabled || Mesh is null || HiddenByLod || !camera.Draws(GameObject))
        {
            return false;
        }

        worldBounds = Bounds;
        return frustum.Intersects(worldBounds);
    }

    protected internal override void OnEnable() => RenderWorld.Current.Add(this);

    protected internal override void OnDisable() => RenderWorld.Current.Remove(this);

    /// <summary>A copy shares the original's current materials until it asks for its own.</summary>
    internal override void ResetAfterClone(GameObject owner)
    {
        base.ResetAfterClone(owner);
        _ownsMaterials = false;
        _boundsMesh = null;
        HiddenByLod = false;
        WorldIndex = -1;
    }

    private void MakeMaterialsOwn()
    {
        if (_ownsMaterials)
        {
            return;
        }

        _ownsMaterials = true;
        for (var i = 0; i < _materials.Length; i++)
        {
            if (_materials[i] is { } shared)
            {
                _materials[i] = new Material(shared) { Name = shared.Name + " (Instance)" };
            }
        }
    }
}
