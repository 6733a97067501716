using Engine.Core;
using Engine.Diagnostics;
using Engine.UI.Widgets;

namespace Park.Scripts.UI.Hud;

public sealed partial class UIManager
{
    /// <summary>
    /// The header's counters and level bar, which stand over the header's background: they hide and
    /// show with it, so a screenshot without the HUD carries no stray numbers.
    /// </summary>
    public List<GameObject> _headerParts = new();

    /// <summary>
    /// Screenshot mode: hides the HUD, the side buttons and the cross-promotion button. The settings
    /// button hides too, so the HUD toggle pressed twice leaves no button in the picture.
    /// </summary>
    public void UIOff()
    {
        _settingButton?.SetActive(false);
        SetAll(MainButtons, false);
        _headerBgImage?.SetActive(false);
        SetAll(_headerParts, false);
        _velmoraAdButton?.SetActive(false);
        ClearSideButtons();
    }

    /// <summary>Shows the HUD again; the side buttons come back with the next poll.</summary>
    public void UIOn()
    {
        _settingButton?.SetActive(true);
        SetAll(MainButtons, true);
        _headerBgImage?.SetActive(true);
        SetAll(_headerParts, true);
    }

    /// <summary>The tutorial's bare HUD: no menu, main or side buttons.</summary>
    public void SetTutorialUI()
    {
        _settingButton?.SetActive(false);
        SetAll(MainButtons, false);
        ClearSideButtons();
    }

    public void Tutorial_0() => _baseFarmButton?.SetActive(true);

    public void Tutorial_1() => _tapButton?.SetActive(true);

    public void Tutorial_2() => _animalButton?.SetActive(true);

    public void Tutorial_3() => _headerHeartButton?.SetActive(true);

    public void EndTutorialUI()
    {
    }

    /// <summary>The skip-ticket toggle's change handler: stores its state (with a click when it is shown).</summary>
    public void SetUseSkipTicket(GameObject obj)
    {
        Log.Debug("ticket_check " + (obj.ActiveInHierarchy ? "True" : "False"));
        if (obj.ActiveInHierarchy)
        {
            ParkLinks.PlaySe("ticket_check", -1);
        }

        var isOn = obj.GetComponent<Toggle>()?.IsOn ?? false;
        Log.Debug("setUseSkipTicket " + (isOn ? "True" : "False"));
        Data._useSkipTicket = isOn;
    }

    /// <summary>The ranking button. The desktop game services have no sign-in, so this only asks for one.</summary>
    public void ShowLeaderboardUI() => Log.Debug("leaderborardui init");

    private IEnumerable<GameObject?> MainButtons =>
    [
        _tapButton, _headerDiamondButton, _headerHeartButton, _feverButton, _screenShotButton, _achievementButton,
        _dailyButton, _shopButton, _rankingButton, _scaleButton, _baseFarmButton, _inventionButton, _animalButton,
    ];

    private IEnumerable<GameObject?> SideButtons =>
    [
        _adButton, _discoverButton, _lvupRewardButton, _presentButton, _loginBonusButton, _timeButton, _reviewButton,
        _animalMailButton, _friendShipRewardButton,
    ];

    private static void SetAll(IEnumerable<GameObject?> objects, bool active)
    {
        foreach (var o in objects)
        {
            o?.SetActive(active);
        }
    }

    private void ClearSideButtons()
    {
        SetAll(SideButtons, false);
        _infoButtons.Clear();
    }
}
