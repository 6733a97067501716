using System.Diagnostics;
using Engine.Desktop.Drawing;
using Engine.InputSystem;
using Engine.Pathfinding;
using Engine.Runtime;
using Park;

namespace Benchmarks.Drawn;

/// <summary>
/// The full living park (<see cref="FullPark"/>) played in the open window as the program's frame
/// loop plays it: input, update, drawing of the cameras and canvases, end of frame.
/// </summary>
public sealed class LivingParkWindow : IDisposable
{
    public const float Delta = 1f / 60f;

    private LivingParkWindow(Player player, FrameDrawer drawer)
    {
        Player = player;
        Drawer = drawer;
    }

    public Player Player { get; }

    public FrameDrawer Drawer { get; }

    /// <summary>How long the last frame's update (input and player update) took, in milliseconds; the rest was drawing and the end of frame.</summary>
    public double LastUpdateMs { get; private set; }

    /// <summary>Builds the park; its first frame is the caller's to draw.</summary>
    public static LivingParkWindow Open()
    {
        var player = FullPark.NewPlayer();

        // As the program has it: the walkable-ground scan runs beside the frames.
        NavigationState.Of(player).ScanInBackground = true;
        var drawer = new FrameDrawer(null, ParkGame.KnownTexts(player));
        drawer.Attach(player);
        ScreenState.Of(player).SetSize(BenchWindow.Width, BenchWindow.Height);
        FullPark.Load(player);
        return new LivingParkWindow(player, drawer);
    }

    public void Frame()
    {
        var start = Stopwatch.GetTimestamp();
        Input.State.BeginFrame();
        Player.Update(Delta);
        LastUpdateMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        Drawer.Draw(Player);
        Player.EndFrame();
    }

    public void Dispose()
    {
        Drawer.Dispose();
        Player.Dispose();
    }
}
