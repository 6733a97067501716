using Engine.Core;

namespace Park.Art.Islands;

/// <summary>The main building an island is known by.</summary>
public enum BuildingKind
{
    Barn, Cottage, Cafe, Kennels, Stable, Windmill, Lodge, Pavilion, Carousel, Aquarium, FerrisWheel, Castle,
    Pyramid, Igloo, BigTop, Lighthouse, SafariHut, Temple, ClockTower, Greenhouse, BalloonStation, Aviary, SkyTower,
}

/// <summary>The second attraction an island gains at the middle grades.</summary>
public enum Attraction
{
    Pond, Playground, Market, Bandstand, Paddock, Garden, Slide, Oasis, IceRink,
}

/// <summary>The showpiece an island gains at the top grades.</summary>
public enum Landmark
{
    BellTower, Statue, Arch, Obelisk, Beacon,
}

/// <summary>What an island's ground is made of.</summary>
public enum Ground
{
    Grass, Meadow, Sand, Snow, Jungle, Paving,
}

/// <summary>How one facility's island looks: its buildings, colours, ground and greenery.</summary>
public sealed record FacilityTheme(
    BuildingKind Main, Attraction Attraction, Landmark Landmark, Ground Ground, Greenery Greenery,
    Color Wall, Color Roof, Color Accent);
