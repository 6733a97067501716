using Engine.Core;
using Engine.Diagnostics;
using Engine.UI.Canvases;

namespace com.norlix.svaddiction.view;

/// <summary>
/// A kit view that fades in when shown and out when dismissed, and is destroyed after. While a
/// dialog is shown and not dismissing, the root's shadow stays on behind the dialogs.
/// </summary>
public abstract class BaseDialog : Behaviour
{
    protected CanvasGroup? m_CanvasGroup;
    protected CanvasGroupFader? m_TweenRunner;

    public CanvasGroup? CanvasGroup => m_CanvasGroup ??= GetComponent<CanvasGroup>();

    /// <summary>Set once a dismissal has begun; a dismissing dialog cannot be dismissed again.</summary>
    public bool IsDismissing { get; private set; }

    protected override void Awake() => onViewCreated();

    /// <summary>Runs when the dialog object is created: the fader, and an invisible start.</summary>
    protected virtual void onViewCreated()
    {
        m_TweenRunner ??= new CanvasGroupFader();
        if (CanvasGroup is { } group)
        {
            group.Alpha = 0f;
        }
    }

    /// <summary>Brings the dialog to the front of its container and fades it in; it takes input once fully shown.</summary>
    public virtual void show()
    {
        GameObject.SetActive(true);
        Transform.SetAsLastSibling();
        FadeInAsync(() =>
        {
            if (CanvasGroup is { } group)
            {
                group.Interactable = true;
                group.Alpha = 1f;
            }
        });
        AAKRoot.Existing?.UpdateLayers();
    }

    public void dismiss(bool withAnimation)
    {
        if (IsDismissing || !this)
        {
            return;
        }

        Log.Info("dismiss:" + GameObject.Name + "withAnimation:" + withAnimation);
        IsDismissing = true;
        if (CanvasGroup is { } group)
        {
            group.Interactable = false;
        }

        if (withAnimation)
        {
            FadeOutAsync(DestroyView);
        }
        else
        {
            DestroyView();
        }
    }

    public void FadeInAsync(Action? onComplete)
    {
        GameObject.SetActive(true);
        if (CanvasGroup is not { } group)
        {
            return;
        }

        if (group.Alpha == 1f)
        {
            onComplete?.Invoke();
            m_TweenRunner?.Stop();
            return;
        }

        Fader.Fade(group, group.Alpha, 1f, onComplete);
    }

    /// <summary>Fades out from full opacity, also when a fade-in had not finished.</summary>
    public void FadeOutAsync(Action? onComplete)
    {
        GameObject.SetActive(true);
        if (CanvasGroup is not { } group)
        {
            return;
        }

        if (group.Alpha == 0f)
        {
            onComplete?.Invoke();
            m_TweenRunner?.Stop();
            return;
        }

        Fader.Fade(group, 1f, 0f, onComplete);
    }

    private CanvasGroupFader Fader => m_TweenRunner ??= new CanvasGroupFader();

    private void DestroyView()
    {
        if (this)
        {
            Destroy(GameObject);
        }

        AAKRoot.Existing?.UpdateLayers();
    }
}
