using SkiaSharp;

namespace GlitterGrill.Desktop;

/// <summary>Draws captions in the game's own face, and each letter that it lacks in one that the system has.</summary>
internal static class Lettering
{
    public static void Draw(SKCanvas canvas, Caption caption, ILog log)
    {
        var (lines, pixels) = Typesetting.Lay(caption, log);
        using var font = Typefaces.Font(pixels);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeWidth = pixels * Typesetting.OutlineShare,
        };
        if (caption.Outline is { } outline)
        {
            Write(outline, SKPaintStyle.Stroke);
        }

        Write(caption.Color, SKPaintStyle.Fill);

        void Write(Color color, SKPaintStyle style)
        {
            (paint.ColorF, paint.Style) = (new(color.R, color.G, color.B, color.A), style);
            foreach (var (i, line) in lines.Index())
            {
                var baseline = (i - (lines.Count - 1) / 2f) * pixels * Typesetting.LineHeight + pixels * 0.35f;
                var x = -Typefaces.Measure(line, font, log) / 2;
                foreach (var (face, text) in Typefaces.Runs(line, log))
                {
                    font.Typeface = face;
                    canvas.DrawText(text, x, baseline, SKTextAlign.Left, font, paint);
                    x += font.MeasureText(text);
                }
            }
        }
    }
}
