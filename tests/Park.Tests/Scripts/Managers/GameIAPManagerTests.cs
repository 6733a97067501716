/*
 * Runs GameIAPManager against the desktop payment store and checks buying by id or type, repeated
 * set-up and the two places that hold prices. Start builds a player with a chosen store and then
 * initialises the manager, while Buy collects the outcomes in two lists. Prices and the payment
 * manager are static and outlive a test, so the constructor empties the price dictionary before
 * the first start, and a test that changes the product table puts it back.
 */
using System.Globalization;
using com.norlix.stelvane.Desktop;
using com.norlix.stelvane;
using Engine.Configuration;
using Engine.Diagnostics;
using Engine.Runtime;
using Game.Managers;

namespace Park.Tests.Scripts.Managers;

public sealed class GameIAPManagerTests : IDisposable
{
    /// <summary>
    /// Created before the constructor body runs, so it also catches the lines of the first Init.
    /// </summary>
    private readonly LogCapture _logs = new();
    private readonly List<string> _successes = new();
    private readonly List<string> _failures = new();
    private Player _player;

    public GameIAPManagerTests()
    {
        StelvanPaymentMgr.PriceDict.Clear();
        _player = Start("instant");
    }

    /// <summary>
    /// The native utilities and the resources are registered with the new player before Init runs.
    /// </summary>
    private static Player Start(string store)
    {
        var player = TestPlayer.Create(new Settings().With(PaymentStoreSetting.Key, store)
            .With("assetsFolder", Path.Combine(AppContext.BaseDirectory, "assets")));
        DesktopNativeUtils.Register(player);
        ParkGame.RegisterResources(player.Resources);
        GameIAPManager.Init();
        return player;
    }

    private void Buy(string id) => GameIAPManager.BuyItem(id, _successes.Add, _failures.Add);

    [Fact]
    public void An_id_in_any_case_buys_its_product_and_success_reports_the_id_as_the_caller_wrote_it()
    {
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("tr-TR");
        try
        {
            Buy("ITEM_3");
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }

        _player.RunFor(0.25f);
        Assert.Equal(["ITEM_3"], _successes);
        Assert.True(_logs.Has(LogLevel.Info, "product found :item_3"));
        Assert.True(_logs.Has(LogLevel.Info, "GameIAPManager::BuyItem(),ITEM_3"));
    }

    [Fact]
    public void Unknown_ids_and_types_fail_at_once_without_the_overlay()
    {
        Buy("item_9");
        // The number 8 is not E_ITEMIAPType.item8, which buys item_8 further down. Both failures
        // are checked without stepping the player, so they must arrive within the call itself.
        GameIAPManager.BuyItem((E_ITEMIAPType)8, _successes.Add, _failures.Add);

        Assert.Equal(["IAPProdcutItem is null, check your productId: item_9", "[6001]错误的参数，当前商品已下架，请稍后重试。"], _failures);
        Assert.False(StelvanPaymentMgr.Instance.IsPurchasing);
        GameIAPManager.BuyItem(E_ITEMIAPType.item8, _successes.Add, _failures.Add);
        _player.RunFor(0.25f);
        Assert.Equal(["item_8"], _successes);
    }

    [Fact]
    public void A_second_init_registers_nothing_and_sets_no_second_environment()
    {
        GameIAPManager.Init();

        // The constructor has already run Init once, so a total of one line shows that the second
        // call added none.
        Assert.Equal(1, _logs.Lines.Count(l => l.Message == "[StelvanePaymentAndroidMgr]add product item_1"));
        Assert.Equal(1, _logs.Lines.Count(l => l.Message == "mStelvaneInstance.Call(SetEnvironment);"));
        Assert.Single(StelvanPaymentMgr.Instance.Transform.Children);
        Assert.Equal(8, StelvanPaymentMgr.Instance.ProductDictionary.Count);
    }

    [Fact]
    public void The_table_takes_only_prices_filed_under_its_ids_in_exactly_their_case()
    {
        var row = IAPProductstTable.GetItem(GameProducts.item1)!;
        // The row is shared by the whole process, so its three values are kept here and restored
        // even when an assertion fails.
        var kept = (row.Price, row.LocalizedPrice, row.CurrencyType);
        try
        {
            IAPProductstTable.UpdatePrice(new() { ["ITEM_1"] = new GProductPrice("ITEM_1", "1", "EUR") });
            Assert.Equal(("49.99", "$"), (row.Price, row.CurrencyType));

            IAPProductstTable.UpdatePrice(new() { ["item_1"] = new GProductPrice("item_1", "2.49", "EUR") { LocalizedPrice = "2,49 €" } });
            Assert.Equal(("2.49", "2,49 €", "EUR"), (row.Price, row.LocalizedPrice, row.CurrencyType));
        }
        finally
        {
            (row.Price, row.LocalizedPrice, row.CurrencyType) = kept;
        }
    }

    [Fact]
    public void The_store_prices_fill_the_shared_table_while_the_shop_keeps_the_built_in_ones()
    {
        // The constructor started the instant store, so that player is disposed before the dialog
        // store takes its place.
        _player.Dispose();
        _player = Start("dialog");
        _player.StepFrames(2);

        Assert.Equal("USD", StelvanPaymentMgr.GetLocalPrice(GameProducts.item1).CurrencyType);
        var row = IAPProductstTable.GetItem(GameProducts.item1)!;
        // The payment manager reports USD while the row still has its own "$" and 49.99, so the
        // store's answer has not overwritten the table.
        Assert.Equal("$49.99", row.CurrencyType + row.Price);
        Assert.False(GameProducts.IsNoncosumable(GameProducts.item1));
        Assert.False(GameProducts.IsNoncosumable("ITEM_1"));
    }

    public void Dispose()
    {
        _logs.Dispose();
        _player.Dispose();
    }
}
