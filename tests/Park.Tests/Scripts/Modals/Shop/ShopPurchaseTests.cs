/*
 * Buys products from the shop's store tab and checks both the running balance and what has reached
 * the data folder. Each test opens the shop on a ShopScene, presses a product button, lets the
 * store answer, and then reads DataManager, in some tests again after a new scene or player has
 * loaded the same folder. The scene field is replaced when a test needs a restart or another kind
 * of store, so the old scene is disposed first and Dispose releases whichever scene is held last.
 */
using Engine.Core;
using Engine.Runtime;
using Engine.UI.Widgets;
using Park.Scripts.DataBank;
using Park.Scripts.Modals.Shop;

namespace Park.Tests.Scripts.Modals.Shop;

/// <summary>Store products bought from the shop through the desktop store and its dialog.</summary>
public sealed class ShopPurchaseTests : IDisposable
{
    private const string Overlay = "[Singleton]StelvanPaymentMgr/_Stelvane_ModelWait(Clone)";
    private const string Ok = ShopScene.StoreDialog + "/DialogPanel/ButtonOK";
    private const string Cancel = ShopScene.StoreDialog + "/DialogPanel/ButtonCancel";

    private ShopScene _scene = new(d => d.Diamond = 250);

    public void Dispose() => _scene.Dispose();

    // The store tab's first row is the third built row (the item tab's two come first).
    private GameObject Product1Button => _scene.RowPart(2, "CenterButton");

    [Fact]
    public void A_product_goes_through_the_store_dialog_after_the_real_time_wait_even_at_time_scale_0_and_its_diamonds_are_saved()
    {
        _scene.OpenShop();
        // Game time stands still from here, so the dialog can only appear below if the store's
        // wait runs on unscaled time.
        Time.TimeScale = 0f;
        Assert.Equal("$49.99", _scene.RowPart(2, "CenterButton/Text").GetComponent<Engine.UI.Graphics.Text>()!.Value);

        Assert.True(_scene.Click(Product1Button));
        Assert.NotNull(GameObject.Find(Overlay));
        // The checks at 0.15 s and at 0.15 + 0.1 = 0.25 s bracket the wait: no dialog at the
        // first, a dialog at the second.
        _scene.Seconds(0.15f);
        Assert.Null(GameObject.Find(ShopScene.StoreDialog));
        _scene.Seconds(0.1f);
        Assert.Equal("Buy item_1 ?", GameObject.Find(ShopScene.StoreDialog)!.GetComponent<com.norlix.stelvane.FakeStoreDialog>()!.Message);

        Assert.True(_scene.Ui.Click(Ok));
        _scene.Frames(2);

        Assert.Equal(250 + ShopModal.ITEM_1_NUM, ShopScene.Data.Diamond);
        Assert.Null(GameObject.Find(Overlay));

        // The shop shrinks away in game time.
        Time.TimeScale = 1f;
        // Closing needs the time scale back at 1, because the shrink would not advance at 0.
        _scene.Seconds(0.3f);
        Assert.False(_scene.ShopShown);
        Assert.Equal(250 + ShopModal.ITEM_1_NUM, SavedDiamonds());
    }

    [Fact]
    public void A_cancelled_purchase_changes_nothing_says_so_and_leaves_the_shop_open()
    {
        _scene.OpenShop();
        _scene.Click(Product1Button);
        _scene.Seconds(0.25f);

        Assert.True(_scene.Ui.Click(Cancel));
        _scene.Frames(2);

        Assert.Equal(250, ShopScene.Data.Diamond);
        Assert.Equal(TextLookup.GetString("buy_cancel"), Toast.CurrentText);
        Assert.True(_scene.ShopShown);
        Assert.Null(GameObject.Find(Overlay));
    }

    [Fact]
    public void Goods_bought_just_before_the_program_is_killed_are_there_after_the_restart()
    {
        var folder = _scene.DataFolder;
        _scene.OpenShop();
        _scene.Click(Product1Button);
        _scene.Seconds(0.25f);
        _scene.Ui.Click(Ok);

        // The frame that delivers the store's answer credits the goods; the program dies before it is drawn.
        _scene.Player.Update(1f / 60f);
        // Only one Update has run since the click on OK, so the new scene finds the diamonds only
        // if they were written in the same frame that credited them.
        _scene.Dispose();
        _scene = new ShopScene(dataFolder: folder);

        Assert.Equal(250 + ShopModal.ITEM_1_NUM, ShopScene.Data.Diamond);
    }

    [Fact]
    public void Skip_tickets_bought_are_counted_without_a_watched_video_saved_and_the_shop_closes()
    {
        _scene.Dispose();
        // The "instant" store replaces the default "dialog" one, so the purchase completes with no
        // button to press.
        _scene = new ShopScene(d => d.SkipTicket = 2, store: "instant");
        // Taken before the purchase, so the equality below shows that the bought tickets did not
        // raise the count of watched videos.
        var ads = ShopScene.Data.TotalAdNum;
        _scene.OpenShop();

        // Row 4 is the store tab's third row. Its left product adds 100 tickets to the 2 prepared,
        // giving 102.
        _scene.RowPart(4, "LeftButton").GetComponent<Button>()!.OnClick.Invoke();
        _scene.Seconds(0.6f);

        Assert.Equal(102, ShopScene.Data.SkipTicket);
        Assert.Equal(ads, ShopScene.Data.TotalAdNum);
        Assert.False(_scene.ShopShown);
        _scene.Dispose();
        _scene = new ShopScene(dataFolder: _scene.DataFolder, store: "instant");
        Assert.Equal(102, ShopScene.Data.SkipTicket);
    }

    /// <summary>
    /// Reads the saved balance through a second player on the same folder. Creating it changes
    /// which DataManager is current, so the value is copied out and the scene's player is made
    /// current again before returning; otherwise later checks would look at the reader's data.
    /// </summary>
    private int SavedDiamonds()
    {
        using var reader = TestPlayer.Create(dataFolder: _scene.DataFolder);
        var diamonds = DataManager.Instance.Diamond;
        _scene.Player.MakeCurrent();
        return diamonds;
    }
}
