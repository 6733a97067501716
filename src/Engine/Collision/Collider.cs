using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.Collision;

/// <summary>
/// A simple solid for ray casts and the path-finding scan. Shapes are tested in the object's local
/// space, so they follow its position, rotation and scale.
/// </summary>
public abstract class Collider : Behaviour
{
    /// <summary>Centre of the shape in local space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>The shape's box in world space.</summary>
    public Bounds Bounds => LocalBounds.Transformed(Transform.LocalToWorldMatrix);

    protected abstract Bounds LocalBounds { get; }

    /// <summary>The nearest hit within <paramref name="maxDistance"/> of the ray's origin, if any.</summary>
    public bool Raycast(Ray ray, float maxDistance, out RaycastHit hit)
    {
        hit = default;
        if (!RaycastDistance(Transform.WorldToLocalMatrix, ray, maxDistance, out var t, out var localNormal))
        {
            return false;
        }

        var normal = Transform.TransformDirection(localNormal);
        hit = new RaycastHit(this, ray.GetPoint(t), normal.LengthSquared() > 0f ? Vector3.Normalize(normal) : normal, t);
        return true;
    }

    /// <summary>
    /// How far along the ray the shape is met, with the world-to-local matrix given, so a caller
    /// casting many rays at one collider (the walkable-ground scan) works it out once.
    /// </summary>
    internal bool RaycastDistance(in Matrix4x4 toLocal, Ray ray, float maxDistance, out float distance, out Vector3 localNormal)
    {
        var localOrigin = Vector3.Transform(ray.Origin, toLocal) - Center;

        // Unnormalised on purpose: a step of t along it is a step of t world units along the ray.
        var localDirection = Vector3.TransformNormal(ray.Direction, toLocal);
        if (!IntersectLocal(localOrigin, localDirection, out distance, out localNormal) || distance < 0f || distance > maxDistance)
        {
            return false;
        }

        return true;
    }

    /// <summary>First t ≥ 0 where origin + t·direction enters the shape (0 when it starts inside).</summary>
    protected abstract bool IntersectLocal(Vector3 origin, Vector3 direction, out float t, out Vector3 normal);

    protected internal override void OnEnable() => PhysicsWorld.Current.Add(this);

    protected internal override void OnDisable() => PhysicsWorld.Current.Remove(this);

    /// <summary>Smallest root ≥ 0 of a·t² + b·t + c = 0.</summary>
    protected static bool SolveQuadratic(float a, float b, float c, out float t)
    {
        t = 0f;
        if (MathF.Abs(a) < 1e-12f)
        {
            return false;
        }

        var disc = (b * b) - (4f * a * c);
        if (disc < 0f)
        {
            return false;
        }

        var root = MathF.Sqrt(disc);
        var near = (-b - root) / (2f * a);
        var far = (-b + root) / (2f * a);
        if (far < 0f)
        {
            return false;
        }

        t = MathF.Max(near, 0f);
        return true;
    }
}
