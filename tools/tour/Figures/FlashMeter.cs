using System.Runtime.InteropServices;
using SkiaSharp;

namespace GlitterGrill.Tour;

/// <summary>The kinds of flash, each counted on its own against the same limit.</summary>
public enum Flash
{
    /// <summary>Of relative luminance by 0.1 or more, the darker end below 0.8.</summary>
    General,

    /// <summary>Of red by 20 or more, measured as (R - G - B) times 320, either end a saturated red.</summary>
    Red,

    /// <summary>Of chromaticity by more than 0.2 in the u'v' plane, either end a saturated red.</summary>
    RedChromaticity,
}

/// <summary>
/// Judges a film's flashes as the guidelines for screens do, pixel by pixel, in a ten-degree field that slides over every
/// place of it. Where a quarter of a field flashes at once, at most three flashes of each kind a second are allowed, for the
/// sake of players whom flashing can harm. A flash is a pair of opposing transitions, found by either of two rules: the
/// pixels of a field that changed, by their mean, going one way; or parts of a field turning at once, whichever way.
/// </summary>
/// <remarks>
/// Light is relative luminance, in linear light. Each pixel's change counts only where its darker end is below 0.8, and a
/// change of red only where one end is a saturated red. A thing's size against the cells that the field slides by
/// changes no count.
/// </remarks>
internal sealed class FlashMeter
{
    public const float Swing = 0.1f;
    public const float DarkerBelow = 0.8f;
    public const float RedSwing = 20;
    public const float ChromaticitySwing = 0.2f;

    /// <summary>A red is saturated where it gives at least this share of R + G + B.</summary>
    public const float SaturatedRed = 0.8f;

    public const float FieldShare = 0.25f;

    /// <summary>The least that a part turning in place must measure, each way, to count.</summary>
    public const float PartDegrees = 0.1f;

    /// <summary>Three flashes, a rise and a fall each: the most that one second may hold.</summary>
    public const int AllowedTurns = 6;

    /// <summary>Two and a half flashes: a margin under the limit, which the game's own rhythms, such as a shake, keep.</summary>
    public const int AimedTurns = 5;

    /// <summary>Transitions a field remembers; more in one second than this count as this many.</summary>
    public const int Remembered = 16;

    /// <summary>The field slides by a stride of this share of its width: 4 pixels of a film 320 wide.</summary>
    public const int StridesAcross = 20;

    // D65 white, where a black pixel's chromaticity is taken to lie.
    private static readonly Vector2 White = new(0.1978f, 0.4683f);

    private static readonly float[] Linear = [.. Enumerable.Range(0, 256).Select(value => ToLinear(value / 255f))];

    private readonly FilmFrames film;
    private readonly Vector2[][] measures;
    private readonly bool[][] marks;
    private readonly FieldTransitions[] together;
    private readonly PixelTransitions[] inPlace;
    private bool filming;

    public FlashMeter(int width, int height, int? stride = null, ViewingField? view = null)
    {
        View = view ?? ViewingField.Child;
        Stride = stride ?? Math.Max(1, (int)MathF.Round(View.Exactly(width).Width / StridesAcross));
        Cells = new(width, height, Stride, View.Exactly(width));
        Part = Math.Max(1, (int)MathF.Ceiling(View.DegreesInPixels(PartDegrees, width) - 1e-4f));
        var pixels = width * height;
        film = new(Cells);
        measures = [.. Enumerable.Range(0, Kinds).Select(_ => new Vector2[pixels])];
        marks = [.. Enumerable.Range(0, Kinds).Select(_ => new bool[pixels])];
        together =
        [
            new(Flash.General, Cells, film, null, Swing, Vector2.UnitX, planar: false),
            new(Flash.Red, Cells, film, colour => Measured(Flash.Red, colour), RedSwing, Vector2.UnitX, planar: false),
            new(Flash.RedChromaticity, Cells, film, colour => Measured(Flash.RedChromaticity, colour), ChromaticitySwing, Vector2.Normalize(Chromaticity(1, 0, 0) - White), planar: true),
        ];
        inPlace = [new(Flash.General, Cells, Swing, Part), new(Flash.Red, Cells, RedSwing, Part), new(Flash.RedChromaticity, Cells, ChromaticitySwing, Part)];
        Tally = NewTally();
    }

    private static int Kinds => Enum.GetValues<Flash>().Length;

    public ViewingField View { get; }

    /// <summary>Film pixels between the field's neighbouring places.</summary>
    public int Stride { get; }

    /// <summary>The cells that the field slides by, and the field in them.</summary>
    public FieldCells Cells { get; }

    /// <summary>The ten-degree field in film pixels, in whole cells.</summary>
    public (int Width, int Height) Field => (Cells.Field.Width * Stride, Cells.Field.Height * Stride);

    /// <summary>The film pixels that a part turning in place must measure each way: a tenth of a degree, rounded up.</summary>
    public int Part { get; }

    public int Frames { get; private set; }

    /// <summary>Where a transition is counted: the tally that was current in the frame in which it counted.</summary>
    public FlashTally Tally { get; set; }

    public FlashTally NewTally() => new(Cells);

    public void Add(SKBitmap picture)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(picture.GetPixelSpan());
        var (frame, begin) = (Frames, !filming);
        var previous = film[Math.Max(0, frame - 1)];
        var lights = film.LightAsBefore(frame);
        for (var i = 0; i < pixels.Length; i++)
        {
            var colour = pixels[i];
            if (!begin && colour == previous[i])
            {
                continue;
            }

            var (r, g, b) = Channels(colour);
            var light = lights[i] = Luminance(r, g, b);
            var saturated = Saturated(r, g, b);
            Take(0, i, new(light, 0), light < DarkerBelow, frame, begin);
            Take(1, i, new(Redness(r, g, b), 0), saturated, frame, begin);
            Take(2, i, Chromaticity(r, g, b), saturated, frame, begin);
        }

        film.Keep(frame, pixels);
        for (var kind = 0; kind < Kinds; kind++)
        {
            together[kind].EndFrame(frame, Tally);
            inPlace[kind].EndFrame(frame, Tally);
        }

        filming = true;
        Frames++;
    }

    /// <summary>Ends the film so far and forgets every pixel's and field's history, as at a cut to pictures that are no part of it.</summary>
    public void Cut()
    {
        for (var kind = 0; kind < Kinds; kind++)
        {
            together[kind].Reset(Frames);
            inPlace[kind].Reset(Frames);
        }

        filming = false;
    }

    private void Take(int kind, int pixel, Vector2 value, bool marked, int frame, bool begin)
    {
        ref var was = ref measures[kind][pixel];
        ref var wasMarked = ref marks[kind][pixel];
        if (begin)
        {
            inPlace[kind].Begin(pixel, value, marked);
        }
        else if (value != was)
        {
            if (marked || wasMarked)
            {
                together[kind].Changed(Cells.CellOfPixel[pixel], value - was);
            }

            inPlace[kind].Follow(pixel, value, marked, frame);
        }

        (was, wasMarked) = (value, marked);
    }

    /// <summary>A colour's measure of a kind, and whether it is marked: light below the darker end's limit, or a saturated red.</summary>
    private static (Vector2 Value, bool Marked) Measured(Flash kind, uint colour)
    {
        var (r, g, b) = Channels(colour);
        return kind switch
        {
            Flash.General => (new(Luminance(r, g, b), 0), Luminance(r, g, b) < DarkerBelow),
            Flash.Red => (new(Redness(r, g, b), 0), Saturated(r, g, b)),
            _ => (Chromaticity(r, g, b), Saturated(r, g, b)),
        };
    }

    private static (float R, float G, float B) Channels(uint colour) =>
        (Linear[colour & 0xff], Linear[(colour >> 8) & 0xff], Linear[(colour >> 16) & 0xff]);

    private static bool Saturated(float r, float g, float b) => r > 0 && r / (r + g + b) >= SaturatedRed;

    private static float Redness(float r, float g, float b) => Math.Max(0, r - g - b) * 320;

    private static float Luminance(float r, float g, float b) => 0.2126f * r + 0.7152f * g + 0.0722f * b;

    /// <summary>The CIE 1976 u'v' chromaticity of a colour in linear sRGB.</summary>
    private static Vector2 Chromaticity(float r, float g, float b)
    {
        var x = 0.4124f * r + 0.3576f * g + 0.1805f * b;
        var y = Luminance(r, g, b);
        var z = 0.0193f * r + 0.1192f * g + 0.9505f * b;
        var denominator = x + 15 * y + 3 * z;
        return denominator <= 0 ? White : new(4 * x / denominator, 9 * y / denominator);
    }

    private static float ToLinear(float value) => value <= 0.04045f ? value / 12.92f : MathF.Pow((value + 0.055f) / 1.055f, 2.4f);
}

/// <summary>
/// Where a child sees the screen from, and so how large a ten-degree field is on it: the guidelines' field, of their shape
/// (341 by 256), for a viewer at this distance from a window this wide.
/// </summary>
internal sealed record ViewingField(float DistanceCm, float WindowWidthCm)
{
    /// <summary>The game is judged for a child close to a laptop: 35 cm from a window 25 cm wide.</summary>
    public static readonly ViewingField Child = new(35, 25);

    public const float Degrees = 10;

    public float WidthCm => 2 * DistanceCm * MathF.Tan(Degrees / 2 * MathF.PI / 180);

    /// <summary>The field's width as a share of the window's.</summary>
    public float Share => WidthCm / WindowWidthCm;

    /// <summary>The field in pixels of a window this many pixels wide.</summary>
    public (int Width, int Height) InPixels(int width) =>
        ((int)MathF.Round(Exactly(width).Width), (int)MathF.Round(Exactly(width).Height));

    /// <summary>The field in pixels of a window this many pixels wide, unrounded.</summary>
    public (float Width, float Height) Exactly(int width) => (Share * width, Share * width * 256 / 341);

    /// <summary>How many pixels of a window this many pixels wide an angle this many degrees wide takes, near the field's centre.</summary>
    public float DegreesInPixels(float degrees, int width) => Share * width * degrees / Degrees;
}
