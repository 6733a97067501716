using System.Numerics;
using Engine.Core;
using Park.Scripts.DataBank;
using Park.Scripts.Flocks;
using Park.Scripts.Tap;
using Park.Scripts.UI;
using Park.Tests.Scripts.Modals;

namespace Park.Tests.Scripts.Tap;

/// <summary>
/// "MainScene" with the first facility built, a rule random source the test scripts, a clock check
/// whose answer it chooses, and the effects recorded instead of sounded. The HUD's own income is
/// stopped, so the coins change only by what the test does.
/// </summary>
internal sealed class TapGame : IDisposable
{
    public const string TapPath = "Canvas/UICanvas/TapButton";
    public const string FeverTapPath = "Canvas/UICanvas/FeverFooter/TapButton";
    public const string FeverPath = "Canvas/UICanvas/FeverButton";
    public const string LvupPath = "Canvas/UICanvas/BaseFarmButton/QuickLevel/LvupButton";

    public TapGame(Action<DataManager>? prepare = null)
    {
        Random = new ScriptedRandom();
        Game = new RewardGame(data =>
        {
            data._facilityLv[0] = 1;
            data._facilityGrade[0] = 1;
            prepare?.Invoke(data);
        });
        Game.Player.Random = Random;
        ParkLinks.PlaySe = (name, _) => Sounds.Add(name);
        RewardGame.Hud.Enabled = false;
    }

    public RewardGame Game { get; }

    public ScriptedRandom Random { get; }

    public List<string> Sounds { get; } = new();

    public static TapButton ShipButton => EngineObject.FindObjectOfType<TapButton>()!;

    public static FeverButton Fever => EngineObject.FindObjectOfType<FeverButton>()!;

    public static BaseFacilityButton Quick => EngineObject.FindObjectOfType<BaseFacilityButton>(includeInactive: true)!;

    public static IReadOnlyList<FlockControllerCustom> Schools => ShipButton._flockControllers;

    /// <summary>One second's income of the park: what a small fish pays.</summary>
    public static BigInteger X => RewardGame.Data.GetCoinPerSec();

    /// <summary>Clicks the ship button where it stands (above the fever overlay while a fever runs).</summary>
    public void TapOnce()
    {
        var path = ShipButton.Transform.Parent!.Name == FeverButton.FeverFooterName ? FeverTapPath : TapPath;
        Assert.True(Game.Ui.Click(path));
    }

    public void Frames(int count) => Game.Frames(count);

    public void Seconds(float seconds) => Game.Seconds(seconds);

    public void Dispose() => Game.Dispose();
}
