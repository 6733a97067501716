using com.norlix.stelvane.Desktop;
using com.norlix.stelvane;
using Engine.Core;
using Engine.Native;
using Engine.Runtime;
using Engine.UI.Testing;

namespace Framework.Tests.Payment;

/// <summary>
/// A run with the payment layer's screens registered, an empty shared price table and a store of
/// the test's choice: the desktop plug-in behind the test store dialog by default.
/// </summary>
public abstract class PaymentTest : FrameworkTest
{
    protected const string Overlay = "[Singleton]StelvanPaymentMgr/_Stelvane_ModelWait(Clone)";
    protected const string StoreDialog = "_Stelvane_FakeStoreDialog(Clone)";

    // The plug-in's dialog stands on its own; the stub's is a child of the stub's object.
    protected const string StubDialog = StelvanPaymentAndroidMgr.ObjectName + "/" + StoreDialog;

    protected PaymentTest()
    {
        StelvanPaymentMgr.PriceDict.Clear();
        RecordingTracker.Records.Clear();
        PaymentResources.Register(Player.Resources);
        Ui = new UiTestDriver(Player, Frame);
    }

    protected UiTestDriver Ui { get; private set; }

    protected static StelvanPaymentMgr Payment => StelvanPaymentMgr.Instance;

    protected List<string> Successes { get; } = new();

    protected List<string> Failures { get; } = new();

    protected Action<IPaymentCallbackMsg> OnSuccess => m => Successes.Add(m.GetMsg());

    protected Action<IPaymentCallbackMsg> OnFail => m => Failures.Add(m.GetMsg());

    protected static bool OverlayShown => GameObject.Find(Overlay) is not null;

    /// <summary>The path of the store dialog under test.</summary>
    protected string Dialog { get; set; } = StoreDialog;

    protected string Ok => Dialog + "/DialogPanel/ButtonOK";

    protected string Cancel => Dialog + "/DialogPanel/ButtonCancel";

    protected bool Shown => GameObject.Find(Dialog) is not null;

    protected string DialogMessage => GameObject.Find(Dialog)!.GetComponent<FakeStoreDialog>()!.Message;

    protected void OpenDialogFor(string productId)
    {
        Buy(productId);
        Seconds(0.25f);
        Assert.True(Shown);
    }

    protected void UseShippedPrices()
        => File.Copy(Path.Combine(AppContext.BaseDirectory, "assets", DesktopPaymentPlugin.PriceFile), Path.Combine(AssetsFolder, DesktopPaymentPlugin.PriceFile));

    /// <summary>Starts a new run whose "payment.store" setting is <paramref name="store"/>.</summary>
    protected void UseStore(string store)
    {
        ReplacePlayer(s => s.With(PaymentStoreSetting.Key, store));
        PaymentResources.Register(Player.Resources);
        Ui = new UiTestDriver(Player, Frame);
    }

    /// <summary>Starts the service with consumables "item_1" and "item_2" registered and the environment set.</summary>
    protected void StartService(Action? onInit = null)
    {
        Payment.Init(onInit);
        Payment.AddProducts(new GameStoreProduct("item_1", E_GameStoreConsumable.Consumable));
        Payment.AddProducts(new GameStoreProduct("item_2", E_GameStoreConsumable.Consumable));
        Payment.SetEnvironment();
    }

    protected void Buy(string productId) => Payment.BuyProduct(productId, OnSuccess, OnFail);

    protected void Frames(int count) => Player.StepFrames(count, Frame);

    protected void Seconds(float seconds) => Player.RunFor(seconds, Frame);

    /// <summary>A message from the plug-in to the bridge, delivered on the next frame.</summary>
    protected void PluginSends(string method, string text)
    {
        Player.Native.SendMessage(StelvanPaymentAndroidMgr.ObjectName, method, text);
        Frames(1);
    }
}

/// <summary>A tracker that keeps every purchase record it is given.</summary>
public sealed class RecordingTracker : StelvaneTrackerTemplate
{
    public static List<string> Records { get; } = new();

    public override void OnRecordPurchaseRequest(string orderId, string productId, float price, string currencyType, string paymentMethod)
        => Records.Add(FormattableString.Invariant($"request {orderId} {productId} {price} {currencyType} {paymentMethod}"));

    public override void OnRecordPurchaseSuccess(string orderId, string productId, float price, string currencyType, string paymentMethod)
        => Records.Add(FormattableString.Invariant($"paid {orderId} {productId} {price} {currencyType} {paymentMethod}"));
}

/// <summary>A payment plug-in that records the calls made to it and answers nothing unless told.</summary>
public sealed class ScriptedPlugin : INativeClass, INativeInstance
{
    public List<(string Method, object?[] Args)> Calls { get; } = new();

    public bool NetworkUp { get; set; } = true;

    public IEnumerable<string> Methods => Calls.Select(c => c.Method);

    public object? CallStatic(string method, object?[] args) => method == "GetInstance" ? this : null;

    public INativeInstance Create(object?[] args) => this;

    public object? Call(string method, object?[] args)
    {
        Calls.Add((method, args));
        return method == "GetNetworkAndIMEI" ? NetworkUp : null;
    }
}
