using Engine.Diagnostics;
using Engine.Runtime;

namespace Engine.Platform.Links;

/// <summary>
/// The running player's way of opening links: only absolute http, https and mailto addresses are
/// opened (a mail link goes to the mail program); anything else is refused with a log line. Tests
/// put a recording opener here.
/// </summary>
public sealed class LinkOpening
{
    private static readonly string[] Schemes = [Uri.UriSchemeHttps, Uri.UriSchemeHttp, Uri.UriSchemeMailto];

    public ILinkOpener Opener { get; set; } = new SystemLinkOpener();

    public static LinkOpening Of(Player player) => player.Service(static _ => new LinkOpening());

    /// <summary>Opens <paramref name="url"/>; false when it is not a web or mail address.</summary>
    public bool Open(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || !Schemes.Contains(uri.Scheme))
        {
            Log.Warning($"Only web pages and mail links are opened; \"{url}\" is neither.");
            return false;
        }

        Opener.Open(uri);
        return true;
    }
}
