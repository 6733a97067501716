using System.Numerics;
using Engine.Runtime;
using Park.Scripts.DataBank;

namespace Park.Scripts.UI.Hud;

// Income is earned every frame, but the coins are big integers that allocate at every step once
// they outgrow 32 bits, and the counter's text only changes when the total crosses its last shown
// digit. So the frames' milliseconds are gathered at the income they were earned at and paid in
// one product when the text would change, when the income changes, and whenever anyone reads the
// coins or saves them (through IUnpaidIncome). As the pool keeps every remainder, the coins are
// the same as if each frame had been paid on its own.
public sealed partial class UIManager : IUnpaidIncome
{
    private static readonly BigInteger LongestWait = long.MaxValue;

    private BigInteger _unpaidRate = BigInteger.Zero;
    private long _unpaidMilliseconds;
    private long _millisecondsToNextText;
    private BigInteger _plannedFromCoins;

    /// <summary>
    /// Undistributed income in tenths of a coin times milliseconds, not counting the milliseconds
    /// still unpaid (<see cref="PayUnpaidIncome"/> brings them in); not saved.
    /// </summary>
    public BigInteger _perSecCoinPool = BigInteger.Zero;

    /// <summary>
    /// Adds one frame of income to the pool (coins per second × whole milliseconds of the frame) and
    /// pays the whole tenths of a coin it holds; the remainder waits for the next frame.
    /// </summary>
    public void AddCoinAndEnergyPerSec()
    {
        var milliseconds = (int)(Time.DeltaTime * 1000f);
        var perSec = Data.GetCoinPerSec();

        // Coins set around the counter show as soon as the next frame, as a frame's payout would show them.
        if (Data._coin != _plannedFromCoins)
        {
            ShowCoin(0, System.Numerics.Vector3.Zero);
        }

        if (perSec != _unpaidRate)
        {
            PayUnpaidIncome();
            _unpaidRate = perSec;
            _coinText!.Color = CoinColor();
            PlanNextTextChange();
        }

        _unpaidMilliseconds += milliseconds;
        if (_unpaidMilliseconds >= _millisecondsToNextText)
        {
            PayUnpaidIncome();
        }
    }

    /// <summary>Pays the gathered milliseconds' income into the pool and its whole tenths into the coins.</summary>
    public void PayUnpaidIncome()
    {
        if (_unpaidMilliseconds == 0)
        {
            return;
        }

        _perSecCoinPool += _unpaidRate * _unpaidMilliseconds;
        _unpaidMilliseconds = 0;
        var tenths = _perSecCoinPool / 1000;
        if (tenths >= 1)
        {
            _perSecCoinPool -= tenths * 1000;
            ShowCoin(tenths, System.Numerics.Vector3.Zero);
        }
        else
        {
            PlanNextTextChange();
        }
    }

    protected override void Update() => AddCoinAndEnergyPerSec();

    // How many more milliseconds at the current income bring the coins to the next text of the counter.
    private void PlanNextTextChange()
    {
        var coins = Data._coin;
        _plannedFromCoins = coins;
        if (_unpaidRate.Sign <= 0)
        {
            _millisecondsToNextText = long.MaxValue;
            return;
        }

        var needed = ((AppUtil.CoinFormatNextChange(coins) - coins) * 1000) - _perSecCoinPool;
        var milliseconds = (needed + _unpaidRate - 1) / _unpaidRate;
        _millisecondsToNextText = milliseconds > LongestWait ? long.MaxValue : Math.Max(1, (long)milliseconds);
    }
}
