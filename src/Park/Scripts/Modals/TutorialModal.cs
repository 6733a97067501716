using System.Numerics;
using Engine.Animations;
using Engine.Assets;
using Engine.Core;
using Engine.UI.Graphics;
using Park.Scripts.DataBank;
using Park.Scripts.Tutorial;
using Park.Scripts.UI.Windows;
using static Park.Scripts.Modals.SettingsWindows;

namespace Park.Scripts.Modals;

/// <summary>
/// The tutorial's message box: a text with one or two buttons and an optional gift. Its buttons
/// answer the tutorial script's question and move the tutorial state.
/// </summary>
public sealed class TutorialModal : Modal
{
    public Text _text = null!;
    public Text _okText = null!;
    public Text _noText = null!;
    public GameObject _okButton = null!;
    public GameObject _noButton = null!;
    public GameObject _dogImage = null!;
    public GameObject _gift = null!;
    public Text _giftText = null!;
    public Image _giftIcon = null!;
    public SpriteAtlas? _atlas;

    public override void CloseCallBack()
    {
        _okButton.GetComponent<Animator>()?.SetTrigger("Normal");
        _noButton.GetComponent<Animator>()?.SetTrigger("Normal");
    }

    /// <summary>Shows already looked-up texts; an empty second text leaves one centred button, an empty icon name no gift.</summary>
    public void Open(string text, string okText, string noText, string iconName, int giftPrice)
    {
        Show();
        _text.Value = text;
        _okText.Value = okText;
        var single = noText.Length == 0;
        _okButton.Transform.LocalPosition = new Vector3(single ? 0f : 130f, -210f, 0f);
        _noButton.SetActive(!single);
        _dogImage.SetActive(single);
        if (!single)
        {
            _noText.Value = noText;
        }

        var gift = iconName.Length > 0;
        _gift.SetActive(gift);
        _text.Transform.LocalPosition = new Vector3(0f, gift ? 100f : 70f, 0f);
        if (gift)
        {
            _giftText.Value = giftPrice.ToString(System.Globalization.CultureInfo.InvariantCulture);
            _giftIcon.Sprite = _atlas?.GetSprite(iconName);
        }
    }

    public void OnClickYes() => Answer(true);

    public void OnClickNo() => Answer(false);

    /// <summary>The tutorial state after an answer at <paramref name="state"/>: a few questions branch, every other step moves one on.</summary>
    public static int NextState(int state, bool yes) => (state, yes) switch
    {
        (7, true) => 20,
        (7, false) => 9,
        (10, true) => 30,
        (24, true) => 26,
        (24, false) => 20,
        (27, true) => 30,
        _ => state + 1,
    };

    protected override void Awake() => _atlas = Resources.Load<SpriteAtlas>("SpriteAtlas");

    private void Answer(bool yes)
    {
        PlaySe("click");
        TutorialManager.Instance!._isOk = yes;
        var data = DataManager.Instance;
        data.SetTutorialState(NextState(data.GetTutorialState(), yes));
        Close(true);
    }
}
