/*
 * Lets the game talk to several trackers as if they were one. RegisterAddon fills the list, and
 * the record methods pass their arguments unchanged through ForEach, which calls the trackers one
 * after another. Init goes the same way, so it reaches only the trackers registered by then.
 */
namespace com.norlix.stelvane;

/// <summary>Forwards every record to each registered tracker, in the order they were registered.</summary>
public sealed class AddonBroadcast : StelvaneTrackerTemplate
{
    public readonly List<StelvaneTrackerTemplate> addons = new();

    /// <summary>Adds a tracker of type T unless one of exactly that type is registered already.</summary>
    public void RegisterAddon<T>() where T : StelvaneTrackerTemplate, new()
    {
        // Compares exact types, so a subclass of a registered tracker still counts as a different
        // one and both would receive each record.
        if (!addons.Exists(a => a.GetType() == typeof(T)))
        {
            // The new tracker is only constructed here; one added after Init has run needs its own
            // Init call.
            addons.Add(new T());
        }
    }

    /// <summary>
    /// A channel is a single answer, so it cannot be gathered from the whole list: the tracker
    /// registered first decides it.
    /// </summary>
    public override string GetChannelID() => addons.Count > 0 ? addons[0].GetChannelID() : DefaultChannel;

    public override void Init() => ForEach(a => a.Init());

    public override void SetChargeRecordEnabled(bool value) => ForEach(a => a.SetChargeRecordEnabled(value));

    public override void RecordUser() => ForEach(a => a.RecordUser());

    public override void RecordServer(string serverName) => ForEach(a => a.RecordServer(serverName));

    public override void OnRecordPurchaseRequest(string orderId, string productId, float price, string currencyType, string paymentMethod)
        => ForEach(a => a.OnRecordPurchaseRequest(orderId, productId, price, currencyType, paymentMethod));

    public override void OnRecordPurchaseSuccess(string orderId, string productId, float price, string currencyType, string paymentMethod)
        => ForEach(a => a.OnRecordPurchaseSuccess(orderId, productId, price, currencyType, paymentMethod));

    public override void OnRecordPurchaseFail(string orderId, string productId) => ForEach(a => a.OnRecordPurchaseFail(orderId, productId));

    public override void OnRecordPurchaseSuccessOnly(string orderId, string productId, float price, string currencyType, string paymentMethod)
        => ForEach(a => a.OnRecordPurchaseSuccessOnly(orderId, productId, price, currencyType, paymentMethod));

    public override void OnRecordAdEvent(ADAnalyticsType adType, bool isSuccess) => ForEach(a => a.OnRecordAdEvent(adType, isSuccess));

    public override void OnRecordEvent(string EventName) => ForEach(a => a.OnRecordEvent(EventName));

    private void ForEach(Action<StelvaneTrackerTemplate> record)
    {
        // Runs directly over the list, so a tracker must not register another while recording, as
        // changing the list ends the loop with an exception. An exception from one tracker also
        // keeps the record from those after it.
        foreach (var addon in addons)
        {
            record(addon);
        }
    }
}
