using System.Collections;
using Engine.Diagnostics;
using Engine.Scheduling;

namespace Park.Scripts.Flocks.Landing;

// A catch attempt is the perches' most frequent routine: every perch starts one after each stay
// and after each miss. Its enumerator and its wait are kept and used again once it has run to
// its end, and it runs unheld, so an attempt leaves no garbage. An attempt is told its perch when
// it starts: a perch copied from another shares its spares (the copy is shallow), and that must
// only share the spares, never send one perch's attempt to the other.
public sealed partial class LandingSpotCustom
{
    private readonly Stack<CatchAttempt> _spareAttempts = new();

    /// <summary>A catch attempt after a random wait: the first member in the window, or with <c>_takeClosest</c> the nearest.</summary>
    public IEnumerator GetFlockChild(float minDelay, float maxDelay)
    {
        var attempt = _spareAttempts.Count > 0 ? _spareAttempts.Pop() : new CatchAttempt();
        attempt.Begin(this, minDelay, maxDelay);
        return attempt;
    }

    private void StartCatchAttempt(float minDelay, float maxDelay) => RunCoroutine(GetFlockChild(minDelay, maxDelay));

    // A perch keeps at most one attempt waiting, but a missed attempt starts the next before it
    // has ended itself: two attempts and two routines, made now, serve it for good; so does room
    // for the calls of its stays (a release and a peck, and a peck left from the stay before).
    // Made on first need instead, they came whenever a perch first missed or first caught a
    // member, minutes into the park.
    private void PrepareCatchAttempts()
    {
        while (_spareAttempts.Count < 2)
        {
            _spareAttempts.Push(new CatchAttempt());
        }

        PrepareRunCoroutines(2);
        PrepareInvokes(4);
    }

    // The attempt once its wait is over.
    private void CatchOrTryAgain()
    {
        var c = Controller;
        Log.Debug($"distancedistance 111 = {c._fChilds.Count} {(landingChild ? landingChild!.ToString() : string.Empty)}");
        if (c._fChilds.Count == 0 || landingChild)
        {
            return;
        }

        if (Choose(c) is { } member)
        {
            landingChild = member;
            landing = true;
            member._landing = true;
            if (c._autoDismountDelay.X > 0f)
            {
                Invoke(nameof(ReleaseFlockChild), LandingSpotControllerCustom.Cosmetic.Range(c._autoDismountDelay.X, c._autoDismountDelay.Y));
            }

            c._activeLandingSpots++;
        }
        else if (c._autoCatchDelay.X > 0f)
        {
            StartCatchAttempt(c._autoCatchDelay.X, c._autoCatchDelay.Y);
        }
    }

    // The attempt's steps: the random wait, drawn when it starts, then the catch. Back among the
    // perch's spares once it has run to its end; an attempt stopped on the way is simply dropped.
    private sealed class CatchAttempt : IEnumerator
    {
        private readonly WaitForSeconds _wait = new(0f);
        private LandingSpotCustom? _perch;
        private float _minDelay;
        private float _maxDelay;
        private int _step;

        public object? Current { get; private set; }

        public void Begin(LandingSpotCustom perch, float minDelay, float maxDelay)
        {
            (_perch, _minDelay, _maxDelay, _step) = (perch, minDelay, maxDelay, 0);
            Current = null;
        }

        public bool MoveNext()
        {
            switch (_step++)
            {
                case 0:
                    _wait.Seconds = LandingSpotControllerCustom.Cosmetic.Range(_minDelay, _maxDelay);
                    Current = _wait;
                    return true;
                case 1:
                    Current = null;
                    var perch = _perch!;
                    _perch = null;
                    perch.CatchOrTryAgain();
                    perch._spareAttempts.Push(this);
                    return false;
                default:
                    return false;
            }
        }

        public void Reset() => throw new NotSupportedException("A catch attempt runs once; ask the perch for another.");
    }
}
