using Engine.Runtime;

namespace Engine.Assets;

/// <summary>The running player's resources, for game code.</summary>
public static class Resources
{
    public static T? Load<T>(string path) where T : class => Player.Current.Resources.Load<T>(path);

    public static T[] LoadAll<T>(string folder) where T : class => Player.Current.Resources.LoadAll<T>(folder);
}
