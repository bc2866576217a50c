/*
 * Checks, with eight writer threads racing a main thread that reads, that HeadlessHost keeps each
 * error and debug line it is given.
 */
namespace GlitterGrill.Tests;

public class LogTests
{
    private const int Writers = 8;
    private const int LinesEach = 2000;

    [Fact]
    public void Lines_logged_from_several_threads_while_the_main_thread_reads_are_all_kept()
    {
        var log = new HeadlessHost();
        // The extra participant is the main thread, so reading begins together with the writing.
        using var start = new Barrier(Writers + 1);
        var writers = Enumerable.Range(0, Writers).Select(writer => new Thread(() =>
        {
            start.SignalAndWait();
            for (var line = 0; line < LinesEach; line++)
            {
                log.Error($"{writer}.{line}");
                log.Debug($"{writer}.{line}");
            }
        })).ToList();
        writers.ForEach(thread => thread.Start());

        start.SignalAndWait();
        while (writers.Exists(thread => thread.IsAlive))
        {
            Assert.All(log.Errors, Assert.NotNull);
        }

        writers.ForEach(thread => thread.Join());
        // Each line is a unique writer and line pair, so 8 × 2000 = 16000 distinct entries show
        // that none was lost.
        Assert.Equal(Writers * LinesEach, log.Errors.Distinct().Count());
        Assert.Equal(Writers * LinesEach, log.DebugLines.Distinct().Count());
    }
}
