using System.Globalization;
using Engine.Assets;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Runtime;
using Engine.Scheduling;

namespace com.norlix.stelvane;

/// <summary>
/// The framework's single front for in-app purchases: the registry of products, the shared table
/// of store prices, the waiting overlay shown while a purchase is under way, and the hand-over of
/// every platform call to a back-end (the native payment bridge, or the desktop stub when the
/// settings choose it).
/// </summary>
public sealed partial class StelvanPaymentMgr : SingletonComponent<StelvanPaymentMgr>, IPaymentMgr
{
    public const string WaitOverlayPath = "UI/_Stelvane_ModelWait";

    private static readonly Action<string> IgnorePrices = static _ => { };

    private IPaymentMgr? platformPayMgr;
    private bool isInit;
    private GameObject? m_modelWait;
    private bool bIsEnvSet;

    /// <summary>The prices the store reported, by product id; filled only by the back-end's price answers.</summary>
    public static Dictionary<string, GProductPrice> PriceDict { get; } = new(StringComparer.Ordinal);

    /// <summary>The registered products by id; the first registration of an id wins.</summary>
    public Dictionary<string, GameStoreProduct> ProductDictionary { get; } = new(StringComparer.Ordinal);

    public bool IsEnvironmentSet => bIsEnvSet;

    public void Init(Action? onInitAction)
    {
        if (isInit)
        {
            return;
        }

        if (Resources.Load<GameObject>(WaitOverlayPath) is { } template)
        {
            m_modelWait = Instantiate(template, Transform);
            m_modelWait.Transform.LocalPosition = System.Numerics.Vector3.Zero;
            m_modelWait.SetActive(false);
        }
        else
        {
            Log.Warning("[StelvanePaymentMgr] No waiting overlay at " + WaitOverlayPath);
        }

        isInit = true;
        platformPayMgr = PaymentStoreSetting.Read(Player.Current.Settings) == PaymentStoreKind.Stub
            ? StelvanPaymentPCStubMgr.Instance
            : StelvanPaymentAndroidMgr.Instance;
        platformPayMgr.Init(onInitAction);
    }

    public void AddProducts(GameStoreProduct product)
    {
        if (platformPayMgr is not null)
        {
            platformPayMgr.AddProducts(product);
            return;
        }

        if (ProductDictionary.ContainsKey(product.ProductID))
        {
            return;
        }

        Log.Info("[StelvanePaymentAndroidMgr]add product " + product.ProductID);
        ProductDictionary.Add(product.ProductID, product);
    }

    /// <summary>Sets the environment and asks for the price table; only after <see cref="Init"/>.</summary>
    public void SetEnvironment()
    {
        if (Backend(nameof(SetEnvironment)) is not { } backend)
        {
            return;
        }

        bIsEnvSet = true;
        backend.SetEnvironment();
        backend.GetPriceTable(IgnorePrices);
    }

    public void Login(ILoginCallback? pLoginCallback) => Backend(nameof(Login))?.Login(pLoginCallback);

    public void GetPriceTable(Action<string>? onPriceTableGetcallback) => Backend(nameof(GetPriceTable))?.GetPriceTable(onPriceTableGetcallback);

    public void GetSubscriptionDetails(Action<SubscriptionResponseData?>? callback) => Backend(nameof(GetSubscriptionDetails))?.GetSubscriptionDetails(callback);

    public void BuyConsumable(GameStorePurchaserOptions option) => platformPayMgr?.BuyConsumable(option);

    public void RefreshRecipt() => platformPayMgr?.RefreshRecipt();

    public void EnablePaymentSandbox(bool value) => platformPayMgr?.EnablePaymentSandbox(value);

    public RawPurchaseDetailInfo? FindRawPurchaseDetailInfoByCpOrderNo(string cpOrderNo)
        => platformPayMgr?.FindRawPurchaseDetailInfoByCpOrderNo(cpOrderNo);

    public Dictionary<string, GameStoreProduct> GetProductDictionary()
        => platformPayMgr?.GetProductDictionary() ?? new Dictionary<string, GameStoreProduct>(StringComparer.Ordinal);

    /// <summary>Refreshes the receipts, then asks the back-end 0.5 s of real time later.</summary>
    public void RestorePurchases(Action<string[]>? p)
    {
        RefreshRecipt();
        StartCoroutine(CallOnDelay(0.5f, () => platformPayMgr?.RestorePurchases(p)));
    }

    /// <summary>The store's price of the product, or the default price when the store never priced it.</summary>
    public static GProductPrice GetLocalPrice(string productId)
        => PriceDict.TryGetValue(productId, out var price) ? price : GProductPrice.GetDefaultPrice();

    /// <summary>The sign of a currency code, compared without regard to case.</summary>
    public static string GetCurrencyTag(string CurrencyType)
        => (CurrencyType ?? string.Empty).ToUpper(CultureInfo.InvariantCulture) switch
        {
            "CNY" or "JPY" => "￥",
            "KOR" => "₩",
            "EUR" => "€",
            _ => "$",
        };

    /// <summary>Shows or hides the waiting overlay.</summary>
    public void Wait(bool b)
    {
        if (m_modelWait)
        {
            m_modelWait!.SetActive(b);
        }
    }

    // These calls are only made after Init; a caller that comes too early is told in the log.
    private IPaymentMgr? Backend(string operation)
    {
        if (platformPayMgr is null)
        {
            Log.Error($"[StelvanePaymentMgr] {operation} before Init.");
        }

        return platformPayMgr;
    }

    private static System.Collections.IEnumerator CallOnDelay(float time, Action? evt)
    {
        yield return new WaitForSecondsRealtime(time);
        evt?.Invoke();
    }
}
