using System.Globalization;
using System.Text;
using com.norlix.svaddiction.utils;
using Engine.Diagnostics;
using Engine.Net;
using Engine.Runtime;

namespace com.norlix.svaddiction.services;

public static partial class HttpService
{
    public const int RequestTimeoutSeconds = 3;

    private const string ResultKey = "result";

    /// <summary>Encodes the request map (JSON in map order, UTF-8, Base64) and posts it as the form field "params".</summary>
    public static void sendJsonRequest(IReadOnlyList<KeyValuePair<string, string>> request, string url, Action<Dictionary<string, string>> onSuccess, Action<Dictionary<string, string>> onFail)
    {
        var json = KitJson.SpacedObject(request.Select(field => (field.Key, (Action<StringBuilder>)(sb => KitJson.AppendString(sb, field.Value)))));
        var encoded = Convert.ToBase64String(Encoding.UTF8.GetBytes(json));
        processUrlPost(url, getRequestData([new("params", encoded)]), onSuccess, onFail);
    }

    /// <summary>The form of a request: one field per map entry.</summary>
    public static List<KeyValuePair<string, string>> getRequestData(IEnumerable<KeyValuePair<string, string>> map) => [.. map];

    /// <summary>
    /// Posts the form with a 3-second limit on real time and reports on the main thread: the body under
    /// "result" when the status is below 400, otherwise an error text with the status (0 when no answer came).
    /// </summary>
    public static void processUrlPost(string url, IReadOnlyList<KeyValuePair<string, string>> form, Action<Dictionary<string, string>> onSuccess, Action<Dictionary<string, string>> onFail)
    {
        var address = url.Replace("\n", "", StringComparison.Ordinal).Trim();
        var operation = Player.Current.Http.PostForm(address, form, timeout: TimeSpan.FromSeconds(RequestTimeoutSeconds));
        operation.Completed += done => Deliver(done.Result!, onSuccess, onFail);
    }

    private static void Deliver(HttpResult result, Action<Dictionary<string, string>> onSuccess, Action<Dictionary<string, string>> onFail)
    {
        // Handling a reply saves the kit store; a full or read-only disk must not escape into the frame loop.
        try
        {
            if (!result.IsNetworkError && result.StatusCode is > 0 and < 400)
            {
                onSuccess(new() { [ResultKey] = result.Text });
                return;
            }

            var status = result.IsNetworkError ? 0 : result.StatusCode;
            var format = status != 0 ? "post方式请求失败, 错误http代码 {0}" : "服务器无响应 ,错误http代码 {0}";
            onFail(new() { [ResultKey] = string.Format(CultureInfo.InvariantCulture, format, status) });
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[AntiAddictionKit] The kit store could not be written while a reply was handled: {e.GetType().Name}: {e.Message}");
        }
    }
}
