using System.Numerics;
using Engine.Core;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Engine.UI.Widgets;
using Park.Scripts.DevTools;
using Park.Scripts.Modals;
using static Park.Scenes.Windows.WindowParts;

namespace Park.Scenes.Windows;

/// <summary>
/// Builds what developer mode adds: the developer window (currencies, tickets, experience,
/// friendship, the daily pickup) with its page of tools (walkers, island grades, photographs of the
/// species), and the frame counter in the screen's corner. Developers read English, so the
/// labels are not in the text table.
/// </summary>
public static class DeveloperWindowBuilder
{
    private static readonly Vector2 ButtonSize = new(270f, 70f);

    public static CheatModal Build(Transform modalRoot, SettingModal setting)
    {
        var window = Window<CheatModal>(modalRoot, "CheatModal", new Vector2(640f, 900f), out var shell);
        shell.Title.Value = "Developer";
        var frame = shell.Frame;
        window._setting = setting;
        (window._coinButton, _) = Row(frame, 0, ("Coin +10", window.AddCoin), ("Coin x10^19", window.AddCoin2));
        (window._heartButton, _) = Row(frame, 1, ("Heart +100", window.AddHeart), ("Heart x10^19", window.AddHeart2));
        (window._diamondButton, _) = Row(frame, 2, ("Diamond +1000", window.AddDiamond), ("Skip ticket +1", window.AddSkipTicket));
        Row(frame, 3, ("Exp +1", window.AddExp), ("Friendship +1", window.AddFriendShipPoint));
        var page = UiParts.Box("Tools", frame, new Vector2(0f, -280f), new Vector2(600f, 200f));
        page.GameObject.SetActive(false);
        Row(frame, 4, ("Pickup reset", window.PickupReset), ("Tools", () => page.GameObject.SetActive(!page.GameObject.ActiveSelf)));
        BuildTools(window, page);
        return window;
    }

    /// <summary>The frame counter, over everything in the top left corner of <paramref name="canvas"/>.</summary>
    public static void AddFpsDisplay(Transform canvas)
    {
        var label = UiParts.Label("FpsDisplay", canvas, Vector2.Zero, new Vector2(160f, 30f), string.Empty, 20, Color.White);
        var rect = label.RectTransform;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0f, 1f);
        rect.AnchoredPosition = new Vector2(8f, -4f);
        label.Alignment = TextAnchor.MiddleLeft;
        label.GameObject.AddComponent<FpsDisplay>()._fpsText = label;
    }

    // The tools sit on a page of their own that the "Tools" button shows; the walkers' tool lets its
    // first ten animals walk a second after the page first shows, as its test scene did.
    private static void BuildTools(CheatModal window, Transform page)
    {
        var walkers = FaceButton<Button>("WalkersButton", page, new Vector2(-150f, 50f), ButtonSize, PlainFace);
        Label("Caption", walkers.Transform, new Vector2(-40f, 3f), new Vector2(170f, 50f), 22).Value = "Walkers";
        var num = walkers.GameObject.AddComponent<NumButton>();
        num._text = Label("Count", walkers.Transform, new Vector2(85f, 3f), new Vector2(70f, 50f), 24);
        num._text.Value = num._count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        walkers.OnClick.AddListener(num.OnClick);

        var island = TextButton<Button>("IslandButton", page, new Vector2(150f, 50f), ButtonSize, PlainFace, 22, out var grade);
        grade.Value = "Island grade up";
        var grades = island.GameObject.AddComponent<SampleButton>();
        grades._text = grade;
        island.OnClick.AddListener(grades.OnClickIslandLvup);

        var photo = TextButton<Button>("PhotoButton", page, new Vector2(0f, -40f), ButtonSize, PlainFace, 22, out var photoText);
        photoText.Value = "Photograph animals";
        photo.OnClick.AddListener(() =>
        {
            window.Close(false);
            AnimalPhotoStage.Open();
        });
    }

    private static (GameObject Left, GameObject Right) Row(Transform frame, int row, (string Label, Action Click) left, (string Label, Action Click) right)
    {
        var y = 330f - (row * 90f);
        var first = TextButton<Button>(Name(left.Label), frame, new Vector2(-150f, y), ButtonSize, PlainFace, 22, out var leftText);
        leftText.Value = left.Label;
        first.OnClick.AddListener(left.Click);
        var second = TextButton<Button>(Name(right.Label), frame, new Vector2(150f, y), ButtonSize, PlainFace, 22, out var rightText);
        rightText.Value = right.Label;
        second.OnClick.AddListener(right.Click);
        return (first.GameObject, second.GameObject);
    }

    private static string Name(string label) => new string(label.Where(char.IsLetter).ToArray()) + "Button";
}
