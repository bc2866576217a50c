namespace GlitterGrill.Tour;

/// <summary>
/// The transitions of one measure in a field at every place, where its pixels go one way together. The field's sum of its
/// pixels' changes rises and falls from turning point to turning point. A transition runs from a turning point to now: it
/// counts once the sum has gone at least a swing over a quarter of the field, and the pixels that changed between its two
/// ends the way that the sum went, with one end marked, less those that went back, are a quarter of the field, and those
/// that went its way changed by a full swing on average, however slowly it came. Its start then becomes the turning point,
/// and the next transition can only go back from the furthest that this one reaches, so that a field's counted
/// transitions go each way in turn.
/// </summary>
/// <remarks>
/// A thing moving inside a field darkens the pixels at its front as it lightens those behind it: the field's sum hardly
/// moves, and the pixels that went one way are matched by those that went back. A transition is judged over a second at
/// most, and again only where the sum has gone further from the same turning point than when it was last judged.
/// </remarks>
internal sealed class FieldTransitions
{
    /// <summary>The frames over which a transition is judged at most.</summary>
    public const int Window = Clock.FramesPerSecond;

    private readonly FieldCells cells;
    private readonly FilmFrames film;
    private readonly Func<uint, (Vector2 Value, bool Marked)>? measure;
    private readonly float swing;
    private readonly Vector2 axis;
    private readonly FieldRates rates;

    private readonly double[][] delta;
    private readonly double[][] sum;
    private readonly double[][] now;

    // The field's sum at each of the latest frames, one more than a window, place by place.
    private readonly double[][] history;

    private readonly double[][] start;
    private readonly double[][] extreme;
    private readonly int[] startFrame;
    private readonly int[] extremeFrame;
    private readonly bool[] counted;

    // The turning point from which each place was last judged, and how far its sum had gone.
    private readonly int[] judgedTurn;
    private readonly double[] judgedSize;

    // Cell by cell, then place by place: the pixels that went each way between a transition's ends, and their changes.
    private readonly double[][] ways;
    private readonly double[][] waysInFields;
    private readonly List<Candidate> candidates = [];
    private bool moved;

    // The first frame of the film since the last cut.
    private int begun;

    /// <param name="measure">A colour's measure and whether it is marked; none for light, which the film keeps.</param>
    /// <param name="axis">The way that counts as rising: up, or towards red.</param>
    public FieldTransitions(Flash kind, FieldCells cells, FilmFrames film, Func<uint, (Vector2, bool)>? measure, float swing, Vector2 axis, bool planar)
    {
        (this.cells, this.film, this.measure, this.swing, this.axis) = (cells, film, measure, swing, axis);
        rates = new(kind, FlashRule.Together, cells.PlaceCount);
        var (dimensions, places) = (planar ? 2 : 1, cells.PlaceCount);
        delta = [.. Enumerable.Range(0, dimensions).Select(_ => new double[cells.Count])];
        sum = [.. Enumerable.Range(0, dimensions).Select(_ => new double[places])];
        now = [.. Enumerable.Range(0, dimensions).Select(_ => new double[places])];
        history = [.. Enumerable.Range(0, dimensions).Select(_ => new double[(Window + 1) * places])];
        start = [.. Enumerable.Range(0, dimensions).Select(_ => new double[places])];
        extreme = [.. Enumerable.Range(0, dimensions).Select(_ => new double[places])];
        (startFrame, extremeFrame, counted) = (new int[places], new int[places], new bool[places]);
        (judgedTurn, judgedSize) = (new int[places], new double[places]);

        // For each way, its count of pixels and the sum of their changes in each dimension.
        ways = [.. Enumerable.Range(0, 2 * (1 + dimensions)).Select(_ => new double[cells.Count])];
        waysInFields = [.. Enumerable.Range(0, 2 * (1 + dimensions)).Select(_ => new double[places])];
        Reset(0);
    }

    /// <summary>A pixel's measure changed by this much since the frame before, with one end marked.</summary>
    public void Changed(int cell, Vector2 by)
    {
        delta[0][cell] += by.X;
        if (delta.Length > 1)
        {
            delta[1][cell] += by.Y;
        }

        moved = true;
    }

    public void EndFrame(int frame, FlashTally tally)
    {
        var (places, row) = (cells.PlaceCount, frame % (Window + 1) * cells.PlaceCount);
        candidates.Clear();
        if (!moved)
        {
            // The sums stand still: each place that stands at its extreme stays there, which the next frame that moves notes.
            if (frame > begun)
            {
                foreach (var sums in history)
                {
                    Array.Copy(sums, (frame - 1) % (Window + 1) * places, sums, row, places);
                }
            }

            return;
        }

        for (var d = 0; d < delta.Length; d++)
        {
            cells.SumFields(delta[d], sum[d]);
            Array.Clear(delta[d]);
        }

        for (var place = 0; place < places; place++)
        {
            var atExtreme = true;
            for (var d = 0; d < now.Length; d++)
            {
                atExtreme &= now[d][place] == extreme[d][place];
                now[d][place] += sum[d][place];
                history[d][row + place] = now[d][place];
            }

            if (atExtreme && extremeFrame[place] < frame - 1)
            {
                extremeFrame[place] = frame - 1;
            }

            if (Extend(place, frame))
            {
                if (!counted[place])
                {
                    Consider(place, start, startFrame[place], frame, back: false);
                }
            }
            else
            {
                Consider(place, extreme, extremeFrame[place], frame, back: true);
            }
        }

        if (candidates.Count > 0)
        {
            candidates.Sort((a, b) => a.Base.CompareTo(b.Base));
            for (var first = 0; first < candidates.Count;)
            {
                var last = first;
                while (last < candidates.Count && candidates[last].Base == candidates[first].Base)
                {
                    last++;
                }

                Ends(candidates[first].Base, frame, Around(first, last));
                for (var k = first; k < last; k++)
                {
                    Judge(candidates[k], frame, tally);
                }

                first = last;
            }
        }

        moved = false;
    }

    /// <summary>Forgets every field's history, as at a cut to pictures that are no part of the film.</summary>
    public void Reset(int frame)
    {
        begun = frame;
        foreach (var array in delta.Concat(now).Concat(start).Concat(extreme))
        {
            Array.Clear(array);
        }

        Array.Fill(startFrame, frame);
        Array.Fill(extremeFrame, frame);
        Array.Clear(counted);
        Array.Fill(judgedTurn, int.MinValue);
        foreach (var sums in history)
        {
            Array.Clear(sums, frame % (Window + 1) * cells.PlaceCount, cells.PlaceCount);
        }

        rates.Cut(frame);
        moved = false;
    }

    /// <summary>
    /// Takes as a candidate the transition from a turning point to now, judged over the window at most, where the field's
    /// sum has gone far enough since.
    /// </summary>
    private void Consider(int place, double[][] from, int fromFrame, int frame, bool back)
    {
        var first = Math.Max(fromFrame, Math.Max(frame - Window, begun));
        if (first >= frame)
        {
            return;
        }

        var row = first % (Window + 1) * cells.PlaceCount;
        var went = Vector2.Zero;
        for (var d = 0; d < now.Length; d++)
        {
            var was = first == fromFrame ? from[d][place] : history[d][row + place];
            went = d == 0 ? went with { X = (float)(now[d][place] - was) } : went with { Y = (float)(now[d][place] - was) };
        }

        // Judged again only where the sum has gone further from the same turning point than when last judged.
        var (turn, size) = (back ? fromFrame : ~fromFrame, went.Length());
        if (size >= swing * cells.Quarter && (judgedTurn[place] != turn || size > judgedSize[place]))
        {
            (judgedTurn[place], judgedSize[place]) = (turn, size);
            candidates.Add(new(place, first, Vector2.Dot(went, axis) >= 0, back));
        }
    }

    /// <summary>
    /// Gathers, cell by cell, the pixels within an area of the film that changed each way between two frames, with one end
    /// marked.
    /// </summary>
    private void Ends(int first, int frame, ((int X, int Y) TopLeft, (int X, int Y) BottomRight) area)
    {
        foreach (var array in ways)
        {
            Array.Clear(array);
        }

        var (before, after, planar) = (film[first], film[frame], delta.Length > 1);
        var (lightBefore, lightAfter) = (film.Light(first), film.Light(frame));
        var ((left, top), (right, bottom)) = area;
        for (var y = top; y < bottom; y++)
        {
            var was = before.AsSpan(y * cells.Width + left, right - left);
            var now = after.AsSpan(y * cells.Width + left, right - left);
            for (var x = was.CommonPrefixLength(now); x < was.Length; x += 1 + was[(x + 1)..].CommonPrefixLength(now[(x + 1)..]))
            {
                var pixel = y * cells.Width + left + x;
                var ((from, fromMarked), (to, toMarked)) = measure is null
                    ? (Light(lightBefore[pixel]), Light(lightAfter[pixel]))
                    : (measure(was[x]), measure(now[x]));
                if (from == to || !(fromMarked || toMarked))
                {
                    continue;
                }

                var (change, cell) = (to - from, cells.CellOfPixel[pixel]);
                var way = Vector2.Dot(change, axis) >= 0 ? 0 : 1;
                var at = way * (planar ? 3 : 2);
                ways[at][cell]++;
                ways[at + 1][cell] += change.X;
                if (planar)
                {
                    ways[at + 2][cell] += change.Y;
                }
            }
        }

        for (var k = 0; k < ways.Length; k++)
        {
            cells.SumFields(ways[k], waysInFields[k]);
        }
    }

    /// <summary>The film pixels that the fields of some candidates cover, as a rectangle.</summary>
    private ((int, int), (int, int)) Around(int first, int last)
    {
        var (left, top, right, bottom) = (cells.Width, cells.Height, 0, 0);
        for (var k = first; k < last; k++)
        {
            var (x, y) = cells.Corner(candidates[k].Place);
            (left, top) = (Math.Min(left, x), Math.Min(top, y));
            (right, bottom) = (Math.Max(right, x + cells.Field.Width * cells.Stride), Math.Max(bottom, y + cells.Field.Height * cells.Stride));
        }

        return ((left, top), (Math.Min(right, cells.Width), Math.Min(bottom, cells.Height)));
    }

    private static (Vector2, bool) Light(float light) => (new(light, 0), light < FlashMeter.DarkerBelow);

    private void Judge(Candidate candidate, int frame, FlashTally tally)
    {
        var (place, planar) = (candidate.Place, delta.Length > 1);
        var (at, back) = ((candidate.Rising ? 0 : 1) * (planar ? 3 : 2), (candidate.Rising ? 1 : 0) * (planar ? 3 : 2));
        var pixels = waysInFields[at][place];
        var change = new Vector2((float)waysInFields[at + 1][place], planar ? (float)waysInFields[at + 2][place] : 0);

        // Pixels that went back stand against as many that went the way: a textured thing moving turns both alike.
        if (pixels - waysInFields[back][place] >= cells.Quarter && change.Length() >= swing * pixels)
        {
            Count(place, candidate.Back, frame, tally);
        }
    }

    private void Count(int place, bool back, int frame, FlashTally tally)
    {
        for (var d = 0; d < now.Length; d++)
        {
            if (back)
            {
                start[d][place] = extreme[d][place];
            }

            extreme[d][place] = now[d][place];
        }

        if (back)
        {
            startFrame[place] = extremeFrame[place];
        }

        extremeFrame[place] = frame;
        counted[place] = true;
        rates.Note(place, frame, tally);
    }

    /// <summary>Moves the extreme to now where the field's sum has gone at least as far from the start, and says so.</summary>
    private bool Extend(int place, int frame)
    {
        var (fromStart, extremeFromStart) = (0.0, 0.0);
        for (var d = 0; d < now.Length; d++)
        {
            var (a, b) = (now[d][place] - start[d][place], extreme[d][place] - start[d][place]);
            (fromStart, extremeFromStart) = (fromStart + a * a, extremeFromStart + b * b);
        }

        if (fromStart >= extremeFromStart)
        {
            for (var d = 0; d < now.Length; d++)
            {
                extreme[d][place] = now[d][place];
            }

            extremeFrame[place] = frame;
            return true;
        }

        return false;
    }

    /// <param name="Base">The frame at the transition's start.</param>
    /// <param name="Rising">Whether the field's sum went up, or towards red.</param>
    private readonly record struct Candidate(int Place, int Base, bool Rising, bool Back);
}

/// <summary>
/// The transitions of one measure pixel by pixel, and where parts of a field flash in place at once, whichever way: a
/// pattern that reverses, or regions that blink in turn. A pixel's transition runs from its last turning point to the first
/// frame in which it is a full swing away, with one end marked; with the one before it, it makes a flash. Only parts of at
/// least the part's size, all turning the same way in the same frame, count. Where the pixels that end a flash in one frame,
/// having begun it in one frame too, are a quarter of a field, the field turns.
/// </summary>
/// <remarks>
/// A thing moving across the field turns the pixels at its edges, but those that it reaches in one frame it left in many:
/// only a pattern that stays where it is turns a quarter of the field back in the same frames.
/// </remarks>
internal sealed class PixelTransitions
{
    private readonly FieldCells cells;
    private readonly float swing;
    private readonly int part;
    private readonly FieldRates rates;

    private readonly Vector2[] start;
    private readonly Vector2[] extreme;
    private readonly bool[] startMarked;
    private readonly bool[] extremeMarked;
    private readonly bool[] counted;

    // The frame in which each pixel's last transition ended, or -1 before its first.
    private readonly int[] lastEnded;

    private readonly List<(int Pixel, bool Rising, int Before)> ended = [];
    private readonly sbyte[] ways;
    private readonly Dictionary<int, int> begunIn = [];
    private readonly List<(int Pixel, int Before)> flashes = [];
    private readonly double[] perCell;
    private readonly double[] perPlace;
    private readonly int[] turnedIn;
    private int begun;

    public PixelTransitions(Flash kind, FieldCells cells, float swing, int part)
    {
        (this.cells, this.swing, this.part) = (cells, swing, part);
        var pixels = cells.Width * cells.Height;
        rates = new(kind, FlashRule.InPlace, cells.PlaceCount);
        (start, extreme) = (new Vector2[pixels], new Vector2[pixels]);
        (startMarked, extremeMarked, counted) = (new bool[pixels], new bool[pixels], new bool[pixels]);
        (lastEnded, ways) = (new int[pixels], new sbyte[pixels]);
        (perCell, perPlace, turnedIn) = (new double[cells.Count], new double[cells.PlaceCount], new int[cells.PlaceCount]);
        Array.Fill(turnedIn, -1);
    }

    public void Begin(int pixel, Vector2 value, bool marked)
    {
        (start[pixel], extreme[pixel], startMarked[pixel], extremeMarked[pixel]) = (value, value, marked, marked);
        (counted[pixel], lastEnded[pixel]) = (false, -1);
    }

    /// <summary>A pixel's measure is now this, changed since the frame before.</summary>
    public void Follow(int pixel, Vector2 value, bool marked, int frame)
    {
        var (from, furthest) = (start[pixel], extreme[pixel]);
        if (Vector2.DistanceSquared(value, from) >= Vector2.DistanceSquared(furthest, from))
        {
            (extreme[pixel], extremeMarked[pixel]) = (value, marked);
            if (!counted[pixel] && Vector2.Distance(value, from) >= swing && (startMarked[pixel] || marked))
            {
                End(pixel, value.X > from.X, frame);
            }
        }
        else if (Vector2.Distance(value, furthest) >= swing && (extremeMarked[pixel] || marked))
        {
            (start[pixel], startMarked[pixel]) = (furthest, extremeMarked[pixel]);
            (extreme[pixel], extremeMarked[pixel]) = (value, marked);
            End(pixel, value.X > furthest.X, frame);
        }
    }

    public void EndFrame(int frame, FlashTally tally)
    {
        if (part > 1)
        {
            foreach (var (pixel, rising, _) in ended)
            {
                ways[pixel] = (sbyte)(rising ? 1 : -1);
            }
        }

        // Pixels that end a flash now in parts, by the frame in which they began it.
        begunIn.Clear();
        flashes.Clear();
        foreach (var (pixel, rising, before) in ended)
        {
            if (before >= begun && (part == 1 || InPart(pixel % cells.Width, pixel / cells.Width, (sbyte)(rising ? 1 : -1))))
            {
                begunIn[before] = begunIn.GetValueOrDefault(before) + 1;
                flashes.Add((pixel, before));
            }
        }

        foreach (var (before, count) in begunIn)
        {
            if (count < cells.Quarter)
            {
                continue;
            }

            Array.Clear(perCell);
            foreach (var (pixel, began) in flashes)
            {
                perCell[cells.CellOfPixel[pixel]] += began == before ? 1 : 0;
            }

            cells.SumFields(perCell, perPlace);
            for (var place = 0; place < perPlace.Length; place++)
            {
                // A field turns once in a frame, however many flashes end in it.
                if (turnedIn[place] != frame && perPlace[place] >= cells.Quarter)
                {
                    turnedIn[place] = frame;
                    rates.Note(place, frame, tally);
                }
            }
        }

        if (part > 1)
        {
            foreach (var (pixel, _, _) in ended)
            {
                ways[pixel] = 0;
            }
        }

        ended.Clear();
    }

    public void Reset(int frame)
    {
        begun = frame;
        rates.Cut(frame);
    }

    private void End(int pixel, bool rising, int frame)
    {
        ended.Add((pixel, rising, lastEnded[pixel]));
        (lastEnded[pixel], counted[pixel]) = (frame, true);
    }

    /// <summary>Whether some square of the part's size around the pixel turned the same way in this frame.</summary>
    private bool InPart(int x, int y, sbyte way)
    {
        for (var top = Math.Max(0, y - part + 1); top <= Math.Min(y, cells.Height - part); top++)
        {
            for (var left = Math.Max(0, x - part + 1); left <= Math.Min(x, cells.Width - part); left++)
            {
                if (Whole(left, top, way))
                {
                    return true;
                }
            }
        }

        return false;
    }

    private bool Whole(int left, int top, sbyte way)
    {
        for (var y = top; y < top + part; y++)
        {
            for (var x = left; x < left + part; x++)
            {
                if (ways[y * cells.Width + x] != way)
                {
                    return false;
                }
            }
        }

        return true;
    }
}
