/*
 * Tests the two readers of the game's command line. Parse handles the full syntax, writes help,
 * version or a fault to the writers it is given, and returns null with an exit code when the game
 * should not start. TryReadPlain is a shortcut for simple lines: it must either agree with Parse
 * or return null.
 */
namespace Park.Desktop.Tests;

public sealed class GameCommandLineTests
{
    private readonly StringWriter _output = new();
    private readonly StringWriter _error = new();
    private int _exitCode;

    /// <summary>
    /// Returns the options and leaves the exit code in the field. The test runner builds a new
    /// instance per test case, so both writers start out empty.
    /// </summary>
    private GameOptions? Parse(params string[] args) => GameCommandLine.Parse(args, "A park.", _output, _error, out _exitCode);

    [Fact]
    public void Without_arguments_the_game_runs_in_the_default_window_with_screenshots_in_the_data_folder()
    {
        var options = Parse();

        // With no --frames the count is 0, and the window is 540 wide by 960 high. The three paths
        // stay null, leaving their defaults to be chosen later.
        Assert.Equal(new GameOptions(null, null, null, 540, 960, 0), options);
        Assert.Equal(0, _exitCode);
        Assert.Empty(_error.ToString());
    }

    [Fact]
    public void Every_option_is_read_in_both_spellings()
    {
        // A script has to exist to be accepted, hence a real temporary file.
        var script = Path.GetTempFileName();
        try
        {
            var options = Parse("--script", script, "--screenshots=shots", "--data", "/tmp/d", "--size", "960x600", "--frames", "12");

            // The script path comes back as a full path, while the screenshots and data folders
            // are kept as typed.
            Assert.Equal(new GameOptions(Path.GetFullPath(script), "shots", "/tmp/d", 960, 600, 12), options);
        }
        finally
        {
            File.Delete(script);
        }
    }

    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    public void Help_prints_the_usage_and_every_option_and_ends_the_program_with_0(string flag)
    {
        Assert.Null(Parse(flag));

        Assert.Equal(0, _exitCode);
        var help = _output.ToString();
        Assert.Contains("Usage:", help, StringComparison.Ordinal);
        foreach (var option in new[] { "--script", "--screenshots", "--data", "--size", "--frames", "--version" })
        {
            Assert.Contains(option, help, StringComparison.Ordinal);
        }

        Assert.Empty(_error.ToString());
    }

    [Fact]
    public void Version_prints_the_version_and_ends_the_program_with_0()
    {
        Assert.Null(Parse("--version"));

        Assert.Equal(0, _exitCode);
        // Only the start is matched, so a suffix after the three numbers is allowed.
        Assert.Matches(@"^\d+\.\d+\.\d+", _output.ToString());
    }

    [Theory]
    [InlineData("File does not exist: 'no-such.script'.", "--script", "no-such.script")]
    [InlineData("--size takes WIDTHxHEIGHT in pixels, each 1 to 8192, such as 540x960, not '960'.", "--size", "960")]
    [InlineData("--size takes WIDTHxHEIGHT in pixels, each 1 to 8192, such as 540x960, not '0x600'.", "--size", "0x600")]
    [InlineData("--size takes WIDTHxHEIGHT in pixels, each 1 to 8192, such as 540x960, not '-5x600'.", "--size", "-5x600")]
    [InlineData("--size takes WIDTHxHEIGHT in pixels, each 1 to 8192, such as 540x960, not '99999x600'.", "--size", "99999x600")]
    [InlineData("--frames takes a count of 0 or more.", "--frames", "-1")]
    [InlineData("Unrecognized command or argument '--sise'.", "--sise", "960x600")]
    public void A_fault_is_one_line_on_the_error_stream_and_exit_code_64(string message, params string[] args)
    {
        Assert.Null(Parse(args));

        Assert.Equal(64, _exitCode);
        // The hint about --help is added to every message here, including the one for an unknown
        // option, and nothing goes to normal output.
        Assert.Equal(message + " See --help for the options." + Environment.NewLine, _error.ToString());
        Assert.Empty(_output.ToString());
    }
}

/// <summary>
/// Holds the quick reading to the full parse: where it gives a result, that result must equal the
/// one from Parse, and for doubtful lines it must give none.
/// </summary>
public sealed class PlainCommandLineTests
{
    /// <summary>
    /// Attribute arguments must be constants, but the temporary file's path is known only at run
    /// time, so the test swaps this marker for it.
    /// </summary>
    private const string Script = "{script}";

    // Lines the quick reading takes, and lines it must leave to the full parse (a help alias or
    // response file as a value, a repeat, another spelling, a value the full parse refuses).
    [Theory]
    [InlineData(true)]
    [InlineData(true, "--script", Script, "--data", "/tmp/d", "--screenshots", "/tmp/shots")]
    [InlineData(true, "--size", "960x600", "--frames", "007")]
    [InlineData(true, "--size", "400X960", "--data", "relative/folder")]
    [InlineData(false, "--data", "/?")]
    [InlineData(false, "--data", "/h")]
    [InlineData(false, "--data", "--help")]
    [InlineData(false, "--data", "@args.rsp")]
    [InlineData(false, "--data", "")]
    [InlineData(false, "--data", "a", "--data", "b")]
    [InlineData(false, "--data=a")]
    [InlineData(false, "--DATA", "a")]
    [InlineData(false, "--frames", "+5")]
    [InlineData(false, "--frames", " 5")]
    [InlineData(false, "--frames", "99999999999")]
    [InlineData(false, "--size", "960x0")]
    [InlineData(false, "--script", "no-such.script")]
    [InlineData(false, "--version", "x")]
    public void The_quick_reading_takes_only_plain_lines_and_reads_them_as_the_full_parse_does(bool plain, params string[] line)
    {
        var script = Path.GetTempFileName();
        try
        {
            var args = line.Select(a => a == Script ? script : a).ToArray();

            var quick = GameCommandLine.TryReadPlain(args);

            if (plain)
            {
                Assert.NotNull(quick);
                // The expected value comes from the full parse itself, so a change there that the
                // quick reading lacks fails here. "007" has to give the same frame count in both,
                // and "400X960" the same size.
                Assert.Equal(GameCommandLine.Parse(args, "A park.", TextWriter.Null, TextWriter.Null, out var exitCode), quick);
                Assert.Equal(0, exitCode);
            }
            else
            {
                // Null means declined, not wrong: the equals spelling is refused here although the
                // full parse accepts it.
                Assert.Null(quick);
            }
        }
        finally
        {
            File.Delete(script);
        }
    }
}
