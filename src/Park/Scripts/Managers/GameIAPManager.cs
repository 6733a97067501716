using System.Globalization;
using com.norlix.stelvane;
using Engine.Diagnostics;
using Engine.Runtime;

namespace Game.Managers;

/// <summary>The game's front for store purchases: registers the products once and buys them by id.</summary>
public static class GameIAPManager
{
    public const string UnknownTypeError = "[6001]错误的参数，当前商品已下架，请稍后重试。";

    // Set by the first Init of a run; a later player (tests restart in one process) starts again.
    private static Player? s_initializedFor;

    public static bool IsInitialized => Player.HasCurrent && ReferenceEquals(s_initializedFor, Player.Current);

    /// <summary>Once a run: starts the payment service, registers the table and sets the environment.</summary>
    public static void Init()
    {
        if (IsInitialized)
        {
            return;
        }

        s_initializedFor = Player.Current;
        StelvanPaymentMgr.Instance.Init(() => RequestNetworkPrice(UpdateItems));
        foreach (var row in IAPProductstTable.Data)
        {
            var kind = row.IsConsumable ? E_GameStoreConsumable.Consumable : E_GameStoreConsumable.NonConsumable;
            StelvanPaymentMgr.Instance.AddProducts(new GameStoreProduct(row.PurchaseID, kind));
        }

        StelvanPaymentMgr.Instance.SetEnvironment();
    }

    /// <summary>Buys the product with this id (any case); success reports the id as the caller wrote it.</summary>
    public static void BuyItem(string productId, Action<string>? onSuccess, Action<string>? onFail)
    {
        Log.Info(string.Format(CultureInfo.InvariantCulture, "GameIAPManager::BuyItem(),{0}", productId));
        var row = IAPProductstTable.GetItem(productId);
        if (row is null)
        {
            onFail?.Invoke("IAPProdcutItem is null, check your productId: " + productId);
            return;
        }

        var request = new GameStorePurchaserOptions
        {
            product = row.PurchaseID,
            failDelegate = msg => onFail?.Invoke(msg.GetMsg()),
        };
        Action<IPaymentCallbackMsg> success = _ => onSuccess?.Invoke(productId);
        if (row.IsConsumable)
        {
            request.consumableDelegate = success;
        }
        else
        {
            request.nonconsumableDelegate = success;
        }

        StelvanPaymentMgr.Instance.BuyProduct(request);
    }

    public static void BuyItem(E_ITEMIAPType type, Action<string>? onSuccess, Action<string>? onFail)
    {
        if (IAPProductstTable.GetItem(type) is { } row)
        {
            BuyItem(row.PurchaseID, onSuccess, onFail);
            return;
        }

        onFail?.Invoke(UnknownTypeError);
    }

    /// <summary>Asks the store for its prices; when this request's answer arrives the table takes them.</summary>
    public static void RequestNetworkPrice(Action? onDoneAction)
        => StelvanPaymentMgr.Instance.GetPriceTable(_ =>
        {
            IAPProductstTable.UpdatePrice(StelvanPaymentMgr.PriceDict);
            onDoneAction?.Invoke();
        });

    public static void RestorePurchase(Action<string[]>? onDoneAction) => StelvanPaymentMgr.Instance.RestorePurchases(onDoneAction);

    public static string GetCurrencyTag(string tag) => StelvanPaymentMgr.GetCurrencyTag(tag);

    /// <summary>The label of the row at <paramref name="no"/> (0..7): sign, price and currency.</summary>
    public static string GetPriceLabelByIndex(int no)
    {
        var row = IAPProductstTable.Data[no];
        return string.Format(CultureInfo.InvariantCulture, "{0}{1} {2}", GetCurrencyTag(row.CurrencyType), row.Price, row.CurrencyType);
    }

    /// <summary>The done-action of the start-up price request.</summary>
    public static void UpdateItems()
    {
    }
}
