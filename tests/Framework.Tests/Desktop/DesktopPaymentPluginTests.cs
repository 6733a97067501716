/*
 * Runs purchases through the desktop payment plug-in, with the test answering its dialog as a
 * player would. The usual path is to start the service, open the dialog for a product, click or
 * wait, and step frames until the answer arrives in `Successes` or `Failures`. Those answers are
 * comma-separated text of product, code and order number, and the order number leads back to the
 * record in the plug-in's order book. Anything the service should pick up at start, such as
 * prices, a tracker or a damaged book, is set up before `StartService`.
 */
using com.norlix.stelvane.Desktop;
using com.norlix.stelvane;
using Engine.Core;
using Engine.Diagnostics;
using Engine.UI.Widgets;
using Framework.Tests.Payment;

namespace Framework.Tests.Desktop;

/// <summary>The desktop payment plug-in, the default store: it asks in the test store dialog.</summary>
public sealed class DesktopPaymentPluginTests : PaymentTest
{
    [Fact]
    public void The_plugin_asks_in_the_dialog_and_OK_answers_the_success_code_with_the_order_kept_in_its_book()
    {
        UseShippedPrices();
        StartService();
        OpenDialogFor("item_1");
        Assert.Equal("Buy item_1 ?", DialogMessage);

        Assert.True(Ui.Click(Ok));
        Frames(2);

        // The text reads "item_1,9000,<order number>"; the first two parts are fixed, and the
        // third is used to look up the record.
        var result = Assert.Single(Successes).Split(',');
        Assert.Equal(["item_1", "9000"], result[..2]);
        Assert.False(Shown);
        Assert.False(OverlayShown);
        var record = Payment.FindRawPurchaseDetailInfoByCpOrderNo(result[2])!;
        Assert.Equal(("item_1", "desktop", "49.99", "USD"), (record.ProductId, record.ChannelId, record.ChannelRawPrice, record.ChannelRawCurrency));
        Assert.True(File.Exists(Path.Combine(DataFolder, DesktopStoreOrders.FileName)));

        // The book outlives the run; a consumable is not restored.
        UseStore("dialog");
        // Starting the service again makes it find the order from the saved book. The restore
        // answer comes later, hence the wait, and must be an empty array: a null would fail the
        // assertion.
        StartService();
        string[]? restored = null;
        Payment.RestorePurchases(r => restored = r);
        Seconds(0.6f);
        Assert.Equal("item_1", Payment.FindRawPurchaseDetailInfoByCpOrderNo(result[2])!.ProductId);
        Assert.Empty(restored!);
    }

    [Fact]
    public void Login_and_subscriptions_are_answered_by_messages_a_frame_later()
    {
        StartService();
        var logins = new List<string>();
        SubscriptionResponseData? subscriptions = null;
        GameChannelFacade.Login(logins.Add, e => logins.Add("failed " + e));
        Payment.GetSubscriptionDetails(s => subscriptions = s);
        // Nothing may be answered inside the calls themselves; both answers need the next frame.
        Assert.Empty(logins);

        Frames(1);

        Assert.Equal(["desktop"], logins);
        Assert.Equal(SubscriptionResponseData.RESPONSE_OK, subscriptions!.code);
        Assert.Null(subscriptions.GetDetailByProductId("item_1"));
    }

    /// <summary>
    /// A cancelled order can still be found by its number, but its record has no product. Letting
    /// the dialog expire must give the same code 6001 as the Cancel button.
    /// </summary>
    [Fact]
    public void Cancel_answers_the_cancel_code_and_an_unanswered_dialog_cancels_itself_before_the_bridge_gives_up()
    {
        StartService();
        OpenDialogFor("item_1");
        Assert.True(Ui.Click(Cancel));
        Frames(2);
        Assert.StartsWith("item_1,6001,", Assert.Single(Failures), StringComparison.Ordinal);
        Assert.Null(Payment.FindRawPurchaseDetailInfoByCpOrderNo(Failures[0].Split(',')[2])!.ProductId);

        OpenDialogFor("item_2");
        // Waits half a second past the dialog's own limit. `IsPurchasing` must then be false, or
        // the expired purchase would still count as under way.
        Seconds(DesktopPaymentPlugin.DialogExpirySeconds + 0.5f);
        Assert.StartsWith("item_2,6001,", Failures[^1], StringComparison.Ordinal);
        Assert.False(Shown);
        Assert.False(StelvanPaymentAndroidMgr.Instance.IsPurchasing);
    }

    /// <summary>
    /// The tracker is registered before the service starts, so it sees the whole purchase. Exactly
    /// two records are expected, the request first and then the result with its price, currency and
    /// channel.
    /// </summary>
    [Fact]
    public void The_plugin_prices_from_the_assets_folder_and_reports_requests_before_results()
    {
        UseShippedPrices();
        StelvaneTrackerMgr.Instance.GetPlugin().RegisterAddon<RecordingTracker>();
        StartService();
        Frames(1);
        Assert.Equal("49.99", StelvanPaymentMgr.GetLocalPrice("item_1").Price);

        OpenDialogFor("item_1");
        Ui.Click(Ok);
        Frames(2);

        Assert.Equal(2, RecordingTracker.Records.Count);
        Assert.StartsWith("request DT", RecordingTracker.Records[0], StringComparison.Ordinal);
        Assert.EndsWith("item_1 49.99 USD desktop", RecordingTracker.Records[1], StringComparison.Ordinal);
    }

    [Fact]
    public void An_order_book_that_cannot_be_read_is_moved_aside_and_a_new_one_is_started()
    {
        var book = Path.Combine(DataFolder, DesktopStoreOrders.FileName);
        Directory.CreateDirectory(DataFolder);
        // The JSON breaks off in the middle of a record, so it cannot be parsed. It is written
        // before the service starts, so the plug-in meets it as an existing book.
        File.WriteAllText(book, "{\"orders\":[{\"ProductId\":");
        StartService();

        OpenDialogFor("item_1");
        Ui.Click(Ok);
        Frames(2);

        // The damaged text must survive unchanged under the new name, and the error line must name
        // that file so it can be found. The purchase still succeeds and is written to a fresh book
        // under the usual name.
        var aside = Assert.Single(Directory.GetFiles(DataFolder, DesktopStoreOrders.FileName + ".unreadable-*"));
        Assert.Equal("{\"orders\":[{\"ProductId\":", File.ReadAllText(aside));
        Assert.Contains(Lines, l => l.Level == LogLevel.Error && l.Message.Contains(Path.GetFileName(aside), StringComparison.Ordinal));
        Assert.Single(Successes);
        Assert.Contains("item_1", File.ReadAllText(book), StringComparison.Ordinal);
    }
}
