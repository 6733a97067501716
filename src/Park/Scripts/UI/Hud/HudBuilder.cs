using System.Numerics;
using Engine;
using Engine.UI;

namespace Park;

/// <summary>Builds the main scene's HUD under a 720 x 1280 canvas and wires its <see cref="UIManager"/>.</summary>
public static class HudBuilder
{
    private static readonly Color Panel = new(0.1f, 0.2f, 0.3f, 0.75f);
    private static readonly Color ButtonColor = new(0.95f, 0.75f, 0.3f);

    public static UIManager Build(Transform canvas)
    {
        if (!Player.Current.Resources.Contains("UiPrefab/CoinImage"))
        {
            HudIcons.Register(Player.Current.Resources);
        }

        var root = Box("UICanvas", canvas, Vector2.Zero, new Vector2(720, 1280), null);
        root.GameObject.SetActive(false);
        var ui = root.GameObject.AddComponent<UIManager>();
        ui._uiCanvas = root.GameObject;

        var header = Box("HeaderBgImage", root, new Vector2(0, 590), new Vector2(720, 100), Panel);
        ui._headerBgImage = header.GameObject;
        ui._coinCanvas = Box("CoinCanvas", root, new Vector2(-160, 610), new Vector2(10, 10), null).GameObject;
        ui._diamondCanvas = Box("DiamondCanvas", root, new Vector2(240, 610), new Vector2(10, 10), null).GameObject;
        ui._coinText = Label("CoinText", root, new Vector2(-200, 610), 30);
        ui._perSecText = Label("PerSecText", root, new Vector2(-200, 570), 22);
        ui._heartText = Label("HeartText", root, new Vector2(50, 610), 30);
        ui._headerHeartButton = MakeButton("HeaderHeartButton", root, new Vector2(130, 610), new Vector2(48, 48), "+");
        ui._diamondText = Label("DiamondText", root, new Vector2(240, 610), 30);
        ui._headerDiamondButton = MakeButton("HeaderDiamondButton", root, new Vector2(320, 610), new Vector2(48, 48), "+");
        var bar = Box("LvBarImage", root, new Vector2(-200, 520), new Vector2(300, 24), new Color(0.4f, 0.9f, 0.4f));
        ui._lvBarImage = bar.GetComponent<Image>();
        ui._lvBarImage!.Type = ImageType.Filled;
        ui._lvText = Label("LvText", root, new Vector2(-320, 520), 28);
        ui._expText = Label("ExpText", root, new Vector2(-200, 520), 20);
        ui._freeAnimalNumText = Label("FreeAnimalNumText", root, new Vector2(100, 520), 24);

        ui._settingButton = MakeButton("SettingButton", root, new Vector2(300, 520), new Vector2(80, 60), "⚙");
        ui._rankingButton = MakeButton("RankingButton", root, new Vector2(300, 450), new Vector2(80, 60), "★");
        ui._screenShotButton = MakeButton("ScreenShotButton", root, new Vector2(300, 380), new Vector2(80, 60), "□");
        ui._dailyButton = MakeButton("DailyButton", root, new Vector2(-300, -560), new Vector2(110, 90), "daily");
        ui._achievementButton = MakeButton("AchievementButton", root, new Vector2(-180, -560), new Vector2(110, 90), "trophy");
        ui._shopButton = MakeButton("ShopButton", root, new Vector2(300, -560), new Vector2(110, 90), "shop");
        ui._dailyMissionBadge = Box("Badge", ui._dailyButton.Transform, new Vector2(45, 35), new Vector2(24, 24), Color.Red).GameObject;
        ui._achievementBadge = Box("Badge", ui._achievementButton.Transform, new Vector2(45, 35), new Vector2(24, 24), Color.Red).GameObject;

        ui._baseFarmButton = MakeButton("BaseFarmButton", root, new Vector2(-230, -430), new Vector2(120, 100), "farm");
        ui._inventionButton = MakeButton("InventionButton", root, new Vector2(230, -430), new Vector2(120, 100), "lab");
        ui._animalButton = MakeButton("AnimalButton", root, new Vector2(100, -430), new Vector2(120, 100), "zoo");
        ui._tapButton = MakeButton("TapButton", root, new Vector2(-60, -430), new Vector2(149, 161), "TAP");
        ui._tapImage = Box("TapImage", ui._tapButton.Transform, Vector2.Zero, new Vector2(60, 60), new Color(1, 1, 1, 0.4f)).GameObject;
        ui._scaleButton = MakeButton("ScaleButton", root, new Vector2(-60, -330), new Vector2(60, 40), "↔");
        ui._feverButton = MakeButton("FeverButton", root, new Vector2(-300, -430), new Vector2(100, 100), "fever");

        // Side buttons start parked off screen; the poll slides them in from below.
        var side = Box("InfoButtons", root, new Vector2(-360, 640), new Vector2(10, 10), null);
        GameObject SideButton(string name) => Hidden(MakeButton(name, side, new Vector2(50, -1500), new Vector2(90, 70), name[..2]));
        ui._adButton = SideButton("AdButton");
        ui._discoverButton = SideButton("DiscoverButton");
        ui._lvupRewardButton = SideButton("LvupRewardButton");
        ui._presentButton = SideButton("PresentButton");
        ui._loginBonusButton = SideButton("LoginBonusButton");
        ui._timeButton = SideButton("TimeButton");
        ui._reviewButton = SideButton("ReviewButton");
        ui._animalMailButton = SideButton("AnimalMailButton");
        ui._friendShipRewardButton = SideButton("FriendShipRewardButton");

        ui._velmoraAdButton = Hidden(MakeButton("VelmoraAdButton", root, new Vector2(300, 300), new Vector2(70, 70), "ad"));
        ui._titleImage = Hidden(Box("TitleImage", root, new Vector2(0, 200), new Vector2(500, 200), new Color(1, 1, 1, 0.9f)).GameObject);

        ui._scaleButton.GetComponent<Button>()!.OnClick.AddListener(ui.ScaleOnClick);
        ui._rankingButton.GetComponent<Button>()!.OnClick.AddListener(ui.ShowLeaderboardUI);
        root.GameObject.SetActive(true);
        return ui;
    }

    private static GameObject Hidden(GameObject go)
    {
        go.SetActive(false);
        return go;
    }

    private static RectTransform Box(string name, Transform parent, Vector2 position, Vector2 size, Color? color)
    {
        var rect = RectTransform.Create(name, parent);
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        if (color is { } c)
        {
            var image = rect.GameObject.AddComponent<Image>();
            image.Color = c;
            image.RaycastTarget = false;
        }

        return rect;
    }

    private static Text Label(string name, Transform parent, Vector2 position, int fontSize)
    {
        var text = Box(name, parent, position, new Vector2(220, fontSize + 10), null).GameObject.AddComponent<Text>();
        text.FontSize = fontSize;
        text.Alignment = TextAnchor.MiddleCenter;
        text.Wrap = false;
        return text;
    }

    private static GameObject MakeButton(string name, Transform parent, Vector2 position, Vector2 size, string caption)
    {
        var rect = Box(name, parent, position, size, ButtonColor);
        rect.GetComponent<Image>()!.RaycastTarget = true;
        rect.GameObject.AddComponent<Button>();
        var label = Label("Text", rect, Vector2.Zero, 20);
        label.Value = caption;
        label.RaycastTarget = false;
        return rect.GameObject;
    }
}
