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

    // Reused every frame, so that laying out and listing what to draw allocates nothing.
    private readonly List<StackLayout> _stackOrder = new();
    private readonly List<ScrollRect> _viewOrder = new();
    private readonly List<Canvas> _layers = new();
    private readonly List<Graphic> _graphics = new();
    private readonly List<UiDrawItem> _drawList = new();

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
        _stackOrder.Clear();
        _stackOrder.AddRange(_stacks);
        _stackOrder.Sort(DeeperFirst);
        foreach (var stack in _stackOrder)
        {
            stack.Rebuild();
        }

        _viewOrder.Clear();
        _viewOrder.AddRange(_scrollViews);
        foreach (var view in _viewOrder)
        {
            view.ClampContent();
        }
    }

    /// <summary>
    /// Every visible graphic in draw order (later items on top), after refreshing the layout. The
    /// list is the system's own and is rewritten by the next call, so building it every frame
    /// allocates nothing once it has grown to the scene's size.
    /// </summary>
    public IReadOnlyList<UiDrawItem> BuildDrawList()
    {
        RefreshLayout();
        _drawList.Clear();
        CollectLayers();
        foreach (var layer in _layers)
        {
            Collect(layer.Transform, layer);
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

        // An insertion sort keeps equal sort orders in enabling order, as a stable sort must.
        for (var i = 1; i < _layers.Count; i++)
        {
            var canvas = _layers[i];
            var j = i - 1;
            while (j >= 0 && _layers[j].SortOrder > canvas.SortOrder)
            {
                _layers[j + 1] = _layers[j];
                j--;
            }

            _layers[j + 1] = canvas;
        }
    }

    private void Collect(Transform t, Canvas layer)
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

        if (t is RectTransform rect)
        {
            _graphics.Clear();
            go.GetComponents(_graphics);
            Rect? clip = null;
            var clipKnown = false;
            foreach (var graphic in _graphics)
            {
                if (!graphic.IsActiveAndEnabled)
                {
                    continue;
                }

                if (!clipKnown)
                {
                    clip = RectMask.ClipFor(t);
                    clipKnown = true;
                }

                // A graphic its masks hide completely (a row scrolled out of a list) is neither drawn nor hit.
                var screen = rect.ScreenRect;
                if (clip is not { } area || area.Overlaps(screen))
                {
                    _drawList.Add(new UiDrawItem(graphic, screen, graphic.DrawColor, clip));
                }
            }
        }

        for (var i = 0; i < t.ChildCount; i++)
        {
            Collect(t.GetChild(i), layer);
        }
    }

    private static int DeeperFirst(StackLayout a, StackLayout b) => Depth(b.Transform).CompareTo(Depth(a.Transform));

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
