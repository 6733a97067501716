/*
 * Brackets an action with the enter and exit calls of one lock mode: read, write or upgradeable
 * read. Each Action overload wraps its action in a lambda and hands it to the Func overload of the
 * same mode, where the locking is done.
 */
namespace com.norlix.stelvane;

/// <summary>Runs an action under a reader-writer lock and releases it however the action ends.</summary>
public static class ReadWriteLockSlimExtend
{
    /// <summary>
    /// The lambda returns a value, so the call binds to the Func overload with T as bool and not
    /// back to this method.
    /// </summary>
    public static void PerformUsingReadLock(this ReaderWriterLockSlim rwLock, Action action)
        => PerformUsingReadLock(rwLock, () =>
        {
            action();
            return true;
        });

    public static T PerformUsingReadLock<T>(this ReaderWriterLockSlim rwLock, Func<T> action)
    {
        // Entering stays outside the try: if it throws, the lock is not held, and the exit in
        // finally would throw as well and hide the first error.
        rwLock.EnterReadLock();
        try
        {
            return action();
        }
        finally
        {
            rwLock.ExitReadLock();
        }
    }

    public static void PerformUsingWriteLock(this ReaderWriterLockSlim rwLock, Action action)
        => PerformUsingWriteLock(rwLock, () =>
        {
            action();
            return true;
        });

    public static T PerformUsingWriteLock<T>(this ReaderWriterLockSlim rwLock, Func<T> action)
    {
        rwLock.EnterWriteLock();
        try
        {
            return action();
        }
        finally
        {
            rwLock.ExitWriteLock();
        }
    }

    public static void PerformUsingUpgradeableReadLock(this ReaderWriterLockSlim rwLock, Action action)
        => PerformUsingUpgradeableReadLock(rwLock, () =>
        {
            action();
            return true;
        });

    /// <summary>
    /// One thread at a time can hold this mode, beside plain readers. The action may call
    /// PerformUsingWriteLock on the same lock, which throws under a plain read lock.
    /// </summary>
    public static T PerformUsingUpgradeableReadLock<T>(this ReaderWriterLockSlim rwLock, Func<T> action)
    {
        rwLock.EnterUpgradeableReadLock();
        try
        {
            return action();
        }
        finally
        {
            rwLock.ExitUpgradeableReadLock();
        }
    }
}
