/*
 * Register fills the shared atlas with pairs of a name and a paint function, so startup stores
 * only closures and a picture costs time when a window first asks for it. Several names may lead
 * to one picture: the painters in FacilityPictures, AnimalPortraits and WindowIcons do the work,
 * and Add gives the result the name that was asked for. The size fields are shared with the window
 * builders, which lay out their boxes from the same numbers the panels are painted at.
 */
using System.Globalization;
using Engine.Assets;
using Engine.Core;
using Engine.UI.Graphics;
using Park.Scripts.DataBank;
using Park.Scripts.Modals;
using Park.Scripts.UI.Hud.Art;

namespace Park.Scenes.Windows.Art;

/// <summary>
/// Adds the windows' sprites to the shared atlas "SpriteAtlas" under the names the windows ask
/// for: facility pictures, habitat badges, animal portraits, row backgrounds and invention icons.
/// Each is painted the first time a window shows it.
/// </summary>
public static class WindowAtlas
{
    /// <summary>The row sizes the backgrounds are painted at.</summary>
    public static readonly (int Width, int Height) FacilityRow = (660, 280);

    /// <summary>
    /// The three "item_bg" panels take the full size; the phase headings keep the width of 660 but
    /// are 90 high.
    /// </summary>
    public static readonly (int Width, int Height) InventionRow = (660, 170);

    /// <summary>
    /// FacilityDetailTemplate sizes its type panel from this, but writes 230 by 110 by hand for its
    /// staff panel, so a new size has to be entered there too.
    /// </summary>
    public static readonly (int Width, int Height) TypePanel = (230, 110);

    /// <summary>
    /// Width alone sizes the square frame and crossed cell, so Height must stay equal to it for
    /// them to fit StaffCellFace.
    /// </summary>
    public static readonly (int Width, int Height) StaffCell = (150, 150);

    /// <summary>Which HUD icon, or window icon, pictures each invention effect code.</summary>
    private static readonly Dictionary<char, Func<Sprite>> InventionIcons = new()
    {
        ['a'] = () => HudArt.Icon("setting"),
        ['b'] = () => HudArt.Icon("heart"),
        ['c'] = () => HudArt.Icon("coin"),
        ['d'] = () => WindowIcons.Icon("capsule"),
        ['e'] = () => HudArt.Icon("paw"),
        ['f'] = () => HudArt.Icon("friendship"),
        ['g'] = () => WindowIcons.Icon("clover"),
        ['h'] = () => HudArt.Icon("time"),
        ['i'] = () => HudArt.Icon("present"),
        ['j'] = () => WindowIcons.Icon("moon"),
        ['k'] = () => HudArt.Icon("video"),
        ['l'] = () => HudArt.Icon("fever"),
        ['m'] = () => HudArt.Icon("fish"),
        ['n'] = () => WindowIcons.Icon("ship"),
    };

    public static void Register(ResourceRegistry resources)
    {
        // An atlas that is already registered is kept and added to.
        if (!resources.Contains("SpriteAtlas"))
        {
            resources.Register("SpriteAtlas", static () => new SpriteAtlas());
        }

        var atlas = resources.Load<SpriteAtlas>("SpriteAtlas");
        // "buildings_bg", added by AddPanels, marks an atlas that has been filled, so a second
        // call changes nothing. Renaming that panel means changing this test as well.
        if (atlas is null || atlas.Contains("buildings_bg"))
        {
            return;
        }

        for (var n = 0; n < Config.FACILITY_SIZE; n++)
        {
            // A for loop has one variable for all its turns. Without this copy, each closure would
            // run later with n equal to FACILITY_SIZE, one past the last facility.
            var no = n;
            Add(atlas, SpriteNames.FacilityPicture(n), () => FacilityPictures.For(no));
            Add(atlas, SpriteNames.StaffListBuilding(n), () => FacilityPictures.For(no));
            Add(atlas, SpriteNames.FarmIcon(n), () => FacilityPictures.For(no));
        }

        for (var n = 0; n < Config.ANIMAL_MODEL_NAME.Count; n++)
        {
            var no = n;
            Add(atlas, SpriteNames.StaffIcon(n), () => AnimalPortraits.For(no));
            Add(atlas, SpriteNames.AnimalListImage(n), () => AnimalPortraits.For(no));
        }

        for (var type = 0; type < WindowIcons.TypeColors.Length; type++)
        {
            // The string is declared inside the loop, so each closure holds its own. It must match
            // a key in WindowIcons, such as "type_3".
            var icon = "type_" + type.ToString(CultureInfo.InvariantCulture);
            Add(atlas, SpriteNames.FacilityType(type), () => WindowIcons.Icon(icon));
            Add(atlas, SpriteNames.StaffListType(type), () => WindowIcons.Icon(icon));
        }

        foreach (var (code, icon) in InventionIcons)
        {
            Add(atlas, SpriteNames.InventionIcon(code.ToString()), icon);
        }

        AddPanels(atlas);
        SettingsArt.AddTo(atlas);
        AnimalWindowAtlas.Register(atlas);
        Add(atlas, "buildings_staff_button", () => WindowIcons.Icon("staff_slot"));
        Add(atlas, "animal_list_top_s", () => WindowIcons.Icon("staff_frame", StaffCell.Width));
    }

    /// <summary>The plain background of a staff cell.</summary>
    public static Sprite StaffCellFace() => HudArt.Face(StaffCell.Width, StaffCell.Height, new Color(1f, 0.96f, 0.86f));

    public static Sprite TypePanelFace(Color tint) => HudArt.Panel(TypePanel.Width, TypePanel.Height, tint);

    private static void AddPanels(SpriteAtlas atlas)
    {
        Add(atlas, "buildings_bg", () => HudArt.Panel(FacilityRow.Width, FacilityRow.Height, new Color(1f, 0.97f, 0.88f)));
        Add(atlas, "buildings_bg_lock", () => HudArt.Panel(FacilityRow.Width, FacilityRow.Height, new Color(0.8f, 0.8f, 0.78f)));
        Add(atlas, SpriteNames.FacilityTypeBg(7), () => TypePanelFace(new Color(0.78f, 0.9f, 1f)));
        Add(atlas, SpriteNames.FacilityTypeBg(13), () => TypePanelFace(new Color(0.9f, 0.96f, 1f)));
        Add(atlas, "item_bg", () => HudArt.Panel(InventionRow.Width, InventionRow.Height, new Color(1f, 0.97f, 0.88f)));
        Add(atlas, "item_bg_lock", () => HudArt.Panel(InventionRow.Width, InventionRow.Height, new Color(0.78f, 0.78f, 0.76f)));
        Add(atlas, "item_bg_comp", () => HudArt.Panel(InventionRow.Width, InventionRow.Height, new Color(1f, 0.9f, 0.55f)));
        Add(atlas, "invention_phase_0", () => HudArt.Panel(InventionRow.Width, 90, new Color(0.6f, 0.8f, 1f)));
        Add(atlas, "invention_phase_1", () => HudArt.Panel(InventionRow.Width, 90, new Color(0.78f, 0.78f, 0.8f)));
        Add(atlas, "animal_list_x", () => WindowIcons.Icon("crossed_cell", StaffCell.Width));
    }

    /// <summary>
    /// Paints only when the atlas calls the closure, then renames the sprite from its painter's
    /// name to the atlas name.
    /// </summary>
    private static void Add(SpriteAtlas atlas, string name, Func<Sprite> paint)
        => atlas.Add(name, () => WindowIcons.Named(name, paint()));
}
