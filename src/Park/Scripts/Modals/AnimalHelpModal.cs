using Engine.UI.Graphics;
using Park.Scripts.ParkController;
using Park.Scripts.UI;
using Park.Scripts.UI.Windows;

namespace Park.Scripts.Modals;

/// <summary>The help about animals walking freely in the park, opened from the collection list and returning to it.</summary>
public sealed class AnimalHelpModal : Modal
{
    public AnimalModal _modal = null!;
    public Text _title = null!;
    public Text _text = null!;

    public void Open()
    {
        ParkLinks.PlaySe("click", -1);
        Show();
        _title.Value = GameManager.Instance!.GetString("free_animal_help_title");
        _text.Value = GameManager.Instance.GetString("free_animal_help");
    }

    public override void CloseCallBack() => _modal.Open(false);
}
