/*
 * Steps through the host script with one index that two calls per frame share. The frame loop
 * calls BeforeFrame ahead of the player's update, so that update sees the step's input, and
 * AfterDraw once the picture is drawn. Only AfterDraw moves the index on, and it may finish
 * several steps in one frame. After both calls the loop reads Failure first, then WantsQuit and
 * IsFinished, to decide whether the run ends.
 */
using System.Numerics;
using Engine.Core;
using Engine.Desktop.Capture;
using Engine.Diagnostics;
using Engine.InputSystem;
using Engine.Runtime;
using Engine.UI.Canvases;
using Engine.UI.Layout;

namespace Engine.Desktop.Host;

/// <summary>
/// Plays a host script frame by frame: feeds input, takes screenshots after drawing and checks
/// scenes; the first failed step ends the run with an error.
/// </summary>
internal sealed class ScriptRunner
{
    private readonly IReadOnlyList<HostStep> _steps;
    private readonly string _screenshotFolder;
    private int _index;
    /// <summary>
    /// Lives as long as the current input or press step: BeforeFrame creates it, AfterDraw clears
    /// it once its commands are played. Null therefore means that such a step has yet to start.
    /// </summary>
    private InputScriptPlayer? _input;
    /// <summary>
    /// Drawn frames on which the current scene check has missed; back to 0 when it passes, so the
    /// next check counts afresh.
    /// </summary>
    private int _waited;

    public ScriptRunner(IReadOnlyList<HostStep> steps, string screenshotFolder)
    {
        _steps = steps;
        _screenshotFolder = screenshotFolder;
    }

    /// <summary>
    /// True from the start for an empty script, though the loop asks only after a frame, so one is
    /// still drawn.
    /// </summary>
    public bool IsFinished => _index >= _steps.Count;

    public string? Failure { get; private set; }

    public bool WantsQuit { get; private set; }

    public List<string> Screenshots { get; } = new();

    /// <summary>Before the frame: the input of the current step.</summary>
    public void BeforeFrame(Player player)
    {
        if (_index >= _steps.Count || Failure is not null)
        {
            return;
        }

        switch (_steps[_index])
        {
            case HostStep.Input input:
                _input ??= new InputScriptPlayer(input.Commands, Input.State, () => ScreenState.Of(player).Height);
                break;
            // The element is looked up only on the step's first frame; a long hold stays at that
            // point even if the layout moves.
            case HostStep.PressElement press when _input is null:
                if (ElementCentre(press.Path, ScreenState.Of(player).Height) is not { } point)
                {
                    Failure = $"No UI element at {press.Path} to press.";
                    return;
                }

                _input = new InputScriptPlayer(PressAt(point, press.HoldFrames), Input.State, () => ScreenState.Of(player).Height);
                break;
        }

        _input?.NextFrame();
    }

    /// <summary>After drawing: screenshots and checks, and moving on to the next step.</summary>
    public void AfterDraw(Player player)
    {
        while (_index < _steps.Count && Failure is null)
        {
            switch (_steps[_index])
            {
                case HostStep.Input or HostStep.PressElement:
                    if (_input is { IsFinished: true })
                    {
                        _input = null;
                        _index++;
                        // The next step is looked at in the same frame, but if it is input it
                        // waits for the next BeforeFrame.
                        continue;
                    }

                    return;
                case HostStep.Screenshot shot:
                    var path = Path.Combine(_screenshotFolder, shot.Name + ".png");
                    if (!ScreenCapture.Save(path))
                    {
                        Failure = $"The screenshot {shot.Name} is blank.";
                        return;
                    }

                    Screenshots.Add(path);
                    Log.Info($"Screenshot {path}");
                    _index++;
                    // Ends the frame's work, so two screenshots in a row show two different
                    // frames.
                    return;
                case HostStep.ExpectScene expect:
                    if (player.Scenes.ActiveScene.Name == expect.SceneName)
                    {
                        _waited = 0;
                        _index++;
                        continue;
                    }

                    // With WithinFrames 3, misses after the first and second drawn frames wait and
                    // the third fails; with 1, the first miss fails.
                    if (++_waited >= expect.WithinFrames)
                    {
                        Failure = $"Expected the scene {expect.SceneName} within {expect.WithinFrames} frames, but {player.Scenes.ActiveScene.Name} is showing.";
                    }

                    return;
                case HostStep.PrintLabel label:
                    if (GameObject.Find(label.Path)?.GetComponent<Engine.UI.Graphics.Text>() is not { } text)
                    {
                        Failure = $"No label at {label.Path}.";
                        return;
                    }

                    Console.WriteLine($"label {label.Path} = {text.Value}");
                    _index++;
                    continue;
                case HostStep.SendMessage send:
                    if (FindForSend(send.Path) is not { } target)
                    {
                        Failure = $"No object at {send.Path} to send {send.Method} to.";
                        return;
                    }

                    target.SendMessage(send.Method);
                    _index++;
                    // No frame passes here, so a screenshot step straight after still captures the
                    // picture drawn before the call.
                    continue;
                case HostStep.Quit:
                    WantsQuit = true;
                    _index++;
                    return;
            }
        }
    }

    // The centre of an active UI element in the script's top-down window pixels.
    private static Vector2? ElementCentre(string path, int screenHeight)
    {
        if (GameObject.Find(path)?.Transform is not RectTransform rect)
        {
            return null;
        }

        // Brings the layout up to date before the rectangle is read.
        UiSystem.Current.RefreshLayout();
        var centre = rect.ScreenRect.Center;
        // Flips the vertical axis: in a window 960 high, a centre at 160 becomes 800.
        return new Vector2(centre.X, screenHeight - centre.Y);
    }

    private static InputCommand[] PressAt(Vector2 point, int holdFrames) => holdFrames == 0
        ? [new InputCommand(InputVerb.Click, 0, Point: point)]
        : [new InputCommand(InputVerb.Down, 0, Point: point), new InputCommand(InputVerb.Wait, 0, Amount: holdFrames), new InputCommand(InputVerb.Up, 0)];

    // A hidden object, such as a window not opened yet, is found under its shown parent.
    private static GameObject? FindForSend(string path)
    {
        if (GameObject.Find(path) is { } shown)
        {
            return shown;
        }

        // "Canvas/Menu/Window" splits into the parent "Canvas/Menu" and the child "Window", so
        // only the last part may be hidden. A path with no slash, or only a leading one, gives
        // null.
        var slash = path.LastIndexOf('/');
        return slash > 0 ? GameObject.Find(path[..slash])?.Transform.Find(path[(slash + 1)..])?.GameObject : null;
    }
}
