using GlitterGrill.Restaurant;

namespace GlitterGrill.Tour;

/// <summary>What a cook knows about a dish that starts on the grill.</summary>
/// <param name="Dish">Its name on a plate before any topping.</param>
/// <param name="Toppings">The button of each topping letter.</param>
public sealed record Recipe(string Dish, string GrillButton, string Raw, string Cooked, Dictionary<char, string> Toppings)
{
    private static readonly Dictionary<char, string> Garnishes =
        new() { ['c'] = "ChilliBtn", ['g'] = "SpinigBtn", ['o'] = "OnionBtn" };

    public static readonly Recipe Burger = new(DishNames.Burger, "MeatBallBtn", "raw patty", DishNames.CookedPatty,
        new() { ['t'] = "TomatoBtn", ['p'] = "SpinigBtn", ['o'] = "OnionBtn", ['c'] = "CheesBtn" })
    { Bun = (DishNames.BurgerBun, "BunBtn") };

    private static readonly Recipe Hotdog = new(DishNames.Hotdog, "SusageBtn", "raw sausage", DishNames.CookedSausage,
        new() { ['r'] = "RedKatchapp", ['y'] = "YellowKatchapp" })
    { Bun = (DishNames.HotdogBun, "HotdogBunBtn") };

    private static readonly Recipe[] All =
    [
        Burger,
        Hotdog,
        new(DishNames.CookedChicken, "ChickenBtn", "raw chicken", DishNames.CookedChicken, []),
        new(DishNames.Fish, "FishBtn", "raw fish", DishNames.CookedFish, Garnishes),
        new(DishNames.Steak, "SteakBtn", "raw steak", DishNames.CookedSteak, Garnishes),
        new(DishNames.CheesePizza, "FishBtn", "raw pizza-round", DishNames.BakedCheesePizza, Garnishes),
        new(DishNames.SalamiPizza, "SteakBtn", "raw pizza-square", DishNames.BakedSalamiPizza, Garnishes),
        new(DishNames.Donut, "DonutBtn", "raw donut", "fried donut",
            new() { ['k'] = "ChocolateBtn", ['p'] = "PinkBtn", ['t'] = "TopingBtn", ['c'] = "CoconutBtn" }),
    ];

    /// <summary>What must lie on the plate first, and its button.</summary>
    public (string Name, string Button)? Bun { get; init; }

    /// <summary>The recipe of a dish and its topping letters; none for a bun, fries or a drink.</summary>
    public static (Recipe Recipe, string Toppings)? Of(string dish) => dish switch
    {
        DishNames.RedHotdog => (Hotdog, "r"),
        DishNames.YellowHotdog => (Hotdog, "y"),
        DishNames.BurgerBun => null,
        _ => Array.Find(All, recipe => dish.StartsWith(recipe.Dish)) is { } found ? (found, dish[found.Dish.Length..]) : null,
    };

    /// <summary>Whether a dish is what was ordered, or becomes it with more toppings.</summary>
    public static bool LeadsTo(string dish, string order) =>
        Of(dish) is { } have && Of(order) is { } want && have.Recipe == want.Recipe && have.Toppings.All(want.Toppings.Contains);
}
