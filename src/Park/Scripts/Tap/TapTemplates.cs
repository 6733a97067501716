using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Park.Art.Fishes;
using Park.Scripts.Flocks;

namespace Park.Scripts.Tap;

/// <summary>
/// The templates the ship button loads: a school member of each sea creature ("Fishes/" + model
/// name + "_Flock"), and the combo count "UIPrefab/HitText" with its label "Text". Each is built on
/// its first load.
/// </summary>
public static class TapTemplates
{
    public const string HitTextPath = "UIPrefab/HitText";

    private static readonly string[] Species = [FishModels.Fish, FishModels.MantaRay, FishModels.Shark, FishModels.Whale];

    public static string MemberPath(string modelName) => "Fishes/" + modelName + "_Flock";

    public static void Register(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        foreach (var name in Species)
        {
            registry.RegisterTemplate(MemberPath(name), () => Member(name));
        }

        registry.RegisterTemplate(HitTextPath, HitText);
    }

    private static GameObject Member(string modelName)
    {
        var member = FishModels.BuildMember(modelName);
        var child = member.AddComponent<FlockChildCustom>();
        child._model = member.Transform.GetChild(0).GameObject;
        child._modelName = modelName;
        return member;
    }

    // A big yellow count on a dark rounded back, so it reads over sea and sky alike.
    private static GameObject HitText()
    {
        var rect = RectTransform.Create("HitText");
        rect.SizeDelta = new Vector2(170, 100);
        var back = rect.GameObject.AddComponent<Image>();
        back.Sprite = UI.Hud.Art.HudArt.Panel(170, 100, new Color(0f, 0.1f, 0.25f, 0.5f));
        back.RaycastTarget = false;
        var label = RectTransform.Create("Text", rect);
        label.SizeDelta = rect.SizeDelta;
        var text = label.GameObject.AddComponent<Text>();
        text.FontSize = 72;
        text.Alignment = TextAnchor.MiddleCenter;
        text.Wrap = false;
        text.Color = new Color(1f, 0.88f, 0.2f);
        text.RaycastTarget = false;
        return rect.GameObject;
    }
}
