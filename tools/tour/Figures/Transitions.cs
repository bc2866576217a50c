namespace GlitterGrill.Tour;

/// <summary>A change of one block's measure between two turning points, and the frames in which it was under way.</summary>
internal readonly record struct Transition(int Pixel, int From, int To, FlashTally Tally);

/// <summary>
/// Follows one measure of every pixel from turn to turn. A transition runs from a turning point to the furthest value
/// reached after it, and is complete once the measure has come back from there by a full swing: only then are its two
/// ends known. Those with a marked end are kept, with the frames in which each was under way.
/// </summary>
internal sealed class Transitions(Flash kind, int pixels, float swing)
{
    /// <summary>Steps of a transition a pixel remembers, to tell when it arrived: more than half a swing's worth.</summary>
    private const int Steps = 16;

    // Until a pixel has a heading, its lowest value so far stands in start and its highest in extreme.
    private readonly float[] start = new float[pixels];
    private readonly float[] extreme = new float[pixels];
    private readonly bool[] startMarked = new bool[pixels];
    private readonly bool[] extremeMarked = new bool[pixels];
    private readonly int[] extremeFrame = new int[pixels];
    private readonly FlashTally?[] extremeTally = new FlashTally?[pixels];
    private readonly sbyte[] heading = new sbyte[pixels];
    private readonly bool[] begun = new bool[pixels];

    // The last frames at which the measure stood within half a swing of either end: a transition is under way from
    // the frame after the one near its start.
    private readonly int[] nearStart = new int[pixels];
    private readonly int[] nearExtreme = new int[pixels];

    // The latest steps of a sixteenth of a swing by which the measure went further on its way, so that a transition can
    // be said to have arrived at the first step within half a swing of its far end, however long it crept on after.
    private readonly int[] stepFrames = new int[pixels * Steps];
    private readonly float[] stepValues = new float[pixels * Steps];
    private readonly int[] steps = new int[pixels];

    private readonly List<Transition> kept = [];

    // Where the measure moved by a sixteenth of a swing or more since the frame before. A block that flashes three
    // times a second moves a full swing in ten frames or fewer, a tenth of a swing a frame on average.
    private readonly FrameBits moving = new(pixels);
    private readonly float[] previous = new float[pixels];

    public void Follow(int i, int frame, float value, bool marked, FlashTally tally)
    {
        if (!begun[i])
        {
            begun[i] = true;
            (start[i], startMarked[i], nearStart[i], previous[i]) = (value, marked, frame, value);
            Reach(i, frame, value, marked, tally);
            return;
        }

        if (Math.Abs(value - previous[i]) >= swing / 16)
        {
            moving.Set(frame, i);
        }

        previous[i] = value;
        nearStart[i] = Math.Abs(value - start[i]) <= swing / 2 ? frame : nearStart[i];
        nearExtreme[i] = Math.Abs(value - extreme[i]) <= swing / 2 ? frame : nearExtreme[i];
        if (heading[i] == 0)
        {
            if (value - start[i] >= swing)
            {
                heading[i] = 1;
                Reach(i, frame, value, marked, tally);
            }
            else if (extreme[i] - value >= swing)
            {
                heading[i] = -1;
                TurnAt(i);
                Reach(i, frame, value, marked, tally);
            }
            else if (value < start[i])
            {
                (start[i], startMarked[i], nearStart[i]) = (value, marked, frame);
            }
            else if (value > extreme[i])
            {
                Reach(i, frame, value, marked, tally);
            }

            return;
        }

        var beyond = (value - extreme[i]) * heading[i];
        if (beyond > 0)
        {
            Reach(i, frame, value, marked, tally);
        }
        else if (-beyond >= swing)
        {
            Complete(i);
            TurnAt(i);
            heading[i] = (sbyte)-heading[i];
            Reach(i, frame, value, marked, tally);
        }
    }

    /// <summary>Completes the transitions still under way where they stand.</summary>
    public void End()
    {
        for (var i = 0; i < pixels; i++)
        {
            if (heading[i] != 0)
            {
                Complete(i);
                heading[i] = 0;
                TurnAt(i);
            }
        }
    }

    public void Forget()
    {
        Array.Clear(begun);
        Array.Clear(heading);
    }

    /// <summary>
    /// Notes in each transition's tally how many transitions its pixel made in the second up to it, counting only those
    /// under way while a quarter of some field around the pixel was too: a flash lights an area at once, while a thing
    /// moving across the screen turns a few blocks at a time.
    /// </summary>
    public void Note(FlashGrid grid, int frames, IReadOnlyList<int> cuts)
    {
        var crowded = grid.Crowded(kept, moving, frames);
        var recent = new int[pixels * FlashMeter.Remembered];
        var counted = new int[pixels];
        foreach (var transition in kept)
        {
            if (!crowded.Any(transition))
            {
                continue;
            }

            // What came before the last cut is no part of the same film.
            var cut = LastCut(cuts, transition.To);
            var ring = recent.AsSpan(transition.Pixel * FlashMeter.Remembered, FlashMeter.Remembered);
            ring[counted[transition.Pixel]++ % FlashMeter.Remembered] = transition.To;
            var within = 0;
            for (var k = 0; k < Math.Min(counted[transition.Pixel], FlashMeter.Remembered); k++)
            {
                within += ring[k] >= cut && transition.To - ring[k] < Clock.FramesPerSecond ? 1 : 0;
            }

            transition.Tally.Note(kind, transition.Pixel, within);
        }
    }

    private static int LastCut(IReadOnlyList<int> cuts, int frame)
    {
        var (low, high) = (0, cuts.Count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = cuts[middle] <= frame ? (middle + 1, high) : (low, middle);
        }

        return low == 0 ? 0 : cuts[low - 1];
    }

    private void TurnAt(int i)
    {
        (start[i], startMarked[i], nearStart[i]) = (extreme[i], extremeMarked[i], nearExtreme[i]);
        steps[i] = 0;
    }

    private void Reach(int i, int frame, float value, bool marked, FlashTally tally)
    {
        (extreme[i], extremeMarked[i], extremeFrame[i], extremeTally[i], nearExtreme[i]) = (value, marked, frame, tally, frame);
        var last = i * Steps + (steps[i] + Steps - 1) % Steps;
        if (steps[i] == 0 || Math.Abs(value - stepValues[last]) >= swing / 16)
        {
            var at = i * Steps + steps[i]++ % Steps;
            (stepFrames[at], stepValues[at]) = (frame, value);
        }
    }

    private void Complete(int i)
    {
        if (!startMarked[i] && !extremeMarked[i])
        {
            return;
        }

        var arrived = extremeFrame[i];
        for (var k = 0; k < Math.Min(steps[i], Steps); k++)
        {
            var at = i * Steps + (steps[i] - 1 - k) % Steps;
            if (Math.Abs(stepValues[at] - extreme[i]) > swing / 2)
            {
                break;
            }

            arrived = stepFrames[at];
        }

        kept.Add(new(i, Math.Min(nearStart[i] + 1, arrived), arrived, extremeTally[i]!));
    }
}
