namespace GlitterGrill.Tour;

/// <summary>
/// Films a road frame by frame, the whole journey unless told otherwise, and counts each scene's flashes. It fails where a
/// scene flashes more than three times a second over a quarter of a field, and counts those above the game's own margin.
/// With a folder, it keeps a map of each scene's flashes there, and the frames of the scene that "--frames" names.
/// </summary>
internal static class FlashFigures
{
    public static int Film(Road road, Options options)
    {
        var size = Array.ConvertAll((options["size"] ?? "320x180").Split('x'), int.Parse);
        using var scratch = new ScratchFolder();
        using var camera = new Photographer(options["out"] ?? scratch.Path, size[0], size[1]);
        var block = options.Number("block", FlashMeter.Block);
        var meter = new FlashMeter(size[0], size[1], block);
        var game = new Play();
        var film = new SceneFilm(game, meter, () => camera.Take(game), frame =>
        {
            if (game.Scene.Title == options["frames"])
            {
                camera.Keep(game, $"{meter.Frames:00000}", frame.Copy());
            }
        });
        road.Take(game);
        film.End();

        var (fieldWidth, fieldHeight) = meter.Tally.FieldInPixels;
        Figures.Print("frames", $"{meter.Frames} at {size[0]}x{size[1]} in blocks of {block}, a ten-degree field {fieldWidth}x{fieldHeight}");
        Console.WriteLine("scene: flashes a second over a quarter of a field, and the most of a field with more than three a second; the same for red");
        var (over, near) = (0, 0);
        foreach (var (title, tally, frames) in film.Scenes)
        {
            var (general, red) = (tally.WorstRate(Flash.General), tally.WorstRate(Flash.Red));
            var worst = Math.Max(general, red);
            over += worst > FlashMeter.AllowedTurns ? 1 : 0;
            near += worst is > FlashMeter.AimedTurns and <= FlashMeter.AllowedTurns ? 1 : 0;
            Figures.Print(title, $"{Flashes(general)}, {Beyond(tally, Flash.General)}; red {Flashes(red)}, {Beyond(tally, Flash.Red)} ({frames} frames)");
            if (options["out"] is { } folder)
            {
                ContactSheet.Save(tally.Map(), Path.Combine(Directory.CreateDirectory(folder).FullName, $"flashes-{title}.png"));
            }
        }

        Figures.Print($"scenes over {FlashMeter.AllowedTurns / 2f:0.0} flashes a second", $"{over} of {film.Scenes.Count()}");
        Figures.Print($"scenes over {FlashMeter.AimedTurns / 2f:0.0}, within the limit but not its margin", $"{near} of {film.Scenes.Count()}");
        return over == 0 ? 0 : 1;

        static string Flashes(int turns) => turns == FlashMeter.Remembered ? $"at least {turns / 2f:0.0}" : $"{turns / 2f:0.0}";

        static string Beyond(FlashTally tally, Flash kind) => $"{tally.WorstShare(kind, FlashMeter.AllowedTurns + 1):0.0%}";
    }
}
