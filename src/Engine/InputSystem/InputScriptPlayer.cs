using System.Numerics;

namespace Engine.InputSystem;

/// <summary>
/// Feeds an input script into an input state, one frame at a time, in place of the window. A click
/// or key press takes two frames (held, then released); "wait N" takes N frames; the rest one frame.
/// </summary>
public sealed class InputScriptPlayer
{
    private readonly IReadOnlyList<InputCommand> _commands;
    private readonly InputState _state;
    private readonly Func<int> _screenHeight;
    private int _next;
    private int _framesLeftInCommand;
    private Action? _release;

    /// <param name="screenHeight">The window's height in pixels, to turn the script's top-down points into the state's bottom-up ones.</param>
    public InputScriptPlayer(IReadOnlyList<InputCommand> commands, InputState state, Func<int> screenHeight)
    {
        _commands = commands;
        _state = state;
        _screenHeight = screenHeight;
    }

    /// <summary>Every command has been played out.</summary>
    public bool IsFinished => _next >= _commands.Count && _framesLeftInCommand == 0 && _release is null;

    /// <summary>Starts the state's next frame and applies what the script does in it; call once a frame before the update.</summary>
    public void NextFrame()
    {
        _state.BeginFrame();
        if (_release is { } release)
        {
            _release = null;
            release();
            return;
        }

        if (_framesLeftInCommand > 0)
        {
            _framesLeftInCommand--;
            return;
        }

        while (_next < _commands.Count)
        {
            var command = _commands[_next++];
            if (command.Verb == InputVerb.Wait)
            {
                if (command.Amount >= 1)
                {
                    _framesLeftInCommand = (int)command.Amount - 1;
                    return;
                }

                continue;
            }

            Apply(command);
            return;
        }
    }

    private void Apply(InputCommand c)
    {
        switch (c.Verb)
        {
            case InputVerb.Click:
                _state.SetPointer(ToState(c.Point));
                _state.SetPrimary(true);
                _release = () => _state.SetPrimary(false);
                break;
            case InputVerb.Down:
                _state.SetPointer(ToState(c.Point));
                _state.SetPrimary(true);
                break;
            case InputVerb.Move:
                _state.SetPointer(ToState(c.Point));
                break;
            case InputVerb.Up:
                _state.SetPrimary(false);
                break;
            case InputVerb.Wheel:
                _state.AddWheel(c.Amount);
                break;
            case InputVerb.Press:
                _state.SetKey(c.Key, true);
                _release = () => _state.SetKey(c.Key, false);
                break;
            case InputVerb.Type:
                _state.AddTyped(c.Text);
                break;
            case InputVerb.Paste:
                _state.AddPasted(c.Text);
                break;
        }
    }

    private Vector2 ToState(Vector2 topDown) => new(topDown.X, _screenHeight() - topDown.Y);
}
