using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace GlitterGrill.Desktop;

/// <summary>A picture as premultiplied RGBA pixels.</summary>
public sealed record Pixels(SKBitmap Bitmap, bool IsOpaque) : IDisposable
{
    public void Dispose() => Bitmap.Dispose();
}

/// <summary>Turns pictures into pixels, on any thread.</summary>
public static class Rasteriser
{
    private const int LargestSide = 4096;

    /// <summary>A picture is drawn in bands of about this many pixels, side by side.</summary>
    private const int PixelsPerBand = 150_000;

    /// <summary>
    /// The sheets read for the scene's pictures, each once however many pictures and sizes show it. Reading a sheet makes
    /// nearly all of a drawing's garbage, and the salon's pictures show 144 sheets 506 times.
    /// </summary>
    private static volatile ConcurrentDictionary<string, Lazy<SKPicture>> read = new();

    /// <summary>Lets the sheets read so far go with the next collection; a drawing under way keeps those it uses.</summary>
    public static void ForgetSheets() => read = new();

    public static Pixels Draw(Picture picture, float pixelsPerUnit)
    {
        var bounds = picture.Bounds;
        var bitmap = new SKBitmap(Side(bounds.Width), Side(bounds.Height), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(bitmap.Width, bitmap.Height));

        // From here on the canvas counts in the pixels of the sources: the pivot at the origin, y down.
        canvas.Scale(bitmap.Width / bounds.Width / View.PixelsPerUnit, bitmap.Height / bounds.Height / View.PixelsPerUnit);
        canvas.Translate(-bounds.Left * View.PixelsPerUnit, bounds.Top * View.PixelsPerUnit);
        if (picture is Caption caption)
        {
            Lettering.Draw(canvas, caption);
        }
        else
        {
            Draw(canvas, (Drawing)picture);
        }

        using var recording = recorder.EndRecording();
        Paint(recording, bitmap);
        return new(bitmap, IsOpaque(bitmap));

        int Side(float units) => Math.Clamp((int)MathF.Round(units * pixelsPerUnit), 1, LargestSide);
    }

    private static void Paint(SKPicture recording, SKBitmap bitmap)
    {
        // The bands go to the scheduler that the picture is drawn on, and so to as many processors as it allows.
        var rows = Math.Max(1, PixelsPerBand / bitmap.Width);
        var drawnOn = new ParallelOptions { TaskScheduler = TaskScheduler.Current };
        Parallel.For(0, (bitmap.Height + rows - 1) / rows, drawnOn, band =>
        {
            var top = band * rows;
            var shape = bitmap.Info.WithSize(bitmap.Width, Math.Min(rows, bitmap.Height - top));
            using var surface = SKSurface.Create(shape, bitmap.GetPixels() + top * bitmap.RowBytes, bitmap.RowBytes);
            surface.Canvas.Clear();
            surface.Canvas.DrawPicture(recording, 0, -top);
        });
    }

    private static void Draw(SKCanvas canvas, Drawing drawing)
    {
        foreach (var sheet in drawing.Sheets)
        {
            var (m, box) = (sheet.Placement, sheet.File.Bounds);
            canvas.Save();
            canvas.Concat(new SKMatrix(m.M11, -m.M21, m.M31 * View.PixelsPerUnit, -m.M12, m.M22, -m.M32 * View.PixelsPerUnit, 0, 0, 1));
            canvas.DrawPicture(Read(sheet), box.Left * View.PixelsPerUnit, -box.Top * View.PixelsPerUnit);
            canvas.Restore();
        }
        if (drawing.IsSilhouette)
        {
            canvas.DrawColor(SKColors.White, SKBlendMode.SrcIn);
        }
    }

    /// <summary>The sheet as recorded drawing commands, which any number of threads may play at once.</summary>
    private static SKPicture Read(Sheet sheet) =>
        read.GetOrAdd(sheet.Source, _ => new(() => new SKSvg().FromSvg(sheet.ToSvg()) ?? throw new FormatException("not an SVG"))).Value;

    private static bool IsOpaque(SKBitmap bitmap)
    {
        using var pixels = bitmap.PeekPixels();
        return pixels.ComputeIsOpaque();
    }
}
