/*
 * Builds the three simplified models of a species from the Silhouette its finest model leaves
 * behind, so they keep the same proportions and pivot without knowing how each body plan was put
 * together.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Park.Art.Kit;

namespace Park.Art.Animals;

/// <summary>The three coarser detail levels of a species: body, head and face, then body and head, then the body alone.</summary>
internal static class CoarseLevels
{
    /// <summary>
    /// Runs lazily: nothing is built until the result is enumerated, and a second enumeration would
    /// build three new objects.
    /// </summary>
    public static IEnumerable<GameObject> Build(SpeciesArt art, Silhouette shape, Palette palette)
    {
        for (var level = 1; level <= 3; level++)
        {
            var b = new ModelBuilder(art.CompactName + "_LOD" + level.ToString(System.Globalization.CultureInfo.InvariantCulture));
            // The silhouette's length leaves out the round ends, so both radii are added: 0.55
            // with radius 0.25 gives 1.05.
            var length = shape.BodyLength + (shape.BodyRadius * 2f);
            b.Part("Body", PrimitiveMesh.Capsule(shape.BodyRadius, length), palette[art.Main], shape.BodyCentre, null,
                shape.BodyUpright ? default : new Vector3(90f, 0f, 0f), skinned: true);
            if (level < 3)
            {
                b.Part("Head", PrimitiveMesh.Sphere(shape.HeadRadius), palette[art.Main], shape.HeadCentre, skinned: true);
            }

            if (level == 1)
            {
                b.Part("Face", PrimitiveMesh.Sphere(shape.HeadRadius * 0.45f), palette[art.Detail],
                    shape.HeadCentre + new Vector3(0f, -shape.HeadRadius * 0.2f, shape.HeadRadius * 0.9f), skinned: true);
            }

            yield return b.Build();
        }
    }
}
