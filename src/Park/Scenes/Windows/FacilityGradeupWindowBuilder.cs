/*
 * Creates the grade-up window under the modal root, lays out its parts and stores them in the
 * fields of the FacilityGradeupModal that it returns. The badge caption is the one text written
 * here, looked up by key; the grade and coin labels are only placed and handed over. A press of
 * the confirm button goes to the modal's OnClick.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI.Widgets;
using Park.Scripts.DataBank;
using Park.Scripts.Modals;
using Park.Scripts.UI.Hud.Art;
using static Park.Scenes.Windows.WindowParts;

namespace Park.Scenes.Windows;

/// <summary>Builds the grade-up report: the facility's picture, its new grade on a badge, the income per level it added, and the confirm button.</summary>
public static class FacilityGradeupWindowBuilder
{
    public static FacilityGradeupModal Build(Transform modalRoot, FacilityModal list)
    {
        var window = Window<FacilityGradeupModal>(modalRoot, "FacilityGradeupModal", new Vector2(580f, 720f), out var shell);
        var frame = shell.Frame;
        window._titleText = shell.Title;
        window._image = Picture("Image", frame, new Vector2(0f, 150f), new Vector2(250f, 250f), null);

        // Positions are rect centres in the parent's space, so the caption and grade move with the
        // badge: the grade at -12 lies at -67 in the frame. The badge spans -110 to 0, which
        // leaves 25 units below the picture.
        var badge = Picture("GradeBgImage", frame, new Vector2(0f, -55f), new Vector2(200f, 110f), HudArt.Face(200, 110, new Color(1f, 0.85f, 0.4f)));
        Label("GradeTitleText", badge.Transform, new Vector2(0f, 30f), new Vector2(180f, 30f), 20).Value = TextLookup.GetString("grade");
        window._gradeText = Label("GradeText", badge.Transform, new Vector2(0f, -12f), new Vector2(180f, 64f), 56);
        window._coinText = Label("CoinText", frame, new Vector2(0f, -160f), new Vector2(500f, 70f), 24);

        var confirm = TextButton<Button>("ConfirmButton", frame, new Vector2(0f, -270f), new Vector2(280f, 84f), PlainFace, 30, out var label);
        confirm.OnClick.AddListener(window.OnClick);
        window._buttonText = label;
        window._modal = list;
        return window;
    }
}
