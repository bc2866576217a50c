namespace GlitterGrill.Platform;

/// <summary>The save, its last good copy, and any damaged files that were set aside.</summary>
internal sealed class SaveFolder(string location)
{
    private const string SaveName = "preferences.json";
    private const string CopyName = "preferences.last-good.json";
    private const string DraftName = "preferences.tmp";
    private const string DamagedPrefix = "preferences.damaged-";
    private const string DamagedSuffix = ".json";

    // Where a save cannot be repaired, every launch sets it aside again.
    private const int DamagedKept = 3;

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
            var text = SmallFile.Read(PathOf(name));
            var sound = text is not null && SaveFormat.Read(text, values);
            return new Reading(name, sound ? Condition.Sound : Condition.Damaged, values, Text: text);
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

    /// <summary>
    /// Copies rather than moves: a kill before the repair then finds the same values to rescue. What held no values,
    /// being no file or too large for a save, is moved.
    /// </summary>
    private bool TrySetAside(Reading file, out string outcome)
    {
        try
        {
            var earlier = DamagedCopies();
            var name = $"{DamagedPrefix}{(earlier.Count > 0 ? earlier[^1].Number + 1 : 1)}{DamagedSuffix}";
            if (file.Text is { } text)
            {
                WriteToDisk(name, FileMode.CreateNew, text);
            }
            else
            {
                File.Move(PathOf(file.Name), PathOf(name));
            }

            outcome = $"was set aside as {name}";
            foreach (var (_, older) in earlier.SkipLast(DamagedKept - 1))
            {
                TryDelete(older);
            }

            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            outcome = $"cannot be set aside ({e.Message})";
            return false;
        }
    }

    /// <summary>The damaged files that were set aside, oldest first.</summary>
    private List<(int Number, string Name)> DamagedCopies() =>
        [.. Directory.EnumerateFileSystemEntries(location, $"{DamagedPrefix}*{DamagedSuffix}")
            .Select(Path.GetFileName)
            .Select(name => (Number: int.TryParse(name![DamagedPrefix.Length..^DamagedSuffix.Length], out var number) ? number : 0, Name: name))
            .Where(copy => copy.Number > 0)
            .OrderBy(copy => copy.Number)];

    /// <summary>One that cannot go is only left over.</summary>
    private void TryDelete(string name)
    {
        try
        {
            File.Delete(PathOf(name));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }

    private void Replace(string name, ReadOnlySpan<byte> text)
    {
        // Whatever has the draft's name goes first, a link itself and not what it points to, so that the draft is
        // always a new file of this folder.
        File.Delete(PathOf(DraftName));
        WriteToDisk(DraftName, FileMode.CreateNew, text);
        File.Move(PathOf(DraftName), PathOf(name), overwrite: true);
    }

    private void WriteToDisk(string name, FileMode mode, ReadOnlySpan<byte> text)
    {
        using var stream = new FileStream(PathOf(name), mode, FileAccess.Write, FileShare.None);
        stream.Write(text);
        stream.Flush(flushToDisk: true);
    }

    private string PathOf(string name) => Path.Combine(location, name);

    /// <param name="Text">Null where the name holds no file, or one too large for a save.</param>
    private sealed record Reading(
        string Name, Condition Condition, Dictionary<string, int> Values, string? Reason = null, byte[]? Text = null);
}
