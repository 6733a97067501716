namespace Park.Scripts.Modals;

/// <summary>
/// The tutorial states at which the animal, gacha and name windows act for the tutorial script:
/// the two normal draws give fixed species, and the player-name editor's answer moves the script on.
/// The script itself lives in the tutorial; these are the states it hands over to the windows.
/// </summary>
public static class AnimalTutorialGates
{
    /// <summary>The tutorial's first normal draw; it always gives <see cref="FirstDrawSpecies"/>.</summary>
    public const int FirstDrawState = 81;

    public const int FirstDrawSpecies = 0;

    /// <summary>The tutorial's second normal draw; it always gives <see cref="SecondDrawSpecies"/> and moves the state on at once.</summary>
    public const int SecondDrawState = 156;

    public const int SecondDrawSpecies = 2;

    /// <summary>The state after the second draw, at which the result button moves the tutorial on.</summary>
    public const int SecondResultState = SecondDrawState + 1;

    /// <summary>The state at which the tutorial asks for the player's name.</summary>
    public const int PlayerNameState = 21;

    /// <summary>Where the tutorial goes once the player has given a name.</summary>
    public const int NameGivenState = 23;

    /// <summary>Where the tutorial goes when the player cancels the name editor: the question is asked again.</summary>
    public const int NameCancelledState = 6;
}
