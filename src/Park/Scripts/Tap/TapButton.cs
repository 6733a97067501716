using System.Globalization;
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweening;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Park.Scripts.DataBank;
using Park.Scripts.Flocks;
using Park.Scripts.ParkController;
using Park.Scripts.UI;

namespace Park.Scripts.Tap;

/// <summary>
/// The ship button: each tap catches a fish out of a school and lets it jump into the ship's water
/// tank, pays one second's income or more by the running combo, sometimes makes the fish golden, and
/// keeps the combo, the best combo and the tap statistics in the save model. A combo ends 2 s after
/// its last tap.
/// </summary>
public sealed partial class TapButton : Behaviour
{
    /// <summary>Where the combo count floats, from the water tank.</summary>
    private static readonly Vector3 ComboOffset = new(-3f, 5f, 0f);

    /// <summary>The current ship's child "water tank": where caught fish land. Empty until a ship is spawned.</summary>
    public GameObject? _target;

    /// <summary>The five fish schools by catch kind.</summary>
    public List<FlockControllerCustom> _flockControllers = new();

    public GameObject? _tapCamera;

    /// <summary>The parent of the combo count.</summary>
    public GameObject? _ui;

    /// <summary>The combo count on screen; empty when none shows.</summary>
    public GameObject? _uiObj;

    public Text? _text;

    /// <summary>The fever's tap counter.</summary>
    public Text? _feverTapText;

    /// <summary>What every body part of a golden fish is drawn with.</summary>
    public Material?[] _goldMat = [];

    /// <summary>Taps of the running combo.</summary>
    public int _count;

    private static DataManager Data => DataManager.Instance;

    protected override void Start() => SpawnShip();

    protected override void Update()
    {
        if (_uiObj is null || !_uiObj || _target is null || !_target || Camera.Main is not { } camera)
        {
            return;
        }

        var screen = camera.WorldToScreenPoint(_target.Transform.Position + ComboOffset);
        _uiObj.Transform.Position = screen with { Z = 0f };
    }

    /// <summary>One tap of the ship button: one catch, paid a second later.</summary>
    public void OnClick()
    {
        var data = Data;
        data.AddDailyMissionValue(1, 1);
        data.TotalTapNum++;
        ParkLinks.PlaySe("tap", -1);
        if (!PassTutorial(data))
        {
            return;
        }

        StartTapCamera();
        _count++;
        if (_count > data.ConsecutiveTapNum)
        {
            data.ConsecutiveTapNum = _count;
        }

        var kind = CatchKind.ForCount(_count);
        if (kind.Saves)
        {
            data.Save();
        }

        var golden = IsGolden(data);
        if (golden)
        {
            data.GoldenFishTapNum++;
        }

        Catch(kind, golden);
        if (FeverClock.IsRunning(data))
        {
            DestroyCombo();
            var game = GameManager.Instance!;
            game._feverTapNum++;
            if (_feverTapText is not null)
            {
                _feverTapText.Value = game._feverTapNum.ToString(CultureInfo.InvariantCulture);
            }
        }
        else if (_count >= 2)
        {
            ShowCombo();
        }

        StartCoroutine(ShowCoin(kind.Index, golden, 1f));
    }

    // During the tutorial a tap counts only in the states that teach it: the third tap of state
    // 47 moves the script on, and state 53 lets taps earn the coins it waits for.
    private static bool PassTutorial(DataManager data)
    {
        if (data.IsTutorialEnd())
        {
            return true;
        }

        var state = data.GetTutorialState();
        if (data.TotalTapNum >= 3 && state == 47)
        {
            data.AddTutorialState();
            return true;
        }

        return state is 47 or 53;
    }

    // One chance in a hundred for each invention level of the two golden-fish inventions, and five besides.
    private static bool IsGolden(DataManager data)
    {
        var chance = data.GetInventionBonus(1, 2) + data.GetInventionBonus(4, 0) + 5;
        return Engine.Platform.GameRandom.Range(0, 100) < chance;
    }

    private void ShowCombo()
    {
        if (_uiObj is null || !_uiObj)
        {
            if (Resources.Load<GameObject>("UIPrefab/HitText") is not { } template || _ui is null)
            {
                return;
            }

            _uiObj = Instantiate(template, _ui.Transform);
            _text = _uiObj.Transform.Find("Text")?.GetComponent<Text>();
        }

        if (_text is null)
        {
            return;
        }

        _text.Value = _count.ToString(CultureInfo.InvariantCulture);
        var label = _text.Transform;
        Tweens.Kill(label);
        label.LocalScale = new Vector3(1.2f);
        Tweens.Sequence().AppendInterval(0f).Append(label.ScaleTo(1f, 0.3f));
    }

    private void DestroyCombo()
    {
        if (_uiObj is not null && _uiObj)
        {
            Destroy(_uiObj);
        }

        _uiObj = null;
        _text = null;
    }
}
