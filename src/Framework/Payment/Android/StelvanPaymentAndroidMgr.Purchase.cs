using System.Collections;
using System.Globalization;
using Engine.Diagnostics;
using Engine.Runtime;
using Engine.Scheduling;

namespace com.norlix.stelvane;

public sealed partial class StelvanPaymentAndroidMgr
{
    /// <summary>How long an order may wait for the plug-in's answer, in real seconds, before it fails.</summary>
    public const float PurchaseTimeoutSeconds = 60f;

    /// <summary>The failure text of an order the plug-in never answered.</summary>
    public const string PurchaseTimeoutError = "Purchase Timeout";

    // The order in flight: its product, and a number that tells a late time-out from the current order.
    private string? _productInFlight;
    private int _orderSerial;

    /// <summary>
    /// Buys the product of the request. A request made while another order is in flight is refused
    /// through its own failure callback and leaves the order in flight its callbacks.
    /// </summary>
    public void BuyConsumable(GameStorePurchaserOptions option)
    {
        if (isPurchasing)
        {
            Log.Warning($"[StelvanePaymentAndroidMgr] {option.product}: {StelvanPaymentMgr.PurchaseInFlightError}");
            option.failDelegate?.Invoke(new PaymentCallbackMsg(StelvanPaymentMgr.PurchaseInFlightError));
            return;
        }

        consumableDelegate = option.consumableDelegate;
        nonconsumableDelegate = option.nonconsumableDelegate;
        failDelegate = option.failDelegate;
        BuyProduct(option.product);
    }

    private void BuyProduct(string curProductID)
    {
        if (isPurchasing)
        {
            return;
        }

        isPurchasing = true;
        _productInFlight = curProductID;
        var registry = GetProductDictionary();
        if (!StoreTakesOrders)
        {
            SimulatePurchase(curProductID, registry);
            return;
        }

        if (CallPlugin(FetchBridge(), "GetNetworkAndIMEI") is not true)
        {
            EndOrder().Fail?.Invoke(new PaymentCallbackMsg("Network Error"));
            return;
        }

        if (!registry.TryGetValue(curProductID, out var product))
        {
            EndOrder().Fail?.Invoke(new PaymentCallbackMsg("Item not avaliable."));
            return;
        }

        Log.Info("product=" + product);
        Log.Info("product.isConsumable=" + product.Consumable);
        CallPlugin(FetchBridge(), "PurchaseItem", OrderText(product));
        StartCoroutine(FailWhenUnanswered(++_orderSerial));
    }

    /// <summary>The order text: id, name, description and the consumable flag, each followed by a comma.</summary>
    public static string OrderText(GameStoreProduct product)
        => $"{product.ProductID},{product.ProductName},{product.ProductDesc},{(product.Consumable ? "true" : "false")},";

    // The plug-in takes the orders when it is the chosen store; otherwise the store is simulated here.
    private static bool StoreTakesOrders => PaymentStoreSetting.Read(Player.Current.Settings) == PaymentStoreKind.Dialog;

    private void SimulatePurchase(string curProductID, Dictionary<string, GameStoreProduct> registry)
    {
        var order = EndOrder();
        if (registry.TryGetValue(curProductID, out var product))
        {
            Log.Info("product found :" + curProductID);
            (product.Consumable ? order.Consumable : order.NonConsumable)?.Invoke(new PaymentCallbackMsg(curProductID));
            return;
        }

        Log.Error("not product found :" + curProductID);
        order.Fail?.Invoke(new PaymentCallbackMsg("Item not avaliable."));
    }

    private IEnumerator FailWhenUnanswered(int serial)
    {
        yield return new WaitForSecondsRealtime(PurchaseTimeoutSeconds);
        if (isPurchasing && serial == _orderSerial)
        {
            Log.Error($"[StelvanePaymentAndroidMgr] No answer for {_productInFlight} in {PurchaseTimeoutSeconds.ToString(CultureInfo.InvariantCulture)} s.");
            EndOrder().Fail?.Invoke(new PaymentCallbackMsg(PurchaseTimeoutError));
        }
    }

    /// <summary>
    /// Ends the order in flight and hands back its callbacks. The bridge is idle and holds no
    /// callbacks before any of them runs, so a callback may start the next purchase at once, and no
    /// later answer can reach the callbacks of an order that has ended.
    /// </summary>
    private OrderCallbacks EndOrder()
    {
        var order = new OrderCallbacks(consumableDelegate, nonconsumableDelegate, failDelegate);
        consumableDelegate = nonconsumableDelegate = failDelegate = null;
        isPurchasing = false;
        _productInFlight = null;
        _orderSerial++;
        return order;
    }

    private readonly record struct OrderCallbacks(
        Action<IPaymentCallbackMsg>? Consumable,
        Action<IPaymentCallbackMsg>? NonConsumable,
        Action<IPaymentCallbackMsg>? Fail);
}
