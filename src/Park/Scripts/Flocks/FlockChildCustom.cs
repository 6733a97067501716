using System.Numerics;
using Engine.Animations;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Rendering;

namespace Park.Scripts.Flocks;

/// <summary>
/// One member of a flock: it steers towards its waypoint at its own speed and turn rate, flapping,
/// soaring or diving, and may be held by a landing spot. Its model is the child <see cref="_model"/>,
/// whose finest detail level is named by the species' model name without blanks and "_LOD0".
/// </summary>
public sealed partial class FlockChildCustom : Behaviour
{
    /// <summary>Shared by the members of every flock, so their steering frames spread out.</summary>
    public static int _updateNextSeed;

    public GameObject? _model;
    public Transform? _modelT;
    public string _modelName = string.Empty;
    public bool _shadow;
    public Vector3 _landingPosOffset;
    public FlockControllerCustom? _spawner;
    public Vector3 _wayPoint;
    public float _speed;
    public float _targetSpeed;
    public float _damping;
    public float _stuckCounter;
    public float _soarTimer;
    public bool _soar = true;
    public bool _dived = true;
    public bool _move = true;
    public bool _avoid = true;
    public bool _landing;
    public bool _instantiated;
    public float _avoidValue;
    public float _avoidDistance;
    public int _updateSeed = -1;
    public Material?[] _prevMat = new Material?[3];
    public Transform? _thisT;

    private Animation? _flight;
    private Animator? _lodAnimator;
    private bool _lodAnimatorFound;

    /// <summary>The animator of the member's finest detail level, which the landing spots drive too.</summary>
    public Animator? LodAnimator
    {
        get
        {
            if (!_lodAnimatorFound)
            {
                _lodAnimator = FindLevel("_LOD0")?.GameObject.GetComponent<Animator>();
                _lodAnimatorFound = true;
            }

            return _lodAnimator;
        }
    }

    protected override void Start()
    {
        var flock = _spawner!;
        _thisT = Transform;
        _modelT = _model?.Transform;
        _flight = _model?.GetComponent<Animation>();
        Wander(0f);
        _thisT.LocalScale = new Vector3(Cosmetic.Range(flock._minScale, flock._maxScale));
        _thisT.Position = findWaypoint();

        _avoidValue = Cosmetic.Range(0.1f, 0.3f);
        _avoidDistance = flock._birdAvoidDistanceMax == flock._birdAvoidDistanceMin
            ? flock._birdAvoidDistanceMax
            : Cosmetic.Range(flock._birdAvoidDistanceMin, flock._birdAvoidDistanceMax);

        _speed = flock._minSpeed;
        flock._activeChildren++;
        _instantiated = true;
        if (flock._updateDivisor > 1)
        {
            _updateNextSeed++;
            _updateSeed = _updateNextSeed;
            _updateNextSeed %= flock._updateDivisor - 1;
        }

        if (_shadow)
        {
            Silhouette();
        }
        else
        {
            Log.Debug("***fly");
            LodAnimator?.Play("Swim/Fly");
            for (var level = 1; level <= 3; level++)
            {
                FindLevel("_LOD" + level.ToString(System.Globalization.CultureInfo.InvariantCulture))?.GameObject.SetActive(false);
            }
        }
    }

    protected override void OnEnable()
    {
        if (!_instantiated)
        {
            return;
        }

        _spawner!._activeChildren++;
        _flight?.Play(_landing ? _spawner._idleAnimation : _spawner._flapAnimation);
    }

    protected override void OnDisable() => CancelInvoke();

    /// <summary>Gives the member's skinned meshes back the materials the silhouette replaced.</summary>
    public void Fishing()
    {
        foreach (var mesh in GetComponentsInChildren<SkinnedMeshRenderer>(includeInactive: true))
        {
            var materials = mesh.Materials;
            for (var j = 0; j < materials.Length && j < _prevMat.Length; j++)
            {
                materials[j] = _prevMat[j];
            }

            mesh.Materials = materials;
        }
    }

    // A black silhouette: every slot of every skinned mesh gets a plain black material; the last
    // mesh's materials are kept to give back. Only three slots are kept, as a member has no more.
    private void Silhouette()
    {
        foreach (var mesh in GetComponentsInChildren<SkinnedMeshRenderer>(includeInactive: true))
        {
            var materials = mesh.Materials;
            for (var j = 0; j < materials.Length; j++)
            {
                if (j < _prevMat.Length)
                {
                    _prevMat[j] = materials[j];
                }

                materials[j] = new Material(Shader.Find("Diffuse"), new Color(0f, 0f, 0f, 1f));
            }

            mesh.Materials = materials;
        }
    }

    private Transform? FindLevel(string suffix)
        => Find(Transform, _modelName.Replace(" ", string.Empty, StringComparison.Ordinal) + suffix);

    private static Transform? Find(Transform t, string name)
    {
        foreach (var child in t.Children)
        {
            if (child.Name == name)
            {
                return child;
            }

            if (Find(child, name) is { } deeper)
            {
                return deeper;
            }
        }

        return null;
    }

    private static Engine.Platform.IRandomSource Cosmetic => Engine.Runtime.Player.Current.CosmeticRandom;
}
