using System.Numerics;
using Engine.Core;
using Engine.Runtime;
using Engine.UI.Canvases;
using Engine.UI.Graphics;
using Engine.UI.Layout;

namespace Engine.UI.Widgets;

/// <summary>A short message shown over all other UI for a while (real time), then hidden; it never takes input.</summary>
public static class Toast
{
    /// <summary>How long a message stays, in seconds.</summary>
    public const float DefaultSeconds = 2f;

    /// <summary>Drawn above every other canvas.</summary>
    public const int SortOrder = CanvasOrder.Toast;

    /// <summary>Shows <paramref name="text"/>, replacing a message still on screen.</summary>
    public static void Show(string text, float seconds = DefaultSeconds) => View().Show(text, seconds);

    /// <summary>The message on screen, or null when none is.</summary>
    public static string? CurrentText
    {
        get
        {
            var holder = Player.Current.Service(static _ => new Holder());
            return holder.View is { } v && v && v.GameObject.ActiveSelf ? v.Message : null;
        }
    }

    private static ToastView View()
    {
        var holder = Player.Current.Service(static _ => new Holder());
        if (holder.View is not { } view || !view)
        {
            holder.View = view = Build();
        }

        return view;
    }

    private static ToastView Build()
    {
        var canvasObject = new GameObject("Toast");
        var canvas = canvasObject.AddComponent<Canvas>();
        canvas.SortOrder = SortOrder;
        var scaler = canvasObject.AddComponent<CanvasScaler>();
        scaler.UiScaleMode = UiScaleMode.ScaleWithScreenSize;
        EngineObject.DontDestroyOnLoad(canvasObject);

        var panel = RectTransform.Create("Panel", canvas.Transform);
        panel.AnchorMin = panel.AnchorMax = new Vector2(0.5f, 0f);
        panel.AnchoredPosition = new Vector2(0f, 200f);
        panel.SizeDelta = new Vector2(600f, 80f);
        var back = panel.GameObject.AddComponent<Image>();
        back.Color = new Color(0f, 0f, 0f, 0.75f);
        back.RaycastTarget = false;

        var label = RectTransform.Create("Text", panel).GameObject.AddComponent<Text>();
        label.RectTransform.AnchorMin = Vector2.Zero;
        label.RectTransform.AnchorMax = Vector2.One;
        label.RectTransform.SizeDelta = new Vector2(-24f, 0f);
        label.Alignment = TextAnchor.MiddleCenter;
        label.RaycastTarget = false;

        var view = canvasObject.AddComponent<ToastView>();
        view.Setup(label, scaler);
        return view;
    }

    private sealed class Holder
    {
        public ToastView? View;
    }
}
