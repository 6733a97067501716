using Engine.Assets;
using Engine.Core;
using Engine.Diagnostics;
using Engine.InputSystem;
using Engine.Runtime;
using Engine.UI.Canvases;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Engine.UI.Widgets;

namespace com.norlix.svaddiction.view;

/// <summary>
/// The root of the kit's own canvas, made from the resource "AAKCanvas" on first use and kept across
/// scene loads: the containers of dialogs, alerts and toasts, the shadow behind the dialogs, the
/// progress overlay, the count-down pop-up and the count-down label.
/// </summary>
public sealed partial class AAKRoot : Behaviour
{
    public const string CanvasResource = "AAKCanvas";

    /// <summary>The layout size of the kit's views in a tall window; a wide window uses it turned.</summary>
    public static readonly System.Numerics.Vector2 PortraitSize = new(720f, 1280f);

    public RectTransform? m_ShadowLayer;
    public RectTransform? m_ProgressWaitLayer;
    public RectTransform? m_LayerDialogView;
    public RectTransform? m_LayerAlertView;
    public RectTransform? m_LayerToastView;
    public LimitTipDialog? m_LimitTipDialogPrefab;
    public RealNameDialog? m_DialogRealNamePrefab;
    public AlertDialog? m_AlertDialogPrefab;
    public ToastView? m_ToastViewPrefab;
    public PopCountTimeTipView? m_PopCountTimeTipView;
    public Text? m_LabelCountDown;

    public RectTransform? LayerDialogView => m_LayerDialogView;

    public LimitTipDialog? LimitTipDialogPrefab => m_LimitTipDialogPrefab;

    public RealNameDialog? DialogRealNamePrefab => m_DialogRealNamePrefab;

    /// <summary>The live root, or none; for callers that only tidy up and must not create the canvas.</summary>
    internal static AAKRoot? Existing => KitState.Current.Root is { } root && root ? root : null;

    private static AAKRoot? m_Instance
    {
        get => KitState.Current.Root;
        set => KitState.Current.Root = value;
    }

    /// <summary>The root: the one in the loaded scenes, or a new canvas made from its resource.</summary>
    public static AAKRoot GetInstance()
    {
        if (m_Instance == null)
        {
            var found = FindObjectOfType<AAKRoot>();
            if (found != null)
            {
                DontDestroyOnLoad(found.GameObject);
                m_Instance = found;
            }
            else
            {
                AAKCanvasLayout.EnsureRegistered(Player.Current.Resources);
                var canvas = Instantiate(Engine.Assets.Resources.Load<GameObject>(CanvasResource)
                                         ?? throw new InvalidOperationException($"The resource {CanvasResource} is missing."));
                canvas.Name = CanvasResource;
                m_Instance = canvas.GetComponent<AAKRoot>();
            }
        }

        return m_Instance!;
    }

    public static void showToast(string text) => GetInstance().showToastView(text);

    /// <summary>The remaining-time label: hidden for 0 or less, seconds up to 120, whole minutes from 121.</summary>
    public static void updateCountDownTips(int secondsLeft)
    {
        Log.Debug("updateCountDownTips:" + secondsLeft);
        var label = GetInstance().m_LabelCountDown;
        if (label is null)
        {
            return;
        }

        if (secondsLeft <= 0)
        {
            label.GameObject.SetActive(false);
            return;
        }

        label.GameObject.SetActive(true);
        label.Value = "距防沉迷下线还剩:" + (secondsLeft <= 120 ? secondsLeft + "秒" : (secondsLeft / 60) + "分钟");
    }

    protected override void Awake()
    {
        DontDestroyOnLoad(GameObject);
        ShadowOff();
        m_PopCountTimeTipView?.GameObject.SetActive(false);
    }

    /// <summary>Keeps the views readable in a wide window by laying them out on the turned size there.</summary>
    protected override void Update()
    {
        if (GetComponent<CanvasScaler>() is { } scaler)
        {
            scaler.ReferenceResolution = Screen.IsPortrait ? PortraitSize : new System.Numerics.Vector2(PortraitSize.Y, PortraitSize.X);
        }
    }

    /// <summary>Destroys the whole kit canvas at once; the next use makes it again.</summary>
    public void ByeBye()
    {
        if (ReferenceEquals(m_Instance, this))
        {
            m_Instance = null;
        }

        DestroyImmediate(GameObject);
    }
}
