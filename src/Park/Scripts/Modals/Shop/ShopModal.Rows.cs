/*
 * Builds the rows of both shop tabs from prefab templates when Awake runs, and wires their buttons
 * to OnClicked. ShowShop lays out the item tab and ShowDiamond the store tab, both from the same
 * Header and Row helpers, after which each place gets a video label, a diamond price or a store
 * price. The labels that change later are kept in fields, which Refresh then rewrites, so the
 * atlas must be loaded before any row is built. Template children are found by name through Part,
 * which throws when one is missing.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Engine.UI.Widgets;
using Game.Managers;
using Park.Scripts.DataBank;
using Park.Scripts.UI.Windows;

namespace Park.Scripts.Modals.Shop;

public sealed partial class ShopModal
{
    /// <summary>
    /// These are Resources paths; Template throws if nothing loads from one of them.
    /// </summary>
    public const string HeaderPath = "UiPrefab/HeaderDiamondImage";
    public const string RowPath = "UiPrefab/ShopButton";
    public const string FooterPath = "UiPrefab/ShopFooter";

    /// <summary>The width of the tabs' rows and section headers.</summary>
    public const float SectionWidth = 620f;

    /// <summary>
    /// Each name is the prefix of a place's children, such as "LeftButton" or "LeftNumText", and
    /// its index picks the id from the row's array, so the order sets which item appears where.
    /// </summary>
    private static readonly string[] Places = ["Left", "Center", "Right"];

    // The item tab: coins, then hearts, each for a video or for diamonds.
    private void ShowShop()
    {
        var content = _shopContent!.Transform;
        Header(content, "shop_title_coin", "coin");
        var coins = Row(content, [10, 11, 12]);
        Header(content, "shop_title_heart", "heart");
        var hearts = Row(content, [13, 14, 15]);
        // Every place on this tab uses the button icon: the video mark on the left, a diamond
        // beside the two prices.
        foreach (var row in new[] { coins, hearts })
        {
            foreach (var place in Places)
            {
                ShowIcon(row, place, true);
            }
        }

        (_coinAdButton, _coinAdText) = VideoButton(coins, "Left", 10);
        (_heartAdButton, _heartAdText) = VideoButton(hearts, "Left", 13);
        _item11PriceText = DiamondPrice(coins, "Center", 11);
        _item12PriceText = DiamondPrice(coins, "Right", 12);
        _item14PriceText = DiamondPrice(hearts, "Center", 14);
        _item15PriceText = DiamondPrice(hearts, "Right", 15);
        (_item10GetText, _item11GetText, _item12GetText) = (Amount(coins, "Left"), Amount(coins, "Center"), Amount(coins, "Right"));
        (_item13GetText, _item14GetText, _item15GetText) = (Amount(hearts, "Left"), Amount(hearts, "Center"), Amount(hearts, "Right"));
    }

    // The store tab, built only once the tutorial is over: diamonds, then skip tickets and the footer.
    private void ShowDiamond()
    {
        // Awake runs this once, so a shop built during the tutorial keeps an empty store tab, and
        // its video fields stay null, which Refresh checks for.
        if (!DataManager.Instance.IsTutorialEnd())
        {
            return;
        }

        var content = _diamondContent!.Transform;
        Header(content, "shop_title_diamond", "diamond");
        // One counter hands out the ids, left to right, row after row.
        var id = 0;
        // The local function shares the counter with the method, so successive calls give 0, 1, 2,
        // then 3, 4, 5, and later 6, 7, 8 for the tickets. The calls must stay in the order the
        // rows appear.
        int[] NextIds() => [id++, id++, id++];
        var (firstIds, secondIds) = (NextIds(), NextIds());
        var first = Row(content, firstIds);
        var second = Row(content, secondIds);
        // Only the video item turns its icon on here; the store products show a currency and price
        // as text instead.
        ShowIcon(first, "Left", true);
        (_diamondAdButton, _diamondAdText) = VideoButton(first, "Left", 0);
        ProductPrices(first, firstIds);
        ProductPrices(second, secondIds);
        // With this setting, only the video item in the first row's left place stays visible, and
        // the return leaves out the skip tickets and the footer.
        if (DataBankHooks.IsCn())
        {
            HidePlaces(first, "Center", "Right");
            HidePlaces(second, Places);
            return;
        }

        Header(content, "shop_title_skip", "skipticket");
        var ticketIds = NextIds();
        ProductPrices(Row(content, ticketIds), ticketIds);
        Footer(content);
    }

    // A section header from the windows' shared template: the strip carries its own icon, so the
    // decorations other lists give the template are hidden, and the title reads white on the strip.
    private void Header(Transform content, string sprite, string key)
    {
        var header = Instantiate(Template(HeaderPath), content);
        ((RectTransform)header.Transform).SizeDelta = new Vector2(SectionWidth, 64f);
        header.GetComponent<Image>()!.Sprite = _atlas!.GetSprite(sprite);
        foreach (var child in header.Transform.Children)
        {
            child.GameObject.SetActive(child.Name == "Text");
        }

        var title = Part(header, "Text").GetComponent<Text>()!;
        title.Value = RewardWindow.Text(key);
        title.Color = Color.White;
    }

    // A row of three places, each with its picture and amount, whose buttons pass their ids on.
    private GameObject Row(Transform content, int[] ids)
    {
        var row = Instantiate(Template(RowPath), content);
        // Rows of both tabs go into this one list.
        _details.Add(row);
        for (var i = 0; i < Places.Length; i++)
        {
            // The click handler captures this per-pass copy. Capturing i instead would make each
            // button read it after the loop, when it is 3 and outside the array.
            var itemId = ids[i];
            Part(row, Places[i] + "Button").GetComponent<Button>()!.OnClick.AddListener(() => OnClicked(itemId));
            Part(row, Places[i] + "Image").GetComponent<Image>()!.Sprite = _atlas!.GetSprite(ShopItems.Picture(itemId));
            // For ids 10 to 15 this is only a first value, since Refresh keeps rewriting it; store
            // amounts come from constants and are written just here.
            Part(row, Places[i] + "NumText").GetComponent<Text>()!.Value = ShopItems.AmountLabel(itemId);
        }

        return row;
    }

    private (Button, Text) VideoButton(GameObject row, string place, int id)
    {
        var button = Part(row, place + "Button").GetComponent<Button>()!;
        var label = Label(row, place);
        label.Font = _jpFont;
        Part(row, place + "Button/Icon").GetComponent<Image>()!.Sprite = _atlas!.GetSprite("window_button_ad");
        // The state is set directly because the caller stores the button and label in their fields
        // only after this returns.
        SetVideoState(button, label, id);
        return (button, label);
    }

    private Text DiamondPrice(GameObject row, string place, int id)
    {
        Part(row, place + "Button/Icon").GetComponent<Image>()!.Sprite = _atlas!.GetSprite("button_diamond_l");
        var label = Label(row, place);
        label.Value = AppUtil.FormatNumber(ShopItems.DiamondPrice(id));
        return label;
    }

    // Each store product's label is its table row's currency followed by its price.
    private static void ProductPrices(GameObject row, int[] ids)
    {
        for (var i = 0; i < Places.Length; i++)
        {
            // Id 0 is skipped, which keeps the "free" or countdown text VideoButton has already
            // written. A product without a table row keeps the template's label.
            if (ids[i] is >= 1 and <= 8 && IAPProductstTable.GetItem("item_" + ids[i]) is { } product)
            {
                Label(row, Places[i]).Value = product.CurrencyType + product.Price;
            }
        }
    }

    private void Footer(Transform content)
    {
        var footer = Instantiate(Template(FooterPath), content);
        var links = footer.GetComponent<ShopFooterButton>()!;
        Part(footer, "TokuteiButton").GetComponent<Button>()!.OnClick.AddListener(links.Tokutei);
        Part(footer, "RefundButton").GetComponent<Button>()!.OnClick.AddListener(links.Henkin);
        Part(footer, "Text").GetComponent<Text>()!.Value = RewardWindow.Text("buy_text");
        Part(footer, "TokuteiButton/Text").GetComponent<Text>()!.Value = "特定商取引法に関して";
        Part(footer, "RefundButton/Text").GetComponent<Text>()!.Value = RewardWindow.Text("refund");
        // The legal notice is offered only in Japanese. In other languages its button is hidden
        // and the refund button moves to X = 0, keeping its height.
        if (DataManager.Instance.GetLang() != LanguageCodes.Japanese)
        {
            Part(footer, "TokuteiButton").SetActive(false);
            var refund = Part(footer, "RefundButton").Transform;
            refund.LocalPosition = refund.LocalPosition with { X = 0f, Z = 0f };
        }
    }

    private static void ShowIcon(GameObject row, string place, bool shown) => Part(row, place + "Button/Icon").SetActive(shown);

    private static void HidePlaces(GameObject row, params string[] places)
    {
        foreach (var place in places)
        {
            Part(row, place + "Button").SetActive(false);
            Part(row, place + "Image").SetActive(false);
            Part(row, place + "NumText").SetActive(false);
            // The backing is looked up with a plain Find because a row may lack it; the other
            // three parts are required and go through Part.
            row.Transform.Find(place + "Back")?.GameObject.SetActive(false);
        }
    }

    /// <summary>
    /// Returns the object, not its Text; SetAmount fetches the component when it writes.
    /// </summary>
    private static GameObject Amount(GameObject row, string place) => Part(row, place + "NumText");

    private static Text Label(GameObject row, string place) => Part(row, place + "Button/Text").GetComponent<Text>()!;

    /// <summary>
    /// The path may go through children, as in "LeftButton/Icon". Throwing with the root's name and
    /// the path makes a renamed template part show up while the row is being built, not as a null
    /// reference later.
    /// </summary>
    private static GameObject Part(GameObject root, string path)
        => root.Transform.Find(path)?.GameObject ?? throw new InvalidOperationException($"{root.Name} has no {path}.");

    private static GameObject Template(string path)
        => Resources.Load<GameObject>(path) ?? throw new InvalidOperationException("No template at " + path);
}
