namespace com.norlix.svaddiction;

/// <summary>
/// What the kit tells the player about the rules, a few switches and the bundle identifier every
/// request carries. The texts start from built-in defaults; the service may replace them for the
/// rest of the run. Nothing here is stored.
/// </summary>
public sealed partial class CommonConfig
{
    public string mentionMessage = "根据《国家新闻出版署关于防止未成年人沉迷网络游戏工作的通知》以及《国家新闻出版署关于进一步严格管理切实防止未成年人沉迷网络游戏的通知》。";

    public string unidentifyMessage = "您当前为未实名账号。根据《国家新闻出版署关于防止未成年人沉迷网络游戏工作的通知》以及《国家新闻出版署关于进一步严格管理切实防止未成年人沉迷网络游戏的通知》），需要登记实名信息后才可进行游戏。";

    public string strictLoginMessage = "您当前为未成年账号。未成年人用户仅可周五、周六、周日和法定节假日每日20时至21时体验游戏，其他时间段禁用，请合理安排游戏时间，做适当身体活动。";

    public string denyLoginMessage = "您处于禁用时间段登陆，系统将强制下线休息，请合理安排游戏时间，注意休息。";

    public string strictRemainMessage = "您当前为未成年账号，距离健康保护时间还剩余#分钟#，请注意适当休息。";

    public string strictLimitMessage = "您已处于禁用时间段，系统将强制下线休息，请合理安排游戏时间，注意休息。";

    public string payLimitUnidentify = "非实名用户不能充值。";

    public string payLimitDay8 = "未满8岁的用户不能充值。";

    public string payLimitDay15 = "8岁以上未满16岁的用户，单次充值金额不得超过50元人民币，每月充值金额累计不得超过200元人民币，请合理消费。";

    public string payLimitDay17 = "16岁以上未满18岁的用户，单次充值金额不得超过100元人民币，每月充值金额累计不得超过400元人民币，请合理消费。";

    public string payLimitMonth15 = "8岁以上未满16岁的用户，每月充值金额累计不得超过200元人民币，您已超额，请合理消费。";

    public string payLimitMonth17 = "16岁以上未满18岁的用户，每月充值金额累计不得超过400元人民币，您已超额，请合理消费。";

    public string mentionTitle = "温馨提示";

    public string mentionTitle2 = "健康游戏提示";

    /// <summary>Lets each count-down notice animate the pop-up into view instead of only refreshing its text.</summary>
    public bool enablePopupTips;

    /// <summary>Test mode: replaces what the service answers with the simulated values below. Nothing switches it on.</summary>
    public bool useSimulateLoginData;

    public int simulateLoginAge = 11;

    public int simulateLoginRestrictType = 2;

    public int simulatePaymentRestrictType = 1;

    internal CommonConfig()
    {
    }

    /// <summary>The host's bundle identifier, set by the kit's start-up; "com.abc.def" until then.</summary>
    public static string bundleId
    {
        get => KitState.Current.BundleId;
        set => KitState.Current.BundleId = value;
    }

    /// <summary>The one configuration of the running game, created with the defaults on first use.</summary>
    public static CommonConfig getInstance() => KitState.Current.Config;
}
