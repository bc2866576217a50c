namespace GlitterGrill.Platform;

/// <summary>A clip in the making, to which a recipe adds sounds. Times are in seconds and pitches in hertz.</summary>
/// <remarks>Levels only weigh a recipe's sounds against each other: the finished clip is scaled to its loudness.</remarks>
public sealed partial class Synth
{
    private const float Rate = Clip.SampleRate;

    /// <summary>A one-shot is as loud as its loudest stretch of this length.</summary>
    private const float MomentSeconds = 0.2f;

    private readonly float[] samples;
    private readonly bool loops;
    private uint seed;

    private Synth(string name, float[] samples, bool loops)
    {
        this.samples = samples;
        this.loops = loops;
        seed = name.Aggregate(2166136261, (hash, letter) => (hash ^ letter) * 16777619) | 1;
    }

    public float Seconds => samples.Length / Rate;

    /// <summary>A sound that starts from silence and ends in it.</summary>
    public static Clip Shot(string name, float seconds, float lufs, Action<Synth> recipe) => new(name, seconds, samples =>
    {
        var synth = new Synth(name, samples, loops: false);
        recipe(synth);
        synth.Shape(new(0.001f / seconds, 0.1f));
        Loudness.Set(samples, Count(MomentSeconds), lufs);
    });

    /// <summary>A sound without a joint: whatever runs past its end goes on at its start.</summary>
    public static Clip Loop(string name, float seconds, float lufs, Action<Synth> recipe) => new(name, seconds, samples =>
    {
        recipe(new Synth(name, samples, loops: true));
        Loudness.Set(samples, samples.Length, lufs);
    });

    /// <summary>A random number. The clip's name is the seed, so a clip always sounds the same.</summary>
    public float Between(float low, float high)
    {
        seed ^= seed << 13;
        seed ^= seed >> 17;
        seed ^= seed << 5;
        return low + (high - low) * (seed >> 8) / (1 << 24);
    }

    /// <summary>Adds something at uneven times all through the clip.</summary>
    public Synth Scatter(float perSecond, Action<float> add) =>
        Repeat((int)(perSecond * Seconds), at => add(at + Between(0, 1 / perSecond)));

    /// <summary>Adds something at even times all through the clip.</summary>
    public Synth Repeat(int times, Action<float> add)
    {
        for (var i = 0; i < times; i++)
        {
            add(i * Seconds / times);
        }

        return this;
    }

    /// <summary>Lays an envelope over all that has been added.</summary>
    public Synth Shape(Envelope envelope)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= envelope.At(i / (samples.Length - 1f));
        }

        return this;
    }

    /// <summary>Makes all that has been added dip, by a depth from 0 to 1, a number of times.</summary>
    public Synth Throb(int times, float depth)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= 1 - depth * (0.5f + 0.5f * MathF.Cos(MathF.Tau * times * i / samples.Length));
        }

        return this;
    }

    /// <summary>Repeats all that has been added three times, each fainter by a level.</summary>
    public Synth Echo(float delay, float level)
    {
        var dry = (float[])samples.Clone();
        for (var repeat = 1; repeat <= 3; repeat++)
        {
            var (start, gain) = (Count(delay * repeat), MathF.Pow(level, repeat));
            for (var i = 0; i < dry.Length; i++)
            {
                Add(start + i, dry[i] * gain);
            }
        }

        return this;
    }

    private static int Count(float seconds) => (int)(seconds * Rate);

    private void Add(int index, float value)
    {
        if (index < samples.Length)
        {
            samples[index] += value;
        }
        else if (loops)
        {
            samples[index % samples.Length] += value;
        }
    }
}
