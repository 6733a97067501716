using System.Numerics;
using Engine.Core;
using Engine.UI.Graphics;
using Engine.UI.Layout;

namespace Park.Scripts.Tutorial;

// Placing the arrow and the finger. Offsets are canvas units, turned into window pixels by the
// world scale of the HUD (or of the object a step names), and added to the target's position.
public sealed partial class TutorialManager
{
    private static readonly Vector2 FingerCentred = new(0.5f, 0.5f);
    private static readonly Vector2 FingerOnBottom = new(0.5f, 0f);

    // Where the fingertip goes on the facility row's parts the window names as targets: the price
    // button itself, and the buttons inside the staff and grade-up panels.
    private static readonly Vector2 OnPriceButton = new(20f, -15f);
    private static readonly Vector2 OnStaffButton = new(-52f, -20f);
    private static readonly Vector2 OnUpgradeButton = new(150f, -15f);
    private static readonly Vector2 OnStaffCell = new(20f, -20f);

    // The staff window's bonus line is a short label: the arrow's point rests on its top edge.
    private static readonly Vector2 AboveBonus = new(0f, 56f);

    /// <summary>Shows the arrow at <paramref name="target"/> plus the offset; turned, it points down at a target below it.</summary>
    private void ShowArrow(GameObject? target, Vector2 offset, bool down, float? scale = null)
    {
        if (target is null)
        {
            return;
        }

        _arrow.Transform.Position = At(target, offset, scale ?? FarmButtonScale());
        _arrow.Transform.LocalEulerAngles = new Vector3(down ? 180f : 0f, 0f, 0f);
        if (_arrow.GetComponent<Image>() is { } image)
        {
            image.Sprite = down ? _arrowDown : _arrowUp;
        }

        _arrow.SetActive(true);
    }

    /// <summary>Shows the finger at <paramref name="target"/> plus the offset, scaled by the target's own scale unless told.</summary>
    private void ShowFinger(GameObject? target, Vector2 offset, Vector2? anchors, float? scale = null)
    {
        if (target is null)
        {
            return;
        }

        if (anchors is { } a)
        {
            SetFingerAnchors(a);
        }

        _finger.Transform.Position = At(target, offset, scale ?? ScaleOf(target));
        _finger.Transform.LocalEulerAngles = Vector3.Zero;
        _finger.SetActive(true);
    }

    private void SetFingerAnchors(Vector2 anchors)
    {
        if (_finger.Transform is RectTransform rect)
        {
            var at = rect.Position;
            rect.AnchorMin = rect.AnchorMax = anchors;
            rect.Position = at;
        }
    }

    private static Vector3 At(GameObject target, Vector2 offset, float scale)
        => target.Transform.Position + new Vector3(offset * scale, 0f);

    // The HUD canvas's world scale, read from the farm button as the script always has.
    private float FarmButtonScale() => ScaleOf(_facilytyButton);

    private float ScaleOf(GameObject? target) => target is null ? FarmButtonScale() : target.Transform.LossyScale.Y;
}
