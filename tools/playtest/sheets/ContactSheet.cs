/*
 * Collects captioned pictures and draws them into one image, row by row. Add photographs a game at
 * once and keeps only a scaled copy, so the game may move on or be disposed of before Save. Save
 * can draw until Dispose releases the pictures, which the sheet owns; the photographer stays the
 * caller's.
 */
using SkiaSharp;

namespace Inkmarch.Playtest;

/// <summary>A grid of captioned pictures, such as the frames of a motion.</summary>
public sealed class ContactSheet(Photographer photographer, int columns, int cellWidth, int cellHeight) : IDisposable
{
    private const int CaptionHeight = 20;
    private const int Gap = 4;

    private readonly List<(string Caption, SKBitmap Picture)> cells = [];

    /// <summary>Adds the game's screen, or an area of it, scaled to fill a cell.</summary>
    public void Add(string caption, RunningGame game, Rect? area = null)
    {
        using var photo = photographer.Take(game);
        var (min, max) = area ?? Screen.Bounds;
        // The photo may have more pixels than the screen has units, so the area is scaled by the
        // same ratio.
        var zoom = photo.Width / Screen.Width;
        // World y points up and pixel y down, so the top left corner pairs the smallest x with the
        // largest y.
        Vector2 topLeft = Screen.ToPixel(new Vector2(min.X, max.Y)) * zoom, size = (max - min) * zoom;
        using var part = new SKBitmap();
        photo.ExtractSubset(part, SKRectI.Round(SKRect.Create(topLeft.X, topLeft.Y, size.X, size.Y)));
        var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        // The subset shares the photo's pixels, and resizing gives the cell its own before the
        // photo is disposed of. Width and height scale separately, so an area of another shape
        // than the cell is stretched.
        cells.Add((caption, part.Resize(new SKSizeI(cellWidth, cellHeight), smooth)));
    }

    public void Save(string path)
    {
        int across = cellWidth + Gap, down = cellHeight + CaptionHeight;
        // Rounds up, so 13 cells in 12 columns take 2 rows. An empty sheet still gets one row, as
        // a bitmap needs some height.
        var rows = Math.Max(1, (cells.Count + columns - 1) / columns);
        // The last column needs no gap after it: 12 columns of 164 give 12 * 168 - 4 = 2012
        // pixels.
        using var sheet = new SKBitmap(columns * across - Gap, rows * down);
        using var canvas = new SKCanvas(sheet);
        using var fontFile = SKData.CreateCopy(Fonts.Text.Bytes.Span);
        using var font = new SKFont(SKTypeface.FromData(fontFile), 13);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(SKColors.Black);
        foreach (var (index, (caption, picture)) in cells.Index())
        {
            int x = index % columns * across, y = index / columns * down;
            using var image = SKImage.FromBitmap(picture);
            // Text is placed by its baseline, which leaves the gap below it for descending
            // letters.
            canvas.DrawText(caption, x + Gap, y + CaptionHeight - Gap, SKTextAlign.Left, font, ink);
            canvas.DrawImage(image, x, y + CaptionHeight, SKSamplingOptions.Default);
        }
        Photographer.Save(sheet, path);
    }

    public void Dispose() => cells.ForEach(cell => cell.Picture.Dispose());
}
