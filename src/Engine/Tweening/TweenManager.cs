using Engine.Diagnostics;
using Engine.Platform;
using Engine.Runtime;

namespace Engine.Tweening;

/// <summary>
/// Runs the tweens of one player once a frame, after the routines: on scaled time, or on real
/// time for tweens that ask for it. Tweens made during a frame's tween pass start on the next one.
/// </summary>
public sealed class TweenManager : IFrameTicker
{
    private readonly Player _player;
    private readonly List<Tween> _running = new();
    private readonly List<Tween> _added = new();

    private TweenManager(Player player) => _player = player;

    /// <summary>The tween manager of <paramref name="player"/>, made and hooked into its frame on first use.</summary>
    public static TweenManager Of(Player player) => player.Service(static p =>
    {
        var manager = new TweenManager(p);
        p.AddTicker(manager);
        return manager;
    });

    /// <summary>Random numbers for shakes: the player's cosmetic source, never the rules' one.</summary>
    internal IRandomSource Random => _player.CosmeticRandom;

    /// <summary>Tweens playing on their own (sequences count once), including ones made this frame.</summary>
    public int ActiveCount => Snapshot().Count;

    internal void Add(Tween tween) => _added.Add(tween);

    public void Tick(TimeState time)
    {
        _running.AddRange(_added);
        _added.Clear();
        try
        {
            foreach (var tween in _running)
            {
                if (tween.IsKilled || tween.Parent is not null || tween.IsPaused)
                {
                    continue;
                }

                tween.Advance(tween.UsesUnscaledTime ? time.UnscaledDeltaTime : time.FrameDeltaTime);
                if (tween.IsComplete)
                {
                    tween.Kill();
                }
            }
        }
        finally
        {
            _running.RemoveAll(static t => t.IsKilled || t.Parent is not null);
        }
    }

    /// <summary>Kills every tween of <paramref name="target"/> (and every sequence holding one); returns how many.</summary>
    public int Kill(object target, bool complete = false) => ForEachOf(target, t => t.Kill(complete));

    /// <summary>Completes every tween of <paramref name="target"/>; returns how many.</summary>
    public int Complete(object target) => ForEachOf(target, static t => t.Complete());

    public bool IsTweening(object target) => Snapshot().Exists(t => t.Affects(target));

    /// <summary>Kills every tween of this player.</summary>
    public int KillAll(bool complete = false)
    {
        var count = 0;
        foreach (var t in Snapshot())
        {
            t.Kill(complete);
            count++;
        }

        return count;
    }

    private int ForEachOf(object target, Action<Tween> act)
    {
        ArgumentNullException.ThrowIfNull(target);
        var count = 0;
        foreach (var t in Snapshot())
        {
            if (t.Affects(target))
            {
                act(t);
                count++;
            }
        }

        return count;
    }

    private List<Tween> Snapshot()
    {
        var list = new List<Tween>(_running.Count + _added.Count);
        list.AddRange(_running);
        list.AddRange(_added);
        list.RemoveAll(static t => t.IsKilled || t.Parent is not null);
        return list;
    }

    /// <summary>Runs a tween callback; a failure is logged and the other tweens go on.</summary>
    internal void Run(Action callback)
    {
        try
        {
            callback();
        }
        catch (Exception e) when (!_player.RethrowExceptions)
        {
            Log.Exception(e, "tween callback");
        }
    }
}
