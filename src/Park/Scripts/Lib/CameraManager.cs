using System.Numerics;
using Engine.Core;
using Engine.VirtualCameras;
using Park.Scripts.Animals;
using Park.Scripts.Animals.Overlay;

namespace Park.Scripts.Lib;

/// <summary>
/// Switches the park camera between the overview control and following one animal, and keeps the
/// overview pose to return to.
/// </summary>
public sealed class CameraManager : SceneSingleton<CameraManager>
{
    /// <summary>The main virtual camera, carrying both controls and the lens.</summary>
    public GameObject _mainVCamera = null!;

    public GameObject? _target;
    public Vector3 _prevCameraPos;
    public Quaternion _prevCameraRotate = Quaternion.Identity;

    /// <summary>Where follow mode first puts the camera relative to the animal.</summary>
    public Vector3 _offset = new(9.9f, 10.9f, -14.5f);

    public List<GameObject> _targetAnimals = new();
    public int _num;

    /// <summary>The followed animal, or null in overview mode.</summary>
    public GameObject? Target => _target;

    private CameraMove OverviewControl => _mainVCamera.GetComponent<CameraMove>()!;

    private CameraTargetMove FollowControl => _mainVCamera.GetComponent<CameraTargetMove>()!;

    /// <summary>Follows <paramref name="animal"/> (the overlay's target point), entering follow mode when needed.</summary>
    public void SetTargetMode(GameObject animal)
    {
        Logging.Log("obj " + animal);
        var camera = _mainVCamera.Transform;
        if (!_target)
        {
            _prevCameraPos = camera.Position;
            _prevCameraRotate = camera.Rotation;
        }
        else
        {
            MarkerOf(_target!)?.ShowTargetImage(false);
        }

        _target = animal;
        MarkerOf(animal)?.ShowTargetImage(true);
        camera.Position = animal.Transform.Position + _offset;
        OverviewControl.Enabled = false;
        FollowControl.Enabled = true;
    }

    /// <summary>Leaves follow mode and restores the overview pose; nothing when no animal is followed.</summary>
    public void SetCameraMode()
    {
        if (!_target)
        {
            return;
        }

        FollowControl.Enabled = false;
        OverviewControl.Enabled = true;
        _mainVCamera.Transform.Position = _prevCameraPos;
        _mainVCamera.Transform.Rotation = _prevCameraRotate;
        _mainVCamera.GetComponent<VirtualCamera>()!.FieldOfView = 60f;
        _targetAnimals.Clear();
        MarkerOf(_target!)?.ShowTargetImage(false);
        _target = null;
    }

    public void Next()
    {
        if (FollowControl.Enabled && _targetAnimals.Count > 0)
        {
            _num = _num + 1 >= _targetAnimals.Count ? 0 : _num + 1;
            _target = _targetAnimals[_num];
        }
    }

    public void Prev()
    {
        if (FollowControl.Enabled && _targetAnimals.Count > 0)
        {
            _num = _num - 1 < 0 ? _targetAnimals.Count - 1 : _num - 1;
            _target = _targetAnimals[_num];
        }
    }

    // The focus marker belongs to the overlay held by the target point's parent, the animal itself.
    private static FreeAnimalFollowUI? MarkerOf(GameObject targetPoint)
        => targetPoint.Transform.Parent?.GameObject.GetComponent<FreeAnimalUIHolder>()?._ui;
}
