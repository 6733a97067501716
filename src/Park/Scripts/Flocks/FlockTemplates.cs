using Engine.Core;

namespace Park.Scripts.Flocks;

/// <summary>
/// The flock controllers of flying animals: one bird a flock, which circles, soars and dives over its
/// place at an easy pace, lower and wider for a free bird, close over its island for a staff bird.
/// </summary>
public static class FlockTemplates
{
    public static GameObject Free()
    {
        var flock = Animal("FlockController");
        flock._positionSphere = 22f;
        flock._positionSphereHeight = 10f;
        flock._randomPositionTimer = 12f;
        return flock.GameObject;
    }

    public static GameObject Staff()
    {
        var flock = Animal("FlockController_facility");
        flock._positionSphere = 5f;
        flock._positionSphereHeight = 2f;
        flock._randomPositionTimer = 8f;
        return flock.GameObject;
    }

    private static FlockControllerCustom Animal(string name)
    {
        var flock = new GameObject(name).AddComponent<FlockControllerCustom>();
        flock._childAmount = 1;
        flock._groupChildToFlock = true;
        flock._minSpeed = 3f;
        flock._maxSpeed = 5.5f;
        flock._minScale = 1f;
        flock._maxScale = 1f;
        flock._spawnSphere = 6f;
        flock._spawnSphereHeight = 2.5f;
        flock._soarFrequency = 0.3f;
        flock._diveFrequency = 0.25f;
        flock._diveValue = 3f;
        flock._minDamping = 1f;
        flock._maxDamping = 1.8f;
        flock._waypointDistance = 1.2f;
        flock._flatSoar = true;
        return flock;
    }
}
