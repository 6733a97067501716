using System.Numerics;
using Engine.Core;
using Engine.UI.Graphics;
using Engine.UI.Widgets;
using Park.Scenes.Windows.Art;
using Park.Scripts.UI.Hud;
using Park.Scripts.UI.Hud.Art;
using static Park.Scenes.Windows.WindowParts;

namespace Park.Scenes.Windows;

/// <summary>
/// The skip-ticket choice of a reward window: a check box with its label, the ticket picture and
/// the tickets held. The box stores the player's shared choice through the HUD.
/// </summary>
public sealed record TicketChoice(GameObject Group, Toggle Toggle, Text Label, Text Count)
{
    private static readonly Color BoxFace = new(1f, 1f, 1f);

    public static TicketChoice Build(Transform parent, Vector2 position, UIManager hud)
    {
        var group = UiParts.Box("Ticket", parent, position, new Vector2(500f, 64f));
        var box = UiParts.Box("Toggle", group, new Vector2(-220f, 0f), new Vector2(56f, 56f));
        var face = UiParts.Image(box, HudArt.Face(56, 56, BoxFace));
        var check = Picture("Checkmark", box, Vector2.Zero, new Vector2(44f, 44f), RewardIcons.Icon("check", 64));
        var toggle = box.GameObject.AddComponent<Toggle>();
        toggle.TargetGraphic = face;
        toggle.Graphic = check;
        toggle.OnValueChanged.AddListener(_ => hud.SetUseSkipTicket(toggle.GameObject));

        var label = WindowParts.Label("UseTicketText", group, new Vector2(-20f, 0f), new Vector2(320f, 56f), 24, TextAnchor.MiddleLeft);
        Picture("TicketImage", group, new Vector2(165f, 0f), new Vector2(64f, 64f), RewardIcons.Icon("ticket", 64));
        var count = WindowParts.Label("TicketNumText", group, new Vector2(234f, 0f), new Vector2(60f, 44f), 24, TextAnchor.MiddleLeft);
        return new TicketChoice(group.GameObject, toggle, label, count);
    }
}
