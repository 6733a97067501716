using System.Globalization;
using Engine.Core;
using Engine.UI.Graphics;
using Park.Scripts.ParkController;
using Park.Scripts.Animals;

namespace Park.Scripts.DevTools;

/// <summary>
/// Lets a number of animals walk for developers: 10, 20, 30, 40, 50, then 10 again, the first
/// animals of the table as free walkers. The save model is not changed.
/// </summary>
public sealed class NumButton : Behaviour
{
    private const int Step = 10;
    private const int Most = 50;

    public GameObject? _animalbox;
    public Text _text = null!;
    public GameObject? _animalUIBox;
    public GameObject? _landingSpot;
    public int _count = Step;

    public void OnClick()
    {
        TargetManager.Instance!.Initialize();
        _count = _count + Step > Most ? Step : _count + Step;
        Activate();
    }

    public void Activate()
    {
        _text.Value = _count.ToString(CultureInfo.InvariantCulture);
        for (var no = 0; no < _count; no++)
        {
            GameManager.Instance!.DeployAnimal(no, -1);
        }
    }

    protected override void Start() => Invoke(nameof(Activate), 1f);
}
