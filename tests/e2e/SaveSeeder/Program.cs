using Engine;
using Park;

// Writes, through the game's own save code, the state a scripted run starts from: the tutorial
// finished and several islands built at different grades.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: SaveSeeder DATA_FOLDER");
    return 64;
}

using var player = new Player(new PlayerOptions { Settings = Settings.Load().With("dataFolder", args[0]) });
var data = DataManager.Instance;
data._tutorialState = Config.TUTORIAL_END_NUM;
int[] levels = { 40, 25, 18, 12, 8, 5 };
int[] grades = { 50, 30, 15, 6, 1, 0 };
for (var i = 0; i < levels.Length; i++)
{
    data._facilityLv[i] = levels[i];
    data._facilityGrade[i] = grades[i];
}

data._coinString = "1000";
data._heartString = "50";
data.Save();
Console.WriteLine($"Saved a finished tutorial with {levels.Length} islands to {args[0]}");
return 0;
