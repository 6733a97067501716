/*
 * Builds sprite names by joining a fixed prefix to a number or code, so that code showing a
 * picture and code supplying it agree on the spelling. Facility and animal numbers go through
 * TwoDigits, while types, ranks and heart levels are written without padding. The invariant
 * culture keeps the names the same whatever the device's language.
 */
using System.Globalization;

namespace Park.Scripts.Modals;

/// <summary>The atlas names of the windows' numbered pictures, shared by the windows that show them and the atlas that paints them.</summary>
public static class SpriteNames
{
    public static string FacilityPicture(int facility) => "buildings_img_" + TwoDigits(facility);

    /// <summary>The facility's picture on the quick level-up card.</summary>
    public static string FarmIcon(int facility) => "main_farm_icon_" + TwoDigits(facility);

    public static string FacilityType(int type) => "buildings_img_type_" + type.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Takes the facility number, padded, not the type number that FacilityType takes.
    /// </summary>
    public static string FacilityTypeBg(int facility) => "buildings_img_type_bg_" + TwoDigits(facility);

    public static string StaffIcon(int animal) => "buildings_staff_icon_" + TwoDigits(animal);

    public static string StaffListBuilding(int facility) => "buildings_staff_list_buildings_" + TwoDigits(facility);

    public static string StaffListType(int type) => "buildings_staff_list_type_" + type.ToString(CultureInfo.InvariantCulture);

    public static string AnimalListImage(int animal) => "animal_list_img_" + TwoDigits(animal);

    public static string AnimalHeartBadge(int heartLv) => "animal_list_st_heart_" + heartLv.ToString(CultureInfo.InvariantCulture);

    public static string DetailType(int type) => "animal_data_memo_type_" + type.ToString(CultureInfo.InvariantCulture);

    public static string DetailStars(int rank) => "animal_data_star_" + rank.ToString(CultureInfo.InvariantCulture);

    public static string ResultPlate(int rank) => "gacha_result_plate_" + rank.ToString(CultureInfo.InvariantCulture);

    public static string ResultTypePlate(int type) => "gacha_result_plate_type_" + type.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The code is appended unchanged, so its case and any padding must already match the atlas.
    /// </summary>
    public static string InventionIcon(string code) => "invention_Item_icon_" + code;

    /// <summary>
    /// Pads to at least two digits: 7 gives "07", 12 gives "12" and 100 stays "100".
    /// </summary>
    private static string TwoDigits(int n) => n.ToString("00", CultureInfo.InvariantCulture);
}
