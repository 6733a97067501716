using System.Numerics;
using Engine.Animations;
using Engine.Net;
using Engine.Core;
using Engine.Rendering;
using Engine.Scheduling;
using Engine.Tweening;
using Engine.UI.Canvases;
using Engine.UI.Graphics;

namespace Engine.Runtime;

/// <summary>
/// The engine's own code that a scene's first frames run for the first time: the delayed calls and
/// the method lookup by name behind them, routines and the lifecycle's passes, and what the first
/// starts and updates of a park's behaviours reach (transforms, maths, viewports, motion states, the
/// answers of web requests). Its generic parts (the queue of delayed calls, the lookup's tables and
/// the typed calls by name) are compiled by using them once.
/// </summary>
public static class EngineWarmUp
{
    public static Task FirstFrames() => Task.WhenAll(
        CodeWarmUp.Start(
            typeof(InvokeScheduler), typeof(InvokeEntry), typeof(RoutineRunner), typeof(Lifecycle), typeof(MethodCache),
            typeof(PriorityQueue<InvokeEntry, (double At, long Seq)>), typeof(Behaviour), typeof(Transform), typeof(GameMath),
            typeof(ViewportRect), typeof(MotionState), typeof(HttpService), typeof(HttpResult)),
        BackgroundWarmUp.Run(MethodCache.WarmUpCalls));

    /// <summary>
    /// The engine's code that a game's first window and its first sequences of tweens run later in a
    /// session, each for the first time in one frame: the kinds of tween and their easings, paths
    /// flown, the wrapping of a label's lines, a window's fade.
    /// </summary>
    public static Task WindowsAndTweens() => CodeWarmUp.Start(
        typeof(UiTweens), typeof(TransformTweens), typeof(MotionTweens), typeof(PathTween), typeof(CatmullRomPath),
        typeof(Easing), typeof(ValueMaths), typeof(Tweener<float>), typeof(Tweener<Vector2>), typeof(Tweener<Vector3>),
        typeof(Tweener<Quaternion>), typeof(Tweener<Color>),
        typeof(TextLayout), typeof(EstimatingTextMeasurer), typeof(List<Range>), typeof(List<Range>.Enumerator),
        typeof(CanvasGroup), typeof(Material), typeof(RenderWorld));
}
