using Engine.Core;
using Park.Scripts.Animals.Overlay;

namespace Park.Scripts.Animals;

/// <summary>On an animal or flock member: the overlay that belongs to it, for the follow camera.</summary>
public sealed class FreeAnimalUIHolder : Behaviour
{
    public FreeAnimalFollowUI? _ui;
}
