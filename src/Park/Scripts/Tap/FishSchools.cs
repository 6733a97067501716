using Engine.Assets;
using Engine.Core;
using Park.Scripts.Flocks;

namespace Park.Scripts.Tap;

/// <summary>
/// The five fish schools round the ship, one per catch kind: small fish, their bigger cousins, manta
/// rays, sharks and a whale. They swim at the waterline, backs and fins above the sea, now and then
/// dipping under, and drift slowly about their anchors. They start at their resting sizes.
/// </summary>
public static class FishSchools
{
    // Per kind: the half size of the box the members wander in, their speeds and sizes, and how
    // often they steer (the big fever school of small fish spreads its steering over two frames).
    private static readonly (float Box, float MinSpeed, float MaxSpeed, float MinScale, float MaxScale, int Divisor)[] Tunables =
    [
        (3.5f, 1.2f, 2.4f, 0.8f, 1.1f, 2),
        (2.5f, 1.2f, 2.2f, 1f, 1.2f, 1),
        (3.5f, 1f, 1.8f, 0.9f, 1.1f, 1),
        (4f, 1.5f, 2.5f, 0.9f, 1.1f, 1),
        (5f, 0.8f, 1.2f, 1f, 1f, 1),
    ];

    /// <summary>Makes each anchor a school of its kind's fish; the list is indexed by catch kind.</summary>
    public static List<FlockControllerCustom> Attach(IReadOnlyList<GameObject> anchors)
    {
        ArgumentNullException.ThrowIfNull(anchors);
        var schools = new List<FlockControllerCustom>();
        for (var kind = 0; kind < anchors.Count && kind < Tunables.Length; kind++)
        {
            var (box, minSpeed, maxSpeed, minScale, maxScale, divisor) = Tunables[kind];
            var school = anchors[kind].AddComponent<FlockControllerCustom>();
            school._childPrefab = Resources.Load<GameObject>(CatchKind.All[kind].Resource)?.GetComponent<FlockChildCustom>();
            school._childAmount = FeverButton.AfterFeverSchoolSizes[kind];
            school._groupChildToFlock = true;
            school._spawnSphere = box;
            school._spawnSphereHeight = 0.05f;
            school._minSpeed = minSpeed;
            school._maxSpeed = maxSpeed;
            school._minScale = minScale;
            school._maxScale = maxScale;
            school._soarFrequency = 0f;
            school._diveFrequency = 0.15f;
            school._diveValue = 0.5f;
            school._minDamping = 1.5f;
            school._maxDamping = 3f;
            school._waypointDistance = 0.6f;
            school._randomPositionTimer = 6f;
            school._positionSphere = 1.5f;
            school._positionSphereHeight = 0f;
            school._updateDivisor = divisor;
            schools.Add(school);
        }

        return schools;
    }
}
