/*
 * Sends the player to the background and back, and checks the lines the app-rate component logs on
 * the way.
 */
using com.norlix.stelvane;
using Engine.Diagnostics;
using Engine.Runtime;

namespace Framework.Tests.Utils;

public sealed class StelvaneAppRateTests : FrameworkTest
{
    [Fact]
    public void Off_a_device_the_prompt_is_a_log_line_and_pause_and_focus_are_logged()
    {
        StelvaneAppRate.Init();
        StelvaneAppRate.ShowRateApp();
        _ = StelvaneAppRate.Instance;

        Player.EnterBackground();
        Player.ReturnToForeground();

        Assert.True(Logged(LogLevel.Info, "AppGoesToBackground"));
        // The order is part of the check: pause comes before focus on leaving, and focus before
        // pause on return. Any further warning would also fail the comparison.
        Assert.Equal(
            ["OnApplicationPause  True  False", "OnApplicationFocus  True  False", "OnApplicationFocus  True  True", "OnApplicationPause  False  False"],
            Lines.Where(l => l.Level == LogLevel.Warning).Select(l => l.Message));
    }
}
