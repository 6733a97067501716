namespace Park.Scripts.DataBank;

/// <summary>The answer of the device clock check.</summary>
public enum DeviceTimeCheckerResult
{
    UNKNOWN = 0,
    OK = 1,
    NG = 2,
}
