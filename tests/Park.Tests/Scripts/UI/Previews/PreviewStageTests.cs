/*
 * Tests the off-screen stages that film animals, houses and effects into render textures for the
 * windows. Animal stages are built when first asked for, counted by Show and Hide, and dropped
 * once too many hidden ones pile up. The tests hold on to old cameras, textures and effects so
 * they can check what was released after a stage has gone. A frame is stepped after hiding or
 * recreating, before looking for what was removed. Touch and Drag feed pointer input through
 * Frame, one player step per call.
 */
using System.Numerics;
using Engine.Core;
using Engine.InputSystem;
using Engine.Rendering;
using Engine.Runtime;
using Engine.UI.Canvases;
using Park.Scenes;
using Park.Scenes.Windows;
using Park.Scripts.DataBank;
using Park.Scripts.UI.Previews;

namespace Park.Tests.Scripts.UI.Previews;

public sealed class PreviewStageTests : IDisposable
{
    private readonly Player _player = ParkTestPlayer.Create();
    private readonly PreviewStages _stages;

    public PreviewStageTests()
    {
        // The resources must be registered before the stages are built, and the step afterwards
        // lets the new components start.
        ParkGame.RegisterResources(_player.Resources);
        _stages = PreviewStages.Build();
        _player.Step(TestPlayer.Frame);
    }

    public void Dispose() => _player.Dispose();

    private AnimalList Animals => _stages.Animals;

    /// <summary>
    /// An object converts to false once it is destroyed, so this counts living stages and not slots
    /// that were ever filled.
    /// </summary>
    private int Built => Animals._players.Count(p => p);

    [Fact]
    public void Stages_are_built_on_first_use_and_only_a_few_hidden_ones_stay_however_many_were_shown()
    {
        Assert.Equal(0, Built);
        var textures = new List<RenderTexture>();
        for (var k = 0; k < Config.ANIMAL_MODEL_NAME.Count; k++)
        {
            Animals.Show(k);
            // The texture is kept here because its stage may be destroyed later, when the list can
            // no longer give it back.
            textures.Add(Animals.GetCamera(k).TargetTexture!);
            Assert.True(Animals.GetPlayer(k).ActiveSelf && Animals.GetCamera(k).GameObject.ActiveSelf);
            Animals.Hide(k);
            _player.Step(TestPlayer.Frame);
        }

        Assert.Equal(AnimalList.KeptHiddenStages, Built);
        Assert.Equal(Config.ANIMAL_MODEL_NAME.Count - AnimalList.KeptHiddenStages, textures.Count(t => t.IsReleased));
        // The stages that survive are the ones hidden last: the highest indexes, as the loop goes
        // upwards through 80 animals. Index 80 is therefore the first one out of range.
        Assert.All(Enumerable.Range(80 - AnimalList.KeptHiddenStages, AnimalList.KeptHiddenStages), k => Assert.False(textures[k].IsReleased));
        Assert.Throws<ArgumentOutOfRangeException>(() => Animals.Show(80));
    }

    [Fact]
    public void A_stage_two_windows_show_stays_until_both_hid_it_and_reset_restores_the_resting_angle()
    {
        Animals.Show(12);
        Animals.Show(12);
        // Shows are counted, so the first Hide only takes back one of the two and the stage stays
        // active for the other window.
        Animals.Hide(12);
        Assert.True(Animals.GetPlayer(12).ActiveSelf);
        Animals.Hide(12);
        Assert.False(Animals.GetPlayer(12).ActiveSelf);

        var container = Animals.GetPlayer(12).Transform;
        // The angle is wrapped into 0 to 360 first, so a resting yaw of -140 reads as 220, and
        // taking off 360 gives -140 again.
        Assert.Equal(-140f, Rotations.Wrap360(container.EulerAngles.Y) - 360f, 3);
        container.Rotate(new Vector3(30f, 75f, 0f), Space.World);
        Animals.Reset(12);
        Assert.Equal(Rotations.FromEuler(0f, AnimalList.RestingYaw, 0f), container.Rotation);
    }

    [Fact]
    public void A_preview_model_keeps_only_its_finest_detail_and_none_of_its_park_behaviour()
    {
        // No Show is needed: asking for the player builds the stage. The container is what gets
        // turned, and the model is its first child.
        var model = Animals.GetPlayer(0).Transform.GetChild(0).GameObject;
        var compact = PreviewModel.Compact(Config.ANIMAL_MODEL_NAME[0]);
        Assert.True(model.Transform.Find(compact + "_LOD0")!.GameObject.ActiveSelf);
        Assert.All(new[] { "_LOD1", "_LOD2", "_LOD3" }, lod => Assert.False(model.Transform.Find(compact + lod)!.GameObject.ActiveSelf));
        Assert.All(model.GetComponents<Behaviour>().Where(b => b is Engine.Collision.Collider or Engine.Pathfinding.PathAgent or Engine.Pathfinding.LocalAvoidance), b => Assert.False(b.Enabled));
        Assert.Equal(LayerMask.NameToLayer("UI"), model.Layer);
    }

    [Fact]
    public void Two_effects_stay_in_the_view_and_hiding_it_removes_only_the_later_and_stops_its_camera()
    {
        var canvas = UiParts.FittedCanvas("Canvas", CanvasOrder.Windows).Transform;
        var views = new[] { WindowParts.EffectView(canvas, Vector2.Zero), WindowParts.EffectView(canvas, Vector2.Zero) };
        var particles = views[0];
        particles.GameObject.SetActive(true);
        particles.Effect("StunStarExplosion", 0f);
        // _ef holds only the latest effect, so the first has to be picked up before the second
        // call replaces it.
        var first = particles._ef!;
        particles.Effect("StunStarExplosion", 0f);
        var second = particles._ef!;
        views[1].GameObject.SetActive(true);
        views[1].Effect("StunStarExplosion", 0f);
        _player.Step(TestPlayer.Frame);
        Assert.True(first && second);
        Assert.NotSame(particles._raw!.Texture, views[1]._raw!.Texture);
        // Each view films its own stage, far from the other's effects.
        Assert.True(Vector3.Distance(second.Transform.Position, views[1]._ef!.Transform.Position) >= UIRawParticle.StageSpacing);

        // Fetched before the view is hidden, because the later effect is destroyed then and its
        // parent could no longer be reached through it.
        var camera = second.Transform.Parent!.GameObject.GetComponentInChildren<Camera>()!;
        particles.GameObject.SetActive(false);
        _player.Step(TestPlayer.Frame);
        Assert.True(first);
        Assert.False(second);
        Assert.False(camera.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void The_house_stage_holds_three_houses_and_recreating_one_leaves_the_others()
    {
        var houses = _stages.Houses;
        houses.GameObject.SetActive(true);
        // These cameras are compared by reference after ReCreate, which tells a kept stage from a
        // rebuilt one; the replaced camera also leads to the old texture, which must have been
        // released.
        var old = Enumerable.Range(0, 3).Select(houses.GetCamera).ToList();
        Assert.Equal(3, old.Select(c => c.TargetTexture).Distinct().Count());

        houses.ReCreate(1);
        _player.Step(TestPlayer.Frame);
        Assert.Same(old[0], houses.GetCamera(0));
        Assert.Same(old[2], houses.GetCamera(2));
        Assert.NotSame(old[1], houses.GetCamera(1));
        Assert.True(old[1].TargetTexture!.IsReleased);
        Assert.Equal(LayerMask.NameToLayer("House"), houses.GetPlayer(1).Layer);
    }

    [Fact]
    public void Taps_cycle_the_animations_and_a_tap_right_after_a_drag_does_not()
    {
        var model = Animals.GetPlayer(3);
        var animator = model.GetComponentsInChildren<Engine.Animations.Animator>(includeInactive: true)[0];
        var turner = new GameObject("Turner").AddComponent<RotateAnimalImage>();
        turner.SetAnimal(model, animator);
        _player.Step(TestPlayer.Frame);

        var played = new List<string?>();
        for (var i = 0; i < 5; i++)
        {
            // The extra held frame keeps the pointer still between press and release, so this
            // reads as a tap and not as a drag. The fifth tap wraps round to "Idle A".
            Touch(new Vector2(100, 100), hold: 1);
            played.Add(animator.CurrentStateName);
        }

        Assert.Equal(["Idle B", "Idle C", "Walk", "Jump", "Idle A"], played);

        // A drag turns the model; a tap straight after it keeps the animation, as the drag's offsets are still set.
        var before = model.Transform.Rotation;
        Drag(new Vector2(100, 100), new Vector2(208, 100));
        Assert.NotEqual(before, model.Transform.Rotation);
        // With no held frame in between, the press follows directly on the drag's release, which
        // is the case in which the tap must be ignored.
        Touch(new Vector2(300, 300), hold: 0);
        Assert.Equal("Idle A", animator.CurrentStateName);
    }

    /// <summary>
    /// Presses, holds for the given number of further frames and releases, all at one point; it
    /// takes hold + 2 frames.
    /// </summary>
    private void Touch(Vector2 at, int hold)
    {
        Frame(down: true, at);
        for (var i = 0; i < hold; i++)
        {
            Frame(down: true, at);
        }

        Frame(down: false, at);
    }

    /// <summary>
    /// The whole movement falls in the second frame, with the button down; the release happens at
    /// the end point and adds no movement.
    /// </summary>
    private void Drag(Vector2 from, Vector2 to)
    {
        Frame(down: true, from);
        Frame(down: true, to);
        Frame(down: false, to);
    }

    /// <summary>
    /// The input for the frame is set before the step, so the components see it in that same step.
    /// BeginFrame comes first, to open a new input frame before its pointer and button are set.
    /// </summary>
    private void Frame(bool down, Vector2 at)
    {
        var input = Input.State;
        input.BeginFrame();
        input.SetPointer(at);
        input.SetPrimary(down);
        _player.Step(TestPlayer.Frame);
    }
}
