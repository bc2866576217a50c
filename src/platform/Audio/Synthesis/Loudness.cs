namespace GlitterGrill.Platform;

/// <summary>Measures and sets how loud mono samples seem, in LUFS, when both loudspeakers play them.</summary>
public static class Loudness
{
    private const float HighestPeak = 0.7f;

    /// <summary>The loudness of the loudest stretch of a given number of samples.</summary>
    public static float Of(float[] samples, int window)
    {
        // The ear's weighting at 48 kHz: a shelf that lifts the treble, then a cut below the bass.
        var shelf = new Biquad(1.53512486, -2.69169619, 1.19839281, -1.69065929, 0.73248077);
        var cut = new Biquad(1, -2, 1, -1.99004745, 0.99007225);
        var recent = new float[window < samples.Length ? window : 0];
        double sum = 0, loudest = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var weighted = cut.Next(shelf.Next(samples[i]));
            var power = (float)(weighted * weighted);
            sum += power;
            if (recent.Length > 0)
            {
                sum -= recent[i % window];
                recent[i % window] = power;
            }

            loudest = Math.Max(loudest, sum);
        }

        return (float)(10 * Math.Log10(2 * loudest / window) - 0.691);
    }

    /// <summary>Scales samples to a loudness, or as near to it as their peaks allow.</summary>
    internal static void Set(float[] samples, int window, float lufs)
    {
        var peak = 0f;
        foreach (var sample in samples)
        {
            peak = Math.Max(peak, Math.Abs(sample));
        }

        var gain = Math.Min(MathF.Pow(10, (lufs - Of(samples, window)) / 20), HighestPeak / peak);
        foreach (ref var sample in samples.AsSpan())
        {
            sample *= gain;
        }
    }
}
