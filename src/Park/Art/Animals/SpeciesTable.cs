/*
 * Holds the fixed catalogue of species looks and answers lookups by number or by model name. Each
 * row goes through the short factory A, which unpacks three colours with Hex and builds one
 * SpeciesArt; the array is filled once, when the type is initialised, and lookups hand out those
 * same records. For indexes the array directly, so a number outside it throws, while Find scans
 * from the top, ignores case and gives null when nothing matches. Find compares the whole name,
 * blanks included: "red panda" finds row 15, "RedPanda" finds nothing. CreatureBuilder.Build takes
 * such a record and picks its building routine from the plan.
 */
using Engine.Core;
using Park.Art.Kit;
using static Park.Art.Animals.BodyPlan;
using static Park.Art.Animals.Features;

namespace Park.Art.Animals;

/// <summary>The look of all 80 species, by species number (the order of the model names).</summary>
public static class SpeciesTable
{
    /// <summary>
    /// A row's position is its species number, so inserting, removing or moving a row renumbers
    /// others, while a new row at the end leaves the existing numbers alone. SpeciesNames.Flying
    /// repeats positions by hand: 33 is Bat, 60 Crow and 79 Golden Eagle. Its eleven numbers are
    /// exactly the rows with the Flyer plan, so a change of order or of that plan has to be carried
    /// over there. A bare None is Features.None, because only BodyPlan and Features are imported
    /// statically. Optional arguments go by position, so a row that sets legs must fill the
    /// features slot first, as Mice does with None before 0.6f.
    /// </summary>
    private static readonly SpeciesArt[] Rows =
    [
        A("Hare", Quadruped, 0xB08A60, 0xF0E6D8, 0x303030, 0.7f, EarStyle.Long, TailStyle.Puff, Hopper, 1f, 0.9f),
        A("Cat", Quadruped, 0xF0A050, 0xFFF0E0, 0xF08080, 0.65f, EarStyle.Pointy, TailStyle.Thin, Stripes),
        A("Dog", Quadruped, 0xD8B080, 0xFFFFFF, 0x303030, 0.8f, EarStyle.Floppy, TailStyle.Thin),
        A("Hen", Bird, 0xFFFFFF, 0xF8F4EC, 0xF0B030, 0.55f, EarStyle.None, TailStyle.Fan, Comb),
        A("Pig", Quadruped, 0xF6B8C0, 0xF090A0, 0xD07080, 0.8f, EarStyle.Pointy, TailStyle.Thin, Snout, 0.6f, 1.1f),
        A("Mice", Quadruped, 0xB0B0B8, 0xF8E8EC, 0xF4A8B8, 0.4f, EarStyle.Big, TailStyle.Long, None, 0.6f),
        A("Chick", Bird, 0xFFE050, 0xFFE050, 0xF09020, 0.4f),
        A("Squirrel", Quadruped, 0xC06830, 0xF0D8B0, 0x402010, 0.5f, EarStyle.Pointy, TailStyle.Curl),
        A("Hamster", Quadruped, 0xE8B070, 0xFFF4E0, 0xF08090, 0.4f, EarStyle.Round, TailStyle.None, None, 0.4f, 0.8f),
        A("Sheep", Quadruped, 0xF4F2EA, 0x383030, 0x383030, 0.85f, EarStyle.Floppy, TailStyle.Puff, Wool | AccentHead | DarkLegs),
        A("Bear", Quadruped, 0x8B5A2B, 0xC89060, 0x302010, 1.1f, EarStyle.Round, TailStyle.Puff),
        A("Horse", Quadruped, 0x8B5A3C, 0x3A2518, 0x202020, 1.3f, EarStyle.Pointy, TailStyle.Bushy, Mane | LongNeck | LongFace, 1.6f),
        A("Deer", Quadruped, 0xC08A50, 0xF8F0E0, 0x302010, 1.1f, EarStyle.Pointy, TailStyle.Puff, Antlers | Spots | LongNeck | LongFace, 1.5f),
        A("Cow", Quadruped, 0xFFFFFF, 0x303030, 0xF0B0B0, 1.3f, EarStyle.Floppy, TailStyle.Thin, Horns | Spots | Snout, 1.1f),
        A("Husky", Quadruped, 0x606A74, 0xFFFFFF, 0xFFFFFF, 0.9f, EarStyle.Pointy, TailStyle.Curl, Mask),
        A("Red Panda", Quadruped, 0xC0502A, 0xFFFFFF, 0x301810, 0.7f, EarStyle.Round, TailStyle.Ringed, Mask),
        A("Fox", Quadruped, 0xE07030, 0xFFFFFF, 0x302010, 0.75f, EarStyle.Pointy, TailStyle.Bushy),
        A("Ferret", Quadruped, 0xD8C0A0, 0xFFFFFF, 0x503020, 0.5f, EarStyle.Round, TailStyle.Thin, Mask, 0.5f, 1.4f),
        A("Chipmunk", Quadruped, 0xC08048, 0xF0E0C0, 0x302010, 0.4f, EarStyle.Round, TailStyle.Curl, BackStripe),
        A("Raccoon", Quadruped, 0x8A8A8A, 0xFFFFFF, 0x202020, 0.7f, EarStyle.Pointy, TailStyle.Ringed, Mask),
        A("Wolf", Quadruped, 0x808890, 0xE0E0E0, 0x303030, 1f, EarStyle.Pointy, TailStyle.Bushy),
        A("Ostrich", Bird, 0x302828, 0xF0E8E0, 0xF0C0A0, 1.6f, EarStyle.None, TailStyle.Puff, LongNeck, 2.5f),
        A("Lamb", Quadruped, 0xFFFFFF, 0xF8E0D0, 0x303030, 0.6f, EarStyle.Floppy, TailStyle.Puff, Wool),
        A("Donkey", Quadruped, 0x9A9090, 0xE8E0D8, 0x303030, 1.1f, EarStyle.Long, TailStyle.Thin, Mane | LongNeck | LongFace),
        A("Hedgehog", Quadruped, 0xD8B890, 0xF4E4CC, 0x302018, 0.45f, EarStyle.Round, TailStyle.None, Spikes, 0.3f),
        A("Hog", Quadruped, 0x6A4A3A, 0x4A3428, 0xF0F0E0, 0.9f, EarStyle.Pointy, TailStyle.Thin, Snout | Horns | Mane),
        A("Skunk", Quadruped, 0x202028, 0xFFFFFF, 0x303030, 0.55f, EarStyle.Round, TailStyle.Curl, BackStripe),
        A("Reindeer", Quadruped, 0x8A6040, 0xF0E8E0, 0x302018, 1.3f, EarStyle.Pointy, TailStyle.Puff, Antlers | LongFace, 1.4f),
        A("Zebra", Quadruped, 0xFFFFFF, 0x202020, 0x202020, 1.3f, EarStyle.Pointy, TailStyle.Thin, Stripes | Mane | LongNeck | LongFace, 1.5f),
        A("Emu", Bird, 0x6A5A4A, 0x3A3A4A, 0x303030, 1.5f, EarStyle.None, TailStyle.Puff, LongNeck, 2.2f),
        A("Cheetah", Quadruped, 0xE8B850, 0xFFF4E0, 0x202020, 1f, EarStyle.Round, TailStyle.Long, Spots, 1.4f, 1.2f),
        A("Peacock", Bird, 0x2050C0, 0x20A080, 0xF0C030, 0.9f, EarStyle.None, TailStyle.Fan, Train | Crest | LongNeck),
        A("Tiger", Quadruped, 0xF08020, 0xFFFFFF, 0x202020, 1.2f, EarStyle.Round, TailStyle.Thin, Stripes),
        A("Bat", Flyer, 0x403848, 0x605868, 0xF0A0B0, 0.5f, EarStyle.Pointy),
        A("Giraffe", Quadruped, 0xF0C060, 0x9A5A2A, 0x6A4A2A, 2f, EarStyle.Pointy, TailStyle.Thin, LongNeck | Spots | Horns | LongFace, 2f),
        A("Lion", Quadruped, 0xE0B060, 0xA0602A, 0x402010, 1.2f, EarStyle.Round, TailStyle.Thin, Mane),
        A("Panda", Quadruped, 0xFFFFFF, 0xFFFFFF, 0x202020, 1f, EarStyle.Round, TailStyle.Puff, Mask | DarkLegs),
        A("Elephant", Quadruped, 0x9A9AA8, 0xB0B0C0, 0xF8F8F0, 1.9f, EarStyle.Floppy, TailStyle.Thin, Trunk | Horns, 1.2f),
        A("Tasmanian Devil", Quadruped, 0x202020, 0xFFFFFF, 0xF08080, 0.6f, EarStyle.Round, TailStyle.Thin),
        A("Tapir", Quadruped, 0x303038, 0xFFFFFF, 0x202020, 1.1f, EarStyle.Round, TailStyle.None, Trunk),
        A("Tortoise", Reptile, 0x8A9A50, 0x7A5A30, 0x5A4020, 0.6f, EarStyle.None, TailStyle.Thin, Shell),
        A("Sea Otter", Quadruped, 0x7A5A40, 0xD8C8B0, 0x202020, 0.7f, EarStyle.Round, TailStyle.Long, None, 0.3f, 1.2f),
        A("Beaver", Quadruped, 0x8A5A30, 0xC09060, 0x3A3030, 0.7f, EarStyle.Round, TailStyle.Flat, Teeth, 0.4f),
        A("Frog", BodyPlan.Frog, 0x60B040, 0xE8F0A0, 0x202020, 0.4f, EarStyle.None, TailStyle.None, Hopper),
        A("Duck", Bird, 0xFFFFFF, 0xFFFFFF, 0xF0A020, 0.55f, EarStyle.None, TailStyle.Puff, Bill),
        A("Seal", BodyPlan.Seal, 0x9AA0A8, 0xC8D0D8, 0x202020, 1f),
        A("Crab", BodyPlan.Crab, 0xE04030, 0xF08060, 0x202020, 0.5f),
        A("Goose", Bird, 0xF8F8F8, 0xF8F8F8, 0xF09020, 0.9f, EarStyle.None, TailStyle.Puff, LongNeck | Bill),
        A("Lobster", BodyPlan.Crab, 0xD02020, 0xE06040, 0x202020, 0.6f, EarStyle.None, TailStyle.Long),
        A("Platypus", Reptile, 0x7A5030, 0x6A4020, 0x303040, 0.6f, EarStyle.None, TailStyle.Flat, Bill),
        A("Swan", Bird, 0xFFFFFF, 0xFFFFFF, 0xF06020, 1f, EarStyle.None, TailStyle.Puff, LongNeck | Bill),
        A("Camel", Quadruped, 0xD8A868, 0xE8C898, 0x5A3A20, 1.9f, EarStyle.Round, TailStyle.Thin, Hump | LongNeck | LongFace, 1.7f),
        A("Kangaroo", Quadruped, 0xC08050, 0xF0D8B8, 0x402010, 1.3f, EarStyle.Long, TailStyle.Long, Hopper, 1.2f, 0.9f),
        A("Alpaca", Quadruped, 0xF0E0C0, 0xF8F0E0, 0x303030, 1.2f, EarStyle.Pointy, TailStyle.Puff, LongNeck | Wool | LongFace),
        A("Llama", Quadruped, 0xF8F4EC, 0x9A6A48, 0x303030, 1.3f, EarStyle.Long, TailStyle.Puff, LongNeck | AccentHead | LongFace, 1.3f),
        A("Chameleon", Reptile, 0x50C050, 0xF0E040, 0xE04040, 0.5f, EarStyle.None, TailStyle.Long, Crest),
        A("Arctic Fox", Quadruped, 0xF8F8FF, 0xFFFFFF, 0x303030, 0.7f, EarStyle.Pointy, TailStyle.Bushy),
        A("Snow Weasel", Quadruped, 0xFFFFFF, 0xF8F0E8, 0x202020, 0.5f, EarStyle.Round, TailStyle.Thin, None, 0.5f, 1.4f),
        A("PolarBear", Quadruped, 0xF8F6EE, 0xECE8DC, 0x202020, 1.5f, EarStyle.Round, TailStyle.Puff),
        A("Penguin", UprightBird, 0x202028, 0xFFFFFF, 0xF0A020, 0.8f),
        A("Crow", Flyer, 0x202028, 0x303040, 0x404040, 0.6f),
        A("Kookaburra", Flyer, 0xE8E0D0, 0x7A5A40, 0x303030, 0.6f, EarStyle.None, TailStyle.Fan, BigBeak | Mask),
        A("Pigeon", Flyer, 0x9098A8, 0x60A080, 0xF08080, 0.55f, EarStyle.None, TailStyle.Fan, AccentHead),
        A("Mallard", Bird, 0x9A7A5A, 0x208040, 0xF0C020, 0.6f, EarStyle.None, TailStyle.Puff, AccentHead | Bill),
        A("Dove", Flyer, 0xFFFFFF, 0xF0F0F0, 0xF0A0A0, 0.5f, EarStyle.None, TailStyle.Fan),
        A("Owl", UprightBird, 0x9A7040, 0xE8D0A0, 0xF0C020, 0.7f, EarStyle.Pointy),
        A("Eagle", Flyer, 0x6A4020, 0xFFFFFF, 0xF0C020, 1f, EarStyle.None, TailStyle.Fan, AccentHead | BigBeak),
        A("Toucan", Flyer, 0x202020, 0xFFFFFF, 0xF08020, 0.7f, EarStyle.None, TailStyle.Fan, BigBeak),
        A("Kingfisher", Flyer, 0x2080D0, 0xF08030, 0x202020, 0.45f, EarStyle.None, TailStyle.None, BigBeak),
        A("Cardinal", Flyer, 0xD02020, 0xD02020, 0xF08020, 0.45f, EarStyle.None, TailStyle.Fan, Crest | Mask),
        A("Rooster", Bird, 0xC06030, 0x208040, 0xF0B030, 0.7f, EarStyle.None, TailStyle.Fan, Comb),
        A("Rabbit", Quadruped, 0xFFFFFF, 0xF8E8EC, 0xF4B0C0, 0.6f, EarStyle.Long, TailStyle.Puff, Hopper),
        A("Crocodile", Reptile, 0x4A7A3A, 0xC8C890, 0xFFFFFF, 1.6f, EarStyle.None, TailStyle.Long, Spikes, 1f, 1.6f),
        A("Flamingo", Bird, 0xF890B0, 0xF8A0C0, 0xD86088, 1.5f, EarStyle.None, TailStyle.Puff, LongNeck, 2.5f),
        A("Mole", Quadruped, 0x403838, 0xF0A0B0, 0xF0A0B0, 0.45f, EarStyle.None, TailStyle.Thin, Snout, 0.3f),
        A("Iguana", Reptile, 0x60A060, 0x408040, 0xE0C040, 0.8f, EarStyle.None, TailStyle.Long, Spikes | Crest),
        A("Snow Owl", UprightBird, 0xFFFFFF, 0xF0F0F8, 0xF0C020, 0.7f, EarStyle.None, TailStyle.None, Spots),
        A("Puffin", UprightBird, 0x202028, 0xFFFFFF, 0xF06020, 0.55f, EarStyle.None, TailStyle.None, BigBeak),
        A("Parrot", Flyer, 0x30B040, 0xF0D020, 0xE03030, 0.6f, EarStyle.None, TailStyle.Fan, BigBeak),
        A("Golden Eagle", Flyer, 0xB07830, 0xE0B050, 0xF0C020, 1.1f, EarStyle.None, TailStyle.Fan, AccentHead | BigBeak),
    ];

    /// <summary>
    /// One more than the highest number For accepts. With the 80 rows above, 0 to 79 are valid, and
    /// -1 or 80 makes the array access throw IndexOutOfRangeException. The value is read from the
    /// array, so it follows by itself when a row is added; SpeciesNames.Flying is a separate list
    /// and does not.
    /// </summary>
    public static int Count => Rows.Length;

    /// <summary>The look of species <paramref name="species"/> (0..79).</summary>
    public static SpeciesArt For(int species) => Rows[species];

    /// <summary>The look of the species with this model name, or null.</summary>
    public static SpeciesArt? Find(string modelName)
        => Array.Find(Rows, r => string.Equals(r.Name, modelName, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// Lets a row give its colours as packed numbers. All eleven arguments are passed on, so the
    /// defaults that count for a row are the ones written here; changing the matching defaults in
    /// SpeciesArt leaves the table as it is. Main, accent and detail are plain ints in that order,
    /// and legs comes before length, so swapped values still compile and only show in the model.
    /// Ferret ends in 0.5f, 1.4f, a leg factor of 0.5 and a length factor of 1.4. Chick stops after
    /// its size and gets no ears, tail or features, with both factors at 1.
    /// </summary>
    private static SpeciesArt A(
        string name, BodyPlan plan, int main, int accent, int detail, float size,
        EarStyle ears = EarStyle.None, TailStyle tail = TailStyle.None, Features features = None,
        float legs = 1f, float length = 1f)
        => new(name, plan, Hex(main), Hex(accent), Hex(detail), size, ears, tail, features, legs, length);

    /// <summary>
    /// Splits a 0xRRGGBB number into its bytes: the shift by 16 or 8 brings red or green to the
    /// bottom, and the mask cuts off what lies above. For 0xB08A60, Hare's body colour, red is 0xB0
    /// = 176; the shift by 8 leaves 0xB08A, of which the mask keeps 0x8A = 138; blue is 0x60 = 96.
    /// Each part therefore lies in 0 to 255, the scale FishModels also uses when it calls
    /// Palette.Rgb. Bits above the lowest 24 are dropped without an error, so an alpha byte in
    /// front has no effect.
    /// </summary>
    private static Color Hex(int rgb) => Palette.Rgb((rgb >> 16) & 0xFF, (rgb >> 8) & 0xFF, rgb & 0xFF);
}
