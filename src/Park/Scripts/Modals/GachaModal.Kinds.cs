/*
 * Prepares the gacha window for one kind of draw before the player pays. Normal, Premium and
 * Pickup all lead to OpenKind, which stores the kind in _type, resets what an earlier result left
 * visible and fills the panel from the matching Kinds row. The draw button later reads _type to
 * choose the lottery and the payment. The pickup preview shown is remembered in _shownPickup, so
 * that reopening or disabling the window can hide it again.
 */
using System.Globalization;
using System.Numerics;
using Engine.UI.Layout;
using Park.Scripts.DataBank;
using Park.Scripts.UI;

namespace Park.Scripts.Modals;

// Opening the window on one kind of draw: its preview, odds, duplicate hearts and price.
public sealed partial class GachaModal
{
    /// <summary>
    /// Indexed by the draw type, so the rows must stay in the order of NORMAL, PREMIUM and PICKUP.
    /// Odds and hearts are display text by star rank; the odds repeat the percentages in GachaOdds,
    /// so change both together. The normal row's empty third entries belong to the three-star row
    /// that OpenKind hides.
    /// </summary>
    private static readonly Kind[] Kinds =
    [
        new("normal", "gacha_data_n", "button_coin_l", "button_ticket_normal", ["80%", "20%", ""], ["5", "10", ""], "House/House_1Room_Blue"),
        new("premium", "gacha_data_p", "button_diamond_l", "button_ticket_premium", ["35%", "50%", "15%"], ["5", "10", "20"], "House/House_2Rooms_Orange"),
        new("pickup", "gacha_data_p", "button_diamond_l", "button_ticket_pickup", ["25%", "40%", "35%"], ["10", "20", "40"], "House/House_3Rooms_Red"),
    ];

    // The species whose preview this window shows, -1 for none.
    private int _shownPickup = -1;

    private static readonly Vector2 HousePreviewSize = new(300f, 450f);
    private static readonly Vector2 PickupPreviewSize = new(720f, 1080f);

    /// <summary>The atlas sprites the kinds show: data panels, currency icons and tickets.</summary>
    public static IEnumerable<string> KindSprites => Kinds.SelectMany(static k => new[] { k.DataSprite, k.CurrencySprite, k.TicketSprite });

    /// <summary>The tickets held of the kind <paramref name="type"/>.</summary>
    public static int Tickets(int type) => type switch
    {
        NORMAL => Data.GachaTicketNormal,
        PREMIUM => Data.GachaTicketPremium,
        _ => Data.GachaTicketPickup,
    };

    /// <summary>The house model the result of a kind comes out of.</summary>
    public static string HousePath(int type) => Kinds[type is PREMIUM or PICKUP ? type : NORMAL].House;

    /// <summary>
    /// CanPay and Pay read these same price sources again at the click, so a price changed here
    /// alone would differ from the one charged.
    /// </summary>
    private static string Price(int type) => type switch
    {
        NORMAL => AppUtil.CoinFormatNumberK(Data.GetNormalGachaPrice()),
        PREMIUM => Config.PREMIUM_GACHA_PRICE.ToString(CultureInfo.InvariantCulture),
        _ => Config.PICKUP_GACHA_PRICE.ToString(CultureInfo.InvariantCulture),
    };

    private void OpenKind(int type)
    {
        ParkLinks.PlaySe("click", -1);
        SetText();
        _light.Intensity = 1.7f;
        _type = type;
        Show();
        _innerValue._frame?.GameObject.SetActive(true);
        _result.SetActive(false);
        _resultRaw.GameObject.SetActive(false);

        // Must run before _shownPickup is overwritten below, or the earlier species could no
        // longer be hidden.
        HidePickupPreview();
        if (type == PICKUP)
        {
            var pickup = Data.GetTodayGachaPickup();
            _animalList.Show(pickup);
            _shownPickup = pickup;
            _raw.Texture = _animalList.GetCamera(pickup).TargetTexture;
        }
        else
        {
            _raw.Texture = _houseList.GetCamera(type).TargetTexture;
        }

        var kind = Kinds[type];
        _titleText.Value = Text(kind.TitleKey);
        (_star1Text.Value, _star2Text.Value, _star3Text.Value) = (kind.Odds[0], kind.Odds[1], kind.Odds[2]);
        (_star1HeartText.Value, _star2HeartText.Value, _star3HeartText.Value) = (kind.Hearts[0], kind.Hearts[1], kind.Hearts[2]);
        _image.Sprite = Sprite(kind.DataSprite);
        _pickup.SetActive(type == PICKUP);
        _star3Row?.SetActive(type != NORMAL);

        // Tickets go before currency, as in Pay: with 3 tickets the label reads "3" beside the
        // ticket picture, with 0 it shows the price beside the currency icon.
        var tickets = Tickets(type);
        _iconImage.GameObject.SetActive(tickets <= 0);
        _ticketImage.GameObject.SetActive(tickets > 0);
        if (tickets > 0)
        {
            _ticketImage.Sprite = Sprite(kind.TicketSprite);
            _priceText.Value = tickets.ToString(CultureInfo.InvariantCulture);
        }
        else
        {
            _iconImage.Sprite = Sprite(kind.CurrencySprite);
            _priceText.Value = Price(type);
        }

        ((RectTransform)_raw.Transform).SizeDelta = type == PICKUP ? PickupPreviewSize : HousePreviewSize;
    }

    private void HidePickupPreview()
    {
        // Resetting to -1 makes a repeated call do nothing, since both OpenKind and OnDisable call
        // this.
        if (_shownPickup >= 0)
        {
            _animalList.Hide(_shownPickup);
            _shownPickup = -1;
        }
    }

    private sealed record Kind(string TitleKey, string DataSprite, string CurrencySprite, string TicketSprite, string[] Odds, string[] Hearts, string House);
}
