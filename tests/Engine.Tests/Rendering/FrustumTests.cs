using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Runtime;

namespace Engine.Tests.Rendering;

public sealed class FrustumTests : IDisposable
{
    private readonly Player _player = TestPlayer.Create();

    public void Dispose() => _player.Dispose();

    /// <summary>
    /// The planes cull a box exactly when all eight of its corners lie beyond one side of the view,
    /// for a turned perspective camera and an orthographic one, over boxes inside, outside, astride
    /// the edges and behind the eye.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_box_is_culled_exactly_when_all_its_corners_are_beyond_one_side(bool orthographic)
    {
        var camera = new GameObject("cam").AddComponent<Camera>();
        camera.Orthographic = orthographic;
        camera.OrthographicSize = 15f;
        camera.FarClipPlane = 60f;
        camera.Transform.Position = new Vector3(3, 8, -20);
        camera.Transform.Rotation = Rotations.FromEuler(25, -15, 5);
        var random = new Random(7);
        var culled = 0;
        for (var i = 0; i < 2000; i++)
        {
            var ahead = camera.Transform.Position + (camera.Transform.Forward * 25f);
            var centre = ahead + new Vector3((random.NextSingle() * 80) - 40, (random.NextSingle() * 60) - 30, (random.NextSingle() * 80) - 40);
            var box = new Bounds(centre, new Vector3(random.NextSingle() * 6, random.NextSingle() * 6, random.NextSingle() * 6));
            var expected = AnyCornerSideInside(camera, box);
            Assert.Equal(expected, camera.Intersects(box));
            culled += expected ? 0 : 1;
        }

        Assert.InRange(culled, 200, 1850);
    }

    // The test as it reads in view space: culled when all corners are beyond the same side.
    private static bool AnyCornerSideInside(Camera camera, Bounds box)
    {
        var toView = Quaternion.Inverse(camera.Transform.Rotation);
        var halfHeight = camera.Orthographic ? camera.OrthographicSize : MathF.Tan(camera.FieldOfView * 0.5f * Rotations.Deg2Rad);
        var half = new Vector2(halfHeight * camera.Aspect, halfHeight);
        var counts = new int[6];
        for (var i = 0; i < 8; i++)
        {
            var sign = new Vector3((i & 1) == 0 ? -1 : 1, (i & 2) == 0 ? -1 : 1, (i & 4) == 0 ? -1 : 1);
            var v = Vector3.Transform(box.Center + (box.Extents * sign) - camera.Transform.Position, toView);
            var reach = camera.Orthographic ? Vector2.One : new Vector2(v.Z);
            counts[0] += v.X < -half.X * reach.X ? 1 : 0;
            counts[1] += v.X > half.X * reach.X ? 1 : 0;
            counts[2] += v.Y < -half.Y * reach.Y ? 1 : 0;
            counts[3] += v.Y > half.Y * reach.Y ? 1 : 0;
            counts[4] += v.Z < camera.NearClipPlane ? 1 : 0;
            counts[5] += v.Z > camera.FarClipPlane ? 1 : 0;
        }

        return counts.All(c => c < 8);
    }
}
