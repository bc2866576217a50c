namespace GlitterGrill.Workshop;

/// <summary>The workshop's ingredients and products, each as one whole sprite under a name of its own.</summary>
public static class WorkshopArt
{
    public static readonly ArtFolder Folder = new(typeof(WorkshopArt).Assembly);

    public static Sprite Glycerine => Stoppered("glycerine");

    public static Sprite Oil => Stoppered("oil");

    public static Sprite CoconutOil => Stoppered("coconut-oil");

    public static Sprite Butter => Filled("butter");

    public static Sprite Wax => Filled("wax");

    public static Sprite WaterJug => Filled("water-jug");

    public static Sprite Charcoal => Stoppered("charcoal");

    public static Sprite WaterBottle => Stoppered("water-bottle");

    public static Sprite Base => Stoppered("base");

    public static Sprite Cucumber => Stoppered("cucumber");

    public static Sprite Glitter => Stoppered("glitter");

    public static Sprite SteelBeads => Stoppered("steel");

    public static Sprite Powder => Stoppered("powder");

    public static Sprite Vitamins => Sprite.Stack("vitamins", [Plate, .. Slices.Select(OnPlate)]);

    public static Sprite Mascara => Folder["products/mascara"].Named("mascara");

    /// <summary>
    /// The plate that the vitamins lie on: small, so that the slices fill it and the whole still reads as fruit when it is
    /// shrunk to fit a shelf.
    /// </summary>
    internal static Sprite Plate => Folder["ingredients/plate"].Scaled(0.62f);

    /// <summary>The three vitamins: orange, lemon and lime.</summary>
    internal static readonly Dye[] Citrus = [Dye.Orange, Dye.Yellow, Dye.Green];

    /// <summary>The vitamins as they wait on the plate, back ones first: two slices stand at the back, one lies in front.</summary>
    internal static (Sprite Sprite, Vector2 Place)[] Slices =>
    [
        (Wheel(Citrus[0]).Turned(10), new(-0.2f, 0.26f)),
        (Wheel(Citrus[1]).Turned(-10), new(0.21f, 0.28f)),
        (Slice(Citrus[2]).Turned(4), new(0, -0.06f)),
    ];

    /// <summary>A slice lying flat.</summary>
    internal static Sprite Slice(Dye dye) => Folder["ingredients/citrus"].Dyed(dye.Color).Scaled(1.1f);

    /// <summary>A slice standing on its rind, face on: the shape that reads as fruit at any size.</summary>
    internal static Sprite Wheel(Dye dye) => Folder["ingredients/citrus-wheel"].Dyed(dye.Color).Scaled(1.2f);

    /// <summary>The colour for lipstick, nail polish and blush.</summary>
    public static Sprite DyeBottle(Dye dye) => Stoppered("dye").Dyed(dye.Color).Named($"{dye.Name} dye");

    /// <summary>The colour for eyeshade.</summary>
    public static Sprite GlitterBottle(Dye dye) => Stoppered("glitter-dye").Dyed(dye.Color).Named($"{dye.Name} glitter");

    public static Sprite Lipstick(Dye dye) => Sprite.Stack("lipstick",
        Product("lipstick-case").With("back"),
        Product("lipstick-bullet").Dyed(dye.Color).Shifted(0, 0.72f),
        Product("lipstick-case").With("front"));

    public static Sprite NailPolish(Dye dye) => Sprite.Stack("nail polish",
        Product("polish-bottle").With("back"),
        Product("polish").Dyed(dye.Color).Shifted(0, -0.64f),
        Product("polish-bottle").With("front"),
        Product("polish-cap").Shifted(0, 0.91f));

    public static Sprite Blush(Dye dye) => Sprite.Stack("blush",
        Product("blush-mirror").Shifted(0, 0.76f),
        Product("blush-case"),
        Mixture(dye.Color, "smooth").Scaled(0.72f, 1.12f).Shifted(0, 0.22f),
        Product("blush-emboss").Shifted(0, 0.22f));

    public static Sprite Eyeshade(Dye dye) => Sprite.Stack("eyeshade",
        Product("eyeshade-mirror").Shifted(0, 0.76f),
        Product("eyeshade-case").With("back"),
        Mixture(dye.Color, "glitter").Scaled(0.97f, 1.4f).Shifted(0, 0.21f),
        Product("eyeshade-case").With("front"));

    internal static Sprite Product(string part) => Folder[$"products/{part}"];

    internal static Sprite Mixture(Color color, params string[] looks) => Folder["making/mixture"].With(looks).Dyed(color);

    private static Sprite Filled(string name) => Folder[$"ingredients/{name}"].With("glass", "contents", "front").Named(name);

    private static Sprite Stoppered(string name) => Filled(name).With("stopper");

    /// <summary>A slice on the plate, with its shadow.</summary>
    internal static Sprite Lying(Sprite slice) => slice.With("shadow");

    private static Sprite OnPlate((Sprite Sprite, Vector2 Place) slice) => Lying(slice.Sprite).Shifted(slice.Place.X, slice.Place.Y);
}
