/*
 * Builds the bakery on top of a KitchenLayout, whose constructor has already set up the counters,
 * the bin and the board. Build adds the equipment and the supplies, each supply sending its
 * message to the DonutManager, and SetMenu then fills the board's sprite tables. AddLocks has to
 * stay last, because it reads the pieces that the cooker and the plates register as they are
 * added.
 */
namespace GlitterGrill.Restaurant;

/// <summary>The bakery: glazed and decorated donuts, with orange juice.</summary>
public static class DonutKitchenLayout
{
    private const string Glazes = "kp";

    public static void Build(Scene scene)
    {
        var kitchen = new KitchenLayout(scene, "bakery", Accent.Violet);
        var donuts = scene.AddScript(new DonutManager { Donut = Menu.Grilled("donut", "fried donut", size: 0.95f) });
        var juice = FoodArt.Piece("juice").Named(DishNames.Juice);

        // Two columns make four slots, at x 3.73 plus or minus 0.575.
        kitchen.AddCooker("vat", FoodArt.Cooked("donut"), columns: 2, spacing: 1.15f);
        kitchen.AddPlates();
        kitchen.AddJuicer(juice);
        kitchen.AddHome(kitchen.Coins, nameof(CoinManager.Home));

        var bowl = StationArt.Station("glaze");
        var dough = StationArt.Stock(FoodArt.Raw("donut"), Accent.Teal).Scaled(1.18f);
        kitchen.AddSupply(donuts, nameof(donuts.ChocolateBtn), bowl.Dyed(FoodArt.Chocolate), -2.1f);
        kitchen.AddSupply(donuts, nameof(donuts.PinkBtn), bowl.Dyed(FoodArt.Icing), -0.88f);
        kitchen.AddSupply(donuts, nameof(donuts.TopingBtn), StationArt.Station("sprinkles"), 0.3f);
        kitchen.AddSupply(donuts, nameof(donuts.CoconutBtn), StationArt.Station("flakes"), 1.5f);
        kitchen.AddSupply(donuts, nameof(donuts.DonutBtn), dough, KitchenLayout.CookerX);

        SetMenu(kitchen.Board, juice);
        kitchen.AddLocks();
    }

    private static void SetMenu(PlaceHolderManager board, Sprite juice)
    {
        // The glaze letter leads: "k" bare, then "k" before each arrangement of t and c, then the
        // same for "p".
        var glazed = Glazes.SelectMany(glaze => DishNames.Arrangements("tc").Prepend("").Select(decorations => glaze + decorations));
        board.HalfCookedChicken = Menu.Topped(FoodArt.Donut(""), DishNames.Donut);
        board.Burger = [.. glazed.Select(toppings => Menu.Topped(FoodArt.Donut(toppings), DishNames.Donut + toppings))];

        // Orders names its sprites as the dishes above are named, dish name plus letters, so an
        // order and a plated donut with the same letters share a name.
        board.OrderPLaceThree = [.. Menu.Orders(DishNames.Donut, FoodArt.Donut, "kt", "kc", "pt", "pc", "ptc")];
        board.OrderPLaceTwo = [.. Menu.Orders(DishNames.Donut, FoodArt.Donut, "", "k", "p")];
        board.OrderPLaceOne = [Menu.Order(juice, DishNames.Juice)];
    }
}
