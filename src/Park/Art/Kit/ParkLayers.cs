using Engine.Rendering;

namespace Park.Art.Kit;

/// <summary>The park's own object layers: walkable ground and buildings walkers keep out of.</summary>
public static class ParkLayers
{
    public const int Ground = 8;
    public const int Building = 9;

    public static int GroundMask => 1 << Ground;

    public static int BuildingMask => 1 << Building;

    /// <summary>Names the layers; safe to call again.</summary>
    public static void Define()
    {
        LayerMask.Define(Ground, "Ground");
        LayerMask.Define(Building, "Building");
    }
}
