/*
 * Plays short scripts of user steps against a stack of modal windows and checks which windows are
 * open and shown, which close buttons are visible and what was called back. The constructor builds
 * five closed windows under one modal root and two close buttons that they share. Run turns each
 * step of a script into a call or a click, and the theory compares the end state with its row.
 * Close callbacks and Ok clicks write to one log, so it also pins their order. Closing is
 * animated, so scripts use a wait step to let it finish.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Engine.UI.Widgets;
using Park.Scripts.DataBank;
using Park.Scripts.UI;
using Park.Scripts.UI.Windows;

namespace Park.Tests.Scripts.UI.Windows;

public sealed class WindowStackTests : IDisposable
{
    private readonly UiScene _scene = new();
    private readonly List<string> _log = new();
    private readonly Dictionary<string, TestWindow> _windows = new();
    private readonly Transform _modalRoot;

    /// <summary>
    /// xUnit makes a new instance for each test and each theory row, so a scenario starts with
    /// closed windows and an empty log.
    /// </summary>
    public WindowStackTests()
    {
        _modalRoot = RectTransform.Create("Modal", _scene.Root);
        _modalRoot.GameObject.AddComponent<Image>().RaycastTarget = false;
        var buttons = new[] { MakeButton("btn1"), MakeButton("btn2") };

        // A and D share btn1, B and C share btn2; K is a child window whose close reopens A.
        foreach (var (name, button) in new[] { ("A", 0), ("B", 1), ("C", 1), ("D", 0), ("K", 0) })
        {
            _windows[name] = MakeWindow(name, buttons[button]);
        }

        // Runs from K's close callback, after "cb K" is logged; the row that closes K expects A
        // alone on the stack afterwards.
        _windows["K"].OnCallback = () => _windows["A"].Show();
    }

    public void Dispose() => _scene.Dispose();

    private sealed class TestWindow : Modal
    {
        public Action? OnCallback { get; set; }

        public List<string>? Log { get; set; }

        public override void CloseCallBack()
        {
            Log!.Add("cb " + GameObject.Name);
            OnCallback?.Invoke();
        }
    }

    /// <summary>
    /// A close that has begun cannot be repeated or clicked into: "close A; press A; close A; quit
    /// A" logs a single "cb A" and no "ok A". Reopening A in the middle of a close keeps it on the
    /// stack, yet the callback is still logged.
    /// </summary>
    [Theory]
    [InlineData("open A", "A", false, "A", "btn1", "")]
    [InlineData("open A; close A; wait", "", true, "", "", "cb A")]
    [InlineData("open A; quit A; wait", "", true, "", "", "")]
    [InlineData("open A; hide A; open A", "A", false, "A", "btn1", "")]
    [InlineData("open A; quit A; wait; open K; close K; wait", "A", false, "A", "btn1", "cb K")]
    [InlineData("open A; open B; quit A; wait", "A", false, "A", "btn1 btn2", "")]
    [InlineData("open A; open B; open C; close C; wait", "A B", false, "A B", "btn1", "cb C")]
    [InlineData("open A; open B; open C; close C; wait; quit B", "A B", false, "A", "btn1", "cb C")]
    [InlineData("open A; open B; open D; close D; wait", "A B", false, "A B", "btn1 btn2", "cb D")]
    [InlineData("open B; back; wait", "", true, "", "", "")]
    [InlineData("tutorial; open A; close A", "", true, "", "", "cb A")]
    [InlineData("tutorial; open A; back", "", true, "", "", "")]
    [InlineData("open A; close A; open A; wait", "A", false, "A", "btn1", "cb A")]
    [InlineData("open A; press A", "A", false, "A", "btn1", "ok A")]
    [InlineData("open A; close A; press A; close A; quit A; wait", "", true, "", "", "cb A")]
    public void Window_stack_scenarios(string script, string stack, bool cameraMove, string shown, string buttons, string log)
    {
        foreach (var step in script.Split("; "))
        {
            Run(step);
        }

        // Names come in opening order: "open A; open B" gives "A B".
        Assert.Equal(stack, string.Join(" ", ParkLinks.Modals().Select(w => w.Name)));
        Assert.Equal(cameraMove, ParkLinks.CameraMove);
        Assert.Equal(shown, string.Join(" ", _windows.Values.Where(w => w.GameObject.ActiveSelf).Select(w => w.GameObject.Name)));
        // Find passes over inactive objects, so a name listed here means that the button is
        // showing, not merely that it exists.
        Assert.Equal(buttons, string.Join(" ", new[] { "btn1", "btn2" }.Where(b => GameObject.Find(b) is not null)));
        Assert.Equal(log, string.Join(", ", _log));

        // Every frame ends at full size, whether it popped in, shrank out or was reopened mid-shrink.
        _scene.Step(0.3f);
        Assert.All(_windows.Values, w => Assert.Equal(Vector3.One, w._innerValue._frame!.Transform.LocalScale));
    }

    [Fact]
    public void The_close_button_sits_at_the_frame_corner_and_pops_in()
    {
        _windows["A"]._innerValue._frame!.Transform.LocalPosition = new Vector3(0, 40, 0);
        _windows["A"].Show();
        var button = (RectTransform)_windows["A"]._innerValue._closeButton!.Transform;
        // The button follows the frame, which was moved up by 40 before Show: x is 300 - 50 = 250
        // and y is 400 - 30 + 40 = 410.
        Assert.Equal(new Vector2((600 * 0.5f) - 50, (800 * 0.5f) - 30 + 40), button.AnchoredPosition);
        Assert.Equal(new Vector3(0.4f), button.LocalScale);
        _scene.Step(0.25f);
        Assert.Equal(Vector3.One, button.LocalScale);

        // Clicking it plays "cancel" and closes with the callback.
        _scene.Driver.Click("Canvas/btn1");
        Assert.Equal(["cancel"], _scene.Sounds);
        Assert.Equal(["cb A"], _log);
    }

    [Fact]
    public void The_loading_indicator_hides_five_seconds_after_the_first_enable()
    {
        var go = RectTransform.Create("Loading", _scene.Root).GameObject;
        var loading = go.AddComponent<LoadingModal>();
        loading._circles = Enumerable.Range(0, 3).Select(i => RectTransform.Create("c" + i, go.Transform).GameObject.AddComponent<Image>()).ToArray();
        // One frame is enough for the indicator to hide itself, without a call to Disable.
        _scene.Step(UiScene.Frame);
        Assert.False(go.ActiveSelf);
        Assert.Equal(new Vector2(-50, 0), loading._circles[0].RectTransform.AnchoredPosition);

        loading.Enable();
        _scene.Step(3f);
        // This call must not extend the showing: 3 + 2.05 = 5.05 s have passed since the first
        // call when the indicator is found hidden.
        loading.Enable();
        _scene.Step(2.05f);
        Assert.False(go.ActiveSelf);
        // A timer left from the second call would fire 2.95 s into this showing. Stepping 4 s
        // passes that point but stays under the five seconds due here.
        loading.Enable();
        _scene.Step(4f);
        Assert.True(go.ActiveSelf); // the cancelled second call does not cut the next showing short
        loading.Disable();
        Assert.False(go.ActiveSelf);
    }

    /// <summary>
    /// A step is a verb, mostly followed by a window name. An unknown verb or name throws, so a
    /// typing mistake in a script fails its row.
    /// </summary>
    private void Run(string step)
    {
        var parts = step.Split(' ');
        var window = parts.Length > 1 ? _windows[parts[1]] : null;
        switch (parts[0])
        {
            case "open": window!.Show(); break;
            case "close": window!.Close(true); break;
            case "quit": window!.Close(false); break;
            // Deactivates the object without going through Close, so the row can check that
            // showing A again does not list it twice.
            case "hide": window!.GameObject.SetActive(false); break;
            case "press": _scene.Driver.Click("Canvas/Modal/" + parts[1] + "/Ok"); break;
            case "wait": _scene.Step(0.3f); break;
            case "tutorial": DataManager.Instance._tutorialState = 10; break;
            case "back":
                // What the park's back key does: the first shown child of "Modal" closes without callback.
                var front = _modalRoot.Children.Select(c => c.GameObject).First(g => g.ActiveSelf);
                // At least one window must be shown at this point, or First throws.
                front.GetComponent<Modal>()!.Close(false);
                break;
            default: throw new ArgumentException(step);
        }
    }

    /// <summary>
    /// The button hangs on the scene root, not on a window, so several windows can share it; it
    /// stays inactive until a window shows it.
    /// </summary>
    private CloseButton MakeButton(string name)
    {
        var rect = RectTransform.Create(name, _scene.Root);
        rect.SizeDelta = new Vector2(80, 80);
        rect.GameObject.AddComponent<Image>();
        var button = rect.GameObject.AddComponent<Button>();
        var close = rect.GameObject.AddComponent<CloseButton>();
        button.OnClick.AddListener(close.CloseOnClick);
        rect.GameObject.SetActive(false);
        return close;
    }

    /// <summary>
    /// The object is deactivated before TestWindow is added, so the log, frame and close button are
    /// set before the window is first shown. Ok is a sibling of the frame, so scaling the frame
    /// does not scale it.
    /// </summary>
    private TestWindow MakeWindow(string name, CloseButton closeButton)
    {
        var rect = RectTransform.Create(name, _modalRoot);
        rect.SizeDelta = new Vector2(720, 1280);
        var frame = RectTransform.Create("Frame", rect);
        frame.SizeDelta = new Vector2(600, 800);
        var ok = RectTransform.Create("Ok", rect);
        ok.SizeDelta = new Vector2(200, 80);
        ok.AnchoredPosition = new Vector2(0, -500);
        ok.GameObject.AddComponent<Image>();
        ok.GameObject.AddComponent<Button>().OnClick.AddListener(() => _log.Add("ok " + name));
        rect.GameObject.SetActive(false);
        var window = rect.GameObject.AddComponent<TestWindow>();
        window.Log = _log;
        window._innerValue = new Frame { _frame = frame.GameObject.AddComponent<Image>(), _closeButton = closeButton };
        return window;
    }
}
