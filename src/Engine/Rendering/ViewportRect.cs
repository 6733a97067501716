namespace Engine.Rendering;

/// <summary>A camera's part of its target, in 0..1 of the target's width and height from the bottom-left corner.</summary>
public readonly record struct ViewportRect(float X, float Y, float Width, float Height)
{
    public static ViewportRect Full => new(0, 0, 1, 1);
}
