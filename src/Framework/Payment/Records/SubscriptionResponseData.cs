namespace com.norlix.stelvane;

/// <summary>The store's answer to a subscription request.</summary>
public sealed class SubscriptionResponseData
{
    public const int RESPONSE_OK = 0;

    public int code;
    public List<SubscriptionDetail>? result;

    /// <summary>The last record of the product in a successful answer, or none.</summary>
    public SubscriptionDetail? GetDetailByProductId(string productId)
        => code != RESPONSE_OK || result is null ? null : result.LastOrDefault(d => d.productId == productId);
}
