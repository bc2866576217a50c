using GlitterGrill.Desktop;

namespace GlitterGrill.Tests;

/// <summary>The collector is the whole process's, so these run when no other test allocates.</summary>
[CollectionDefinition(nameof(SceneMemoryTests), DisableParallelization = true)]
public class AloneWithTheCollector;

[Collection(nameof(SceneMemoryTests))]
public class SceneMemoryTests
{
    [Fact]
    public void Only_the_frame_that_changes_the_scene_collects()
    {
        var (memory, first, second) = (new SceneMemory(), new Play().Scene, new Play().Scene);
        var frames = new[] { (first, true), (first, false), (second, true), (second, true), (second, false), (second, false) };
        var collected = frames.Select(frame =>
        {
            var before = GC.CollectionCount(0);
            memory.Tend(frame.Item1, picturesUnderWay: frame.Item2);
            return GC.CollectionCount(0) > before;
        });
        Assert.Equal([true, false, true, false, false, false], collected);
    }
}
