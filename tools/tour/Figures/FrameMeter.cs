using System.Diagnostics;
using System.Runtime;
using GlitterGrill.Desktop;

namespace GlitterGrill.Tour;

/// <summary>What one frame cost.</summary>
/// <param name="Number">Counted from 0, the frame that first showed the scene.</param>
/// <param name="Work">Milliseconds for the update and the draw list.</param>
/// <param name="Drawn">Milliseconds until the draw list was handed over; the renderer may draw it only as it presents.</param>
/// <param name="Whole">Milliseconds until it was presented.</param>
/// <param name="Bytes">Allocated by the game's thread.</param>
/// <param name="Began">When, by the system's clock.</param>
internal readonly record struct FrameCost(
    Scene Scene, int Number, double Work, double Drawn, double Whole, long Bytes, FrameEvents Events, DateTime Began)
{
    public bool ChangedScene => Number == 0;

    public DateTime Ended => Began.AddMilliseconds(Whole);

    public override string ToString() =>
        $"{Whole:0.0} ms ({Scene.Title}, frame {Number}: {Work:0.0} ms own work, {Drawn - Work:0.0} handing to the renderer, {Whole - Drawn:0.0} rendering and presenting; {Events})";
}

/// <summary>What happened in a frame that may have made it slow.</summary>
/// <param name="Paused">Milliseconds for which the collector stopped the program.</param>
/// <param name="Compiled">Methods compiled on the game's thread.</param>
/// <param name="Made">Textures made.</param>
/// <param name="Making">Milliseconds spent making them.</param>
/// <param name="Awaited">Textures that the frame waited to have drawn.</param>
/// <param name="HandedBack">Times that freed memory was handed back to the system.</param>
/// <param name="HandingBack">Milliseconds that took.</param>
/// <param name="WaysMet">Ways of drawing a texture that the window met for the first time, which a driver may build code for.</param>
/// <param name="Ran">Milliseconds for which the game's thread was on a processor, the driver's work on it included.</param>
/// <param name="OthersRan">The same for all the other threads together, the driver's own among them.</param>
/// <param name="OthersWaited">Milliseconds for which those waited for a processor that the machine gave to others.</param>
internal readonly record struct FrameEvents(
    int Collections, double Paused, long Compiled, long Made, double Making, long Awaited, int HandedBack, double HandingBack,
    int WaysMet, double Ran, double OthersRan, double OthersWaited)
{
    /// <summary>Milliseconds, summed over the threads: as long as a frame lasts.</summary>
    private const double LongWait = 1000.0 / Clock.FramesPerSecond;

    /// <summary>What the frame held that can make a frame long by itself; of several, the first named here.</summary>
    public string Cause => (Collections, Compiled, WaysMet, Made) switch
    {
        ( > 0, _, _, _) => "a collection",
        (_, > 0, _, _) => "a compilation",
        (_, _, > 0, _) => "a way of drawing met for the first time",
        _ when Awaited > 0 => "a drawing that it waited for",
        (_, _, _, > 0) => "only textures drawn beforehand",
        _ when OthersWaited > LongWait => "threads waiting for a processor",
        _ => "none of these",
    };

    public FrameEvents Plus(FrameEvents more) => new(Collections + more.Collections, Paused + more.Paused, Compiled + more.Compiled,
        Made + more.Made, Making + more.Making, Awaited + more.Awaited, HandedBack + more.HandedBack, HandingBack + more.HandingBack,
        WaysMet + more.WaysMet, Ran + more.Ran, OthersRan + more.OthersRan, OthersWaited + more.OthersWaited);

    public override string ToString() =>
        $"{Collections} collections pausing {Paused:0.0} ms, {Compiled} methods compiled, {WaysMet} ways of drawing met, {Made} textures made in {Making:0.0} ms, {Awaited} awaited, memory handed back {HandedBack} times in {HandingBack:0.0} ms; "
        + $"the game's thread ran {Ran:0.0} ms, the others {OthersRan:0.0} ms, waiting {OthersWaited:0.0} ms for a processor";
}

/// <summary>Draws every frame of a run in the window, as the game's own loop does, but without waiting.</summary>
internal static class FrameMeter
{
    public static void Watch(Play game, Window window, Action<FrameCost> report)
    {
        var (painter, memory) = (new Painter(), new SceneMemory());
        var (began, allocated, shown, number, beganAt) = (0L, 0L, default(Scene), 0, default(DateTime));
        var (before, threads) = (default(Tally), new ThreadTimes());
        game.Ticking += () =>
        {
            before = Tally.Now(window);
            threads.Read();
            (allocated, beganAt, began) = (GC.GetAllocatedBytesForCurrentThread(), DateTime.UtcNow, Stopwatch.GetTimestamp());
        };
        game.Ticked += () =>
        {
            memory.Tend(game.Engine.Scene);
            var list = painter.Paint(game.Engine);
            var work = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
            window.Renderer.Draw(game.Engine, list);
            var drawn = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
            window.Present();
            var whole = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
            var bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
            number = shown == game.Scene ? number + 1 : 0;
            report(new(game.Scene, number, work, drawn, whole, bytes, Tally.Now(window).Since(before, threads.Read()), beganAt));
            shown = game.Scene;
            SDL.SDL3.SDL_PumpEvents();
        };
    }

    private readonly record struct Tally(int Collections, TimeSpan Paused, long Compiled, TextureTally Textures,
        (int Times, TimeSpan Took) HandedBack, int WaysMet)
    {
        public static Tally Now(Window window)
        {
            return new(GC.CollectionCount(0), GC.GetTotalPauseDuration(), JitInfo.GetCompiledMethodCount(currentThread: true),
                window.Renderer.Textures, LinuxLibraries.HandedBack, window.Renderer.WaysMet);
        }

        public FrameEvents Since(Tally before, ThreadTally threads) => new(Collections - before.Collections, (Paused - before.Paused).TotalMilliseconds,
            Compiled - before.Compiled, Textures.Made - before.Textures.Made, (Textures.Making - before.Textures.Making).TotalMilliseconds,
            Textures.Awaited - before.Textures.Awaited, HandedBack.Times - before.HandedBack.Times,
            (HandedBack.Took - before.HandedBack.Took).TotalMilliseconds, WaysMet - before.WaysMet,
            Milliseconds(threads.Ran), Milliseconds(threads.OthersRan), Milliseconds(threads.OthersWaited));

        private static double Milliseconds(long nanoseconds) => nanoseconds / 1e6;
    }
}
