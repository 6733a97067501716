/*
 * Checks the staff window: how it orders and draws the animals for a facility, and what deploying
 * or removing one does to the save data and to the animals in the park. Each test prepares
 * ownership and posts in the ParkWindows callback, calls Create with a facility number, then
 * Deploy or UnDeploy, and compares both sides. An animal that already works elsewhere takes a
 * detour through the StaffChange window, and an unfinished tutorial restricts which calls act.
 * Windows close with an animation, so their visibility is read after 0.3 s.
 */
using Engine.Core;
using Engine.UI.Graphics;
using Park.Scripts.Animals;
using Park.Scripts.DataBank;
using Park.Scripts.Tutorial;

namespace Park.Tests.Scripts.Modals;

public sealed class StaffModalTests
{
    /// <summary>
    /// Picks the lowest-numbered animal with this type and star count, or a later one when skip is
    /// given. First throws if there is none, so a change in the tables fails loudly here.
    /// </summary>
    private static int Animal(int type, int star, int skip = 0)
        => Enumerable.Range(0, Config.ANIMAL_MODEL_NAME.Count).Where(a => Config.ANIMAL_TYPE[a] == type && Config.ANIMAL_STAR[a] == star).Skip(skip).First();

    /// <summary>
    /// Gives the player the animals and raises facility 0 to level 1 and grade 1.
    /// </summary>
    private static void Own(DataManager data, params int[] animals)
    {
        data._facilityLv[0] = 1;
        data._facilityGrade[0] = 1;
        foreach (var a in animals)
        {
            data.GaveAnimal(a);
        }
    }

    private static string? Face(GameObject cell) => cell.GetComponent<Image>()!.Sprite?.Name;

    [Fact]
    public void Animals_of_the_facility_type_come_first_then_the_other_types_in_order_with_more_stars_first()
    {
        // Facility 12 is of type 2: type 2, then types 0, 1, 3, 4; within a type 3 stars before 1; ties by number.
        int[][] groups = [[Animal(2, 3)], [Animal(2, 1), Animal(2, 1, 1)], [Animal(0, 3)], [Animal(0, 1)], [Animal(4, 3)], [Animal(4, 1)]];
        // The animals are given in reverse of the expected order, so the list can only match if
        // the window sorts it.
        using var w = new ParkWindows(data => Own(data, groups.SelectMany(g => g).Reverse().ToArray()));
        w.Staff.Create(12);

        // The leading -1 is the remove entry. With 7 animals that makes 8 entries, which fill two
        // rows of 4.
        Assert.Equal(groups.SelectMany(g => g.Order()).Prepend(-1), w.Staff._animals);
        Assert.Equal(2, w.Staff._details.Count);
        Assert.Equal(["click"], w.Sounds);
    }

    [Fact]
    public void Cells_show_the_remove_entry_the_current_staff_and_animals_busy_elsewhere_and_rows_are_reused()
    {
        int[] animals = [0, 1, 2, 3, 4];
        using var w = new ParkWindows(data =>
        {
            Own(data, animals);
            data.SetFacilityStaff(0, 1);
            data.SetFacilityStaff(5, 2);
        });
        w.Staff.Create(0);
        var rows = w.Staff._details;
        // Entries run left to right, four to a row: entry 5 is Button_1 of row 1.
        GameObject Cell(int k) => rows[k / 4].Transform.Find("Button_" + (k % 4))!.GameObject;

        // Five animals and the remove entry: two rows, the second with two cells.
        Assert.Equal([true, true, false, false], Enumerable.Range(4, 4).Select(k => Cell(k).ActiveSelf));
        Assert.Equal("animal_list_x", Face(Cell(0)));
        Assert.True(Cell(0).Transform.Find("RemoveText")!.GameObject.ActiveSelf);
        Assert.False(Cell(0).Transform.Find("Image")!.GameObject.ActiveSelf);
        // The remove entry is entry 0, so it is skipped in the search and added back as 1. Animal
        // 1 is the staff of facility 0, the one opened.
        var staffCell = Cell(1 + Array.IndexOf(w.Staff._animals.Skip(1).ToArray(), 1));
        Assert.True(staffCell.Transform.Find("TopImage")!.GameObject.ActiveSelf);
        // Animal 2 works at facility 5, so its cell gets the crossed background name and a grey
        // tint.
        var busy = Cell(1 + Array.IndexOf(w.Staff._animals.Skip(1).ToArray(), 2));
        Assert.Equal("animal_list_x", Face(busy));
        Assert.Equal(Color.FromBytes(100, 100, 100), busy.Transform.Find("Image")!.GetComponent<Image>()!.Color);

        // Opened for another facility, the same rows are rewritten: nobody is its staff and the busy look moves.
        w.Staff.Create(3);
        Assert.Same(rows[0], w.Staff._details[0]);
        // The cell reference taken before still points to a live cell because the rows were
        // rewritten, not rebuilt.
        Assert.False(staffCell.Transform.Find("TopImage")!.GameObject.ActiveSelf);
        Assert.Equal(2, w.Staff._details.Count);
    }

    // Walkers: the park's free-roaming animals. Full: as many walkers as the park has room for.
    [Theory]
    [InlineData("walker to staff", false, "3:staff 7:free")]
    [InlineData("walker to staff", true, "3:staff 7:rests")]
    [InlineData("same again", false, "7:staff")]
    [InlineData("remove", false, "7:free")]
    [InlineData("remove", true, "7:rests")]
    public void Deploying_and_removing_staff_moves_animals_between_posts_walkers_and_rest(string action, bool full, string expected)
    {
        // Animals 10 to 39. The full case sets all 30 walking besides animal 3, so even after 3
        // leaves for work there is no place for 7, which rests.
        var walkers = Enumerable.Range(10, 30).ToArray();
        using var w = new ParkWindows(data =>
        {
            Own(data, walkers.Append(3).Append(7).ToArray());
            data.SetFacilityStaff(0, 7);
            data.SetFreeAnimal(3, true);
            foreach (var a in walkers.Take(full ? 30 : 10))
            {
                data.SetFreeAnimal(a, true);
            }
        });
        // Swapping a walker with the staff keeps the count: 3 stops walking and 7 starts. The full
        // case is left out of that check because 7 rests there.
        var freeBefore = w.Data.GetFreeAnimalNum();
        w.Staff.Create(0);
        switch (action)
        {
            case "walker to staff": w.Staff.Deploy(3); break;
            case "same again": w.Staff.Deploy(7); break;
            default: w.Staff.UnDeploy(); break;
        }

        // Where the save model has each animal, and where the park shows it: at the facility, walking, or not at all.
        string Where(int a) => a + ":" + (w.Data.GetStaffFacilityNo(a) == 0 ? "staff" : w.Data.IsFreeAnimal(a) ? "free" : "rests");
        // An animal missing from the park's dictionary rests. This works for walking species only,
        // since a flock has no FreeAnimalController.
        string Shown(int a) => a + ":" + (w.Park.Game._animals.TryGetValue(Config.ANIMAL_MODEL_NAME[a], out var spawn)
            ? spawn.GetComponent<FreeAnimalController>()!._facilityNo == 0 ? "staff" : "free"
            : "rests");
        // Takes the animal numbers from the expected text, so "3:staff 7:free" asks about 3 and 7,
        // and the answers are joined in the same form to compare.
        var animals = expected.Split(' ').Select(e => int.Parse(e.Split(':')[0], System.Globalization.CultureInfo.InvariantCulture)).ToList();
        Assert.Equal(expected, string.Join(" ", animals.Select(Where)));
        Assert.Equal(expected, string.Join(" ", animals.Select(Shown)));
        if (action == "walker to staff" && !full)
        {
            Assert.Equal(freeBefore, w.Data.GetFreeAnimalNum());
        }

        w.Seconds(0.3f);
        Assert.False(w.Staff.GameObject.ActiveSelf);
        Assert.True(w.Facility.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_animal_working_elsewhere_moves_only_after_the_player_confirms(bool yes)
    {
        using var w = new ParkWindows(data =>
        {
            Own(data, 5, 6);
            for (var f = 0; f < 10; f++)
            {
                data._facilityLv[f] = 1;
            }

            // Animal 5 works at facility 4 and animal 6 at facility 9, the one whose staff is
            // about to be chosen.
            data.SetFacilityStaff(4, 5);
            data.SetFacilityStaff(9, 6);
        });
        w.Staff.Create(9);
        w.Staff.Deploy(5);
        w.Seconds(0.3f);
        Assert.True(w.StaffChange.GameObject.ActiveSelf);
        Assert.False(w.Staff.GameObject.ActiveSelf);
        // Deploy has only opened the question; neither post may change before the answer.
        Assert.Equal((5, 6), (w.Data.GetFacilityStaff(4), w.Data.GetFacilityStaff(9)));

        if (yes)
        {
            w.StaffChange.OnClickYes();
            // A second press while the window closes must not move anything again.
            w.StaffChange.OnClickYes();
        }
        else
        {
            w.StaffChange.OnClickNo();
        }

        w.Seconds(0.3f);
        // After yes, facility 4 is left empty (-1), 5 works at 9, and the displaced 6 goes
        // walking. After no, both posts stay and the staff list comes back.
        Assert.Equal(yes ? (-1, 5) : (5, 6), (w.Data.GetFacilityStaff(4), w.Data.GetFacilityStaff(9)));
        Assert.Equal(yes ? 9 : 4, w.Park.Game._animals[Config.ANIMAL_MODEL_NAME[5]].GetComponent<FreeAnimalController>()!._facilityNo);
        Assert.Equal(yes, w.Data.IsFreeAnimal(6));
        Assert.Equal(yes, w.Facility.GameObject.ActiveSelf);
        Assert.Equal(!yes, w.Staff.GameObject.ActiveSelf);
        Assert.False(w.StaffChange.GameObject.ActiveSelf);
    }

    /// <summary>
    /// In state 104 the deploy is the expected step and moves the tutorial to 106; in state 103
    /// neither call has an effect, so the facility stays without staff (-1).
    /// </summary>
    [Theory]
    [InlineData(104, 106, true, 3)]
    [InlineData(103, 103, false, -1)]
    public void During_the_tutorial_only_the_expected_deploy_acts_and_the_arrow_points_at_the_first_animal(int state, int after, bool listOpens, int staff)
    {
        using var w = new ParkWindows(data =>
        {
            Own(data, 3);
            data._tutorialState = state;
        }, tutorialDone: false);
        w.Staff.Create(0);
        // Button_0 is the remove entry, so the first animal sits in Button_1. Scrolling is locked,
        // which keeps the arrow's target in place.
        Assert.Same(w.Staff._details[0].Transform.Find("Button_1")!.GameObject, TutorialManager.Instance!.ArrowTarget);
        Assert.False(w.Staff._scrollRect.Vertical);

        // Comes first, while the window is open, to show that removing does not use up the
        // tutorial step that the deploy needs.
        w.Staff.UnDeploy();
        w.Staff.Deploy(3);
        Assert.Equal((after, listOpens, staff), (w.Data.GetTutorialState(), w.Facility.GameObject.ActiveSelf, w.Data.GetFacilityStaff(0)));
    }
}
