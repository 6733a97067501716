using Engine.Animations;

namespace Park.Art.Animals;

/// <summary>
/// The animation states every animal model plays, by the names the walkers, flocks, perches and
/// previews use, each mapped to a procedural motion of the model's joints. Joints a body plan lacks
/// are skipped, so one set of states serves every species.
/// </summary>
public static class AnimalMotions
{
    /// <summary>The states of an animal's animator.</summary>
    public static readonly string[] StateNames =
        ["Walk", "Idle A", "Idle B", "Idle C", "Munch/Peck", "Bounce", "Clicked", "Fear", "Spin/Splash", "Jump", "Swim/Fly"];

    /// <summary>The clips of a flock member's model: flapping flight and rest.</summary>
    public const string Flap = "Flap";

    public const string Idle = "Idle";

    private static readonly string[] Legs =
    [
        "LegFL", "LegFR", "LegBR", "LegBL", "LegL", "LegR",
        "LegL0", "LegR0", "LegL1", "LegR1", "LegL2", "LegR2",
    ];

    private static readonly string[] Wings = ["WingL", "WingR"];
    private static readonly string[] Whole = [];
    private static readonly string[] Head = ["Head"];
    private static readonly string[] Wag = ["Tail", "Head/EarL", "Head/EarR", "ClawL", "ClawR"];

    /// <summary>Adds the states of <paramref name="art"/> to an animator and starts it resting.</summary>
    public static void AddTo(MotionDriver driver, SpeciesArt art)
    {
        ArgumentNullException.ThrowIfNull(driver);
        ArgumentNullException.ThrowIfNull(art);
        var hops = art.Has(Features.Hopper);
        var winged = art.Plan is BodyPlan.Flyer or BodyPlan.Bird or BodyPlan.UprightBird;
        driver.AddState(hops
            ? new MotionState("Walk", ProceduralMotion.Hop, Whole, 0.12f, 2f)
            : new MotionState("Walk", ProceduralMotion.Walk, Legs, 30f, 2.2f));
        driver.AddState(new MotionState("Idle A", ProceduralMotion.Bob, Whole, 0.015f, 0.5f));
        driver.AddState(new MotionState("Idle B", ProceduralMotion.Walk, Head, 8f, 0.6f));
        driver.AddState(new MotionState("Idle C", ProceduralMotion.Flap, Wag, 18f, 2f));
        driver.AddState(new MotionState("Munch/Peck", ProceduralMotion.Walk, Head, 20f, 2.5f));
        driver.AddState(new MotionState("Bounce", ProceduralMotion.Hop, Whole, 0.1f, 2f));
        driver.AddState(new MotionState("Clicked", ProceduralMotion.Hop, Whole, 0.2f, 1.5f));
        driver.AddState(new MotionState("Fear", ProceduralMotion.Flap, Whole, 6f, 7f));
        driver.AddState(new MotionState("Spin/Splash", ProceduralMotion.Spin, Whole, 1f, 0.8f));
        driver.AddState(new MotionState("Jump", ProceduralMotion.Hop, Whole, 0.35f, 2f, Loop: false, Length: 0.5f));
        driver.AddState(winged
            ? new MotionState("Swim/Fly", ProceduralMotion.Flap, Wings, 40f, 3f)
            : new MotionState("Swim/Fly", ProceduralMotion.Walk, Legs, 25f, 1.5f));
        driver.Play("Idle A");
    }

    /// <summary>Adds a flock member model's flap and rest clips.</summary>
    public static void AddFlightClips(MotionDriver driver, string lod0)
    {
        ArgumentNullException.ThrowIfNull(driver);
        driver.AddState(new MotionState(Flap, ProceduralMotion.Flap, [lod0 + "/WingL", lod0 + "/WingR"], 40f, 4f));
        driver.AddState(new MotionState(Idle, ProceduralMotion.Idle, []));
        driver.Play(Flap);
    }
}
