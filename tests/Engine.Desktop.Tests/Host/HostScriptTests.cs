/*
 * Checks how a host script's text becomes an ordered list of steps. Consecutive input lines such
 * as wait and click are gathered into one Input step, which ends when a line for the host itself
 * comes up. Lines that can't be parsed throw a FormatException.
 */
using Engine.Desktop.Host;

namespace Engine.Desktop.Tests.Host;

public sealed class HostScriptTests
{
    [Fact]
    public void Input_lines_are_grouped_between_the_hosts_own_steps()
    {
        // The comment line yields no step. The ten commands give nine steps, because "wait 30" and
        // "click 270 727" share one Input, while "wait 5" comes after host steps and starts a new
        // one.
        var steps = HostScript.Parse("""
            # start
            wait 30
            click 270 727
            screenshot splash
            expect-scene OpScene 120
            label Canvas/UICanvas/CoinText
            send AdManager ShowRewardedVideo
            tap Canvas/UICanvas/ShopButton
            hold Canvas/Modal/FacilityModal/LvButton 90
            wait 5
            quit
            """);

        // Assert.Collection checks the count as well as the order, so an extra or missing step
        // fails. A tap becomes a PressElement with 0 and a hold carries its own number.
        Assert.Collection(
            steps,
            s => Assert.Equal(2, Assert.IsType<HostStep.Input>(s).Commands.Count),
            s => Assert.Equal("splash", Assert.IsType<HostStep.Screenshot>(s).Name),
            s => Assert.Equal(new HostStep.ExpectScene("OpScene", 120), s),
            s => Assert.Equal("Canvas/UICanvas/CoinText", Assert.IsType<HostStep.PrintLabel>(s).Path),
            s => Assert.Equal(new HostStep.SendMessage("AdManager", "ShowRewardedVideo"), s),
            s => Assert.Equal(new HostStep.PressElement("Canvas/UICanvas/ShopButton", 0), s),
            s => Assert.Equal(new HostStep.PressElement("Canvas/Modal/FacilityModal/LvButton", 90), s),
            s => Assert.Single(Assert.IsType<HostStep.Input>(s).Commands),
            s => Assert.IsType<HostStep.Quit>(s));
    }

    /// <summary>
    /// Missing, surplus and unknown words are all refused. So is "hold" with 0, the value that tap
    /// itself produces.
    /// </summary>
    [Theory]
    [InlineData("screenshot")]
    [InlineData("screenshot a b")]
    [InlineData("expect-scene")]
    [InlineData("quit now")]
    [InlineData("send AdManager")]
    [InlineData("wiggle 3")]
    [InlineData("tap")]
    [InlineData("hold Canvas/Button")]
    [InlineData("hold Canvas/Button 0")]
    public void A_line_that_is_not_understood_is_refused(string line)
        => Assert.Throws<FormatException>(() => HostScript.Parse(line));
}
