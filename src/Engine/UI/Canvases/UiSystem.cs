using Engine.Core;
using Engine.InputSystem.Gestures;
using Engine.Runtime;
using Engine.UI.Events;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Engine.UI.Widgets;

namespace Engine.UI.Canvases;

/// <summary>
/// The running player's UI: its enabled canvases, layouts and scroll views, the text measurer and
/// the event system. The host asks it for the draw list each frame.
/// </summary>
public sealed class UiSystem
{
    private readonly List<Canvas> _canvases = new();
    private readonly List<StackLayout> _stacks = new();
    private readonly List<ScrollRect> _scrollViews = new();

    private UiSystem(Player player)
    {
        EventSystem = new EventSystem(this);
        player.AddTicker(EventSystem);

        // A press on a button or a window is the UI's, so it must not also pan or zoom what lies behind.
        GestureInput.SetUiProbe(player, point => EventSystem.HitTest(point) is not null);
    }

    public static UiSystem Current => Of(Player.Current);

    public static UiSystem Of(Player player) => player.Service(static p => new UiSystem(p));

    /// <summary>Measures text for wrapping and says which characters the font can show; the host puts its font's measurer here.</summary>
    public ITextMeasurer TextMeasurer { get; set; } = new EstimatingTextMeasurer();

    /// <summary>Draws text into pictures with the host's font; null without a window, and pictures then go without lettering.</summary>
    public ITextRasterizer? TextRasterizer { get; set; }

    public EventSystem EventSystem { get; }

    internal void Register(Canvas canvas) => _canvases.Add(canvas);

    internal void Unregister(Canvas canvas) => _canvases.Remove(canvas);

    internal void Register(StackLayout stack) => _stacks.Add(stack);

    internal void Unregister(StackLayout stack) => _stacks.Remove(stack);

    internal void Register(ScrollRect view) => _scrollViews.Add(view);

    internal void Unregister(ScrollRect view) => _scrollViews.Remove(view);

    /// <summary>Applies the stacks (innermost first, so fitted sizes are known to their parents) and keeps scroll content in range.</summary>
    public void RefreshLayout()
    {
        foreach (var stack in _stacks.OrderByDescending(s => Depth(s.Transform)).ToArray())
        {
            stack.Rebuild();
        }

        foreach (var view in _scrollViews.ToArray())
        {
            view.ClampContent();
        }
    }

    /// <summary>Every visible graphic in draw order (later items on top), after refreshing the layout.</summary>
    public IReadOnlyList<UiDrawItem> BuildDrawList()
    {
        RefreshLayout();
        var items = new List<UiDrawItem>();
        foreach (var layer in Layers())
        {
            Collect(layer.Transform, layer, items);
        }

        return items;
    }

    /// <summary>Canvases that start a draw layer, in draw order.</summary>
    private IEnumerable<Canvas> Layers()
        => _canvases
            .Select((c, i) => (Canvas: c, Index: i))
            .Where(x => x.Canvas.IsActiveAndEnabled && x.Canvas.IsLayer)
            .OrderBy(x => x.Canvas.SortOrder)
            .ThenBy(x => x.Index)
            .Select(x => x.Canvas)
            .ToArray();

    private static void Collect(Transform t, Canvas layer, List<UiDrawItem> into)
    {
        var go = t.GameObject;
        if (!go.ActiveInHierarchy)
        {
            return;
        }

        if (go.GetComponent<Canvas>() is { } canvas && !ReferenceEquals(canvas, layer) && (canvas.IsLayer || !canvas.Enabled))
        {
            return; // drawn in its own layer, or switched off
        }

        foreach (var graphic in go.GetComponents<Graphic>())
        {
            if (graphic.IsActiveAndEnabled && t is RectTransform rect)
            {
                into.Add(new UiDrawItem(graphic, rect.ScreenRect, graphic.DrawColor, RectMask.ClipFor(t)));
            }
        }

        foreach (var child in t.Children)
        {
            Collect(child, layer, into);
        }
    }

    private static int Depth(Transform t)
    {
        var depth = 0;
        for (var x = t.Parent; x is not null; x = x.Parent)
        {
            depth++;
        }

        return depth;
    }
}
