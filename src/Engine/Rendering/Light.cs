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

    protected internal override void OnEnable() => RenderWorld.Current.Add(this);

    protected internal override void OnDisable() => RenderWorld.Current.Remove(this);
}
