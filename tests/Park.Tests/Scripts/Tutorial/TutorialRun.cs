using Engine.Core;
using Engine.UI.Testing;
using Park.Scripts.DataBank;
using Park.Scripts.Modals;
using Park.Scripts.Tutorial;
using Park.Tests.Scripts.ParkController;

namespace Park.Tests.Scripts.Tutorial;

/// <summary>
/// A new player in the main scene, played through the tutorial by clicks on the real windows: in
/// each waiting state the run presses what the script waits for, and otherwise lets frames pass.
/// </summary>
internal sealed class TutorialRun : IDisposable
{
    public const string MessagePath = "Canvas/Modal/TutorialModal";
    public const string EndPath = "Canvas/Modal/TutorialEndModal";
    public const string FacilityList = "Canvas/Modal/FacilityModal/Frame/ScrollView/Content/";
    private const string FarmButton = "Canvas/UICanvas/BaseFarmButton";
    private const string TapButton = "Canvas/UICanvas/TapButton";
    private const string GradeupConfirm = "Canvas/Modal/FacilityGradeupModal/Frame/ConfirmButton";
    private const string AnimalButton = "Canvas/UICanvas/AnimalButton";
    private const string NameEditor = "Canvas/Modal/NameEditModal/Frame/";
    private const string DrawButton = "Canvas/Modal/GachaModal/Frame/DrawButton";
    private const string ResultButton = "Canvas/Modal/GachaModal/Result/ResultButton";

    public TutorialRun(string? dataFolder = null, Action<DataManager>? prepare = null)
    {
        DataFolder = dataFolder ?? TestPlayer.NewDataFolder();
        Park = new MainSceneFixture(prepare, tutorialDone: false, dataFolder: DataFolder, runTutorial: true);
        Driver = new UiTestDriver(Park.Player, TestPlayer.Frame);
    }

    public string DataFolder { get; }

    public MainSceneFixture Park { get; }

    public UiTestDriver Driver { get; }

    public static DataManager Data => DataManager.Instance;

    public static int State => Data.GetTutorialState();

    public static TutorialManager Tutorial => TutorialManager.Instance!;

    /// <summary>The answers to the script's questions: the button pressed in a waiting state (true for the first).</summary>
    public Dictionary<int, bool> Answers { get; } = new();

    /// <summary>The name the run gives in the name editor; null presses its cancel button.</summary>
    public string? PlayerName { get; set; } = "Mika";

    /// <summary>The states in which the run pressed something, in order.</summary>
    public List<int> Pressed { get; } = new();

    public GameObject Message => GameObject.Find(MessagePath) ?? Tutorial._modal.GameObject;

    public string SaveFile => Path.Combine(DataFolder, "SaveData", "data.dat");

    /// <summary>Plays until the tutorial state reaches <paramref name="state"/>.</summary>
    public void PlayTo(int state, int maxFrames = 20_000) => PlayUntil(() => State >= state, maxFrames);

    /// <summary>Plays until <paramref name="done"/> holds.</summary>
    public void PlayUntil(Func<bool> done, int maxFrames = 20_000)
    {
        for (var frames = 0; !done(); frames++)
        {
            Assert.True(frames < maxFrames, "The tutorial stopped at state " + State + " after presses in " + string.Join(",", Pressed.TakeLast(8)));
            if (!Act(State))
            {
                Park.Frames(1);
            }
        }
    }

    /// <summary>The object's path from its root, for a click.</summary>
    public static string PathOf(GameObject go)
    {
        var names = new List<string>();
        for (var t = go.Transform; t is not null; t = t.Parent)
        {
            names.Add(t.Name);
        }

        names.Reverse();
        return string.Join('/', names);
    }

    // Presses what the waiting state expects, once it can be pressed; false when it waits for time.
    private bool Act(int state)
    {
        var target = state switch
        {
            39 or 59 => FacilityList + "FacilityDetail0/LvupButton",
            37 or 57 or 91 or 129 => Hidden(FacilityList + "FacilityDetail0") ? FarmButton : null,
            47 or 53 => TapButton,
            93 => FacilityList + "FacilityDetail0/StaffBgImage/StaffButton",
            131 => FacilityList + "FacilityDetail0/UpgradeBgImage/UpgradeButton",
            133 => GradeupConfirm,
            21 => NameEditorButton(),
            72 or 145 => AnimalButton,
            81 or 156 => Hidden(ResultButton) ? DrawButton : ResultButton,
            157 => ResultButton,
            79 or 104 or 116 or 155 => Tutorial.ArrowTarget is { ActiveInHierarchy: true } arrow ? PathOf(arrow) : null,
            165 => EndPath + "/Frame/OkButton",
            _ => MessageButton(state),
        };
        if (target is null || GameObject.Find(target) is not { ActiveInHierarchy: true })
        {
            return false;
        }

        var before = State;
        Pressed.Add(state);
        Driver.Click(target);
        return State != before || state is 47 or 53;
    }

    // Types the name first, then presses OK (or cancels without a name).
    private string? NameEditorButton()
    {
        if (Hidden(NameEditor + "OkButton"))
        {
            return null;
        }

        if (PlayerName is null)
        {
            return NameEditor + "CancelButton";
        }

        Driver.Click(NameEditor + "InputField");
        Driver.Type(PlayerName);
        return NameEditor + "OkButton";
    }

    private string? MessageButton(int state)
    {
        var window = GameObject.Find(MessagePath);
        if (window is null || !window.ActiveSelf || window.GetComponent<TutorialModal>()!.IsClosing)
        {
            return null;
        }

        return MessagePath + (Answers.GetValueOrDefault(state, true) ? "/Frame/OkButton" : "/Frame/NoButton");
    }

    private static bool Hidden(string path) => GameObject.Find(path) is not { ActiveInHierarchy: true };

    public void Dispose() => Park.Dispose();
}
