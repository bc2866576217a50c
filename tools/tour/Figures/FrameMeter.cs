using System.Diagnostics;
using GlitterGrill.Desktop;

namespace GlitterGrill.Tour;

/// <summary>What one frame cost.</summary>
/// <param name="Work">Milliseconds for the update and the draw list.</param>
/// <param name="Whole">Milliseconds until it was presented.</param>
/// <param name="Bytes">Allocated by the game's thread.</param>
internal readonly record struct FrameCost(Scene Scene, bool ChangedScene, double Work, double Whole, long Bytes);

/// <summary>Draws every frame of a run in the window, as the game's own loop does, but without waiting.</summary>
internal static class FrameMeter
{
    public static void Watch(Play game, Window window, Action<FrameCost> report)
    {
        var painter = new Painter();
        var (began, allocated, shown) = (0L, 0L, default(Scene));
        game.Ticking += () => (allocated, began) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        game.Ticked += () =>
        {
            var list = painter.Paint(game.Engine);
            var work = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
            window.Renderer.Draw(game.Engine, list);
            window.Present();
            var whole = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
            report(new(game.Scene, shown != game.Scene, work, whole, GC.GetAllocatedBytesForCurrentThread() - allocated));
            shown = game.Scene;
            SDL.SDL3.SDL_PumpEvents();
        };
    }
}
