/*
 * Lays a caption out into lines, gathers the glyphs of them all into one text blob centred on the
 * canvas origin, then paints that blob once or twice, so outline and fill share the same
 * positions.
 */
using SkiaSharp;

namespace GlitterGrill.Desktop;

/// <summary>Draws captions in the game's own face, and each letter that it lacks in one that the system has.</summary>
internal static class Lettering
{
    public static void Draw(SKCanvas canvas, Caption caption, ILog log)
    {
        var (lines, pixels) = Typesetting.Lay(caption, log);
        using var font = Typefaces.Font(pixels);
        using var builder = new SKTextBlobBuilder();
        foreach (var (i, line) in lines.Index())
        {
            // Line offsets are symmetric about zero: three lines give -1, 0 and 1 line heights.
            // With y down, the added 0.35 of the letter size drops each baseline so that the
            // letters' middles, not their feet, sit there.
            var baseline = (i - (lines.Count - 1) / 2f) * pixels * Typesetting.LineHeight + pixels * 0.35f;
            var runs = Typefaces.Shape(line, pixels, log);
            var start = new SKPoint(-runs.Sum(run => run.Width) / 2, baseline);
            foreach (var run in runs)
            {
                font.Typeface = run.Face;
                builder.AddPositionedRun(run.Glyphs, font, [.. run.Points.Select(point => point + start)]);
            }
        }

        using var blob = builder.Build();
        // The builder gives null when no run was added, as for a caption without glyphs.
        if (blob is null)
        {
            return;
        }

        using var paint = new SKPaint
        {
            IsAntialias = true,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeWidth = pixels * Typesetting.OutlineShare,
        };
        // A stroke straddles the letters' edges, so it goes first and the fill then covers its
        // inner half.
        if (caption.Outline is { } outline)
        {
            Write(outline, SKPaintStyle.Stroke);
        }

        Write(caption.Color, SKPaintStyle.Fill);

        void Write(Color color, SKPaintStyle style)
        {
            (paint.ColorF, paint.Style) = (new(color.R, color.G, color.B, color.A), style);
            canvas.DrawText(blob, 0, 0, paint);
        }
    }
}
