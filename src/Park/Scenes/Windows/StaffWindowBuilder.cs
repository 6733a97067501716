/*
 * Assembles two hidden modals in code, the staff window and the yes/no confirmation. Each method
 * calls WindowParts.Window for the inactive object, frame and title, lays out children by offsets,
 * stores the widgets in the modal's fields and returns the modal. The object stays inactive
 * meanwhile, so every field must be set before the first opening wakes the component.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI.Graphics;
using Engine.UI.Widgets;
using Park.Scripts.Modals;
using Park.Scripts.UI.Hud.Art;
using static Park.Scenes.Windows.WindowParts;

namespace Park.Scenes.Windows;

/// <summary>
/// Builds the staff window of a facility (its picture, name, type and the bonus table above a
/// scroll list of animal cells) and the confirmation asked before an animal changes facility.
/// </summary>
public static class StaffWindowBuilder
{
    public static StaffModal Build(Transform modalRoot)
    {
        // The frame sits 30 units low, and Window adds twice that shift to the root's height (1000
        // + 60 + 100 = 1160), so the lowered frame still fits the area that is scaled to the
        // screen.
        var window = Window<StaffModal>(modalRoot, "StaffModal", new Vector2(700f, 1000f), out var shell, frameY: -30f);
        window._titleText = shell.Title;
        var info = Picture("InfoBgImage", shell.Frame, new Vector2(0f, 305f), new Vector2(660f, 190f), HudArt.Panel(660, 190, new Color(1f, 0.9f, 0.78f))).Transform;
        window._shopImage = Picture("ShopImage", info, new Vector2(-245f, 0f), new Vector2(160f, 160f), null);
        window._typeImage = Picture("TypeImage", info, new Vector2(-130f, 55f), new Vector2(52f, 52f), null);
        window._nameText = Label("NameText", info, new Vector2(100f, 55f), new Vector2(400f, 48f), 30, TextAnchor.MiddleLeft);
        window._staffText = Label("StaffText", info, new Vector2(-70f, 0f), new Vector2(150f, 36f), 19, TextAnchor.MiddleRight, SoftInk);
        window._staffPer = Label("StaffPer", info, new Vector2(50f, 0f), new Vector2(70f, 36f), 22, TextAnchor.MiddleLeft);
        window._areaText = Label("AreaText", info, new Vector2(150f, 0f), new Vector2(150f, 36f), 19, TextAnchor.MiddleRight, SoftInk);
        window._areaPer = Label("AreaPer", info, new Vector2(270f, 0f), new Vector2(70f, 36f), 22, TextAnchor.MiddleLeft);
        // The star rows are switched on here and go into no field; the window receives just the
        // label beside each.
        FacilityDetailTemplate.Stars("Star2Image", info, new Vector2(-45f, -55f), 2).SetActive(true);
        window._star2Per = Label("Star2Per", info, new Vector2(50f, -55f), new Vector2(70f, 36f), 22, TextAnchor.MiddleLeft);
        FacilityDetailTemplate.Stars("Star3Image", info, new Vector2(175f, -55f), 3).SetActive(true);
        window._star3Per = Label("Star3Per", info, new Vector2(270f, -55f), new Vector2(70f, 36f), 22, TextAnchor.MiddleLeft);

        // The list's top edge is at -165 + 350 = 185, 25 below the info panel's bottom at 305 - 95
        // = 210; resize the two together.
        window._scrollRect = ScrollList.Build(shell.Frame, new Vector2(0f, -165f), new Vector2(680f, 700f), 10f, out var content);
        window._content = content.GameObject;
        return window;
    }

    public static StaffChangeModal BuildChange(Transform modalRoot)
    {
        // closeButton keeps its default, so a cross exists beside the two answers, and its press
        // goes to CloseButton.CloseOnClick.
        var window = Window<StaffChangeModal>(modalRoot, "StaffChangeModal", new Vector2(580f, 500f), out var shell);
        window._titleText = shell.Title;
        window._detailText = Label("DetailText", shell.Frame, new Vector2(0f, 40f), new Vector2(500f, 180f), 28);
        // The out argument writes the button's label straight into the window's field.
        var yes = TextButton<Button>("YesButton", shell.Frame, new Vector2(-125f, -160f), new Vector2(210f, 84f), PlainFace, 30, out window._yesText);
        yes.OnClick.AddListener(window.OnClickYes);
        var no = TextButton<Button>("NoButton", shell.Frame, new Vector2(125f, -160f), new Vector2(210f, 84f), CancelFace, 30, out window._noText);
        no.OnClick.AddListener(window.OnClickNo);
        return window;
    }
}
