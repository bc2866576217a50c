namespace GlitterGrill.Restaurant;

/// <summary>
/// Sits on the menu board, and puts its awning, shop picture and level biscuits on it only once it has come to rest: their
/// stripes and outlines, swept past the eye by the swing, would flash. They fade in over a quarter of a second rather than
/// appear at once, and go at once when the board swings again.
/// </summary>
internal sealed class RestingFace(Node picture, params Node[] levelPanels) : Behaviour
{
    public const float ArrivalSeconds = 0.25f;

    private float rested;
    private float shown = -1;

    // While the face fades in: its pictures, each faded from the alpha that it has in full, which dims a locked biscuit.
    private PictureFade? fading;

    protected override void OnFrame()
    {
        rested = SelectionManager.IsAtRest(Node) ? rested + Time.Delta : 0;
        var share = Math.Min(1, rested / ArrivalSeconds);
        if (share == shown)
        {
            return;
        }

        if (share > 0 && fading is null && shown <= 0)
        {
            fading = new PictureFade(Face());
        }
        fading?.Show(share > 0 ? share : 1);
        foreach (var label in Face().Select(node => node.TryGet<Label>()).OfType<Label>())
        {
            label.Tint = Color.White.Faded(share);
        }

        picture.Shown = share > 0;
        foreach (var levels in levelPanels)
        {
            levels.Shown = share > 0;
            levels.Child(0).Scaled(share > 0 ? 1 : 0);
        }
        (shown, fading) = (share, share is > 0 and < 1 ? fading : null);
    }

    private IEnumerable<Node> Face() => [picture, .. levelPanels.SelectMany(levels => levels.Tree())];
}
