namespace GlitterGrill.Platform;

/// <summary>
/// Keeps a save folder to one process, so that two copies of the game never write over each other's progress. The
/// system lets go of the lock when the process ends, however it ends, so a killed copy leaves nothing in the way.
/// </summary>
public sealed class SaveLock : IDisposable
{
    // Stays in the folder: deleting it at the end would let two later copies lock two different files.
    private const string Name = "preferences.lock";

    // What opening a file that another process keeps to itself fails with: a sharing or lock violation on Windows,
    // EWOULDBLOCK from flock elsewhere.
    private const int SharingViolation = unchecked((int)0x80070020);
    private const int LockViolation = unchecked((int)0x80070021);
    private const int WouldBlockOnLinux = 11;
    private const int WouldBlockOnMac = 35;

    private readonly FileStream? file;

    private SaveLock(FileStream? file) => this.file = file;

    /// <summary>
    /// Whether this process keeps the folder to itself. It may not when the folder cannot be written, or its files
    /// cannot be locked.
    /// </summary>
    public bool IsHeld => file is not null;

    /// <returns>Null when another process holds the folder.</returns>
    public static SaveLock? Take(string folder, ILog log)
    {
        FileStream? file = null;
        try
        {
            Directory.CreateDirectory(folder);
            var path = Path.Combine(folder, Name);

            // Reading is enough to lock, and works on a lock file that another user left behind.
            file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            if (IsRefused(path))
            {
                return new SaveLock(file);
            }

            file.Dispose();
            log.Error($"The save in {folder} cannot be kept from a second copy of the game: the system does not lock files there.");
            return new SaveLock(null);
        }
        catch (IOException e) when (IsHeldElsewhere(e))
        {
            return null;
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
    /// Whether a second open, as another copy would try it, is refused. Outside Windows the lock is only advisory, and
    /// the runtime goes on without it where the file system cannot lock or DOTNET_SYSTEM_IO_DISABLEFILELOCKING is set;
    /// where it holds, even this process cannot open the file again.
    /// </summary>
    private static bool IsRefused(string path)
    {
        try
        {
            new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None).Dispose();
            return false;
        }
        catch (IOException e) when (IsHeldElsewhere(e))
        {
            return true;
        }
    }

    private static bool IsHeldElsewhere(IOException e) => e.GetType() == typeof(IOException) && (
        OperatingSystem.IsWindows() ? e.HResult is SharingViolation or LockViolation
        : e.HResult == (OperatingSystem.IsLinux() ? WouldBlockOnLinux : WouldBlockOnMac));
}
