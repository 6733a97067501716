/*
 * Checks how the HUD pays out coins, hearts, diamonds and experience. An amount given with a start
 * position flies in as icons, each adding its share to the balance as it lands; without one it
 * applies at once. Pay and Balance turn a currency name into the HUD call and the DataManager
 * field, so one theory serves the four currencies. Time moves only when a test steps the player,
 * so the tests of texts and colours, which never step it, see just the immediate effect of a call.
 */
using System.Numerics;
using Engine.Platform;
using Park.Scripts.DataBank;

namespace Park.Tests.Scripts.UI.Hud;

public sealed class PayoutTests : IDisposable
{
    private const float Step = 0.01f;
    private static readonly Vector3 From = new(100, 200, 0);
    private readonly HudScene _hud = new();

    public void Dispose() => _hud.Dispose();

    // Shares as "share*count"; icons leave 0.04 s apart and each lands 0.5 s after it left.
    [Theory]
    [InlineData("coin", 7, "1*7")]
    [InlineData("coin", 10, "1*10")]
    [InlineData("coin", 11, "1*11")]
    [InlineData("coin", 25, "2*10 5*1")]
    [InlineData("coin", 100, "10*10")]
    [InlineData("heart", 25, "2*10 5*1")]
    [InlineData("diamond", 500, "50*10")]
    [InlineData("diamond", 15, "1*10 5*1")]
    [InlineData("diamond", 0, "0*1")]
    [InlineData("diamond", -300, "")]
    [InlineData("exp", 15, "1*10 5*1")]
    public void Icon_flights_pay_shares_that_add_up(string currency, int amount, string shares)
    {
        // Turns "2*10 5*1" into ten shares of 2 followed by one of 5, the landing order for 25:
        // ten equal parts, then the remainder. An empty text gives an empty list, so the -300 case
        // expects no landing and an unchanged balance.
        var expected = shares.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .SelectMany(s => Enumerable.Repeat(BigInteger.Parse(s.Split('*')[0]), int.Parse(s.Split('*')[1])))
            .ToList();
        var before = Balance(currency);
        Pay(currency, amount, From);
        Assert.Equal(before, Balance(currency)); // nothing moves before the first icon lands

        var landed = new List<(float Time, BigInteger Share)>();
        var last = before;
        for (var t = Step; t < 1.5f; t += Step)
        {
            // Landings are found by new sounds, not by a changed balance, because the single icon
            // for an amount of 0 lands with a share of 0. The step's whole change is credited to
            // that landing, which works because icons land 0.04 s apart and a step is 0.01 s.
            var sounds = _hud.Scene.Sounds.Count;
            _hud.Scene.Player.Step(Step);
            for (var s = sounds; s < _hud.Scene.Sounds.Count; s++)
            {
                landed.Add((t, Balance(currency) - last));
            }

            if (currency == "exp" && Balance(currency) != last)
            {
                landed.Add((t, Balance(currency) - last)); // experience lands without a sound
            }

            last = Balance(currency);
        }

        Assert.Equal(expected, landed.Select(l => l.Share));
        Assert.Equal(before + expected.Aggregate(BigInteger.Zero, (a, b) => a + b), Balance(currency));
        for (var i = 0; i < landed.Count; i++)
        {
            // The eleventh icon (i = 10) is due at 0.9 s and may be seen from 0.895 s to 0.93 s,
            // which leaves room for rounding in the summed t and for a few steps of delay.
            Assert.InRange(landed[i].Time, 0.5f + (0.04f * i) - 0.005f, 0.5f + (0.04f * i) + (3 * Step));
        }

        Assert.All(_hud.Scene.Sounds, s => Assert.Equal(currency, s));
    }

    [Fact]
    public void Icon_flights_draw_their_paths_from_the_cosmetic_source_and_leave_the_rules_source_alone()
    {
        var rules = new CountingRandom(_hud.Scene.Player.Random);
        // The counter goes in before the payment, so draws made at launch are counted as well as
        // those made in flight.
        _hud.Scene.Player.Random = rules;

        Pay("coin", 25, From);
        for (var t = 0f; t < 1.5f; t += Step)
        {
            _hud.Scene.Player.Step(Step);
        }

        Assert.Equal(0, rules.Draws);
    }

    private sealed class CountingRandom(IRandomSource inner) : IRandomSource
    {
        public int Draws { get; private set; }

        public float Value => Count(inner.Value);

        public int Range(int minInclusive, int maxExclusive) => Count(inner.Range(minInclusive, maxExclusive));

        public float Range(float minInclusive, float maxInclusive) => Count(inner.Range(minInclusive, maxInclusive));

        /// <summary>
        /// The argument is drawn from the inner source before this runs, so callers get the same
        /// values as without the wrapper.
        /// </summary>
        private T Count<T>(T value)
        {
            Draws++;
            return value;
        }
    }

    [Fact]
    public void Without_a_start_position_amounts_apply_at_once_and_spends_go_below_nothing_else()
    {
        HudScene.Data._diamond = 1000;
        _hud.Ui.ShowDiamond(-300, Vector3.Zero);
        Assert.Equal(700, HudScene.Data._diamond);
        Assert.Equal(AppUtil.FormatNumberK(700), _hud.Ui._diamondText!.Value);

        var coins = HudScene.Data._coin;
        // A start this close to zero counts as no position, so the 5 coins arrive at once. The
        // next call has a real position but carries 0, and no frame is stepped after it, so
        // neither a coin nor a sound may come from it.
        _hud.Ui.ShowCoin(5, new Vector3(0.000001f, 0, 0));
        _hud.Ui.ShowCoin(0, From);
        Assert.Equal(coins + 5, HudScene.Data._coin);
        Assert.Empty(_hud.Scene.Sounds);
        Assert.Equal(Engine.Core.Color.FromBytes(255, 244, 205, 255), _hud.Ui._coinText!.Color);

        HudScene.Data.StartCoin2xTime();
        _hud.Ui.ShowCoin(0, Vector3.Zero);
        Assert.Equal(Engine.Core.Color.FromBytes(254, 185, 0, 255), _hud.Ui._coinText.Color);
    }

    [Theory]
    [InlineData(0, "0/{0}", "1")]
    [InlineData(-1, "MAX", "50")]
    [InlineData(-2, "{1}/{2}", "49")]
    public void Level_display(int expCase, string expText, string lvText)
    {
        var t = Config.EXP;
        // The entries of EXP are running totals. Reaching the last one gives level 50 and "MAX";
        // one point past the last but one gives level 49, shown as 1 out of the gap between the
        // last two.
        HudScene.Data._exp = expCase switch { 0 => 0, -1 => t[^1], _ => t[^2] + 1 };
        _hud.Ui.ShowExp(0, Vector3.Zero);
        Assert.Equal(string.Format(expText, t[0], 1, t[^1] - t[^2]), _hud.Ui._expText!.Value);
        Assert.Equal(lvText, _hud.Ui._lvText!.Value);
        if (expCase == -1)
        {
            Assert.Equal(0.5f, _hud.Ui._lvBarImage!.FillAmount);
        }
    }

    private void Pay(string currency, int amount, Vector3 from)
    {
        switch (currency)
        {
            case "coin": _hud.Ui.ShowCoin(amount, from); break;
            case "heart": _hud.Ui.ShowHeart(amount, from); break;
            case "diamond": _hud.Ui.ShowDiamond(amount, from); break;
            default: _hud.Ui.ShowExp(amount, from); break;
        }
    }

    private static BigInteger Balance(string currency) => currency switch
    {
        "coin" => HudScene.Data._coin,
        "heart" => HudScene.Data._heart,
        "diamond" => HudScene.Data._diamond,
        _ => HudScene.Data._exp,
    };
}
