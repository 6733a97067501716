using Engine.Core;
using Engine.Diagnostics;
using Engine.Runtime;
using Engine.Scheduling;

namespace Engine.Imaging;

/// <summary>
/// A picture decoded away from the main thread, so a slow picture never holds a frame; the result
/// arrives on the main thread at the start of a later frame, and a decoding that outlasts its limit
/// of real time ends as a failure (its late result is dropped).
/// </summary>
public sealed class ImageDecoding : CustomYieldInstruction
{
    private ImageDecoding()
    {
    }

    public bool IsDone { get; private set; }

    /// <summary>The decoded picture; null until done, and after a failure.</summary>
    public PixelTexture? Texture { get; private set; }

    /// <summary>Why the picture was refused; null on success.</summary>
    public string? Error { get; private set; }

    public override bool KeepWaiting => !IsDone;

    /// <summary>Raised on the main thread when the decoding is done.</summary>
    public event Action<ImageDecoding>? Completed;

    /// <summary>Starts decoding <paramref name="bytes"/> for the current player.</summary>
    public static ImageDecoding Start(byte[] bytes, ImageLimits limits, string name = "")
    {
        ArgumentNullException.ThrowIfNull(bytes);
        ArgumentNullException.ThrowIfNull(limits);
        var player = Player.Current;
        var op = new ImageDecoding();
        _ = RunAsync(op, player, bytes, limits, name);
        return op;
    }

    private static async Task RunAsync(ImageDecoding op, Player player, byte[] bytes, ImageLimits limits, string name)
    {
        PixelTexture? texture = null;
        string? error = null;
        try
        {
            var decoding = Task.Run(() => ImageCodec.Decode(bytes, limits, name));
            texture = await decoding.WaitAsync(limits.Timeout, player.Clock).ConfigureAwait(false);
        }
        catch (TimeoutException)
        {
            error = "Decoding the picture took too long";
        }
        catch (Exception e) when (e is InvalidDataException or InvalidOperationException or ArgumentException)
        {
            error = e.Message;
        }
        catch (Exception e)
        {
            Log.Exception(e, "A picture could not be decoded");
            error = e.Message;
        }

        player.MainThread.Post(() => op.Complete(texture, error));
    }

    private void Complete(PixelTexture? texture, string? error)
    {
        Texture = texture;
        Error = error;
        IsDone = true;
        Completed?.Invoke(this);
    }
}
