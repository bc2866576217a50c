namespace GlitterGrill.Christmas;

/// <summary>Something she wears, drawn where it sits on her <see cref="Figure"/>.</summary>
/// <param name="Back">The piece that hangs behind her, if there is one.</param>
public sealed record Garment(string Id, Sprite Front, Sprite? Back = null)
{
    /// <summary>Both pieces in one picture, with anything that is to be seen between them.</summary>
    public Sprite Around(params Sprite[] between) =>
        Sprite.Stack(Id, Back is null ? [.. between, Front] : [Back, .. between, Front]);

    /// <summary>The same garment with its pivot at a point of the figure.</summary>
    public Garment PivotedAt(Vector2 point) => new(Id, Front.Shifted(-point.X, -point.Y), Back?.Shifted(-point.X, -point.Y));
}
