/*
 * Builds a hidden modal whose single picture button nearly fills the frame and reports presses to
 * the modal's OnClick.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI.Widgets;
using Park.Scripts.Studio;
using static Park.Scenes.Windows.WindowParts;

namespace Park.Scenes.Windows;

/// <summary>Builds the studio's popup window: its frame and one picture button that fills it.</summary>
public static class StudioWindowBuilder
{
    public static VelmoraAdModal Build(Transform modalRoot)
    {
        var window = Window<VelmoraAdModal>(modalRoot, "VelmoraAdModal", new Vector2(600f, 760f), out var shell);
        // The title's parent is the ribbon, so both disappear.
        shell.Title.Transform.Parent!.GameObject.SetActive(false);
        var picture = UiParts.Box("Button", shell.Frame, new Vector2(0f, -10f), new Vector2(520f, 680f));
        // Made without Picture, which turns RaycastTarget off and would leave the button without
        // presses.
        var image = UiParts.Image(picture, null);
        var button = picture.GameObject.AddComponent<Button>();
        button.TargetGraphic = image;
        button.OnClick.AddListener(window.OnClick);
        window._button = picture.GameObject;
        return window;
    }
}
