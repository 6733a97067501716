/*
 * Takes the "stub" store through one continuous run: a price request, a purchase confirmed by a
 * double press, one cancelled, and one for an unknown product. Successes and Failures keep growing
 * along the way, so later checks look at the last entry.
 */
using com.norlix.stelvane.Desktop;
using com.norlix.stelvane;
using Engine.Core;
using Engine.Diagnostics;
using Engine.UI.Widgets;
using Framework.Tests.Payment;

namespace Framework.Tests.Payment.Stub;

/// <summary>The stand-alone desktop back-end: it answers itself and asks in the same test store dialog.</summary>
public sealed class StubStoreTests : PaymentTest
{
    [Fact]
    public void The_stub_answers_itself_and_asks_in_the_same_dialog()
    {
        UseStore("stub");
        // Ok, Cancel and Shown build their paths from Dialog, so it must be set before the first
        // dialog opens.
        Dialog = StubDialog;
        StartService();
        var prices = new List<string>();
        Payment.GetPriceTable(prices.Add);
        // No frame was stepped, so the price answer came within the call itself.
        Assert.Equal(["{}"], prices);
        Assert.Empty(StelvanPaymentMgr.PriceDict);

        OpenDialogFor("item_1");
        Assert.Equal("Buy item_1 ?", DialogMessage);

        // Two presses before the dialog is gone still buy once.
        var ok = GameObject.Find(Ok)!.GetComponent<Button>()!;
        ok.OnClick.Invoke();
        ok.OnClick.Invoke();
        Frames(1);
        Assert.Equal([""], Successes);
        Assert.False(Shown);
        Assert.False(OverlayShown);

        OpenDialogFor("item_2");
        Ui.Click(Cancel);
        Frames(1);
        Assert.Equal([""], Failures);

        GameChannelFacade.BuyItem("item_9", true, OnSuccess, OnFail);
        Seconds(0.25f);
        // An unknown product fails before any dialog is opened.
        Assert.False(Shown);
        Assert.Equal("product not found", Failures[^1]);
    }
}
