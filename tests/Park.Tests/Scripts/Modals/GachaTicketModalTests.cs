/*
 * Follows gacha points from the animal window's gacha page to the ticket window and into the
 * ticket counts. Points choose one ticket, at 25 normal, at 40 premium and at 50 pickup, and
 * receiving it sets them back to 0. The cases sit on both sides of these limits.
 */
using Engine.UI.Graphics;
using Park.Scripts.Modals;

namespace Park.Tests.Scripts.Modals;

public sealed class GachaTicketModalTests
{
    // Points, the receive button the gacha page shows (-1: none), the box's sprite, the tickets granted (normal, premium, pickup).
    [Theory]
    [InlineData(24, -1, null, 0, 0, 0)]
    [InlineData(25, 0, "gacha_box_normal", 1, 0, 0)]
    [InlineData(39, 0, "gacha_box_normal", 1, 0, 0)]
    [InlineData(40, 1, "gacha_box_premium", 0, 1, 0)]
    [InlineData(49, 1, "gacha_box_premium", 0, 1, 0)]
    [InlineData(50, 2, "gacha_box_pickup", 0, 0, 1)]
    [InlineData(54, 2, "gacha_box_pickup", 0, 0, 1)]
    public void The_box_holds_the_ticket_of_the_points_level_and_receiving_starts_the_points_again(int points, int button, string? box, int normal, int premium, int pickup)
    {
        using var w = new AnimalWindowsFixture(data => (data.GachaPage, data.GachaPoint) = (true, points));
        w.Animal.Open(false);
        w.Frames(1);
        var page = w.Animal.GachaPage!;
        var shown = Enumerable.Range(0, 3).Where(i => page.Transform.Find("PointBgImage/ReceiveButton_" + i)!.GameObject.ActiveSelf).ToList();
        Assert.Equal(button < 0 ? [] : [button], shown);
        // A card without a sprite counts as an empty name, so it is simply not lit.
        var cards = Enumerable.Range(0, 3).Select(i => page.Transform.Find("PointBgImage/TicketImage_" + i)!.GetComponent<Image>()!.Sprite?.Name ?? "").ToList();
        // Cards light up cumulatively although only one button shows: 24 points light none, 25
        // one, 40 two and 50 three.
        Assert.Equal(button + 1, cards.Count(name => name.EndsWith("_on", StringComparison.Ordinal)));

        w.Animal.ReceiveTicket();
        w.Seconds(0.2f);
        var ticket = w.Ticket;
        // The window opens even with 24 points; what differs is that its button then grants
        // nothing, keeps the points and does not lead back to the animal window.
        Assert.True(ticket.GameObject.ActiveSelf);
        if (box is not null)
        {
            Assert.Equal(box, ticket._image.Sprite?.Name);
        }

        ticket.OnClick();
        w.Seconds(0.3f);
        Assert.Equal((normal, premium, pickup), (w.Data.GachaTicketNormal, w.Data.GachaTicketPremium, w.Data.GachaTicketPickup));
        Assert.Equal(points < 25 ? points : 0, w.Data.GachaPoint);
        Assert.Equal(points >= 25, w.Animal.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_skip_ticket_with_the_toggle_on_gives_two_tickets_without_a_video()
    {
        using var w = new AnimalWindowsFixture(data => (data.GachaPoint, data.SkipTicket, data.UseSkipTicket) = (41, 2, true));
        // Read beforehand because the skipped video still counts as one watched.
        var ads = w.Data.TotalAdNum;
        var ticket = w.Ticket;
        ticket.Open();
        w.Frames(1);
        Assert.True(ticket._ticketToggle.IsOn && ticket._ticket.ActiveSelf);

        ticket.OnClickAdMovie();
        w.Seconds(0.3f);
        // 41 points are at the premium level, so two premium tickets come, one of the two skip
        // tickets is used and the points restart at 0.
        Assert.Equal((2, 1, ads + 1, 0), (w.Data.GachaTicketPremium, w.Data.SkipTicket, w.Data.TotalAdNum, w.Data.GachaPoint));
    }
}
