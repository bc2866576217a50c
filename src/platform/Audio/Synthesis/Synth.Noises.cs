namespace GlitterGrill.Platform;

// Sounds made of filtered noise. A focus of 1 is a broad rush, and one of 5 nearly a whistle.
public sealed partial class Synth
{
    /// <summary>Takes the sharp edge off every noise: the share of a step that a 6 kHz low-pass follows.</summary>
    private const float Softening = 0.55f;

    /// <summary>A rush of air whose colour slides from one pitch to another.</summary>
    public Synth Whoosh(float at, float seconds, (float From, float To) hertz, float focus, Envelope envelope, float level = 1)
    {
        var (start, count) = (Count(at), Count(seconds));
        var slide = Math.Pow(hertz.To / hertz.From, 1.0 / count);
        double centre = hertz.From;
        var band = new NoiseBand(hertz.From, focus);
        for (var i = 0; i < count; i++, centre *= slide)
        {
            if (i % 32 == 0)
            {
                band.Tune((float)centre);
            }

            Add(start + i, band.Next(Between(-1, 1)) * level * envelope.At((float)i / count));
        }

        return this;
    }

    /// <summary>A short burst: a crackle, a grain, the scrape of a blade.</summary>
    public Synth Puff(float at, float seconds, float hertz, float level = 1) =>
        Whoosh(at, seconds, (hertz, hertz), 1.5f, Envelope.Hit, level);

    /// <summary>A steady rush all through the clip.</summary>
    public Synth Hiss(float hertz, float focus, float level = 1)
    {
        var band = new NoiseBand(hertz, focus);
        var white = new float[samples.Length];
        foreach (ref var sample in white.AsSpan())
        {
            sample = Between(-1, 1);
        }

        // The filter first hears the end of the noise, so that the start follows on from it.
        foreach (var sample in white.AsSpan(Math.Max(0, white.Length - Count(0.1f))))
        {
            band.Next(sample);
        }

        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] += band.Next(white[i]) * level;
        }

        return this;
    }

    /// <summary>A band-pass filter that can be retuned as it runs, about equally loud at any pitch and focus.</summary>
    private struct NoiseBand
    {
        private readonly float damping;
        private float tangent, scale, gain;
        private float band, low, soft, softer;

        public NoiseBand(float hertz, float focus)
        {
            damping = 1 / focus;
            Tune(hertz);
        }

        public void Tune(float hertz)
        {
            tangent = MathF.Tan(MathF.PI * hertz / Rate);
            scale = 1 / (1 + tangent * (tangent + damping));
            gain = MathF.Sqrt(damping / tangent);
        }

        public float Next(float white)
        {
            var output = scale * (band + tangent * (white - low));
            band = 2 * output - band;
            low += 2 * tangent * output;
            soft += Softening * (output - soft);
            softer += Softening * (soft - softer);
            return softer * gain;
        }
    }
}
