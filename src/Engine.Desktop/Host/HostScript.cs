using Engine.InputSystem;

namespace Engine.Desktop.Host;

/// <summary>One step of a scripted run: input for the window, or a check or screenshot of the host.</summary>
public abstract record HostStep
{
    public sealed record Input(IReadOnlyList<InputCommand> Commands) : HostStep;

    public sealed record Screenshot(string Name) : HostStep;

    public sealed record ExpectScene(string SceneName, int WithinFrames) : HostStep;

    public sealed record PrintLabel(string Path) : HostStep;

    public sealed record SendMessage(string Path, string Method) : HostStep;

    /// <summary>A press on the centre of the UI element at a path, found when the step runs; held for some frames, or clicked when 0.</summary>
    public sealed record PressElement(string Path, int HoldFrames) : HostStep;

    public sealed record Quit : HostStep;
}

/// <summary>
/// A scripted run: input lines as the input script reads them ("wait 30", "click 270 800", ...),
/// plus the host's own lines "screenshot NAME", "expect-scene NAME [FRAMES]", "label PATH" (prints
/// the text of the label at that object path), "send PATH METHOD" (calls the method, without
/// arguments, on the components of the object at that path, which may be hidden under a shown
/// parent: a test's way to start what has no button yet), "tap PATH" (clicks the centre of the UI
/// element at that path, wherever the layout has put it), "hold PATH FRAMES" (presses it for that
/// many frames) and "quit".
/// </summary>
public static class HostScript
{
    public static IReadOnlyList<HostStep> Parse(string text)
    {
        var steps = new List<HostStep>();
        var pending = new List<string>();
        void FlushInput()
        {
            if (pending.Count > 0)
            {
                steps.Add(new HostStep.Input(InputScript.Parse(string.Join('\n', pending))));
                pending.Clear();
            }
        }

        var lineNumber = 0;
        foreach (var raw in text.Split('\n'))
        {
            lineNumber++;
            var line = raw.Trim();
            var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            switch (words.FirstOrDefault())
            {
                case "screenshot" when words.Length == 2:
                    FlushInput();
                    steps.Add(new HostStep.Screenshot(words[1]));
                    break;
                case "expect-scene" when words.Length is 2 or 3:
                    FlushInput();
                    var frames = words.Length == 3 && int.TryParse(words[2], out var f) ? f : 1;
                    steps.Add(new HostStep.ExpectScene(words[1], frames));
                    break;
                case "label" when words.Length == 2:
                    FlushInput();
                    steps.Add(new HostStep.PrintLabel(words[1]));
                    break;
                case "send" when words.Length == 3:
                    FlushInput();
                    steps.Add(new HostStep.SendMessage(words[1], words[2]));
                    break;
                case "tap" when words.Length == 2:
                    FlushInput();
                    steps.Add(new HostStep.PressElement(words[1], 0));
                    break;
                case "hold" when words.Length == 3 && int.TryParse(words[2], out var held) && held > 0:
                    FlushInput();
                    steps.Add(new HostStep.PressElement(words[1], held));
                    break;
                case "quit" when words.Length == 1:
                    FlushInput();
                    steps.Add(new HostStep.Quit());
                    break;
                case "screenshot" or "expect-scene" or "label" or "send" or "tap" or "hold" or "quit":
                    throw new FormatException($"Script line {lineNumber} is not understood: \"{line}\".");
                default:
                    // Blank lines and comments are kept so the input script reports the right line.
                    pending.Add(raw);
                    break;
            }
        }

        FlushInput();
        return steps;
    }
}
