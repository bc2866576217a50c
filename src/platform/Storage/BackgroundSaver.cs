namespace GlitterGrill.Platform;

/// <summary>Writes the newest values on a thread of its own, so that no frame waits for the disk.</summary>
internal sealed class BackgroundSaver
{
    // The pause spares the disk when a value changes on every frame.
    private static readonly TimeSpan PauseAfterSave = TimeSpan.FromMilliseconds(100);
    private static readonly TimeSpan PauseAfterFailure = TimeSpan.FromSeconds(1);

    private readonly object gate = new();
    private readonly SaveFolder folder;
    private readonly Thread thread;
    private Unsaved? unsaved;
    private bool finishing;
    private volatile string? failure;

    public BackgroundSaver(SaveFolder folder)
    {
        this.folder = folder;
        thread = new Thread(Run) { Name = "Preferences", IsBackground = true };
        thread.Start();
    }

    /// <summary>A line for the log, once a save has failed.</summary>
    public string? Failure => failure;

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
                while (unsaved is null && !finishing)
                {
                    Monitor.Wait(gate);
                }

                (values, unsaved, last) = (unsaved, null, finishing);
            }

            if (values is not null)
            {
                Pause(TryWrite(values) ? PauseAfterSave : PauseAfterFailure);
            }
        }
    }

    private bool TryWrite(Unsaved values)
    {
        try
        {
            folder.Write(values.Values, values.Used);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            failure ??= $"Progress cannot be saved in {folder.Location}; play goes on. {e.Message}";
            lock (gate)
            {
                unsaved ??= values;
            }

            return false;
        }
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
