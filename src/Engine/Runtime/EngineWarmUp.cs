using Engine.Core;
using Engine.Scheduling;

namespace Engine.Runtime;

/// <summary>
/// The engine's own code that a scene's first frames run for the first time: the delayed calls and
/// the method lookup by name behind them, routines and the lifecycle's passes. Its generic parts
/// (the queue of delayed calls, the lookup's table) are compiled by using them once.
/// </summary>
public static class EngineWarmUp
{
    public static Task FirstFrames() => Task.WhenAll(
        CodeWarmUp.Start(
            typeof(InvokeScheduler), typeof(InvokeEntry), typeof(RoutineRunner), typeof(Lifecycle), typeof(MethodCache),
            typeof(PriorityQueue<InvokeEntry, (double At, long Seq)>)),
        BackgroundWarmUp.Run(static () => _ = MethodCache.Find(typeof(EngineWarmUp), nameof(FirstFrames), 0)));
}
