/*
 * Brings the fields of a freshly loaded save into the ranges the game rules rely on. LoadFromStore
 * hands CheckSaved to SaveRecovery.Load as a callback, so it runs before Init parses the amounts
 * and pads the lists to the master-table sizes. The list check comes first, because the later
 * steps count and walk those lists. The helpers of SavedValueRepair correct fields in place
 * through ref or the list itself, and take the field's name along to report it.
 */
using System.Globalization;
using static Park.Scripts.DataBank.SavedValueRepair;

namespace Park.Scripts.DataBank;

// The one gate a loaded save passes before any rule sees it: every saved value is checked against its
// range and length. Out-of-range numbers go to the nearest valid value with a warning; a missing or
// absurdly long list, or an amount that is not a decimal of sane length, makes the save damaged.
public sealed partial class DataManager
{
    /// <summary>
    /// These ceilings are inclusive and must grow together with the rules they mirror: a value the
    /// game can reach but a ceiling does not allow is cut back at the next load. The 5 for
    /// achievements matches the five goals each one has, so a saved level runs from 0 (none
    /// reached) to 5.
    /// </summary>
    private const int MaxLoginBonusDay = 5;
    private const int MaxAchievementLv = 5;
    private const int MaxHeartLv = 5;
    private const int MaxIslandLevel = 50;
    private const int MaxVolumeStep = 3;
    private const int MaxQualityLevel = 1;

    /// <summary>
    /// A language added to the game must be listed here too, or a player's saved choice of it falls
    /// back to Undetermined on loading.
    /// </summary>
    private static readonly int[] KnownLanguages =
    [
        LanguageCodes.English, LanguageCodes.Japanese, LanguageCodes.Korean,
        LanguageCodes.SimplifiedChinese, LanguageCodes.TraditionalChinese, LanguageCodes.Undetermined,
    ];

    private void CheckSaved()
    {
        // Must stay first: a null list has to be refused here before a later step reads its Count
        // or its entries.
        CheckLists();
        // The checked amount is written back as text because Init parses the same string again in
        // ReadAmounts to fill _coin and _heart. The invariant culture keeps that text independent
        // of the device's language.
        _coinString = Amount(_coinString, nameof(_coinString)).ToString(CultureInfo.InvariantCulture);
        _heartString = Amount(_heartString, nameof(_heartString)).ToString(CultureInfo.InvariantCulture);
        CheckSettings();
        CheckFacilities();
        CheckAnimals();
        CheckMissions();
        CheckCounters();
    }

    /// <summary>
    /// Lists shorter than the master tables are no reason to refuse a save, since Init pads them
    /// afterwards; a new saved list needs its own line here.
    /// </summary>
    private void CheckLists()
    {
        RequireLength(_facilityLv, nameof(_facilityLv));
        RequireLength(_facilityGrade, nameof(_facilityGrade));
        RequireLength(_facilityStaff, nameof(_facilityStaff));
        RequireLength(_inventionLv, nameof(_inventionLv));
        RequireLength(_achievementLvs, nameof(_achievementLvs));
        RequireLength(_secretAchievementLvs, nameof(_secretAchievementLvs));
        RequireLength(_hasAnimal, nameof(_hasAnimal));
        RequireLength(_friendShipPoint, nameof(_friendShipPoint));
        RequireLength(_friendShipReward, nameof(_friendShipReward));
        RequireLength(_freeAnimal, nameof(_freeAnimal));
        RequireLength(_discoverMail, nameof(_discoverMail));
        RequireLength(_animalName, nameof(_animalName));
        RequireLength(_sentMail_0, nameof(_sentMail_0));
        RequireLength(_sentMail_1, nameof(_sentMail_1));
        RequireLength(_dailyMissionValue, nameof(_dailyMissionValue));
        RequireLength(_receivedDailyMission, nameof(_receivedDailyMission));
    }

    private void CheckSettings()
    {
        // A language code has no meaningful nearest value, so an unknown one becomes Undetermined
        // instead of being clamped.
        OneOf(ref _lang, KnownLanguages, LanguageCodes.Undetermined, nameof(_lang));
        Clamp(ref _bgmVol, 0, MaxVolumeStep, nameof(_bgmVol));
        Clamp(ref _seVol, 0, MaxVolumeStep, nameof(_seVol));
        Clamp(ref _se2Vol, 0, MaxVolumeStep, nameof(_se2Vol));
        Clamp(ref _qualityLevel, 0, MaxQualityLevel, nameof(_qualityLevel));
        Name(ref _userName, nameof(_userName));
    }

    private void CheckFacilities()
    {
        Clamp(_facilityLv, _ => Config.MAX_FACILITY_LV, 0, nameof(_facilityLv));
        Clamp(_facilityGrade, _ => Config.MAX_FACILITY_GRADE, 0, nameof(_facilityGrade));
        // Entries are animal indexes, with -1 as the value Init pads with. A bad index becomes -1
        // and not the nearest animal: with 10 animals, 12 turns into -1, not 9.
        OneOf(_facilityStaff, -1, Config.ANIMAL_MODEL_NAME.Count - 1, -1, nameof(_facilityStaff));
        // The ceiling differs per invention. The list may be longer than the table, so an index
        // past the table's end gets the ceiling 0 instead of an out-of-range exception.
        Clamp(_inventionLv, static i => i < Config.INVVENTION_MAX_LV.Count ? Config.INVVENTION_MAX_LV[i] : 0, 0, nameof(_inventionLv));
        Clamp(_achievementLvs, _ => MaxAchievementLv, 0, nameof(_achievementLvs));
        Clamp(_secretAchievementLvs, _ => 1, 0, nameof(_secretAchievementLvs));
        // Starts at 1, the value a fresh state has, so a saved 0 is raised to 1.
        Clamp(ref _lvupReward, 1, MaxIslandLevel, nameof(_lvupReward));
    }

    private void CheckAnimals()
    {
        var animals = Config.ANIMAL_MODEL_NAME.Count;
        Clamp(_hasAnimal, _ => 1, 0, nameof(_hasAnimal));
        // With int.MaxValue as the ceiling, only negative points are corrected.
        Clamp(_friendShipPoint, _ => int.MaxValue, 0, nameof(_friendShipPoint));
        Clamp(_friendShipReward, _ => MaxHeartLv, 0, nameof(_friendShipReward));
        Names(_animalName, nameof(_animalName));
        Index(ref _currentMail, animals, nameof(_currentMail));
        // The pickup number has more state tied to it than an index alone, so when Index returns
        // true the pickup is reset as a whole.
        if (Index(ref _pickupNo, animals, nameof(_pickupNo)))
        {
            ResetPickup();
        }

        // Here -1 is a valid value, the one a fresh state starts with, so the lower bound is not
        // 0.
        Clamp(ref _imageAdNo, -1, int.MaxValue, nameof(_imageAdNo));
    }

    // Today's missions are read by index, so once a mission day began both lists hold one entry per mission.
    private void CheckMissions()
    {
        // Both lists empty and date 0 is how a fresh state looks, and it is left so. If just one
        // of the three differs, say a date is set but the lists are empty, both lists are brought
        // to full size. Init does not pad these two, so this is where their length is settled.
        var neverStarted = _dailyMissionValue.Count == 0 && _receivedDailyMission.Count == 0 && _dailyMissionDate == 0;
        if (!neverStarted)
        {
            Resize(_dailyMissionValue, nameof(_dailyMissionValue));
            Resize(_receivedDailyMission, nameof(_receivedDailyMission));
        }

        Clamp(_dailyMissionValue, _ => int.MaxValue, 0, nameof(_dailyMissionValue));
        Clamp(_receivedDailyMission, _ => 1, 0, nameof(_receivedDailyMission));
        Clamp(ref _loginBonusDay, 0, MaxLoginBonusDay, nameof(_loginBonusDay));
    }

    /// <summary>
    /// Times, dates and totals have 0 as their lowest value and get no upper limit here. Each field
    /// is named by hand, so a new counter is checked only once it has a line of its own.
    /// </summary>
    private void CheckCounters()
    {
        NotNegative(ref _tutorialState, nameof(_tutorialState));
        NotNegative(ref _coin2xTime, nameof(_coin2xTime));
        NotNegative(ref _loginBonusDate, nameof(_loginBonusDate));
        NotNegative(ref _pickupDate, nameof(_pickupDate));
        NotNegative(ref _cachedLeaveTime, nameof(_cachedLeaveTime));
        NotNegative(ref _appQuitTime, nameof(_appQuitTime));
        NotNegative(ref _coinAdTime, nameof(_coinAdTime));
        NotNegative(ref _heartAdTime, nameof(_heartAdTime));
        NotNegative(ref _diamondAdTime, nameof(_diamondAdTime));
        NotNegative(ref _feverTime, nameof(_feverTime));
        NotNegative(ref _sentMailSec, nameof(_sentMailSec));
        NotNegative(ref _sentMailDate, nameof(_sentMailDate));
        NotNegative(ref _sentMailDayCount, nameof(_sentMailDayCount));
        NotNegative(ref _totalLoginBonusNum, nameof(_totalLoginBonusNum));
        NotNegative(ref _totalGachaNum, nameof(_totalGachaNum));
        NotNegative(ref _gachaPoint, nameof(_gachaPoint));
        NotNegative(ref _gachaTicketNormal, nameof(_gachaTicketNormal));
        NotNegative(ref _gachaTicketPremium, nameof(_gachaTicketPremium));
        NotNegative(ref _gachaTicketPickup, nameof(_gachaTicketPickup));
        NotNegative(ref _totalAdNum, nameof(_totalAdNum));
        NotNegative(ref _totalShareNum, nameof(_totalShareNum));
        NotNegative(ref _exp, nameof(_exp));
        NotNegative(ref _totalTapNum, nameof(_totalTapNum));
        NotNegative(ref _consecutiveTapNum, nameof(_consecutiveTapNum));
        NotNegative(ref _goldenFishNum, nameof(_goldenFishNum));
        NotNegative(ref _totalHeartNum, nameof(_totalHeartNum));
        NotNegative(ref _appStartTime, nameof(_appStartTime));
        NotNegative(ref _diamond, nameof(_diamond));
        NotNegative(ref _skipTicket, nameof(_skipTicket));
        NotNegative(ref _totalPresentNum, nameof(_totalPresentNum));
        NotNegative(ref _dailyMissionDate, nameof(_dailyMissionDate));
        NotNegative(ref _totalDailyMissionCompNum, nameof(_totalDailyMissionCompNum));
        NotNegative(ref _totalFeverNum, nameof(_totalFeverNum));
    }

    /// <summary>
    /// Changes the list in place, keeping the entries at the front so that the remaining indexes
    /// still mean the same missions. With a size of 3, five entries lose the last two, and one
    /// entry gains two zeros.
    /// </summary>
    private static void Resize(List<int> list, string field)
    {
        var size = Config.DAILY_MISSION_SIZE;
        if (list.Count == size)
        {
            return;
        }

        Engine.Diagnostics.Log.Warning($"The save's {field} held {list.Count} entries, not {size}; it was cut or filled with 0.");
        if (list.Count > size)
        {
            list.RemoveRange(size, list.Count - size);
        }

        // Does nothing after a cut, as the list then already has the wanted size.
        PadTo(list, size, 0);
    }
}
