using SkiaSharp;

namespace GlitterGrill.Desktop;

/// <summary>Draws captions in the system's roundest bold face.</summary>
internal static class Lettering
{
    public static void Draw(SKCanvas canvas, Caption caption)
    {
        var (lines, pixels) = Typesetting.Lay(caption, Typefaces.Caption);
        using var font = new SKFont(Typefaces.Caption, pixels) { Subpixel = true, Hinting = SKFontHinting.None };
        using var paint = new SKPaint
        {
            IsAntialias = true,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeWidth = font.Size * Typesetting.OutlineShare,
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
                var baseline = (i - (lines.Count - 1) / 2f) * font.Size * Typesetting.LineHeight + font.Size * 0.35f;
                canvas.DrawText(line, 0, baseline, SKTextAlign.Center, font, paint);
            }
        }
    }
}
