namespace GlitterGrill.Restaurant;

/// <summary>Turns pictures of food into the named sprites of a kitchen's tables.</summary>
internal static class Menu
{
    /// <summary>For a dish that rests at the topped scale: shrunk, so that it is seen as it was drawn.</summary>
    public static Sprite Topped(Sprite picture, string name) => picture.Scaled(1 / FoodMotions.Topped).Named(name);

    /// <summary>A dish under the name of every sequence of its toppings; each set of them is stacked once.</summary>
    public static IEnumerable<Sprite> AllToppings(string dish, string letters, Func<string, Sprite> picture) =>
        from toppings in DishNames.Arrangements(letters)
        group toppings by string.Concat(toppings.Order()) into alike
        let sprite = Topped(picture(alike.Key), dish)
        from toppings in alike
        select sprite.Named(dish + toppings);

    /// <summary>As large as an order bubble has room for.</summary>
    public static Sprite Order(Sprite picture, string name) => picture.Fitted(0.93f, 0.71f).Named(name);

    public static IEnumerable<Sprite> Orders(string dish, Func<string, Sprite> picture, params string[] toppings) =>
        toppings.Select(letters => Order(picture(letters), dish + letters));

    /// <summary>Raw and cooked, as they lie on a grill slot.</summary>
    public static Sprite[] Grilled(string food, string cookedName, float size = 1) =>
        [FoodArt.Raw(food).Scaled(size).Named($"raw {food}"), FoodArt.Cooked(food).Scaled(size).Named(cookedName)];
}
