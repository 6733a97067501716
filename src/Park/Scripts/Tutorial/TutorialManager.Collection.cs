namespace Park.Scripts.Tutorial;

// The name editor and the gacha page, which the script opens itself.
public sealed partial class TutorialManager
{
    private void OpenNameEditor() => _nameEditModal.TutorialCreate();

    // The page points the arrow at its normal-draw button and moves the state on as it builds.
    private void RebuildGachaPage() => _animalModal.ShowGacha();
}
