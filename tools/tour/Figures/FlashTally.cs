using SkiaSharp;

namespace GlitterGrill.Tour;

/// <summary>
/// For each block of a film's grids, or of one scene in it, the most transitions of each kind that it made in one second.
/// </summary>
internal sealed class FlashTally(IReadOnlyList<BlockGrid> grids, (int Width, int Height) fieldBlocks)
{
    private static readonly int Kinds = Enum.GetValues<Flash>().Length;

    private readonly byte[][] mostInASecond = [.. grids.SelectMany(grid => Enumerable.Range(0, Kinds).Select(_ => new byte[grid.Count]))];

    // The share of each block that flashed so often: less where a patch only partly covered it.
    private readonly float[][] shares = [.. grids.SelectMany(grid => Enumerable.Range(0, Kinds).Select(_ => new float[grid.Count]))];

    /// <summary>The ten-degree field in blocks.</summary>
    public (int Width, int Height) Field => fieldBlocks;

    public void Note(Flash kind, BlockGrid grid, int at, int transitions, float share)
    {
        var index = IndexOf(grid) * Kinds + (int)kind;
        ref var most = ref mostInASecond[index][at];
        ref var mostShare = ref shares[index][at];
        (most, mostShare) = transitions > most ? ((byte)transitions, share)
            : transitions == most ? (most, Math.Max(mostShare, share))
            : (most, mostShare);
    }

    /// <summary>
    /// The share of the worst ten-degree field, in either grid, whose blocks turned at least so often within one second.
    /// </summary>
    public float WorstShare(Flash kind, int transitions) => grids.Max(grid =>
    {
        var (most, share) = (Most(kind, grid), shares[IndexOf(grid) * Kinds + (int)kind]);
        var counts = new FieldCounts(grid, fieldBlocks);
        counts.Mark(block => most[block] >= transitions ? share[block] : 0);
        return counts.Most() / counts.Area;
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
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var turns = 0;
                foreach (var grid in grids)
                {
                    var block = grid.Row(y) * grid.Across + grid.Column(x);
                    foreach (var kind in Enum.GetValues<Flash>())
                    {
                        turns = Math.Max(turns, Most(kind, grid)[block]);
                    }
                }

                var grey = (byte)(255 * Math.Min(turns, FlashMeter.AimedTurns) / FlashMeter.AimedTurns);
                map.SetPixel(x, y, turns switch
                {
                    > FlashMeter.AllowedTurns => new SKColor(255, 0, 0),
                    > FlashMeter.AimedTurns => new SKColor(255, 160, 0),
                    _ => new SKColor(grey, grey, grey),
                });
            }
        }
        return map;
    }

    private byte[] Most(Flash kind, BlockGrid grid) => mostInASecond[IndexOf(grid) * Kinds + (int)kind];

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
