namespace Engine.Runtime;

/// <summary>
/// Runs work that readies something ahead of its first use on a worker thread. A fault is dropped
/// here: nothing is lost, as the real use meets the same fault where it is handled and logged.
/// </summary>
public static class BackgroundWarmUp
{
    public static Task Run(Action work) => Task.Run(() =>
    {
        try
        {
            work();
        }
        catch (Exception)
        {
            // See the summary: the first real use reports it.
        }
    });
}
