/*
 * Checks the device clock test against a loopback web service, with a fake clock standing in for
 * the device's time. The constructor points both host settings at the service, creates the player
 * and attaches a checker with a loading overlay. A test sets the service's Answer, calls Check
 * with a callback that fills _answers, and then steps player frames until the answer arrives.
 * Frame length matters: zero-length frames wait for real network work without using up the
 * three-second time-out, while frames of 1/60 s run it down.
 */
using Engine.Configuration;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Net;
using Engine.Platform;
using Engine.Runtime;
using Microsoft.Extensions.Time.Testing;
using Park.Scripts.DataBank;

namespace Park.Tests.Scripts.DataBank.ClockCheck;

public sealed class DeviceTimeCheckerTests : IDisposable
{
    /// <summary>
    /// Built before the constructor body runs, which needs the service's host for the settings.
    /// </summary>
    private readonly FakeTimeService _service = new();
    private readonly FakeTimeProvider _clock = new(TestPlayer.Start);
    private readonly Player _player;
    private readonly DeviceTimeChecker _checker;
    private readonly GameObject _loading;
    private readonly List<DeviceTimeCheckerResult> _answers = new();

    public DeviceTimeCheckerTests()
    {
        var settings = new Settings()
            .With(TimeServiceEndpoints.CnHostSetting, _service.Host)
            .With(TimeServiceEndpoints.HostSetting, _service.Host);
        _player = TestPlayer.Create(settings, _clock);
        _loading = new GameObject("Loading");
        _loading.SetActive(false);
        _checker = new GameObject("DeviceTimeChecker").AddComponent<DeviceTimeChecker>();
        // Assigned by hand, since no scene wires the overlay to the checker here.
        _checker._loading = _loading;
    }

    public void Dispose()
    {
        // The hook is static and outlives this instance, so the value a test put there must not
        // leak into the next one.
        DataBankHooks.IsCn = static () => true;
        _player.Dispose();
        _service.Dispose();
    }

    /// <summary>
    /// Derived from the device clock itself, so service and device agree unless a test moves the
    /// clock between the two readings.
    /// </summary>
    private long ServiceNow => _clock.GetUtcNow().ToUnixTimeSeconds();

    // Frames of no length let the real answer arrive without the time-out running.
    private DeviceTimeCheckerResult CheckAndWait()
    {
        _checker.Check(_answers.Add);
        _player.StepUntil(() => _answers.Count > 0, delta: 0f, maxFrames: 5000);
        // Single also fails when the callback has run more than once.
        return _answers.Single();
    }

    [Theory]
    [InlineData(0, DeviceTimeCheckerResult.OK)]
    [InlineData(299, DeviceTimeCheckerResult.OK)]
    [InlineData(-299, DeviceTimeCheckerResult.OK)]
    [InlineData(300, DeviceTimeCheckerResult.NG)]
    [InlineData(-300, DeviceTimeCheckerResult.NG)]
    public void The_device_clock_counts_as_right_within_299_seconds_of_the_service(int deviceAhead, DeviceTimeCheckerResult expected)
    {
        // Must be read before the clock moves; read afterwards, it would move along and the
        // difference would be 0 in each case.
        var serviceTime = ServiceNow;
        _clock.AdjustTime(_clock.GetUtcNow().AddSeconds(deviceAhead));
        _service.Answer = _ => (200, FakeTimeService.Reply(serviceTime));
        Assert.Equal(expected, CheckAndWait());
    }

    [Theory]
    [InlineData(500, "{\"st\":0}", DeviceTimeCheckerResult.UNKNOWN)]
    [InlineData(404, "not here", DeviceTimeCheckerResult.UNKNOWN)]
    [InlineData(200, "<html><body>maintenance</body></html>", DeviceTimeCheckerResult.UNKNOWN)]
    [InlineData(200, "[1,2,3]", DeviceTimeCheckerResult.UNKNOWN)]
    [InlineData(200, "{\"st\":\"soon\"}", DeviceTimeCheckerResult.UNKNOWN)]
    [InlineData(200, "", DeviceTimeCheckerResult.UNKNOWN)]
    [InlineData(200, "{\"id\":\"t\"}", DeviceTimeCheckerResult.NG)]
    public void Errors_and_unreadable_replies_answer_unknown_and_a_reply_without_st_is_ng(int status, string body, DeviceTimeCheckerResult expected)
    {
        _service.Answer = _ => (status, body);
        Assert.Equal(expected, CheckAndWait());
    }

    [Theory]
    [InlineData(true, "/make_ntp.php")]
    [InlineData(false, "/ntp/")]
    public void The_config_switch_chooses_the_service_path_and_the_request_asks_for_json(bool isCn, string path)
    {
        DataBankHooks.IsCn = () => isCn;
        _service.Answer = _ => (200, FakeTimeService.Reply(ServiceNow));
        Assert.Equal(DeviceTimeCheckerResult.OK, CheckAndWait());
        // Expects exactly one request, so a retry or a second probe would fail here too.
        Assert.Equal((path, "application/json"), Assert.Single(_service.Requests));
    }

    [Fact]
    public void No_answer_within_three_seconds_of_real_time_is_unknown_even_while_the_game_is_paused()
    {
        _service.Answer = _ => null;
        // Stops scaled game time, so the time-out can only be reached if it counts unscaled time.
        Time.TimeScale = 0f;
        using var log = new LogCapture();
        _checker.Check(_answers.Add);
        // 179 frames of 1/60 s make about 2.98 s, just short of the limit; the two frames below
        // bring it to about 3.02 s.
        _player.StepFrames(179, 1f / 60f);
        Assert.Empty(_answers);
        Assert.True(_loading.ActiveSelf);

        _player.StepFrames(2, 1f / 60f);
        Assert.Equal(DeviceTimeCheckerResult.UNKNOWN, Assert.Single(_answers));
        Assert.True(log.Has(LogLevel.Debug, "*************** timeout"));
        Assert.False(_loading.ActiveSelf);
    }

    [Fact]
    public void A_reply_after_2_9_seconds_is_still_evaluated()
    {
        var reply = new TaskCompletionSource<HttpResult>();
        // Replaces the network before Check sends its request, so the test alone decides when the
        // reply arrives.
        _player.Http.Transport = new HeldTransport(reply.Task);
        _checker.Check(_answers.Add);
        // 174 / 60 = 2.9 s.
        _player.StepFrames(174, 1f / 60f);
        Assert.Empty(_answers);

        reply.SetResult(new HttpResult(false, 200, null, System.Text.Encoding.UTF8.GetBytes(FakeTimeService.Reply(ServiceNow))));
        // Zero-length frames keep the last 0.1 s from running out while the reply is processed.
        _player.StepUntil(() => _answers.Count > 0, delta: 0f, maxFrames: 5000);
        Assert.Equal(DeviceTimeCheckerResult.OK, _answers.Single());
    }

    private sealed class HeldTransport(Task<HttpResult> reply) : IHttpTransport
    {
        /// <summary>
        /// WaitAsync lets the caller's cancellation end this wait without touching the shared reply
        /// task.
        /// </summary>
        public Task<HttpResult> SendAsync(HttpRequestSpec request, CancellationToken cancellation) => reply.WaitAsync(cancellation);
    }

    [Fact]
    public void The_overlay_shows_from_the_call_until_just_before_the_answer()
    {
        // Starts as true so that the final assertion passes only if the callback ran and saw the
        // overlay hidden.
        var overlayAtAnswer = true;
        _service.Answer = _ => (200, FakeTimeService.Reply(ServiceNow));
        _checker.Check(_ =>
        {
            overlayAtAnswer = _loading.ActiveSelf;
            // The value is irrelevant; the entry only ends the stepping loop below.
            _answers.Add(default);
        });
        // Checked before a frame is stepped, so Check itself must show the overlay.
        Assert.True(_loading.ActiveSelf);
        _player.StepUntil(() => _answers.Count > 0, delta: 0f, maxFrames: 5000);
        Assert.False(overlayAtAnswer);
    }

    [Fact]
    public void Plain_http_to_another_host_is_never_used()
    {
        // Only the address is built here, nothing is sent. The loopback host keeps plain http and
        // its port, the other host is given https, and a missing setting yields null.
        var settings = new Settings().With(TimeServiceEndpoints.HostSetting, "time.example.org").With(TimeServiceEndpoints.CnHostSetting, "localhost:8123");
        Assert.Equal("https://time.example.org/ntp/", TimeServiceEndpoints.HttpUrl(settings, isCn: false));
        Assert.Equal("http://localhost:8123/make_ntp.php", TimeServiceEndpoints.HttpUrl(settings, isCn: true));
        Assert.Null(TimeServiceEndpoints.HttpUrl(new Settings(), isCn: true));
    }
}
