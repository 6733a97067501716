/*
 * Checks when scenes are built, swapped and torn down. The constructor registers a builder for
 * each of two scenes, and a builder runs only when its scene is loaded. Outside a frame a load
 * takes effect inside the call; asked for during an update it waits for the frame's end, and an
 * async one for the start of the next frame. Marker and Loader are the behaviours that reveal a
 * destruction or ask for a load.
 */
using Engine.Core;
using Engine.Runtime;
using Engine.Scenes;

namespace Engine.Tests.Scenes;

public sealed class SceneLoadTests : IDisposable
{
    private readonly Player _player = TestPlayer.Create();
    /// <summary>
    /// Counts how often the Park builder runs, which tells a real rebuild from a scene kept as it
    /// was.
    /// </summary>
    private int _builds;

    public SceneLoadTests()
    {
        _player.Scenes.Register("Title", _ => new GameObject("TitleRoot").AddComponent<Marker>());
        _player.Scenes.Register("Park", _ =>
        {
            _builds++;
            new GameObject("ParkRoot").AddComponent<Marker>();
        });
    }

    public void Dispose() => _player.Dispose();

    private sealed class Marker : Behaviour
    {
        /// <summary>
        /// A plain field that can still be read after destruction, when the marker already compares
        /// as null.
        /// </summary>
        public bool Destroyed;

        protected override void OnDestroy() => Destroyed = true;
    }

    private sealed class Loader : Behaviour
    {
        public string? LoadOnUpdate;

        protected override void Update()
        {
            if (LoadOnUpdate is { } name)
            {
                // Cleared before the load is asked for, so a loader that survives it does not ask
                // again on each later frame.
                LoadOnUpdate = null;
                SceneLoader.LoadScene(name);
            }
        }
    }

    [Fact]
    public void Loading_destroys_the_old_scene_but_not_survivors_and_reports_the_unload()
    {
        _player.Scenes.LoadScene("Title");
        var title = GameObject.Find("TitleRoot")!.GetComponent<Marker>()!;
        var keeper = new GameObject("[Singleton]Keeper").AddComponent<Marker>();
        var child = new GameObject("child");
        child.Transform.SetParent(keeper.Transform);
        // Only the child is named, yet its parent must survive as well: keeping an object keeps
        // the whole tree it belongs to.
        EngineObject.DontDestroyOnLoad(child);
        string? unloaded = null;
        _player.Scenes.SceneUnloaded += s => unloaded = s.Name;

        _player.Scenes.LoadScene("Park");

        Assert.True(title.Destroyed);
        Assert.True(title == null);
        Assert.False(keeper.Destroyed);
        Assert.NotNull(GameObject.Find("[Singleton]Keeper/child"));
        Assert.Equal("Title", unloaded);
        Assert.Equal("Park", SceneLoader.ActiveScene.Name);
        Assert.NotNull(EngineObject.FindObjectOfType<Marker>());
    }

    [Fact]
    public void A_load_asked_for_during_a_frame_happens_at_its_end()
    {
        _player.Scenes.LoadScene("Title");
        var loader = new GameObject("loader").AddComponent<Loader>();
        EngineObject.DontDestroyOnLoad(loader);
        // The loader gets one full frame first, with nothing to load.
        _player.Step(TestPlayer.Frame);
        loader.LoadOnUpdate = "Park";

        // Update and EndFrame are called separately here, where Step would run both, so the moment
        // between request and load can be seen.
        _player.Update(TestPlayer.Frame);
        Assert.Equal("Title", SceneLoader.ActiveScene.Name);
        _player.EndFrame();
        Assert.Equal("Park", SceneLoader.ActiveScene.Name);
    }

    [Fact]
    public void An_async_load_completes_at_the_start_of_the_next_frame()
    {
        _player.Scenes.LoadScene("Title");
        var op = SceneLoader.LoadSceneAsync("Park");
        var completed = 0;
        op.Completed += _ => completed++;
        Assert.False(op.IsDone);
        Assert.Equal("Title", SceneLoader.ActiveScene.Name);

        _player.Step(TestPlayer.Frame);
        Assert.True(op.IsDone);
        Assert.Equal(1, completed);
        Assert.Equal("Park", SceneLoader.ActiveScene.Name);
    }

    [Fact]
    public void Reloading_the_active_scene_builds_it_afresh()
    {
        _player.Scenes.LoadScene("Park");
        var before = GameObject.Find("ParkRoot")!;
        SceneLoader.ReloadActiveScene();
        var after = GameObject.Find("ParkRoot")!;

        Assert.Equal(2, _builds);
        // The old root compares as null once destroyed, while NotSame looks at the references
        // alone and shows that the new root is another object.
        Assert.True(before == null);
        Assert.NotSame(before, after);
        Assert.Equal("Park", SceneLoader.ActiveScene.Name);
    }

    [Fact]
    public void An_unknown_scene_is_refused()
        => Assert.Throws<ArgumentException>(() => SceneLoader.LoadScene("Nowhere"));
}
