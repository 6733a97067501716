using Engine.Core;
using Engine.Runtime;
using Engine.UI.Widgets;
using Park.Scripts.Modals;
using Park.Scripts.UI.Hud;
using Park.Scripts.UI.Windows;

namespace Park.Scenes.Windows;

/// <summary>
/// The main scene's settings window and the windows around it (cloud save, help, the developer
/// window in developer mode), the prompt dialogs and the tutorial's dialogs, built under the window
/// root and wired to each other and to the HUD's buttons.
/// </summary>
public sealed record OptionWindows(SettingModal Setting, CloudSaveModal CloudSave, HelpListModal Help, AppCloseModal AppClose, ReviewModal Review, ShareModal Share)
{
    /// <summary>The window name of the player-name editor, which settings opens when the scene has one.</summary>
    public const string NameEditorName = "NameEditModal";

    public static OptionWindows Build(Transform modalRoot, UIManager hud, GameObject splash)
    {
        var help = HelpWindowBuilder.Build(modalRoot);
        var cloud = CloudSaveWindowBuilder.Build(modalRoot, splash);
        var nameEditor = modalRoot.Find(NameEditorName)?.GetComponent<Modal>();
        var setting = SettingWindowBuilder.Build(modalRoot, nameEditor, out var developerButton);
        setting._cloudSaveModal = cloud.GameObject;
        setting._helpList = help;
        cloud._settingModal = setting;
        if (Player.Current.Settings.DeveloperMode)
        {
            var developer = DeveloperWindowBuilder.Build(modalRoot, setting);
            developerButton.OnClick.AddListener(developer.Open);
            DeveloperWindowBuilder.AddFpsDisplay(modalRoot.Parent!);
        }

        var appClose = PromptWindowBuilder.BuildAppClose(modalRoot);
        var review = PromptWindowBuilder.BuildReview(modalRoot, hud._reviewButton);
        var share = PromptWindowBuilder.BuildShare(modalRoot, hud._loading);
        PromptWindowBuilder.BuildNotices(modalRoot);
        TutorialWindowBuilder.BuildMessage(modalRoot);
        TutorialWindowBuilder.BuildEnd(modalRoot);

        hud._settingButton!.GetComponent<Button>()!.OnClick.AddListener(setting.Open);
        hud._reviewButton?.GetComponent<Button>()?.OnClick.AddListener(review.Open);
        return new OptionWindows(setting, cloud, help, appClose, review, share);
    }
}
