using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Tweening;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Engine.UI.Widgets;
using Park.Scripts.DataBank;
using Park.Scripts.UI;
using Park.Scripts.UI.Hud;

namespace Park.Scripts.Modals;

/// <summary>
/// The daily login bonus of a five-day cycle: once a UTC day, diamonds or skip tickets by the day
/// of the cycle, doubled for a rewarded video or one skip ticket. A claim stamps the day on the
/// card and closes the window a second later.
/// </summary>
public sealed partial class LoginBonusModal : RewardModal
{
    private static readonly Vector2 ReceiveBeside = new(-130f, -310f);
    private static readonly Vector2 ReceiveCentred = new(0f, -310f);

    public List<GameObject> _stamps = new();
    public Text _titleText = null!;
    public Text _receiveText = null!;
    public Text _headlineText = null!;
    public Text _numText = null!;
    public Text _ticketNumText = null!;
    public Text _useTicketText = null!;
    public Text _x2Text = null!;
    public GameObject _receiveButton = null!;
    public GameObject _adButton = null!;
    public Sprite? _diamondSprite;
    public Sprite? _ticketSprite;
    public Image _headlineImage = null!;
    public Toggle _ticketToggle = null!;
    public GameObject _ticket = null!;
    public DeviceTimeWarningModal _warningModal = null!;
    public GameObject _loginBonusButton = null!;

    private static DataManager Data => DataManager.Instance;

    /// <summary>The normal amount of a day of the cycle: diamonds, or skip tickets on day 1.</summary>
    public static int GetPrice(int day) => day switch
    {
        1 => 1,
        2 or 3 => 50,
        4 => 200,
        _ => 30,
    };

    public override void CloseCallBack()
    {
    }

    /// <summary>The login-bonus side button: the window shows once the clock check answers OK.</summary>
    public void Open()
    {
        RewardWindow.CheckClock(CheckOpen);
        RewardWindow.ShowTicketChoice(_ticket, _ticketToggle, _useTicketText);
        RewardWindow.PlaySe("present_letter");
    }

    public void CheckOpen(DeviceTimeCheckerResult res) => ShowIfClockConfirmed(res, _warningModal);

    /// <summary>The plain receive button: the normal amount after the clock check.</summary>
    public void ReceiveLoginBonus()
    {
        if (!Data.CanReceiveLoginBonus() || IgnoresPresses)
        {
            return;
        }

        RewardWindow.PlaySe("click");
        HideButtons();
        RewardWindow.CheckClock(ApiFinish);
    }

    public void ApiFinish(DeviceTimeCheckerResult res)
    {
        if (res != DeviceTimeCheckerResult.OK)
        {
            _warningModal.Open(res);
            return;
        }

        Grant(doubled: false);
    }

    /// <summary>The double button: a skip ticket pays at once; a video pays after the clock check and the video.</summary>
    public void OnClickAdMovie()
    {
        if (!Data.CanReceiveLoginBonus() || IgnoresPresses)
        {
            return;
        }

        if (!StartDoubleReward(_ticketToggle, HideButtons, AdResult, ShowAdMovie))
        {
            RewardWindow.ToastMovieWait();
        }
    }

    public void ShowAdMovie(DeviceTimeCheckerResult res) => ShowVideoIfClockConfirmed(res, _warningModal, AdResult);

    /// <summary>Grants the doubled amount.</summary>
    public void AdResult()
    {
        _numText.Value = "x " + Num(GetPrice(Data.GetLoginBonusDay()) * 2);
        Grant(doubled: true);
    }

    protected override void Awake()
    {
        _titleText.Value = RewardWindow.Text("daily_bonus");
        _headlineText.Value = RewardWindow.Text("login_bonus_text");
        _receiveText.Value = RewardWindow.Text("receive");
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowButtons();
        var day = Data.GetLoginBonusDay();
        ShowStamps(day);
        _headlineImage.Sprite = day == 1 ? _ticketSprite : _diamondSprite;
        _numText.Value = "x " + Num(GetPrice(day));
        _ticketNumText.Value = RewardWindow.TicketCount();
        _x2Text.Value = RewardWindow.Text("x2text");
    }

    protected override void ShowButtons()
    {
        var rect = (RectTransform)_receiveButton.Transform;
        if (RewardWindow.IsVideoLoaded())
        {
            rect.AnchoredPosition = ReceiveBeside;
            _adButton.SetActive(true);
        }
        else
        {
            rect.AnchoredPosition = ReceiveCentred;
            _adButton.SetActive(false);
            _ticket.SetActive(false);
        }

        _receiveButton.SetActive(true);
    }

    private void HideButtons()
    {
        _receiveButton.SetActive(false);
        _adButton.SetActive(false);
    }

    private static string Num(int value) => value.ToString(CultureInfo.InvariantCulture);
}
