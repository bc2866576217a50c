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

/// <summary>
/// The blocks of a film and the ten-degree field that slides over them: which blocks were turning together with a quarter
/// of some field around them, frame by frame.
/// </summary>
internal sealed class FlashGrid(int across, int down, (int Width, int Height) field)
{
    private readonly (int Width, int Height) field = (Math.Min(field.Width, across), Math.Min(field.Height, down));

    /// <summary>
    /// The blocks that turned in a frame where a quarter of some field around them turned too. A block turns in a frame
    /// where one of the transitions is under way and it moves.
    /// </summary>
    public FrameBits Crowded(IReadOnlyList<Transition> transitions, FrameBits moving, int frames)
    {
        var crowded = new FrameBits(across * down);
        var starts = transitions.OrderBy(transition => transition.From).ToArray();
        var ends = transitions.OrderBy(transition => transition.To).ToArray();
        var underWay = new int[across * down];
        var (started, ended) = (0, 0);
        var (stride, placesAcross, placesDown) = (across + 1, across - field.Width + 1, down - field.Height + 1);
        var turned = new int[stride * (down + 1)];
        var covered = new int[stride * (down + 1)];
        var enough = FlashMeter.FieldShare * field.Width * field.Height;
        for (var frame = 0; frame < frames; frame++)
        {
            for (; started < starts.Length && starts[started].From <= frame; started++)
            {
                underWay[starts[started].Pixel]++;
            }

            if (started > ended)
            {
                // Blocks turning above and left of each corner, so that any field's count takes four looks.
                for (var y = 0; y < down; y++)
                {
                    for (var (x, row) = (0, 0); x < across; x++)
                    {
                        row += underWay[y * across + x] > 0 && moving[frame, y * across + x] ? 1 : 0;
                        turned[(y + 1) * stride + x + 1] = turned[y * stride + x + 1] + row;
                    }
                }

                // Each crowded field marks its corners, and the sums over them tell which blocks a crowded field covers.
                Array.Clear(covered);
                for (var y = 0; y < placesDown; y++)
                {
                    for (var x = 0; x < placesAcross; x++)
                    {
                        var inside = Turned(x + field.Width, y + field.Height) - Turned(x, y + field.Height) - Turned(x + field.Width, y) + Turned(x, y);
                        if (inside >= enough)
                        {
                            covered[y * stride + x]++;
                            covered[y * stride + x + field.Width]--;
                            covered[(y + field.Height) * stride + x]--;
                            covered[(y + field.Height) * stride + x + field.Width]++;
                        }
                    }
                }

                for (var y = 0; y < down; y++)
                {
                    for (var x = 0; x < across; x++)
                    {
                        var at = y * stride + x;
                        covered[at] += (x > 0 ? covered[at - 1] : 0) + (y > 0 ? covered[at - stride] : 0) - (x > 0 && y > 0 ? covered[at - stride - 1] : 0);
                        if (covered[at] > 0 && underWay[y * across + x] > 0 && moving[frame, y * across + x])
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

        int Turned(int x, int y) => turned[y * stride + x];
    }
}
