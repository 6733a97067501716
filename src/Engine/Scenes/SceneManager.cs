/*
 * Keeps the scene builders by name and swaps the active scene for a newly built one. A load
 * request is checked against the registered names, then runs at once, waits for the end of the
 * frame or is queued for the next frame's start; all three end in LoadNow. The player drives the
 * waiting ones, calling ApplyAsyncLoads early in Update and ApplyDeferredLoad last in EndFrame.
 * Root objects are listed by the scene that holds them, and each root's SceneOfRoot must be kept
 * in step with that list.
 */
using Engine.Core;
using Engine.Runtime;

namespace Engine.Scenes;

/// <summary>
/// Scenes built in code: a name maps to a builder that creates the scene's objects. Loading
/// replaces the active scene; objects marked to survive live in a persistent scene.
/// </summary>
public sealed class SceneManager
{
    private readonly Player _player;
    private readonly Dictionary<string, Action<Scene>> _builders = new(StringComparer.Ordinal);
    private readonly List<SceneLoadOperation> _asyncLoads = new();
    private readonly Scene _persistent = new("DontDestroyOnLoad");
    private string? _deferredLoad;
    private int _templateDepth;

    internal SceneManager(Player player)
    {
        _player = player;
        ActiveScene = new Scene("Untitled");
    }

    public Scene ActiveScene { get; private set; }

    public event Action<Scene>? SceneUnloaded;

    public event Action<Scene>? SceneLoaded;

    public IEnumerable<string> RegisteredScenes => _builders.Keys;

    public void Register(string sceneName, Action<Scene> builder) => _builders[sceneName] = builder;

    /// <summary>Loads a scene: at once outside a frame, at the end of the frame inside one.</summary>
    public void LoadScene(string sceneName)
    {
        EnsureKnown(sceneName);
        if (_player.InFrame)
        {
            // Only one name is held, so with two requests in one frame the later wins: "A" then
            // "B" loads just "B".
            _deferredLoad = sceneName;
        }
        else
        {
            LoadNow(sceneName);
        }
    }

    /// <summary>Starts loading a scene; it replaces the active one at the start of the next frame.</summary>
    public SceneLoadOperation LoadSceneAsync(string sceneName)
    {
        EnsureKnown(sceneName);
        var op = new SceneLoadOperation(sceneName);
        _asyncLoads.Add(op);
        return op;
    }

    public void ReloadActiveScene() => LoadScene(ActiveScene.Name);

    private void EnsureKnown(string sceneName)
    {
        if (!_builders.ContainsKey(sceneName))
        {
            throw new ArgumentException($"Scene \"{sceneName}\" is not registered.", nameof(sceneName));
        }
    }

    internal void ApplyAsyncLoads()
    {
        if (_asyncLoads.Count == 0)
        {
            return;
        }

        // Working on a copy lets a builder or Completed handler queue another load, which then
        // waits for the next frame.
        var ops = _asyncLoads.ToArray();
        _asyncLoads.Clear();
        foreach (var op in ops)
        {
            LoadNow(op.SceneName);
            op.Complete();
        }
    }

    internal void ApplyDeferredLoad()
    {
        if (_deferredLoad is { } name)
        {
            // Cleared before loading, because a builder that calls LoadScene is still inside the
            // frame and sets this again; that request runs at the end of the next frame.
            _deferredLoad = null;
            LoadNow(name);
        }
    }

    private void LoadNow(string sceneName)
    {
        var old = ActiveScene;
        // Only the active scene's roots are destroyed, so persistent ones survive. The copy keeps
        // the loop valid while the list shrinks.
        foreach (var root in old.Roots.ToArray())
        {
            _player.Lifecycle.DestroyNow(root);
        }

        old.IsLoaded = false;
        SceneUnloaded?.Invoke(old);
        var scene = new Scene(sceneName);
        // Must be set before the builder runs, since AdoptNewRoot puts new objects into
        // ActiveScene.
        ActiveScene = scene;
        _builders[sceneName](scene);
        SceneLoaded?.Invoke(scene);
    }

    /// <summary>While a template scope is open, new objects are templates: outside every scene, with no life cycle.</summary>
    public IDisposable BeginTemplateScope()
    {
        // A depth rather than a flag, so scopes can nest: after two opens and one dispose, new
        // objects are still templates.
        _templateDepth++;
        return new TemplateScope(this);
    }

    internal bool InTemplateScope => _templateDepth > 0;

    internal void AdoptNewRoot(GameObject go)
    {
        if (InTemplateScope)
        {
            go.IsTemplate = true;
            return;
        }

        ActiveScene.Roots.Add(go);
        go.SceneOfRoot = ActiveScene;
        go.ActiveInHierarchyCache = go.ActiveSelf;
    }

    internal void DetachRoot(GameObject go)
    {
        go.SceneOfRoot?.Roots.Remove(go);
        go.SceneOfRoot = null;
    }

    internal void AttachRoot(GameObject go, Scene? scene)
    {
        if (go.IsTemplate)
        {
            return;
        }

        // A scene that is null or already unloaded falls back to the active one, so the object is
        // not attached to a dead scene.
        var target = scene is { IsLoaded: true } ? scene : ActiveScene;
        target.Roots.Add(go);
        go.SceneOfRoot = target;
    }

    internal void MoveToPersistent(GameObject root)
    {
        if (root.IsTemplate || ReferenceEquals(root.SceneOfRoot, _persistent))
        {
            return;
        }

        DetachRoot(root);
        _persistent.Roots.Add(root);
        root.SceneOfRoot = _persistent;
    }

    /// <summary>
    /// Gives -1 when the object is not a root of a scene.
    /// </summary>
    internal int RootIndex(GameObject go) => go.SceneOfRoot?.Roots.IndexOf(go) ?? -1;

    /// <summary>Roots of the active scene, then of the persistent one.</summary>
    internal IEnumerable<GameObject> AllRoots()
    {
        foreach (var r in ActiveScene.Roots.ToArray())
        {
            yield return r;
        }

        foreach (var r in _persistent.Roots.ToArray())
        {
            yield return r;
        }
    }

    internal IEnumerable<GameObject> AllObjects()
    {
        foreach (var root in AllRoots())
        {
            foreach (var go in root.Transform.SelfAndDescendants())
            {
                yield return go;
            }
        }
    }

    internal void UnloadAll()
    {
        // The copy lists both scenes' roots before the first is destroyed.
        foreach (var root in AllRoots().ToArray())
        {
            _player.Lifecycle.DestroyNow(root);
        }
    }

    private sealed class TemplateScope(SceneManager owner) : IDisposable
    {
        private bool _done;

        public void Dispose()
        {
            // A second Dispose does nothing, which keeps the depth from being lowered twice for
            // one scope.
            if (!_done)
            {
                _done = true;
                owner._templateDepth--;
            }
        }
    }
}
