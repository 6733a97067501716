using Engine.Core;
using Park.Scripts.Modals;

namespace Park.Scenes.Windows;

/// <summary>Builds the facility list: a tall frame holding a scroll list of facility rows.</summary>
public static class FacilityWindowBuilder
{
    public static FacilityModal Build(Transform modalRoot)
    {
        var window = WindowParts.ListWindow<FacilityModal>(modalRoot, "FacilityModal", out var shell, out var list, out var content);
        window._scrollRect = list;
        window._content = content.GameObject;
        window._titleText = shell.Title;
        return window;
    }
}
