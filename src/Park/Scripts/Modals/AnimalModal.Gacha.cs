/*
 * Builds the draw page of the animal window from a template and starts the draws. ShowGacha runs
 * whenever the gacha tab is shown: it discards the old page, makes a new one and fills its labels,
 * buttons, pickup preview and point gauge from the save model. The button handlers close this
 * window before they open the draw, odds or ticket window, and do not open one while a close is
 * under way. The tutorial state in the save model decides whether a tap on a draw counts, and both
 * building the page and tapping the normal draw can move that state on.
 */
using System.Globalization;
using Engine.Assets;
using Engine.Core;
using Engine.Diagnostics;
using Engine.UI.Graphics;
using Engine.UI.Widgets;
using Park.Scripts.DataBank;
using Park.Scripts.Tutorial;

namespace Park.Scripts.Modals;

// The gacha page: the three draw buttons with their price or tickets, today's pickup animal, the
// capacity note, the point-gift gauge and the way to the odds list.
public sealed partial class AnimalModal
{
    public const string GachaPageTemplate = "UiPrefab/GachaPage";

    private static readonly Color CompleteColor = Color.FromBytes(255, 169, 17, 255);
    private static readonly Color RoomColor = Color.FromBytes(255, 153, 118, 255);
    private static readonly Color FullColor = Color.FromBytes(255, 52, 52, 255);

    /// <summary>
    /// Parent of the built page. ShowGacha clears its children first, so an object placed under it
    /// by other means does not outlast the next build.
    /// </summary>
    public GameObject _gachaContent = null!;
    /// <summary>
    /// These three labels belong to the page built last and are null until ShowGacha has run. Each
    /// rebuild points them at new objects, so a kept copy goes stale.
    /// </summary>
    public Text? _normalPriceText;
    public Text? _premiumPriceText;
    public Text? _pickupPriceText;
    public GachaListModal _list = null!;
    public GachaModal _gachaModal = null!;
    public GachaTicketModal _gachaTicketModal = null!;

    /// <summary>The gacha page as last built; rebuilt by every <see cref="ShowGacha"/>.</summary>
    public GameObject? GachaPage { get; private set; }

    /// <summary>Builds the gacha page from scratch.</summary>
    public void ShowGacha()
    {
        Clear(_gachaContent);
        var template = Resources.Load<GameObject>(GachaPageTemplate) ?? throw new InvalidOperationException("No page template " + GachaPageTemplate + ".");
        var page = Instantiate(template, _gachaContent.Transform);
        GachaPage = page;

        Label(page, "TitleText").Value = Text("gacha_title");
        Label(page, "NormalImage/NormalTitle").Value = Text("normal");
        Label(page, "PremiumImage/PremiumTitle").Value = Text("premium");
        Label(page, "PickupImage/PickupTitle").Value = Text("pickup");
        for (var i = 0; i < 3; i++)
        {
            Label(page, "PointBgImage/FreeText_" + i.ToString(CultureInfo.InvariantCulture)).Value = Text("free_1");
        }

        // The page is a new instance each time, so the listeners added here and below do not pile
        // up over rebuilds.
        ChildLookup.Get<Button>(page, "InfoButton").OnClick.AddListener(OpenGachaList);
        Label(page, "DetailText_0").Value = Text("gacha_detail_0");
        Label(page, "DetailText_2").Value = Text("gacha_detail_2");
        Label(page, "DetailText_3").Value = Text("gacha_detail_3");
        Label(page, "PointGiftHeaderImage/PointGiftText").Value = Text("point_gift_box");
        CapacityNote(Label(page, "DetailText_1"));

        var normal = ChildLookup.Find(page, "NormalImage/NormalButton");
        normal.GetComponent<Button>()!.OnClick.AddListener(OnClickedNormal);
        // At these two states the tutorial arrow is aimed at the button just made and the state
        // moves on. Without a TutorialManager neither happens, so the state waits for a later
        // build.
        if (Data._tutorialState is 73 or 150 && TutorialManager.Instance is { } tutorial)
        {
            tutorial.ArrowTarget = normal;
            Data.AddTutorialState();
        }

        // The normal price is asked of the save model at each build and shortened for display,
        // while the other two prices come from Config.
        _normalPriceText = DrawButton(normal, Data.GachaTicketNormal, AppUtil.CoinFormatNumberK(Data.GetNormalGachaPrice()));
        var premium = ChildLookup.Find(page, "PremiumImage/PremiumButton");
        premium.GetComponent<Button>()!.OnClick.AddListener(OnClickedPremium);
        _premiumPriceText = DrawButton(premium, Data.GachaTicketPremium, Config.PREMIUM_GACHA_PRICE.ToString(CultureInfo.InvariantCulture));

        // Shows what the pickup's preview camera renders. OnEnable has the animal list show that
        // species and OnDisable hides it again, so the picture depends on this window being
        // enabled.
        ChildLookup.Get<RawImage>(page, "PickupImage/PickupPreview/PickupRawImage").Texture = _animalList.GetCamera(Data.GetTodayGachaPickup()).TargetTexture;
        var pickup = ChildLookup.Find(page, "PickupImage/PickupButton");
        pickup.GetComponent<Button>()!.OnClick.AddListener(OnClickedPickup);
        _pickupPriceText = DrawButton(pickup, Data.GachaTicketPickup, Config.PICKUP_GACHA_PRICE.ToString(CultureInfo.InvariantCulture));
        PointGauge(page);
    }

    /// <summary>The normal draw button: after the tutorial, or at the tutorial's two draws.</summary>
    public void OnClickedNormal()
    {
        // At 79 and 155 the tap moves the state on and the draw opens although the tutorial is not
        // over. At any other state before the end, 80 for example, the tap does nothing.
        if (Data._tutorialState is 79 or 155)
        {
            Data.AddTutorialState();
        }
        else if (!Data.IsTutorialEnd())
        {
            return;
        }

        OpenDraw(_gachaModal.Normal);
    }

    /// <summary>The premium draw button, after the tutorial.</summary>
    public void OnClickedPremium()
    {
        if (Data.IsTutorialEnd())
        {
            OpenDraw(_gachaModal.Premium);
        }
    }

    /// <summary>The pickup draw button, after the tutorial.</summary>
    public void OnClickedPickup()
    {
        if (Data.IsTutorialEnd())
        {
            OpenDraw(_gachaModal.Pickup);
        }
    }

    /// <summary>The page's info button (after the tutorial): the odds list.</summary>
    public void OpenGachaList()
    {
        if (!Data.IsTutorialEnd() || IsClosing)
        {
            return;
        }

        Close(true);
        _list.Open();
    }

    /// <summary>The point-gift buttons: the ticket box, leaving this window without its close callback.</summary>
    public void ReceiveTicket()
    {
        if (IsClosing)
        {
            return;
        }

        Close(false);
        _gachaTicketModal.Open();
    }

    /// <summary>
    /// Takes the draw as a delegate so that the three kinds share one closing check and one order:
    /// this window closes first, then the draw opens. A second tap during the close finds IsClosing
    /// set and starts nothing.
    /// </summary>
    private void OpenDraw(Action open)
    {
        if (IsClosing)
        {
            return;
        }

        Log.Debug("gacha open");
        Close(true);
        open();
    }

    private void CapacityNote(Text note)
    {
        // Completion is tested first and wins over the counts. Otherwise 12 animals of at most 20
        // give the room note, and 20 of 20 the full note.
        if (Data.IsCompleteAnimal())
        {
            (note.Value, note.Color) = (Text("gacha_detail_comp"), CompleteColor);
        }
        else if (Data.GetTotalAnimalNum() < Data.GetMaxAnimalNum())
        {
            (note.Value, note.Color) = (Text("gacha_detail_1"), RoomColor);
        }
        else
        {
            (note.Value, note.Color) = (Text("gacha_detail_max"), FullColor);
        }
    }

    // With tickets of the kind the button shows the ticket and their number, else the currency and the price.
    private static Text DrawButton(GameObject button, int tickets, string price)
    {
        // The two tests are opposites, so one of the icons shows and the other is hidden. With 0
        // tickets and the price "300" the label reads 300; with 2 tickets it reads 2.
        ChildLookup.Find(button, "IconImage").SetActive(tickets < 1);
        ChildLookup.Find(button, "TicketImage").SetActive(tickets >= 1);
        var label = Label(button, "Text");
        label.Value = tickets < 1 ? price : tickets.ToString(CultureInfo.InvariantCulture);
        return label;
    }

    private void PointGauge(GameObject page)
    {
        ChildLookup.Get<Image>(page, "PointBgImage/BarImage").FillAmount = Data.GetGachaPointPer();
        var points = Data.GachaPoint;
        // Turns the points into the highest gift reached, tested from the top down. 42 points give
        // level 1, so ticket pictures 0 and 1 light up and ReceiveButton_1 appears; 24 points give
        // -1, so no picture changes and no button is switched on.
        var level = points >= 50 ? 2 : points >= 40 ? 1 : points >= 25 ? 0 : -1;
        for (var i = 0; i <= level; i++)
        {
            // The names are looked up in the atlas exactly as written, including "premiuml" and
            // "pickupl", so a changed spelling here asks for another sprite.
            ChildLookup.Get<Image>(page, "PointBgImage/TicketImage_" + i.ToString(CultureInfo.InvariantCulture)).Sprite = Sprite(i == 0
                ? "animal_gacha_point_card_ticket_normal_on"
                : i == 1 ? "animal_gacha_point_card_ticket_premiuml_on" : "animal_gacha_point_card_ticket_pickupl_on");
        }

        if (level >= 0)
        {
            // Just the button of the highest level is switched on. The lower ones are not touched
            // and keep the state the template gives them.
            var receive = ChildLookup.Find(page, "PointBgImage/ReceiveButton_" + level.ToString(CultureInfo.InvariantCulture));
            receive.SetActive(true);
            receive.GetComponent<Button>()!.OnClick.AddListener(ReceiveTicket);
        }

        Log.Debug("gacha point bar " + Data.GetGachaPointPer().ToString(CultureInfo.InvariantCulture));
    }
}
