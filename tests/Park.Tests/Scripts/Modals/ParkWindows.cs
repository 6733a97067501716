using Engine.Core;
using Engine.UI.Graphics;
using Engine.UI.Testing;
using Park.Scripts.DataBank;
using Park.Scripts.Modals;
using Park.Scripts.UI;
using Park.Tests.Scripts.ParkController;

namespace Park.Tests.Scripts.Modals;

/// <summary>
/// The main scene with its windows, from a save state the test prepares, in the default 540 x 960
/// window; the effects the windows play are recorded instead of sounded.
/// </summary>
internal sealed class ParkWindows : IDisposable
{
    public const string FacilityPath = "Canvas/Modal/FacilityModal";
    public const string ListPath = FacilityPath + "/Frame/ScrollView/Content/";

    private readonly MainSceneFixture _park;

    public ParkWindows(Action<DataManager>? prepare = null, bool tutorialDone = true)
    {
        _park = new MainSceneFixture(prepare, tutorialDone);
        ParkLinks.PlaySe = (name, _) => Sounds.Add(name);
        Driver = new UiTestDriver(_park.Player, TestPlayer.Frame);

        // The park starts under its cover, which would take every press until it has faded out; the
        // windows are tested without waiting for the fade.
        _park.Frames(2);
        _park.Game._splashPanel.SetActive(false);
    }

    public MainSceneFixture Park => _park;

    public UiTestDriver Driver { get; }

    public List<string> Sounds { get; } = new();

    public DataManager Data => DataManager.Instance;

    public FacilityModal Facility => Find<FacilityModal>();

    public StaffModal Staff => Find<StaffModal>();

    public StaffChangeModal StaffChange => Find<StaffChangeModal>();

    public InventionModal Invention => Find<InventionModal>();

    public FacilityGradeupModal Gradeup => Park.Game._facilityGradeupModal;

    public FacilityUnlockModal Unlock => Park.Game._facilityUnlockModal;

    /// <summary>The row of facility <paramref name="n"/>, or a part of it by path.</summary>
    public GameObject Row(int n, string? part = null)
    {
        var row = Facility._details[n];
        return part is null ? row : row.Transform.Find(part)?.GameObject ?? throw new InvalidOperationException("No " + part);
    }

    public string Label(GameObject root, string path) => root.Transform.Find(path)!.GetComponent<Text>()!.Value;

    public void Seconds(float seconds) => _park.Seconds(seconds);

    public void Frames(int count) => _park.Frames(count);

    public T Find<T>() where T : Behaviour
        => GameObject.Find("Modal")!.Transform.Children.Select(c => c.GetComponent<T>()).Single(w => w is not null)!;

    public void Dispose()
    {
        ParkLinks.Reset();
        _park.Dispose();
    }
}
