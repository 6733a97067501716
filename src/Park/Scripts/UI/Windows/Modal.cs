using System.Numerics;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Tweening;
using Engine.UI.Canvases;
using Engine.UI.Graphics;
using Park.Scripts.DataBank;

namespace Park.Scripts.UI.Windows;

/// <summary>
/// Base of every window: a hidden scene object until opened, popping its frame in and, once the
/// tutorial is over, registering on the open-window stack through its close button.
/// </summary>
public abstract class Modal : Behaviour
{
    public Frame _innerValue;

    private Sequence? _shrink;
    private CanvasGroup? _pressGuard;

    /// <summary>True from the start of its shrink until it is hidden; presses are ignored meanwhile.</summary>
    public bool IsClosing => _shrink is not null;

    /// <summary>The window's reaction to being closed by the user.</summary>
    public abstract void CloseCallBack();

    /// <summary>Opens the window. A window still shrinking from a close stops shrinking and opens again.</summary>
    public void Show()
    {
        if (IsClosing && GameObject.ActiveSelf)
        {
            CancelClosing();
            OnShown();
            return;
        }

        GameObject.SetActive(true);
    }

    /// <summary>Pops the frame in and, after the tutorial, shows and registers the close button.</summary>
    public void OnShown()
    {
        CancelClosing();
        var frame = _innerValue._frame;
        if (frame)
        {
            Tweens.Sequence()
                .Append(frame!.Transform.ScaleTo(new Vector3(1.1f), 0.1f))
                .Append(frame.Transform.ScaleTo(Vector3.One, 0.1f));
        }

        var button = _innerValue._closeButton;
        if (DataManager.Instance.IsTutorialEnd() && button)
        {
            button!.GameObject.SetActive(true);
            button.AddModal(GameObject);
        }
    }

    public void OnHidden() => Log.Debug("OnHidden " + GameObject.Name);

    /// <summary>Closes through the active close button, or else hides the window at once.</summary>
    public void Close(bool callback)
    {
        if (IsClosing)
        {
            return;
        }

        var button = _innerValue._closeButton;
        if (button && button!.GameObject.ActiveSelf)
        {
            button.Close(callback);
            return;
        }

        if (callback)
        {
            CloseCallBack();
        }

        GameObject.SetActive(false);
    }

    protected override void OnEnable() => OnShown();

    protected override void OnDisable() => OnHidden();

    /// <summary>Shrinks the frame away, then hides the window with its frame back at full size.</summary>
    internal void ShrinkAndHide(Image frame)
    {
        SetPressesBlocked(true);
        _shrink = Tweens.Sequence();
        _shrink.Append(frame.Transform.ScaleTo(Vector3.Zero, 0.1f)).AppendCallback(() =>
        {
            _shrink = null;
            SetPressesBlocked(false);
            GameObject.SetActive(false);
            frame.Transform.ScaleTo(Vector3.One, 0f);
        });
    }

    private void CancelClosing()
    {
        if (_shrink is null)
        {
            return;
        }

        _shrink.Kill();
        _shrink = null;
        SetPressesBlocked(false);
    }

    private void SetPressesBlocked(bool blocked)
    {
        _pressGuard ??= GetComponent<CanvasGroup>() ?? GameObject.AddComponent<CanvasGroup>();
        _pressGuard.Interactable = !blocked;
    }
}
