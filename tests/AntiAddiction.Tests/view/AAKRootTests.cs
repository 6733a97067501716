/*
 * Checks how the kit's dialogs, alerts, toasts, shadow and progress overlay share the screen with
 * the game and with each other. KitFixture supplies the player, presses and idle frames, and
 * AAKRoot.GetInstance gives the shared root that shows the overlays. A press that does not reach
 * its button means something lies over it. Fades run over frames, so tests idle before they look
 * at a settled state.
 */
using com.norlix.svaddiction.view;
using Engine.Core;
using Engine.Runtime;
using Engine.UI.Canvases;
using Engine.UI.Graphics;
using Engine.UI.Widgets;
using static com.norlix.svaddiction.view.LimitTipDialog;

namespace AntiAddiction.Tests.view;

public sealed class AAKRootTests
{
    /// <summary>A game canvas covered by one button, as the HUD or a window would be.</summary>
    private static (Button Button, List<int> Clicks) GameButton()
    {
        var canvas = new GameObject("GameCanvas");
        canvas.AddComponent<Canvas>().SortOrder = 100;
        canvas.AddComponent<CanvasScaler>().UiScaleMode = UiScaleMode.ScaleWithScreenSize;
        // The button fills its canvas, so whatever takes input above it blocks the press.
        var rect = KitLayout.Stretch("Button", canvas.Transform);
        rect.GameObject.AddComponent<Image>();
        var button = rect.GameObject.AddComponent<Button>();
        var clicks = new List<int>();
        button.OnClick.AddListener(() => clicks.Add(1));
        return (button, clicks);
    }

    [Fact]
    public void NothingOfTheGameBelowTakesInputWhileADialogOrTheProgressOverlayShows()
    {
        using var kit = new KitFixture();
        var (button, clicks) = GameButton();
        AAKRoot.GetInstance().updatePopupTip("温馨提醒", "还剩10分钟");
        // The popup tip is showing here and must let the press through.
        Assert.True(kit.Press(button));

        showLimitTipDialog((int)e_DialogType.DEFAULT, 0, "", "内容", null);
        Assert.False(kit.Press(button));
        forceClose();
        // Gives the forced close a frame to take effect before the game is pressed again.
        kit.Ui.Idle();
        Assert.True(kit.Press(button));

        AAKRoot.GetInstance().showProgressLayer(true);
        Assert.False(kit.Press(button));
        AAKRoot.GetInstance().showProgressLayer(false);
        AAKRoot.showToast("提示");
        Assert.True(kit.Press(button));
        // Three presses got through, and the two blocked ones left no click behind.
        Assert.Equal(3, clicks.Count);
    }

    [Fact]
    public void TheKitCanvasSortsAboveEveryCanvasOfTheGame()
    {
        using var kit = new KitFixture();
        GameButton().Button.GetComponentInParent<Canvas>()!.SortOrder = CanvasOrder.ServiceOverlays;
        showLimitTipDialog((int)e_DialogType.DEFAULT, 0, "", "内容", null);

        // The last entry of the draw list is drawn on top of the others.
        var top = UiSystem.Current.BuildDrawList()[^1].Graphic;

        // The graphic may sit in a nested canvas, so the root canvas is the one compared.
        Assert.Equal(AAKCanvasLayout.SortOrder, top.GetComponentInParent<Canvas>()!.RootCanvas.SortOrder);
    }

    [Fact]
    public void TheShadowFollowsTheDialogsAndNeverAlertsOrToastsAlone()
    {
        using var kit = new KitFixture();
        var root = AAKRoot.GetInstance();
        root.showAlertDialog("", "问题", "好", null, null, null);
        AAKRoot.showToast("提示");
        kit.Ui.Idle(20);
        Assert.False(kit.ShadowOn);

        showLimitTipDialog((int)e_DialogType.DEFAULT, 0, "", "内容", null);
        root.showAlertDialog("", "问题", "好", null, null, null);
        kit.Ui.Idle(20);
        Assert.True(kit.ShadowOn);

        // The alert lies over the dialog and has to be answered first.
        Assert.False(kit.Press(kit.LimitDialog!.bt_tip_confirm!));
        // An alert that is fading out can still be found, so those are skipped.
        kit.Press(EngineObject.FindObjectsOfType<AlertDialog>().Last(a => !a.IsDismissing).bt_confirm!);
        // The limit dialog is still open and holds the shadow until it is confirmed too.
        Assert.True(kit.ShadowOn);

        Assert.True(kit.Press(kit.LimitDialog!.bt_tip_confirm!));
        Assert.False(kit.ShadowOn);
    }

    [Fact]
    public void AnAlertRunsItsActionBeforeItFadesAndIgnoresTapsWhileFading()
    {
        using var kit = new KitFixture();
        var heard = new List<string>();
        AAKRoot.GetInstance().showAlertDialog("", "问题", "好", null, () => heard.Add("yes"), null);
        kit.Ui.Idle(20);
        var alert = EngineObject.FindObjectOfType<AlertDialog>()!;
        // The null after the confirm text leaves the alert without a cancel button.
        Assert.False(KitFixture.Shown(alert.bt_cancel));

        kit.Ui.Click(KitFixture.PathOf(alert.bt_confirm!.Transform));
        Assert.Equal(["yes"], heard);
        Assert.True(alert.IsDismissing);
        // The button still exists during the fade, but this second tap must not add another "yes".
        kit.Ui.Click(KitFixture.PathOf(alert.bt_confirm.Transform));
        kit.Ui.Idle(20);

        Assert.Equal(["yes"], heard);
        // The engine treats a destroyed object as false, so this checks that the fade ended in its
        // removal.
        Assert.False(alert);
    }

    [Fact]
    public void AToastStaysFourSecondsOfRealTimeAlsoWhileTheGameIsStopped()
    {
        using var kit = new KitFixture();
        Engine.Runtime.Time.TimeScale = 0f;

        AAKRoot.showToast("提示");
        kit.Kit.Player.RunFor(3.9f);
        Assert.Equal(["提示"], kit.Toasts);
        // Brings the total to 4.1 seconds, past the toast's four. With game time stopped, real
        // time must have been counted.
        kit.Kit.Player.RunFor(0.2f);

        Assert.Empty(kit.Toasts);
    }

    [Fact]
    public void AfterTheCanvasIsTornDownAToastMakesItAgain()
    {
        using var kit = new KitFixture();
        var first = AAKRoot.GetInstance();

        first.ByeBye();
        AAKRoot.showToast("提示");

        // The old root is destroyed, so the toast had to create the new one.
        Assert.False(first);
        Assert.NotSame(first, AAKRoot.GetInstance());
        Assert.Equal(["提示"], kit.Toasts);
    }

    [Fact]
    public void DismissingADialogStillFadingInFadesOutFromFullOpacity()
    {
        using var kit = new KitFixture();
        showLimitTipDialog((int)e_DialogType.DEFAULT, 0, "", "内容", null);
        var dialog = kit.LimitDialog!;
        kit.Ui.Idle(3);
        Assert.InRange(dialog.CanvasGroup!.Alpha, 0.1f, 0.9f);

        dialog.dismiss(true);
        kit.Ui.Idle(1);

        // The value is near 0.9 after one frame, so the fade started from 1 and not from the
        // partial opacity reached above.
        Assert.InRange(dialog.CanvasGroup.Alpha, 0.85f, 0.95f);
        // Input is cut off as soon as the fade begins, not at its end.
        Assert.False(dialog.CanvasGroup.Interactable);
    }
}
