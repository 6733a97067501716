namespace com.norlix.stelvane;

/// <summary>A static front over the payment service, equivalent to the game's own purchase front.</summary>
public static class GameChannelFacade
{
    public static void Init(Action? onComplete) => StelvanPaymentMgr.Instance.Init(onComplete);

    /// <summary>Registers every product in order, then sets the environment.</summary>
    public static void SetAllProductsInfo(List<GameStoreProduct> products)
    {
        foreach (var product in products)
        {
            StelvanPaymentMgr.Instance.AddProducts(product);
        }

        StelvanPaymentMgr.Instance.SetEnvironment();
    }

    public static void Login(Action<string>? onSuccess, Action<string>? onFail) => Login(new LoginCallback(onSuccess, onFail));

    public static void Login(ILoginCallback pLoginCallback) => StelvanPaymentMgr.Instance.Login(pLoginCallback);

    public static void RequestNetworkPrice(Action<string>? onDoneAction) => StelvanPaymentMgr.Instance.GetPriceTable(onDoneAction);

    /// <summary>Buys from a request built here; the registry is not consulted.</summary>
    public static void BuyItem(string productId, bool isConsumable, Action<IPaymentCallbackMsg>? successCallback, Action<IPaymentCallbackMsg>? failCallback)
    {
        var option = new GameStorePurchaserOptions { product = productId, failDelegate = failCallback };
        if (isConsumable)
        {
            option.consumableDelegate = successCallback;
        }
        else
        {
            option.nonconsumableDelegate = successCallback;
        }

        StelvanPaymentMgr.Instance.BuyProduct(option);
    }

    public static void RestorePurchase(Action<string[]>? onDoneAction) => StelvanPaymentMgr.Instance.RestorePurchases(onDoneAction);

    public static string GetCurrencyTag(string tag) => StelvanPaymentMgr.GetCurrencyTag(tag);

    /// <summary>A login callback over two actions, each called only when present.</summary>
    public sealed class LoginCallback(Action<string>? onSuccess, Action<string>? onFail) : ILoginCallback
    {
        public void OnLoginComplete(string msg) => onSuccess?.Invoke(msg);

        public void OnLoginFailed(string error) => onFail?.Invoke(error);
    }
}
