using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace GlitterGrill.Platform;

/// <summary>
/// The few calls of the system's C library that the runtime does not make as a save needs them, bound once. Where a
/// call cannot be bound, as on Windows, its caller is told so and does as the runtime does.
/// </summary>
public static unsafe class CLibrary
{
    /// <summary>What stands at a name, seen without following a link.</summary>
    internal enum Entry { Missing, OrdinaryFile, Other }

    /// <summary>What <see cref="Lock"/> found.</summary>
    internal enum Answer { Taken, HeldElsewhere, NotLocking }

    private const int WriteOnly = 1, SharedLock = 1, ExclusiveLock = 2, WithoutWaiting = 4;
    private const int NoEntry = 2, NoDevice = 6, NoAccess = 13, NoFolder = 20, IsFolder = 21, Invalid = 22, ReadOnlyDisk = 30;
    private const int TypeMask = 0xF000, OrdinaryType = 0x8000;

    // Linux: statx's fields lie at the same places on every processor, where those of stat do not.
    private const int FromWorkingFolder = -100, NotFollowingLinks = 0x100, OfTheFileItself = 0x1000;
    private const int AskForType = 1, AskForInode = 0x100, StatxTypeAt = 28, StatxInodeAt = 32, StatxDeviceAt = 136;

    // macOS: stat with 64-bit inode numbers, the only one on Apple silicon, has its fields at the same places everywhere.
    private const int StatTypeAt = 4, StatInodeAt = 8, StatDeviceAt = 0;

    private static readonly Numbers Linux = new(
        NoFollow: RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64 or Architecture.Ppc64le ? 0x8000 : 0x20000,
        NoWait: 0x800, CloseOnExec: 0x80000, WouldBlock: 11, TooManyLinks: 40);

    private static readonly Numbers Mac = new(
        NoFollow: 0x100, NoWait: 0x4, CloseOnExec: 0x1000000, WouldBlock: 35, TooManyLinks: 62);

    private static readonly Numbers Is = OperatingSystem.IsMacOS() ? Mac : Linux;

    private const string Name = "c";

    private static readonly nint Library = Bind();

    // The calls go through the runtime's own binding, bound here to the library found above, so that each reads the
    // error number that it set before the runtime may change it.
    private static readonly bool HasOpen = Has("open"), HasLock = Has("flock"), HasFlush = Has("fsync");
    private static readonly bool HasStatx = OperatingSystem.IsLinux() && Has("statx");
    private static readonly bool HasWideLstat = OperatingSystem.IsMacOS() && Has("lstat$INODE64") && Has("fstat$INODE64");
    private static readonly bool HasLstat = OperatingSystem.IsMacOS() && (HasWideLstat || (Has("lstat") && Has("fstat")));

    /// <summary>What <c>flock</c> answers when another process holds the lock.</summary>
    internal static int WouldBlock => Is.WouldBlock;

    /// <summary>The address of a function of the C library, or 0.</summary>
    public static nint Export(string name) =>
        Library != 0 && NativeLibrary.TryGetExport(Library, name, out var address) ? address : 0;

    private static bool Has(string name) => Export(name) != 0;

    /// <exception cref="UnauthorizedAccessException">The folder that holds the name cannot be searched.</exception>
    internal static Entry EntryAt(string path) => EntryAt(path, out _);

    /// <param name="identity">Of what stands at the name, where the system tells it.</param>
    internal static Entry EntryAt(string path, out FileIdentity? identity)
    {
        var status = stackalloc byte[256];
        int result, error;
        fixed (byte* name = NameOf(path))
        {
            result = HasStatx ? Statx(FromWorkingFolder, name, NotFollowingLinks, AskForType | AskForInode, status)
                : HasWideLstat ? WideLstat(name, status)
                : HasLstat ? Lstat(name, status) : -1;
            error = Marshal.GetLastPInvokeError();
        }

        if (result == 0)
        {
            identity = IdentityIn(status);
            var type = *(ushort*)(status + (HasStatx ? StatxTypeAt : StatTypeAt)) & TypeMask;
            return type == OrdinaryType ? Entry.OrdinaryFile : Entry.Other;
        }

        identity = null;
        if ((HasStatx || HasLstat) && error is NoEntry or NoFolder)
        {
            return Entry.Missing;
        }

        // Any other failure, such as a call that a sandbox forbids or an older kernel lacks, is left to the runtime.
        // Its view never follows a link either, but takes a pipe, a socket or a device for a file.
        try
        {
            return (File.GetAttributes(path) & (FileAttributes.Directory | FileAttributes.ReparsePoint | FileAttributes.Device)) != 0
                ? Entry.Other : Entry.OrdinaryFile;
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return Entry.Missing;
        }
    }

    /// <summary>Which file an open handle holds, so that it can be told whether a name still leads to it.</summary>
    /// <returns>Null where the system does not tell.</returns>
    internal static FileIdentity? IdentityOf(SafeFileHandle file)
    {
        var status = stackalloc byte[256];
        var descriptor = (int)file.DangerousGetHandle();
        byte none = 0;
        var result = HasStatx ? Statx(descriptor, &none, OfTheFileItself, AskForType | AskForInode, status)
            : HasWideLstat ? WideFstat(descriptor, status)
            : HasLstat ? Fstat(descriptor, status) : -1;
        return result == 0 ? IdentityIn(status) : null;
    }

    private static FileIdentity IdentityIn(byte* status) => HasStatx
        ? new(((ulong)*(uint*)(status + StatxDeviceAt) << 32) | *(uint*)(status + StatxDeviceAt + 4), *(ulong*)(status + StatxInodeAt))
        : new(*(uint*)(status + StatDeviceAt), *(ulong*)(status + StatInodeAt));

    /// <summary>Opens a file without following a link at its name, and without waiting on a pipe.</summary>
    /// <returns>Null where the call is not bound.</returns>
    internal static SafeFileHandle? Open(string path, bool forWriting)
    {
        if (!HasOpen)
        {
            return null;
        }

        return Opened(path, (forWriting ? WriteOnly : 0) | Is.NoFollow | Is.NoWait | Is.CloseOnExec);
    }

    /// <summary>Opens a folder to lock it or to flush it.</summary>
    /// <returns>Null where the call is not bound.</returns>
    internal static SafeFileHandle? OpenFolder(string path) => HasOpen ? Opened(path, Is.CloseOnExec) : null;

    /// <summary>Locks a file that <see cref="Open"/> opened, without waiting, as the runtime's own opening does.</summary>
    internal static Answer Lock(SafeFileHandle file, bool exclusive)
    {
        if (!HasLock || LockingIsOff())
        {
            return Answer.NotLocking;
        }

        if (Flock((int)file.DangerousGetHandle(), (exclusive ? ExclusiveLock : SharedLock) | WithoutWaiting) == 0)
        {
            return Answer.Taken;
        }

        // Any other failure means that the file system cannot lock, which the runtime does not count as one either.
        return Marshal.GetLastPInvokeError() == Is.WouldBlock ? Answer.HeldElsewhere : Answer.NotLocking;
    }

    /// <summary>Puts the folder's list of names on the disk, so that a rename in it outlives a power cut.</summary>
    internal static void FlushFolder(string path)
    {
        if (!HasOpen || !HasFlush)
        {
            return;
        }

        using var folder = OpenFolder(path)!;

        // Some file systems have nothing to flush a folder with, and say so.
        if (Fsync((int)folder.DangerousGetHandle()) != 0 && Marshal.GetLastPInvokeError() is var error and not Invalid)
        {
            throw Failure(path, error);
        }
    }

    internal static Exception Failure(string path, int error)
    {
        var message = $"{Marshal.GetPInvokeErrorMessage(error)}: '{path}'";
        return error switch
        {
            NoEntry or NoFolder => new FileNotFoundException(message, path),
            NoAccess => new UnauthorizedAccessException(message),
            ReadOnlyDisk => new ReadOnlyDiskException(message),
            NoDevice or IsFolder => new NotAFileException(message),
            _ when error == Is.TooManyLinks => new NotAFileException(message),
            _ => new IOException(message),
        };
    }

    /// <summary>
    /// One answer for each system: glibc by its name, musl, which carries no such name, through the program it runs,
    /// and libSystem on macOS.
    /// </summary>
    private static nint Bind()
    {
        var library = OperatingSystem.IsLinux()
            ? NativeLibrary.TryLoad("libc.so.6", out var glibc) ? glibc : NativeLibrary.GetMainProgramHandle()
            : OperatingSystem.IsMacOS() && NativeLibrary.TryLoad("/usr/lib/libSystem.B.dylib", out var system) ? system : 0;
        NativeLibrary.SetDllImportResolver(typeof(CLibrary).Assembly, (name, _, _) => name == Name ? library : 0);
        return library;
    }

    /// <summary>The runtime's switch for file systems whose locks are trouble: then no lock is taken, as by the runtime.</summary>
    private static bool LockingIsOff() =>
        AppContext.TryGetSwitch("System.IO.DisableFileLocking", out var off) ? off
        : Environment.GetEnvironmentVariable("DOTNET_SYSTEM_IO_DISABLEFILELOCKING") is { } setting
            && (setting == "1" || (bool.TryParse(setting, out var set) && set));

    /// <summary>The flags are never those that create a file: the mode that goes with them is read otherwise on macOS.</summary>
    private static SafeFileHandle Opened(string path, int flags)
    {
        int descriptor, error;
        fixed (byte* name = NameOf(path))
        {
            descriptor = OpenFile(name, flags);
            error = Marshal.GetLastPInvokeError();
        }

        return descriptor >= 0 ? new SafeFileHandle(descriptor, ownsHandle: true) : throw Failure(path, error);
    }

    private static byte[] NameOf(string path) => Encoding.UTF8.GetBytes(path + '\0');

    [DllImport(Name, EntryPoint = "open", SetLastError = true)]
    private static extern int OpenFile(byte* path, int flags);

    [DllImport(Name, EntryPoint = "flock", SetLastError = true)]
    private static extern int Flock(int descriptor, int operation);

    [DllImport(Name, EntryPoint = "fsync", SetLastError = true)]
    private static extern int Fsync(int descriptor);

    [DllImport(Name, EntryPoint = "statx", SetLastError = true)]
    private static extern int Statx(int folder, byte* path, int flags, uint mask, byte* status);

    [DllImport(Name, EntryPoint = "lstat$INODE64", SetLastError = true)]
    private static extern int WideLstat(byte* path, byte* status);

    [DllImport(Name, EntryPoint = "lstat", SetLastError = true)]
    private static extern int Lstat(byte* path, byte* status);

    [DllImport(Name, EntryPoint = "fstat$INODE64", SetLastError = true)]
    private static extern int WideFstat(int descriptor, byte* status);

    [DllImport(Name, EntryPoint = "fstat", SetLastError = true)]
    private static extern int Fstat(int descriptor, byte* status);

    private sealed record Numbers(int NoFollow, int NoWait, int CloseOnExec, int WouldBlock, int TooManyLinks);
}

/// <summary>A file's device and number, which no other file shares while it stands.</summary>
internal readonly record struct FileIdentity(ulong Device, ulong Inode);

/// <summary>The name is taken by something that is no file, or that became a link since it was looked at.</summary>
internal sealed class NotAFileException(string message) : IOException(message);

/// <summary>The file stands on a disk that is mounted only for reading.</summary>
internal sealed class ReadOnlyDiskException(string message) : IOException(message);
