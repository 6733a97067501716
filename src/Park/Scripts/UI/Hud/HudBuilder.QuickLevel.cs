using System.Numerics;
using Engine.Core;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Park.Scripts.Tap;
using Park.Scripts.UI.Behaviours;
using Park.Scripts.UI.Hud.Art;

namespace Park.Scripts.UI.Hud;

public static partial class HudBuilder
{
    /// <summary>Where the quick level-up card sits over the farm button, and its size.</summary>
    public const float QuickLevelLift = 176f;

    public static readonly Vector2 QuickLevelSize = new(440, 104);

    private static readonly Color CardColor = new(1f, 0.97f, 0.88f, 0.96f);
    private static readonly Color LevelUpFace = new(0.45f, 0.82f, 0.35f);
    private static readonly Color GainInk = new(0.15f, 0.5f, 0.12f);
    private static readonly Color LinkInk = new(0.15f, 0.4f, 0.75f);

    /// <summary>
    /// Builds the quick level-up: a card over the farm button, kept in the middle of the canvas
    /// whichever form the tap button has, with the cheapest facility, what its next level adds and
    /// the level-up button; and the farm button's two badges (something to build, something to grade
    /// up). The card is the farm button's child, so it shows and hides with it, and a press on the
    /// card outside its level-up button opens the facility window as the farm button does.
    /// </summary>
    public static BaseFacilityButton BuildQuickLevel(UIManager ui)
    {
        ArgumentNullException.ThrowIfNull(ui);
        var farm = (RectTransform)ui._baseFarmButton!.Transform;
        var farmSize = farm.SizeDelta;
        var card = Box("QuickLevel", farm, Centre, new Vector2(0, QuickLevelLift), QuickLevelSize, null);
        card.GameObject.SetActive(false);
        var back = Picture(card, HudArt.Panel((int)QuickLevelSize.X, (int)QuickLevelSize.Y, CardColor));
        back.RaycastTarget = true;
        card.GameObject.AddComponent<KeepCentred>();
        var quick = card.GameObject.AddComponent<BaseFacilityButton>();

        var image = Box("FacilityImage", card, Centre, new Vector2(-170, 10), new Vector2(68, 68), Color.White);
        quick._facilityImage = image.GameObject;
        quick._seeMoreText = CardLabel("SeeMoreText", card, new Vector2(-170, -36), new Vector2(100, 24), 19, LinkInk);
        quick._nameText = CardLabel("NameText", card, new Vector2(-12, 30), new Vector2(210, 28), 22, CaptionInk);
        quick._lvText = CardLabel("LvText", card, new Vector2(-12, 3), new Vector2(210, 26), 21, CaptionInk);
        quick._coinUpText = CardLabel("CoinUpText", card, new Vector2(-62, -28), new Vector2(104, 24), 18, CaptionInk);
        quick._coinUpText.Alignment = TextAnchor.MiddleRight;
        quick._numText = CardLabel("NumText", card, new Vector2(46, -28), new Vector2(104, 26), 21, GainInk);
        quick._numText.Alignment = TextAnchor.MiddleLeft;

        var lvup = Box("LvupButton", card, Centre, new Vector2(155, 0), new Vector2(120, 84), Color.White);
        var face = lvup.GetComponent<Image>()!;
        face.Sprite = HudArt.Face(120, 84, LevelUpFace);
        face.RaycastTarget = true;
        var button = lvup.GameObject.AddComponent<ButtonExtention>();
        button.TargetGraphic = face;
        Picture(Box("Icon", lvup, Centre, new Vector2(0, 14), new Vector2(40, 40), null), HudArt.Icon("lvup"));
        quick._priceText = CardLabel("PriceText", lvup, new Vector2(0, -22), new Vector2(112, 28), 21, Color.White);
        quick._lvupButton = lvup.GameObject;

        quick._newLvImage = CornerMark("NewLvImage", farm, (farmSize / 2f) - new Vector2(14, 14), "badge");
        quick._newGradeImage = CornerMark("NewGradeImage", farm, new Vector2(-farmSize.X / 2f + 16, farmSize.Y / 2f - 16), "heart");
        card.GameObject.SetActive(true);
        return quick;
    }

    private static Text CardLabel(string name, Transform parent, Vector2 position, Vector2 size, int fontSize, Color color)
    {
        var text = Label(name, parent, Centre, position, size, fontSize);
        text.Color = color;
        return text;
    }

    private static GameObject CornerMark(string name, Transform parent, Vector2 position, string icon)
    {
        var badge = Box(name, parent, Centre, position, new Vector2(30, 30), null);
        Picture(badge, HudArt.Icon(icon));
        badge.GameObject.SetActive(false);
        return badge.GameObject;
    }
}
