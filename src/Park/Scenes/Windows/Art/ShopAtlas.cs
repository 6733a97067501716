/*
 * Fills the shared sprite atlas with the shop's pictures as named, deferred painters. Register
 * makes sure the atlas exists, stops if the shop's set is already there, and otherwise walks the
 * list from Painters and adds the names still missing. Piles and ticket fans come from
 * ShopPictures, buttons and tabs from HudArt, and section titles from Strip, which lays an icon on
 * a panel. Registering therefore costs little, as drawing waits until the atlas calls a painter.
 */
using Engine.Assets;
using Engine.Core;
using Engine.UI.Graphics;
using Park.Scripts.UI.Hud.Art;

namespace Park.Scenes.Windows.Art;

/// <summary>
/// Adds the shop's and the confirm window's sprites to the shared atlas "SpriteAtlas" under the
/// names the windows set; each is painted the first time a window shows it.
/// </summary>
public static class ShopAtlas
{
    public static readonly Color StoreTab = new(0.45f, 0.78f, 1f);
    public static readonly Color ItemTab = new(1f, 0.72f, 0.42f);
    /// <summary>
    /// Shared by both tabs when they are not selected; only the selected colours differ.
    /// </summary>
    public static readonly Color OffTab = new(0.78f, 0.8f, 0.86f);
    public static readonly Color Ready = new(0.45f, 0.82f, 0.35f);
    public static readonly Color Waiting = new(0.7f, 0.72f, 0.76f);

    private static readonly Color DiamondStrip = new(0.3f, 0.62f, 0.92f);
    private static readonly Color CoinStrip = new(0.95f, 0.68f, 0.2f);
    private static readonly Color HeartStrip = new(0.95f, 0.45f, 0.6f);
    private static readonly Color SkipStrip = new(0.62f, 0.5f, 0.88f);

    /// <summary>Adds the shop's painters once; the gift icons that other windows paint are kept.</summary>
    public static void Register(ResourceRegistry resources)
    {
        // RewardAtlas makes the same check, so whichever runs first creates the atlas and the
        // other joins it.
        if (!resources.Contains("SpriteAtlas"))
        {
            resources.Register("SpriteAtlas", static () => new SpriteAtlas());
        }

        var atlas = resources.Load<SpriteAtlas>("SpriteAtlas")!;
        // This one name stands for the whole set. It must stay in the list from Painters, or the
        // early exit no longer works and each call walks the full list.
        if (atlas.Contains("shop_button_1"))
        {
            return;
        }

        foreach (var (name, paint) in Painters())
        {
            // If RewardAtlas has run first, letter_gift_c and letter_gift_h already hold its gift
            // boxes, and the plain coin and heart icons listed below are passed over.
            if (!atlas.Contains(name))
            {
                atlas.Add(name, () => WindowIcons.Named(name, paint()));
            }
        }
    }

    /// <summary>
    /// An iterator: its body runs only while Register loops over it. The local functions pair a
    /// name with a delegate and draw nothing themselves.
    /// </summary>
    private static IEnumerable<(string Name, Func<Sprite> Paint)> Painters()
    {
        (string, Func<Sprite>) Pile(string name, string icon, int size, string? badge = null)
            => (name, () => Sprite.FromTexture(ShopPictures.Pile(name, 170, 130, icon, size, badge)));
        (string, Func<Sprite>) Window(string name, string icon, int size, string badge)
            => (name, () => Sprite.FromTexture(ShopPictures.Pile(name, 260, 200, icon, size, badge)));
        (string, Func<Sprite>) Tickets(string name, int count)
            => (name, () => Sprite.FromTexture(ShopPictures.Tickets(name, 170, 130, count)));
        (string, Func<Sprite>) Face(string name, int width, int height, Color color) => (name, () => HudArt.Face(width, height, color));

        // The number after the icon is the pile size, from 0 for the 120 pack up to 4 for the 9800
        // pack. The ad offer uses the smallest pile and adds a badge.
        yield return Pile("shop_icon_diamond_ad", "diamond", 0, "video");
        yield return Pile("shop_icon_diamond_9800", "diamond", 4);
        yield return Pile("shop_icon_diamond_4800", "diamond", 3);
        yield return Pile("shop_icon_diamond_3000", "diamond", 2);
        yield return Pile("shop_icon_diamond_600", "diamond", 1);
        yield return Pile("shop_icon_diamond_120", "diamond", 0);
        yield return Tickets("shop_icon_ticket_600", 3);
        yield return Tickets("shop_icon_ticket_300", 2);
        yield return Tickets("shop_icon_ticket_120", 1);
        // Gives six names per kind, for instance shop_icon_coin_12h at 170 × 130 and
        // shop_icon_w_coin_12h at 260 × 200, both with pile size 3.
        foreach (var kind in new[] { "coin", "heart" })
        {
            yield return Pile($"shop_icon_{kind}_ad", kind, 0, "video");
            yield return Pile($"shop_icon_{kind}_12h", kind, 3, "time");
            yield return Pile($"shop_icon_{kind}_6h", kind, 1, "time");
            yield return Window($"shop_icon_w_{kind}_ad", kind, 0, "video");
            yield return Window($"shop_icon_w_{kind}_12h", kind, 3, "time");
            yield return Window($"shop_icon_w_{kind}_6h", kind, 1, "time");
        }

        // The diamond's large picture ends in _window instead of carrying the w_ prefix, so it
        // cannot come from the loop above.
        yield return Window("shop_icon_diamond_ad_window", "diamond", 0, "video");
        yield return Face("shop_header_diamond_on", 300, 84, StoreTab);
        yield return Face("shop_header_diamond_off", 300, 84, OffTab);
        yield return Face("shop_header_shop_on", 300, 84, ItemTab);
        yield return Face("shop_header_shop_off", 300, 84, OffTab);
        yield return ("shop_title_coin", () => Strip("shop_title_coin", CoinStrip, "coin"));
        yield return ("shop_title_heart", () => Strip("shop_title_heart", HeartStrip, "heart"));
        yield return ("shop_title_skip", () => Strip("shop_title_skip", SkipStrip, "ticket"));
        yield return ("shop_title_diamond", () => Strip("shop_title_diamond", DiamondStrip, "diamond"));
        yield return Face("shop_button_1", 176, 70, Ready);
        yield return Face("shop_button_0", 176, 70, Waiting);
        yield return ("window_button_ad", () => HudArt.Icon("video"));
        yield return ("button_diamond_l", () => HudArt.Icon("diamond"));
        yield return ("letter_gift_d", () => HudArt.Icon("diamond"));
        yield return ("letter_gift_c", () => HudArt.Icon("coin"));
        yield return ("letter_gift_h", () => HudArt.Icon("heart"));
    }

    // A rounded strip with the section's icon at its left end.
    private static Sprite Strip(string name, Color color, string icon)
    {
        var picture = new PictureComposer(name, 620, 64);
        var strip = HudArt.WholePanel(620, 64, color);
        // ToTexture returns the composer's own texture, so the panel's pixels become its
        // background. Both must be 620 × 64 for the flat arrays to line up. The copy overwrites
        // the whole picture and so has to come before the icon is placed.
        Array.Copy(strip.Pixels, picture.ToTexture().Pixels, strip.Pixels.Length);
        // The icon is 0.9 × 64 = 57.6 pixels across and centred at x = 0.06 × 620 = 37.2, which
        // leaves about 8 pixels to its left. The second ToTexture marks the texture as changed
        // after this drawing.
        return Sprite.FromTexture(picture.Place(icon, 0.06f, 0.5f, 0.9f).ToTexture());
    }
}
