using Engine.Animations;
using Engine.Core;
using Engine.Pathfinding;
using Engine.Platform;
using Park.Scripts.DataBank;

namespace Park.Scripts.Animals;

/// <summary>
/// A walking animal of the park, as staff of a facility or roaming free: it waits a random while,
/// walks to a target from the target manager, idles there, and waits again. Its path agent carries
/// it; it arrives within 1 unit of its target.
/// </summary>
public sealed partial class FreeAnimalController : Behaviour
{
    public static readonly string[] IdleStates = ["Idle A", "Idle B", "Idle C", "Munch/Peck", "Bounce", "Clicked", "Fear", "Spin/Splash"];

    /// <summary>How near its target an animal counts as arrived.</summary>
    public const float ArriveDistance = 1f;

    /// <summary>Longest wait between walks is one second less than this.</summary>
    public const int WaitRange = 30;

    public string _modelName = string.Empty;
    public int _facilityNo = -1;
    public GameObject? _target;
    public GameObject? _presentTarget;
    public float _waitTime;
    public Animator? _animator;

    public int FacilityNo
    {
        get => _facilityNo;
        set => _facilityNo = value;
    }

    private PathAgent Agent => GetComponent<PathAgent>()!;

    private DestinationSetter Setter => GetComponent<DestinationSetter>()!;

    private bool IsFree => _facilityNo < 0;

    protected override void Start()
    {
        if (string.IsNullOrEmpty(_modelName))
        {
            return;
        }

        var m = _modelName.Replace(" ", string.Empty, StringComparison.Ordinal);
        _animator = Transform.Find(m + "_LOD0")?.GameObject.GetComponent<Animator>();
        for (var level = 1; level <= 3; level++)
        {
            Transform.Find(m + "_LOD" + level.ToString(System.Globalization.CultureInfo.InvariantCulture))?.GameObject.SetActive(false);
        }
    }

    protected override void Update()
    {
        if (_facilityNo == 0 && !DataManager.Instance.IsTutorialEnd())
        {
            return;
        }

        if (!_target)
        {
            if (_waitTime > 0f)
            {
                _waitTime -= Engine.Runtime.Time.DeltaTime;
            }
            else
            {
                _waitTime = GameRandom.Range(0, WaitRange);
            }
        }

        if (!_target && _waitTime <= 0f)
        {
            StartWalk();
        }

        if (_target)
        {
            CheckArrival();
        }
    }

    /// <summary>Stops the walk, jumps, and idles again half a second later (the heart tap).</summary>
    public void AnimationJump()
    {
        Stop();
        Play("Jump");
        Invoke(nameof(Idle), 0.5f);
    }

    /// <summary>Arrival: the target is given back, the agent stops and the animal idles.</summary>
    public void Stop()
    {
        // A jump before the first walk would otherwise drop the booking of the place it stands at.
        var standing = _target ? null : _presentTarget;
        _presentTarget = _target;
        Setter.Target = null;
        Agent.Destination = null;
        if (IsFree)
        {
            TargetManager.Instance!.ReturnTarget(_presentTarget);
            TargetManager.Instance!.ReturnTarget(standing);
        }

        _target = null;
        _presentTarget = null;
        Agent.CanMove = false;
        Idle();
    }

    /// <summary>Plays one of the eight idle states at random.</summary>
    public void Idle() => Play(IdleStates[GameRandom.Range(0, IdleStates.Length)]);

    private void StartWalk()
    {
        _target = TargetManager.Instance!.GetTarget(_facilityNo);
        if (!_target)
        {
            // Nowhere to go now: wait another while and ask again.
            _target = null;
            _waitTime = GameRandom.Range(1, WaitRange);
            return;
        }

        if (IsFree)
        {
            TargetManager.Instance!.ReturnTarget(_presentTarget);
        }

        _presentTarget = null;
        Setter.Target = _target!.Transform;
        Agent.CanMove = true;
        Play("Walk");
    }

    // A walk whose way is blocked, or that has come as near as it can, ends where it is; the next
    // target follows after the usual wait instead of walking on forever.
    private void CheckArrival()
    {
        if (System.Numerics.Vector3.Distance(_target!.Transform.Position, Transform.Position) < ArriveDistance)
        {
            Stop();
            return;
        }

        var agent = Agent;
        if (agent.PathFailed || agent.IsStuck || agent.ReachedDestination)
        {
            Stop();
        }
    }

    private void Play(string state) => _animator?.Play(state);
}
