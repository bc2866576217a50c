using System.Runtime.CompilerServices;

namespace GlitterGrill.Tour;

/// <summary>The C allocator of Linux (glibc), which holds the memory of the drawing libraries.</summary>
internal static unsafe class NativeHeap
{
    // Places in the allocator's record of itself.
    private const int MappedBytes = 4;
    private const int BytesInUse = 7;

    private static readonly delegate* unmanaged[Cdecl]<Record> Statistics =
        OperatingSystem.IsLinux() ? (delegate* unmanaged[Cdecl]<Record>)CLibrary.Export("mallinfo2") : null;

    /// <summary>Bytes in use, or 0 where the C library keeps no such record.</summary>
    public static long InUse
    {
        get
        {
            if (Statistics is null)
            {
                return 0;
            }

            var record = Statistics();
            return (long)(record[MappedBytes] + record[BytesInUse]);
        }
    }

    [InlineArray(10)]
    private struct Record
    {
        private nuint first;
    }
}
