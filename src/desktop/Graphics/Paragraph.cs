namespace GlitterGrill.Desktop;

/// <summary>
/// A paragraph's words, measured once, and its breaks into the fewest lines that fit, as even as they can be. Widths
/// scale with the size of the letters, so a break that is best at one size is best at every size.
/// </summary>
internal sealed class Paragraph
{
    private readonly string[] words;

    /// <summary>At the measured size, where each word would begin if the paragraph were one line, and where it ends.</summary>
    private readonly float[] edges;

    private readonly float space;

    /// <summary>By count of lines, the narrowest widest line at the measured size, and where those lines end.</summary>
    private readonly Dictionary<int, (float Widest, int[] Ends)> breaks = [];

    public Paragraph(string text, float pixels, ILog log)
    {
        words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        space = Typefaces.Measure(" ", pixels, log);
        edges = new float[words.Length + 1];
        foreach (var (i, word) in words.Index())
        {
            edges[i + 1] = edges[i] + Typefaces.Measure(word, pixels, log) + space;
        }
    }

    public bool IsEmpty => words.Length == 0;

    /// <summary>The words on one line.</summary>
    public string Text => string.Join(' ', words);

    /// <summary>
    /// Of the ways to break the words into that many lines, the one whose widest line is narrowest, with the letters at
    /// this share of the measured size; null where no line count fits the room. A line holds one word only where every
    /// line does, so that no word is left alone under longer lines.
    /// </summary>
    public string[]? Break(float scale, float room)
    {
        for (var lines = 1; lines <= words.Length; lines++)
        {
            var fewestWords = lines == words.Length ? 1 : 2;
            if (fewestWords * lines > words.Length)
            {
                continue;
            }

            if (!breaks.TryGetValue(lines, out var best))
            {
                breaks[lines] = best = Narrowest(lines, fewestWords);
            }

            if (best.Widest * scale <= room)
            {
                return [.. best.Ends.Select((end, i) => Line(i == 0 ? 0 : best.Ends[i - 1], end))];
            }
        }
        return null;
    }

    private float Width(int first, int end) => edges[end] - edges[first] - space;

    private string Line(int first, int end) => string.Join(' ', words[first..end]);

    /// <summary>The narrowest widest line over all breaks of the words into so many lines, and where those lines end.</summary>
    private (float Widest, int[] Ends) Narrowest(int lines, int fewestWords)
    {
        var count = words.Length;

        // widest[j, i]: the narrowest widest line when the first i words fill j lines; from[j, i]: where the last of them begins.
        var widest = new float[lines + 1, count + 1];
        var from = new int[lines + 1, count + 1];
        for (var j = 0; j <= lines; j++)
        {
            for (var i = 0; i <= count; i++)
            {
                widest[j, i] = float.PositiveInfinity;
            }
        }
        widest[0, 0] = 0;
        for (var j = 1; j <= lines; j++)
        {
            for (var i = j * fewestWords; i <= count; i++)
            {
                for (var start = (j - 1) * fewestWords; start <= i - fewestWords; start++)
                {
                    var candidate = MathF.Max(widest[j - 1, start], Width(start, i));
                    if (candidate < widest[j, i])
                    {
                        (widest[j, i], from[j, i]) = (candidate, start);
                    }
                }
            }
        }

        var ends = new int[lines];
        for (int j = lines, end = count; j > 0; end = from[j, end], j--)
        {
            ends[j - 1] = end;
        }

        return (widest[lines, count], ends);
    }
}
