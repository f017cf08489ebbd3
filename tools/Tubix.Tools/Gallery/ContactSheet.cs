/*
 * Scales pictures into a grid of equal cells, captions each with its file name and writes the
 * result as one PNG. The first picture alone sets the cell's proportions, so one of another shape
 * would be stretched. The list needs at least one picture.
 */
using SkiaSharp;

namespace Tubix.Tools.Gallery;

/// <summary>Many pictures of one shape side by side, each with its name.</summary>
internal static class ContactSheet
{
    private const int CellHeight = 480;
    private const int Gap = 8;
    private const int CaptionHeight = 24;
    private const float SheetShape = 1.6f;

    public static void Save(IReadOnlyList<string> pictures, string path)
    {
        var first = SKBitmap.DecodeBounds(pictures[0]);
        var cellWidth = CellHeight * first.Width / first.Height;
        var (pitchX, pitchY) = (cellWidth + Gap, CellHeight + CaptionHeight + Gap);
        // Solves columns * pitchX = SheetShape * rows * pitchY for the columns. Sixty pictures of
        // 1080 by 1920 give pitches of 278 and 512, a root of about 13.3, and so 14 columns and 5
        // rows. The cap stops a short list from leaving empty columns.
        var columns = Math.Min((int)Math.Ceiling(Math.Sqrt(pictures.Count * SheetShape * pitchY / pitchX)), pictures.Count);
        var rows = (pictures.Count + columns - 1) / columns;

        using var surface = SKSurface.Create(new SKImageInfo((columns * pitchX) + Gap, (rows * pitchY) + Gap));
        using var typeface = SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", "Inter-SemiBold.ttf"));
        using var font = new SKFont(typeface, 15);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.Clear(new SKColor(0x20, 0x20, 0x28));
        foreach (var (index, file) in pictures.Index())
        {
            using var picture = SKImage.FromEncodedData(file);
            var cell = SKRect.Create(Gap + (index % columns * pitchX), Gap + (index / columns * pitchY), cellWidth, CellHeight);
            surface.Canvas.DrawImage(picture, cell, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            var caption = Path.GetFileNameWithoutExtension(file);
            // The y value is the text's baseline, 18 pixels below the picture and inside the 24
            // kept for captions.
            surface.Canvas.DrawText(caption, cell.MidX, cell.Bottom + font.Size + 3, SKTextAlign.Center, font, ink);
        }

        using var sheet = surface.Snapshot();
        using var png = sheet.Encode();
        File.WriteAllBytes(path, png.ToArray());
    }
}
