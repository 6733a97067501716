using Engine.Configuration;
using Engine.Platform.Links;

namespace Engine.Runtime;

public enum RuntimePlatform
{
    Android,
    IPhone,
    Desktop,
}

/// <summary>Facts about the running program, for game code.</summary>
public static class Application
{
    public static RuntimePlatform Platform => RuntimePlatform.Desktop;

    public static bool IsMobilePlatform => false;

    public static string PersistentDataPath => Player.Current.Settings.DataFolder;

    public static string StreamingAssetsPath => Player.Current.Settings.AssetsFolder;

    /// <summary>The name the program shows (the "app.name" setting, else the program's identity).</summary>
    public static string ProductName => ProductNameIn(Player.Current.Settings);

    /// <summary>The application identifier (the "app.identifier" setting, else the program's identity).</summary>
    public static string Identifier => Player.Current.Settings.Get("app.identifier", Player.Current.Settings.Identity.Identifier);

    public static string Version => Player.Current.Settings.Get("app.version", Player.Current.Settings.Identity.Version);

    public static string ProductNameIn(Settings settings) => settings.Get("app.name", settings.Identity.Name);

    /// <summary>The system language as a culture name ("ja-JP"); the "systemLanguage" setting overrides it.</summary>
    public static string SystemLanguage
        => Player.Current.Settings.Get("systemLanguage", System.Globalization.CultureInfo.CurrentUICulture.Name);

    public static bool IsFocused => Player.Current.IsFocused;

    public static bool IsNetworkReachable => Player.Current.NetworkReachable;

    public static int TargetFrameRate
    {
        get => Player.Current.TargetFrameRate;
        set => Player.Current.TargetFrameRate = value;
    }

    public static void Quit() => Player.Current.RequestQuit();

    /// <summary>Opens a web page in the system's browser; other addresses are refused.</summary>
    public static bool OpenURL(string url) => LinkOpening.Of(Player.Current).Open(url);
}
