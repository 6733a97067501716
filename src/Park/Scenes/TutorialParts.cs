/*
 * Creates the TutorialManager and fills its fields with two hidden pointers, the windows its steps
 * use and the HUD objects it points at. The pointers are made here, on a canvas layer with its own
 * sorting order, while the windows and HUD objects are looked up or taken from the arguments. The
 * HUD and the windows must therefore be built before Build is called.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI.Canvases;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Park.Art.Pictures;
using Park.Scenes.Windows;
using Park.Scripts.Modals;
using Park.Scripts.Tutorial;
using Park.Scripts.UI.Hud;

namespace Park.Scenes;

/// <summary>
/// The tutorial script with its two pointers, drawn over the windows they point into, and the
/// windows and HUD objects it opens and points at.
/// </summary>
public static class TutorialParts
{
    public const string PointerLayerName = "TutorialPointers";

    public static TutorialManager Build(Transform canvas, Transform modalRoot, UIManager hud, ProgressionWindows progression, AnimalWindows animals)
    {
        var layer = UiParts.Layer(PointerLayerName, canvas, CanvasOrder.Pointers).Transform;
        var tutorial = new GameObject("TutorialManager").AddComponent<TutorialManager>();
        tutorial._arrowUp = PointerPictures.ArrowUp;
        tutorial._arrowDown = PointerPictures.ArrowDown;
        tutorial._arrow = Pointer("Arrow", layer, new Vector2(PointerPictures.ArrowWidth, PointerPictures.ArrowHeight), PointerPictures.ArrowDown, new Vector2(0.5f, 0.5f));
        tutorial._finger = Pointer("Finger", layer, new Vector2(PointerPictures.FingerWidth, PointerPictures.FingerHeight), PointerPictures.Finger, PointerPictures.FingertipPivot);

        var message = Window<TutorialModal>(modalRoot);
        var end = Window<TutorialEndModal>(modalRoot);
        tutorial._modal = message;
        tutorial._endModal = end;
        tutorial._icon = message._giftIcon.GameObject;
        // The end window's OK button serves as the icon to point at, as the gift icon does for the
        // message window.
        tutorial._endIcon = end._okButton;
        tutorial._facilityModal = progression.Facility;
        tutorial._nameEditModal = animals.NameEdit;
        tutorial._animalModal = animals.Animal;

        // The HUD fields are nullable and are taken here as already filled; a missing farm button
        // would be passed on as null without an error at this point.
        tutorial._facilytyButton = hud._baseFarmButton!;
        tutorial._tapButton = hud._tapButton!;
        tutorial._animalButton = hud._animalButton!;
        tutorial._perSec = hud._perSecText!.GameObject;
        // The coin icon has no field of its own on the HUD, so it is found by name: renaming
        // "CoinIcon" under the header breaks this line.
        tutorial._headerCoinIcon = hud._headerBgImage!.Transform.Find("CoinIcon")!.GameObject;
        tutorial._bonusTarget = progression.Staff._staffPer.GameObject;
        return tutorial;
    }

    // A picture that lets every press through to what it points at; hidden until a step shows it.
    private static GameObject Pointer(string name, Transform layer, Vector2 size, Sprite sprite, Vector2 pivot)
    {
        var rect = UiParts.Box(name, layer, Vector2.Zero, size);
        // The pivot is the point of the picture that lands on the position it is given, so the
        // finger touches a target with its tip and the arrow with its centre.
        rect.Pivot = pivot;
        UiParts.Image(rect, sprite).RaycastTarget = false;
        rect.GameObject.SetActive(false);
        return rect.GameObject;
    }

    /// <summary>
    /// Looks through the direct children of the modal root and takes the first that carries a T;
    /// with none there, First throws, so a window missing from the root stops the build.
    /// </summary>
    private static T Window<T>(Transform modalRoot) where T : Component
        => modalRoot.Children.Select(c => c.GetComponent<T>()).First(w => w is not null)!;
}
