/*
 * Drives one script as a stack of enumerators, with the innermost nested script on top. Sequences
 * enters the first steps and calls Resume, which advances the top script until it yields a wait
 * and records when IsDue may next hold. Once the stack is empty or Stop is called, IsRunning stays
 * false.
 */
namespace GlitterGrill.Platform;

/// <summary>A running script.</summary>
public sealed class Sequence
{
    private readonly Stack<IEnumerator<Step>> scripts = [];
    private readonly Sequences sequences;
    private double resumeAt;
    private bool realTime;
    private long pausedInFrame;

    internal Sequence(Sequences sequences, Behaviour owner) => (this.sequences, Owner) = (sequences, owner);

    public bool IsRunning { get; private set; } = true;

    internal Behaviour Owner { get; }

    public void Stop() => IsRunning = false;

    /// <summary>
    /// The frame test makes even a wait of 0 seconds last until a later frame.
    /// </summary>
    internal bool IsDue(Clock time) =>
        IsRunning && time.Frame > pausedInFrame && (realTime ? time.RealNow : time.Now) + Clock.Slack >= resumeAt;

    internal void Enter(Steps steps)
    {
        sequences.Announce(Owner, steps);
        scripts.Push(steps.GetEnumerator());
    }

    /// <summary>Runs up to the next wait.</summary>
    internal void Resume()
    {
        while (IsRunning && scripts.TryPeek(out var script))
        {
            if (!script.MoveNext())
            {
                // The outer script goes on at once, in the same frame.
                scripts.Pop();
            }
            else if (script.Current.Inner is { } inner)
            {
                Enter(inner);
            }
            else
            {
                var time = Owner.Node.Engine.Time;
                realTime = script.Current.RealTime;
                resumeAt = (realTime ? time.RealNow : time.Now) + script.Current.Seconds;
                pausedInFrame = time.Frame;
                return;
            }
        }
        Stop();
    }
}
