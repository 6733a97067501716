using AntiAddiction.Tests.Fakes;
using com.norlix.svaddiction;
using com.norlix.svaddiction.Desktop;
using com.norlix.svaddiction.entity;
using com.norlix.svaddiction.services;
using com.norlix.svaddiction.view;
using Engine.Core;
using Engine.Net;
using Engine.Runtime;
using Engine.UI.Graphics;
using Engine.UI.Testing;
using Engine.UI.Widgets;
using Microsoft.Extensions.Time.Testing;
using HttpService = com.norlix.svaddiction.services.HttpService;

namespace AntiAddiction.Tests;

/// <summary>
/// A started kit on a headless player: a loopback service, the desktop region plug-in answering
/// <c>region</c>, a host callback that counts quits, and helpers to read and press the kit's views.
/// </summary>
internal sealed class KitFixture : IDisposable
{
    public const string Bundle = "com.test.park";
    public const string Adult = "adult0123456789abcdef0123456789a";
    public const string Minor = "minor0123456789abcdef0123456789a";

    /// <summary>Friday 2026-03-06, 12:00 in UTC+8.</summary>
    public static readonly DateTimeOffset Noon = new(2026, 3, 6, 4, 0, 0, TimeSpan.Zero);

    public static readonly TimeZoneInfo UtcPlus8 = TimeZoneInfo.CreateCustomTimeZone("UTC+8", TimeSpan.FromHours(8), "UTC+8", "UTC+8");
    public static readonly TimeZoneInfo UtcMinus4 = TimeZoneInfo.CreateCustomTimeZone("UTC-4", TimeSpan.FromHours(-4), "UTC-4", "UTC-4");

    public KitFixture(string region = "CN", TimeZoneInfo? zone = null, DateTimeOffset? now = null, string? dataFolder = null)
    {
        Service = new KitService();
        var time = new FakeTimeProvider(now ?? Noon);
        time.SetLocalTimeZone(zone ?? UtcPlus8);
        Clock = new SettableClock(time);
        Kit = new KitTestPlayer(
            dataFolder,
            configure: s => s.With(HttpService.ServiceHostSetting, Service.BaseAddress).With(DesktopRegionDetection.RegionSetting, region),
            clock: time,
            wallClock: Clock);
        DesktopRegionDetection.Register(Kit.Player);
        Ui = new UiTestDriver(Kit.Player, KitTestPlayer.Frame);
    }

    public KitService Service { get; }

    public KitTestPlayer Kit { get; }

    public UiTestDriver Ui { get; }

    public QuitRecorder Host { get; } = new();

    public SettableClock Clock { get; }

    public void Start() => AntiAddictionKit.init(Bundle, Host);

    /// <summary>Stores a user record and makes its token the last one, as an earlier run would have.</summary>
    public void StoreUser(string token, int accountType, int age)
    {
        UserService.saveUser(new UserData(token) { accountType = accountType, age = age });
        UserService.setCurrentToken(token);
    }

    public ReplyRecorder Login()
    {
        var listener = new ReplyRecorder();
        AntiAddictionKit.login(listener);
        Settle();
        return listener;
    }

    /// <summary>Steps frames until every request sent so far has been answered and handled, then lets the fades end.</summary>
    public void Settle()
    {
        var quiet = 0;
        Kit.StepUntil(() => (quiet = Kit.Player.Http.InFlight == 0 && Kit.Player.MainThread.Count == 0 ? quiet + 1 : 0) >= 3);
        Ui.Idle(20);
    }

    /// <summary>Plays <paramref name="seconds"/> with the wall clock moving along with the frames.</summary>
    public void Play(float seconds, float frame = KitTestPlayer.Frame)
    {
        for (var t = 0f; t < seconds - 1e-4f; t += frame)
        {
            Clock.AdvanceSeconds(frame);
            Kit.Player.Step(frame);
        }
    }

    /// <summary>The text of the count-down pop-up, or null while it is hidden.</summary>
    public static string? Popup
        => EngineObject.FindObjectOfType<PopCountTimeTipView>() is { } pop ? pop.m_title!.Value : null;

    /// <summary>The remaining-time label, or null while it is hidden.</summary>
    public static string? CountDownLabel => GameObject.Find("AAKCanvas/LabelCountDown")?.GetComponent<Text>()?.Value;

    public LimitTipDialog? LimitDialog => Live<LimitTipDialog>();

    public RealNameDialog? RealName => Live<RealNameDialog>();

    public bool ShadowOn => GameObject.Find("AAKCanvas/ShadowLayer") is not null;

    /// <summary>The texts of the toasts on screen, oldest first.</summary>
    public List<string> Toasts => EngineObject.FindObjectsOfType<ToastView>().Select(t => t.tv_title!.Value).ToList();

    public static bool Shown(Component? c) => c is not null && c && c.GameObject.ActiveInHierarchy;

    public static bool Shown(GameObject? go) => go is not null && go && go.ActiveInHierarchy;

    /// <summary>Presses a view through the window's hit test; false when something covers it.</summary>
    public bool Press(Component target)
    {
        var pressed = Ui.Click(PathOf(target.Transform));
        Settle();
        return pressed;
    }

    public void TypeInto(InputField field, string text, bool paste = false)
    {
        Ui.Click(PathOf(field.Transform));
        if (paste)
        {
            Ui.Paste(text);
        }
        else
        {
            Ui.Type(text);
        }
    }

    public static string PathOf(Transform t) => t.Parent is null ? t.GameObject.Name : PathOf(t.Parent) + "/" + t.GameObject.Name;

    private static T? Live<T>() where T : BaseDialog
        => EngineObject.FindObjectsOfType<T>().LastOrDefault(d => !d.IsDismissing);

    public void Dispose()
    {
        Kit.Dispose();
        Service.Dispose();
    }
}
