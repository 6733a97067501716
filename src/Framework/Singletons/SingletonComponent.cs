using Engine.Core;
using Engine.Runtime;

namespace com.norlix.stelvane;

/// <summary>
/// Base of the framework's component singletons: the one in the loaded scenes, or one made on a
/// persistent object named "[Singleton]" followed by the type name.
/// </summary>
public abstract class SingletonComponent<T> : Behaviour, ISingleton where T : SingletonComponent<T>
{
    private static T? mInstance;

    // The instance belongs to the player that found or made it; a later player (a restart inside
    // one process, as tests do) looks again instead of handing out an object of a finished run.
    private static Player? mOwner;

    public static T Instance
    {
        get
        {
            if (mInstance == null || !ReferenceEquals(mOwner, Player.Current))
            {
                mOwner = Player.Current;
                mInstance = SingletonCreator.CreateSingletonComponent<T>();
            }

            return mInstance;
        }
    }

    /// <summary>The instance found or made so far for the running player, or null: never searches the scene or makes one.</summary>
    public static T? Existing => mInstance != null && ReferenceEquals(mOwner, Player.Current) ? mInstance : null;

    public virtual void OnSingletonInit()
    {
    }

    protected sealed override void OnDestroy() => OnComponentDestroyed();

    /// <summary>Runs when the component is destroyed; the base forgets the instance.</summary>
    protected virtual void OnComponentDestroyed()
    {
        if (ReferenceEquals(mInstance, this))
        {
            mInstance = null;
        }
    }
}
