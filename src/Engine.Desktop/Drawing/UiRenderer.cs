/*
 * Walks the UI draw list once per call, in list order, and turns each visible item into Raylib
 * quads or glyphs. Draw does what the kinds share (culling, the scissor, the flip to y-down
 * coordinates, the counts), then hands pictures, raw images and labels to a method each. Pixel
 * textures come from a cache owned and disposed here, while the font and world renderer are
 * borrowed. When a capture wants the game picture, it is kept at the first item on an overlay
 * layer, or after the last item if it is still wanted.
 */
using System.Numerics;
using Engine.Core;
using Engine.Desktop.Fonts;
using Engine.InputSystem;
using Engine.Rendering;
using Engine.Runtime;
using Engine.UI.Canvases;
using Engine.UI.Graphics;
using Engine.UI.Layout;
using Raylib_cs;

namespace Engine.Desktop.Drawing;

/// <summary>Draws the canvases from the UI draw list: rectangles, sprites, raw images and labels.</summary>
internal sealed class UiRenderer : IDisposable
{
    private readonly DesktopFont _font;
    private readonly WorldRenderer _world;
    private readonly TextureCache _textures = new();

    public UiRenderer(DesktopFont font, WorldRenderer world)
    {
        _font = font;
        _world = world;
    }

    /// <summary>The quads the last frame drew (pictures, rectangles, glyphs) and the pixels they cover, for measuring.</summary>
    public UiCounts Counts { get; private set; }

    public void Draw(Player player)
    {
        var screenState = ScreenState.Of(player);
        var screenHeight = screenState.Height;
        var screen = new Rect(0, 0, screenState.Width, screenHeight);
        var capture = ScreenCapture.Of(player);
        Rect? activeClip = null;
        Counts = default;
        var items = UiSystem.Current.BuildDrawList();
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            // Tested before the culling below, so an overlay item that is itself hidden still
            // marks the point where the game layers end.
            if (capture.GamePictureWanted && item.Layer >= ScreenCapture.FirstOverlayLayer)
            {
                KeepGamePicture(capture);
            }

            // What cannot show costs the rasteriser all the same: wholly clear, off the window or masked away.
            // Labels may overflow their rectangles, so only their clearness counts.
            var visible = item.ScreenRect.Intersect(item.Clip is { } mask ? mask.Intersect(screen) : screen);
            var hidden = item.Graphic is Text ? item.Color.A <= 0f : item.Color.A <= 0f || visible.Width <= 0f || visible.Height <= 0f;
            if (hidden)
            {
                continue;
            }

            // Raylib flushes its batch at each scissor change, so neighbouring items under the
            // same mask share one scissor. Hidden items were skipped above and do not disturb it.
            if (item.Clip != activeClip)
            {
                if (activeClip is not null)
                {
                    Raylib.EndScissorMode();
                }

                activeClip = item.Clip;
                if (activeClip is { } clip)
                {
                    // Raylib's scissor counts whole pixels from the top left corner, so the clip
                    // is flipped before it is cut to integers.
                    var c = clip.FlipY(screenHeight);
                    Raylib.BeginScissorMode((int)c.X, (int)c.Y, (int)MathF.Ceiling(c.Width), (int)MathF.Ceiling(c.Height));
                }
            }

            var rect = item.ScreenRect.FlipY(screenHeight);
            var color = Convert.Color(item.Color);
            // Labels are counted line by line in DrawText. Anything else counts as one quad here,
            // which DrawSliced later corrects for its pieces.
            if (item.Graphic is not Text)
            {
                Counts = new UiCounts(Counts.Quads + 1, Counts.Pixels + (visible.Width * visible.Height));
            }

            switch (item.Graphic)
            {
                case Engine.UI.Graphics.Image image:
                    DrawImage(image, rect, color);
                    break;
                case RawImage raw:
                    DrawRaw(raw, rect, color);
                    break;
                case Text text:
                    DrawText(text, rect, color, item.ScreenRect.Width);
                    break;
            }
        }

        // The last item's scissor is still open here and would cut whatever is drawn next.
        if (activeClip is not null)
        {
            Raylib.EndScissorMode();
        }

        if (capture.GamePictureWanted)
        {
            KeepGamePicture(capture);
        }
    }

    // What is batched so far reaches the screen first, so the picture holds every layer below the overlays.
    private static void KeepGamePicture(ScreenCapture capture)
    {
        Rlgl.DrawRenderBatchActive();
        capture.KeepGamePicture();
    }

    private void DrawImage(Engine.UI.Graphics.Image image, Rect rect, Raylib_cs.Color color)
    {
        // A sliced sprite's part is chosen over its full size and only then mapped onto its texture.
        var sliced = image.Sprite is { Slices.IsEmpty: false } slicedSprite ? slicedSprite : null;
        var source = sliced is not null ? new Rect(0, 0, sliced.Size.X, sliced.Size.Y) : image.Sprite?.TextureRect;
        if (image.Type == ImageType.Filled)
        {
            // Rectangle and source are cut by the same fraction, so a fill uncovers the picture
            // instead of squeezing it: at 0.25, a 200 pixel wide rectangle showing 64 texels
            // becomes 50 pixels showing 16.
            var fill = Math.Clamp(image.FillAmount, 0f, 1f);
            if (image.FillMethod == FillMethod.Horizontal)
            {
                rect = rect with { Width = rect.Width * fill };
                source = source is { } s ? s with { Width = s.Width * fill } : null;
            }
            else
            {
                // Y runs downwards here, so moving the top edge keeps the bottom one fixed: y 100
                // and height 40 at a fill of 0.25 become y 130 and height 10.
                rect = new Rect(rect.X, rect.Y + (rect.Height * (1 - fill)), rect.Width, rect.Height * fill);
                source = source is { } s ? new Rect(s.X, s.Y + (s.Height * (1 - fill)), s.Width, s.Height * fill) : null;
            }
        }

        // An image with no sprite, or with a texture that is not a pixel texture, is drawn as a
        // plain rectangle in its colour.
        if (image.Sprite?.Texture is PixelTexture pixels && source is { } src)
        {
            if (sliced is not null)
            {
                DrawSliced(_textures.Get(pixels), sliced, src, rect, color);
            }
            else
            {
                Raylib.DrawTexturePro(_textures.Get(pixels), ToRaylib(src), ToRaylib(rect), Vector2.Zero, 0f, color);
            }
        }
        else
        {
            Raylib.DrawRectangleRec(ToRaylib(rect), color);
        }
    }

    // Up to three pieces an axis; each pair is one quad, mapped as the full picture would be.
    private void DrawSliced(Texture2D texture, Sprite sprite, Rect part, Rect rect, Raylib_cs.Color color)
    {
        Span<SlicePiece> columns = stackalloc SlicePiece[3];
        Span<SlicePiece> rows = stackalloc SlicePiece[3];
        var columnCount = SlicedAxis.Split(part.X, part.X + part.Width, sprite.Size.X, sprite.Slices.X, texture.Width, columns);
        var rowCount = SlicedAxis.Split(part.Y, part.Y + part.Height, sprite.Size.Y, sprite.Slices.Y, texture.Height, rows);
        // Pixels per sprite unit. A fill has cut both lengths alike, so the scale stays that of
        // the full picture: 200 over 100 gives 2, and half filled, 100 over 50 still does.
        var perUnitX = rect.Width / part.Width;
        var perUnitY = rect.Height / part.Height;
        for (var r = 0; r < rowCount; r++)
        {
            var row = rows[r];
            for (var c = 0; c < columnCount; c++)
            {
                var column = columns[c];
                var from = new Rectangle(column.TexFrom, row.TexFrom, column.TexTo - column.TexFrom, row.TexTo - row.TexFrom);
                // Pieces are placed in full sprite units, so the part's start is taken off first:
                // at scale 2, a piece from 60 in a part from 50 lands 20 pixels into the
                // rectangle.
                var to = new Rectangle(
                    rect.X + ((column.From - part.X) * perUnitX),
                    rect.Y + ((row.From - part.Y) * perUnitY),
                    (column.To - column.From) * perUnitX,
                    (row.To - row.From) * perUnitY);
                Raylib.DrawTexturePro(texture, from, to, Vector2.Zero, 0f, color);
            }
        }

        // Draw has already counted one quad for this image, so a full three by three grid adds 8
        // to make 9.
        Counts = Counts with { Quads = Counts.Quads + (rowCount * columnCount) - 1 };
    }

    private void DrawRaw(RawImage raw, Rect rect, Raylib_cs.Color color)
    {
        switch (raw.Texture)
        {
            // A render target for which the world renderer has no texture matches no case below
            // either, so nothing is drawn for it.
            case RenderTexture target when _world.TextureOf(target) is { } drawn:
                // Render textures are stored upside down.
                Raylib.DrawTexturePro(drawn, new Rectangle(0, 0, drawn.Width, -drawn.Height), ToRaylib(rect), Vector2.Zero, 0f, color);
                break;
            case PixelTexture pixels:
                var tex = _textures.Get(pixels);
                Raylib.DrawTexturePro(tex, new Rectangle(0, 0, tex.Width, tex.Height), ToRaylib(rect), Vector2.Zero, 0f, color);
                break;
            case null:
                Raylib.DrawRectangleRec(ToRaylib(rect), color);
                break;
        }
    }

    private void DrawText(Text text, Rect rect, Raylib_cs.Color color, float pixelWidth)
    {
        // Glyphs first, so the label's kept line breaks are measured with the characters it shows.
        var characters = text.Characters;
        _font.EnsureGlyphs(characters);
        var lines = text.GetLineRanges();
        if (lines.Count == 0)
        {
            return;
        }

        // Labels are laid out in canvas units; the rectangle tells how large a unit is on screen.
        var units = text.RectTransform.Rect.Width;
        // A label 150 units wide covering 300 pixels gives 2. A width near zero would blow the
        // division up, so it falls back to 1.
        var scale = units > 0.01f ? pixelWidth / units : 1f;
        var fontSize = text.DrawnFontSize;
        var size = fontSize * scale;
        var lineHeight = _font.LineHeight(fontSize) * scale;
        var blockHeight = lineHeight * lines.Count;
        var (column, row) = Anchor(text.Alignment);
        // The row, 0 to 2, takes that many halves of the spare height: a 40 pixel block in a 100
        // pixel rectangle starts 0, 30 or 60 down. A block taller than its rectangle makes the
        // spare negative, so middle and lower labels start above it. The last term centres the
        // glyph size within its line.
        var y = rect.Y + ((rect.Height - blockHeight) * row * 0.5f) + ((lineHeight - size) * 0.5f);
        for (var i = 0; i < lines.Count; i++)
        {
            var line = characters[lines[i]];
            var width = _font.MeasureWidth(line, fontSize) * scale;
            var x = rect.X + ((rect.Width - width) * column * 0.5f);
            // Only the drawn position is rounded to whole pixels; y itself keeps its fraction, so
            // rounding errors do not add up from line to line.
            _font.Draw(line, new Vector2(MathF.Round(x), MathF.Round(y)), size, color);

            // A glyph is a quad about as wide as half its size.
            Counts = new UiCounts(Counts.Quads + line.Length, Counts.Pixels + (width * size));
            y += lineHeight;
        }
    }

    /// <summary>
    /// Gives 0, 1 or 2 for start, middle or end on each axis, which DrawText halves into a share of
    /// the spare room. Values not listed land at the lower right.
    /// </summary>
    private static (int Column, int Row) Anchor(TextAnchor anchor) => anchor switch
    {
        TextAnchor.UpperLeft => (0, 0),
        TextAnchor.UpperCenter => (1, 0),
        TextAnchor.UpperRight => (2, 0),
        TextAnchor.MiddleLeft => (0, 1),
        TextAnchor.MiddleCenter => (1, 1),
        TextAnchor.MiddleRight => (2, 1),
        TextAnchor.LowerLeft => (0, 2),
        TextAnchor.LowerCenter => (1, 2),
        _ => (2, 2),
    };

    private static Rectangle ToRaylib(Rect r) => new(r.X, r.Y, r.Width, r.Height);

    public void Dispose() => _textures.Dispose();
}
