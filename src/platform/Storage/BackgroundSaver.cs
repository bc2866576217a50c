using System.Collections.Concurrent;

namespace GlitterGrill.Platform;

/// <summary>Writes the newest values on a thread of its own, so that no frame waits for the disk.</summary>
internal sealed class BackgroundSaver
{
    // The pause spares the disk when a value changes on every frame.
    private static readonly TimeSpan PauseAfterSave = TimeSpan.FromMilliseconds(100);
    private static readonly TimeSpan PauseAfterFailure = TimeSpan.FromSeconds(1);

    // How often the lock is looked at while nothing is saved, so that a second launch is refused soon after it was
    // taken away.
    private static readonly TimeSpan LockLook = TimeSpan.FromSeconds(1);

    private readonly object gate = new();
    private readonly SaveFolder folder;
    private readonly SaveLock? guard;
    private readonly Func<IReadOnlyList<string>> gamesKeys;
    private readonly Thread thread;
    private readonly ConcurrentQueue<string> lines = new();
    private Unsaved? unsaved;
    private bool finishing;
    private bool failed, shortened, overtaken;

    /// <param name="guard">The folder's lock, looked at before each save.</param>
    /// <param name="gamesKeys">Every key that the game can read, which a save too large to read back keeps first.</param>
    public BackgroundSaver(SaveFolder folder, SaveLock? guard, Func<IReadOnlyList<string>> gamesKeys)
    {
        (this.folder, this.guard, this.gamesKeys) = (folder, guard, gamesKeys);
        thread = new Thread(Run) { Name = "Preferences", IsBackground = true };
        thread.Start();
    }

    /// <summary>Lines for the log, each said once: a failed save, keys left out, the folder taken by another copy.</summary>
    public ConcurrentQueue<string> Lines => lines;

    /// <summary>Takes the place of any values that are still waiting.</summary>
    /// <param name="used">The keys that the game has used, which a save too large to read back keeps first.</param>
    public void Save(KeyValuePair<string, int>[] values, HashSet<string> used)
    {
        lock (gate)
        {
            unsaved = new(values, used);
            Monitor.Pulse(gate);
        }
    }

    /// <summary>Gives waiting values one last try and ends the thread.</summary>
    public void Finish()
    {
        lock (gate)
        {
            finishing = true;
            Monitor.Pulse(gate);
        }

        thread.Join();
    }

    private void Run()
    {
        var last = false;
        while (!last)
        {
            Unsaved? values;
            lock (gate)
            {
                if (unsaved is null && !finishing)
                {
                    Monitor.Wait(gate, LockLook);
                }

                (values, unsaved, last) = (unsaved, null, finishing);
            }

            if (values is not null)
            {
                Pause(TryWrite(values) ? PauseAfterSave : PauseAfterFailure);
            }
            else if (!last)
            {
                StillHeld();
            }
        }
    }

    /// <returns>False where it is to be tried again.</returns>
    private bool TryWrite(Unsaved values)
    {
        if (!StillHeld())
        {
            return true;
        }

        try
        {
            if (folder.Write(values.Values, values.Used, gamesKeys) is > 0 and var leftOut && !shortened)
            {
                shortened = true;
                lines.Enqueue($"The save in {folder.Location} leaves out {leftOut} of its keys, the least needed, so that it is read back whole.");
            }

            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!failed)
            {
                failed = true;
                lines.Enqueue($"Progress cannot be saved in {folder.Location}; play goes on, and saving is tried again. {e.Message}");
            }

            lock (gate)
            {
                unsaved ??= values;
            }

            return false;
        }
    }

    /// <summary>Once another copy of the game has taken the folder, this one writes nothing more there.</summary>
    private bool StillHeld()
    {
        if (!overtaken && guard?.Keep() == false)
        {
            overtaken = true;
            lines.Enqueue($"Another copy of the game took the save in {folder.Location} after its lock was taken away; this copy's progress is no longer saved.");
        }

        return !overtaken;
    }

    /// <summary>Only <see cref="Finish"/> cuts a pause short.</summary>
    private void Pause(TimeSpan length)
    {
        var end = Environment.TickCount64 + (long)length.TotalMilliseconds;
        lock (gate)
        {
            while (!finishing && end - Environment.TickCount64 is > 0 and var left)
            {
                Monitor.Wait(gate, (int)left);
            }
        }
    }

    /// <summary>The values to write, and the keys that the game has used, which a save too large to read back keeps first.</summary>
    private sealed record Unsaved(KeyValuePair<string, int>[] Values, HashSet<string> Used);
}
