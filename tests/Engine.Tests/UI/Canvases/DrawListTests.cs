/*
 * Checks the list the UI system builds for drawing: which graphics are in it, in what order, and
 * with what clip rectangle. Each test sets up a hierarchy under the fixture's 720x1280 canvas,
 * whose scale is 1, and then asks for the list without stepping a frame.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI.Canvases;
using Engine.UI.Layout;

namespace Engine.Tests.UI.Canvases;

public sealed class DrawListTests : IDisposable
{
    private readonly UiFixture _ui = new();

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void Graphics_come_parent_first_in_sibling_order_with_nested_override_canvases_in_their_own_place()
    {
        var window = UiFixture.Panel("Window", _ui.Root, Vector2.Zero, new Vector2(400, 400));
        var coins = RectTransform.Create("CoinCanvas", window.Transform).GameObject.AddComponent<Canvas>();
        // With its own sorting the nested canvas leaves its place in the window's order: Coin
        // comes after Title although its canvas is the earlier sibling.
        coins.OverrideSorting = true;
        coins.SortOrder = 5;
        UiFixture.Panel("Coin", coins.Transform, Vector2.Zero, new Vector2(10, 10));
        UiFixture.Panel("Title", window.Transform, Vector2.Zero, new Vector2(10, 10));
        var hidden = UiFixture.Panel("Hidden", window.Transform, Vector2.Zero, new Vector2(10, 10));
        hidden.Enabled = false;
        var back = new GameObject("Back").AddComponent<Canvas>();
        // A negative order puts this canvas before the root one, though it was created later.
        back.SortOrder = -1;
        UiFixture.Panel("Sky", back.Transform, Vector2.Zero, new Vector2(10, 10));

        var names = UiSystem.Current.BuildDrawList().Select(d => d.Graphic.Name);

        Assert.Equal(new[] { "Sky", "Window", "Title", "Coin" }, names);
    }

    [Fact]
    public void Masked_graphics_carry_the_overlap_of_every_mask_above_them()
    {
        var outer = UiFixture.Box("Outer", _ui.Root, Vector2.Zero, new Vector2(400, 400));
        outer.GameObject.AddComponent<RectMask>();
        var inner = UiFixture.Box("Inner", outer, new Vector2(200, 0), new Vector2(400, 100));
        inner.GameObject.AddComponent<RectMask>();
        UiFixture.Panel("Leaf", inner, Vector2.Zero, new Vector2(50, 50));

        var leaf = Assert.Single(UiSystem.Current.BuildDrawList());

        // Outer spans x 160 to 560 and y 440 to 840; Inner spans x 360 to 760 and y 590 to 690.
        // They share x 360 to 560 and y 590 to 690.
        Assert.Equal(new Rect(360, 590, 200, 100), leaf.Clip);
    }

    // A row scrolled out of a list is neither drawn nor hit; one that shows in part is kept with its clip.
    [Fact]
    public void Graphics_their_masks_hide_completely_are_left_out()
    {
        var view = UiFixture.Box("View", _ui.Root, Vector2.Zero, new Vector2(400, 200));
        view.GameObject.AddComponent<RectMask>();
        UiFixture.Panel("Inside", view, Vector2.Zero, new Vector2(50, 50));
        // The view reaches 100 units up from its centre and this panel spans 85 to 135, so 15
        // units show. The one below spans -325 to -275, wholly outside.
        UiFixture.Panel("Edge", view, new Vector2(0, 110), new Vector2(50, 50));
        UiFixture.Panel("Below", view, new Vector2(0, -300), new Vector2(50, 50));

        Assert.Equal(new[] { "Inside", "Edge" }, UiSystem.Current.BuildDrawList().Select(d => d.Graphic.Name));
    }
}
