using Park.Scripts.DataBank;

namespace SaveSeeder;

/// <summary>One starting state of a scripted run: changes a fresh save model before it is saved.</summary>
public interface ISeedProfile
{
    /// <summary>The name a scenario passes on the command line.</summary>
    string Name { get; }

    void Apply(DataManager data);
}
