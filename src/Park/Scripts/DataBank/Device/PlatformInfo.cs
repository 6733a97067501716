using System.Runtime.InteropServices;
using Engine.Runtime;

namespace Park.Scripts.DataBank;

/// <summary>Which mobile platform the game runs on, decided once.</summary>
public static class PlatformInfo
{
    public static readonly bool isAndroid = Application.Platform == RuntimePlatform.Android;
    public static readonly bool isIOS = Application.Platform == RuntimePlatform.IPhone;

    public static bool IsMobile() => isAndroid || isIOS;

    /// <summary>The computer's model as its firmware names it, else the operating system; for support mails.</summary>
    public static string DeviceModel()
    {
        const string ProductName = "/sys/devices/virtual/dmi/id/product_name";
        try
        {
            var model = File.Exists(ProductName) ? File.ReadAllText(ProductName).Trim() : string.Empty;
            return model.Length > 0 ? model : RuntimeInformation.OSDescription;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return RuntimeInformation.OSDescription;
        }
    }
}
