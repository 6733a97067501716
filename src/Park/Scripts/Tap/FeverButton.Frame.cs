/*
 * Redraws the fever button from the seconds since the last fever start, read anew each frame, so
 * no phase is stored here. Start sets the look the button opens with; Update then picks one of
 * three Show methods by phase. The first resting frame after a run also goes through EndOfRun,
 * which closes the fever. The small setters at the end skip widgets that are not assigned.
 */
using System.Globalization;
using Engine.Diagnostics;
using Engine.UI.Widgets;
using Park.Scripts.DataBank;
using Park.Scripts.Lib;

namespace Park.Scripts.Tap;

// What the button shows each frame: ready, the run's count-down, or the rest; and the end of a run.
public sealed partial class FeverButton
{
    private const float Full = 0.5f;

    protected override void Start()
    {
        // ShowReady returns early when the ready mark is already active, so the button must be set
        // here and not left to the first Update.
        if (FeverClock.Phase(Data) == FeverPhase.Ready)
        {
            _okImage?.SetActive(true);
            SetButton(interactable: true, Transition.Animation);
            SetText(_timeText, string.Empty);
        }
        else
        {
            SetButton(interactable: false, Transition.ColorTint);
            _okImage?.SetActive(false);
            SetColors(disabled: Grey);
        }
    }

    protected override void Update()
    {
        // Read once, so the phase and the number shown come from the same second.
        var t = Data.GetFeverTime();
        switch (FeverClock.PhaseAt(t))
        {
            case FeverPhase.Ready:
                ShowReady();
                break;
            case FeverPhase.Running:
                ShowRunning(t);
                break;
            default:
                ShowResting(t);
                break;
        }
    }

    private void ShowReady()
    {
        SetFill(Full);
        // The active mark tells that the ready look is already applied; the steps below run only
        // on the change to ready.
        if (_okImage is null || _okImage.ActiveSelf)
        {
            return;
        }

        SetButton(interactable: true, Transition.Animation);
        _okImage.SetActive(true);
        SetText(_timeText, string.Empty);
        SetColors(normal: Engine.Core.Color.White);
        _timeNumText?.GameObject.SetActive(false);
    }

    // A start that lies ahead of the clock (the clock was put back) still shows at most the run's 15 s.
    private void ShowRunning(int t)
    {
        // With a 15 s run, t = 12 leaves 3, and t = -10 would give 25 but is held at 15.
        var left = Math.Min(Config.FEVER_TIME - t, Config.FEVER_TIME);
        _okImage?.SetActive(false);
        SetFill((float)left / Config.FEVER_TIME * Full);
        SetButton(interactable: false, Transition.ColorTint);
        SetColors(disabled: Grey);
        SetText(_timeText, AppUtil.SecToMS(left));
        if (left <= 3 && _timeNumText is not null)
        {
            _timeNumText.GameObject.SetActive(true);
            _timeNumText.Value = left.ToString(CultureInfo.InvariantCulture);
        }
    }

    private void ShowResting(int t)
    {
        // The tap button's parent serves as the flag for an unfinished run: CheckStart moves it
        // under the footer, EndOfRun moves it away.
        if (_tapButton?.Transform.Parent?.Name == FeverFooterName)
        {
            EndOfRun();
        }

        SetColors(normal: Grey, disabled: Grey);
        _okImage?.SetActive(false);
        // Share of the rest done, from 0 to 1: at t = 915, 1 - 900/1800 = 0.5, a fill of 0.25.
        var rested = 1f + ((FeverClock.CoolDown - t) / -(float)Config.FEVER_WAIT_TIME);
        Log.Debug("fever " + rested.ToString(CultureInfo.InvariantCulture));
        SetFill(rested * Full);
        SetText(_timeText, AppUtil.SecToMS(FeverClock.CoolDown - t));
    }

    // The first resting frame after a run this button started: the park's music and look come
    // back, the tap buttons go home and the result window pays for the run's taps.
    private void EndOfRun()
    {
        SetButton(interactable: false, Transition.ColorTint);
        AudioManager.PlayBgm("main", true);
        _timeNumText?.GameObject.SetActive(false);
        _feverPanel?.SetActive(false);
        // Leaving the footer keeps the next resting frame from ending the run again.
        MoveTapButtons(_parentTapButton);
        _resultModal?.Open();
        EndFever();
    }

    private void SetFill(float fill)
    {
        if (_progress is not null)
        {
            _progress.FillAmount = fill;
        }
    }

    private void SetButton(bool interactable, Transition transition)
    {
        if (_thisButton is not null)
        {
            _thisButton.Interactable = interactable;
            _thisButton.Transition = transition;
        }
    }

    /// <summary>
    /// A colour left null keeps its present value.
    /// </summary>
    private void SetColors(Engine.Core.Color? normal = null, Engine.Core.Color? disabled = null)
    {
        if (_thisButton is null)
        {
            return;
        }

        var colors = _thisButton.Colors;
        _thisButton.Colors = colors with
        {
            NormalColor = normal ?? colors.NormalColor,
            DisabledColor = disabled ?? colors.DisabledColor,
        };
    }
}
