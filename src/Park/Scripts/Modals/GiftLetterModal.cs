using System.Numerics;
using Engine.Assets;
using Engine.Platform;
using Engine.UI.Graphics;
using Park.Scripts.DataBank;
using Park.Scripts.UI.Hud;

namespace Park.Scripts.Modals;

/// <summary>
/// A letter that offers coins or hearts, the kind drawn once and kept until the reward is taken:
/// two offers in three are coins. The amount shown is computed at opening, the amount paid again
/// at payment from the current income; an invention adds its percent to both kinds.
/// </summary>
public abstract class GiftLetterModal : RewardModal
{
    public Text _titleText = null!;
    public Text _detailText = null!;
    public Text _priceText = null!;
    public Image _coinImage = null!;
    public DeviceTimeWarningModal _warningModal = null!;
    public SpriteAtlas? _atlas;
    public int _rand = -1;
    public bool _isCoin = true;

    private static DataManager Data => DataManager.Instance;

    /// <summary>Seconds of the park's income a coin offer is worth.</summary>
    protected abstract int CoinSeconds { get; }

    /// <summary>Energy taps' worth of hearts a heart offer is worth.</summary>
    protected abstract int HeartTaps { get; }

    /// <summary>The invention (phase, slot) whose level adds its percent to the offer.</summary>
    protected abstract (int Phase, int Slot) BonusInvention { get; }

    public BigInteger GetCoin() => WithBonus(Data.GetCoinPerSec() * CoinSeconds);

    public BigInteger GetHeart() => WithBonus(new BigInteger(Data.GetAnimalHeartPrice()) * HeartTaps);

    public override void CloseCallBack()
    {
    }

    /// <summary>Draws the kind when none is drawn, then shows the offer's picture and amount.</summary>
    protected void ShowOffer()
    {
        _atlas = Resources.Load<SpriteAtlas>("SpriteAtlas");
        if (_rand == -1)
        {
            DrawKind();
        }

        _isCoin = _rand != 0;
        _coinImage.Sprite = _atlas?.GetSprite(_isCoin ? "letter_gift_c" : "letter_gift_h");
        _priceText.Value = _isCoin ? AppUtil.CoinFormatNumberK(GetCoin()) : AppUtil.FormatNumberK(GetHeart());
    }

    /// <summary>Pays the offer once, flying from the gift picture, and draws the next offer's kind.</summary>
    protected bool PayOffer()
    {
        if (!TakeReward())
        {
            return false;
        }

        var ui = UIManager.Instance!;
        if (_isCoin)
        {
            ui.ShowCoin(GetCoin(), _coinImage.Transform.Position);
        }
        else
        {
            ui.ShowHeart(GetHeart(), _coinImage.Transform.Position);
        }

        return true;
    }

    /// <summary>0 is hearts, 1 and 2 are coins.</summary>
    protected void DrawKind() => _rand = GameRandom.Range(0, 3);

    // The bonus is the base times the invention's level times its percent, divided last and truncated.
    private BigInteger WithBonus(BigInteger amount)
    {
        var (phase, slot) = BonusInvention;
        return amount + (amount * Data.GetInventionBonus(phase, slot) / 100);
    }
}
