using System.Numerics;
using Engine.Core;
using Engine.Pathfinding;
using Engine.Rendering;

namespace Park.Art.World;

/// <summary>
/// The park's scene objects, each by the role the park controller, the target manager, the
/// cameras and the tap and fever buttons give it. Lists are indexed by facility 0..22.
/// </summary>
public sealed class ParkWorldObjects
{
    public required GameObject Root { get; init; }

    public required GameObject Water { get; init; }

    /// <summary>The fever's golden sea, hidden until a fever starts.</summary>
    public required GameObject WaterFever { get; init; }

    public required Light Sun { get; init; }

    /// <summary>The rendering camera, at the overview start pose; the sky is its background.</summary>
    public required Camera MainCamera { get; init; }

    /// <summary>Virtual cameras over the ship, hidden until tapping or a fever shows them; the fever's wins while both show.</summary>
    public required GameObject TapCamera { get; init; }

    public required GameObject FeverCamera { get; init; }

    /// <summary>The islands "buildings_00".."buildings_22", hidden until shown.</summary>
    public required IReadOnlyList<GameObject> Islands { get; init; }

    /// <summary>The presentation camera of each island, hidden outside a sequence.</summary>
    public required IReadOnlyList<GameObject> UnlockCameras { get; init; }

    /// <summary>Where each island's unlock celebration bursts.</summary>
    public required IReadOnlyList<Vector3> IslandEffects { get; init; }

    /// <summary>The free-walk target group of each island (a child of the island; its children are the targets).</summary>
    public required IReadOnlyList<GameObject> FreeTargetGroups { get; init; }

    /// <summary>The staff walk path of each facility (its descendants are the targets).</summary>
    public required IReadOnlyList<GameObject> StaffPaths { get; init; }

    /// <summary>The perch group of each facility's flying staff (its children are the perches).</summary>
    public required IReadOnlyList<GameObject> StaffLandingSpots { get; init; }

    /// <summary>The perch group of free-flying animals; always present.</summary>
    public required GameObject FreeLandingSpots { get; init; }

    /// <summary>The extra free perch of each island (a child of <see cref="FreeLandingSpots"/>), hidden until its island shows.</summary>
    public required IReadOnlyList<GameObject> IslandFreePerches { get; init; }

    /// <summary>The five fish schools' anchors by catch kind.</summary>
    public required IReadOnlyList<GameObject> FishSchools { get; init; }

    /// <summary>The parent of spawned animals.</summary>
    public required GameObject AnimalBox { get; init; }

    /// <summary>The walkable grid over every island and bridge; it is the active graph and still needs a scan.</summary>
    public required GridGraph Graph { get; init; }
}
