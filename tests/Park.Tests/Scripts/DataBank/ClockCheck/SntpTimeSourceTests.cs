/*
 * Checks that the clock check falls back to NTP when the settings name no web host, using the
 * loopback FakeNtpServer. Each test sets the server's time, calls Check and steps the player until
 * _answers holds the result. The server reads its properties when it replies, so they must be set
 * before Check.
 */
using Engine.Configuration;
using Engine.Core;
using Engine.Platform;
using Engine.Runtime;
using Microsoft.Extensions.Time.Testing;
using Park.Scripts.DataBank;

namespace Park.Tests.Scripts.DataBank.ClockCheck;

/// <summary>Without a configured web time service the clock check asks an NTP server (here a loopback fake).</summary>
public sealed class SntpTimeSourceTests : IDisposable
{
    private readonly FakeNtpServer _server = new();
    private readonly FakeTimeProvider _clock = new(TestPlayer.Start);
    private readonly Player _player;
    private readonly DeviceTimeChecker _checker;
    private readonly List<DeviceTimeCheckerResult> _answers = new();

    public SntpTimeSourceTests()
    {
        // Only NTP settings are given, which is what selects this source. The port is the one the
        // system gave the server, so the server must exist first.
        var settings = new Settings()
            .With(TimeServiceEndpoints.NtpServerSetting, "127.0.0.1")
            .With(TimeServiceEndpoints.NtpPortSetting, _server.Port.ToString(System.Globalization.CultureInfo.InvariantCulture));
        _player = TestPlayer.Create(settings, _clock);
        _checker = new GameObject("DeviceTimeChecker").AddComponent<DeviceTimeChecker>();
    }

    public void Dispose()
    {
        _player.Dispose();
        _server.Dispose();
    }

    [Theory]
    [InlineData(0, DeviceTimeCheckerResult.OK)]
    [InlineData(-400, DeviceTimeCheckerResult.NG)]
    public void The_server_time_is_compared_with_the_device_clock(int serverOffset, DeviceTimeCheckerResult expected)
    {
        // An offset of -400 s is beyond the 299 s the check allows, hence NG.
        _server.Now = _clock.GetUtcNow().AddSeconds(serverOffset);
        _checker.Check(_answers.Add);
        // Zero-length frames wait for the real UDP exchange without running the time-out down.
        _player.StepUntil(() => _answers.Count > 0, delta: 0f, maxFrames: 5000);
        Assert.Equal(expected, _answers.Single());
    }

    [Fact]
    public void A_reply_that_does_not_echo_the_request_is_ignored_until_the_time_out()
    {
        _server.Now = _clock.GetUtcNow();
        // The server flips the bits of one echoed byte, so the reply no longer matches its
        // request.
        _server.WrongNonce = true;
        _checker.Check(_answers.Add);
        // Real time for the reply to come in before any frame is stepped; otherwise UNKNOWN might
        // only mean that it was still on its way.
        Thread.Sleep(200);
        // 181 / 60 is about 3.02 s, just past the three-second limit.
        _player.StepFrames(181, 1f / 60f);
        Assert.Equal(DeviceTimeCheckerResult.UNKNOWN, _answers.Single());
    }
}
