using System.Collections;
using Engine.Core;
using Engine.Scheduling;
using Engine.UI.Canvases;
using Engine.UI.Events;
using Engine.UI.Graphics;

namespace com.norlix.svaddiction.view;

/// <summary>
/// The small notice over the game with the remaining play time. Animated into view it stays ten
/// seconds of real time and fades out; a tap hides it. It takes input only while fully shown, so an
/// invisible notice never eats a tap meant for the game beneath it.
/// </summary>
public sealed class PopCountTimeTipView : Behaviour, IPointerClickHandler
{
    public const float VisibleSeconds = 10f;

    public Text? m_title;

    private CanvasGroup? m_CanvasGroup;
    private CanvasGroupFader? m_TweenRunner;

    private CanvasGroup? Group => m_CanvasGroup ??= GetComponent<CanvasGroup>();

    protected override void Awake()
    {
        m_TweenRunner ??= new CanvasGroupFader();
        if (Group is { } group)
        {
            group.Alpha = 0f;
            SetInteractable(group, false);
        }
    }

    /// <summary>Fades the pop-up in, keeps it ten seconds, then fades it out (it stays active at opacity 0).</summary>
    public void popupTipAnimate()
    {
        if (Group is not { } group)
        {
            return;
        }

        group.Alpha = 0f;
        GameObject.SetActive(true);
        m_TweenRunner!.Fade(group, group.Alpha, 1f, () =>
        {
            GameObject.SetActive(true);
            SetInteractable(group, true);
            AAKRoot.GetInstance().StartCoroutine(FadeOutLater(group));
        });
    }

    /// <summary>The label shows the title, " : " and the text, as they are.</summary>
    public void updatePopupTip(string title, string text)
    {
        if (m_title is not null)
        {
            m_title.Value = title + " : " + text;
            KitLayout.FitHeight(m_title);
        }
    }

    public void OnPointerClick(PointerEventData e) => GameObject.SetActive(false);

    private IEnumerator FadeOutLater(CanvasGroup group)
    {
        yield return new WaitForSecondsRealtime(VisibleSeconds);
        if (!this || !group)
        {
            yield break;
        }

        SetInteractable(group, false);
        GameObject.SetActive(true);
        m_TweenRunner!.Fade(group, group.Alpha, 0f, null);
    }

    private static void SetInteractable(CanvasGroup group, bool on)
    {
        group.Interactable = on;
        group.BlocksRaycasts = on;
    }
}
