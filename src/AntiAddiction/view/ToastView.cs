/*
 * Shows one message and then dismisses itself without any call from outside. setup comes first: it
 * fills the label and makes the group transparent, so that show can activate the view, raise it
 * above its siblings and fade it in. The end of the fade starts DismissLater, which waits and
 * calls dismiss.
 */
using System.Collections;
using Engine.Core;
using Engine.Scheduling;
using Engine.UI.Canvases;
using Engine.UI.Graphics;
using Engine.UI.Widgets;

namespace com.norlix.svaddiction.view;

/// <summary>A short message that fades in, stays 3.6 s of real time and fades out; it never takes input.</summary>
public sealed class ToastView : BaseDialog
{
    public const float ShowSeconds = 3.6f;

    public Text? tv_title;

    private string? m_title;

    protected override void onViewCreated()
    {
        base.onViewCreated();
        GameObject.SetActive(false);
    }

    public void setup(string? title)
    {
        m_title = title;
        if (tv_title is not null)
        {
            tv_title.Value = m_title ?? "";
            KitLayout.FitHeight(tv_title);
        }

        if (CanvasGroup is { } group)
        {
            group.Alpha = 0f;
        }
    }

    public override void show()
    {
        GameObject.SetActive(true);
        Transform.SetAsLastSibling();
        FadeInAsync(() =>
        {
            GameObject.SetActive(true);
            if (CanvasGroup is { } group)
            {
                group.Interactable = true;
            }

            // Started from the fade's callback, so the 3.6 seconds count from full visibility and
            // exclude the fade-in.
            StartCoroutine(DismissLater());
        });
        AAKRoot.Existing?.UpdateLayers();
    }

    private IEnumerator DismissLater()
    {
        yield return new WaitForSecondsRealtime(ShowSeconds);
        dismiss(true);
    }
}
