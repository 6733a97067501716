using com.norlix.stelvane;
using com.norlix.stelvane.webview;
using Engine.Runtime;
using Park.Scripts.DataBank;

namespace Park.Scripts.Services;

public sealed partial class BriscaRec
{
    /// <summary>
    /// Opens the publisher's promotion panel for this application and its tracker channel, when the
    /// game-config switch allows it and a promotion service is set. Nothing in the game calls it.
    /// </summary>
    public static void ShowBriscaAd()
    {
        if (!SVCoreUtils.GetGameConf().ShowBriscaAd)
        {
            return;
        }

        SimpleWebview.ShowWebviewInformation(GameConsts.BUNDLE_ID, StelvaneTrackerMgr.Instance.GetChannelID(), Application.Platform, () => { });
    }

    // A scripted run's way in ("send BriscaRec OpenPromotionPanel"), since nothing in the game opens the panel.
    private void OpenPromotionPanel() => ShowBriscaAd();
}
