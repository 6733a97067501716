using Park.Scripts.UI.Previews;
using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.UI.Graphics;
using Engine.UI.Widgets;
using Park.Scripts.Ads;
using Park.Scripts.DataBank;
using Park.Scripts.UI.Hud;
using Park.Scripts.UI.Windows;

namespace Park.Scripts.Modals;

/// <summary>
/// The park level-up letter: 100 diamonds for each park level above the last rewarded one, one
/// level at a time. Confirming saves the game and may be followed by an interstitial advert.
/// </summary>
public sealed class LvupRewardModal : Modal
{
    private const int Diamonds = 100;

    public UIRawParticle _uiParticle = null!;
    public GameObject _diamond = null!;
    public GameObject _lvupMailButton = null!;
    public Text _titleText = null!;
    public Text _lvText = null!;
    public Text _okText = null!;
    public Text _diamondNumText = null!;
    public Button _okButton = null!;

    private static DataManager Data => DataManager.Instance;

    public override void CloseCallBack()
    {
    }

    /// <summary>The level-up side button: announces the level after the last rewarded one.</summary>
    public void Open()
    {
        RewardWindow.PlaySe("leveup");
        Show();
        _titleText.Value = RewardWindow.Text("island_lvup");
        _lvText.Value = (Data.LvupReward + 1).ToString(CultureInfo.InvariantCulture);
        _diamondNumText.Value = "100";
        _okText.Value = RewardWindow.Text("receive");
        _uiParticle.GameObject.SetActive(true);
        _uiParticle.Transform.LocalPosition = new Vector3(0f, -50f, 0f);
        _uiParticle.Effect("ShinyConfettiNewyearExplosion", 15f);
    }

    /// <summary>The receive button: pays when a level is due, saves either way, closes, and may show an interstitial.</summary>
    public void OnClick()
    {
        if (IsClosing || !GameObject.ActiveInHierarchy)
        {
            return;
        }

        if (Data.CanReceiveLvupReward())
        {
            Data.ReceiveLvupReward();
            UIManager.Instance!.ShowDiamond(Diamonds, _diamond.Transform.Position);
            UIManager.Instance.DeleteInfoButton(_lvupMailButton);
        }

        Data.Save();
        RewardWindow.PlaySe("click");
        Close(true);
        if (GameAdManager.Instance.CheckInterstitialTime())
        {
            GameAdManager.Instance.ShowInterstitial();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _uiParticle.Transform.LocalPosition = Vector3.Zero;
        _uiParticle.GameObject.SetActive(false);
    }
}
