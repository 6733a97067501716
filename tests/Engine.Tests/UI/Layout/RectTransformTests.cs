/*
 * Checks how anchors, pivot, size and parent together place a rectangle, and what happens to that
 * placement when a transform is replaced, copied or moved to another parent. Expected values are
 * in canvas units, which equal window pixels here because the fixture's default window has the
 * reference size.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Engine.UI.Widgets;

namespace Engine.Tests.UI.Layout;

public sealed class RectTransformTests : IDisposable
{
    private readonly UiFixture _ui = new();

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void Stretched_anchors_and_pivot_place_the_rectangle_inside_its_parent()
    {
        var frame = UiFixture.Box("Frame", _ui.Root, new Vector2(0, 100), new Vector2(400, 300));
        var bar = RectTransform.Create("Bar", frame);
        bar.AnchorMin = new Vector2(0, 1);
        bar.AnchorMax = new Vector2(1, 1);
        bar.Pivot = new Vector2(0.5f, 1);
        bar.SizeDelta = new Vector2(-20, 50); // 10 in from each side, 50 tall, hanging from the top edge

        Assert.Equal(new Vector2(380, 50), bar.Size);
        // The frame spans x 160 to 560 and y 590 to 890. Ten units in from the left gives 170, and
        // hanging 50 from the top gives 840.
        Assert.Equal(new Rect(170, 840, 380, 50), bar.CanvasRect);
        Assert.Equal(new Vector3(0, 150, 0), bar.LocalPosition);

        bar.LocalPosition = new Vector3(5, 140, 0);
        // The local position is measured from the parent's centre and the anchored one from the
        // anchors at the top edge, 150 higher: 140 - 150 = -10.
        Assert.Equal(new Vector2(5, -10), bar.AnchoredPosition);
    }

    [Fact]
    public void Adding_a_rect_transform_replaces_the_plain_one_in_place()
    {
        var parent = new GameObject("Parent");
        var first = new GameObject("First");
        first.Transform.SetParent(parent.Transform);
        var plain = new GameObject("Ui");
        plain.Transform.SetParent(parent.Transform);
        var child = new GameObject("Child");
        child.Transform.SetParent(plain.Transform);
        plain.Transform.LocalPosition = new Vector3(3, 4, 0);
        var old = plain.Transform;

        var rect = plain.AddComponent<RectTransform>();

        Assert.Same(rect, plain.Transform);
        Assert.Same(rect, plain.GetComponent<Transform>());
        // The old transform is destroyed, so it equals null although the variable still refers to
        // it. Its sibling place, child and local position have passed to the new one.
        Assert.True(old == null);
        Assert.Equal(1, rect.GetSiblingIndex());
        Assert.Same(rect, child.Transform.Parent);
        Assert.Equal(new Vector3(3, 4, 0), rect.LocalPosition);
        // An object that already has a rect transform refuses a second one.
        Assert.Throws<ArgumentException>(() => plain.AddComponent<RectTransform>());
    }

    [Fact]
    public void A_copy_keeps_its_rect_placement_and_its_own_click_listeners()
    {
        var clicks = new List<string>();
        var template = UiFixture.Button("Row", _ui.Root, new Vector2(10, 20), new Vector2(200, 80), () => clicks.Add("template"));
        var rect = (RectTransform)template.Transform;
        rect.AnchorMin = new Vector2(0, 1);
        rect.Pivot = new Vector2(0, 1);

        var copy = EngineObject.Instantiate(template.GameObject, _ui.Root);
        var copyRect = Assert.IsType<RectTransform>(copy.Transform);
        var copyButton = copy.GetComponent<Button>()!;
        copyButton.OnClick.AddListener(() => clicks.Add("copy"));

        Assert.Equal((rect.AnchorMin, rect.Pivot, rect.AnchoredPosition, rect.SizeDelta), (copyRect.AnchorMin, copyRect.Pivot, copyRect.AnchoredPosition, copyRect.SizeDelta));
        // The copied button must refer to the image on its own object, not to the template's.
        Assert.Same(copy.GetComponent<Image>(), copyButton.TargetGraphic);
        template.OnClick.Invoke();
        // Had the two shared one listener list, this click would have logged "copy" as well.
        Assert.Equal(new[] { "template" }, clicks);
    }

    [Fact]
    public void Reparenting_keeps_the_place_on_screen_unless_told_otherwise()
    {
        var left = UiFixture.Box("Left", _ui.Root, new Vector2(-200, 0), new Vector2(200, 200));
        var icon = UiFixture.Box("Icon", _ui.Root, new Vector2(100, 50), new Vector2(40, 40));
        var before = icon.ScreenRect;

        icon.SetParent(left, worldPositionStays: true);
        Assert.Equal(before, icon.ScreenRect);
        // The icon is 100 right of the root's centre and the new parent 200 left of it, so its
        // offset becomes 300.
        Assert.Equal(new Vector2(300, 50), icon.AnchoredPosition);

        icon.SetParent(_ui.Root, worldPositionStays: false);
        // Without keeping the world position the offset stays 300, and the icon moves on screen
        // instead.
        Assert.Equal(new Vector2(300, 50), icon.AnchoredPosition);
    }
}
