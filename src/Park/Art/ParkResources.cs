using Engine.Assets;
using Park.Art.Animals;
using Park.Art.Ships;
using Park.Scripts.DataBank;

namespace Park.Art;

/// <summary>Registers the park's procedural models under the resource paths the game loads them by.</summary>
public static class ParkResources
{
    /// <summary>
    /// Registers "Animals/" + model name (walking animals) and "Animals/" + model name + "_Flock"
    /// (flock members of the flying species) for every species, and the ship models "Ship/lv_0".."Ship/lv_6"
    /// with the coin "Ship/SM_Icon_Coin_01". Each template is built on its first load.
    /// </summary>
    public static void Register(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        for (var n = 0; n < Config.ANIMAL_MODEL_NAME.Count; n++)
        {
            var species = n;
            var name = Config.ANIMAL_MODEL_NAME[n];
            registry.RegisterTemplate("Animals/" + name, () => AnimalModels.Build(species));
            if (Array.IndexOf(SpeciesNames.Flying, n) >= 0)
            {
                registry.RegisterTemplate("Animals/" + name + "_Flock", () => AnimalModels.BuildFlockMember(species));
            }
        }

        for (var level = 0; level <= ShipModels.MaxLevel; level++)
        {
            var l = level;
            registry.RegisterTemplate("Ship/lv_" + level.ToString(System.Globalization.CultureInfo.InvariantCulture), () => ShipModels.Build(l));
        }

        registry.RegisterTemplate(ShipModels.CoinPath, ShipModels.BuildCoin);
    }
}
