using System.Numerics;
using System.Runtime.CompilerServices;
using Engine.Rendering;
using Engine.Runtime;
using Raylib_cs;
using RlCamera = Raylib_cs.Camera3D;

namespace Engine.Desktop.Drawing;

/// <summary>
/// Draws the player's cameras: those with a target texture into their render textures (before the
/// screen is drawn), the others onto the screen in depth order.
/// </summary>
internal sealed partial class WorldRenderer : IDisposable
{
    // Built on a worker from the start: the first frame may have no camera to draw (the splash).
    private readonly Task<PrimitiveGeometry[,]> _geometry = Task.Run(BuildGeometry);
    private readonly MeshBatch _batch = new();
    private readonly Dictionary<RenderTexture, RenderTexture2D> _targets = new(ReferenceEqualityComparer.Instance);
    private LitMaterial? _lit;

    // Loaded when a camera first draws: a first frame without one (the splash) does not wait for it.
    private LitMaterial Lit => _lit ??= new LitMaterial();

    /// <summary>The drawn pixels of a render texture, for raw images; null before its camera first drew.</summary>
    public Texture2D? TextureOf(RenderTexture texture) => _targets.TryGetValue(texture, out var t) ? t.Texture : null;

    /// <summary>What the world's meshes of the frame being drawn cost so far.</summary>
    public DrawCounts Counts => _batch.Counts;

    public void DrawOffscreen(Player player)
    {
        _batch.Counts = default;
        ReleaseFreedTargets();
        var cameras = RenderWorld.Of(player).Cameras;
        for (var i = 0; i < cameras.Count; i++)
        {
            var camera = cameras[i];
            if (camera.TargetTexture is { IsReleased: false } target && camera.IsActiveAndEnabled)
            {
                var rt = TargetFor(target);
                Raylib.BeginTextureMode(rt);
                DrawCamera(player, camera, clear: true);
                Raylib.EndTextureMode();
            }
        }
    }

    public void DrawToScreen(Player player)
    {
        var first = true;
        var cameras = RenderWorld.Of(player).Cameras;
        for (var i = 0; i < cameras.Count; i++)
        {
            var camera = cameras[i];
            if (camera.TargetTexture is null && camera.IsActiveAndEnabled)
            {
                DrawCamera(player, camera, clear: first || camera.ClearBackground);
                first = false;
            }
        }

        if (first)
        {
            Raylib.ClearBackground(Raylib_cs.Color.Black);
        }
    }

    // Optimised from the first call: unoptimised, it made the first frames several times slower.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void DrawCamera(Player player, Engine.Rendering.Camera camera, bool clear)
    {
        if (clear && camera.ClearBackground)
        {
            // A picture for a raw image keeps its background's alpha, so a clear background lets the
            // window show through around the model; the screen itself is always opaque.
            var background = camera.TargetTexture is null ? camera.BackgroundColor.WithAlpha(1f) : camera.BackgroundColor;
            Raylib.ClearBackground(Convert.Color(background));
        }

        var world = RenderWorld.Of(player);
        SetLighting(player, world, camera);
        Rlgl.SetClipPlanes(camera.NearClipPlane, camera.FarClipPlane);
        var t = camera.Transform;
        var position = Convert.Point(t.Position);
        var view = new RlCamera
        {
            Position = position,
            Target = position + Convert.Point(t.Forward),
            Up = Convert.Point(t.Up),
            FovY = camera.Orthographic ? camera.OrthographicSize * 2f : camera.FieldOfView,
            Projection = camera.Orthographic ? CameraProjection.Orthographic : CameraProjection.Perspective,
        };

        // Every primitive is closed or seen from its front, so the faces turned away are never seen.
        Raylib.BeginMode3D(view);
        Rlgl.EnableBackfaceCulling();
        _batch.Begin(Lit.Material, camera);
        var pixelsPerUnit = new ScreenScale(camera);
        var frustum = camera.Frustum();
        var renderers = world.Renderers;
        var geometry = _geometry.Result;
        for (var i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if (renderer.Mesh is { } mesh && renderer.IsVisibleTo(camera, frustum, out var bounds))
            {
                var color = Convert.Color(renderer.SharedMaterial?.Color ?? Engine.Core.Color.White);
                var level = PrimitiveGeometry.LevelFor(pixelsPerUnit.RadiusOnScreen(bounds));
                var part = geometry[(int)mesh.Kind, level];

                // The visibility test has just read the world matrix: a stamp now is its own.
                var placement = renderer.Transform;
                var key = new PartKey(renderer, mesh);
                var kept = placement.TryGetWorldMatrixStamp(out var stamp);
                if (kept && _batch.TryKeep(key, stamp, part, color))
                {
                    continue;
                }

                var placed = Matrix4x4.CreateScale(PrimitiveGeometry.ScaleOf(mesh)) * placement.LocalToWorldMatrix;
                _batch.Add(part, placed, color, kept ? key : default, stamp);
            }
        }

        _batch.Flush();

        var systems = world.ParticleSystems;
        for (var s = 0; s < systems.Count; s++)
        {
            if (camera.Draws(systems[s].GameObject))
            {
                var particles = systems[s].Particles;
                for (var i = 0; i < particles.Count; i++)
                {
                    var p = particles[i];
                    Raylib.DrawCube(Convert.Point(p.Position), p.Size, p.Size, p.Size, Convert.Color(p.Color));
                }
            }
        }

        Raylib.EndMode3D();
    }

    // Every kind at every level, built once up front: a part never waits for its own triangles.
    private static PrimitiveGeometry[,] BuildGeometry()
    {
        var kinds = Enum.GetValues<PrimitiveKind>();
        var geometry = new PrimitiveGeometry[kinds.Length, PrimitiveGeometry.Levels];
        foreach (var kind in kinds)
        {
            for (var level = 0; level < PrimitiveGeometry.Levels; level++)
            {
                // Boxes and planes have one tessellation, whatever their size.
                geometry[(int)kind, level] = PrimitiveGeometry.IsRound(kind) || level == 0 ? PrimitiveGeometry.Build(kind, level) : geometry[(int)kind, 0];
            }
        }

        return geometry;
    }

    private void SetLighting(Player player, RenderWorld world, Engine.Rendering.Camera camera)
    {
        var settings = RenderSettingsState.Of(player);
        var direction = new Vector3(0.3f, -1f, 0.4f);
        var lightColor = Vector3.One * 0.8f;
        if (world.DirectionalLightFor(camera) is { } light)
        {
            direction = light.Transform.Forward;
            lightColor = Convert.Rgb(light.Color) * light.Intensity * 0.8f;
        }

        Lit.SetLight(Convert.Point(direction), lightColor, Convert.Rgb(settings.AmbientLight), Convert.Point(camera.Transform.Position));
        Lit.SetFog(settings.Fog, Convert.Rgb(settings.FogColor), settings.FogStart, settings.FogEnd);
    }

    private RenderTexture2D TargetFor(RenderTexture texture)
    {
        if (!_targets.TryGetValue(texture, out var rt))
        {
            rt = Raylib.LoadRenderTexture(texture.Width, texture.Height);
            _targets[texture] = rt;
        }

        return rt;
    }

    private void ReleaseFreedTargets()
    {
        var anyFreed = false;
        foreach (var texture in _targets.Keys)
        {
            anyFreed |= texture.IsReleased;
        }

        if (!anyFreed)
        {
            return;
        }

        foreach (var texture in _targets.Keys.Where(static t => t.IsReleased).ToList())
        {
            Raylib.UnloadRenderTexture(_targets[texture]);
            _targets.Remove(texture);
        }

        NativeHeap.GiveBackFreePages();
    }

    public void Dispose()
    {
        foreach (var rt in _targets.Values)
        {
            Raylib.UnloadRenderTexture(rt);
        }

        _targets.Clear();
        _batch.Dispose();
        _lit?.Dispose();
    }
}
