namespace com.norlix.stelvane.Desktop;

/// <summary>One paid order of the desktop store: the channel's raw record and whether the product is used up when delivered.</summary>
public sealed class DesktopStoreOrder
{
    public string ChannelId = DesktopPaymentPlugin.ChannelId;
    public string ProductId = string.Empty;
    public string CpOrderNumber = string.Empty;
    public string ChannelRawPrice = string.Empty;
    public string ChannelRawCurrency = string.Empty;
    public string ChannelRawTransaction = string.Empty;
    public string ChannelRawSku = string.Empty;
    public string ChannelRawPurchaseData = string.Empty;
    public string ChannelRawSignature = string.Empty;
    public bool Consumable = true;
}
