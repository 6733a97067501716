using System.Numerics;
using Park.Scripts.DataBank;
using Park.Scripts.ParkController;
using Park.Scripts.UI.Windows;

namespace Park.Scripts.Modals.Shop;

/// <summary>The shop's items by id: their pictures, what they grant and how the amount reads.</summary>
public static class ShopItems
{
    /// <summary>The picture sprite of an item in the shop.</summary>
    public static string Picture(int id) => id switch
    {
        0 => "shop_icon_diamond_ad",
        1 => "shop_icon_diamond_9800",
        2 => "shop_icon_diamond_4800",
        3 => "shop_icon_diamond_3000",
        4 => "shop_icon_diamond_600",
        5 => "shop_icon_diamond_120",
        6 => "shop_icon_ticket_600",
        7 => "shop_icon_ticket_300",
        8 => "shop_icon_ticket_120",
        10 => "shop_icon_coin_ad",
        11 => "shop_icon_coin_12h",
        12 => "shop_icon_coin_6h",
        13 => "shop_icon_heart_ad",
        14 => "shop_icon_heart_12h",
        15 => "shop_icon_heart_6h",
        _ => string.Empty,
    };

    /// <summary>The diamonds an item of the item tab costs; 0 for the video items.</summary>
    public static int DiamondPrice(int id) => id switch
    {
        11 => 300,
        12 => 100,
        14 => 500,
        15 => 200,
        _ => 0,
    };

    public static bool IsVideo(int id) => id is 0 or 10 or 13;

    /// <summary>The diamonds or skip tickets of a store product (ids 1 to 8).</summary>
    public static int ProductAmount(int id) => id switch
    {
        1 => ShopModal.ITEM_1_NUM,
        2 => ShopModal.ITEM_2_NUM,
        3 => ShopModal.ITEM_3_NUM,
        4 => ShopModal.ITEM_4_NUM,
        5 => ShopModal.ITEM_5_NUM,
        6 => ShopModal.ITEM_6_NUM,
        7 => ShopModal.ITEM_7_NUM,
        8 => ShopModal.ITEM_8_NUM,
        _ => 0,
    };

    /// <summary>The amount label of an item as the shop shows it now.</summary>
    public static string AmountLabel(int id) => id switch
    {
        0 => AppUtil.FormatNumber(Granted(0)),
        >= 1 and <= 8 => AppUtil.FormatNumber(ProductAmount(id)),
        10 or 11 or 12 => AppUtil.CoinFormatNumberK(Granted(id)),
        13 or 14 or 15 => AppUtil.FormatNumberK(Granted(id)),
        _ => string.Empty,
    };

    /// <summary>What a non-store item grants at this moment (the park's income decides coins and hearts).</summary>
    public static BigInteger Granted(int id) => GameManager.Instance?.GetShopItemNum(id) ?? BigInteger.Zero;

    /// <summary>Whether a video item's cool-down is over, and the seconds it has left.</summary>
    public static (bool Ready, int Left) Cooldown(int id)
    {
        var data = DataManager.Instance;
        return id switch
        {
            0 => (data.IsReadyDiamondAd(), Config.DIAMOND_AD_TIME - data.GetDiamondAdTime()),
            10 => (data.IsReadyCoinAd(), Config.COIN_AD_TIME - data.GetCoinAdTime()),
            _ => (data.IsReadyHeartAd(), Config.HEART_AD_TIME - data.GetHeartAdTime()),
        };
    }
}
