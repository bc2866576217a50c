namespace GlitterGrill.Restaurant;

/// <summary>Shows its sprite during bin mode; one that marks a dish, only while that dish is there.</summary>
public sealed class BinModeSign(PlaceHolderManager board, Node? dish = null) : Behaviour
{
    protected override void OnFrame() =>
        Node.Shown = board.binFlag && dish is null or { IsPresent: true, DishName: not DishNames.EmptyGlass };
}
