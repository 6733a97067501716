/*
 * Builds the collection page as a column of headers and four-cell rows under one content object.
 * ShowList clears that object, sorts the species numbers into owned, not owned and hidden by
 * asking the save model, and passes each group to Rows, which has FillCell dress the cells. It
 * works from the state at the time of the call, so a later change shows after the next ShowList.
 * The clearing and label helpers serve the gacha page as well.
 */
using System.Globalization;
using Engine.Assets;
using Engine.Core;
using Engine.Diagnostics;
using Engine.UI.Graphics;
using Engine.UI.Widgets;
using Park.Scripts.DataBank;

namespace Park.Scripts.Modals;

// The collection list: owned animals, the ones not met yet as silhouettes, then the secret ones.
public sealed partial class AnimalModal
{
    public const string HeaderTemplate = "UiPrefab/ListHeader";
    public const string SubHeaderTemplate = "UiPrefab/ListSubHeader";
    public const string RowTemplate = "UiPrefab/StaffDetail";
    public const string TextTemplate = "UiPrefab/TextPrefab";
    /// <summary>
    /// Must agree with the row template, whose cells are looked up as Button_0 to Button_3; a
    /// larger number makes the lookup throw unless the template gains the cells.
    /// </summary>
    public const int CellsPerRow = 4;

    private static readonly Color Silhouette = Color.FromBytes(0, 0, 0, 255);

    /// <summary>
    /// Decides how much FillCell reveals: a hidden species gets a neutral picture, one not owned
    /// its black shape, and an owned one its picture, badges and a click.
    /// </summary>
    private enum CellKind
    {
        Owned,
        NotOwned,
        Hidden,
    }

    /// <summary>Builds the list page from scratch, from the save model as it is now.</summary>
    public void ShowList()
    {
        Clear(_listContent);

        // The list refers to the rows just cleared, and its count numbers the new ones, so it has
        // to be emptied before any row is made.
        _details.Clear();
        var all = Enumerable.Range(0, Config.ANIMAL_MODEL_NAME.Count).ToList();
        // The figures come from the save model's own totals, not from the length of the species
        // lists passed to Rows.
        Header("have_animal", Count(Data.GetTotalAnimalNum()) + "/" + Count(Data.GetMaxAnimalNum()));
        SubHeader();
        Rows(all.Where(Data.HasAnimal).ToList(), CellKind.Owned);

        var hidden = Data.GetHiddenAnimalNum();
        // Species still hidden are left out of the total: with 50 species and 5 hidden the header
        // ends in /45. When none is hidden, the last section is left out altogether.
        Header("have_not_animal", Count(Data.GetHaveNotlAnimalNum()) + "/" + Count(Config.ANIMAL_MODEL_NAME.Count - hidden));
        Rows(all.Where(i => Data.IsReleaseHiddenChara(i) && !Data.HasAnimal(i)).ToList(), CellKind.NotOwned);
        if (hidden > 0)
        {
            Header("hidden_animal", Count(hidden));
            Label(Make(TextTemplate), "Text").Value = Text("hidden_animal_text");
            Rows(all.Where(i => !Data.IsReleaseHiddenChara(i)).ToList(), CellKind.Hidden);
        }
    }

    private void Header(string key, string count)
    {
        var header = Make(HeaderTemplate);
        Label(header, "HeaderImage/Text").Value = Text(key) + ":";
        Label(header, "HeaderImage/Text2").Value = count;
    }

    private void SubHeader()
    {
        var sub = Make(SubHeaderTemplate);
        Label(sub, "SubHeaderImage/Text").Value = Text("free_activity2") + "  " + Count(Data.GetFreeAnimalNum()) + " / " + Count(Data.GetMaxWalkingAnimalNum());
        Label(sub, "SubHeaderImage/Text2").Value = Text("working") + "  " + Count(Data.GetFacilityStaffNum()) + " / " + Count(Data.GetFacilityNum());
        ChildLookup.Get<Button>(sub, "InfoButton").OnClick.AddListener(OnClickHelp);
    }

    private void Rows(List<int> species, CellKind kind)
    {
        // Rounds up to whole rows: 9 species make three rows, the last with one filled cell and
        // three switched off. An empty list makes no row, so the header stands alone.
        for (var r = 0; r * CellsPerRow < species.Count; r++)
        {
            Log.Debug("animal list row " + r);
            var row = Make(RowTemplate);
            // The number is the count before this row is added, so names run on across the
            // sections: StaffDetail0, StaffDetail1 and so forth.
            row.Name = "StaffDetail" + _details.Count.ToString(CultureInfo.InvariantCulture);
            _details.Add(row);
            for (var k = 0; k < CellsPerRow; k++)
            {
                var index = (r * CellsPerRow) + k;
                var cell = ChildLookup.Find(row, "Button_" + k.ToString(CultureInfo.InvariantCulture));
                if (index >= species.Count)
                {
                    cell.SetActive(false);
                    continue;
                }

                Log.Debug("animal list cell " + index + " of " + species.Count);
                FillCell(cell, species[index], kind);
                // The RemoveText part is looked up in the first cell only. Find throws when a part
                // is missing, so widening this needs the part in the other cells too.
                if (k == 0)
                {
                    ChildLookup.Find(cell, "RemoveText").SetActive(false);
                }
            }
        }
    }

    private void FillCell(GameObject cell, int no, CellKind kind)
    {
        var image = ChildLookup.Get<Image>(cell, "Image");
        // Done before the kind is looked at, so hidden species show their stars as well. The
        // template needs a Star_ part for each value in ANIMAL_STAR.
        ChildLookup.Find(cell, "Star_" + Config.ANIMAL_STAR[no].ToString(CultureInfo.InvariantCulture)).SetActive(true);
        var typeBg = ChildLookup.Find(cell, "TypeBgImage");
        var type = ChildLookup.Get<Image>(cell, "TypeBgImage/TypeImage");
        if (kind == CellKind.Hidden)
        {
            image.Sprite = Sprite("animal_list_bg_s");
            type.GameObject.SetActive(false);
            typeBg.SetActive(false);
            return;
        }

        image.Sprite = Sprite(SpriteNames.AnimalListImage(no));
        type.Sprite = Sprite(SpriteNames.StaffListType(Config.ANIMAL_TYPE[no]));
        if (kind == CellKind.NotOwned)
        {
            // Black over the species' own sprite leaves only its outline. Returning here also
            // leaves the cell without badges and without a click listener.
            image.Color = Silhouette;
            return;
        }

        var heart = ChildLookup.Get<Image>(cell, "HeartImage");
        heart.GameObject.SetActive(true);
        heart.Sprite = Sprite(SpriteNames.AnimalHeartBadge(Data.GetHeartLv(no)));
        var work = ChildLookup.Get<Image>(cell, "WorkImage");
        work.GameObject.SetActive(true);
        work.Sprite = Sprite(GetWorkImageName(no));
        // The lambda captures this call's own parameter, so each cell opens its own species and
        // not the last one of the loop.
        cell.GetComponent<Button>()!.OnClick.AddListener(() => OnClickDetail(no));
    }

    private GameObject Make(string template)
    {
        var original = Resources.Load<GameObject>(template) ?? throw new InvalidOperationException("No row template " + template + ".");
        return Instantiate(original, _listContent.Transform);
    }

    // The old rows go at the end of the frame; hidden at once, they leave the layout now.
    private static void Clear(GameObject content)
    {
        // Walks a copy of the children, so the loop does not depend on the collection staying
        // unchanged while they are destroyed.
        foreach (var child in content.Transform.Children.ToList())
        {
            child.GameObject.SetActive(false);
            Destroy(child.GameObject);
        }
    }

    private static Text Label(GameObject root, string path) => ChildLookup.Get<Text>(root, path);

    private static string Count(int n) => n.ToString(CultureInfo.InvariantCulture);
}
