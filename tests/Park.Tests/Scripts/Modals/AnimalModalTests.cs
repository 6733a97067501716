/*
 * Checks the animal window's two pages, the list and the gacha page, and how the tutorial limits
 * them. OpenList turns the gacha page off before the window opens, so the list is built, and Rows
 * and Label then read it from top to bottom as headers, text lines and rows of four cells. The
 * tutorial tests start from a given state number and check that only the expected actions move it
 * on. The clicking test goes through the UI driver, while the others call the window's methods
 * directly.
 */
using Engine.Core;
using Engine.UI.Graphics;
using Park.Scripts.DataBank;
using Park.Scripts.Modals;
using Park.Scripts.Tutorial;

namespace Park.Tests.Scripts.Modals;

public sealed class AnimalModalTests
{
    private static AnimalWindowsFixture OpenList(Action<DataManager> prepare)
    {
        var w = new AnimalWindowsFixture(data =>
        {
            data.GachaPage = false;
            prepare(data);
        });
        w.Animal.Open(false);
        w.Frames(1);
        return w;
    }

    private static string Label(GameObject row, string path) => row.Transform.Find(path)!.GetComponent<Text>()!.Value;

    /// <summary>
    /// Inactive children are left out, so an index counts only the rows that show, in the order
    /// they appear.
    /// </summary>
    private static List<GameObject> Rows(AnimalModal animal) => animal._listContent.Transform.Children.Select(c => c.GameObject).Where(g => g.ActiveSelf).ToList();

    [Fact]
    public void Every_cell_of_the_owned_rows_opens_the_detail_window_of_its_own_species()
    {
        int[] owned = [0, 3, 7, 12, 20, 33, 41, 58, 66];
        using var w = OpenList(data => Array.ForEach(owned, data.GaveAnimal));
        for (var k = 0; k < owned.Length; k++)
        {
            // Opened again on each pass, because the previous click replaced the list with the
            // detail window.
            w.Animal.Open(false);
            w.Seconds(0.3f);
            // Each row has four cells: the sixth animal, k = 5, is in StaffDetail1 at Button_1 and
            // must open species 33.
            var cell = "Canvas/Modal/AnimalModal/Frame/ListScrollView/Content/StaffDetail" + (k / 4) + "/Button_" + (k % 4);
            Assert.True(w.Windows.Driver.Click(cell), cell);
            w.Seconds(0.3f);
            Assert.True(w.Detail.GameObject.ActiveSelf);
            Assert.Equal(owned[k], w.Detail._no);
            w.Detail.Close(true);
            w.Seconds(0.3f);
        }
    }

    [Fact]
    public void The_list_shows_owned_animals_then_silhouettes_then_the_secret_ones()
    {
        int[] owned = [0, 1, 2, 3, 5];
        using var w = OpenList(data =>
        {
            Array.ForEach(owned, data.GaveAnimal);
            data.SetFacilityStaff(0, 5);
            // Animal 5 is both staff and walking, so it counts in "Walking 2" along with animal 1,
            // and in "Working 1" as well.
            data.SetFreeAnimal(5, true);
            data.SetFreeAnimal(1, true);
        });
        var rows = Rows(w.Animal);
        Assert.Equal("5/20", Label(rows[0], "HeaderImage/Text2"));
        Assert.Equal("Walking  2 / 30", Label(rows[1], "SubHeaderImage/Text"));
        Assert.Equal("Working  1 / 5", Label(rows[1], "SubHeaderImage/Text2"));

        // Five owned animals: two rows, the second with one cell; the staff animal shows as working although it is flagged walking too.
        var second = rows[3];
        Assert.Equal([true, false, false, false], Enumerable.Range(0, 4).Select(i => second.Transform.Find("Button_" + i)!.GameObject.ActiveSelf));
        Assert.Equal("animal_list_st_work", second.Transform.Find("Button_0/WorkImage")!.GetComponent<Image>()!.Sprite!.Name);

        // The second header counts the species still missing: 70 less the 5 owned leaves 65.
        Assert.Equal("65/70", Label(rows[4], "HeaderImage/Text2"));
        var silhouette = rows[5].Transform.Find("Button_0")!;
        Assert.Equal(Color.FromBytes(0, 0, 0, 255), silhouette.Find("Image")!.GetComponent<Image>()!.Color);
        Assert.False(silhouette.Find("HeartImage")!.GameObject.ActiveSelf);

        // The ten secret species: their header counts them, a line explains them, three rows show their cards.
        var secret = rows.FindIndex(r => r.Name.StartsWith("ListHeader", StringComparison.Ordinal) && Label(r, "HeaderImage/Text2") == "10");
        Assert.Equal(Park.Scripts.ParkController.GameManager.Instance!.GetString("hidden_animal_text"), Label(rows[secret + 1], "Text"));
        // Taking off the header and the line of text leaves the card rows: ten cards at four a row
        // need three.
        Assert.Equal(3, rows.Count - secret - 2);
        Assert.Equal("animal_list_bg_s", rows[secret + 2].Transform.Find("Button_0/Image")!.GetComponent<Image>()!.Sprite!.Name);
    }

    [Fact]
    public void With_every_species_available_the_secret_section_is_absent()
    {
        using var w = OpenList(data =>
        {
            // Together these values make all ten secret species available, so the total rises from
            // 70 to 80, and with 15 animals owned 65 are still missing.
            data._facilityGrade[0] = 15;
            data._facilityGrade[7] = 10;
            data._facilityGrade[12] = 5;
            data._facilityGrade[13] = 3;
            data._facilityGrade[21] = 3;
            data._facilityLv[0] = 1000;
            data._goldenFishNum = 100;
            data._friendShipPoint[0] = 60;
            data._sentMail_0[0] = true;
            foreach (var a in Enumerable.Range(0, 15))
            {
                data.GaveAnimal(a);
            }
        });
        var headers = Rows(w.Animal).Where(r => r.Name.StartsWith("ListHeader", StringComparison.Ordinal)).ToList();
        Assert.Equal(2, headers.Count);
        Assert.Equal("65/80", Label(headers[1], "HeaderImage/Text2"));
    }

    [Theory]
    [InlineData(72, true, 74)] // 73 is the gacha page's own state, which the page shown last advances again
    [InlineData(145, true, 146)]
    [InlineData(71, false, 71)]
    public void During_the_tutorial_the_window_opens_only_at_its_states(int state, bool opens, int after)
    {
        using var w = new AnimalWindowsFixture(data => data._tutorialState = state, tutorialDone: false);
        // In state 71 the call must change nothing: the window stays closed and the state stays
        // 71.
        w.Animal.Open(true);
        w.Frames(1);
        Assert.Equal((opens, after), (w.Animal.GameObject.ActiveSelf, w.Data._tutorialState));
        if (opens)
        {
            w.Animal.OnClickList(true);
            // Pressing the list tab must not leave the gacha page while the tutorial is at these
            // states.
            Assert.True(w.Data.GachaPage);
        }
    }

    /// <summary>
    /// Building the page moves the state on by one, from 73 to 74 or from 150 to 151, and points
    /// the arrow at the normal draw button.
    /// </summary>
    [Theory]
    [InlineData(73, 74, 79)]
    [InlineData(150, 151, 155)]
    public void The_gacha_page_points_the_tutorial_at_the_normal_draw(int state, int built, int draws)
    {
        using var w = new AnimalWindowsFixture(data => (data._tutorialState, data.GachaTicketNormal) = (state, 1), tutorialDone: false);
        w.Animal.ShowGacha();
        Assert.Equal(built, w.Data._tutorialState);
        var normal = w.Animal.GachaPage!.Transform.Find("NormalImage/NormalButton")!.GameObject;
        Assert.Same(normal, TutorialManager.Instance!.ArrowTarget);

        // The draw button acts only at its own state (79 or 155), which it advances.
        w.Animal.OnClickedNormal();
        Assert.False(w.Gacha.GameObject.ActiveSelf);
        // The state is set by hand to skip the steps in between. The same click that did nothing a
        // moment ago now opens the draw and moves 79 to 80 or 155 to 156.
        w.Data._tutorialState = draws;
        w.Animal.OnClickedNormal();
        Assert.True(w.Gacha.GameObject.ActiveSelf);
        Assert.Equal(draws + 1, w.Data._tutorialState);
    }

    [Fact]
    public void A_normal_ticket_shows_on_its_button_and_a_full_collection_shows_the_complete_note()
    {
        using var w = new AnimalWindowsFixture(data =>
        {
            data.GachaPage = true;
            data.GachaTicketNormal = 1;
            // Owning species 0 to 71 is enough for the page to show the complete note.
            foreach (var a in Enumerable.Range(0, 72))
            {
                data.GaveAnimal(a);
            }
        });
        w.Animal.Open(false);
        var button = w.Animal.GachaPage!.Transform.Find("NormalImage/NormalButton")!;
        // With a ticket in hand the button swaps its usual icon for the ticket and shows the
        // number of tickets, here 1.
        Assert.Equal((false, true, "1"), (button.Find("IconImage")!.GameObject.ActiveSelf, button.Find("TicketImage")!.GameObject.ActiveSelf, w.Animal._normalPriceText!.Value));
        Assert.Equal("gacha_detail_comp", TextOf(w, "DetailText_1"));
    }

    /// <summary>
    /// Gives back the key when the label holds that key's text, so the assertion does not depend on
    /// the wording. Other text comes back unchanged and shows up in the failure message.
    /// </summary>
    private static string TextOf(AnimalWindowsFixture w, string child)
    {
        var label = w.Animal.GachaPage!.Transform.Find(child)!.GetComponent<Text>()!.Value;
        return label == Park.Scripts.ParkController.GameManager.Instance!.GetString("gacha_detail_comp") ? "gacha_detail_comp" : label;
    }
}
