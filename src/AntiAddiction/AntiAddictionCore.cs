using com.norlix.svaddiction.entity;
using com.norlix.svaddiction.services;
using com.norlix.svaddiction.view;
using Engine.Diagnostics;

namespace com.norlix.svaddiction;

/// <summary>
/// The kit's decisions: who is logged in, when a player must register, what a minor is told and how
/// long they may play, when the host must close the game, and which purchases a minor may make.
/// </summary>
public sealed partial class AntiAddictionCore
{
    /// <summary>The token the adult answer carries for players outside the region; never stored or sent.</summary>
    public const string PlaceholderToken = "0f3c9a1e5b7d2468ace13579bdf02468";

    private UserData? currentUser;
    private AntiAddictionKit.IAntiAddictionCallback? protectCallBack;
    private bool inited;
    private bool isForeign;
    private long m_SrvTime;

    internal AntiAddictionCore()
    {
    }

    public static AntiAddictionCore getInstance() => KitState.Current.Core;

    /// <summary>Stores the host's callback and applies the region rule; a failing region probe is passed on.</summary>
    public void init(AntiAddictionKit.IAntiAddictionCallback? protectCallBack)
    {
        Log.Info("[AntiAddictionKit]AntiAddictionCore initialized");
        this.protectCallBack = protectCallBack;
        inited = true;
        if (!isChineseUser())
        {
            setForeign(true);
        }
    }

    /// <summary>Inside the regulated region exactly when the region plug-in answers "CN".</summary>
    public static bool isChineseUser() => RegionDection.GetCurrentLocale() == "CN";

    public void setForeign(bool foreign)
    {
        isForeign = foreign;
        if (foreign)
        {
            CountTimeService.stop();
        }
    }

    public bool IsForeign => isForeign;

    public UserData? getCurrentUser() => currentUser;

    public string getBundleID() => CommonConfig.bundleId;

    /// <summary>Asks the host to close the game; without a callback nothing happens.</summary>
    public void handleExit() => protectCallBack?.onQuitGameProcess();

    public void handleMessage(int type, string msg)
    {
        if (type == AntiAddictionKit.CALLBACK_CODE_LOGIN_SUCCESS)
        {
            protectCallBack?.onAntiAddictionResult(AntiAddictionKit.CALLBACK_CODE_LOGIN_SUCCESS, msg);
        }
    }

    public void setAntiAddictionCallback(AntiAddictionKit.IAntiAddictionCallback? callback) => protectCallBack = callback;

    /// <summary>A user type of a registered player: a minor band or an adult.</summary>
    internal static bool IsRegisteredType(int accountType)
        => accountType is >= AntiAddictionKit.USER_TYPE_CHILD and <= AntiAddictionKit.USER_TYPE_ADULT;

    private static bool IsKnownType(int accountType)
        => accountType is >= AntiAddictionKit.USER_TYPE_UNKNOWN and <= AntiAddictionKit.USER_TYPE_ADULT;

    private static LoginResponseData AdultReply(string? token)
        => new(token, true, AntiAddictionKit.USER_TYPE_ADULT, 18, AntiAddictionKit.USER_RESTRICT_TYPE_NO_LIMIT);

    private static void HideProgress() => AAKRoot.Existing?.showProgressLayer(false);
}
