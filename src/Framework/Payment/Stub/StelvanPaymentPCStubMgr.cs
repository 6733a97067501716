using Engine;

namespace com.norlix.stelvane;

/// <summary>
/// A payment back-end that needs no plug-in: it answers every request itself and asks the player
/// in the test store dialog for each purchase.
/// </summary>
public sealed partial class StelvanPaymentPCStubMgr : Behaviour, IStoreCallback, IPaymentMgr
{
    public const string FakeStoreDialogPath = "UI/_Stelvane_FakeStoreDialog";

    private static StelvanPaymentPCStubMgr? s_instance;
    private bool m_bInitialized;
    private Action? onInitAction;
    private Action<IPaymentCallbackMsg>? consumableDelegate;
    private Action<IPaymentCallbackMsg>? nonconsumableDelegate;
    private Action<IPaymentCallbackMsg>? failDelegate;
    private Action<string[]>? restoreDelegate;

    private static Player? s_owner;

    public static StelvanPaymentPCStubMgr Instance
    {
        get
        {
            if (s_instance == null || !ReferenceEquals(s_owner, Player.Current))
            {
                s_instance = null;
                new GameObject(StelvanPaymentAndroidMgr.ObjectName).AddComponent<StelvanPaymentPCStubMgr>();
            }

            return s_instance!;
        }
    }

    public static bool Initialized => Instance.m_bInitialized;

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

    public void OnProcessPurchaseCallback(string callbackStr) => throw new NotImplementedException();

    public void OnPurchaseFailedCallback(string callbackStr) => throw new NotImplementedException();

    public void OnRestoreCallback(string callbackStr) => throw new NotImplementedException();

    public void OnRequestPurchaseCallback(string callback) => throw new NotImplementedException();

    public void OnPriceGetCallback(string callback) => throw new NotImplementedException();
}
