/*
 * Starts scripts and carries them on, frame by frame. Start runs a script to its first wait before
 * returning, and RunFrame resumes those that are due. Stopping only marks a sequence; RunFrame
 * drops the marked ones after its loop, so indexes hold meanwhile.
 */
namespace GlitterGrill.Platform;

/// <summary>All running scripts of a run, resumed in the order in which they were started.</summary>
public sealed class Sequences
{
    private readonly Engine engine;
    private readonly List<Sequence> running = [];

    internal Sequences(Engine engine) => this.engine = engine;

    /// <summary>Raised as any script begins, on its own or inside another.</summary>
    public event Action<Behaviour, Steps>? Beginning;

    internal Sequence Start(Behaviour owner, Steps steps)
    {
        var sequence = new Sequence(this, owner);
        if (owner.IsDestroyed || !owner.Node.IsActiveInScene)
        {
            sequence.Stop();
            return sequence;
        }
        // Listed before its first run, so that StopAllOf finds it if that run calls it.
        running.Add(sequence);
        sequence.Enter(steps);
        Resume(sequence);
        return sequence;
    }

    internal void Announce(Behaviour owner, Steps steps) => Beginning?.Invoke(owner, steps);

    internal void StopAllOf(Behaviour owner)
    {
        foreach (var sequence in running)
        {
            if (sequence.Owner == owner)
            {
                sequence.Stop();
            }
        }
    }

    internal void RunFrame()
    {
        // Resumed scripts may start others, which append to the list; a foreach would throw then.
        for (var i = 0; i < running.Count; i++)
        {
            if (running[i].IsDue(engine.Time))
            {
                Resume(running[i]);
            }
        }
        running.RemoveAll(static sequence => !sequence.IsRunning);
    }

    private void Resume(Sequence sequence)
    {
        if (!engine.Guard(sequence, static due => due.Resume()))
        {
            sequence.Stop();
        }
    }
}
