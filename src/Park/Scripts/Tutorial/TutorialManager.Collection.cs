using Engine.Diagnostics;

namespace Park.Scripts.Tutorial;

// The name editor and the gacha page the script opens itself.
public sealed partial class TutorialManager
{
    private void OpenNameEditor() => Log.Warning("tutorial: the name editor is not in this scene");

    private void RebuildGachaPage() => Log.Warning("tutorial: the gacha page is not in this scene");
}
