/*
 * Runs tutorial states 0 to 35, from the opening delay to the first coin gift. Each listed state
 * opens a window or starts a timer and returns true, so Update moves it on by one; unlisted
 * numbers return false and wait for an outside move.
 */
namespace Park.Scripts.Tutorial;

// The greeting: the guide introduces itself, asks the player's name and says what the park is about.
public sealed partial class TutorialManager
{
    private const float FirstMessageDelay = 3f;

    private bool Greeting(int state)
    {
        switch (state)
        {
            case 0:
                // State 1 is entered at once and holds for three seconds, until the delayed call
                // makes it 2.
                Invoke(nameof(AddTutorialState), FirstMessageDelay);
                return true;
            case 2:
                Message(Text("tutorial_0"), Text("tutorial_button_0"));
                return true;
            case 4:
                Message(Text("tutorial_1"), Text("tutorial_button_1"));
                return true;
            case 6:
                // Opening the question leaves the state at 7. Neither 7 nor 8 acts, so it takes
                // two further moves to reach 9.
                Message(Text("tutorial_2"), Text("tutorial_button_3"), Text("tutorial_button_2"));
                return true;
            case 9:
                Message(Text("tutorial_3"), Text("tutorial_button_4"));
                return true;
            case 20:
                OpenNameEditor();
                return true;
            case 23:
                Message(Named("tutorial_5"), Text("tutorial_button_6"), Text("tutorial_button_5"));
                return true;
            case 26:
                Message(Named("tutorial_6"), Text("tutorial_button_10"));
                return true;
            case 30:
                Message(Text("tutorial_7"), Text("tutorial_button_7"));
                return true;
            case 32:
                Message(Text("tutorial_8"), Text("tutorial_button_8"));
                return true;
            case 34:
                Message(Text("tutorial_9"), Text("ok"), "", "letter_gift_c", 50);
                return true;
            default:
                return false;
        }
    }
}
