/*
 * Checks two AppUtil helpers: reading the mouse as a touch, and setting a layer on a whole object
 * tree. Frame feeds one input frame into the shared Input.State, and successive calls form a
 * press, a hold and a release. The touch phase follows from the button's change between frames, so
 * the order of the calls matters.
 */
using System.Numerics;
using Engine.Core;
using Engine.InputSystem;
using Engine.Rendering;
using Engine.Runtime;
using Park.Scripts.DataBank;

namespace Park.Tests.Scripts.DataBank.Device;

public sealed class AppUtilTouchTests : IDisposable
{
    private readonly Player _player = TestPlayer.Create();

    public void Dispose() => _player.Dispose();

    private static void Frame(bool held, Vector2 at)
    {
        // Must come first: it opens a new frame, against which the button set below counts as
        // changed or unchanged.
        Input.State.BeginFrame();
        Input.State.SetPointer(at);
        Input.State.SetPrimary(held);
    }

    [Fact]
    public void The_mouse_button_stands_in_for_the_first_touch()
    {
        var at = new Vector2(100, 200);
        Frame(false, at);
        Assert.Equal(TouchInfo.None, AppUtil.GetTouch());
        // Zero although the pointer is at (100, 200): without a touch the pointer position is not
        // reported.
        Assert.Equal(Vector2.Zero, AppUtil.GetTouchPosition());

        Frame(true, at);
        Assert.Equal(TouchInfo.Began, AppUtil.GetTouch());
        Assert.Equal(at, AppUtil.GetTouchPosition());

        Frame(true, at);
        Assert.Equal(TouchInfo.Stationary, AppUtil.GetTouch());

        Frame(false, at);
        Assert.Equal(TouchInfo.Ended, AppUtil.GetTouch());
        // The frame of the release still carries a position, so callers can tell where the touch
        // ended.
        Assert.Equal(at, AppUtil.GetTouchPosition());
    }

    [Fact]
    public void ChangeLayer_sets_the_whole_tree_and_ignores_an_unknown_name()
    {
        var root = new GameObject("root");
        var child = new GameObject("child");
        child.Transform.SetParent(root.Transform);

        AppUtil.ChangeLayer(root, "UI");
        Assert.All(new[] { root, child }, go => Assert.Equal(LayerMask.NameToLayer("UI"), go.Layer));

        // The tree is already on "UI", so an unknown name that reset the layer would show in the
        // child.
        AppUtil.ChangeLayer(root, "no such layer");
        Assert.Equal(LayerMask.NameToLayer("UI"), child.Layer);
    }
}
