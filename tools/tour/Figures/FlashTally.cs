using SkiaSharp;

namespace GlitterGrill.Tour;

/// <summary>For each block of a film, or of one scene in it, the most transitions of each kind that it made in one second.</summary>
internal sealed class FlashTally(int width, int height, int block)
{
    private readonly byte[][] mostInASecond = [new byte[width * height], new byte[width * height]];

    /// <summary>
    /// A ten-degree field at a usual distance, as a rectangle of 341 by 256 pixels on a screen 1024 wide, scaled to the
    /// frames' width.
    /// </summary>
    public (int Width, int Height) Field => (Math.Max(1, (int)MathF.Round(341f * width / 1024)), Math.Max(1, (int)MathF.Round(256f * width / 1024)));

    /// <summary>The field in the film's pixels.</summary>
    public (int Width, int Height) FieldInPixels => (Field.Width * block, Field.Height * block);

    public void Note(Flash kind, int at, int transitions)
    {
        ref var most = ref mostInASecond[(int)kind][at];
        most = (byte)Math.Max(most, transitions);
    }

    /// <summary>The share of the worst ten-degree field whose blocks turned at least so often within one second.</summary>
    public float WorstShare(Flash kind, int transitions)
    {
        var most = mostInASecond[(int)kind];
        var counts = new FieldCounts(width, height, Field);
        counts.Mark(block => most[block] >= transitions);
        var worst = 0;
        for (var y = 0; y < counts.Places.Down; y++)
        {
            for (var x = 0; x < counts.Places.Across; x++)
            {
                worst = Math.Max(worst, counts.Inside(x, y));
            }
        }
        return (float)worst / (counts.Field.Width * counts.Field.Height);
    }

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
    /// A picture of where it flashes, of either kind: grey for turns a second up to the game's own limit, orange above it,
    /// red for more than three flashes.
    /// </summary>
    public SKBitmap Map()
    {
        var map = new SKBitmap(width * block, height * block, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var canvas = new SKCanvas(map);
        for (var i = 0; i < width * height; i++)
        {
            int turns = Math.Max(mostInASecond[0][i], mostInASecond[1][i]);
            var grey = (byte)(255 * Math.Min(turns, FlashMeter.AimedTurns) / FlashMeter.AimedTurns);
            var colour = turns switch
            {
                > FlashMeter.AllowedTurns => new SKColor(255, 0, 0),
                > FlashMeter.AimedTurns => new SKColor(255, 160, 0),
                _ => new SKColor(grey, grey, grey),
            };
            using var paint = new SKPaint { Color = colour };
            canvas.DrawRect(i % width * block, i / width * block, block, block, paint);
        }
        return map;
    }
}
