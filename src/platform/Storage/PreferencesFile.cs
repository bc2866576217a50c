namespace GlitterGrill.Platform;

/// <summary>Preferences that save themselves in a folder. Every member belongs to the game's thread.</summary>
public sealed class PreferencesFile : IPreferences, IDisposable
{
    private readonly ILog log;
    private readonly Dictionary<string, int> values;

    /// <summary>The keys that the game has asked for or set: a save too large to read back keeps these first.</summary>
    private readonly HashSet<string> used = [];
    private readonly BackgroundSaver? saver;
    private bool changed;

    /// <param name="guard">The folder's lock: each save first makes sure that it still holds.</param>
    /// <param name="gamesKeys">
    /// Every key that the game can read, the most needed first, which a save too large to read back keeps before all
    /// others. Asked for only then, on the saver's thread.
    /// </param>
    public PreferencesFile(string folder, ILog log, SaveLock? guard = null, Func<IReadOnlyList<string>>? gamesKeys = null)
    {
        this.log = log;
        var saves = new SaveFolder(folder);
        (values, var needsRepair, var canSave) = saves.Load(log, alone: guard?.IsHeld == true);
        saver = canSave ? new BackgroundSaver(saves, guard, gamesKeys ?? (() => [])) : null;
        changed = needsRepair;
        Commit();
    }

    public int this[string key]
    {
        get
        {
            used.Add(key);
            return values.GetValueOrDefault(key);
        }
        set
        {
            if (this[key] != value)
            {
                values[key] = value;
                changed = true;
            }
        }
    }

    public void Commit()
    {
        if (changed)
        {
            changed = false;
            saver?.Save([.. values], [.. used]);
        }

        Report();
    }

    /// <summary>Saves what is left, and waits until it is on the disk.</summary>
    public void Dispose()
    {
        Commit();
        saver?.Finish();
        Report();
    }

    private void Report()
    {
        while (saver?.Lines.TryDequeue(out var line) == true)
        {
            log.Error(line);
        }
    }
}
