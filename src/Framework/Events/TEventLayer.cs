namespace com.norlix.stelvane;

/// <summary>The layers of the event bus; each layer owns a range of 65536 event ids.</summary>
public static class TEventLayer
{
    public const int maxEventCount = 65536;

    public enum LayerEnum
    {
        KERNEL_EVT = 0,
        UI_EVT = 1,
        AUDIO_EVT = 2,
        GAMEPLAY_EVT = 3,
        STELVANE_INTERNAL = 4,
    }
}
