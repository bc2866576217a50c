using System.Buffers.Text;
using Microsoft.Win32.SafeHandles;

namespace GlitterGrill.Tour;

/// <summary>Nanoseconds for which the measuring thread ran, and the other threads ran and waited for a processor.</summary>
internal readonly record struct ThreadTally(long Ran, long OthersRan, long OthersWaited);

/// <summary>
/// The processor time of this process's threads, as Linux counts it for each thread. The graphics driver's own threads
/// are among the others: when they wait for a processor, the frame waits for them.
/// </summary>
internal sealed class ThreadTimes
{
    /// <summary>Threads begun since the last look are counted from the next look, this many readings on.</summary>
    private const int ReadingsPerLook = 120;

    private readonly string ownFolder = "";
    private readonly Dictionary<string, Counts> threads = [];
    private readonly byte[] line = new byte[128];
    private int readings;

    /// <summary>Counts the calling thread apart from the others; on other systems it counts nothing.</summary>
    public ThreadTimes()
    {
        if (OperatingSystem.IsLinux() && Directory.ResolveLinkTarget("/proc/thread-self", returnFinalTarget: false) is { } folder)
        {
            ownFolder = Path.GetFileName(folder.FullName);
            Look();
        }
    }

    /// <summary>What the threads did since the last reading. A thread that ended meanwhile is left out.</summary>
    public ThreadTally Read()
    {
        if (threads.Count == 0)
        {
            return default;
        }

        if (++readings % ReadingsPerLook == 0)
        {
            Look();
        }

        var (ran, othersRan, othersWaited) = (0L, 0L, 0L);
        foreach (var (folder, counts) in threads)
        {
            if (Read(counts.Handle) is not var (running, waiting))
            {
                threads.Remove(folder);
                counts.Handle.Dispose();
                continue;
            }

            threads[folder] = counts with { Ran = running, Waited = waiting };
            if (folder == ownFolder)
            {
                ran = running - counts.Ran;
            }
            else
            {
                (othersRan, othersWaited) = (othersRan + running - counts.Ran, othersWaited + waiting - counts.Waited);
            }
        }
        return new(ran, othersRan, othersWaited);
    }

    /// <summary>Takes in the threads begun since, from what they have done so far.</summary>
    private void Look()
    {
        foreach (var folder in Directory.EnumerateDirectories("/proc/self/task").Select(Path.GetFileName).OfType<string>())
        {
            if (threads.ContainsKey(folder))
            {
                continue;
            }

            try
            {
                var handle = File.OpenHandle($"/proc/self/task/{folder}/schedstat");
                var (ran, waited) = Read(handle) ?? default;
                threads[folder] = new(handle, ran, waited);
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
                // The thread ended in the meantime.
            }
        }
    }

    /// <summary>The first two figures of the thread's line: time on a processor, and time waiting for one.</summary>
    private (long Ran, long Waited)? Read(SafeFileHandle handle)
    {
        try
        {
            var text = line.AsSpan(0, RandomAccess.Read(handle, line, 0));
            return Utf8Parser.TryParse(text, out long ran, out var length)
                && Utf8Parser.TryParse(text[(length + 1)..], out long waited, out _) ? (ran, waited) : null;
        }
        catch (IOException)
        {
            return null;
        }
    }

    private readonly record struct Counts(SafeFileHandle Handle, long Ran, long Waited);
}
