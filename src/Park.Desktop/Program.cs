using Engine;

namespace Park.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        using var player = new Player(new PlayerOptions { Settings = Settings.Load() });
        Log.Info($"Pelorin Isles: data in {player.Settings.DataFolder}");
        return 0;
    }
}
