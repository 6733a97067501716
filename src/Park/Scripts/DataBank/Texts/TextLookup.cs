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
    // Read on whichever thread asks first (the window's font may ask on a worker); the others wait for it.
    private sealed class Holder(Settings settings)
    {
        private readonly Lazy<Localize> _table = new(() => Load(settings));

        public Localize Table => _table.Value;
    }

    /// <summary>The table read from the assets folder, once per running game.</summary>
    public static Localize Shipped => Of(Player.Current).Table;

    /// <summary>Every text of <paramref name="player"/>'s table in every language; enumerating may happen on any thread.</summary>
    public static IEnumerable<string> AllTexts(Player player)
    {
        var holder = Of(player);
        return Enumerate();

        IEnumerable<string> Enumerate()
        {
            foreach (var p in holder.Table._param)
            {
                yield return p.ja;
                yield return p.en;
                yield return p.zh;
                yield return p.tw;
                yield return p.kr;
            }
        }
    }

    private static Holder Of(Player player) => player.Service(static p => new Holder(p.Settings));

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
