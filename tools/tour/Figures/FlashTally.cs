using SkiaSharp;

namespace GlitterGrill.Tour;

/// <summary>How a field's transitions are found, each rule counted on its own against the same limit.</summary>
public enum FlashRule
{
    /// <summary>The pixels that changed in a field, by their mean, going one way over a quarter of it.</summary>
    Together,

    /// <summary>Parts of a field that turn at once, either way, over a quarter of it: a pattern reversing in place.</summary>
    InPlace,
}

/// <summary>
/// For each place of the field over a film, or over one scene in it, the most transitions of each kind and by each rule
/// that it made within one second, and where and when the worst of them was.
/// </summary>
internal sealed class FlashTally(FieldCells cells)
{
    /// <summary>A flash is a pair of opposing transitions.</summary>
    private const int TurnsOfAFlash = 2;

    private static readonly int Kinds = Enum.GetValues<Flash>().Length;
    private static readonly int Rules = Enum.GetValues<FlashRule>().Length;

    private readonly byte[][] most = [.. Enumerable.Range(0, Kinds * Rules).Select(_ => new byte[cells.PlaceCount])];
    private readonly (int Turns, int Place, int Frame)[] worst = new (int, int, int)[Kinds * Rules];

    /// <param name="turns">How many transitions the field made at this place in the second up to this one, this one included.</param>
    public void Note(Flash kind, FlashRule rule, int place, int frame, int turns)
    {
        var at = (int)rule * Kinds + (int)kind;
        most[at][place] = Math.Max(most[at][place], (byte)turns);
        if (turns > worst[at].Turns)
        {
            worst[at] = (turns, place, frame);
        }
    }

    /// <summary>The most transitions within one second at any place of the field, by either rule.</summary>
    public int WorstRate(Flash kind) => Enum.GetValues<FlashRule>().Max(rule => WorstRate(kind, rule));

    public int WorstRate(Flash kind, FlashRule rule) => worst[(int)rule * Kinds + (int)kind].Turns;

    /// <summary>
    /// Whether light turned more often than the limit allows in one second, or a red flashed at all: came and went within
    /// a second. A red that comes once and stays, as at a cut to another scene, is a change and no flash.
    /// </summary>
    /// <param name="limit">The most transitions of light that one second may hold.</param>
    public bool IsOver(int limit) =>
        WorstRate(Flash.General) > limit || WorstRate(Flash.Red) >= TurnsOfAFlash || WorstRate(Flash.RedChromaticity) >= TurnsOfAFlash;

    /// <summary>Where the worst second of a kind by a rule was: the field's top left film pixel, and the frame.</summary>
    public (int X, int Y, int Frame) WorstAt(Flash kind, FlashRule rule)
    {
        var (_, place, frame) = worst[(int)rule * Kinds + (int)kind];
        var (x, y) = cells.Corner(place);
        return (x, y, frame);
    }

    /// <summary>
    /// A picture of where it flashes, of any kind by either rule: each pixel shows the worst second of any field that holds
    /// it, grey up to the game's own limit, orange above it, red for more than three flashes a second.
    /// </summary>
    public SKBitmap Map()
    {
        var (width, height) = (cells.Width, cells.Height);
        var turns = new byte[cells.PlaceCount];
        foreach (var kind in most)
        {
            for (var place = 0; place < turns.Length; place++)
            {
                turns[place] = Math.Max(turns[place], kind[place]);
            }
        }

        // Each cell's worst field, by the order of places from worst to least so that each cell is written once.
        var cell = new byte[cells.Count];
        foreach (var place in Enumerable.Range(0, turns.Length).Where(place => turns[place] > 0).OrderByDescending(place => turns[place]))
        {
            var (column, row) = (place % cells.Places.Across, place / cells.Places.Across);
            for (var y = row; y < row + cells.Field.Height; y++)
            {
                for (var x = column; x < column + cells.Field.Width; x++)
                {
                    cell[y * cells.Across + x] = Math.Max(cell[y * cells.Across + x], turns[place]);
                }
            }
        }

        var map = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var count = cell[cells.CellOf(x, y)];
                var grey = (byte)(255 * Math.Min((int)count, FlashMeter.AimedTurns) / FlashMeter.AimedTurns);
                map.SetPixel(x, y, count switch
                {
                    > FlashMeter.AllowedTurns => new SKColor(255, 0, 0),
                    > FlashMeter.AimedTurns => new SKColor(255, 160, 0),
                    _ => new SKColor(grey, grey, grey),
                });
            }
        }
        return map;
    }
}

/// <summary>
/// The latest transitions of one kind by one rule at every place of the field, so that each is noted in its tally with how
/// many the place made in the second up to it.
/// </summary>
internal sealed class FieldRates(Flash kind, FlashRule rule, int places)
{
    private readonly int[] recent = new int[places * FlashMeter.Remembered];
    private readonly int[] counted = new int[places];

    // What came before the last cut is no part of the same film.
    private int cut;

    public void Note(int place, int frame, FlashTally tally)
    {
        var ring = recent.AsSpan(place * FlashMeter.Remembered, FlashMeter.Remembered);
        ring[counted[place]++ % FlashMeter.Remembered] = frame;
        var within = 0;
        for (var k = 0; k < Math.Min(counted[place], FlashMeter.Remembered); k++)
        {
            within += ring[k] >= cut && frame - ring[k] < Clock.FramesPerSecond ? 1 : 0;
        }

        tally.Note(kind, rule, place, frame, within);
    }

    public void Cut(int frame) => cut = frame;
}
