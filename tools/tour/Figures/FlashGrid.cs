namespace GlitterGrill.Tour;

/// <summary>One bit for every block in every frame, growing with the film.</summary>
internal sealed class FrameBits(int blocks)
{
    private readonly int words = (blocks + 63) / 64;
    private readonly List<ulong> bits = [];

    public void Set(int frame, int block)
    {
        while (bits.Count < (frame + 1) * words)
        {
            bits.Add(0);
        }

        bits[frame * words + block / 64] |= 1UL << (block % 64);
    }

    public bool this[int frame, int block] =>
        frame * words < bits.Count && (bits[frame * words + block / 64] & (1UL << (block % 64))) != 0;

    /// <summary>Whether the transition's block is set in any frame while it was under way.</summary>
    public bool Any(Transition transition)
    {
        for (var frame = transition.From; frame <= transition.To; frame++)
        {
            if (this[frame, transition.Pixel])
            {
                return true;
            }
        }

        return false;
    }
}

/// <summary>How many marked blocks each placing of a field over the blocks holds.</summary>
internal sealed class FieldCounts(int across, int down, (int Width, int Height) field)
{
    // Marked blocks above and left of each corner, so that any field's count takes four looks.
    private readonly int[] sums = new int[(across + 1) * (down + 1)];

    public (int Width, int Height) Field { get; } = (Math.Min(field.Width, across), Math.Min(field.Height, down));

    public (int Across, int Down) Places => (across - Field.Width + 1, down - Field.Height + 1);

    public void Mark(Func<int, bool> marked)
    {
        for (var y = 0; y < down; y++)
        {
            for (var (x, row) = (0, 0); x < across; x++)
            {
                row += marked(y * across + x) ? 1 : 0;
                sums[(y + 1) * (across + 1) + x + 1] = sums[y * (across + 1) + x + 1] + row;
            }
        }
    }

    /// <summary>The marked blocks in the field placed with its top left corner on block (x, y).</summary>
    public int Inside(int x, int y) =>
        Corner(x + Field.Width, y + Field.Height) - Corner(x, y + Field.Height) - Corner(x + Field.Width, y) + Corner(x, y);

    private int Corner(int x, int y) => sums[y * (across + 1) + x];
}

/// <summary>
/// The blocks of a film and the ten-degree field that slides over them: which blocks were turning together with a quarter
/// of some field around them, frame by frame.
/// </summary>
internal sealed class FlashGrid(int across, int down, (int Width, int Height) field)
{
    /// <summary>
    /// The blocks that turned in a frame where a quarter of some field around them turned too. A block turns in a frame
    /// where one of its transitions is under way and it moves.
    /// </summary>
    public FrameBits Crowded(IReadOnlyList<Transition> transitions, FrameBits moving, int frames)
    {
        var crowded = new FrameBits(across * down);
        var starts = transitions.OrderBy(transition => transition.From).ToArray();
        var ends = transitions.OrderBy(transition => transition.To).ToArray();
        var underWay = new int[across * down];
        var (started, ended) = (0, 0);
        var counts = new FieldCounts(across, down, field);
        var (size, places, stride) = (counts.Field, counts.Places, across + 1);
        var covered = new int[stride * (down + 1)];
        var enough = FlashMeter.FieldShare * size.Width * size.Height;
        for (var frame = 0; frame < frames; frame++)
        {
            for (; started < starts.Length && starts[started].From <= frame; started++)
            {
                underWay[starts[started].Pixel]++;
            }

            if (started > ended)
            {
                var now = frame;
                bool Turning(int block) => underWay[block] > 0 && moving[now, block];
                counts.Mark(Turning);

                // Each crowded field marks its corners, and the sums over them tell which blocks a crowded field covers.
                Array.Clear(covered);
                for (var y = 0; y < places.Down; y++)
                {
                    for (var x = 0; x < places.Across; x++)
                    {
                        if (counts.Inside(x, y) >= enough)
                        {
                            covered[y * stride + x]++;
                            covered[y * stride + x + size.Width]--;
                            covered[(y + size.Height) * stride + x]--;
                            covered[(y + size.Height) * stride + x + size.Width]++;
                        }
                    }
                }

                for (var y = 0; y < down; y++)
                {
                    for (var x = 0; x < across; x++)
                    {
                        var at = y * stride + x;
                        covered[at] += (x > 0 ? covered[at - 1] : 0) + (y > 0 ? covered[at - stride] : 0) - (x > 0 && y > 0 ? covered[at - stride - 1] : 0);
                        if (covered[at] > 0 && Turning(y * across + x))
                        {
                            crowded.Set(frame, y * across + x);
                        }
                    }
                }
            }

            for (; ended < ends.Length && ends[ended].To <= frame; ended++)
            {
                underWay[ends[ended].Pixel]--;
            }
        }

        return crowded;
    }
}
