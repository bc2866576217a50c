namespace GlitterGrill.Restaurant;

/// <summary>The equipment's drawings, and the containers with their food in them.</summary>
internal static class StationArt
{
    /// <summary>Where small pieces lie in a tub, back row first: x, y and degrees.</summary>
    private static readonly (float X, float Y, float Degrees)[] Heap = [(-0.14f, 0.52f, 25), (0.14f, 0.54f, -15), (0, 0.38f, 5)];

    public static Sprite Station(string name) => RestaurantArt.Folder[$"stations/{name}"];

    public static Sprite Counter(string name) => RestaurantArt.Folder[$"counter/{name}"];

    public static Sprite Tub(string piece, Color color, float size = 0.95f) => Filled(
        Station("tub").Dyed(color),
        Heap.Select(spot => FoodArt.Piece(piece).Scaled(size).Turned(spot.Degrees).Shifted(spot.X, spot.Y)));

    /// <summary>A tub with two large things in it, one on the other.</summary>
    public static Sprite Stock(Sprite food, Color color) => Filled(Station("tub").Dyed(color), Pair(food));

    public static Sprite Basket(Sprite bread) => Filled(Station("basket"), Pair(bread));

    private static Sprite[] Pair(Sprite food)
    {
        var fitted = food.Fitted(0.76f, 0.56f);
        return [fitted.Shifted(0, 0.38f), fitted.Turned(8).Shifted(0, 0.52f)];
    }

    private static Sprite Filled(Sprite vessel, IEnumerable<Sprite> contents) =>
        Sprite.Stack(vessel.Name, [vessel.With("back"), .. contents, vessel.With("front")]);
}
