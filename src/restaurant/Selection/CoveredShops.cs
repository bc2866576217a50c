namespace GlitterGrill.Restaurant;

/// <summary>Sits on the menu board, and saves drawing the shops that it hides while it is at rest.</summary>
internal sealed class CoveredShops(params Node[] plots) : Behaviour
{
    private readonly Node[] parts = [.. plots.SelectMany(plot => plot.Tree()).Where(part => part.TryGet<SpriteView>() is not null)];

    protected override void OnFrame() => Show(!SelectionManager.IsAtRest(Node));

    protected override void OnDisable() => Show(true);

    private void Show(bool shown)
    {
        foreach (var part in parts)
        {
            part.Shown = shown;
        }
    }
}
