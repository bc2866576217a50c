namespace GlitterGrill.Restaurant;

/// <summary>
/// Sits on the menu board, and puts its awning, shop picture and level biscuits on it only once it has come to rest: their
/// stripes and outlines, swept past the eye by the swing, would flash.
/// </summary>
internal sealed class RestingFace(Node picture, params Node[] levelPanels) : Behaviour
{
    protected override void OnFrame() => Show(SelectionManager.IsAtRest(Node));

    private void Show(bool shown)
    {
        picture.Shown = shown;
        foreach (var levels in levelPanels)
        {
            levels.Shown = shown;
            levels.Child(0).Scaled(shown ? 1 : 0);
        }
    }
}
