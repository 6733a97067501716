using System.Numerics;
using Engine.Animations;
using Engine.Core;
using Engine.InputSystem;
using Park.Scripts.DataBank;

namespace Park.Scripts.UI.Previews;

/// <summary>
/// Lets the player turn a previewed model by dragging anywhere on the screen and cycle its
/// animations by tapping. Touches are ignored until a model is given with <see cref="SetAnimal"/>.
/// </summary>
public sealed class RotateAnimalImage : Behaviour
{
    public static readonly string[] Animations = ["Idle A", "Idle B", "Idle C", "Walk", "Jump"];

    public GameObject? _animal;
    public Animator? _animator;
    public int _animationNo;

    private Vector2 _startPosition;
    private Quaternion _startRotation;
    private float _width;
    private float _height;
    private float _tx;
    private float _ty;

    /// <summary>The model to turn and the controller to animate.</summary>
    public void SetAnimal(GameObject? model, Animator? animator)
    {
        _animal = model;
        _animator = animator;
    }

    protected override void Start()
    {
        _width = Screen.Width;
        _height = Screen.Height;
    }

    protected override void Update()
    {
        if (!_animal)
        {
            return;
        }

        switch (AppUtil.GetTouch())
        {
            case TouchInfo.Began:
                _startPosition = AppUtil.GetTouchPosition();
                _startRotation = _animal!.Transform.Rotation;
                break;
            case TouchInfo.Moved or TouchInfo.Stationary:
                var position = AppUtil.GetTouchPosition();
                _tx = (position.X - _startPosition.X) / _width * 5f;
                _ty = (position.Y - _startPosition.Y) / _height * 5f;
                if (_tx != 0f || _ty != 0f)
                {
                    _animal!.Transform.Rotation = _startRotation;
                    _animal.Transform.Rotate(new Vector3(_ty * 90f, -_tx * 90f, 0f), Space.World);
                }

                break;
            case TouchInfo.Ended when _tx == 0f && _ty == 0f:
                _animationNo = _animationNo + 1 >= Animations.Length ? 0 : _animationNo + 1;
                _animator?.Play(Animations[_animationNo]);
                break;
        }
    }
}
