/*
 * Plays whole purchases through the Android payment bridge against a plug-in that records calls
 * and stays silent, so the tests send the store's answers themselves. The constructor puts the
 * plug-in in place and starts the service; a test then orders through the service, lets the order
 * delay pass and delivers a callback with PluginSends, which also steps one frame. Results are
 * read from the Successes and Failures lists, the plug-in's recorded calls, the overlay and the
 * static tracker records.
 */
using System.Globalization;
using com.norlix.stelvane;
using Engine.Runtime;
using Framework.Tests.Payment;

namespace Framework.Tests.Payment.Android;

public sealed class PaymentBridgeTests : PaymentTest
{
    private readonly ScriptedPlugin _plugin = new();

    public PaymentBridgeTests()
    {
        // Registration comes before StartService, so the plug-in is already in place when
        // SetEnvironment runs.
        Player.Native.Register(StelvanPaymentAndroidMgr.AndroidConfig.MGR_CLASS_NAME, _plugin);
        StartService();
        // The tracker writes to a static list. The base constructor has already cleared it by now,
        // so records of an earlier test don't show up here.
        StelvaneTrackerMgr.Instance.GetPlugin().RegisterAddon<RecordingTracker>();
    }

    private static StelvanPaymentAndroidMgr Bridge => StelvanPaymentAndroidMgr.Instance;

    /// <summary>Buys "item_1" and lets the 0.2 s wait pass, so the order has reached the plug-in.</summary>
    private void OrderItem1()
    {
        Buy("item_1");
        // At 60 frames a second this is about 15 frames, while the wait takes about 12.
        Seconds(0.25f);
    }

    /// <summary>
    /// A row fills exactly one of the two result texts, and a null answer stands for a store that
    /// stays silent. Success needs three fields, code 9000 and the ordered product: "item_1,9000"
    /// has the code but lacks the order id, so it fails, and the failure callback gets the raw
    /// text.
    /// </summary>
    public static TheoryData<string, string?, string?, string?> Results => new()
    {
        // case, the plug-in's answer (method:text), the success text, the failure text
        { "success", "OnProcessPurchaseCallback:item_1,9000,ORD1", "item_1,9000,ORD1", null },
        { "cancel", "OnProcessPurchaseCallback:item_1,6001,ORD1", null, "item_1,6001,ORD1" },
        { "plug-in failure", "OnPurchaseFailedCallback:store unavailable", null, "store unavailable" },
        { "two fields", "OnProcessPurchaseCallback:item_1,9000", null, "item_1,9000" },
        { "no comma", "OnProcessPurchaseCallback:garbage", null, "garbage" },
        { "wrong product", "OnProcessPurchaseCallback:item_2,9000,ORD1", null, "item_2,9000,ORD1" },
        { "no answer", null, null, StelvanPaymentAndroidMgr.PurchaseTimeoutError },
    };

    [Theory]
    [MemberData(nameof(Results))]
    public void Every_order_ends_once_with_its_result_and_leaves_the_bridge_idle(string @case, string? answer, string? success, string? failure)
    {
        OrderItem1();
        Assert.True(Bridge.IsPurchasing, @case);
        Assert.True(OverlayShown);

        if (answer is null)
        {
            // Stops about a second short of the limit to show that the order isn't given up early.
            // The next 1.5 s then carry it past the limit.
            Seconds(StelvanPaymentAndroidMgr.PurchaseTimeoutSeconds - 1f);
            Assert.Empty(Failures);
            Seconds(1.5f);
        }
        else
        {
            // Only the first colon splits, so the text after it may hold colons of its own.
            var split = answer.IndexOf(':', StringComparison.Ordinal);
            PluginSends(answer[..split], answer[(split + 1)..]);
        }

        // Whole lists are compared, so a result delivered twice, or to both callbacks, fails here
        // too.
        Assert.Equal(success is null ? [] : [success], Successes);
        Assert.Equal(failure is null ? [] : [failure], Failures);
        Assert.False(Bridge.IsPurchasing);
        Assert.False(Payment.IsPurchasing);
        Assert.False(OverlayShown);

        // A late or repeated answer finds no order in flight and reaches nobody.
        PluginSends("OnProcessPurchaseCallback", "item_1,9000,ORD1");
        // The late text would be a valid success for item_1, so a bridge that still held the
        // callbacks would raise the success count even in the failure rows.
        Assert.Equal(success is null ? 0 : 1, Successes.Count);
        Assert.Equal(failure is null ? 0 : 1, Failures.Count);
    }

    [Fact]
    public void The_order_text_names_the_product_three_times_and_its_kind_each_followed_by_a_comma()
    {
        OrderItem1();

        var order = Assert.Single(_plugin.Calls, c => c.Method == "PurchaseItem");
        // The fourth field is true because StartService registers item_1 as a consumable. The
        // closing comma belongs to the format: a split on commas gives five parts, the last one
        // empty.
        Assert.Equal("item_1,item_1,item_1,true,", order.Args[0]);
    }

    [Fact]
    public void With_the_network_off_the_order_fails_without_reaching_the_store_and_the_next_one_is_sent()
    {
        // The scripted plug-in returns this flag from GetNetworkAndIMEI, which is how the bridge
        // learns that the network is down before it sends PurchaseItem.
        _plugin.NetworkUp = false;
        OrderItem1();

        Assert.Equal(["Network Error"], Failures);
        Assert.DoesNotContain("PurchaseItem", _plugin.Methods);
        Assert.False(OverlayShown);

        _plugin.NetworkUp = true;
        // A second order gets through only if the failed one has released the in-flight state.
        OrderItem1();
        Assert.Contains("PurchaseItem", _plugin.Methods);
    }

    [Fact]
    public void A_second_purchase_while_one_is_in_flight_fails_at_once_and_the_first_keeps_its_answer()
    {
        OrderItem1();
        var second = new List<string>();
        // The second purchase reports to its own list, so its refusal can't be mistaken for a
        // result of the first order.
        Payment.BuyProduct("item_2", _ => second.Add("success"), m => second.Add(m.GetMsg()));
        Frames(1);

        Assert.Equal([StelvanPaymentMgr.PurchaseInFlightError], second);
        // The overlay belongs to the first order, so refusing the second must not hide it.
        Assert.True(OverlayShown);

        // The bridge refuses on its own as well, before the order in flight loses its callbacks.
        Bridge.BuyConsumable(new GameStorePurchaserOptions { product = "item_2", failDelegate = m => second.Add("bridge " + m.GetMsg()) });
        Assert.Equal("bridge " + StelvanPaymentMgr.PurchaseInFlightError, second[^1]);

        PluginSends("OnProcessPurchaseCallback", "item_1,9000,ORD1");
        Assert.Equal(["item_1,9000,ORD1"], Successes);
        // One recorded order proves that neither attempt at item_2 reached the plug-in.
        Assert.Single(_plugin.Calls, c => c.Method == "PurchaseItem");
    }

    [Fact]
    public void A_product_the_registry_lacks_is_not_available_and_a_ready_request_reaches_the_bridge_unchecked()
    {
        // BuyItem gets past the registry check that makes BuyProduct fail at once, so here the
        // bridge itself turns the unknown id down, after the usual wait.
        GameChannelFacade.BuyItem("item_9", true, OnSuccess, OnFail);
        Seconds(0.25f);

        Assert.Equal(["Item not avaliable."], Failures);
        Assert.DoesNotContain("PurchaseItem", _plugin.Methods);
    }

    [Fact]
    public void A_paid_order_is_recorded_with_its_payment_method_only_once_the_store_priced_the_product()
    {
        OrderItem1();
        PluginSends("OnRequestPurchaseCallback", "ORD1,item_1,1,card");
        PluginSends("OnProcessPurchaseCallback", "item_1,9000,ORD1");
        // With no store price known, the request is recorded with the fallback of 0 CNY, and the
        // completed order adds no "paid" record.
        Assert.Equal(["request ORD1 item_1 0 CNY card"], RecordingTracker.Records);

        PluginSends("OnPriceGetCallback", """{"item_1":{"ProductID":"item_1","Price":"49.99","LocalizedPrice":"$49.99","CurrencyType":"USD"}}""");
        var culture = CultureInfo.CurrentCulture;
        // German number format uses the comma for decimals and the dot for grouping, so reading
        // "49.99" by the current culture would give 4999 instead.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            OrderItem1();
            PluginSends("OnProcessPurchaseCallback", "item_1,9000,ORD2");
        }
        finally
        {
            // Restored in a finally block because the player rethrows exceptions, and the culture
            // would otherwise stay on this thread.
            CultureInfo.CurrentCulture = culture;
        }

        // No request message came for ORD2, so "card" is the payment method kept from the message
        // for ORD1.
        Assert.Equal("paid ORD2 item_1 49.99 USD card", RecordingTracker.Records[^1]);
        Assert.Equal(2, Successes.Count);
    }

    [Fact]
    public void Price_answers_merge_into_the_shared_table_and_go_to_the_latest_request()
    {
        var first = new List<string>();
        var second = new List<string>();
        Payment.GetPriceTable(first.Add);
        // The second request takes over the callback of the first, which then hears nothing.
        Payment.GetPriceTable(second.Add);

        PluginSends("OnPriceGetCallback", """{"item_1":{"ProductID":"item_1","Price":"1.99","LocalizedPrice":"$1.99","CurrencyType":"USD"}}""");
        // item_1 comes again with a new price: 2.99 replaces 1.99 while item_2 is added, which
        // leaves two entries.
        PluginSends("OnPriceGetCallback", """{"item_2":{"ProductID":"item_2","Price":"300","LocalizedPrice":"￥300","CurrencyType":"JPY"},"item_1":{"ProductID":"item_1","Price":"2.99","LocalizedPrice":"$2.99","CurrencyType":"USD"}}""");
        // Text that can't be parsed leaves the table as it was but is still handed to the callback
        // unchanged.
        PluginSends("OnPriceGetCallback", "{ not json }");

        Assert.Empty(first);
        Assert.Equal(3, second.Count);
        Assert.Equal("{ not json }", second[^1]);
        Assert.Equal("2.99", StelvanPaymentMgr.GetLocalPrice("item_1").Price);
        Assert.Equal("JPY", StelvanPaymentMgr.GetLocalPrice("item_2").CurrencyType);
        Assert.Equal(2, StelvanPaymentMgr.PriceDict.Count);
    }

    [Fact]
    public void A_restore_reports_only_products_whose_answer_is_exactly_true_and_offline_nothing_is_asked()
    {
        string[]? restored = null;
        Payment.RestorePurchases(r => restored = r);
        Seconds(0.6f);
        // The comparison is case-sensitive, so "True" for item_3 doesn't count as restored.
        PluginSends("OnRestoreCallback", """{"item_1":"true","item_2":"false","item_3":"True"}""");

        Assert.Equal(["item_1"], restored!);
        Assert.Contains("SaveInventory", _plugin.Methods);

        Player.NetworkReachable = false;
        // The calls so far are counted first, so the check below sees only whether the offline
        // restore adds one.
        var asked = _plugin.Calls.Count(c => c.Method == "RestorePurchase");
        Payment.RestorePurchases(_ => restored = null);
        Seconds(0.6f);
        Assert.Equal(asked, _plugin.Calls.Count(c => c.Method == "RestorePurchase"));
    }

    [Fact]
    public void A_purchase_request_of_three_fields_changes_nothing_and_the_init_action_runs_at_every_environment()
    {
        // The accepted form has four fields, as in "ORD1,item_1,1,card"; with three, no request is
        // recorded.
        PluginSends("OnRequestPurchaseCallback", "ORD1,item_1,card");
        Assert.Empty(RecordingTracker.Records);

        var runs = 0;
        UseStore("dialog");
        // UseStore has replaced the player, and the registration made in the constructor went with
        // the old one.
        Player.Native.Register(StelvanPaymentAndroidMgr.AndroidConfig.MGR_CLASS_NAME, _plugin);
        StartService(() => runs++);
        Payment.SetEnvironment();
        // One run comes from the SetEnvironment call inside StartService, the other from the
        // explicit call.
        Assert.Equal(2, runs);
    }
}
