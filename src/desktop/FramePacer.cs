using System.Diagnostics;

namespace GlitterGrill.Desktop;

/// <summary>Keeps the game at its fixed rate, with or without vertical sync.</summary>
internal sealed class FramePacer
{
    /// <summary>After a longer stall the game carries on from where it was rather than racing to catch up.</summary>
    private const int MostCatchUp = 4;

    private static readonly long Period = Stopwatch.Frequency / Clock.FramesPerSecond;

    private long due = Stopwatch.GetTimestamp();

    /// <summary>Sleeps until a frame is due, and returns how many are.</summary>
    public int AwaitFrames()
    {
        // A frame that is nearly due is taken at once, so that a display's own rhythm does not make frames pair up.
        var early = due - Stopwatch.GetTimestamp() - Period / 8;
        if (early > 0)
        {
            Thread.Sleep(Stopwatch.GetElapsedTime(0, early));
        }

        var frames = 1 + Math.Max(0, Stopwatch.GetTimestamp() - due) / Period;
        due += frames * Period;
        return (int)Math.Min(frames, MostCatchUp);
    }
}
