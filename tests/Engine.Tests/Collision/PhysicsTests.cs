/*
 * Checks ray casts against box, sphere, capsule and cylinder colliders. Place puts a collider on a
 * new object, and the test then casts a ray and compares the collider, distance or normal
 * reported. The player is created for each test but never stepped, so rays must see new, moved,
 * resized and disabled colliders at once, without waiting for a frame.
 */
using System.Numerics;
using Engine.Collision;
using Engine.Core;
using Engine.Runtime;

namespace Engine.Tests.Collision;

public sealed class PhysicsTests : IDisposable
{
    private readonly Player _player = TestPlayer.Create();

    public void Dispose() => _player.Dispose();

    private static T Place<T>(Vector3 position, int layer = 0) where T : Collider, new()
    {
        var go = new GameObject(typeof(T).Name) { Layer = layer };
        go.Transform.Position = position;
        return go.AddComponent<T>();
    }

    /// <summary>
    /// With default sizes each shape reaches 0.5 towards the ray, hence 9.5 for a central hit. The
    /// capsule cap is met 0.25 above its centre, so the surface lies sqrt(0.25 - 0.0625) = 0.433 in
    /// front of it. The cylinder is met 0.4 to the side, which leaves sqrt(0.25 - 0.16) = 0.3. The
    /// box keeps a flat face right up to its edge, so 0.49 to the side still gives 9.5.
    /// </summary>
    public static TheoryData<string, Vector3, float> Shapes => new()
    {
        // shape, ray origin (the ray runs along +Z towards a shape at z = 10), expected distance
        { "box", Vector3.Zero, 9.5f },
        { "sphere", Vector3.Zero, 9.5f },
        { "capsule side", Vector3.Zero, 9.5f },
        { "capsule cap", new Vector3(0, 0.5f, 0), 10f - MathF.Sqrt(0.1875f) },
        { "box edge", new Vector3(0.49f, 0, 0), 9.5f },
        { "cylinder side", Vector3.Zero, 9.5f },
        { "cylinder beside", new Vector3(0.4f, 0, 0), 10f - 0.3f },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_ray_meets_each_shape_at_its_surface(string shape, Vector3 origin, float distance)
    {
        Collider collider = shape switch
        {
            "sphere" => Place<SphereCollider>(new Vector3(0, 0, 10)),
            "capsule side" or "capsule cap" => Place<CapsuleCollider>(new Vector3(0, 0, 10)),
            "cylinder side" or "cylinder beside" => Place<CylinderCollider>(new Vector3(0, 0, 10)),
            _ => Place<BoxCollider>(new Vector3(0, 0, 10)),
        };
        if (collider is CapsuleCollider capsule)
        {
            capsule.Height = 1.5f; // caps centred at y = ±0.25
        }

        Assert.True(Physics.Raycast(origin, Vector3.UnitZ, out var hit, 100f));
        Assert.Same(collider, hit.Collider);
        Assert.Equal(distance, hit.Distance, 3);
    }

    [Fact]
    public void Layer_mask_and_maximum_distance_limit_what_is_hit_and_the_nearest_wins()
    {
        var island = Place<BoxCollider>(new Vector3(0, 0, 10), layer: 8);
        var ground = Place<BoxCollider>(new Vector3(0, 0, 20), layer: 9);

        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit));
        Assert.Same(island, hit.Collider);
        // The mask has one bit per layer, so 1 << 9 lets the ray pass through the nearer box on
        // layer 8.
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out hit, 100f, 1 << 9));
        Assert.Same(ground, hit.Collider);
        // The near face is at 9.5, just beyond the limit of 9, although the layer matches.
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, 9f, 1 << 8));
        Assert.False(Physics.Raycast(Vector3.Zero, -Vector3.UnitZ));

        island.Enabled = false;
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out hit));
        Assert.Same(ground, hit.Collider);
    }

    [Fact]
    public void Shapes_follow_their_object_rotation_and_scale()
    {
        var box = Place<BoxCollider>(new Vector3(0, 0, 10));
        // Scaling z by 4 makes the box reach 2 towards the ray, so the face is met at 10 - 2 = 8.
        box.Transform.LocalScale = new Vector3(1, 1, 4);
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit));
        Assert.Equal(8f, hit.Distance, 3);
        Assert.Equal(-Vector3.UnitZ, hit.Normal);

        // A quarter turn about Y lays the long side across the ray, and the depth along it is 1
        // again.
        box.Transform.EulerAngles = new Vector3(0, 90, 0);
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out hit));
        Assert.Equal(9.5f, hit.Distance, 3);
    }

    [Fact]
    public void A_cylinder_is_met_on_its_flat_top_inside_its_circle_only()
    {
        // Centred at -0.5 with height 1, the cylinder has its top at y = 0, exactly 10 below the
        // ray's start. At x = 3.9 the ray is still inside the radius of 4, while the point (3.2,
        // 3.2) lies about 4.53 from the axis.
        var top = Place<CylinderCollider>(new Vector3(0, -0.5f, 0));
        top.Radius = 4f;
        top.Height = 1f;

        Assert.True(Physics.Raycast(new Vector3(3.9f, 10f, 0), -Vector3.UnitY, out var hit));
        Assert.Equal(10f, hit.Distance, 3);
        Assert.Equal(Vector3.UnitY, hit.Normal);

        // A square box of the same width would still be met at the corner.
        Assert.False(Physics.Raycast(new Vector3(3.2f, 10f, 3.2f), -Vector3.UnitY));
        // A ray that starts inside the shape counts as a hit at distance 0.
        Assert.True(Physics.Raycast(new Vector3(0, -0.5f, 0), Vector3.UnitX, out hit));
        Assert.Equal(0f, hit.Distance);
    }
}
