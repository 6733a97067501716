using Engine.Native;

namespace com.norlix.stelvane;

/// <summary>
/// The payment back-end over the native payment plug-in: each operation becomes a call of the
/// plug-in's bridge object, and the plug-in answers with messages to this component's object,
/// named "StelvanPaymentAndroidMgr". One purchase is in flight at a time.
/// </summary>
public sealed partial class StelvanPaymentAndroidMgr : PaymentBackend<StelvanPaymentAndroidMgr>, IStoreCallback, IPaymentMgr
{
    private Action<SubscriptionResponseData?>? subscriptionDelegate;
    private bool m_bInitialized;
    private bool isPurchasing;
    private Action? onInitAction;
    private ILoginCallback? _cachedLoginCallback;
    private string lastPaymentMethod = string.Empty;
    private Action<string>? onPriceTableGet;
    private Action<IPaymentCallbackMsg>? consumableDelegate;
    private Action<IPaymentCallbackMsg>? nonconsumableDelegate;
    private Action<IPaymentCallbackMsg>? failDelegate;
    private Action<string[]>? restoreDelegate;
    private INativeInstance? mBridgeInstance;

    public static bool Initialized => Instance.m_bInitialized;

    /// <summary>Whether an order was sent and its answer has not arrived.</summary>
    public bool IsPurchasing => isPurchasing;

    protected override string LogTag => "StelvanePaymentAndroidMgr";
}
