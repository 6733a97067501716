using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Runtime;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Engine.UI.Widgets;
using Park.Art.Pictures;
using Park.Scripts.UI.Behaviours;
using Park.Scripts.UI.Hud.Art;

namespace Park.Scripts.UI.Hud;

/// <summary>
/// Builds the main scene's HUD over its canvas and wires its <see cref="UIManager"/>. The layout is
/// drawn for a 720 x 1280 canvas, and each part keeps to the edge it belongs to when the window has
/// another shape: the header with the counters to the top, the side-button column to the top left,
/// the tool column to the top right, and the tap button with the menu rows to the bottom.
/// </summary>
public static partial class HudBuilder
{
    /// <summary>The name of the hidden HUD button that the park controller shows while the device clock is wrong.</summary>
    public const string DeviceTimeWarningButton = "DeviceTimeWarningButton";

    private static readonly Color HeaderColor = new(0.12f, 0.32f, 0.52f, 0.85f);
    private static readonly Color CounterBack = new(0f, 0.08f, 0.2f, 0.35f);
    private static readonly Color ExpTrack = new(1f, 0.98f, 0.92f, 0.92f);
    private static readonly Color LevelInk = new(0.16f, 0.3f, 0.1f);

    public static UIManager Build(Transform canvas)
    {
        if (!Player.Current.Resources.Contains("UiPrefab/CoinImage"))
        {
            HudIcons.Register(Player.Current.Resources);
        }

        HudAtlas.Register(Player.Current.Resources);
        var root = RectTransform.Create("UICanvas", canvas);
        SetBottomInset(root, 0f);
        root.GameObject.SetActive(false);
        root.GameObject.AddComponent<SafeAreaPanel>();
        var ui = root.GameObject.AddComponent<UIManager>();
        ui._uiCanvas = root.GameObject;

        BuildHeader(ui, root);
        BuildTools(ui, root);
        BuildTapRow(ui, root);
        BuildMenuBar(ui, root);
        BuildSideButtons(ui, root);

        ui._velmoraAdButton = Hidden(MakeButton("VelmoraAdButton", root, TopRight, new Vector2(310, 190), new Vector2(80, 80), Palette.Tool, null, null));
        Hidden(MakeButton(DeviceTimeWarningButton, root, TopRight, new Vector2(310, 110), new Vector2(80, 72), Palette.Warning, "time", null));
        ui._titleImage = Hidden(TitleImage(root).GameObject);

        ui._scaleButton!.GetComponent<Button>()!.OnClick.AddListener(ui.ScaleOnClick);
        ui._rankingButton!.GetComponent<Button>()!.OnClick.AddListener(ui.ShowLeaderboardUI);
        ui._velmoraAdButton.GetComponent<Button>()!.OnClick.AddListener(ui.OnClickVelmoraAd);
        root.GameObject.SetActive(true);
        return ui;
    }

    /// <summary>
    /// Keeps <paramref name="units"/> of canvas free below the HUD (for a banner along the bottom of
    /// the window): the menu rows and the tap button sit on the HUD's bottom edge and rise with it.
    /// </summary>
    public static void SetBottomInset(RectTransform hud, float units)
    {
        hud.AnchorMin = Vector2.Zero;
        hud.AnchorMax = Vector2.One;
        hud.SizeDelta = new Vector2(0f, -units);
        hud.AnchoredPosition = new Vector2(0f, units / 2f);
    }

    // Two rows: the level star, coins, hearts and diamonds; then the level bar, income and free walkers.
    // The flights' end points are fixed offsets from their carriers, so the carriers sit where
    // those offsets land on the counters: coins 100 left of the coin carrier and the level star 300
    // left; hearts 290 left of the diamond carrier and diamonds 60 left.
    // The decorations are children of the header background so they hide with it.
    private static void BuildHeader(UIManager ui, RectTransform root)
    {
        var headerAt = new Vector2(0, 570);
        var header = Box("HeaderBgImage", root, Top, headerAt, new Vector2(740, 170), null);
        Picture(header, HudArt.Panel(740, 170, HeaderColor));
        header.GetComponent<Image>()!.RaycastTarget = true; // a press on the header is not a drag of the park
        ui._headerBgImage = header.GameObject;
        Image Back(string name, Vector2 at, Vector2 size, Color color)
            => Picture(Box(name, header, Centre, at - headerAt, size, null), HudArt.Panel((int)size.X, (int)size.Y, color));
        void Icon(string name, string icon, Vector2 at, float size) => Picture(Box(name, header, Centre, at - headerAt, new Vector2(size), null), HudArt.Icon(icon));

        Back("CoinBack", new Vector2(-150, 598), new Vector2(240, 56), CounterBack);
        Back("HeartBack", new Vector2(65, 598), new Vector2(170, 56), CounterBack);
        Back("DiamondBack", new Vector2(255, 598), new Vector2(190, 56), CounterBack);
        Back("ExpBack", new Vector2(-190, 530), new Vector2(312, 26), ExpTrack);
        Back("PerSecBack", new Vector2(85, 530), new Vector2(210, 40), CounterBack);
        Back("FreeAnimalBack", new Vector2(275, 530), new Vector2(150, 40), CounterBack);
        Icon("CoinIcon", "coin", new Vector2(-258, 598), 54);
        Icon("HeartIcon", "heart", new Vector2(-8, 598), 50);
        Icon("DiamondIcon", "diamond", new Vector2(178, 598), 50);
        Icon("PerSecIcon", "coin_rate", new Vector2(0, 530), 38);
        Icon("LvIcon", "star", new Vector2(-320, 600), 60);
        Icon("FreeAnimalIcon", "paw", new Vector2(218, 530), 38);

        ui._coinCanvas = Box("CoinCanvas", root, Top, new Vector2(-20, 598), new Vector2(10, 10), null).GameObject;
        ui._diamondCanvas = Box("DiamondCanvas", root, Top, new Vector2(300, 598), new Vector2(10, 10), null).GameObject;
        ui._coinText = Label("CoinText", root, Top, new Vector2(-135, 598), new Vector2(180, 44), 32);
        ui._heartText = Label("HeartText", root, Top, new Vector2(60, 598), new Vector2(90, 40), 28);
        ui._headerHeartButton = MakeButton("HeaderHeartButton", root, Top, new Vector2(128, 598), new Vector2(42, 42), Palette.Plus, "plus", null);
        ui._diamondText = Label("DiamondText", root, Top, new Vector2(250, 598), new Vector2(100, 40), 28);
        ui._headerDiamondButton = MakeButton("HeaderDiamondButton", root, Top, new Vector2(328, 598), new Vector2(42, 42), Palette.Plus, "plus", null);
        ui._lvText = Label("LvText", root, Top, new Vector2(-320, 597), new Vector2(56, 30), 22);
        ui._lvText.Color = LevelInk;

        // The level bar reads full at half its fill, so only its left half is the visible track.
        var bar = Box("LvBarImage", root, Top, new Vector2(-35, 530), new Vector2(620, 22), Color.White);
        ui._lvBarImage = bar.GetComponent<Image>();
        ui._lvBarImage!.Sprite = HudArt.HalfBar(620, 22, Palette.ExpBar);
        ui._lvBarImage.Type = ImageType.Filled;
        ui._expText = Label("ExpText", root, Top, new Vector2(-190, 530), new Vector2(300, 26), 21);
        ui._expText.Color = LevelInk; // dark ink reads on the light track and on the green fill alike
        ui._perSecText = Label("PerSecText", root, Top, new Vector2(95, 530), new Vector2(170, 32), 22);
        ui._freeAnimalNumText = Label("FreeAnimalNumText", root, Top, new Vector2(288, 530), new Vector2(90, 32), 24);
        ui._headerParts.AddRange([ui._coinText.GameObject, ui._heartText.GameObject, ui._diamondText.GameObject, ui._lvText.GameObject,
            bar.GameObject, ui._expText.GameObject, ui._perSecText.GameObject, ui._freeAnimalNumText.GameObject]);
    }

    private static void BuildTools(UIManager ui, RectTransform root)
    {
        var size = new Vector2(80, 72);
        ui._settingButton = MakeButton("SettingButton", root, TopRight, new Vector2(310, 430), size, Palette.Tool, "setting", null);
        ui._rankingButton = MakeButton("RankingButton", root, TopRight, new Vector2(310, 350), size, Palette.Tool, "ranking", null);
        ui._screenShotButton = MakeButton("ScreenShotButton", root, TopRight, new Vector2(310, 270), size, Palette.Tool, "screenshot", null);
    }

    // The farm, invention and animal buttons keep room above them: the wide tap form lifts them there.
    private static void BuildTapRow(UIManager ui, RectTransform root)
    {
        var size = new Vector2(112, 112);
        ui._baseFarmButton = MakeButton("BaseFarmButton", root, Bottom, new Vector2(-250, -440), size, Palette.Farm, "facility", "facility");
        ui._inventionButton = MakeButton("InventionButton", root, Bottom, new Vector2(255, -440), size, Palette.Lab, "invention", "invention");
        ui._animalButton = MakeButton("AnimalButton", root, Bottom, new Vector2(115, -440), size, Palette.Zoo, "animal", "stuffed_animal");
        ui._tapButton = MakeButton("TapButton", root, Bottom, new Vector2(-70, -455), new Vector2(149, 161), Palette.Tap, "fish", null);
        ui._tapButton.GetComponent<Image>()!.Sprite = HudAtlas.TapSmall;
        var tapImage = Box("TapImage", ui._tapButton.Transform, Centre, Vector2.Zero, new Vector2(130, 130), null);
        Picture(tapImage, HudArt.Icon("sparkle"));
        ui._tapImage = tapImage.GameObject;
        ui._scaleButton = MakeButton("ScaleButton", root, Bottom, new Vector2(-105, -353), new Vector2(60, 40), Palette.Tool, "swap", null);
        ui._scaleButton.GetComponent<Image>()!.Sprite = HudAtlas.TapSizeSmall;
    }

    private static void BuildMenuBar(UIManager ui, RectTransform root)
    {
        var size = new Vector2(140, 90);
        ui._feverButton = MakeButton("FeverButton", root, Bottom, new Vector2(-270, -590), size, Palette.Fever, "fever", "hud_fever");
        ui._dailyButton = MakeButton("DailyButton", root, Bottom, new Vector2(-90, -590), size, Palette.Daily, "daily", "hud_daily");
        ui._achievementButton = MakeButton("AchievementButton", root, Bottom, new Vector2(90, -590), size, Palette.Trophy, "achievement", "achievement_title");
        ui._shopButton = MakeButton("ShopButton", root, Bottom, new Vector2(270, -590), size, Palette.Shop, "shop", "shop");
        ui._dailyMissionBadge = Badge(ui._dailyButton, size);
        ui._achievementBadge = Badge(ui._achievementButton, size);
    }

    // Side buttons start parked off screen; the poll slides them into the column from below. The
    // column's corner sits so that its first slot (320 below it) comes right under the header.
    private static void BuildSideButtons(UIManager ui, RectTransform root)
    {
        var side = Box("InfoButtons", root, TopLeft, new Vector2(-360, 740), new Vector2(10, 10), null);
        GameObject SideButton(string name, string icon)
            => Hidden(MakeButton(name, side, Centre, new Vector2(50, -1500), new Vector2(86, 72), Palette.Side, icon, null));
        ui._adButton = SideButton("AdButton", "video");
        ui._discoverButton = SideButton("DiscoverButton", "discover");
        ui._lvupRewardButton = SideButton("LvupRewardButton", "lvup");
        ui._presentButton = SideButton("PresentButton", "present");
        ui._loginBonusButton = SideButton("LoginBonusButton", "login");
        ui._timeButton = SideButton("TimeButton", "time");
        ui._reviewButton = SideButton("ReviewButton", "review");
        ui._animalMailButton = SideButton("AnimalMailButton", "mail");
        ui._friendShipRewardButton = SideButton("FriendShipRewardButton", "friendship");
    }

    // The title fades in a little above the park's centre, clear of the header and the side
    // columns in windows of every shape; the scene's picture is the one every script without its own keeps.
    private static RectTransform TitleImage(RectTransform root)
    {
        var rect = Box("TitleImage", root, Centre, new Vector2(0, 120), new Vector2(TitlePictures.Width, TitlePictures.Height), null);
        var atlas = Player.Current.Resources.Load<SpriteAtlas>("SpriteAtlas");
        Picture(rect, atlas!.GetSprite(HudAtlas.Title)!);
        return rect;
    }

    private static GameObject Badge(GameObject button, Vector2 buttonSize)
    {
        var badge = Box("Badge", button.Transform, Centre, (buttonSize / 2f) - new Vector2(14, 14), new Vector2(30, 30), null);
        Picture(badge, HudArt.Icon("badge"));
        return badge.GameObject;
    }
}
