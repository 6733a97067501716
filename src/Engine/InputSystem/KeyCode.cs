namespace Engine.InputSystem;

/// <summary>Keys the game and the text fields read; Escape is the back key.</summary>
public enum KeyCode
{
    None,
    Escape,
    Return,
    Backspace,
    Delete,
    LeftArrow,
    RightArrow,
    Home,
    End,
    Tab,
    Space,
}
