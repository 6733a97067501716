using Engine.Audio;
using Engine.Core;
using Engine.Desktop.Audio;
using Engine.Desktop.Drawing;
using Engine.Desktop.Fonts;
using Engine.Desktop.InputSystem;
using Engine.Diagnostics;
using Engine.InputSystem;
using Engine.Runtime;
using Raylib_cs;

namespace Engine.Desktop.Host;

/// <summary>
/// The desktop window: runs the player's frame loop, draws its cameras and canvases, feeds input,
/// plays sound, and maps the window's life to the phone's (minimised is the background; closing the
/// window or a quit signal is quit).
/// </summary>
public sealed class RaylibHost
{
    private readonly HostOptions _options;

    public RaylibHost(HostOptions options) => _options = options;

    /// <summary>
    /// Opens the window while <paramref name="prepare"/> (the program's own steps) and then
    /// <paramref name="boot"/> run on a worker, and runs until the window closes or the game quits:
    /// 0 on success, 1 when a script step failed, 2 without a display, or a refused start's code.
    /// </summary>
    public int Run(Func<HostGame> prepare, Action<Player> boot, string screenshotFolder = "screenshots")
    {
        // Finding the face and rasterising its glyphs, opening the sound device, hooking the quit
        // signals and the game's own start need no window: they run while it opens.
        var start = new HostStart(prepare);
        var font = start.Then(game => DesktopFont.Prepare(_options.FontPath, game.KnownTexts));
        var audio = start.Then(static _ => new RaylibAudioBackend());
        var signals = start.Then(static _ => new QuitSignals());
        using (var display = X11Display.Open())
        {
            if (display is null)
            {
                return EndWithoutWindow(start, audio, signals, "No display could be opened: set DISPLAY, or run under xvfb-run.");
            }

            start.BeginBoot(ReadyForBoot, boot);
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            Raylib.SetConfigFlags(HostWindow.Flags);
            Raylib.InitWindow(WindowWidth, WindowHeight, _options.Title);
        }

        if (!Raylib.IsWindowReady())
        {
            return EndWithoutWindow(start, audio, signals, "The window could not be created on the display.");
        }

        HostWindow.ApplyLimits();
        if (_options.Icon is { } icon)
        {
            SetIcon(icon);
        }

        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(_options.TargetFps);
        try
        {
            using var game = start.Game;
            if (game.Player is null)
            {
                return game.ExitCode;
            }

            return RunInWindow(game, start, screenshotFolder, font.GetAwaiter().GetResult()!, audio.GetAwaiter().GetResult()!, signals.GetAwaiter().GetResult()!);
        }
        finally
        {
            // Every GPU and sound resource is gone by now; the window goes last.
            Raylib.CloseWindow();
        }
    }

    // Without a window a refused start still ends with its own code; otherwise the devices readied
    // beside the window are closed, and a boot that began is waited out so no save recovery is cut off.
    private static int EndWithoutWindow(HostStart start, Task<RaylibAudioBackend?> audio, Task<QuitSignals?> signals, string problem)
    {
        using var game = start.Game;
        start.SettleAfterNoWindow();
        if (game.Player is null)
        {
            return game.ExitCode;
        }

        audio.Result!.Dispose();
        signals.Result!.Dispose();
        Console.Error.WriteLine(problem);
        return 2;
    }

    private int WindowWidth => Math.Max(_options.Width, HostWindow.MinWidth);

    private int WindowHeight => Math.Max(_options.Height, HostWindow.MinHeight);

    // On the worker, before the boot: what the first scene's build reads of the window, which is
    // opening at the requested size meanwhile. The frame thread sets the real size before the first frame.
    private void ReadyForBoot(Player player)
    {
        player.TargetFrameRate = _options.TargetFps;
        ScreenState.Of(player).SetSize(WindowWidth, WindowHeight);
    }

    // The window system copies the pixels, so they need to stay put only for the call.
    private static unsafe void SetIcon(PixelTexture icon)
    {
        fixed (byte* pixels = icon.Pixels)
        {
            Raylib.SetWindowIcon(new Image
            {
                Data = pixels,
                Width = icon.Width,
                Height = icon.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }
    }

    private int RunInWindow(HostGame game, HostStart start, string screenshotFolder, DesktopFont.Prepared font, RaylibAudioBackend sound, QuitSignals quitSignals)
    {
        var player = game.Player!;
        using var audio = sound;
        using var signals = quitSignals;
        using var drawer = new FrameDrawer(font);
        var runner = game.Script is null ? null : new ScriptRunner(game.Script, screenshotFolder);
        try
        {
            start.WaitForBoot();
            AudioSystem.Of(player).Backend = audio;
            drawer.Attach(player);
            ScreenState.Of(player).SetSize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            Engine.Rendering.ScreenCapture.Of(player).Reader = new Capture.WindowScreenReader();
            return Loop(player, drawer, audio, runner, signals);
        }
        finally
        {
            if (!player.HasQuit)
            {
                player.Quit();
            }

            AudioSystem.Of(player).Backend = new SilentAudioBackend();
        }
    }

    // How long start-up takes to reach each scene, from the start of the process. The game keeps only
    // warnings in its log once its services are up, so the start-up benchmark asks for the lines on
    // standard output instead (PELORIN_STARTUP_TIMES=1).
    private static void LogFirstFrame(string scene)
    {
        var since = DateTime.Now - System.Diagnostics.Process.GetCurrentProcess().StartTime;
        var line = $"Scene {scene}: first frame drawn {since.TotalMilliseconds:F0} ms after start";
        Log.Info(line);
        if (Environment.GetEnvironmentVariable("PELORIN_STARTUP_TIMES") == "1")
        {
            Console.WriteLine(line);
        }
    }

    private int Loop(Player player, FrameDrawer drawer, RaylibAudioBackend audio, ScriptRunner? runner, QuitSignals signals)
    {
        var lifecycle = new WindowLifecycle(player);
        var frames = 0;
        var frameRate = player.TargetFrameRate;
        Scenes.Scene? drawnScene = null;
        while (!Raylib.WindowShouldClose() && !player.QuitRequested && !signals.Received)
        {
            if (!lifecycle.Update(Raylib.IsWindowMinimized() || Raylib.IsWindowHidden()))
            {
                // No game frames in the background; keep the window's events flowing, slowly.
                Raylib.SetTargetFPS(WindowLifecycle.HiddenFrameRate);
                frameRate = 0;
                Raylib.BeginDrawing();
                Raylib.EndDrawing();
                continue;
            }

            if (player.TargetFrameRate != frameRate)
            {
                frameRate = player.TargetFrameRate;
                Raylib.SetTargetFPS(frameRate);
            }

            var screen = ScreenState.Of(player);
            screen.SetSize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            Input.State.BeginFrame();
            if (runner is null)
            {
                WindowInput.Fill(Input.State, screen.Height);
            }
            else
            {
                runner.BeforeFrame(player);
            }

            player.Update(_options.FixedDelta ?? Raylib.GetFrameTime());
            audio.Tick();
            drawer.Draw(player);
            if (!ReferenceEquals(drawnScene, player.Scenes.ActiveScene))
            {
                drawnScene = player.Scenes.ActiveScene;
                LogFirstFrame(drawnScene.Name);
            }

            WriteScreenshots(player);
            runner?.AfterDraw(player);
            player.EndFrame();
            frames++;

            if (runner is not null)
            {
                if (runner.Failure is { } failure)
                {
                    Console.Error.WriteLine("Script failed: " + failure);
                    return 1;
                }

                if (runner.WantsQuit || runner.IsFinished)
                {
                    break;
                }
            }

            if (_options.MaxFrames > 0 && frames >= _options.MaxFrames)
            {
                break;
            }
        }

        player.Quit();
        return 0;
    }

    // The pictures game code asked for, of the frame just drawn; a picture that cannot be written is only logged.
    private static void WriteScreenshots(Player player)
    {
        var requests = Engine.Rendering.ScreenCapture.Of(player);
        while (requests.TryTake(out var path))
        {
            try
            {
                Capture.ScreenCapture.Save(path);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
            {
                Log.Warning($"The screenshot {path} could not be written: {e.Message}");
            }
        }
    }
}
