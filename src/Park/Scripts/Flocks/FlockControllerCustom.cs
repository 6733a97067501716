/*
 * Start settles the box depths, places the target position, fills the flock and sets the timer
 * that keeps moving the target. Members hold a reference back here and read the tunables and the
 * target position whenever they pick a mode or waypoint, so later changes reach them at their next
 * choice. Update scales the frame time and then moves the member count one step towards its target
 * size.
 */
using System.Numerics;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Rendering;

namespace Park.Scripts.Flocks;

/// <summary>
/// A flock or school: members of one template that wander between random waypoints in a box round
/// a target position, which itself moves at random within a larger box round the flock. The member
/// count follows <see cref="_childAmount"/> by one member a frame. Tunables are set by the scene or
/// the template; the defaults are the flock's own.
/// </summary>
public sealed partial class FlockControllerCustom : Behaviour
{
    public FlockChildCustom? _childPrefab;
    /// <summary>
    /// A negative value freezes the count, since UpdateChildAmount then neither adds nor removes.
    /// </summary>
    public int _childAmount = 250;
    public bool _slowSpawn;
    public float _spawnSphere = 3f;
    public float _spawnSphereHeight = 3f;
    public float _spawnSphereDepth = -1f;
    public float _minSpeed = 6f;
    public float _maxSpeed = 10f;
    public float _minScale = 0.7f;
    public float _maxScale = 1f;
    public float _soarFrequency;
    public string _flapAnimation = "Flap";
    public string _idleAnimation = "Idle";
    public float _diveValue = 7f;
    /// <summary>
    /// Compared with a second draw, made only when the soar draw has failed.
    /// </summary>
    public float _diveFrequency = 0.5f;
    public float _minDamping = 1f;
    public float _maxDamping = 2f;
    public float _waypointDistance = 1f;
    public float _randomPositionTimer = 10f;
    public float _positionSphere = 25f;
    public float _positionSphereHeight = 25f;
    public float _positionSphereDepth = -1f;
    public bool _childTriggerPos;
    public bool _forceChildWaypoints;
    public float _forcedRandomDelay = 1.5f;
    public bool _flatFly;
    public bool _flatSoar;
    public bool _birdAvoid;
    public int _birdAvoidHorizontalForce = 1000;
    public bool _birdAvoidDown;
    public bool _birdAvoidUp;
    public int _birdAvoidVerticalForce = 300;
    public float _birdAvoidDistanceMax = 4.5f;
    public float _birdAvoidDistanceMin = 5f;
    public float _soarMaxTime;
    public int _avoidanceMask = LayerMask.Everything;
    public int _updateDivisor = 1;
    public bool _groupChildToNewTransform;
    public string _groupName = string.Empty;
    public bool _groupChildToFlock;
    public Vector3 _startPosOffset;

    /// <summary>
    /// Oldest first: AddChild appends, RemoveChild takes from the end, GetChild reads index 0.
    /// </summary>
    public List<FlockChildCustom> _roamers = new();
    public Vector3 _posBuffer;
    public float _newDelta;
    public int _updateCounter;
    public float _activeChildren;
    public Transform? _groupTransform;
    public Transform? _thisT;

    protected override void Start()
    {
        _thisT = Transform;
        // -1 stands for "as deep as wide" and is resolved once, so a later change of the width
        // leaves the depth alone.
        if (_positionSphereDepth == -1f)
        {
            _positionSphereDepth = _positionSphere;
        }

        if (_spawnSphereDepth == -1f)
        {
            _spawnSphereDepth = _spawnSphere;
        }

        // The offset lasts only until the first SetFlockRandomPosition, which starts from the bare
        // transform position.
        _posBuffer = _thisT.Position + _startPosOffset;
        if (!_slowSpawn)
        {
            AddChild(_childAmount);
        }

        if (_randomPositionTimer > 0f)
        {
            InvokeRepeating(nameof(SetFlockRandomPosition), _randomPositionTimer, _randomPositionTimer);
        }
    }

    protected override void Update()
    {
        if (_activeChildren > 0f)
        {
            var dt = Engine.Runtime.Time.DeltaTime;
            if (_updateDivisor > 1)
            {
                // With a divisor of 4 the counter runs 0, 1, 2, 3 and the delta covers four
                // frames.
                _updateCounter = (_updateCounter + 1) % _updateDivisor;
                _newDelta = dt * _updateDivisor;
            }
            else
            {
                _newDelta = dt;
            }
        }

        // Kept outside the active check, or a slow-spawned flock, which starts with no members,
        // would never get its first.
        UpdateChildAmount();
    }

    protected override void OnDestroy()
    {
        if (_roamers.Count > 0)
        {
            Log.Debug("***destroy " + _roamers[0] + " " + _roamers.Count + "  " + _childAmount);
        }

        // Members not parented to the flock would otherwise outlive it.
        destroyBirds();
    }
}
