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
    private bool failed, shortened;

    // Another copy of the game holds the folder; and it has changed the save meanwhile, so that this copy's values
    // must never go over it.
    private bool overtaken, givenUp;

    /// <param name="guard">The folder's lock, looked at before each save.</param>
    /// <param name="gamesKeys">Every key that the game can read, which a save too large to read back keeps first.</param>
    public BackgroundSaver(SaveFolder folder, SaveLock? guard, Func<IReadOnlyList<string>> gamesKeys)
    {
        (this.folder, this.guard, this.gamesKeys) = (folder, guard, gamesKeys);
        thread = new Thread(Run) { Name = "Preferences", IsBackground = true };
        thread.Start();
    }

    /// <summary>Lines for the log, each said once: a failed save, keys left out, the folder taken by another copy and back.</summary>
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
        // The newest values that are not on the disk yet: those that failed, or came while another copy held the folder.
        Unsaved? pending = null;
        var (last, paused) = (false, false);
        while (!last)
        {
            lock (gate)
            {
                // Values still to be written have had their pause; otherwise new values are waited for, or the next look.
                if (unsaved is null && !finishing && !paused)
                {
                    Monitor.Wait(gate, LockLook);
                }

                (pending, unsaved, last) = (unsaved ?? pending, null, finishing);
            }

            var pause = TimeSpan.Zero;
            if (!MayWrite())
            {
                pause = pending is null ? TimeSpan.Zero : LockLook;
            }
            else if (pending is not null || folder.IsGone)
            {
                var written = TryWrite(pending);
                pending = written ? null : pending;
                pause = written ? PauseAfterSave : PauseAfterFailure;
            }

            paused = pending is not null;
            Pause(pause);
        }
    }

    /// <param name="values">Null for the save that was last written, into a folder that was made anew.</param>
    /// <returns>False where it is to be tried again.</returns>
    private bool TryWrite(Unsaved? values)
    {
        try
        {
            var leftOut = 0;
            if (values is null)
            {
                folder.WriteAgain();
            }
            else
            {
                leftOut = folder.Write(values.Values, values.Used, gamesKeys);
            }

            if (leftOut > 0 && !shortened)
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

            return false;
        }
    }

    /// <summary>
    /// While another copy of the game holds the folder, this one writes nothing there. It takes the folder back once
    /// that copy has let go, if the save is still the one that this copy last saw; otherwise it never writes again.
    /// </summary>
    private bool MayWrite()
    {
        if (guard is null || (!overtaken && guard.Keep()))
        {
            return true;
        }

        if (!overtaken)
        {
            overtaken = true;
            lines.Enqueue($"Another copy of the game took the save in {folder.Location} after its lock was taken away; this copy saves nothing while that one plays.");
            return false;
        }

        if (givenUp)
        {
            return false;
        }

        // Looked at again once the lock is held, as the other copy may have saved just before it let go.
        if (folder.IsAsKnown())
        {
            if (!guard.Keep())
            {
                return false;
            }

            if (folder.IsAsKnown())
            {
                overtaken = false;
                lines.Enqueue($"The other copy of the game left the save in {folder.Location} as this copy last saw it, so this copy saves again.");
                return true;
            }

            guard.LetGo();
        }

        givenUp = true;
        lines.Enqueue($"The other copy of the game changed the save in {folder.Location}, so this copy's progress is no longer saved.");
        return false;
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
