namespace GlitterGrill.Workshop;

/// <summary>The cart and the rabbit who pushes it.</summary>
internal static class ShoppingCart
{
    /// <summary>Between the basket's far side and its bars: tall things at this order, flat things one in front.</summary>
    public const int LoadOrder = 12;

    /// <summary>The scale of a thing that lies in it.</summary>
    public const float LoadScale = 0.7f;

    private const float FirstSlot = -2.87f, LastSlot = -1.49f;

    /// <summary>
    /// One of as many evenly spread places across the basket as there are things to buy, not yet taken, chosen at random.
    /// Neighbours then overlap alike, and none is hidden behind another.
    /// </summary>
    public static float FreeSlot(Random random, List<float> taken, int count)
    {
        var free = Enumerable.Range(0, count)
            .Select(i => count == 1 ? (FirstSlot + LastSlot) / 2 : FirstSlot + (LastSlot - FirstSlot) * i / (count - 1))
            .Where(x => !taken.Contains(x))
            .ToArray();
        return free[random.Next(free.Length)];
    }

    /// <summary>A bowl or a plate is packed in front of the bottles, whose tops then show above it.</summary>
    public static int LoadOrderOf(Node item) =>
        item.Sprite?.Bounds.Transformed(item.ToView) is { } seen && seen.Width > seen.Height ? LoadOrder + 1 : LoadOrder;

    public static Node AddCart(this Node node, float x, float y)
    {
        var cart = node.Add("Cart", WorkshopArt.Folder["market/cart-back"], x, y).Ordered(LoadOrder - 2);
        cart.Add("Rabbit", WorkshopArt.Folder["market/bunny"], -2.2f, -0.88f);
        cart.Add("Cart_Bars", WorkshopArt.Folder["market/cart-front"]).Ordered(LoadOrder + 2);
        return cart;
    }
}
