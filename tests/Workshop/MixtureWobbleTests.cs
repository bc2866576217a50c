using GlitterGrill.Desktop;

namespace GlitterGrill.Tests;

public sealed class MixtureWobbleTests
{
    /// <summary>The flash meter's block at the game's own scale: 8 pixels of a film 320 wide, 32 of a window 1280 wide.</summary>
    private const int Block = 32;

    /// <summary>
    /// The mixture wobbles by flipping one way and back two and a half times a second, which would flash if its two looks
    /// differed in light: in every look and colour that a making room stirs, they differ by less than a tenth almost
    /// everywhere.
    /// </summary>
    [Theory]
    [MemberData(nameof(MakingPlay.AllScenes), MemberType = typeof(MakingPlay))]
    public void A_wobbling_mixture_looks_as_light_flipped_as_unflipped(int scene)
    {
        var mixtures = Mixtures(scene);
        Assert.NotEmpty(mixtures);
        var differing = mixtures.Select(sprite => (Look: sprite.Drawing.Sheets[0].Source, Difference: FlipDifference(sprite)))
            .Where(look => look.Difference.Share > 0.02f || look.Difference.Most >= 0.15f)
            .Select(look => $"{look.Look}: {look.Difference.Share:0%} of blocks differ by a tenth or more, the most by {look.Difference.Most:0.000}");
        Assert.True(!differing.Any(), string.Join("\n", differing));
    }

    /// <summary>The mixture looks that a making room shows in its wobbling layers.</summary>
    private static Sprite[] Mixtures(int scene)
    {
        var game = Play.From(scene);
        var shown = new[] { "Mixture", "Mixture2" }.Select(name => game.Scene.TryFind(name)?.Sprite).OfType<Sprite>();
        return [.. game.Scene.Spares.Concat(shown).Where(IsMixture).Distinct()];

        static bool IsMixture(Sprite sprite) => sprite.Drawing.Sheets is [{ File.Path: var path }] && path.EndsWith("making/mixture", StringComparison.Ordinal);
    }

    /// <summary>
    /// The largest difference in luminance between a block of the look and the same block flipped, and the share of
    /// blocks that differ by a tenth or more, on two grids half a block apart, over a grey.
    /// </summary>
    private static (float Most, float Share) FlipDifference(Sprite sprite)
    {
        using var pixels = Rasteriser.Draw(sprite.Drawing, View.PixelsPerUnit);
        var bitmap = pixels.Bitmap;
        var (width, height) = (bitmap.Width, bitmap.Height);
        var light = new float[width * height];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                // Premultiplied, so over a mid grey each channel is its own value plus the grey's share.
                var colour = bitmap.GetPixel(x, y);
                var over = 128 * (255 - colour.Alpha) / 255;
                light[y * width + x] = Luminance((byte)Math.Min(255, colour.Red + over), (byte)Math.Min(255, colour.Green + over), (byte)Math.Min(255, colour.Blue + over));
            }
        }

        var (most, differing, blocks) = (0f, 0, 0);
        foreach (var offset in new[] { 0, Block / 2 })
        {
            for (var top = -offset; top < height; top += Block)
            {
                for (var left = -offset; left < width; left += Block)
                {
                    var (sum, flipped, count) = (0f, 0f, 0);
                    for (var y = Math.Max(0, top); y < Math.Min(height, top + Block); y++)
                    {
                        for (var x = Math.Max(0, left); x < Math.Min(width, left + Block); x++)
                        {
                            sum += light[y * width + x];
                            flipped += light[y * width + width - 1 - x];
                            count++;
                        }
                    }

                    var difference = Math.Abs(sum - flipped) / count;
                    most = Math.Max(most, difference);
                    differing += difference >= 0.1f ? 1 : 0;
                    blocks++;
                }
            }
        }

        return (most, (float)differing / blocks);
    }

    private static float Luminance(byte r, byte g, byte b) => 0.2126f * Linear(r) + 0.7152f * Linear(g) + 0.0722f * Linear(b);

    private static float Linear(byte value) => value / 255f <= 0.04045f ? value / 255f / 12.92f : MathF.Pow((value / 255f + 0.055f) / 1.055f, 2.4f);
}
