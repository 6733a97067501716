using com.norlix.svaddiction.entity;
using Engine.Diagnostics;

namespace com.norlix.svaddiction;

/// <summary>
/// Stand-in for the minor-protection kit's public face, which the kit's own branch brings; delete
/// this file when it lands. It answers nothing: no login succeeds, so no start is counted.
/// </summary>
public static class AntiAddictionKit
{
    /// <summary>What the kit tells its host.</summary>
    public interface IAntiAddictionCallback
    {
        void onAntiAddictionResult(int resultCode, string msg);

        void onQuitGameProcess();
    }

    public static void init(string bundleId, IAntiAddictionCallback protectCallBack)
        => Log.Warning("[AntiAddictionKit]The minor-protection kit is not part of this build yet.");

    public static void login(ISrvLoginListener loginListener)
    {
    }

    public static void DeleteData()
    {
    }
}
