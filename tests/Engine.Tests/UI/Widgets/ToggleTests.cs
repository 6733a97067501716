/*
 * Checks that a Toggle keeps its value, its check mark and its listeners in step, whether it is
 * set from code or clicked. The constructor puts a check image on a box and records each notified
 * value in a list, which the tests compare with the toggle's state.
 */
using System.Numerics;
using Engine.UI.Graphics;
using Engine.UI.Widgets;

namespace Engine.Tests.UI.Widgets;

public sealed class ToggleTests : IDisposable
{
    private readonly UiFixture _ui = new();
    private readonly List<bool> _changes = new();
    private readonly Toggle _toggle;
    private readonly Image _check;

    public ToggleTests()
    {
        var box = UiFixture.Panel("SkipTicket", _ui.Root, Vector2.Zero, new Vector2(60, 60));
        _toggle = box.GameObject.AddComponent<Toggle>();
        _check = UiFixture.Panel("Check", box.Transform, Vector2.Zero, new Vector2(40, 40));
        // The check lies over the middle of the box, where a click lands, so it must not catch the
        // pointer itself.
        _check.RaycastTarget = false;
        _toggle.Graphic = _check;
        _toggle.OnValueChanged.AddListener(_changes.Add);
    }

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void Setting_without_notify_changes_the_value_and_check_mark_but_tells_nobody()
    {
        _toggle.SetIsOnWithoutNotify(true);

        Assert.True(_toggle.IsOn);
        Assert.True(_check.Enabled);
        Assert.Empty(_changes);

        _toggle.IsOn = true; // same value: nothing to tell
        _toggle.IsOn = false;
        // Only the step to false is in the list: the silent set and the repeated true both left it
        // empty.
        Assert.Equal(new[] { false }, _changes);
        Assert.False(_check.Enabled);
    }

    [Fact]
    public void A_click_flips_it_and_notifies_unless_it_is_not_interactable()
    {
        _ui.Driver.Click("Canvas/SkipTicket");
        Assert.True(_toggle.IsOn);
        Assert.Equal(new[] { true }, _changes);

        _toggle.Interactable = false;
        _ui.Driver.Click("Canvas/SkipTicket");
        Assert.True(_toggle.IsOn);
        // Still the one entry from the first click, so the ignored click told nobody either.
        Assert.Single(_changes);
    }
}
