using System.Diagnostics;
using Engine.Desktop.Host;

namespace Engine.Desktop.Tests.Host;

public sealed class QuitSignalsTests
{
    // A real SIGTERM to this process: it is taken as a request to quit, and the process lives on
    // to quit the normal way (the frame loop ends on it, and the player's quit saves).
    [Fact]
    public void A_termination_signal_asks_for_the_normal_quit_instead_of_ending_the_process()
    {
        using var signals = new QuitSignals();
        Assert.False(signals.Received);

        using (var kill = Process.Start("kill", ["-TERM", Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture)]))
        {
            kill.WaitForExit();
        }

        var waited = Stopwatch.StartNew();
        while (!signals.Received && waited.Elapsed < TimeSpan.FromSeconds(10))
        {
            Thread.Sleep(10);
        }

        Assert.True(signals.Received);
    }
}
