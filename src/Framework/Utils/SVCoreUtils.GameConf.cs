using com.norlix.stelvane;

public static partial class SVCoreUtils
{
    private const string GameConfFile = "GameConf.json";

    /// <summary>Turns the minor-protection kit on or off whatever the shipped file says, to try the kit on the desktop.</summary>
    public const string EnableFcmSetting = "gameConf.EnableFcm";

    /// <summary>The game-config switches; a key the file lacks keeps the default set here.</summary>
    public sealed class GameConf
    {
        public bool ShowBriscaAd = true;
        public bool ShowExternalLinks = true;
        public bool ShowContact = true;
        public bool EnableFcm;
        public bool EnableIap;
        public bool IsCn = true;
    }

    /// <summary>Reads the switches from the package on every call; a missing or unreadable file gives the defaults.</summary>
    public static GameConf GetGameConf()
    {
        var text = ReadTextFileFromAssets(GameConfFile);
        GameConf conf;
        try
        {
            conf = FrameworkUtils.JsonDeserialize<GameConf>(text) ?? new GameConf();
        }
        catch (Exception)
        {
            conf = new GameConf();
        }

        conf.EnableFcm = Engine.Runtime.Player.Current.Settings.GetBool(EnableFcmSetting, conf.EnableFcm);
        return conf;
    }
}
