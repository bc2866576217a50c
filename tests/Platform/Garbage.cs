namespace GlitterGrill.Tests;

internal static class Garbage
{
    /// <summary>
    /// The bytes that a piece of work allocates, as the least of three tries: while other tests keep the collector
    /// busy, the runtime now and then charges a block of its own to this thread.
    /// </summary>
    public static long From(Action work) => Enumerable.Range(0, 3).Min(_ =>
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    });
}
