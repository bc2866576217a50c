namespace GlitterGrill.Platform;

/// <summary>One playing of a clip. The default value is a free slot.</summary>
internal struct MixerVoice(int number, Clip clip, float volume, bool loop)
{
    private const float FadeStep = 1 / (0.04f * Clip.SampleRate);

    /// <summary>Samples eased at both ends of a single playing, since a loop's clip starts and ends in mid-wave.</summary>
    private const float Edge = 48;

    private readonly Clip? clip = clip;
    private readonly bool loop = loop;
    private int position;

    public int Number { get; } = number;

    /// <summary>False once the voice is told to stop, though it is heard until it has faded.</summary>
    public bool IsPlaying { get; private set; } = true;

    public float Fade { get; private set; }

    public readonly bool GivesWayTo(in MixerVoice other) => loop == other.loop ? Number < other.Number : other.loop;

    public void Stop()
    {
        IsPlaying = false;
        if (Fade == 0)
        {
            this = default;
        }
    }

    /// <summary>Adds the next samples to a mix. A clip still being synthesised waits at its start.</summary>
    public void AddTo(Span<float> mix)
    {
        if (clip is not { IsReady: true })
        {
            return;
        }

        var samples = clip.Samples;
        var step = !IsPlaying ? -FadeStep : loop ? FadeStep : 1;
        foreach (ref var sum in mix)
        {
            position = loop && position == samples.Length ? 0 : position;
            Fade = Math.Min(1, Fade + step);
            if (Fade <= 0 || position == samples.Length)
            {
                this = default;
                return;
            }

            var edge = loop ? 1 : Math.Min(1, Math.Min(position, samples.Length - 1 - position) / Edge);
            sum += samples[position++] * volume * Fade * edge;
        }
    }
}
