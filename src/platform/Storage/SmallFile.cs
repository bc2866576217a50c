using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace GlitterGrill.Platform;

/// <summary>Reads a file of a save's size, and never waits on a name that is taken by anything else.</summary>
internal static class SmallFile
{
    /// <summary>A save is a few hundred bytes, so anything larger is none.</summary>
    public const int MostBytes = 1024 * 1024;

    private const int FirstRead = 4096;

    // The C library's flags and error numbers; where Linux and macOS differ, each has its own.
    private const int NoWaitOnLinux = 0x800, CloseOnExecOnLinux = 0x80000;
    private const int NoWaitOnMac = 0x4, CloseOnExecOnMac = 0x1000000;
    private const int NoEntry = 2, NoAccess = 13, NoFolder = 20;
    private const int SharedLock = 1, WithoutWaiting = 4;
    private const int WouldBlockOnLinux = 11, WouldBlockOnMac = 35;

    /// <returns>
    /// Null when the name is taken by something that cannot be read from a place in it, as a pipe or a terminal
    /// cannot, or by something larger than a save, as a device that never ends is.
    /// </returns>
    /// <exception cref="FileNotFoundException">Nothing has the name.</exception>
    public static byte[]? Read(string path)
    {
        using var handle = Open(path);
        try
        {
            if (RandomAccess.GetLength(handle) > MostBytes)
            {
                return null;
            }

            var (bytes, count) = (new byte[FirstRead], 0);
            while (RandomAccess.Read(handle, bytes.AsSpan(count), count) is > 0 and var read)
            {
                count += read;
                if (count == bytes.Length)
                {
                    if (count > MostBytes)
                    {
                        return null;
                    }

                    Array.Resize(ref bytes, Math.Min(2 * count, MostBytes + 1));
                }
            }

            return bytes[..count];
        }
        catch (NotSupportedException)
        {
            return null;
        }
    }

    /// <summary>
    /// Opening a pipe waits for something to write into it, unless it is asked not to. Like the runtime's own opening,
    /// this one respects a lock that another program keeps on the file while it writes.
    /// </summary>
    private static SafeFileHandle Open(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        }

        var isMac = OperatingSystem.IsMacOS();
        var descriptor = isMac ? OpenOnMac(path, NoWaitOnMac | CloseOnExecOnMac) : OpenOnLinux(path, NoWaitOnLinux | CloseOnExecOnLinux);
        if (descriptor < 0)
        {
            throw Failure(path);
        }

        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        var locked = isMac ? LockOnMac(descriptor, SharedLock | WithoutWaiting) : LockOnLinux(descriptor, SharedLock | WithoutWaiting);

        // Any other failure means that the file system cannot lock, which the runtime does not count as one either.
        if (locked < 0 && Marshal.GetLastPInvokeError() == (isMac ? WouldBlockOnMac : WouldBlockOnLinux))
        {
            var held = Failure(path);
            handle.Dispose();
            throw held;
        }

        return handle;
    }

    private static Exception Failure(string path)
    {
        var error = Marshal.GetLastPInvokeError();
        var message = $"{Marshal.GetPInvokeErrorMessage(error)}: '{path}'";
        return error switch
        {
            NoEntry or NoFolder => new FileNotFoundException(message, path),
            NoAccess => new UnauthorizedAccessException(message),
            _ => new IOException(message),
        };
    }

    [DllImport("libc.so.6", EntryPoint = "open", SetLastError = true)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int OpenOnLinux([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int OpenOnMac([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc.so.6", EntryPoint = "flock", SetLastError = true)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int LockOnLinux(int descriptor, int operation);

    [DllImport("libc", EntryPoint = "flock", SetLastError = true)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int LockOnMac(int descriptor, int operation);
}
