namespace GlitterGrill.Factory;

/// <summary>The drawings of the four products. Each file holds all of one product's parts as layers.</summary>
internal static class ProductArt
{
    /// <summary>From light to deep, the six pans of the eyeshadow.</summary>
    private static readonly float[] Shades = [0.6f, 0.4f, 0.2f, 0, -0.18f, -0.36f];

    public static Sprite Part(Product product, string layer) => FactoryArt.Folder[$"products/{product.Name.ToLower()}"].With(layer);

    /// <summary>The colour in a product, drawn around the point from which it grows.</summary>
    public static Sprite Filling(Product product, Dye dye, int layer)
    {
        var shade = product.Layers.Count > 1 ? Shades[layer] : 0;
        return FactoryArt.Folder[$"products/{product.Name.ToLower()}-colour"]
            .Dyed(dye.Color.Mix(shade > 0 ? Color.White : Color.Plum, Math.Abs(shade)));
    }

    /// <summary>Where on the product that point lies.</summary>
    public static Vector2 Seat(Product product, int layer) =>
        product == Product.Lipstick ? new(0, 0.04f)
        : product == Product.Polish ? new(0, -0.7f)
        : product == Product.Blushon ? new(0, 0.04f)
        : new((layer % 3 - 1) * 0.66f, 0.2f - layer / 3 * 0.33f);

    /// <summary>Open and filled, as one picture.</summary>
    public static Sprite Finished(Product product, Dye dye)
    {
        var fillings = product.Layers.Select((_, i) => Filling(product, dye, i).Shifted(Seat(product, i).X, Seat(product, i).Y));
        return product.CapSpot is { } aside
            ? Sprite.Stack(product.Name, [Part(product, "body"), .. fillings, Cap(product).Shifted(aside.X, aside.Y)])
            : Sprite.Stack(product.Name, [Part(product, "lid"), Part(product, "body"), .. fillings]);
    }

    public static Sprite Cap(Product product) => FactoryArt.Folder[$"products/{product.Name.ToLower()}-cap"];
}
