/*
 * Reports purchase requests and paid orders to the plug-in that StelvaneTrackerMgr hands out,
 * which is fetched again for each report. Prices come in as text and pass through ReadPrice on the
 * way, so "6.5" is reported as 6.5, while "6,5" does not parse and is reported as 0.
 */
using System.Globalization;

namespace com.norlix.stelvane;

/// <summary>Purchase requests and paid orders, recorded with the analytics trackers.</summary>
public sealed partial class StelvanPaymentAndroidMgr
{
    public void OnRecordPurchaseRequest(string orderId, string productId, string price_yuan, string currencyType, string paymentMethod)
        => StelvaneTrackerMgr.Instance.GetPlugin().OnRecordPurchaseRequest(orderId, productId, ReadPrice(price_yuan), currencyType, paymentMethod);

    public void OnRecordPurchaseSuccsee(string orderId, string productId, string price_yuan, string currencyType, string paymentMethod)
        => StelvaneTrackerMgr.Instance.GetPlugin().OnRecordPurchaseSuccess(orderId, productId, ReadPrice(price_yuan), currencyType, paymentMethod);

    /// <summary>
    /// Covers an order known only once it is paid: the request is reported first and then the
    /// success, both under the same trade number and with the one price parsed here.
    /// </summary>
    public void OnRecordPurchaseSuccessOnly(string tradeNo, string productId, string price_yuan, string currencyType, string tradeType)
    {
        var plugin = StelvaneTrackerMgr.Instance.GetPlugin();
        var price = ReadPrice(price_yuan);
        plugin.OnRecordPurchaseRequest(tradeNo, productId, price, currencyType, tradeType);
        plugin.OnRecordPurchaseSuccess(tradeNo, productId, price, currencyType, tradeType);
    }

    public void OnRecordPurchaseFail(string orderId, string productId)
    {
    }

    // Store prices are written with a dot whatever the player's locale; an unreadable one counts as 0.
    private static float ReadPrice(string price)
        => float.TryParse(price, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : 0f;
}
