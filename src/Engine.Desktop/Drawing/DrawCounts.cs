namespace Engine.Desktop.Drawing;

/// <summary>What one drawn frame sent to the device: triangles and draw calls of the world's meshes.</summary>
public readonly record struct DrawCounts(int Triangles, int DrawCalls);

/// <summary>The pictures and rectangles a frame drew over the world, and the pixels they cover.</summary>
public readonly record struct UiCounts(int Quads, float Pixels);
