/*
 * Runs five reward flows of the park against a simulated device-clock check and looks at what
 * follows each answer. Gates pairs a way to start a flow with a test for having got past the
 * check, and Cases crosses those names with the enum's values to feed the theory. The tests share
 * one order: build the RewardGame, set ClockAnswer, start the flow, then call SettleClock so the
 * answer takes effect before anything is asserted. Two facts follow a refused claim further, into
 * the windows left open or closed.
 */
using Park.Scripts.DataBank;
using Park.Scripts.Modals;
using static Park.Tests.Scripts.Modals.RewardGame;

namespace Park.Tests.Scripts.Modals;

/// <summary>Every time-based reward waits for the device-clock check: OK goes on, anything else shows the warning with its own text.</summary>
public sealed class ClockGateTests
{
    private const string MissionButton = "DailyMissionModal/Frame/ScrollView/Content/DailyMissionDetail1/BgImage/ReceiveButton";

    // How each window starts its check, and what counts as having gone on past it.
    private static readonly Dictionary<string, (Action<RewardGame> Start, Func<RewardGame, bool> WentOn)> Gates = new()
    {
        ["login bonus opens"] = (_ => Window<LoginBonusModal>().Open(), _ => IsOpen<LoginBonusModal>()),
        ["away earnings open"] = (_ => Window<LeaveModal>().Open(), _ => IsOpen<LeaveModal>()),
        ["present opens"] = (_ => Window<PresentModal>().Open(), _ => IsOpen<PresentModal>()),
        ["video bonus opens"] = (_ => Window<AdModal>().Open(), _ => IsOpen<AdModal>()),
        ["daily mission pays"] = (StartMissionClaim, g =>
        {
            // The payment reaches the balance by a flight, so the flight must land before the
            // diamonds are read. The prepared balance is 0, so 20 means the mission paid exactly
            // once.
            g.LetFlightsLand();
            return Data.Diamond == 20;
        }),
    };

    /// <summary>
    /// Only the gate's name goes into the data; the test looks its delegates up in Gates. A new
    /// gate or enum value is covered without a change here.
    /// </summary>
    public static TheoryData<string, DeviceTimeCheckerResult> Cases()
    {
        var cases = new TheoryData<string, DeviceTimeCheckerResult>();
        foreach (var gate in Gates.Keys)
        {
            foreach (var result in Enum.GetValues<DeviceTimeCheckerResult>())
            {
                cases.Add(gate, result);
            }
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_confirmed_clock_goes_on_and_any_other_answer_shows_its_warning_instead(string gate, DeviceTimeCheckerResult result)
    {
        using var game = new RewardGame(Prepare);
        game.ClockAnswer = result;
        var (start, wentOn) = Gates[gate];

        start(game);
        game.SettleClock();

        Assert.Equal(result == DeviceTimeCheckerResult.OK, wentOn(game));
        // OK expects null, meaning no warning is open. UNKNOWN has a text of its own, and the
        // remaining answers share the device time text.
        var expected = result switch
        {
            DeviceTimeCheckerResult.OK => null,
            DeviceTimeCheckerResult.UNKNOWN => Text("network_warning"),
            _ => Text("device_time_warning"),
        };
        Assert.Equal(expected, Warning());
        if (result != DeviceTimeCheckerResult.OK)
        {
            Assert.Equal(Text("error"), Window<DeviceTimeWarningModal>()._title.Value);
        }
    }

    [Fact]
    public void The_warning_opens_over_the_window_that_asked_and_closing_it_leaves_that_window_open()
    {
        using var game = new RewardGame(Prepare);
        Window<LoginBonusModal>().Open();
        game.SettleClock();
        // The answer turns bad only now, after the window has opened on a good one, so it is the
        // check behind the receive button that fails.
        game.ClockAnswer = DeviceTimeCheckerResult.NG;

        Assert.True(game.Click("LoginBonusModal/Frame/ReceiveButton"));
        game.SettleClock();
        Assert.NotNull(Warning());
        Assert.True(IsOpen<LoginBonusModal>());
        Assert.Equal(0, Data.Diamond);

        Assert.True(game.Click("DeviceTimeWarningModal/CloseButton"));
        game.Seconds(0.3f);
        Assert.Null(Warning());
        Assert.True(IsOpen<LoginBonusModal>());
        Assert.False(CameraMove);
    }

    [Fact]
    public void A_mission_claim_on_an_unconfirmed_clock_closes_the_list_before_warning()
    {
        using var game = new RewardGame(Prepare);
        game.ClockAnswer = DeviceTimeCheckerResult.NG;
        StartMissionClaim(game);
        game.SettleClock();
        game.Seconds(0.3f);

        Assert.False(IsOpen<DailyMissionModal>());
        Assert.NotNull(Warning());
        // The refused claim was not used up: mission 1 can still be received.
        Assert.True(Data.CanReceiveDailyMission(1));
    }

    private static void Prepare(DataManager data)
    {
        data._cachedLeaveTime = 7200;
        data.AddDailyMissionValue(1, 300);
    }

    /// <summary>
    /// The click is asserted so that a button that was not hit fails here, and not later as a
    /// reward that never came.
    /// </summary>
    private static void StartMissionClaim(RewardGame game)
    {
        Window<DailyMissionModal>().Open();
        game.Frames(2);
        Assert.True(game.Click(MissionButton));
    }
}
