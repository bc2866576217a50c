namespace GlitterGrill.Platform;

/// <summary>Shows its node's descendants only inside a convex outline: a list's window, the inside of a bottle.</summary>
/// <param name="outline">Corners in local space, in order either way round.</param>
public sealed class Mask(params Vector2[] outline) : Component
{
    private const int OvalCorners = 24;
    private const int StepsPerCorner = 4;

    private readonly Vector2 middle = outline.Aggregate(Vector2.Add) / outline.Length;

    public Mask(Rect area) : this(area.At(new(0, 0)), area.At(new(1, 0)), area.At(new(1, 1)), area.At(new(0, 1))) { }

    internal int EdgeCount => outline.Length;

    public static Mask Oval(Rect area) =>
        new([.. Enumerable.Range(0, OvalCorners).Select(i => area.Centre + area.Size / 2 * Around((float)i / OvalCorners))]);

    public static Mask Rounded(Rect area, float radius) => new([..
        from corner in new Vector2[] { new(1, 0), new(0, 0), new(0, 1), new(1, 1) }.Index()
        from step in Enumerable.Range(0, StepsPerCorner + 1)
        select area.Grown(-radius).At(corner.Item) + radius * Around((corner.Index + (float)step / StepsPerCorner) / 4)]);

    /// <summary>Whether a point of the view lies inside.</summary>
    public bool Shows(Vector2 point)
    {
        var toView = Node.ToView;
        for (var i = 0; i < EdgeCount; i++)
        {
            if (Edge(i, toView).Inside(point) < 0)
            {
                return false;
            }
        }
        return true;
    }

    internal Cut Edge(int index, in Matrix3x2 toView)
    {
        var from = Vector2.Transform(outline[index], toView);
        var along = Vector2.Transform(outline[(index + 1) % outline.Length], toView) - from;
        var cut = new Cut(from, new(-along.Y, along.X));
        return cut.Inside(Vector2.Transform(middle, toView)) >= 0 ? cut : cut with { Inwards = -cut.Inwards };
    }

    private static Vector2 Around(float turns) => new(MathF.Cos(turns * MathF.Tau), MathF.Sin(turns * MathF.Tau));
}

/// <summary>One edge of a mask, in the view.</summary>
internal readonly record struct Cut(Vector2 Point, Vector2 Inwards)
{
    /// <summary>Negative outside, and growing with the distance inside.</summary>
    public float Inside(Vector2 position) => Vector2.Dot(position - Point, Inwards);
}
