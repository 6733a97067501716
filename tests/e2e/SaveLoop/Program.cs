using System.Globalization;
using com.norlix.stelvane;
using com.norlix.stelvane.Desktop;
using com.norlix.svaddiction.utils;
using Engine.Configuration;
using Engine.Runtime;
using Park;
using Park.Scripts.DataBank;

// The child of the kill test (scripts/stress-kill-saves.sh). "SaveLoop DATA" starts as the game does
// (the data folder tidied, the save loaded) and then saves round after round until it is killed:
// each round writes its number to the save, the framework preference store (with its backup in the
// engine's store) and the kit store, and only then prints "saved N". "SaveLoop DATA --check" starts
// the same way and prints what each store holds, "save N prefs N kit N", without writing anything.
if (args.Length is < 1 or > 2 || (args.Length == 2 && args[1] != "--check"))
{
    Console.Error.WriteLine("usage: SaveLoop DATA_FOLDER [--check]");
    return 64;
}

using var player = new Player(new PlayerOptions { Settings = Settings.Load(ParkGame.Identity).With("dataFolder", args[0]) });
DataFolderCleanup.Run(player);
DesktopNativeUtils.Register(player);
XPrefStore.Init();
var data = DataManager.Instance;
const string RoundKey = "round";
if (args.Length == 2)
{
    var kit = SharedPreferences.GetString(RoundKey, "-1");
    Console.WriteLine(FormattableString.Invariant($"save {(long)data.Coin - 1} prefs {XPrefStore.GetInt(RoundKey, -1)} kit {kit}"));
    return 0;
}

// Every round would log that the preference store was saved.
Engine.Diagnostics.Log.MinimumLevel = Engine.Diagnostics.LogLevel.Warning;
data.SetTutorialState(Config.TUTORIAL_END_NUM);
for (var round = (long)data.Coin; ; round++)
{
    // The save holds round + 1 coins, so a fresh state (0 coins) reads as round -1: nothing saved yet.
    data.Coin = round + 1;
    data.Save();
    XPrefStore.SetInt(RoundKey, (int)round);
    XPrefStore.Save();
    SharedPreferences.SetString(RoundKey, round.ToString(CultureInfo.InvariantCulture));
    Console.WriteLine(FormattableString.Invariant($"saved {round}"));
}
