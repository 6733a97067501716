using Engine;

namespace Park;

// Stand-in for the touch phase of the desktop build, until the formatting helpers gain theirs.
public static partial class AppUtil
{
    public static TouchInfo GetTouch()
    {
        var input = Input.State;
        return input.PrimaryDown ? TouchInfo.Began
            : input.PrimaryUp ? TouchInfo.Ended
            : input.PrimaryHeld ? TouchInfo.Stationary
            : TouchInfo.None;
    }
}
