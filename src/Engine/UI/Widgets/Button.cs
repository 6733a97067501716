using Engine.Core;
using Engine.UI.Events;

namespace Engine.UI.Widgets;

/// <summary>A selectable that calls its <see cref="OnClick"/> listeners when clicked while interactable.</summary>
public class Button : Selectable, IPointerClickHandler
{
    public UiEvent OnClick { get; private set; } = new();

    public virtual void OnPointerClick(PointerEventData e)
    {
        if (IsActiveAndEnabled && IsInteractable())
        {
            OnClick.Invoke();
        }
    }

    internal override void ResetAfterClone(GameObject owner)
    {
        base.ResetAfterClone(owner);
        OnClick = OnClick.Copy();
    }
}
