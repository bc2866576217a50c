using System.Runtime.InteropServices;

namespace GlitterGrill.Platform;

/// <summary>One frame as tinted triangles, back to front. Its buffers are reused from frame to frame.</summary>
public sealed class DrawList
{
    /// <summary>Room for a triangle cut by the edges of nested masks.</summary>
    private const int MostCorners = 96;

    private readonly List<Vertex> vertices = new(16_384);
    private readonly List<Batch> batches = new(1024);
    private Vertex[] corners = new Vertex[MostCorners];
    private Vertex[] kept = new Vertex[MostCorners];

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>The lines that cut what is drawn next.</summary>
    internal ArraySegment<Cut> Cuts { get; set; } = ArraySegment<Cut>.Empty;

    /// <summary>How much a transform enlarges a picture along its longer axis.</summary>
    public static float DetailOf(in Matrix3x2 matrix) =>
        Math.Max(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());

    /// <summary>Says which picture the following triangles show.</summary>
    public void Use(Picture picture, float detail)
    {
        if (Batches is not [.., { IsUpright: false } last] || last.Picture != picture || last.Detail != detail)
        {
            batches.Add(new(picture, detail, vertices.Count, 0, IsUpright: false));
        }
    }

    /// <summary>A whole picture, unless it is out of sight.</summary>
    public void Quad(Picture picture, in Matrix3x2 toView, Color color)
    {
        if (!picture.Bounds.Transformed(toView).Overlaps(View.Area))
        {
            return;
        }

        var upright = toView is { M12: 0, M21: 0 } && Cuts.Count == 0;
        batches.Add(new(picture, DetailOf(toView), vertices.Count, 0, upright));
        Quad(picture.Bounds, toView, color);
    }

    /// <summary>The picture in use, stretched over a rectangle.</summary>
    public void Quad(Rect area, in Matrix3x2 toView, Color color) => Quad(
        Corner(area, new(0, 0), toView, color), Corner(area, new(1, 0), toView, color),
        Corner(area, new(1, 1), toView, color), Corner(area, new(0, 1), toView, color));

    public void Quad(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    public void Triangle(in Vertex a, in Vertex b, in Vertex c)
    {
        (corners[0], corners[1], corners[2]) = (a, b, c);
        var count = 3;
        foreach (ref readonly var cut in Cuts.AsSpan())
        {
            var (first, second, third) = (cut.Inside(a.Position), cut.Inside(b.Position), cut.Inside(c.Position));
            if (first < 0 && second < 0 && third < 0)
            {
                return;
            }

            if (first < 0 || second < 0 || third < 0)
            {
                count = Trim(count, cut);
            }
        }
        for (var i = 2; i < count; i++)
        {
            vertices.Add(corners[0]);
            vertices.Add(corners[i - 1]);
            vertices.Add(corners[i]);
            CollectionsMarshal.AsSpan(batches)[^1].Count += 3;
        }
    }

    internal static Vertex Corner(Rect area, Vector2 uv, in Matrix3x2 toView, Color color) =>
        new(Vector2.Transform(area.At(uv), toView), uv, color);

    internal void Clear()
    {
        vertices.Clear();
        batches.Clear();
    }

    /// <summary>Keeps the part of the polygon in <see cref="corners"/> that lies inside a cut; returns its corner count.</summary>
    private int Trim(int count, Cut cut)
    {
        var left = 0;
        for (var i = 0; i < count; i++)
        {
            ref var from = ref corners[i];
            ref var to = ref corners[i + 1 == count ? 0 : i + 1];
            var (start, end) = (cut.Inside(from.Position), cut.Inside(to.Position));
            if (start >= 0)
            {
                kept[left++] = from;
            }

            if (start >= 0 != end >= 0)
            {
                kept[left++] = from.Towards(to, start / (start - end));
            }
        }
        (corners, kept) = (kept, corners);
        return left;
    }
}
