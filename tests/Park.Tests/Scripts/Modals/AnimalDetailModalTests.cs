/*
 * Opens the detail window of one animal and checks its friendship notes, its walk and rest
 * buttons, its 3D stage and the way letters return to it. OpenDetail gives the animal, applies the
 * test's own data, opens the window and steps one frame. The tests then press buttons through the
 * window's methods and read both the stored data and what is drawn. Where one window hands over to
 * another, they let a few tenths of a second pass before looking.
 */
using Park.Scripts.DataBank;
using Park.Scripts.Modals;

namespace Park.Tests.Scripts.Modals;

public sealed class AnimalDetailModalTests
{
    private static AnimalWindowsFixture OpenDetail(int no, Action<DataManager>? prepare = null)
    {
        var w = new AnimalWindowsFixture(data =>
        {
            data.GaveAnimal(no);
            // Runs after the animal is given, so a test's own values are the last ones written
            // before the window opens.
            prepare?.Invoke(data);
        });
        w.Detail.Open(no);
        w.Frames(1);
        return w;
    }

    /// <summary>
    /// The points are capped at 150, so 200 shows 150/150 and a full bar, while 30 fills 30 / 150 =
    /// 0.2. A null key means that the note stays hidden: its text is the placeholder and its
    /// background is off.
    /// </summary>
    [Theory]
    [InlineData(200, "150/150", 1f, "animal_character_", "animal_hobby_", "animal_like_")]
    [InlineData(30, "30/150", 0.2f, "animal_character_", "animal_hobby_", null)]
    [InlineData(0, "0/150", 0f, null, null, null)]
    public void Friendship_fills_the_bar_out_of_150_and_reveals_the_notes_of_its_heart_level(int points, string shown, float fill, string? character, string? hobby, string? like)
    {
        using var w = OpenDetail(4, data => data._friendShipPoint[4] = points);
        var d = w.Detail;
        Assert.Equal(shown, d._friendShipText.Value);
        Assert.Equal(fill, d._barImage.FillAmount, 3);
        string Expect(string? key) => key is null ? AnimalDetailModal.HiddenNote : Park.Scripts.ParkController.GameManager.Instance!.GetString(key + "4");
        Assert.Equal([Expect(character), Expect(hobby), Expect(like)], [d._noteText_1.Value, d._noteText_2.Value, d._noteText_3.Value]);
        Assert.Equal([character is not null, hobby is not null, like is not null], [d._noteBg_1.ActiveSelf, d._noteBg_2.ActiveSelf, d._noteBg_3.ActiveSelf]);
    }

    [Fact]
    public void A_resting_animal_walks_while_there_is_room_and_at_the_limit_the_notice_opens_and_returns()
    {
        // Thirty animals, 10 to 39, fill every walking place, so animal 4 has no room.
        var walkers = Enumerable.Range(10, 30).ToArray();
        using var w = OpenDetail(4, data =>
        {
            foreach (var a in walkers)
            {
                data.GaveAnimal(a);
                data.SetFreeAnimal(a, true);
            }
        });
        Assert.Equal("animal_data_state_button_0", w.Detail._freeAnimalButton.Sprite!.Name);
        w.Detail.OnClickFreeAnimal();
        w.Seconds(0.3f);
        Assert.False(w.Data.IsFreeAnimal(4));
        Assert.True(w.MaxAnimal.GameObject.ActiveSelf);

        w.MaxAnimal.Close(true);
        w.Seconds(0.3f);
        Assert.True(w.Detail.GameObject.ActiveSelf);
        Assert.Equal(4, w.Detail._no);

        // Taking animal 10 off leaves 29 walkers and one free place. The data was changed behind
        // the window's back, so ChageButton has to refresh the sprite.
        w.Data.SetFreeAnimal(10, false);
        w.Detail.ChageButton();
        Assert.Equal("animal_data_state_button_1", w.Detail._freeAnimalButton.Sprite!.Name);
        w.Detail.OnClickFreeAnimal();
        Assert.True(w.Data.IsFreeAnimal(4));
        Assert.Equal("animal_data_state_button_2", w.Detail._restButton.Sprite!.Name);
        w.Detail.OnClickRest();
        Assert.False(w.Data.IsFreeAnimal(4));
    }

    [Fact]
    public void The_walk_and_rest_buttons_leave_a_staff_animal_alone()
    {
        // Animal 4 works at facility 2, so both clicks must leave the walking flag and the post as
        // they are.
        using var w = OpenDetail(4, data => data.SetFacilityStaff(2, 4));
        w.Detail.OnClickFreeAnimal();
        w.Detail.OnClickRest();
        Assert.False(w.Data.IsFreeAnimal(4));
        Assert.Equal(2, w.Data.GetStaffFacilityNo(4));
        Assert.Equal("animal_data_memo_st_work", w.Detail._workImage.Sprite!.Name);
    }

    [Fact]
    public void The_detail_window_shows_its_species_on_its_stage_until_it_goes()
    {
        using var w = OpenDetail(6);
        Assert.True(w.Stages.IsShown(6));
        // The window must show the very texture the stage camera draws into, not merely an equal
        // one.
        Assert.Same(w.Stages.GetCamera(6).TargetTexture, w.Detail._raw.Texture);

        // Handing over to the name editor hides it; the way back shows it again at the angle it was left at.
        w.Stages.GetPlayer(6).Transform.Rotate(new System.Numerics.Vector3(0f, 60f, 0f));
        // Read back after the turn, so the later comparison does not depend on the angle the model
        // started from.
        var turned = w.Stages.GetPlayer(6).Transform.Rotation;
        w.Detail.OnClickNameEdit();
        w.Seconds(0.2f);
        Assert.False(w.Stages.IsShown(6));
        w.AnimalNameEdit.OnClickCancel();
        w.Seconds(0.2f);
        Assert.True(w.Stages.IsShown(6));
        Assert.Equal(turned, w.Stages.GetPlayer(6).Transform.Rotation);

        // The back key closes it without its callback; the stage goes all the same.
        w.Windows.Park.Press(Engine.InputSystem.KeyCode.Escape);
        w.Seconds(0.3f);
        Assert.False(w.Detail.GameObject.ActiveSelf);
        Assert.False(w.Stages.IsShown(6));
    }

    [Fact]
    public void A_letter_from_the_hud_does_not_return_to_the_detail_window_but_letters_from_it_do()
    {
        using var w = OpenDetail(3, data =>
        {
            // The first letter is already marked as sent, so the next one due for animal 3 is the
            // second.
            data.CurrentMail = 3;
            data.SetSentMail_0(3);
        });
        var letter = w.Letter;

        // Nothing to open: the notice with no letter leaves the return as it was.
        w.Data.CurrentMail = -1;
        letter.NewOpen();
        Assert.False(letter.GameObject.ActiveSelf);
        Assert.True(letter._returnModal);

        // The second letter from the HUD: marked sent, no return to the detail window.
        w.Data.CurrentMail = 3;
        w.Detail.Close(false);
        letter.NewOpen();
        Assert.True(letter.GameObject.ActiveSelf);
        Assert.True(w.Data.GetSentMail_1(3));
        // Opening the letter uses up the pending mail, so the test must set CurrentMail again
        // before the next attempt.
        Assert.Equal(-1, w.Data.CurrentMail);
        letter.Close(true);
        w.Seconds(0.3f);
        Assert.False(w.Detail.GameObject.ActiveSelf);

        // Both letters sent: the notice opens nothing.
        w.Data.CurrentMail = 3;
        letter.NewOpen();
        Assert.False(letter.GameObject.ActiveSelf);

        // From the detail window the letter returns there.
        w.Detail.Open(3);
        w.Frames(1);
        w.Detail.OnClickMail1();
        w.Frames(1);
        // The text key joins the animal number 3 with the letter number 1.
        Assert.Equal(Park.Scripts.ParkController.GameManager.Instance!.GetString("animal_mail_3_1"), letter._text_1.Value);
        letter.Close(true);
        w.Seconds(0.3f);
        Assert.True(w.Detail.GameObject.ActiveSelf);
    }
}
