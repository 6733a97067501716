using System.Numerics;
using Engine.Animations;
using Engine.Core;
using Engine.Rendering;
using Park.Art.Kit;

namespace Park.Art.Fishes;

/// <summary>
/// The sea creatures of the fish schools: a small fish, a manta ray, a shark and a whale. Each is
/// a member object named after its resource ("Fish1_Flock") holding the model, whose finest detail
/// level (the model name without blanks and "_LOD0") carries the animator with the swimming state
/// "Swim/Fly". Every mesh is skinned, so a golden catch can recolour the whole body. Models face +z
/// and float with their backs at the member's origin, so a school swimming at the waterline shows
/// backs and fins above the sea.
/// </summary>
public static class FishModels
{
    public const string Fish = "Fish1";
    public const string MantaRay = "Manta ray";
    public const string Shark = "Shark";
    public const string Whale = "Whale";

    public const string SwimState = "Swim/Fly";

    private static readonly Color Eye = new(0.08f, 0.08f, 0.1f);
    private static readonly Color Belly = Palette.Rgb(240, 240, 232);

    /// <summary>The member object of a species: the model under it, named by the model name.</summary>
    public static GameObject BuildMember(string modelName)
    {
        var member = new GameObject(modelName + "_Flock");
        var model = BuildModel(modelName);
        model.Transform.SetParent(member.Transform, worldPositionStays: false);
        return member;
    }

    private static GameObject BuildModel(string modelName)
    {
        var palette = new Palette();
        var root = new GameObject(modelName);
        var b = new ModelBuilder(modelName.Replace(" ", string.Empty, StringComparison.Ordinal) + "_LOD0");
        var swim = modelName switch
        {
            Fish => SmallFish(b, palette),
            MantaRay => Ray(b, palette),
            Shark => SharkBody(b, palette),
            Whale => WhaleBody(b, palette),
            _ => throw new ArgumentOutOfRangeException(nameof(modelName), modelName, "No such sea creature."),
        };
        var lod0 = b.Build();
        lod0.Transform.SetParent(root.Transform, worldPositionStays: false);
        lod0.AddComponent<Animator>().AddState(swim);
        return root;
    }

    // An orange fish with a white band, its tail beating from side to side.
    private static MotionState SmallFish(ModelBuilder b, Palette p)
    {
        var body = Palette.Rgb(255, 140, 40);
        Skin(b, "Body", PrimitiveMesh.Sphere(0.3f), p[body], new Vector3(0f, -0.12f, 0f), null, default, new Vector3(0.55f, 0.7f, 1.35f));
        Skin(b, "Band", PrimitiveMesh.Sphere(0.3f), p[Belly], new Vector3(0f, -0.12f, 0.1f), null, default, new Vector3(0.57f, 0.72f, 0.25f));
        Skin(b, "Dorsal Fin", PrimitiveMesh.Box(0.04f, 0.16f, 0.22f), p[body], new Vector3(0f, 0.08f, -0.02f), null, new Vector3(-20f, 0f, 0f));
        Eyes(b, p, 0.14f, -0.06f, 0.26f, 0.04f);
        SideTail(b, "Tail", new Vector3(0f, -0.12f, -0.36f), p[body], new Vector3(0.04f, 0.32f, 0.24f));
        return new MotionState(SwimState, ProceduralMotion.Flap, ["Tail"], 25f, 3f);
    }

    // A broad, flat, dark ray with swept-back wings that beat slowly, and a thin whip of a tail.
    private static MotionState Ray(ModelBuilder b, Palette p)
    {
        var top = Palette.Rgb(38, 48, 82);
        Skin(b, "Body", PrimitiveMesh.Sphere(0.6f), p[top], new Vector3(0f, -0.05f, 0f), null, default, new Vector3(1.1f, 0.35f, 1.5f));
        Skin(b, "Belly", PrimitiveMesh.Sphere(0.6f), p[Belly], new Vector3(0f, -0.14f, 0f), null, default, new Vector3(1f, 0.25f, 1.4f));
        for (var side = -1; side <= 1; side += 2)
        {
            var joint = side < 0 ? "WingL" : "WingR";
            b.Group(joint, new Vector3(side * 0.45f, -0.05f, 0.1f));
            Skin(b, joint + " Blade", PrimitiveMesh.Sphere(0.6f), p[top], new Vector3(side * 0.75f, 0f, -0.25f), joint, new Vector3(0f, side * -28f, 0f), new Vector3(1.5f, 0.12f, 0.6f));
            Skin(b, joint + " Horn", PrimitiveMesh.Sphere(0.12f), p[top], new Vector3(side * 0.2f, 0f, 0.85f), null, default, new Vector3(0.8f, 0.6f, 2f));
        }

        Skin(b, "Tail", PrimitiveMesh.Cylinder(0.03f, 1.4f), p[top], new Vector3(0f, -0.05f, -1.5f), null, new Vector3(90f, 0f, 0f));
        Eyes(b, p, 0.3f, 0.08f, 0.7f, 0.06f);
        return new MotionState(SwimState, ProceduralMotion.Flap, ["WingL", "WingR"], 22f, 0.9f);
    }

    // A grey shark whose tall fin cuts the water, its tail sweeping from side to side.
    private static MotionState SharkBody(ModelBuilder b, Palette p)
    {
        var grey = Palette.Rgb(120, 135, 150);
        Skin(b, "Body", PrimitiveMesh.Sphere(0.5f), p[grey], new Vector3(0f, -0.35f, 0f), null, default, new Vector3(0.9f, 0.9f, 3.2f));
        Skin(b, "Belly", PrimitiveMesh.Sphere(0.5f), p[Belly], new Vector3(0f, -0.48f, 0.1f), null, default, new Vector3(0.8f, 0.65f, 2.8f));
        Skin(b, "Dorsal Fin", PrimitiveMesh.Cone(0.22f, 0.75f), p[grey], new Vector3(0f, 0.25f, 0.1f), null, new Vector3(-15f, 0f, 0f), new Vector3(0.25f, 1f, 1f));
        for (var side = -1; side <= 1; side += 2)
        {
            Skin(b, side < 0 ? "Fin L" : "Fin R", PrimitiveMesh.Box(0.7f, 0.05f, 0.3f), p[grey], new Vector3(side * 0.5f, -0.6f, 0.4f), null, new Vector3(0f, side * 25f, side * -20f));
        }

        Eyes(b, p, 0.2f, -0.25f, 1.2f, 0.06f);
        SideTail(b, "Tail", new Vector3(0f, -0.35f, -1.55f), p[grey], new Vector3(0.08f, 0.9f, 0.55f));
        return new MotionState(SwimState, ProceduralMotion.Flap, ["Tail"], 18f, 1.6f);
    }

    // A great blue whale with its back, flukes and spout above the waterline; the flukes beat up and down.
    private static MotionState WhaleBody(ModelBuilder b, Palette p)
    {
        var blue = Palette.Rgb(42, 72, 128);
        var spray = Palette.Rgb(235, 248, 255);
        Skin(b, "Body", PrimitiveMesh.Sphere(1f), p[blue], new Vector3(0f, -0.75f, 0f), null, default, new Vector3(1.4f, 1.2f, 3.4f));
        Skin(b, "Belly", PrimitiveMesh.Sphere(1f), p[Belly], new Vector3(0f, -1f, 0.4f), null, default, new Vector3(1.25f, 0.9f, 2.8f));
        Skin(b, "Hump", PrimitiveMesh.Cone(0.3f, 0.35f), p[blue], new Vector3(0f, 0.35f, -1.3f), null, default, new Vector3(0.5f, 1f, 1f));
        b.Group("Tail", new Vector3(0f, -0.35f, -3f));
        Skin(b, "Stock", PrimitiveMesh.Sphere(0.5f), p[blue], new Vector3(0f, 0.1f, -0.4f), "Tail", default, new Vector3(0.7f, 0.6f, 1.6f));
        Skin(b, "Flukes", PrimitiveMesh.Sphere(0.5f), p[blue], new Vector3(0f, 0.3f, -1.1f), "Tail", default, new Vector3(3.2f, 0.2f, 1f));
        for (var side = -1; side <= 1; side += 2)
        {
            Skin(b, side < 0 ? "Flipper L" : "Flipper R", PrimitiveMesh.Sphere(0.5f), p[blue], new Vector3(side * 1.3f, -0.6f, 1.2f), null, new Vector3(0f, side * 30f, side * -25f), new Vector3(1.6f, 0.15f, 0.6f));
        }

        // A spout of spray over the blowhole.
        Skin(b, "Spout", PrimitiveMesh.Sphere(0.3f), p[spray], new Vector3(0f, 0.9f, 1.9f), null, default, new Vector3(0.8f, 1.2f, 0.8f));
        Skin(b, "Spray L", PrimitiveMesh.Sphere(0.25f), p[spray], new Vector3(-0.3f, 1.35f, 1.9f), null);
        Skin(b, "Spray R", PrimitiveMesh.Sphere(0.25f), p[spray], new Vector3(0.3f, 1.35f, 1.9f), null);
        Eyes(b, p, 0.75f, -0.85f, 2.8f, 0.1f);
        return new MotionState(SwimState, ProceduralMotion.Walk, ["Tail"], 12f, 0.6f);
    }

    // A tail on a joint turned so that its beat about the joint's z runs about the body's vertical
    // axis: a side-to-side sweep. The blade is turned back, so it stands upright behind the body.
    private static void SideTail(ModelBuilder b, string joint, Vector3 at, Material material, Vector3 size)
    {
        b.Group(joint, at, null, new Vector3(90f, 0f, 0f));
        Skin(b, joint + " Blade", PrimitiveMesh.Box(size), material, new Vector3(0f, -size.Z * 0.5f, 0f), joint, new Vector3(-90f, 0f, 0f));
    }

    private static void Eyes(ModelBuilder b, Palette p, float spread, float height, float forward, float radius)
    {
        for (var side = -1; side <= 1; side += 2)
        {
            Skin(b, side < 0 ? "Eye L" : "Eye R", PrimitiveMesh.Sphere(radius), p[Eye], new Vector3(side * spread, height, forward), null);
        }
    }

    private static void Skin(ModelBuilder b, string name, PrimitiveMesh mesh, Material material, Vector3 at, string? parent, Vector3 euler = default, Vector3? scale = null)
        => b.Part(name, mesh, material, at, parent, euler, scale, skinned: true);
}
