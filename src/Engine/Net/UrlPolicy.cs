using System.Net;

namespace Engine.Net;

/// <summary>Which addresses the game may talk to: https anywhere, plain http only to this machine.</summary>
public static class UrlPolicy
{
    public static bool IsAllowed(Uri url)
    {
        if (!url.IsAbsoluteUri)
        {
            return false;
        }

        if (url.Scheme == Uri.UriSchemeHttps)
        {
            return true;
        }

        return url.Scheme == Uri.UriSchemeHttp && IsLoopback(url.Host);
    }

    public static bool IsLoopback(string host)
    {
        if (host.Equals("localhost", StringComparison.OrdinalIgnoreCase))
        {
            return true;
        }

        return IPAddress.TryParse(host.Trim('[', ']'), out var ip) && IPAddress.IsLoopback(ip);
    }
}
