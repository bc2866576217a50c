namespace GlitterGrill.Restaurant;

/// <summary>
/// The food, at the size at which it lies on a plate. A dish stands on its pivot and is stacked from its layers, in
/// one order whichever way its toppings were tapped.
/// </summary>
public static class FoodArt
{
    public static readonly Color Ketchup = Color.Hex(0xff2d3d);
    public static readonly Color Mustard = Color.Hex(0xffe02e);
    public static readonly Color Chocolate = Color.Hex(0x6e3a22);
    public static readonly Color Icing = Color.Hex(0xff62a8);

    /// <summary>Bottom first: the topping letter that asks for a layer, and how far it lifts the next, in units.</summary>
    private static readonly (string File, char? Letter, float Rise)[] BurgerLayers =
    [
        ("bottom", null, 0.12f), ("patty", null, 0.13f), ("cheese", 'c', 0.065f), ("tomato", 't', 0.1f),
        ("onion", 'o', 0.1f), ("lettuce", 'p', 0.09f), ("top", null, 0),
    ];

    private static readonly Garnish[] AroundARoast =
    [
        new('g', "leaf", -0.08f, 0.45f, 0.72f, 150), new('g', "leaf", 0.18f, 0.46f, 0.72f, 30),
        new('o', "ring", 0.32f, 0.08f, 0.75f, 15), new('o', "ring", 0.15f, 0.04f, 0.75f, 0),
        new('c', "chilli", -0.22f, 0.04f, 0.9f, -5),
    ];

    private static readonly Garnish[] OnAPizza =
    [
        new('g', "leaf", 0.02f, 0.41f, 0.62f, 10), new('g', "leaf", -0.03f, 0.1f, 0.62f, 190),
        new('o', "ring", -0.22f, 0.34f, 0.62f, 10), new('o', "ring", 0.23f, 0.16f, 0.62f, 10),
        new('c', "chilli", 0.2f, 0.33f, 0.66f, -20), new('c', "chilli", -0.22f, 0.18f, 0.66f, -25),
    ];

    /// <summary>A drawing of the food folder, such as "tomato".</summary>
    public static Sprite Piece(string name) => RestaurantArt.Folder[$"food/{name}"];

    public static Sprite Raw(string name) => Piece(name).With("raw");

    public static Sprite Cooked(string name) => Piece(name).With("cooked");

    /// <param name="toppings">Any of t (tomato), p (greens), o (onion) and c (cheese).</param>
    public static Sprite Burger(string toppings)
    {
        var (layers, height) = (new List<Sprite>(), 0f);
        foreach (var (file, _, rise) in BurgerLayers.Where(layer => layer.Letter is not { } letter || toppings.Contains(letter)))
        {
            layers.Add(Piece($"burger/{file}").Shifted(0, height));
            height += rise;
        }
        return Sprite.Stack("burger", layers);
    }

    public static Sprite Hotdog(Color? sauce = null) =>
        sauce is { } color ? Piece("hotdog").With("sausage", "sauce").Dyed(color) : Piece("hotdog").With("sausage");

    /// <param name="meat">"fish" or "steak".</param>
    /// <param name="toppings">Any of c (chilli), g (greens) and o (onion).</param>
    public static Sprite Roast(string meat, string toppings) => Garnished(Cooked(meat).Shifted(0, 0.22f), AroundARoast, toppings);

    /// <param name="shape">"round" or "square".</param>
    /// <param name="toppings">Any of c (chilli), g (greens) and o (onion).</param>
    public static Sprite Pizza(string shape, string toppings) =>
        Garnished(Cooked($"pizza-{shape}").Shifted(0, 0.25f), OnAPizza, toppings);

    /// <param name="toppings">A glaze, k (chocolate) or p (pink), then any of t (sprinkles) and c (coconut).</param>
    public static Sprite Donut(string toppings)
    {
        var layers = toppings.Select(letter => letter switch { 't' => "sprinkles", 'c' => "coconut", _ => "glaze" });
        var donut = Cooked("donut").With([.. layers]);
        var glaze = toppings.Contains('k') ? Chocolate : Icing;
        return donut.Painted(("main", glaze), ("light", glaze.Mix(Color.Hex(0xffd9c4), 0.28f))).Shifted(0, 0.27f);
    }

    public static Sprite Fries(Color carton) => Piece("fries").With("fries").Dyed(carton);

    public static Sprite Glass(Color drink, Color straw) => Piece("glass").With("full").Dyed(drink).Painted(("straw", straw));

    private static Sprite Garnished(Sprite dish, Garnish[] garnishes, string toppings) => Sprite.Stack(dish.Name,
    [
        dish,
        .. garnishes.Where(garnish => toppings.Contains(garnish.Letter))
            .Select(garnish => Piece(garnish.Piece).Scaled(garnish.Size).Turned(garnish.Degrees).Shifted(garnish.X, garnish.Y)),
    ]);

    private sealed record Garnish(char Letter, string Piece, float X, float Y, float Size, float Degrees);
}
