using System.Numerics;
using System.Text;

namespace Engine.InputSystem;

/// <summary>
/// What the player did this frame. The host (or a script) calls <see cref="BeginFrame"/> and then
/// fills the state before each frame's update; edges (pressed, released) come from comparing with
/// the previous frame. Positions are window pixels from the bottom-left corner, y up.
/// </summary>
public sealed class InputState
{
    private readonly HashSet<KeyCode> _held = new();
    private readonly HashSet<KeyCode> _heldBefore = new();
    private readonly StringBuilder _typed = new();
    private readonly StringBuilder _pasted = new();
    private bool _buttonHeldBefore;
    private Vector2 _positionBefore;
    private float _wheel;

    public Vector2 PointerPosition { get; private set; }

    public bool PrimaryHeld { get; private set; }

    public bool PrimaryDown => PrimaryHeld && !_buttonHeldBefore;

    public bool PrimaryUp => !PrimaryHeld && _buttonHeldBefore;

    /// <summary>Pointer movement since the previous frame, in pixels.</summary>
    public Vector2 PointerDelta => PointerPosition - _positionBefore;

    /// <summary>
    /// While set, an overlay above the whole game (a full-screen advert) holds the keyboard and the
    /// wheel: the game sees no keys, no typed or pasted text and no wheel. The pointer still reaches
    /// the UI, where the overlay's own picture takes the presses.
    /// </summary>
    public bool HeldByOverlay { get; set; }

    /// <summary>Wheel notches this frame; positive scrolls up.</summary>
    public float WheelDelta => HeldByOverlay ? 0f : _wheel;

    /// <summary>Characters typed this frame, in order.</summary>
    public string TypedText => HeldByOverlay ? string.Empty : _typed.ToString();

    /// <summary>Text pasted this frame (empty when none).</summary>
    public string PastedText => HeldByOverlay ? string.Empty : _pasted.ToString();

    public bool IsHeld(KeyCode key) => !HeldByOverlay && _held.Contains(key);

    public bool WentDown(KeyCode key) => !HeldByOverlay && _held.Contains(key) && !_heldBefore.Contains(key);

    public bool WentUp(KeyCode key) => !HeldByOverlay && !_held.Contains(key) && _heldBefore.Contains(key);

    /// <summary>Starts a new frame: remembers what was held and clears what lasts one frame only.</summary>
    public void BeginFrame()
    {
        _buttonHeldBefore = PrimaryHeld;
        _positionBefore = PointerPosition;
        _heldBefore.Clear();
        _heldBefore.UnionWith(_held);
        _typed.Clear();
        _pasted.Clear();
        _wheel = 0f;
    }

    /// <summary>Moves the pointer without counting the move as a delta (the first sample of a run).</summary>
    public void WarpPointer(Vector2 position)
    {
        PointerPosition = position;
        _positionBefore = position;
    }

    public void SetPointer(Vector2 position) => PointerPosition = position;

    public void SetPrimary(bool held) => PrimaryHeld = held;

    public void SetKey(KeyCode key, bool held)
    {
        if (held)
        {
            _held.Add(key);
        }
        else
        {
            _held.Remove(key);
        }
    }

    public void AddWheel(float notches) => _wheel += notches;

    public void AddTyped(string text) => _typed.Append(text);

    public void AddPasted(string text) => _pasted.Append(text);

    /// <summary>The first touch, played by the mouse: began on press, moved or stationary while held, ended on release.</summary>
    public Touch? FirstTouch
    {
        get
        {
            TouchPhase phase;
            if (PrimaryDown)
            {
                phase = TouchPhase.Began;
            }
            else if (PrimaryUp)
            {
                phase = TouchPhase.Ended;
            }
            else if (PrimaryHeld)
            {
                phase = PointerDelta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;
            }
            else
            {
                return null;
            }

            return new Touch(0, PointerPosition, PointerDelta, phase);
        }
    }
}
