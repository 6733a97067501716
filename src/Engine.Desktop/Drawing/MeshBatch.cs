using System.Numerics;
using System.Runtime.CompilerServices;
using Raylib_cs;

namespace Engine.Desktop.Drawing;

/// <summary>
/// Collects the triangles of many renderers, already placed in the world, into one dynamic indexed
/// mesh drawn with as few calls as its 16-bit indices allow: under software rendering each draw call
/// and each vertex costs far more than anything done on the CPU side.
/// </summary>
internal sealed unsafe partial class MeshBatch : IDisposable
{
    private const int MaxVertices = ushort.MaxValue;
    private const int MaxIndices = MaxVertices * 3;
    private readonly Vector3[] _positions = new Vector3[MaxVertices];
    private readonly Vector3[] _normals = new Vector3[MaxVertices];
    private readonly uint[] _colors = new uint[MaxVertices];
    private readonly ushort[] _indices = new ushort[MaxIndices];
    private Raylib_cs.Material _material;
    private Mesh _mesh;
    private bool _uploaded;
    private int _vertexCount;
    private int _indexCount;
    private WrittenRange _placed;
    private WrittenRange _colored;
    private WrittenRange _indexed;

    /// <summary>Triangles and draw calls sent since the counts were last reset, for measuring.</summary>
    public DrawCounts Counts { get; set; }

    /// <summary>Whether any draw has been sent, so the device has compiled the shaders it used.</summary>
    public bool HasDrawn { get; private set; }

    /// <summary>
    /// Starts a batch for <paramref name="keeper"/> (the camera drawing it; null for a one-off),
    /// whose parts may stand as they stood in its last batch.
    /// </summary>
    public void Begin(Raylib_cs.Material material, object? keeper = null)
    {
        _material = material;
        BeginKeeping(keeper);
        _vertexCount = 0;
        _indexCount = 0;
    }

    /// <summary>
    /// Adds a primitive placed by an engine local-to-world matrix, in one colour; <paramref name="part"/>
    /// names what it is and <paramref name="stamp"/> its placement, for <see cref="TryKeep"/> next frame.
    /// </summary>
    // Optimised from the first call: unoptimised, it made the first frames several times slower.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(PrimitiveGeometry geometry, Matrix4x4 localToWorld, Raylib_cs.Color color, PartKey part = default, int stamp = 0)
    {
        var positions = geometry.Positions;
        var normals = geometry.Normals;
        var indices = geometry.Indices;
        if (!Fits(geometry))
        {
            Flush();
            StopKeeping();
        }

        var normalMatrix = Matrix4x4.Invert(localToWorld, out var inverse) ? Matrix4x4.Transpose(inverse) : localToWorld;
        var packed = Pack(color);
        var first = _vertexCount;

        // A mirroring placement (an odd number of negative scales) turns the triangles inside out.
        var mirrored = localToWorld.GetDeterminant() < 0f;
        var sameShape = HasSameShape(geometry, packed, mirrored);
        Remember(part, stamp, geometry, packed, mirrored);

        // Written through spans and a local count: stores into the fields' arrays made the loop
        // read the fields again at every vertex, and this runs for every vertex of the park.
        var placedPositions = _positions.AsSpan(first, positions.Length);
        var placedNormals = _normals.AsSpan(first, positions.Length);
        for (var i = 0; i < placedPositions.Length; i++)
        {
            var p = Vector3.Transform(positions[i], localToWorld);
            var q = Vector3.TransformNormal(normals[i], normalMatrix);
            // Mirror Z into the right-handed space of the device.
            placedPositions[i] = new Vector3(p.X, p.Y, -p.Z);
            placedNormals[i] = new Vector3(q.X, q.Y, -q.Z);
        }

        _vertexCount = first + positions.Length;
        _placed.Mark(first, _vertexCount);
        var triangleIndices = TriangleIndices(geometry);
        if (!sameShape)
        {
            _colors.AsSpan(first, positions.Length).Fill(packed);
            _colored.Mark(first, _vertexCount);
            var (second, third) = mirrored ? (2, 1) : (1, 2);
            var placedIndices = _indices.AsSpan(_indexCount, triangleIndices);
            for (var i = 0; i + 2 < placedIndices.Length; i += 3)
            {
                placedIndices[i] = (ushort)(first + indices[i]);
                placedIndices[i + 1] = (ushort)(first + indices[i + second]);
                placedIndices[i + 2] = (ushort)(first + indices[i + third]);
            }

            _indexed.Mark(_indexCount, _indexCount + triangleIndices);
        }

        _indexCount += triangleIndices;
    }

    /// <summary>Draws what was added and starts over.</summary>
    public void Flush()
    {
        if (_indexCount == 0)
        {
            return;
        }

        EnsureUploaded();
        fixed (Vector3* positions = _positions)
        fixed (Vector3* normals = _normals)
        fixed (uint* colors = _colors)
        fixed (ushort* indices = _indices)
        {
            // Only what was written since the last flush: the device buffers hold the rest already.
            Upload(0, positions, _placed, sizeof(Vector3));
            Upload(2, normals, _placed, sizeof(Vector3));
            Upload(3, colors, _colored, sizeof(uint));
            Upload(6, indices, _indexed, sizeof(ushort));
        }

        MarkUploaded();
        var draw = _mesh;
        draw.VertexCount = _vertexCount;
        draw.TriangleCount = _indexCount / 3;
        Raylib.DrawMesh(draw, _material, Matrix4x4.Identity);
        HasDrawn = true;
        Counts = new DrawCounts(Counts.Triangles + draw.TriangleCount, Counts.DrawCalls + 1);
        _vertexCount = 0;
        _indexCount = 0;
    }

    private void Upload(int buffer, void* data, WrittenRange written, int elementSize)
    {
        if (!written.IsEmpty)
        {
            Raylib.UpdateMeshBuffer(_mesh, buffer, (byte*)data + (written.From * elementSize), (written.To - written.From) * elementSize, written.From * elementSize);
        }
    }

    // The device buffers are made once at full size; each flush only rewrites the part in use.
    private void EnsureUploaded()
    {
        if (_uploaded)
        {
            return;
        }

        _mesh = new Mesh
        {
            VertexCount = MaxVertices,
            TriangleCount = MaxIndices / 3,
            Vertices = (float*)Raylib.MemAlloc((uint)(MaxVertices * sizeof(Vector3))),
            Normals = (float*)Raylib.MemAlloc((uint)(MaxVertices * sizeof(Vector3))),
            Colors = (byte*)Raylib.MemAlloc((uint)(MaxVertices * sizeof(uint))),
            Indices = (ushort*)Raylib.MemAlloc((uint)(MaxIndices * sizeof(ushort))),
        };
        Raylib.UploadMesh(ref _mesh, true);

        // The device buffers hold their own copy (in host memory, under software rendering) and each
        // flush writes them from the managed arrays, so the native arrays the upload read are not needed
        // again. The index array stays: a mesh with none is drawn as unindexed triangles.
        Raylib.MemFree(_mesh.Vertices);
        Raylib.MemFree(_mesh.Normals);
        Raylib.MemFree(_mesh.Colors);
        _mesh.Vertices = null;
        _mesh.Normals = null;
        _mesh.Colors = null;
        _uploaded = true;
    }

    public void Dispose()
    {
        if (_uploaded)
        {
            Raylib.UnloadMesh(_mesh);
            _uploaded = false;
        }
    }
}
