/*
 * Maps a facility number to the theme its island is built from. The table is filled once, when the
 * type is first used, each row going through T, which turns byte colour channels into engine
 * colours. For then only indexes the table, so repeated calls for one facility return the same
 * shared record. IslandBuilder.Build fetches the theme first and hands it to its stage builders,
 * which read the ground, greenery and colours from it and pass it on to the building, attraction
 * and landmark code.
 */
using Park.Art.Kit;

namespace Park.Art.Islands;

/// <summary>
/// The look of every facility, by facility number. Waterside facilities (type 1) get ponds and
/// pools, the desert one (type 2) sand and an oasis, the polar one (type 3) snow, the two bird
/// facilities (type 4) tall aviaries that reach up to their flocks; the rest are farms, shops and rides.
/// </summary>
public static class FacilityThemes
{
    /// <summary>
    /// The row's position is the facility number, since nothing in a row names it: For(12) gives
    /// the Pyramid row and For(13) the Igloo row. Inserting or moving a row therefore shifts the
    /// look of the facilities after it, so a new facility goes at the end. The 23 rows cover 0 to
    /// 22, and any other number makes For throw an IndexOutOfRangeException. The three colour
    /// tuples are wall, roof and accent in that order; they share one type, so a swapped pair still
    /// compiles.
    /// </summary>
    private static readonly FacilityTheme[] Themes =
    [
        T(BuildingKind.Barn, Attraction.Paddock, Landmark.Statue, Ground.Grass, Greenery.Leafy, (196, 60, 50), (240, 236, 226), (250, 250, 250)),
        T(BuildingKind.Cottage, Attraction.Garden, Landmark.Arch, Ground.Meadow, Greenery.Leafy, (250, 236, 200), (230, 120, 80), (255, 180, 200)),
        T(BuildingKind.Cafe, Attraction.Market, Landmark.BellTower, Ground.Paving, Greenery.Leafy, (255, 245, 225), (80, 170, 220), (250, 90, 90)),
        T(BuildingKind.Kennels, Attraction.Playground, Landmark.Statue, Ground.Grass, Greenery.Leafy, (120, 170, 230), (60, 80, 160), (255, 210, 80)),
        T(BuildingKind.Stable, Attraction.Paddock, Landmark.Obelisk, Ground.Meadow, Greenery.Leafy, (170, 110, 70), (110, 70, 50), (240, 220, 170)),
        T(BuildingKind.Windmill, Attraction.Garden, Landmark.Arch, Ground.Meadow, Greenery.Leafy, (245, 240, 230), (160, 80, 60), (255, 220, 90)),
        T(BuildingKind.Lodge, Attraction.Slide, Landmark.BellTower, Ground.Grass, Greenery.Pine, (150, 100, 60), (70, 110, 70), (230, 200, 140)),
        T(BuildingKind.Pavilion, Attraction.Pond, Landmark.Arch, Ground.Grass, Greenery.Leafy, (250, 250, 245), (90, 170, 170), (110, 200, 240)),
        T(BuildingKind.Carousel, Attraction.Playground, Landmark.Beacon, Ground.Paving, Greenery.Leafy, (250, 200, 220), (220, 60, 110), (255, 230, 100)),
        T(BuildingKind.Aquarium, Attraction.Pond, Landmark.Obelisk, Ground.Sand, Greenery.Palm, (120, 200, 230), (40, 120, 190), (255, 255, 255)),
        T(BuildingKind.FerrisWheel, Attraction.Market, Landmark.Beacon, Ground.Paving, Greenery.Leafy, (255, 255, 255), (250, 120, 60), (90, 160, 240)),
        T(BuildingKind.Castle, Attraction.Bandstand, Landmark.Statue, Ground.Grass, Greenery.Leafy, (220, 210, 200), (110, 80, 180), (255, 215, 80)),
        T(BuildingKind.Pyramid, Attraction.Oasis, Landmark.Obelisk, Ground.Sand, Greenery.Cactus, (230, 200, 130), (200, 150, 80), (70, 160, 200)),
        T(BuildingKind.Igloo, Attraction.IceRink, Landmark.Beacon, Ground.Snow, Greenery.Crystal, (245, 250, 255), (150, 200, 240), (80, 140, 220)),
        T(BuildingKind.BigTop, Attraction.Bandstand, Landmark.Beacon, Ground.Paving, Greenery.Leafy, (250, 250, 250), (220, 40, 50), (255, 210, 60)),
        T(BuildingKind.Lighthouse, Attraction.Pond, Landmark.Statue, Ground.Sand, Greenery.Palm, (250, 250, 250), (210, 50, 50), (80, 110, 200)),
        T(BuildingKind.SafariHut, Attraction.Paddock, Landmark.Arch, Ground.Sand, Greenery.Palm, (200, 160, 100), (170, 140, 70), (120, 90, 50)),
        T(BuildingKind.Temple, Attraction.Garden, Landmark.Obelisk, Ground.Jungle, Greenery.Palm, (150, 160, 140), (110, 130, 100), (230, 190, 60)),
        T(BuildingKind.ClockTower, Attraction.Market, Landmark.Statue, Ground.Paving, Greenery.Leafy, (200, 130, 100), (60, 80, 100), (240, 230, 200)),
        T(BuildingKind.Greenhouse, Attraction.Garden, Landmark.Arch, Ground.Meadow, Greenery.Leafy, (200, 240, 230), (120, 200, 180), (250, 130, 170)),
        T(BuildingKind.BalloonStation, Attraction.Slide, Landmark.Beacon, Ground.Grass, Greenery.Leafy, (240, 230, 210), (250, 150, 40), (90, 190, 110)),
        T(BuildingKind.Aviary, Attraction.Pond, Landmark.BellTower, Ground.Jungle, Greenery.Palm, (230, 230, 220), (60, 150, 120), (250, 190, 50)),
        T(BuildingKind.SkyTower, Attraction.Garden, Landmark.Beacon, Ground.Meadow, Greenery.Pine, (235, 240, 250), (90, 120, 220), (250, 200, 230)),
    ];

    /// <summary>The look of facility <paramref name="facility"/> (0..22).</summary>
    public static FacilityTheme For(int facility) => Themes[facility];

    /// <summary>
    /// Lets a row give its colours as plain 0..255 triples. Palette.Rgb divides each channel by 255
    /// without a range check, so (230, 200, 130) becomes about (0.90, 0.78, 0.51). Equal triples
    /// give equal colours, which a Palette draws with one material.
    /// </summary>
    private static FacilityTheme T(
        BuildingKind main, Attraction attraction, Landmark landmark, Ground ground, Greenery greenery,
        (int R, int G, int B) wall, (int R, int G, int B) roof, (int R, int G, int B) accent)
        => new(main, attraction, landmark, ground, greenery,
            Palette.Rgb(wall.R, wall.G, wall.B), Palette.Rgb(roof.R, roof.G, roof.B), Palette.Rgb(accent.R, accent.G, accent.B));
}
