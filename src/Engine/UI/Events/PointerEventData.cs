using System.Numerics;
using Engine.Core;

namespace Engine.UI.Events;

/// <summary>The pointer as an event handler sees it; positions in window pixels from the bottom-left corner.</summary>
public sealed class PointerEventData
{
    public Vector2 Position { get; internal set; }

    /// <summary>Movement since the previous frame, in pixels.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>Wheel notches this frame; positive scrolls up.</summary>
    public float ScrollDelta { get; internal set; }

    /// <summary>The graphic's object the pointer is over, if any.</summary>
    public GameObject? Hovered { get; internal set; }

    /// <summary>The object that took the press (its pointer-down handler).</summary>
    public GameObject? PointerPress { get; internal set; }

    /// <summary>The object the current drag goes to.</summary>
    public GameObject? PointerDrag { get; internal set; }

    public bool Dragging { get; internal set; }

    /// <summary>Whether the release can still count as a click (not after a drag began).</summary>
    public bool EligibleForClick { get; internal set; }
}
