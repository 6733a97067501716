using System.Numerics;
using Engine.Core;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Engine.UI.Widgets;
using Park.Scripts.UI.Hud.Art;

namespace Park.Scenes.Windows;

/// <summary>
/// A vertical list for a window: a clipping scroll view whose "Content" stacks its rows from the
/// top and grows with them, and a "Scrollbar Vertical" child along its right edge. Rows are
/// parented under the content; drags anywhere on the list scroll it.
/// </summary>
public static class ScrollList
{
    private static readonly Color Track = new(0.55f, 0.42f, 0.3f, 0.18f);
    private static readonly Color Handle = new(0.55f, 0.42f, 0.3f, 0.6f);

    public static ScrollRect Build(Transform parent, Vector2 position, Vector2 size, float spacing, out RectTransform content)
    {
        var view = UiParts.Box("ScrollView", parent, position, size);
        UiParts.Image(view, null, Color.Clear);
        var scroll = view.GameObject.AddComponent<ScrollRect>();

        content = RectTransform.Create("Content", view);
        content.AnchorMin = new Vector2(0f, 1f);
        content.AnchorMax = new Vector2(1f, 1f);
        content.Pivot = new Vector2(0.5f, 1f);
        content.SizeDelta = Vector2.Zero;
        var stack = content.GameObject.AddComponent<VerticalStack>();
        stack.Spacing = spacing;
        stack.FitContent = true;
        stack.Padding = new Padding(0f, 0f, spacing, spacing);
        scroll.Content = content;

        var bar = UiParts.Box("Scrollbar Vertical", view, new Vector2((size.X / 2f) - 5f, 0f), new Vector2(8f, size.Y - 8f));
        UiParts.Image(bar, HudArt.Panel(8, (int)size.Y - 8, Track)).RaycastTarget = false;
        var handle = UiParts.Stretch("Handle", bar);
        UiParts.Image(handle, HudArt.Panel(8, 120, Handle)).RaycastTarget = false;
        var scrollbar = bar.GameObject.AddComponent<Scrollbar>();
        scrollbar.HandleRect = handle;
        scroll.VerticalScrollbar = scrollbar;
        return scroll;
    }
}
