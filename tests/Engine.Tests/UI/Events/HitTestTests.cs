/*
 * Checks which object receives a pointer press when several lie on top of each other. The tests
 * stack buttons and covers at the centre of the window, click through the fixture's driver by
 * hierarchy path, and read two results: the driver's answer, whether the named object was the one
 * hit, and the click log, whose button handlers ran.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI.Canvases;
using Engine.UI.Layout;
using Engine.UI.Testing;
using Engine.UI.Widgets;

namespace Engine.Tests.UI.Events;

public sealed class HitTestTests : IDisposable
{
    private readonly UiFixture _ui = new();
    private readonly List<string> _clicks = new();

    public void Dispose() => _ui.Dispose();

    /// <summary>
    /// Every button made here has the same size and is centred in its parent, so they overlap and
    /// only the drawing order decides between them. A click logs the button's name.
    /// </summary>
    private Button Make(string name, Transform parent) => UiFixture.Button(name, parent, Vector2.Zero, new Vector2(200, 100), () => _clicks.Add(name));

    [Fact]
    public void The_last_drawn_target_under_the_pointer_takes_the_click()
    {
        Make("Below", _ui.Root);
        Make("Above", _ui.Root);

        Assert.False(_ui.Driver.Click("Canvas/Below"));
        Assert.Equal(new[] { "Above" }, _clicks);

        // The last sibling is drawn last and so lies on top; the same click now reaches this
        // button.
        _ui.Root.Find("Below")!.SetAsLastSibling();
        Assert.True(_ui.Driver.Click("Canvas/Below"));
        Assert.Equal(new[] { "Above", "Below" }, _clicks);
    }

    [Fact]
    public void A_canvas_of_higher_sort_order_covers_one_enabled_later()
    {
        var overlay = new GameObject("Overlay").AddComponent<Canvas>();
        // The order outranks creation: the later canvas keeps its default order and stays beneath.
        overlay.SortOrder = 10;
        Make("OverlayButton", overlay.Transform);
        var late = new GameObject("Late").AddComponent<Canvas>();
        Make("LateButton", late.Transform);

        Assert.False(_ui.Driver.Click("Late/LateButton"));
        Assert.Equal(new[] { "OverlayButton" }, _clicks);
    }

    [Theory]
    [InlineData("raycast off")]
    [InlineData("inactive")]
    [InlineData("group lets raycasts through")]
    public void Input_passes_through_a_cover_that_does_not_take_hits(string kind)
    {
        Make("Button", _ui.Root);
        // Fills the window and is added after the button, so it would take the press if it
        // accepted hits.
        var cover = UiFixture.Panel("Cover", _ui.Root, Vector2.Zero, new Vector2(720, 1280));
        switch (kind)
        {
            case "raycast off":
                cover.RaycastTarget = false;
                break;
            case "inactive":
                cover.GameObject.SetActive(false);
                break;
            default:
                cover.GameObject.AddComponent<CanvasGroup>().BlocksRaycasts = false;
                break;
        }

        Assert.True(_ui.Driver.Click("Canvas/Button"));
        Assert.Equal(new[] { "Button" }, _clicks);
    }

    [Fact]
    public void A_full_screen_cover_blocks_and_a_non_interactable_group_mutes_its_buttons()
    {
        Make("Button", _ui.Root);
        var cover = UiFixture.Panel("Cover", _ui.Root, Vector2.Zero, new Vector2(720, 1280));
        cover.Color = Color.Clear; // invisible covers still block
        Assert.False(_ui.Driver.Click("Canvas/Button"));

        cover.GameObject.SetActive(false);
        var window = RectTransform.Create("Window", _ui.Root);
        var group = window.GameObject.AddComponent<CanvasGroup>();
        group.Interactable = false;
        Make("Inner", window);

        Assert.True(_ui.Driver.Click("Canvas/Window/Inner")); // the press lands on it ...
        // The log also shows that the press did not fall through to the active button beneath.
        Assert.Empty(_clicks); // ... but it does not respond
        group.Interactable = true;
        _ui.Driver.Click("Canvas/Window/Inner");
        Assert.Equal(new[] { "Inner" }, _clicks);
    }

    [Fact]
    public void A_release_off_the_pressed_button_is_not_a_click()
    {
        Make("Button", _ui.Root);
        // The button spans x 260 to 460 and y 590 to 690, so a release at (5, 5) is well outside
        // it.
        _ui.Driver.Drag(UiTestDriver.CentreOf("Canvas/Button"), new Vector2(5, 5));

        Assert.Empty(_clicks);
    }
}
