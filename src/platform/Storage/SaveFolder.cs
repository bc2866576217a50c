using System.Globalization;

namespace GlitterGrill.Platform;

/// <summary>
/// The save, its last good copy, and any damaged files that were set aside. Each name that the game keeps here is its
/// own: whatever else stands at one, a folder, a link, a pipe, a socket or a device, is set aside with the damaged
/// files before the name is used, and is never followed or waited on.
/// </summary>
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
    public void Write(KeyValuePair<string, int>[] values, IReadOnlySet<string> used)
    {
        var text = SaveFormat.Write(values, used);
        Directory.CreateDirectory(location);
        Replace(SaveName, text);
        Replace(CopyName, text);
    }

    /// <summary>Sets aside whatever stands at the name and is no ordinary file.</summary>
    public void MakeWay(string name)
    {
        if (CLibrary.EntryAt(PathOf(name)) == CLibrary.Entry.Other)
        {
            SetAside(name);
        }
    }

    private Reading Read(string name)
    {
        var values = new Dictionary<string, int>();
        try
        {
            var text = CLibrary.EntryAt(PathOf(name)) switch
            {
                CLibrary.Entry.Missing => throw new FileNotFoundException(null, PathOf(name)),
                CLibrary.Entry.Other => null,
                _ => SmallFile.Read(PathOf(name)),
            };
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
            var name = file.Text is { } text ? AddDamaged(name => WriteToDisk(name, FileMode.CreateNew, text)) : SetAside(file.Name);
            outcome = $"was set aside as {name}";
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            outcome = $"cannot be set aside ({e.Message})";
            return false;
        }
    }

    /// <summary>Moves what stands at the name, itself and not what a link points to, among the damaged files.</summary>
    private string SetAside(string name) => AddDamaged(aside =>
    {
        Directory.Move(PathOf(name), PathOf(aside));
        CLibrary.FlushFolder(location);
    });

    /// <summary>Makes a damaged file under the next number, and lets the oldest go.</summary>
    /// <returns>Its name.</returns>
    private string AddDamaged(Action<string> make)
    {
        var earlier = DamagedCopies();
        if (earlier is [.., (int.MaxValue, _)])
        {
            earlier = Renumbered(earlier);
        }

        if (earlier is [.., (int.MaxValue, _)])
        {
            throw new IOException($"{DamagedName(int.MaxValue)} cannot be given a lower number");
        }

        var name = DamagedName(earlier.Count > 0 ? earlier[^1].Number + 1 : 1);
        make(name);
        foreach (var (_, older) in earlier.SkipLast(DamagedKept - 1))
        {
            TryDelete(older);
        }

        return name;
    }

    /// <summary>
    /// Counting never gets this far, but a name can be given by hand: the copies that are kept then take the numbers
    /// after those that could not go.
    /// </summary>
    private List<(int Number, string Name)> Renumbered(List<(int Number, string Name)> copies)
    {
        var kept = copies.TakeLast(DamagedKept - 1).ToList();
        foreach (var (_, older) in copies.SkipLast(DamagedKept - 1))
        {
            TryDelete(older);
        }

        var next = DamagedCopies().Where(copy => copy.Number < kept[0].Number).Select(copy => copy.Number).DefaultIfEmpty().Max() + 1;
        foreach (var (number, name) in kept)
        {
            if (number != next)
            {
                Directory.Move(PathOf(name), PathOf(DamagedName(next)));
            }

            next++;
        }

        return DamagedCopies();
    }

    /// <summary>The damaged files that were set aside, oldest first.</summary>
    private List<(int Number, string Name)> DamagedCopies() =>
        [.. Directory.EnumerateFileSystemEntries(location, $"{DamagedPrefix}*{DamagedSuffix}")
            .Select(Path.GetFileName)
            .Select(name => (Number: int.TryParse(name![DamagedPrefix.Length..^DamagedSuffix.Length], NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : 0, Name: name))
            .Where(copy => copy.Number > 0)
            .OrderBy(copy => copy.Number)];

    private static string DamagedName(int number) => $"{DamagedPrefix}{number}{DamagedSuffix}";

    /// <summary>One that cannot go, such as a folder, is only left over.</summary>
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

    /// <summary>The draft is always a new file of this folder, and its rename is on the disk before the next one.</summary>
    private void Replace(string name, ReadOnlySpan<byte> text)
    {
        MakeWay(DraftName);
        File.Delete(PathOf(DraftName));
        WriteToDisk(DraftName, FileMode.CreateNew, text);
        MakeWay(name);
        File.Move(PathOf(DraftName), PathOf(name), overwrite: true);
        CLibrary.FlushFolder(location);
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
