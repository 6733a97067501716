/*
 * Takes over from ReviewModal when its delayed OpenNoModal calls Open; the labels are looked up by
 * key in Awake, and OnClick opens the form and closes the window.
 */
using Engine.UI.Graphics;
using Park.Scripts.DataBank;
using Park.Scripts.UI.Windows;
using static Park.Scripts.Modals.SettingsWindows;

namespace Park.Scripts.Modals;

/// <summary>Offers the studio's web feedback form to a player who declined the review.</summary>
public sealed class ReviewNoModal : Modal
{
    public Text _titleText = null!;
    public Text _detailText = null!;
    public Text _buttonText = null!;
    public Text _buttonText2 = null!;

    public override void CloseCallBack()
    {
    }

    public void Open() => Show();

    /// <summary>The feedback button.</summary>
    public void OnClick()
    {
        PlaySe("click");
        // A refused address only raises a toast inside OpenLink, so the window closes either way.
        OpenLink(Config.INQUIRY_URL);
        Close(true);
    }

    protected override void Awake()
    {
        // ReviewModal's title uses this key too, so rewording it changes both windows.
        _titleText.Value = Text("review_title");
        _detailText.Value = Text("feedback");
        _buttonText.Value = Text("close");
        _buttonText2.Value = Text("inquiry2");
    }
}
