using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace GlitterGrill.Tour;

/// <summary>The C allocator of Linux (glibc), which holds the memory of the drawing libraries.</summary>
internal static partial class NativeHeap
{
    // Places in the allocator's record of itself.
    private const int MappedBytes = 4;
    private const int BytesInUse = 7;

    /// <summary>Bytes in use, or 0 on other systems.</summary>
    public static long InUse
    {
        get
        {
            if (!OperatingSystem.IsLinux())
                return 0;
            var record = Statistics();
            return (long)(record[MappedBytes] + record[BytesInUse]);
        }
    }

    /// <summary>
    /// Hands freed blocks back to the system. The allocator keeps them for reuse, scattered among blocks still in use, so
    /// the resident figure rises and falls with that scatter rather than with what the game holds.
    /// </summary>
    public static void ReturnFreed()
    {
        if (OperatingSystem.IsLinux())
            _ = malloc_trim(0);
    }

    [LibraryImport("libc.so.6")]
    private static partial int malloc_trim(nuint keep);

    [LibraryImport("libc.so.6", EntryPoint = "mallinfo2")]
    private static partial Record Statistics();

    [InlineArray(10)]
    private struct Record
    {
        private nuint first;
    }
}
