namespace GlitterGrill.Platform;

/// <summary>A rectangle of plain colour, such as the veil behind a panel.</summary>
public sealed class MeshView(Rect area, Color color) : Component, IVisual
{
    public Color Color { get; set; } = color;

    public override IEnumerable<Sprite> Sprites => [PlainShapes.Solid];

    public void Draw(DrawList list, in Placement at)
    {
        list.Use(PlainShapes.Solid.Drawing, 1);
        list.Quad(area, at.ToView, Color);
    }
}
