/*
 * Keeps one subscription's ids, state, flags and dates, started empty, from a product id or from a
 * store receipt judged against the current time. The receipt constructor first runs the product-id
 * constructor, which marks the subscription unavailable, and then lets the receipt's product type
 * and dates choose the state. ToJson and FromJson carry the public fields only, so the purchase
 * date is also kept as milliseconds, from which GetPurchaseDate rebuilds it.
 */
using Engine.Runtime;

namespace com.norlix.stelvane;

/// <summary>The state of one subscription; its public fields are its JSON form.</summary>
public sealed class SubscriptionDetail
{
    private static readonly DateTime Epoch = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc);
    /// <summary>
    /// Purchase dates before this count as unknown.
    /// </summary>
    private static readonly DateTime EarliestPurchase = new(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public string productId = string.Empty;
    public string sku = string.Empty;
    public string transactionId = string.Empty;
    public string originalTransactionId = string.Empty;
    public int state;
    public bool autoRenewing;
    public bool freeTrial;
    public bool introductoryPricePeriod;

    /// <summary>Milliseconds since 1970-01-01 UTC; 0 when unknown.</summary>
    public long purchaseDateTicks;

    /// <summary>
    /// These dates are not part of the JSON form. DateTime.MinValue stands for a date that is not
    /// known, and FromJson leaves the expiry and cancel dates as they were.
    /// </summary>
    private DateTime m_PurchaseDate;
    private DateTime m_SubscriptionExpireDate;
    private DateTime m_SubscriptionCancelDate;

    /// <summary>Every field at its zero value, for the JSON reader.</summary>
    public SubscriptionDetail()
    {
    }

    public SubscriptionDetail(string productId)
    {
        this.productId = productId;
        sku = productId;
        state = SubscriptionStates.SUBSCRIPTION_UNAVAILABLE;
        m_PurchaseDate = m_SubscriptionExpireDate = m_SubscriptionCancelDate = DateTime.MinValue;
    }

    public SubscriptionDetail(string productId, AppleInAppPurchaseReceipt r)
        : this(productId)
    {
        // Read once, so cancellation and expiry are judged against the same instant; the running
        // player's clock comes before the system's.
        var now = Player.HasCurrent ? Player.Current.Clock.GetUtcNow().UtcDateTime : DateTime.UtcNow;
        m_PurchaseDate = r.purchaseDate;
        // Subtraction ignores the kind of a DateTime, so the receipt's date has to be in UTC
        // already. A receipt without a date gives a large negative number, which GetPurchaseDate
        // turns back into DateTime.MinValue.
        purchaseDateTicks = (long)Math.Round((r.purchaseDate - Epoch).TotalMilliseconds, MidpointRounding.ToEven);
        // The receipt's id replaces the one passed in, while sku keeps the argument.
        this.productId = r.productID;
        m_SubscriptionExpireDate = r.subscriptionExpirationDate;
        m_SubscriptionCancelDate = r.cancellationDate;
        // Type 3 takes its state from the dates and type 2 is always marked cancelled. Other types
        // stay unavailable and get no transaction ids.
        switch (r.productType)
        {
            case 3:
                FromAutoRenewingReceipt(r, now);
                break;
            case 2:
                autoRenewing = false;
                transactionId = r.transactionID;
                originalTransactionId = r.originalTransactionIdentifier;
                state = SubscriptionStates.SUBSCRIPTION_CANCEL;
                break;
            default:
                state = SubscriptionStates.SUBSCRIPTION_UNAVAILABLE;
                break;
        }
    }

    /// <summary>
    /// Milliseconds win over the stored date whenever they are not 0, so a value read by FromJson
    /// takes effect here. For example, 946684800000 is exactly the earliest accepted date and is
    /// kept; one millisecond less gives DateTime.MinValue.
    /// </summary>
    public DateTime GetPurchaseDate()
    {
        if (purchaseDateTicks != 0)
        {
            var date = Epoch.AddMilliseconds(purchaseDateTicks);
            m_PurchaseDate = date < EarliestPurchase ? DateTime.MinValue : date;
        }

        return m_PurchaseDate;
    }

    public DateTime GetSubscriptionExpireDate() => m_SubscriptionExpireDate;

    public DateTime GetSubscriptionCancelDate() => m_SubscriptionCancelDate;

    public string ToJson() => FrameworkUtils.JsonSerialize(this, false);

    /// <summary>Sets each field whose member is present with a value of its kind; false when the text is no JSON object.</summary>
    public bool FromJson(string json)
    {
        // This check comes before any assignment, so a false result leaves the object unchanged.
        if (MiniJson.JsonDecode(json) is not Dictionary<string, object?> members)
        {
            return false;
        }

        ReadText(members, "productId", ref productId);
        ReadText(members, "sku", ref sku);
        ReadText(members, "transactionId", ref transactionId);
        ReadText(members, "originalTransactionId", ref originalTransactionId);
        // Only a whole number decoded as long is accepted; text or a fraction leaves the state as
        // it was.
        if (members.TryGetValue("state", out var s) && s is long stateValue)
        {
            state = (int)stateValue;
        }

        if (members.TryGetValue("purchaseDateTicks", out var t) && t is long ticks)
        {
            purchaseDateTicks = ticks;
        }

        ReadFlag(members, "autoRenewing", ref autoRenewing);
        ReadFlag(members, "freeTrial", ref freeTrial);
        ReadFlag(members, "introductoryPricePeriod", ref introductoryPricePeriod);
        return true;
    }

    public void UpdateSku(string pSku) => sku = pSku;

    /// <summary>
    /// Ties the renewal flag to the state: the purchased state sets it and any other clears it.
    /// </summary>
    public void UpdateState(int pState)
    {
        state = pState;
        autoRenewing = pState == SubscriptionStates.SUBSCRIPTION_PURCHASED;
    }

    public string GetProductId() => productId;

    public bool IsAutoRenewing() => autoRenewing;

    /// <summary>
    /// Looks at the stored state only; neither the expiry date nor the clock is consulted, so the
    /// answer changes only when the state does.
    /// </summary>
    public bool IsExpired() => state == SubscriptionStates.SUBSCRIPTION_EXPIRED;

    private void FromAutoRenewingReceipt(AppleInAppPurchaseReceipt r, DateTime now)
    {
        transactionId = r.transactionID;
        originalTransactionId = r.originalTransactionIdentifier;
        // An unset date is DateTime.MinValue and a future one has not happened yet, so neither
        // counts as a cancellation; expiry follows the same rule.
        var cancelled = r.cancellationDate > DateTime.MinValue && r.cancellationDate < now;
        var expired = r.subscriptionExpirationDate > DateTime.MinValue && r.subscriptionExpirationDate < now;
        autoRenewing = !cancelled && !expired;
        introductoryPricePeriod = r.isIntroductoryPricePeriod == 1;
        freeTrial = r.isFreeTrial == 1;
        // With now on day 10, expiry on day 30 gives purchased, or cancelled if a cancellation
        // fell on day 5. Expiry on day 8 gives expired, cancelled or not. With neither date set no
        // branch applies, and the state stays unavailable from the constructor.
        if (r.subscriptionExpirationDate >= now && !cancelled && !expired)
        {
            state = SubscriptionStates.SUBSCRIPTION_PURCHASED;
        }
        else if (cancelled && !expired)
        {
            state = SubscriptionStates.SUBSCRIPTION_CANCEL;
        }
        else if (expired)
        {
            state = SubscriptionStates.SUBSCRIPTION_EXPIRED;
        }
    }

    /// <summary>
    /// A JSON null is not a string, so it keeps the old text and cannot put null into the field.
    /// </summary>
    private static void ReadText(Dictionary<string, object?> members, string name, ref string field)
    {
        if (members.TryGetValue(name, out var v) && v is string text)
        {
            field = text;
        }
    }

    /// <summary>
    /// Takes only a JSON true or false; 1 or "true" leaves the flag alone.
    /// </summary>
    private static void ReadFlag(Dictionary<string, object?> members, string name, ref bool field)
    {
        if (members.TryGetValue(name, out var v) && v is bool flag)
        {
            field = flag;
        }
    }
}
