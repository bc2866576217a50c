/*
 * Feeds SceneMemory a run of repeated and changed scenes and compares two process-wide counters
 * before and after Tend: garbage collections and hand-backs of memory. Tests running in parallel
 * could move those counters too, so the collection definition keeps them away.
 */
using GlitterGrill.Desktop;

namespace GlitterGrill.Tests;

/// <summary>The collector is the whole process's, so these run when no other test allocates.</summary>
[CollectionDefinition(nameof(SceneMemoryTests), DisableParallelization = true)]
public class AloneWithTheCollector;

[Collection(nameof(SceneMemoryTests))]
public class SceneMemoryTests
{
    [Fact]
    public void Only_the_frame_that_changes_the_scene_collects_and_hands_memory_back()
    {
        LinuxLibraries.Tune();
        var (memory, first, second) = (new SceneMemory(), new Play().Scene, new Play().Scene);
        // Select is lazy: Tend runs as Assert.Equal walks the sequence, so enumerating it twice
        // would tend the scenes twice.
        var collected = new[] { first, first, second, second, second }.Select(scene =>
        {
            var (collections, handedBack) = (GC.CollectionCount(0), LinuxLibraries.HandedBack.Times);
            memory.Tend(scene);
            return (GC.CollectionCount(0) > collections, LinuxLibraries.HandedBack.Times - handedBack);
        });

        var handsBack = OperatingSystem.IsLinux() ? 1 : 0;
        Assert.Equal([(true, handsBack), (false, 0), (true, handsBack), (false, 0), (false, 0)], collected);
    }
}
