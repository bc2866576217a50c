using SkiaSharp;

namespace GlitterGrill.Tour;

/// <summary>
/// Counts flashes in consecutive frames, pixel by pixel: a flash is a rise and a fall of relative luminance by 0.1 or
/// more each, the darker end below 0.8. Where flashes cover a quarter of a ten-degree field, the guidelines for screens
/// allow at most three a second, for the sake of players whom flashing can harm.
/// </summary>
internal sealed class FlashMeter(int width, int height)
{
    public const float Swing = 0.1f;
    public const float DarkerBelow = 0.8f;
    public const float FieldShare = 0.25f;

    /// <summary>Three flashes, a rise and a fall each: the most that one second may hold.</summary>
    public const int AllowedTurns = 6;

    /// <summary>Transitions a pixel remembers; more in one second than this count as this many.</summary>
    public const int Remembered = 16;

    private static readonly float[] Linear = [.. Enumerable.Range(0, 256).Select(value => ToLinear(value / 255f))];

    private readonly float[] extreme = new float[width * height];
    private readonly sbyte[] heading = new sbyte[width * height];
    private readonly int[] recent = new int[width * height * Remembered];
    private readonly int[] counted = new int[width * height];
    private readonly byte[] mostInASecond = new byte[width * height];
    private int frame;

    /// <summary>
    /// A ten-degree field at a usual distance, as a rectangle of 341 by 256 pixels on a screen 1024 wide, scaled to the
    /// frames' width.
    /// </summary>
    public (int Width, int Height) Field => ((int)MathF.Round(341f * width / 1024), (int)MathF.Round(256f * width / 1024));

    public int Frames => frame;

    public void Add(SKBitmap picture)
    {
        var pixels = picture.GetPixelSpan();
        for (var i = 0; i < extreme.Length; i++)
        {
            var at = 4 * i;
            var luminance = 0.2126f * Linear[pixels[at]] + 0.7152f * Linear[pixels[at + 1]] + 0.0722f * Linear[pixels[at + 2]];
            Follow(i, luminance);
        }
        frame++;
    }

    /// <summary>The share of the worst ten-degree field whose pixels turned at least so often within one second.</summary>
    public float WorstShare(int transitions)
    {
        // Counts of such pixels above and left of each corner, so that any field's count takes four looks.
        var (fieldWidth, fieldHeight, stride) = (Field.Width, Field.Height, width + 1);
        var above = new int[stride * (height + 1)];
        for (var y = 0; y < height; y++)
        {
            for (var (x, row) = (0, 0); x < width; x++)
            {
                row += mostInASecond[y * width + x] >= transitions ? 1 : 0;
                above[(y + 1) * stride + x + 1] = above[y * stride + x + 1] + row;
            }
        }

        int Corner(int x, int y) => above[y * stride + x];
        var most = 0;
        for (var y = 0; y + fieldHeight <= height; y++)
        {
            for (var x = 0; x + fieldWidth <= width; x++)
            {
                var inside = Corner(x + fieldWidth, y + fieldHeight) - Corner(x, y + fieldHeight) - Corner(x + fieldWidth, y) + Corner(x, y);
                most = Math.Max(most, inside);
            }
        }
        return (float)most / (fieldWidth * fieldHeight);
    }

    /// <summary>The most transitions within one second that covered a quarter of some ten-degree field.</summary>
    public int WorstRate()
    {
        var rate = 0;
        while (rate < Remembered && WorstShare(rate + 1) >= FieldShare)
        {
            rate++;
        }

        return rate;
    }

    /// <summary>A picture of where it flashes: grey for turns a second, red for more than three flashes.</summary>
    public SKBitmap Map()
    {
        var map = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        for (var i = 0; i < mostInASecond.Length; i++)
        {
            int turns = mostInASecond[i];
            var grey = (byte)(255 * Math.Min(turns, AllowedTurns) / AllowedTurns);
            map.SetPixel(i % width, i / width, turns > AllowedTurns ? new SKColor(255, 0, 0) : new SKColor(grey, grey, grey));
        }
        return map;
    }

    private static float ToLinear(float value) => value <= 0.04045f ? value / 12.92f : MathF.Pow((value + 0.055f) / 1.055f, 2.4f);

    // Follows a pixel's luminance from turn to turn: a turn is made once it has come back by a full swing.
    private void Follow(int i, float luminance)
    {
        if (frame == 0)
        {
            extreme[i] = luminance;
            return;
        }

        var change = luminance - extreme[i];
        if (heading[i] == 0 ? Math.Abs(change) < Swing : change * heading[i] > 0)
        {
            if (heading[i] != 0)
            {
                extreme[i] = luminance;
            }

            return;
        }

        if (heading[i] != 0 && Math.Abs(change) < Swing)
        {
            return;
        }

        heading[i] = (sbyte)Math.Sign(change);
        if (Math.Min(extreme[i], luminance) < DarkerBelow)
        {
            Count(i);
        }

        extreme[i] = luminance;
    }

    private void Count(int i)
    {
        var ring = recent.AsSpan(i * Remembered, Remembered);
        ring[counted[i]++ % Remembered] = frame;
        var within = 0;
        for (var k = 0; k < Math.Min(counted[i], Remembered); k++)
        {
            if (frame - ring[k] < Clock.FramesPerSecond)
            {
                within++;
            }
        }
        mostInASecond[i] = (byte)Math.Max(mostInASecond[i], within);
    }
}
