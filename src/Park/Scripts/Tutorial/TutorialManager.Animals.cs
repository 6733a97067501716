/*
 * Runs tutorial states 68 to 125, which Step hands to Animals one at a time. Returning true makes
 * Update add one to the state and go on in the same frame; returning false leaves it waiting for
 * something else to move it. An acting state therefore does its work once and is left at once.
 * Steps that point at _arrowTarget need it set beforehand: a null target shows nothing, yet the
 * state still moves on.
 */
using System.Numerics;
using Park.Scripts.ParkController;
using Park.Scripts.UI.Hud;

namespace Park.Scripts.Tutorial;

// The first draw, the first staff animal and the first heart.
public sealed partial class TutorialManager
{
    private const float BetweenStepsSeconds = 1f;

    private bool Animals(int state)
    {
        switch (state)
        {
            case 68:
                Message(Text("tutorial_16"), Text("ok"), "", "letter_gift_gc", 1);
                // The ticket is counted as the message opens, not when its button is pressed.
                Data._gachaTicketNormal++;
                return true;
            // These numbers only pass through. The message of 98, for example, runs on over 99,
            // 100 and 101 in one frame and comes to rest at 102.
            case 69 or 75 or 76 or 99 or 100 or 101 or 114 or 115:
                return true;
            case 71:
                PointAtAnimalButton();
                return true;
            case 74:
                Message(Text("tutorial_17"), Text("ok"));
                _finger.SetActive(false);
                return true;
            case 78:
                // Only the downward offset follows the target's scale. The explicit 1f stops
                // ShowFinger from scaling it twice: at scale 0.5 the finger lands 40 right and 30
                // below.
                ShowFinger(_arrowTarget, new Vector2(40f, -60f * ScaleOf(_arrowTarget)), null, 1f);
                return true;
            case 80:
                _finger.SetActive(false);
                return true;
            case 82:
                Message(Text("tutorial_18"), Text("ok"));
                GameManager.Instance!._cameraMove = false;
                return true;
            case 84:
                Message(Text("tutorial_19"), Text("ok"));
                return true;
            case 86:
                Message(Text("tutorial_20"), Text("ok"));
                return true;
            case 88:
                Message(Text("tutorial_21"), Text("ok"));
                return true;
            case 90:
                ShowArrow(_facilytyButton, AboveFarmButton, down: true);
                return true;
            case 92:
                _arrow.SetActive(false);
                ShowFinger(_arrowTarget, OnStaffButton, FingerCentred);
                return true;
            case 94:
                _finger.SetActive(false);
                ShowArrow(_bonusTarget, AboveBonus, down: true);
                Message(Text("tutorial_22"), Text("ok"));
                return true;
            case 96 or 109 or 124:
                // The state moves on at once and the delayed call adds the next: 96 becomes 97 now
                // and 98 a second later.
                Invoke(nameof(AddTutorialState), BetweenStepsSeconds);
                return true;
            case 98:
                Message(Text("tutorial_23"), Text("ok"));
                return true;
            case 103:
                _arrow.SetActive(false);
                ShowFinger(_arrowTarget, OnStaffCell, null);
                return true;
            case 106:
                _finger.SetActive(false);
                Message(Text("tutorial_24"), Text("ok"));
                return true;
            case 108:
                _facilityModal.Close(false);
                GameManager.Instance!.SetFreeAnimalEnergy();
                return true;
            case 111:
                Message(Text("tutorial_25"), Text("ok"));
                return true;
            case 113:
                ShowArrow(_arrowTarget, new Vector2(0f, 100f), down: true);
                // RevealHud repeats this call for states above 113, so renumbering this step means
                // changing that test too.
                UIManager.Instance!.Tutorial_3();
                return true;
            case 117:
                _arrow.SetActive(false);
                Invoke(nameof(AddTutorialState), BetweenStepsSeconds);
                return true;
            case 119:
                Message(Text("tutorial_26"), Text("ok"));
                return true;
            case 121:
                Message(Text("tutorial_27"), Text("ok"), "", "letter_gift_h", 5);
                return true;
            case 123:
                UIManager.Instance!.ShowHeart(5, GiftStart(_icon));
                return true;
            default:
                return false;
        }
    }

    // The animal button appears and the finger shows it (states 71 and 144).
    private void PointAtAnimalButton()
    {
        // Runs at 71 and again at 144, so Tutorial_2 has to bear being called twice.
        UIManager.Instance!.Tutorial_2();
        ShowFinger(_animalButton, new Vector2(30f, -50f * ScaleOf(_arrowTarget)), null, 1f);
    }
}
