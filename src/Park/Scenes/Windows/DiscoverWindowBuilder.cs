/*
 * Builds the window that announces a new animal and gives DiscoverModal the parts it fills in. The
 * animal and type pictures start without a sprite and both star rows start hidden, so the window
 * shows no particular animal until the modal sets them. The side button comes from outside this
 * window and is only passed on to the modal.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI.Widgets;
using Park.Scenes.Windows.Art;
using Park.Scripts.Modals;
using Park.Scripts.UI.Hud.Art;
using static Park.Scenes.Windows.WindowParts;

namespace Park.Scenes.Windows;

/// <summary>Builds the discovery letter: the new animal's silhouette with its type and stars, three lines of text and the close button.</summary>
public static class DiscoverWindowBuilder
{
    public static DiscoverModal Build(Transform modalRoot, GameObject sideButton)
    {
        var window = Window<DiscoverModal>(modalRoot, "DiscoverModal", new Vector2(580f, 840f), out var shell);
        var frame = shell.Frame;
        window._titleText = shell.Title;
        window._discoverButton = sideButton;
        Picture("AnimalBgImage", frame, new Vector2(0f, 180f), new Vector2(280f, 280f), HudArt.Panel(280, 280, new Color(0.88f, 0.95f, 1f)));
        window._animalImage = Picture("AnimalImage", frame, new Vector2(0f, 180f), new Vector2(250f, 250f), null);
        window._typeImage = Picture("TypeImage", frame, new Vector2(170f, 290f), new Vector2(64f, 64f), null);
        // Both rows have the same centre, so only one should be visible at a time.
        window._star2 = Stars("Star2", frame, 2);
        window._star3 = Stars("Star3", frame, 3);
        window._detailText = Label("DetailText", frame, new Vector2(0f, 10f), new Vector2(520f, 70f), 28);
        window._detailText_1 = Label("DetailText_1", frame, new Vector2(0f, -60f), new Vector2(520f, 50f), 24, color: SoftInk);
        window._detailText_2 = Label("DetailText_2", frame, new Vector2(0f, -160f), new Vector2(520f, 130f), 22, color: SoftInk);
        var close = TextButton<Button>("CloseButton", frame, new Vector2(0f, -330f), new Vector2(260f, 84f), CancelFace, 30, out var label);
        close.OnClick.AddListener(window.OnClick);
        window._buttonText = label;
        return window;
    }

    // A row of stars at the picture's top-left corner, one mark for each rank.
    private static GameObject Stars(string name, Transform frame, int count)
    {
        var marks = UiParts.Box(name, frame, new Vector2(-120f, 298f), new Vector2(40f * count, 40f));
        for (var i = 0; i < count; i++)
        {
            // Centres the row for either count: two stars stand at x -19 and 19, three at -38, 0
            // and 38.
            Picture("Star", marks, new Vector2((i - ((count - 1) / 2f)) * 38f, 0f), new Vector2(38f, 38f), RewardIcons.Icon("star_on", 64));
        }

        // Hidden at first, so neither rank shows before the modal has picked one.
        marks.GameObject.SetActive(false);
        return marks.GameObject;
    }
}
