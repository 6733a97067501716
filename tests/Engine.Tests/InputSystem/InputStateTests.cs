/*
 * Checks the input state that is rebuilt frame by frame. BeginFrame opens a frame and drops what
 * belonged to the last one, such as typed text, wheel movement and key edges, while held keys
 * carry over. The setters then report the new input, and the queries are read after them.
 */
using System.Numerics;
using Engine.InputSystem;

namespace Engine.Tests.InputSystem;

public sealed class InputStateTests
{
    [Fact]
    public void The_mouse_plays_the_first_touch_through_its_phases()
    {
        var s = new InputState();
        var phases = new List<TouchPhase?>();
        // Reads the phase last, since it depends on both the position and the button set in this
        // frame.
        void Frame(Vector2 p, bool held)
        {
            s.BeginFrame();
            s.SetPointer(p);
            s.SetPrimary(held);
            phases.Add(s.FirstTouch?.Phase);
        }

        Frame(new Vector2(10, 10), false);
        Frame(new Vector2(10, 10), true);
        Frame(new Vector2(10, 10), true);
        // Only a changed position separates Moved from Stationary: (10, 10) to (14, 7) while held.
        Frame(new Vector2(14, 7), true);
        Frame(new Vector2(14, 7), false);
        Frame(new Vector2(14, 7), false);

        Assert.Equal(new TouchPhase?[] { null, TouchPhase.Began, TouchPhase.Stationary, TouchPhase.Moved, TouchPhase.Ended, null }, phases);
    }

    [Fact]
    public void Keys_go_down_and_up_once_and_frame_text_clears()
    {
        var s = new InputState();
        s.BeginFrame();
        s.SetKey(KeyCode.Escape, true);
        s.AddTyped("ab");
        s.AddWheel(1);
        Assert.True(s.WentDown(KeyCode.Escape));

        s.BeginFrame();
        Assert.True(s.IsHeld(KeyCode.Escape));
        Assert.False(s.WentDown(KeyCode.Escape));
        Assert.Equal(string.Empty, s.TypedText);
        Assert.Equal(0f, s.WheelDelta);

        s.BeginFrame();
        s.SetKey(KeyCode.Escape, false);
        Assert.True(s.WentUp(KeyCode.Escape));
    }

    [Fact]
    public void An_overlay_holding_the_input_hides_keys_text_and_wheel_until_it_lets_go()
    {
        var s = new InputState();
        s.BeginFrame();
        s.SetKey(KeyCode.Escape, true);
        s.AddTyped("a");
        s.AddWheel(1);

        s.HeldByOverlay = true;
        Assert.Equal((false, false, "", 0f), (s.WentDown(KeyCode.Escape), s.IsHeld(KeyCode.Escape), s.TypedText, s.WheelDelta));

        // The overlay masks input without erasing it, so within the same frame the key edge, text
        // and wheel all show again.
        s.HeldByOverlay = false;
        Assert.Equal((true, "a", 1f), (s.WentDown(KeyCode.Escape), s.TypedText, s.WheelDelta));
    }
}
