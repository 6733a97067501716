using System.Collections;
using Engine.Core;
using Engine.Scheduling;

namespace Park.Scripts.Services;

/// <summary>
/// Brings in the publisher services once the splash's first frame is on the screen: their start-up
/// takes a few hundred milliseconds that the first picture need not wait for, and nothing the
/// splash shows or does needs them before then. A start pressed on that very frame still finds them
/// started, since the end of the frame runs before the scene it asked for loads.
/// </summary>
public sealed class ServicesLaunch : Behaviour
{
    protected override void Start() => StartCoroutine(LaunchAfterThisFrame());

    private IEnumerator LaunchAfterThisFrame()
    {
        yield return new WaitForEndOfFrame();
        new GameObject("BriscaRec").AddComponent<BriscaRec>();
        Destroy(GameObject);
    }
}
