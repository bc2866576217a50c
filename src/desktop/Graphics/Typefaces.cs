using System.Globalization;
using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace GlitterGrill.Desktop;

/// <summary>A stretch of text in one face, shaped: its glyphs, where each stands on the baseline, and its width.</summary>
public sealed record Shaped(SKTypeface Face, ushort[] Glyphs, SKPoint[] Points, float Width);

/// <summary>
/// The faces that captions are set in: the game's own, Quicksand Bold, which it carries inside itself so that every
/// system shows the same letters, and for a letter that face lacks, one that the system has. Text is shaped in them, so
/// that the faces' kerning holds and a letter keeps its marks.
/// </summary>
public static class Typefaces
{
    private const string Resource = "Quicksand-Bold.ttf";

    /// <summary>By letter, the face it is set in, looked up once.</summary>
    private static readonly Dictionary<int, SKTypeface> Faces = [];

    /// <summary>By face, its shaper, made once. A shaper shapes one text at a time.</summary>
    private static readonly Dictionary<SKTypeface, SKShaper> Shapers = [];

    public static SKTypeface Own { get; } = Load();

    /// <summary>
    /// The text cut where its face changes. Each cluster of a letter and its marks stays whole, in the game's face where
    /// that has all of it, or else in the face that the system has for its first letter the game's face lacks.
    /// </summary>
    public static IEnumerable<(SKTypeface Face, string Text)> Runs(string text, ILog log)
    {
        var (run, face) = (new StringBuilder(), Own);
        var clusters = StringInfo.GetTextElementEnumerator(text);
        while (clusters.MoveNext())
        {
            var cluster = clusters.GetTextElement();
            var next = For(cluster, log);
            if (next != face && run.Length != 0)
            {
                yield return (face, run.ToString());
                run.Clear();
            }

            face = next;
            run.Append(cluster);
        }

        if (run.Length != 0)
        {
            yield return (face, run.ToString());
        }
    }

    /// <summary>The text's runs shaped at this size, placed one after another from the origin.</summary>
    public static List<Shaped> Shape(string text, float pixels, ILog log)
    {
        using var font = Font(pixels);
        var (shaped, x) = (new List<Shaped>(), 0f);
        foreach (var (face, run) in Runs(text, log))
        {
            var shaper = ShaperFor(face);
            SKShaper.Result result;
            lock (shaper)
            {
                result = shaper.Shape(run, x, 0, font);
            }

            shaped.Add(new(face, [.. result.Codepoints.Select(glyph => (ushort)glyph)], result.Points, result.Width));
            x += result.Width;
        }
        return shaped;
    }

    /// <summary>
    /// The width of the text in pixels, shaped at this size. The shaper reads the advances from the face itself, so on
    /// every system a width scales with the size.
    /// </summary>
    public static float Measure(string text, float pixels, ILog log) => Shape(text, pixels, log).Sum(run => run.Width);

    /// <summary>Unhinted and placed to fractions of a pixel, so that the letters stand where the shaper puts them.</summary>
    public static SKFont Font(float pixels) => new(Own, pixels) { Subpixel = true, Hinting = SKFontHinting.None };

    private static SKShaper ShaperFor(SKTypeface face)
    {
        lock (Shapers)
        {
            if (!Shapers.TryGetValue(face, out var shaper))
            {
                Shapers[face] = shaper = new(face);
            }
            return shaper;
        }
    }

    private static SKTypeface For(string cluster, ILog log)
    {
        foreach (var letter in cluster.EnumerateRunes())
        {
            var face = For(letter, log);
            if (face != Own)
            {
                return face;
            }
        }
        return Own;
    }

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
