using System.Numerics;
using Park.Scripts.DataBank;
using Park.Tests.Scripts.DataBank.Save;

namespace Park.Tests.Scripts.UI.Hud;

public sealed class IncomeTests : IDisposable
{
    private readonly HudScene _hud = new();

    public void Dispose() => _hud.Dispose();

    // Frame time is cut to whole milliseconds each frame: 16.67 ms counts as 16.
    [Theory]
    [InlineData(1f / 60f, 60, 1f, 200, 192, 0)]
    [InlineData(0.25f, 4, 1f, 200, 200, 0)]
    [InlineData(1f / 60f, 60, 1f, 10, 9, 600)]
    [InlineData(1f / 60f, 60, 0f, 200, 0, 0)]
    [InlineData(0.0009f, 100, 1f, 200, 0, 0)]
    [InlineData(1f / 60f, 600, 1f, 0, 0, 0)]
    public void Income_step(float frameSeconds, int frames, float timeScale, int incomeTenths, int paidTenths, int poolAfter)
    {
        HudScene.SetIncome(incomeTenths);
        var before = HudScene.Data._coin;
        _hud.Ui._perSecCoinPool = 0;
        _hud.Ui._coinText!.Value = "untouched";
        _hud.Scene.Player.Time.TimeScale = timeScale;

        for (var i = 0; i < frames; i++)
        {
            _hud.Scene.Player.Step(frameSeconds);
        }

        Assert.Equal(new BigInteger(paidTenths), HudScene.Data.Coin - before);
        Assert.Equal(new BigInteger(poolAfter), _hud.Ui._perSecCoinPool);
        Assert.Equal(paidTenths == 0 ? "untouched" : AppUtil.CoinFormatNumberK(HudScene.Data._coin), _hud.Ui._coinText.Value);
    }

    [Fact]
    public void Earned_income_that_is_saved_is_there_after_a_restart()
    {
        HudScene.SetIncome(200);
        var start = HudScene.Data._coin;
        _hud.Scene.Step(1f);
        var earned = HudScene.Data.Coin;
        Assert.Equal(start + 192, earned);

        HudScene.Data.Save();
        var folder = _hud.Scene.Player.Settings.DataFolder;
        _hud.Dispose();
        using var again = ParkTestPlayer.Create(folder);
        Assert.Equal(earned, DataManager.Instance._coin);
    }

    // Income is paid in lumps where the counter's text changes; frame by frame, the text and every
    // read of the coins must still be what paying each frame on its own gives, through a change
    // of income and a spend.
    [Fact]
    public void The_counter_and_the_coins_follow_each_frame_income_exactly()
    {
        // Just below a suffix change, the text changes every frame, then every 31 frames past it.
        BigInteger coins = 9_900_000 + 12_345;
        HudScene.Data._coin = coins;
        HudScene.SetIncome(200_000);
        _hud.Ui._perSecCoinPool = 0;
        BigInteger pool = 0;
        BigInteger income = 200_000;
        const float frame = 1f / 60f;

        for (var i = 0; i < 3000; i++)
        {
            if (i == 1000)
            {
                HudScene.SetIncome(income = 2_000_000);
            }

            if (i == 2000)
            {
                var spent = HudScene.Data.Coin / 3;
                Assert.Equal(coins, HudScene.Data.Coin);
                _hud.Ui.ShowCoin(-spent, Vector3.Zero);
                coins -= spent;
            }

            _hud.Scene.Player.Step(frame);
            pool += income * (int)(frame * 1000f);
            coins += pool / 1000;
            pool %= 1000;
            Assert.Equal(AppUtil.CoinFormatNumberK(coins), _hud.Ui._coinText!.Value);
        }

        Assert.Equal(coins, HudScene.Data.Coin);
        Assert.Equal(pool, _hud.Ui._perSecCoinPool);
    }

    // The counter leaves income unpaid until someone reads the coins. A cloud restore replaces the
    // whole state: what was earned before it goes with the state it replaced, however long it waited.
    [Fact]
    public void Income_earned_before_a_cloud_restore_stays_with_the_coins_it_replaced()
    {
        HudScene.SetIncome(200);
        HudScene.Data._coin = 50_000;
        _hud.Scene.Player.StepFrames(600, 1f / 60f);
        var saveFile = Park.Scripts.DataBank.DataBank.Open().SaveFilePath("data");
        Directory.CreateDirectory(Path.GetDirectoryName(saveFile)!);
        File.WriteAllBytes(saveFile, SaveFixtures.FileOf("{\"_tutorialState\":200,\"_coinString\":\"1000\"}"));

        HudScene.Data.CloudLoad();
        _hud.Scene.Player.Step(1f / 60f);

        Assert.Equal(new BigInteger(1000), HudScene.Data.Coin);
        Assert.Equal("100.0", _hud.Ui._coinText!.Value);
    }
}
