/*
 * Supplies the objects that the shop's lists are made of: a row with three item places and a
 * footer with a text and two link-style buttons. Register hands the two build methods to the
 * resource registry under the paths that ShopModal defines. The rows carry no item data or click
 * handlers; whoever instantiates them must add both.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.UI.Layout;
using Engine.UI.Widgets;
using Park.Scripts.Modals.Shop;
using Park.Scripts.UI.Behaviours;
using Park.Scripts.UI.Hud.Art;
using static Park.Scenes.Windows.WindowParts;

namespace Park.Scenes.Windows;

/// <summary>
/// The shop's row and footer templates, which the shop instantiates into its tabs; its section
/// headers come from the windows' shared header template "UiPrefab/HeaderDiamondImage".
/// </summary>
public static class ShopTemplates
{
    /// <summary>
    /// Taken from ShopModal so that rows, footer and the shop's sections share one width.
    /// </summary>
    public const float RowWidth = ShopModal.SectionWidth;

    /// <summary>
    /// Each name prefixes the child objects of its place, and its index sets the column, so
    /// reordering moves the columns and renaming changes the children's names.
    /// </summary>
    private static readonly string[] Places = ["Left", "Center", "Right"];
    private static readonly Color CardFace = new(1f, 1f, 1f, 0.92f);
    private static readonly Color PriceFace = new(1f, 0.62f, 0.3f);
    private static readonly Color LinkFace = new(0.9f, 0.95f, 1f);
    private static readonly Color LinkInk = new(0.18f, 0.4f, 0.78f);

    public static void Register(ResourceRegistry resources)
    {
        // Makes repeated calls harmless to the registry. Checking the row path alone is enough
        // here because both templates are registered together.
        if (resources.Contains(ShopModal.RowPath))
        {
            return;
        }

        resources.RegisterTemplate(ShopModal.RowPath, BuildRow);
        resources.RegisterTemplate(ShopModal.FooterPath, BuildFooter);
    }

    // Three places side by side: a card with the picture and the amount, and a button under them.
    private static GameObject BuildRow()
    {
        var row = RectTransform.Create("ShopButton");
        row.SizeDelta = new Vector2(RowWidth, 272f);
        for (var i = 0; i < Places.Length; i++)
        {
            var place = Places[i];
            // Gives -207, 0 and 207 for the three places. Cards 198 wide then stand 9 apart and
            // span -306 to 306.
            var x = (i - 1) * 207f;
            Picture(place + "Back", row, new Vector2(x, 0f), new Vector2(198f, 264f), HudArt.Panel(198, 264, CardFace));
            Picture(place + "Image", row, new Vector2(x, 56f), new Vector2(170f, 130f), null);
            Label(place + "NumText", row, new Vector2(x, -30f), new Vector2(190f, 40f), 30);
            var button = TextButton<Button>(place + "Button", row, new Vector2(x, -90f), new Vector2(176f, 70f), PriceFace, 28, out var price);
            price.Color = Color.White;
            price.GameObject.AddComponent<TextAnimation>();
            // Starts inactive, so a price shows as text only until the icon is given a sprite and
            // activated.
            Picture("Icon", button.Transform, new Vector2(-62f, 2f), new Vector2(42f, 42f), null).GameObject.SetActive(false);
        }

        return row.GameObject;
    }

    private static GameObject BuildFooter()
    {
        var footer = RectTransform.Create("ShopFooter");
        footer.SizeDelta = new Vector2(RowWidth, 150f);
        footer.GameObject.AddComponent<ShopFooterButton>();
        Label("Text", footer, new Vector2(0f, 40f), new Vector2(RowWidth - 20f, 60f), 22).Wrap = true;
        // At 290 wide and centred on -150 and 150, the buttons leave 10 between them.
        foreach (var (name, x) in new[] { ("TokuteiButton", -150f), ("RefundButton", 150f) })
        {
            TextButton<Button>(name, footer, new Vector2(x, -32f), new Vector2(290f, 60f), LinkFace, 22, out var label);
            label.Color = LinkInk;
        }

        return footer.GameObject;
    }
}
