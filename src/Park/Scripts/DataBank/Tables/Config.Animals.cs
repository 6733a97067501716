/*
 * Holds one row per animal species and splits its columns into parallel read-only lists, so the
 * same species number reads the model name, star rank and type of one animal. The lists are built
 * once, when the class is initialised, and hold copies of the values. Static fields initialise in
 * the order they are written, so the table must stay above the lists; below them it would still be
 * null and the conversion would throw.
 */
namespace Park.Scripts.DataBank;

public static partial class Config
{
    // One row per species: model name (also its resource name under "Animals/"), star rank 1..3, type 0..4.
    // Species 70..79 are hidden until their unlock rule holds.
    private static readonly (string Model, int Star, int Type)[] Species =
    [
        ("Hare", 1, 0), // 0
        ("Cat", 1, 0), // 1
        ("Dog", 1, 0), // 2
        ("Hen", 1, 0), // 3
        ("Pig", 1, 0), // 4
        ("Mice", 1, 0), // 5
        ("Chick", 1, 0), // 6
        ("Squirrel", 1, 0), // 7
        ("Hamster", 1, 0), // 8
        ("Sheep", 1, 0), // 9
        ("Bear", 1, 0), // 10
        ("Horse", 1, 0), // 11
        ("Deer", 1, 0), // 12
        ("Cow", 1, 0), // 13
        ("Husky", 2, 0), // 14
        ("Red Panda", 2, 0), // 15
        ("Fox", 2, 0), // 16
        ("Ferret", 2, 0), // 17
        ("Chipmunk", 2, 0), // 18
        ("Raccoon", 2, 0), // 19
        ("Wolf", 2, 0), // 20
        ("Ostrich", 2, 0), // 21
        ("Lamb", 2, 0), // 22
        ("Donkey", 2, 0), // 23
        ("Hedgehog", 2, 0), // 24
        ("Hog", 2, 0), // 25
        ("Skunk", 2, 0), // 26
        ("Reindeer", 2, 0), // 27
        ("Zebra", 2, 0), // 28
        ("Emu", 3, 0), // 29
        ("Cheetah", 3, 0), // 30
        ("Peacock", 3, 0), // 31
        ("Tiger", 3, 0), // 32
        ("Bat", 3, 0), // 33
        ("Giraffe", 3, 0), // 34
        ("Lion", 3, 0), // 35
        ("Panda", 3, 0), // 36
        ("Elephant", 3, 0), // 37
        ("Tasmanian Devil", 3, 0), // 38
        ("Tapir", 3, 0), // 39
        ("Tortoise", 1, 1), // 40
        ("Sea Otter", 1, 1), // 41
        ("Beaver", 1, 1), // 42
        ("Frog", 1, 1), // 43
        ("Duck", 2, 1), // 44
        ("Seal", 2, 1), // 45
        ("Crab", 2, 1), // 46
        ("Goose", 2, 1), // 47
        ("Lobster", 3, 1), // 48
        ("Platypus", 3, 1), // 49
        ("Swan", 3, 1), // 50
        ("Camel", 1, 2), // 51
        ("Kangaroo", 1, 2), // 52
        ("Alpaca", 2, 2), // 53
        ("Llama", 3, 2), // 54
        ("Chameleon", 3, 2), // 55
        ("Arctic Fox", 1, 3), // 56
        ("Snow Weasel", 2, 3), // 57
        ("PolarBear", 3, 3), // 58
        ("Penguin", 3, 3), // 59
        ("Crow", 1, 4), // 60
        ("Kookaburra", 1, 4), // 61
        ("Pigeon", 1, 4), // 62
        ("Mallard", 1, 4), // 63
        ("Dove", 1, 4), // 64
        ("Owl", 2, 4), // 65
        ("Eagle", 2, 4), // 66
        ("Toucan", 2, 4), // 67
        ("Kingfisher", 3, 4), // 68
        ("Cardinal", 3, 4), // 69
        ("Rooster", 2, 0), // 70
        ("Rabbit", 3, 0), // 71
        ("Crocodile", 2, 1), // 72
        ("Flamingo", 3, 1), // 73
        ("Mole", 2, 2), // 74
        ("Iguana", 3, 2), // 75
        ("Snow Owl", 2, 3), // 76
        ("Puffin", 3, 3), // 77
        ("Parrot", 2, 4), // 78
        ("Golden Eagle", 3, 4), // 79
    ];

    /// <summary>
    /// Spelling, spaces and capitals count, since each name also finds a resource: 15 gives "Red
    /// Panda", but 58 gives "PolarBear" without a space.
    /// </summary>
    public static readonly IReadOnlyList<string> ANIMAL_MODEL_NAME = Array.AsReadOnly(Array.ConvertAll(Species, s => s.Model));

    /// <summary>
    /// Ranks rise only within a run of one type and start again at the next: species 39 has 3 and
    /// species 40 has 1. A rank therefore has to be looked up by number, not judged from its
    /// position.
    /// </summary>
    public static readonly IReadOnlyList<int> ANIMAL_STAR = Array.AsReadOnly(Array.ConvertAll(Species, s => s.Star));

    /// <summary>
    /// Shares its codes with FACILITY_TYPES, where the two are matched for the area bonus: species
    /// 40 has type 1, as have facilities 7 and 9.
    /// </summary>
    public static readonly IReadOnlyList<int> ANIMAL_TYPE = Array.AsReadOnly(Array.ConvertAll(Species, s => s.Type));
}
