namespace Park.Art.Animals;

/// <summary>Which species live in the park as flocks rather than walkers.</summary>
public static class SpeciesNames
{
    public static readonly int[] Flying = [33, 60, 61, 62, 64, 66, 67, 68, 69, 78, 79];
}
