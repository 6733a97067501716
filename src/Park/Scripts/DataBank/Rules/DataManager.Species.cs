using Engine.Diagnostics;
using Engine.Platform;

namespace Park.Scripts.DataBank;

public sealed partial class DataManager
{
    private const int FirstHiddenAnimal = 70;
    private const int GachaPointBarFull = 50;

    /// <summary>Island (park) level 1..50 from the experience points.</summary>
    public int GetIslandLevel()
    {
        // By index: the side-button poll asks every second, and a foreach over the read-only
        // table would box its enumerator each time.
        var thresholds = Config.EXP;
        var level = 1;
        for (var i = 0; i < thresholds.Count && _exp >= thresholds[i]; i++)
        {
            level++;
        }

        return level;
    }

    /// <summary>Whether species <paramref name="no"/> is available to the gacha and the collection.</summary>
    public bool IsReleaseHiddenChara(int no)
        => no switch
        {
            < FirstHiddenAnimal => true,
            70 => GetFacilityGrade(0) >= 15,
            71 => GetTotalAnimalNum() >= 15,
            72 => GetFacilityGrade(7) >= 10,
            73 => Enumerable.Range(0, Config.ANIMAL_MODEL_NAME.Count).Any(i => GetHeartLv(i) >= 3),
            74 => GetFacilityGrade(12) >= 5,
            75 => GetTotalFacilityLv() >= 1000,
            76 => GetFacilityGrade(13) >= 3,
            77 => _goldenFishNum >= 100,
            78 => GetFacilityGrade(21) >= 3,
            79 => _sentMail_0.Take(Config.ANIMAL_MODEL_NAME.Count).Any(sent => sent),
            _ => false,
        };

    /// <summary>Number of available species of star rank <paramref name="star"/>.</summary>
    public float GetTotalStarNum(int star)
        => Enumerable.Range(0, Config.ANIMAL_MODEL_NAME.Count).Count(i => IsReleaseHiddenChara(i) && Config.ANIMAL_STAR[i] == star);

    /// <summary>Number of species that are not yet available.</summary>
    public int GetHiddenAnimalNum()
        => Enumerable.Range(0, Config.ANIMAL_MODEL_NAME.Count).Count(i => !IsReleaseHiddenChara(i));

    /// <summary>Number of owned species among the hidden ones, 70..79.</summary>
    public int GetHasHiddenAnimalNum()
    {
        var owned = 0;
        for (var i = FirstHiddenAnimal; i < Config.ANIMAL_MODEL_NAME.Count; i++)
        {
            Log.Debug("hiddennum " + i);
            if (HasAnimal(i))
            {
                owned++;
            }
        }

        return owned;
    }

    /// <summary>
    /// The species of the UTC day for the pickup draw: chosen on the day's first call among available
    /// species not owned, three stars first, then two, then one, else any available three-star species.
    /// </summary>
    public int GetTodayGachaPickup()
    {
        var today = TodayKey();
        if (today == _pickupDate)
        {
            return _pickupNo;
        }

        _pickupDate = today;
        var candidates = PickupCandidates(3, notOwned: true);
        if (candidates.Count == 0)
        {
            candidates = PickupCandidates(2, notOwned: true);
        }

        if (candidates.Count == 0)
        {
            candidates = PickupCandidates(1, notOwned: true);
        }

        if (candidates.Count == 0)
        {
            candidates = PickupCandidates(3, notOwned: false);
        }

        _pickupNo = candidates[GameRandom.Range(0, candidates.Count)];
        return _pickupNo;
    }

    /// <summary>Forgets the day's pickup, so the next call chooses again.</summary>
    public void ResetPickup() => _pickupDate = 0;

    /// <summary>Filling of the gacha point bar, 0..1.</summary>
    public float GetGachaPointPer() => _gachaPoint < GachaPointBarFull ? _gachaPoint / (float)GachaPointBarFull : 1f;

    private List<int> PickupCandidates(int star, bool notOwned)
        => Enumerable.Range(0, Config.ANIMAL_MODEL_NAME.Count)
            .Where(i => Config.ANIMAL_STAR[i] == star && IsReleaseHiddenChara(i) && !(notOwned && HasAnimal(i)))
            .ToList();
}
