/*
 * Parses the plug-in's text answers and passes them on to callbacks that the requesting methods
 * stored earlier. Purchase results count only while an order is in flight and are settled through
 * EndOrder, which yields that order's callbacks. Login and subscription callbacks are used once
 * and cleared, while the price and restore callbacks stay in their slots. Price answers also
 * update the table shared with StelvanPaymentMgr.
 */
using Engine.Diagnostics;

namespace com.norlix.stelvane;

/// <summary>The plug-in's answers, delivered as messages to the object "StelvanPaymentAndroidMgr".</summary>
public sealed partial class StelvanPaymentAndroidMgr
{
    /// <summary>A purchase result: product id, result code and order id, separated by commas.</summary>
    public void OnProcessPurchaseCallback(string callbackStr)
    {
        if (!isPurchasing)
        {
            Log.Warning("[StelvanePaymentAndroidMgr] A purchase result without an order in flight is ignored: " + callbackStr);
            return;
        }

        var productInFlight = _productInFlight;
        Log.Warning("OnProcessPurchaseCallback" + callbackStr);
        var fields = callbackStr.Split(',');
        var registry = GetProductDictionary();
        // A result for another product fails the order in flight rather than delivering the wrong
        // goods. A text with fewer than three fields skips this check and ends in the Fail call at
        // the bottom.
        if (fields.Length >= 3 && fields[0] != productInFlight)
        {
            Log.Error($"[StelvanePaymentAndroidMgr] The result names {fields[0]}, the order in flight is {productInFlight}.");
            EndOrder().Fail?.Invoke(new PaymentCallbackMsg(callbackStr));
            return;
        }

        var order = EndOrder();
        // Success needs all three: enough fields, the success code and a product found in the
        // registry. A cancel code therefore goes to Fail like any other result.
        if (fields.Length >= 3 && fields[1] == GamepayConst.RESULT_CODE_SUCCESS && registry.TryGetValue(fields[0], out var product))
        {
            // Only the purchase record depends on a known price; a product without one is still
            // delivered.
            if (PriceDict.ContainsKey(product.ProductID))
            {
                var price = StelvanPaymentMgr.GetLocalPrice(product.ProductID);
                OnRecordPurchaseSuccsee(fields[2], product.ProductID, price.Price, price.CurrencyType, lastPaymentMethod);
            }

            var kind = product.Consumable ? "consumableDelegate" : "nonconsumableDelegate";
            Log.Warning(kind + callbackStr);
            // The product's own registry entry picks the callback. If that callback is null, the
            // result falls through to Fail.
            var success = product.Consumable ? order.Consumable : order.NonConsumable;
            if (success is not null)
            {
                success(new PaymentCallbackMsg(callbackStr));
                return;
            }
        }

        order.Fail?.Invoke(new PaymentCallbackMsg(callbackStr));
    }

    public void OnPurchaseFailedCallback(string callbackStr)
    {
        if (!isPurchasing)
        {
            Log.Warning("[StelvanePaymentAndroidMgr] A purchase failure without an order in flight is ignored: " + callbackStr);
            return;
        }

        Log.Warning("OnPurchaseFailedCallback");
        EndOrder().Fail?.Invoke(new PaymentCallbackMsg(callbackStr));
    }

    /// <summary>A purchase was requested: order id, product id, a third field and the payment method.</summary>
    public void OnRequestPurchaseCallback(string callback)
    {
        Log.Warning("OnRequestPurchaseCallback :" + callback);
        var fields = callback.Split(',');
        if (fields.Length < 4)
        {
            return;
        }

        // Remembered because the later purchase result carries no payment method, and the success
        // record needs one.
        lastPaymentMethod = fields[3];
        var price = StelvanPaymentMgr.GetLocalPrice(fields[1]);
        OnRecordPurchaseRequest(fields[0], fields[1], price.Price, price.CurrencyType, fields[3]);
    }

    /// <summary>A price answer: product ids to price records, merged into the shared price table.</summary>
    public void OnPriceGetCallback(string callback)
    {
        Log.Warning("OnPriceGetCallback :" + callback);
        if (callback.Contains('{', StringComparison.Ordinal) && callback.Contains('}', StringComparison.Ordinal))
        {
            try
            {
                // The whole text is parsed before the table is touched, so an unreadable answer
                // changes no prices.
                var prices = FrameworkUtils.JsonDeserialize<Dictionary<string, GProductPrice?>>(callback);
                foreach (var (id, price) in prices ?? [])
                {
                    if (price is not null)
                    {
                        // A new price replaces the old one; products the answer leaves out keep
                        // theirs.
                        PriceDict[id] = price;
                    }
                }
            }
            catch (Exception e) when (e is System.Text.Json.JsonException or NotSupportedException or InvalidOperationException)
            {
                Log.Error(e.Message);
            }
        }

        // The raw text is passed on even when it could not be read, so the receiver must cope with
        // any content.
        onPriceTableGet?.Invoke(callback);
    }

    /// <summary>A restore answer: product ids to texts; a product counts as restored when its text is exactly "true".</summary>
    public void OnRestoreCallback(string callbackStr)
    {
        var restored = new List<string>();
        if (callbackStr.Contains('{', StringComparison.Ordinal) && callbackStr.Contains('}', StringComparison.Ordinal)
            && MiniJson.JsonDecode(callbackStr) is Dictionary<string, object?> answer)
        {
            // For example, {"a":"true","b":"false"} restores only "a". An answer that is no JSON
            // object leaves the list empty, and the delegate still gets that empty array.
            restored.AddRange(answer.Where(p => p.Value is "true").Select(p => p.Key));
        }

        if (restoreDelegate is null)
        {
            Log.Warning("OnRestoreCallback delegate is null");
            return;
        }

        Log.Warning("OnRestoreCallback:" + callbackStr);
        restoreDelegate(restored.ToArray());
        // The inventory is written only after the delegate has returned, so it is not saved if the
        // delegate throws.
        CallPlugin(FetchBridge(), "SaveInventory");
    }

    public void OnLoginComplete(string msg)
    {
        // The slot is emptied before the call, so a callback that starts another login keeps its
        // new callback, and a repeated answer finds none.
        var callback = _cachedLoginCallback;
        _cachedLoginCallback = null;
        callback?.OnLoginComplete(msg);
    }

    public void OnLoginFailed(string msg)
    {
        // Shares its slot with OnLoginComplete; whichever answer comes first uses up the callback.
        var callback = _cachedLoginCallback;
        _cachedLoginCallback = null;
        callback?.OnLoginFailed(msg);
    }

    /// <summary>A subscription answer; an unreadable one reaches the kept callback as none.</summary>
    public void OnSubscriptionDetailResponse(string json)
    {
        SubscriptionResponseData? answer = null;
        try
        {
            answer = FrameworkUtils.JsonDeserialize<SubscriptionResponseData>(json);
        }
        catch (Exception e) when (e is System.Text.Json.JsonException or NotSupportedException or InvalidOperationException)
        {
            Log.Error("[StelvanePaymentAndroidMgr] The subscription answer could not be read: " + e.Message);
        }

        // Cleared before the call, so the callback can ask for subscription details again without
        // losing the callback it sets.
        var callback = subscriptionDelegate;
        subscriptionDelegate = null;
        callback?.Invoke(answer);
    }

    private static Dictionary<string, GProductPrice> PriceDict => StelvanPaymentMgr.PriceDict;
}
