using Engine.Diagnostics;

namespace com.norlix.stelvane;

/// <summary>The store channel's raw record of one order, looked up by its order number.</summary>
public sealed class RawPurchaseDetailInfo
{
    public const string KEY_ChannelId = "ChannelId";
    public const string KEY_ProductId = "ProductId";
    public const string KEY_CpOrderNumber = "CpOrderNumber";
    public const string KEY_ChannelRawPrice = "ChannelRawPrice";
    public const string KEY_ChannelRawCurrency = "ChannelRawCurrency";
    public const string KEY_ChannelRawTransaction = "ChannelRawTransaction";
    public const string KEY_ChannelRawSku = "ChannelRawSku";
    public const string KEY_ChannelRawPurchaseData = "ChannelRawPurchaseData";
    public const string KEY_ChannelRawSignature = "ChannelRawSignature";

    public string? ChannelId;
    public string? ProductId;
    public string? CpOrderNumber;
    public string? ChannelRawPrice;
    public string? ChannelRawCurrency;
    public string? ChannelRawTransaction;
    public string? ChannelRawSku;
    public string? ChannelRawPurchaseData;
    public string? ChannelRawSignature;

    public RawPurchaseDetailInfo()
    {
    }

    /// <summary>
    /// The record in a JSON text. A text that cannot be read leaves the fields absent and is
    /// reported, so a record of a paid order is never lost without a trace. Its content is not
    /// logged: it carries the channel's purchase data and signature.
    /// </summary>
    public RawPurchaseDetailInfo(string? json)
    {
        if (string.IsNullOrEmpty(json))
        {
            return;
        }

        RawPurchaseDetailInfo? read;
        try
        {
            read = FrameworkUtils.JsonDeserialize<RawPurchaseDetailInfo>(json);
        }
        catch (Exception e) when (e is System.Text.Json.JsonException or NotSupportedException or InvalidOperationException)
        {
            Log.Error($"[RawPurchaseDetailInfo] A purchase record of {json.Length} characters could not be read: {e.Message}");
            return;
        }

        if (read is null)
        {
            return;
        }

        ChannelId = read.ChannelId;
        ProductId = read.ProductId;
        CpOrderNumber = read.CpOrderNumber;
        ChannelRawPrice = read.ChannelRawPrice;
        ChannelRawCurrency = read.ChannelRawCurrency;
        ChannelRawTransaction = read.ChannelRawTransaction;
        ChannelRawSku = read.ChannelRawSku;
        ChannelRawPurchaseData = read.ChannelRawPurchaseData;
        ChannelRawSignature = read.ChannelRawSignature;
    }
}
