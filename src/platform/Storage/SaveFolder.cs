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

    // Of the damaged files, links and other odd things that were set aside. A folder set aside is kept whole.
    private const int DamagedKept = 3;

    private enum Condition { Missing, Sound, Damaged, Unreadable }

    /// <summary>Damaged files that could not be set aside when they were read: they go before the next save.</summary>
    private readonly List<Reading> waiting = [];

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
                faults.Add($"{file.Name} is damaged and {TrySetAside(file)}");
                foreach (var (key, value) in file.Values)
                {
                    values.TryAdd(key, value);
                }
            }
        }

        // A kill between making a damaged file and letting the oldest go leaves one too many.
        TryPrune();
        if (faults.Count > 0)
        {
            var source = sound is not null ? sound.Name : values.Count > 0 ? "what could be read" : "the beginning";
            var saving = canSave ? "" : ", without saving";
            log.Error($"In {location}, {string.Join("; ", faults)}. Play goes on from {source}{saving}.");
        }

        return (values, faults.Count > 0 || files[0].Condition != files[1].Condition, canSave);
    }

    /// <summary>
    /// Replaces the save and then its copy, so that a kill at any moment leaves both whole. A damaged file that is
    /// still waiting to be set aside goes first, or neither is replaced.
    /// </summary>
    /// <returns>How many keys were left out, so that the save is read back whole.</returns>
    public int Write(KeyValuePair<string, int>[] values, IReadOnlySet<string> used, Func<IReadOnlyList<string>> gamesKeys)
    {
        var (text, leftOut) = SaveFormat.Write(values, used, gamesKeys);
        Directory.CreateDirectory(location);
        while (waiting is [var damaged, ..])
        {
            SetAside(damaged);
            waiting.RemoveAt(0);
        }

        Replace(SaveName, text);
        Replace(CopyName, text);
        return leftOut;
    }

    /// <summary>Sets aside whatever stands at the name and is no ordinary file.</summary>
    public void MakeWay(string name)
    {
        if (CLibrary.EntryAt(PathOf(name)) == CLibrary.Entry.Other)
        {
            SetAside(name);
        }
    }

    /// <summary>Moves what stands at the name, itself and not what a link points to, among the damaged files.</summary>
    /// <returns>Its new name.</returns>
    public string SetAside(string name) => AddDamaged(aside =>
    {
        Directory.Move(PathOf(name), PathOf(aside));
        CLibrary.FlushFolder(location);
    });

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
        catch (NotAFileException)
        {
            // Became a link, or something else, between the look and the opening.
            return new Reading(name, Condition.Damaged, values);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new Reading(name, Condition.Unreadable, values, e.Message);
        }
    }

    /// <returns>What became of it, for the log.</returns>
    private string TrySetAside(Reading file)
    {
        try
        {
            return $"was set aside as {SetAside(file)}";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            waiting.Add(file);
            return $"cannot be set aside yet ({e.Message}), which is tried again before each save";
        }
    }

    /// <summary>
    /// Copies rather than moves: a kill before the repair then finds the same values to rescue. A text that is kept
    /// already, because it could not be repaired last time, is not kept twice. What held no values, being no file or
    /// too large for a save, is moved.
    /// </summary>
    /// <returns>Its name among the damaged files.</returns>
    private string SetAside(Reading file)
    {
        if (file.Text is not { } text)
        {
            return SetAside(file.Name);
        }

        var copies = DamagedCopies();
        return copies.LastOrDefault(copy => Holds(copy.Name, text)).Name ?? AddDamaged(name => WriteNew(name, text));
    }

    private bool Holds(string name, byte[] text)
    {
        try
        {
            return CLibrary.EntryAt(PathOf(name)) == CLibrary.Entry.OrdinaryFile && SmallFile.Read(PathOf(name)) is { } kept
                && kept.AsSpan().SequenceEqual(text);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Makes a damaged file under the next number, and lets the oldest go.</summary>
    /// <returns>Its name.</returns>
    private string AddDamaged(Action<string> make)
    {
        if (DamagedCopies() is [.., (int.MaxValue, _)] full)
        {
            Renumber(full);
        }

        var earlier = DamagedCopies();
        var name = DamagedName(earlier.Count > 0 ? earlier[^1].Number + 1 : 1);
        make(name);
        TryPrune();
        return name;
    }

    /// <summary>
    /// Counting never gets this far, but a name can be given by hand: every copy then takes the lowest number that
    /// keeps the order. Each move goes to a number below its own and above every copy not yet moved, so none collides.
    /// </summary>
    private void Renumber(List<(int Number, string Name)> copies)
    {
        foreach (var (index, (number, name)) in copies.Index())
        {
            if (number != index + 1)
            {
                Directory.Move(PathOf(name), PathOf(DamagedName(index + 1)));
            }
        }

        CLibrary.FlushFolder(location);
    }

    /// <summary>Lets all but the newest go, of all that were set aside but folders.</summary>
    private void TryPrune()
    {
        try
        {
            var copies = DamagedCopies().Where(copy => !IsFolder(copy.Name)).ToList();
            foreach (var (_, older) in copies.SkipLast(DamagedKept))
            {
                File.Delete(PathOf(older));
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }

    /// <summary>A folder itself, not a link to one.</summary>
    private bool IsFolder(string name) =>
        (File.GetAttributes(PathOf(name)) & (FileAttributes.Directory | FileAttributes.ReparsePoint)) == FileAttributes.Directory;

    /// <summary>The damaged files that were set aside, oldest first.</summary>
    private List<(int Number, string Name)> DamagedCopies() =>
        [.. Directory.EnumerateFileSystemEntries(location, $"{DamagedPrefix}*{DamagedSuffix}")
            .Select(Path.GetFileName)
            .Select(name => (Number: int.TryParse(name![DamagedPrefix.Length..^DamagedSuffix.Length], NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : 0, Name: name))
            .Where(copy => copy.Number > 0)
            .OrderBy(copy => copy.Number)];

    private static string DamagedName(int number) => $"{DamagedPrefix}{number}{DamagedSuffix}";

    /// <summary>The draft is always a new file of this folder, and its rename is on the disk before the next one.</summary>
    private void Replace(string name, ReadOnlySpan<byte> text)
    {
        MakeWay(DraftName);
        File.Delete(PathOf(DraftName));
        WriteNew(DraftName, text);
        MakeWay(name);
        File.Move(PathOf(DraftName), PathOf(name), overwrite: true);
        CLibrary.FlushFolder(location);
    }

    /// <summary>A file that cannot be written whole, on a full disk, does not stay behind.</summary>
    private void WriteNew(string name, ReadOnlySpan<byte> text)
    {
        // Unbuffered, so that closing it has nothing left to write.
        using var stream = new FileStream(PathOf(name), FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);
        try
        {
            stream.Write(text);
            stream.Flush(flushToDisk: true);
        }
        catch (IOException)
        {
            stream.Dispose();
            File.Delete(PathOf(name));
            throw;
        }
    }

    private string PathOf(string name) => Path.Combine(location, name);

    /// <param name="Text">Null where the name holds no file, or one too large for a save.</param>
    private sealed record Reading(
        string Name, Condition Condition, Dictionary<string, int> Values, string? Reason = null, byte[]? Text = null);
}
