/*
 * Builds the fixed parts of the daily mission window and stores the texts that change in
 * DailyMissionModal's fields. No mission row is made here: the scroll list starts empty, and its
 * content object goes to the modal as the place for them. The clock warning is passed in, so it
 * has to be built before this window.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI.Graphics;
using Park.Scripts.Modals;
using Park.Scripts.UI.Hud.Art;
using static Park.Scenes.Windows.WindowParts;

namespace Park.Scenes.Windows;

/// <summary>
/// Builds the daily mission list: under the title, the day's completion and the time left to the
/// next day, then a scroll list of the eight mission rows.
/// </summary>
public static class DailyMissionWindowBuilder
{
    private static readonly Color Band = new(1f, 0.88f, 0.62f);

    public static DailyMissionModal Build(Transform modalRoot, DeviceTimeWarningModal warning)
    {
        var window = Window<DailyMissionModal>(modalRoot, "DailyMissionModal", new Vector2(700f, 1000f), out var shell, frameY: -30f);
        window._titleText = shell.Title;
        window._warningModal = warning;

        var band = Picture("HeaderBgImage", shell.Frame, new Vector2(0f, 366f), new Vector2(660f, 96f), HudArt.Panel(660, 96, Band));
        Picture("HeaderIcon", band.Transform, new Vector2(-286f, 0f), new Vector2(64f, 64f), HudArt.Icon("daily"));
        window._headerTitleText = Label("HeaderTitleText", band.Transform, new Vector2(-150f, 18f), new Vector2(200f, 40f), 24, TextAnchor.MiddleLeft);
        window._completeText = Label("CompleteText", band.Transform, new Vector2(-150f, -20f), new Vector2(200f, 40f), 26, TextAnchor.MiddleLeft);
        Picture("TimeIcon", band.Transform, new Vector2(60f, 0f), new Vector2(48f, 48f), HudArt.Icon("time"));
        window._timeText = Label("TimeText", band.Transform, new Vector2(186f, 0f), new Vector2(200f, 50f), 26, TextAnchor.MiddleLeft);

        // The list spans y from 288 down to -480, which leaves 30 free below the header band,
        // whose lower edge is at 318. A taller band needs a shorter or lower list.
        ScrollList.Build(shell.Frame, new Vector2(0f, -96f), new Vector2(680f, 768f), 8f, out var content);
        window._content = content.GameObject;
        return window;
    }
}
