using System.Globalization;

namespace GlitterGrill.Tour;

/// <summary>
/// Films a road frame by frame, the whole journey unless told otherwise, and counts each scene's flashes. Over the whole
/// journey, which shows each scene once or twice, it fails where a scene flashes more than two and a half times a second
/// over a quarter of a field; over one road, which plays its scenes many times, more than three, the guidelines' limit;
/// and anywhere a red flashes. With a folder, it keeps a map of each scene's flashes there, and the frames of the scene
/// that "--frames" names.
/// </summary>
internal static class FlashFigures
{
    public static int Film(Road road, Options options)
    {
        var size = Array.ConvertAll((options["size"] ?? "320x180").Split('x'), int.Parse);
        var view = new ViewingField(Centimetres("distance", ViewingField.Child.DistanceCm), Centimetres("window", ViewingField.Child.WindowWidthCm));
        using var scratch = new ScratchFolder();
        using var camera = new Photographer(options["out"] ?? scratch.Path, size[0], size[1]);
        var block = options.Number("block", FlashMeter.Block);
        var meter = new FlashMeter(size[0], size[1], block, view);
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

        var limit = road is AllRoad ? FlashMeter.AimedTurns : FlashMeter.AllowedTurns;
        var (inWindow, inFilm) = (view.InPixels(1280), meter.FieldInPixels);
        Figures.Print("field", $"ten degrees for a child {view.DistanceCm:0.#} cm from a window {view.WindowWidthCm:0.#} cm wide: {view.WidthCm:0.0} cm, {view.Share:0.0%} of its width; {inWindow.Width}x{inWindow.Height} of a window 1280 wide");
        Figures.Print("frames", $"{meter.Frames} at {size[0]}x{size[1]} in blocks of {block}, two grids half a block apart, the field {meter.Field.Width}x{meter.Field.Height} blocks ({inFilm.Width}x{inFilm.Height})");
        Console.WriteLine("scene: flashes a second over a quarter of a field, and the most of a field with more than the limit; the same for red, by its strength and by its chromaticity");
        var over = 0;
        foreach (var (title, tally, frames) in film.Scenes)
        {
            var (general, red, hue) = (tally.WorstRate(Flash.General), tally.WorstRate(Flash.Red), tally.WorstRate(Flash.RedChromaticity));
            over += general > limit || red > 0 || hue > 0 ? 1 : 0;
            Figures.Print(title, $"{Flashes(general)}, {Beyond(tally, Flash.General, limit)}; red {Flashes(red)}, {Beyond(tally, Flash.Red, 0)}; by chromaticity {Flashes(hue)}, {Beyond(tally, Flash.RedChromaticity, 0)} ({frames} frames)");
            if (options["out"] is { } folder)
            {
                ContactSheet.Save(tally.Map(), Path.Combine(Directory.CreateDirectory(folder).FullName, $"flashes-{title}.png"));
            }
        }

        Figures.Print($"scenes over {limit / 2f:0.0} flashes a second, or with red that flashes", $"{over} of {film.Scenes.Count()}");
        return over == 0 ? 0 : 1;

        float Centimetres(string name, float otherwise) =>
            options[name] is { } text ? float.Parse(text, CultureInfo.InvariantCulture) : otherwise;

        static string Flashes(int turns) => turns == FlashMeter.Remembered ? $"at least {turns / 2f:0.0}" : $"{turns / 2f:0.0}";

        static string Beyond(FlashTally tally, Flash kind, int limit) => $"{tally.WorstShare(kind, limit + 1):0.0%}";
    }
}
