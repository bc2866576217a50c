using Microsoft.Win32.SafeHandles;

namespace GlitterGrill.Platform;

/// <summary>
/// Keeps a save folder to one process, so that two copies of the game never write over each other's progress. The
/// system lets go of the lock when the process ends, however it ends, so a killed copy leaves nothing in the way.
/// </summary>
public sealed class SaveLock : IDisposable
{
    // Stays in the folder: deleting it at the end would let two later copies lock two different files.
    private const string Name = "preferences.lock";

    // What opening a file that another process keeps to itself fails with on Windows: a sharing or lock violation.
    private const int SharingViolation = unchecked((int)0x80070020);
    private const int LockViolation = unchecked((int)0x80070021);

    // What making a file that is already there fails with: EEXIST, and Windows's own number for it.
    private const int AlreadyThere = 17;
    private const int AlreadyThereOnWindows = unchecked((int)0x80070050);

    // A name that changes under every try is another program at work, not a copy of the game.
    private const int Tries = 10;

    // Only the moment of setting aside what stands at the name is spent holding the folder.
    private static readonly TimeSpan FolderWait = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan FolderPause = TimeSpan.FromMilliseconds(10);

    private readonly object gate = new();
    private readonly string folder;
    private readonly ILog log;
    private SafeFileHandle? file;

    // Another copy of the game held the lock at the last look.
    private bool lost;

    // The copy plays unguarded and has said why: the tries after the first are made without a word.
    private bool told;
    private bool disposed;

    private SaveLock(string folder, ILog log) => (this.folder, this.log) = (folder, log);

    /// <summary>
    /// Whether this process keeps the folder to itself. It may not when the folder cannot be written, or its files
    /// cannot be locked.
    /// </summary>
    public bool IsHeld
    {
        get
        {
            lock (gate)
            {
                return file is not null;
            }
        }
    }

    private string PathOfLock => Path.Combine(folder, Name);

    /// <returns>Null when another process holds the folder.</returns>
    public static SaveLock? Take(string folder, ILog log)
    {
        var guard = new SaveLock(folder, log);
        if (guard.TryTake(out guard.file) == CLibrary.Answer.HeldElsewhere)
        {
            return null;
        }

        return guard;
    }

    /// <summary>
    /// Tells whether this copy may write the folder, and takes the lock wherever it can: again where its file was
    /// removed or replaced while the game played, for the first time where it could not be made before, and back once
    /// the copy that held it has let go.
    /// </summary>
    /// <returns>False while another copy of the game holds the folder, or held it at the last look that could tell.</returns>
    public bool Keep()
    {
        lock (gate)
        {
            if (disposed)
            {
                return false;
            }

            if (file is not null && StillAtTheName(file))
            {
                return true;
            }

            var held = file is not null;
            file?.Dispose();
            var answer = TryTake(out file);
            if (answer == CLibrary.Answer.HeldElsewhere)
            {
                lost = true;
                return false;
            }

            if (answer == CLibrary.Answer.NotLocking)
            {
                return !lost;
            }

            if (held)
            {
                log.Error($"The lock of the save in {folder} was taken away while the game played, and is taken again.");
            }
            else if (!lost)
            {
                log.Error($"The save in {folder} is kept from a second copy of the game from now on.");
            }

            lost = false;
            return true;
        }
    }

    /// <summary>Lets go of a lock that was taken back too late: the other copy had changed the save meanwhile.</summary>
    internal void LetGo()
    {
        lock (gate)
        {
            file?.Dispose();
            (file, lost) = (null, true);
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            file?.Dispose();
            (file, disposed) = (null, true);
        }
    }

    private CLibrary.Answer TryTake(out SafeFileHandle? taken)
    {
        taken = null;
        SafeFileHandle? opened = null;
        try
        {
            for (var attempt = 0; attempt < Tries; attempt++)
            {
                Directory.CreateDirectory(folder);
                if (CLibrary.EntryAt(PathOfLock) == CLibrary.Entry.Other)
                {
                    SetAsideWhile(() => CLibrary.EntryAt(PathOfLock) == CLibrary.Entry.Other);
                    continue;
                }

                if (!MadeAt(PathOfLock))
                {
                    // Another copy set it aside between the look and the making.
                    continue;
                }

                try
                {
                    opened = OpenToLock(PathOfLock);
                }
                catch (Exception e) when (e is NotAFileException or FileNotFoundException)
                {
                    // Something took the name, or it went, between the look and the opening.
                    continue;
                }
                catch (UnauthorizedAccessException)
                {
                    // Another user's lock in the player's own folder: only setting it aside makes the folder usable.
                    // Where it is gone or changed already, another copy has just set it aside.
                    if (CannotBeOpened())
                    {
                        SetAsideWhile(CannotBeOpened);
                    }

                    continue;
                }

                var answer = opened is null ? TakeAsTheRuntimeDoes(PathOfLock, out opened) : CLibrary.Lock(opened, exclusive: true);
                if (answer != CLibrary.Answer.Taken)
                {
                    opened?.Dispose();
                    if (answer == CLibrary.Answer.NotLocking)
                    {
                        Tell($"The save in {folder} cannot be kept from a second copy of the game: the system does not lock files there.");
                    }

                    return answer;
                }

                if (StillAtTheName(opened!))
                {
                    (taken, told) = (opened, false);
                    return answer;
                }

                // Removed or replaced between the opening and the locking: a copy that locks the new file must not find
                // this one holding the old.
                opened!.Dispose();
            }

            throw new IOException($"{Name} changed under each of {Tries} tries.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Play goes on unguarded: the save tells for itself whether it can be written at all.
            opened?.Dispose();
            Tell($"The save in {folder} cannot be kept from a second copy of the game. {e.Message}");
            return CLibrary.Answer.NotLocking;
        }
    }

    /// <summary>Says once why the copy plays unguarded, though it tries again at every look.</summary>
    private void Tell(string line)
    {
        if (!told)
        {
            told = true;
            log.Error(line);
        }
    }

    /// <summary>Whether the name still leads to the file that was opened, where the system can tell.</summary>
    private bool StillAtTheName(SafeFileHandle opened)
    {
        try
        {
            return CLibrary.IdentityOf(opened) is not { } held
                || (CLibrary.EntryAt(PathOfLock, out var standing) == CLibrary.Entry.OrdinaryFile && standing == held);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A folder that can no longer be searched cannot be locked again either.
            return true;
        }
    }

    private bool CannotBeOpened()
    {
        try
        {
            CLibrary.Open(PathOfLock, forWriting: false)?.Dispose();
            return false;
        }
        catch (UnauthorizedAccessException)
        {
            return CLibrary.EntryAt(PathOfLock) == CLibrary.Entry.OrdinaryFile;
        }
        catch (IOException)
        {
            return false;
        }
    }

    /// <summary>
    /// Sets aside what stands at the name while the folder itself is locked, and only if it is still there: two copies
    /// started together would otherwise each find the same odd thing, and the later would set aside the lock that the
    /// earlier one has just taken.
    /// </summary>
    private void SetAsideWhile(Func<bool> stillThere)
    {
        using var holding = HoldFolder();
        if (stillThere())
        {
            new SaveFolder(folder).SetAside(Name);
        }
    }

    /// <returns>Null where the folder cannot be locked, as where the C library is not at hand.</returns>
    private SafeFileHandle? HoldFolder()
    {
        var held = CLibrary.OpenFolder(folder);
        if (held is null)
        {
            return null;
        }

        var until = Environment.TickCount64 + (long)FolderWait.TotalMilliseconds;
        while (CLibrary.Lock(held, exclusive: true) == CLibrary.Answer.HeldElsewhere)
        {
            if (Environment.TickCount64 > until)
            {
                held.Dispose();
                throw new IOException($"{folder} is kept busy by another program.");
            }

            Thread.Sleep(FolderPause);
        }

        return held;
    }

    /// <summary>Makes the lock file where there is none. Creating a new file never follows a link.</summary>
    /// <returns>False where the name was taken and let go again between the two.</returns>
    private static bool MadeAt(string path)
    {
        try
        {
            File.OpenHandle(path, FileMode.CreateNew, FileAccess.Write).Dispose();
            return true;
        }
        catch (IOException) when (CLibrary.EntryAt(path) != CLibrary.Entry.Missing)
        {
            return true;
        }
        catch (IOException e) when (e.HResult is AlreadyThere or AlreadyThereOnWindows)
        {
            return false;
        }
    }

    /// <summary>
    /// Opens the lock for writing, which a network file system needs to lock it. A lock file that another user left
    /// behind, or one on a disk mounted only for reading, can only be read, which is enough on a disk of this computer.
    /// </summary>
    /// <returns>Null where the C library is not at hand.</returns>
    private static SafeFileHandle? OpenToLock(string path)
    {
        try
        {
            return CLibrary.Open(path, forWriting: true);
        }
        catch (Exception e) when (e is UnauthorizedAccessException or ReadOnlyDiskException)
        {
            return CLibrary.Open(path, forWriting: false);
        }
    }

    /// <summary>
    /// On Windows, a file opened without sharing is refused to everyone else. Elsewhere the runtime locks it and goes on
    /// without the lock where the file system cannot lock, so a second opening tells whether it holds: where it does,
    /// even this process cannot open the file again.
    /// </summary>
    private static CLibrary.Answer TakeAsTheRuntimeDoes(string path, out SafeFileHandle? file)
    {
        file = null;
        try
        {
            file = File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            if (OperatingSystem.IsWindows())
            {
                return CLibrary.Answer.Taken;
            }

            File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.None).Dispose();
            return CLibrary.Answer.NotLocking;
        }
        catch (IOException e) when (IsHeldElsewhere(e))
        {
            return file is null ? CLibrary.Answer.HeldElsewhere : CLibrary.Answer.Taken;
        }
    }

    private static bool IsHeldElsewhere(IOException e) => e.GetType() == typeof(IOException) && (
        OperatingSystem.IsWindows() ? e.HResult is SharingViolation or LockViolation : e.HResult == CLibrary.WouldBlock);
}
