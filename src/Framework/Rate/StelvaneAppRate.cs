/*
 * Turns calls for the rate prompt, and the engine's pause and focus callbacks, into log lines.
 * Init sets a static flag on platforms other than Android and iPhone; ShowRateApp and
 * AppGoesToBackground read it, so Init has to run before they can log there. The callbacks keep
 * their two flags on the instance and report through AppGoesToBackground.
 */
using Engine.Diagnostics;
using Engine.Runtime;

namespace com.norlix.stelvane;

/// <summary>
/// The rate prompt. No platform of this build shows one: asking for it writes a log line. Its
/// pause and focus flags feed log lines only.
/// </summary>
public sealed class StelvaneAppRate : SingletonComponent<StelvaneAppRate>
{
    public const int DaysUntilPrompt = 0;
    public const int UsesUntilPrompt = 4;
    public const int SignificantEventsUntilPrompt = 1;
    public const int TimeBeforeReminding = 1;
    public const bool DebugMode = false;

    /// <summary>
    /// Written only by Init and never set back to false.
    /// </summary>
    private static bool isPCEditor;

    private bool isPause;
    private bool isFocus;

    /// <summary>The application's store identifier (the "appRate.appId" setting).</summary>
    public static string APPID => Player.Current.Settings.Get("appRate.appId", Application.Identifier);

    public static void Init()
    {
        if (Application.Platform is not (RuntimePlatform.Android or RuntimePlatform.IPhone))
        {
            isPCEditor = true;
        }
    }

    public static void ShowRateApp()
    {
        // The flagged platforms log at info level and Android logs a warning; an iPhone matches
        // neither branch and gets no line.
        if (isPCEditor)
        {
            Log.Info("AppGoesToBackground");
        }
        else if (Application.Platform == RuntimePlatform.Android)
        {
            Log.Warning("Show RateApp");
        }
    }

    public static void AppGoesToBackground(bool inBackground)
    {
        if (isPCEditor || Application.Platform == RuntimePlatform.Android)
        {
            Log.Info("AppGoesToBackground");
        }
    }

    protected override void OnApplicationPause(bool paused)
    {
        isPause = paused;
        Log.Warning($"OnApplicationPause  {isPause}  {isFocus}");
        if (isPause)
        {
            isFocus = true;
        }
        else
        {
            AppGoesToBackground(true);
        }

        isPause = true;
    }

    protected override void OnApplicationFocus(bool focused)
    {
        isFocus = focused;
        // Logged after isFocus took the new value but before the branches below change either
        // flag: a pause leaves both true, so a focus gain right after it logs True and True, then
        // clears both.
        Log.Warning($"OnApplicationFocus  {isPause}  {isFocus}");
        if (isFocus)
        {
            AppGoesToBackground(false);
            isPause = false;
            isFocus = false;
        }
        else if (isPause)
        {
            isFocus = true;
        }
    }
}
