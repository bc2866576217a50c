namespace GlitterGrill.Platform;

/// <summary>The save, its last good copy, and any damaged files that were set aside.</summary>
internal sealed class SaveFolder(string location)
{
    private const string SaveName = "preferences.json";
    private const string CopyName = "preferences.last-good.json";
    private const string DraftName = "preferences.tmp";

    private enum Condition { Missing, Sound, Damaged, Unreadable }

    public string Location => location;

    /// <summary>Reads all that can be kept. Whatever is wrong goes to the log as one line.</summary>
    public (Dictionary<string, int> Values, bool NeedsRepair, bool CanSave) Load(ILog log)
    {
        Reading[] files = [Read(SaveName), Read(CopyName)];
        var sound = Array.Find(files, file => file.Condition == Condition.Sound);
        var values = sound?.Values ?? [];
        var faults = new List<string>();
        var canSave = true;
        foreach (var file in files)
        {
            if (file.Condition == Condition.Unreadable)
            {
                // It may be sound, and readable next time: it must not be replaced.
                canSave = false;
                faults.Add($"{file.Name} cannot be read ({file.Reason})");
            }
            else if (file.Condition == Condition.Damaged)
            {
                canSave &= TrySetAside(file, out var outcome);
                faults.Add($"{file.Name} is damaged and {outcome}");
                foreach (var (key, value) in file.Values)
                {
                    values.TryAdd(key, value);
                }
            }
        }

        if (faults.Count > 0)
        {
            var source = sound is not null ? sound.Name : values.Count > 0 ? "what could be read" : "the beginning";
            var saving = canSave ? "" : ", without saving";
            log.Error($"In {location}, {string.Join("; ", faults)}. Play goes on from {source}{saving}.");
        }

        return (values, faults.Count > 0 || files[0].Condition != files[1].Condition, canSave);
    }

    /// <summary>Replaces the save and then its copy, so that a kill at any moment leaves both whole.</summary>
    public void Write(KeyValuePair<string, int>[] values)
    {
        var text = SaveFormat.Write(values);
        Directory.CreateDirectory(location);
        Replace(SaveName, text);
        Replace(CopyName, text);
    }

    private Reading Read(string name)
    {
        var values = new Dictionary<string, int>();
        try
        {
            var sound = SaveFormat.Read(File.ReadAllBytes(PathOf(name)), values);
            return new Reading(name, sound ? Condition.Sound : Condition.Damaged, values);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return new Reading(name, Condition.Missing, values);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new Reading(name, Condition.Unreadable, values, e.Message);
        }
    }

    /// <summary>Copies rather than moves: a kill before the repair then finds the same values to rescue.</summary>
    private bool TrySetAside(Reading file, out string outcome)
    {
        var name = Enumerable.Range(1, int.MaxValue).Select(n => $"preferences.damaged-{n}.json")
            .First(candidate => !Path.Exists(PathOf(candidate)));
        try
        {
            WriteToDisk(name, FileMode.CreateNew, File.ReadAllBytes(PathOf(file.Name)));
            outcome = $"was set aside as {name}";
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            outcome = $"cannot be set aside ({e.Message})";
            return false;
        }
    }

    private void Replace(string name, ReadOnlySpan<byte> text)
    {
        WriteToDisk(DraftName, FileMode.Create, text);
        File.Move(PathOf(DraftName), PathOf(name), overwrite: true);
    }

    private void WriteToDisk(string name, FileMode mode, ReadOnlySpan<byte> text)
    {
        using var stream = new FileStream(PathOf(name), mode, FileAccess.Write, FileShare.None);
        stream.Write(text);
        stream.Flush(flushToDisk: true);
    }

    private string PathOf(string name) => Path.Combine(location, name);

    private sealed record Reading(string Name, Condition Condition, Dictionary<string, int> Values, string? Reason = null);
}
