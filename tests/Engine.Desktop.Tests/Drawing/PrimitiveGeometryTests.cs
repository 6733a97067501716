using System.Numerics;
using Engine.Desktop.Drawing;
using Engine.Rendering;

namespace Engine.Desktop.Tests.Drawing;

public sealed class PrimitiveGeometryTests
{
    public static TheoryData<PrimitiveMesh, int> Meshes()
    {
        var data = new TheoryData<PrimitiveMesh, int>();
        PrimitiveMesh[] meshes = [PrimitiveMesh.Box(1f, 2f, 0.5f), PrimitiveMesh.Sphere(0.7f), PrimitiveMesh.Cylinder(0.4f, 2f), PrimitiveMesh.Cone(0.5f, 1f), PrimitiveMesh.Capsule(0.3f, 1.5f), PrimitiveMesh.Plane(3f, 2f)];
        foreach (var mesh in meshes)
        {
            for (var level = 0; level < PrimitiveGeometry.Levels; level++)
            {
                data.Add(mesh, level);
            }
        }

        return data;
    }

    /// <summary>
    /// Faces turned away from the eye are culled, so a triangle wound the wrong way is a hole in the
    /// model: every triangle must face outwards in the device's space (z mirrored, counter-clockwise
    /// in front), and so must the normals it is lit with, at any size the unit geometry is stretched to.
    /// </summary>
    [Theory]
    [MemberData(nameof(Meshes))]
    public void Every_triangle_faces_outwards_once_mirrored_into_the_device(PrimitiveMesh mesh, int level)
    {
        var g = PrimitiveGeometry.Build(mesh.Kind, level);
        var scale = PrimitiveGeometry.ScaleOf(mesh);
        var mirror = new Vector3(1f, 1f, -1f) * scale;
        Assert.NotEmpty(g.Indices);
        for (var i = 0; i < g.Indices.Length; i += 3)
        {
            var (a, b, c) = (g.Indices[i], g.Indices[i + 1], g.Indices[i + 2]);
            var pa = g.Positions[a] * mirror;
            var pb = g.Positions[b] * mirror;
            var pc = g.Positions[c] * mirror;
            var front = Vector3.Cross(pb - pa, pc - pa);
            var outward = mesh.Kind == PrimitiveKind.Plane ? Vector3.UnitY : (pa + pb + pc) / 3f;
            Assert.True(Vector3.Dot(front, outward) > 0f, $"triangle {i / 3} of {mesh.Kind} at level {level} faces inwards");
            var lit = (g.Normals[a] + g.Normals[b] + g.Normals[c]) * new Vector3(1f, 1f, -1f) / scale;
            Assert.True(Vector3.Dot(lit, front) > 0f, $"triangle {i / 3} of {mesh.Kind} at level {level} is lit from behind");
        }
    }

    [Fact]
    public void Coarser_levels_have_fewer_triangles_and_the_flat_kinds_one_tessellation()
    {
        var cylinder = Enumerable.Range(0, PrimitiveGeometry.Levels).Select(l => PrimitiveGeometry.Build(PrimitiveKind.Cylinder, l).Indices.Length / 3).ToArray();
        Assert.Equal([36, 28, 20, 12], cylinder);
        Assert.Equal(12, PrimitiveGeometry.Build(PrimitiveKind.Box, 3).Indices.Length / 3);
        Assert.False(PrimitiveGeometry.IsRound(PrimitiveKind.Plane));
        Assert.Equal(3, PrimitiveGeometry.LevelFor(1f));
        Assert.Equal(0, PrimitiveGeometry.LevelFor(200f));
    }
}
