using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Engine.UI.Widgets;
using Park.Scripts.Modals;
using Park.Scripts.UI.Hud.Art;
using static Park.Scenes.Windows.WindowParts;

namespace Park.Scenes.Windows;

/// <summary>
/// "UiPrefab/HeaderDiamondImage", the section header the invention, trophy and shop lists share: an
/// image each list paints with its own sprite, a small diamond, the title "Text" on the left and the
/// line "Text2" on the right. One template for all three, so no list finds another's layout.
/// </summary>
public static class HeaderTemplate
{
    public const string Name = "UiPrefab/HeaderDiamondImage";

    public static readonly Vector2 Size = new(660f, 90f);

    public static void Register(ResourceRegistry resources) => resources.RegisterTemplate(Name, Build);

    private static GameObject Build()
    {
        var header = RectTransform.Create("HeaderDiamondImage");
        header.SizeDelta = Size;
        UiParts.Image(header, null);
        Picture("DiamondIcon", header, new Vector2(-290f, 0f), new Vector2(48f, 48f), HudArt.Icon("diamond"));
        Label("Text", header, new Vector2(-80f, 2f), new Vector2(300f, 56f), 30, TextAnchor.MiddleLeft);
        Label("Text2", header, new Vector2(160f, 2f), new Vector2(320f, 56f), 22, TextAnchor.MiddleRight);
        return header.GameObject;
    }
}
