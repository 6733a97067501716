using System.Globalization;
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.UI.Graphics;
using Engine.UI.Widgets;
using Park.Scripts.DataBank;
using Park.Scripts.UI.Hud;
using Park.Scripts.UI.Windows;

namespace Park.Scripts.Modals;

/// <summary>
/// One achievement in detail (trophy, stars, name, description, progress) with its receive button:
/// 100 diamonds and 50 experience a step, 500 diamonds and 100 experience for a secret one.
/// Closing with the callback shows the trophy list again.
/// </summary>
public sealed class AchievementConfirmModal : Modal
{
    private const int Steps = 5;
    private const int StepDiamonds = 100;
    private const int StepExp = 50;
    private const int SecretDiamonds = 500;
    private const int SecretExp = 100;
    private const float ExpOffset = 80f;

    private static readonly string[] SecretCompNums =
        ["1 / 1", "10 / 10", "23 / 23", "80 / 80", "10000 / 10000", "80 / 80", "80 / 80", "23 / 23", "8 / 8"];

    public SpriteAtlas? _atlas;
    public int _index = -1;
    public bool _secret;
    public Image _image = null!;
    public Text _titleText = null!;
    public Text _titleText2 = null!;
    public Text _detailText = null!;
    public Text _okText = null!;
    public Text _diamondNumText = null!;
    public Text _expNumText = null!;
    public Text _barText = null!;
    public Image _barImage = null!;
    public Modal _list = null!;
    public List<Image> _star = new();
    public GameObject _diamond = null!;
    public GameObject _comp = null!;
    public Button _okButton = null!;

    private static DataManager Data => DataManager.Instance;

    /// <summary>The fixed progress text of a claimed secret achievement; empty for an unknown number.</summary>
    public static string GetSecretCompNum(int no) => no >= 0 && no < SecretCompNums.Length ? SecretCompNums[no] : string.Empty;

    /// <summary>Shows the list again.</summary>
    public override void CloseCallBack() => _list.Show();

    /// <summary>Shows achievement <paramref name="no"/>: its claimed steps as stars and its progress toward the next goal.</summary>
    public void Create(int no)
    {
        Setup(no, secret: false, StepDiamonds, StepExp);
        _barImage.FillAmount = Data.GetAchievementPercent(no);
        var lv = Data.GetAchievementLv(no);
        Show();
        _image.Sprite = Sprite(AchievementsModal.TrophyOf(lv) ?? "mission_trophy_icon_0_0");
        for (var i = 0; i < _star.Count; i++)
        {
            _star[i].GameObject.SetActive(true);
            _star[i].Sprite = Sprite(i < lv ? "mission_trophy_star_1" : "mission_trophy_star_0");
        }

        _titleText2.Value = RewardWindow.Text(TextKeys.AchievementTitle(no));
        _detailText.Value = RewardWindow.Text(TextKeys.Achievement(no));
        _barText.Value = Num(Data.GetAchievementValue(no)) + "/" + Num(Data.GetAchievementGoal(no));
        _okButton.GameObject.SetActive(true);
        _comp.SetActive(false);
        if (Data.CanReceiveAchievement(no))
        {
            LookActive(true);
        }
        else if (lv >= Steps)
        {
            _okButton.GameObject.SetActive(false);
            _comp.SetActive(true);
            _barImage.FillAmount = 1f;
            _barText.Value = Num(Data.GetAchievementGoal(no)) + "/" + Num(Data.GetAchievementGoal(no));
        }
        else
        {
            LookActive(false);
        }
    }

    /// <summary>Shows secret achievement <paramref name="no"/>: question marks until its condition is met.</summary>
    public void SecretCreate(int no)
    {
        Setup(no, secret: true, SecretDiamonds, SecretExp);
        Show();
        var first = _star[0];
        if (Data.IsCompleteSecretAchievement(no))
        {
            _barImage.FillAmount = 1f;
            _image.Sprite = Sprite("mission_trophy_icon_3");
            first.Sprite = Sprite("mission_trophy_star_1");
            _okButton.GameObject.SetActive(false);
            _comp.SetActive(true);
            _barText.Value = GetSecretCompNum(no);
            RevealSecret(no);
        }
        else
        {
            _barImage.FillAmount = 0f;
            _okButton.GameObject.SetActive(true);
            _comp.SetActive(false);
            _image.Sprite = Sprite("mission_trophy_icon_4");
            first.Sprite = Sprite("mission_trophy_star_0");
            _barText.Value = "?? / ??";
            _titleText2.Value = "? ? ? ? ?";
            _detailText.Value = "? ? ? ? ? ? ? ? ? ?";
            var met = Data.CanReceiveSecretAchievement(no);
            if (met)
            {
                RevealSecret(no);
            }

            LookActive(met);
        }

        first.GameObject.SetActive(true);
        for (var i = 1; i < _star.Count; i++)
        {
            _star[i].GameObject.SetActive(false);
        }
    }

    /// <summary>The receive button: claims one step and lets its diamonds and experience fly, then shows the list.</summary>
    public void Receive()
    {
        if (IsClosing || !GameObject.ActiveInHierarchy)
        {
            return;
        }

        var p = _diamond.Transform.Position;
        if (!_secret && Data.CanReceiveAchievement(_index))
        {
            Data.AchievementLvUp(_index);
            Pay(p, StepExp, StepDiamonds);
        }
        else if (_secret && Data.CanReceiveSecretAchievement(_index))
        {
            Data.SecretAchievementLvUp(_index);
            Pay(p, SecretExp, SecretDiamonds);
        }
    }

    /// <summary>Closes with the callback, so the list shows again.</summary>
    public void CloseOnClick()
    {
        RewardWindow.PlaySe("click");
        Close(true);
    }

    /// <summary>Closes without the callback; the list stays hidden.</summary>
    public void Close() => Close(false);

    public void OnClick()
    {
    }

    public void Exec()
    {
    }

    private void Setup(int no, bool secret, int diamonds, int exp)
    {
        _secret = secret;
        _atlas = Resources.Load<SpriteAtlas>("SpriteAtlas");
        _index = no;
        _titleText.Value = RewardWindow.Text("achievement_title");
        _diamondNumText.Value = "x " + Num(diamonds);
        _expNumText.Value = "x " + Num(exp);
        _okText.Value = RewardWindow.Text("receive");
    }

    private void Pay(Vector3 p, int exp, int diamonds)
    {
        var ui = UIManager.Instance!;
        ui.ShowExp(exp, p - new Vector3(ExpOffset, 0f, 0f));
        ui.ShowDiamond(diamonds, p);
        CloseOnClick();
    }

    private void RevealSecret(int no)
    {
        _titleText2.Value = RewardWindow.Text(TextKeys.SecretAchievementTitle(no));
        _detailText.Value = RewardWindow.Text(TextKeys.SecretAchievement(no));
    }

    // A claimable step animates its button; any other press does nothing, and the button looks so.
    private void LookActive(bool active)
    {
        _okButton.Transition = active ? Transition.ColorTint : Transition.None;
        if (_okButton.GetComponent<Image>() is { } face)
        {
            face.Sprite = Sprite(active ? "window_button_1" : "window_button_3");
        }
    }

    private Sprite? Sprite(string name) => _atlas?.GetSprite(name);

    private static string Num(int value) => value.ToString(CultureInfo.InvariantCulture);
}
