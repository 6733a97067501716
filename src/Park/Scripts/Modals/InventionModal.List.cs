/*
 * Fills the research window's list and keeps it in step with the save model. BuildList creates a
 * header and four rows for each phase and appends their parts to the lists; Refresh, which needs
 * those lists filled, then writes whatever depends on levels. Phases count from 1 and slots from
 * 0, so headers sit at p - 1 and rows at Index(p, s).
 */
using Engine.Assets;
using Engine.Core;
using Engine.UI.Graphics;
using Park.Scripts.DataBank;

namespace Park.Scripts.Modals;

// The phase headers and invention rows: built once, rewritten after every purchase.
public sealed partial class InventionModal
{
    /// <summary>The completion at which a phase opens the next one, in percent.</summary>
    public const int UnlockPercent = 70;

    /// <summary>Rewrites every header and row from the levels in the save model.</summary>
    public void Refresh()
    {
        // True while the phase before the one being drawn is under 70 %; phase 1 has none before
        // it, so it starts open.
        var locked = false;
        for (var p = 1; p <= Phases; p++)
        {
            var levels = 0;
            var maxima = 0;
            for (var s = 0; s < Slots; s++)
            {
                var k = Index(p, s);
                var level = Data.GetInventionLv(p, s);
                levels += level;
                maxima += Config.INVVENTION_MAX_LV[k];
                RefreshRow(_rows[k], k, level, locked);
            }

            // Worked out after the rows are drawn, because a phase's own completion only decides
            // whether the next one opens: 14 levels of 20 give 70 and open it, 13 give 65 and do
            // not.
            var complete = PhasePercent(levels, maxima);
            var header = _headerText[p - 1];
            if (complete >= UnlockPercent)
            {
                header.Value = CompleteLine(complete);
                locked = false;
                continue;
            }

            _headerImage[p - 1].Sprite = Sprite(locked ? "invention_phase_1" : "invention_phase_0");
            // A closed phase names the one before it, so phase 3 points to phase 2.
            header.Value = locked
                ? Text("phase_unlock").Replace(TextKeys.Name, Text("phase") + Number(p - 1), StringComparison.Ordinal)
                : CompleteLine(complete);
            locked = true;
        }
    }

    /// <summary>A phase's completion: its levels over its maxima in percent, in single precision, cut to a whole number.</summary>
    public static int PhasePercent(int levels, int maxima) => (int)(100f * levels / maxima);

    private void RefreshRow(InventionRow row, int k, int level, bool locked)
    {
        var max = Config.INVVENTION_MAX_LV[k];
        row.LvText.Value = "Lv." + Number(level);
        if (locked)
        {
            row.LvupButton.GameObject.SetActive(false);
            row.Bg.Sprite = Sprite("item_bg_lock");
            row.FilterImage.SetActive(true);
        }
        else
        {
            row.FilterImage.SetActive(false);
            row.Bg.Sprite = Sprite(level < max ? "item_bg" : "item_bg_comp");
            row.LvupButton.GameObject.SetActive(level < max);
        }

        var code = Config.INVVENTION_TYPE[k];
        // The total effect so far: a step of 5 at level 3 shows 15, and level 0 shows 0.
        row.ParamText.Value = Text(TextKeys.InventionParam(code[0])).Replace(TextKeys.Num, Number(Config.INVVENTION_UP_NUM[k] * level), StringComparison.Ordinal);
        // Without the cast, whole-number division would keep the bar empty until the top level.
        row.BarImage.FillAmount = level / (float)max;
        // The next level's price, by the same formula LvupOnClick charges: a base of 10 at level 2
        // shows 30. Change both together.
        row.CostText.Value = AppUtil.FormatNumberK(Config.INVVENTION_COST[k] * (level + 1));
    }

    private void BuildList()
    {
        var header = Resources.Load<GameObject>(HeaderTemplate) ?? throw new InvalidOperationException("No template " + HeaderTemplate + ".");
        var template = Resources.Load<GameObject>(RowTemplate) ?? throw new InvalidOperationException("No template " + RowTemplate + ".");
        _titleText.Value = Text("invention");
        for (var p = 1; p <= Phases; p++)
        {
            var head = Instantiate(header, _content.Transform);
            head.Name = "Phase" + Number(p);
            var image = head.GetComponent<Image>()!;
            // Refresh sets no sprite on a phase at 70 % or more, so the open look must come from
            // here.
            image.Sprite = Sprite("invention_phase_0");
            _headerImage.Add(image);
            ChildLookup.Get<Text>(head, "Text").Value = Text("phase") + Number(p);
            var line = ChildLookup.Get<Text>(head, "Text2");
            line.GameObject.SetActive(true);
            _headerText.Add(line);
            for (var s = 0; s < Slots; s++)
            {
                var go = Instantiate(template, _content.Transform);
                go.Name = "Invention" + Number(p) + "_" + Number(s);
                _details.Add(go);
                var row = new InventionRow(go);
                // Rows are appended in Index order, which lets Refresh and LvupOnClick find them
                // by k.
                _rows.Add(row);
                var k = Index(p, s);
                row.TitleText.Value = Text(TextKeys.Invention(p, s));
                row.DetailText.Value = Text(TextKeys.InventionText(p, s)).Replace(TextKeys.Num, Number(Config.INVVENTION_UP_NUM[k]), StringComparison.Ordinal);
                row.IconImage.Sprite = Sprite(SpriteNames.InventionIcon(Config.INVVENTION_TYPE[k]));
                // Copies for the handler: capturing p and s themselves would make a later press
                // ask for phase 9, slot 4.
                var (phase, slot) = (p, s);
                row.LvupButton.OnClick.AddListener(() => LvupOnClick(phase, slot));
            }
        }
    }

    private static string CompleteLine(int complete) => "Complete:" + Number(complete) + "%";

    private Sprite? Sprite(string name) => _atlas?.GetSprite(name);
}
