namespace GlitterGrill.Workshop;

/// <summary>The cart and the rabbit who pushes it.</summary>
internal static class ShoppingCart
{
    /// <summary>Between the basket's far side and its bars.</summary>
    public const int LoadOrder = 12;

    public static Node AddCart(this Node node, float x, float y)
    {
        var cart = node.Add("Cart", WorkshopArt.Folder["market/cart-back"], x, y).Ordered(LoadOrder - 2);
        cart.Add("Rabbit", WorkshopArt.Folder["market/bunny"], -2.2f, -0.88f);
        cart.Add("Cart_Bars", WorkshopArt.Folder["market/cart-front"]).Ordered(LoadOrder + 2);
        return cart;
    }
}
