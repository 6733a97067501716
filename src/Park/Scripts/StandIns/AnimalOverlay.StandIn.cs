using Engine.Core;

namespace Park.Scripts.StandIns;

/// <summary>Stand-in for an animal's overlay: the heart button and the focus marker as two flags.</summary>
public sealed class FreeAnimalFollowUI : Behaviour
{
    public bool HeartShowing { get; set; }

    public bool TargetImageShowing { get; private set; }

    public bool IsShow() => HeartShowing;

    public void ShowEnergyButton() => HeartShowing = true;

    public void ShowTargetImage(bool show) => TargetImageShowing = show;
}

/// <summary>Stand-in: on an animal, the overlay that belongs to it.</summary>
public sealed class FreeAnimalUIHolder : Behaviour
{
    public FreeAnimalFollowUI? _ui;
}
