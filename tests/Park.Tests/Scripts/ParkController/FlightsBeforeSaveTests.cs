using System.Numerics;
using Park.Scripts.DataBank;
using Park.Scripts.UI.Hud;

namespace Park.Tests.Scripts.ParkController;

// Icons still flying to the counters when the game goes to the background or quits: what they
// carry is paid before the save, once, and the icons are gone.
public sealed class FlightsBeforeSaveTests
{
    private static readonly Vector3 From = new(100f, 200f, 0f);

    private static DataManager ReadSave(MainSceneFixture park)
    {
        using var reader = TestPlayer.Create(dataFolder: park.Player.Settings.DataFolder);
        return DataManager.Instance;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Flights_in_the_air_are_paid_before_the_save(bool quit)
    {
        using var park = new MainSceneFixture();
        park.Seconds(1f);
        var data = DataManager.Instance;
        var hearts = data._heart;
        var diamonds = data._diamond;
        var ui = UIManager.Instance!;
        ui.ShowHeart(25, From);
        ui.ShowDiamond(7, From);
        park.Frames(6); // some icons have left, none has landed
        Assert.Equal(hearts, data._heart);

        if (quit)
        {
            park.Player.Quit();
        }
        else
        {
            park.Player.EnterBackground();
        }

        Assert.Equal(hearts + 25, data._heart);
        Assert.Equal(diamonds + 7, data._diamond);
        Assert.Equal(AppUtil.FormatNumberK(hearts + 25), ui._heartText!.Value);
        if (!quit)
        {
            park.Player.ReturnToForeground();
            park.Seconds(1f);
            Assert.Equal(hearts + 25, data._heart); // the icons do not pay a second time
            Assert.Equal(0, ui._diamondCanvas!.Transform.ChildCount + ui._coinCanvas!.Transform.ChildCount);
        }

        var saved = ReadSave(park);
        Assert.Equal(hearts + 25, saved._heart);
        Assert.Equal(diamonds + 7, saved._diamond);
    }

    [Fact]
    public void Flights_that_have_landed_are_not_paid_again()
    {
        using var park = new MainSceneFixture();
        park.Seconds(1f);
        var data = DataManager.Instance;
        var hearts = data._heart;
        UIManager.Instance!.ShowHeart(25, From);
        park.Seconds(1.5f);
        Assert.Equal(hearts + 25, data._heart);

        park.Player.EnterBackground();
        Assert.Equal(hearts + 25, data._heart);
    }
}
