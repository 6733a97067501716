/*
 * Polls Raylib and pushes the pointer, left button, wheel, mapped keys, typed characters and
 * pasted text into an InputState, sending keys as held or not on each call but text only as it
 * arrives.
 */
using System.Numerics;
using Engine.InputSystem;
using Raylib_cs;

namespace Engine.Desktop.InputSystem;

/// <summary>Copies the window's mouse and keyboard into the player's input state before each frame.</summary>
internal static class WindowInput
{
    private static readonly (KeyboardKey Key, KeyCode Code)[] Keys =
    {
        (KeyboardKey.Escape, KeyCode.Escape),
        (KeyboardKey.Enter, KeyCode.Return),
        (KeyboardKey.Backspace, KeyCode.Backspace),
        (KeyboardKey.Delete, KeyCode.Delete),
        (KeyboardKey.Left, KeyCode.LeftArrow),
        (KeyboardKey.Right, KeyCode.RightArrow),
        (KeyboardKey.Home, KeyCode.Home),
        (KeyboardKey.End, KeyCode.End),
        (KeyboardKey.Tab, KeyCode.Tab),
        (KeyboardKey.Space, KeyCode.Space),
    };

    public static unsafe void Fill(InputState state, int screenHeight)
    {
        var mouse = Raylib.GetMousePosition();
        // Raylib measures y down from the top, while the state gets it measured up from the
        // bottom: at height 720, a mouse y of 100 becomes 620.
        state.SetPointer(new Vector2(mouse.X, screenHeight - mouse.Y));
        state.SetPrimary(Raylib.IsMouseButtonDown(MouseButton.Left));
        state.AddWheel(Raylib.GetMouseWheelMove());
        foreach (var (key, code) in Keys)
        {
            state.SetKey(code, Raylib.IsKeyDown(key));
        }

        // Each call takes one code point off Raylib's queue and 0 means it is empty, so several
        // characters typed within one frame are all kept.
        for (var c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
        {
            state.AddTyped(char.ConvertFromUtf32(c));
        }

        var control = Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl);
        // IsKeyPressed is true only in the frame the key goes down, so holding the keys pastes
        // once.
        if (control && Raylib.IsKeyPressed(KeyboardKey.V))
        {
            var clip = Raylib.GetClipboardText_();
            if (!string.IsNullOrEmpty(clip))
            {
                state.AddPasted(clip);
            }
        }
    }
}
