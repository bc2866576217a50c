namespace GlitterGrill.Workshop;

/// <summary>The cart and the rabbit who pushes it.</summary>
internal static class ShoppingCart
{
    /// <summary>Between the basket's far side and its bars.</summary>
    public const int LoadOrder = 12;

    /// <summary>The scale of a thing that lies in it.</summary>
    public const float LoadScale = 0.7f;

    private const int Draws = 16;

    /// <summary>A random x in the basket: of several draws, the one farthest from what already lies there.</summary>
    public static float FreeSlot(Random random, List<float> taken) => Enumerable.Range(0, Draws)
        .Select(_ => random.Between(-2.87f, -1.49f))
        .MaxBy(x => taken.Select(other => Math.Abs(other - x)).DefaultIfEmpty().Min());

    public static Node AddCart(this Node node, float x, float y)
    {
        var cart = node.Add("Cart", WorkshopArt.Folder["market/cart-back"], x, y).Ordered(LoadOrder - 2);
        cart.Add("Rabbit", WorkshopArt.Folder["market/bunny"], -2.2f, -0.88f);
        cart.Add("Cart_Bars", WorkshopArt.Folder["market/cart-front"]).Ordered(LoadOrder + 1);
        return cart;
    }
}
