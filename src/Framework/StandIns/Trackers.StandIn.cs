namespace com.norlix.stelvane;

/// <summary>Stand-in for the base of the analytics trackers: the purchase records only.</summary>
public class StelvaneTrackerTemplate
{
    public virtual void OnRecordPurchaseRequest(string orderId, string productId, float price, string currencyType, string paymentMethod)
    {
    }

    public virtual void OnRecordPurchaseSuccess(string orderId, string productId, float price, string currencyType, string paymentMethod)
    {
    }
}

/// <summary>Stand-in for the fan-out over the registered trackers.</summary>
public sealed class AddonBroadcast : StelvaneTrackerTemplate
{
    private readonly List<StelvaneTrackerTemplate> addons = new();

    public void RegisterAddon<T>() where T : StelvaneTrackerTemplate, new()
    {
        if (!addons.Exists(a => a.GetType() == typeof(T)))
        {
            addons.Add(new T());
        }
    }

    public override void OnRecordPurchaseRequest(string orderId, string productId, float price, string currencyType, string paymentMethod)
        => addons.ForEach(a => a.OnRecordPurchaseRequest(orderId, productId, price, currencyType, paymentMethod));

    public override void OnRecordPurchaseSuccess(string orderId, string productId, float price, string currencyType, string paymentMethod)
        => addons.ForEach(a => a.OnRecordPurchaseSuccess(orderId, productId, price, currencyType, paymentMethod));
}

/// <summary>Stand-in for the analytics service: the fan-out every record goes through.</summary>
public sealed class StelvaneTrackerMgr : SingletonComponent<StelvaneTrackerMgr>
{
    private AddonBroadcast? m_AddonBroadcast;

    public AddonBroadcast GetPlugin() => m_AddonBroadcast ??= new AddonBroadcast();
}
