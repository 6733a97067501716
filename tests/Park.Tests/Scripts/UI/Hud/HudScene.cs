using System.Numerics;
using Park.Scripts.DataBank;
using Park.Scripts.UI.Hud;

namespace Park.Tests.Scripts.UI.Hud;

/// <summary>The built HUD on a headless player, started, with the park's income set by facility 0's level.</summary>
internal sealed class HudScene : IDisposable
{
    public HudScene(bool tutorialDone = true)
    {
        Scene = new UiScene(tutorialDone);
        HudIcons.Register(Scene.Player.Resources);
        Ui = HudBuilder.Build(Scene.Root);
        Scene.Player.Step(UiScene.Frame);
    }

    public UiScene Scene { get; }

    public UIManager Ui { get; }

    public static DataManager Data => DataManager.Instance;

    /// <summary>Sets facility 0's grade and level so the park earns exactly <paramref name="tenths"/> a second.</summary>
    public static void SetIncome(BigInteger tenths)
    {
        Data._facilityGrade[0] = 1;
        var perLevel = Data.GetCoinPerSec(0, 1);
        Assert.True(tenths % perLevel == 0, $"facility 0 earns {perLevel} a level");
        Data._facilityLv[0] = (int)(tenths / perLevel);
        Assert.Equal(tenths, Data.GetCoinPerSec());
    }

    public void Dispose() => Scene.Dispose();
}
