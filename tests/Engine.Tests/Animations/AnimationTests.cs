/*
 * Checks that named motion states move a small model's parts as frames pass. Each test builds the
 * same goat through MakeAnimal, plays a state, steps the shared player and compares part
 * transforms with values worked out from the state's amplitude and frequency. A frame lasts a
 * sixtieth of a second, so 15 frames are a quarter of a second. Pose and StateTime advance when
 * the player steps, so a pose must be read after stepping, not straight after Play.
 */
using System.Numerics;
using Engine.Animations;
using Engine.Core;
using Engine.Rendering;
using Engine.Runtime;
using Engine.Tests.Rendering;

namespace Engine.Tests.Animations;

public sealed class AnimationTests : IDisposable
{
    private readonly Player _player = TestPlayer.Create();

    public void Dispose() => _player.Dispose();

    /// <summary>An animal with two legs and a body; the animator sits on the model's LOD0 child.</summary>
    private static Animator MakeAnimal()
    {
        var paint = new Material(Shader.Standard);
        var root = new ModelBuilder("Goat")
            .Group("Goat_LOD0", Vector3.Zero)
            .Part("Body", PrimitiveMesh.Box(1, 1, 2), paint, new Vector3(0, 1, 0), parent: "Goat_LOD0")
            .Part("LegL", PrimitiveMesh.Cylinder(0.1f, 1), paint, new Vector3(-0.3f, -0.5f, 0), parent: "Body")
            .Part("LegR", PrimitiveMesh.Cylinder(0.1f, 1), paint, new Vector3(0.3f, -0.5f, 0), parent: "Body")
            .Build();
        // State paths are looked up from this object, so they start at "Body", not at "Goat_LOD0".
        // An empty path list moves the animator's own transform, as the spin and jump tests read.
        var animator = root.Transform.Find("Goat_LOD0")!.GameObject.AddComponent<Animator>();
        animator.AddState(new MotionState("Idle A", ProceduralMotion.Idle, []));
        animator.AddState(new MotionState("Bounce", ProceduralMotion.Bob, ["Body"], Amplitude: 0.5f, Frequency: 1f));
        animator.AddState(new MotionState("Walk", ProceduralMotion.Walk, ["Body/LegL", "Body/LegR"], Amplitude: 30f, Frequency: 1f));
        animator.AddState(new MotionState("Spin/Splash", ProceduralMotion.Spin, [], Frequency: 0.5f));
        // At frequency 2 one hop takes 0.5 seconds, the same as Length, so the state ends with the
        // model back on the ground.
        animator.AddState(new MotionState("Jump", ProceduralMotion.Hop, [], Amplitude: 1f, Frequency: 2f, Loop: false, Length: 0.5f));
        return animator;
    }

    private static Transform Part(Animator animator, string path) => animator.Transform.Find(path)!;

    [Fact]
    public void Playing_by_name_switches_state_and_an_unknown_name_keeps_the_current_one()
    {
        var animator = MakeAnimal();
        animator.Play("Walk");
        Assert.Equal("Walk", animator.CurrentStateName);
        _player.StepFrames(10);

        // An unknown name must neither throw nor clear the state that is playing.
        animator.Play("No Such State");
        Assert.Equal("Walk", animator.CurrentStateName);

        // StateTime is read before any frame runs, so the zero comes from Play itself and not from
        // the ten frames spent walking.
        animator.Play("Idle A");
        Assert.True(animator.IsPlaying("Idle A"));
        Assert.Equal(0f, animator.StateTime);
    }

    [Fact]
    public void Motion_follows_frame_time_and_switching_to_idle_returns_parts_to_rest()
    {
        var animator = MakeAnimal();
        animator.Play("Bounce");
        _player.StepFrames(15); // a quarter of a one-second bob
        CameraTests.AssertNear(new Vector3(0, 1.5f, 0), Part(animator, "Body").LocalPosition);

        // Walk does not list Body, so the lifted body must be put back at its rest height of 1 by
        // the switch. The legs swing in opposition: a quarter cycle gives +30 and -30 degrees, and
        // -30 reads back as 330.
        animator.Play("Walk");
        _player.StepFrames(15);
        Assert.Equal(new Vector3(0, 1, 0), Part(animator, "Body").LocalPosition);
        var left = Part(animator, "Body/LegL").LocalEulerAngles.X;
        var right = Part(animator, "Body/LegR").LocalEulerAngles.X;
        Assert.Equal(30f, left, 1);
        Assert.Equal(330f, right, 1);

        animator.Play("Idle A");
        _player.StepFrames(3);
        Assert.Equal(Quaternion.Identity, Part(animator, "Body/LegL").LocalRotation);
    }

    [Fact]
    public void Same_frames_give_the_same_pose_and_speed_scales_time()
    {
        var a = MakeAnimal();
        var b = MakeAnimal();
        a.Play("Spin/Splash");
        b.Play("Spin/Splash");
        _player.StepFrames(37);
        Assert.Equal(a.Transform.LocalRotation, b.Transform.LocalRotation);
        Assert.Equal(37f / 60f, a.StateTime, 4);

        // Speed 0 freezes b at 37 / 60, about 0.617 seconds, while the player goes on stepping.
        b.Speed = 0f;
        _player.StepFrames(10);
        Assert.Equal(37f / 60f, b.StateTime, 4);
    }

    [Fact]
    public void A_state_that_does_not_loop_holds_at_its_end()
    {
        var animator = MakeAnimal();
        animator.Play("Jump");
        // 15 frames are 0.25 seconds, half of the hop, where the height equals the amplitude of 1.
        // The 60 frames after that run well past Length, so StateTime must stop at 0.5 rather than
        // wrap.
        _player.StepFrames(15);
        Assert.Equal(1f, animator.Transform.LocalPosition.Y, 3);
        _player.StepFrames(60);
        Assert.Equal(0.5f, animator.StateTime, 4);
        Assert.Equal(0f, animator.Transform.LocalPosition.Y, 3);
    }

    [Fact]
    public void Cross_fade_blends_from_the_old_motion_into_the_new()
    {
        var animation = MakeAnimal().GameObject.AddComponent<Engine.Animations.Animation>();
        animation.AddState(new MotionState("Idle", ProceduralMotion.Idle, ["Body"]));
        animation.AddState(new MotionState("Flap", ProceduralMotion.Bob, ["Body"], Amplitude: 1f, Frequency: 0.25f));
        animation.Play("Idle");
        animation.CrossFade("Flap", 0.5f);

        _player.StepFrames(15); // halfway through the fade, a sixteenth into the slow bob
        // The bob has run 0.25 seconds at 0.25 cycles a second, so its phase is 1/16 of a turn and
        // the sine is about 0.383. Half the fade has passed, so half of that is added to the rest
        // height: about 1.191.
        var full = MathF.Sin(0.25f * 0.25f * MathF.Tau);
        Assert.Equal(1f + (0.5f * full), animation.Transform.Find("Body")!.LocalPosition.Y, 2);
        Assert.Equal("Flap", animation.CurrentStateName);
    }

    [Fact]
    public void A_copied_animator_keeps_its_states_and_moves_its_own_parts()
    {
        var original = MakeAnimal();
        original.Play("Bounce");
        // The animator's parent is copied so that the clone holds the whole model. Both bodies
        // must reach 1.5: had the copy kept references to the original's parts, its own body would
        // have stayed at 1.
        var copyRoot = EngineObject.Instantiate(original.Transform.Parent!.GameObject);
        var copy = copyRoot.GetComponentInChildren<Animator>()!;
        Assert.Equal("Bounce", copy.CurrentStateName);

        _player.StepFrames(15);
        Assert.Equal(1.5f, copy.Transform.Find("Body")!.LocalPosition.Y, 2);
        Assert.Equal(1.5f, Part(original, "Body").LocalPosition.Y, 2);
    }
}
