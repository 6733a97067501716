using System.Numerics;
using Engine.Core;
using Engine.Scenes;
using Park.Art.Pictures;
using Park.Scripts;
using Park.Scripts.DataBank;
using Park.Scripts.Services;

namespace Park.Scenes;

/// <summary>The splash: the services bootstrap after its first frame, the dawn picture, the start button, the age-rating badge and the loading dots.</summary>
public static class SplashSceneBuilder
{
    public const string StartLabelKey = "splash_start";
    public const string CadpaLabelKey = "splash_cadpa";

    private const int DotCount = 3;

    public static void Build(Scene scene)
    {
        // The publisher services start once the first frame is drawn, and their object stays for the run.
        new GameObject("ServicesLaunch").AddComponent<ServicesLaunch>();
        var manager = new GameObject("SplashManager").AddComponent<SplashManager>();
        var root = UiParts.Canvas().Transform;
        UiParts.Image(UiParts.Stretch("Background", root), StoryPictures.Cover);

        UiParts.Button("StartButton", root, new Vector2(0f, -330f), new Vector2(360f, 120f), Icons.Button,
            TextLookup.GetString(StartLabelKey), 40, manager.StartGame);
        var cadpa = UiParts.Button("CadpaButton", root, new Vector2(-290f, 550f), new Vector2(100f, 120f), Icons.Badge,
            null, 0, manager.OnClickCadpa);
        UiParts.Label("Caption", cadpa.Transform, new Vector2(0f, -80f), new Vector2(160f, 40f), TextLookup.GetString(CadpaLabelKey), 20);

        var dots = UiParts.Box("SplashPanel", root, new Vector2(0f, -460f), new Vector2(200f, 40f));
        var panel = dots.GameObject.AddComponent<SplashPanel>();
        for (var i = 0; i < DotCount; i++)
        {
            var image = UiParts.Image(UiParts.Box("Circle_" + i, dots, Vector2.Zero, new Vector2(20f, 20f)), Icons.Dot, new Color(1f, 1f, 1f, 0.9f));
            image.RaycastTarget = false;
            panel._circles.Add(image);
        }
    }
}
