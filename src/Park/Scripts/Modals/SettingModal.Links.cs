using Engine.Runtime;
using Engine.UI.Graphics;
using Park.Scripts.DataBank;
using static Park.Scripts.Modals.SettingsWindows;

namespace Park.Scripts.Modals;

// The ways out of the window: the name editor, help, cloud save, and the review, privacy and mail links.
public sealed partial class SettingModal
{
    public const string StudioPrivacySetting = "links.studioPrivacy";
    public const string SupportMailSetting = "links.supportMail";

    private const string DefaultStudioPrivacy = "https://www.wenlowe.example/privacy/";
    private const string DefaultSupportMail = "support@wenlowe.example";

    /// <summary>The labels of the two privacy buttons.</summary>
    public Text? _privacyText;
    public Text? _studioPrivacyText;

    /// <summary>The support mail: the version in its subject, room to write, then the device's model.</summary>
    public static string InquiryMailLink(string address, string version, string deviceModel)
    {
        var subject = "[feedback]Wenlowe Ver" + version;
        var body = "Please write in detail the problems you encountered or give us suggestions." + new string('\n', 8) + "deviceModel：" + deviceModel;

        // Each part is escaped on its own, so no version or model name can add a field to the mail.
        var link = $"mailto:{address}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}";
        return new Uri(link).AbsoluteUri;
    }

    public void OnClickNameEdit()
    {
        if (_nameEdit is null)
        {
            return;
        }

        PlaySe("click");
        Close(true);
        _nameEdit.GameObject.SendMessage("Create");
    }

    public void OnClickHelp()
    {
        Close(true);
        _helpList.Open();
    }

    public void OpenCloseSave()
    {
        Close(true);
        _cloudSaveModal.GetComponent<CloudSaveModal>()!.Open();
    }

    public void Review() => OpenLink(Config.ANDROID_REVIEW);

    public void OpenPP() => OpenLink(DataBankHooks.IsCn() ? GameConsts.PUBLISHER_SITE_URL : GameConsts.PRIVACY_URL);

    public void OnClickPrivacy() => OpenLink(Player.Current.Settings.Get(StudioPrivacySetting, DefaultStudioPrivacy));

    public void OnClickInquiry()
    {
        PlaySe("click");
        var address = Player.Current.Settings.Get(SupportMailSetting, DefaultSupportMail);
        OpenLink(InquiryMailLink(address, Application.Version, PlatformInfo.DeviceModel()));
    }
}
