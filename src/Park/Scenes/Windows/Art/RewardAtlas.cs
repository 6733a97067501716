using Engine.Assets;
using Engine.Core;
using Engine.UI.Graphics;
using Park.Scripts.UI.Hud.Art;

namespace Park.Scenes.Windows.Art;

/// <summary>
/// Adds the reward windows' sprites to the shared atlas "SpriteAtlas" under the names the windows
/// ask for: mission row buttons and icons, trophies and stars, the detail window's button faces
/// and the letters' gifts. Each is painted the first time a window shows it.
/// </summary>
public static class RewardAtlas
{
    /// <summary>The size of the mission rows' receive button and of the detail window's receive button.</summary>
    public static readonly (int Width, int Height) RowButton = (150, 64);

    public static readonly (int Width, int Height) WindowButton = (280, 84);

    private static readonly Color Waiting = new(0.8f, 0.78f, 0.74f);

    public static void Register(ResourceRegistry resources)
    {
        if (!resources.Contains("SpriteAtlas"))
        {
            resources.Register("SpriteAtlas", static () => new SpriteAtlas());
        }

        var atlas = resources.Load<SpriteAtlas>("SpriteAtlas");
        if (atlas is null || atlas.Contains("mission_trophy_item"))
        {
            return;
        }

        Add(atlas, "item_button_0", () => HudArt.Face(RowButton.Width, RowButton.Height, Waiting));
        Add(atlas, "item_button_1", () => HudArt.Face(RowButton.Width, RowButton.Height, WindowParts.CoinFace));
        Add(atlas, "mission_daily_icon_0", () => HudArt.Icon("daily"));
        Add(atlas, "mission_daily_icon_1", () => RewardIcons.Icon("check"));
        Add(atlas, "mission_trophy_item", () => HudArt.Panel(660, 90, new Color(1f, 0.86f, 0.55f)));
        Add(atlas, "mission_trophy_icon_0_0", () => RewardIcons.Icon("trophy_0", 128));
        Add(atlas, "mission_trophy_icon_1", () => RewardIcons.Icon("trophy_1", 128));
        Add(atlas, "mission_trophy_icon_2", () => RewardIcons.Icon("trophy_2", 128));
        Add(atlas, "mission_trophy_icon_3", () => RewardIcons.Icon("trophy_3", 128));
        Add(atlas, "mission_trophy_icon_4", () => RewardIcons.Icon("trophy_secret", 128));
        Add(atlas, "mission_trophy_star_0", () => RewardIcons.Icon("star_off", 64));
        Add(atlas, "mission_trophy_star_1", () => RewardIcons.Icon("star_on", 64));
        Add(atlas, "window_button_1", () => HudArt.Face(WindowButton.Width, WindowButton.Height, WindowParts.PlainFace));
        Add(atlas, "window_button_3", () => HudArt.Face(WindowButton.Width, WindowButton.Height, Waiting));
        Add(atlas, "letter_gift_c", () => RewardIcons.Icon("gift_coin", 160));
        Add(atlas, "letter_gift_h", () => RewardIcons.Icon("gift_heart", 160));
    }

    private static void Add(SpriteAtlas atlas, string name, Func<Sprite> paint)
        => atlas.Add(name, () => WindowIcons.Named(name, paint()));
}
