using Park.Scripts.DataBank;
using Park.Scripts.UI;

namespace Park.Scripts.Modals;

/// <summary>The editor of one animal's name, opened from its detail window and returning to it.</summary>
public sealed class AnimalNameEditModal : NameEditorBase
{
    public AnimalDetailModal _modal = null!;
    public int _no = -1;

    private static DataManager Data => DataManager.Instance;

    /// <summary>Opens the editor on the name of species <paramref name="no"/>.</summary>
    public void Create(int no)
    {
        _no = no;
        OpenOn(Data.GetEditAnimalName(no), Text(TextKeys.Animal(no)));
    }

    public override void CloseCallBack() => ParkLinks.PlaySe("cancel", -1);

    protected override void Store(string name) => Data.SetAnimalName(_no, name);

    protected override void AfterOk() => _modal.Open(_no);

    protected override void AfterCancel() => _modal.Open(_no);
}
