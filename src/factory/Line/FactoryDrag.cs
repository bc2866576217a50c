namespace GlitterGrill.Factory;

/// <summary>A thing to be dragged, and how the arrow above it bobs.</summary>
public sealed record Piece(string Name, string BobId, float BobHeight)
{
    public string Indicator => Name + "_Ind";

    public void HideIndicator(Scene scene)
    {
        scene.Engine.Tweens.Pause(BobId);
        var indicator = scene.Find(Indicator);
        (indicator.Shown, indicator.Position) = (false, Vector2.Zero);
    }
}

/// <summary>Carries a thing into a machine. Let go anywhere else, it snaps back.</summary>
/// <param name="target">Where in the world the thing's pivot must be.</param>
public abstract class FactoryDrag(Rect target, IEnumerable<Piece> pieces) : DragPiece
{
    private Piece? Piece => pieces.FirstOrDefault(piece => piece.Name == Node.Name);

    protected abstract void Delivered(Piece piece);

    protected virtual void Missed() { }

    protected override void PickedUp() => Piece?.HideIndicator(Scene);

    protected sealed override void Dropped()
    {
        if (Piece is not { } piece)
            return;
        if (target.Contains(Node.WorldPosition))
        {
            Retire();
            Delivered(piece);
            return;
        }
        Missed();
        SnapBack();
        Tweens.Play(piece.BobId);
        Find(piece.Indicator).Shown = true;
    }
}
