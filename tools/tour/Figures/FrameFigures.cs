using System.Diagnostics;
using GlitterGrill.Desktop;
using static GlitterGrill.Tour.Figures;

namespace GlitterGrill.Tour;

/// <summary>The figures that come from drawing the game in a window.</summary>
internal static class FrameFigures
{
    private const float SettleSeconds = 6;
    private const float IdleSeconds = 5;

    /// <summary>Milliseconds: one frame at the game's rate.</summary>
    private const double Budget = 1000.0 / Clock.FramesPerSecond;

    /// <summary>Milliseconds that a scene change may take.</summary>
    private const double ChangeBudget = 100;

    /// <summary>A scene's median over fewer frames moves with whatever else the machine does.</summary>
    private const int SteadyFrames = 300;

    private const int FirstBurst = 300;
    private const int Burst = 60;
    private static readonly TimeSpan BurstEvery = TimeSpan.FromSeconds(15);

    public static void Journey(Window window, Road road)
    {
        // The machine's pace drifts over a run of minutes, so the yardstick is taken in bursts all through it, each while no
        // picture is being drawn in the background.
        var bare = new Samples();
        BareLoop.Run(window, FirstBurst, bare);
        var (firstBurst, bursts, sinceBurst) = (bare.Median, 1, Stopwatch.StartNew());

        // As the game's own loop does once its first picture is up.
        using var compilations = new Compilations();
        Warmup.Begin(new ConsoleLog());

        // The tour draws its numbers from a seed, which the game never does: that way of drawing them is compiled here
        // rather than in the first scene that draws one.
        _ = new Random(0).Next(2);
        var scenes = new Dictionary<string, (int Index, Samples Work, Samples Whole)>();
        var toppingUp = false;
        var (change, inside) = (default(FrameCost), default(FrameCost));
        var (frames, slow, changes, slowChanges) = (0, 0, 0, 0);
        var over = new Dictionary<string, (int Count, FrameCost Longest)>();
        var (collected, collectedInside) = (default(FrameEvents), default(FrameEvents));
        var longestHandBack = 0.0;
        var (compiling, compilingInTime) = (new List<FrameCost>(), new List<FrameCost>());

        var game = new Play();
        FrameMeter.Watch(game, window, frame =>
        {
            if (sinceBurst.Elapsed > BurstEvery && !window.Renderer.IsDrawing)
            {
                BareLoop.Run(window, Burst, bare);
                (bursts, sinceBurst) = (bursts + 1, Stopwatch.StartNew());
            }

            // The tour's own sheets are no part of the game, and the first picture has a figure of its own.
            if (frame.Scene.Index < 0 || (!toppingUp && frames++ == 0))
            {
                return;
            }

            if (toppingUp)
            {
                Sample(frame);
                return;
            }

            if (frame.ChangedScene)
            {
                change = frame.Whole > change.Whole ? frame : change;
                changes++;
                slowChanges += frame.Whole > ChangeBudget ? 1 : 0;
                collected = collected.Plus(frame.Events);
                longestHandBack = Math.Max(longestHandBack, frame.Events.HandingBack);
                return;
            }
            collectedInside = collectedInside.Plus(frame.Events);
            if (frame is { Whole: <= Budget, Events.Compiled: > 0 })
            {
                compilingInTime.Add(frame);
            }

            inside = frame.Whole > inside.Whole ? frame : inside;
            slow += frame.Whole > 16 ? 1 : 0;
            if (frame.Whole > Budget)
            {
                var cause = frame.Events.Cause;
                var (count, longest) = over.GetValueOrDefault(cause);
                over[cause] = (count + 1, frame.Whole > longest.Whole ? frame : longest);
                if (frame.Events.Compiled > 0)
                {
                    compiling.Add(frame);
                }
            }
            Sample(frame);
        });
        road.Take(game);

        // A scene that the road passes through quickly, such as a choice tapped at once, is opened again, as often as it
        // takes, until it has been drawn for enough frames. These frames count only in the scenes' medians.
        toppingUp = true;
        foreach (var (index, _, whole) in scenes.Values.Where(scene => scene.Whole.Count < SteadyFrames).ToArray())
        {
            for (var drawn = -1; whole.Count < SteadyFrames && whole.Count > drawn;)
            {
                drawn = whole.Count;
                game.JumpTo(index);
                while (game.Scene.Index == index && whole.Count < SteadyFrames)
                {
                    game.Frame();
                }
            }
        }

        void Sample(FrameCost frame)
        {
            if (frame.ChangedScene)
            {
                return;
            }

            if (!scenes.TryGetValue(frame.Scene.Title, out var samples))
            {
                scenes[frame.Scene.Title] = samples = (frame.Scene.Index, new(), new());
            }

            samples.Work.Add(frame.Work);
            samples.Whole.Add(frame.Whole);
        }

        var busiest = scenes.MaxBy(scene => scene.Value.Work.Median);
        var spikiest = scenes.Where(scene => scene.Value.Work.Count >= SteadyFrames).MaxBy(scene => scene.Value.Work.Percentile(99));
        var heaviest = scenes.MaxBy(scene => scene.Value.Whole.Median);
        Print("own work, median", $"{busiest.Value.Work.Median:0.000} ms ({busiest.Key})");
        Print("own work, 99th percentile", $"{spikiest.Value.Work.Percentile(99):0.000} ms ({spikiest.Key})");
        Print("bare loop", $"{bare.Median:0.00} ms ({bare.Count} frames in {bursts} bursts; the first burst alone {firstBurst:0.00} ms)");
        Print("whole frame, median", $"{heaviest.Value.Whole.Median:0.00} ms ({heaviest.Key})");
        Print("whole frame against the bare loop", $"{heaviest.Value.Whole.Median / bare.Median:0.00} times");
        Print("longest frame at a scene change", $"{change}");
        Print($"scene changes over {ChangeBudget:0} ms", $"{slowChanges} of {changes}");
        Print("collections at scene changes", $"{collected.Collections} pausing {collected.Paused:0} ms in all");
        Print("longest frame inside a scene", $"{inside}");
        Print("collections inside scenes", $"{collectedInside.Collections} pausing {collectedInside.Paused:0} ms in all");
        Print("freed memory handed back", $"{collected.HandedBack} times at scene changes, in {collected.HandingBack:0} ms in all and at most {longestHandBack:0.0} ms at once; {collectedInside.HandedBack} times inside scenes");
        Print("longest frame of the bare loop", $"{bare.Percentile(100):0.0} ms (of {bare.Count})");
        Print("frames over 16 ms inside a scene", $"{slow} of {frames}");
        foreach (var (cause, (count, longest)) in over.OrderBy(entry => entry.Key))
        {
            Print($"frames over {Budget:0.0} ms inside a scene that held {cause}", $"{count}, the longest {longest}");
        }

        PrintCompiled(compilations, compiling, compilingInTime);
        Print("resident memory, peak", $"{Process.GetCurrentProcess().PeakWorkingSet64 >> 20} MB");
    }

    /// <summary>
    /// Names what the game's thread compiled inside scenes, for the warm-up to take on: frame by frame where the frame
    /// was long, and all together where it was not, as it may be on a slower machine.
    /// </summary>
    private static void PrintCompiled(Compilations compilations, List<FrameCost> late, List<FrameCost> inTime)
    {
        if (Compilations.ThisThread is not { } thread)
        {
            return;
        }

        Print($"methods compiled in frames over {Budget:0.0} ms inside a scene", late.Count == 0 ? "none" : $"in {late.Count} frames");
        foreach (var frame in late)
        {
            Print($"  {frame.Scene.Title}, frame {frame.Number}, {frame.Whole:0.0} ms, {frame.Events.Compiled} compiled", Named(frame));
        }

        var count = inTime.Sum(frame => frame.Events.Compiled);
        Print($"methods compiled in shorter frames inside a scene", count == 0 ? "none" : $"{count} in {inTime.Count} frames: {string.Join("; ", inTime.Select(frame => $"{frame.Scene.Title} {frame.Number}: {Named(frame)}"))}");

        string Named(FrameCost frame) => string.Join(", ", compilations.On(thread, frame.Began, frame.Ended));
    }

    public static void Idling(Window window)
    {
        var game = new Play();
        var (frames, beganScript) = (new List<(long Bytes, bool BeganScript)>(), false);
        game.Engine.Sequences.Beginning += (_, _) => beganScript = true;
        FrameMeter.Watch(game, window, frame =>
        {
            frames.Add((frame.Bytes, beganScript));
            beganScript = false;
        });

        var (waiting, beganNone, all, quiet) = (0, 0, new List<string>(), new List<string>());
        for (var index = 1; index < SceneList.All.Count; index++)
        {
            game.JumpTo(index);
            game.Wait(SettleSeconds);
            frames.Clear();
            game.Wait(IdleSeconds);

            // A scene that moves on by itself was not waiting.
            if (game.Scene.Index != index)
            {
                continue;
            }

            waiting += frames.Count;
            beganNone += frames.Count(frame => !frame.BeganScript);
            Note(all, frames);
            Note(quiet, frames.Where(frame => !frame.BeganScript));
        }
        Print("allocation while waiting", $"{Listed(all)} (of {waiting} frames)");

        // A scene's own timed script, such as a machine that runs by itself, is made as it begins: this tells such
        // frames apart from garbage made in every frame.
        Print("allocation while waiting, in frames that began no script", $"{Listed(quiet)} (of {beganNone} frames)");

        void Note(List<string> scenes, IEnumerable<(long Bytes, bool)> seen)
        {
            var bytes = seen.Select(frame => frame.Bytes).ToArray();
            if (bytes.Sum() > 0)
            {
                scenes.Add($"{game.Scene.Title} {bytes.Sum()} bytes in {bytes.Count(count => count > 0)} frames of {bytes.Length}");
            }
        }

        static string Listed(List<string> scenes) => scenes.Count == 0 ? "0 bytes" : string.Join(", ", scenes);
    }
}
