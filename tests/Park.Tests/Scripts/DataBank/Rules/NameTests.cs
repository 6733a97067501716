/*
 * Checks which text stands in for a missing name: the species text for an animal, a set text for
 * the player. GetEditAnimalName gives the stored name without that fallback. The display language
 * is fixed first because the expected texts are English.
 */
using Park.Scripts.DataBank;

namespace Park.Tests.Scripts.DataBank.Rules;

public sealed class NameTests : RulesFixture
{
    // The test player's system language is English.
    public NameTests() => DataBankHooks.DisplayLanguage = DataBankHooks.DefaultDisplayLanguage;

    [Fact]
    public void An_unnamed_animal_shows_its_species_text_and_a_named_one_its_name()
    {
        Assert.Equal("Deer", D.GetAnimalName(12));
        Assert.Equal("", D.GetEditAnimalName(12));

        // The braces show that a name is not treated as a format string.
        D.SetAnimalName(12, "{0} Bambi");
        Assert.Equal(("{0} Bambi", "{0} Bambi"), (D.GetAnimalName(12), D.GetEditAnimalName(12)));

        D.SetAnimalName(12, "");
        Assert.Equal("Deer", D.GetAnimalName(12));
    }

    [Fact]
    public void A_player_without_a_name_shows_the_no_name_text()
    {
        Assert.Equal("No Name", D.GetUserName());

        D.UserName = "Mika";
        Assert.Equal("Mika", D.GetUserName());
    }
}
