using SkiaSharp;

namespace GlitterGrill.Desktop;

/// <summary>A caption's lines and the size of its letters, in pixels at the view's scale.</summary>
public sealed record Typeset(IReadOnlyList<string> Lines, float Pixels)
{
    /// <summary>In units.</summary>
    public float Size => Pixels / View.PixelsPerUnit;
}

/// <summary>
/// Breaks a caption into lines and shrinks it to fit its box, so that a wider face keeps the lines of a narrower one:
/// a short text shrinks rather than wraps, and a wrapped one leaves no word alone on a line.
/// </summary>
public static class Typesetting
{
    public const float LineHeight = 1.2f;
    public const float OutlineShare = 0.2f;
    private const float ShrinkStep = 0.95f;
    private const float SmallestPixels = 2;

    /// <summary>A further line must let the letters grow by this much. On two lines, "Privacy policy" in its pill grows
    /// by 1.23 in Quicksand, and "Let's play!" would grow by 1.05 in DejaVu Sans, which is a fifth wider.</summary>
    private const float LineWorth = 1.2f;

    public static Typeset Lay(Caption caption, SKTypeface face)
    {
        var box = caption.Bounds.Size * View.PixelsPerUnit;
        var paragraphs = caption.Text.Split('\n').Select(paragraph => paragraph.Split(' ')).ToArray();
        using var font = new SKFont(face, caption.Size * View.PixelsPerUnit) { Subpixel = true, Hinting = SKFontHinting.None };
        Typeset? best = null;

        // Smaller letters are tried while they could still win, on the fewest lines that the paragraphs allow.
        for (; font.Size >= SmallestPixels && (best is null || Worth(font.Size, paragraphs.Length) > Worth(best)); font.Size *= ShrinkStep)
        {
            var room = box.X - (caption.Outline is null ? 0 : font.Size * OutlineShare);
            var lines = Break(paragraphs, font, room);
            if (lines is not null && lines.Count * font.Size * LineHeight <= box.Y && (best is null || Worth(font.Size, lines.Count) > Worth(best)))
            {
                best = new(lines, font.Size);
            }
        }
        return best ?? new(caption.Text.Split('\n'), font.Size);
    }

    /// <summary>Each paragraph in the fewest lines that are no wider than the room, or null where they cannot be.</summary>
    private static List<string>? Break(string[][] paragraphs, SKFont font, float room)
    {
        var lines = new List<string>();
        foreach (var words in paragraphs)
        {
            if (LineBreaking.Break(words, font, room) is not { } broken)
            {
                return null;
            }

            lines.AddRange(broken);
        }
        return lines;
    }

    private static float Worth(Typeset set) => Worth(set.Pixels, set.Lines.Count);

    private static float Worth(float pixels, int lines) => pixels / MathF.Pow(LineWorth, lines);
}
