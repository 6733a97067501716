namespace Engine.UI.Layout;

/// <summary>Space kept free inside a stack's edges, in canvas units.</summary>
public readonly record struct Padding(float Left, float Right, float Top, float Bottom)
{
    public static Padding All(float value) => new(value, value, value, value);
}
