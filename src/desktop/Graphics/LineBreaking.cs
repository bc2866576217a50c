using SkiaSharp;

namespace GlitterGrill.Desktop;

/// <summary>Breaks a paragraph into the fewest lines that fit, as even as they can be.</summary>
internal static class LineBreaking
{
    /// <summary>
    /// Of the ways to break the words into that many lines, the one whose widest line is narrowest. A line holds one word
    /// only where every line does, so that no word is left alone under longer lines.
    /// </summary>
    public static string[]? Break(string[] words, SKFont font, float room)
    {
        var count = words.Length;
        var widths = new float[count, count + 1];
        for (var first = 0; first < count; first++)
        {
            for (var end = first + 1; end <= count; end++)
            {
                widths[first, end] = font.MeasureText(Line(words, first, end));
            }
        }

        for (var lines = 1; lines <= count; lines++)
        {
            var fewestWords = lines == count ? 1 : 2;
            if (fewestWords * lines > count)
            {
                continue;
            }

            var (widest, ends) = Narrowest(widths, count, lines, fewestWords);
            if (widest <= room)
            {
                return [.. ends.Select((end, i) => Line(words, i == 0 ? 0 : ends[i - 1], end))];
            }
        }
        return null;
    }

    /// <summary>The narrowest widest line over all breaks of the words into so many lines, and where those lines end.</summary>
    private static (float Widest, int[] Ends) Narrowest(float[,] widths, int count, int lines, int fewestWords)
    {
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
                    var candidate = MathF.Max(widest[j - 1, start], widths[start, i]);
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

    private static string Line(string[] words, int first, int end) => string.Join(' ', words[first..end]);
}
