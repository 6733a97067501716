/*
 * Lets the payment service drive any store through one set of calls. Results arrive later through
 * the callbacks handed in, which may be null; only the order lookup and the product registry
 * answer directly.
 */
namespace com.norlix.stelvane;

/// <summary>A payment back-end: the platform's store behind the payment service.</summary>
public interface IPaymentMgr
{
    void Init(Action? onInitCallback);

    void Login(ILoginCallback? pLoginCallback);

    void AddProducts(GameStoreProduct product);

    void SetEnvironment();

    void BuyConsumable(GameStorePurchaserOptions option);

    void RefreshRecipt();

    void RestorePurchases(Action<string[]>? p);

    void EnablePaymentSandbox(bool value);

    void GetPriceTable(Action<string>? onPriceTableGetcallback);

    void GetSubscriptionDetails(Action<SubscriptionResponseData?>? callback);

    /// <summary>
    /// Null is a valid answer, so callers must check it.
    /// </summary>
    RawPurchaseDetailInfo? FindRawPurchaseDetailInfoByCpOrderNo(string cpOrderNo);

    Dictionary<string, GameStoreProduct> GetProductDictionary();
}
