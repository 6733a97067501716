using Engine.Core;
using Engine.UI.Canvases;
using Engine.UI.Events;

namespace com.norlix.svaddiction.view;

/// <summary>Forwards a tap on its view to the action the owning dialog sets.</summary>
public sealed class ViewClickListener : Behaviour, IPointerClickHandler
{
    public Action? OnViewClicked;

    public void FireClick() => OnViewClicked?.Invoke();

    public void OnPointerClick(PointerEventData e)
    {
        if (CanvasGroup.AllowsInteraction(Transform))
        {
            FireClick();
        }
    }
}
