using SkiaSharp;

namespace GlitterGrill.Desktop;

/// <summary>Sets captions in the roundest bold face that the system has.</summary>
internal static class Lettering
{
    private const float LineHeight = 1.2f;
    private const float OutlineShare = 0.2f;
    private const float ShrinkStep = 0.95f;

    private static readonly string[] Families = ["Quicksand", "Nunito", "Varela Round", "Arial Rounded MT Bold", "Comfortaa"];

    private static readonly SKTypeface Face =
        Families.Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold))
            .FirstOrDefault(face => face is not null && Families.Contains(face.FamilyName))
        ?? SKTypeface.FromFamilyName("sans-serif", SKFontStyle.Bold);

    public static void Draw(SKCanvas canvas, Caption caption)
    {
        var box = caption.Bounds.Size * View.PixelsPerUnit;
        using var font = new SKFont(Face, caption.Size * View.PixelsPerUnit) { Subpixel = true, Hinting = SKFontHinting.None };
        var lines = Fit(caption, font, box);

        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = font.Size * OutlineShare };
        if (caption.Outline is { } outline)
            Write(outline, SKPaintStyle.Stroke);
        Write(caption.Color, SKPaintStyle.Fill);

        void Write(Color color, SKPaintStyle style)
        {
            (paint.ColorF, paint.Style) = (new(color.R, color.G, color.B, color.A), style);
            foreach (var (i, line) in lines.Index())
            {
                var baseline = (i - (lines.Count - 1) / 2f) * font.Size * LineHeight + font.Size * 0.35f;
                canvas.DrawText(line, 0, baseline, SKTextAlign.Center, font, paint);
            }
        }
    }

    /// <summary>Shrinks the font until the wrapped text fits.</summary>
    private static List<string> Fit(Caption caption, SKFont font, Vector2 box)
    {
        for (; ; font.Size *= ShrinkStep)
        {
            var room = box.X - (caption.Outline is null ? 0 : font.Size * OutlineShare);
            var lines = caption.Text.Split('\n').SelectMany(paragraph => Wrap(paragraph, font, room)).ToList();
            if (font.Size < 2 || (lines.Count * font.Size * LineHeight <= box.Y && lines.All(line => font.MeasureText(line) <= room)))
                return lines;
        }
    }

    private static IEnumerable<string> Wrap(string paragraph, SKFont font, float room)
    {
        var line = "";
        foreach (var word in paragraph.Split(' '))
        {
            var longer = line == "" ? word : $"{line} {word}";
            if (line != "" && font.MeasureText(longer) > room)
            {
                yield return line;
                longer = word;
            }
            line = longer;
        }
        yield return line;
    }
}
