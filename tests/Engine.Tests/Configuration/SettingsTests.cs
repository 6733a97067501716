/*
 * Checks how an application's identity decides which environment variables, settings file and
 * folders its settings use.
 */
using System.Collections;
using Engine.Configuration;

namespace Engine.Tests.Configuration;

public sealed class SettingsTests : IDisposable
{
    private static readonly AppIdentity Identity = new("Harbour Test", "org.example.harbour", "harbour-test", "HARBOUR_");
    private readonly string _file = Path.GetTempFileName();

    public void Dispose() => File.Delete(_file);

    [Fact]
    public void The_program_s_identity_names_the_environment_prefix_the_settings_file_and_the_folders()
    {
        File.WriteAllText(_file, """{ "timeService.host": "from-file", "app.name": "From File" }""");
        // The prefixed SETTINGS variable leads Load to the file. The host is set in both places
        // and the environment wins; the app name is overridden only under a foreign prefix, so the
        // file's value stands.
        IDictionary environment = new Hashtable
        {
            ["HARBOUR_SETTINGS"] = _file,
            ["HARBOUR_TIMESERVICE_HOST"] = "from-env",
            ["PELORIN_APP_NAME"] = "another program's",
        };

        var settings = Settings.Load(Identity, environment: environment);

        Assert.Same(Identity, settings.Identity);
        // A key becomes a variable name by adding the prefix, upper-casing the key and turning
        // dots into underscores.
        Assert.Equal("HARBOUR_TIMESERVICE_HOST", settings.EnvironmentName("timeService.host"));
        Assert.Equal("from-env", settings.Find("timeService.host"));
        Assert.Equal("From File", settings.Find("app.name"));
        Assert.Equal("harbour-test", Path.GetFileName(settings.DataFolder));
        Assert.Equal("harbour-test", Path.GetFileName(settings.LogFolder));
        // With returns settings that carry the new value and still hold the same identity object.
        Assert.Equal("/tmp/logs", settings.With("logFolder", "/tmp/logs").LogFolder);
        Assert.Same(Identity, settings.With("logFolder", "/tmp/logs").Identity);
    }
}
