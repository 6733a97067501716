/*
 * Checks that a toast is drawn above the other widgets, lets clicks through to what lies under it,
 * and goes away after two seconds even when game time stands still.
 */
using System.Numerics;
using Engine.UI.Canvases;
using Engine.UI.Graphics;
using Engine.UI.Widgets;

namespace Engine.Tests.UI.Widgets;

public sealed class ToastTests : IDisposable
{
    private readonly UiFixture _ui = new();

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void A_toast_shows_on_top_for_two_real_seconds_and_never_takes_a_click()
    {
        var clicks = 0;
        UiFixture.Button("Under", _ui.Root, new Vector2(0, -440), new Vector2(700, 400), () => clicks++);
        // With scaled time stopped, the toast can only run out on real time.
        _ui.Player.Time.TimeScale = 0f;

        Toast.Show("movie_wait");
        var drawn = UiSystem.Current.BuildDrawList();
        Assert.Equal("movie_wait", Assert.IsType<Text>(drawn[^1].Graphic).Value);
        Assert.True(_ui.Driver.Click("Canvas/Under"));
        Assert.Equal(1, clicks);

        Toast.Show("buy_cancel"); // replaces the message and restarts the time
        // Counted from the second Show, 1.9 seconds is still inside the two, and 0.2 more makes
        // 2.1, which is past them.
        _ui.Player.RunFor(1.9f);
        Assert.Equal("buy_cancel", Toast.CurrentText);
        _ui.Player.RunFor(0.2f);
        Assert.Null(Toast.CurrentText);
    }
}
