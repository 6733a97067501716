namespace com.norlix.stelvane;

/// <summary>Base of every analytics tracker; each record does nothing unless a tracker overrides it.</summary>
public class StelvaneTrackerTemplate
{
    /// <summary>The channel a tracker reports when it knows none.</summary>
    public const string DefaultChannel = "tovrel";

    public virtual void Init()
    {
    }

    public virtual string GetChannelID() => DefaultChannel;

    public virtual void SetChargeRecordEnabled(bool value)
    {
    }

    public virtual void RecordUser()
    {
    }

    public virtual void RecordServer(string serverName)
    {
    }

    /// <summary>An order was placed; <paramref name="price"/> is in the currency's main unit.</summary>
    public virtual void OnRecordPurchaseRequest(string orderId, string productId, float price, string currencyType, string paymentMethod)
    {
    }

    public virtual void OnRecordPurchaseSuccess(string orderId, string productId, float price, string currencyType, string paymentMethod)
    {
    }

    public virtual void OnRecordPurchaseFail(string orderId, string productId)
    {
    }

    public virtual void OnRecordPurchaseSuccessOnly(string orderId, string productId, float price, string currencyType, string paymentMethod)
    {
    }

    public virtual void OnRecordAdEvent(ADAnalyticsType adType, bool isSuccess)
    {
    }

    public virtual void OnRecordEvent(string EventName)
    {
    }
}
