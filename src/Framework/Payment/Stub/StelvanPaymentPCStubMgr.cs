namespace com.norlix.stelvane;

/// <summary>
/// A payment back-end that needs no plug-in: it answers every request itself and asks the player
/// in the test store dialog for each purchase.
/// </summary>
public sealed partial class StelvanPaymentPCStubMgr : PaymentBackend<StelvanPaymentPCStubMgr>, IStoreCallback, IPaymentMgr
{
    public const string FakeStoreDialogPath = "UI/_Stelvane_FakeStoreDialog";

    private bool m_bInitialized;
    private Action? onInitAction;
    private Action<IPaymentCallbackMsg>? consumableDelegate;
    private Action<IPaymentCallbackMsg>? nonconsumableDelegate;
    private Action<IPaymentCallbackMsg>? failDelegate;
    private Action<string[]>? restoreDelegate;

    public static bool Initialized => Instance.m_bInitialized;

    protected override string LogTag => "StelvanPaymentPCStubMgr";

    public void OnProcessPurchaseCallback(string callbackStr) => throw new NotImplementedException();

    public void OnPurchaseFailedCallback(string callbackStr) => throw new NotImplementedException();

    public void OnRestoreCallback(string callbackStr) => throw new NotImplementedException();

    public void OnRequestPurchaseCallback(string callback) => throw new NotImplementedException();

    public void OnPriceGetCallback(string callback) => throw new NotImplementedException();
}
