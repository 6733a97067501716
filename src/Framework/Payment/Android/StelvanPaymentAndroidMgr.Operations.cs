using Engine.Diagnostics;
using Engine.Runtime;

namespace com.norlix.stelvane;

public sealed partial class StelvanPaymentAndroidMgr
{
    public void Init(Action? onInitCallback)
    {
        if (m_bInitialized)
        {
            return;
        }

        m_bInitialized = true;
        CallPlugin(KeptBridge(), "InitPlugin");
        onInitAction = onInitCallback;
    }

    /// <summary>Sets the environment, then runs the init action (again on every later call).</summary>
    public void SetEnvironment()
    {
        Log.Info("mStelvaneInstance.Call(SetEnvironment);");
        CallPlugin(KeptBridge(), "SetEnvironment");
        Log.Info("onInitAction.Invoke();");
        onInitAction?.Invoke();
    }

    public void Login(ILoginCallback? pLoginCallback)
    {
        _cachedLoginCallback = pLoginCallback;
        Log.Info("mStelvaneInstance.Call(Login);");
        CallPlugin(KeptBridge(), "Login");
    }

    /// <summary>The price callback slot holds the latest request's callback; every later answer goes to it.</summary>
    public void GetPriceTable(Action<string>? onPriceTableGetcallback)
    {
        onPriceTableGet = onPriceTableGetcallback;
        CallPlugin(FetchBridge(), "GetPriceTable");
    }

    /// <summary>Asks the store which products were bought before; offline nothing is asked and nothing answers.</summary>
    public void RestorePurchases(Action<string[]>? p)
    {
        restoreDelegate = null;
        if (!Application.IsNetworkReachable)
        {
            return;
        }

        Log.Warning("RestorePurchases ");
        restoreDelegate = p;
        CallPlugin(FetchBridge(), "RestorePurchase");
    }

    public void RefreshRecipt()
    {
    }

    public void GetSubscriptionDetails(Action<SubscriptionResponseData?>? callback)
    {
        subscriptionDelegate = callback;
        CallPlugin(FetchBridge(), "GetSubscriptionDetails");
    }

    public RawPurchaseDetailInfo? FindRawPurchaseDetailInfoByCpOrderNo(string cpOrderNo)
        => new(CallPlugin(KeptBridge(), "FindRawPurchaseDetailInfoByCpOrder", cpOrderNo) as string);

    public void EnablePaymentSandbox(bool value)
    {
        Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Sandbox enabled :{0}", value));
        CallPlugin(KeptBridge(), "EnablePaymentSandbox", value);
    }
}
