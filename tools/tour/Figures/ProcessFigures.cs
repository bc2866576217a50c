/*
 * Measures the game as a whole process in two ways: by launching the built program repeatedly and
 * timing it to its first picture, and by running its loop inside this process while a task samples
 * processor time and frames. Both give the game a scratch folder for its data.
 */
using System.Diagnostics;
using GlitterGrill.Desktop;
using SDL;
using static GlitterGrill.Tour.Figures;

namespace GlitterGrill.Tour;

/// <summary>The figures that come from the game's own loop.</summary>
internal static class ProcessFigures
{
    private const int Launches = 5;

    public static void StartUp()
    {
        var times = new Samples();
        for (var launch = 0; launch < Launches; launch++)
        {
            using var folder = new ScratchFolder();
            var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "GlitterGrill")) { RedirectStandardError = true };
            start.Environment["GLITTERGRILL_DEBUG"] = "1";
            start.Environment["XDG_DATA_HOME"] = folder.Path;

            var watch = Stopwatch.StartNew();
            using var game = Process.Start(start)!;
            // Blocks line by line until the game reports its picture; null means that its error
            // stream closed first.
            while (!(game.StandardError.ReadLine() ?? throw new PlayException("The game ended before its first picture.")).StartsWith("Showing"))
            {
            }
            times.Add(watch.Elapsed.TotalSeconds);
            game.Kill();
            game.WaitForExit();
        }
        Print("process start to first picture", $"{times.Median:0.00} s (median of {Launches})");
    }

    public static void ProcessorUse()
    {
        using var folder = new ScratchFolder();
        SDL3.SDL_SetHint(SDL3.SDL_HINT_RENDER_VSYNC, "0");
        // The loop holds this thread, so a task measures beside it and ends it by posting the quit
        // event.
        App.Run(engine => Task.Run(() =>
        {
            // Keeps the start-up out of the sample.
            Thread.Sleep(3000);
            Print("processor use without vertical sync", UseOver(engine, seconds: 3));
            EventPump.Post(SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED);
            Thread.Sleep(500);
            Print("processor use when minimised", UseOver(engine, seconds: 3));
            EventPump.Post(SDL_EventType.SDL_EVENT_QUIT);
        }), folder.Path);
    }

    private static string UseOver(Engine engine, int seconds)
    {
        var (used, frame) = (Environment.CpuUsage.TotalTime, engine.Time.Frame);
        Thread.Sleep(seconds * 1000);
        // Summed over the process's threads: 1.5 s used in 3 s gives 50 %, and several busy
        // threads can pass 100 %.
        var share = (Environment.CpuUsage.TotalTime - used).TotalSeconds / seconds;
        return $"{share * 100:0.0} % of a core at {(double)(engine.Time.Frame - frame) / seconds:0} frames a second";
    }
}
