using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Park.Scripts.UI.Hud.Art;
using Park.Scripts.UI.Windows.Shop;
using Park.Scripts.UI.Windows.Shop.Art;
using static Park.Scenes.Windows.ShopWindowParts;

namespace Park.Scenes.Windows;

/// <summary>The shop's row, section header and footer templates, which the shop instantiates into its tabs.</summary>
public static class ShopTemplates
{
    public const float RowWidth = 620f;

    private static readonly string[] Places = ["Left", "Center", "Right"];

    public static void Register(ResourceRegistry resources)
    {
        resources.RegisterTemplate(ShopModal.HeaderPath, BuildHeader);
        resources.RegisterTemplate(ShopModal.RowPath, BuildRow);
        resources.RegisterTemplate(ShopModal.FooterPath, BuildFooter);
    }

    private static GameObject BuildHeader()
    {
        var header = RectTransform.Create("HeaderDiamondImage");
        header.SizeDelta = new Vector2(RowWidth, 64f);
        UiParts.Image(header, ShopAtlas.DiamondHeader).RaycastTarget = false;
        Label("Text", header, new Vector2(20f, 2f), new Vector2(480f, 56f), 32, Color.White);
        return header.GameObject;
    }

    // Three places side by side: a card with the picture and the amount, and a button under them.
    private static GameObject BuildRow()
    {
        var row = RectTransform.Create("ShopButton");
        row.SizeDelta = new Vector2(RowWidth, 272f);
        for (var i = 0; i < Places.Length; i++)
        {
            var place = Places[i];
            var x = (i - 1) * 207f;
            UiParts.Image(UiParts.Box(place + "Back", row, new Vector2(x, 0f), new Vector2(198f, 264f)), HudArt.Panel(198, 264, CardFace)).RaycastTarget = false;
            UiParts.Image(UiParts.Box(place + "Image", row, new Vector2(x, 56f), new Vector2(170f, 130f)), null).RaycastTarget = false;
            Label(place + "NumText", row, new Vector2(x, -30f), new Vector2(190f, 40f), 30);
            var (button, _) = FaceButton(place + "Button", row, new Vector2(x, -90f), new Vector2(176f, 70f), PriceFace, 28);
            var icon = UiParts.Box("Icon", button.Transform, new Vector2(-62f, 2f), new Vector2(42f, 42f));
            UiParts.Image(icon, null).RaycastTarget = false;
            icon.GameObject.SetActive(false);
        }

        return row.GameObject;
    }

    private static GameObject BuildFooter()
    {
        var footer = RectTransform.Create("ShopFooter");
        footer.SizeDelta = new Vector2(RowWidth, 150f);
        footer.GameObject.AddComponent<ShopFooterButton>();
        var text = Label("Text", footer, new Vector2(0f, 40f), new Vector2(RowWidth - 20f, 60f), 22);
        text.Wrap = true;
        foreach (var (name, x) in new[] { ("TokuteiButton", -150f), ("RefundButton", 150f) })
        {
            var (_, label) = FaceButton(name, footer, new Vector2(x, -32f), new Vector2(290f, 60f), InnerFace, 22);
            label.Color = LinkInk;
        }

        return footer.GameObject;
    }
}
