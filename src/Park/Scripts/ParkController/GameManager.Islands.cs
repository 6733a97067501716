using System.Collections;
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Scheduling;
using Park.Art.Islands;
using Park.Art.Layout;
using Park.Scripts.DataBank;
using Park.Scripts.Animals;

namespace Park.Scripts.ParkController;

// The islands of owned facilities with their grade stages, and the unlock and grade-up sequences.
public sealed partial class GameManager
{
    private const float ShortHold = 2.5f;
    private const float LongHold = 3.5f;
    private const float UnlockRescanDelay = 1.1f;
    private const string StunEffectPath = "Effect/StunStarExplosion";
    private const string ConfettiEffectPath = "Effect/ShinyConfettiEasterExplosion";

    /// <summary>
    /// Shows island <paramref name="n"/> with the stages of its grade; with <paramref name="newFlg"/>
    /// the island rises into place under the presentation camera and the unlock window follows.
    /// </summary>
    public void ShowIsland(int n, bool newFlg)
    {
        var grade = DataManager.Instance.GetFacilityGrade(n);
        var island = _islands[n];
        GradeStages.Apply(island, grade, newFlg);

        island.SetActive(true);
        if (n < _freeLandingSpots.Count && _freeLandingSpots[n] is { } spot)
        {
            spot.GameObject.SetActive(true);
        }

        if (!newFlg)
        {
            return;
        }

        // These facilities raise their first decoration a second after the island, which needs a longer hold.
        var delayedStage = grade == 1 && ((n >= 3 && n <= 17) || n == 21 || n == 22);
        if (delayedStage)
        {
            StartCoroutine(WaitShowGrade(n, 1));
        }

        var buildingEffect = !delayedStage;
        var hold = delayedStage ? LongHold : ShortHold;

        _screenLock.SetActive(true);
        if (_islandEffects[n] != Vector3.Zero)
        {
            StartCoroutine(ShowEffect(n));
        }

        SpownObjectLight(island, buildingEffect);
        SpownObjectMove(island);
        Invoke(nameof(BuildNavMesh), UnlockRescanDelay);
        _unlockCamera[n].SetActive(true);
        StartCoroutine(DataManager.Instance.IsTutorialEnd() ? ShowUnlockModal(n, hold) : Tutorial42(n, hold));
    }

    /// <summary>Brings stage <paramref name="stage"/> into view; from grade 2 on, the grade-up sequence follows.</summary>
    public void ShowGrade(int n, int stage)
    {
        var island = GameObject.Find(ParkLayout.IslandName(n)) ?? throw new InvalidOperationException("No island " + ParkLayout.IslandName(n) + " in the scene.");
        var child = StageOf(island, stage);
        if (!child.ActiveSelf)
        {
            child.SetActive(true);
            SpownObjectLight(child, true);
            SpownObjectMove(child);

            // The new stage's buildings stand in the walkers' way once it has risen.
            Invoke(nameof(BuildNavMesh), UnlockRescanDelay);
        }

        _screenLock.SetActive(true);
        _unlockCamera[n].SetActive(true);
        if (DataManager.Instance.GetFacilityGrade(n) >= 2)
        {
            StartCoroutine(ShowGradeupModal(n));
        }
    }

    public IEnumerator WaitShowGrade(int n, int stage)
    {
        yield return new WaitForSeconds(1f);
        ShowGrade(n, stage);
    }

    public IEnumerator ShowEffect(int n)
    {
        yield return new WaitForSeconds(0.5f);
        var at = _islandEffects[n];
        SpawnEffect(StunEffectPath, at);
        if (SpawnEffect(ConfettiEffectPath, at) is { } confetti)
        {
            StartCoroutine(Inactive(confetti, 3f));
        }
    }

    public IEnumerator ShowUnlockModal(int n, float hold)
    {
        yield return new WaitForSeconds(hold);
        _unlockCamera[n].SetActive(false);
        _facilityUnlockModal.Open(n);
        _screenLock.SetActive(false);
        TargetManager.Instance!.Initialize();
    }

    /// <summary>The unlock during the tutorial: no window, the tutorial script carries on instead.</summary>
    public IEnumerator Tutorial42(int n, float hold)
    {
        yield return new WaitForSeconds(hold);
        _unlockCamera[n].SetActive(false);
        _screenLock.SetActive(false);
        TargetManager.Instance!.Initialize();
    }

    public IEnumerator ShowGradeupModal(int n)
    {
        yield return new WaitForSeconds(1f);
        ShowGradeupEffect(_islands[n]);
        yield return new WaitForSeconds(1f);
        _unlockCamera[n].SetActive(false);
        _facilityGradeupModal.Open(n);
        _screenLock.SetActive(false);
    }

    private static GameObject StageOf(GameObject island, int stage)
        => island.Transform.Find(GradeStages.StageName(stage))?.GameObject
           ?? throw new InvalidOperationException(island.Name + " has no stage grade_" + stage + ".");

    // A missing effect template is an authoring fault; the sequence goes on without it.
    private static GameObject? SpawnEffect(string path, Vector3 at)
    {
        if (Resources.Load<GameObject>(path) is not { } template)
        {
            Log.Error("No effect template " + path + ".");
            return null;
        }

        return Instantiate(template, at, Quaternion.Identity);
    }
}
