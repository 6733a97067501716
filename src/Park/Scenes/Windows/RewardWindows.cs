/*
 * Builds the reward windows in one pass and returns them as a record, so the caller holds every
 * modal by name. Build registers templates and atlases, creates the shared clock warning, hands it
 * to the builders that take it, and then lets Bind attach each modal's Open to its HUD button. The
 * HUD must already have its button fields filled, because both the builders and Bind read them.
 */
using Engine.Core;
using Engine.Runtime;
using Engine.UI.Widgets;
using Park.Scenes.Windows.Art;
using Park.Scripts.Modals;
using Park.Scripts.UI.Hud;
using Park.Scripts.UI.Previews;

namespace Park.Scenes.Windows;

/// <summary>
/// The main scene's mission, trophy, notice and reward windows with the clock warning they share,
/// built under the window root and bound to the HUD's menu and side buttons.
/// </summary>
public sealed record RewardWindows(
    DeviceTimeWarningModal Warning, DailyMissionModal DailyMission, AchievementsModal Achievements, DiscoverModal Discover,
    FriendshipRewardModal Friendship, LvupRewardModal LvupReward, LoginBonusModal LoginBonus, LeaveModal Leave,
    FeverResultModal FeverResult, AdModal AdBonus, PresentModal Present)
{
    public static RewardWindows Build(Transform modalRoot, UIManager hud, GameObject clockWarningButton, AnimalList previews)
    {
        WindowTemplates.Register(Player.Current.Resources);
        WindowAtlas.Register(Player.Current.Resources);
        RewardAtlas.Register(Player.Current.Resources);

        // The warning comes first because five of the builders below take it as an argument.
        var warning = ClockWarningWindowBuilder.Build(modalRoot);
        // Arguments are evaluated left to right, so the windows are created under modalRoot in
        // this order, which must match the record's parameter order.
        var windows = new RewardWindows(
            warning,
            DailyMissionWindowBuilder.Build(modalRoot, warning),
            AchievementWindowBuilder.Build(modalRoot),
            DiscoverWindowBuilder.Build(modalRoot, hud._discoverButton!),
            FriendshipWindowBuilder.Build(modalRoot, hud._friendShipRewardButton!, previews),
            LvupRewardWindowBuilder.Build(modalRoot, hud._lvupRewardButton!),
            LoginBonusWindowBuilder.Build(modalRoot, warning, hud),
            LeaveWindowBuilder.Build(modalRoot, warning, hud),
            FeverResultWindowBuilder.Build(modalRoot, hud),
            AdBonusWindowBuilder.Build(modalRoot, warning, hud),
            PresentWindowBuilder.Build(modalRoot, warning));
        windows.Bind(hud, clockWarningButton);
        return windows;
    }

    /// <summary>
    /// FeverResult is the one window with no button here; the others, the warning included, open
    /// from a press.
    /// </summary>
    private void Bind(UIManager hud, GameObject clockWarningButton)
    {
        OnClick(hud._dailyButton, DailyMission.Open);
        OnClick(hud._achievementButton, Achievements.Open);
        OnClick(hud._discoverButton, Discover.Open);
        OnClick(hud._friendShipRewardButton, Friendship.Open);
        OnClick(hud._lvupRewardButton, LvupReward.Open);
        OnClick(hud._loginBonusButton, LoginBonus.Open);
        OnClick(hud._timeButton, Leave.Open);
        OnClick(hud._adButton, AdBonus.Open);
        OnClick(hud._presentButton, Present.Open);
        OnClick(clockWarningButton, Warning.Open);
    }

    /// <summary>
    /// The null-forgiving marks check nothing at run time: a null button throws here, while the
    /// scene is being built, rather than at the first press.
    /// </summary>
    private static void OnClick(GameObject? button, Action open) => button!.GetComponent<Button>()!.OnClick.AddListener(open);
}
