namespace Engine.Rendering;

/// <summary>A rigid primitive mesh.</summary>
public sealed class MeshRenderer : Renderer
{
}
