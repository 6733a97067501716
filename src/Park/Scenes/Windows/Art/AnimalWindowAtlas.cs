/*
 * Fills the sprite atlas with name and painter pairs for the animal windows. Register handles the
 * tabs and list badges itself, then passes the atlas to AddDetail and AddGacha; all three go
 * through Add, which hands over a function instead of a finished picture. A misspelled icon name
 * therefore surfaces only when its painter runs, not during registration. Names from SpriteNames
 * and the literal ones are lookup keys and must match what the windows request.
 */
using System.Globalization;
using Engine.Core;
using Engine.UI.Graphics;
using Park.Scripts.Modals;
using Park.Scripts.UI.Hud.Art;

namespace Park.Scenes.Windows.Art;

/// <summary>
/// The animal, detail and gacha windows' sprites in the shared atlas, under the names the windows
/// ask for, each painted the first time it is shown.
/// </summary>
public static class AnimalWindowAtlas
{
    /// <summary>
    /// Pixel size of the painted tab, which AnimalWindowBuilder also uses to size and place the tab
    /// buttons, so that picture and button stay in proportion.
    /// </summary>
    public static readonly (int Width, int Height) Tab = (320, 76);
    public static readonly (int Width, int Height) Memo = (400, 470);
    public static readonly (int Width, int Height) StateButton = (250, 84);
    public static readonly (int Width, int Height) DataPanel = (640, 230);
    public static readonly (int Width, int Height) NamePlate = (470, 96);
    public static readonly (int Width, int Height) TypePlate = (330, 56);

    /// <summary>
    /// Indexed by rank; the length also decides how many result plates are registered.
    /// </summary>
    private static readonly Color[] PlateColors = [new(0.85f, 0.62f, 0.42f), new(0.72f, 0.78f, 0.86f), new(1f, 0.8f, 0.3f)];
    private static readonly Color Cream = new(1f, 0.97f, 0.88f);

    public static void Register(SpriteAtlas atlas)
    {
        ArgumentNullException.ThrowIfNull(atlas);
        Add(atlas, "animal_header_list_on", () => HudArt.Face(Tab.Width, Tab.Height, new Color(1f, 0.72f, 0.4f)));
        Add(atlas, "animal_header_list_off", () => HudArt.Face(Tab.Width, Tab.Height, new Color(0.86f, 0.82f, 0.76f)));
        Add(atlas, "animal_header_house_on", () => HudArt.Face(Tab.Width, Tab.Height, new Color(1f, 0.72f, 0.4f)));
        Add(atlas, "animal_header_house_off", () => HudArt.Face(Tab.Width, Tab.Height, new Color(0.86f, 0.82f, 0.76f)));
        for (var level = 0; level <= 5; level++)
        {
            // Built inside the loop body so that each painter captures its own string. A painter
            // that captured level would see 6, the value after the loop, for every heart.
            var icon = "heart_" + level.ToString(CultureInfo.InvariantCulture);
            Add(atlas, SpriteNames.AnimalHeartBadge(level), () => AnimalWindowIcons.Icon(icon));
        }

        foreach (var state in new[] { "work", "free", "off" })
        {
            var icon = "state_" + state;
            Add(atlas, "animal_list_st_" + state, () => AnimalWindowIcons.Icon(icon));
            // The same badge as in the list, but painted at 96 pixels instead of the default 64.
            Add(atlas, "animal_data_memo_st_" + state, () => AnimalWindowIcons.Icon(icon, 96));
        }

        // Icons are square, so the card is as high as a staff cell is wide.
        Add(atlas, "animal_list_bg_s", () => AnimalWindowIcons.Icon("hidden_card", WindowAtlas.StaffCell.Width));
        AddDetail(atlas);
        AddGacha(atlas);
    }

    private static void AddDetail(SpriteAtlas atlas)
    {
        // The four names get identical panels, each registered separately so that a request for
        // any of them succeeds.
        foreach (var memo in new[] { "animal_data_memo", "animal_data_memo_sc", "animal_data_memo_tc", "animal_data_memo_kr" })
        {
            Add(atlas, memo, () => HudArt.Panel(Memo.Width, Memo.Height, Cream));
        }

        // The count follows the TypeColors table; each index needs a "type_" icon of the same
        // number in WindowIcons.
        for (var type = 0; type < WindowIcons.TypeColors.Length; type++)
        {
            var icon = "type_" + type.ToString(CultureInfo.InvariantCulture);
            Add(atlas, SpriteNames.DetailType(type), () => WindowIcons.Icon(icon, 96));
        }

        for (var rank = 0; rank < 3; rank++)
        {
            // Rank counts from 0 and stars from 1, so rank 0 shows one star and rank 2 three. Row
            // reserves three places by default, which gives the pictures of all ranks the same
            // width.
            var stars = rank + 1;
            Add(atlas, SpriteNames.DetailStars(rank), () => AnimalWindowIcons.Row("star", WindowIcons.Icon("star"), stars));
        }

        Add(atlas, "animal_data_state_button_0", () => HudArt.Face(StateButton.Width, StateButton.Height, new Color(0.78f, 0.78f, 0.8f)));
        Add(atlas, "animal_data_state_button_1", () => HudArt.Face(StateButton.Width, StateButton.Height, new Color(0.55f, 0.85f, 0.45f)));
        Add(atlas, "animal_data_state_button_2", () => HudArt.Face(StateButton.Width, StateButton.Height, new Color(0.55f, 0.75f, 1f)));
        Add(atlas, "main_gacha_share_android", () => AnimalWindowIcons.Icon("share"));
    }

    private static void AddGacha(SpriteAtlas atlas)
    {
        string[] kinds = ["normal", "premium", "pickup"];
        // Runs parallel to kinds: entries with the same index belong together, and that index is
        // also the number in the "ticket_" and "box_" icons. The card names are written out
        // because they cannot be composed from the kinds.
        string[] cards = ["animal_gacha_point_card_ticket_normal_on", "animal_gacha_point_card_ticket_premiuml_on", "animal_gacha_point_card_ticket_pickupl_on"];
        for (var kind = 0; kind < kinds.Length; kind++)
        {
            var n = kind.ToString(CultureInfo.InvariantCulture);
            Add(atlas, cards[kind], () => AnimalWindowIcons.Icon("ticket_" + n, 96));
            Add(atlas, "button_ticket_" + kinds[kind], () => AnimalWindowIcons.Icon("ticket_" + n));
            Add(atlas, "gacha_box_" + kinds[kind], () => AnimalWindowIcons.Icon("box_" + n, 256));
        }

        Add(atlas, "animal_gacha_point_card_ticket_off", () => AnimalWindowIcons.Icon("ticket_off", 96));
        Add(atlas, "gacha_data_n", () => HudArt.Panel(DataPanel.Width, DataPanel.Height, new Color(0.86f, 0.93f, 1f)));
        Add(atlas, "gacha_data_p", () => HudArt.Panel(DataPanel.Width, DataPanel.Height, new Color(1f, 0.92f, 0.78f)));
        Add(atlas, "button_coin_l", () => HudArt.Icon("coin"));
        Add(atlas, "button_diamond_l", () => HudArt.Icon("diamond"));
        for (var rank = 0; rank < PlateColors.Length; rank++)
        {
            // A copy per turn, as the painter runs later, when rank has already moved past the end
            // of the array.
            var color = PlateColors[rank];
            Add(atlas, SpriteNames.ResultPlate(rank), () => HudArt.Face(NamePlate.Width, NamePlate.Height, color));
        }

        for (var type = 0; type < WindowIcons.TypeColors.Length; type++)
        {
            var color = WindowIcons.TypeColors[type];
            Add(atlas, SpriteNames.ResultTypePlate(type), () => HudArt.Face(TypePlate.Width, TypePlate.Height, color));
        }
    }

    /// <summary>
    /// The one name serves both as the atlas key and as the name given to the painted sprite.
    /// </summary>
    private static void Add(SpriteAtlas atlas, string name, Func<Sprite> paint)
        => atlas.Add(name, () => WindowIcons.Named(name, paint()));
}
