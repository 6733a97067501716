using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Runtime;
using Engine.UI.Graphics;
using Engine.UI.Layout;

namespace com.norlix.stelvane.Desktop;

/// <summary>
/// The placeholder rewarded video: it covers the window, plays for its length of real time (the
/// game below stands still) and then offers its close button. Closing before the end asks first,
/// and a video left early earns nothing.
/// </summary>
internal sealed partial class DesktopVideoAd : Behaviour
{
    private const float PictureAspect = 16f / 9f;
    private const float ChromeHeight = 190f;

    private RectTransform _picture = null!;
    private RectTransform _boat = null!;
    private Image _progress = null!;
    private Text _countdown = null!;
    private GameObject _prompt = null!;

    private float _length;
    private bool _confirming;
    private Action? _onComplete;
    private Action<bool>? _onClosed;

    /// <summary>Real seconds played so far.</summary>
    public float Elapsed { get; private set; }

    public bool Completed { get; private set; }

    public bool IsShown => GameObject.ActiveSelf;

    /// <summary>Starts a video of <paramref name="seconds"/>; <paramref name="onClosed"/> hears whether it was watched to the end.</summary>
    public void Play(float seconds, Action onComplete, Action<bool> onClosed)
    {
        _length = MathF.Max(seconds, 0f);
        _onComplete = onComplete;
        _onClosed = onClosed;
        Elapsed = 0f;
        Completed = false;
        _confirming = false;
        _prompt.SetActive(false);
        GameObject.SetActive(true);
        Transform.SetAsLastSibling();
        Refresh();
    }

    protected override void Update()
    {
        if (!_confirming && !Completed)
        {
            Elapsed = MathF.Min(Elapsed + Time.UnscaledDeltaTime, _length);
            if (Elapsed >= _length)
            {
                Completed = true;
                _onComplete?.Invoke();
            }
        }

        Refresh();
    }

    private void OnCloseButton()
    {
        if (Completed)
        {
            Close(watched: true);
            return;
        }

        _confirming = true;
        _prompt.SetActive(true);
    }

    private void OnKeepWatching()
    {
        _confirming = false;
        _prompt.SetActive(false);
    }

    private void Close(bool watched)
    {
        GameObject.SetActive(false);
        var closed = _onClosed;
        _onClosed = null;
        _onComplete = null;
        closed?.Invoke(watched);
    }

    // Whole seconds still to play, counting a second that has only just begun as not yet begun.
    private int SecondsLeft => Math.Max(1, (int)MathF.Ceiling(_length - Elapsed - 0.001f));

    private void Refresh()
    {
        var fraction = _length <= 0f ? 1f : Elapsed / _length;
        _progress.FillAmount = fraction;
        _countdown.Value = Completed
            ? "Reward earned"
            : string.Create(CultureInfo.InvariantCulture, $"Reward in {SecondsLeft} s");

        // The picture keeps its shape in any window, with room above and below for the controls.
        var room = ((RectTransform)Transform).Size;
        var width = MathF.Max(1f, MathF.Min(room.X, (room.Y - ChromeHeight) * PictureAspect));
        _picture.SizeDelta = new Vector2(width, width / PictureAspect);

        // A sail crosses the picture as the video plays.
        _boat.AnchoredPosition = new Vector2(width * (fraction - 0.5f) * 0.8f, _boat.AnchoredPosition.Y);
    }
}
