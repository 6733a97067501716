using System.Numerics;
using Raylib_cs;

namespace Benchmarks.Drawn;

/// <summary>
/// A bare Raylib loop to hold a drawn frame against: a given number of triangles in a given number
/// of draw calls, as meshes uploaded once and drawn with the default material, then as many
/// textured, blended 2D quads over as many pixels as the frame's canvases drew, clearing and
/// swapping like any frame. The triangles are spheres of the park's tessellation (8 rings, 10
/// slices) tiled over the whole view in three overlapping layers.
/// </summary>
public sealed unsafe class BareLoop : IDisposable
{
    private const int Rings = 8;
    private const int Slices = 10;
    private const int Layers = 3;
    private readonly Mesh[] _meshes;
    private readonly Material _material;
    private readonly Camera3D _camera;
    private readonly Texture2D _quadTexture;
    private readonly Rectangle[] _quads;

    public BareLoop(int triangles, int drawCalls, int quads = 0, float quadPixels = 0f)
    {
        var image = Raylib.GenImageGradientRadial(32, 32, 0.5f, Color.White, Color.Blank);
        _quadTexture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        _quads = new Rectangle[quads];
        var side = quads > 0 ? MathF.Sqrt(quadPixels / quads) : 0f;
        for (var i = 0; i < quads; i++)
        {
            // Spread over the window like a HUD: down the rows, wrapping at the edges.
            var x = i * 37 % (int)MathF.Max(1, BenchWindow.Width - side);
            var y = i * 53 % (int)MathF.Max(1, BenchWindow.Height - side);
            _quads[i] = new Rectangle(x, y, side, side);
        }

        Triangles = triangles;
        DrawCalls = Math.Max(1, drawCalls);
        var sphere = UnitSphere();
        var spheres = Math.Max(1, triangles / (sphere.Length / 3));
        var perLayer = (int)Math.Ceiling(spheres / (double)Layers);
        var columns = (int)Math.Ceiling(Math.Sqrt(perLayer * BenchWindow.Width / (double)BenchWindow.Height));
        var rows = (int)Math.Ceiling(perLayer / (double)columns);
        var centres = new List<Vector3>(spheres);
        for (var i = 0; i < spheres; i++)
        {
            var layer = i / perLayer;
            var cell = i % perLayer;
            // Each layer is shifted by a third of a sphere, so the layers behind show between the ones in front.
            centres.Add(new Vector3((cell % columns) + (layer / 3f), (cell / columns) + (layer / 3f), layer * 1.5f));
        }

        _meshes = new Mesh[DrawCalls];
        for (var call = 0; call < DrawCalls; call++)
        {
            var from = centres.Count * call / DrawCalls;
            var to = centres.Count * (call + 1) / DrawCalls;
            _meshes[call] = Upload(sphere, centres.GetRange(from, to - from));
        }

        _material = Raylib.LoadMaterialDefault();
        var middle = new Vector3(columns / 2f, rows / 2f, 0f);
        var distance = (rows / 2f) / MathF.Tan(30f * MathF.PI / 180f);
        _camera = new Camera3D(middle - new Vector3(0, 0, distance), middle, Vector3.UnitY, 60f, CameraProjection.Perspective);
    }

    public int Triangles { get; }

    public int DrawCalls { get; }

    public void Frame()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.SkyBlue);
        Raylib.BeginMode3D(_camera);
        foreach (var mesh in _meshes)
        {
            Raylib.DrawMesh(mesh, _material, Matrix4x4.Identity);
        }

        Raylib.EndMode3D();
        var source = new Rectangle(0, 0, _quadTexture.Width, _quadTexture.Height);
        foreach (var quad in _quads)
        {
            Raylib.DrawTexturePro(_quadTexture, source, quad, Vector2.Zero, 0f, Color.White);
        }

        Raylib.EndDrawing();
    }

    public int Quads => _quads.Length;

    public void Dispose()
    {
        Raylib.UnloadTexture(_quadTexture);
        foreach (var mesh in _meshes)
        {
            Raylib.UnloadMesh(mesh);
        }
    }

    /// <summary>The triangles of a sphere of radius 0.5, three corners each, wound counter-clockwise seen from outside.</summary>
    private static Vector3[] UnitSphere()
    {
        Vector3 At(int ring, int slice)
        {
            var theta = MathF.PI * ring / Rings;
            var phi = 2f * MathF.PI * slice / Slices;
            return 0.5f * new Vector3(MathF.Sin(theta) * MathF.Cos(phi), MathF.Cos(theta), MathF.Sin(theta) * MathF.Sin(phi));
        }

        var corners = new List<Vector3>();
        for (var ring = 0; ring < Rings; ring++)
        {
            for (var slice = 0; slice < Slices; slice++)
            {
                var a = At(ring, slice);
                var b = At(ring + 1, slice);
                var c = At(ring + 1, slice + 1);
                var d = At(ring, slice + 1);
                if (ring > 0)
                {
                    corners.AddRange([a, d, c]);
                }

                if (ring < Rings - 1)
                {
                    corners.AddRange([a, c, b]);
                }
            }
        }

        return corners.ToArray();
    }

    private static Mesh Upload(Vector3[] sphere, List<Vector3> centres)
    {
        var vertices = sphere.Length * centres.Count;
        var mesh = new Mesh
        {
            VertexCount = vertices,
            TriangleCount = vertices / 3,
            Vertices = (float*)Raylib.MemAlloc((uint)(vertices * sizeof(Vector3))),
            Normals = (float*)Raylib.MemAlloc((uint)(vertices * sizeof(Vector3))),
            Colors = (byte*)Raylib.MemAlloc((uint)(vertices * 4)),
        };
        var positions = (Vector3*)mesh.Vertices;
        var normals = (Vector3*)mesh.Normals;
        var v = 0;
        foreach (var centre in centres)
        {
            var shade = (byte)(120 + (centre.GetHashCode() & 127));
            foreach (var corner in sphere)
            {
                positions[v] = centre + corner;
                normals[v] = Vector3.Normalize(corner);
                mesh.Colors[(v * 4) + 0] = shade;
                mesh.Colors[(v * 4) + 1] = 200;
                mesh.Colors[(v * 4) + 2] = (byte)(255 - shade);
                mesh.Colors[(v * 4) + 3] = 255;
                v++;
            }
        }

        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }
}
