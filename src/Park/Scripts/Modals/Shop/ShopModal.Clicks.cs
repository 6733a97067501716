using Engine.UI.Graphics;
using Engine.UI.Widgets;
using Game.Managers;
using Park.Scripts.DataBank;
using Park.Scripts.UI.Behaviours;
using Park.Scripts.UI.Hud;
using Park.Scripts.UI.Windows;

namespace Park.Scripts.Modals.Shop;

public sealed partial class ShopModal
{
    /// <summary>Seconds between closing the shop for a confirmation and opening the confirm window.</summary>
    public const float ConfirmDelay = 0.5f;

    /// <summary>An item button: a store product is bought here; any other item goes to the confirm window.</summary>
    public void OnClicked(int id)
    {
        switch (id)
        {
            case 0 or 10 or 13:
                if (!ShopItems.Cooldown(id).Ready)
                {
                    return;
                }

                if (!RewardWindow.IsVideoLoaded())
                {
                    RewardWindow.ToastMovieWait();
                    return;
                }

                Confirm(id);
                return;
            case >= 1 and <= 8:
                Purchase(id);
                RewardWindow.PlaySe("click");
                return;
            case 11 or 12 or 14 or 15:
                if (DataManager.Instance._diamond < ShopItems.DiamondPrice(id))
                {
                    PriceText(id)?.GetComponent<TextAnimation>()?.Error();
                    return;
                }

                Confirm(id);
                return;
            default:
                RewardWindow.PlaySe("click");
                return;
        }
    }

    /// <summary>Opens the confirm window on the item sent to confirmation; run by the delayed call.</summary>
    public void OpenConfirmModal() => _confirmModal?.Create(_id);

    /// <summary>
    /// A store product was bought: the goods are credited and saved before anything shows the
    /// success, so a purchase the store has charged survives a crash right after it.
    /// </summary>
    public void CallBack(string productId)
    {
        var id = ProductNumber(productId);
        if (id is >= 1 and <= 5)
        {
            UIManager.Instance?.ShowDiamond(ShopItems.ProductAmount(id), System.Numerics.Vector3.Zero);
        }
        else if (id is >= 6 and <= 8)
        {
            DataManager.Instance.SkipTicket += ShopItems.ProductAmount(id);
        }

        DataManager.Instance.Save();
        LoadingModal.Instance?.Disable();
        if (_modal is { ActiveSelf: true })
        {
            _modal.GetComponent<Modal>()?.Close(false);
        }
    }

    /// <summary>A purchase failed or was cancelled: the shop stays open.</summary>
    public void FailedCallBack()
    {
        Toast.Show(RewardWindow.Text("buy_cancel"));
        LoadingModal.Instance?.Disable();
    }

    private void Confirm(int id)
    {
        _id = id;
        Invoke(nameof(OpenConfirmModal), ConfirmDelay);
        _modal?.GetComponent<Modal>()?.Close(false);
        RewardWindow.PlaySe("click");
    }

    // The success reports the product asked for, whatever id the store's answer names.
    private void Purchase(int id)
    {
        LoadingModal.Instance?.Enable();
        var productId = "item_" + id;
        GameIAPManager.BuyItem(productId, _ => CallBack(productId), _ => FailedCallBack());
    }

    private static int ProductNumber(string productId)
        => productId.StartsWith("item_", StringComparison.Ordinal)
           && int.TryParse(productId.AsSpan(5), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var n) ? n : 0;

    private Text? PriceText(int id) => id switch
    {
        11 => _item11PriceText,
        12 => _item12PriceText,
        14 => _item14PriceText,
        _ => _item15PriceText,
    };
}
