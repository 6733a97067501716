using Engine.Assets;
using Engine.Core;
using Engine.Runtime;
using Engine.UI.Graphics;
using Engine.UI.Widgets;
using Park.Scripts.DataBank;
using Park.Scripts.ParkController;
using Park.Scripts.UI.Windows;

namespace Park.Scripts.Modals.Shop;

/// <summary>
/// The shop: the store tab sells diamonds and skip tickets as store products, plus free diamonds
/// for a video; the item tab sells coins and hearts for a video or for diamonds. Store products
/// are bought here; every other item goes through the confirm window.
/// </summary>
public sealed partial class ShopModal : Modal
{
    public const int ITEM_1_NUM = 13100;
    public const int ITEM_2_NUM = 5600;
    public const int ITEM_3_NUM = 3300;
    public const int ITEM_4_NUM = 550;
    public const int ITEM_5_NUM = 100;
    public const int ITEM_6_NUM = 100;
    public const int ITEM_7_NUM = 40;
    public const int ITEM_8_NUM = 10;

    public int _id = -1;
    public List<GameObject> _details = new();
    public GameObject? _iapScrollView;
    public GameObject? _diamondScrollView;
    public GameObject? _diamondContent;
    public GameObject? _shopContent;
    public Image? _diamondImage;
    public Image? _shopImage;
    public Text? _titleText;
    public Text? _diamondAdText;
    public Text? _coinAdText;
    public Text? _heartAdText;
    public Button? _diamondAdButton;
    public Button? _coinAdButton;
    public Button? _heartAdButton;
    public Text? _item11PriceText;
    public Text? _item12PriceText;
    public Text? _item14PriceText;
    public Text? _item15PriceText;
    public GameObject? _item10GetText;
    public GameObject? _item11GetText;
    public GameObject? _item12GetText;
    public GameObject? _item13GetText;
    public GameObject? _item14GetText;
    public GameObject? _item15GetText;
    public Font? _jpFont;
    public GameObject? _modal;
    public ShopConfirmModal? _confirmModal;
    public DeviceTimeWarningModal? _warningModal;
    public SpriteAtlas? _atlas;

    public override void CloseCallBack()
    {
    }

    /// <summary>Opens the shop on the store tab, after the tutorial and once the device clock is confirmed.</summary>
    public void OpenIAP()
    {
        if (DataManager.Instance.IsTutorialEnd())
        {
            RewardWindow.CheckClock(CheckOpenIAP);
        }
    }

    /// <summary>Opens the shop on the item tab, after the tutorial and once the device clock is confirmed.</summary>
    public void OpenDiamond()
    {
        if (DataManager.Instance.IsTutorialEnd())
        {
            RewardWindow.CheckClock(CheckOpenDiamond);
        }
    }

    public void CheckOpenIAP(DeviceTimeCheckerResult result)
    {
        if (Opened(result))
        {
            OnClickIAP();
        }
    }

    public void CheckOpenDiamond(DeviceTimeCheckerResult result)
    {
        if (Opened(result))
        {
            OnClickDiamond();
        }
    }

    /// <summary>The store tab.</summary>
    public void OnClickIAP()
    {
        RewardWindow.PlaySe("click");
        ShowTab(store: true);
        Refresh();
    }

    /// <summary>The item tab.</summary>
    public void OnClickDiamond()
    {
        RewardWindow.PlaySe("click");
        ShowTab(store: false);
        Refresh();
    }

    protected override void Awake()
    {
        _atlas = Resources.Load<SpriteAtlas>("SpriteAtlas");
        _titleText!.Value = RewardWindow.Text("shop");
        ShowTab(store: true);
        ShowShop();
        ShowDiamond();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Refresh();
    }

    protected override void Update() => Refresh();

    private bool Opened(DeviceTimeCheckerResult result)
    {
        if (result == DeviceTimeCheckerResult.OK)
        {
            _modal!.SetActive(true);
            return true;
        }

        RewardWindow.PlaySe("click");
        _warningModal?.Open(result);
        return false;
    }

    private void ShowTab(bool store)
    {
        _iapScrollView!.SetActive(store);
        _diamondScrollView!.SetActive(!store);
        _diamondImage!.Sprite = _atlas!.GetSprite(store ? "shop_header_diamond_on" : "shop_header_diamond_off");
        _shopImage!.Sprite = _atlas.GetSprite(store ? "shop_header_shop_off" : "shop_header_shop_on");
    }
}
