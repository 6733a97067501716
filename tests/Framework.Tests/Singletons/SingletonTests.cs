/*
 * Covers the two singleton bases: the plain class, created through a non-public constructor, and
 * the component, which is looked up in the scene before one is made. Small probe types count
 * constructor and OnSingletonInit calls, so the tests can tell a reused instance from a new one.
 * Disposing or destroying an instance is what lets the next access to Instance build another.
 */
using com.norlix.stelvane;
using Engine.Core;
using Engine.Runtime;

namespace Framework.Tests.Singletons;

public sealed class SingletonTests : FrameworkTest
{
    [Fact]
    public void Plain_singleton_is_made_once_even_when_threads_race_for_it()
    {
        // Drops any instance left from earlier use, then zeroes the static counter, so that the
        // race below starts with nothing built.
        SlowSingleton.Instance.Dispose();
        SlowSingleton.Created = 0;

        var seen = new SlowSingleton[8];
        Parallel.For(0, seen.Length, i => seen[i] = SlowSingleton.Instance);

        Assert.Equal(1, SlowSingleton.Created);
        Assert.All(seen, s => Assert.Same(seen[0], s));
        Assert.Equal(1, seen[0].InitCalls);

        seen[0].Dispose();
        Assert.NotSame(seen[0], SlowSingleton.Instance);
    }

    [Fact]
    public void Type_without_a_non_public_parameterless_constructor_is_refused()
    {
        var e = Assert.ThrowsAny<Exception>(() => PublicCtorSingleton.Instance);

        // The exception type is left open; the message text is what is pinned.
        Assert.Equal("Non-public ctor() not found! in " + typeof(PublicCtorSingleton).FullName, e.Message);
    }

    [Fact]
    public void Component_singleton_found_in_the_scene_is_used_as_it_is()
    {
        var placed = new GameObject("Placed").AddComponent<ProbeComponent>();

        Assert.Same(placed, ProbeComponent.Instance);
        // A component placed by hand is adopted without OnSingletonInit being called, and no
        // holder object is made for it.
        Assert.Equal(0, placed.InitCalls);
        Assert.Null(GameObject.Find("[Singleton]ProbeComponent"));
    }

    [Fact]
    public void Component_singleton_is_made_on_a_persistent_object_and_made_again_after_it_is_destroyed()
    {
        Player.Scenes.Register("Other", _ => { });

        var first = ProbeComponent.Instance;
        Player.Scenes.LoadScene("Other");

        Assert.Equal(1, first.InitCalls);
        Assert.Same(first, ProbeComponent.Instance);
        Assert.Same(first.GameObject, GameObject.Find("[Singleton]ProbeComponent"));

        // Destroys at once, without waiting for a frame, so the next line already has to build a
        // replacement.
        EngineObject.DestroyImmediate(first.GameObject);
        var second = ProbeComponent.Instance;

        Assert.NotSame(first, second);
        Assert.Equal(1, second.InitCalls);
    }

    private sealed class SlowSingleton : Singleton<SlowSingleton>
    {
        public static int Created;

        private SlowSingleton()
        {
            Interlocked.Increment(ref Created);
            // Holds the constructor open for 20 ms so the parallel readers overlap; without it a
            // missing lock could go unnoticed.
            Thread.Sleep(20);
        }

        public int InitCalls { get; private set; }

        public override void OnSingletonInit() => InitCalls++;
    }

    private sealed class PublicCtorSingleton : Singleton<PublicCtorSingleton>
    {
        /// <summary>
        /// The sole constructor is public and takes an argument, so the lookup for a non-public
        /// parameterless one finds nothing.
        /// </summary>
        public PublicCtorSingleton(int unused)
        {
            _ = unused;
        }
    }
}

public sealed class ProbeComponent : SingletonComponent<ProbeComponent>
{
    public int InitCalls { get; private set; }

    public override void OnSingletonInit() => InitCalls++;
}
