using System.Numerics;
using Engine.Rendering;

namespace Engine.Desktop.Drawing;

/// <summary>What a part of a batch is: its renderer and the mesh it was sized by.</summary>
internal readonly record struct PartKey(Renderer? Renderer, PrimitiveMesh? Mesh);

// Most of a park stands still from frame to frame. A part added where it was added last frame
// (the same offsets in the buffers), unchanged (the same renderer, mesh, placement, tessellation
// and colour), finds its placed vertices and indices still in the buffers and needs no writing.
// The buffers are whole only while one keeper (the same camera) fills them frame after frame and
// no batch overflowed: anything else starts the keeping over.
internal sealed partial class MeshBatch
{
    private KeptPart[] _parts = new KeptPart[256];
    private int _partCount;
    private int _keptParts;
    private object? _keeper;
    private bool _overflowed;

    /// <summary>Takes the part as it stood in the keeper's last batch, when nothing about it changed; false when it must be added.</summary>
    public bool TryKeep(PartKey part, int stamp, PrimitiveGeometry geometry, Raylib_cs.Color color)
    {
        var index = _partCount;
        if (index >= _keptParts || !Fits(geometry))
        {
            return false;
        }

        ref var kept = ref _parts[index];
        if (!ReferenceEquals(kept.Key.Renderer, part.Renderer) || !Equals(kept.Key.Mesh, part.Mesh) || kept.Stamp != stamp || !ReferenceEquals(kept.Geometry, geometry) || kept.Color != Pack(color)
            || kept.FirstVertex != _vertexCount || kept.FirstIndex != _indexCount)
        {
            return false;
        }

        _vertexCount += geometry.Positions.Length;
        _indexCount += TriangleIndices(geometry);
        _partCount++;
        return true;
    }

    private void BeginKeeping(object? keeper)
    {
        _keptParts = keeper is not null && ReferenceEquals(keeper, _keeper) && !_overflowed ? _partCount : 0;
        _keeper = keeper;
        _partCount = 0;
        _overflowed = false;
    }

    // A flush in the middle starts the buffers over: nothing of the last batch stays where it was.
    private void StopKeeping()
    {
        _keptParts = 0;
        _overflowed = true;
    }

    // A part placed anew where last frame's part of the same geometry, colour and facing stood
    // finds its colours and indices still right in the buffers: only its vertices moved.
    private bool HasSameShape(PrimitiveGeometry geometry, uint color, bool mirrored)
    {
        if (_partCount >= _keptParts)
        {
            return false;
        }

        ref var kept = ref _parts[_partCount];
        return ReferenceEquals(kept.Geometry, geometry) && kept.Color == color && kept.Mirrored == mirrored
            && kept.FirstVertex == _vertexCount && kept.FirstIndex == _indexCount;
    }

    private void Remember(PartKey part, int stamp, PrimitiveGeometry geometry, uint color, bool mirrored)
    {
        if (_partCount == _parts.Length)
        {
            Array.Resize(ref _parts, _parts.Length * 2);
        }

        _parts[_partCount++] = new KeptPart(part, stamp, geometry, color, mirrored, _vertexCount, _indexCount);
    }

    /// <summary>What the buffers hold, and the elements of them the next flush sends to the device.</summary>
    internal Contents Look() => new(_positions[.._vertexCount], _normals[.._vertexCount], _colors[.._vertexCount], _indices[.._indexCount], _placed, _colored, _indexed);

    /// <summary>The device buffers now hold what was written.</summary>
    internal void MarkUploaded()
    {
        _placed = default;
        _colored = default;
        _indexed = default;
    }

    private bool Fits(PrimitiveGeometry geometry)
        => _vertexCount + geometry.Positions.Length <= MaxVertices && _indexCount + geometry.Indices.Length <= MaxIndices;

    private static int TriangleIndices(PrimitiveGeometry geometry) => geometry.Indices.Length - (geometry.Indices.Length % 3);

    private static uint Pack(Raylib_cs.Color color) => (uint)(color.R | (color.G << 8) | (color.B << 16) | (color.A << 24));

    private readonly record struct KeptPart(PartKey Key, int Stamp, PrimitiveGeometry Geometry, uint Color, bool Mirrored, int FirstVertex, int FirstIndex);

    internal readonly record struct Contents(Vector3[] Positions, Vector3[] Normals, uint[] Colors, ushort[] Indices, WrittenRange Placed, WrittenRange Colored, WrittenRange Indexed);

    /// <summary>The elements of a buffer written since its last upload, from the first to the last.</summary>
    internal struct WrittenRange
    {
        public int From;
        public int To;

        public readonly bool IsEmpty => To <= From;

        public void Mark(int from, int to)
        {
            (From, To) = IsEmpty ? (from, to) : (Math.Min(From, from), Math.Max(To, to));
        }
    }
}
