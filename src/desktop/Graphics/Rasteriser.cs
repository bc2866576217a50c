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
    /// nearly all of a drawing's garbage, and many of a scene's pictures show the same sheets.
    /// </summary>
    private static volatile ConcurrentDictionary<string, Lazy<SKPicture>> read = new();

    /// <summary>Lets the sheets read so far go with the next collection; a drawing under way keeps those it uses.</summary>
    public static void ForgetSheets() => read = new();

    public static Pixels Draw(Drawing drawing, float pixelsPerUnit) => Draw(drawing, pixelsPerUnit, canvas => Draw(canvas, drawing));

    /// <param name="log">Told of a letter that no face on this system has.</param>
    public static Pixels Draw(Picture picture, float pixelsPerUnit, ILog log) => picture is Caption caption
        ? Draw(caption, pixelsPerUnit, canvas => Lettering.Draw(canvas, caption, log))
        : Draw((Drawing)picture, pixelsPerUnit);

    private static Pixels Draw(Picture picture, float pixelsPerUnit, Action<SKCanvas> draw)
    {
        var bounds = picture.Bounds;
        var bitmap = new SKBitmap(Side(bounds.Width), Side(bounds.Height), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(bitmap.Width, bitmap.Height));

        // From here on the canvas counts in the pixels of the sources: the pivot at the origin, y down.
        canvas.Scale(bitmap.Width / bounds.Width / View.PixelsPerUnit, bitmap.Height / bounds.Height / View.PixelsPerUnit);
        canvas.Translate(-bounds.Left * View.PixelsPerUnit, bounds.Top * View.PixelsPerUnit);
        draw(canvas);

        using var recording = recorder.EndRecording();
        Paint(recording, bitmap);
        return new(bitmap, IsOpaque(bitmap));

        int Side(float units) => Math.Clamp((int)MathF.Round(units * pixelsPerUnit), 1, LargestSide);
    }

    /// <summary>
    /// Draws a small sheet with every kind of shape, paint and grouping that the game's art uses. The drawing libraries
    /// compile their code for each kind the first time they meet it, which would otherwise be in some scene's first frame.
    /// </summary>
    public static void Rehearse()
    {
        const string Sheet = """
            <svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" viewBox="0 0 64 64">
              <defs>
                <linearGradient id="fade" x1="0" y1="0" x2="0" y2="1">
                  <stop offset="0" stop-color="#f8c" stop-opacity="0.5"/><stop offset="1" stop-color="#fc8"/>
                </linearGradient>
                <radialGradient id="glow"><stop offset="0" stop-color="#fff"/><stop offset="1" stop-color="#8cf"/></radialGradient>
                <pattern id="paper" width="8" height="8" patternUnits="userSpaceOnUse"><rect width="4" height="4" fill="#c8f"/></pattern>
                <clipPath id="round"><circle cx="32" cy="32" r="20"/></clipPath>
                <g id="dot"><ellipse cx="8" cy="8" rx="6" ry="4" fill="url(#glow)"/></g>
              </defs>
              <rect width="64" height="64" rx="6" fill="url(#paper)"/>
              <g clip-path="url(#round)" opacity="0.8" transform="rotate(10 32 32)">
                <path d="M4 4 L60 8 Q40 40 8 60 Z" fill="url(#fade)" fill-rule="evenodd" fill-opacity="0.9" stroke="#524"
                  stroke-width="3" stroke-linecap="round" stroke-linejoin="round" stroke-opacity="0.7" stroke-dasharray="4 2"
                  stroke-dashoffset="1"/>
              </g>
              <use href="#dot" x="20" y="30"/>
              <use xlink:href="#dot" x="36" y="10"/>
            </svg>
            """;
        using var recording = new SKSvg().FromSvg(Sheet) ?? throw new FormatException("not an SVG");
        using var bitmap = new SKBitmap(64, 64, SKColorType.Rgba8888, SKAlphaType.Premul);
        Paint(recording, bitmap);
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
