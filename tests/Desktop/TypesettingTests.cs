using GlitterGrill.Desktop;
using SkiaSharp;

namespace GlitterGrill.Tests;

/// <summary>Captions set in the game's face and in a wider one, as on a computer without the rounded face.</summary>
public sealed class TypesettingTests
{
    public static TheoryData<string> Faces => ["Quicksand", "DejaVu Sans"];

    [Fact]
    public void The_consent_panel_keeps_its_lines_in_a_wider_face()
    {
        var game = new Play();
        var labels = game.Find("Consent").Tree().Select(node => node.TryGet<Label>()).OfType<Label>().ToList();
        Assert.True(Width("Let's play!", Face("DejaVu Sans")) > 1.15f * Width("Let's play!", Face("Quicksand")));

        Assert.Equal(4, labels.Count);
        foreach (var label in labels)
        {
            var rounded = Typesetting.Lay(label.Caption, Face("Quicksand"));
            var wide = Typesetting.Lay(label.Caption, Face("DejaVu Sans"));
            Assert.Equal(rounded.Lines, wide.Lines);
            Assert.False(LeavesAWordAlone(wide.Lines), string.Join(" / ", wide.Lines));
        }
    }

    [Theory]
    [MemberData(nameof(Faces))]
    public void A_short_label_that_is_a_little_too_wide_shrinks_rather_than_wraps(string family)
    {
        var face = Face(family);
        foreach (var text in new[] { "Let's play!", "Privacy policy", "Earn 440" })
        {
            // Two lines would fit at full size, but one line at 90 % is worth more.
            var set = Typesetting.Lay(Caption(text, Width(text, face) * 0.9f, Size * 2.6f), face);
            Assert.Equal([text], set.Lines);
            Assert.InRange(set.Size, Size * 0.8f, Size * 0.9f);
        }
    }

    [Theory]
    [MemberData(nameof(Faces))]
    public void A_wrapped_text_leaves_no_word_alone_on_a_line(string family)
    {
        const string Text = "Your child's progress stays on this computer. The game sends nothing to anyone.";
        var face = Face(family);
        var lineCounts = new HashSet<int>();
        for (var share = 0.3f; share <= 1; share += 0.02f)
        {
            var box = Width(Text, face) * share;
            var set = Typesetting.Lay(Caption(Text, box, Size * 3.7f), face);
            var shown = string.Join(" / ", set.Lines);
            Assert.Equal(Text, string.Join(' ', set.Lines));
            Assert.False(LeavesAWordAlone(set.Lines), shown);
            Assert.All(set.Lines, line => Assert.True(Width(line, face, set.Size) <= box, shown));
            Assert.True(set.Lines.Count * set.Size * Typesetting.LineHeight <= Size * 3.7f, shown);
            lineCounts.Add(set.Lines.Count);
        }
        Assert.Equal([1, 2, 3], lineCounts.Order());
    }

    [Theory]
    [MemberData(nameof(Faces))]
    public void Two_words_far_too_wide_for_one_line_take_one_line_each(string family)
    {
        var face = Face(family);
        var set = Typesetting.Lay(Caption("Privacy policy", Width("Privacy policy", face) * 0.7f, Size * 2.6f), face);
        Assert.Equal(["Privacy", "policy"], set.Lines);
        Assert.Equal(Size, set.Size);
    }

    private const float Size = 0.22f;

    private static Caption Caption(string text, float width, float height) => new(text, Rect.Sized(width, height), Size, Color.Plum, null);

    private static bool LeavesAWordAlone(IReadOnlyList<string> lines) =>
        lines.Any(line => !line.Contains(' ')) && lines.Any(line => line.Contains(' '));

    private static SKTypeface Face(string family)
    {
        var face = SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold);
        Assert.True(face?.FamilyName == family, $"{family} Bold is not installed; scripts/test installs it.");
        return face!;
    }

    /// <summary>In units.</summary>
    private static float Width(string text, SKTypeface face, float size = Size)
    {
        using var font = new SKFont(face, size * View.PixelsPerUnit) { Subpixel = true, Hinting = SKFontHinting.None };
        return font.MeasureText(text) / View.PixelsPerUnit;
    }
}
