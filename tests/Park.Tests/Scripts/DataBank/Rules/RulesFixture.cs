using Engine.Platform;
using Engine.Runtime;
using Microsoft.Extensions.Time.Testing;
using Park.Scripts.DataBank;

namespace Park.Tests.Scripts.DataBank.Rules;

/// <summary>A fresh save state on a headless player whose clock the test moves.</summary>
public abstract class RulesFixture : IDisposable
{
    // A test may pin the display language; the hook is put back as it was, for the tests that follow.
    private readonly Func<int> _displayLanguage = DataBankHooks.DisplayLanguage;

    protected RulesFixture() => Player = ParkTestPlayer.Create(clock: Clock);

    protected FakeTimeProvider Clock { get; } = new(ParkTestPlayer.Start);

    protected Player Player { get; }

    protected static DataManager D => DataManager.Instance;

    public void Dispose()
    {
        DataBankHooks.DisplayLanguage = _displayLanguage;
        Player.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void At(int year, int month, int day, int hour = 12, int minute = 0, int second = 0)
        => Clock.AdjustTime(new DateTimeOffset(year, month, day, hour, minute, second, TimeSpan.Zero));

    /// <summary>Meets the unlock condition of every hidden species 70..79.</summary>
    protected static void ReleaseAllHidden(DataManager d)
    {
        foreach (var (facility, grade) in new[] { (0, 15), (7, 10), (12, 5), (13, 3), (21, 3) })
        {
            d._facilityLv[facility] = 1;
            d._facilityGrade[facility] = grade;
        }

        d._facilityLv[1] = 1000;
        for (var i = 0; i < 15; i++)
        {
            d._hasAnimal[i] = 1;
        }

        d._friendShipPoint[0] = 60;
        d._goldenFishNum = 100;
        d._sentMail_0[0] = true;
    }
}

/// <summary>A rule random source that answers the integer picks it was given, in order.</summary>
internal sealed class ScriptedRandom(params int[] picks) : IRandomSource
{
    private readonly Queue<int> _picks = new(picks);

    public List<(int Min, int Max)> Asked { get; } = new();

    public int Range(int minInclusive, int maxExclusive)
    {
        Asked.Add((minInclusive, maxExclusive));
        return _picks.Dequeue();
    }

    public float Range(float minInclusive, float maxInclusive) => minInclusive;

    public float Value => 0f;
}
