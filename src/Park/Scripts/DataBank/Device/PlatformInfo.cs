using Engine.Runtime;

namespace Park.Scripts.DataBank;

/// <summary>Which mobile platform the game runs on, decided once.</summary>
public static class PlatformInfo
{
    public static readonly bool isAndroid = Application.Platform == RuntimePlatform.Android;
    public static readonly bool isIOS = Application.Platform == RuntimePlatform.IPhone;

    public static bool IsMobile() => isAndroid || isIOS;
}
