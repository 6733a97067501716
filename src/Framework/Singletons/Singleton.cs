namespace com.norlix.stelvane;

/// <summary>
/// Base of the framework's plain-object singletons. The instance is made on first use through the
/// derived class's non-public parameterless constructor, under a lock of its own per type.
/// </summary>
public abstract class Singleton<T> : ISingleton where T : Singleton<T>
{
    private static readonly object mLock = new();
    private static T? mInstance;

    protected Singleton()
    {
    }

    public static T Instance
    {
        get
        {
            lock (mLock)
            {
                mInstance ??= SingletonCreator.CreateSingleton<T>();
                return mInstance;
            }
        }
    }

    public virtual void OnSingletonInit()
    {
    }

    /// <summary>Forgets the instance; the next <see cref="Instance"/> makes a new one.</summary>
    public virtual void Dispose()
    {
        lock (mLock)
        {
            mInstance = null;
        }
    }
}
