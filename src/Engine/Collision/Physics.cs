using System.Numerics;
using Engine.Rendering;

namespace Engine.Collision;

/// <summary>Ray casts against the enabled colliders of the running player.</summary>
public static class Physics
{
    /// <summary>True when a ray hits a collider on a layer of <paramref name="layerMask"/> within <paramref name="maxDistance"/>.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity, int layerMask = LayerMask.DefaultRaycastLayers)
        => Raycast(new Ray(origin, direction), out _, maxDistance, layerMask);

    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = LayerMask.DefaultRaycastLayers)
        => Raycast(new Ray(origin, direction), out hit, maxDistance, layerMask);

    /// <summary>The nearest hit along the ray, if any.</summary>
    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = LayerMask.DefaultRaycastLayers)
    {
        hit = default;
        var found = false;
        foreach (var collider in PhysicsWorld.Current.Colliders)
        {
            if (!LayerMask.Includes(layerMask, collider.GameObject.Layer))
            {
                continue;
            }

            if (collider.Raycast(ray, found ? hit.Distance : maxDistance, out var candidate))
            {
                hit = candidate;
                found = true;
            }
        }

        return found;
    }
}
