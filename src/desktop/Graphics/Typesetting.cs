namespace GlitterGrill.Desktop;

/// <summary>A caption's lines and the size of its letters, in pixels at the view's scale.</summary>
public sealed record Typeset(IReadOnlyList<string> Lines, float Pixels)
{
    /// <summary>In units.</summary>
    public float Size => Pixels / View.PixelsPerUnit;
}

/// <summary>
/// Breaks a caption into lines and shrinks it to fit its box: a short text shrinks rather than wraps, and a wrapped one
/// leaves no word alone on a line.
/// </summary>
public static class Typesetting
{
    public const float LineHeight = 1.2f;
    public const float OutlineShare = 0.2f;
    private const float ShrinkStep = 0.95f;
    private const float SmallestPixels = 2;

    /// <summary>
    /// A further line must let the letters grow by this much, so that a label a little too wide for one line shrinks on
    /// it, and one far too wide takes a line for each word.
    /// </summary>
    private const float LineWorth = 1.2f;

    public static Typeset Lay(Caption caption, ILog log)
    {
        var box = caption.Bounds.Size * View.PixelsPerUnit;
        var measured = MathF.Max(caption.Size * View.PixelsPerUnit, SmallestPixels);
        var paragraphs = caption.Text.Split('\n').Select(text => new Paragraph(text, measured, log)).Where(paragraph => !paragraph.IsEmpty).ToArray();
        Typeset? best = null;

        // Smaller letters are tried while they could still win, on the fewest lines that the paragraphs allow.
        for (var steps = 0; ; steps++)
        {
            var pixels = Shrunk(measured, steps);
            if (best is not null && Worth(pixels, paragraphs.Length) <= Worth(best))
            {
                break;
            }

            var room = box.X - (caption.Outline is null ? 0 : pixels * OutlineShare);
            var lines = Break(paragraphs, pixels / measured, room);
            if (lines is not null && lines.Count * pixels * LineHeight <= box.Y && (best is null || Worth(pixels, lines.Count) > Worth(best)))
            {
                best = new(lines, pixels);
            }

            if (pixels == SmallestPixels)
            {
                break;
            }
        }
        return best ?? new([.. paragraphs.Select(paragraph => paragraph.Text)], SmallestPixels);
    }

    private static float Shrunk(float pixels, int steps) => MathF.Max(pixels * MathF.Pow(ShrinkStep, steps), SmallestPixels);

    /// <summary>Each paragraph in the fewest lines that are no wider than the room, or null where they cannot be.</summary>
    private static List<string>? Break(Paragraph[] paragraphs, float scale, float room)
    {
        var lines = new List<string>();
        foreach (var paragraph in paragraphs)
        {
            if (paragraph.Break(scale, room) is not { } broken)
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
