using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Runtime;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Engine.UI.Widgets;
using Park.Scripts.DataBank;
using Park.Scripts.UI.Behaviours;
using Park.Scripts.UI.Windows;

namespace Park.Scripts.Modals.Shop;

/// <summary>
/// The confirmation of one shop item that is not a store product: what it grants and what it
/// costs. Its confirm button takes a skip ticket, a video or the diamonds and pays the grant out;
/// its decline button returns to the shop.
/// </summary>
public sealed partial class ShopConfirmModal : Modal
{
    private static readonly Vector3 VideoBadgeAt = new(0, 79, 0);

    public int _index = -1;
    public SpriteAtlas? _atlas;
    public Text? _titleText;
    public Text? _titleText2;
    public Text? _priceText;
    public Text? _yesText;
    public Image? _priceIconImage;
    public Image? _image;
    public Image? _adImage;
    public GameObject? _ticket;
    public Toggle? _ticketToggle;
    public Text? _useTicketText;
    public Text? _ticketNumText;
    public ShopModal? _list;

    /// <summary>Fills the window for item <paramref name="no"/> (0, 10..15) and shows it.</summary>
    public void Create(int no)
    {
        SetBobbing(false);
        _atlas = Resources.Load<SpriteAtlas>("SpriteAtlas");
        _index = no;
        _titleText!.Value = RewardWindow.Text("confirm");
        RewardWindow.ShowTicketChoice(_ticket!, _ticketToggle!, _useTicketText!);

        Present(no);
        GameObject.SetActive(true);
    }

    /// <summary>The decline button: back to the shop.</summary>
    public void CloseOnClick()
    {
        RewardWindow.PlaySe("click");
        Close(true);
    }

    /// <summary>Closes without reopening the shop.</summary>
    public void Close() => Close(false);

    public override void CloseCallBack() => _list?.GameObject.SetActive(true);

    private void Present(int no)
    {
        var (caption, picture, gift, video) = no switch
        {
            0 => ("ad_confirm_text_d", "shop_icon_diamond_ad_window", "letter_gift_d", true),
            10 => ("ad_confirm_text_c", "shop_icon_w_coin_ad", "letter_gift_c", true),
            13 => ("ad_confirm_text_h", "shop_icon_w_heart_ad", "letter_gift_h", true),
            11 => ("shop_12h_coin", "shop_icon_w_coin_12h", "letter_gift_c", false),
            12 => ("shop_6h_coin", "shop_icon_w_coin_6h", "letter_gift_c", false),
            14 => ("shop_12h_heart", "shop_icon_w_heart_12h", "letter_gift_h", false),
            15 => ("shop_6h_heart", "shop_icon_w_heart_6h", "letter_gift_h", false),
            _ => (null, null, null, false),
        };
        if (caption is null)
        {
            return;
        }

        _priceText!.Value = ShopItems.AmountLabel(no);
        _titleText2!.Value = RewardWindow.Text(caption);
        _yesText!.Value = video ? RewardWindow.Text("ad_yes") : AppUtil.FormatNumber(ShopItems.DiamondPrice(no));
        _priceIconImage!.Sprite = _atlas!.GetSprite(gift!);
        _image!.Sprite = _atlas.GetSprite(picture!);
        _adImage!.Sprite = _atlas.GetSprite(video ? "window_button_ad" : "button_diamond_l");
        _ticketNumText!.Value = RewardWindow.TicketCount();
        var badge = _adImage.RectTransform;
        badge.SizeDelta = video ? new Vector2(75, 81) : new Vector2(57, 49);
        badge.LocalPosition = video ? VideoBadgeAt : new Vector3(0, 40, 0);

        // The bob swings about the place it was given, whichever layout the window first showed.
        if (_adImage.GetComponent<RepeatUpDown>() is { } bob)
        {
            bob._pos = badge.LocalPosition;
        }

        SetBobbing(video);
        if (!video)
        {
            _ticket!.SetActive(false);
        }
    }

    private void SetBobbing(bool on)
    {
        if (_adImage?.GetComponent<RepeatUpDown>() is { } bob)
        {
            bob.Enabled = on;
        }
    }
}
