/*
 * Plays out the opening by switching panels, text and sound for the step number that Update passes
 * in. A step starts its tweens and returns at once, so fades run on while the counter already
 * waits on the next odd number. Callbacks of one step can therefore touch panels the next step
 * uses, and the fade lengths have to fit the tap waits. The last step ends in a timed white-out
 * and the scene change.
 */
using System.Numerics;
using Engine.Core;
using Engine.Tweening;
using Engine.UI.Graphics;
using Park.Scripts.Lib;

namespace Park.Scripts;

// The story, step by step.
public sealed partial class OpeningManager
{
    /// <summary>
    /// Outlasts the step by far: with fadeOut spread over 100 seconds the shake hardly weakens
    /// before a tap leads to Finish, which hides the text.
    /// </summary>
    private const float ShakeSeconds = 100f;
    private const float NextSceneDelay = 3f;

    /// <summary>Runs the action of an even step; false when the number has none (the story is over).</summary>
    private bool RunStep(int step)
    {
        switch (step)
        {
            case 0:
                FadeThenHide(_splashPanel, 2f);
                _opPanel_0.SetActive(true);
                break;
            case 2:
                _tapImage_0.SetActive(false);
                _tapImage_1.SetActive(true);
                ShowText("op_0");
                FadeThenHide(_opPanel_0, 1f);
                break;
            case 4:
                _opPanel_1.SetActive(true);
                // The fade takes 1 second, as long as the wait after a tap; a longer fade could
                // hide the text panel after step 6 has shown it again.
                Fade(_opPanel_1, 1f, 1f).OnComplete(() => _opTextPanel.SetActive(false));
                break;
            case 6:
                ShowText("op_1");
                FadeThenHide(_opPanel_1, 1f);
                break;
            case 8:
                _opPanel_1.SetActive(true);
                // Step 6 left this panel inactive at alpha 0, so it is activated and faded back in
                // before panel 2 takes its place.
                Fade(_opPanel_1, 1f, 1f).OnComplete(() =>
                {
                    _opPanel_2.SetActive(true);
                    _opPanel_1.SetActive(false);
                    _opTextPanel.SetActive(false);
                });
                break;
            case 10:
                ShowText("op_2");
                FadeThenHide(_opPanel_2, 1f);
                break;
            case 12:
                _text.Value = GetString("op_3");
                break;
            case 14:
                _text.Value = GetString("op_4");
                break;
            case 16:
                _text.Value = GetString("op_5");
                break;
            case 18:
                AudioManager.StopBgm();
                _opTextPanel.SetActive(false);
                break;
            case 20:
                _text_1.GameObject.SetActive(true);
                _text_1.Transform.ShakePosition(ShakeSeconds, 10f, 10, 90f, snapping: false, fadeOut: true);
                _text_1.Value = GetString("op_6");
                break;
            case LastStep:
                Finish();
                break;
            default:
                // Update advances only on true, so step 24 stays at 24 until another tap.
                return false;
        }

        return true;
    }

    private void ShowText(string key)
    {
        _opTextPanel.SetActive(true);
        _text.Value = GetString(key);
    }

    // A white line flickers open, then floods the screen while the cover fades in over it.
    private void Finish()
    {
        var cover = ImageOf(_splashPanel);
        cover.Color = cover.Color.WithAlpha(0f);
        _splashPanel.SetActive(true);
        _tapImage!.SetActive(false);
        _text_1.GameObject.SetActive(false);
        _whiteImage.SetActive(true);

        var white = _whiteImage.Transform;
        Tweens.Sequence()
            .Append(white.ScaleTo(new Vector3(1f, 30f, 1f), 0.5f))
            .Append(white.ScaleTo(Vector3.One, 0.5f))
            .Append(white.ScaleTo(new Vector3(1f, 30f, 1f), 0.5f))
            .Append(white.ScaleTo(Vector3.One, 0.5f))
            .Append(white.ScaleTo(new Vector3(1f, 300f, 1f), 0.5f))
            .Join(cover.FadeTo(1f, 1f));
        // Five scalings of 0.5 seconds end at 2.5; the cover joins the fifth at 2.0 and is opaque
        // at 3.0, just as the scene load starts.
        Invoke(nameof(NextScene), NextSceneDelay);
    }

    private static Tweener<float> Fade(GameObject target, float alpha, float seconds) => ImageOf(target).FadeTo(alpha, seconds);

    private static void FadeThenHide(GameObject target, float seconds) => Fade(target, 0f, seconds).OnComplete(() => target.SetActive(false));

    private static Image ImageOf(GameObject target)
        => target.GetComponent<Image>() ?? throw new InvalidOperationException($"\"{target.Name}\" has no image to fade.");
}
