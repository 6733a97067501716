using Engine.Rendering;

namespace Park.Art.Kit;

/// <summary>
/// The park's own object layers: walkable ground, buildings walkers keep out of, and the layers of
/// the off-screen preview stages ("UI" for animals and effects, "House" for the gacha houses).
/// </summary>
public static class ParkLayers
{
    public const int Ground = 8;
    public const int Building = 9;
    public const int House = 10;

    public static int GroundMask => 1 << Ground;

    public static int BuildingMask => 1 << Building;

    /// <summary>The layers of the preview stages, which the park's own light leaves alone.</summary>
    public static int PreviewMask => (1 << LayerMask.NameToLayer("UI")) | (1 << House);

    /// <summary>Names the layers; safe to call again.</summary>
    public static void Define()
    {
        LayerMask.Define(Ground, "Ground");
        LayerMask.Define(Building, "Building");
        LayerMask.Define(House, "House");
    }
}
