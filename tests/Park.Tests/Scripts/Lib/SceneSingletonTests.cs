/*
 * Checks how SceneSingleton finds its instance, reports a missing one and settles a clash between
 * two copies. A private Manager type stands for a real singleton, and scenes registered on the
 * test player create it through AddManager. Error entries are gathered from the static log event
 * from construction until Dispose, so a test can also show that nothing was reported.
 */
using Engine.Core;
using Engine.Diagnostics;
using Engine.Runtime;
using Park.Scripts.Lib;

namespace Park.Tests.Scripts.Lib;

public sealed class SceneSingletonTests : IDisposable
{
    private readonly Player _player = ParkTestPlayer.Create();
    private readonly List<LogEntry> _errors = new();

    public SceneSingletonTests() => Log.Written += Record;

    public void Dispose()
    {
        Log.Written -= Record;
        _player.Dispose();
    }

    private void Record(LogEntry e)
    {
        if (e.Level == LogLevel.Error)
        {
            _errors.Add(e);
        }
    }

    private sealed class Manager : SceneSingleton<Manager>
    {
    }

    /// <summary>
    /// The object is inactive while the component is added, so KeepAcrossScenes is already set when
    /// the object becomes active.
    /// </summary>
    private static Manager AddManager(string objectName, bool keep = false)
    {
        var go = new GameObject(objectName);
        go.SetActive(false);
        var m = go.AddComponent<Manager>();
        m.KeepAcrossScenes = keep;
        go.SetActive(true);
        return m;
    }

    [Fact]
    public void Without_a_component_every_read_yields_null_and_logs_the_error()
    {
        Assert.Null(Manager.Instance);
        // The second read must log again: a failed search is not remembered.
        Assert.Null(Manager.Instance);

        Assert.Equal(2, _errors.Count);
        Assert.All(_errors, e => Assert.Equal("Manager をアタッチしているSceneObjectはありません", e.Message));
    }

    [Fact]
    public void A_second_copy_in_a_new_scene_loses_its_component_and_the_kept_copy_stays()
    {
        _player.Scenes.Register("One", _ => AddManager("Kept", keep: true));
        _player.Scenes.Register("Two", _ => AddManager("Newcomer"));
        _player.Scenes.LoadScene("One");
        var kept = Manager.Instance;

        _player.Scenes.LoadScene("Two");
        // One frame passes before the component is checked, so that its removal has taken effect.
        // The object Newcomer itself remains.
        _player.Step(1f / 60f);

        Assert.Same(kept, Manager.Instance);
        var newcomer = GameObject.Find("Newcomer");
        Assert.NotNull(newcomer);
        Assert.Null(newcomer!.GetComponent<Manager>());
        var error = Assert.Single(_errors);
        Assert.Equal("Manager は既に他のSceneObjectにアタッチされているため、コンポーネントを破棄しました. アタッチされているSceneObjectは Kept です.", error.Message);
    }

    [Fact]
    public void After_its_scene_is_unloaded_the_instance_is_found_in_the_next_scene()
    {
        _player.Scenes.Register("One", _ => AddManager("First"));
        _player.Scenes.Register("Two", _ => AddManager("Second"));
        _player.Scenes.LoadScene("One");
        Assert.Equal("First", Manager.Instance!.GameObject.Name);

        // First was not kept, so it goes with its scene and Second is no duplicate, which is why
        // no error may appear.
        _player.Scenes.LoadScene("Two");

        Assert.Equal("Second", Manager.Instance!.GameObject.Name);
        Assert.Empty(_errors);
    }
}
