using Engine.Core;
using Engine.Diagnostics;
using Engine.Platform;
using Park.Scripts.DataBank;
using Park.Scripts.Lib;

namespace Park.Scripts.Animals;

/// <summary>
/// The walk targets of the park: the free-walk targets of the open islands, booked by the free
/// animals walking to or standing at them, and each facility's staff path. Scene references are set
/// by the scene builder.
/// </summary>
public sealed class TargetManager : SceneSingleton<TargetManager>
{
    /// <summary>The free-walk target groups, one per island; a group counts only while its island shows.</summary>
    public List<GameObject> _path = new();

    /// <summary>Each facility's staff path; every descendant of a path is a target.</summary>
    public List<GameObject> _facilityPath = new();

    public List<GameObject> _emptyTargets = new();

    public List<GameObject> _targets = new();

    private readonly List<Transform> _candidates = new();

    /// <summary>
    /// Adds the targets of every group whose island shows to the free list. The list is not emptied
    /// first, so after an island unlock a target of an island open before stands in it twice.
    /// </summary>
    public void Initialize()
    {
        foreach (var group in _path)
        {
            if (group.Transform.Parent is { } island && !island.GameObject.ActiveInHierarchy)
            {
                continue;
            }

            if (!group.ActiveSelf)
            {
                group.SetActive(true);
            }

            foreach (var target in group.Transform.Children)
            {
                _emptyTargets.Add(target.GameObject);
            }
        }
    }

    /// <summary>
    /// A target to walk to: for a free animal (facility below 0) a free one, booked until it is given
    /// back; for staff a random point of the facility's path, or during the tutorial the first point
    /// of facility 0's path. Null when nothing is left to give.
    /// </summary>
    public GameObject? GetTarget(int facility)
    {
        if (facility == 0 && !DataManager.Instance.IsTutorialEnd())
        {
            return FirstDescendant(_facilityPath[0]);
        }

        if (facility < 0)
        {
            return BookFreeTarget();
        }

        _candidates.Clear();
        CollectActiveDescendants(_facilityPath[facility].Transform);
        return _candidates.Count == 0 ? null : _candidates[GameRandom.Range(0, _candidates.Count)].GameObject;
    }

    /// <summary>Gives a free-walk target back; nothing for none.</summary>
    public void ReturnTarget(GameObject? target)
    {
        if (!target)
        {
            return;
        }

        _emptyTargets.Add(target!);
        _targets.Remove(target!);
    }

    // When every target is booked, a walker shares one already taken rather than having nowhere to
    // go; it is booked once more, so giving both back leaves the lists as they were.
    private GameObject? BookFreeTarget()
    {
        var from = _emptyTargets.Count > 0 ? _emptyTargets : _targets;
        if (from.Count == 0)
        {
            Log.Warning("[TargetManager] No free-walk target: no island with targets shows.");
            return null;
        }

        var target = from[GameRandom.Range(0, from.Count)];
        _emptyTargets.Remove(target);
        _targets.Add(target);
        return target;
    }

    private static GameObject? FirstDescendant(GameObject group)
        => group.Transform.ChildCount > 0 ? group.Transform.GetChild(0).GameObject : null;

    // By index: a staff walker asks every few seconds, and walking the children as an
    // IReadOnlyList would box an enumerator at every level.
    private void CollectActiveDescendants(Transform parent)
    {
        var children = parent.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.GameObject.ActiveInHierarchy)
            {
                _candidates.Add(child);
            }

            CollectActiveDescendants(child);
        }
    }
}
