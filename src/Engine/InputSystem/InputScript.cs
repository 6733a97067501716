using System.Globalization;
using System.Numerics;

namespace Engine.InputSystem;

/// <summary>What one line of an input script does.</summary>
public enum InputVerb
{
    Wait,
    Click,
    Down,
    Move,
    Up,
    Wheel,
    Press,
    Type,
    Paste,
}

/// <summary>One parsed line: a verb with its point, number, key or text.</summary>
public sealed record InputCommand(InputVerb Verb, int Line, Vector2 Point = default, float Amount = 0f, KeyCode Key = KeyCode.None, string Text = "");

/// <summary>
/// Reads input scripts, one command a line: "wait FRAMES", "click X Y", "down X Y", "move X Y",
/// "up", "wheel NOTCHES", "press KEY", "type TEXT", "paste TEXT". Points are window pixels from the
/// top-left corner, as in a screenshot. Blank lines and lines starting with "#" are skipped.
/// </summary>
public static class InputScript
{
    public static IReadOnlyList<InputCommand> Parse(string script)
    {
        var commands = new List<InputCommand>();
        var lines = script.Replace("\r\n", "\n", StringComparison.Ordinal).Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i].Trim();
            if (line.Length > 0 && !line.StartsWith('#'))
            {
                commands.Add(ParseLine(line, i + 1));
            }
        }

        return commands;
    }

    private static InputCommand ParseLine(string line, int number)
    {
        var space = line.IndexOf(' ', StringComparison.Ordinal);
        var word = space < 0 ? line : line[..space];
        var rest = space < 0 ? string.Empty : line[(space + 1)..];
        var args = rest.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (!Enum.TryParse<InputVerb>(word, ignoreCase: true, out var verb) || !Enum.IsDefined(verb))
        {
            throw Error(number, $"unknown command \"{word}\"");
        }

        return verb switch
        {
            InputVerb.Wait => new InputCommand(verb, number, Amount: Count(args, number)),
            InputVerb.Click or InputVerb.Down or InputVerb.Move => new InputCommand(verb, number, Point: PointOf(args, number)),
            InputVerb.Up => args.Length == 0 ? new InputCommand(verb, number) : throw Error(number, "\"up\" takes nothing"),
            InputVerb.Wheel => new InputCommand(verb, number, Amount: Number(Single(args, number), number)),
            InputVerb.Press => new InputCommand(verb, number, Key: KeyOf(Single(args, number), number)),
            _ => rest.Length > 0 ? new InputCommand(verb, number, Text: rest) : throw Error(number, $"\"{word}\" needs a text"),
        };
    }

    private static float Count(string[] args, int line)
    {
        var n = Number(Single(args, line), line);
        return n >= 0 && n == MathF.Floor(n) ? n : throw Error(line, "a frame count is a whole number of 0 or more");
    }

    private static Vector2 PointOf(string[] args, int line)
        => args.Length == 2 ? new Vector2(Number(args[0], line), Number(args[1], line)) : throw Error(line, "expected X and Y");

    private static string Single(string[] args, int line) => args.Length == 1 ? args[0] : throw Error(line, "expected one value");

    private static float Number(string s, int line)
        => float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && float.IsFinite(v)
            ? v
            : throw Error(line, $"\"{s}\" is not a number");

    private static KeyCode KeyOf(string s, int line)
        => Enum.TryParse<KeyCode>(s, ignoreCase: true, out var key) && Enum.IsDefined(key) && key != KeyCode.None
            ? key
            : throw Error(line, $"unknown key \"{s}\"");

    private static FormatException Error(int line, string message) => new($"Input script line {line}: {message}.");
}
