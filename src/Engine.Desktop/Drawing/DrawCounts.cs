namespace Engine.Desktop.Drawing;

/// <summary>What one drawn frame sent to the device: triangles and draw calls of the world's meshes.</summary>
public readonly record struct DrawCounts(int Triangles, int DrawCalls);
