/*
 * Draws the shop's and the confirm window's sprites in code and puts them into the shared atlas.
 * Register is the way in: it makes sure the atlas resource exists, then walks Sprites, whose
 * helpers each compose one named picture. The close button stands apart; it is drawn on first use
 * and reached through its property. The sprite names are keys, so renaming an entry here means
 * changing the code that asks for it.
 */
using Engine.Assets;
using Engine.Core;
using Engine.UI.Graphics;
using Park.Scripts.UI.Hud.Art;

namespace Park.Scripts.UI.Windows.Shop.Art;

/// <summary>The shop's and the confirm window's sprites in the shared atlas "SpriteAtlas", under the names the windows set.</summary>
public static class ShopAtlas
{
    /// <summary>
    /// StoreTab colours the lit diamond tab and ItemTab the lit shop tab; both unlit tabs share
    /// OffTab.
    /// </summary>
    public static readonly Color StoreTab = new(0.45f, 0.78f, 1f);
    public static readonly Color ItemTab = new(1f, 0.72f, 0.42f);
    public static readonly Color OffTab = new(0.78f, 0.8f, 0.86f);
    public static readonly Color Ready = new(0.45f, 0.82f, 0.35f);
    public static readonly Color Waiting = new(0.7f, 0.72f, 0.76f);

    private static readonly Color DiamondStrip = new(0.3f, 0.62f, 0.92f);
    private static readonly Color CoinStrip = new(0.95f, 0.68f, 0.2f);
    private static readonly Color HeartStrip = new(0.95f, 0.45f, 0.6f);
    private static readonly Color SkipStrip = new(0.62f, 0.5f, 0.88f);

    /// <summary>
    /// Drawn once, on the first read of CloseButton, and shared from then on. Sprites does not
    /// yield it, so Register does not put it into the atlas.
    /// </summary>
    private static readonly Lazy<Sprite> Close = new(static () => Sprite.FromTexture(new IconCanvas(64)
        .Fill(Shapes.Circle(0, 0, 0.9f), new Color(0.93f, 0.3f, 0.32f))
        .Fill(Shapes.Union(Shapes.Line(-0.38f, -0.38f, 0.38f, 0.38f, 0.13f), Shapes.Line(-0.38f, 0.38f, 0.38f, -0.38f, 0.13f)), Color.White)
        .Outline(new Color(0.22f, 0.15f, 0.12f, 0.9f), 2.5f)
        .ToTexture("window_close")));

    /// <summary>The windows' close button: a red disc with a white cross.</summary>
    public static Sprite CloseButton => Close.Value;

    /// <summary>The header strip of the diamond section, which carries its own picture.</summary>
    public static Sprite DiamondHeader => Strip("shop_title_diamond", DiamondStrip, "diamond");

    /// <summary>Adds the shop's sprites once; sprites of these names that another window added are kept.</summary>
    public static SpriteAtlas Register(ResourceRegistry resources)
    {
        // The resource is shared between windows, so whichever registers first creates it and
        // later callers add to the same atlas.
        if (!resources.Contains("SpriteAtlas"))
        {
            resources.Register("SpriteAtlas", static () => new SpriteAtlas());
        }

        var atlas = resources.Load<SpriteAtlas>("SpriteAtlas")!;
        // This one name stands for the whole set: once it is present nothing is drawn again. It
        // must therefore stay among the yielded sprites, and no other window may add it first, or
        // the rest would be skipped.
        if (atlas.GetSprite("shop_button_1") is not null)
        {
            return atlas;
        }

        // Sprites is a lazy iterator, so each picture is drawn as the loop reaches it, even one
        // whose name turns out to be taken.
        foreach (var sprite in Sprites())
        {
            if (atlas.GetSprite(sprite.Name) is null)
            {
                atlas.Add(sprite);
            }
        }

        return atlas;
    }

    private static IEnumerable<Sprite> Sprites()
    {
        // The third argument is the pile size: 0 for _120 up to 4 for _9800. The ad entry also
        // uses 0 and is told apart by its video badge.
        yield return Pile("shop_icon_diamond_ad", "diamond", 0, "video");
        yield return Pile("shop_icon_diamond_9800", "diamond", 4);
        yield return Pile("shop_icon_diamond_4800", "diamond", 3);
        yield return Pile("shop_icon_diamond_3000", "diamond", 2);
        yield return Pile("shop_icon_diamond_600", "diamond", 1);
        yield return Pile("shop_icon_diamond_120", "diamond", 0);
        yield return Picture(ShopPictures.Tickets("shop_icon_ticket_600", 170, 130, 3));
        yield return Picture(ShopPictures.Tickets("shop_icon_ticket_300", 170, 130, 2));
        yield return Picture(ShopPictures.Tickets("shop_icon_ticket_120", 170, 130, 1));
        // Each pass yields three small pictures and three larger "w" ones with equal sizes and
        // badges; for "coin", both shop_icon_coin_12h and shop_icon_w_coin_12h use size 3 and the
        // time badge.
        foreach (var (kind, icon) in new[] { ("coin", "coin"), ("heart", "heart") })
        {
            yield return Pile($"shop_icon_{kind}_ad", icon, 0, "video");
            yield return Pile($"shop_icon_{kind}_12h", icon, 3, "time");
            yield return Pile($"shop_icon_{kind}_6h", icon, 1, "time");
            yield return Window($"shop_icon_w_{kind}_ad", icon, 0, "video");
            yield return Window($"shop_icon_w_{kind}_12h", icon, 3, "time");
            yield return Window($"shop_icon_w_{kind}_6h", icon, 1, "time");
        }

        // The larger diamond picture takes a "_window" suffix instead of the "w" infix, so it
        // cannot join the loop above.
        yield return Window("shop_icon_diamond_ad_window", "diamond", 0, "video");
        yield return Face("shop_header_diamond_on", 300, 84, StoreTab);
        yield return Face("shop_header_diamond_off", 300, 84, OffTab);
        yield return Face("shop_header_shop_on", 300, 84, ItemTab);
        yield return Face("shop_header_shop_off", 300, 84, OffTab);
        yield return Strip("shop_title_coin", CoinStrip, "coin");
        yield return Strip("shop_title_heart", HeartStrip, "heart");
        yield return Strip("shop_title_skip", SkipStrip, "ticket");
        // The property composes a new sprite on each read, so a caller reading it gets a different
        // object from the one stored here.
        yield return DiamondHeader;
        yield return Face("shop_button_1", 176, 70, Ready);
        yield return Face("shop_button_0", 176, 70, Waiting);
        yield return Named("window_button_ad", HudArt.Icon("video"));
        yield return Named("button_diamond_l", HudArt.Icon("diamond"));
        yield return Named("letter_gift_d", HudArt.Icon("diamond"));
        yield return Named("letter_gift_c", HudArt.Icon("coin"));
        yield return Named("letter_gift_h", HudArt.Icon("heart"));
    }

    private static Sprite Pile(string name, string icon, int size, string? badge = null)
        => Picture(ShopPictures.Pile(name, 170, 130, icon, size, badge));

    /// <summary>
    /// Same composition as Pile on a 260 by 200 canvas instead of 170 by 130, and here the badge is
    /// required.
    /// </summary>
    private static Sprite Window(string name, string icon, int size, string badge)
        => Picture(ShopPictures.Pile(name, 260, 200, icon, size, badge));

    private static Sprite Face(string name, int width, int height, Color color) => Named(name, HudArt.Face(width, height, color));

    // A rounded strip with the section's icon at its left end.
    private static Sprite Strip(string name, Color color, string icon)
    {
        var picture = new PictureComposer(name, 620, 64);
        var strip = HudArt.Panel(620, 64, color).Texture as PixelTexture;
        // The panel becomes the background, so it must be copied before the icon is placed or it
        // would cover the icon. This needs ToTexture to hand out the composer's own pixels, and
        // both pictures to be 620 by 64 so that the lengths agree.
        Array.Copy(strip!.Pixels, picture.ToTexture().Pixels, strip.Pixels.Length);
        return Picture(picture.Place(icon, 0.06f, 0.5f, 0.9f).ToTexture());
    }

    private static Sprite Picture(PixelTexture texture) => Sprite.FromTexture(texture);

    /// <summary>
    /// Wraps a HudArt picture under the name used for the atlas lookup; several names may show the
    /// same icon, as button_diamond_l and letter_gift_d do.
    /// </summary>
    private static Sprite Named(string name, Sprite sprite) => new(name, sprite.Size, sprite.Texture);
}
