using Engine;

namespace com.norlix.stelvane;

/// <summary>
/// The payment back-end over the native payment plug-in: each operation becomes a call of the
/// plug-in's bridge object, and the plug-in answers with messages to this component's object,
/// named "StelvanPaymentAndroidMgr". One purchase is in flight at a time.
/// </summary>
public sealed partial class StelvanPaymentAndroidMgr : Behaviour, IStoreCallback, IPaymentMgr
{
    public const string ObjectName = "StelvanPaymentAndroidMgr";

    private Action<SubscriptionResponseData?>? subscriptionDelegate;
    private static StelvanPaymentAndroidMgr? s_instance;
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

    // The registration belongs to one run; a later player (tests restart in one process) makes its own.
    private static Player? s_owner;

    public static StelvanPaymentAndroidMgr Instance
    {
        get
        {
            if (s_instance == null || !ReferenceEquals(s_owner, Player.Current))
            {
                s_instance = null;
                new GameObject(ObjectName).AddComponent<StelvanPaymentAndroidMgr>();
            }

            return s_instance!;
        }
    }

    public static bool Initialized => Instance.m_bInitialized;

    /// <summary>Whether an order was sent and its answer has not arrived.</summary>
    public bool IsPurchasing => isPurchasing;

    protected override void Awake()
    {
        if (s_instance != null && ReferenceEquals(s_owner, Player.Current) && !ReferenceEquals(s_instance, this))
        {
            Destroy(GameObject);
            return;
        }

        Register();
        DontDestroyOnLoad(GameObject);
    }

    protected override void OnEnable()
    {
        if (s_instance == null || !ReferenceEquals(s_owner, Player.Current))
        {
            Register();
        }
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(s_instance, this))
        {
            s_instance = null;
        }
    }

    private void Register()
    {
        s_instance = this;
        s_owner = Player.Current;
    }

    public Dictionary<string, GameStoreProduct> GetProductDictionary() => StelvanPaymentMgr.Instance.ProductDictionary;

    public void AddProducts(GameStoreProduct product)
    {
        var registry = GetProductDictionary();
        if (registry.ContainsKey(product.ProductID))
        {
            return;
        }

        Log.Info("[StelvanePaymentAndroidMgr]add product " + product.ProductID);
        registry.Add(product.ProductID, product);
    }
}
