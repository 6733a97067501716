/*
 * Plays a booted game across its scenes and checks which ones load, in what order and when.
 * BootedGame starts at the splash screen and keeps the names of the loaded scenes in Loaded, so a
 * test clicks a canvas button, steps frames and compares that list. Other tests stay on the splash
 * screen and look at the start of the services, a native command and the loading animation.
 */
using Engine.Core;
using Park.Scripts;
using Park.Scripts.Services;
using Park.Scripts.DataBank;

namespace Park.Tests.Scenes;

public sealed class SceneFlowTests
{
    [Fact]
    public void A_fresh_game_goes_from_the_splash_through_the_opening_into_the_park()
    {
        using var game = new BootedGame();
        game.Frames(1);
        Assert.Equal("SplashScene", game.Scene);

        Assert.True(game.Driver.Click("Canvas/StartButton"));
        game.Frames(2);
        Assert.Equal(new[] { "SplashScene", "SwitcherScene", "OpScene" }, game.Loaded);

        var opening = game.Find<OpeningManager>();
        game.Seconds(3f);
        while (opening.OpNum < OpeningManager.LastStep + 1)
        {
            Assert.True(game.Driver.Click("Canvas/TapArea"));
            game.Seconds(1.05f);
        }

        // The last step ran about a second ago; the park follows three seconds after it.
        game.Seconds(1.8f);
        // The step ran in the first frame of the loop's last 1.05 s, so about 2.85 s have passed
        // here and the opening still stands. The next 0.4 s make it 3.25 s, past the three-second
        // wait.
        Assert.Equal("OpScene", game.Scene);
        game.Seconds(0.4f);
        Assert.Equal("MainScene", game.Scene);
        Assert.Equal(new[] { "SplashScene", "SwitcherScene", "OpScene", "MainScene" }, game.Loaded);
    }

    [Fact]
    public void A_finished_tutorial_skips_the_opening()
    {
        var folder = ParkTestPlayer.NewDataFolder();
        // A first player writes the finished tutorial to the folder and is disposed before the
        // game below starts on the same folder and finds it there.
        using (ParkTestPlayer.Create(folder))
        {
            DataManager.Instance.SetTutorialState(Config.TUTORIAL_END_NUM);
            DataManager.Instance.Save();
        }

        using var game = new BootedGame(folder);
        game.Frames(1);
        game.Driver.Click("Canvas/StartButton");
        game.Frames(3);

        Assert.Equal(new[] { "SplashScene", "SwitcherScene", "MainScene" }, game.Loaded);
    }

    [Fact]
    public void The_services_start_once_the_first_splash_frame_is_drawn_and_stay_through_the_scenes()
    {
        using var game = new BootedGame();
        Assert.Null(EngineObject.FindObjectOfType<BriscaRec>());

        // The host draws between the two halves of a frame.
        game.Player.Update(TestPlayer.Frame);
        Assert.Null(EngineObject.FindObjectOfType<BriscaRec>());
        game.Player.EndFrame();
        var services = game.Find<BriscaRec>();
        Assert.True(services.IsInvoking(nameof(BriscaRec.fcm)));

        Assert.True(game.Driver.Click("Canvas/StartButton"));
        game.Frames(2);
        Assert.Equal("OpScene", game.Scene);
        // The same object is found after two scene changes, so the services were carried over and
        // not created anew.
        Assert.Same(services, game.Find<BriscaRec>());
    }

    [Fact]
    public void The_age_rating_button_sends_its_command_to_the_native_side()
    {
        using var game = new BootedGame();
        game.Frames(1);

        // After the services' start-up, which keeps only warnings in the log.
        using var log = new LogCapture();

        Assert.True(game.Driver.Click("Canvas/CadpaButton"));

        Assert.Contains(log.Lines, l => l.Message.StartsWith("[SVCoreUtils]Command 1001", StringComparison.Ordinal));
        Assert.Equal("SplashScene", game.Scene);
    }

    [Fact]
    public void The_loading_dots_sit_50_apart_around_the_centre_and_swell_one_after_another()
    {
        using var game = new BootedGame();
        game.Frames(1);
        var dots = game.Find<SplashPanel>()._circles;

        Assert.Equal(new[] { -50f, 0f, 50f }, dots.Select(d => d.RectTransform.AnchoredPosition.X));
        Assert.All(dots, d => Assert.Equal(0f, d.RectTransform.AnchoredPosition.Y));

        // The first dot peaks a quarter second after the panel starts; the last starts only after a third of a second.
        game.Frames(14);
        Assert.Equal(1.5f, dots[0].Transform.LocalScale.X, 2);
        Assert.Equal(1f, dots[2].Transform.LocalScale.X, 3);
        game.Frames(15);
        Assert.Equal(1f, dots[0].Transform.LocalScale.X, 2);
        Assert.True(dots[2].Transform.LocalScale.X > 1.1f);
    }
}
