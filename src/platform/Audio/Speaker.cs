namespace GlitterGrill.Platform;

/// <summary>An audio source. Whether it is playing follows the game's clock, so a run is the same with or without sound.</summary>
public sealed class Speaker(Clip? clip = null) : Component
{
    private int voice;
    private double endsAt;

    public Clip? Clip { get; } = clip;

    public bool Loop { get; init; }

    public bool IsPlaying => voice != 0 && (Loop || Engine.Time.RealNow < endsAt);

    /// <summary>Plays from the beginning, also when it is already playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !Enabled || !Node.IsActiveInScene)
        {
            return;
        }

        voice = Engine.Host.Audio.Play(Clip, 1, Loop);
        endsAt = Engine.Time.RealNow + Clip.Seconds;
    }

    public void PlayIfSilent()
    {
        if (!IsPlaying)
        {
            Play();
        }
    }

    /// <summary>Plays another clip over whatever is playing.</summary>
    public void PlayOnce(Clip once) => Engine.Host.Audio.Play(once, 1, loop: false);

    public void Stop()
    {
        if (voice != 0)
        {
            Engine.Host.Audio.Stop(voice);
        }

        voice = 0;
    }

    internal override Component Duplicate() => new Speaker(Clip) { Loop = Loop, Enabled = Enabled };

    internal override void Refresh()
    {
        // The click of a button that leaves its scene rings out; anything longer ends with its speaker.
        const float LongestRingOut = 0.5f;

        if ((IsDestroyed || !Enabled || !Node.IsActiveInScene) && (Loop || Clip?.Seconds > LongestRingOut))
        {
            Stop();
        }
    }

    protected override void OnAttach()
    {
        if (Clip is not null)
        {
            Engine.Host.Audio.Prepare(Clip);
        }
    }
}
