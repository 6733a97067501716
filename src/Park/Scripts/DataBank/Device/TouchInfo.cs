namespace Park.Scripts.DataBank;

/// <summary>The phase of the first touch; <see cref="None"/> when nothing touches the screen.</summary>
public enum TouchInfo
{
    None = 99,
    Began = 0,
    Moved = 1,
    Stationary = 2,
    Ended = 3,
    Canceled = 4,
}
