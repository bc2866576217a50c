namespace GlitterGrill.Restaurant;

/// <summary>The kitchens' scene names.</summary>
public static class KitchenNames
{
    public const string Burger = "Burger";
    public const string Fish = "FishKitchen";
    public const string Pizza = "PizzaKitchen";
    public const string Donut = "DonutKitchen";
}
