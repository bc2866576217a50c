using SkiaSharp;

namespace GlitterGrill.Tour;

/// <summary>The two kinds of flash, each with a limit of its own.</summary>
internal enum Flash
{
    /// <summary>Of relative luminance by 0.1 or more, the darker end below 0.8.</summary>
    General,

    /// <summary>Of red by 20 or more, either end a saturated red.</summary>
    Red,
}

/// <summary>
/// Counts flashes in consecutive frames, block by block. A flash is a pair of opposing transitions, and each transition is
/// judged by its two ends once it is complete. Where flashes cover a quarter of a ten-degree field at once, the guidelines
/// for screens allow at most three of each kind a second, for the sake of players whom flashing can harm.
/// </summary>
/// <remarks>
/// A block's light is the mean of its pixels' in linear light, as the eye sums a small patch: confetti or an outline that
/// moves across a block changes it little, a patch that lights up changes it whole. A transition counts only if, in some
/// frame while it was under way, a quarter of a field around it turned too: a flash lights an area at once, while a spoon
/// swept to and fro turns only the few blocks under its edges in any one frame.
/// </remarks>
internal sealed class FlashMeter(int width, int height, int block = FlashMeter.Block)
{
    /// <summary>
    /// Pixels along a block's side, at the film's usual 320 by 180: an eighth of a ten-degree field's height, wider than
    /// the drawings' outlines and a piece of confetti.
    /// </summary>
    public const int Block = 8;

    public const float Swing = 0.1f;
    public const float DarkerBelow = 0.8f;

    /// <summary>Red is measured as (R - G - B) times 320, in linear light, and never below 0.</summary>
    public const float RedSwing = 20;

    /// <summary>A red is saturated where it gives at least this share of R + G + B.</summary>
    public const float SaturatedRed = 0.8f;

    public const float FieldShare = 0.25f;

    /// <summary>Three flashes, a rise and a fall each: the most that one second may hold.</summary>
    public const int AllowedTurns = 6;

    /// <summary>Two and a half flashes: a margin under the limit, which the game's own rhythms, such as a shake, keep.</summary>
    public const int AimedTurns = 5;

    /// <summary>Transitions a pixel remembers; more in one second than this count as this many.</summary>
    public const int Remembered = 16;

    private static readonly float[] Linear = [.. Enumerable.Range(0, 256).Select(value => ToLinear(value / 255f))];

    private readonly (int Across, int Down) blocks = (width / block, height / block);
    private readonly float[] sums = new float[3 * (width / block) * (height / block)];
    private readonly Transitions luminance = new(Flash.General, width / block * (height / block), Swing);
    private readonly Transitions red = new(Flash.Red, width / block * (height / block), RedSwing);

    // The frames at which the film was cut, in order.
    private readonly List<int> cuts = [];

    public int Frames { get; private set; }

    /// <summary>Where a transition is counted: the tally that was current when it reached its far end.</summary>
    public FlashTally Tally { get; set; } = new(width / block, height / block, block);

    public FlashTally NewTally() => new(blocks.Across, blocks.Down, block);

    public void Add(SKBitmap picture)
    {
        var pixels = picture.GetPixelSpan();
        Array.Clear(sums);
        for (var y = 0; y < blocks.Down * block; y++)
        {
            for (var x = 0; x < blocks.Across * block; x++)
            {
                var (at, into) = (4 * (y * width + x), 3 * (y / block * blocks.Across + x / block));
                sums[into] += Linear[pixels[at]];
                sums[into + 1] += Linear[pixels[at + 1]];
                sums[into + 2] += Linear[pixels[at + 2]];
            }
        }

        var pixelsInBlock = block * block;
        for (var i = 0; i < blocks.Across * blocks.Down; i++)
        {
            var (r, g, b) = (sums[3 * i] / pixelsInBlock, sums[3 * i + 1] / pixelsInBlock, sums[3 * i + 2] / pixelsInBlock);
            var light = 0.2126f * r + 0.7152f * g + 0.0722f * b;
            luminance.Follow(i, Frames, light, light < DarkerBelow, Tally);
            red.Follow(i, Frames, Math.Max(0, r - g - b) * 320, r > 0 && r / (r + g + b) >= SaturatedRed, Tally);
        }
        Frames++;
    }

    /// <summary>
    /// The film is over: counts the transitions still under way as if each ended where it stands, and notes every flash in
    /// its tally.
    /// </summary>
    public void End()
    {
        luminance.End();
        red.End();
        var grid = new FlashGrid(blocks.Across, blocks.Down, Tally.Field);
        luminance.Note(grid, Frames, cuts);
        red.Note(grid, Frames, cuts);
    }

    /// <summary>Ends the film so far and forgets every pixel's history, as at a cut to pictures that are no part of it.</summary>
    public void Cut()
    {
        luminance.End();
        red.End();
        luminance.Forget();
        red.Forget();
        cuts.Add(Frames);
    }

    private static float ToLinear(float value) => value <= 0.04045f ? value / 12.92f : MathF.Pow((value + 0.055f) / 1.055f, 2.4f);
}
