/*
 * Exercises the settings window in a loaded main scene: language, volume, quality, player name,
 * outgoing links and the developer button. Most tests open the window, press a control by path or
 * call its handler, and compare the save data with what the engine and the labels report. A
 * language change reloads the scene, so those tests wait with AwaitPark and look the window up
 * again. Two tests call static helpers of SettingModal and need no scene.
 */
using Engine.Rendering;
using Engine.Runtime;
using Park.Scripts.DataBank;
using Park.Scripts.Lib;
using Park.Scripts.Modals;
using Park.Scripts.ParkController;

namespace Park.Tests.Scripts.Modals;

/// <summary>The settings window: the language choice across the scene reload, the shown toggles, the volume steps and quality, its links.</summary>
public sealed class SettingModalTests
{
    /// <summary>
    /// Relative to the window root, which the OptionGame helpers put in front.
    /// </summary>
    private const string Path = "SettingModal/Frame/";

    [Fact]
    public void A_chosen_language_is_saved_and_every_text_of_the_reloaded_scene_is_in_it()
    {
        using var game = new OptionGame();
        Window().Open();
        game.Settle();
        Assert.Equal("Settings", OptionGame.Label(Path + "TitleBgImage/TitleText"));

        Assert.True(game.Click(Path + "KoButton"));
        // Choosing a language reloads the scene, so the wait must cover the new start-up clock
        // check and cover; Settle alone would leave the cover taking the presses.
        game.AwaitPark();

        // The scene was built again: a new park controller, and the window's texts looked up afresh.
        Assert.Equal(LanguageCodes.Korean, OptionGame.Data.GetLang());
        // Reads the save file itself, because GetLang only shows the value in memory and would
        // pass even if nothing had been written.
        Assert.Equal(LanguageCodes.Korean, Park.Scripts.DataBank.DataBank.Read<DataManager>(CloudRestore.SaveFile)._lang);
        Window().Open();
        game.Settle();
        Assert.Equal("설정", OptionGame.Label(Path + "TitleBgImage/TitleText"));
        Assert.True(OptionGame.IsShown(Path + "KoButton/Mark"));

        // Japanese through its toggle, and back to Korean.
        Assert.True(game.Click(Path + "JaToggle"));
        game.AwaitPark();
        Assert.Equal(LanguageCodes.Japanese, OptionGame.Data.GetLang());
        Window().Open();
        game.Settle();
        Assert.Equal("設定", OptionGame.Label(Path + "TitleBgImage/TitleText"));
        Assert.True(Window()._jaToggle.IsOn);
    }

    [Fact]
    public void A_language_chosen_during_the_tutorial_stays_in_memory_across_the_reload_but_is_not_written()
    {
        using var game = new OptionGame();
        // Writes the file first, so there is a saved state to compare with after the language
        // change.
        OptionGame.Data.Save();
        OptionGame.Data.SetTutorialState(20);
        // Taken after the tutorial state is set, so a difference at the end can only come from the
        // language change or the reload.
        var before = File.ReadAllBytes(CloudRestore.SaveFile);
        Window().Show();
        game.Park.Frames(2);
        // Calls the handler directly instead of pressing a button, so the test does not depend on
        // what can be clicked during the tutorial.
        Window().OnClickZhtw();
        game.AwaitPark();

        Assert.Equal(LanguageCodes.TraditionalChinese, OptionGame.Data.GetLang());
        Assert.Equal(before, File.ReadAllBytes(CloudRestore.SaveFile));
    }

    /// <summary>
    /// Only Japanese and English have a toggle; Korean and Traditional Chinese must leave both off.
    /// </summary>
    [Theory]
    [InlineData(LanguageCodes.Japanese, true, false)]
    [InlineData(LanguageCodes.English, false, true)]
    [InlineData(LanguageCodes.Korean, false, false)]
    [InlineData(LanguageCodes.TraditionalChinese, false, false)]
    public void Opening_shows_the_language_on_the_toggles_without_choosing_it(int language, bool ja, bool en)
    {
        using var game = new OptionGame(data => data.SetLang(language));
        // A reload builds a new park controller, so finding the same instance later proves that
        // none took place.
        var scene = GameManager.Instance;
        var window = Window();
        game.Sounds.Clear();
        window.Open();
        game.Settle();

        Assert.Equal((ja, en), (window._jaToggle.IsOn, window._enToggle.IsOn));
        Assert.Same(scene, GameManager.Instance);
        // One click in all is expected for opening; setting the toggles to match the language must
        // add no sound and, as the check above shows, no reload.
        Assert.Equal(["click"], game.Sounds);
    }

    [Fact]
    public void Pressing_the_shown_language_again_keeps_it_ticked_and_reloads_nothing()
    {
        using var game = new OptionGame(data => data.SetLang(LanguageCodes.English));
        var scene = GameManager.Instance;
        Window().Open();
        game.Settle();
        // The toggle is already on, so this press would untick a plain toggle; the window has to
        // keep it on.
        Assert.True(game.Click(Path + "EnToggle"));
        game.Settle();

        Assert.True(Window()._enToggle.IsOn);
        Assert.Same(scene, GameManager.Instance);
    }

    [Fact]
    public void The_volume_buttons_step_through_the_four_levels_and_reach_the_mixer()
    {
        // Starting at the top level makes the first press wrap round to silence, so four presses
        // visit all the levels in order.
        using var game = new OptionGame(data => data.SetBgmVol(3));
        var window = Window();
        window.Open();
        game.Settle();
        var steps = new List<(int Step, float Decibels, bool Picture)>();
        for (var press = 0; press < 4; press++)
        {
            Assert.True(game.Click(Path + "BgmButton"));
            AudioManager.Instance!._audioMixer.GetFloat("BGM", out var db);
            var step = (int)OptionGame.Data.GetBgmVol();
            // The picture counts as right only when the image holds the sprite whose position
            // matches the saved step.
            steps.Add((step, db, window._bgmImage.Sprite == new[] { window._soundSprite0, window._soundSprite1, window._soundSprite2, window._soundSprite3 }[step]));
        }

        // Each step has a fixed mixer level in decibels: 0 is -80, 1 is -20, 2 is -10 and 3 is 0,
        // the loudest.
        Assert.Equal([(0, -80f, true), (1, -20f, true), (2, -10f, true), (3, 0f, true)], steps);

        // One press ends on step 3, which NextVolumeStep reaches only from 2, so the effects
        // volume started at 2 here.
        Assert.True(game.Click(Path + "SeButton"));
        AudioManager.Instance!._audioMixer.GetFloat("SE", out var se);
        Assert.Equal((3, 0f), ((int)OptionGame.Data.GetSeVol(), se));
    }

    /// <summary>
    /// Steps 0 to 2 go up by one; 3 wraps to 0, and values outside the range, such as 7 or -1, also
    /// land on 0 instead of counting on.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(1f, 2)]
    [InlineData(2f, 3)]
    [InlineData(3f, 0)]
    [InlineData(7f, 0)]
    [InlineData(-1f, 0)]
    public void A_volume_step_goes_to_the_next_and_anything_odd_to_silence(float step, int next)
        => Assert.Equal(next, SettingModal.NextVolumeStep(step));

    [Fact]
    public void The_quality_button_switches_level_frame_rate_and_label()
    {
        using var game = new OptionGame();
        Window().Open();
        game.Settle();
        Assert.Equal(OptionGame.Text("lowquality"), OptionGame.Label(Path + "QualityButton/Text"));

        game.Click(Path + "QualityButton");
        // The saved level, the engine's level, the frame rate and the label must change together;
        // the label names the level now in use, not the one the next press would give.
        Assert.Equal((1, 1, 60, "highquality"), (OptionGame.Data.QualityLevel, QualitySettings.GetQualityLevel(), Application.TargetFrameRate, Key(OptionGame.Label(Path + "QualityButton/Text"))));
        game.Click(Path + "QualityButton");
        Assert.Equal((0, 0, 30, "lowquality"), (OptionGame.Data.QualityLevel, QualitySettings.GetQualityLevel(), Application.TargetFrameRate, Key(OptionGame.Label(Path + "QualityButton/Text"))));

        // Turns the shown text back into its key, so the expected values do not depend on the
        // language.
        static string Key(string text) => text == OptionGame.Text("highquality") ? "highquality" : "lowquality";
    }

    [Fact]
    public void The_name_line_shows_the_players_name_or_the_no_name_text()
    {
        using var game = new OptionGame(data => data.UserName = "Mika");
        Window().Open();
        game.Settle();
        Assert.Equal(OptionGame.Text("now_name") + ":Mika", OptionGame.Label(Path + "NameText"));

        // The window is closed before the name is emptied, because the test relies on the next
        // Open to write the line again.
        Window().Close(false);
        game.Settle();
        OptionGame.Data.UserName = "";
        Window().Open();
        game.Settle();
        Assert.Equal(OptionGame.Text("no_name"), OptionGame.Label(Path + "NameText"));
    }

    [Fact]
    public void Privacy_pages_and_the_support_mail_open_through_the_desktop_but_the_phone_store_is_refused_with_a_toast()
    {
        using var game = new OptionGame(settings: s => s.With("links.privacy", "https://privacy.example/pp").With(SettingModal.SupportMailSetting, "help@studio.example"));
        var window = Window();
        window.Open();
        game.Settle();

        // The hook is static and outlives this test, so the finally block puts back a delegate
        // that asks the game configuration, even when OpenPP throws.
        DataBankHooks.IsCn = static () => false;
        try
        {
            window.OpenPP();
        }
        finally
        {
            DataBankHooks.IsCn = static () => SVCoreUtils.GetGameConf().IsCn;
        }

        window.OnClickPrivacy();
        window.OnClickInquiry();
        // The order follows the three calls: OpenPP, the privacy button, then the support mail.
        Assert.Equal(["https", "https", "mailto"], game.Links.Opened.Select(static u => u.Scheme));
        Assert.Equal("https://privacy.example/pp", game.Links.Opened[0].AbsoluteUri);
        // Only the start is compared, as the rest of the body varies with the device; %5B and %5D
        // are the escaped square brackets of the subject.
        Assert.StartsWith("mailto:help@studio.example?subject=%5Bfeedback%5DWenlowe%20Ver" + Application.Version + "&body=Please%20write", game.Links.Opened[2].AbsoluteUri);

        window.Review();
        // The count stays at three, so the store link never reached the opener and the toast is
        // the only sign of it.
        Assert.Equal(3, game.Links.Opened.Count);
        Assert.Equal(OptionGame.Text("link_refused"), Engine.UI.Widgets.Toast.CurrentText);
    }

    [Fact]
    public void The_mail_link_escapes_each_part_so_a_model_name_cannot_add_fields()
    {
        // The model name carries characters with a meaning in a mail link: a bare & would end the
        // body and cc= would then be read as a field of its own.
        var link = SettingModal.InquiryMailLink("help@studio.example", "2.1", "Box & Co?cc=x@y");
        var query = new Uri(link).Query;

        // Splitting at & must give just the subject and the body.
        Assert.Equal(2, query.Split('&').Length);
        Assert.Contains("deviceModel%EF%BC%9ABox%20%26%20Co%3Fcc%3Dx%40y", link, StringComparison.Ordinal);
        Assert.Contains("suggestions.%0A%0A%0A%0A%0A%0A%0A%0AdeviceModel", link, StringComparison.Ordinal);
    }

    [Fact]
    public void The_developer_window_exists_only_in_developer_mode()
    {
        // The first game sits in its own block so that it is disposed before the second is built;
        // both work through the same static instances.
        using (var game = new OptionGame())
        {
            // Inactive objects are searched too, so null means the window is absent and not merely
            // closed.
            Assert.Null(Engine.Core.EngineObject.FindObjectOfType<CheatModal>(includeInactive: true));
            Window().Open();
            game.Settle();
            Assert.False(OptionGame.IsShown(Path + "DeveloperButton"));
        }

        using var developer = new OptionGame(settings: s => s.With("developerMode", "true"));
        Window().Open();
        developer.Settle();
        Assert.True(developer.Click(Path + "DeveloperButton"));
        developer.Settle();
        Assert.True(OptionGame.IsOpen<CheatModal>());
        Assert.False(OptionGame.IsOpen<SettingModal>());
    }

    /// <summary>
    /// Searches on every call, closed windows included, so it also finds the new window after a
    /// reload has replaced the scene.
    /// </summary>
    private static SettingModal Window() => OptionGame.Window<SettingModal>();
}
