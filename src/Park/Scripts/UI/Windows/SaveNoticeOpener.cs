using Engine.Core;

namespace Park.Scripts.UI.Windows;

/// <summary>Opens the save notice on the main scene's first frame when the save model holds one.</summary>
public sealed class SaveNoticeOpener : Behaviour
{
    public SaveNoticeModal? _modal;

    protected override void Start() => _modal?.OpenIfPending();
}
