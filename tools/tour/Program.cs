/*
 * Runs the one verb that the arguments name and makes its result the exit code, with 1 for a run
 * that failed and 2 for arguments that fit no verb.
 */
using GlitterGrill.Desktop;
using GlitterGrill.Tour;

try
{
    // The first arm that fits wins, and a failed guard falls through to the usage text. Road names
    // match in lower case only, so "play Restaurant" gets the usage; flashes and measure take the
    // road "all" when none is given.
    return args switch
    {
        ["play", var name, .. var rest] when Road.ByName.TryGetValue(name, out var road) => Verbs.Play(road, new(rest)),
        ["open", var name] when Verbs.SceneNamed(name) is { } scene => Verbs.Open(scene),
        ["rough", .. var rest] => Verbs.Rough(new(rest)),
        ["flashes", .. var rest] when new Options(rest) is var options && Road.ByName.TryGetValue(options["road"] ?? "all", out var road) =>
            FlashFigures.Film(road, options),
        ["kill", .. var rest] => KillTest.Run(new Options(rest).Number("times", 100)),
        ["scribble", var folder] => KillTest.Scribble(folder),
        ["measure", .. var rest] when new Options(rest) is var options && Road.ByName.TryGetValue(options["road"] ?? "all", out var road) =>
            Figures.Measure(road, options["out"]),
        _ => Usage(),
    };
}
catch (Exception fault) when (fault is PlayException or NoDisplayException or FormatException)
{
    // Only the three kinds in the filter end as a bare message; any other exception escapes with
    // its stack trace.
    Console.Error.WriteLine(fault.Message);
    return 1;
}

static int Usage()
{
    Console.Error.WriteLine($"""
        tour play <road> [--out DIR] [--size 1280x720] [--seed N]
            roads: {string.Join(", ", Road.ByName.Keys.Order())}
        tour open <build index or scene name>
        tour rough [--seed N] [--minutes M]
        tour flashes [--road all] [--size 320x180] [--stride 4, in film pixels] [--distance 35 --window 25, in cm] [--out DIR for the maps] [--frames SCENE to keep in it]
        tour kill [--times N]
        tour measure [--road all] [--out DIR for the recordings]
        """);
    return 2;
}
