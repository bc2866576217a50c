namespace GlitterGrill.Tour;

/// <summary>
/// Square cells laid over a film, a stride of pixels each way, and the places of a ten-degree field that slides over them
/// cell by cell. The cells along the film's right and bottom edges are cut to it. Cells only gather what each pixel gives,
/// so that a field's sums take four looks; no threshold is ever applied to a cell, and a quarter of a field is a quarter
/// of its true area, whatever the stride.
/// </summary>
internal sealed class FieldCells
{
    // Sums above and left of each cell corner, reused for each quantity summed.
    private readonly double[] corners;

    /// <param name="fieldInPixels">The field's true size in film pixels, which the cells round.</param>
    public FieldCells(int width, int height, int stride, (float Width, float Height) fieldInPixels)
    {
        FieldArea = fieldInPixels.Width * fieldInPixels.Height;
        (Width, Height, Stride) = (width, height, stride);
        (Across, Down) = ((width + stride - 1) / stride, (height + stride - 1) / stride);
        CellOfPixel = [.. Enumerable.Range(0, width * height).Select(i => i / width / stride * Across + i % width / stride)];
        Field = (Math.Clamp((int)MathF.Round(fieldInPixels.Width / (float)stride), 1, Across),
            Math.Clamp((int)MathF.Round(fieldInPixels.Height / (float)stride), 1, Down));
        Places = (Across - Field.Width + 1, Down - Field.Height + 1);
        corners = new double[(Across + 1) * (Down + 1)];
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Film pixels along a cell's side, and between a field's neighbouring places.</summary>
    public int Stride { get; }

    public int Across { get; }
    public int Down { get; }
    public int Count => Across * Down;

    /// <summary>The ten-degree field's true area in film pixels, by which its share is judged.</summary>
    public float FieldArea { get; }

    /// <summary>A quarter of the field's true area.</summary>
    public float Quarter => FlashMeter.FieldShare * FieldArea;

    /// <summary>The ten-degree field in whole cells.</summary>
    public (int Width, int Height) Field { get; }

    /// <summary>The places of the field, cell by cell, each way.</summary>
    public (int Across, int Down) Places { get; }

    public int PlaceCount => Places.Across * Places.Down;

    /// <summary>Each pixel's cell, pixel by pixel along the rows.</summary>
    public int[] CellOfPixel { get; }

    public int CellOf(int x, int y) => CellOfPixel[y * Width + x];

    /// <summary>The film pixel at the top left of the field at a place.</summary>
    public (int X, int Y) Corner(int place) => (place % Places.Across * Stride, place / Places.Across * Stride);

    /// <summary>Sums a quantity given cell by cell over the field at every place.</summary>
    public void SumFields(ReadOnlySpan<double> perCell, Span<double> perPlace)
    {
        var stride = Across + 1;
        for (var y = 0; y < Down; y++)
        {
            var row = 0.0;
            for (var x = 0; x < Across; x++)
            {
                row += perCell[y * Across + x];
                corners[(y + 1) * stride + x + 1] = corners[y * stride + x + 1] + row;
            }
        }

        for (var y = 0; y < Places.Down; y++)
        {
            for (var x = 0; x < Places.Across; x++)
            {
                var (top, bottom) = (y * stride, (y + Field.Height) * stride);
                perPlace[y * Places.Across + x] = corners[bottom + x + Field.Width] - corners[bottom + x] - corners[top + x + Field.Width] + corners[top + x];
            }
        }
    }
}

/// <summary>The latest frames of a film as they were shown, one more than a transition's window, so that its ends can be compared.</summary>
internal sealed class FilmFrames
{
    private readonly uint[][] frames;
    private readonly float[][] lights;

    public FilmFrames(FieldCells cells)
    {
        var pixels = cells.Width * cells.Height;
        frames = [.. Enumerable.Range(0, FieldTransitions.Window + 1).Select(_ => new uint[pixels])];
        lights = [.. Enumerable.Range(0, FieldTransitions.Window + 1).Select(_ => new float[pixels])];
    }

    /// <summary>A frame's pixels as RGBA, a byte each, from the latest window.</summary>
    public uint[] this[int frame] => frames[frame % frames.Length];

    /// <summary>A frame's pixels' relative luminance, from the latest window, kept as the meter works it out.</summary>
    public float[] Light(int frame) => lights[frame % lights.Length];

    /// <summary>Begins a frame's light as the frame before's, for the meter to change where its pixels changed.</summary>
    public float[] LightAsBefore(int frame)
    {
        if (frame > 0)
        {
            Array.Copy(Light(frame - 1), Light(frame), Light(frame).Length);
        }

        return Light(frame);
    }

    public void Keep(int frame, ReadOnlySpan<uint> pixels) => pixels.CopyTo(this[frame]);
}
