/*
 * Draws finished pictures into numbered PNG sheets. Write cuts the list into chunks and hands each
 * to WriteSheet, which draws on a surface of its own; the sheets are made in parallel, yet their
 * files come back in the order of the pictures.
 */
using SkiaSharp;
using Velmora.Platform.Hosting;

namespace Velmora.Tools;

/// <summary>Lays pictures out, twelve to a sheet, each above its name.</summary>
static class ContactSheets
{
    const int Columns = 3, Rows = 4, Gap = 8, CaptionHeight = 26;
    /// <summary>
    /// Multiplying before dividing keeps the fraction of the screen's ratio that integer division
    /// would drop.
    /// </summary>
    const int PictureWidth = 640, PictureHeight = PictureWidth * Screen.Height / Screen.Width;
    const int CellWidth = PictureWidth + Gap, CellHeight = PictureHeight + CaptionHeight + Gap;

    /// <summary>Writes the sheets, if there is more than one picture, and returns their files.</summary>
    public static string[] Write(string[] pictures, string folder) => pictures.Length < 2
        ? []
        : [.. pictures.Chunk(Columns * Rows).Index().AsParallel().AsOrdered()
            .Select(sheet => WriteSheet(sheet.Item, Path.Combine(folder, $"sheet-{sheet.Index + 1:00}.png")))];

    static string WriteSheet(string[] pictures, string file)
    {
        // A sheet shrinks to what it holds: two pictures give 2 columns and (2 + 2) / 3 = 1 row,
        // so it is 2 * 648 + 8 = 1304 wide.
        var (columns, rows) = (Math.Min(Columns, pictures.Length), (pictures.Length + Columns - 1) / Columns);
        using var surface = SKSurface.Create(new SKImageInfo(columns * CellWidth + Gap, rows * CellHeight + Gap));
        using var typeface = SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", "Roboto-Bold.ttf"));
        using var font = new SKFont(typeface, 17);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.Clear(new SKColor(0x20, 0x20, 0x24));
        foreach (var (index, path) in pictures.Index())
        {
            using var picture = SKImage.FromEncodedData(path);
            // Cells fill row by row: index 4 falls in column 1 of row 1, at x = 8 + 648 = 656.
            var place = SKRect.Create(Gap + index % Columns * CellWidth, Gap + index / Columns * CellHeight, PictureWidth, PictureHeight);
            surface.Canvas.DrawImage(picture, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            // The y is the text's baseline, so 20 of the caption's 26 pixels lie above it and 6
            // are left for descenders.
            surface.Canvas.DrawText(Path.GetFileNameWithoutExtension(path), place.MidX, place.Bottom + 20, SKTextAlign.Center, font, ink);
        }

        PngFile.Write(surface, file);
        return file;
    }
}
