using Engine.Runtime;

namespace Park.Scripts.DataBank;

/// <summary>
/// The game's master data: sizes, cool-downs, gacha odds and prices, staff bonuses and links.
/// The species, facility, experience and invention lists are in the other parts of this class.
/// Nothing here changes at run time.
/// </summary>
public static partial class Config
{
    public const int FACILITY_SIZE = 23;
    public const int ISLAND_SIZE = 23;
    public const int INVENTION_SIZE = 32;
    public const int DAILY_MISSION_SIZE = 8;
    public const int MAX_FACILITY_LV = 1000;
    public const int MAX_FACILITY_GRADE = 50;
    public const int TUTORIAL_END_NUM = 200;

    public const int COIN2X_TIME = 1800;
    public const int COIN2X_WAIT_TIME = 0;
    public const int FEVER_TIME = 15;
    public const int FEVER_WAIT_TIME = 1800;
    public const int COIN_AD_TIME = 900;
    public const int HEART_AD_TIME = 900;
    public const int DIAMOND_AD_TIME = 900;

    public const int STAFF_UP_PER = 30;
    public const int AREA_UP_PER = 40;
    public const int STAR2_UP_PER = 20;
    public const int STAR3_UP_PER = 50;

    public const int NORMAL_GACHA_PRICE = 3000;
    public const int PREMIUM_GACHA_PRICE = 300;
    public const int PICKUP_GACHA_PRICE = 500;

    public const float NORMAL_GACHA_TICKET_POINT = 25.0f;
    public const float PREMIUM_GACHA_TICKET_POINT = 40.0f;
    public const float PICKUP_GACHA_TICKET_POINT = 50.0f;

    public const float NORMAL_GACHA_PER_STAR_1 = 80.0f;
    public const float NORMAL_GACHA_PER_STAR_2 = 20.0f;
    public const float PREMIUM_GACHA_PER_STAR_1 = 35.0f;
    public const float PREMIUM_GACHA_PER_STAR_2 = 50.0f;
    public const float PREMIUM_GACHA_PER_STAR_3 = 15.0f;
    public const float PICKUP_GACHA_PER_STAR_1 = 25.0f;
    public const float PICKUP_GACHA_PER_STAR_2 = 40.0f;
    public const float PICKUP_GACHA_PER_STAR_3 = 35.0f;

    public const float NORMAL_GACHA_HEART_STAR_1 = 5.0f;
    public const float NORMAL_GACHA_HEART_STAR_2 = 10.0f;
    public const float PREMIUM_GACHA_HEART_STAR_1 = 5.0f;
    public const float PREMIUM_GACHA_HEART_STAR_2 = 10.0f;
    public const float PREMIUM_GACHA_HEART_STAR_3 = 20.0f;
    public const float PICKUP_GACHA_HEART_STAR_1 = 10.0f;
    public const float PICKUP_GACHA_HEART_STAR_2 = 20.0f;
    public const float PICKUP_GACHA_HEART_STAR_3 = 40.0f;

    public const int SHOP_COIN_6H_PRICE = 100;
    public const int SHOP_COIN_12H_PRICE = 300;
    public const int SHOP_ENERGY_6H_PRICE = 200;
    public const int SHOP_ENERGY_12H_PRICE = 500;

    /// <summary>Park level from which the HUD offers the studio's cross-promotion button.</summary>
    public const int DIVODEV_ED_OV = 10;

    public const string LEADERBOARD_NAME = "friendship";

    /// <summary>Store page of the application; the "links.androidReview" setting.</summary>
    public static string ANDROID_REVIEW
        => Player.Current.Settings.Get("links.androidReview", "market://details?id=" + Application.Identifier);

    /// <summary>Web page of the game, the link of a shared screenshot; the "links.appUrl" setting.</summary>
    public static string APP_URL => Player.Current.Settings.Get("links.appUrl", string.Empty);

    /// <summary>Feedback form offered when the player declines a review; the "links.inquiryUrl" setting.</summary>
    public static string INQUIRY_URL => Player.Current.Settings.Get("links.inquiryUrl", string.Empty);
}
