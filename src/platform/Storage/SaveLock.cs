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

    private readonly SafeFileHandle? file;

    private SaveLock(SafeFileHandle? file) => this.file = file;

    /// <summary>
    /// Whether this process keeps the folder to itself. It may not when the folder cannot be written, or its files
    /// cannot be locked.
    /// </summary>
    public bool IsHeld => file is not null;

    /// <returns>Null when another process holds the folder.</returns>
    public static SaveLock? Take(string folder, ILog log)
    {
        SafeFileHandle? file = null;
        try
        {
            Directory.CreateDirectory(folder);
            new SaveFolder(folder).MakeWay(Name);
            var path = Path.Combine(folder, Name);
            file = OpenToLock(path);
            var answer = file is null ? TakeAsTheRuntimeDoes(path, out file) : CLibrary.Lock(file, exclusive: true);
            if (answer == CLibrary.Answer.Taken)
            {
                return new SaveLock(file);
            }

            file?.Dispose();
            if (answer == CLibrary.Answer.HeldElsewhere)
            {
                return null;
            }

            log.Error($"The save in {folder} cannot be kept from a second copy of the game: the system does not lock files there.");
            return new SaveLock(null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Play goes on unguarded: the save tells for itself whether it can be written at all.
            file?.Dispose();
            log.Error($"The save in {folder} cannot be kept from a second copy of the game. {e.Message}");
            return new SaveLock(null);
        }
    }

    public void Dispose() => file?.Dispose();

    /// <summary>
    /// Opens the lock for writing, which a network file system needs to lock it. A lock file that another user left
    /// behind can only be read, which is enough on a disk of this computer.
    /// </summary>
    /// <returns>Null where the C library is not at hand.</returns>
    private static SafeFileHandle? OpenToLock(string path)
    {
        try
        {
            // Creating a new file never follows a link, and asks for nothing that the C library's opening would not.
            File.OpenHandle(path, FileMode.CreateNew, FileAccess.Write).Dispose();
        }
        catch (IOException) when (File.Exists(path))
        {
        }

        try
        {
            return CLibrary.Open(path, forWriting: true);
        }
        catch (UnauthorizedAccessException)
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
