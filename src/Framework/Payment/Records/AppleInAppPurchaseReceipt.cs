namespace com.norlix.stelvane;

/// <summary>A store receipt from which a subscription record can be built.</summary>
public sealed class AppleInAppPurchaseReceipt
{
    public int quantity;
    public string productID = string.Empty;
    public string transactionID = string.Empty;
    public string originalTransactionIdentifier = string.Empty;
    public DateTime purchaseDate;
    public DateTime originalPurchaseDate;
    public DateTime subscriptionExpirationDate;
    public DateTime cancellationDate;
    public int isFreeTrial;
    public int productType;
    public int isIntroductoryPricePeriod;
}
