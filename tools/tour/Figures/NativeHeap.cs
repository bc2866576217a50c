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
            {
                return 0;
            }

            var record = Statistics();
            return (long)(record[MappedBytes] + record[BytesInUse]);
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallinfo2")]
    private static partial Record Statistics();

    [InlineArray(10)]
    private struct Record
    {
        private nuint first;
    }
}
