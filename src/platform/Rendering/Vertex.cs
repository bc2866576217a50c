namespace GlitterGrill.Platform;

/// <summary>A corner of a triangle: a point of the view, a point of the picture, and a tint.</summary>
public readonly record struct Vertex(Vector2 Position, Vector2 Uv, Color Color)
{
    public Vertex Towards(Vertex other, float amount) =>
        new(Vector2.Lerp(Position, other.Position, amount), Vector2.Lerp(Uv, other.Uv, amount), Color.Mix(other.Color, amount));
}

/// <summary>A run of triangles that show one picture.</summary>
/// <param name="Detail">The scale at which the picture is seen.</param>
/// <param name="IsUpright">One unturned, uncut rectangle, which may be nudged onto the pixel grid.</param>
public record struct Batch(Picture Picture, float Detail, int First, int Count, bool IsUpright);
