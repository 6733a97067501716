/*
 * Checks the percentages shown for each species and the layout of the list that shows them. A
 * chance is the rank's percentage divided by the number of pool entries, cut rather than rounded
 * to a tenth.
 */
using Engine.UI.Layout;
using Park.Scripts.DataBank;
using Park.Scripts.Modals;

namespace Park.Tests.Scripts.Modals;

public sealed class GachaOddsTests
{
    // Every hidden species unavailable: 26 one-star, 24 two-star and 20 three-star species.
    private static readonly int[] Available = [26, 24, 20];

    /// <summary>
    /// Searches the first 70 species, and First throws if the rank has too few.
    /// </summary>
    private static int Of(int star, int skip = 0) => Enumerable.Range(0, 70).Where(i => Config.ANIMAL_STAR[i] == star).Skip(skip).First();

    [Fact]
    public void The_available_counts_of_a_new_park_are_26_24_and_20()
    {
        using var player = ParkTestPlayer.Create();
        Assert.Equal(Available, GachaOdds.AvailableByStar(DataManager.Instance));
    }

    /// <summary>
    /// For a three-star species, premium gives 15 / 20 = 0.75, shown as 0.7%, and pickup gives 35 /
    /// (20 + 9) = 1.206, shown as 1.2%. Skipping one species keeps that row from being the pickup
    /// species itself.
    /// </summary>
    [Theory]
    [InlineData(1, "3.0%", "1.3%", "0.9%")]
    [InlineData(2, "0.8%", "2.0%", "1.6%")]
    [InlineData(3, "-", "0.7%", "1.2%")]
    public void Chances_are_spread_over_the_rank_and_cut_to_a_tenth(int star, string normal, string premium, string pickup)
    {
        var pickupSpecies = Of(3);
        Assert.Equal((normal, premium, pickup), GachaOdds.Of(Of(star, 1), pickupSpecies, Available));
    }

    /// <summary>
    /// 35 × 10 / 29 = 12.06, cut to 12.0%.
    /// </summary>
    [Fact]
    public void The_pickup_species_holds_ten_of_its_ranks_n_plus_nine_entries()
        => Assert.Equal("12.0%", GachaOdds.Of(Of(3), Of(3), Available).Pickup);

    /// <summary>
    /// In whole tenths, 35 × 10 / 50 is exactly 7, shown as 0.7%, and 1 × 10 / 3 is 3, shown as
    /// 0.3%.
    /// </summary>
    [Theory]
    [InlineData(35, 50, "0.7%")]
    [InlineData(70, 100, "0.7%")]
    [InlineData(80, 26, "3.0%")]
    [InlineData(35, 29, "1.2%")]
    [InlineData(1, 3, "0.3%")]
    public void Percentages_are_computed_in_whole_numbers_so_exact_tenths_are_not_lost(int percent, int entries, string shown)
        => Assert.Equal(shown, GachaOdds.Percent(percent, entries));

    [Fact]
    public void The_odds_list_gives_its_caution_room_and_leaves_the_help_lists_intro_row_as_it_was()
    {
        using var w = new AnimalWindowsFixture();
        w.GachaList.Open();
        w.Frames(1);
        var caution = (RectTransform)w.GachaList._content.Transform.Children[^1];
        Assert.Equal(200f, caution.SizeDelta.Y);

        // Opened after the odds list in the same game, so a height changed on anything the two
        // lists share would show up here.
        var help = w.Windows.Find<HelpListModal>();
        help.Open();
        w.Frames(1);
        var intro = (RectTransform)help.Transform.Find("Frame/ScrollView/Content")!.GetChild(0);
        Assert.Equal(100f, intro.SizeDelta.Y);
    }
}
