namespace Park.Art;

/// <summary>
/// The species' model names and the flying species, as the master tables give them, kept here
/// until the art reads them from the master tables themselves.
/// </summary>
public static class SpeciesNames
{
    /// <summary>Species that live in the park as flocks rather than walkers.</summary>
    public static readonly int[] Flying = [33, 60, 61, 62, 64, 66, 67, 68, 69, 78, 79];

    public static readonly string[] ANIMAL_MODEL_NAME =
    [
        "Hare", "Cat", "Dog", "Hen", "Pig", "Mice", "Chick", "Squirrel", "Hamster", "Sheep",
        "Bear", "Horse", "Deer", "Cow", "Husky", "Red Panda", "Fox", "Ferret", "Chipmunk", "Raccoon",
        "Wolf", "Ostrich", "Lamb", "Donkey", "Hedgehog", "Hog", "Skunk", "Reindeer", "Zebra", "Emu",
        "Cheetah", "Peacock", "Tiger", "Bat", "Giraffe", "Lion", "Panda", "Elephant", "Tasmanian Devil", "Tapir",
        "Tortoise", "Sea Otter", "Beaver", "Frog", "Duck", "Seal", "Crab", "Goose", "Lobster", "Platypus",
        "Swan", "Camel", "Kangaroo", "Alpaca", "Llama", "Chameleon", "Arctic Fox", "Snow Weasel", "PolarBear", "Penguin",
        "Crow", "Kookaburra", "Pigeon", "Mallard", "Dove", "Owl", "Eagle", "Toucan", "Kingfisher", "Cardinal",
        "Rooster", "Rabbit", "Crocodile", "Flamingo", "Mole", "Iguana", "Snow Owl", "Puffin", "Parrot", "Golden Eagle",
    ];
}
