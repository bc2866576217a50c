/*
 * Plays one run through many scene loads in a single window and takes a memory reading after each
 * round, so that growth from round to round shows what outlives its scene. A warm-up round comes
 * first, then the counted ones, and each reading becomes one entry in every printed row.
 */
using GlitterGrill.Desktop;
using static GlitterGrill.Tour.Figures;

namespace GlitterGrill.Tour;

/// <summary>Whether anything outlives its scene.</summary>
internal static class MemoryFigures
{
    private const int SceneLoads = 200;
    private const int Rounds = 2;
    private const float SecondsPerLoad = 0.5f;

    public static void Reloading(Window window)
    {
        var game = new Play();
        // Wanted for its drawing, which puts each scene's frames through the renderer; the costs
        // are dropped.
        FrameMeter.Watch(game, window, _ => { });

        // The first round opens every scene twice, so that what is made once in a run is there before the counting.
        var rounds = new List<MemoryUse> { After(2 * SceneList.All.Count) };
        for (var round = 0; round < Rounds; round++)
        {
            rounds.Add(After(SceneLoads));
        }

        Print($"resident memory over {SceneLoads} scene loads", Row(use => use.Resident));
        Print("resident memory with freed blocks handed back", Row(use => use.Trimmed));
        Print("managed memory after a full collection", Row(use => use.Managed));
        Print("native memory in use", Row(use => use.Native));
        Print("textures held", string.Join(", then ", rounds.Select(use => $"{use.Textures.Held} of {use.Textures.HeldBytes >> 20} MB")));

        string Row(Func<MemoryUse, long> figure) => $"{string.Join(" MB, then ", rounds.Select(use => figure(use) >> 20))} MB";

        MemoryUse After(int loads)
        {
            // Counting down ends every round in the same scene.
            for (var left = loads - 1; left >= 0; left--)
            {
                // Scene 0 is left out: left = 0 gives scene 1, the last of every round.
                game.JumpTo(1 + left % (SceneList.All.Count - 1));
                game.Wait(SecondsPerLoad);
            }
            // Read before collecting, so garbage still counts here, unlike in the second reading
            // below.
            var resident = Environment.WorkingSet;
            GC.Collect();
            // Finalizers may free native memory, and what they kept alive can go only in the
            // collection that follows.
            GC.WaitForPendingFinalizers();
            var managed = GC.GetTotalMemory(forceFullCollection: true);
            LinuxLibraries.ReturnFreedMemory();
            return new(resident, Environment.WorkingSet, managed, NativeHeap.InUse, window.Renderer.Textures);
        }
    }

    /// <summary>In bytes.</summary>
    private readonly record struct MemoryUse(long Resident, long Trimmed, long Managed, long Native, TextureTally Textures);
}
