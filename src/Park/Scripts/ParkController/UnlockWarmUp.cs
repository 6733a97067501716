using Engine.Particles;
using Engine.Runtime;
using Park.Art.Effects;
using Park.Scenes.Windows.Art;
using Park.Scripts.DataBank;
using Park.Scripts.Modals;
using Park.Scripts.UI;
using Park.Scripts.UI.Behaviours;
using Park.Scripts.UI.Hud;
using Park.Scripts.UI.Windows;

namespace Park.Scripts.ParkController;

/// <summary>
/// Compiles, on a worker, the code that only a facility's unlock or grade-up runs: the island rising
/// and its effects, the welcome window with its close button and wrapped texts, and the gift flying
/// to its counter. Each step ran it for the first time in one frame, taking that frame's update from
/// about one millisecond to five or more.
/// </summary>
public static class UnlockWarmUp
{
    public static Task Start() => Task.WhenAll(EngineWarmUp.WindowsAndTweens(), CodeWarmUp.Start(
        typeof(EffectResources), typeof(DestroyWhenFinished), typeof(List<Particle>),
        typeof(FacilityGradeupModal), typeof(CloseButton), typeof(ScaleToFitParent), typeof(ParkLinks),
        typeof(WindowAtlas), typeof(TextKeys), typeof(HudIcons)));
}
