using System.Numerics;
using Engine.Core;
using Engine.InputSystem;
using Engine.UI.Layout;

namespace Engine.UI.Canvases;

/// <summary>
/// A screen-space surface for UI. A root canvas (one with no canvas above it) covers the window:
/// its size is the window divided by its scale factor and its local scale is that factor, so its
/// rectangles are laid out in reference units and land in window pixels. A nested canvas with
/// <see cref="OverrideSorting"/> draws in its own place in the sort order.
/// </summary>
public sealed class Canvas : Behaviour
{
    private int _sortOrder;

    /// <summary>Canvases draw in ascending sort order; ties keep the order in which they were enabled.</summary>
    public int SortOrder
    {
        get => _sortOrder;
        set => _sortOrder = value;
    }

    /// <summary>For a nested canvas: draw in its own sort order instead of within its parent canvas.</summary>
    public bool OverrideSorting { get; set; }

    public bool IsRootCanvas => Transform.Parent?.GameObject.GetComponentInParent<Canvas>() is null;

    public Canvas RootCanvas
    {
        get
        {
            var root = this;
            for (var t = Transform.Parent; t is not null; t = t.Parent)
            {
                root = t.GameObject.GetComponent<Canvas>() ?? root;
            }

            return root;
        }
    }

    /// <summary>Window pixels per reference unit, from the root canvas's scaler (1 without one).</summary>
    public float ScaleFactor
    {
        get
        {
            var root = RootCanvas;
            var scaler = root.GameObject.GetComponent<CanvasScaler>();
            return scaler is null ? 1f : scaler.ComputeScaleFactor(Screen.Width, Screen.Height);
        }
    }

    /// <summary>Whether this canvas starts its own draw layer.</summary>
    internal bool IsLayer => IsRootCanvas || OverrideSorting;

    public RectTransform RectTransform => (RectTransform)Transform;

    protected internal override void Awake()
    {
        if (Transform is not Layout.RectTransform)
        {
            GameObject.AddComponent<RectTransform>();
        }
    }

    protected internal override void OnEnable()
    {
        UiSystem.Current.Register(this);
        Screen.State.Changed += Apply;
        Apply();
    }

    protected internal override void OnDisable()
    {
        UiSystem.Current.Unregister(this);
        Screen.State.Changed -= Apply;
    }

    /// <summary>Fits a root canvas to the window at the current scale factor; nested canvases follow their parents.</summary>
    public void Apply()
    {
        if (!IsRootCanvas || Transform is not RectTransform rect)
        {
            return;
        }

        var k = ScaleFactor;
        var w = Screen.Width;
        var h = Screen.Height;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = new Vector2(w / k, h / k);
        rect.LocalScale = new Vector3(k, k, 1f);
        rect.LocalRotation = Quaternion.Identity;
        rect.Position = new Vector3(w / 2f, h / 2f, 0f);
    }
}
