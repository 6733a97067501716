/*
 * Builds the point-gift window: the box, the skip-ticket row and two buttons side by side. The
 * modal gets references to the parts and the clicks of both buttons, while the ticket toggle
 * reports to the HUD instead. The ticket row is assembled here by hand under one parent object, so
 * the modal can show or hide it as a whole.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI.Graphics;
using Engine.UI.Widgets;
using Park.Scenes.Windows.Art;
using Park.Scripts.Modals;
using Park.Scripts.UI.Hud;
using Park.Scripts.UI.Hud.Art;
using static Park.Scenes.Windows.WindowParts;

namespace Park.Scenes.Windows;

/// <summary>Builds the point-gift box: the box of the points' level, the receive button, the double button for a video and the skip-ticket choice.</summary>
public static class GachaTicketWindowBuilder
{
    public static GachaTicketModal Build(Transform modalRoot, UIManager hud)
    {
        var window = Window<GachaTicketModal>(modalRoot, "GachaTicketModal", new Vector2(620f, 780f), out var shell);
        var frame = shell.Frame;
        window._titleText = shell.Title;
        window._text = Label("Text", frame, new Vector2(0f, 280f), new Vector2(520f, 44f), 26, color: SoftInk);
        // Box 0 is only the starting picture; the Image is stored so that the box of another level
        // can replace it.
        window._image = Picture("BoxImage", frame, new Vector2(0f, 120f), new Vector2(240f, 240f), AnimalWindowIcons.Icon("box_0", 256));
        window._openText = Label("OpenText", frame, new Vector2(0f, -30f), new Vector2(400f, 44f), 30);

        var ticket = UiParts.Box("Ticket", frame, new Vector2(0f, -140f), new Vector2(520f, 70f));
        window._ticket = ticket.GameObject;
        var face = UiParts.Box("TicketToggle", ticket, new Vector2(-220f, 0f), new Vector2(56f, 56f));
        var box = face.GameObject.AddComponent<Toggle>();
        // The face is the graphic that reacts to the pointer, while the star assigned next is the
        // mark that appears when the toggle is on.
        box.TargetGraphic = UiParts.Image(face, HudArt.Face(56, 56, Color.White));
        box.Graphic = Picture("Checkmark", face, new Vector2(0f, 3f), new Vector2(40f, 40f), WindowIcons.Icon("star"));
        // The listener drops the new value and passes the toggle's object, so the HUD has to read
        // the state from there.
        box.OnValueChanged.AddListener(_ => hud.SetUseSkipTicket(box.GameObject));
        window._ticketToggle = box;
        window._useTicketText = Label("UseTicketText", ticket, new Vector2(20f, 0f), new Vector2(380f, 50f), 24, TextAnchor.MiddleLeft);
        window._ticketNumText = Label("TicketNumText", ticket, new Vector2(220f, 0f), new Vector2(90f, 50f), 24, TextAnchor.MiddleRight);

        var ok = TextButton<Button>("OkButton", frame, new Vector2(-140f, -270f), new Vector2(240f, 92f), PlainFace, 30, out window._buttonText);
        ok.OnClick.AddListener(window.OnClick);
        window._okButton = ok.GameObject;
        // Hangs on the confirm button and hides with it. Its centre at y 46 is half the button's
        // height of 92, so the tag straddles the top edge.
        var free = Picture("FreeImage", ok.Transform, new Vector2(-90f, 46f), new Vector2(96f, 36f), HudArt.Face(96, 36, new Color(0.93f, 0.3f, 0.35f)));
        window._freeText = Label("FreeText", free.Transform, new Vector2(0f, 1f), new Vector2(88f, 30f), 18, color: Color.White);

        var ad = FaceButton<Button>("AdButton", frame, new Vector2(140f, -270f), new Vector2(240f, 92f), DiamondFace);
        Picture("Icon", ad.Transform, new Vector2(-78f, 3f), new Vector2(56f, 56f), HudArt.Icon("video"));
        window._x2Text = Label("X2Text", ad.Transform, new Vector2(28f, 3f), new Vector2(160f, 70f), 28);
        ad.OnClick.AddListener(window.OnClickAdMovie);
        window._adButton = ad.GameObject;
        return window;
    }
}
