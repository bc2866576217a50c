using SkiaSharp;

namespace GlitterGrill.Tour;

/// <summary>
/// For each block of a film's grids, or of one scene in it, how many transitions of each kind it made in the second up to
/// each of its transitions, and when.
/// </summary>
internal sealed class FlashTally(IReadOnlyList<BlockGrid> grids, (int Width, int Height) fieldBlocks)
{
    private static readonly int Kinds = Enum.GetValues<Flash>().Length;

    // Every counted transition, with the share of its block that flashed: less where a patch only partly covered it.
    private readonly List<Turn>[] turns = [.. grids.SelectMany(grid => Enumerable.Range(0, Kinds).Select(_ => new List<Turn>()))];

    /// <summary>The ten-degree field in blocks.</summary>
    public (int Width, int Height) Field => fieldBlocks;

    /// <param name="frame">When the transition reached its far end.</param>
    /// <param name="transitions">How many the block made in the second up to it, this one included.</param>
    public void Note(Flash kind, BlockGrid grid, int block, int frame, int transitions, float share)
    {
        turns[IndexOf(grid) * Kinds + (int)kind].Add(new(frame, block, (byte)transitions, share));
    }

    /// <summary>
    /// The share of the worst ten-degree field, in either grid, whose blocks turned at least so often within seconds that
    /// overlap: flashes count together only where they happen at the same time, so a scene's bursts seconds apart are
    /// judged each on its own.
    /// </summary>
    public float WorstShare(Flash kind, int transitions) => grids.Max(grid =>
    {
        // A block that turned so often in the second up to a frame flashes all through that second, so two such seconds
        // overlap where they end less than a second apart: the most that ever overlap are those ending in some second.
        var often = turns[IndexOf(grid) * Kinds + (int)kind].Where(turn => turn.Transitions >= transitions).OrderBy(turn => turn.Frame).ToArray();
        var counts = new FieldCounts(grid, fieldBlocks);
        var share = new float[grid.Count];
        var (most, first) = (0f, 0);
        for (var last = 0; last < often.Length; last++)
        {
            if (last + 1 < often.Length && often[last + 1].Frame == often[last].Frame)
            {
                continue;
            }

            while (often[last].Frame - often[first].Frame >= Clock.FramesPerSecond)
            {
                first++;
            }

            Array.Clear(share);
            for (var k = first; k <= last; k++)
            {
                share[often[k].Block] = Math.Max(share[often[k].Block], often[k].Share);
            }

            counts.Mark(block => share[block]);
            most = Math.Max(most, counts.Most());
        }
        return most / counts.Area;
    });

    /// <summary>The most transitions within one second that covered a quarter of some ten-degree field.</summary>
    public int WorstRate(Flash kind)
    {
        var rate = 0;
        while (rate < FlashMeter.Remembered && WorstShare(kind, rate + 1) >= FlashMeter.FieldShare)
        {
            rate++;
        }

        return rate;
    }

    /// <summary>
    /// A picture of where it flashes, of any kind and in either grid: grey for turns a second up to the game's own limit,
    /// orange above it, red for more than three flashes.
    /// </summary>
    public SKBitmap Map()
    {
        var (width, height) = (grids[0].Width, grids[0].Height);
        var map = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);

        // Each block's most in one second, of any kind.
        var most = new byte[grids.Count][];
        for (var g = 0; g < grids.Count; g++)
        {
            most[g] = new byte[grids[g].Count];
            foreach (var turn in turns.Skip(g * Kinds).Take(Kinds).SelectMany(kind => kind))
            {
                most[g][turn.Block] = Math.Max(most[g][turn.Block], turn.Transitions);
            }
        }

        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var count = 0;
                for (var g = 0; g < grids.Count; g++)
                {
                    count = Math.Max(count, most[g][grids[g].Row(y) * grids[g].Across + grids[g].Column(x)]);
                }

                var grey = (byte)(255 * Math.Min(count, FlashMeter.AimedTurns) / FlashMeter.AimedTurns);
                map.SetPixel(x, y, count switch
                {
                    > FlashMeter.AllowedTurns => new SKColor(255, 0, 0),
                    > FlashMeter.AimedTurns => new SKColor(255, 160, 0),
                    _ => new SKColor(grey, grey, grey),
                });
            }
        }
        return map;
    }

    private readonly record struct Turn(int Frame, int Block, byte Transitions, float Share);

    private int IndexOf(BlockGrid grid)
    {
        for (var g = 0; g < grids.Count; g++)
        {
            if (ReferenceEquals(grids[g], grid))
            {
                return g;
            }
        }

        throw new ArgumentException("The grid is not one of this tally's.", nameof(grid));
    }
}
