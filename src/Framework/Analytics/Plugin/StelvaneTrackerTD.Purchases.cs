/*
 * Reports purchases to the analytics service in two steps that orderCache links by order id. A
 * request builds the order, caches it and reports it placed; a success looks it up, sends an event
 * and reports it paid. While enableChargeRecord is off, the purchase methods here do nothing.
 */
using Engine.Diagnostics;

namespace com.norlix.stelvane.plugin;

// Orders: placed orders are kept by id until they are paid, so each order is reported paid once.
public sealed partial class StelvaneTrackerTD
{
    public override void OnRecordPurchaseRequest(string orderId, string productId, float price, string currencyType, string paymentMethod)
    {
        if (!enableChargeRecord)
        {
            return;
        }

        // Whole cents avoid float remainders: 19.99 becomes 1999.
        var cents = Cents(price);
        var order = new AnalyticsOrder(orderId, cents, currencyType, [new AnalyticsOrderItem(productId, "iap", productId, cents, 1)]);
        // Requesting an id again replaces its entry, even one already marked paid, so that id can
        // be reported paid once more.
        orderCache[orderId] = order;
        Sdk.OnPlaceOrder(order, userId);
        Log.Warning("TD::OnRecordPurchaseRequest()");
    }

    public override void OnRecordPurchaseSuccess(string orderId, string productId, float price, string currencyType, string paymentMethod)
    {
        if (!enableChargeRecord)
        {
            return;
        }

        // An id that was never requested is not found, so only the log line is written.
        if (orderCache.TryGetValue(orderId, out var order))
        {
            if (order is not null)
            {
                // The bracket comes from the price passed here, while the paid order keeps the
                // amounts of its request. Upper bounds are exclusive: 30 is 3000 cents and gives
                // "30~50".
                Sdk.OnEvent("iapevent", productId, new Dictionary<string, object>
                {
                    ["价格(元)"] = PriceBracket(Cents(price)),
                    ["货币单位"] = currencyType,
                    ["支付方式"] = paymentMethod,
                });
                Sdk.OnOrderPaySucc(order, paymentMethod, userId);
            }

            // Null marks the order as paid; a repeated success finds the null and reports nothing.
            orderCache[orderId] = null;
        }

        Log.Warning("TD::OnRecordPurchaseSuccsee()");
    }

    /// <summary>
    /// Leaves the cached order in place, so a later success for the same id is still reported paid.
    /// </summary>
    public override void OnRecordPurchaseFail(string orderId, string productId)
    {
        if (enableChargeRecord)
        {
            Log.Warning("TD::OnRecordPurchaseFail()");
        }
    }

    public override void OnRecordPurchaseSuccessOnly(string orderId, string productId, float price, string currencyType, string paymentMethod)
    {
        if (enableChargeRecord)
        {
            Log.Warning("TD::OnRecordPurchaseSuccessOnly()");
        }
    }

    /// <summary>The bracket of a price in cents, as the purchase event reports it.</summary>
    public static string PriceBracket(int cents) => cents switch
    {
        < 1000 => "0~10",
        < 3000 => "10~30",
        < 5000 => "30~50",
        < 10000 => "50~100",
        < 30000 => "100~300",
        < 50000 => "300~500",
        < 100000 => "500~1000",
        _ => "1000以上",
    };

    /// <summary>A price in the currency's main unit as whole cents.</summary>
    public static int Cents(float price) => (int)MathF.Round(price * 100f, MidpointRounding.AwayFromZero);
}
