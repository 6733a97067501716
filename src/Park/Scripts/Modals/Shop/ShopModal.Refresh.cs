/*
 * Keeps the open shop's labels current, rewriting the visible tab's amounts and video buttons each
 * time it runs. Update calls Refresh every frame, as do OnEnable and the tab clicks, so the work
 * is limited to the tab whose scroll view is active. The labels it writes are the fields that
 * ShowShop and ShowDiamond fill when Awake builds the rows.
 */
using Engine.UI.Graphics;
using Engine.UI.Widgets;
using Park.Scripts.DataBank;
using Park.Scripts.UI.Windows;

namespace Park.Scripts.Modals.Shop;

public sealed partial class ShopModal
{
    /// <summary>The live labels: amounts that follow the income, and the videos' cool-downs.</summary>
    public void Refresh()
    {
        if (_diamondScrollView is { ActiveSelf: true })
        {
            SetAmount(_item10GetText, 10);
            SetAmount(_item11GetText, 11);
            SetAmount(_item12GetText, 12);
            SetAmount(_item13GetText, 13);
            SetAmount(_item14GetText, 14);
            SetAmount(_item15GetText, 15);
            if (_coinAdText is not null && _heartAdText is not null)
            {
                SetVideoState(_coinAdButton!, _coinAdText, 10);
                SetVideoState(_heartAdButton!, _heartAdText, 13);
            }
        }

        // The label is null while the store tab has no rows, which is the case when ShowDiamond
        // left early during the tutorial.
        if (_iapScrollView is { ActiveSelf: true } && _diamondAdText is not null)
        {
            SetVideoState(_diamondAdButton!, _diamondAdText, 0);
        }
    }

    // Ready: "free" on the bright face; otherwise the minutes and seconds left on the grey one, not pressable.
    private void SetVideoState(Button button, Text label, int id)
    {
        // The seconds left are used only when the cool-down is not over, so their value does not
        // matter for a ready item.
        var (ready, left) = ShopItems.Cooldown(id);
        label.Value = ready ? RewardWindow.Text("free") : AppUtil.SecToMS(left);
        button.Interactable = ready;
        if (button.GetComponent<Image>() is { } face)
        {
            face.Sprite = _atlas?.GetSprite(ready ? "shop_button_1" : "shop_button_0");
        }
    }

    private static void SetAmount(Engine.Core.GameObject? label, int id)
    {
        if (label?.GetComponent<Text>() is { } text)
        {
            text.Value = ShopItems.AmountLabel(id);
        }
    }
}
