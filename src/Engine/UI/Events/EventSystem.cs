using System.Numerics;
using Engine.Core;
using Engine.Diagnostics;
using Engine.InputSystem;
using Engine.Runtime;
using Engine.UI.Canvases;
using Engine.UI.Graphics;

namespace Engine.UI.Events;

/// <summary>
/// Turns each frame's pointer into UI events: it hit-tests the draw list from the top, then sends
/// pointer down, up, click, drag and scroll to the handlers on the hit object or above it. A press
/// that turns into a drag of another object (a scroll view under a button) is no longer a click.
/// </summary>
public sealed class EventSystem : IFrameTicker
{
    /// <summary>Pixels the pointer must travel while held before a drag begins.</summary>
    public const float DragThreshold = 10f;

    private readonly UiSystem _ui;
    private PointerEventData? _press;
    private IPointerDownHandler? _downHandler;
    private IPointerClickHandler? _clickHandler;
    private IDragHandler? _dragHandler;

    internal EventSystem(UiSystem ui) => _ui = ui;

    /// <summary>The object that took the last press and wants to hear when a press lands elsewhere (a focused input field).</summary>
    public GameObject? Selected { get; private set; }

    /// <summary>The top-most raycast target under a screen point, or null.</summary>
    public Graphic? HitTest(Vector2 screenPoint) => UiRaycaster.HitTest(_ui.BuildDrawList(), screenPoint);

    public void Tick(TimeState time)
    {
        var input = Input.State;
        if (!input.PrimaryHeld && !input.PrimaryUp && input.WheelDelta == 0f)
        {
            return;
        }

        var hovered = HitTest(input.PointerPosition)?.GameObject;
        if (input.WheelDelta != 0f)
        {
            var e = new PointerEventData { Position = input.PointerPosition, ScrollDelta = input.WheelDelta, Hovered = hovered };
            Send(UiRaycaster.HandlerAbove<IScrollHandler>(hovered), h => h.OnScroll(e));
        }

        if (input.PrimaryDown)
        {
            BeginPress(input, hovered);
        }
        else if (input.PrimaryHeld && _press is not null)
        {
            ContinuePress(input, hovered);
        }

        if (input.PrimaryUp && _press is not null)
        {
            EndPress(input, hovered);
        }
    }

    private void BeginPress(InputState input, GameObject? hovered)
    {
        var e = new PointerEventData
        {
            Position = input.PointerPosition,
            PressPosition = input.PointerPosition,
            Hovered = hovered,
            EligibleForClick = true,
        };
        _press = e;
        _downHandler = UiRaycaster.HandlerAbove<IPointerDownHandler>(hovered);
        _clickHandler = UiRaycaster.HandlerAbove<IPointerClickHandler>(hovered);
        _dragHandler = UiRaycaster.HandlerAbove<IDragHandler>(hovered);
        e.PointerPress = ObjectOf(_downHandler) ?? ObjectOf(_clickHandler);
        e.PointerDrag = ObjectOf(_dragHandler);

        if (Selected is { } previous && previous != e.PointerPress)
        {
            Selected = null;
            Send(UiRaycaster.HandlerAbove<IDeselectHandler>(previous), h => h.OnDeselect(e));
        }

        if (e.PointerPress?.GetComponent<IDeselectHandler>() is not null)
        {
            Selected = e.PointerPress;
        }

        Send(_downHandler, h => h.OnPointerDown(e));
    }

    private void ContinuePress(InputState input, GameObject? hovered)
    {
        var e = Track(input, hovered);
        if (!e.Dragging && _dragHandler is not null && Vector2.Distance(e.Position, e.PressPosition) >= DragThreshold)
        {
            e.Dragging = true;
            Send(_dragHandler as IBeginDragHandler, h => h.OnBeginDrag(e));
            if (e.PointerPress is not null && e.PointerPress != e.PointerDrag)
            {
                SendPointerUp(e);
                e.EligibleForClick = false;
                e.PointerPress = null;
                _downHandler = null;
            }
        }

        if (e.Dragging && e.Delta != Vector2.Zero)
        {
            Send(_dragHandler, h => h.OnDrag(e));
        }
    }

    private void EndPress(InputState input, GameObject? hovered)
    {
        var e = Track(input, hovered);
        SendPointerUp(e);
        if (e.EligibleForClick && _clickHandler is not null
            && ReferenceEquals(UiRaycaster.HandlerAbove<IPointerClickHandler>(hovered), _clickHandler))
        {
            Send(_clickHandler, h => h.OnPointerClick(e));
        }

        if (e.Dragging)
        {
            Send(_dragHandler as IEndDragHandler, h => h.OnEndDrag(e));
        }

        _press = null;
        _downHandler = null;
        _clickHandler = null;
        _dragHandler = null;
    }

    private PointerEventData Track(InputState input, GameObject? hovered)
    {
        var e = _press!;
        e.Position = input.PointerPosition;
        e.Delta = input.PointerDelta;
        e.Hovered = hovered;
        return e;
    }

    private void SendPointerUp(PointerEventData e) => Send(_downHandler as IPointerUpHandler, h => h.OnPointerUp(e));

    private static GameObject? ObjectOf(object? handler) => (handler as Component)?.GameObject;

    /// <summary>Calls a handler that still exists; a failing handler is logged, like a failing script, unless the player rethrows.</summary>
    private static void Send<T>(T? handler, Action<T> call) where T : class
    {
        if (handler is null || (handler is EngineObject o && !o))
        {
            return;
        }

        try
        {
            call(handler);
        }
        catch (Exception ex) when (!Player.Current.RethrowExceptions)
        {
            Log.Exception(ex, (handler as EngineObject)?.Name ?? handler.GetType().Name);
        }
    }
}
