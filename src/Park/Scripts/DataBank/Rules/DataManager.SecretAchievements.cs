/*
 * Decides which secret achievements can be claimed and records each claim as a level above 0 in
 * _secretAchievementLvs. Conditions are worked out afresh from the animal, facility, letter and
 * golden fish state at each query. SecretAchievementLvUp raises the level without checking
 * anything, so CanReceiveSecretAchievement has to be asked first.
 */
namespace Park.Scripts.DataBank;

// Secret achievements: one-off conditions, each claimed once.
public sealed partial class DataManager
{
    private const int LastFacility = Config.FACILITY_SIZE - 1;
    private const int SecretGoldenFish = 10000;
    private const int SecretHeartLv = 3;
    private const int AllSecretsNo = SecretAchievementCount - 1;

    public int GetSecretAchievementSize() => SecretAchievementCount;

    public bool CanReceiveSecretAchievement(int no) => !IsCompleteSecretAchievement(no) && IsSecretConditionMet(no);

    public bool IsCompleteSecretAchievement(int no) => _secretAchievementLvs[no] > 0;

    public void SecretAchievementLvUp(int no) => _secretAchievementLvs[no]++;

    private bool IsSecretConditionMet(int no)
    {
        var animals = Enumerable.Range(0, Config.ANIMAL_MODEL_NAME.Count);
        var facilities = Enumerable.Range(0, Config.FACILITY_SIZE);
        // With 80 species, number 0 is met once 9 or fewer remain hidden, that is, one has become
        // available. AllSecretsNo needs the earlier ones claimed, not merely met.
        return no switch
        {
            0 => GetHiddenAnimalNum() < Config.ANIMAL_MODEL_NAME.Count - FirstHiddenAnimal,
            1 => GetHiddenAnimalNum() == 0,
            2 => _facilityLv[LastFacility] > 0,
            3 => GetTotalAnimalNum() >= Config.ANIMAL_MODEL_NAME.Count,
            4 => _goldenFishNum >= SecretGoldenFish,
            5 => animals.All(i => GetHeartLv(i) >= SecretHeartLv),
            6 => animals.All(i => _sentMail_1[i]),
            7 => facilities.All(i => _facilityLv[i] >= Config.MAX_FACILITY_LV && _facilityGrade[i] >= Config.MAX_FACILITY_GRADE),
            AllSecretsNo => Enumerable.Range(0, AllSecretsNo).All(IsCompleteSecretAchievement),
            _ => false,
        };
    }
}
