/*
 * Checks that a settings file damaged in various ways falls back to the defaults and logs a single
 * error.
 */
using System.Collections;
using Engine.Configuration;
using TestSupport;

namespace Engine.Tests.Configuration;

public sealed class SettingsFileDamageTests : DamageFixture
{
    public static IEnumerable<object[]> Damages => FileDamage.Rows(FileDamage.Denied);

    private string FilePath => Path.Combine(Folder, "settings.json");

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_settings_file_gives_the_defaults_and_one_error_line(string kind)
    {
        File.WriteAllText(FilePath, "{\"timeService.host\":\"127.0.0.1:9\",\"developerMode\":\"true\"}");
        // Loading the intact file first proves that its values are readable, so the defaults seen
        // later come from the damage. The empty table keeps the machine's real environment
        // variables out of the result.
        Assert.True(Settings.Load(AppIdentity.Unnamed, FilePath, new Hashtable()).DeveloperMode);
        FileDamage.Apply(FilePath, kind);

        var settings = Settings.Load(AppIdentity.Unnamed, FilePath, new Hashtable());

        Assert.Null(settings.Find("timeService.host"));
        Assert.False(settings.DeveloperMode);
        Assert.StartsWith($"The settings file {FilePath} could not be read (", Assert.Single(Errors).Message, StringComparison.Ordinal);
    }
}
