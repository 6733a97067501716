using System.Numerics;
using Engine.Core;
using Engine.Runtime;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Engine.UI.Widgets;
using Park.Scripts.UI.Hud.Art;

namespace Park.Scripts.UI.Hud;

/// <summary>
/// Builds the main scene's HUD under a 720 x 1280 canvas and wires its <see cref="UIManager"/>:
/// the header with the counters at the top, the side-button column on the left, the tool column
/// on the right, and the tap button with the menu rows at the bottom.
/// </summary>
public static partial class HudBuilder
{
    private static readonly Color HeaderColor = new(0.12f, 0.32f, 0.52f, 0.85f);
    private static readonly Color CounterBack = new(0f, 0.08f, 0.2f, 0.35f);
    private static readonly Color LevelInk = new(0.16f, 0.3f, 0.1f);

    public static UIManager Build(Transform canvas)
    {
        if (!Player.Current.Resources.Contains("UiPrefab/CoinImage"))
        {
            HudIcons.Register(Player.Current.Resources);
        }

        HudAtlas.Register(Player.Current.Resources);
        var root = Box("UICanvas", canvas, Vector2.Zero, new Vector2(720, 1280), null);
        root.GameObject.SetActive(false);
        var ui = root.GameObject.AddComponent<UIManager>();
        ui._uiCanvas = root.GameObject;

        BuildHeader(ui, root);
        BuildTools(ui, root);
        BuildTapRow(ui, root);
        BuildMenuBar(ui, root);
        BuildSideButtons(ui, root);

        ui._velmoraAdButton = Hidden(MakeButton("VelmoraAdButton", root, new Vector2(310, 190), new Vector2(80, 80), Palette.Tool, null, null));
        ui._titleImage = Hidden(Box("TitleImage", root, new Vector2(0, 200), new Vector2(500, 200), new Color(1, 1, 1, 0.9f)).GameObject);

        ui._scaleButton!.GetComponent<Button>()!.OnClick.AddListener(ui.ScaleOnClick);
        ui._rankingButton!.GetComponent<Button>()!.OnClick.AddListener(ui.ShowLeaderboardUI);
        root.GameObject.SetActive(true);
        return ui;
    }

    // Two rows: coins, hearts and diamonds; then income, level with its bar, and free walkers.
    // The decorations are children of the header background so they hide with it.
    private static void BuildHeader(UIManager ui, RectTransform root)
    {
        var headerAt = new Vector2(0, 570);
        var header = Box("HeaderBgImage", root, headerAt, new Vector2(740, 170), null);
        Picture(header, HudArt.Panel(740, 170, HeaderColor));
        ui._headerBgImage = header.GameObject;
        void Back(string name, Vector2 at, Vector2 size) => Picture(Box(name, header, at - headerAt, size, null), HudArt.Panel((int)size.X, (int)size.Y, CounterBack));
        void Icon(string name, string icon, Vector2 at, float size) => Picture(Box(name, header, at - headerAt, new Vector2(size), null), HudArt.Icon(icon));

        Back("CoinBack", new Vector2(-220, 598), new Vector2(250, 56));
        Back("HeartBack", new Vector2(20, 598), new Vector2(190, 56));
        Back("DiamondBack", new Vector2(240, 598), new Vector2(200, 56));
        Back("PerSecBack", new Vector2(-225, 530), new Vector2(240, 40));
        Back("ExpBack", new Vector2(80, 530), new Vector2(212, 26));
        Back("FreeAnimalBack", new Vector2(255, 530), new Vector2(120, 40));
        Icon("CoinIcon", "coin", new Vector2(-320, 598), 58);
        Icon("HeartIcon", "heart", new Vector2(-62, 598), 50);
        Icon("DiamondIcon", "diamond", new Vector2(165, 598), 50);
        Icon("PerSecIcon", "coin_rate", new Vector2(-322, 530), 38);
        Icon("LvIcon", "star", new Vector2(-58, 530), 64);
        Icon("FreeAnimalIcon", "paw", new Vector2(222, 530), 38);

        ui._coinCanvas = Box("CoinCanvas", root, new Vector2(-160, 610), new Vector2(10, 10), null).GameObject;
        ui._diamondCanvas = Box("DiamondCanvas", root, new Vector2(240, 610), new Vector2(10, 10), null).GameObject;
        ui._coinText = Label("CoinText", root, new Vector2(-200, 598), new Vector2(190, 44), 32);
        ui._perSecText = Label("PerSecText", root, new Vector2(-215, 530), new Vector2(170, 32), 22);
        ui._heartText = Label("HeartText", root, new Vector2(12, 598), new Vector2(100, 40), 28);
        ui._headerHeartButton = MakeButton("HeaderHeartButton", root, new Vector2(90, 598), new Vector2(42, 42), Palette.Plus, "plus", null);
        ui._diamondText = Label("DiamondText", root, new Vector2(235, 598), new Vector2(100, 40), 28);
        ui._headerDiamondButton = MakeButton("HeaderDiamondButton", root, new Vector2(313, 598), new Vector2(42, 42), Palette.Plus, "plus", null);

        // The level bar reads full at half its fill, so only its left half is the visible track.
        var bar = Box("LvBarImage", root, new Vector2(185, 530), new Vector2(420, 22), Color.White);
        ui._lvBarImage = bar.GetComponent<Image>();
        ui._lvBarImage!.Sprite = HudArt.HalfBar(420, 22, Palette.ExpBar);
        ui._lvBarImage.Type = ImageType.Filled;
        ui._lvText = Label("LvText", root, new Vector2(-58, 527), new Vector2(60, 30), 22);
        ui._lvText.Color = LevelInk;
        ui._expText = Label("ExpText", root, new Vector2(80, 530), new Vector2(200, 26), 18);
        ui._freeAnimalNumText = Label("FreeAnimalNumText", root, new Vector2(277, 530), new Vector2(70, 32), 24);
    }

    private static void BuildTools(UIManager ui, RectTransform root)
    {
        var size = new Vector2(80, 72);
        ui._settingButton = MakeButton("SettingButton", root, new Vector2(310, 430), size, Palette.Tool, "setting", null);
        ui._rankingButton = MakeButton("RankingButton", root, new Vector2(310, 350), size, Palette.Tool, "ranking", null);
        ui._screenShotButton = MakeButton("ScreenShotButton", root, new Vector2(310, 270), size, Palette.Tool, "screenshot", null);
    }

    // The farm, invention and animal buttons keep room above them: the wide tap form lifts them there.
    private static void BuildTapRow(UIManager ui, RectTransform root)
    {
        var size = new Vector2(112, 112);
        ui._baseFarmButton = MakeButton("BaseFarmButton", root, new Vector2(-250, -440), size, Palette.Farm, "facility", "facility");
        ui._inventionButton = MakeButton("InventionButton", root, new Vector2(255, -440), size, Palette.Lab, "invention", "invention");
        ui._animalButton = MakeButton("AnimalButton", root, new Vector2(115, -440), size, Palette.Zoo, "animal", "stuffed_animal");
        ui._tapButton = MakeButton("TapButton", root, new Vector2(-70, -455), new Vector2(149, 161), Palette.Tap, "fish", null);
        ui._tapButton.GetComponent<Image>()!.Sprite = HudAtlas.TapSmall;
        var tapImage = Box("TapImage", ui._tapButton.Transform, Vector2.Zero, new Vector2(130, 130), null);
        Picture(tapImage, HudArt.Icon("sparkle"));
        ui._tapImage = tapImage.GameObject;
        ui._scaleButton = MakeButton("ScaleButton", root, new Vector2(-105, -353), new Vector2(60, 40), Palette.Tool, "swap", null);
        ui._scaleButton.GetComponent<Image>()!.Sprite = HudAtlas.TapSizeSmall;
    }

    private static void BuildMenuBar(UIManager ui, RectTransform root)
    {
        var size = new Vector2(140, 90);
        ui._feverButton = MakeButton("FeverButton", root, new Vector2(-270, -590), size, Palette.Fever, "fever", "hud_fever");
        ui._dailyButton = MakeButton("DailyButton", root, new Vector2(-90, -590), size, Palette.Daily, "daily", "hud_daily");
        ui._achievementButton = MakeButton("AchievementButton", root, new Vector2(90, -590), size, Palette.Trophy, "achievement", "achievement_title");
        ui._shopButton = MakeButton("ShopButton", root, new Vector2(270, -590), size, Palette.Shop, "shop", "shop");
        ui._dailyMissionBadge = Badge(ui._dailyButton, size);
        ui._achievementBadge = Badge(ui._achievementButton, size);
    }

    // Side buttons start parked off screen; the poll slides them into the column from below.
    private static void BuildSideButtons(UIManager ui, RectTransform root)
    {
        var side = Box("InfoButtons", root, new Vector2(-360, 640), new Vector2(10, 10), null);
        GameObject SideButton(string name, string icon)
            => Hidden(MakeButton(name, side, new Vector2(50, -1500), new Vector2(86, 72), Palette.Side, icon, null));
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

    private static GameObject Badge(GameObject button, Vector2 buttonSize)
    {
        var badge = Box("Badge", button.Transform, (buttonSize / 2f) - new Vector2(14, 14), new Vector2(30, 30), null);
        Picture(badge, HudArt.Icon("badge"));
        return badge.GameObject;
    }
}
