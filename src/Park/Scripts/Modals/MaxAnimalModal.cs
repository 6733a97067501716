using Engine.UI.Graphics;
using Park.Scripts.ParkController;
using Park.Scripts.UI;
using Park.Scripts.UI.Windows;

namespace Park.Scripts.Modals;

/// <summary>The notice that as many animals walk in the park as it has room for; closing it returns to the animal's detail window.</summary>
public sealed class MaxAnimalModal : Modal
{
    public Text _title = null!;
    public Text _text = null!;
    public AnimalDetailModal _modal = null!;
    public int _no = -1;

    public void Open(int no)
    {
        _no = no;
        ParkLinks.PlaySe("click", -1);
        Show();
        _title.Value = GameManager.Instance!.GetString("max_animal_title");
        _text.Value = GameManager.Instance.GetString("max_animal");
    }

    public override void CloseCallBack() => _modal.Open(_no);
}
