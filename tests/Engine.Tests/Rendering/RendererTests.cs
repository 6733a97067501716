/*
 * Checks what renderers show and keep: visibility to a camera, world bounds, own and shared
 * materials, level-of-detail groups, built models, and the render world's list of enabled
 * renderers. Most tests place unit cubes with the Cube helper, change one thing at a time and read
 * the result at once, without stepping a frame. Destruction is the exception, as it waits for the
 * end of the frame, so the Destroy helper ends the frame itself.
 */
using System.Numerics;
using Engine.Core;
using Engine.InputSystem;
using Engine.Rendering;
using Engine.Runtime;

namespace Engine.Tests.Rendering;

public sealed class RendererTests : IDisposable
{
    private readonly Player _player = TestPlayer.Create();

    public RendererTests() => Screen.SetSize(540, 960);

    public void Dispose() => _player.Dispose();

    private static MeshRenderer Cube(Vector3 position, Material? material = null)
    {
        var renderer = new GameObject("cube").AddComponent<MeshRenderer>();
        renderer.Mesh = PrimitiveMesh.Box(1, 1, 1);
        renderer.SharedMaterial = material ?? new Material(Shader.Standard);
        renderer.Transform.Position = position;
        return renderer;
    }

    [Fact]
    public void Visibility_follows_the_view_volume_the_culling_mask_and_enabled_flags()
    {
        var camera = new GameObject("cam").AddComponent<Camera>();
        var ahead = Cube(new Vector3(0, 0, 10));
        var behind = Cube(new Vector3(0, 0, -10));
        var farAside = Cube(new Vector3(100, 0, 10));
        // The cube spans 2.9 to 3.9 across, so it is only partly in view; a box crossing the edge
        // must still count as visible.
        var straddlingEdge = Cube(new Vector3(3.4f, 0, 10));
        Assert.True(ahead.IsVisibleTo(camera));
        Assert.False(behind.IsVisibleTo(camera));
        Assert.False(farAside.IsVisibleTo(camera));
        Assert.True(straddlingEdge.IsVisibleTo(camera));

        ahead.GameObject.Layer = 5;
        camera.CullingMask = 1 << 8;
        Assert.False(ahead.IsVisibleTo(camera));
        camera.CullingMask = LayerMask.GetMask("UI");
        Assert.True(ahead.IsVisibleTo(camera));
        // IsVisible takes no camera: it holds while some camera sees the renderer, and turns false
        // below once the only camera is inactive.
        Assert.True(ahead.IsVisible);

        ahead.Enabled = false;
        Assert.False(ahead.IsVisibleTo(camera));
        ahead.Enabled = true;
        camera.GameObject.SetActive(false);
        Assert.False(ahead.IsVisibleTo(camera));
        Assert.False(ahead.IsVisible);
    }

    [Fact]
    public void World_bounds_follow_position_and_scale()
    {
        var cube = Cube(new Vector3(1, 2, 3));
        cube.Transform.LocalScale = new Vector3(2, 4, 2);
        Assert.Equal(new Vector3(1, 2, 3), cube.Bounds.Center);
        // The mesh is a unit box and nothing is rotated, so the size equals the scale.
        Assert.Equal(new Vector3(2, 4, 2), cube.Bounds.Size);
    }

    // A box is kept while its world matrix is: each read between changes gives the kept box, and
    // every change must reach it, however far above the renderer it is made.
    [Fact]
    public void Kept_world_bounds_follow_every_change_above_the_renderer_and_a_new_mesh()
    {
        var root = new GameObject("root").Transform;
        var middle = new GameObject("middle").Transform;
        middle.SetParent(root, worldPositionStays: false);
        var cube = Cube(Vector3.Zero);
        cube.Transform.SetParent(middle, worldPositionStays: false);
        cube.Transform.LocalPosition = new Vector3(1, 0, 0);
        Assert.Equal(new Vector3(1, 0, 0), cube.Bounds.Center);
        // The second read, with no change between, is answered from the kept box and must agree
        // with the first.
        Assert.Equal(new Vector3(1, 0, 0), cube.Bounds.Center);

        root.LocalPosition = new Vector3(0, 5, 0);
        Assert.Equal(new Vector3(1, 5, 0), cube.Bounds.Center);
        root.LocalPosition = new Vector3(0, 5, 0);
        middle.LocalScale = new Vector3(3, 3, 3);
        // The scale of the middle object multiplies the cube's local offset too: 1 * 3 = 3 across,
        // while the root still adds 5 upwards.
        Assert.Equal(new Vector3(3, 5, 0), cube.Bounds.Center);
        Assert.Equal(new Vector3(3, 3, 3), cube.Bounds.Size);

        var other = new GameObject("other").Transform;
        other.LocalPosition = new Vector3(-7, 0, 0);
        middle.SetParent(other, worldPositionStays: false);
        // Under the new parent the offset is -7 + 3 = -4, and the old root's 5 upwards no longer
        // applies.
        Assert.Equal(new Vector3(-4, 0, 0), cube.Bounds.Center);

        cube.Mesh = PrimitiveMesh.Box(2, 1, 1);
        // A new mesh leaves the world matrix as it was, so the kept box must be dropped for this
        // reason too: 2, 1, 1 times 3 gives 6, 3, 3.
        Assert.Equal(new Vector3(6, 3, 3), cube.Bounds.Size);
    }

    [Fact]
    public void Own_material_is_copied_on_first_use_while_shared_material_stays_shared()
    {
        var shared = new Material(Shader.Find("Diffuse"), Color.Green);
        var a = Cube(Vector3.Zero, shared);
        var b = Cube(Vector3.Zero, shared);

        // Reading Material is what makes the copy. The copy then takes the renderer's slot, so
        // SharedMaterial gives it as well, while the other cube keeps the first material.
        var own = a.Material!;
        own.Color = Color.Red;
        Assert.NotSame(shared, own);
        Assert.Same(own, a.Material);
        Assert.Same(own, a.SharedMaterial);
        Assert.Equal(Color.Green, shared.Color);
        Assert.Same(shared, b.SharedMaterial);
        Assert.Equal("Diffuse", own.Shader.Name);

        b.SharedMaterial!.Color = Color.Blue;
        Assert.Equal(Color.Blue, shared.Color);
    }

    [Fact]
    public void Material_arrays_are_replaced_whole_and_copies_share_until_they_ask_for_their_own()
    {
        var gold = new Material(Shader.Standard, Color.Yellow);
        var body = new GameObject("fish").AddComponent<SkinnedMeshRenderer>();
        body.SharedMaterials = [new Material(Shader.Standard), new Material(Shader.Standard)];
        var slots = body.Materials;
        // Writing into the returned array does not reach the renderer; a slot changes only when a
        // whole array is assigned back.
        slots[0] = gold;
        Assert.NotSame(gold, body.SharedMaterials[0]);

        body.Materials = [gold, gold];
        Assert.All(body.SharedMaterials, m => Assert.Same(gold, m));

        // Materials assigned through Materials count as the body's own, so its Material gives gold
        // itself. The clone only shares gold, so its first read of Material makes a separate copy.
        var copy = EngineObject.Instantiate(body.GameObject).GetComponent<SkinnedMeshRenderer>()!;
        Assert.Same(gold, copy.SharedMaterials[0]);
        Assert.NotSame(gold, copy.Material);
        Assert.Same(gold, body.Material);
    }

    [Fact]
    public void Model_builder_names_and_nests_parts()
    {
        var fur = new Material(Shader.Standard, Color.Gray);
        // A part's parent is given by name and its position is local to it. Body is 1 up and Head
        // 1 above Body, so Head ends at height 2; Sphere names no parent and hangs directly from
        // the model.
        var model = new ModelBuilder("Penguin")
            .Group("Penguin_LOD0", Vector3.Zero)
            .Part("Body", PrimitiveMesh.Capsule(0.5f, 2), fur, new Vector3(0, 1, 0), parent: "Penguin_LOD0", skinned: true)
            .Part("Head", PrimitiveMesh.Sphere(0.4f), fur, new Vector3(0, 1, 0), parent: "Body")
            .Group("Sphere", new Vector3(0, 3, 0))
            .Build();

        var head = model.Transform.Find("Penguin_LOD0/Body/Head")!;
        Assert.Equal(new Vector3(0, 2, 0), head.Position);
        Assert.NotNull(model.Transform.Find("Sphere"));
        Assert.NotNull(head.GameObject.GetComponent<MeshRenderer>());
        Assert.Single(model.GetComponentsInChildren<SkinnedMeshRenderer>());
    }

    [Fact]
    public void An_enabled_lod_group_shows_only_the_finest_level()
    {
        var root = new GameObject("Model");
        var fine = Cube(new Vector3(0, 0, 10));
        var coarse = Cube(new Vector3(0, 0, 10));
        fine.Transform.SetParent(root.Transform);
        coarse.Transform.SetParent(root.Transform);
        var camera = new GameObject("cam").AddComponent<Camera>();
        var group = root.AddComponent<LodGroup>();
        // Levels run from finest to coarsest. Both cubes stand in the same place, so only the
        // group can make their visibility differ.
        group.Levels = [fine.GameObject, coarse.GameObject];

        Assert.True(fine.IsVisibleTo(camera));
        Assert.False(coarse.IsVisibleTo(camera));
        group.Enabled = false;
        Assert.True(coarse.IsVisibleTo(camera));
    }

    [Fact]
    public void Fog_and_quality_are_per_player_settings()
    {
        RenderSettings.Fog = false;
        Assert.False(RenderSettingsState.Of(_player).Fog);
        QualitySettings.SetQualityLevel(7);
        Assert.Equal(QualityState.High, QualitySettings.GetQualityLevel());
        QualitySettings.SetQualityLevel(0, true);
        Assert.Equal(0, QualitySettings.GetQualityLevel());
    }

    /// <summary>The render world keeps its renderers in the order they were enabled, through many removals in one frame, a renderer enabled again and a copy.</summary>
    [Fact]
    public void The_render_world_keeps_the_enabled_renderers_in_their_order_through_removals()
    {
        var cubes = Enumerable.Range(0, 6).Select(i => Cube(new Vector3(i, 0, 10))).ToList();
        var world = RenderWorld.Of(_player);
        cubes[1].GameObject.SetActive(false);
        cubes[2].Enabled = false;
        cubes[4].GameObject.SetActive(false);
        cubes[0].Enabled = false;
        // Enabling again puts a renderer at the end, not back in its old place. With 1, 2 and 4
        // gone the order is 3, 5, 0; the copy follows, and destroying 5 leaves 3, 0, copy.
        cubes[0].Enabled = true;
        var copy = EngineObject.Instantiate(cubes[3].GameObject).GetComponent<MeshRenderer>()!;
        Destroy(cubes[5].GameObject);

        Assert.Equal([cubes[3], cubes[0], copy], world.Renderers);
        cubes[1].GameObject.SetActive(true);
        Assert.Equal([cubes[3], cubes[0], copy, cubes[1]], world.Renderers);
    }

    private void Destroy(GameObject go)
    {
        EngineObject.Destroy(go);
        _player.EndFrame();
    }
}
