/*
 * Switches the tap button between a small form at its home and a wide, centred one, moving the
 * neighbouring buttons to make room or return. ScaleOnClick picks the direction from
 * _tapButtonScale, starts the tweens, flips the flag and locks the size button for a second.
 * Targets are computed from the home positions that ResetButtonPos stored, so that must have run
 * first.
 */
using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Diagnostics;
using Engine.InputSystem;
using Engine.Tweening;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Engine.UI.Widgets;

namespace Park.Scripts.UI.Hud;

public sealed partial class UIManager
{
    private const float TapSeconds = 0.5f;

    /// <summary>The tap-size button: switches the tap button between its small and wide forms.</summary>
    public void ScaleOnClick()
    {
        Log.Debug("screen width " + Screen.Width.ToString(CultureInfo.InvariantCulture));
        ParkLinks.PlaySe("click", -1);
        // The tap button must be assigned and have a RectTransform; the other buttons may be
        // missing and are then skipped.
        var tap = (RectTransform)_tapButton!.Transform;
        var tapImage = tap.GetComponent<Image>();
        Log.Debug("name " + tapImage?.Sprite);
        const float d = TapSeconds;
        var home = new Vector2(_tapButtonPos.X, _tapButtonPos.Y);
        // True means the wide form is showing, so this branch shrinks it.
        if (_tapButtonScale)
        {
            SetSprite(_scaleButton, "main_tap_size_0");
            // Shrinking and centring share the first 0.25 s, then the move home takes 0.5 s. The
            // 0.75 s total matches the icon's spin below, and the small sprite comes in at about
            // 0.17 s, during the shrink.
            Tweens.Sequence()
                .Append(tap.SizeTo(new Vector2(149, 161), d / 2))
                .Join(tap.AnchoredMoveTo(new Vector2(0, home.Y), d / 2))
                .Append(tap.AnchoredMoveTo(home, d));
            Tweens.Sequence().AppendInterval(d / 3).AppendCallback(() => SetSprite(_tapButton, "main_tap_s"));
            _tapImage?.Transform.LocalAxisRotateBy(Vector3.UnitZ, -360f, 1.5f * d);
            MoveHome(_scaleButton, _scaleButtonPos, 0f, d, Ease.OutQuad);
            MoveHome(_baseFarmButton, _baseFarmButtonPos, 0.6f, d, Ease.OutBounce);
            MoveHome(_inventionButton, _inventionButtonPos, 0.2f, d, Ease.OutBounce);
            MoveHome(_animalButton, _animalButtonPos, 0.4f, d, Ease.OutBounce);
        }
        else
        {
            SetSprite(_scaleButton, "main_tap_size_1");
            // After 0.1 s the button moves to the centre for 0.5 s and only then widens for 0.25
            // s. The wide sprite is set at 0.6 s, just as the widening begins.
            Tweens.Sequence()
                .AppendInterval(0.1f)
                .Append(tap.AnchoredMoveTo(new Vector2(0, home.Y), d))
                .Append(tap.SizeTo(new Vector2(695, 157), d / 2))
                .Join(tap.AnchoredMoveTo(new Vector2(0, home.Y + 20), d / 2));
            Tweens.Sequence().AppendInterval(d + 0.1f).AppendCallback(() => SetSprite(_tapButton, "main_tap_l"));
            _tapImage?.Transform.LocalAxisRotateBy(Vector3.UnitZ, 360f, d);
            // Offsets are added to the stored homes, not to current positions, so repeated
            // switches do not add up.
            MoveTo(_scaleButton, new Vector2(_scaleButtonPos.X, _scaleButtonPos.Y + 40), 0f, d);
            MoveTo(_baseFarmButton, new Vector2(0, _baseFarmButtonPos.Y + 170), 0f, d / 5);
            MoveTo(_inventionButton, new Vector2(_inventionButtonPos.X, _inventionButtonPos.Y + 180), 0.3f, d);
            MoveTo(_animalButton, new Vector2(_animalButtonPos.X, _animalButtonPos.Y + 180), 0.2f, d);
        }

        // Locked so that a second click cannot start opposing tweens on the same buttons; Invoke
        // unlocks it by method name after one second.
        SetScaleButtonInteractable(false);
        _tapButtonScale = !_tapButtonScale;
        Invoke(nameof(ActiveScaleButton), 1f);
    }

    public void ActiveScaleButton() => SetScaleButtonInteractable(true);

    /// <summary>
    /// Only X and Y of the home are used; the delay staggers the buttons.
    /// </summary>
    private static void MoveHome(GameObject? button, Vector3 home, float delay, float seconds, Ease ease)
    {
        if (button?.Transform is RectTransform rect)
        {
            rect.AnchoredMoveTo(new Vector2(home.X, home.Y), seconds).SetDelay(delay).SetEase(ease);
        }
    }

    private static void MoveTo(GameObject? button, Vector2 end, float delay, float seconds)
        => MoveHome(button, new Vector3(end, 0f), delay, seconds, Ease.OutBounce);

    private void SetSprite(GameObject? target, string sprite)
    {
        // If the image or the named sprite is missing, the old picture stays.
        if (target?.GetComponent<Image>() is { } image && _atlas?.GetSprite(sprite) is { } s)
        {
            image.Sprite = s;
        }
    }

    private void SetScaleButtonInteractable(bool value)
    {
        if (_scaleButton?.GetComponent<Button>() is { } button)
        {
            button.Interactable = value;
        }
    }
}
