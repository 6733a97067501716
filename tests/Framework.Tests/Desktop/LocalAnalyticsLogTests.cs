/*
 * Checks the analytics log that writes to a file in the data folder. Two tests build a
 * `LocalAnalyticsLog` on the current player and look at the file or at the logged warnings; the
 * last asks which implementation the desktop setup installed.
 */
using System.Text.Json;
using com.norlix.stelvane;
using com.norlix.stelvane.Desktop;
using Engine.Diagnostics;

namespace Framework.Tests.Desktop;

public sealed class LocalAnalyticsLogTests : FrameworkTest
{
    [Fact]
    public void Each_record_is_one_json_line_with_its_time_in_the_data_folder()
    {
        var log = new LocalAnalyticsLog(Player);

        log.StartSession("app-1", "shore");
        log.OnEvent("adevent", "video", new Dictionary<string, object> { ["ad_video_show_success"] = 1 });

        // The session start is a record of its own, so the event is the second line. Its time is
        // compared with a fixed text, which works only because the test player's clock does not
        // follow the real one. The parameter must stay a JSON number for `GetInt32` to read it.
        var lines = File.ReadAllLines(Path.Combine(DataFolder, LocalAnalyticsLog.FileName));
        Assert.Equal(2, lines.Length);
        using var second = JsonDocument.Parse(lines[1]);
        Assert.Equal("2026-01-01T00:00:00.0000000+00:00", second.RootElement.GetProperty("time").GetString());
        Assert.Equal("video", second.RootElement.GetProperty("label").GetString());
        Assert.Equal(1, second.RootElement.GetProperty("params").GetProperty("ad_video_show_success").GetInt32());
    }

    [Fact]
    public void A_log_that_cannot_be_written_costs_one_warning_and_the_game_goes_on()
    {
        Player.Dispose();
        // An ordinary file takes the place of the data folder, so nothing can be created beneath
        // it. The player is rebuilt because the folder comes from its settings. Two events are
        // sent to show that the second failure adds no further warning and that neither throws.
        var blocked = Path.Combine(AssetsFolder, "not-a-folder");
        File.WriteAllText(blocked, "a file where the data folder should be");
        Player = NewPlayer(settings: s => s.With("dataFolder", blocked));
        var log = new LocalAnalyticsLog(Player);

        log.OnEvent("first", null, null);
        log.OnEvent("second", null, null);

        Assert.Single(Lines, l => l.Level == LogLevel.Warning && l.Message.StartsWith("[LocalAnalyticsLog]", StringComparison.Ordinal));
    }

    [Fact]
    public void The_desktop_program_records_to_the_local_log()
        => Assert.IsType<LocalAnalyticsLog>(AnalyticsSdk.Current);
}
