/*
 * Keeps the sdk in a Holder obtained from the player's services, so the choice belongs to that
 * player and not to the process. A new Holder starts with Silent, whose methods do nothing, which
 * lets callers use Current without a null check.
 */
using Engine.Runtime;

namespace com.norlix.stelvane;

/// <summary>The analytics service of the running game; one that records nothing until the program names one.</summary>
public static class AnalyticsSdk
{
    /// <summary>
    /// Looked up on each read; a caller that stores the result keeps the earlier sdk after Use.
    /// </summary>
    public static IAnalyticsSdk Current => Player.Current.Service(static _ => new Holder()).Sdk;

    public static void Use(Player player, IAnalyticsSdk sdk) => player.Service(static _ => new Holder()).Sdk = sdk;

    private sealed class Holder
    {
        public IAnalyticsSdk Sdk = new Silent();
    }

    private sealed class Silent : IAnalyticsSdk
    {
        public void SetExceptionReportEnabled(bool enabled)
        {
        }

        public void StartSession(string appId, string channelId)
        {
        }

        public void RegisterAnonymousAccount(string accountId, string accountName)
        {
        }

        public void OnEvent(string eventId, string? label, IReadOnlyDictionary<string, object>? parameters)
        {
        }

        public void OnPlaceOrder(AnalyticsOrder order, string accountId)
        {
        }

        public void OnOrderPaySucc(AnalyticsOrder order, string paymentType, string accountId)
        {
        }
    }
}
