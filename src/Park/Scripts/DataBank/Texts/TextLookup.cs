using Engine.Configuration;
using Engine.Diagnostics;
using Engine.Runtime;

namespace Park.Scripts.DataBank;

/// <summary>
/// The shipped text table of the running game and the lookup that the park controller's and the
/// opening's GetString hand their keys to.
/// </summary>
public static class TextLookup
{
    private sealed class Holder(Localize table)
    {
        public Localize Table { get; } = table;
    }

    /// <summary>The table read from the assets folder, once per running game.</summary>
    public static Localize Shipped => Player.Current.Service(static p => new Holder(Load(p.Settings))).Table;

    /// <summary>The text of a key in the display language; a missing key shows as itself and logs an error.</summary>
    public static string GetString(string key) => Shipped.GetString(key);

    /// <summary>Reads the shipped table; an unreadable one (missing, damaged, huge, not a table) gives an empty table and one error line.</summary>
    public static Localize Load(Settings settings)
    {
        var path = Path.Combine(settings.AssetsFolder, LocalizeCsvImporter.FileName);
        try
        {
            return LocalizeCsvImporter.Load(path);
        }
        catch (Exception e)
        {
            Log.Error($"The text table {path} could not be read ({e.Message}); keys are shown instead of texts.");
            return new Localize();
        }
    }
}
