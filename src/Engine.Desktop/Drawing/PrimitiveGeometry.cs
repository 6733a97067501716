using System.Numerics;
using Engine.Rendering;
using Raylib_cs;

namespace Engine.Desktop.Drawing;

/// <summary>
/// The indexed triangles of a primitive, centred on its origin; shared corners are welded. Round
/// kinds come in <see cref="Levels"/> tessellations, the finest first, so a part that covers a few
/// pixels is not drawn with the triangles of one that fills the window. Triangles are wound
/// clockwise seen from outside: the batch mirrors z into the device's space, which turns them
/// counter-clockwise, the device's front.
/// </summary>
internal sealed class PrimitiveGeometry
{
    public const int Levels = 4;

    // Rings and slices of spheres and capsules, and slices of cylinders and cones, by level.
    private static readonly (int Rings, int Slices)[] RoundSegments = [(8, 10), (6, 8), (4, 6), (3, 4)];

    private PrimitiveGeometry(Vector3[] positions, Vector3[] normals, ushort[] indices)
    {
        Positions = positions;
        Normals = normals;
        Indices = indices;
    }

    public Vector3[] Positions { get; }

    public Vector3[] Normals { get; }

    public ushort[] Indices { get; }

    /// <summary>
    /// The level for a part whose round outline is <paramref name="radiusPixels"/> in radius on
    /// screen: the coarsest whose flat sides stray at most about a pixel from the true outline
    /// (a polygon of n sides strays by r (1 - cos(pi / n))), the finest at any size above that.
    /// </summary>
    public static int LevelFor(float radiusPixels) => radiusPixels switch
    {
        < 3f => 3,
        < 7.5f => 2,
        < 13f => 1,
        _ => 0,
    };

    /// <summary>Generates the mesh once on the device and keeps its triangles on the CPU.</summary>
    public static unsafe PrimitiveGeometry Build(PrimitiveMesh p, int level)
    {
        var (rings, slices) = RoundSegments[Math.Clamp(level, 0, Levels - 1)];
        var s = p.Size;
        var r = MathF.Max(p.Radius, 0.001f);
        var h = MathF.Max(p.Height, 0.001f);
        var (mesh, offset) = p.Kind switch
        {
            PrimitiveKind.Box => (Raylib.GenMeshCube(MathF.Max(s.X, 0.001f), MathF.Max(s.Y, 0.001f), MathF.Max(s.Z, 0.001f)), Matrix4x4.Identity),
            PrimitiveKind.Sphere => (Raylib.GenMeshSphere(r, rings, slices), Matrix4x4.Identity),
            // Generated cylinders and cones stand on y = 0; ours are centred.
            PrimitiveKind.Cylinder => (Raylib.GenMeshCylinder(r, h, slices), Matrix4x4.CreateTranslation(0, -h / 2, 0)),
            PrimitiveKind.Cone => (Raylib.GenMeshCone(r, h, slices), Matrix4x4.CreateTranslation(0, -h / 2, 0)),
            // A capsule is drawn as a sphere stretched to its height.
            PrimitiveKind.Capsule => (Raylib.GenMeshSphere(r, rings, slices), Matrix4x4.CreateScale(1, h / (2 * r), 1)),
            _ => (Raylib.GenMeshPlane(MathF.Max(s.X, 0.001f), MathF.Max(s.Z, 0.001f), 1, 1), Matrix4x4.Identity),
        };
        try
        {
            var count = mesh.Indices != null ? mesh.TriangleCount * 3 : mesh.VertexCount;
            var positions = new List<Vector3>();
            var normals = new List<Vector3>();
            var indices = new ushort[count];
            var welded = new Dictionary<(Vector3, Vector3), ushort>();
            var normalMatrix = Matrix4x4.Invert(offset, out var inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;
            for (var i = 0; i < count; i++)
            {
                int v = mesh.Indices != null ? mesh.Indices[i] : i;
                var position = new Vector3(mesh.Vertices[v * 3], mesh.Vertices[(v * 3) + 1], mesh.Vertices[(v * 3) + 2]);
                var normal = mesh.Normals != null
                    ? new Vector3(mesh.Normals[v * 3], mesh.Normals[(v * 3) + 1], mesh.Normals[(v * 3) + 2])
                    : Vector3.UnitY;
                var key = (Vector3.Transform(position, offset), Vector3.Normalize(Vector3.TransformNormal(normal, normalMatrix)));
                if (!welded.TryGetValue(key, out var index))
                {
                    index = (ushort)positions.Count;
                    welded[key] = index;
                    positions.Add(key.Item1);
                    normals.Add(key.Item2);
                }

                indices[i] = index;
            }

            for (var i = 0; i + 2 < count; i += 3)
            {
                (indices[i + 1], indices[i + 2]) = (indices[i + 2], indices[i + 1]);
            }

            return new PrimitiveGeometry(positions.ToArray(), normals.ToArray(), indices);
        }
        finally
        {
            Raylib.UnloadMesh(mesh);
        }
    }
}
