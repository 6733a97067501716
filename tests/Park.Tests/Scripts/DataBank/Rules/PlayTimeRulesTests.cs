/*
 * Checks the rules that compare a stored start time with the clock: the cool-downs of the ads and
 * the fever, the double-coin period and the time spent away. Each test starts a period through D,
 * moves the fake clock and asks again, so the limits are hit to the second. A fresh state, where
 * nothing was started, has to count as ready.
 */
namespace Park.Tests.Scripts.DataBank.Rules;

public sealed class PlayTimeRulesTests : RulesFixture
{
    public static TheoryData<string, int> CoolDowns => new()
    {
        { "coin", 900 },
        { "heart", 900 },
        { "diamond", 900 },
        { "fever", 1815 },
    };

    /// <summary>
    /// Called inside the test, because the method groups bind to the DataManager that D returns at
    /// that moment. A name without its own arm, here fever, falls to the last one.
    /// </summary>
    private static (Action Start, Func<bool> IsReady, Func<int> Elapsed) CoolDown(string name) => name switch
    {
        "coin" => (D.StartCoinAd, D.IsReadyCoinAd, D.GetCoinAdTime),
        "heart" => (D.StartEnergyAd, D.IsReadyHeartAd, D.GetHeartAdTime),
        "diamond" => (D.StartDiamondAd, D.IsReadyDiamondAd, D.GetDiamondAdTime),
        _ => (D.StartFeverTime, D.IsReadyFeverTime, D.GetFeverTime),
    };

    [Fact]
    public void A_fresh_state_has_every_cool_down_ready_and_nothing_away()
    {
        Assert.Equal(0, D.GetLeaveTime());
        Assert.True(D.IsReadyCoinAd() && D.IsReadyHeartAd() && D.IsReadyDiamondAd() && D.IsReadyFeverTime());
        Assert.False(D.IsCoin2xTime());
        Assert.True(D.IsReadyCoin2xTime());
        Assert.True(D.CanReceiveLoginBonus());
        Assert.Equal(0, D.GetLoginBonusDay());
    }

    [Theory]
    [MemberData(nameof(CoolDowns))]
    public void A_cool_down_is_over_exactly_at_its_limit(string name, int limit)
    {
        var (start, isReady, elapsed) = CoolDown(name);
        start();

        Clock.Advance(TimeSpan.FromSeconds(limit - 1));
        Assert.False(isReady());
        Assert.Equal(limit - 1, elapsed());

        Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.True(isReady());
    }

    [Fact]
    public void The_fever_rests_after_its_run_so_1800_seconds_are_not_enough()
    {
        D.StartFeverTime();
        // 1800 is 15 seconds short of the fever's limit of 1815.
        Clock.Advance(TimeSpan.FromSeconds(1800));

        Assert.False(D.IsReadyFeverTime());
    }

    [Fact]
    public void A_clock_set_back_keeps_a_cool_down_running()
    {
        D.StartCoinAd();
        // The elapsed time turns negative and is not cut to 0; being below the limit, it keeps the
        // cool-down running.
        Clock.AdjustTime(Clock.GetUtcNow().AddSeconds(-3600));

        Assert.False(D.IsReadyCoinAd());
        Assert.Equal(-3600, D.GetCoinAdTime());
    }

    /// <summary>
    /// Second 1800 still belongs to the period, whereas a cool-down of 900 is already over at
    /// second 900.
    /// </summary>
    [Theory]
    [InlineData(1800, true, false)]
    [InlineData(1801, false, true)]
    public void The_double_coin_period_runs_1800_seconds(int after, bool running, bool readyAgain)
    {
        D.StartCoin2xTime();
        Clock.Advance(TimeSpan.FromSeconds(after));

        Assert.Equal(running, D.IsCoin2xTime());
        Assert.Equal(readyAgain, D.IsReadyCoin2xTime());
        Assert.Equal(after, D.GetCoin2xTime());
    }

    [Fact]
    public void The_time_away_runs_from_the_quit_to_the_next_start_and_resets()
    {
        D.AppQuit();
        var quit = D.AppQuitTime;
        Clock.Advance(TimeSpan.FromSeconds(3725));
        D.AppStart();
        // The test fills the cached value itself, so that the reset below has something to clear.
        D.CachedLeaveTime = D.GetLeaveTime();

        Assert.Equal(quit + 3725, D.AppStartTime);
        Assert.Equal(3725, D.GetLeaveTime());

        D.ResetLeaveTime();
        Assert.Equal((0, 0, 0, 0), (D.AppStartTime, D.AppQuitTime, D.CachedLeaveTime, D.GetLeaveTime()));
    }
}
