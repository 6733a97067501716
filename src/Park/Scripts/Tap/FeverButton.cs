using Engine.Core;
using Engine.Rendering;
using Engine.UI.Graphics;
using Engine.UI.Widgets;
using Park.Scripts.DataBank;
using Park.Scripts.Flocks;
using Park.Scripts.Lib;
using Park.Scripts.Modals;
using Park.Scripts.ParkController;
using Park.Scripts.UI;

namespace Park.Scripts.Tap;

/// <summary>
/// The fever button: once the clock check agrees, the fever runs 15 s, in which the fish schools
/// swell, the sea turns golden and every tap is counted for the fever result; then the button rests
/// 1800 s. The fever's state is worked out from its stored start every frame, so it survives restarts.
/// </summary>
public sealed partial class FeverButton : Behaviour
{
    /// <summary>The name of the parent the tap button moves under while the fever runs.</summary>
    public const string FeverFooterName = "FeverFooter";

    /// <summary>The school sizes while the fever runs, by catch kind.</summary>
    public static readonly IReadOnlyList<int> FeverSchoolSizes = [150, 20, 3, 3, 1];

    /// <summary>The school sizes after a fever.</summary>
    public static readonly IReadOnlyList<int> AfterFeverSchoolSizes = [10, 1, 1, 1, 1];

    public GameObject? _water;
    public GameObject? _waterFever;
    public GameObject? _feverCamera;
    public Button? _thisButton;

    /// <summary>The "ready" mark.</summary>
    public GameObject? _okImage;

    /// <summary>The ring of the run and the rest: full at a fill of 0.5.</summary>
    public Image? _progress;

    public Text? _timeText;

    /// <summary>The big count-down of the fever's last seconds.</summary>
    public Text? _timeNumText;

    public GameObject? _feverPanel;
    public Text? _feverText;
    public Text? _tapNumText;

    /// <summary>The parent of the tap and tap-size buttons while the fever runs (above the fever panel), and their own parent.</summary>
    public GameObject? _feverFooter;
    public GameObject? _parentTapButton;
    public GameObject? _tapButton;
    public GameObject? _tapScaleButton;

    public FeverResultModal? _resultModal;
    public DeviceTimeWarningModal? _warningModal;

    /// <summary>The five fish schools by catch kind.</summary>
    public List<FlockControllerCustom> _controlleres = new();

    private static readonly Color Grey = new(200f / 255f, 200f / 255f, 200f / 255f, 1f);

    private static DataManager Data => DataManager.Instance;

    /// <summary>The fever button: starts the clock check when a fever is ready; otherwise nothing.</summary>
    public void OnClick()
    {
        if (FeverClock.Phase(Data) == FeverPhase.Ready)
        {
            DeviceTimeChecker.Instance!.Check(CheckStart);
        }
    }

    /// <summary>The clock check's answer: a confirmed clock starts the fever, any other answer warns.</summary>
    public void CheckStart(DeviceTimeCheckerResult result)
    {
        if (result != DeviceTimeCheckerResult.OK)
        {
            ParkLinks.PlaySe("click", -1);
            _warningModal?.Open(result);
            return;
        }

        // A second press while the first check ran has a second answer: the fever has started already.
        if (FeverClock.Phase(Data) != FeverPhase.Ready)
        {
            return;
        }

        AudioManager.PlayBgm("fever", true);
        ParkLinks.PlaySe("fever_click", -1);
        Data.TotalFeverNum++;
        Data.AddDailyMissionValue(3, 1);
        SetText(_tapNumText, "0");
        SetText(_feverText, GameManager.Instance!.GetString("fever_text"));
        GameManager.Instance._feverTapNum = 0;
        Data.StartFeverTime();
        _feverPanel?.SetActive(true);
        MoveTapButtons(_feverFooter);
        StartFeverEffect();
    }

    /// <summary>The fever's look: its camera, no fog, the golden sea and the swollen schools.</summary>
    public void StartFeverEffect()
    {
        _feverCamera?.SetActive(true);
        RenderSettings.Fog = false;
        _water?.SetActive(false);
        _waterFever?.SetActive(true);
        SetSchoolSizes(FeverSchoolSizes);
    }

    /// <summary>Back to the park's look: fog, the blue sea and the overview.</summary>
    public void EndFeverEffect()
    {
        RenderSettings.Fog = true;
        _waterFever?.SetActive(false);
        _water?.SetActive(true);
        _feverCamera?.SetActive(false);
    }

    /// <summary>Ends the fever's look and lets the schools shrink to their resting sizes.</summary>
    public void EndFever()
    {
        EndFeverEffect();
        SetSchoolSizes(AfterFeverSchoolSizes);
    }

    private void SetSchoolSizes(IReadOnlyList<int> sizes)
    {
        for (var i = 0; i < _controlleres.Count && i < sizes.Count; i++)
        {
            if (_controlleres[i] is { } school && school)
            {
                school._childAmount = sizes[i];
            }
        }
    }

    // Moved with their places on screen kept, so they do not jump when the fever starts or ends.
    private void MoveTapButtons(GameObject? parent)
    {
        if (parent is null)
        {
            return;
        }

        _tapButton?.Transform.SetParent(parent.Transform, worldPositionStays: true);
        _tapScaleButton?.Transform.SetParent(parent.Transform, worldPositionStays: true);
    }

    private static void SetText(Text? text, string value)
    {
        if (text is not null)
        {
            text.Value = value;
        }
    }
}
