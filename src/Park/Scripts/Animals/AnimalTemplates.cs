using Engine.Assets;
using Engine.Core;
using Park.Art.Animals;
using Park.Scripts.Animals.Overlay;
using Park.Scripts.DataBank;
using Park.Scripts.Flocks;

namespace Park.Scripts.Animals;

/// <summary>
/// The templates the park spawns animals from: "Animals/" + model name (a walking animal),
/// "Animals/" + model name + "_Flock" (a flock member of a flying species), the flock controllers
/// "FlockController" (free) and "FlockController_facility" (staff), and the overlay
/// "UIPrefab/FreeAnimalFollowUI". Each is built on its first load.
/// </summary>
public static class AnimalTemplates
{
    public const string FreeFlockPath = "FlockController";
    public const string StaffFlockPath = "FlockController_facility";

    public static string WalkerPath(string modelName) => "Animals/" + modelName;

    public static string FlockMemberPath(string modelName) => "Animals/" + modelName + "_Flock";

    public static void Register(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        for (var n = 0; n < Config.ANIMAL_MODEL_NAME.Count; n++)
        {
            var species = n;
            var name = Config.ANIMAL_MODEL_NAME[n];
            registry.RegisterTemplate(WalkerPath(name), () => Walker(species, name));
            if (Array.IndexOf(SpeciesNames.Flying, n) >= 0)
            {
                registry.RegisterTemplate(FlockMemberPath(name), () => FlockMember(species, name));
            }
        }

        registry.RegisterTemplate(FreeFlockPath, () => FlockTemplates.Free());
        registry.RegisterTemplate(StaffFlockPath, () => FlockTemplates.Staff());
        registry.RegisterTemplate(FollowUITemplate.Path, FollowUITemplate.Build);
    }

    private static GameObject Walker(int species, string name)
    {
        var model = AnimalModels.Build(species);
        model.AddComponent<FreeAnimalController>()._modelName = name;
        model.AddComponent<FreeAnimalUIHolder>();
        return model;
    }

    // The overlay and the follow camera track the member's own point "Sphere", so it is lifted out of
    // the model to hang right under the member.
    private static GameObject FlockMember(int species, string name)
    {
        var member = AnimalModels.BuildFlockMember(species);
        var model = member.Transform.GetChild(0);
        model.Find(AnimalModels.SphereName)?.SetParent(member.Transform, true);
        var child = member.AddComponent<FlockChildCustom>();
        child._model = model.GameObject;
        child._modelName = name;
        member.AddComponent<FreeAnimalUIHolder>();
        return member;
    }
}
