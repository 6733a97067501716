using System.Globalization;
using System.Numerics;
using Park.Scripts.DataBank;

namespace Park.Scripts.UI.Hud;

public sealed partial class UIManager
{
    /// <summary>Adds coins (tenths) at once, or lets icons fly from <paramref name="startPos"/> and add them in shares.</summary>
    public void ShowCoin(BigInteger amount, Vector3 startPos)
    {
        _coinText!.Color = CoinColor();
        if (amount.IsZero || IsNoPosition(startPos))
        {
            // The income earned so far goes in first, so the counter shows the whole total.
            PayUnpaidIncome();
            Data._coin += amount;
            ShowCoinText(Data._coin);
            PlanNextTextChange();
            return;
        }

        StartCoroutine(ShowCoinIconAnimation(amount, startPos));
    }

    /// <summary>Adds hearts at once, or in shares carried by flying icons.</summary>
    public void ShowHeart(BigInteger amount, Vector3 startPos)
    {
        if (!amount.IsZero && !IsNoPosition(startPos))
        {
            StartCoroutine(ShowHeartIconAnimation(amount, startPos));
            return;
        }

        Data._heart += amount;
        _heartText!.Value = AppUtil.FormatNumberK(Data._heart);
    }

    /// <summary>Adds diamonds at once without a start position; with one, icons fly even for 0.</summary>
    public void ShowDiamond(int amount, Vector3 startPos)
    {
        if (!IsNoPosition(startPos))
        {
            StartCoroutine(ShowDiamondIconAnimation(amount, startPos));
            return;
        }

        Data._diamond += amount;
        _diamondText!.Value = AppUtil.FormatNumberK(Data._diamond);
    }

    /// <summary>Adds island experience at once and refreshes the level display, or lets icons fly.</summary>
    public void ShowExp(int amount, Vector3 startPos)
    {
        if (!IsNoPosition(startPos))
        {
            StartCoroutine(ShowExpIconAnimation(amount, startPos));
            return;
        }

        Data._exp += amount;
        ShowLevel();
    }

    /// <summary>The coins-per-second label, gold while double coins run.</summary>
    public void ShowPerSec()
    {
        _perSecText!.Color = CoinColor();
        _perSecText.Value = AppUtil.CoinFormatNumberK(Data.GetCoinPerSec()) + "/sec";
    }

    public void ShowFreeAnimalNum() => _freeAnimalNumText!.Value = Data.GetFreeAnimalNum().ToString(CultureInfo.InvariantCulture);

    // The origin, or anything within 0.00001 of it, stands for "no start position".
    private static bool IsNoPosition(Vector3 p) => p.LengthSquared() < 1e-10f;

    private void ShowLevel()
    {
        var level = Data.GetIslandLevel();
        var thresholds = Config.EXP;
        if (level > thresholds.Count)
        {
            _expText!.Value = "MAX";
            _lvText!.Value = (thresholds.Count + 1).ToString(CultureInfo.InvariantCulture);
            _lvBarImage!.FillAmount = 0.5f;
            return;
        }

        var current = Data._exp;
        var needed = thresholds[0];
        if (level >= 2)
        {
            current = Data._exp - thresholds[level - 2];
            needed = thresholds[level - 1] - thresholds[level - 2];
        }

        _expText!.Value = current.ToString(CultureInfo.InvariantCulture) + "/" + needed.ToString(CultureInfo.InvariantCulture);
        _lvText!.Value = level.ToString(CultureInfo.InvariantCulture);
        _lvBarImage!.FillAmount = current / (float)needed * 0.5f;
    }
}
