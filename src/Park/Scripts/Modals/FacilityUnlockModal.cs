using System.Numerics;
using Engine.Assets;
using Engine.UI.Graphics;
using Park.Scripts.DataBank;
using Park.Scripts.ParkController;
using Park.Scripts.UI;
using Park.Scripts.UI.Hud;
using Park.Scripts.UI.Windows;

namespace Park.Scripts.Modals;

/// <summary>
/// Welcomes a newly built facility at the end of the park's unlock sequence: its picture, its base
/// income and a gift of diamonds that only the receive button pays.
/// </summary>
public sealed class FacilityUnlockModal : Modal
{
    public const int DIAMOND_NUM = 100;

    public Text _text = null!;
    public Text _text2 = null!;
    public Text _bonusText = null!;
    public Text _giftText = null!;
    public Text _buttonText = null!;
    public Image _image = null!;
    public Image? _typeImage;
    public SpriteAtlas? _atlas;

    public override void CloseCallBack()
    {
    }

    /// <summary>Opens the welcome of facility <paramref name="type"/>.</summary>
    public void Open(int type)
    {
        Show();
        var game = GameManager.Instance!;
        _image.Sprite = _atlas?.GetSprite(SpriteNames.FacilityPicture(type));
        _buttonText.Value = game.GetString("receive");
        _text2.Value = game.GetString("facility_present");
        _text.Value = game.GetString("new_facility").Replace(TextKeys.Name, game.GetString(TextKeys.Facility(type)), StringComparison.Ordinal);
        _bonusText.Value = "+ " + AppUtil.CoinFormatNumberK(Config.COIN_PERSEC[type]) + game.GetString("sec");
        _giftText.Value = "100";
    }

    /// <summary>The receive button: the gift flies from its label to the diamond counter, then the window closes.</summary>
    public void OnClick()
    {
        if (!GameObject.ActiveInHierarchy || IsClosing)
        {
            return;
        }

        ParkLinks.PlaySe("click", -1);
        UIManager.Instance!.ShowDiamond(DIAMOND_NUM, _giftText.Transform.Position);
        Close(true);
    }

    protected override void Awake() => _atlas = Resources.Load<SpriteAtlas>("SpriteAtlas");
}
