using Engine.Core;
using Park.Scripts.Modals;

namespace Park.Scenes.Windows;

/// <summary>Builds the invention window: a tall frame with a scroll list of phase headers and invention rows.</summary>
public static class InventionWindowBuilder
{
    public static InventionModal Build(Transform modalRoot)
    {
        var window = WindowParts.ListWindow<InventionModal>(modalRoot, "InventionModal", out var shell, out _, out var content);
        window._content = content.GameObject;
        window._titleText = shell.Title;
        return window;
    }
}
