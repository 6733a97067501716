/*
 * Checks how Button answers a scripted pointer: when a click counts, which colour its target
 * graphic is drawn with, and which pointer calls reach a derived class. Each test builds its own
 * button under the fixture's root, drives it by hierarchy path through the fixture's driver, then
 * reads the button, the image and a click counter. xUnit makes a new instance of the class for
 * each test, so the fixture is built fresh and disposed after every one.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI.Canvases;
using Engine.UI.Events;
using Engine.UI.Graphics;
using Engine.UI.Testing;
using Engine.UI.Widgets;

namespace Engine.Tests.UI.Widgets;

public sealed class ButtonTests : IDisposable
{
    private readonly UiFixture _ui = new();

    public void Dispose() => _ui.Dispose();

    /// <summary>Records its pointer calls the way a long-press button builds on them.</summary>
    private sealed class PressRecorder : Button
    {
        public List<string> Calls { get; } = new();

        public override void OnPointerDown(PointerEventData e)
        {
            // Recorded before the base call, while OnPointerUp records after it. Both still call
            // the base, which the click count and IsPressed depend on.
            Calls.Add("down");
            base.OnPointerDown(e);
        }

        public override void OnPointerUp(PointerEventData e)
        {
            base.OnPointerUp(e);
            Calls.Add("up");
        }
    }

    [Fact]
    public void A_button_that_is_not_interactable_ignores_clicks_and_shows_the_disabled_tint()
    {
        var clicks = 0;
        var button = UiFixture.Button("Buy", _ui.Root, Vector2.Zero, new Vector2(200, 80), () => clicks++);
        var image = (Image)button.TargetGraphic!;
        image.Color = new Color(1, 0.5f, 0.5f);
        button.Colors = ColorBlock.Default with { DisabledColor = new Color(0.5f, 0.5f, 0.5f, 0.5f) };

        button.Interactable = false;
        _ui.Driver.Click("Canvas/Buy");
        Assert.Equal(0, clicks);
        // The drawn colour is the image colour times the tint, channel by channel: 1 x 0.5, 0.5 x
        // 0.5, 0.5 x 0.5, and alpha 1 x 0.5.
        Assert.Equal(new Color(0.5f, 0.25f, 0.25f, 0.5f), image.DrawColor);

        button.Interactable = true;
        _ui.Driver.Click("Canvas/Buy");
        Assert.Equal(1, clicks);
        Assert.Equal(image.Color, image.DrawColor);

        button.Transition = Transition.Animation;
        button.Interactable = false;
        Assert.Equal(image.Color, image.DrawColor); // no colour tint outside the colour-tint transition
    }

    [Fact]
    public void The_pressed_tint_lasts_while_held_and_group_alpha_fades_the_colour()
    {
        var button = UiFixture.Button("Buy", _ui.Root, Vector2.Zero, new Vector2(200, 80));
        var image = (Image)button.TargetGraphic!;
        _ui.Root.GameObject.AddComponent<CanvasGroup>().Alpha = 0.5f;

        _ui.Driver.PointerDown(UiTestDriver.CentreOf("Canvas/Buy"));
        Assert.True(button.IsPressed);
        // The pressed tint scales the white image to 0.78, and the group's alpha of 0.5 on the
        // root halves only the alpha.
        Assert.Equal(new Color(0.78f, 0.78f, 0.78f, 0.5f), image.DrawColor);

        _ui.Driver.PointerUp();
        Assert.False(button.IsPressed);
        Assert.Equal(new Color(1, 1, 1, 0.5f), image.DrawColor);
    }

    [Fact]
    public void A_derived_button_hears_down_and_up_even_when_not_interactable_and_released_elsewhere()
    {
        var clicks = 0;
        var button = UiFixture.Add<PressRecorder>("Hold", _ui.Root, Vector2.Zero, new Vector2(200, 80), () => clicks++);

        _ui.Driver.Click("Canvas/Hold");
        Assert.Equal(new[] { "down", "up" }, button.Calls);
        Assert.Equal(1, clicks);

        button.Interactable = false;
        // The press starts on the button and the release lands outside it, so "up" must go to the
        // button that took the press, not to whatever lies under the pointer.
        _ui.Driver.Drag(UiTestDriver.CentreOf("Canvas/Hold"), new Vector2(10, 10));
        Assert.Equal(new[] { "down", "up", "down", "up" }, button.Calls);
        Assert.False(button.IsPressed);
        Assert.Equal(1, clicks);
    }
}
