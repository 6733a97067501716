using System.Collections;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Imaging;
using Engine.Scheduling;
using Engine.Storage;

namespace Park.Scripts.UI.Hud;

public sealed partial class UIManager
{
    private bool _screenShotWriteFailed;

    /// <summary>
    /// Blends the watermark into the picture column by column from (<paramref name="startX"/>,
    /// <paramref name="startY"/>), resting until the frame's end after the first column and every
    /// tenth after it, then writes the picture as JPEG to <see cref="GetScreenShotName"/>. The
    /// scale is not used. Without a watermark the picture is written as it is.
    /// </summary>
    public IEnumerator AddWatermark(PixelTexture background, PixelTexture? watermark, int startX, int startY, float scale)
    {
        _screenShotWriteFailed = false;
        if (watermark is not null)
        {
            var n = 0;
            for (var x = startX; x < startX + watermark.Width; x++)
            {
                Watermark.BlendColumn(background, watermark, x, startX, startY);
                if (n % 10 == 0)
                {
                    yield return new WaitForEndOfFrame();
                }

                n++;
            }
        }

        background.MarkChanged();
        try
        {
            AtomicFile.WriteAllBytes(GetScreenShotName(), ImageCodec.EncodeJpeg(background));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            Log.Error("[UIManager] The screenshot could not be written: " + e.Message);
            _screenShotWriteFailed = true;
        }
    }
}
