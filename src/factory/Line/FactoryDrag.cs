namespace GlitterGrill.Factory;

/// <summary>A thing to be dragged, and how the arrow above it bobs.</summary>
public sealed record Piece(string Name, string BobId, float BobHeight)
{
    public HintIndicator Hint { get; } = new(Name + "_Ind", BobId, BobHeight);

    public string Indicator => Hint.Name;

    /// <summary>Hides the arrow at its rest, keeping its bob for the next time it shows.</summary>
    public void HideIndicator(Scene scene)
    {
        Hint.Pause(scene);
        Hint.Rewind(scene);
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
        {
            return;
        }

        if (target.Contains(Node.WorldPosition))
        {
            Retire();
            Delivered(piece);
            return;
        }
        Missed();
        SnapBack();
        piece.Hint.Resume(Scene);
    }
}
