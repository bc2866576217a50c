namespace GlitterGrill.Platform;

/// <summary>What a script yields: a wait, or another script to run first.</summary>
public readonly struct Step
{
    private Step(float seconds, bool realTime, Steps? inner) => (Seconds, RealTime, Inner) = (seconds, realTime, inner);

    internal float Seconds { get; }

    internal bool RealTime { get; }

    internal Steps? Inner { get; }

    public static Step Wait(float seconds) => new(seconds, false, null);

    /// <summary>A wait that the game's time scale does not stretch.</summary>
    public static Step WaitReal(float seconds) => new(seconds, true, null);

    public static Step Do(Steps steps) => new(0, false, steps);
}
