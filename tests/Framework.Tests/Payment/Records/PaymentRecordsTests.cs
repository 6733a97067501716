/*
 * Fixes how subscription and purchase records are read from JSON, written back and derived from a
 * store receipt. The tests build the record objects directly and need no payment service. From the
 * base class they use the fake clock, on which the receipt dates are laid out, and the collected
 * log lines, which show what a failed read reports.
 */
using com.norlix.stelvane;
using Engine.Diagnostics;
using Engine.Runtime;

namespace Framework.Tests.Payment.Records;

public sealed class PaymentRecordsTests : FrameworkTest
{
    private static readonly DateTime Y2K = new(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    [Fact]
    public void Purchase_dates_before_the_year_2000_read_as_unknown()
    {
        // purchaseDateTicks holds Unix milliseconds, so the limit is 946684800000. That value
        // itself is accepted, and one millisecond less reads as DateTime.MinValue.
        var millis = (long)(Y2K - DateTime.UnixEpoch).TotalMilliseconds;

        Assert.Equal(DateTime.MinValue, new SubscriptionDetail("p") { purchaseDateTicks = millis - 1 }.GetPurchaseDate());
        Assert.Equal(Y2K, new SubscriptionDetail("p") { purchaseDateTicks = millis }.GetPurchaseDate());
    }

    [Fact]
    public void Reading_json_sets_only_members_of_the_right_kind_and_refuses_what_is_not_an_object()
    {
        var detail = new SubscriptionDetail("p");

        Assert.False(detail.FromJson("[1,2]"));
        Assert.False(detail.FromJson("{broken"));
        // The text "1" for state and the number 1 for autoRenewing are of the wrong kind, so both
        // members keep their defaults while sku is set. The read still counts as a success.
        Assert.True(detail.FromJson("""{"state":"1","sku":"s1","autoRenewing":1}"""));
        Assert.Equal((0, "s1", false), (detail.state, detail.sku, detail.autoRenewing));
        Assert.True(detail.FromJson("""{"state":13,"autoRenewing":true}"""));
        // State 13 is the expired state, the same one a receipt past its expiry date gets below.
        Assert.True(detail.IsExpired());

        var copy = new SubscriptionDetail();
        Assert.True(copy.FromJson(detail.ToJson()));
        // Comparing the JSON of both objects covers every member that is written, without naming
        // them one by one.
        Assert.Equal(detail.ToJson(), copy.ToJson());
        Assert.DoesNotContain("m_PurchaseDate", detail.ToJson(), StringComparison.Ordinal);
    }

    [Fact]
    public void An_answer_gives_the_last_record_of_a_product_and_nothing_when_it_failed()
    {
        var answer = FrameworkUtils.JsonDeserialize<SubscriptionResponseData>(
            """{"code":0,"result":[{"productId":"p","sku":"first"},{"productId":"q"},{"productId":"p","sku":"last"}]}""")!;

        // Two records carry "p" and the later one wins. The lookup is case-sensitive, so "P" finds
        // nothing.
        Assert.Equal("last", answer.GetDetailByProductId("p")!.sku);
        Assert.Null(answer.GetDetailByProductId("P"));
        // Any records present are ignored once the code is not 0.
        answer.code = 1;
        Assert.Null(answer.GetDetailByProductId("p"));
    }

    [Fact]
    public void A_cancelled_state_stops_the_renewal()
    {
        var detail = new SubscriptionDetail("p");
        detail.UpdateState(SubscriptionStates.SUBSCRIPTION_PURCHASED);
        // Checked before the cancel as well, so the false below is known to come from the state
        // change.
        Assert.True(detail.IsAutoRenewing());
        detail.UpdateState(SubscriptionStates.SUBSCRIPTION_CANCEL);
        Assert.False(detail.IsAutoRenewing());
    }

    /// <summary>
    /// A 0 in either day column means that the date is missing. For product type 3 an expiry in the
    /// past gives state 13, and a past cancellation gives 2 even with 30 days left. Types 2 and 1
    /// give 2 and 0 here although their expiry date lies ahead.
    /// </summary>
    [Theory]
    [InlineData(3, 30, 0, 1, true)] // renewing, expires in the future, not cancelled
    [InlineData(3, -1, 0, 13, false)] // expired yesterday
    [InlineData(3, 30, -1, 2, false)] // cancelled yesterday, not yet expired
    [InlineData(3, 0, 0, 0, true)] // no expiry date, no cancellation
    [InlineData(2, 30, 0, 2, false)]
    [InlineData(1, 30, 0, 0, false)]
    public void A_receipt_gives_the_state_by_its_dates(int productType, int expiresInDays, int cancelledInDays, int state, bool renewing)
    {
        // The fake clock gives the same receipt dates on every run.
        var now = Player.Clock.GetUtcNow().UtcDateTime;
        var receipt = new AppleInAppPurchaseReceipt
        {
            productID = "sub",
            transactionID = "t1",
            purchaseDate = now.AddDays(-40),
            productType = productType,
            subscriptionExpirationDate = expiresInDays == 0 ? DateTime.MinValue : now.AddDays(expiresInDays),
            cancellationDate = cancelledInDays == 0 ? DateTime.MinValue : now.AddDays(cancelledInDays),
        };

        var detail = new SubscriptionDetail("sub", receipt);

        Assert.Equal((state, renewing), (detail.state, detail.autoRenewing));
        Assert.Equal(receipt.purchaseDate, detail.GetPurchaseDate());
    }

    [Fact]
    public void A_raw_record_that_cannot_be_read_is_reported_without_its_content()
    {
        var read = new RawPurchaseDetailInfo("""{"ProductId":"item_1","CpOrderNumber":"O1","ChannelRawSignature":"sig"}""");
        Assert.Equal(("item_1", "O1", "sig"), (read.ProductId, read.CpOrderNumber, read.ChannelRawSignature));

        var broken = new RawPurchaseDetailInfo("""{"ProductId":"item_1","ChannelRawSignature":"secret-sig" """);

        // The product id stands before the point where the JSON breaks off, so null shows that a
        // failed read takes over nothing.
        Assert.Null(broken.ProductId);
        var line = Assert.Single(Lines, l => l.Level == LogLevel.Error);
        Assert.DoesNotContain("secret-sig", line.Message, StringComparison.Ordinal);
        // The error lines were counted before this, so only the null id is checked for empty text.
        Assert.Null(new RawPurchaseDetailInfo("").ProductId);
    }
}
