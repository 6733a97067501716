/*
 * Checks the order in which behaviours and objects live through the engine's hooks: waking,
 * enabling, starting, updating, disabling and destruction, along with cloning, finding and the
 * application's own events. Small behaviours declared here write down each hook as it runs, and
 * the tests compare the whole list, so a missing, extra or misplaced call fails. Waking and
 * enabling happen inside the call that makes or activates an object, while starting and updating
 * need a stepped frame, and destruction waits for that frame's end.
 */
using Engine.Core;
using Engine.Runtime;

namespace Engine.Tests.Runtime;

public sealed class LifecycleTests : IDisposable
{
    private readonly Player _player = TestPlayer.Create();

    public void Dispose() => _player.Dispose();

    private sealed class Recorder : Behaviour
    {
        public List<string> Calls { get; } = new();

        public int Value;
        /// <summary>
        /// Starts at -1, which is neither the default of Value nor a value set by a test, so a
        /// Start that never ran cannot pass for one that did.
        /// </summary>
        public int ValueSeenAtStart = -1;

        protected override void Awake() => Calls.Add("awake");

        protected override void OnEnable() => Calls.Add("enable");

        protected override void Start()
        {
            Calls.Add("start");
            ValueSeenAtStart = Value;
        }

        protected override void Update() => Calls.Add("update");

        protected override void LateUpdate() => Calls.Add("late");

        protected override void OnDisable() => Calls.Add("disable");

        protected override void OnDestroy() => Calls.Add("destroy");
    }

    [Fact]
    public void Wake_and_enable_at_creation_start_on_first_frame_after_fields_are_set()
    {
        var r = new GameObject("a").AddComponent<Recorder>();
        r.Value = 7;
        // Both hooks have run inside AddComponent, before Value was set, so only Start and later
        // hooks can rely on fields filled in by the creator.
        Assert.Equal(new[] { "awake", "enable" }, r.Calls);

        _player.Step(TestPlayer.Frame);
        Assert.Equal(new[] { "awake", "enable", "start", "update", "late" }, r.Calls);
        Assert.Equal(7, r.ValueSeenAtStart);
    }

    [Fact]
    public void Inactive_object_wakes_and_starts_only_when_first_activated()
    {
        var go = new GameObject("window");
        go.SetActive(false);
        var r = go.AddComponent<Recorder>();
        // Frames pass while the object is inactive to show that waking is held back by inactivity
        // and not just by the lack of a frame.
        _player.StepFrames(3);
        Assert.Empty(r.Calls);

        go.SetActive(true);
        _player.Step(TestPlayer.Frame);
        Assert.Equal(new[] { "awake", "enable", "start", "update", "late" }, r.Calls);

        go.SetActive(false);
        go.SetActive(true);
        _player.Step(TestPlayer.Frame);
        // The second activation adds enable but neither awake nor start, as those two run once in
        // a component's life.
        Assert.Equal(new[] { "awake", "enable", "start", "update", "late", "disable", "enable", "update", "late" }, r.Calls);
    }

    // Adds a sibling when enabled, in the middle of its parent's activation.
    private sealed class SiblingMaker : Behaviour
    {
        public Recorder? Made;

        /// <summary>
        /// Runs on each activation, not just the first, so showing the parent twice makes two
        /// siblings, and Made then points at the newer one.
        /// </summary>
        protected override void OnEnable()
        {
            var sibling = new GameObject("made");
            sibling.Transform.SetParent(Transform.Parent);
            Made = sibling.AddComponent<Recorder>();
        }
    }

    // Activation walks a copy of the children, so one added by a hook on the way is woken once, by
    // its own arrival, and the children after it are still reached, each once; so are they when the
    // parent is shown again, with copies used before.
    [Fact]
    public void Children_added_while_a_parent_activates_are_woken_once_and_the_rest_still_reached()
    {
        var parent = new GameObject("p");
        parent.SetActive(false);
        var maker = new GameObject("maker");
        maker.Transform.SetParent(parent.Transform);
        var makes = maker.AddComponent<SiblingMaker>();
        var after = new GameObject("after");
        after.Transform.SetParent(parent.Transform);
        var last = after.AddComponent<Recorder>();

        parent.SetActive(true);
        Assert.Equal(new[] { "awake", "enable" }, makes.Made!.Calls);
        Assert.Equal(new[] { "awake", "enable" }, last.Calls);
        // The three are maker, after and the sibling made on the way.
        Assert.Equal(3, parent.Transform.ChildCount);

        // Held before the parent is shown again, because that replaces Made with a second sibling.
        var first = makes.Made;
        parent.SetActive(false);
        parent.SetActive(true);
        Assert.Equal(new[] { "awake", "enable", "disable", "enable" }, first.Calls);
        Assert.Equal(new[] { "awake", "enable", "disable", "enable" }, last.Calls);
        Assert.Equal(4, parent.Transform.ChildCount);
    }

    [Fact]
    public void Parent_deactivation_disables_children_and_their_updates_stop()
    {
        var parent = new GameObject("p");
        var child = new GameObject("c");
        child.Transform.SetParent(parent.Transform);
        var r = child.AddComponent<Recorder>();
        _player.Step(TestPlayer.Frame);
        r.Calls.Clear();

        parent.SetActive(false);
        // ActiveSelf is the object's own flag and stays true; ActiveInHierarchy also needs the
        // parents to be active.
        Assert.False(child.ActiveInHierarchy);
        Assert.True(child.ActiveSelf);
        _player.Step(TestPlayer.Frame);
        // Disable comes at once from SetActive, and the stepped frame adds no update after it.
        Assert.Equal(new[] { "disable" }, r.Calls);
    }

    [Fact]
    public void Destroy_happens_at_end_of_frame_and_destroyed_objects_compare_as_gone()
    {
        var go = new GameObject("doomed");
        var r = go.AddComponent<Recorder>();
        _player.Step(TestPlayer.Frame);
        r.Calls.Clear();

        EngineObject.Destroy(go);
        // Destroy only marks the object, which compares as present until the frame ends.
        Assert.True(go != null);
        _player.Step(TestPlayer.Frame);

        // The doomed object still gets its update and late update in this frame; disable comes
        // before destroy.
        Assert.Equal(new[] { "update", "late", "disable", "destroy" }, r.Calls);
        Assert.True(go == null);
        // The component goes with its object. The C# reference still exists, but the engine's
        // equality reports it as null.
        Assert.True(r == null);
        Assert.False(go);
        Assert.Null(GameObject.Find("doomed"));
    }

    [Fact]
    public void Destroying_a_component_keeps_its_object()
    {
        var go = new GameObject("keep");
        var r = go.AddComponent<Recorder>();
        // Destroyed before its first frame, and only the component: the object it sat on must
        // outlive it.
        EngineObject.Destroy(r);
        _player.Step(TestPlayer.Frame);
        Assert.True(r == null);
        Assert.Null(go.GetComponent<Recorder>());
        Assert.True(go != null);
    }

    [Fact]
    public void Disabling_a_behaviour_stops_its_updates_but_not_its_object()
    {
        var r = new GameObject("x").AddComponent<Recorder>();
        _player.Step(TestPlayer.Frame);
        r.Calls.Clear();
        r.Enabled = false;
        _player.StepFrames(2);
        Assert.Equal(new[] { "disable" }, r.Calls);
        r.Enabled = true;
        _player.Step(TestPlayer.Frame);
        // Enabling again resumes the updates without a second start.
        Assert.Equal(new[] { "disable", "enable", "update", "late" }, r.Calls);
    }

    /// <summary>
    /// Holds one field of each kind that cloning must treat with care: a reference into the
    /// object's own tree, a list and an event.
    /// </summary>
    private sealed class Holder : Behaviour
    {
        public Transform? Child;
        public List<int> Numbers = new();
        public Engine.UI.Widgets.UiEvent Pressed = new();
    }

    [Fact]
    public void Instantiate_copies_fields_and_points_internal_references_at_the_copy()
    {
        Holder template;
        // Objects made inside this scope serve as templates: a search by name does not find them,
        // yet they can be cloned after the scope has ended.
        using (_player.Scenes.BeginTemplateScope())
        {
            var root = new GameObject("Tpl");
            template = root.AddComponent<Holder>();
            var child = new GameObject("Sphere");
            child.Transform.SetParent(root.Transform, false);
            template.Child = child.Transform;
            template.Numbers.Add(1);
            template.Pressed.AddListener(() => { });
        }

        Assert.Null(GameObject.Find("Tpl"));
        var parent = new GameObject("parent");
        parent.Transform.Position = new System.Numerics.Vector3(10, 0, 0);

        var copy = EngineObject.Instantiate(template, parent.Transform);
        var second = EngineObject.Instantiate(template, parent.Transform);
        copy.Numbers.Add(2);
        copy.Pressed.AddListener(() => { });

        Assert.Equal("Tpl(Clone)", copy.GameObject.Name);
        // The reference is moved to the copy's own child; left as it was, the copy would steer the
        // template's Sphere.
        Assert.Same(copy.Transform.Find("Sphere"), copy.Child);
        Assert.Equal(new[] { 1 }, template.Numbers);
        Assert.Equal(new[] { 1, 2 }, copy.Numbers);
        // Each copy brings along the template's one listener but has its own event, so the
        // listener added to the first copy raises only that count to 2.
        Assert.Equal((1, 2, 1), (template.Pressed.ListenerCount, copy.Pressed.ListenerCount, second.Pressed.ListenerCount));
        // The template sits at the origin, and its placement is taken as local to the parent,
        // which puts the copy at 10.
        Assert.Equal(10f, copy.Transform.Position.X, 3);
        Assert.True(copy.IsActiveAndEnabled);
    }

    [Fact]
    public void Instantiate_with_world_position_stays_keeps_placement()
    {
        var original = new GameObject("o");
        original.Transform.Position = new System.Numerics.Vector3(1, 2, 3);
        var parent = new GameObject("p");
        parent.Transform.Position = new System.Numerics.Vector3(5, 0, 0);

        var kept = EngineObject.Instantiate(original, parent.Transform, worldPositionStays: true);
        var local = EngineObject.Instantiate(original, parent.Transform, worldPositionStays: false);

        Assert.Equal(new System.Numerics.Vector3(1, 2, 3), kept.Transform.Position);
        // The original's position is read as local here, so the parent's 5 is added: 5 + 1 = 6.
        Assert.Equal(new System.Numerics.Vector3(6, 2, 3), local.Transform.Position);
    }

    private sealed class AppListener : Behaviour
    {
        public List<string> Events { get; } = new();

        protected override void OnApplicationPause(bool paused) => Events.Add($"pause {paused}");

        protected override void OnApplicationFocus(bool focused) => Events.Add($"focus {focused}");

        protected override void OnApplicationQuit() => Events.Add("quit");

        protected override void OnDestroy() => Events.Add("destroy");
    }

    [Fact]
    public void Background_and_foreground_arrive_in_the_fixed_order_then_quit_tears_down()
    {
        var l = new GameObject("l").AddComponent<AppListener>();
        _player.EnterBackground();
        _player.ReturnToForeground();
        _player.Quit();
        // Coming back mirrors going away: pause then focus, then focus then pause. Quit destroys
        // the object itself, with no frame stepped to do it.
        Assert.Equal(new[] { "pause True", "focus False", "focus True", "pause False", "quit", "destroy" }, l.Events);
    }

    [Fact]
    public void Find_by_name_and_path_sees_only_active_objects()
    {
        var canvas = new GameObject("Canvas");
        var modal = new GameObject("Modal");
        modal.Transform.SetParent(canvas.Transform);
        var frame = new GameObject("Frame");
        frame.Transform.SetParent(modal.Transform);

        Assert.Same(frame, GameObject.Find("Canvas/Modal/Frame"));
        Assert.Same(modal, GameObject.Find("Modal"));
        Assert.Same(frame.Transform, canvas.Transform.Find("Modal/Frame"));
        modal.SetActive(false);
        // Frame's own flag is still on, but its parent is inactive, and the global search leaves
        // it out. Transform.Find below walks the children whatever their state and still reaches
        // it.
        Assert.Null(GameObject.Find("Frame"));
        Assert.Same(frame.Transform, canvas.Transform.Find("Modal/Frame"));
    }
}
