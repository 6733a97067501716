/*
 * Checks the analytics tracker and the two layers above it, the broadcast that forwards records
 * and the service that starts it. A recording service is put in place first; tests then call the
 * tracker and compare the calls, events and orders that arrive. Started writes an optional id file
 * and runs Init, which reads that file and opens the session. Tests that only record build a
 * tracker directly and never start it.
 */
using com.norlix.stelvane;
using com.norlix.stelvane.plugin;
using Engine.Diagnostics;

namespace Framework.Tests.Analytics;

public sealed class StelvaneTrackerTDTests : FrameworkTest
{
    private readonly RecordingAnalytics _sdk = new();

    public StelvaneTrackerTDTests() => AnalyticsSdk.Use(Player, _sdk);

    /// <summary>
    /// A null conf leaves the file out, which is how the missing-file case is made. The file has to
    /// be written before Init, which reads it.
    /// </summary>
    private StelvaneTrackerTD Started(string? conf)
    {
        if (conf is not null)
        {
            File.WriteAllText(Path.Combine(AssetsFolder, QTDConfig.FileName), conf);
        }

        var tracker = new StelvaneTrackerTD();
        tracker.Init();
        return tracker;
    }

    /// <summary>
    /// A bracket includes its lower bound and leaves out its upper one: 10.00 is 1000 cents and
    /// opens "10~30", while 9.99 stays in "0~10". The values next to each bound guard against an
    /// error in turning a float into cents.
    /// </summary>
    [Theory]
    [InlineData(9.99f, "0~10")]
    [InlineData(10.00f, "10~30")]
    [InlineData(29.99f, "10~30")]
    [InlineData(30f, "30~50")]
    [InlineData(49.99f, "30~50")]
    [InlineData(99.99f, "50~100")]
    [InlineData(100f, "100~300")]
    [InlineData(300f, "300~500")]
    [InlineData(500f, "500~1000")]
    [InlineData(999.99f, "500~1000")]
    [InlineData(1000.00f, "1000以上")]
    public void A_price_falls_in_its_bracket_by_whole_cents(float price, string bracket)
        => Assert.Equal(bracket, StelvaneTrackerTD.PriceBracket(StelvaneTrackerTD.Cents(price)));

    /// <summary>
    /// Only a failed video has a key of its own, sent with the value 1. The failed interstitial and
    /// banner cases use the success key with the value 0.
    /// </summary>
    [Theory]
    [InlineData(ADAnalyticsType.VIDEO, true, "video", "ad_video_show_success", 1)]
    [InlineData(ADAnalyticsType.VIDEO, false, "video", "ad_video_show_fail", 1)]
    [InlineData(ADAnalyticsType.INST, true, "inst", "ad_inst_show_success", 1)]
    [InlineData(ADAnalyticsType.INST, false, "inst", "ad_inst_show_success", 0)]
    [InlineData(ADAnalyticsType.BANNER, false, "banner", "ad_banner_show_success", 0)]
    public void An_advert_is_one_adevent_with_its_label_key_and_value(ADAnalyticsType type, bool success, string label, string key, int value)
    {
        new StelvaneTrackerTD().OnRecordAdEvent(type, success);

        var e = Assert.Single(_sdk.Events);
        Assert.Equal(("adevent", label), (e.Event, e.Label));
        Assert.Equal(new Dictionary<string, object> { [key] = value }, e.Params);
    }

    [Fact]
    public void A_start_reads_the_ids_registers_the_device_and_answers_the_files_channel()
    {
        var tracker = Started("""{ "AnalyticsAppID": "app-1", "AnalyticsChannelID": "shore" }""");
        // Started has already run Init, so this second call must add nothing to the three lines
        // below.
        tracker.Init();

        Assert.Equal(["exceptions True", "session app-1 shore", $"account android{SVCoreUtils.GetDeviceCRC()} anonymous"], _sdk.Calls);
        Assert.Equal("shore", tracker.GetChannelID());
        // A tracker that was never started answers a built-in channel and not the one in the file.
        Assert.Equal("tovrel", new StelvaneTrackerTD().GetChannelID());
    }

    /// <summary>
    /// The third text lacks a value after its key and still counts as loaded, with the channel left
    /// empty; "not json" counts as failed.
    /// </summary>
    [Theory]
    [InlineData(null, "Load QConfigFile... failed")]
    [InlineData("not json", "Load QConfigFile... failed")]
    [InlineData("""{ "AnalyticsAppID": }""", "Load QConfigFile... ok")]
    [InlineData("""{ "AnalyticsAppID": "app-1" }""", "Load QConfigFile... ok")]
    public void A_missing_broken_or_partial_file_starts_without_ids_and_never_stops_the_start(string? conf, string line)
    {
        var tracker = Started(conf);

        Assert.True(Logged(LogLevel.Info, line));
        Assert.Equal(string.Empty, tracker.GetChannelID());
        // The session is opened even without ids, so a bad file never keeps the tracker from
        // starting.
        Assert.Contains(_sdk.Calls, c => c.StartsWith("session ", StringComparison.Ordinal));
    }

    [Fact]
    public void An_order_is_reported_paid_once_with_its_bracket_currency_and_method()
    {
        var tracker = new StelvaneTrackerTD();
        tracker.OnRecordPurchaseRequest("o1", "item_3", 12.34f, "CNY", "shop");
        tracker.OnRecordPurchaseSuccess("o1", "item_3", 12.34f, "CNY", "shop");
        // The repeat finds the order already paid, and the next call names an order that was never
        // placed. Neither is reported, though each of the three calls writes its log line.
        tracker.OnRecordPurchaseSuccess("o1", "item_3", 12.34f, "CNY", "shop");
        tracker.OnRecordPurchaseSuccess("never-placed", "item_3", 12.34f, "CNY", "shop");

        var placed = Assert.Single(_sdk.Placed);
        // The order's own Items list is reused in the expected value, so this line checks the id,
        // cents and currency, and the next one checks the item.
        Assert.Equal(new AnalyticsOrder("o1", 1234, "CNY", placed.Items), placed);
        Assert.Equal(new AnalyticsOrderItem("item_3", "iap", "item_3", 1234, 1), Assert.Single(placed.Items));
        Assert.Equal("shop", Assert.Single(_sdk.Paid).PaymentType);
        var iap = Assert.Single(_sdk.Events);
        Assert.Equal(("iapevent", "item_3"), (iap.Event, iap.Label));
        // 12.34 is 1234 cents, which lies between 1000 and 3000, hence "10~30".
        Assert.Equal(new Dictionary<string, object> { ["价格(元)"] = "10~30", ["货币单位"] = "CNY", ["支付方式"] = "shop" }, iap.Params);
        Assert.Equal(3, CountLogged("TD::OnRecordPurchaseSuccsee()"));
    }

    [Fact]
    public void With_charge_recording_off_purchases_record_nothing_but_adverts_still_do()
    {
        var tracker = new StelvaneTrackerTD();
        // The switch covers the request, success and failure of a purchase, their log lines
        // included. Adverts do not look at it.
        tracker.SetChargeRecordEnabled(false);
        tracker.OnRecordPurchaseRequest("o1", "item_1", 6f, "CNY", "shop");
        tracker.OnRecordPurchaseSuccess("o1", "item_1", 6f, "CNY", "shop");
        tracker.OnRecordPurchaseFail("o1", "item_1");
        tracker.OnRecordAdEvent(ADAnalyticsType.BANNER, true);

        Assert.Equal(["event adevent"], _sdk.Calls);
        Assert.DoesNotContain(Lines, l => l.Message.StartsWith("TD::", StringComparison.Ordinal));
    }

    [Fact]
    public void The_broadcast_keeps_one_tracker_of_a_type_and_forwards_every_record_to_it()
    {
        var broadcast = new AddonBroadcast();
        // With no tracker registered, the broadcast answers the same built-in channel as a tracker
        // that was never started.
        Assert.Equal("tovrel", broadcast.GetChannelID());

        broadcast.RegisterAddon<StelvaneTrackerTD>();
        // Registering the type again must not add a second tracker, or each record would be sent
        // twice.
        broadcast.RegisterAddon<StelvaneTrackerTD>();
        broadcast.OnRecordEvent("opened");

        Assert.Single(broadcast.addons);
        Assert.Equal(("opened", (string?)null), (_sdk.Events[0].Event, _sdk.Events[0].Label));
    }

    [Fact]
    public void The_service_takes_its_name_once_and_starts_its_tracker_once()
    {
        StelvaneSystem.InitAllSystem();
        StelvaneSystem.InitAllSystem();

        Assert.Equal("StelvaneTrackerMgr", StelvaneTrackerMgr.Instance.GameObject.Name);
        Assert.Single(_sdk.Calls, c => c.StartsWith("session ", StringComparison.Ordinal));
        // This test writes no id file, so the started tracker's channel is empty and no longer the
        // built-in one.
        Assert.Equal(string.Empty, StelvaneTrackerMgr.Instance.GetChannelID());
    }
}
