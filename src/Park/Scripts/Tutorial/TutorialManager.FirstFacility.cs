/*
 * Runs tutorial states 36 to 67: buying the first facility, tapping for coins and levelling up. A
 * true result lets Update add one and go on in the same frame, while false ends the frame's run.
 * Pointers stay where a step put them until a later step hides or moves them, so the steps depend
 * on their order.
 */
using System.Numerics;
using Park.Scripts.UI.Hud;

namespace Park.Scripts.Tutorial;

// The first facility, the coins, the taps that catch fish and the first level-up.
public sealed partial class TutorialManager
{
    private const float IslandShowSeconds = 3.5f;
    private const float AfterTapsSeconds = 1f;

    private static readonly Vector2 AboveFarmButton = new(0f, 80f);

    private bool FirstFacility(int state)
    {
        var hud = UIManager.Instance!;
        switch (state)
        {
            case 36:
                hud.ShowCoin(500, GiftStart(_icon));
                // RevealHud repeats this for states above 36 and Tutorial_1 for states above 44,
                // so those numbers must change together.
                hud.Tutorial_0();
                ShowArrow(_facilytyButton, AboveFarmButton, down: true);
                return true;
            case 38:
                _arrow.SetActive(false);
                ShowFinger(_arrowTarget, OnPriceButton, FingerCentred);
                return true;
            case 40:
                // The island's unlock sequence plays before the next message.
                _finger.SetActive(false);
                // Moves to 41 by hand and returns false, so Update stops there. The delayed call
                // makes it 42 after 3.5 s; returning true as well would skip the wait.
                Data.AddTutorialState();
                Invoke(nameof(AddTutorialState), IslandShowSeconds);
                return false;
            case 42:
                Message(Text("tutorial_10"), Text("ok"));
                // The level bar runs under the coins: the arrow reaches past it to the counter's edge.
                ShowArrow(_headerCoinIcon, new Vector2(120f, -62f), down: false);
                return true;
            case 44:
                Message(Text("tutorial_11"), Text("ok"));
                _arrow.SetActive(false);
                hud.Tutorial_1();
                return true;
            case 46:
                ShowFinger(_tapButton, new Vector2(30f, -50f), FingerOnBottom, FarmButtonScale());
                return true;
            case 48:
                // Same pattern as 40: the state rests at 49 for a second, then becomes 50.
                Data.AddTutorialState();
                Invoke(nameof(AddTutorialState), AfterTapsSeconds);
                return false;
            case 50:
                _finger.SetActive(false);
                Message(Text("tutorial_12"), Text("ok"));
                return true;
            case 52:
                // Brings the finger back where 46 left it, as 50 only hid it. State 53 then waits
                // until Update sees more than 500 coins; exactly 500 is not enough.
                _finger.SetActive(true);
                return true;
            case 54:
                _finger.SetActive(false);
                // Undoes the bottom anchors set at 46, because later steps that pass null anchors
                // keep whatever is set. The finger does not move, since SetFingerAnchors restores
                // its position.
                SetFingerAnchors(FingerCentred);
                Message(Text("tutorial_13"), Text("ok"));
                return true;
            case 56:
                ShowArrow(_facilytyButton, AboveFarmButton, down: true);
                return true;
            case 58:
                _arrow.SetActive(false);
                ShowFinger(_arrowTarget, OnPriceButton, FingerCentred);
                return true;
            case 60:
                ShowArrow(_perSec, new Vector2(50f, -80f), down: false, ScaleOf(_arrow));
                _finger.SetActive(false);
                Message(Text("tutorial_14"), Text("ok"));
                return true;
            // Passes 60 on to 63, where the script waits.
            case 61 or 62:
                return true;
            case 64:
                _arrow.SetActive(false);
                Message(Text("tutorial_15"), Text("ok"));
                return true;
            case 65:
                // 66 is never seen: the step moves on by two.
                Data.AddTutorialState();
                return true;
            default:
                return false;
        }
    }
}
