/*
 * Checks which directional light a camera is lit by, judged by how many layers the two culling
 * masks share. Lights and cameras are made with chosen masks, and the player's render world is
 * asked for the match.
 */
using Engine.Core;
using Engine.Rendering;
using Engine.Runtime;

namespace Engine.Tests.Rendering;

public sealed class LightTests : IDisposable
{
    private readonly Player _player = TestPlayer.Create();

    public void Dispose() => _player.Dispose();

    private static Light Sun(string name, int mask)
    {
        var light = new GameObject(name).AddComponent<Light>();
        light.CullingMask = mask;
        return light;
    }

    private static Camera Camera(int mask)
    {
        var camera = new GameObject("cam").AddComponent<Camera>();
        camera.CullingMask = mask;
        return camera;
    }

    [Fact]
    public void A_camera_is_lit_by_the_directional_light_sharing_most_of_its_layers()
    {
        var world = RenderWorld.Of(_player);
        // This mask holds 30 of the 32 layers, stage holds 2 and animals 1. A camera on layers 5
        // and 10 therefore shares 0, 2 and 1 with them, and stage wins.
        var park = Sun("park", ~((1 << 5) | (1 << 10)));
        var stage = Sun("stage", (1 << 5) | (1 << 10));
        var animals = Sun("animals", 1 << 5);
        var point = new GameObject("lamp").AddComponent<Light>();
        point.Type = LightType.Point;

        Assert.Same(park, world.DirectionalLightFor(Camera(LayerMask.Everything)));
        Assert.Same(stage, world.DirectionalLightFor(Camera((1 << 5) | (1 << 10))));
        Assert.Same(stage, world.DirectionalLightFor(Camera(1 << 5))); // a tie: the first enabled wins
        Assert.Null(world.DirectionalLightFor(Camera(1 << 20 & 0)));

        stage.Enabled = false;
        Assert.Same(animals, world.DirectionalLightFor(Camera(1 << 5)));
    }
}
