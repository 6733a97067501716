using Engine.Diagnostics;
using Engine.Runtime;

namespace Engine.Platform.Links;

/// <summary>
/// The running player's way of opening web pages: only absolute http and https addresses are
/// opened; anything else is refused with a log line. Tests put a recording opener here.
/// </summary>
public sealed class LinkOpening
{
    public ILinkOpener Opener { get; set; } = new SystemLinkOpener();

    public static LinkOpening Of(Player player) => player.Service(static _ => new LinkOpening());

    /// <summary>Opens <paramref name="url"/>; false when it is not a web address.</summary>
    public bool Open(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp))
        {
            Log.Warning($"Only web pages are opened; \"{url}\" is not one.");
            return false;
        }

        Opener.Open(uri);
        return true;
    }
}
