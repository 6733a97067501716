/*
 * Stands in for the analytics service in the tracker tests. Calls holds one text line for each
 * call, so a test can check the order across all kinds, while the typed lists keep the full values
 * of events and orders that the text leaves out.
 */
using com.norlix.stelvane;

namespace Framework.Tests.Analytics;

/// <summary>An analytics service that keeps what it was told, one line a call.</summary>
internal sealed class RecordingAnalytics : IAnalyticsSdk
{
    public List<string> Calls { get; } = new();

    /// <summary>
    /// Filled in the same order as the "event" lines in Calls. The parameters are kept by
    /// reference, so a later change to the caller's dictionary would show up here.
    /// </summary>
    public List<(string Event, string? Label, IReadOnlyDictionary<string, object>? Params)> Events { get; } = new();

    public List<AnalyticsOrder> Placed { get; } = new();

    public List<(AnalyticsOrder Order, string PaymentType)> Paid { get; } = new();

    /// <summary>
    /// A bool is written as "True" or "False", with a capital, and tests compare that exact text.
    /// </summary>
    public void SetExceptionReportEnabled(bool enabled) => Calls.Add($"exceptions {enabled}");

    public void StartSession(string appId, string channelId) => Calls.Add($"session {appId} {channelId}");

    public void RegisterAnonymousAccount(string accountId, string accountName) => Calls.Add($"account {accountId} {accountName}");

    public void OnEvent(string eventId, string? label, IReadOnlyDictionary<string, object>? parameters)
    {
        Calls.Add($"event {eventId}");
        Events.Add((eventId, label, parameters));
    }

    public void OnPlaceOrder(AnalyticsOrder order, string accountId)
    {
        Calls.Add($"place {order.OrderId} {accountId}");
        Placed.Add(order);
    }

    /// <summary>
    /// The payment type is kept only in Paid; the text line has just the order id and the account.
    /// </summary>
    public void OnOrderPaySucc(AnalyticsOrder order, string paymentType, string accountId)
    {
        Calls.Add($"paid {order.OrderId} {accountId}");
        Paid.Add((order, paymentType));
    }
}
