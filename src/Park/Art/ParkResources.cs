using Engine.Assets;
using Park.Art.Ships;

namespace Park.Art;

/// <summary>Registers the park's procedural models under the resource paths the game loads them by.</summary>
public static class ParkResources
{
    /// <summary>
    /// Registers the ship models "Ship/lv_0".."Ship/lv_6" with the coin "Ship/SM_Icon_Coin_01"; each
    /// template is built on its first load. The animals, which carry the game's behaviours, are
    /// registered with those (Park.Scripts.Animals.AnimalTemplates).
    /// </summary>
    public static void Register(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        for (var level = 0; level <= ShipModels.MaxLevel; level++)
        {
            var l = level;
            registry.RegisterTemplate("Ship/lv_" + level.ToString(System.Globalization.CultureInfo.InvariantCulture), () => ShipModels.Build(l));
        }

        registry.RegisterTemplate(ShipModels.CoinPath, ShipModels.BuildCoin);
    }
}
