/*
 * Checks how a camera maps between world points, screen pixels and rays, and how the set of
 * enabled cameras is ordered and searched for the main one. Each test runs against its own player
 * with the screen set to 540 by 960, and the expected pixels are worked out from that size.
 * MakeCamera builds the cameras, and AssertNear compares points with a tolerance because the
 * projections are floating-point.
 */
using System.Numerics;
using Engine.Core;
using Engine.InputSystem;
using Engine.Rendering;
using Engine.Runtime;

namespace Engine.Tests.Rendering;

public sealed class CameraTests : IDisposable
{
    private readonly Player _player = TestPlayer.Create();

    public CameraTests() => Screen.SetSize(540, 960);

    public void Dispose() => _player.Dispose();

    private static Camera MakeCamera(bool orthographic, Vector3 position, Vector3 euler)
    {
        var camera = new GameObject("cam").AddComponent<Camera>();
        camera.Orthographic = orthographic;
        camera.Transform.Position = position;
        camera.Transform.EulerAngles = euler;
        return camera;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void World_to_screen_and_back_and_screen_ray_pass_through_the_point(bool orthographic)
    {
        var camera = MakeCamera(orthographic, new Vector3(3, 10, -20), new Vector3(25, 30, 0));
        // The point lies 15 units ahead and off the view axis, so a swapped or flipped axis would
        // show; a point on the axis would land on the centre either way.
        var world = camera.Transform.Position + (camera.Transform.Forward * 15) + new Vector3(1.5f, -2f, 0.5f);

        var screen = camera.WorldToScreenPoint(world);
        Assert.InRange(screen.X, 0, 540);
        Assert.InRange(screen.Y, 0, 960);
        AssertNear(world, camera.ScreenToWorldPoint(screen));

        var ray = camera.ScreenPointToRay(screen);
        // The dot product is the distance along the ray only if its direction has unit length, so
        // GetPoint coming back to the point checks that as well.
        var along = Vector3.Dot(world - ray.Origin, ray.Direction);
        Assert.True(along > 0);
        AssertNear(world, ray.GetPoint(along));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Screen_origin_is_bottom_left_with_y_growing_upwards(bool orthographic)
    {
        var camera = MakeCamera(orthographic, Vector3.Zero, Vector3.Zero);
        var centre = camera.WorldToScreenPoint(new Vector3(0, 0, 10));
        // Half of 540 and half of 960, with Z carrying the distance in front of the camera, not a
        // normalised depth.
        AssertNear(new Vector3(270, 480, 10), centre);

        var upRight = camera.WorldToScreenPoint(new Vector3(1, 1, 10));
        Assert.True(upRight.X > centre.X && upRight.Y > centre.Y);
    }

    [Fact]
    public void Orthographic_size_is_half_the_view_height_and_perspective_field_of_view_is_vertical()
    {
        var ortho = MakeCamera(true, Vector3.Zero, Vector3.Zero);
        ortho.OrthographicSize = 5;
        // A height of 5 with a size of 5 is the top edge: 480 + 5 / 5 * 480 = 960.
        Assert.Equal(960, ortho.WorldToScreenPoint(new Vector3(0, 5, 3)).Y, 2);

        var perspective = MakeCamera(false, Vector3.Zero, Vector3.Zero);
        perspective.FieldOfView = 90;
        // Half of 90 degrees has a tangent of 1, so at depth 10 the view reaches 10 units up and
        // this point is on the top edge.
        Assert.Equal(960, perspective.WorldToScreenPoint(new Vector3(0, 10, 10)).Y, 2);
    }

    [Fact]
    public void A_camera_with_a_target_texture_measures_pixels_on_the_texture()
    {
        var camera = MakeCamera(false, Vector3.Zero, Vector3.Zero);
        camera.TargetTexture = new RenderTexture(450, 675);
        Assert.Equal(450, camera.PixelWidth);
        // The centre is half of 450 by 675; measured on the screen it would have been 270 by 480.
        AssertNear(new Vector3(225, 337.5f, 4), camera.WorldToScreenPoint(new Vector3(0, 0, 4)));
        Assert.True(RenderTexture.SupportsFormat(RenderTextureFormat.ARGBHalf));
    }

    [Fact]
    public void Main_is_the_first_enabled_camera_marked_main()
    {
        var plain = MakeCamera(false, Vector3.Zero, Vector3.Zero);
        var first = MakeCamera(false, Vector3.Zero, Vector3.Zero);
        var second = MakeCamera(false, Vector3.Zero, Vector3.Zero);
        first.IsMainCamera = second.IsMainCamera = true;
        // The unmarked camera was made before both marked ones, so being first is not enough to be
        // main.
        Assert.Same(first, Camera.Main);

        first.GameObject.SetActive(false);
        Assert.Same(second, Camera.Main);
        second.Enabled = false;
        Assert.Null(Camera.Main);
        Assert.Same(plain, Assert.Single(Camera.AllCameras));
    }

    [Fact]
    public void Cameras_draw_in_depth_order()
    {
        var late = MakeCamera(false, Vector3.Zero, Vector3.Zero);
        late.Depth = 5;
        var early = MakeCamera(false, Vector3.Zero, Vector3.Zero);
        early.Depth = -1;
        // The later depth is created first, so creation order alone would give the opposite
        // result.
        Assert.Equal(new[] { early, late }, Camera.AllCameras);
    }

    internal static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-2f)
        => Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");
}
