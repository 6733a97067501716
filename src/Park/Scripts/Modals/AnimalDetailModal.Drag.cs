using System.Numerics;
using Engine.Core;
using Engine.Diagnostics;
using Engine.InputSystem;
using Park.Scripts.DataBank;

namespace Park.Scripts.Modals;

// Turning the model by dragging anywhere on the screen while the window is open: a drag across
// the whole width turns it 450 degrees about the vertical axis.
public sealed partial class AnimalDetailModal
{
    public Vector2 sPos;
    public Quaternion sRot;
    public float tx;
    public float ty;
    public float wid;
    public float hei;

    // Whether the touch now held began while this window was open: a press carried over from the
    // list (the one that opened the window) has no start of its own to turn from.
    private bool _dragging;

    protected override void Start()
    {
        wid = Screen.Width;
        hei = Screen.Height;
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
                sPos = AppUtil.GetTouchPosition();
                sRot = _animal!.Transform.Rotation;
                _dragging = true;
                break;
            case TouchInfo.Moved or TouchInfo.Stationary when _dragging:
                var position = AppUtil.GetTouchPosition();
                tx = (position.X - sPos.X) / wid * 5f;
                ty = (position.Y - sPos.Y) / hei * 5f;
                if (tx != 0f || ty != 0f)
                {
                    Log.Debug("detail drag " + tx + " " + ty);
                    _animal!.Transform.Rotation = sRot;
                    _animal.Transform.Rotate(new Vector3(ty * 90f, tx * -90f, 0f), Space.World);
                }

                break;
            case TouchInfo.Ended or TouchInfo.Canceled:
                _dragging = false;
                break;
        }
    }

    protected override void OnDisable()
    {
        _dragging = false;
        StopShowingStage();
        base.OnDisable();
    }
}
