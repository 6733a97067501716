using Engine.Assets;
using Engine.Core;
using Engine.UI.Canvases;
using Engine.UI.Graphics;
using Park.Art.Pictures;
using Park.Scripts.DataBank;
using Park.Scripts.UI.Hud.Art;

namespace Park.Scripts.UI.Hud;

/// <summary>
/// The HUD's sprites in the shared atlas "SpriteAtlas", under the names the HUD swaps between:
/// the small and wide tap faces, the two tap-size faces, the ranking button's face, and the title
/// picture in the scripts that get one of their own.
/// </summary>
public static class HudAtlas
{
    /// <summary>The title picture the scene shows unless the player's script has its own.</summary>
    public const string Title = "main_ss_title";

    /// <summary>The scripts with a title picture of their own, by the picture's name.</summary>
    public static readonly IReadOnlyDictionary<string, int> TitleLanguages = new Dictionary<string, int>(StringComparer.Ordinal)
    {
        ["main_ss_title_sc"] = LanguageCodes.SimplifiedChinese,
        ["main_ss_title_tc"] = LanguageCodes.TraditionalChinese,
        ["main_ss_title_kr"] = LanguageCodes.Korean,
    };

    /// <summary>The HUD toggle's pictures in screenshot mode: the HUD shown, the HUD hidden.</summary>
    public const string UiOnSprite = "main_ss_ui_on";
    public const string UiOffSprite = "main_ss_ui_off";

    private static readonly Color TapFace = new(0.38f, 0.78f, 1f);
    private static readonly Color ToolFace = new(0.88f, 0.94f, 1f);

    public static Sprite TapSmall => Named("main_tap_s", HudArt.Face(149, 161, TapFace));

    public static Sprite TapSizeSmall => Named("main_tap_size_0", HudArt.Face(60, 40, ToolFace));

    /// <summary>Adds the HUD's sprites to the atlas, creating it when no other part has registered one.</summary>
    public static void Register(ResourceRegistry resources)
    {
        if (!resources.Contains("SpriteAtlas"))
        {
            resources.Register("SpriteAtlas", static () => new SpriteAtlas());
        }

        var atlas = resources.Load<SpriteAtlas>("SpriteAtlas");
        if (atlas is null || atlas.GetSprite("main_tap_s") is not null)
        {
            return;
        }

        atlas.Add(TapSmall)
            .Add(Named("main_tap_l", HudArt.Face(695, 157, TapFace)))
            .Add(TapSizeSmall)
            .Add(Named("main_tap_size_1", HudArt.Face(60, 40, ToolFace)))
            .Add(Named("main_header_sub_ranking_a", HudArt.Face(80, 72, ToolFace)))
            .Add(Named(UiOnSprite, HudArt.Icon("ui_on")))
            .Add(Named(UiOffSprite, HudArt.Icon("ui_off")));
        AddTitles(atlas);
    }

    // The game's name large in the script of the picture, with its Latin name small below; the
    // scene's own picture carries the Latin name large and the Japanese one below.
    private static void AddTitles(SpriteAtlas atlas)
    {
        var lettering = UiSystem.Current.TextRasterizer;
        var texts = TextLookup.Shipped;
        var latin = texts.GetString(TextKeys.GameTitle, LanguageCodes.English);
        // Painted when first shown: a player sees one title, in the script of their language.
        atlas.Add(Title, () => TitlePictures.Paint(Title, latin, texts.GetString(TextKeys.GameTitle, LanguageCodes.Japanese), lettering));
        foreach (var (name, language) in TitleLanguages)
        {
            atlas.Add(name, () => TitlePictures.Paint(name, texts.GetString(TextKeys.GameTitle, language), latin, lettering));
        }
    }

    private static Sprite Named(string name, Sprite sprite) => sprite.Renamed(name);
}
