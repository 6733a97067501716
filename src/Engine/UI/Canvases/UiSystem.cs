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

    // Kept between frames, so building the draw list every frame allocates nothing.
    private readonly List<UiDrawItem> _drawList = new();
    private readonly List<Canvas> _layers = new();
    private readonly List<Graphic> _graphics = new();
    private readonly List<StackLayout> _stackOrder = new();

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
        // Deepest first; a rebuild may enable or disable stacks, so the order is taken beforehand.
        _stackOrder.Clear();
        _stackOrder.AddRange(_stacks);
        InsertionSort(_stackOrder, static (a, b) => Depth(a.Transform) > Depth(b.Transform));
        foreach (var stack in _stackOrder)
        {
            stack.Rebuild();
        }

        foreach (var view in _scrollViews)
        {
            view.ClampContent();
        }
    }

    /// <summary>
    /// Every visible graphic in draw order (later items on top), after refreshing the layout. The
    /// list is this system's own and is built over on the next call.
    /// </summary>
    public IReadOnlyList<UiDrawItem> BuildDrawList()
    {
        RefreshLayout();
        _drawList.Clear();
        CollectLayers();
        foreach (var layer in _layers)
        {
            Collect(layer.Transform, layer, _drawList);
        }

        return _drawList;
    }

    /// <summary>Canvases that start a draw layer, in draw order: by sort order, then in the order they were enabled.</summary>
    private void CollectLayers()
    {
        _layers.Clear();
        foreach (var canvas in _canvases)
        {
            if (canvas.IsActiveAndEnabled && canvas.IsLayer)
            {
                _layers.Add(canvas);
            }
        }

        InsertionSort(_layers, static (a, b) => a.SortOrder < b.SortOrder);
    }

    /// <summary>A stable sort that allocates nothing; these lists hold a few dozen items.</summary>
    private static void InsertionSort<T>(List<T> items, Func<T, T, bool> before)
    {
        for (var i = 1; i < items.Count; i++)
        {
            var item = items[i];
            var j = i - 1;
            while (j >= 0 && before(item, items[j]))
            {
                items[j + 1] = items[j];
                j--;
            }

            items[j + 1] = item;
        }
    }

    private void Collect(Transform t, Canvas layer, List<UiDrawItem> into)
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

        _graphics.Clear();
        go.GetComponents(_graphics);
        foreach (var graphic in _graphics)
        {
            if (graphic.IsActiveAndEnabled && t is RectTransform rect)
            {
                into.Add(new UiDrawItem(graphic, rect.ScreenRect, graphic.DrawColor, RectMask.ClipFor(t)));
            }
        }

        var children = t.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Collect(children[i], layer, into);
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
