/*
 * Receives the native SDK's messages and turns them into log lines, calls on the banner listener,
 * or one of the two actions that the last show request stored through Keep. Banner answers are
 * dropped while no listener is set.
 */
using Engine.Diagnostics;

namespace com.norlix.stelvane;

// The native SDK's answers, each a message with one text to "SVADHostMgr".
public sealed partial class SVADSDK
{
    public void onShowSuccessCallback(string msg)
    {
    }

    public void onShowFailedCallback(string msg)
    {
        Log.Info("onShowFailedCallback");
        if (failAction is null)
        {
            Log.Info("onShowFailedCallback - failAction is null");
            return;
        }

        failAction();
    }

    public void onADCompleteCallback(string msg) => Log.Info("onADCompleteCallback");

    public void onADClickCallback(string msg) => Log.Info("onADClickCallback");

    /// <summary>
    /// Success hangs on the close, not on onADCompleteCallback, so the game's success code waits
    /// until the advert has been closed.
    /// </summary>
    public void onADCloseCallback(string msg)
    {
        Log.Info("onADCloseCallback");
        if (successAction is null)
        {
            Log.Info("onADCloseCallback - failAction is null");
            return;
        }

        successAction();
    }

    public void onBannerLoadedCallback(string msg)
    {
    }

    public void onBannerShowCallback(string msg) => bannerListener?.onBannerShow(msg);

    public void onBannerCloseCallback(string msg) => bannerListener?.onBannerClose(msg);

    public void onBannerErrorCallback(string msg) => bannerListener?.onBannerError(msg);
}
