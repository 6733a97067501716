/*
 * Gives each tween test a fresh player, because xUnit builds a new instance of the class for each
 * test and disposes it afterwards. Tests create objects and tweens first, then call Frames to move
 * time on, and compare results with Near where float rounding matters.
 */
using System.Numerics;
using Engine.Core;
using Engine.Runtime;
using Engine.Tweening;

namespace Engine.Tests.Tweening;

/// <summary>A headless player stepped at 1/60 s, so 0.5 s is 30 frames.</summary>
public abstract class TweenFixture : IDisposable
{
    protected TweenFixture() => Player = TestPlayer.Create();

    protected Player Player { get; }

    protected TweenManager Manager => TweenManager.Of(Player);

    protected void Frames(int count) => Player.StepFrames(count, TestPlayer.Frame);

    protected static Transform NewTransform(string name = "t") => new GameObject(name).Transform;

    protected static void Near(float expected, float actual, float tolerance = 1e-3f)
        => Assert.True(MathF.Abs(expected - actual) <= tolerance, $"expected {expected}, got {actual}");

    /// <summary>
    /// The tolerance bounds the distance between the points, not each component.
    /// </summary>
    protected static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f)
        => Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    public void Dispose()
    {
        Player.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A plain holder of a float, standing in for any value a game tweens.</summary>
    protected sealed class Box
    {
        public float Value;

        /// <summary>
        /// Reads and writes the field through closures, so a change made from outside before the
        /// tween starts is seen.
        /// </summary>
        public Tweener<float> To(float end, float duration) => Tweens.To(() => Value, v => Value = v, end, duration).SetTarget(this);
    }
}
