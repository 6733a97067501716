using System.Numerics;
using Engine.Core;
using Engine.InputSystem;
using Engine.Runtime;
using Engine.UI.Canvases;
using Engine.UI.Events;
using Engine.UI.Layout;

namespace Engine.UI.Testing;

/// <summary>
/// Drives a headless player's UI through the same input and hit-test path the window uses: each
/// action fills the input state for one or more frames and steps the player.
/// </summary>
public sealed class UiTestDriver(Player player, float frameSeconds = 1f / 60f)
{
    private InputState State => player.Service(static _ => new InputState());

    /// <summary>The active object at a path such as "Canvas/Modal/OkButton"; throws when there is none.</summary>
    public static GameObject Find(string path)
        => GameObject.Find(path) ?? throw new InvalidOperationException($"No active object at \"{path}\".");

    /// <summary>The centre of the object's rectangle in window pixels, after the layout is refreshed.</summary>
    public static Vector2 CentreOf(string path)
    {
        UiSystem.Current.RefreshLayout();
        var rect = Find(path).Transform as RectTransform
                   ?? throw new InvalidOperationException($"\"{path}\" is not a UI rectangle.");
        return rect.ScreenRect.Center;
    }

    /// <summary>
    /// Clicks at the centre of the object at <paramref name="path"/>; returns whether the click went to
    /// that object (false when something covers it, it is clipped away or it takes no clicks).
    /// </summary>
    public bool Click(string path)
    {
        var target = Find(path);
        var point = CentreOf(path);
        var hit = UiSystem.Current.EventSystem.HitTest(point)?.GameObject;
        var handler = UiRaycaster.HandlerAbove<IPointerClickHandler>(hit) as Component;
        ClickAt(point);
        return handler is not null && handler.GameObject == target;
    }

    public void ClickAt(Vector2 point)
    {
        PointerDown(point);
        PointerUp();
    }

    public void PointerDown(Vector2 point) => Frame(s =>
    {
        s.SetPointer(point);
        s.SetPrimary(true);
    });

    public void PointerUp() => Frame(s => s.SetPrimary(false));

    /// <summary>Presses at <paramref name="from"/>, moves to <paramref name="to"/> in equal steps, one a frame, and releases.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 10)
    {
        PointerDown(from);
        for (var i = 1; i <= steps; i++)
        {
            var p = Vector2.Lerp(from, to, i / (float)steps);
            Frame(s => s.SetPointer(p));
        }

        PointerUp();
    }

    public void Scroll(Vector2 point, float notches) => Frame(s =>
    {
        s.SetPointer(point);
        s.AddWheel(notches);
    });

    public void Type(string text) => Frame(s => s.AddTyped(text));

    public void Paste(string text) => Frame(s => s.AddPasted(text));

    /// <summary>Holds a key for one frame and releases it on the next.</summary>
    public void PressKey(KeyCode key)
    {
        Frame(s => s.SetKey(key, true));
        Frame(s => s.SetKey(key, false));
    }

    /// <summary>One frame with nothing new.</summary>
    public void Idle(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Frame(static _ => { });
        }
    }

    private void Frame(Action<InputState> fill)
    {
        var state = State;
        state.BeginFrame();
        fill(state);
        player.Step(frameSeconds);
    }
}
