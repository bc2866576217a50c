using System.Diagnostics;
using GlitterGrill.Desktop;
using static GlitterGrill.Tour.Figures;

namespace GlitterGrill.Tour;

/// <summary>The figures that come from drawing the game in a window.</summary>
internal static class FrameFigures
{
    private const float SettleSeconds = 6;
    private const float IdleSeconds = 5;

    public static void Journey(Window window, Road road)
    {
        var bare = BareLoop.Measure(window);
        var scenes = new Dictionary<string, (Samples Work, Samples Whole)>();
        var (change, inside) = (default(FrameCost), default(FrameCost));
        var (frames, slow) = (0, 0);

        var game = new Play();
        FrameMeter.Watch(game, window, frame =>
        {
            // The tour's own sheets are no part of the game, and the first picture has a figure of its own.
            if (frame.Scene.Index < 0 || frames++ == 0)
                return;
            if (frame.ChangedScene)
            {
                change = frame.Whole > change.Whole ? frame : change;
                return;
            }
            inside = frame.Whole > inside.Whole ? frame : inside;
            slow += frame.Whole > 16 ? 1 : 0;
            if (!scenes.TryGetValue(frame.Scene.Title, out var samples))
                scenes[frame.Scene.Title] = samples = (new(), new());
            samples.Work.Add(frame.Work);
            samples.Whole.Add(frame.Whole);
        });
        road.Take(game);

        var busiest = scenes.MaxBy(scene => scene.Value.Work.Median);
        var spikiest = scenes.Where(scene => scene.Value.Work.Count >= 300).MaxBy(scene => scene.Value.Work.Percentile(99));
        var heaviest = scenes.MaxBy(scene => scene.Value.Whole.Median);
        Print("own work, median", $"{busiest.Value.Work.Median:0.000} ms ({busiest.Key})");
        Print("own work, 99th percentile", $"{spikiest.Value.Work.Percentile(99):0.000} ms ({spikiest.Key})");
        Print("bare loop", $"{bare.Median:0.00} ms");
        Print("whole frame, median", $"{heaviest.Value.Whole.Median:0.00} ms ({heaviest.Key})");
        Print("whole frame against the bare loop", $"{heaviest.Value.Whole.Median / bare.Median:0.00} times");
        Print("longest frame at a scene change", $"{change}");
        Print("longest frame inside a scene", $"{inside}");
        Print("longest frame of the bare loop", $"{bare.Longest:0.0} ms (of {BareLoop.Frames})");
        Print("frames over 16 ms inside a scene", $"{slow} of {frames}");
        Print("resident memory, peak", $"{Process.GetCurrentProcess().PeakWorkingSet64 >> 20} MB");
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
                continue;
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
                scenes.Add($"{game.Scene.Title} {bytes.Sum()} bytes in {bytes.Count(count => count > 0)} frames of {bytes.Length}");
        }

        static string Listed(List<string> scenes) => scenes.Count == 0 ? "0 bytes" : string.Join(", ", scenes);
    }
}
