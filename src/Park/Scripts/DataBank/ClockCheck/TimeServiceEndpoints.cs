using Engine.Configuration;
using Engine.Net;

namespace Park.Scripts.DataBank;

/// <summary>
/// Where the clock check asks. Hosts are settings (a host name, optionally with ":port"); each
/// service is reached over https, or over plain http only when its host is this machine.
/// </summary>
public static class TimeServiceEndpoints
{
    /// <summary>Host of the publisher's time service, used while the game-config switch IsCn is on.</summary>
    public const string CnHostSetting = "timeService.cnHost";

    /// <summary>Host of the studio's time service, used while IsCn is off.</summary>
    public const string HostSetting = "timeService.host";

    public const string NtpServerSetting = "timeService.ntpServer";
    public const string NtpPortSetting = "timeService.ntpPort";
    public const string DefaultNtpServer = "pool.ntp.org";

    public const string CnPath = "/make_ntp.php";
    public const string Path = "/ntp/";

    /// <summary>The address of the web time service, or null when its host is not configured.</summary>
    public static string? HttpUrl(Settings settings, bool isCn)
    {
        var host = settings.Get(isCn ? CnHostSetting : HostSetting, "").Trim();
        if (host.Length == 0)
        {
            return null;
        }

        var scheme = IsLoopbackAuthority(host) ? "http" : "https";
        return scheme + "://" + host + (isCn ? CnPath : Path);
    }

    public static SntpClient NtpClient(Settings settings)
        => new(settings.Get(NtpServerSetting, DefaultNtpServer), settings.GetInt(NtpPortSetting, SntpClient.DefaultPort));

    private static bool IsLoopbackAuthority(string host)
        => Uri.TryCreate("http://" + host + "/", UriKind.Absolute, out var uri) && UrlPolicy.IsLoopback(uri.Host);
}
