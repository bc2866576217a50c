namespace GlitterGrill.Platform;

/// <summary>Sums the playing voices. The game thread starts and stops them while the audio thread renders.</summary>
public sealed class Mixer : IAudio
{
    /// <summary>Beyond this many, the oldest voice gives way, one-shots before loops.</summary>
    public const int MaxVoices = 24;

    private const int RoomToFadeOut = 8;

    private readonly MixerVoice[] voices = new MixerVoice[MaxVoices + RoomToFadeOut];
    private readonly Limiter limiter = new();
    private readonly Lock gate = new();
    private int lastNumber;

    public void Prepare(Clip clip)
    {
        if (!clip.IsReady)
        {
            ThreadPool.QueueUserWorkItem(static waiting => _ = waiting.Samples, clip, preferLocal: false);
        }
    }

    public int Play(Clip clip, float volume, bool loop)
    {
        Prepare(clip);
        lock (gate)
        {
            lastNumber = lastNumber % int.MaxValue + 1;
            KeepUnderCap();
            voices[QuietestSlot()] = new MixerVoice(lastNumber, clip, volume, loop);
            return lastNumber;
        }
    }

    public void Stop(int voice)
    {
        lock (gate)
        {
            foreach (ref var candidate in voices.AsSpan())
            {
                if (candidate.Number == voice)
                {
                    candidate.Stop();
                }
            }
        }
    }

    /// <summary>Fills a buffer of interleaved left and right samples at <see cref="Clip.SampleRate"/>.</summary>
    public void Render(Span<float> stereo)
    {
        // The mono mix lies in the back half, so that spreading it forwards never overwrites an unread sample.
        var mono = stereo[^(stereo.Length / 2)..];
        stereo.Clear();
        lock (gate)
        {
            foreach (ref var voice in voices.AsSpan())
            {
                voice.AddTo(mono);
            }
        }

        for (var i = 0; i < mono.Length; i++)
        {
            stereo[2 * i] = stereo[2 * i + 1] = limiter.Next(mono[i]);
        }
    }

    private void KeepUnderCap()
    {
        var playing = 0;
        var oldest = -1;
        for (var i = 0; i < voices.Length; i++)
        {
            if (voices[i].IsPlaying)
            {
                playing++;
                oldest = oldest < 0 || voices[i].GivesWayTo(voices[oldest]) ? i : oldest;
            }
        }

        if (playing >= MaxVoices)
        {
            voices[oldest].Stop();
        }
    }

    /// <summary>A free slot, or else the one whose fade-out has gone furthest.</summary>
    private int QuietestSlot()
    {
        var slot = -1;
        for (var i = 0; i < voices.Length; i++)
        {
            if (!voices[i].IsPlaying && (slot < 0 || voices[i].Fade < voices[slot].Fade))
            {
                slot = i;
            }
        }

        return slot;
    }
}
