/*
 * Turns the options into a film size, a viewing field and a meter, then lets the road drive one
 * play while a SceneFilm, built on that play and meter, gathers a tally for each scene. The
 * tallies are read only after the road has ended, since the figures rest on the finished film. The
 * settings of the measurement are printed first, then a line for each scene, then the count of
 * scenes over the limit, which also decides the result returned.
 */
using System.Diagnostics;
using System.Globalization;

namespace GlitterGrill.Tour;

/// <summary>
/// Films a road frame by frame, the whole journey unless told otherwise, and counts each scene's flashes. Over the whole
/// journey, which shows each scene once or twice, it fails where a scene flashes more than two and a half times a second
/// over a quarter of a field; over one road, which plays its scenes many times, more than three, the guidelines' limit;
/// and anywhere a red flashes, coming and going within a second. With a folder, it keeps a map of each scene's flashes there, and the frames of the scene
/// that "--frames" names.
/// </summary>
internal static class FlashFigures
{
    private static readonly Dictionary<Flash, string> Names = new()
    {
        [Flash.General] = "light",
        [Flash.Red] = "red",
        [Flash.RedChromaticity] = "red by chromaticity",
    };

    public static int Film(Road road, Options options)
    {
        // The size is width, then height, around a small x: 640x360 gives 640 and 360. Text that
        // is no whole number throws here, and a missing height throws at the first use of size[1].
        var size = Array.ConvertAll((options["size"] ?? "320x180").Split('x'), int.Parse);
        var view = new ViewingField(Centimetres("distance", ViewingField.Child.DistanceCm), Centimetres("window", ViewingField.Child.WindowWidthCm));
        using var scratch = new ScratchFolder();
        using var camera = new Photographer(options["out"] ?? scratch.Path, size[0], size[1]);
        // Null leaves the choice to the meter, which takes a twentieth of the field's width: for
        // the default field on a film 320 wide, 78.4 / 20 rounds to 4 pixels.
        var stride = options["stride"] is { } text ? int.Parse(text, CultureInfo.InvariantCulture) : (int?)null;
        var meter = new FlashMeter(size[0], size[1], stride, view);
        var game = new Play();
        var (clock, metering) = (Stopwatch.StartNew(), new Stopwatch());
        var film = new SceneFilm(game, meter, () => camera.Take(game), metering, frame =>
        {
            if (game.Scene.Title == options["frames"])
            {
                camera.Keep(game, $"{meter.Frames:00000}", frame.Copy());
            }
        });
        road.Take(game);
        Console.Error.WriteLine($"time: {clock.Elapsed.TotalSeconds:0.0} s in all, {metering.Elapsed.TotalSeconds:0.0} s of it in the meter");

        // Counted in transitions, two to a flash: 5 allow 2.5 flashes a second, 6 allow 3.
        var limit = road is AllRoad ? FlashMeter.AimedTurns : FlashMeter.AllowedTurns;
        var (inWindow, field, cells) = (view.InPixels(1280), meter.Field, meter.Cells);
        Figures.Print("field", $"ten degrees for a child {view.DistanceCm:0.#} cm from a window {view.WindowWidthCm:0.#} cm wide: {view.WidthCm:0.0} cm, {view.Share:0.0%} of its width; {inWindow.Width}x{inWindow.Height} of a window 1280 wide");
        var exactly = view.Exactly(size[0]);
        // The field is rounded to whole cells, but its quarter comes from the true area: by
        // default 78.4x58.9 pixels become 20x15 cells, or 80x60 pixels, while the quarter stays
        // near 1153 rather than 1200.
        Figures.Print("film", $"{meter.Frames} frames at {size[0]}x{size[1]}; the field {exactly.Width:0.0}x{exactly.Height:0.0} film pixels, a quarter of it {cells.Quarter:0} pixels, taken as {field.Width}x{field.Height} ({cells.Field.Width}x{cells.Field.Height} cells of {meter.Stride}) and placed every {meter.Stride} pixels each way, at {cells.PlaceCount} places");
        Figures.Print("transitions", $"pixels that changed going one way, by their mean, once they are {FlashMeter.FieldShare:0%} of a field: light by {FlashMeter.Swing} (each pixel's darker end below {FlashMeter.DarkerBelow}), red by {FlashMeter.RedSwing} of (R - G - B) x 320, chromaticity by {FlashMeter.ChromaticitySwing} in u'v' (one end a red of {FlashMeter.SaturatedRed:0%} of R + G + B), judged over {FieldTransitions.Window} frames at most");
        Figures.Print("in place", $"parts of at least {meter.Part} film pixels each way ({FlashMeter.PartDegrees} degree is {view.DegreesInPixels(FlashMeter.PartDegrees, size[0]):0.00}), each pixel a full swing, turning at once either way over {FlashMeter.FieldShare:0%} of a field");
        Console.WriteLine("scene: flashes a second at the worst place of the field, by the pixels going one way and by parts turning in place; the same for red, by its strength and by its chromaticity; then where each kind's worst second ended: the field's top left film pixel, and the frame");
        var over = 0;
        foreach (var (title, tally, frames) in film.Scenes)
        {
            // The limit applies to light alone: two transitions of either kind of red within a
            // second put a scene over, whichever limit is in force.
            over += tally.IsOver(limit) ? 1 : 0;
            var where = string.Concat(Enum.GetValues<Flash>().Where(kind => tally.WorstRate(kind) > 0).Select(kind =>
            {
                // The rule with the higher rate gives the place and frame, and a tie goes to
                // Together.
                var rule = tally.WorstRate(kind, FlashRule.Together) >= tally.WorstRate(kind, FlashRule.InPlace) ? FlashRule.Together : FlashRule.InPlace;
                var (x, y, at) = tally.WorstAt(kind, rule);
                return $"; {Names[kind]} at {x},{y} in frame {at}";
            }));
            Figures.Print(title, $"{Both(Flash.General)}; red {Both(Flash.Red)}; by chromaticity {Both(Flash.RedChromaticity)} ({frames} frames{where})");
            if (options["out"] is { } folder)
            {
                ContactSheet.Save(tally.Map(), Path.Combine(Directory.CreateDirectory(folder).FullName, $"flashes-{title}.png"));
            }

            string Both(Flash kind) => $"{Flashes(tally.WorstRate(kind, FlashRule.Together))}, in place {Flashes(tally.WorstRate(kind, FlashRule.InPlace))}";
        }

        Figures.Print($"scenes over {limit / 2f:0.0} flashes a second, or with red that flashes", $"{over} of {film.Scenes.Count()}");
        return over == 0 ? 0 : 1;

        float Centimetres(string name, float otherwise) =>
            options[name] is { } text ? float.Parse(text, CultureInfo.InvariantCulture) : otherwise;

        // The meter remembers 16 transitions for each place, so a count of 16 may stand for more
        // and prints as at least 8.0, while 5 prints as 2.5.
        static string Flashes(int turns) => turns == FlashMeter.Remembered ? $"at least {turns / 2f:0.0}" : $"{turns / 2f:0.0}";
    }
}
