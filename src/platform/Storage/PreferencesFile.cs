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
    private bool failureReported;

    public PreferencesFile(string folder, ILog log)
    {
        this.log = log;
        var saves = new SaveFolder(folder);
        (values, var needsRepair, var canSave) = saves.Load(log);
        saver = canSave ? new BackgroundSaver(saves) : null;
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

        ReportFailure();
    }

    /// <summary>Saves what is left, and waits until it is on the disk.</summary>
    public void Dispose()
    {
        Commit();
        saver?.Finish();
        ReportFailure();
    }

    private void ReportFailure()
    {
        if (!failureReported && saver?.Failure is { } line)
        {
            failureReported = true;
            log.Error(line);
        }
    }
}
