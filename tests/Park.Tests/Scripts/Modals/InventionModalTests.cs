/*
 * Checks the invention window: when a phase opens, what a level costs, and what buying a ship does
 * to the tap button. Each test builds a ParkWindows with a callback that prepares the player's
 * data, opens the window and runs a frame before it reads labels and images. Purchases go straight
 * to LvupOnClick instead of through the button. Phases count from 1 and slots from 0, and both the
 * data and the rows are flat lists with four slots to a phase.
 */
using Engine.Core;
using Engine.UI.Graphics;
using Park.Scripts.DataBank;

namespace Park.Tests.Scripts.Modals;

public sealed class InventionModalTests
{
    /// <summary>
    /// Slot s of a phase sits at (phase - 1) * 4 + s, so phase 2 starts at index 4. Slots without
    /// an argument keep their level, and a fifth argument would spill into the next phase.
    /// </summary>
    private static void Levels(DataManager data, int phase, params int[] levels)
    {
        for (var s = 0; s < levels.Length; s++)
        {
            data._inventionLv[((phase - 1) * 4) + s] = levels[s];
        }
    }

    private static string Header(ParkWindows w, int phase) => w.Invention._headerText[phase - 1].Value;

    private static bool Buyable(ParkWindows w, int phase, int slot)
        => Part(w.Invention._details[((phase - 1) * 4) + slot], "BgImage/LvupButton").ActiveSelf;

    private static GameObject Part(GameObject row, string path) => row.Transform.Find(path)!.GameObject;

    // Phase 1's maxima add up to 36: 25 levels are 69 %, 26 are 72 %.
    [Theory]
    [InlineData(0, "Complete:0%", false)]
    [InlineData(25, "Complete:69%", false)]
    [InlineData(26, "Complete:72%", true)]
    [InlineData(36, "Complete:100%", true)]
    public void A_phase_opens_the_next_at_seventy_percent(int phase1Levels, string header, bool phase2Open)
    {
        // Spreads the total over the four slots, filling each to its maximum of 10, 10, 10 and 6
        // in turn: 25 becomes 10, 10, 5, 0.
        int[] levels = [Math.Min(phase1Levels, 10), Math.Clamp(phase1Levels - 10, 0, 10), Math.Clamp(phase1Levels - 20, 0, 10), Math.Clamp(phase1Levels - 30, 0, 6)];
        using var w = new ParkWindows(data => Levels(data, 1, levels));
        w.Invention.Open();
        w.Frames(1);
        var game = w.Park.Game;

        Assert.Equal(header, Header(w, 1));
        Assert.Equal(phase2Open, Buyable(w, 2, 0));
        Assert.Equal(!phase2Open, Part(w.Invention._details[4], "FilterImage").ActiveSelf);
        var lockedLine = game.GetString("phase_unlock").Replace("{name}", game.GetString("phase") + "1", StringComparison.Ordinal);
        Assert.Equal(phase2Open ? "Complete:0%" : lockedLine, Header(w, 2));
        Assert.Equal(phase2Open ? "invention_phase_0" : "invention_phase_1", w.Invention._headerImage[1].Sprite!.Name);
        // Phase 3 stays locked in each case because phase 2 has no levels yet. A locked header
        // names the phase before it.
        Assert.Equal(game.GetString("phase_unlock").Replace("{name}", game.GetString("phase") + "2", StringComparison.Ordinal), Header(w, 3));
    }

    [Fact]
    public void Each_level_costs_its_step_times_the_next_level_and_the_last_one_completes_the_row()
    {
        using var w = new ParkWindows(data =>
        {
            // Slot 0 goes from 2 to 3 for 10 * 3 = 30, and slot 1 from 9 to its last level for 10
            // * 10 = 100.
            Levels(data, 1, 2, 9);
            data.Diamond = 10_000;
        });
        w.Invention.Open();
        w.Frames(1);
        var row0 = w.Invention._details[0];
        Assert.Equal("30", w.Label(row0, "BgImage/LvupButton/CostText"));

        var diamonds = w.Data.Diamond;
        w.Invention.LvupOnClick(1, 0);
        w.Invention.LvupOnClick(1, 1);
        // Slot 1 is already at 10 here, so this call must neither charge nor play a sound.
        w.Invention.LvupOnClick(1, 1);
        Assert.Equal(diamonds - 30 - 100, w.Data.Diamond);
        Assert.Equal((3, 10), (w.Data.GetInventionLv(1, 0), w.Data.GetInventionLv(1, 1)));
        var row1 = w.Invention._details[1];
        Assert.False(Buyable(w, 1, 1));
        Assert.Equal("item_bg_comp", Part(row1, "BgImage").GetComponent<Image>()!.Sprite!.Name);
        Assert.Equal(1f, Part(row1, "BgImage/BarImage").GetComponent<Image>()!.FillAmount);
        Assert.Equal("Lv.10", w.Label(row1, "BgImage/LvText"));
        Assert.Equal(w.Park.Game.GetString("invention_param_l").Replace("{num}", "50", StringComparison.Ordinal), w.Label(row1, "BgImage/ParamText"));
        Assert.Equal(["click", "researchup", "researchup"], w.Sounds);
    }

    [Fact]
    public void Too_few_diamonds_flash_the_cost_and_spend_nothing()
    {
        // The first level of slot 0 costs 10, so 9 is one diamond short.
        using var w = new ParkWindows(data => data.Diamond = 9);
        w.Invention.Open();
        w.Frames(1);
        w.Invention.LvupOnClick(1, 0);

        Assert.Equal((9, 0), (w.Data.Diamond, w.Data.GetInventionLv(1, 0)));
        // No frame runs after the call, so LvupOnClick itself must have turned the text red.
        Assert.Equal(new Color(1, 0, 0, 1), Part(w.Invention._details[0], "BgImage/LvupButton/CostText").GetComponent<Text>()!.Color);
        Assert.Contains("error", w.Sounds);
    }

    // The last slot of phases 2 to 7 is a ship: buying it shows the ship and replaces it by the next one, and closes the window.
    [Theory]
    [InlineData(2, true)]
    [InlineData(7, true)]
    [InlineData(8, false)]
    public void Buying_a_ship_upgrades_the_tap_button_and_closes_the_window(int phase, bool ship)
    {
        using var w = new ParkWindows(data => data.Diamond = 1_000);
        w.Invention.Open();
        w.Frames(1);
        var tap = w.Invention._tapButton;
        w.Invention.LvupOnClick(phase, 3);
        if (ship)
        {
            // Pressed again while the window shrinks away: nothing more is bought.
            w.Invention.LvupOnClick(phase, 3);
        }

        // Gives the shrinking window time to become inactive before its state is read.
        w.Seconds(0.3f);

        Assert.Equal(1, w.Data.GetInventionLv(phase, 3));
        Assert.Equal(!ship, w.Invention.GameObject.ActiveSelf);
        Assert.Equal(ship, tap._tapCamera!.ActiveSelf);
        w.Seconds(1f);
        Assert.Equal(ship ? "lv_1(Clone)" : "lv_0(Clone)", tap._target!.Transform.Parent!.Name);
        // One price is gone even after two presses. For phase 2 it is read at index 7, for phase 8
        // at index 31.
        Assert.Equal(1_000 - Config.INVVENTION_COST[((phase - 1) * 4) + 3], w.Data.Diamond);
    }

}
