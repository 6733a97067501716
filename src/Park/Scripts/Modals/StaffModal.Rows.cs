/*
 * Fills the staff list from _animals, where a negative entry stands for the remove button and any
 * other is an animal's number. ShowRows grows a pool of rows as needed, and FillCell resets and
 * refills each cell, wiring its press to Deploy or UnDeploy. Since rows are reused between
 * openings, whatever a cell changes must be reset before it is filled again.
 */
using System.Globalization;
using Engine.Assets;
using Engine.Core;
using Park.Scripts.DataBank;

namespace Park.Scripts.Modals;

// The list: one cell per entry, four to a row, filled from the save model at each opening.
public sealed partial class StaffModal
{
    private static readonly Color Busy = Color.FromBytes(100, 100, 100, 255);

    private void ShowRows()
    {
        // Rounds up, so with four cells to a row 9 entries give (9 + 3) / 4 = 3 rows, and an empty
        // list gives none.
        var rows = (_animals.Count + CellsPerRow - 1) / CellsPerRow;
        var template = Resources.Load<GameObject>(RowTemplate) ?? throw new InvalidOperationException("No row template " + RowTemplate + ".");
        while (_pool.Count < rows)
        {
            var go = Instantiate(template, _content.Transform);
            go.Name = "StaffDetail" + _pool.Count.ToString(CultureInfo.InvariantCulture);
            _pool.Add(new StaffRow(go));
        }

        _details.Clear();
        // Runs over the whole pool, not just the needed rows, so rows left from a longer list are
        // hidden.
        for (var r = 0; r < _pool.Count; r++)
        {
            var row = _pool[r];
            row.Row.SetActive(r < rows);
            if (r >= rows)
            {
                continue;
            }

            _details.Add(row.Row);
            for (var c = 0; c < CellsPerRow; c++)
            {
                var k = (r * CellsPerRow) + c;
                // Places past the end of the list get null, which hides the cell.
                FillCell(row.Cells[c], k < _animals.Count ? _animals[k] : (int?)null);
            }
        }
    }

    private void FillCell(StaffCell cell, int? entry)
    {
        cell.Root.SetActive(entry is not null);
        if (entry is not { } animal)
        {
            return;
        }

        // Without this, a reused cell would also run the handler of the entry it showed before.
        cell.Button.OnClick.RemoveAllListeners();
        cell.Face.Sprite = cell.PlainFace;
        cell.Image.Color = Color.White;
        cell.TopImage.GameObject.SetActive(false);
        for (var s = 0; s < cell.Stars.Length; s++)
        {
            // One mark at most is shown: an animal with 2 stars lights only the second, and the
            // remove entry none. The sign test comes first because a negative number cannot index
            // the table.
            cell.Stars[s].SetActive(animal >= 0 && s + 1 == Config.ANIMAL_STAR[animal]);
        }

        var removeEntry = animal < 0;
        cell.Image.GameObject.SetActive(!removeEntry);
        cell.TypeBg.SetActive(!removeEntry);
        cell.RemoveText.GameObject.SetActive(removeEntry);
        if (removeEntry)
        {
            cell.Button.OnClick.AddListener(UnDeploy);
            cell.Face.Sprite = Sprite("animal_list_x");
            cell.RemoveText.Value = Text("remove");
            return;
        }

        cell.Button.OnClick.AddListener(() => Deploy(animal));
        cell.Image.Sprite = Sprite(SpriteNames.AnimalListImage(animal));
        cell.TypeImage.Sprite = Sprite(SpriteNames.StaffListType(Config.ANIMAL_TYPE[animal]));
        // This facility's own staff is tested first, so it gets the top mark and not the busy
        // look. Animals with no post, for which the lookup gives -1, keep the plain look; a busy
        // one can still be pressed, and Deploy then asks first.
        if (Data.GetFacilityStaff(_no) == animal)
        {
            cell.TopImage.Sprite = Sprite("animal_list_top_s");
            cell.TopImage.GameObject.SetActive(true);
        }
        else if (Data.GetStaffFacilityNo(animal) != -1)
        {
            cell.Face.Sprite = Sprite("animal_list_x");
            cell.Image.Color = Busy;
        }
    }
}
