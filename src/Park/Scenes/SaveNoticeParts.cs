using System.Numerics;
using Engine.Core;
using Engine.UI.Graphics;
using Park.Art.Pictures;
using Park.Scripts.DataBank;
using Park.Scripts.UI.Hud.Art;
using Park.Scripts.UI.Windows;

namespace Park.Scenes;

/// <summary>Builds the save notice on the window layer: a dimmed screen, a panel with a title, the notice and an OK button.</summary>
public static class SaveNoticeParts
{
    private static readonly Color Ink = new(0.25f, 0.2f, 0.15f, 1f);
    private static readonly Color Paper = new(1f, 0.97f, 0.9f, 1f);

    /// <summary>The notice, hidden, and its opener on the window layer; the caller hands the opener the scene's cover.</summary>
    public static SaveNoticeOpener Build(Transform modalRoot)
    {
        var root = UiParts.Stretch("SaveNoticeModal", modalRoot);
        UiParts.Image(root, null, new Color(0f, 0f, 0f, 0.55f));
        var modal = root.GameObject.AddComponent<SaveNoticeModal>();

        var frame = UiParts.Box("Frame", root, Vector2.Zero, new Vector2(640f, 680f));
        modal._innerValue = new Frame { _frame = UiParts.Image(frame, HudArt.Panel(640, 680, Paper)) };
        modal._titleText = UiParts.Label("TitleText", frame, new Vector2(0f, 270f), new Vector2(580f, 70f), "", 36, Ink);
        modal._detailText = UiParts.Label("DetailText", frame, new Vector2(0f, 10f), new Vector2(560f, 420f), "", 26, Ink);
        modal._detailText.Alignment = TextAnchor.UpperLeft;
        UiParts.Button("OkButton", frame, new Vector2(0f, -260f), new Vector2(260f, 96f), Icons.Button, TextLookup.GetString("ok"), 34, modal.OnClickOk);

        root.GameObject.SetActive(false);
        var opener = modalRoot.GameObject.AddComponent<SaveNoticeOpener>();
        opener._modal = modal;
        return opener;
    }
}
