namespace GlitterGrill.Tour;

/// <summary>
/// Square blocks laid over a film, shifted up and left by an offset. The blocks along the film's edges are cut to it, so
/// that every pixel of the film lies in one block.
/// </summary>
internal sealed class BlockGrid
{
    private readonly int[] columns;
    private readonly int[] rows;
    private readonly int[] areas;

    public BlockGrid(int width, int height, int block, int offset)
    {
        (Width, Height, Block) = (width, height, block);
        (Across, Down) = ((width + offset + block - 1) / block, (height + offset + block - 1) / block);
        columns = [.. Enumerable.Range(0, width).Select(x => (x + offset) / block)];
        rows = [.. Enumerable.Range(0, height).Select(y => (y + offset) / block)];
        areas = new int[Across * Down];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                areas[rows[y] * Across + columns[x]]++;
            }
        }
    }

    public int Width { get; }
    public int Height { get; }
    public int Block { get; }
    public int Across { get; }
    public int Down { get; }
    public int Count => Across * Down;

    public int Column(int x) => columns[x];

    public int Row(int y) => rows[y];

    /// <summary>The pixels in a block: fewer along the film's edges.</summary>
    public int Area(int block) => areas[block];
}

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

}

/// <summary>
/// How many marked pixels each placing of a field over the blocks holds, the field placed block by block. A block may be
/// marked in part, as one that a patch half covers.
/// </summary>
internal sealed class FieldCounts(BlockGrid grid, (int Width, int Height) field)
{
    // Marked pixels above and left of each corner, so that any field's count takes four looks.
    private readonly float[] sums = new float[(grid.Across + 1) * (grid.Down + 1)];

    public (int Width, int Height) Field { get; } = (Math.Min(field.Width, grid.Across), Math.Min(field.Height, grid.Down));

    public (int Across, int Down) Places => (grid.Across - Field.Width + 1, grid.Down - Field.Height + 1);

    /// <summary>The pixels of a whole field.</summary>
    public int Area => Field.Width * Field.Height * grid.Block * grid.Block;

    /// <param name="marked">The share of each block that is marked, from 0 to 1.</param>
    public void Mark(Func<int, float> marked)
    {
        var stride = grid.Across + 1;
        for (var y = 0; y < grid.Down; y++)
        {
            var row = 0f;
            for (var x = 0; x < grid.Across; x++)
            {
                var block = y * grid.Across + x;
                row += marked(block) * grid.Area(block);
                sums[(y + 1) * stride + x + 1] = sums[y * stride + x + 1] + row;
            }
        }
    }

    /// <summary>The marked pixels in the field placed with its top left corner on block (x, y).</summary>
    public float Inside(int x, int y) =>
        Corner(x + Field.Width, y + Field.Height) - Corner(x, y + Field.Height) - Corner(x + Field.Width, y) + Corner(x, y);

    /// <summary>The most marked pixels that any placing of the field holds.</summary>
    public float Most()
    {
        var most = 0f;
        for (var y = 0; y < Places.Down; y++)
        {
            for (var x = 0; x < Places.Across; x++)
            {
                most = Math.Max(most, Inside(x, y));
            }
        }
        return most;
    }

    private float Corner(int x, int y) => sums[y * (grid.Across + 1) + x];
}

/// <summary>One block's transition: the frames in which it counts as under way, how far it went, and which way.</summary>
internal readonly record struct Lit(int Block, int First, int Last, float Size, bool Rising);

/// <summary>
/// The blocks of a film and the ten-degree field that slides over them: which flashes lasted while flashes over a quarter
/// of some field around them lasted too.
/// </summary>
/// <remarks>
/// A block counts towards a field's area in the share by which its change falls short of the largest among its
/// neighbours' at the time: a block that a patch half covers changes half as much as those that it covers whole, and
/// counts half its pixels, in whichever grid it lies.
/// </remarks>
internal sealed class FlashGrid(BlockGrid grid, (int Width, int Height) field)
{
    /// <summary>
    /// For each transition, whether it was crowded by others that went the same way at the same time, and the most share
    /// of its block that counted while it was. Those that go opposite ways are counted apart, so that a thing moving
    /// across, which darkens blocks at its front as it lightens those at its back, does not crowd itself.
    /// </summary>
    public (bool Crowded, float Share)[] Crowded(IReadOnlyList<Lit> flashes, int frames)
    {
        var found = new (bool Crowded, float Share)[flashes.Count];
        foreach (var rising in new[] { true, false })
        {
            Crowd(flashes, [.. Enumerable.Range(0, flashes.Count).Where(k => flashes[k].Rising == rising)], frames, found);
        }

        return found;
    }

    private void Crowd(IReadOnlyList<Lit> flashes, int[] these, int frames, (bool Crowded, float Share)[] found)
    {
        var order = these.Where(k => flashes[k].First <= flashes[k].Last).ToArray();
        var starts = order.OrderBy(k => flashes[k].First).ToArray();
        var ends = order.OrderBy(k => flashes[k].Last).ToArray();
        var lit = Enumerable.Range(0, grid.Count).Select(_ => new List<int>()).ToArray();
        var (started, ended) = (0, 0);
        var (size, share) = (new float[grid.Count], new float[grid.Count]);
        var counts = new FieldCounts(grid, field);
        var (fieldSize, places, stride) = (counts.Field, counts.Places, grid.Across + 1);
        var covered = new int[stride * (grid.Down + 1)];
        var enough = FlashMeter.FieldShare * counts.Area;
        for (var frame = 0; frame < frames && ended < ends.Length; frame++)
        {
            for (; started < starts.Length && flashes[starts[started]].First <= frame; started++)
            {
                lit[flashes[starts[started]].Block].Add(starts[started]);
            }

            if (started > ended)
            {
                Share(lit, flashes, size, share);
                counts.Mark(block => share[block]);

                // Each crowded field marks its corners, and the sums over them tell which blocks a crowded field covers.
                Array.Clear(covered);
                for (var y = 0; y < places.Down; y++)
                {
                    for (var x = 0; x < places.Across; x++)
                    {
                        if (counts.Inside(x, y) >= enough)
                        {
                            covered[y * stride + x]++;
                            covered[y * stride + x + fieldSize.Width]--;
                            covered[(y + fieldSize.Height) * stride + x]--;
                            covered[(y + fieldSize.Height) * stride + x + fieldSize.Width]++;
                        }
                    }
                }

                for (var y = 0; y < grid.Down; y++)
                {
                    for (var x = 0; x < grid.Across; x++)
                    {
                        var at = y * stride + x;
                        covered[at] += (x > 0 ? covered[at - 1] : 0) + (y > 0 ? covered[at - stride] : 0) - (x > 0 && y > 0 ? covered[at - stride - 1] : 0);
                        if (covered[at] > 0)
                        {
                            foreach (var k in lit[y * grid.Across + x])
                            {
                                found[k] = (true, Math.Max(found[k].Share, share[y * grid.Across + x]));
                            }
                        }
                    }
                }
            }

            for (; ended < ends.Length && flashes[ends[ended]].Last <= frame; ended++)
            {
                lit[flashes[ends[ended]].Block].Remove(ends[ended]);
            }
        }
    }

    /// <summary>Each block's share: the size of its largest flash under way, against the largest of its neighbours'.</summary>
    private void Share(List<int>[] lit, IReadOnlyList<Lit> flashes, float[] size, float[] share)
    {
        for (var block = 0; block < grid.Count; block++)
        {
            size[block] = 0;
            foreach (var k in lit[block])
            {
                size[block] = Math.Max(size[block], flashes[k].Size);
            }
        }

        for (var y = 0; y < grid.Down; y++)
        {
            for (var x = 0; x < grid.Across; x++)
            {
                var block = y * grid.Across + x;
                var largest = 0f;
                for (var v = Math.Max(0, y - 1); v <= Math.Min(grid.Down - 1, y + 1); v++)
                {
                    for (var u = Math.Max(0, x - 1); u <= Math.Min(grid.Across - 1, x + 1); u++)
                    {
                        largest = Math.Max(largest, size[v * grid.Across + u]);
                    }
                }

                share[block] = size[block] > 0 ? size[block] / largest : 0;
            }
        }
    }
}
