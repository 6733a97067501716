using Engine.Core;
using Engine.Diagnostics;
using Engine.Imaging;
using Engine.Net;
using Engine.Rendering;
using Engine.Runtime;

namespace com.norlix.stelvane.webview;

/// <summary>The promotion panel's requests: the list as JSON text and the items' pictures.</summary>
public static class BriscaAdAdc
{
    /// <summary>The largest list accepted; a real list is a few kilobytes.</summary>
    public const int MaxListBytes = 256 * 1024;

    public const string NotValidJson = "not a valid json";

    private static readonly TimeSpan JsonTimeout = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan PictureTimeout = TimeSpan.FromSeconds(10);
    private static readonly char[] TrailingJunk = ['\n', ' ', ';', ','];

    /// <summary>GETs a JSON object (connect and total time-outs of 2 s) and hands its text, trimmed at the end, to <paramref name="onSuccess"/>.</summary>
    public static void HTTPReqJson(string url, Action<string> onSuccess, Action<string> onFail)
    {
        var op = Player.Current.Http.Get(url, timeout: JsonTimeout, connectTimeout: JsonTimeout);
        op.Completed += done =>
        {
            var result = done.Result!;
            if (!result.Succeeded)
            {
                onFail(Failure(result));
                return;
            }

            if (result.Body.Length > MaxListBytes)
            {
                Log.Error($"[BriscaAdAdc] The promotion list holds {result.Body.Length} bytes, more than the {MaxListBytes} accepted.");
                onFail(NotValidJson);
                return;
            }

            var text = result.Text.TrimEnd(TrailingJunk);
            if (text.StartsWith('{') && text.EndsWith('}'))
            {
                onSuccess(text);
            }
            else
            {
                onFail(NotValidJson);
            }
        };
    }

    /// <summary>
    /// GETs a picture (connect and total time-outs of 10 s) and decodes it within the limits for
    /// downloaded pictures; a reply that is no picture, or too large a one, is a failure.
    /// </summary>
    public static void HTTPFetchTexture(GameObject parent, string url, Action<GameObject, Texture> onSuccess, Action<string> onFail)
    {
        var op = Player.Current.Http.Get(url, timeout: PictureTimeout, connectTimeout: PictureTimeout);
        op.Completed += done =>
        {
            var result = done.Result!;
            if (!result.Succeeded)
            {
                onFail(Failure(result));
                return;
            }

            var decoding = ImageDecoding.Start(result.Body, ImageLimits.Downloaded, "promotion");
            decoding.Completed += picture =>
            {
                if (picture.Texture is { } texture)
                {
                    onSuccess(parent, texture);
                    return;
                }

                var message = "The promotion picture was refused: " + picture.Error;
                Log.Error("[BriscaAdAdc] " + message);
                onFail(message);
            };
        };
    }

    // The log line and failure text of each way a request can end without a usable answer. A reply
    // with an error status counts as a failure too, so the panel closes instead of waiting for ever.
    private static string Failure(HttpResult result)
    {
        switch (result.Error)
        {
            case "Request aborted":
                Log.Warning("Request Aborted!");
                return "Request Aborted!";
            case "Request timeout":
                Log.Error("Processing the request Timed Out!");
                return "Processing the request Timed Out!";
            default:
                var text = "Request Finished with Error! " + (result.Error ?? "HTTP " + result.StatusCode) + "\nNo Exception";
                Log.Error(text);
                return text;
        }
    }
}
