using Engine.Core;
using Engine.UI.Widgets;
using Park.Scripts.UI.Behaviours;
using Park.Scripts.UI.Windows;
using Park.Scripts.Modals;
using Park.Scripts.UI.Hud;

namespace Park.Scenes.Windows;

/// <summary>
/// The main scene's animal windows: the collection with its gacha page, the detail, letter and help
/// windows, the gacha draw with its odds list and ticket box, and the two name editors with the
/// walking-limit notice; built under the window root on the preview stages, wired to each other
/// and to the HUD's animal and letter buttons.
/// </summary>
public sealed record AnimalWindows(
    AnimalModal Animal, AnimalDetailModal Detail, AnimalLetterModal Letter, AnimalHelpModal Help, GachaModal Gacha,
    GachaListModal GachaList, GachaTicketModal Ticket, NameEditModal NameEdit, AnimalNameEditModal AnimalNameEdit, MaxAnimalModal MaxAnimal)
{
    public static AnimalWindows Build(Transform modalRoot, UIManager hud, PreviewStages stages)
    {
        var animal = AnimalWindowBuilder.Build(modalRoot, stages.Animals);
        var detail = AnimalDetailWindowBuilder.Build(modalRoot, stages.Animals);
        var letter = AnimalLetterWindowBuilder.BuildLetter(modalRoot);
        var help = AnimalLetterWindowBuilder.BuildHelp(modalRoot);
        var gacha = GachaWindowBuilder.Build(modalRoot, stages);
        var list = GachaListWindowBuilder.Build(modalRoot);
        var ticket = GachaTicketWindowBuilder.Build(modalRoot, hud);
        var nameEdit = NameEditWindowBuilder.Build<NameEditModal>(modalRoot, "NameEditModal");
        var animalNameEdit = NameEditWindowBuilder.Build<AnimalNameEditModal>(modalRoot, "AnimalNameEditModal");
        var max = NameEditWindowBuilder.BuildMaxAnimal(modalRoot);

        animal._detailModal = detail;
        animal._helpModal = help;
        animal._list = list;
        animal._gachaModal = gacha;
        animal._gachaTicketModal = ticket;
        detail._modal = animal;
        detail._maxModal = max;
        detail._editModal = animalNameEdit;
        detail._mailModal = letter;
        letter._animalDetailModal = detail;
        letter._letterButton = hud._animalMailButton;
        help._modal = animal;
        gacha._modal = animal;
        list._modal = animal;
        ticket._modal = animal;
        animalNameEdit._modal = detail;
        max._modal = detail;

        // The result's button and the windows' lowest buttons sit near the bottom, where the banner is.
        foreach (var window in new Modal[] { animal, detail, letter, help, gacha, list, ticket, nameEdit, animalNameEdit, max })
        {
            window.GetComponent<ScaleToFitParent>()!.ClearOfBanner = true;
        }

        hud._animalButton!.GetComponent<Button>()!.OnClick.AddListener(() => animal.Open(true));
        hud._animalMailButton?.GetComponent<Button>()?.OnClick.AddListener(letter.NewOpen);
        return new AnimalWindows(animal, detail, letter, help, gacha, list, ticket, nameEdit, animalNameEdit, max);
    }
}
