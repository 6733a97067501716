namespace Park.Scripts.DataBank;

// Display names: the player's own name for an animal or for themself, else the default text.
public sealed partial class DataManager
{
    private const string NoNameKey = "no_name";

    /// <summary>Stores the player's name for animal <paramref name="no"/>; an empty name brings the default back.</summary>
    public void SetAnimalName(int no, string name) => _animalName[no] = name;

    /// <summary>The player's name for animal <paramref name="no"/> as stored; empty when never named.</summary>
    public string GetEditAnimalName(int no) => _animalName[no];

    /// <summary>The player's name for animal <paramref name="no"/>, else the species' default name.</summary>
    public string GetAnimalName(int no)
        => string.IsNullOrEmpty(_animalName[no]) ? TextLookup.GetString(TextKeys.Animal(no)) : _animalName[no];

    /// <summary>The player's name, else the text for a player without one.</summary>
    public string GetUserName() => string.IsNullOrEmpty(_userName) ? TextLookup.GetString(NoNameKey) : _userName;
}
