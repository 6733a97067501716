namespace com.norlix.stelvane;

/// <summary>One purchase request: the product and its callbacks, the success one in the slot of the product's kind.</summary>
public sealed class GameStorePurchaserOptions
{
    public string product = string.Empty;
    public Action<IPaymentCallbackMsg>? consumableDelegate;
    public Action<IPaymentCallbackMsg>? nonconsumableDelegate;
    public Action<IPaymentCallbackMsg>? failDelegate;
}
