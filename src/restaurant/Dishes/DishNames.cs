namespace GlitterGrill.Restaurant;

/// <summary>The sprite names that the kitchens' rules test, and how a dish is matched with an order.</summary>
public static class DishNames
{
    // On a grill slot.
    public const string CookedPatty = "meat-cooked";
    public const string CookedSausage = "susage-cooked";
    public const string CookedChicken = "Fill-Chicken-Piece";
    public const string CookedFish = "fh";
    public const string CookedSteak = "st";
    public const string BakedCheesePizza = "pizza-baked";
    public const string BakedSalamiPizza = "salami-baked";

    // On a plate. A name that toppings build on contains none of its kitchen's topping letters.
    public const string BurgerBun = "burger icon";
    public const string Burger = "burger";
    public const string HotdogBun = "ht";
    public const string Hotdog = "ht-meat";
    public const string RedHotdog = "ht-red";
    public const string YellowHotdog = "ht-yellow";
    public const string Fish = "fish";
    public const string Steak = "steak";
    public const string CheesePizza = "pizza";
    public const string SalamiPizza = "salami";
    public const string Donut = "bm";

    public const string Fries = "fries";
    public const string Juice = "juice";
    public const string FullGlass = "fill-glass";
    public const string EmptyGlass = "empty-glass";
    public const string Served = "order_complete";

    /// <summary>Names are compared as sets of letters, so that toppings may go on in any order.</summary>
    public static bool Satisfies(string dish, string order) => dish.Length == order.Length && dish.All(order.Contains);

    /// <summary>Every way to tap one or more of some topping letters, each at most once.</summary>
    public static IEnumerable<string> Arrangements(string letters) =>
        letters.SelectMany((first, i) => Arrangements(letters.Remove(i, 1)).Prepend("").Select(rest => first + rest));
}
