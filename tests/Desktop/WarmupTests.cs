/*
 * Runs a two-step warm-up whose first step throws, joins it, and checks that the host logged one
 * line and the second step still ran.
 */
using GlitterGrill.Desktop;

namespace GlitterGrill.Tests;

public class WarmupTests
{
    [Fact]
    public void A_step_that_fails_costs_one_line_and_the_next_step_still_runs()
    {
        var (log, next) = (new HeadlessHost(), false);
        Warmup.Begin(log, [() => throw new FileNotFoundException("GlitterGrill.Missing is gone"), () => next = true]).Join();

        Assert.Equal(["The warm-up skipped a step: FileNotFoundException: GlitterGrill.Missing is gone"], log.Errors);
        Assert.True(next);
    }
}
