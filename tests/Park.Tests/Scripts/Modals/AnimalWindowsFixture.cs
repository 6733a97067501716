using Engine.Core;
using Park;
using Park.Scripts.DataBank;
using Park.Scripts.Modals;
using Park.Scripts.UI.Previews;

namespace Park.Tests.Scripts.Modals;

/// <summary>
/// The main scene with the animal and gacha windows, the models they preview registered, from a
/// save state the test prepares: five facilities built (room for 20 animals) unless it says otherwise.
/// </summary>
internal sealed class AnimalWindowsFixture : IDisposable
{
    public AnimalWindowsFixture(Action<DataManager>? prepare = null, bool tutorialDone = true)
    {
        Windows = new ParkWindows(
            data =>
            {
                for (var i = 0; i < 5; i++)
                {
                    data._facilityLv[i] = 1;
                    data._facilityGrade[i] = 1;
                }

                prepare?.Invoke(data);
            },
            tutorialDone);
        ParkGame.RegisterResources(Windows.Park.Player.Resources);
    }

    public ParkWindows Windows { get; }

    public DataManager Data => DataManager.Instance;

    public AnimalModal Animal => Windows.Find<AnimalModal>();

    public AnimalDetailModal Detail => Windows.Find<AnimalDetailModal>();

    public AnimalLetterModal Letter => Windows.Find<AnimalLetterModal>();

    public GachaModal Gacha => Windows.Find<GachaModal>();

    public GachaListModal GachaList => Windows.Find<GachaListModal>();

    public GachaTicketModal Ticket => Windows.Find<GachaTicketModal>();

    public AnimalNameEditModal AnimalNameEdit => Windows.Find<AnimalNameEditModal>();

    public NameEditModal NameEdit => Windows.Find<NameEditModal>();

    public MaxAnimalModal MaxAnimal => Windows.Find<MaxAnimalModal>();

    public AnimalList Stages => EngineObject.FindObjectOfType<AnimalList>()!;

    public List<string> Sounds => Windows.Sounds;

    public void Frames(int count) => Windows.Frames(count);

    public void Seconds(float seconds) => Windows.Seconds(seconds);

    /// <summary>Opens the draw window on <paramref name="type"/> from the gacha page, as the player does.</summary>
    public GachaModal OpenDraw(int type)
    {
        Data.GachaPage = true;
        Animal.Open(false);
        Frames(1);
        switch (type)
        {
            case GachaModal.NORMAL: Animal.OnClickedNormal(); break;
            case GachaModal.PREMIUM: Animal.OnClickedPremium(); break;
            default: Animal.OnClickedPickup(); break;
        }

        Frames(1);
        return Gacha;
    }

    /// <summary>Taps the draw button and lets the whole presentation play.</summary>
    public void DrawAndWatch(GachaModal gacha)
    {
        gacha.OnClick();
        Seconds(2.5f);
    }

    public void Dispose() => Windows.Dispose();
}
