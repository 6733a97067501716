using Engine.Diagnostics;
using Engine.Native;
using Engine.Runtime;
using Engine.UI.Graphics;

namespace com.norlix.stelvane.Desktop;

/// <summary>
/// The desktop answer to the native payment plug-in: it takes the payment bridge's calls and
/// answers, a frame later, with messages to the bridge's object, in the texts the bridge reads.
/// Orders are put to the player in the test store dialog; prices come from the assets folder;
/// paid orders are kept in the store's order book in the data folder.
/// </summary>
public sealed partial class DesktopPaymentPlugin(Player player) : INativeClass, INativeInstance
{
    public const string ChannelId = "desktop";
    public const string PaymentMethod = "desktop";

    /// <summary>The test store's prices: a price answer, product ids to price records.</summary>
    public const string PriceFile = "TestStorePrices.json";

    /// <summary>An unanswered store dialog closes as a cancel after this many real seconds, before the bridge gives up waiting.</summary>
    public const float DialogExpirySeconds = 45f;

    public DesktopStoreOrders Orders { get; } = new(player);

    public bool SandboxEnabled { get; private set; }

    public object? CallStatic(string method, object?[] args) => method switch
    {
        "GetInstance" => this,
        _ => throw new MissingMethodException(StelvanPaymentAndroidMgr.AndroidConfig.MGR_CLASS_NAME, method),
    };

    public INativeInstance Create(object?[] args) => this;

    public object? Call(string method, object?[] args)
    {
        switch (method)
        {
            case "InitPlugin":
            case "SetEnvironment":
                return null;
            case "Login":
                Answer("OnLoginComplete", ChannelId);
                return null;
            case "GetPriceTable":
                Answer("OnPriceGetCallback", PriceAnswer());
                return null;
            case "GetNetworkAndIMEI":
                return player.NetworkReachable;
            case "PurchaseItem":
                PurchaseItem(Text(args, 0));
                return null;
            case "RestorePurchase":
                Answer("OnRestoreCallback", RestoreAnswer());
                return null;
            case "SaveInventory":
                Orders.Save();
                return null;
            case "ReadTextFileFromAssets":
                return ReadAsset(Text(args, 0));
            case "FindRawPurchaseDetailInfoByCpOrder":
                return Orders.Find(Text(args, 0)) is { } order ? FrameworkUtils.JsonSerialize(order, false) : string.Empty;
            case "ShowAlartDialog":
                Log.Warning($"[{Text(args, 0)}]{Text(args, 1)}");
                return null;
            case "EnablePaymentSandbox":
                SandboxEnabled = args.ElementAtOrDefault(0) is true;
                return null;
            case "GetSubscriptionDetails":
                Answer("OnSubscriptionDetailResponse", "{\"code\":0,\"result\":[]}");
                return null;
            default:
                throw new MissingMethodException(StelvanPaymentAndroidMgr.AndroidConfig.MGR_CLASS_NAME, method);
        }
    }

    /// <summary>Sends a message to the payment bridge; it arrives on the next frame.</summary>
    private void Answer(string method, string text)
        => player.Native.SendMessage(StelvanPaymentAndroidMgr.ObjectName, method, text);

    // Sent on one line, as a store answers; a file that is no JSON is sent as it is, for the bridge to refuse.
    private string PriceAnswer()
    {
        var text = ReadAsset(PriceFile);
        if (string.IsNullOrWhiteSpace(text))
        {
            return "{}";
        }

        return MiniJson.JsonDecode(text) is { } prices ? MiniJson.JsonEncode(prices) : text;
    }

    // Every product the store sells is consumable but for those a paid order says are not.
    private string RestoreAnswer()
    {
        var kept = Orders.Orders.Where(o => !o.Consumable).Select(o => o.ProductId).Distinct(StringComparer.Ordinal);
        return MiniJson.JsonEncode(kept.ToDictionary(id => id, _ => "true", StringComparer.Ordinal));
    }

    private string ReadAsset(string fileName)
    {
        try
        {
            return AssetFiles.Read(player.Settings, fileName);
        }
        catch (IOException)
        {
            return string.Empty;
        }
    }

    private static string Text(object?[] args, int index) => args.ElementAtOrDefault(index) as string ?? string.Empty;
}
