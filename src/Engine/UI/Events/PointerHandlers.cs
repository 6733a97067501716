namespace Engine.UI.Events;

/// <summary>Receives the pointer going down on it.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData e);
}

/// <summary>Receives the release of a press that began on it, wherever the pointer is then.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData e);
}

/// <summary>Receives a press and release on the same object that did not turn into a drag.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData e);
}

public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData e);
}

/// <summary>Receives each frame's movement of a drag that began on it.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData e);
}

public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData e);
}

/// <summary>Receives the wheel while the pointer is over it.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEventData e);
}

/// <summary>Told when a press lands somewhere else after it was selected (an input field losing focus).</summary>
public interface IDeselectHandler
{
    void OnDeselect(PointerEventData e);
}
