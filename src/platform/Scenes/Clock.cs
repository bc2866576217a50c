namespace GlitterGrill.Platform;

/// <summary>The run's time, which advances in equal frames on every display.</summary>
public sealed class Clock
{
    public const int FramesPerSecond = 60;
    public const float FrameSeconds = 1f / FramesPerSecond;

    /// <summary>Absorbs rounding, so that a wait of 0.3 s takes 18 frames and not 19.</summary>
    internal const double Slack = 1e-4;

    /// <summary>How fast game time runs against real time.</summary>
    public float Scale { get; set; } = 1;

    public long Frame { get; private set; }

    /// <summary>Seconds of game time.</summary>
    public double Now { get; private set; }

    /// <summary>Seconds of play, whatever the <see cref="Scale"/>.</summary>
    public double RealNow => (double)Frame / FramesPerSecond;

    /// <summary>Seconds of game time in this frame.</summary>
    public float Delta => FrameSeconds * Scale;

    internal void Advance()
    {
        Frame++;
        Now += (double)Scale / FramesPerSecond;
    }
}
