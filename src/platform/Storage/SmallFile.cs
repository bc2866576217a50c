using Microsoft.Win32.SafeHandles;

namespace GlitterGrill.Platform;

/// <summary>Reads a file of a save's size, and never waits on a name that is taken by anything else.</summary>
internal static class SmallFile
{
    /// <summary>A save is a few hundred bytes, so anything larger is none.</summary>
    public const int MostBytes = 1024 * 1024;

    private const int FirstRead = 4096;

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
    /// Never follows a link, nor waits on a pipe, where the C library is at hand. Like the runtime's own opening, this
    /// one respects a lock that another program keeps on the file while it writes.
    /// </summary>
    private static SafeFileHandle Open(string path)
    {
        if (CLibrary.Open(path, forWriting: false) is not { } handle)
        {
            return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        }

        if (CLibrary.Lock(handle, exclusive: false) == CLibrary.Answer.HeldElsewhere)
        {
            handle.Dispose();
            throw CLibrary.Failure(path, CLibrary.WouldBlock);
        }

        return handle;
    }
}
