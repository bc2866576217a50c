namespace GlitterGrill.Christmas;

/// <summary>
/// Draws the far side of the garment that its parent shows, such as long hair or a train. It has a node of its own because
/// it is sorted behind her, while the garment is sorted in front.
/// </summary>
public sealed class BackPiece(IReadOnlyList<Garment> garments) : Component, IVisual
{
    private readonly Dictionary<Drawing, Sprite> backs = garments
        .Where(garment => garment.Back is not null)
        .ToDictionary(garment => garment.Front.Drawing, garment => garment.Back!);

    public override IEnumerable<Sprite> Sprites => backs.Values;

    public void Draw(DrawList list, in Placement at)
    {
        if (Node.Parent is { Shown: true, Sprite: { } front } && backs.TryGetValue(front.Drawing, out var back))
        {
            list.Quad(back.Drawing, at.ToView, Color.White);
        }
    }
}
