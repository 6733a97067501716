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
    private static readonly string[] WebSchemes = [Uri.UriSchemeHttps, Uri.UriSchemeHttp];

    public ILinkOpener Opener { get; set; } = new SystemLinkOpener();

    public static LinkOpening Of(Player player) => player.Service(static _ => new LinkOpening());

    /// <summary>Opens <paramref name="url"/>; false when it is not a web or mail address.</summary>
    public bool Open(string url) => Open(url, Schemes);

    /// <summary>
    /// Opens <paramref name="url"/> only when it is an http or https address; for links that come
    /// from downloaded files, which may name any scheme.
    /// </summary>
    public bool OpenWebPage(string url) => Open(url, WebSchemes);

    private bool Open(string url, string[] schemes)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || !schemes.Contains(uri.Scheme))
        {
            Log.Warning($"Only {string.Join(", ", schemes)} links are opened; \"{url}\" is none of them.");
            return false;
        }

        Opener.Open(uri);
        return true;
    }
}
