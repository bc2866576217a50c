namespace GlitterGrill.Platform;

// Sounds with a pitch.
public sealed partial class Synth
{
    /// <summary>What is left of a struck note at its end: -60 dB.</summary>
    private const double Silence = 0.001;

    /// <summary>Waves above this would only make a sound shrill.</summary>
    private const float HighestHertz = 9000;

    /// <summary>A struck or plucked note that rings away.</summary>
    public Synth Strike(float at, float seconds, float hertz, Timbre timbre, float level = 1)
    {
        foreach (var partial in timbre.Partials)
        {
            if (hertz * partial.Ratio < HighestHertz)
            {
                Ring(Count(at), Count(seconds * partial.Life), hertz * partial.Ratio, timbre.Attack, level * partial.Level);
            }
        }

        return this;
    }

    /// <summary>Struck notes one after another, written like "C5 E5 . G5", where a dot is a rest.</summary>
    public Synth Notes(float at, float step, float ring, string notes, Timbre timbre, float level = 1)
    {
        foreach (var (index, note) in notes.Split(' ').Index())
        {
            if (note != ".")
            {
                Strike(at + index * step, ring, Pitch.Of(note), timbre, level);
            }
        }

        return this;
    }

    /// <summary>A held note.</summary>
    public Synth Tone(float at, float seconds, float hertz, Timbre timbre, float level = 1) =>
        Glide(at, seconds, (hertz, hertz), timbre, new(timbre.Attack / seconds, 0.4f), level);

    /// <summary>A note that slides from one pitch to another.</summary>
    public Synth Glide(float at, float seconds, (float From, float To) hertz, Timbre timbre, Envelope envelope, float level = 1)
    {
        var (start, count) = (Count(at), Count(seconds));
        var slide = Math.Pow(hertz.To / hertz.From, 1.0 / count);
        foreach (var partial in timbre.Partials)
        {
            // Two values chase each other round a circle, which is far cheaper than a sine per sample.
            double sine = 0, cosine = level * partial.Level, turn = Math.Tau * hertz.From * partial.Ratio / Rate;
            for (var i = 0; i < count; i++, turn *= slide)
            {
                Add(start + i, (float)sine * envelope.At((float)i / count));
                var chord = turn * (1 - turn * turn * (1.0 / 24));
                sine += chord * cosine;
                cosine -= chord * sine;
            }
        }

        return this;
    }

    /// <summary>A bubble reaching the surface: it rises in pitch, and a deep one lasts longer.</summary>
    public Synth Bubble(float at, float hertz, float level = 1) =>
        Glide(at, 0.012f + 24 / hertz, (hertz, hertz * 1.7f), Timbre.Pure, new(0.12f, 0.88f), level);

    /// <summary>A note all through the clip, tuned slightly so that whole waves fit into it.</summary>
    public Synth Drone(float hertz, Timbre timbre, float level = 1)
    {
        foreach (var partial in timbre.Partials)
        {
            var turn = Math.Tau * Math.Round(hertz * partial.Ratio * Seconds) / samples.Length;
            var phase = Between(0, MathF.Tau);
            double now = Math.Sin(phase), before = Math.Sin(phase - turn), pull = 2 * Math.Cos(turn);
            foreach (ref var sample in samples.AsSpan())
            {
                sample += (float)now * level * partial.Level;
                (now, before) = (pull * now - before, now);
            }
        }

        return this;
    }

    private void Ring(int start, int count, float hertz, float attack, float level)
    {
        double turn = Math.Tau * hertz / Rate, decay = Math.Pow(Silence, 1.0 / count);
        double pull = 2 * decay * Math.Cos(turn), drag = decay * decay;
        double now = 0, before = -level * Math.Sin(turn) / decay;
        var rise = Count(attack);
        for (var i = 0; i < count; i++)
        {
            Add(start + i, (float)(i < rise ? now * i / rise : now));
            (now, before) = (pull * now - drag * before, now);
        }
    }
}
