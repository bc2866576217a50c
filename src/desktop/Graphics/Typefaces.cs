using System.Text;
using SkiaSharp;

namespace GlitterGrill.Desktop;

/// <summary>
/// The faces that captions are set in: the game's own, Quicksand Bold, which it carries inside itself so that every
/// system shows the same letters, and for a letter that face lacks, one that the system has.
/// </summary>
public static class Typefaces
{
    private const string Resource = "Quicksand-Bold.ttf";

    /// <summary>By letter, the face it is set in, looked up once.</summary>
    private static readonly Dictionary<int, SKTypeface> Faces = [];

    public static SKTypeface Own { get; } = Load();

    /// <summary>The text cut where its face changes.</summary>
    public static IEnumerable<(SKTypeface Face, string Text)> Runs(string text, ILog log)
    {
        var (run, face) = (new StringBuilder(), Own);
        foreach (var letter in text.EnumerateRunes())
        {
            var next = For(letter, log);
            if (next != face && run.Length != 0)
            {
                yield return (face, run.ToString());
                run.Clear();
            }

            face = next;
            run.Append(letter.ToString());
        }

        if (run.Length != 0)
        {
            yield return (face, run.ToString());
        }
    }

    /// <summary>The width of the text in pixels, set in its faces at the font's size.</summary>
    public static float Measure(string text, SKFont font, ILog log)
    {
        var width = 0f;
        foreach (var (face, run) in Runs(text, log))
        {
            font.Typeface = face;
            width += font.MeasureText(run);
        }
        return width;
    }

    /// <summary>Unhinted and placed to fractions of a pixel, so that widths grow in step with the size.</summary>
    public static SKFont Font(float pixels) => new(Own, pixels) { Subpixel = true, Hinting = SKFontHinting.None };

    private static SKTypeface For(Rune letter, ILog log)
    {
        lock (Faces)
        {
            if (!Faces.TryGetValue(letter.Value, out var face))
            {
                Faces[letter.Value] = face = Find(letter, log);
            }
            return face;
        }
    }

    private static SKTypeface Find(Rune letter, ILog log)
    {
        using var own = new SKFont(Own);
        if (own.ContainsGlyph(letter.Value))
        {
            return Own;
        }

        if (SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, letter.Value) is { } standIn)
        {
            return standIn;
        }

        log.Error($"No face on this system has the letter {letter} (U+{letter.Value:X4}), so captions show a box for it.");
        return Own;
    }

    private static SKTypeface Load()
    {
        using var stream = typeof(Typefaces).Assembly.GetManifestResourceStream(Resource)!;
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data) ?? throw new InvalidDataException($"{Resource} is not a face that Skia can read");
    }
}
