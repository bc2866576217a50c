namespace GlitterGrill.Platform;

/// <summary>Something that the window can turn into pixels at any size.</summary>
public abstract class Picture(Rect bounds)
{
    /// <summary>In units, around the pivot.</summary>
    public Rect Bounds { get; } = bounds;
}

/// <summary>A label's text as a picture.</summary>
public sealed class Caption(string text, Rect box, float size, Color color, Color? outline) : Picture(box)
{
    public string Text { get; } = text;

    public float Size { get; } = size;

    public Color Color { get; } = color;

    public Color? Outline { get; } = outline;

    public override string ToString() => $"the text \"{Text}\"";
}
