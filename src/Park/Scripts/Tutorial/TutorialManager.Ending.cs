/*
 * Runs the tutorial states from 126 up, through the closing gifts to the shutdown. Ending returns
 * true to let Update add one and carry on in the same frame, and false to stay. Once 166 is
 * reached the rest happens within one Update: the gifts are paid, 167 to 172 pass through, 173
 * resets the leave time and 174 calls Finish.
 */
using System.Numerics;
using Park.Scripts.DataBank;
using Park.Scripts.UI.Hud;

namespace Park.Scripts.Tutorial;

// The first grade-up, the second draw, the last lessons and the closing gifts.
public sealed partial class TutorialManager
{
    private bool Ending(int state)
    {
        switch (state)
        {
            case 126:
                ShowArrow(_facilytyButton, AboveFarmButton, down: true);
                return true;
            // Carries a step over to its waiting state: 126 runs on through 127 and 128 and rests
            // at 129, as 140 does at 143 and 146 at 149.
            case 127 or 128 or 141 or 142 or 147 or 148 or 152:
                return true;
            case >= 167 and <= 172:
                return true;
            case 130:
                _arrow.SetActive(false);
                ShowFinger(_arrowTarget, OnUpgradeButton, null);
                return true;
            case 132:
                _finger.SetActive(false);
                return true;
            case 134:
                Message(Text("tutorial_28"), Text("ok"));
                return true;
            case 136:
                Message(Text("tutorial_29"), Text("ok"));
                return true;
            case 138:
                Message(Text("tutorial_30"), Text("ok"));
                return true;
            case 140:
                Message(Text("tutorial_31"), Text("ok"));
                return true;
            case 144:
                PointAtAnimalButton();
                return true;
            case 146:
                _finger.SetActive(false);
                Message(Text("tutorial_32"), Text("ok"));
                return true;
            case 150:
                _arrow.SetActive(false);
                Message(Text("tutorial_33"), Text("ok"), "", "letter_gift_gc", 1);
                // Added before the page is rebuilt, so the page builds with the new ticket already
                // counted.
                Data._gachaTicketNormal++;
                RebuildGachaPage();
                return true;
            case 154:
                ShowFinger(_arrowTarget, new Vector2(40f, -60f * ScaleOf(_arrowTarget)), null, 1f);
                return true;
            case 156:
                // The draw itself moves this state on.
                _finger.SetActive(false);
                // With false the step repeats each frame while the state is 156, which is harmless
                // because it only hides the finger.
                return false;
            case 158:
                Message(Text("tutorial_xxx"), Text("tutorial_button_9"));
                return true;
            case 160:
                Message(Text("tutorial_34"), Text("ok"));
                return true;
            case 162:
                Message(Text("tutorial_35"), Text("ok"));
                return true;
            case 164:
                _endModal.Open(Text("tutorial_36"), Text("gacha_result_button_text"), "", "", 0);
                return true;
            case 166:
                PayClosingGifts();
                return true;
            case 173:
                Data.ResetLeaveTime();
                return true;
            // A state equal to TUTORIAL_END_NUM falls to the default and does not run Finish.
            case >= LastState and < Config.TUTORIAL_END_NUM:
                // 174 finishes the tutorial; a state past it (never written by the script) finishes
                // it too rather than leaving the player in a park with nothing to press.
                Finish();
                return false;
            default:
                return false;
        }
    }

    /// <summary>
    /// Called from state 166 alone, which moves on in the same frame, so the gifts are paid once
    /// per run. The three flights share one start at the closing window's icon, while the tickets
    /// go straight into the save model.
    /// </summary>
    private void PayClosingGifts()
    {
        var hud = UIManager.Instance!;
        var from = GiftStart(_endIcon);
        hud.ShowCoin(30000, from);
        hud.ShowHeart(50, from);
        hud.ShowDiamond(500, from);
        var data = Data;
        data._gachaTicketNormal++;
        data._gachaTicketPremium++;
        data._gachaTicketPickup++;
        data.SkipTicket += 3;
    }

    private void Finish()
    {
        var data = Data;
        // Steps one at a time until the model reports the end. Saving must come after this loop:
        // Start switches the tutorial off only when the loaded state counts as ended.
        while (!data.IsTutorialEnd())
        {
            data.AddTutorialState();
        }

        data.Save();
        UIManager.Instance!.UIOn();
        GameObject.SetActive(false);
    }
}
