/*
 * Holds the list that Physics.Raycast walks for the current player; Collider.OnEnable adds to it
 * and OnDisable removes from it, so a disabled collider can't be hit.
 */
using Engine.Runtime;

namespace Engine.Collision;

/// <summary>The enabled colliders of one player's active objects.</summary>
public sealed class PhysicsWorld
{
    private readonly List<Collider> _colliders = new();

    public IReadOnlyList<Collider> Colliders => _colliders;

    public static PhysicsWorld Of(Player player) => player.Service(static _ => new PhysicsWorld());

    internal static PhysicsWorld Current => Of(Player.Current);

    internal void Add(Collider collider) => _colliders.Add(collider);

    internal void Remove(Collider collider) => _colliders.Remove(collider);
}
