/*
 * Checks how captions are broken into lines, shrunk to fit and drawn, from the chosen line breaks
 * down to the inked pixels. Lay runs the typesetting alone, while Draw also rasterises, and both
 * write to one log per test, so a test can assert which errors were reported. Box sizes are mostly
 * derived from Width, which measures the shaped text, so the cases follow the typeface instead of
 * fixed numbers. Sizes are in units and are multiplied by View.PixelsPerUnit wherever pixels are
 * needed.
 */
using GlitterGrill.Desktop;
using SkiaSharp;

namespace GlitterGrill.Tests;

/// <summary>Captions set in the game's own face, broken into lines and shrunk to fit their boxes.</summary>
public sealed class TypesettingTests
{
    private const float Size = 0.22f;
    private const float SmallestPixels = 2;

    private readonly HeadlessHost log = new();

    [Fact]
    public void A_short_label_that_is_a_little_too_wide_shrinks_rather_than_wraps()
    {
        foreach (var text in new[] { "Let's play!", "Privacy policy", "Earn 440" })
        {
            // Two lines would fit at full size, but one line at 90 % is worth more.
            var set = Lay(Caption(text, Width(text) * 0.9f, Size * 2.6f));
            Assert.Equal([text], set.Lines);
            // A box at 90 % of the width allows at most 0.9 of the full size; the lower limit
            // allows for some shrinking beyond that.
            Assert.InRange(set.Size, Size * 0.8f, Size * 0.9f);
        }
    }

    [Fact]
    public void A_wrapped_text_leaves_no_word_alone_on_a_line()
    {
        const string Text = "Your child's progress stays on this computer. The game sends nothing to anyone.";
        var lineCounts = new HashSet<int>();
        // Sweeps the box from 30 % of the text's one-line width upwards in steps of 2 %, at a
        // fixed height, so that many different line breaks are tried.
        for (var share = 0.3f; share <= 1; share += 0.02f)
        {
            var box = Width(Text) * share;
            var set = Lay(Caption(Text, box, Size * 3.7f));
            var shown = string.Join(" / ", set.Lines);
            // Joining the lines with spaces must give the text back, which shows that no word was
            // lost, repeated or split.
            Assert.Equal(Text, string.Join(' ', set.Lines));
            Assert.False(LeavesAWordAlone(set.Lines), shown);

            // Measured anew at the size it is set in, not scaled from the first measure.
            Assert.All(set.Lines, line => Assert.True(Width(line, set.Size) <= box, shown));
            Assert.True(set.Lines.Count * set.Size * Typesetting.LineHeight <= Size * 3.7f, shown);
            lineCounts.Add(set.Lines.Count);
        }
        // Guards the sweep itself: it must have met one, two and three lines, or the checks above
        // would have covered too little.
        Assert.Equal([1, 2, 3], lineCounts.Order());
    }

    [Fact]
    public void Two_words_far_too_wide_for_one_line_take_one_line_each()
    {
        // One line would have to shrink to about 70 %, while two fit at full size in this height,
        // so wrapping wins here. At 90 % in the first test, shrinking wins.
        var set = Lay(Caption("Privacy policy", Width("Privacy policy") * 0.7f, Size * 2.6f));
        Assert.Equal(["Privacy", "policy"], set.Lines);
        Assert.Equal(Size, set.Size);
    }

    /// <summary>
    /// A line break between words is kept, but blank lines at the end disappear along with the
    /// spaces.
    /// </summary>
    [Theory]
    [InlineData(" Let's play!", "Let's play!")]
    [InlineData("Let's   play!  ", "Let's play!")]
    [InlineData("  Privacy  \n  policy ", "Privacy\npolicy")]
    [InlineData("Hello, grown-ups!\n \n", "Hello, grown-ups!")]
    public void Stray_spaces_make_no_words_or_lines(string text, string clean)
    {
        // In the consent panel's pill, where the clean text shrinks a little on one line.
        var (stray, expected) = (Lay(Caption(text, 0.8f, 0.56f)), Lay(Caption(clean, 0.8f, 0.56f)));
        Assert.Equal(expected.Lines, stray.Lines);
        // Equal pixel sizes show that stray spaces were not measured either, since extra width
        // would have shrunk the letters further.
        Assert.Equal(expected.Pixels, stray.Pixels);
        Assert.DoesNotContain(stray.Lines, line => line.Trim() != line || line.Length == 0);
    }

    [Fact]
    public void Spaces_alone_make_no_lines()
    {
        Assert.Empty(Lay(Caption("   ", 1, 0.5f)).Lines);
    }

    [Theory]
    [InlineData("Let's play!", 0.01f, 0.5f)]
    [InlineData("Let's play!", 2, 0.01f)]
    [InlineData("Your child's progress stays on this computer. The game sends nothing to anyone.", 0.2f, 0.05f)]
    public void Letters_never_shrink_below_the_floor(string text, float width, float height)
    {
        var set = Lay(Caption(text, width, height));
        // The floor wins over the box: the text is set at the smallest size with all its words,
        // even though it cannot fit.
        Assert.Equal(SmallestPixels, set.Pixels);
        Assert.Equal(text, string.Join(' ', set.Lines));
    }

    [Fact]
    public void The_smallest_letters_are_tried_when_only_they_fit()
    {
        // One line high, and only just wide enough for the letters at their smallest.
        var width = Width("Let's play!", SmallestPixels / View.PixelsPerUnit) * 1.001f;
        // The height is 1.5 times the smallest letters, too little for a second line, and the
        // width has 0.1 % to spare for rounding.
        var set = Lay(Caption("Let's play!", width, SmallestPixels * 1.5f / View.PixelsPerUnit));
        Assert.Equal(["Let's play!"], set.Lines);
        Assert.Equal(SmallestPixels, set.Pixels);
    }

    [Fact]
    public void The_games_captions_are_set_in_its_own_face_and_a_letter_it_lacks_in_the_systems()
    {
        Assert.Equal("Quicksand", Typefaces.Own.FamilyName);
        Assert.Equal(SKFontStyleWeight.Bold, (SKFontStyleWeight)Typefaces.Own.FontWeight);
        var runs = Typefaces.Runs("Earn ★ 440", log).ToList();
        Assert.Equal(["Earn ", "★", " 440"], runs.Select(run => run.Text));
        // Only the star comes from another face, and finding one for it is not an error, so the
        // log stays empty.
        Assert.Equal([true, false, true], runs.Select(run => run.Face == Typefaces.Own));
        Assert.Empty(log.Errors);
    }

    [Theory]
    [InlineData("To")]
    [InlineData("AV")]
    [InlineData("Yo")]
    public void Kerned_pairs_are_measured_and_drawn_closer_than_their_letters_side_by_side(string pair)
    {
        using var font = Typefaces.Font(Size * View.PixelsPerUnit);
        // The font's own measure adds up the letters' widths without kerning, whereas Width shapes
        // the text and includes it. Their difference is how far kerning draws the pair together.
        var apart = font.MeasureText(pair, out var apartInk);
        var kerned = Width(pair) * View.PixelsPerUnit;
        Assert.InRange(kerned, apart * 0.8f, apart * 0.98f);

        // The same letters, moved closer by the kerning; the edges' faint pixels count for none.
        using var drawn = Draw(pair);
        // With 30 pixels apart, 27 kerned and 28 of ink, 25 of ink should remain, and 22.5 to 25.5
        // is accepted. The margin is wider below because InkWidth leaves out faint edge pixels.
        var inkKerned = apartInk.Width - (apart - kerned);
        Assert.InRange(InkWidth(drawn), inkKerned - 2.5f, inkKerned + 0.5f);
    }

    [Theory]
    [InlineData("xα\u0301", "x|α\u0301", 1)]
    [InlineData("a\u20DD b", "a\u20DD| b", 0)]
    public void A_letter_and_its_marks_stay_in_one_face(string text, string cut, int standIn)
    {
        // The game's face has the acute and the "a" but neither the alpha nor the enclosing circle.
        var runs = Typefaces.Runs(text, log).ToList();
        Assert.Equal(cut.Split('|'), runs.Select(run => run.Text));
        // The index standIn names the one run set in another face. In the second case that run
        // includes the "a", which the game's face does have, because a letter must follow its
        // mark.
        Assert.Equal([.. runs.Select((_, i) => i != standIn)], runs.Select(run => run.Face == Typefaces.Own));
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void A_letter_that_the_face_lacks_still_draws()
    {
        // Nobody's face has a letter for U+0378, which is unassigned, so it shows the face's box.
        using var star = Draw("★");
        using var box = Draw("\u0378");
        Assert.True(Ink(star) > 100, $"{Ink(star)} pixels");
        // Ink alone could be the box for a missing letter, so the star's pixels must also differ
        // from that box.
        Assert.NotEqual(box.Bitmap.Bytes, star.Bitmap.Bytes);
    }

    [Fact]
    public void A_letter_that_no_face_has_is_told_of_once()
    {
        var again = new HeadlessHost();
        Draw("\U000E0FFF").Dispose();
        // The second caption has other text and a log of its own, and that log stays empty. What
        // has been told is thus remembered beyond a single log, so no other test in the process
        // may use this letter first.
        Rasteriser.Draw(Caption("a\U000E0FFF", 1, 0.5f), View.PixelsPerUnit, again).Dispose();
        Assert.Equal(["No face on this system has the letter \U000E0FFF (U+E0FFF), so captions show a box for it."], log.Errors);
        Assert.Empty(again.Errors);
    }

    private Typeset Lay(Caption caption) => Typesetting.Lay(caption, log);

    private Pixels Draw(string text) => Rasteriser.Draw(Caption(text, 1, 0.5f), View.PixelsPerUnit, log);

    private static int Ink(Pixels pixels) => pixels.Bitmap.Pixels.Count(pixel => pixel.Alpha > 128);

    private static Caption Caption(string text, float width, float height) => new(text, Rect.Sized(width, height), Size, Color.Plum, null);

    /// <summary>
    /// A one-word line counts only beside a line of several words, so "Privacy" over "policy" is
    /// not a word left alone.
    /// </summary>
    private static bool LeavesAWordAlone(IReadOnlyList<string> lines) =>
        lines.Any(line => !line.Contains(' ')) && lines.Any(line => line.Contains(' '));

    /// <summary>In units, shaped.</summary>
    private float Width(string text, float size = Size) => Typefaces.Measure(text, size * View.PixelsPerUnit, log) / View.PixelsPerUnit;

    /// <summary>From the first column with ink to the last, in pixels.</summary>
    private static int InkWidth(Pixels pixels)
    {
        var bitmap = pixels.Bitmap;
        var inked = Enumerable.Range(0, bitmap.Width).Where(x => Enumerable.Range(0, bitmap.Height).Any(y => bitmap.GetPixel(x, y).Alpha > 128)).ToList();
        // Both end columns count, so ink from column 3 to column 7 is 5 wide; a picture without
        // ink gives 0.
        return inked.Count == 0 ? 0 : inked[^1] - inked[0] + 1;
    }
}
