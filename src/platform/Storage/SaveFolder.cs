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
    private const string DraftPrefix = "preferences.";
    private const string DraftSuffix = ".tmp";
    private const string DamagedPrefix = "preferences.damaged-";
    private const string DamagedSuffix = ".json";

    // The one draft of the game's earlier versions, which every copy shared.
    private const string SharedDraftName = "preferences.tmp";

    // Of the damaged saves, and apart from them of the links, pipes and other odd things that were set aside. A folder
    // set aside is kept whole.
    private const int DamagedKept = 3;

    private enum Condition { Missing, Sound, Damaged, Unreadable }

    /// <summary>
    /// Damaged files that could not be set aside when they were read, as for want of room for a copy: each is moved
    /// aside as it is replaced, which needs none.
    /// </summary>
    private readonly List<Reading> waiting = [];

    /// <summary>The save as it was read, where it was sound, or as it was last written; null where there was none.</summary>
    private byte[]? known;

    public string Location => location;

    /// <summary>Whether this copy's save has gone from the folder, as with the folder itself, since it was written.</summary>
    public bool IsGone
    {
        get
        {
            try
            {
                return known is not null && CLibrary.EntryAt(PathOf(SaveName)) == CLibrary.Entry.Missing;
            }
            catch (UnauthorizedAccessException)
            {
                return false;
            }
        }
    }

    /// <summary>Whether the save is still as this copy last read or wrote it, or still missing where there was none.</summary>
    public bool IsAsKnown()
    {
        if (known is { } text)
        {
            return Holds(SaveName, text);
        }

        try
        {
            return CLibrary.EntryAt(PathOf(SaveName)) == CLibrary.Entry.Missing;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Reads all that can be kept. Whatever is wrong goes to the log as one line.</summary>
    /// <param name="alone">
    /// Whether this copy holds the folder, so that drafts left by copies that were killed while they saved can go.
    /// </param>
    public (Dictionary<string, int> Values, bool NeedsRepair, bool CanSave) Load(ILog log, bool alone)
    {
        Reading[] files = [Read(SaveName), Read(CopyName)];
        known = files[0].Condition == Condition.Sound ? files[0].Text : null;
        if (alone)
        {
            RemoveDrafts();
        }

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

    /// <summary>Replaces the save and then its copy, so that a kill at any moment leaves both whole.</summary>
    /// <returns>How many keys were left out, so that the save is read back whole.</returns>
    public int Write(KeyValuePair<string, int>[] values, IReadOnlySet<string> used, Func<IReadOnlyList<string>> gamesKeys)
    {
        var (text, leftOut) = SaveFormat.Write(values, used, gamesKeys);
        Write(text);
        return leftOut;
    }

    /// <summary>Writes the save that was last written, or read, again: into a folder that was made anew.</summary>
    public void WriteAgain()
    {
        if (known is { } text)
        {
            Write(text);
        }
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

    private void Write(byte[] text)
    {
        Directory.CreateDirectory(location);
        Replace(SaveName, text);
        known = text;
        Replace(CopyName, text);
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
            return $"cannot be set aside yet ({e.Message}), so it is moved aside as it is replaced";
        }
    }

    /// <summary>
    /// Copies rather than moves: a kill before the repair then finds the same values to rescue. A copy that does not
    /// fit, on a full disk, is not made: the file is moved aside as it is replaced. A text that is kept already,
    /// because it could not be repaired last time, is not kept twice. What held no values, being no file or too large
    /// for a save, is moved.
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

    /// <summary>
    /// Lets all but the newest go, of the damaged saves and, counted apart so that they never push a save out, of the
    /// other things that were set aside but folders.
    /// </summary>
    private void TryPrune()
    {
        try
        {
            var kinds = DamagedCopies().Where(copy => !IsFolder(copy.Name))
                .ToLookup(copy => CLibrary.EntryAt(PathOf(copy.Name)) == CLibrary.Entry.OrdinaryFile);
            foreach (var (_, older) in kinds[true].SkipLast(DamagedKept).Concat(kinds[false].SkipLast(DamagedKept)))
            {
                File.Delete(PathOf(older));
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }

    /// <summary>Deletes the drafts that copies of the game killed between writing and renaming them left behind.</summary>
    private void RemoveDrafts()
    {
        try
        {
            foreach (var draft in Directory.EnumerateFileSystemEntries(location, $"preferences*{DraftSuffix}").Select(Path.GetFileName))
            {
                if (IsDraft(draft!) && CLibrary.EntryAt(PathOf(draft!)) == CLibrary.Entry.OrdinaryFile)
                {
                    File.Delete(PathOf(draft!));
                }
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

    /// <summary>A name that no other draft has had: sixteen hexadecimal digits drawn at random.</summary>
    private static string NewDraftName() => $"{DraftPrefix}{Random.Shared.NextInt64():x16}{DraftSuffix}";

    private static bool IsDraft(string name) => name == SharedDraftName
        || (name.Length == DraftPrefix.Length + 16 + DraftSuffix.Length && name.StartsWith(DraftPrefix, StringComparison.Ordinal)
            && name.EndsWith(DraftSuffix, StringComparison.Ordinal) && name[DraftPrefix.Length..^DraftSuffix.Length].All(char.IsAsciiHexDigitLower));

    /// <summary>
    /// The draft is a new file of a name of its own, so that no other copy of the game that saves in the folder at the
    /// same time, unguarded, can rename it or write into it. Its rename is on the disk before the next one.
    /// </summary>
    private void Replace(string name, ReadOnlySpan<byte> text)
    {
        var draft = NewDraftName();
        WriteNew(draft, text);
        try
        {
            if (waiting.FindIndex(file => file.Name == name) is var index and >= 0)
            {
                // Moved only now that what replaces it is whole.
                if (CLibrary.EntryAt(PathOf(name)) != CLibrary.Entry.Missing)
                {
                    SetAside(name);
                }

                waiting.RemoveAt(index);
            }

            MakeWay(name);
            File.Move(PathOf(draft), PathOf(name), overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(draft);
            throw;
        }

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

    private string PathOf(string name) => Path.Combine(location, name);

    /// <param name="Text">Null where the name holds no file, or one too large for a save.</param>
    private sealed record Reading(
        string Name, Condition Condition, Dictionary<string, int> Values, string? Reason = null, byte[]? Text = null);
}
