using System.Collections;
using Engine.Animations;
using Engine.Assets;
using Engine.Core;
using Engine.Diagnostics;
using Engine.InputSystem;
using Engine.Platform.Links;
using Engine.Runtime;
using Engine.Scheduling;
using Engine.UI.Canvases;
using Engine.UI.Widgets;

namespace com.norlix.stelvane.webview;

/// <summary>
/// The publisher's promotion panel: loads the promotion list for this application, shows one
/// picture button per item and opens the item's link on a tap. It starts invisible and not
/// closable, shows itself once the list has arrived, and closes itself when the list cannot be had.
/// </summary>
public sealed partial class SimpleWebview : Behaviour
{
    /// <summary>The list format version sent to the service.</summary>
    public const int CurrentVersionCode = 2;

    /// <summary>The setting that holds the promotion service's address (scheme, host and port).</summary>
    public const string ServiceSetting = "promotion.serviceUrl";

    public const string HolderName = "SVWebviewInformation";
    public const string TemplatePath = "SVWebview/WebviewPanel";

    public string Url = string.Empty;
    public Button CloseButton = null!;
    public Canvas WebviewCanvas = null!;
    public GameObject? WebviewCamera;
    public GViewButton ItemSample = null!;
    public GameObject ItemContents = null!;

    public bool isClickable;
    public bool isClicked;
    public Action? onCloseEvent;
    public List<GViewButton> viewButtons = new();

    /// <summary>Opens the panel for this application's list at the promotion service; without a service set, nothing shows.</summary>
    public static void ShowWebviewInformation(string packageName, string channelName, RuntimePlatform platform, Action onClose)
    {
        var service = Player.Current.Settings.Find(ServiceSetting);
        if (string.IsNullOrWhiteSpace(service))
        {
            Log.Info("[SimpleWebview] No promotion service is set; the panel stays hidden.");
            onClose?.Invoke();
            return;
        }

        var p = platform == RuntimePlatform.IPhone ? "ios" : "android";
        var query = string.Format(
            System.Globalization.CultureInfo.InvariantCulture,
            "p={0}&b={1}&f=json&v={2}&c={3}",
            p,
            Uri.EscapeDataString(packageName ?? string.Empty),
            CurrentVersionCode,
            Uri.EscapeDataString(channelName ?? string.Empty));
        ShowWebviewInformation(service.TrimEnd('/') + "/ads/?" + query, onClose);
    }

    /// <summary>Opens the panel for the list at <paramref name="url"/>; with the switch <c>ShowBriscaAd</c> off only runs <paramref name="onClose"/>.</summary>
    public static void ShowWebviewInformation(string url, Action onClose)
    {
        if (!SVCoreUtils.GetGameConf().ShowBriscaAd)
        {
            onClose?.Invoke();
            return;
        }

        WebviewTemplates.Register(Player.Current.Resources);
        var holder = new GameObject(HolderName);
        DontDestroyOnLoad(holder);
        var landscape = IsLandscape();
        var template = Resources.Load<GameObject>(TemplatePath + (landscape ? "_landscape" : "_portrait"))!;
        var panel = Instantiate(template, holder.Transform).GetComponent<SimpleWebview>()!;
        panel.SetOnCloseListener(onClose);
        panel.ShowWebview(url, landscape);
    }

    /// <summary>A developer entry: the panel for a fixed test list at the promotion service.</summary>
    public static void TestWebviewInformation()
    {
        var service = Player.Current.Settings.Find(ServiceSetting);
        if (string.IsNullOrWhiteSpace(service))
        {
            Log.Info("[SimpleWebview] No promotion service is set; the panel stays hidden.");
            return;
        }

        ShowWebviewInformation(service.TrimEnd('/') + "/ads/?p=ios&b=com.android.test&f=json&v=2&c=tovrel", () => { });
    }

    public static bool IsLandscape() => Screen.Width > Screen.Height;

    public static string GetRuntimePlatform() => Application.Platform == RuntimePlatform.Android ? "android" : "ios";

    /// <summary>
    /// Opens a link from the promotion list in the desktop's browser: only http and https addresses,
    /// handed over as one argument and never through a shell; anything else is refused with a log line.
    /// </summary>
    public static void openHPLink(string url)
    {
        if (!LinkOpening.Of(Player.Current).OpenWebPage(url))
        {
            Log.Error("[SimpleWebview] openHPLink: call method error.");
        }
    }

    public void SetOnCloseListener(Action closeEvent) => onCloseEvent = closeEvent;

    public void OnLocalize()
    {
    }

    protected override void Awake()
    {
        CloseButton.OnClick.AddListener(OnCloseButton_Clicked);
        Group.Alpha = 0f;
    }

    private CanvasGroup Group => WebviewCanvas.GetComponent<CanvasGroup>()!;

    /// <summary>Does something only once the panel may close, and only once.</summary>
    public void OnCloseButton_Clicked()
    {
        if (!isClickable || isClicked)
        {
            return;
        }

        isClicked = true;
        onCloseEvent?.Invoke();
        isClickable = false;
        GameObject.SetActive(false);
        Destroy(GameObject);
    }

    /// <summary>Loads the list at <paramref name="pUrl"/> into the panel.</summary>
    public void ShowWebview(string pUrl, bool isLandScape)
    {
        RemoveChildren();
        if (!Application.IsNetworkReachable)
        {
            Log.Error("The network is not reachable: " + pUrl + " skip loading");
            isClickable = true;
            OnCloseButton_Clicked();
            return;
        }

        TryReachUrl(pUrl, () => OnLoaded(pUrl), () => OnLoadFailed(pUrl));
    }

    public void TryReachUrl(string url, Action onSuccess, Action onFail)
        => BriscaAdAdc.HTTPReqJson(url, text => tryParseData(text, onSuccess, onFail), _ => onFail());

    /// <summary>Builds one hidden button per listed item and starts its picture; an empty or broken list is a load failure.</summary>
    public void tryParseData(string msg, Action onSuccess, Action onFail)
    {
        if (!this)
        {
            return;
        }

        try
        {
            var info = BriscaAdMsgParser.ParseJson(msg);
            if (info.Items.Count == 0)
            {
                onFail();
                return;
            }

            foreach (var item in info.Items)
            {
                var button = Instantiate(ItemSample.GameObject, ItemContents.Transform).GetComponent<GViewButton>()!;
                button.GameObject.Name = "[WebBtn]" + item.Link;
                button.GameObject.SetActive(false);
                button.HttpFetch(item);
                viewButtons.Add(button);
            }
        }
        catch (Exception e) when (e is System.Text.Json.JsonException or InvalidDataException or NotSupportedException)
        {
            Log.Error(e.Message);
            onFail();
            return;
        }

        onSuccess();
    }

    public void RemoveChildren()
    {
        viewButtons.Clear();
        foreach (var child in ItemContents.Transform.Children.ToList())
        {
            Destroy(child.GameObject);
        }
    }

    private void OnLoaded(string url)
    {
        isClickable = false;
        Url = url;
        Group.Alpha = 0f;
        WebviewCanvas.GetComponent<Animator>()!.SetBool("createDialog", true);
        StartCoroutine(EnableClicks());
    }

    private void OnLoadFailed(string url)
    {
        if (!this)
        {
            return;
        }

        Log.Error("Url is not reachable " + url + " skip loading");
        isClickable = true;
        OnCloseButton_Clicked();
    }

    private IEnumerator EnableClicks()
    {
        yield return new WaitForSecondsRealtime(0.2f);
        isClickable = true;
        foreach (var button in viewButtons)
        {
            button.IsClickable = true;
        }
    }
}
