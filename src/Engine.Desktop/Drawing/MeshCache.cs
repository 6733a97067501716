using System.Numerics;
using Engine.Rendering;
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>
/// One GPU mesh per distinct primitive, built on first use. Each comes with the local matrix that
/// centres it on its origin, since the generated cylinders and cones start at y = 0.
/// </summary>
internal sealed class MeshCache : IDisposable
{
    private readonly Dictionary<PrimitiveMesh, (Mesh Mesh, Matrix4x4 Offset)> _meshes = new();

    public (Mesh Mesh, Matrix4x4 Offset) Get(PrimitiveMesh primitive)
    {
        if (!_meshes.TryGetValue(primitive, out var entry))
        {
            entry = Build(primitive);
            _meshes[primitive] = entry;
        }

        return entry;
    }

    private static (Mesh, Matrix4x4) Build(PrimitiveMesh p)
    {
        var s = p.Size;
        var r = MathF.Max(p.Radius, 0.001f);
        var h = MathF.Max(p.Height, 0.001f);
        return p.Kind switch
        {
            PrimitiveKind.Box => (Raylib.GenMeshCube(MathF.Max(s.X, 0.001f), MathF.Max(s.Y, 0.001f), MathF.Max(s.Z, 0.001f)), Matrix4x4.Identity),
            PrimitiveKind.Sphere => (Raylib.GenMeshSphere(r, 8, 10), Matrix4x4.Identity),
            PrimitiveKind.Cylinder => (Raylib.GenMeshCylinder(r, h, 10), Matrix4x4.CreateTranslation(0, -h / 2, 0)),
            PrimitiveKind.Cone => (Raylib.GenMeshCone(r, h, 10), Matrix4x4.CreateTranslation(0, -h / 2, 0)),
            // A capsule is drawn as a rounded cylinder: a sphere stretched to the height.
            PrimitiveKind.Capsule => (Raylib.GenMeshSphere(r, 8, 10), Matrix4x4.CreateScale(1, h / (2 * r), 1)),
            PrimitiveKind.Plane => (Raylib.GenMeshPlane(MathF.Max(s.X, 0.001f), MathF.Max(s.Z, 0.001f), 1, 1), Matrix4x4.Identity),
            _ => (Raylib.GenMeshCube(1, 1, 1), Matrix4x4.Identity),
        };
    }

    public void Dispose()
    {
        foreach (var (mesh, _) in _meshes.Values)
        {
            Raylib.UnloadMesh(mesh);
        }

        _meshes.Clear();
    }
}
