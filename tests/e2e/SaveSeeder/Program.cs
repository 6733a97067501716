using System.Reflection;
using Engine.Configuration;
using Engine.Runtime;
using Park;
using Park.Scripts.DataBank;
using SaveSeeder;

// Writes, through the game's own save code, the state a scripted run starts from. Each profile
// (a class implementing ISeedProfile) is one starting state, chosen by its name. With "--coins"
// in place of a profile it reads the save instead and prints its coins as the HUD shows them.
var profiles = Assembly.GetExecutingAssembly().GetTypes()
    .Where(type => typeof(ISeedProfile).IsAssignableFrom(type) && type is { IsClass: true, IsAbstract: false })
    .Select(type => (ISeedProfile)Activator.CreateInstance(type)!)
    .ToDictionary(profile => profile.Name, StringComparer.Ordinal);

if (args is [var saved, "--coins"])
{
    if (!File.Exists(Path.Combine(saved, "SaveData", "data.dat")))
    {
        Console.Error.WriteLine("No save in " + saved);
        return 1;
    }

    using var reader = new Player(new PlayerOptions { Settings = Settings.Load(ParkGame.Identity).With("dataFolder", saved) });
    Console.WriteLine(AppUtil.CoinFormatNumberK(DataManager.Instance.Coin));
    return 0;
}

if (args.Length != 2 || !profiles.TryGetValue(args[1], out var chosen))
{
    Console.Error.WriteLine("usage: SaveSeeder DATA_FOLDER PROFILE | SaveSeeder DATA_FOLDER --coins");
    Console.Error.WriteLine("profiles: " + string.Join(", ", profiles.Keys.Order(StringComparer.Ordinal)));
    return 64;
}

using var player = new Player(new PlayerOptions { Settings = Settings.Load(ParkGame.Identity).With("dataFolder", args[0]) });
var data = DataManager.Instance;
chosen.Apply(data);
data.Save();
Console.WriteLine($"Saved the '{chosen.Name}' state to {args[0]}");
return 0;
