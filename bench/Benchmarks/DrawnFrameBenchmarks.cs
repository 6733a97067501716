/*
 * Measures one update, draw and end of frame over a fixed synthetic scene, drawn through the
 * engine's own FrameDrawer. Setup opens the window, attaches the drawer to a player and fills the
 * scene; the benchmark then repeats the frame on that same player and drawer. Nothing is added to
 * the scene between iterations, so the load comes only from the counts in BuildScene.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Configuration;
using Engine.Core;
using Engine.Desktop.Drawing;
using Engine.InputSystem;
using Engine.Rendering;
using Engine.Runtime;
using Engine.UI.Canvases;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Raylib_cs;

namespace Benchmarks;

/// <summary>
/// One drawn frame in a real 540x960 window (run under xvfb-run): 200 primitive models, 100 UI
/// images and 50 labels.
/// </summary>
public class DrawnFrameBenchmarks
{
    private Player _player = null!;
    private FrameDrawer _drawer = null!;

    [GlobalSetup]
    public void Setup()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(540, 960, "benchmark");
        Raylib.SetTargetFPS(0);
        _player = new Player(new PlayerOptions { Settings = new Settings().With("dataFolder", Path.Combine(Path.GetTempPath(), "bench-drawn")) });
        ScreenState.Of(_player).SetSize(540, 960);
        _drawer = new FrameDrawer(null, new[] { "島の動物123" });
        // Attached before the scene is built, so the drawer is already connected to the player
        // when the objects are created.
        _drawer.Attach(_player);
        BuildScene();
        // One step is taken here so that the new objects' first step falls outside the measured
        // frames.
        _player.Step(1f / 60f);
    }

    private static void BuildScene()
    {
        var camera = new GameObject("Main Camera").AddComponent<Engine.Rendering.Camera>();
        camera.IsMainCamera = true;
        camera.Transform.Position = new Vector3(0, 18, -30);
        camera.Transform.LookAt(Vector3.Zero);
        new GameObject("Light").AddComponent<Light>().Transform.Rotation = Rotations.FromEuler(50, -30, 0);
        var shader = Engine.Rendering.Shader.Find("Standard");
        var kinds = new[] { PrimitiveMesh.Box(1, 1, 1), PrimitiveMesh.Sphere(0.6f), PrimitiveMesh.Cylinder(0.5f, 1), PrimitiveMesh.Cone(0.5f, 1) };
        for (var i = 0; i < 200; i++)
        {
            var r = new GameObject("model" + i).AddComponent<MeshRenderer>();
            r.Mesh = kinds[i % kinds.Length];
            // Each model gets a material of its own, in one of seven reds from 0 to 6/7, so no two
            // models share an instance.
            r.SharedMaterial = new Engine.Rendering.Material(shader, new Engine.Core.Color((i % 7) / 7f, 0.6f, 0.4f));
            // Rows of 20, ten deep, centred near the origin and spaced 1.6 apart: model 0 stands
            // at (-16, 0, -8) and model 199 at (14.4, 0, 6.4).
            r.Transform.Position = new Vector3((i % 20) - 10, 0, (i / 20) - 5) * 1.6f;
        }

        var canvas = new GameObject("Canvas", typeof(RectTransform), typeof(Canvas), typeof(CanvasScaler));
        for (var i = 0; i < 100; i++)
        {
            var rt = RectTransform.Create("image" + i, canvas.Transform);
            rt.AnchorMin = rt.AnchorMax = new Vector2(0.5f, 0.5f);
            rt.SizeDelta = new Vector2(60, 60);
            // A step of 70 against a size of 60 leaves gaps of 10, so the half-transparent images
            // blend with what lies behind them and not with each other.
            rt.AnchoredPosition = new Vector2(((i % 10) - 5) * 70, ((i / 10) - 5) * 70);
            rt.GameObject.AddComponent<Engine.UI.Graphics.Image>().Color = new Engine.Core.Color(1, 1, 1, 0.5f);
        }

        for (var i = 0; i < 50; i++)
        {
            var rt = RectTransform.Create("label" + i, canvas.Transform);
            rt.AnchorMin = rt.AnchorMax = new Vector2(0.5f, 0.5f);
            rt.SizeDelta = new Vector2(140, 40);
            // Five columns 150 apart and ten rows 60 apart; label 0 sits at (-300, -300) and label
            // 49 at (300, 240).
            rt.AnchoredPosition = new Vector2(((i % 5) - 2) * 150, ((i / 5) - 5) * 60);
            var text = rt.GameObject.AddComponent<Text>();
            text.Value = "島の動物 " + i;
            text.FontSize = 24;
        }
    }

    [Benchmark]
    public void DrawOneFrame()
    {
        _player.Update(1f / 60f);
        _drawer.Draw(_player);
        _player.EndFrame();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        // The window closes last because the graphics context goes with it, and the drawer has to
        // be disposed while that still exists.
        _drawer.Dispose();
        _player.Dispose();
        Raylib.CloseWindow();
    }
}
