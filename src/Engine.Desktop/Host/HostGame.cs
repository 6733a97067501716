using Engine.Runtime;

namespace Engine.Desktop.Host;

/// <summary>
/// What the program readies for the window while it opens: the player, a scripted run's steps and
/// the texts whose characters the font loads up front; or the exit code of a start it refused.
/// </summary>
public sealed class HostGame : IDisposable
{
    public HostGame(Player player, IReadOnlyList<HostStep>? script, IEnumerable<string> knownTexts)
    {
        Player = player;
        Script = script;
        KnownTexts = knownTexts;
    }

    private HostGame(int exitCode) => ExitCode = exitCode;

    /// <summary>Null when the start was refused.</summary>
    public Player? Player { get; }

    public IReadOnlyList<HostStep>? Script { get; }

    public IEnumerable<string> KnownTexts { get; } = Array.Empty<string>();

    /// <summary>What the program ends with when the start was refused (it has said why).</summary>
    public int ExitCode { get; }

    /// <summary>A start that ends the program with <paramref name="exitCode"/> and opens no game.</summary>
    public static HostGame Refused(int exitCode) => new(exitCode);

    public void Dispose() => Player?.Dispose();
}
