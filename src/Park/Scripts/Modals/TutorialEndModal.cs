using Park.Scripts.UI.Previews;
using System.Numerics;
using Engine.Core;
using Engine.UI.Graphics;
using Park.Scripts.DataBank;
using Park.Scripts.Tutorial;
using Park.Scripts.UI.Windows;
using static Park.Scripts.Modals.SettingsWindows;

namespace Park.Scripts.Modals;

/// <summary>The tutorial's closing message, with a burst of confetti; its button moves the tutorial on once more.</summary>
public sealed class TutorialEndModal : Modal
{
    public UIRawParticle _uiParticle = null!;
    public Text _text = null!;
    public Text _okText = null!;
    public GameObject _okButton = null!;

    public override void CloseCallBack()
    {
    }

    /// <summary>The tutorial message box's parameters; only the text and the OK label are shown.</summary>
    public void Open(string text, string okText, string noText, string iconName, int giftPrice)
    {
        PlaySe("leveup");
        Show();
        _text.Value = text;
        _okText.Value = okText;
        _okButton.Transform.LocalPosition = new Vector3(0f, -260f, 0f);
        _uiParticle.Transform.LocalPosition = new Vector3(0f, 150f, 0f);
        _uiParticle.Effect("ShinyConfettiNewyearExplosion", 15f);
        _uiParticle.GameObject.SetActive(true);
    }

    public void OnClickYes()
    {
        PlaySe("click");
        TutorialManager.Instance!._isOk = true;
        DataManager.Instance.AddTutorialState();
        Close(false);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _uiParticle.Transform.LocalPosition = Vector3.Zero;
        _uiParticle.GameObject.SetActive(false);
    }
}
