using com.norlix.svaddiction;
using com.norlix.svaddiction.view;
using Engine.Diagnostics;
using Park.Scripts.DataBank;

namespace Park.Scripts.Services;

// The minor-protection kit: started 6 s after launch when the game config allows it.
public sealed partial class BriscaRec
{
    /// <summary>Starts the kit and logs the player in, when the game-config switch "EnableFcm" is set.</summary>
    public void fcm()
    {
        if (!SVCoreUtils.GetGameConf().EnableFcm)
        {
            return;
        }

        // A kit that cannot start (its region probe failing, say) leaves the game running without it.
        try
        {
            AntiAddictionKit.init(GameConsts.BUNDLE_ID, this);
        }
        catch (Exception e)
        {
            Log.Error("[BriscaRec]The minor-protection kit did not start: " + e.Message);
            return;
        }

        Login();
    }

    /// <summary>Logs in through the kit; its success counts the start for the rate prompt.</summary>
    public void Login()
        => AntiAddictionKit.login(new SrvLoginListener(
            _ => StartCoroutine(nameof(TryRateStars)),
            _ => Log.Warning("登陆失败")));

    /// <summary>Erases the kit's stored users.</summary>
    public void DeleteAllRealName() => AntiAddictionKit.DeleteData();

    public void onAntiAddictionResult(int resultCode, string msg)
    {
    }

    /// <summary>The kit ends the game: through the ordinary quit, so the save on quit runs.</summary>
    public void onQuitGameProcess() => SVCoreUtils.ExecApplicationQuit();
}
