using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Park.Art.Islands;

/// <summary>
/// Where birds land on an island: on the tops of what stands there, a roof ridge, a chimney, a tree's
/// crown, so a perched bird always sits on something.
/// </summary>
internal static class Perches
{
    /// <summary>
    /// The tops of the tallest parts under <paramref name="structure"/>, tallest first, each at least
    /// <paramref name="spacing"/> from those before it; at most <paramref name="count"/> points, in world space.
    /// </summary>
    public static List<Vector3> Tops(Transform structure, int count, float spacing)
    {
        var tops = structure.GameObject.GetComponentsInChildren<Renderer>(includeInactive: true)
            .Where(r => r.Mesh is not null)
            .Select(r => r.Mesh!.LocalBounds.Transformed(r.Transform.LocalToWorldMatrix))
            .Select(b => new Vector3(b.Center.X, b.Max.Y, b.Center.Z))
            .OrderByDescending(p => p.Y)
            .ToList();
        var chosen = new List<Vector3>();
        foreach (var top in tops)
        {
            if (chosen.Count < count && chosen.TrueForAll(c => Flat(c - top).Length() >= spacing))
            {
                chosen.Add(top);
            }
        }

        return chosen;
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Z);
}
