namespace GlitterGrill.Factory;

/// <summary>The drawings of the four products. Each file holds all of one product's parts as layers.</summary>
internal static class ProductArt
{
    /// <summary>From light to deep, the six pans of the eyeshadow.</summary>
    private static readonly float[] Shades = [0.6f, 0.4f, 0.2f, 0, -0.5f, -1];

    public static Sprite Part(Product product, string layer) => FactoryArt.Folder[$"products/{product.Name.ToLower()}"].With(layer);

    /// <summary>The colour in a product, drawn around the point from which it grows.</summary>
    public static Sprite Filling(Product product, Pigment pigment, int layer)
    {
        var shade = product.Layers.Count > 1 ? Shades[layer] : 0;
        var color = pigment.Color.Mix(shade > 0 ? Color.White : FactoryArt.Deep(pigment.Color), Math.Abs(shade));
        return FactoryArt.Folder[$"products/{product.Name.ToLower()}-colour"].Glossy(color);
    }

    /// <summary>Where on the product that point lies.</summary>
    public static Vector2 Seat(Product product, int layer) =>
        product == Product.Lipstick ? new(0, 0.04f)
        : product == Product.Polish ? new(0, -0.7f)
        : product == Product.Blushon ? new(0, 0.04f)
        : new((layer % 3 - 1) * 0.66f, 0.2f - layer / 3 * 0.33f);

    public static Sprite Cap(Product product) => FactoryArt.Folder[$"products/{product.Name.ToLower()}-cap"];

    /// <summary>How high a closed product's cap sits.</summary>
    public static float CapHeight(Product product) => product == Product.Lipstick ? 0.55f : 0.08f;

    /// <summary>Filled and looking its best, as one picture that stands on its pivot.</summary>
    public static Sprite Portrait(Product product, Pigment pigment)
    {
        var fillings = product.Layers.Select((_, i) => Filling(product, pigment, i).Shifted(Seat(product, i).X, Seat(product, i).Y));
        Sprite[] behind = product.CapSpot is null ? [Part(product, "lid")] : [];
        Sprite[] before = product == Product.Polish ? [Cap(product).Shifted(0, CapHeight(product))] : [];
        var portrait = Sprite.Stack(product.Name, [.. behind, Part(product, "body"), .. fillings, .. before]);
        return portrait.Shifted(0, -portrait.Bounds.Bottom);
    }
}
