namespace GlitterGrill.Platform;

/// <summary>An upright rectangle with y up.</summary>
public readonly record struct Rect(float Left, float Bottom, float Right, float Top)
{
    public float Width => Right - Left;

    public float Height => Top - Bottom;

    public Vector2 Size => new(Width, Height);

    public Vector2 Centre => new((Left + Right) / 2, (Bottom + Top) / 2);

    public static Rect Sized(float width, float height, float x = 0, float y = 0) =>
        new(x - width / 2, y - height / 2, x + width / 2, y + height / 2);

    /// <summary>Strictly inside: a point on an edge is outside.</summary>
    public bool Contains(Vector2 point) => point.X > Left && point.X < Right && point.Y > Bottom && point.Y < Top;

    public bool Overlaps(Rect other) => Left < other.Right && other.Left < Right && Bottom < other.Top && other.Bottom < Top;

    public Vector2 Clamp(Vector2 point) => Vector2.Clamp(point, new(Left, Bottom), new(Right, Top));

    public Rect Grown(float margin) => new(Left - margin, Bottom - margin, Right + margin, Top + margin);

    public Rect Union(Rect other) =>
        new(Math.Min(Left, other.Left), Math.Min(Bottom, other.Bottom), Math.Max(Right, other.Right), Math.Max(Top, other.Top));

    /// <summary>The point at a texture coordinate: (0, 0) is the top left corner, (1, 1) the bottom right.</summary>
    public Vector2 At(Vector2 uv) => new(Left + uv.X * Width, Top - uv.Y * Height);

    /// <summary>The smallest upright rectangle around this one after a transform.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        var centre = Vector2.Transform(Centre, matrix);
        var width = Math.Abs(Width * matrix.M11) + Math.Abs(Height * matrix.M21);
        var height = Math.Abs(Width * matrix.M12) + Math.Abs(Height * matrix.M22);
        return Sized(width, height, centre.X, centre.Y);
    }
}
