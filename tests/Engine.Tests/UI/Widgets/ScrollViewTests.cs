/*
 * Checks a ScrollRect together with its stacked content, its scrollbar and the buttons inside it.
 * The constructor builds the whole list, and the tests then move it by wheel, drag or normalized
 * position and read the content's offset, the bar and the rows clicked. AnchoredPosition.Y of the
 * content is the distance scrolled: 0 at the top and 1090 - 400 = 690 at the end, while the
 * normalized position runs the other way, from 1 at the top to 0 at the bottom.
 */
using System.Numerics;
using Engine.UI.Canvases;
using Engine.UI.Layout;
using Engine.UI.Testing;
using Engine.UI.Widgets;

namespace Engine.Tests.UI.Widgets;

public sealed class ScrollViewTests : IDisposable
{
    private readonly UiFixture _ui = new();
    private readonly List<int> _clicks = new();
    private readonly ScrollRect _scroll;
    private readonly RectTransform _content;
    private readonly Scrollbar _bar;

    /// <summary>A 400-unit-tall viewport over ten rows of 100 with spacing 10 (1090 units in all).</summary>
    public ScrollViewTests()
    {
        var view = UiFixture.Panel("List", _ui.Root, Vector2.Zero, new Vector2(600, 400));
        _scroll = view.GameObject.AddComponent<ScrollRect>();
        _content = RectTransform.Create("Content", view.Transform);
        // Anchors on the viewport's top edge and a pivot at the content's top make it grow
        // downwards as rows are added. The zero SizeDelta below keeps it as wide as the viewport.
        _content.AnchorMin = new Vector2(0, 1);
        _content.AnchorMax = new Vector2(1, 1);
        _content.Pivot = new Vector2(0.5f, 1);
        _content.SizeDelta = Vector2.Zero;
        var stack = _content.GameObject.AddComponent<VerticalStack>();
        stack.Spacing = 10;
        stack.FitContent = true;
        stack.StretchChildren = true;
        _scroll.Content = _content;
        for (var i = 0; i < 10; i++)
        {
            // A for loop shares one variable among its lambdas, so without this copy every row
            // would report 10.
            var row = i;
            UiFixture.Button($"Row{i}", _content, Vector2.Zero, new Vector2(0, 100), () => _clicks.Add(row));
        }

        var track = RectTransform.Create("Scrollbar", view.Transform);
        _bar = track.GameObject.AddComponent<Scrollbar>();
        _bar.HandleRect = RectTransform.Create("Handle", track);
        _scroll.VerticalScrollbar = _bar;
    }

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void Rows_stack_from_the_top_and_the_content_fits_them()
    {
        // Runs the layout by hand, as nothing else in this test does so before the sizes are read.
        UiSystem.Current.RefreshLayout();

        Assert.Equal(new Vector2(600, 1090), _content.Size);
        // The viewport's top is at y 840, so Row0 starts at 840 - 100 = 740, and Row1 at 740 - 10
        // - 100 = 630.
        Assert.Equal(new Rect(60, 740, 600, 100), ((RectTransform)_content.Find("Row0")!).CanvasRect);
        Assert.Equal(new Rect(60, 630, 600, 100), ((RectTransform)_content.Find("Row1")!).CanvasRect);
        Assert.Equal(1f, _scroll.VerticalNormalizedPosition);
        Assert.Equal(400f / 1090f, _bar.Size, 4);
    }

    [Fact]
    public void A_row_scrolled_out_of_the_viewport_cannot_be_pressed_until_scrolled_back()
    {
        Assert.False(_ui.Driver.Click("Canvas/List/Content/Row6")); // below the viewport: clipped away
        Assert.Empty(_clicks);

        // At the bottom the viewport shows units 690 to 1090 of the content. Row0 (0 to 100) is
        // now clipped, and Row9 (990 to 1090) just fits.
        _scroll.VerticalNormalizedPosition = 0f;
        Assert.False(_ui.Driver.Click("Canvas/List/Content/Row0"));
        Assert.True(_ui.Driver.Click("Canvas/List/Content/Row9"));
        Assert.Equal(new[] { 9 }, _clicks);
        Assert.Equal(0f, _bar.Value, 4);
    }

    [Fact]
    public void The_wheel_scrolls_within_the_content_and_stops_at_its_ends()
    {
        var centre = UiTestDriver.CentreOf("Canvas/List");
        _ui.Driver.Scroll(centre, -2); // two notches down: 80 units
        Assert.Equal(80f, _content.AnchoredPosition.Y, 3);

        // A hundred notches would ask for far more than the content has, so the offset must stop
        // at 690.
        _ui.Driver.Scroll(centre, -100);
        Assert.Equal(690f, _content.AnchoredPosition.Y, 3);
        Assert.Equal(0f, _scroll.VerticalNormalizedPosition, 4);

        _ui.Driver.Scroll(centre, 100);
        Assert.Equal(0f, _content.AnchoredPosition.Y, 3);
    }

    [Fact]
    public void Dragging_over_a_row_scrolls_and_is_not_a_click()
    {
        var start = UiTestDriver.CentreOf("Canvas/List/Content/Row1");
        // The drag begins on a button, so the scroll view must take the gesture over: the content
        // follows the pointer, and the row is left neither clicked nor pressed.
        _ui.Driver.Drag(start, start + new Vector2(0, 150));

        Assert.Equal(150f, _content.AnchoredPosition.Y, 3); // 1 pixel per unit in this window
        Assert.Empty(_clicks);
        Assert.False(_content.Find("Row1")!.GetComponent<Button>()!.IsPressed);
    }

    [Fact]
    public void With_vertical_scrolling_off_the_content_stays()
    {
        _scroll.Vertical = false;
        _ui.Driver.Scroll(UiTestDriver.CentreOf("Canvas/List"), -3);

        Assert.Equal(0f, _content.AnchoredPosition.Y);
    }
}
