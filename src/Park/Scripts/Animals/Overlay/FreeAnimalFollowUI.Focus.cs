using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Tweening;
using Engine.UI.Graphics;
using Park.Scripts.Lib;

namespace Park.Scripts.Animals.Overlay;

// Following the animal with the park camera, and the marker that flashes when following starts.
public sealed partial class FreeAnimalFollowUI
{
    /// <summary>The focus button: the camera follows this animal, and the end button shows.</summary>
    public void OnClick()
    {
        CameraManager.Instance!.SetTargetMode(_target!);
        _endButton.SetActive(true);
    }

    /// <summary>The end button: back to the overview.</summary>
    public void EndTargetMode() => CameraManager.Instance!.SetCameraMode();

    /// <summary>Flashes the focus marker (true) or hides it (false).</summary>
    public void ShowTargetImage(bool show)
    {
        var image = _targetImage.GetComponent<Image>()!;
        Tweens.Kill(image);
        Tweens.Kill(_targetImage.Transform);
        if (!show)
        {
            _targetImage.SetActive(false);
            return;
        }

        image.Color = image.Color with { A = 1f };
        PointTutorialAt(_targetImage);
        var marker = _targetImage.Transform;
        Tweens.Sequence()
            .AppendInterval(0.5f)
            .AppendCallback(() =>
            {
                marker.LocalScale = new Vector3(1.5f);
                _targetImage.SetActive(true);
            })
            .Append(marker.ScaleTo(1f, 0.3f))
            .Append(image.FadeTo(0f, 1f))
            .AppendCallback(() =>
            {
                _targetImage.SetActive(false);
                image.Color = image.Color with { A = 1f };
            });
    }

    /// <summary>A burst of confetti where the animal is; for the template to call.</summary>
    public void Effect()
    {
        if (_target && Resources.Load<GameObject>(ConfettiPath) is { } confetti)
        {
            Instantiate(confetti, _target!.Transform.Position, Quaternion.Identity);
        }
    }
}
