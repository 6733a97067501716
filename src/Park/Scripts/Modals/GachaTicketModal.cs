using System.Globalization;
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Engine.UI.Widgets;
using Park.Scripts.Ads;
using Park.Scripts.DataBank;
using Park.Scripts.ParkController;
using Park.Scripts.UI;
using Park.Scripts.UI.Windows;

namespace Park.Scripts.Modals;

/// <summary>
/// The point-gift box: draws gather gacha points, and at 25, 40 and 50 points the box holds a
/// normal, premium or pickup ticket. The player takes one ticket, or two for a rewarded video or a
/// skip ticket; the points then start again from 0. It returns to the animal window.
/// </summary>
public sealed class GachaTicketModal : Modal
{
    public const int NormalPoints = 25;
    public const int PremiumPoints = 40;
    public const int PickupPoints = 50;

    public Text _titleText = null!;
    public Text _buttonText = null!;
    public Text _text = null!;
    public Text _freeText = null!;
    public Text _openText = null!;
    public Text _useTicketText = null!;
    public Text _ticketNumText = null!;
    public Text _x2Text = null!;
    public Image _image = null!;
    public Toggle _ticketToggle = null!;
    public GameObject _ticket = null!;
    public GameObject _adButton = null!;
    public GameObject _okButton = null!;
    public AnimalModal _modal = null!;
    public SpriteAtlas? _atlas;

    private static DataManager Data => DataManager.Instance;

    /// <summary>Opens the box for the points held now.</summary>
    public void Open()
    {
        ParkLinks.PlaySe("click", -1);
        Show();
        var points = Data.GachaPoint;
        if (points >= NormalPoints)
        {
            _image.Sprite = _atlas?.GetSprite(points >= PickupPoints ? "gacha_box_pickup" : points >= PremiumPoints ? "gacha_box_premium" : "gacha_box_normal");
        }

        _buttonText.Value = Text("receive");
        _text.Value = Text("earned_points");
        _freeText.Value = Text("free_1");
        _openText.Value = Text("open_box");
        _titleText.Value = Text("gacha_ticket_box");
        if (Data.SkipTicket > 0)
        {
            _ticket.SetActive(true);
            _ticketToggle.SetIsOnWithoutNotify(Data.UseSkipTicket);
            _useTicketText.Value = Text("use_skipticket");
            _ticketNumText.Value = "x " + Data.SkipTicket.ToString(CultureInfo.InvariantCulture);
        }
        else
        {
            _ticket.SetActive(false);
        }

        _x2Text.Value = Text("x2text");
        var video = AdManager.Instance?.IsLoaded() == true;
        ((RectTransform)_okButton.Transform).AnchoredPosition = new Vector2(video ? -140f : 0f, -270f);
        _adButton.SetActive(video);
        if (!video)
        {
            _ticket.SetActive(false);
        }

        _okButton.SetActive(true);
    }

    /// <summary>The receive button: one ticket of the box's kind.</summary>
    public void OnClick()
    {
        if (IsClosing)
        {
            return;
        }

        ParkLinks.PlaySe("click", -1);
        Grant(1);
    }

    /// <summary>The double button: two tickets for a skip ticket (when chosen) or a rewarded video.</summary>
    public void OnClickAdMovie()
    {
        if (IsClosing || Data.GachaPoint < NormalPoints)
        {
            return;
        }

        if (Data.SkipTicket >= 1 && _ticketToggle.IsOn)
        {
            Data.SkipTicket--;
            _okButton.SetActive(false);
            _adButton.SetActive(false);
            AdResult();
            ParkLinks.PlaySe("click", -1);
            return;
        }

        if (AdManager.Instance is not { } ads || !ads.IsLoaded())
        {
            Toast.Show(Text("movie_wait"));
            return;
        }

        ParkLinks.PlaySe("click", -1);
        _okButton.SetActive(false);
        _adButton.SetActive(false);
        ads.Show(AdResult);
    }

    /// <summary>The reward of a watched video: two tickets of the box's kind.</summary>
    public void AdResult() => Grant(2);

    public override void CloseCallBack() => _modal.Open(false);

    protected override void Awake() => _atlas = Resources.Load<SpriteAtlas>("SpriteAtlas");

    private void Grant(int tickets)
    {
        var points = Data.GachaPoint;
        if (points < NormalPoints)
        {
            return;
        }

        if (points >= PickupPoints)
        {
            Data.GachaTicketPickup += tickets;
        }
        else if (points >= PremiumPoints)
        {
            Data.GachaTicketPremium += tickets;
        }
        else
        {
            Data.GachaTicketNormal += tickets;
        }

        Data.GachaPoint = 0;
        Close(true);
    }

    private static string Text(string key) => GameManager.Instance!.GetString(key);
}
