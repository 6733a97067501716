using Engine.Runtime;

namespace com.norlix.stelvane.Desktop;

/// <summary>Registers the framework's desktop native side with a player: utilities, host player, advertising SDK and analytics.</summary>
public static class DesktopNativeUtils
{
    /// <summary>Call once at start-up, before anything reads the preference store or the game config.</summary>
    public static void Register(Player player)
    {
        player.Native.Register(SVCoreUtils.JAVA_CLASS, new DesktopCoreUtils(player));
        player.Native.Register(SVCoreUtils.HOST_JAVA_CLASS, new DesktopHostPlayer(player));
        player.Native.Register(StelvanPaymentAndroidMgr.AndroidConfig.MGR_CLASS_NAME, new DesktopPaymentPlugin(player));
        player.Native.Register(SVADSDK.MGR_CLASS_NAME, new DesktopAdBridge(player));
        AnalyticsSdk.Use(player, new LocalAnalyticsLog(player));
    }
}
