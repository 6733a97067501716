/*
 * Steps the main scene frame by frame to check the overview camera's limits, momentum, dragging
 * and zooming, and the follow mode that takes over the virtual camera. The scene tests build a
 * MainSceneFixture, let it start, set a position, a velocity or pointer input, step again and read
 * the result from the transforms. Three theories call the static limit functions directly and need
 * no scene. Input and the main camera are reached through static members, so each scene test
 * disposes its own fixture when it ends.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.InputSystem;
using Engine.Rendering;
using Engine.VirtualCameras;
using Park.Scripts.Animals;
using Park.Scripts.Animals.Overlay;
using Park.Scripts.DataBank;
using Park.Scripts.Lib;
using Park.Scripts.UI.Hud;
using Park.Tests.Scripts.ParkController;

namespace Park.Tests.Scripts.Lib;

public sealed class CameraTests
{
    /// <summary>
    /// Looked up by name on each read, so a fixture must have loaded the scene first.
    /// </summary>
    private static CameraMove Overview => GameObject.Find("MainVCamera")!.GetComponent<CameraMove>()!;

    /// <summary>
    /// Plays a press, the given number of moving frames and a release, which makes frames + 2
    /// steps. BeginFrame comes before each step's input so that one frame's changes are not mixed
    /// with the next.
    /// </summary>
    private static void Drag(MainSceneFixture park, Vector2 from, Vector2 by, int frames)
    {
        var input = Input.State;
        input.BeginFrame();
        input.WarpPointer(from);
        input.SetPrimary(true);
        park.Player.Step(TestPlayer.Frame);
        // Counting from 1 lands the last move exactly on from + by: 200 pixels to the left over 10
        // frames is 20 pixels a frame.
        for (var i = 1; i <= frames; i++)
        {
            input.BeginFrame();
            input.SetPointer(from + (by * i / frames));
            park.Player.Step(TestPlayer.Frame);
        }

        input.BeginFrame();
        input.SetPrimary(false);
        park.Player.Step(TestPlayer.Frame);
    }

    /// <summary>
    /// X is held to -74..68 and the height to 10..60, while the depth limit shifts with the height:
    /// at height 60 a depth of 100 is cut to 88, but at height 10 even a depth of 7 is drawn back
    /// to -43.5.
    /// </summary>
    [Theory]
    [InlineData(0f, 30f, 0f, 0f, 30f, 0f)]
    [InlineData(80f, 30f, 0f, 68f, 30f, 0f)]
    [InlineData(-90f, 5f, 0f, -74f, 10f, 0f)]
    [InlineData(0f, 70f, 100f, 0f, 60f, 88f)]
    [InlineData(0f, 20f, -130f, 0f, 20f, -125f)]
    [InlineData(0f, -100f, 7f, 0f, 10f, -43.5f)]
    public void SoftBoxLimitsEachAxisWithDepthWideningWithHeight(float x, float y, float z, float lx, float ly, float lz)
        => Assert.Equal(new Vector3(lx, ly, lz), CameraMove.Limit(new Vector3(x, y, z)));

    /// <summary>
    /// The limit on X is 68, so 76 is 8 too far: the first frame takes back 4 and gives 72, the
    /// second takes back 2 and gives 70.
    /// </summary>
    [Fact]
    public void CameraPushedOutOfTheBoxIsPulledBackHalfTheExcessEachFrame()
    {
        using var park = new MainSceneFixture();
        park.Frames(1);
        var move = Overview;
        move.Transform.Position = new Vector3(76f, 30f, 0f);

        park.Frames(1);
        Assert.Equal(72f, move.Transform.Position.X, 3);
        park.Frames(1);
        Assert.Equal(70f, move.Transform.Position.X, 3);
    }

    /// <summary>
    /// Halving the excess brings -5000 to within 0.01 of the box in about twenty frames, so 60
    /// leave room. The infinite velocity must be dropped outright, because multiplying infinity by
    /// a decay factor never makes it smaller.
    /// </summary>
    [Fact]
    public void ACameraSunkFarBelowTheBoxIsPulledBackUpInsteadOfStuck()
    {
        using var park = new MainSceneFixture();
        park.Frames(1);
        var move = Overview;
        move.Transform.Position = new Vector3(0f, -5000f, 40f);
        move.zoomVelocity = new Vector3(0f, float.NegativeInfinity, 0f);

        park.Frames(60);

        var at = move.Transform.Position;
        Assert.True(Vector3.Distance(at, CameraMove.Limit(at)) < 0.01f, at.ToString());
        Assert.Equal(Vector3.Zero, move.zoomVelocity);
    }

    /// <summary>
    /// Each frame keeps 95% of the velocity, and 0.95 to the power of 20 is about 0.358. Clearing
    /// _cameraMove holds back new input only, so the glide already under way must still carry the
    /// camera on.
    /// </summary>
    [Fact]
    public void MomentumDecaysToAboutAThirdInTwentyFramesAndGlidesOnWhileTheCameraIsHeld()
    {
        using var park = new MainSceneFixture();
        park.Frames(1);
        var move = Overview;
        move.moveVelocity = new Vector3(1f, 0f, 0f);
        park.Game._cameraMove = false;

        var start = move.Transform.Position.X;
        park.Frames(20);

        Assert.Equal(MathF.Pow(0.95f, 20), move.moveVelocity.X, 4);
        Assert.InRange(move.moveVelocity.X, 0.35f, 0.37f);
        Assert.True(move.Transform.Position.X > start + 10f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void DragPansAndWheelZoomsOnlyWhileTheCameraMayMove(bool mayMove)
    {
        using var park = new MainSceneFixture();
        park.Seconds(3f); // the cover is gone
        park.Game._cameraMove = mayMove;
        var move = Overview;

        Drag(park, new Vector2(300f, 600f), new Vector2(-200f, 0f), 10);
        // Read before the wheel turns, so that this value comes from the drag alone.
        var afterDrag = move.moveVelocity;
        Input.State.BeginFrame();
        Input.State.AddWheel(2f);
        park.Frames(1);
        Input.State.BeginFrame();

        Assert.Equal(mayMove, afterDrag.X > 0f); // dragging the park to the left shows what lies to its right
        Assert.Equal(mayMove, move.zoomVelocity != Vector3.Zero);
        // A positive dot product means the zoom runs along the view direction. With the camera
        // held the velocity is zero, the product is zero too, and the comparison gives false as
        // expected.
        Assert.Equal(mayMove, Vector3.Dot(move.zoomVelocity, move.Transform.Forward) > 0f);
    }

    /// <summary>
    /// The relative pitch stays within -10..40. From 38 a step of 5 is cut to 2, and from 45,
    /// already past the limit, a step of 1 turns into -5 to come back to 40.
    /// </summary>
    [Theory]
    [InlineData(0f, 5f, 5f)]
    [InlineData(38f, 5f, 2f)]
    [InlineData(-8f, -5f, -2f)]
    [InlineData(45f, 1f, -5f)]
    public void FollowDragKeepsThePitchWithinItsLimits(float relative, float step, float allowed)
        => Assert.Equal(allowed, CameraTargetMove.LimitPitchStep(relative, step), 4);

    /// <summary>
    /// A positive step narrows the lens, and the result stays within 10..50: 12 less 5 would be 7
    /// and becomes 10.
    /// </summary>
    [Theory]
    [InlineData(30f, 5f, 25f)]
    [InlineData(12f, 5f, 10f)]
    [InlineData(48f, -5f, 50f)]
    public void PinchKeepsTheLensWithinItsLimits(float fieldOfView, float step, float after)
        => Assert.Equal(after, CameraTargetMove.PinchedFieldOfView(fieldOfView, step));

    [Fact]
    public void FollowModePlacesTheCameraAtItsOffsetAndLeavingRestoresTheOverview()
    {
        using var park = new MainSceneFixture();

        // Past the start-up cover, which takes every press and wheel turn while it shows.
        park.Seconds(2.7f);
        var cameras = CameraManager.Instance!;
        var vcam = cameras._mainVCamera;
        var overviewPose = (vcam.Transform.Position, vcam.Transform.Rotation);

        cameras.SetCameraMode();
        // Asking for the overview while already in it must leave the pose alone.
        Assert.Equal(overviewPose, (vcam.Transform.Position, vcam.Transform.Rotation));

        var animal = new GameObject("Animal");
        animal.Transform.Position = new Vector3(5f, 0f, 5f);
        var point = new GameObject("Sphere");
        // The point has no offset of its own, so it sits at (5, 0, 5), and the camera position
        // expected below is that plus (9.9, 10.9, -14.5).
        point.Transform.SetParent(animal.Transform, false);
        var ui = EngineObject.Instantiate(Resources.Load<GameObject>(FollowUITemplate.Path)!, park.Game._animalUIBox.Transform).GetComponent<FreeAnimalFollowUI>()!;
        ui.SetTarget(animal, 0);
        animal.AddComponent<FreeAnimalUIHolder>()._ui = ui;

        cameras.SetTargetMode(point);
        Assert.Equal(new Vector3(14.9f, 10.9f, -9.5f), vcam.Transform.Position);
        Assert.False(ui._targetImage.ActiveSelf);
        // CameraMove is switched off while following, so its limits and momentum do not act on the
        // pose that follow mode sets.
        Assert.False(vcam.GetComponent<CameraMove>()!.Enabled);

        Input.State.BeginFrame();
        Input.State.WarpPointer(new Vector2(Screen.Width * 0.3f, Screen.Height * 0.6f));
        Input.State.AddWheel(3f);
        park.Frames(1);
        // The lens stands at 50, the widest the pinch limits allow, against 60 in the overview.
        // The main camera is checked one frame later, after it has taken the value over.
        Assert.Equal(50f, vcam.GetComponent<VirtualCamera>()!.FieldOfView);
        Input.State.BeginFrame();
        park.Frames(1);
        Assert.Equal(50f, Camera.Main!.FieldOfView);

        // The focus marker flashes in half a second after following starts.
        park.Seconds(0.5f);
        Assert.True(ui._targetImage.ActiveSelf);

        cameras.SetCameraMode();
        Assert.Equal(overviewPose, (vcam.Transform.Position, vcam.Transform.Rotation));
        Assert.Equal(60f, vcam.GetComponent<VirtualCamera>()!.FieldOfView);
        Assert.False(ui._targetImage.ActiveSelf);
        Assert.Null(cameras.Target);
        Assert.True(vcam.GetComponent<CameraMove>()!.Enabled);
    }

    [Fact]
    public void TheMainCameraTakesThePoseAndLensOfTheVirtualCamera()
    {
        using var park = new MainSceneFixture();
        park.Frames(1);
        var vcam = Overview.GetComponent<VirtualCamera>()!;
        vcam.FieldOfView = 42f;
        // This point lies inside the overview box, so the pull towards the limits leaves it where
        // it is.
        Overview.Transform.Position = new Vector3(10f, 40f, -60f);

        park.Frames(1);

        Assert.Equal(42f, Camera.Main!.FieldOfView);
        Assert.Equal(Overview.Transform.Position, Camera.Main.Transform.Position);
    }

    [Fact]
    public void In_follow_mode_a_drag_on_the_park_orbits_the_animal_but_a_press_on_its_end_button_turns_nothing()
    {
        using var park = new MainSceneFixture(d => d._facilityLv[0] = 1);
        park.Seconds(2.7f);
        park.Game.DeployAnimal(1, 0);
        park.Frames(1);
        UIManager.Instance!.ScreenShotOnClick();
        var ui = park.Game._animalsUI[Config.ANIMAL_MODEL_NAME[1]].GetComponent<FreeAnimalFollowUI>()!;
        ui.OnClick();
        park.Seconds(0.5f);
        var vcam = CameraManager.Instance!._mainVCamera.Transform;
        // Measured from the animal rather than the world, so a walking animal does not count as a
        // turn of the camera.
        var followOffset = vcam.Position - ui._target!.Transform.Position;

        var end = ui._endButton.Transform.Position;
        Drag(park, new Vector2(end.X, end.Y), new Vector2(40f, 30f), 5);
        Assert.Equal(followOffset, vcam.Position - ui._target.Transform.Position);

        // The same movement as before, begun on open park, so only the starting point can explain
        // the different outcome.
        Drag(park, new Vector2(Screen.Width * 0.3f, Screen.Height * 0.6f), new Vector2(40f, 30f), 5);
        Assert.NotEqual(followOffset, vcam.Position - ui._target.Transform.Position);
    }
}
