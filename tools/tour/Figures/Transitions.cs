namespace GlitterGrill.Tour;

/// <summary>
/// A change of one block's measure between two turning points, how far it went, and the frames in which it was under way.
/// </summary>
internal readonly record struct Transition(int Block, int From, int To, float Size, bool Rising, FlashTally Tally);

/// <summary>
/// Follows one measure of every block from turn to turn: a light, or a colour as a point in a plane. A transition runs
/// from a turning point to the furthest value reached from it, and is complete once the measure has come back from there
/// by a full swing: only then are its two ends known. Those with a marked end are kept, with the frames in which each was
/// under way.
/// </summary>
/// <param name="from">Where a measure that rises moves away from: black, no red, or white's chromaticity.</param>
internal sealed class Transitions(Flash kind, BlockGrid grid, float swing, Vector2 from = default)
{
    /// <summary>Steps of a transition a block remembers, to tell when it arrived: more than half a swing's worth.</summary>
    private const int Steps = 16;

    /// <summary>
    /// Frames by which a transition's way is widened either side before the crowd is counted, so that regions that turn
    /// together to the eye, a few frames apart, count together: a ripple, or a patch that lags another.
    /// </summary>
    private const int Widening = 2;

    private readonly int blocks = grid.Count;

    // Until a block has a heading, its first value stands in start and the furthest from it in extreme.
    private readonly Vector2[] start = new Vector2[grid.Count];
    private readonly Vector2[] extreme = new Vector2[grid.Count];
    private readonly bool[] startMarked = new bool[grid.Count];
    private readonly bool[] extremeMarked = new bool[grid.Count];
    private readonly int[] extremeFrame = new int[grid.Count];
    private readonly FlashTally?[] extremeTally = new FlashTally?[grid.Count];
    private readonly bool[] heading = new bool[grid.Count];
    private readonly bool[] begun = new bool[grid.Count];

    // The last frames at which the measure stood within half a swing of either end: a transition is under way from
    // the frame after the one near its start.
    private readonly int[] nearStart = new int[grid.Count];
    private readonly int[] nearExtreme = new int[grid.Count];

    // The latest steps of a sixteenth of a swing by which the measure went further on its way, so that a transition can
    // be said to have arrived at the first step within half a swing of its far end, however long it crept on after.
    private readonly int[] stepFrames = new int[grid.Count * Steps];
    private readonly Vector2[] stepValues = new Vector2[grid.Count * Steps];
    private readonly int[] steps = new int[grid.Count];

    private readonly List<Transition> kept = [];

    // Where the measure moved by a sixteenth of a swing or more since the frame before. A block that flashes three
    // times a second moves a full swing in ten frames or fewer, a tenth of a swing a frame on average.
    private readonly FrameBits moving = new(grid.Count);
    private readonly Vector2[] previous = new Vector2[grid.Count];

    public void Follow(int i, int frame, Vector2 value, bool marked, FlashTally tally)
    {
        if (!begun[i])
        {
            begun[i] = true;
            (start[i], startMarked[i], nearStart[i], previous[i]) = (value, marked, frame, value);
            Reach(i, frame, value, marked, tally);
            return;
        }

        if (Vector2.Distance(value, previous[i]) >= swing / 16)
        {
            moving.Set(frame, i);
        }

        previous[i] = value;
        nearStart[i] = Vector2.Distance(value, start[i]) <= swing / 2 ? frame : nearStart[i];
        nearExtreme[i] = Vector2.Distance(value, extreme[i]) <= swing / 2 ? frame : nearExtreme[i];
        var (fromStart, fromExtreme) = (Vector2.Distance(value, start[i]), Vector2.Distance(value, extreme[i]));
        if (!heading[i])
        {
            if (fromStart >= swing)
            {
                heading[i] = true;
                Reach(i, frame, value, marked, tally);
            }
            else if (fromExtreme >= swing)
            {
                heading[i] = true;
                TurnAt(i);
                Reach(i, frame, value, marked, tally);
            }
            else if (fromStart > Vector2.Distance(extreme[i], start[i]))
            {
                Reach(i, frame, value, marked, tally);
            }

            return;
        }

        if (fromStart > Vector2.Distance(extreme[i], start[i]))
        {
            Reach(i, frame, value, marked, tally);
        }
        else if (fromExtreme >= swing)
        {
            Complete(i);
            TurnAt(i);
            Reach(i, frame, value, marked, tally);
        }
    }

    /// <summary>Completes the transitions still under way where they stand.</summary>
    public void End()
    {
        for (var i = 0; i < blocks; i++)
        {
            if (heading[i])
            {
                Complete(i);
                heading[i] = false;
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
    /// Notes in each transition's tally how many transitions its block made in the second up to it, counting only those
    /// under way within a few frames of transitions the same way over a quarter of some field around the block: a flash
    /// lights an area at once, while a thing moving across the screen turns a few blocks at a time.
    /// </summary>
    public void Note((int Width, int Height) field, int frames, IReadOnlyList<int> cuts)
    {
        var crowded = new FlashGrid(grid, field).Crowded(Flashes(cuts), frames);
        var recent = new int[blocks * FlashMeter.Remembered];
        var counted = new int[blocks];
        foreach (var (transition, (inCrowd, share)) in kept.Zip(crowded))
        {
            if (!inCrowd)
            {
                continue;
            }

            // What came before the last cut is no part of the same film.
            var cut = LastCut(cuts, transition.To);
            var ring = recent.AsSpan(transition.Block * FlashMeter.Remembered, FlashMeter.Remembered);
            ring[counted[transition.Block]++ % FlashMeter.Remembered] = transition.To;
            var within = 0;
            for (var k = 0; k < Math.Min(counted[transition.Block], FlashMeter.Remembered); k++)
            {
                within += ring[k] >= cut && transition.To - ring[k] < Clock.FramesPerSecond ? 1 : 0;
            }

            transition.Tally.Note(kind, grid, transition.Block, transition.To, within, share);
        }
    }

    /// <summary>
    /// For each kept transition, the frames in which it counts as under way: those from the first to the last in which
    /// the block moved on its way, widened either side. One that never moved fast enough to flash has none.
    /// </summary>
    private Lit[] Flashes(IReadOnlyList<int> cuts) => [.. kept.Select(transition =>
    {
        var first = Enumerable.Range(transition.From, transition.To - transition.From + 1)
            .FirstOrDefault(frame => moving[frame, transition.Block], -1);
        if (first < 0)
        {
            return new Lit(transition.Block, 1, 0, transition.Size, transition.Rising);
        }

        var last = Enumerable.Range(first, transition.To - first + 1).Last(frame => moving[frame, transition.Block]);
        return new Lit(transition.Block, Math.Max(first - Widening, LastCut(cuts, transition.To)), last + Widening, transition.Size, transition.Rising);
    })];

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

    private void Reach(int i, int frame, Vector2 value, bool marked, FlashTally tally)
    {
        (extreme[i], extremeMarked[i], extremeFrame[i], extremeTally[i], nearExtreme[i]) = (value, marked, frame, tally, frame);
        var last = i * Steps + (steps[i] + Steps - 1) % Steps;
        if (steps[i] == 0 || Vector2.Distance(value, stepValues[last]) >= swing / 16)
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
            if (Vector2.Distance(stepValues[at], extreme[i]) > swing / 2)
            {
                break;
            }

            arrived = stepFrames[at];
        }

        var rising = Vector2.Distance(extreme[i], from) > Vector2.Distance(start[i], from);
        kept.Add(new(i, Math.Min(nearStart[i] + 1, arrived), arrived, Vector2.Distance(start[i], extreme[i]), rising, extremeTally[i]!));
    }
}
