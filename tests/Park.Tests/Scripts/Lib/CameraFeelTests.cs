using System.Numerics;
using Engine.Core;
using Engine.InputSystem;
using Engine.Rendering;
using Engine.UI.Testing;
using Park.Scripts.Lib;
using Park.Tests.Scripts.ParkController;

namespace Park.Tests.Scripts.Lib;

// How the overview camera answers a drag in windows of several shapes: the park follows the
// pointer like a map under a finger, and a firm fling still ends over the islands.
public sealed class CameraFeelTests
{
    private static Vector3 OverviewPosition => GameObject.Find("MainVCamera")!.Transform.Position;

    // The ground point in the middle of the window, where the overview camera looks.
    private static Vector3 GroundAtCentre()
    {
        var t = Camera.Main!.Transform;
        return t.Position + (t.Forward * (t.Position.Y / -t.Forward.Y));
    }

    // Every island built, so that "in view" asks where the camera went, not which islands exist.
    private static MainSceneFixture Park(int width, int height)
    {
        var park = new MainSceneFixture(data =>
        {
            for (var i = 0; i < data._facilityLv.Count; i++)
            {
                data._facilityLv[i] = 1;
            }
        });
        Screen.State.SetSize(width, height);
        park.Seconds(3f); // the cover is gone
        return park;
    }

    private static void Drag(MainSceneFixture park, Vector2 from, Vector2 by, int frames)
        => new UiTestDriver(park.Player).Drag(from, from + by, frames);

    // A slow drag of a quarter of the window's height: sideways the ground keeps under the pointer
    // (and glides on a little after the release); up and down, the tilted view moves it about two thirds of the way.
    [Theory]
    [InlineData(540, 960, 1f, 0f, 0.95f, 1.12f)]
    [InlineData(400, 960, 1f, 0f, 0.95f, 1.12f)]
    [InlineData(960, 600, 1f, 0f, 0.95f, 1.12f)]
    [InlineData(1080, 1920, 1f, 0f, 0.95f, 1.12f)]
    [InlineData(540, 960, -1f, 0f, 0.95f, 1.12f)]
    [InlineData(540, 960, 0f, 1f, 0.45f, 0.9f)]
    [InlineData(540, 960, 0f, -1f, 0.45f, 0.9f)]
    public void A_drag_carries_the_ground_under_the_pointer(int width, int height, float dx, float dy, float least, float most)
    {
        using var park = Park(width, height);
        var ground = GroundAtCentre();
        var before = Camera.Main!.WorldToScreenPoint(ground);
        var drag = new Vector2(dx, dy) * (height / 4f);

        // Above the middle: the quick level-up card sits over the middle of a wide window.
        Drag(park, new Vector2(width / 2f, height * 0.65f) - (drag / 2f), drag, 30);
        park.Frames(180);

        var moved = Camera.Main!.WorldToScreenPoint(ground) - before;
        var along = Vector2.Dot(new Vector2(moved.X, moved.Y), Vector2.Normalize(drag)) / drag.Length();
        Assert.InRange(along, least, most);
    }

    // A fling across half the window in three frames glides on, and still ends with islands in view.
    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(-1f, 0f)]
    [InlineData(0f, 1f)]
    [InlineData(0f, -1f)]
    public void A_firm_fling_ends_with_islands_in_view(float dx, float dy)
    {
        using var park = Park(540, 960);
        var start = OverviewPosition;

        Drag(park, new Vector2(270f, 480f) - (new Vector2(dx * 135f, dy * 240f)), new Vector2(dx * 270f, dy * 480f), 3);
        park.Frames(240);

        var end = OverviewPosition;
        Assert.True(Vector3.Distance(start, end) > 10f, "the fling moves the camera");
        Assert.InRange(end.X, CameraMove.MinX + 10f, CameraMove.MaxX - 10f);
        var inView = park.Game._islands.Where(island => island.ActiveSelf).Count(island =>
        {
            var p = Camera.Main!.WorldToViewportPoint(island.Transform.Position);
            return p.Z > 0f && p.X is > 0.1f and < 0.9f && p.Y is > 0.1f and < 0.9f;
        });
        Assert.True(inView >= 1, "no island is left in view");
    }
}
