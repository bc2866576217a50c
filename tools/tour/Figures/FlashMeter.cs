using SkiaSharp;

namespace GlitterGrill.Tour;

/// <summary>The kinds of flash, each counted on its own against the same limit.</summary>
public enum Flash
{
    /// <summary>Of relative luminance by 0.1 or more, the darker end below 0.8.</summary>
    General,

    /// <summary>Of red by 20 or more, measured as (R - G - B) times 320, either end a saturated red.</summary>
    Red,

    /// <summary>Of chromaticity by more than 0.2 in the u'v' plane, either end a saturated red.</summary>
    RedChromaticity,
}

/// <summary>
/// Counts flashes in consecutive frames, block by block. A flash is a pair of opposing transitions, and each transition is
/// judged by its two ends once it is complete. Where flashes cover a quarter of a ten-degree field at once, the guidelines
/// for screens allow at most three of each kind a second, for the sake of players whom flashing can harm.
/// </summary>
/// <remarks>
/// A block's light is the mean of its pixels' in linear light, as the eye sums a small patch: confetti or an outline that
/// moves across a block changes it little, a patch that lights up changes it whole. Two grids of blocks, the second shifted
/// by half a block, are measured apart, so that a patch that straddles one grid's edges fills the other's blocks. A
/// transition counts only if, within a few frames of its way, transitions the same way turned over a quarter of a field
/// around it: a flash lights an area at once, or in a ripple, while a spoon swept to and fro darkens the blocks ahead of
/// it as it lightens those behind.
/// </remarks>
internal sealed class FlashMeter
{
    /// <summary>
    /// Pixels along a block's side, at the film's usual 320 by 180: a seventh of a ten-degree field's height, wider than
    /// the drawings' outlines and a piece of confetti.
    /// </summary>
    public const int Block = 8;

    public const float Swing = 0.1f;
    public const float DarkerBelow = 0.8f;
    public const float RedSwing = 20;
    public const float ChromaticitySwing = 0.2f;

    /// <summary>A red is saturated where it gives at least this share of R + G + B.</summary>
    public const float SaturatedRed = 0.8f;

    public const float FieldShare = 0.25f;

    /// <summary>Three flashes, a rise and a fall each: the most that one second may hold.</summary>
    public const int AllowedTurns = 6;

    /// <summary>Two and a half flashes: a margin under the limit, which the game's own rhythms, such as a shake, keep.</summary>
    public const int AimedTurns = 5;

    /// <summary>Transitions a block remembers; more in one second than this count as this many.</summary>
    public const int Remembered = 16;

    // D65 white, where a black block's chromaticity is taken to lie.
    private static readonly Vector2 White = new(0.1978f, 0.4683f);

    private static readonly float[] Linear = [.. Enumerable.Range(0, 256).Select(value => ToLinear(value / 255f))];

    private readonly int width;
    private readonly BlockGrid[] grids;
    private readonly Transitions[][] transitions;
    private readonly float[][] sums;

    // The frames at which the film was cut, in order.
    private readonly List<int> cuts = [];

    public FlashMeter(int width, int height, int block = Block, ViewingField? view = null)
    {
        this.width = width;
        grids = [new(width, height, block, 0), new(width, height, block, block / 2)];
        View = view ?? ViewingField.Child;
        Field = View.InBlocks(width, block);
        transitions = [.. grids.Select(grid => new Transitions[]
        {
            new(Flash.General, grid, Swing),
            new(Flash.Red, grid, RedSwing),
            new(Flash.RedChromaticity, grid, ChromaticitySwing, White),
        })];
        sums = [.. grids.Select(grid => new float[3 * grid.Count])];
        Tally = NewTally();
    }

    public ViewingField View { get; }

    /// <summary>The ten-degree field in whole blocks, as it slides over the film.</summary>
    public (int Width, int Height) Field { get; }

    /// <summary>The field in the film's pixels.</summary>
    public (int Width, int Height) FieldInPixels => (Field.Width * grids[0].Block, Field.Height * grids[0].Block);

    public int Frames { get; private set; }

    /// <summary>Where a transition is counted: the tally that was current when it reached its far end.</summary>
    public FlashTally Tally { get; set; }

    public FlashTally NewTally() => new(grids, Field);

    public void Add(SKBitmap picture)
    {
        var pixels = picture.GetPixelSpan();
        for (var g = 0; g < grids.Length; g++)
        {
            var (grid, sum) = (grids[g], sums[g]);
            Array.Clear(sum);
            for (var y = 0; y < grid.Height; y++)
            {
                var row = grid.Row(y) * grid.Across;
                for (var x = 0; x < width; x++)
                {
                    var (at, into) = (4 * (y * width + x), 3 * (row + grid.Column(x)));
                    sum[into] += Linear[pixels[at]];
                    sum[into + 1] += Linear[pixels[at + 1]];
                    sum[into + 2] += Linear[pixels[at + 2]];
                }
            }

            var (light, red, hue) = (transitions[g][0], transitions[g][1], transitions[g][2]);
            for (var i = 0; i < grid.Count; i++)
            {
                var area = grid.Area(i);
                var (r, gr, b) = (sum[3 * i] / area, sum[3 * i + 1] / area, sum[3 * i + 2] / area);
                var saturated = r > 0 && r / (r + gr + b) >= SaturatedRed;
                light.Follow(i, Frames, new(Luminance(r, gr, b), 0), Luminance(r, gr, b) < DarkerBelow, Tally);
                red.Follow(i, Frames, new(Math.Max(0, r - gr - b) * 320, 0), saturated, Tally);
                hue.Follow(i, Frames, Chromaticity(r, gr, b), saturated, Tally);
            }
        }
        Frames++;
    }

    /// <summary>
    /// The film is over: counts the transitions still under way as if each ended where it stands, and notes every flash in
    /// its tally.
    /// </summary>
    public void End()
    {
        foreach (var follower in transitions.SelectMany(kinds => kinds))
        {
            follower.End();
            follower.Note(Field, Frames, cuts);
        }
    }

    /// <summary>Ends the film so far and forgets every block's history, as at a cut to pictures that are no part of it.</summary>
    public void Cut()
    {
        foreach (var follower in transitions.SelectMany(kinds => kinds))
        {
            follower.End();
            follower.Forget();
        }
        cuts.Add(Frames);
    }

    private static float Luminance(float r, float g, float b) => 0.2126f * r + 0.7152f * g + 0.0722f * b;

    /// <summary>The CIE 1976 u'v' chromaticity of a colour in linear sRGB.</summary>
    private static Vector2 Chromaticity(float r, float g, float b)
    {
        var x = 0.4124f * r + 0.3576f * g + 0.1805f * b;
        var y = Luminance(r, g, b);
        var z = 0.0193f * r + 0.1192f * g + 0.9505f * b;
        var denominator = x + 15 * y + 3 * z;
        return denominator <= 0 ? White : new(4 * x / denominator, 9 * y / denominator);
    }

    private static float ToLinear(float value) => value <= 0.04045f ? value / 12.92f : MathF.Pow((value + 0.055f) / 1.055f, 2.4f);
}

/// <summary>
/// Where a child sees the screen from, and so how large a ten-degree field is on it: the guidelines' field, of their shape
/// (341 by 256), for a viewer at this distance from a window this wide.
/// </summary>
internal sealed record ViewingField(float DistanceCm, float WindowWidthCm)
{
    /// <summary>The game is judged for a child close to a laptop: 35 cm from a window 25 cm wide.</summary>
    public static readonly ViewingField Child = new(35, 25);

    public const float Degrees = 10;

    public float WidthCm => 2 * DistanceCm * MathF.Tan(Degrees / 2 * MathF.PI / 180);

    /// <summary>The field's width as a share of the window's.</summary>
    public float Share => WidthCm / WindowWidthCm;

    /// <summary>The field in pixels of a window this many pixels wide.</summary>
    public (int Width, int Height) InPixels(int width) =>
        ((int)MathF.Round(Share * width), (int)MathF.Round(Share * width * 256 / 341));

    /// <summary>The field in whole blocks of a film this many pixels wide, at least one each way.</summary>
    public (int Width, int Height) InBlocks(int width, int block) =>
        (Math.Max(1, (int)MathF.Round(Share * width / block)), Math.Max(1, (int)MathF.Round(Share * width * 256 / 341 / block)));
}
