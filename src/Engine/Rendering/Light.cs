using Engine.Core;

namespace Engine.Rendering;

public enum LightType
{
    /// <summary>Parallel light along the object's forward.</summary>
    Directional,

    /// <summary>Light from the object's position, fading to nothing at the range.</summary>
    Point,
}

/// <summary>A light the host's shading uses: a colour times an intensity.</summary>
public sealed class Light : Behaviour
{
    public LightType Type { get; set; } = LightType.Directional;

    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1f;

    public float Range { get; set; } = 10f;

    /// <summary>
    /// Layer bits this light is meant for. A camera is lit by the directional light that shares the
    /// most of its layers, so a preview stage far from the park can have a light of its own.
    /// </summary>
    public int CullingMask { get; set; } = LayerMask.Everything;

    protected internal override void OnEnable() => RenderWorld.Current.Add(this);

    protected internal override void OnDisable() => RenderWorld.Current.Remove(this);
}
