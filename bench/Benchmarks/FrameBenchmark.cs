/*
 * Measures the engine's per-frame bookkeeping without a window: Setup fills a player with
 * behaviours, tweens and delayed calls, and the benchmark steps it by a sixtieth of a second. The
 * tweens and calls are laid on the first behaviours in the list, so their counts must not exceed
 * the number of behaviours.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Configuration;
using Engine.Core;
using Engine.Platform;
using Engine.Runtime;
using Engine.Tweening;

namespace Benchmarks;

/// <summary>One engine frame of a busy scene: many updating behaviours, running tweens and pending delayed calls.</summary>
[MemoryDiagnoser]
public class FrameBenchmark
{
    private const int Behaviours = 10_000;
    private const int RunningTweens = 2_000;
    private const int PendingCalls = 1_000;

    private Player _player = null!;

    [GlobalSetup]
    public void Setup()
    {
        var folder = Path.Combine(Path.GetTempPath(), "engine-bench", Guid.NewGuid().ToString("N"));
        _player = new Player(new PlayerOptions
        {
            Settings = new Settings().With("dataFolder", folder),
            Random = new SeededRandom(1),
            CosmeticRandom = new SeededRandom(2),
        });

        var bobbers = new List<Bobber>(Behaviours);
        for (var i = 0; i < Behaviours; i++)
        {
            var bobber = new GameObject($"animal {i}").AddComponent<Bobber>();
            bobber.Speed = 1f + (i % 7);
            bobbers.Add(bobber);
        }

        for (var i = 0; i < RunningTweens; i++)
        {
            // Even bobbers are scaled over 0.5 to 0.9 and odd ones rotated; neither touches the
            // position that Bobber.Update writes.
            var t = bobbers[i].Transform;
            if (i % 2 == 0)
            {
                t.ScaleTo(1.2f, 0.5f + (i % 5 * 0.1f)).SetLoops(-1, LoopType.Yoyo);
            }
            else
            {
                t.LocalRotateTo(new Vector3(0, 360, 0), 3f, RotateMode.Beyond360).SetEase(Ease.Linear).SetLoops(-1);
            }
        }

        for (var i = 0; i < PendingCalls; i++)
        {
            // Ten million against steps of 1/60 is some 600 million steps away, so the calls stay
            // pending while frames are measured.
            bobbers[i].Invoke(nameof(Bobber.Ping), 1e7f + i);
        }

        _player.Step(1f / 60f);
    }

    [GlobalCleanup]
    public void Cleanup() => _player.Dispose();

    [Benchmark]
    public void Frame() => _player.Step(1f / 60f);

    /// <summary>A behaviour whose update does a little arithmetic and writes its height.</summary>
    public sealed class Bobber : Behaviour
    {
        private float _phase;

        public float Speed { get; set; } = 1f;

        public int Pings { get; private set; }

        public void Ping() => Pings++;

        protected override void Update()
        {
            _phase += Time.DeltaTime * Speed;
            // One subtraction is enough, as the fastest bobber, at speed 7, advances only about
            // 0.12 per step. Wrapping keeps the phase small, so float precision does not fade over
            // a long run.
            if (_phase > MathF.Tau)
            {
                _phase -= MathF.Tau;
            }

            var p = Transform.LocalPosition;
            Transform.LocalPosition = p with { Y = MathF.Sin(_phase) * 0.1f };
        }
    }
}
