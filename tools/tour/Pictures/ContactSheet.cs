/*
 * Tiles picture files into one PNG, scaled to a near-square grid, and holds the PNG writer that
 * the single pictures share. Cells take their shape from the first picture, so the list must not
 * be empty and others are stretched to fit.
 */
using SkiaSharp;

namespace GlitterGrill.Tour;

internal static class ContactSheet
{
    private const int Width = 1920;
    private const int Gap = 4;

    public static void Write(IReadOnlyList<string> pictures, string file)
    {
        // Five pictures of 1280 by 720 give 3 columns, cells of 640 by 360 and, rounding up, 2
        // rows: a sheet 1920 by 720.
        var columns = (int)Math.Ceiling(Math.Sqrt(pictures.Count));
        var shape = SKBitmap.DecodeBounds(pictures[0]);
        var cell = new SKSizeI(Width / columns, Width / columns * shape.Height / shape.Width);
        var sheet = new SKBitmap(Width, (pictures.Count + columns - 1) / columns * cell.Height);
        using (var canvas = new SKCanvas(sheet))
        {
            canvas.Clear(SKColors.Black);
            foreach (var (i, path) in pictures.Index())
            {
                using var picture = SKImage.FromEncodedData(path);
                var place = SKRect.Create(i % columns * cell.Width, i / columns * cell.Height, cell.Width - Gap, cell.Height - Gap);
                canvas.DrawImage(picture, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            }
        }
        Save(sheet, file);
    }

    /// <summary>Writes a PNG and lets go of the bitmap.</summary>
    public static void Save(SKBitmap bitmap, string file)
    {
        using (bitmap)
        {
            using var pixels = bitmap.PeekPixels();
            using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
            File.WriteAllBytes(file, png.ToArray());
        }
    }
}
