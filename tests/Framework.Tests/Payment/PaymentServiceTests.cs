/*
 * Covers the payment service in front of the stores: early refusals, the wait overlay, the product
 * registry, currency signs and the fallback price. Tests that depend on a store's answer call
 * UseStore first, which replaces the player, and only then StartService, which registers item_1
 * and item_2 on the new run. Time moves only through Frames and Seconds, so a result checked
 * without either was given at once.
 */
using com.norlix.stelvane;
using Engine.Diagnostics;
using Engine.Runtime;

namespace Framework.Tests.Payment;

public sealed class PaymentServiceTests : PaymentTest
{
    [Fact]
    public void Purchases_before_the_environment_or_of_unregistered_ids_are_refused_at_once()
    {
        // Init alone leaves the environment unset, which is the state both purchase paths must
        // refuse.
        Payment.Init(null);
        Buy("item_1");
        GameChannelFacade.BuyItem("item_1", true, OnSuccess, OnFail);
        Assert.Equal(["error: Please SetEnvironment first.", "error: Please SetEnvironment first."], Failures);
        Assert.True(Logged(LogLevel.Error, "[StelvanePaymentMgr] ERROR : Please SetEnvironment first."));

        StartService();
        Buy("item_7");
        Assert.Equal("error: please try AddProducts", Failures[^1]);
        Assert.True(Logged(LogLevel.Error, "[StelvanePaymentMgr] product_id: [item_7] not exist, please try AddProducts()"));
        Assert.False(OverlayShown);
    }

    [Fact]
    public void The_overlay_stays_for_the_real_time_wait_while_the_game_is_paused_and_hides_with_the_answer()
    {
        UseStore("instant");
        StartService();
        // Game time now stands still, so only a wait counted in real time can end.
        Time.TimeScale = 0f;

        Buy("item_1");
        Frames(1);
        Assert.True(OverlayShown);
        // One frame plus 0.15 s is about 0.17 s, still inside the 0.2 s wait; the 0.1 s further
        // down takes it to about 0.27 s.
        Seconds(0.15f);
        Assert.True(OverlayShown);
        Assert.Empty(Successes);

        Seconds(0.1f);
        Assert.Equal(["item_1"], Successes);
        Assert.False(OverlayShown);
    }

    [Fact]
    public void A_request_without_a_failure_callback_still_hides_the_overlay_when_it_fails()
    {
        UseStore("instant");
        StartService();

        // item_9 isn't registered, so the order fails with nobody to tell, and hiding the overlay
        // must not depend on a callback.
        GameChannelFacade.BuyItem("item_9", true, OnSuccess, null);
        Frames(1);
        Assert.True(OverlayShown);
        Seconds(0.25f);

        Assert.False(OverlayShown);
        Assert.False(Payment.IsPurchasing);
    }

    [Fact]
    public void The_first_registration_of_an_id_wins()
    {
        Payment.AddProducts(new GameStoreProduct("item_1", E_GameStoreConsumable.Consumable));
        Payment.AddProducts(new GameStoreProduct("item_1", E_GameStoreConsumable.NonConsumable));
        Assert.True(Payment.ProductDictionary["item_1"].Consumable);

        StartService();
        // StartService has already registered item_2 by its id alone, so the name stays "item_2"
        // and "Other" is dropped.
        Payment.AddProducts(new GameStoreProduct("item_2", "Other", "Other", E_GameStoreConsumable.Subscription));
        Assert.Equal("item_2", Payment.GetProductDictionary()["item_2"].ProductName);
        // A value outside the enum counts as not consumable.
        Assert.False(new GameStoreProduct("x", (E_GameStoreConsumable)7).Consumable);
    }

    /// <summary>
    /// The dollar sign is the fallback, as the GBP and empty rows show.
    /// </summary>
    [Theory]
    [InlineData("cny", "￥")]
    [InlineData("JPY", "￥")]
    [InlineData("KOR", "₩")]
    [InlineData("eur", "€")]
    [InlineData("GBP", "$")]
    [InlineData("", "$")]
    public void Currency_codes_map_to_their_signs_without_regard_to_case(string code, string sign)
        => Assert.Equal(sign, GameChannelFacade.GetCurrencyTag(code));

    [Fact]
    public void A_product_the_store_never_priced_costs_nothing_in_yuan()
    {
        var price = StelvanPaymentMgr.GetLocalPrice("item_1");
        // The product id here is the text "null", not a null reference.
        Assert.Equal(("null", "0", "0", "CNY"), (price.ProductID, price.Price, price.LocalizedPrice, price.CurrencyType));
        Assert.Empty(GProductPrice.ParseJsonData("[1,2"));
    }

    [Fact]
    public void A_restore_waits_half_a_second_of_real_time_even_while_the_game_is_paused()
    {
        UseStore("stub");
        StartService();
        Time.TimeScale = 0f;
        string[]? restored = null;

        Payment.RestorePurchases(r => restored = r);
        // 0.4 s falls short of the half second, and the next 0.15 s brings it to 0.55 s.
        Seconds(0.4f);
        Assert.Null(restored);
        Seconds(0.15f);

        // An empty array, unlike null, shows that the callback ran and had nothing to restore.
        Assert.Empty(restored!);
    }
}
