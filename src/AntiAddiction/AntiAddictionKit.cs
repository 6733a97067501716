using com.norlix.svaddiction.entity;
using com.norlix.svaddiction.services;
using Engine.Diagnostics;

namespace com.norlix.svaddiction;

/// <summary>
/// The host's only way into the minor-protection kit: start it once with the bundle identifier and
/// a callback, log the player in, check a purchase amount. The kit answers through the listeners and
/// asks the host to close the game through <see cref="IAntiAddictionCallback.onQuitGameProcess"/>.
/// </summary>
public static class AntiAddictionKit
{
    public const int USER_TYPE_UNKNOWN = 0;
    public const int USER_TYPE_CHILD = 1;
    public const int USER_TYPE_TEEN = 2;
    public const int USER_TYPE_YOUNG = 3;
    public const int USER_TYPE_ADULT = 4;

    public const int CALLBACK_CODE_LOGIN_SUCCESS = 500;
    public const int CALLBACK_CODE_SWITCH_ACCOUNT = 1000;
    public const int CALLBACK_CODE_TIME_LIMIT = 1030;
    public const int CALLBACK_CODE_USER_TYPE_CHANGED = 1500;
    public const int CALLBACK_CODE_AAK_WINDOW_SHOWN = 2000;
    public const int CALLBACK_CODE_AAK_WINDOW_DISMISS = 2500;

    public const int USER_RESTRICT_TYPE_NO_LIMIT = 0;
    public const int USER_RESTRICT_TYPE_DENY = 1;
    public const int USER_RESTRICT_TYPE_LIMIT = 2;

    public const int PAYMENT_RESTRICT_TYPE_NO_LIMIT = 0;
    public const int PAYMENT_RESTRICT_TYPE_SINGLE = 1;
    public const int PAYMENT_RESTRICT_TYPE_MONTH = 2;
    public const int PAYMENT_RESTRICT_TYPE_LIMIT = 3;

    public const string DEBUG_LOG_TAG = "AntiAddictionKit";

    /// <summary>What the host hears from the kit.</summary>
    public interface IAntiAddictionCallback
    {
        void onAntiAddictionResult(int resultCode, string msg);

        /// <summary>The player must stop now: the host closes the game through its normal quit.</summary>
        void onQuitGameProcess();
    }

    /// <summary>Set once the first start-up has completed; never cleared.</summary>
    public static bool isinitialized
    {
        get => KitState.Current.Initialized;
        private set => KitState.Current.Initialized = value;
    }

    /// <summary>
    /// Starts the kit once: the lifecycle object, the core and the region rule. A call after a
    /// completed start does nothing, so requests keep the bundle identifier they began with. A
    /// failure of the region probe is passed to the caller and leaves the kit uninitialised.
    /// </summary>
    public static void init(string bundleId, IAntiAddictionCallback? protectCallBack)
    {
        if (isinitialized)
        {
            Log.Warning($"[{DEBUG_LOG_TAG}]AntiAddictionKit is already initialized; init ignored");
            return;
        }

        CommonConfig.bundleId = bundleId;
        if (protectCallBack is null)
        {
            Log.Warning($"[{DEBUG_LOG_TAG}]AntiAddictionKit init fail, protectCallBack null");
        }

        AAKLifecycle.Ensure();
        AntiAddictionCore.getInstance().init(protectCallBack);
        isinitialized = true;
    }

    public static void login(ISrvLoginListener? loginListener) => AntiAddictionCore.getInstance().login(loginListener);

    public static void checkPayLimit(int num, ISrvCheckPayListener? listener) => AntiAddictionCore.getInstance().checkPayLimit(num, listener);

    public static void setForeign(bool isForeign) => AntiAddictionCore.getInstance().setForeign(isForeign);

    public static UserData? getCurrentUser() => AntiAddictionCore.getInstance().getCurrentUser();

    /// <summary>Forgets every stored user and the last token.</summary>
    public static void DeleteData() => UserService.clearLocalUsers();

    public static void onPause()
    {
        if (isinitialized)
        {
            CountTimeService.onPause();
        }
    }

    public static void onResume()
    {
        if (isinitialized)
        {
            CountTimeService.onResume();
        }
    }
}
