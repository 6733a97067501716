using System.Collections;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Runtime;
using Park.Scripts.Lib;

namespace Park.Scripts.DataBank;

/// <summary>
/// Compares the device's UTC clock with a time service so that time-based rewards cannot be
/// collected early by moving the clock. Each <see cref="Check"/> runs its own request and answers
/// once, on the main thread, after hiding the loading overlay.
/// </summary>
public sealed class DeviceTimeChecker : SceneSingleton<DeviceTimeChecker>
{
    /// <summary>Seconds of real time a check may take; real time, so it also ends while the game is paused.</summary>
    public const float TimeOut = 3.0f;

    /// <summary>The largest difference, in seconds, that still counts as a right clock.</summary>
    public const int ToleranceSeconds = 299;

    /// <summary>Loading overlay shown while a check runs.</summary>
    public GameObject? _loading;

    public void Check(Action<DeviceTimeCheckerResult> callback)
    {
        _loading?.SetActive(true);
        StartCoroutine(ApiAccess(callback));
    }

    public IEnumerator ApiAccess(Action<DeviceTimeCheckerResult> callback)
    {
        _loading?.SetActive(true);
        var elapsed = 0f;
        var request = TimeServiceRequest.Start(Player.Current, DataBankHooks.IsCn(), TimeSpan.FromSeconds(TimeOut));
        yield return null;
        while (!request.IsDone)
        {
            elapsed += Engine.Runtime.Time.UnscaledDeltaTime;
            if (elapsed >= TimeOut)
            {
                request.Abort();
                break;
            }

            yield return null;
        }

        var result = Decide(request, elapsed);
        _loading?.SetActive(false);
        callback(result);
    }

    private static DeviceTimeCheckerResult Decide(TimeServiceRequest request, float elapsed)
    {
        if (request.IsDone && request.Error is { } error)
        {
            Log.Debug("***************" + error + " " + request.IsDone);
            return DeviceTimeCheckerResult.UNKNOWN;
        }

        if (elapsed >= TimeOut)
        {
            Log.Debug("*************** timeout");
            return DeviceTimeCheckerResult.UNKNOWN;
        }

        Log.Debug(request.ReplyText);
        if (request.ServiceSeconds is not { } st)
        {
            Log.Warning("The time service answered something that is not a time reply.");
            return DeviceTimeCheckerResult.UNKNOWN;
        }

        var now = (int)(Player.Current.Clock.GetUtcNow().ToUnixTimeMilliseconds() / 1000);
        return Math.Abs((long)now - st) <= ToleranceSeconds ? DeviceTimeCheckerResult.OK : DeviceTimeCheckerResult.NG;
    }
}
