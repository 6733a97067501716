namespace Engine.Configuration;

/// <summary>
/// Who the running program is, as the program tells the engine: the name it shows, its application
/// identifier and version, the folder it keeps under the per-user config, data and state homes, and
/// the prefix of the environment variables that override its settings.
/// </summary>
public sealed record AppIdentity(string Name, string Identifier, string FolderName, string EnvironmentPrefix, string Version = "1.0.0")
{
    /// <summary>For players built without a program (tests, tools): a name that is no one's.</summary>
    public static AppIdentity Unnamed { get; } = new("Unnamed", "org.example.unnamed", "unnamed", "UNNAMED_");
}
