using Engine.Diagnostics;

namespace Park.Scripts.ParkController;

// Stand-in for spawning and removing animals: records what the park asked for.
public sealed partial class GameManager
{
    public List<(int Type, int FacilityNo)> DeployedAnimals { get; } = new();

    public List<int> DestroyedAnimals { get; } = new();

    public void DeployAnimal(int type, int facilityNo)
    {
        DeployedAnimals.Add((type, facilityNo));
        Log.Debug("[GameManager] DeployAnimal " + type + " " + facilityNo);
    }

    public void DestroyAnimal(int type)
    {
        if (type >= 0)
        {
            DestroyedAnimals.Add(type);
        }
    }
}
