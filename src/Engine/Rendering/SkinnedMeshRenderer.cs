namespace Engine.Rendering;

/// <summary>A body mesh of an animated model; drawn like a mesh renderer, moved by the animator through its object.</summary>
public sealed class SkinnedMeshRenderer : Renderer
{
}
