namespace GlitterGrill.Platform;

/// <summary>Delays the mix by two short blocks, so that it can turn down smoothly before a peak arrives.</summary>
internal sealed class Limiter
{
    /// <summary>-2.5 dBFS, which leaves room for what a converter adds between samples.</summary>
    private const float Ceiling = 0.75f;

    private const int Block = 64;

    /// <summary>Gain regained per block: 6 dB in about a fifth of a second.</summary>
    private const float Recovery = 1.005f;

    private readonly float[] delay = new float[2 * Block];
    private int cursor;
    private float peak;
    private float previousPeak;
    private float from = 1;
    private float to = 1;

    public float Next(float sample)
    {
        var halfway = (9 * (Past(1) + Past(2)) - sample - Past(3)) / 16;
        peak = Math.Max(peak, Math.Max(Math.Abs(sample), Math.Abs(halfway)));

        var output = delay[cursor] * float.Lerp(from, to, cursor % Block / (float)Block);
        delay[cursor] = sample;
        cursor = (cursor + 1) % delay.Length;
        if (cursor % Block == 0)
        {
            // Both ends of each ramp suit the block that it covers, so every gain between them does.
            from = to;
            to = Math.Min(to * Recovery, Ceiling / Math.Max(Ceiling, Math.Max(peak, previousPeak)));
            (previousPeak, peak) = (peak, 0);
        }

        return output;
    }

    private float Past(int samples) => delay[(cursor + delay.Length - samples) % delay.Length];
}
