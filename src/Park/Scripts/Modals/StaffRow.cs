using Engine.Core;

namespace Park.Scripts.Modals;

/// <summary>One row of the staff list: four cells, "Button_0" to "Button_3".</summary>
internal sealed class StaffRow
{
    public StaffRow(GameObject row)
    {
        Row = row;
        Cells = Enumerable.Range(0, StaffModal.CellsPerRow).Select(i => new StaffCell(row, i)).ToArray();
    }

    public GameObject Row { get; }

    public StaffCell[] Cells { get; }
}
