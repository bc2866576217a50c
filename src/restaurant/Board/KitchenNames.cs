namespace GlitterGrill.Restaurant;

/// <summary>The names by which the restaurant's scenes are loaded; besides these, <see cref="SceneNames.KitchenSelection"/>.</summary>
public static class KitchenNames
{
    public const string Burger = "Burger";
    public const string Fish = "FishKitchen";
    public const string Pizza = "PizzaKitchen";
    public const string Donut = "DonutKitchen";

    /// <summary>The bus ride to the kitchen that was chosen.</summary>
    public const string Loading = "BurgerLoading";

    /// <summary>The burger kitchen's plain grid of levels, on no road.</summary>
    public const string LevelGrid = "BurgerLevelGrid";
}
