/*
 * Keeps a vertical stack of offer buttons at the side of the HUD, with the list order of
 * _infoButtons deciding each button's slot. Start repeats the poll every second; it appends
 * buttons whose condition holds, shows them and slides them up from below. Taking a button off
 * shifts the later ones down the list, and MailPos then moves the remaining buttons to the slots
 * their new indices give. The two start times hold back the video and present buttons until the
 * clock has passed them.
 */
using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Platform;
using Engine.Tweening;
using Engine.UI.Layout;
using Park.Scripts.DataBank;

namespace Park.Scripts.UI.Hud;

public sealed partial class UIManager
{
    /// <summary>The once-a-second poll: mission and achievement badges, and offers sliding onto the side stack.</summary>
    public void ShowInfoButton()
    {
        // The fever button stands for the whole HUD here: UIOff and SetTutorialUI hide it with the
        // main buttons, so the poll adds nothing until it shows again.
        if (_feverButton is null || !_feverButton.ActiveSelf)
        {
            return;
        }

        // The studio button follows the side buttons: back with the first poll after screenshot mode.
        ShowVelmoraAd();
        var data = Data;
        _dailyMissionBadge?.SetActive(AnyDailyMissionToReceive(data));
        _achievementBadge?.SetActive(AnyAchievementToReceive(data));

        // Written out rather than as a list of conditions: the poll runs every second and should
        // not allocate. A condition is only asked while its button is not yet shown.
        var now = DataManager.UnixNow();
        // The comparison is strict, so the button stays away while the clock equals the start
        // time. The video check comes last and is reached only once the wait is over.
        if (Waiting(_adButton) && _randomMovieBonusStartTime < now && ParkLinks.IsVideoLoaded())
        {
            _infoButtons.Add(_adButton!);
        }

        if (Waiting(_discoverButton) && data.DiscoverAnimalNo() >= 0)
        {
            _infoButtons.Add(_discoverButton!);
        }

        if (Waiting(_lvupRewardButton) && data.CanReceiveLvupReward())
        {
            _infoButtons.Add(_lvupRewardButton!);
        }

        if (Waiting(_friendShipRewardButton) && data.CanReceiveFriendshipReward() >= 0)
        {
            _infoButtons.Add(_friendShipRewardButton!);
        }

        if (Waiting(_presentButton) && _randomBonusStartTime < now)
        {
            _infoButtons.Add(_presentButton!);
        }

        if (Waiting(_animalMailButton) && data._currentMail >= 0)
        {
            _infoButtons.Add(_animalMailButton!);
        }

        if (Waiting(_loginBonusButton) && data.CanReceiveLoginBonus())
        {
            _infoButtons.Add(_loginBonusButton!);
        }

        if (Waiting(_timeButton) && data.GetLeaveTime() > 60)
        {
            data._cachedLeaveTime = data.GetLeaveTime();
            _infoButtons.Add(_timeButton!);
        }

        if (Waiting(_reviewButton) && !data._reviewFlg && data.GetTotalFacilityLv() > 99)
        {
            _infoButtons.Add(_reviewButton!);
        }

        var delay = 0f;
        for (var i = 0; i < _infoButtons.Count; i++)
        {
            var button = _infoButtons[i];
            // Buttons already shown are skipped but still count in i, so a newcomer lands behind
            // them: with two shown, the third starts at -1660 and slides to -480.
            if (button.ActiveSelf || button.Transform is not RectTransform rect)
            {
                continue;
            }

            button.SetActive(true);
            rect.AnchoredPosition = new Vector2(50, -1500 - (80 * i));
            Tweens.Sequence()
                .AppendInterval(delay)
                .Append(rect.AnchoredMoveTo(new Vector2(50, -320 - (80 * i)), 1f).SetEase(Ease.OutBack))
                .OnComplete(() => ParkLinks.PlaySe("present_letter_move", -1));
            delay += 0.1f;
        }

        // Delay is above 0 only if a button was added. With three, slides start at 0, 0.1 and 0.2
        // s and the last ends at 1.2 s; MailPos runs at 1.3 s and corrects slots that changed
        // during the slides.
        if (delay > 0f)
        {
            Invoke(nameof(MailPos), delay + 1f);
        }
    }

    /// <summary>Moves every side button to its slot.</summary>
    public void MailPos()
    {
        for (var i = 0; i < _infoButtons.Count; i++)
        {
            if (_infoButtons[i].Transform is not RectTransform rect)
            {
                continue;
            }

            var slot = -320 - (80 * i);
            Log.Debug("pos " + rect.AnchoredPosition.Y.ToString(CultureInfo.InvariantCulture) + " " + slot.ToString(CultureInfo.InvariantCulture));
            rect.AnchoredMoveTo(new Vector2(50, slot), 0.1f);
        }
    }

    /// <summary>Takes a side button off the stack, parks it off screen and closes the gap.</summary>
    public void DeleteInfoButton(GameObject? button)
    {
        if (button is null)
        {
            return;
        }

        // Removal comes before MailPos because slots follow the index: without the first of three,
        // the button at -400 moves to -320.
        _infoButtons.Remove(button);
        button.SetActive(false);
        if (button.Transform is RectTransform rect)
        {
            // A tween still running on this rect would overwrite the parked position, so it is
            // killed first.
            Tweens.Kill(rect);
            rect.AnchoredPosition = new Vector2(50, -1500);
        }

        MailPos();
    }

    public void ResetRandomMovieBonus()
    {
        // The start time moves ahead before the button goes, so the next poll does not offer it
        // again at once. It is set even when there is no button.
        _randomMovieBonusStartTime = DataManager.UnixNow() + GameRandom.Range(180, 600);
        DeleteInfoButton(_adButton);
    }

    public void ResetRandomBonus()
    {
        _randomBonusStartTime = DataManager.UnixNow() + GameRandom.Range(60, 180);
        DeleteInfoButton(_presentButton);
    }

    /// <summary>
    /// A missing button never waits, which is what permits the null-forgiving marks in the poll.
    /// </summary>
    private static bool Waiting(GameObject? button) => button is not null && !button.ActiveSelf;

    private static bool AnyDailyMissionToReceive(DataManager data)
    {
        for (var i = 0; i < 8; i++)
        {
            if (data.CanReceiveDailyMission(i))
            {
                return true;
            }
        }

        return false;
    }

    private static bool AnyAchievementToReceive(DataManager data)
    {
        for (var i = 0; i < data.GetAchievementSize(); i++)
        {
            if (data.CanReceiveAchievement(i))
            {
                return true;
            }
        }

        // Secret achievements are asked only when no ordinary one can be received.
        for (var i = 0; i < data.GetSecretAchievementSize(); i++)
        {
            if (data.CanReceiveSecretAchievement(i))
            {
                return true;
            }
        }

        return false;
    }
}
