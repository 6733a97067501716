/*
 * Checks the kit's start and life cycle: repeated or incomplete init calls, the count down across
 * background and region changes, and the deletion of stored users. The kit's state is static, so
 * each test creates its own player first and disposes it at the end. KitFixture brings a ready
 * environment, whereas the bare KitTestPlayer lets a test watch init fail.
 */
using AntiAddiction.Tests.Fakes;
using com.norlix.svaddiction;
using com.norlix.svaddiction.services;
using com.norlix.svaddiction.view;
using Engine.Core;
using Engine.Runtime;

namespace AntiAddiction.Tests;

public sealed class AntiAddictionKitTests
{
    [Fact]
    public void ASecondInitDoesNothingSoRequestsKeepTheFirstBundleIdentifier()
    {
        using var kit = new KitFixture();
        // The default before init; the later check thus shows that Start set the identifier and
        // the second init left it alone.
        Assert.Equal("com.abc.def", CommonConfig.bundleId);

        kit.Start();
        AntiAddictionKit.init("com.other.game", new QuitRecorder());

        Assert.True(AntiAddictionKit.isinitialized);
        Assert.Equal(KitFixture.Bundle, CommonConfig.bundleId);
        Assert.Single(EngineObject.FindObjectsOfType<AAKLifecycle>());
        // The exit reaches the fixture's host, so the callback of the first init was kept too.
        AntiAddictionCore.getInstance().handleExit();
        Assert.Equal(1, kit.Host.Quits);
    }

    [Fact]
    public void WithoutACallbackTheKitWorksButCannotCloseTheGame()
    {
        using var kit = new KitFixture();

        AntiAddictionKit.init(KitFixture.Bundle, null);
        kit.Login();
        // With no callback to ask, the press has no effect and the registration notice stays up.
        // The log speaks of a failed init, yet isinitialized is true.
        kit.Press(kit.LimitDialog!.bt_tip_quit!);

        Assert.Contains("[AntiAddictionKit]AntiAddictionKit init fail, protectCallBack null", kit.Kit.LogLines);
        Assert.True(AntiAddictionKit.isinitialized);
        Assert.NotNull(kit.LimitDialog);
    }

    [Fact]
    public void AMissingRegionPlugInFailsTheStartAndARetryReusesTheLifecycleObject()
    {
        using var kit = new KitTestPlayer();

        // The region lookup throws, but the lifecycle object made before it remains; the single
        // instance found at the end shows that the retry took it over.
        Assert.Throws<InvalidOperationException>(() => AntiAddictionKit.init(KitFixture.Bundle, new QuitRecorder()));
        Assert.False(AntiAddictionKit.isinitialized);
        Assert.False(AntiAddictionCore.getInstance().IsForeign);

        com.norlix.svaddiction.Desktop.DesktopRegionDetection.Register(kit.Player);
        AntiAddictionKit.init(KitFixture.Bundle, new QuitRecorder());

        Assert.True(AntiAddictionKit.isinitialized);
        Assert.Single(EngineObject.FindObjectsOfType<AAKLifecycle>());
    }

    [Fact]
    public void GoingToTheBackgroundPausesTheCountDownAndComingBackResumesIt()
    {
        using var kit = new KitFixture(now: KitFixture.Noon.AddHours(8.5));
        // Called before init, when there is nothing to pause; the count down below must still
        // start normally.
        AntiAddictionKit.onPause();
        kit.Start();
        AntiAddictionCore.getInstance().resetUserInfo(KitFixture.Minor, 1, 7);
        CountTimeService.start(kit.Clock.UtcNow.ToUnixTimeSeconds());

        // Only pause and lost focus together stop the count down: pause alone leaves it at Start
        // here, and so does lost focus alone at the end of the test.
        kit.Kit.Player.SetPaused(true);
        Assert.Equal(CountTimeService.e_TimerStatus.Start, CountTimeService.timerStatus);
        kit.Kit.Player.SetFocused(false);
        Assert.Equal(CountTimeService.e_TimerStatus.Paused, CountTimeService.timerStatus);
        Assert.Null(CountTimeService.timer);

        kit.Kit.Player.ReturnToForeground();
        Assert.Equal(CountTimeService.e_TimerStatus.Start, CountTimeService.timerStatus);
        Assert.NotNull(CountTimeService.timer);

        kit.Kit.Player.SetFocused(false);
        Assert.Equal(CountTimeService.e_TimerStatus.Start, CountTimeService.timerStatus);
    }

    [Fact]
    public void TheForeignSwitchStopsARunningCountDownAndSwitchingBackRestartsNothing()
    {
        using var kit = new KitFixture(now: KitFixture.Noon.AddHours(8.5));
        kit.Start();
        AntiAddictionCore.getInstance().resetUserInfo(KitFixture.Minor, 1, 7);
        CountTimeService.start(kit.Clock.UtcNow.ToUnixTimeSeconds());

        AntiAddictionKit.setForeign(true);
        Assert.Equal(CountTimeService.e_TimerStatus.Stop, CountTimeService.timerStatus);
        AntiAddictionKit.setForeign(false);
        // Lets two seconds pass so that a restart of the count down would show.
        kit.Kit.Player.RunFor(2f);

        Assert.Equal(CountTimeService.e_TimerStatus.Stop, CountTimeService.timerStatus);
    }

    [Fact]
    public void DeletingTheDataForgetsEveryUserSoTheNextLoginAsksForRegistration()
    {
        using var kit = new KitFixture();
        kit.Start();
        Assert.Null(AntiAddictionKit.getCurrentUser());
        kit.StoreUser(KitFixture.Adult, 4, 30);

        AntiAddictionKit.DeleteData();
        // The stored adult would have been admitted without a dialog, so the registration notice
        // proves that the user is gone.
        kit.Login();

        Assert.Equal(LimitTipDialog.e_DialogType.REAL_NAME_REGISTER, kit.LimitDialog!.dialogType);
        Assert.Equal("", UserService.getLastestToken());
    }
}
