using GlitterGrill.Factory;

namespace GlitterGrill.Tour;

/// <summary>
/// Films the mixing machine's shake frame by frame, from the Start tap until a second after Stop, and counts its
/// flashes.
/// </summary>
internal static class FlashFigures
{
    public static int Film(Options options)
    {
        var size = Array.ConvertAll((options["size"] ?? "320x180").Split('x'), int.Parse);
        using var scratch = new ScratchFolder();
        using var camera = new Photographer(options["out"] ?? scratch.Path, size[0], size[1]);
        var meter = new FlashMeter(size[0], size[1]);

        var game = Play.From(Scenes.MixingMachine);
        game.PlayUntil(() => game.IsOpen(Scene2_Script.StartButton.Button));
        game.Wait(0.4f);
        game.FrameEnded += () =>
        {
            var frame = camera.Take(game);
            meter.Add(frame);
            if (options["out"] is not null)
            {
                camera.Keep(game, $"{meter.Frames:000}", frame);
            }
            else
            {
                frame.Dispose();
            }
        };
        game.Tap(Scene2_Script.StartButton.Button);
        game.TapWhenOpen(Scene2_Script.StopButton.Button);
        game.Wait(1);

        var (fieldWidth, fieldHeight) = meter.Field;
        var rate = meter.WorstRate();
        Figures.Print("frames", $"{meter.Frames} at {size[0]}x{size[1]}, a ten-degree field {fieldWidth}x{fieldHeight}");
        var atLeast = rate == FlashMeter.Remembered ? "at least " : "";
        Figures.Print("flashes a second over a quarter of a field", $"{atLeast}{rate / 2f:0.0} ({atLeast}{rate} turns)");
        Figures.Print("most of a field with more than three a second", $"{meter.WorstShare(FlashMeter.AllowedTurns + 1):0.0%}");
        if (options["out"] is { } folder)
        {
            ContactSheet.Save(meter.Map(), Path.Combine(folder, "flashes.png"));
        }

        return 0;
    }
}
