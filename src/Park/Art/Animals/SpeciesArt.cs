using Engine.Core;

namespace Park.Art.Animals;

/// <summary>How a species' body is laid out.</summary>
public enum BodyPlan
{
    /// <summary>Four legs under a horizontal body.</summary>
    Quadruped,

    /// <summary>Two legs, wings folded at the sides, a beak.</summary>
    Bird,

    /// <summary>A bird that stands upright (penguin, owl, puffin).</summary>
    UprightBird,

    /// <summary>A bird with wide wings, spawned as a flock.</summary>
    Flyer,

    /// <summary>A low body on short splayed legs with a long tail.</summary>
    Reptile,

    /// <summary>A sleek body with flippers.</summary>
    Seal,

    /// <summary>A wide shell on thin legs, with claws.</summary>
    Crab,

    /// <summary>A squat body with big eyes and folded back legs.</summary>
    Frog,
}

public enum EarStyle
{
    None, Pointy, Round, Long, Floppy,

    /// <summary>Large round ears, wider than the head (mice).</summary>
    Big,
}

public enum TailStyle
{
    None, Thin, Bushy, Puff, Long, Flat, Fan, Ringed,

    /// <summary>A big bushy tail held up along the back, its tip curled forward.</summary>
    Curl,
}

/// <summary>Extra features a species shows, drawn in its accent or detail colour.</summary>
[Flags]
public enum Features
{
    None = 0,
    Horns = 1 << 0,
    Antlers = 1 << 1,
    Mane = 1 << 2,
    Trunk = 1 << 3,
    Hump = 1 << 4,
    Stripes = 1 << 5,
    Spots = 1 << 6,
    Shell = 1 << 7,
    Spikes = 1 << 8,
    LongNeck = 1 << 9,
    Comb = 1 << 10,
    Mask = 1 << 11,
    BigBeak = 1 << 12,
    Crest = 1 << 13,
    Hopper = 1 << 14,
    Wool = 1 << 15,
    Snout = 1 << 16,
    Bill = 1 << 17,

    /// <summary>The head (and neck) in the accent colour.</summary>
    AccentHead = 1 << 18,

    /// <summary>A tall display fan of tail feathers.</summary>
    Train = 1 << 19,

    /// <summary>A long horse-like face.</summary>
    LongFace = 1 << 20,

    /// <summary>Markings along the back from the head to the tail rather than around the body.</summary>
    BackStripe = 1 << 21,

    /// <summary>Legs and ears in the detail colour.</summary>
    DarkLegs = 1 << 22,

    /// <summary>Two big front teeth below the nose.</summary>
    Teeth = 1 << 23,
}

/// <summary>
/// One species' look: its body plan, body colour (<paramref name="Main"/>), belly, face and
/// feature colour (<paramref name="Accent"/>), nose, beak and marking colour
/// (<paramref name="Detail"/>), overall size in units, ears, tail, features and the leg and body
/// length factors.
/// </summary>
public sealed record SpeciesArt(
    string Name, BodyPlan Plan, Color Main, Color Accent, Color Detail, float Size,
    EarStyle Ears = EarStyle.None, TailStyle Tail = TailStyle.None, Features Features = Features.None,
    float Legs = 1f, float Length = 1f)
{
    public bool Has(Features f) => (Features & f) == f;

    /// <summary>The species' name without blanks, which names its detail levels.</summary>
    public string CompactName => Name.Replace(" ", string.Empty, StringComparison.Ordinal);
}
