/*
 * Builds the opening scene by creating an OpeningManager first and then handing it each piece as
 * it is made, so the manager can later show, hide and fade them through its fields. The pieces are
 * siblings under one canvas, created from back to front, so the order of the calls decides what
 * covers what. Nearly all of them start inactive; at the start the background, the cover and the
 * tap area are on.
 */
using System.Numerics;
using Engine.Core;
using Engine.Scenes;
using Engine.UI.Graphics;
using Park.Art.Pictures;
using Park.Scripts;
using Park.Scripts.DataBank;

namespace Park.Scenes;

/// <summary>
/// The opening: story pictures over a night-blue ground, the text panel, the shaking last line,
/// the tap hints, the white flash line and the cover, with one invisible tap area over them all.
/// </summary>
public static class OpSceneBuilder
{
    private static readonly Color Ground = new(0.08f, 0.1f, 0.2f);

    public static void Build(Scene scene)
    {
        AudioParts.AddAudioManager();
        var manager = new GameObject("OpeningManager").AddComponent<OpeningManager>();
        manager._localize = TextLookup.Shipped;

        var root = UiParts.Canvas().Transform;
        UiParts.Image(UiParts.Stretch("Background", root), null, Ground);
        manager._opPanel_0 = Picture("OpPanel_0", root, StoryPictures.Lively, alpha: 1f);
        // With alpha 0 this picture stays unseen even once it is activated, until its alpha is
        // raised; the other two are opaque as soon as they are active.
        manager._opPanel_1 = Picture("OpPanel_1", root, StoryPictures.Quiet, alpha: 0f);
        manager._opPanel_2 = Picture("OpPanel_2", root, StoryPictures.Letter, alpha: 1f);

        var textPanel = UiParts.Box("OpTextPanel", root, new Vector2(0f, -400f), new Vector2(680f, 260f));
        UiParts.Image(textPanel, null, new Color(0f, 0f, 0f, 0.55f));
        manager._text = UiParts.Label("Text", textPanel, Vector2.Zero, new Vector2(620f, 220f), "", 34);
        manager._opTextPanel = textPanel.GameObject;
        textPanel.GameObject.SetActive(false);

        manager._text_1 = UiParts.Label("Text_1", root, Vector2.Zero, new Vector2(640f, 120f), "", 52);
        manager._text_1.GameObject.SetActive(false);

        // Both hints share this box: switching the box shows or hides them together, while their
        // own active flags choose which one appears, at first TapImage_0.
        var tap = UiParts.Box("TapImage", root, new Vector2(0f, -580f), new Vector2(96f, 96f));
        manager._tapImage_0 = Hint("TapImage_0", tap, Icons.TapHint, new Vector2(96f, 96f));
        manager._tapImage_1 = Hint("TapImage_1", tap, Icons.NextArrow, new Vector2(56f, 56f));
        manager._tapImage_1.SetActive(false);
        manager._tapImage = tap.GameObject;
        tap.GameObject.SetActive(false);

        // A thin line across the screen; the finish stretches it tall.
        var white = UiParts.Box("WhiteImage", root, Vector2.Zero, new Vector2(UiParts.ReferenceSize.X + 200f, 8f));
        // The box is 720 + 200 = 920 wide, so it overhangs the reference layout by 100 on each
        // side.
        UiParts.Image(white, null, Color.White);
        manager._whiteImage = white.GameObject;
        white.GameObject.SetActive(false);

        manager._splashPanel = Picture("Cover", root, StoryPictures.Cover, alpha: 1f);
        // Picture returns its object inactive, so the cover has to be switched on again here to
        // hide the scene as it opens.
        manager._splashPanel.SetActive(true);

        UiParts.TapArea("TapArea", root, manager.AddOpNum);
    }

    private static GameObject Picture(string name, Transform root, Sprite sprite, float alpha)
    {
        var rect = UiParts.Stretch(name, root);
        UiParts.Image(rect, sprite, Color.White.WithAlpha(alpha));
        rect.GameObject.SetActive(false);
        return rect.GameObject;
    }

    private static GameObject Hint(string name, Transform parent, Sprite sprite, Vector2 size)
    {
        var image = UiParts.Image(UiParts.Box(name, parent, Vector2.Zero, size), sprite);
        image.RaycastTarget = false;
        return image.GameObject;
    }
}
