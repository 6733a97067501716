/*
 * Answers payment requests on the spot, with no native store behind them; only a purchase waits,
 * for a press in the test store dialog. BuyConsumable puts the request's callbacks into shared
 * fields, BuyProduct picks the success callback by the product's kind, and OpenStoreDialog passes
 * it on to the dialog, which calls it later. The fields are emptied before BuyProduct returns
 * normally, so they serve one request and hold nothing while the dialog is open.
 */
using System.Globalization;
using Engine.Assets;
using Engine.Core;
using Engine.Diagnostics;

namespace com.norlix.stelvane;

public sealed partial class StelvanPaymentPCStubMgr
{
    public void Init(Action? onInitCallback)
    {
        if (m_bInitialized)
        {
            // A repeated call drops its callback, which is neither stored nor invoked.
            return;
        }

        onInitAction = onInitCallback;
        // Set before the callback runs, so that a callback calling Init again returns at once
        // instead of recursing.
        m_bInitialized = true;
        Log.Warning("StelvanPaymentPCStubMgr::Init()");
        onInitAction?.Invoke();
    }

    public void Login(ILoginCallback? pLoginCallback) => pLoginCallback?.OnLoginComplete(string.Empty);

    public void SetEnvironment()
    {
    }

    public void RefreshRecipt()
    {
    }

    public void BuyConsumable(GameStorePurchaserOptions options)
    {
        consumableDelegate = options.consumableDelegate;
        nonconsumableDelegate = options.nonconsumableDelegate;
        failDelegate = options.failDelegate;
        BuyProduct(options.product);
    }

    public void RestorePurchases(Action<string[]>? p)
    {
        restoreDelegate = p;
        Log.Warning("RestorePurchasesore ");
        restoreDelegate?.Invoke([]);
    }

    /// <summary>Answers an empty price table at once; the shared price table is not touched.</summary>
    public void GetPriceTable(Action<string>? onPriceTableGetcallback) => onPriceTableGetcallback?.Invoke("{}");

    /// <summary>
    /// The answer is null rather than an empty response, so callbacks must accept null.
    /// </summary>
    public void GetSubscriptionDetails(Action<SubscriptionResponseData?>? callback) => callback?.Invoke(null);

    public void EnablePaymentSandbox(bool value)
        => Log.Info(string.Format(CultureInfo.InvariantCulture, "Sandbox enabled :{0}", value));

    public RawPurchaseDetailInfo? FindRawPurchaseDetailInfoByCpOrderNo(string cpOrderNo) => null;

    public void ShowSystemAlert(string title, string desc) => Log.Info(title + ":" + desc);

    private void BuyProduct(string curProductID)
    {
        if (GetProductDictionary().TryGetValue(curProductID, out var product))
        {
            Log.Info("product found :" + curProductID);
            // A null slot for the product's kind opens no dialog and calls nothing back. Requests
            // from StelvanPaymentMgr.BuyProduct have each slot filled by ThenEnd.
            var success = product.Consumable ? consumableDelegate : nonconsumableDelegate;
            if (success is not null)
            {
                Log.Info((product.Consumable ? "consumableDelegate found :" : "nonconsumableDelegate found :") + curProductID);
                OpenStoreDialog(curProductID, success, failDelegate);
            }
        }
        else
        {
            ShowSystemAlert("错误", "暂时无法购买指定的商品");
            failDelegate?.Invoke(new PaymentCallbackMsg("product not found"));
        }

        // The dialog got its callbacks as arguments, so clearing the fields does not cut it off.
        consumableDelegate = nonconsumableDelegate = failDelegate = null;
    }

    private void OpenStoreDialog(string productId, Action<IPaymentCallbackMsg> success, Action<IPaymentCallbackMsg>? fail)
    {
        if (Resources.Load<GameObject>(FakeStoreDialogPath) is not { } template)
        {
            Log.Error("[StelvanPaymentPCStubMgr] No store dialog at " + FakeStoreDialogPath);
            // Failing at once lets the manager's wrapped callback hide the waiting overlay and end
            // the purchase.
            fail?.Invoke(new PaymentCallbackMsg("error: no store dialog"));
            return;
        }

        Instantiate(template, Transform).GetComponent<FakeStoreDialog>()?.ButItem(productId, success, fail);
    }
}
