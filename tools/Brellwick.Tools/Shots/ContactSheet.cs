/*
 * Draws pictures into a grid of equal cells, each with its label beneath, and returns a new bitmap
 * that the caller must dispose. The list must not be empty, and the first picture's shape is used
 * for every cell.
 */
using SkiaSharp;

namespace Brellwick.Tools.Shots;

/// <summary>Labelled small copies of several pictures, side by side.</summary>
static class ContactSheet
{
    public const int MostPictures = 12;

    const int Width = 1920, Gap = 4, LabelHeight = 22;

    public static SKBitmap Of(IReadOnlyList<(string Label, SKBitmap Picture)> pictures)
    {
        var shape = pictures[0].Picture.Height / (float)pictures[0].Picture.Width;
        // Twelve pictures of 1280 by 720 give the root of 8.775, rounded up to 3 columns. Cells
        // are then 640 by 379, label included, and the sheet is 1920 by 1516.
        var columns = Math.Min(pictures.Count, (int)MathF.Ceiling(MathF.Sqrt(pictures.Count * shape * 1.3f)));
        // The second limit keeps a picture from being enlarged when there are few.
        var width = Math.Min(Width / columns, pictures[0].Picture.Width + Gap);
        var height = (int)((width - Gap) * shape) + LabelHeight;
        // Adding columns - 1 rounds the row count up, so a part-filled last row still has room.
        var sheet = new SKBitmap(width * columns, height * ((pictures.Count + columns - 1) / columns));

        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(SKTypeface.FromFamilyName("Noto Sans"), 15);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(SKColors.Black);
        foreach (var (i, (label, picture)) in pictures.Index())
        {
            var area = SKRect.Create(i % columns * width, i / columns * height, width - Gap, height - LabelHeight);
            using var image = SKImage.FromBitmap(picture);
            canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            canvas.DrawText(label, area.Left + Gap, area.Bottom + 16, SKTextAlign.Left, font, ink);
        }
        return sheet;
    }
}
