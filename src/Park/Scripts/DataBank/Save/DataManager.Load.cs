using Engine.Runtime;

namespace Park.Scripts.DataBank;

public sealed partial class DataManager
{
    private const string SaveKey = "data";
    private const int SecretAchievementCount = 9;

    /// <summary>Text key of the notice the main scene shows once when a damaged save was moved aside and the game started afresh.</summary>
    public const string SaveUnreadableNoticeKey = "save_unreadable_notice";

    /// <summary>Text key of the notice the main scene shows once when a save that could not be read was left in place and is not saved over.</summary>
    public const string SaveLeftInPlaceNoticeKey = "save_left_in_place_notice";

    // The one instance belongs to the running game, so a new player (or test) starts from its own save.
    private static DataManager? mInstance
    {
        get => Player.Current.Service(_ => new InstanceSlot()).Value;
        set => Player.Current.Service(_ => new InstanceSlot()).Value = value;
    }

    /// <summary>The game state, loaded from the save file (or fresh) on first use. Setting it does nothing.</summary>
    public static DataManager Instance
    {
        get => mInstance ?? LoadFromStore(fallback: null);

        set
        {
        }
    }

    /// <summary>A text key the main scene shows the player once and then clears; null when there is none. Not saved.</summary>
    public string? PendingNoticeKey { get; set; }

    /// <summary>Turns the saved amounts into working values and pads the lists to the master-table sizes.</summary>
    public void Init()
    {
        ReadAmounts();

        // Each list is padded to its own size: a file of an older build may lack a list that its
        // neighbours have, and padding it by their count would leave it short.
        PadTo(_facilityLv, Config.FACILITY_SIZE, 0);
        PadTo(_facilityStaff, Config.FACILITY_SIZE, -1);
        PadTo(_facilityGrade, Config.FACILITY_SIZE, 0);
        PadTo(_inventionLv, Config.INVENTION_SIZE, 0);
        PadTo(_achievementLvs, ACHIEVEMENT_GOALS.Length, 0);
        PadTo(_secretAchievementLvs, SecretAchievementCount, 0);

        var animals = Config.ANIMAL_MODEL_NAME.Count;
        PadTo(_hasAnimal, animals, 0);
        PadTo(_freeAnimal, animals, false);
        PadTo(_friendShipPoint, animals, 0);
        PadTo(_friendShipReward, animals, 0);
        PadTo(_animalName, animals, "");
        PadTo(_sentMail_0, animals, false);
        PadTo(_sentMail_1, animals, false);
        PadTo(_discoverMail, animals, false);

        AfterInit();
    }

    /// <summary>
    /// Replaces the instance by the state in the save file (after a cloud restore wrote it) and pads
    /// it. The income earned so far is paid to the state it replaces first: it was earned there,
    /// and the coin counter would otherwise pay it to the restored coins.
    /// </summary>
    public void CloudLoad()
    {
        var replaced = mInstance ?? this;
        replaced._unpaidIncome?.PayUnpaidIncome();
        LoadFromStore(fallback: replaced);
    }

    /// <summary>"DataManager", a blank and the JSON text of the state.</summary>
    public override string ToString() => "DataManager " + SaveJson.ToText(this);

    // Reads the save file into the store and makes its state the instance; without a file the store's
    // earlier object, else the fallback, else a fresh state is taken.
    private static DataManager LoadFromStore(DataManager? fallback)
    {
        var bank = DataBank.Open();
        var outcome = SaveRecovery.Load<DataManager>(bank, SaveKey, static d => d.CheckSaved());
        var state = bank.Get<DataManager>(SaveKey) ?? fallback ?? new DataManager();
        state.PendingNoticeKey = outcome switch
        {
            SaveLoadOutcome.Unreadable => SaveUnreadableNoticeKey,
            SaveLoadOutcome.LeftInPlace => SaveLeftInPlaceNoticeKey,
            _ => state.PendingNoticeKey,
        };

        mInstance = state;
        state.Init();
        return state;
    }

    // The letter pick of the play rules runs here once they are in place.
    partial void AfterInit();

    private void ReadAmounts()
    {
        _coin = SavedValueRepair.Amount(_coinString, nameof(_coinString));
        _heart = SavedValueRepair.Amount(_heartString, nameof(_heartString));
    }

    private static void PadTo<TItem>(List<TItem> list, int size, TItem value)
    {
        while (list.Count < size)
        {
            list.Add(value);
        }
    }

    private sealed class InstanceSlot
    {
        public DataManager? Value { get; set; }
    }
}
