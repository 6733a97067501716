using System.Numerics;
using Engine.Rendering;

namespace Engine.Desktop.Drawing;

/// <summary>
/// The indexed triangles of a primitive, centred on its origin, with a normal at every corner.
/// Round kinds come in <see cref="Levels"/> tessellations, the finest first, so a part that covers a
/// few pixels is not drawn with the triangles of one that fills the window. Triangles are wound so
/// that they face outwards once the batch mirrors z into the device's space. Cylinders and cones
/// have one band of sides: more bands along the axis would add triangles but nothing to the picture.
/// </summary>
internal sealed class PrimitiveGeometry
{
    public const int Levels = 4;

    // Rings and slices of spheres and capsules, and slices of cylinders and cones, by level.
    private static readonly (int Rings, int Slices)[] RoundSegments = [(8, 10), (6, 8), (4, 6), (3, 4)];

    private readonly List<Vector3> _positions = new();
    private readonly List<Vector3> _normals = new();
    private readonly List<ushort> _indices = new();

    private PrimitiveGeometry()
    {
    }

    public Vector3[] Positions { get; private set; } = [];

    public Vector3[] Normals { get; private set; } = [];

    public ushort[] Indices { get; private set; } = [];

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

    /// <summary>Whether a kind has more than one tessellation.</summary>
    public static bool IsRound(PrimitiveKind kind) => kind is not (PrimitiveKind.Box or PrimitiveKind.Plane);

    /// <summary>
    /// The scale that stretches the unit geometry of a mesh's kind to the mesh's size: every kind is
    /// built once at unit size, so thousands of differently sized parts share a few geometries.
    /// </summary>
    public static Vector3 ScaleOf(PrimitiveMesh p) => p.Kind switch
    {
        PrimitiveKind.Plane => new Vector3(MathF.Max(p.Size.X, 0.001f), 1f, MathF.Max(p.Size.Z, 0.001f)),
        _ => Vector3.Max(p.Size, new Vector3(0.001f)),
    };

    /// <summary>The geometry of a kind at unit size: one unit across and one unit high, centred.</summary>
    public static PrimitiveGeometry Build(PrimitiveKind kind, int level)
    {
        var (rings, slices) = RoundSegments[Math.Clamp(level, 0, Levels - 1)];
        var g = new PrimitiveGeometry();
        switch (kind)
        {
            case PrimitiveKind.Box:
                g.AddBox(new Vector3(0.5f));
                break;
            case PrimitiveKind.Sphere or PrimitiveKind.Capsule:
                // A capsule is drawn as a sphere stretched to its height.
                g.AddSphere(0.5f, rings, slices);
                break;
            case PrimitiveKind.Cylinder:
                g.AddCylinder(0.5f, 1f, slices);
                break;
            case PrimitiveKind.Cone:
                g.AddCone(0.5f, 1f, slices);
                break;
            default:
                g.AddQuad(new Vector3(-0.5f, 0f, -0.5f), new Vector3(0.5f, 0f, -0.5f), new Vector3(0.5f, 0f, 0.5f), new Vector3(-0.5f, 0f, 0.5f), Vector3.UnitY);
                break;
        }

        g.Positions = g._positions.ToArray();
        g.Normals = g._normals.ToArray();
        g.Indices = g._indices.ToArray();
        return g;
    }

    private ushort Vertex(Vector3 position, Vector3 normal)
    {
        _positions.Add(position);
        _normals.Add(Vector3.Normalize(normal));
        return (ushort)(_positions.Count - 1);
    }

    /// <summary>A triangle facing along <paramref name="outward"/>, whichever order its corners come in.</summary>
    private void Triangle(ushort a, ushort b, ushort c, Vector3 outward)
    {
        var facing = Vector3.Cross(_positions[b] - _positions[a], _positions[c] - _positions[a]);
        if (facing.LengthSquared() < 1e-14f)
        {
            return;
        }

        // Mirroring z turns the winding over, so a triangle is kept turned the other way here.
        if (Vector3.Dot(facing, outward) > 0f)
        {
            (b, c) = (c, b);
        }

        _indices.Add(a);
        _indices.Add(b);
        _indices.Add(c);
    }

    private void AddQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 normal)
    {
        var ia = Vertex(a, normal);
        var ib = Vertex(b, normal);
        var ic = Vertex(c, normal);
        var id = Vertex(d, normal);
        Triangle(ia, ib, ic, normal);
        Triangle(ia, ic, id, normal);
    }

    private void AddBox(Vector3 e)
    {
        for (var axis = 0; axis < 3; axis++)
        {
            for (var sign = -1; sign <= 1; sign += 2)
            {
                var n = Axis(axis) * sign;
                var u = Axis((axis + 1) % 3);
                var v = Axis((axis + 2) % 3);
                Vector3 Corner(float su, float sv) => (n + (u * su) + (v * sv)) * e;
                AddQuad(Corner(-1, -1), Corner(1, -1), Corner(1, 1), Corner(-1, 1), n);
            }
        }
    }

    private void AddSphere(float r, int rings, int slices)
    {
        var grid = new ushort[rings + 1, slices + 1];
        for (var ring = 0; ring <= rings; ring++)
        {
            var theta = MathF.PI * ring / rings;
            for (var slice = 0; slice <= slices; slice++)
            {
                var phi = MathF.Tau * slice / slices;
                var unit = new Vector3(MathF.Sin(theta) * MathF.Cos(phi), MathF.Cos(theta), MathF.Sin(theta) * MathF.Sin(phi));
                grid[ring, slice] = Vertex(unit * r, unit);
            }
        }

        for (var ring = 0; ring < rings; ring++)
        {
            for (var slice = 0; slice < slices; slice++)
            {
                var a = grid[ring, slice];
                var b = grid[ring + 1, slice];
                var c = grid[ring + 1, slice + 1];
                var d = grid[ring, slice + 1];
                var outward = _positions[a] + _positions[b] + _positions[c] + _positions[d];
                Triangle(a, b, c, outward);
                Triangle(a, c, d, outward);
            }
        }
    }

    private void AddCylinder(float r, float h, int slices)
    {
        var bottom = -h * 0.5f;
        var top = h * 0.5f;
        Side(slices, slice => new Vector3(Ring(slice).X * r, bottom, Ring(slice).Y * r), slice => new Vector3(Ring(slice).X * r, top, Ring(slice).Y * r),
            slice => new Vector3(Ring(slice).X, 0f, Ring(slice).Y), slice => new Vector3(Ring(slice).X, 0f, Ring(slice).Y));
        Cap(r, top, slices, Vector3.UnitY);
        Cap(r, bottom, slices, -Vector3.UnitY);
    }

    private void AddCone(float r, float h, int slices)
    {
        var bottom = -h * 0.5f;
        var apex = new Vector3(0f, h * 0.5f, 0f);
        // The side's normal leans up by the cone's slope; the tip takes the normal of the slice's middle.
        Vector3 SideNormal(float slice) => new(Ring(slice).X * h, r, Ring(slice).Y * h);
        Side(slices, slice => new Vector3(Ring(slice).X * r, bottom, Ring(slice).Y * r), _ => apex, SideNormal, slice => SideNormal(slice + 0.5f));
        Cap(r, bottom, slices, -Vector3.UnitY);
    }

    // The band of quads between a lower and an upper ring of corners (the upper one may be a point).
    private void Side(int slices, Func<float, Vector3> lower, Func<float, Vector3> upper, Func<float, Vector3> lowerNormal, Func<float, Vector3> upperNormal)
    {
        for (var slice = 0; slice < slices; slice++)
        {
            var a = Vertex(lower(slice / (float)slices), lowerNormal(slice / (float)slices));
            var b = Vertex(lower((slice + 1) / (float)slices), lowerNormal((slice + 1) / (float)slices));
            var c = Vertex(upper((slice + 1) / (float)slices), upperNormal((slice + 1) / (float)slices));
            var d = Vertex(upper(slice / (float)slices), upperNormal(slice / (float)slices));
            var outward = _normals[a] + _normals[b];
            Triangle(a, b, c, outward);
            Triangle(a, c, d, outward);
        }
    }

    // A flat disc closing a cylinder or cone, as a fan from its first corner.
    private void Cap(float r, float y, int slices, Vector3 normal)
    {
        var first = Vertex(new Vector3(Ring(0f).X * r, y, Ring(0f).Y * r), normal);
        var previous = Vertex(new Vector3(Ring(1f / slices).X * r, y, Ring(1f / slices).Y * r), normal);
        for (var slice = 2; slice < slices; slice++)
        {
            var next = Vertex(new Vector3(Ring(slice / (float)slices).X * r, y, Ring(slice / (float)slices).Y * r), normal);
            Triangle(first, previous, next, normal);
            previous = next;
        }
    }

    /// <summary>The point of the unit circle in the xz plane a fraction <paramref name="turn"/> of the way round.</summary>
    private static Vector2 Ring(float turn) => new(MathF.Cos(turn * MathF.Tau), MathF.Sin(turn * MathF.Tau));

    private static Vector3 Axis(int i) => i switch
    {
        0 => Vector3.UnitX,
        1 => Vector3.UnitY,
        _ => Vector3.UnitZ,
    };
}
