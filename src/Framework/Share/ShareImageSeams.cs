namespace com.norlix.stelvane;

/// <summary>A picture that can be encoded as JPEG at the encoder's default quality.</summary>
public interface IJpegSource
{
    byte[] EncodeToJpg();
}

/// <summary>Captures what the screen shows at the end of the current frame.</summary>
public interface IScreenCapture
{
    IJpegSource CaptureScreen();
}
