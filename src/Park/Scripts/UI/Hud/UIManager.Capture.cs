using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Imaging;
using Engine.Rendering;
using Engine.Runtime;
using Engine.Scheduling;
using Engine.UI.Canvases;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Engine.UI.Widgets;
using Park.Scripts.Lib;
using Park.Scripts.ParkController;

namespace Park.Scripts.UI.Hud;

// Taking the picture: the screen as drawn, the logo blended in at the bottom centre, written as
// ss.jpg in the data folder; then either the preview window, or straight to sharing.
public sealed partial class UIManager
{
    /// <summary>How long, in real seconds, a capture waits for its picture to be written before it gives up.</summary>
    public const float CaptureTimeoutSeconds = 10f;

    public Image? _uiOnOffImage;
    public Sprite? _logo;
    public Canvas? _canvas;
    public RawImage? _ssRaw;
    public GameObject? _ssModal;
    public GameObject? _flashImage;
    public bool _complete;

    /// <summary>The screenshot file: "ss.jpg" in the persistent data folder.</summary>
    public static string GetScreenShotName()
    {
        var path = Application.PersistentDataPath + "/ss.jpg";
        Log.Debug("imagepath " + path);
        return path;
    }

    /// <summary>The capture button: the picture, then its preview window.</summary>
    public void Capture() => StartCoroutine(CaptureCoroutine());

    /// <summary>The share button: the picture, shared at once.</summary>
    public void Capture2() => StartCoroutine(CaptureCoroutine2());

    public void FlashOn()
    {
        _flashImage?.SetActive(true);
        Invoke(nameof(FlashOff), 0.3f);
    }

    public void FlashOff()
    {
        _flashImage?.SetActive(false);
        _screenShotPanel?.SetActive(false);
        _loading?.Enable();
    }

    /// <summary>Writes three debug lines and nothing else.</summary>
    public void WriteFile(Texture texture, Texture cropped, Sprite logo)
    {
        Log.Debug("capcorutine " + System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this));
        Log.Debug("capture 8");
        Log.Debug("ssname" + GetScreenShotName() + " scale " + CanvasScale);
    }

    /// <summary>Takes the picture and shows it in the preview window, with the HUD back.</summary>
    public IEnumerator CaptureCoroutine()
    {
        ParkLinks.PlaySe("camera", -1);
        var written = new CaptureResult();
        yield return StartCoroutine(TakePicture(written));
        if (!written.Succeeded)
        {
            yield break;
        }

        _loading?.Disable();
        CameraManager.Instance?.SetCameraMode();
        var decoding = ReadScreenShot();
        yield return decoding;
        if (decoding?.Texture is not { } picture)
        {
            CaptureFailed("the written picture could not be read back: " + decoding?.Error);
            yield break;
        }

        var s = CanvasScale;
        if (_ssRaw is not null)
        {
            _ssRaw.RectTransform.SizeDelta = new Vector2(picture.Width / (s + 1f), picture.Height / (s + 1f));
            _ssRaw.Texture = picture;
        }

        _ssModal?.SetActive(true);
        UIOn();
        if (_uiCanvas is not null)
        {
            SetInteractable(_uiCanvas, true, ScreenShotKeeps);
        }
    }

    /// <summary>Takes the picture and shares it; screenshot mode stays, with its panel back, for the next picture.</summary>
    public IEnumerator CaptureCoroutine2()
    {
        var written = new CaptureResult();
        yield return StartCoroutine(TakePicture(written));
        if (!written.Succeeded)
        {
            yield break;
        }

        _loading?.Disable();
        ScreenShotShare.Share(GameManager.Instance!.GetString("hash_tag"), DataBank.Config.APP_URL, GetScreenShotName());
        _screenShotPanel?.SetActive(true);
    }

    private float CanvasScale => _canvas is not null ? _canvas.Transform.LocalScale.X : 1f;

    // Steps shared by both captures: the panel out of the picture, the screen read after drawing,
    // the flash, the logo at the HUD's scale, the old file deleted and the new one written, waited
    // for with a time-out.
    private IEnumerator TakePicture(CaptureResult written)
    {
        _screenShotPanel?.SetActive(false);
        yield return new WaitForEndOfFrame();
        _complete = false;
        Log.Debug("capture 1");
        var screen = ScreenCapture.ReadScreen();
        if (screen is null)
        {
            CaptureFailed("the screen could not be read");
            yield break;
        }

        FlashOn();
        var s = CanvasScale;
        var logo = _logo is null ? null : ScaledLogo(_logo, s);
        var path = GetScreenShotName();
        Log.Debug("capture 100");
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            CaptureFailed("the previous picture could not be removed: " + e.Message);
            yield break;
        }

        var x0 = logo is null ? 0 : (int)((screen.Width - (_logo!.TextureRect.Width * s)) * 0.5f);
        StartCoroutine(AddWatermark(screen, logo, x0, 0, s));
        var deadline = Time.RealtimeSinceStartup + CaptureTimeoutSeconds;
        while (!File.Exists(path))
        {
            if (_screenShotWriteFailed)
            {
                CaptureFailed("the picture could not be written");
                yield break;
            }

            if (Time.RealtimeSinceStartup > deadline)
            {
                CaptureFailed("the picture was not written in time");
                yield break;
            }

            yield return new WaitForEndOfFrame();
        }

        written.Succeeded = true;
    }

    // The logo's w x h pixels from its texture's corner, resized bilinearly to the HUD's scale; null
    // when it would have no pixel left.
    private static PixelTexture? ScaledLogo(Sprite logo, float s)
    {
        if (logo.Texture is not PixelTexture source)
        {
            return null;
        }

        var w = Math.Min((int)logo.TextureRect.Width, source.Width);
        var h = Math.Min((int)logo.TextureRect.Height, source.Height);
        var copy = Watermark.CopyCorner(source, w, h);
        var (sw, sh) = ((int)(w * s), (int)(h * s));
        Log.Debug("capture 7");
        return sw > 0 && sh > 0 ? Bilinear.Resize(copy, sw, sh) : null;
    }

    private static ImageDecoding? ReadScreenShot()
    {
        try
        {
            var bytes = Engine.Storage.CappedFile.ReadAllBytes(GetScreenShotName(), ImageLimits.Screenshot.MaxBytes);
            return ImageDecoding.Start(bytes, ImageLimits.Screenshot, "ss");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Error("[UIManager] The screenshot could not be read: " + e.Message);
            return null;
        }
    }

    // A capture that cannot finish ends in screenshot mode as it began: the loading indicator off,
    // the panel back so the player can try again or leave, and a word on what happened.
    private void CaptureFailed(string why)
    {
        Log.Error("[UIManager] The screenshot failed: " + why);
        CancelInvoke(nameof(FlashOff));
        _flashImage?.SetActive(false);
        _loading?.Disable();
        _screenShotPanel?.SetActive(true);
        Toast.Show(GameManager.Instance!.GetString("screenshot_failed"));
    }

    private sealed class CaptureResult
    {
        public bool Succeeded { get; set; }
    }
}
