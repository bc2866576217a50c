namespace GlitterGrill.Restaurant;

/// <summary>The seaside street of eateries, and the menu board of levels.</summary>
internal static class SelectionArt
{
    /// <summary>Of a shop's sign above its doorstep, in units.</summary>
    public const float SignHeight = 3.02f;

    private static readonly Dictionary<Eatery, Look> Looks = new()
    {
        [Eatery.Burger] = new("burger-bar", Color.Hex(0xf5484f), FoodArt.Burger("ctp").Fitted(1.08f, 1.02f), Guest: 2),
        [Eatery.Fish] = new("fish-shack", Color.Hex(0x3f9bee), FoodArt.Raw("fish").Fitted(1.56f, 1.2f), Guest: 1),
        [Eatery.Pizza] = new("pizzeria", Color.Hex(0x45b85a), FoodArt.Pizza("round", "cgo").Fitted(1.3f, 1.2f), Guest: 3),
        [Eatery.Donut] = new("donut-shop", Color.Hex(0xa57df0), FoodArt.Donut("pt").Fitted(1.22f, 1.2f), Guest: 0),
    };

    /// <summary>One for each row of levels, pale enough for a plum number.</summary>
    private static readonly Color[] Icings = [Color.Hex(0x96e688), Color.Hex(0x88ccff), Color.Hex(0xc4aeff), Color.Hex(0xff9cbd)];

    public static Sprite Promenade => Drawn("promenade");

    public static Sprite Board => Drawn("board");

    public static Sprite PlainBiscuit => Drawn("biscuit");

    public static Sprite Tyre => Drawn("tyre");

    /// <summary>The pictures of levels 1 to 20, each named after its number.</summary>
    public static Sprite[] Biscuits() =>
        [.. Enumerable.Range(0, Eatery.LevelCount).Select(i => PlainBiscuit.Dyed(Icings[i / LevelBoard.Columns]).Named($"{i + 1}"))];

    /// <summary>A shop on its doorstep, with nobody at the hatch and nothing on its sign.</summary>
    public static Sprite EmptyShop(Eatery eatery) =>
        Sprite.Stack(eatery.Name, Drawn(Looks[eatery].Building), InColorOf(eatery, "sign").Shifted(0, SignHeight));

    /// <summary>The shop with a guest at its hatch.</summary>
    public static Sprite Shop(Eatery eatery) =>
        Sprite.Stack(eatery.Name, EmptyShop(eatery), GladGuest(Looks[eatery].Guest).Scaled(0.56f).Shifted(-0.304f, 0.6f));

    /// <summary>What the shop's sign shows, centred on its pivot.</summary>
    public static Sprite Dish(Eatery eatery) => Looks[eatery].Dish;

    public static Sprite Picture(Eatery eatery) => Sprite.Stack(eatery.Name, Shop(eatery), Dish(eatery).Shifted(0, SignHeight));

    public static Sprite Mat(Eatery eatery) => InColorOf(eatery, "mat");

    /// <summary>Hangs over the top of the board.</summary>
    public static Sprite Awning(Eatery eatery) => InColorOf(eatery, "awning");

    public static Sprite Bus(Eatery eatery) => InColorOf(eatery, "bus");

    public static Sprite GladGuest(int customer) =>
        Sprite.Stack("guest", CustomerArt.Body(customer), CustomerArt.Faces(customer)[0], CustomerArt.Front(customer));

    private static Sprite Drawn(string name) => RestaurantArt.Folder[$"selection/{name}"];

    private static Sprite InColorOf(Eatery eatery, string name) => Drawn(name).Dyed(Looks[eatery].Color);

    private sealed record Look(string Building, Color Color, Sprite Dish, int Guest);
}
