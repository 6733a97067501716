using Engine.Desktop.Fonts;
using Engine.Runtime;
using Engine.UI.Canvases;
using Raylib_cs;

namespace Engine.Desktop.Drawing;

/// <summary>Draws one frame of a player into the open window: cameras, then canvases.</summary>
public sealed class FrameDrawer : IDisposable
{
    private readonly DesktopFont _font;
    private readonly WorldRenderer _world;
    private readonly UiRenderer _ui;
    private int _framesDrawn;

    /// <summary>Needs an open window; loads the font with the characters of <paramref name="knownTexts"/>.</summary>
    public FrameDrawer(string? fontPath, IEnumerable<string> knownTexts)
        : this(DesktopFont.Prepare(fontPath, knownTexts))
    {
    }

    /// <summary>Needs an open window; uploads a font prepared beforehand (while the window opened, say).</summary>
    internal FrameDrawer(DesktopFont.Prepared font)
    {
        _font = DesktopFont.Load(font);
        // The world batch reads back its kept parts from the second frame on, for the first time
        // just after a scene's first frame; compiled ahead, that frame does not wait for it.
        _ = CodeWarmUp.Start(typeof(MeshBatch), typeof(PartKey), typeof(WorldRenderer));
        _world = new WorldRenderer();
        _ui = new UiRenderer(_font, _world);
    }

    /// <summary>Measures labels, and letters painted pictures, with the window's font from now on.</summary>
    public void Attach(Player player)
    {
        var ui = UiSystem.Of(player);
        ui.TextMeasurer = _font;
        ui.TextRasterizer = _font;
    }

    /// <summary>What the world's meshes of the last drawn frame cost, for measuring.</summary>
    public DrawCounts LastFrame { get; private set; }

    /// <summary>What the canvases of the last drawn frame drew, for measuring.</summary>
    public UiCounts LastFrameUi => _ui.Counts;

    public void Draw(Player player)
    {
        if (_framesDrawn >= 2)
        {
            // Not in the first frames, which must not wait for its upload; it takes 10 ms or more.
            _font.TakeFullAtlasWhenReady();
        }

        _world.DrawOffscreen(player);
        Raylib.BeginDrawing();
        _world.DrawToScreen(player);
        if (++_framesDrawn == 2 && _world.ShadersUncompiled)
        {
            // After the first frame, which must not wait for it.
            _world.CompileShaders();
        }

        DeviceQueue.Submit();
        _ui.Draw(player);
        Raylib.EndDrawing();
        LastFrame = _world.Counts;
    }

    public void Dispose()
    {
        _ui.Dispose();
        _world.Dispose();
        _font.Dispose();
    }
}
