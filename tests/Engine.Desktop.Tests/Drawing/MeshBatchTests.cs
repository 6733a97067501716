using System.Numerics;
using Engine.Desktop.Drawing;
using Engine.Rendering;

namespace Engine.Desktop.Tests.Drawing;

/// <summary>
/// The device keeps the batch's buffers from frame to frame and each flush sends only what was
/// written: whatever changed about a part, the device must end up holding what a fresh batch of the
/// same parts would send in full.
/// </summary>
public sealed class MeshBatchTests
{
    private static readonly PrimitiveGeometry Coarse = PrimitiveGeometry.Build(PrimitiveKind.Sphere, 3);
    private static readonly PrimitiveGeometry Fine = PrimitiveGeometry.Build(PrimitiveKind.Sphere, 2);
    private static readonly Raylib_cs.Color Red = new(200, 10, 10, 255);

    public static TheoryData<string> Changes() => ["none", "moved", "recoloured", "mirrored", "retessellated"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void The_device_holds_what_a_fresh_batch_would_send(string change)
    {
        var camera = new object();
        var batch = new MeshBatch();
        var device = new DeviceCopy();
        batch.Begin(default, camera);
        AddParts(batch, "none");
        device.Receive(batch.Look());
        batch.MarkUploaded();

        batch.Begin(default, camera);
        AddParts(batch, change);
        device.Receive(batch.Look());

        var fresh = new MeshBatch();
        fresh.Begin(default, camera);
        AddParts(fresh, change);
        var expected = fresh.Look();
        Assert.Equal(expected.Positions, device.Positions[..expected.Positions.Length]);
        Assert.Equal(expected.Normals, device.Normals[..expected.Normals.Length]);
        Assert.Equal(expected.Colors, device.Colors[..expected.Colors.Length]);
        Assert.Equal(expected.Indices, device.Indices[..expected.Indices.Length]);
    }

    // Three parts; the middle one changes, so the last shows whether what follows a change stays right.
    private static void AddParts(MeshBatch batch, string change)
    {
        var middle = change switch
        {
            "moved" => Matrix4x4.CreateTranslation(0f, 1f, 0f),
            "mirrored" => Matrix4x4.CreateScale(-1f, 1f, 1f),
            _ => Matrix4x4.Identity,
        };
        batch.Add(Coarse, Matrix4x4.CreateTranslation(-2f, 0f, 0f), Red);
        batch.Add(change == "retessellated" ? Fine : Coarse, middle * Matrix4x4.CreateTranslation(0f, 0f, 1f), change == "recoloured" ? new Raylib_cs.Color(10, 10, 200, 255) : Red);
        batch.Add(Coarse, Matrix4x4.CreateTranslation(2f, 0f, 0f), Red);
    }

    /// <summary>The device's copy of the buffers, written only where a flush sends.</summary>
    private sealed class DeviceCopy
    {
        public Vector3[] Positions { get; } = new Vector3[1024];

        public Vector3[] Normals { get; } = new Vector3[1024];

        public uint[] Colors { get; } = new uint[1024];

        public ushort[] Indices { get; } = new ushort[4096];

        public void Receive(MeshBatch.Contents sent)
        {
            Copy(sent.Positions, Positions, sent.Placed);
            Copy(sent.Normals, Normals, sent.Placed);
            Copy(sent.Colors, Colors, sent.Colored);
            Copy(sent.Indices, Indices, sent.Indexed);
        }

        private static void Copy<T>(T[] from, T[] to, MeshBatch.WrittenRange range)
        {
            if (!range.IsEmpty)
            {
                Array.Copy(from, range.From, to, range.From, range.To - range.From);
            }
        }
    }
}
