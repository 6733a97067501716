namespace com.norlix.stelvane;

/// <summary>
/// The analytics service the trackers report to: a session per run, an anonymous account, custom
/// events with a label and parameters, and orders that are placed and then paid.
/// </summary>
public interface IAnalyticsSdk
{
    void SetExceptionReportEnabled(bool enabled);

    void StartSession(string appId, string channelId);

    void RegisterAnonymousAccount(string accountId, string accountName);

    void OnEvent(string eventId, string? label, IReadOnlyDictionary<string, object>? parameters);

    void OnPlaceOrder(AnalyticsOrder order, string accountId);

    void OnOrderPaySucc(AnalyticsOrder order, string paymentType, string accountId);
}

/// <summary>One order as the analytics service counts it; amounts in cents.</summary>
public sealed record AnalyticsOrder(string OrderId, int TotalPrice, string CurrencyType, IReadOnlyList<AnalyticsOrderItem> Items);

public sealed record AnalyticsOrderItem(string Id, string Category, string Name, int UnitPrice, int Count);
