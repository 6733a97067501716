using System.Text;
using System.Text.Json;
using com.norlix.svaddiction.entity;
using com.norlix.svaddiction.utils;
using Engine.Diagnostics;

namespace com.norlix.svaddiction.services;

public static partial class HttpService
{
    public const string NetworkErrorText = "网络错误， 暂时无法访问";
    public const string DataErrorText = "服务器数据错误";

    private const string RegisterErrorTag = "[Register Error] ";
    private const string PaymentErrorTag = "[Payment Error] ";

    // The replaceable texts in the order a reply's "Message" object is read; the two titles are never taken from it.
    private static readonly string[] MessageKeys =
    [
        "payLimitDay8", "denyLoginMessage", "payLimitUnidentify", "unidentifyMessage", "strictLoginMessage", "strictLimitMessage",
        "payLimitMonth17", "mentionMessage", "payLimitMonth15", "payLimitDay15", "payLimitDay17", "strictRemainMessage",
    ];

    /// <summary>The texts a reply replaces: the non-empty strings of its "Message" object, in the fixed order.</summary>
    public static Dictionary<string, string> getMessages(string text)
    {
        var map = new Dictionary<string, string>(StringComparer.Ordinal);
        try
        {
            if (KitJson.ParseObject(text).TryGetProperty("Message", out var message) && message.ValueKind == JsonValueKind.Object)
            {
                foreach (var key in MessageKeys)
                {
                    writeMap(message, key, map);
                }
            }
        }
        catch (JsonException e)
        {
            Log.Error($"[AntiAddictionKit] The texts of a reply could not be read: {KitJson.Describe(e)}");
        }

        return map;
    }

    /// <summary>Copies one text of the "Message" object into the map when it is present and not empty.</summary>
    public static void writeMap(JsonElement message, string key, Dictionary<string, string> map)
    {
        if (KitJson.String(message, key) is { Length: > 0 } text)
        {
            map[key] = text;
        }
    }

    private static void OnAccountReply<T>(Dictionary<string, string> reply, Func<string, T?> parse, Action<T>? prepare, Action<T> onResponse, Action<string> onFail, ISrvMessageListener? messageListener)
        where T : class
    {
        if (!TryDecodeReply(reply, out var text) || parse(text) is not { } record)
        {
            onFail(DataErrorText);
            return;
        }

        prepare?.Invoke(record);
        if (messageListener is not null && getMessages(text) is { Count: > 0 } texts)
        {
            messageListener.onUpdate(texts);
        }

        onResponse(record);
    }

    private static void OnPaymentReply(Dictionary<string, string> reply, ISrvCheckPayListener? listener)
    {
        if (!TryDecodeReply(reply, out var text) || PayLimitResponseData.fromJson(text) is not { } record)
        {
            listener?.onFail(DataErrorText);
            return;
        }

        record.checkSimulateData();
        listener?.onResponse(record);
    }

    private static void OnTransportFailure(string tag, Dictionary<string, string> reply, Action<string> onFail)
    {
        Log.Error(tag + reply[ResultKey]);
        onFail(NetworkErrorText);
    }

    /// <summary>The reply body decoded from Base64 and UTF-8 (bad sequences become replacement characters); false when it is not Base64.</summary>
    private static bool TryDecodeReply(Dictionary<string, string> reply, out string text)
    {
        try
        {
            text = Encoding.UTF8.GetString(Convert.FromBase64String(reply[ResultKey]));
            return true;
        }
        catch (FormatException e)
        {
            Log.Error($"[AntiAddictionKit] The service's reply is not Base64: {KitJson.Describe(e)}");
            text = "";
            return false;
        }
    }
}
