using System.Collections;
using Engine.Diagnostics;
using Engine.Scheduling;

namespace com.norlix.stelvane;

public sealed partial class StelvanPaymentMgr
{
    /// <summary>Why a purchase is refused while another one is under way.</summary>
    public const string PurchaseInFlightError = "error: another purchase is in progress.";

    // The request whose overlay is shown; a second purchase is refused until one of its callbacks ran.
    private GameStorePurchaserOptions? _orderInFlight;

    /// <summary>Whether a purchase is under way (its overlay shown, its answer not yet in).</summary>
    public bool IsPurchasing => _orderInFlight is not null;

    /// <summary>Buys a registered product by id, the success callback in the slot of its kind.</summary>
    public void BuyProduct(string productID, Action<IPaymentCallbackMsg>? successCallback, Action<IPaymentCallbackMsg>? failCallback)
    {
        if (!bIsEnvSet)
        {
            RefuseWithoutEnvironment(failCallback);
            return;
        }

        if (!GetProductDictionary().TryGetValue(productID, out var product))
        {
            Log.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture, "[StelvanePaymentMgr] product_id: [{0}] not exist, please try AddProducts()", productID));
            failCallback?.Invoke(new PaymentCallbackMsg("error: please try AddProducts"));
            return;
        }

        var option = new GameStorePurchaserOptions { product = productID, failDelegate = failCallback };
        if (product.Consumable)
        {
            option.consumableDelegate = successCallback;
        }
        else
        {
            option.nonconsumableDelegate = successCallback;
        }

        BuyProduct(option);
    }

    /// <summary>Buys from a ready request after 0.2 s of real time; the registry is left to the back-end.</summary>
    public void BuyProduct(GameStorePurchaserOptions opt) => StartCoroutine(CBuyItemAsync(opt, 0.2f));

    private IEnumerator CBuyItemAsync(GameStorePurchaserOptions option, float time)
    {
        if (!bIsEnvSet)
        {
            RefuseWithoutEnvironment(option.failDelegate);
            yield break;
        }

        // The overlay is one for all requests: a second purchase must not take it over, nor hide it
        // while the first one's answer is still to come.
        if (_orderInFlight is not null)
        {
            Log.Warning("[StelvanePaymentMgr] " + PurchaseInFlightError + " " + option.product);
            option.failDelegate?.Invoke(new PaymentCallbackMsg(PurchaseInFlightError));
            yield break;
        }

        _orderInFlight = option;
        Wait(true);
        option.consumableDelegate = ThenEnd(option, option.consumableDelegate);
        option.nonconsumableDelegate = ThenEnd(option, option.nonconsumableDelegate);
        option.failDelegate = ThenEnd(option, option.failDelegate);
        yield return new WaitForSecondsRealtime(time);
        platformPayMgr?.BuyConsumable(option);
    }

    // The caller's callback first, then the overlay hides and the purchase counts as ended.
    private Action<IPaymentCallbackMsg> ThenEnd(GameStorePurchaserOptions option, Action<IPaymentCallbackMsg>? callback)
        => msg =>
        {
            try
            {
                callback?.Invoke(msg);
            }
            finally
            {
                if (ReferenceEquals(_orderInFlight, option))
                {
                    _orderInFlight = null;
                }

                Wait(false);
            }
        };

    private static void RefuseWithoutEnvironment(Action<IPaymentCallbackMsg>? failCallback)
    {
        Log.Error("[StelvanePaymentMgr] ERROR : Please SetEnvironment first.");
        failCallback?.Invoke(new PaymentCallbackMsg("error: Please SetEnvironment first."));
    }
}
