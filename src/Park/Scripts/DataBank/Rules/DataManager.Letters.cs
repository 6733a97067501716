using Engine.Platform;
using Park.Scripts.Lib;

namespace Park.Scripts.DataBank;

// Animal letters: an animal writes its first letter at heart level 4 and its second at level 5.
// One pending letter is picked at each load; the letter window shows it and marks it sent.
public sealed partial class DataManager
{
    private const int FirstLetterHeartLv = 4;
    private const int SecondLetterHeartLv = 5;

    partial void AfterInit() => SentMail();

    /// <summary>Picks a pending letter among the animals with an unsent one, unless one is already pending.</summary>
    public void SentMail()
    {
        var today = TodayKey();
        if (_currentMail >= 0)
        {
            Logging.Log("sent");
            return;
        }

        if (today != _sentMailDate)
        {
            Logging.Log("sent");
            _sentMailDate = today;
            _sentMailDayCount = 0;
        }

        var candidates = MailCandidates();
        Logging.Log("sent");
        if (candidates.Count == 0)
        {
            return;
        }

        _sentMailSec = UnixNow();
        _sentMailDayCount++;
        _currentMail = candidates[GameRandom.Range(0, candidates.Count)];
    }

    /// <summary>
    /// Every unsent letter as its animal's number, in animal order; an animal with both letters
    /// unsent stands twice, so it is twice as likely to be picked.
    /// </summary>
    internal List<int> MailCandidates()
    {
        var candidates = new List<int>();
        for (var i = 0; i < Config.ANIMAL_MODEL_NAME.Count; i++)
        {
            var heartLv = GetHeartLv(i);
            if (heartLv >= FirstLetterHeartLv && !_sentMail_0[i])
            {
                candidates.Add(i);
            }

            if (heartLv >= SecondLetterHeartLv && !_sentMail_1[i])
            {
                candidates.Add(i);
            }
        }

        return candidates;
    }

    public bool GetSentMail_0(int no) => _sentMail_0[no];

    public bool GetSentMail_1(int no) => _sentMail_1[no];

    public void SetSentMail_0(int no) => _sentMail_0[no] = true;

    public void SetSentMail_1(int no) => _sentMail_1[no] = true;

    /// <summary>The first available hidden animal whose discovery letter was not shown; -1 when none.</summary>
    public int DiscoverAnimalNo()
    {
        for (var i = FirstHiddenAnimal; i < Config.ANIMAL_MODEL_NAME.Count; i++)
        {
            if (IsReleaseHiddenChara(i) && !_discoverMail[i])
            {
                return i;
            }
        }

        return -1;
    }

    public void SetDiscoverMail(int no) => _discoverMail[no] = true;
}
