/*
 * Builds two separate windows under the modal root: a letter and a help text. Both start from the
 * shared window shell and store their labels in the window's fields, with the texts left for the
 * window to fill in. The letter hides the shell's title and lays its own sheet on the frame, while
 * the help window uses the title.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI.Graphics;
using Park.Scripts.Modals;
using Park.Scripts.UI.Hud.Art;
using static Park.Scenes.Windows.WindowParts;

namespace Park.Scenes.Windows;

/// <summary>Builds the letter window (a sheet of letter paper with the animal's picture) and the help window about walking animals.</summary>
public static class AnimalLetterWindowBuilder
{
    private static readonly Color Paper = new(1f, 0.99f, 0.94f);

    public static AnimalLetterModal BuildLetter(Transform modalRoot)
    {
        var window = Window<AnimalLetterModal>(modalRoot, "AnimalLetterModal", new Vector2(620f, 820f), out var shell);
        // Hides the title's parent, so what holds the title goes with it. This needs that parent
        // to be something other than the frame, or the whole letter would vanish.
        shell.Title.Transform.Parent!.GameObject.SetActive(false);
        var sheet = Picture("PaperImage", shell.Frame, new Vector2(0f, -10f), new Vector2(560f, 760f), HudArt.Panel(560, 760, Paper)).Transform;
        window._image = Picture("Image", sheet, new Vector2(0f, 250f), new Vector2(180f, 180f), null);
        // The three labels go down the sheet without overlapping: the first spans y = 145 to 95,
        // the long one 90 to -230 and the last, set to the right, -275 to -325.
        window._text_0 = Label("Text_0", sheet, new Vector2(0f, 120f), new Vector2(500f, 50f), 28, TextAnchor.MiddleLeft);
        window._text_1 = Label("Text_1", sheet, new Vector2(0f, -70f), new Vector2(500f, 320f), 25, TextAnchor.UpperLeft);
        window._text_2 = Label("Text_2", sheet, new Vector2(0f, -300f), new Vector2(500f, 50f), 28, TextAnchor.MiddleRight);
        return window;
    }

    public static AnimalHelpModal BuildHelp(Transform modalRoot)
    {
        var window = Window<AnimalHelpModal>(modalRoot, "AnimalHelpModal", new Vector2(620f, 640f), out var shell);
        window._title = shell.Title;
        Picture("Icon", shell.Frame, new Vector2(0f, 150f), new Vector2(120f, 120f), HudArt.Icon("paw"));
        window._text = Label("Text", shell.Frame, new Vector2(0f, -90f), new Vector2(540f, 300f), 26, TextAnchor.UpperLeft);
        return window;
    }
}
