using System.Numerics;
using Engine.Runtime;
using Park.Scripts.DataBank;

namespace Park.Scripts.UI.Hud;

// Income is earned every frame, but the coins are big integers that allocate at every step once
// they outgrow 32 bits, and the counter's text only changes when the total crosses its last shown
// digit. So the frames' milliseconds are gathered at the income they were earned at. The counter
// shows the coins with that income counted in, reckoned in 128 bits, without paying it; it is paid
// in one product when the income changes, and whenever anyone reads or replaces the coins or
// saves them (through IUnpaidIncome). As the pool keeps every remainder, the coins are the same as
// if each frame had been paid on its own.
public sealed partial class UIManager : IUnpaidIncome
{
    private static readonly BigInteger LongestWait = long.MaxValue;

    // What may be reckoned in 128 bits without overflow: a product of the income and the unpaid
    // milliseconds, and the amounts the counter's text is formed from.
    private static readonly BigInteger LargestReckonedIncome = BigInteger.Pow(10, 25);
    private const long LongestReckonedMilliseconds = 1_000_000_000;
    private static readonly BigInteger LargestReckonedAmount = (BigInteger)AppUtil.CounterLimit / 4;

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
            ShowEarnedSoFar();
        }
    }

    /// <summary>Pays the gathered milliseconds' income into the pool and its whole tenths into the coins.</summary>
    public void PayUnpaidIncome()
    {
        if (_unpaidMilliseconds == 0)
        {
            return;
        }

        BigInteger tenths;
        if (TryReckon(out var coins, out var pool, out var rate))
        {
            var earned = pool + (rate * _unpaidMilliseconds);
            var whole = PaidOf(earned);
            tenths = (BigInteger)whole;
            _perSecCoinPool = (BigInteger)(earned - (whole * 1000));
        }
        else
        {
            _perSecCoinPool += _unpaidRate * _unpaidMilliseconds;
            tenths = _perSecCoinPool / 1000;
            if (tenths >= 1)
            {
                _perSecCoinPool -= tenths * 1000;
            }
        }

        _unpaidMilliseconds = 0;
        if (tenths >= 1)
        {
            ShowCoin(tenths, System.Numerics.Vector3.Zero);
        }
        else
        {
            PlanNextTextChange();
        }
    }

    /// <summary>Whether the coins, with the income earned so far, come to at least <paramref name="price"/>; pays only beyond 128 bits.</summary>
    public bool CoinsReach(BigInteger price)
    {
        if (TryReckon(out var coins, out var pool, out var rate) && BigInteger.Abs(price) < LargestReckonedAmount)
        {
            return coins + PaidOf(pool + (rate * _unpaidMilliseconds)) >= (Int128)price;
        }

        PayUnpaidIncome();
        return Data._coin >= price;
    }

    protected override void Update() => AddCoinAndEnergyPerSec();

    // The counter shows what paying now would give, and plans its next change from there.
    private void ShowEarnedSoFar()
    {
        if (!TryReckon(out var coins, out var pool, out var rate))
        {
            PayUnpaidIncome();
            return;
        }

        var shown = coins + PaidOf(pool + (rate * _unpaidMilliseconds));
        _coinText!.Color = CoinColor();
        Span<char> text = stackalloc char[AppUtil.CounterTextLength];
        _coinText.SetCharacters(text[..AppUtil.CoinFormatNumberK(shown, text)]);
        PlanNextTextChange();
    }

    // The counter's text of an amount, in its kept buffer while the amount can be reckoned in 128 bits.
    private void ShowCoinText(BigInteger coins)
    {
        if (BigInteger.Abs(coins) < LargestReckonedAmount)
        {
            Span<char> text = stackalloc char[AppUtil.CounterTextLength];
            _coinText!.SetCharacters(text[..AppUtil.CoinFormatNumberK((Int128)coins, text)]);
        }
        else
        {
            _coinText!.Value = AppUtil.CoinFormatNumberK(coins);
        }
    }

    // How many more milliseconds at the current income, counted from the last payment, bring the
    // coins to the next text of the counter.
    private void PlanNextTextChange()
    {
        var coins = Data._coin;
        _plannedFromCoins = coins;
        if (_unpaidRate.Sign <= 0)
        {
            _millisecondsToNextText = long.MaxValue;
            return;
        }

        if (TryReckon(out var c, out var pool, out var rate))
        {
            var earned = pool + (rate * _unpaidMilliseconds);
            var needed = ((AppUtil.CoinFormatNextChange(c + PaidOf(earned)) - c) * 1000) - earned;
            var more = (needed + rate - 1) / rate;
            _millisecondsToNextText = more > long.MaxValue - _unpaidMilliseconds ? long.MaxValue : _unpaidMilliseconds + Math.Max(1, (long)more);
            return;
        }

        // Only just after a payment, so nothing is unpaid.
        var neededBig = ((AppUtil.CoinFormatNextChange(coins) - coins) * 1000) - _perSecCoinPool;
        var milliseconds = (neededBig + _unpaidRate - 1) / _unpaidRate;
        _millisecondsToNextText = milliseconds > LongestWait ? long.MaxValue : Math.Max(1, (long)milliseconds);
    }

    // The coins, the pool and the income as 128-bit integers, when they and what is formed of them fit.
    private bool TryReckon(out Int128 coins, out Int128 pool, out Int128 rate)
    {
        if (BigInteger.Abs(Data._coin) < LargestReckonedAmount && BigInteger.Abs(_perSecCoinPool) < LargestReckonedAmount
            && BigInteger.Abs(_unpaidRate) < LargestReckonedIncome && _unpaidMilliseconds < LongestReckonedMilliseconds)
        {
            (coins, pool, rate) = ((Int128)Data._coin, (Int128)_perSecCoinPool, (Int128)_unpaidRate);
            return true;
        }

        (coins, pool, rate) = (0, 0, 0);
        return false;
    }

    // The whole tenths a payment of this much pool pays; none for less than a tenth, a debt included.
    private static Int128 PaidOf(Int128 earned) => earned >= 1000 ? earned / 1000 : 0;
}
