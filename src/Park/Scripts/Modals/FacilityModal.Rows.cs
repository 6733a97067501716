/*
 * Creates one row per facility and keeps it in step with the save model. BuildRows fills _details
 * and _rows in facility order, so a list index is also the facility number that the listeners, the
 * config tables and the data calls use. Refresh then puts each row in one of three states, built,
 * buyable or locked, decided by its own level and that of the facility before it. The purchase
 * methods call Refresh after they change a level or grade, and rows must have been built before it
 * has anything to write.
 */
using System.Globalization;
using Engine.Assets;
using Engine.Core;
using Park.Scripts.DataBank;
using Park.Scripts.Tutorial;

namespace Park.Scripts.Modals;

// Building the rows once and rewriting them from the save model.
public sealed partial class FacilityModal
{
    private static readonly Color BuiltTint = Color.FromBytes(255, 255, 255, 255);
    private static readonly Color BuyableTint = Color.FromBytes(100, 100, 100, 255);
    private static readonly Color LockedTint = Color.FromBytes(0, 0, 0, 100);

    /// <summary>Rewrites all 23 rows from the save model.</summary>
    public void Refresh()
    {
        for (var j = 0; j < _rows.Count; j++)
        {
            RefreshRow(j, _rows[j]);
        }
    }

    private void BuildRows()
    {
        // A second call returns here, so rows and their listeners are never doubled.
        if (_details.Count > 0)
        {
            return;
        }

        var template = Resources.Load<GameObject>(RowTemplate) ?? throw new InvalidOperationException("No row template " + RowTemplate + ".");
        for (var n = 0; n < Config.FACILITY_SIZE; n++)
        {
            var go = Instantiate(template, _content.Transform);
            go.Name = "FacilityDetail" + n.ToString(CultureInfo.InvariantCulture);
            _details.Add(go);
            var row = new FacilityRow(go);
            _rows.Add(row);
            Wire(n, row);
        }
    }

    // A facility not yet built is bought with a click; a built one levels up on the press and keeps levelling while held.
    private void Wire(int n, FacilityRow row)
    {
        // The lambdas capture the parameter n, which is separate for each call, so each button
        // keeps its own facility number.
        row.UpgradeButton.OnClick.AddListener(() => UpgradeOnClick(n));
        row.StaffButton.OnClick.AddListener(() => StaffOnClick(n));
        // The level is looked at only once, when the row is built. LvupOnClick makes the same
        // switch from click to long press when a purchase brings the level to 1, so the two places
        // must agree.
        if (Data.GetFacilityLv(n) > 0)
        {
            row.LvupButton.onLongPress.AddListener(() => LvupOnClick(n));
            return;
        }

        row.LvupButton.OnClick.AddListener(() => LvupOnClick(n));
        // Reached only while facility 0 is unbuilt, since a built one has returned above; the
        // tutorial arrow then points at its build button.
        if (n == 0 && !Data.IsTutorialEnd() && TutorialManager.Instance is { } tutorial)
        {
            tutorial.ArrowTarget = row.LvupButton.GameObject;
        }
    }

    /// <summary>
    /// Texts and pictures are written whatever the state; the branches at the end only decide which
    /// parts are visible and how they are tinted.
    /// </summary>
    private void RefreshRow(int j, FacilityRow row)
    {
        var level = Data.GetFacilityLv(j);
        var type = Config.FACILITY_TYPES[j];
        var sec = Text("sec");
        if (j is 7 or 13)
        {
            row.TypeBg.Sprite = Sprite(SpriteNames.FacilityTypeBg(j));
        }

        row.TypeImage.Sprite = Sprite(SpriteNames.FacilityType(type));
        row.PerSecText.Value = "+" + AppUtil.CoinFormatNumberK(Data.GetCoinPerSec(j, -1)) + " / " + sec;
        row.LvText.Value = "Lv." + level.ToString(CultureInfo.InvariantCulture);
        row.GradeText.Value = Data.GetFacilityGrade(j).ToString(CultureInfo.InvariantCulture);
        row.GradeTitleText.Value = Text("grade");
        row.BuildingImage.Sprite = Sprite(SpriteNames.FacilityPicture(j));
        row.NameText.Value = Text(TextKeys.Facility(j));
        row.UnlockText.Value = Text("unlock");
        row.UpgradeText.Value = Text("facility_upgrade");
        row.UpgradePriceText.Value = AppUtil.FormatNumberK(Data.GetFacilityUpgradePrice(j));
        row.UpgradeDetailText.Value = Text("upgrade_base").Replace(TextKeys.Num, AppUtil.CoinFormatNumberK(Data.GetUpBaseSec(j, true)), StringComparison.Ordinal);
        row.LvupText.Value = Text("facility_lvup");
        // What the next level adds: with 90 at the current level and 100 at the next, the row
        // shows a gain of 10. For an unbuilt facility this compares level 1 with level 0.
        var gain = Data.GetCoinPerSec(j, level + 1) - Data.GetCoinPerSec(j, level);
        row.LvupDetailText.Value = "+" + AppUtil.CoinFormatNumberK(gain) + " / " + sec;
        row.LvupPriceText.Value = AppUtil.CoinFormatNumberK(Data.GetFacilityLvupPrice(j));

        // Facilities open in order. The first has no predecessor and is never locked, and testing
        // j == 0 first keeps j - 1 from becoming -1. With facility 3 at level 0, row 4 is locked.
        var previousBuilt = j == 0 || Data.GetFacilityLv(j - 1) > 0;
        if (level > 0 && previousBuilt)
        {
            ShowBuilt(j, row, level);
        }
        else if (previousBuilt)
        {
            ShowState(row, buyable: true);
        }
        else
        {
            ShowState(row, buyable: false);
            row.UnlockDetailText.Value = Text("target_unlock").Replace(TextKeys.Name, Text(TextKeys.Facility(j - 1)), StringComparison.Ordinal);
        }
    }

    private void ShowBuilt(int j, FacilityRow row, int level)
    {
        // Must run before the cap checks below: it switches the level-up button on, and a facility
        // at the maximum level then has it switched off again.
        SetParts(row, panels: true, lvupButton: true, building: true, unlockText: false, unlockDetail: false);
        RefreshStaff(j, row);
        row.Bg.Sprite = Sprite("buildings_bg");
        row.BuildingImage.Color = BuiltTint;
        // Grade and level are capped independently, so a row can show the maximum mark for one and
        // still offer a button for the other.
        var graded = Data.GetFacilityGrade(j) >= Config.MAX_FACILITY_GRADE;
        row.UpgradeButton.GameObject.SetActive(!graded);
        row.MaxUpgradeImage.SetActive(graded);
        var capped = level >= Config.MAX_FACILITY_LV;
        row.LvupButton.GameObject.SetActive(!capped);
        row.MaxLvImage.SetActive(capped);
    }

    // A facility that can be bought shows its greyed picture and the build button; a locked one says which facility opens it.
    private void ShowState(FacilityRow row, bool buyable)
    {
        // The level-up button is controlled apart from the panels because it doubles as the build
        // button, which a buyable row needs while its panels are hidden.
        SetParts(row, panels: false, lvupButton: buyable, building: buyable, unlockText: buyable, unlockDetail: !buyable);
        row.Bg.Sprite = Sprite("buildings_bg_lock");
        row.BuildingImage.Color = buyable ? BuyableTint : LockedTint;
    }

    /// <summary>
    /// Sets each of these parts on or off explicitly, so a row that changes state keeps nothing
    /// visible from the previous one.
    /// </summary>
    private static void SetParts(FacilityRow row, bool panels, bool lvupButton, bool building, bool unlockText, bool unlockDetail)
    {
        row.TypeBg.GameObject.SetActive(panels);
        row.StaffBg.SetActive(panels);
        row.UpgradeBg.SetActive(panels);
        row.LvupBg.SetActive(panels);
        row.LvupButton.GameObject.SetActive(lvupButton);
        row.BuildingImage.GameObject.SetActive(building);
        row.UnlockText.GameObject.SetActive(unlockText);
        row.UnlockDetailText.GameObject.SetActive(unlockDetail);
    }

    private void RefreshStaff(int j, FacilityRow row)
    {
        var staff = Data.GetFacilityStaff(j);
        // A negative number means no staff is assigned. Returning here also keeps it from being
        // used as an index into the animal tables below.
        if (staff < 0)
        {
            row.StaffImage.Sprite = Sprite("buildings_staff_button");
            foreach (var star in row.Stars)
            {
                star.SetActive(false);
            }

            row.LikeImage.SetActive(false);
            row.StaffText.Value = Text("nothing");
            return;
        }

        row.StaffImage.Sprite = Sprite(SpriteNames.StaffIcon(staff));
        for (var s = 0; s < row.Stars.Length; s++)
        {
            // Exactly one entry matches a given star count, not a running total: an animal with 2
            // stars activates Stars[1] alone.
            row.Stars[s].SetActive(s + 1 == Config.ANIMAL_STAR[staff]);
        }

        // Shown when the animal's type equals the facility's type.
        row.LikeImage.SetActive(Config.ANIMAL_TYPE[staff] == Config.FACILITY_TYPES[j]);
        var per = "+" + Data.GetStaffUpPer(j).ToString(CultureInfo.InvariantCulture) + "%";
        row.StaffText.Value = Text("earnings_up").Replace(TextKeys.Per, per, StringComparison.Ordinal);
    }
}
