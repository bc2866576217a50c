namespace GlitterGrill.Platform;

/// <summary>Rounded bold text, centred on its node, wrapped and shrunk to fit a box.</summary>
public sealed class Label(string text, float width, float height) : Component, IVisual
{
    private Caption? caption;

    public string Text { get; set; } = text;

    /// <summary>The size of the letters in units, where the box has room for it.</summary>
    public float Size { get; init; } = height * 0.8f;

    public Color Color { get; init; } = Color.Plum;

    public Color? Outline { get; init; }

    /// <summary>Multiplies the letters' colours, as a sprite's colour does, without setting them anew.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>The text as a picture, made anew when the text changes.</summary>
    public Caption Caption => caption?.Text == Text ? caption : caption = new(Text, Rect.Sized(width, height), Size, Color, Outline);

    public void Draw(DrawList list, in Placement at)
    {
        if (Text.Length != 0)
        {
            list.Quad(Caption, at.ToView, Tint);
        }
    }
}
