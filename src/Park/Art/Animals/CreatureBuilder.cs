using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Park.Art.Kit;

namespace Park.Art.Animals;

/// <summary>
/// Builds the finest detail level of a species from primitives, in units before the species' size,
/// facing +z. Meshes hang directly under the level's object, which whole-body motions move; the
/// joints the animator turns are empty groups ("Head", "LegFL", "WingL", "Tail", "Head/EarL"), so a
/// turn swings the part about its joint.
/// </summary>
internal sealed partial class CreatureBuilder
{
    private static readonly Color Black = new(0.08f, 0.08f, 0.1f);
    private readonly SpeciesArt _art;
    private readonly Palette _palette;
    private readonly ModelBuilder _b;
    private int _serial;

    private CreatureBuilder(SpeciesArt art, Palette palette, string name)
    {
        _art = art;
        _palette = palette;
        _b = new ModelBuilder(name);
    }

    /// <summary>The detail level's own object, which the whole-body motions move.</summary>
    private string Top => _b.Root.Name;

    /// <summary>Where the body and head ended up, for the coarser levels and the overlay point.</summary>
    public Silhouette Shape { get; private set; }

    public static (GameObject Lod0, Silhouette Shape) Build(SpeciesArt art, Palette palette)
    {
        var c = new CreatureBuilder(art, palette, art.CompactName + "_LOD0");
        switch (art.Plan)
        {
            case BodyPlan.Bird or BodyPlan.Flyer:
                c.BuildBird();
                break;
            case BodyPlan.UprightBird:
                c.BuildUprightBird();
                break;
            case BodyPlan.Reptile:
                c.BuildReptile();
                break;
            case BodyPlan.Seal:
                c.BuildSeal();
                break;
            case BodyPlan.Crab:
                c.BuildCrab();
                break;
            case BodyPlan.Frog:
                c.BuildFrog();
                break;
            default:
                c.BuildQuadruped();
                break;
        }

        return (c._b.Build(), c.Shape);
    }

    // Every mesh is skinned, so the overlay finds the body and a silhouette can blacken the whole model.
    private void Mesh(string name, PrimitiveMesh mesh, Color color, Vector3 at, string parent, Vector3 euler = default, Vector3? scale = null)
        => _b.Part(name, mesh, _palette[color], at, parent, euler, scale, skinned: true);

    /// <summary>A mesh whose name nobody looks up, numbered so the builder's names stay apart.</summary>
    private void Bit(string name, PrimitiveMesh mesh, Color color, Vector3 at, string parent, Vector3 euler = default, Vector3? scale = null)
        => Mesh(name + " " + (++_serial).ToString(System.Globalization.CultureInfo.InvariantCulture), mesh, color, at, parent, euler, scale);

    private void Eyes(float spread, float height, float forward, float radius, string parent = "Head")
    {
        for (var side = -1; side <= 1; side += 2)
        {
            Bit("Eye", PrimitiveMesh.Sphere(radius), Black, new Vector3(side * spread, height, forward), parent);
        }
    }

    /// <summary>A pair of joints mirrored on x, named name + "L" and name + "R".</summary>
    private void Pair(string name, Vector3 at, string parent, Action<string, int> dress)
    {
        for (var side = -1; side <= 1; side += 2)
        {
            var joint = name + (side < 0 ? "L" : "R");
            _b.Group(joint, at with { X = at.X * side }, parent);
            dress(joint, side);
        }
    }

    /// <summary>The colour for markings: a darker shade of the body, or the accent on very light or dark bodies.</summary>
    private Color Marking()
    {
        var m = _art.Main;
        var light = (m.R * 0.3f) + (m.G * 0.59f) + (m.B * 0.11f);
        return light is > 0.75f or < 0.2f ? _art.Accent : new Color(m.R * 0.55f, m.G * 0.5f, m.B * 0.45f);
    }

    private void Ears(float headR)
    {
        if (_art.Ears == EarStyle.None)
        {
            return;
        }

        var big = _art.Has(Features.Trunk);
        var color = _art.Has(Features.DarkLegs) ? _art.Detail : _art.Main;
        var k = MathF.Max(1f, headR / 0.2f);
        Pair("Ear", new Vector3(headR * 0.6f, headR * 0.7f, -headR * 0.1f), "Head", (joint, side) =>
        {
            switch (_art.Ears)
            {
                case EarStyle.Pointy:
                    Bit("Ear Tip", PrimitiveMesh.Cone(0.075f * k, 0.18f * k), color, new Vector3(0f, 0.07f * k, 0f), joint, new Vector3(0f, 0f, -side * 12f));
                    break;
                case EarStyle.Round:
                    Bit("Ear Round", PrimitiveMesh.Sphere(0.08f * k), color, new Vector3(0f, 0.04f * k, 0f), joint, default, new Vector3(1f, 1f, 0.45f));
                    break;
                case EarStyle.Big:
                    Bit("Ear Round", PrimitiveMesh.Sphere(0.15f * k), color, new Vector3(side * 0.06f * k, 0.08f * k, -0.02f), joint, default, new Vector3(1f, 1f, 0.3f));
                    Bit("Ear Inside", PrimitiveMesh.Sphere(0.1f * k), _art.Detail, new Vector3(side * 0.06f * k, 0.08f * k, 0.02f), joint, default, new Vector3(1f, 1f, 0.2f));
                    break;
                case EarStyle.Long:
                    Bit("Ear Long", PrimitiveMesh.Capsule(0.055f * k, 0.4f * k), color, new Vector3(0f, 0.18f * k, 0f), joint, new Vector3(0f, 0f, -side * 8f), new Vector3(1f, 1f, 0.6f));
                    break;
                default:
                    var size = (big ? 0.22f : 0.1f) * k;
                    Bit("Ear Flap", PrimitiveMesh.Sphere(size), big ? _art.Accent : color, new Vector3(side * size * 0.6f, -size * 0.8f, 0f), joint,
                        new Vector3(0f, 0f, side * 25f), new Vector3(0.35f, 1.2f, 0.9f));
                    break;
            }
        });
    }
}

/// <summary>The body and head of a built creature, in units before its size.</summary>
internal readonly record struct Silhouette(Vector3 BodyCentre, float BodyRadius, float BodyLength, bool BodyUpright, Vector3 HeadCentre, float HeadRadius)
{
    public float Height => HeadCentre.Y + HeadRadius;
}
