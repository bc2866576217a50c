/*
 * Sets up two kitchens through one routine. BuildFish and BuildPizza each describe two main dishes
 * as Main records, put their plain versions on the board, and pass them with a manager and colours
 * to Furnish. Furnish adds the equipment, ties the supply buttons to the manager's methods by
 * name, and fills the board's dish and order lists. Both managers are BistroManagers, so members
 * named after fish and steak serve the first and second main in either kitchen.
 */
namespace GlitterGrill.Restaurant;

/// <summary>The fish and pizza kitchens, which differ in their look and in the two things that they cook.</summary>
public static class BistroLayout
{
    /// <summary>
    /// The letters match the garnish tables in FoodArt: c adds chilli, g leaves and o rings. A dish
    /// name must contain none of them: with a dish named "cod", "codc" would pass for "codg", as
    /// Satisfies only asks that the lengths agree and that each letter of the dish occurs in the
    /// order.
    /// </summary>
    private const string Toppings = "cgo";

    /// <summary>Shrinks a main dish to fit its grill slot.</summary>
    private const float GrilledSize = 0.8f;

    public static void BuildFish(Scene scene)
    {
        var sea = Color.Hex(0x3fa4f0);
        var kitchen = new KitchenLayout(scene, "harbour", sea);
        // The drawing picks the art, while the two names tell the stages apart: "fh" on the grill,
        // "fish" on a plate.
        Main fish = new("fish", DishNames.CookedFish, DishNames.Fish, top => FoodArt.Roast("fish", top));
        Main steak = new("steak", DishNames.CookedSteak, DishNames.Steak, top => FoodArt.Roast("steak", top));
        (kitchen.Board.HalfCookedFish, kitchen.Board.HalfCookedSteak) = (fish.Plain, steak.Plain);

        // A purchase rests these too. The glasses that are seen refill by themselves, so they show nothing.
        foreach (var number in new[] { 2, 3 })
        {
            kitchen.Stage.Add($"Drink{number}", null).Hidden().Add($"drink{number}");
        }

        Furnish(kitchen, scene.AddScript(new FishManager()), "stove", sea, drink: Color.Hex(0x7fe03a), fish, steak);
    }

    public static void BuildPizza(Scene scene)
    {
        var basil = Color.Hex(0x3fb863);
        var kitchen = new KitchenLayout(scene, "trattoria", basil);
        Main cheese = new("pizza-round", DishNames.BakedCheesePizza, DishNames.CheesePizza, top => FoodArt.Pizza("round", top));
        Main salami = new("pizza-square", DishNames.BakedSalamiPizza, DishNames.SalamiPizza, top => FoodArt.Pizza("square", top));
        (kitchen.Board.HalfCookedCheesePizza, kitchen.Board.HalfCookedSalamiPizza) = (cheese.Plain, salami.Plain);

        Furnish(kitchen, scene.AddScript(new PizzaManager()), "oven", basil, drink: Color.Hex(0xe8286e), cheese, salami);
    }

    private static void Furnish(
        KitchenLayout kitchen, BistroManager manager, string cooker, Color trim, Color drink, Main first, Main second)
    {
        var board = kitchen.Board;
        kitchen.AddCooker(cooker, FoodArt.Cooked(first.Drawing));
        kitchen.AddPlates();
        kitchen.AddHome(manager, nameof(manager.home));
        manager.soup = kitchen.AddFryer(manager);
        // In the pizza kitchen this holds the round pizza, and steak the square one.
        manager.Fish = Menu.Grilled(first.Drawing, first.CookedName, GrilledSize);
        manager.steak = Menu.Grilled(second.Drawing, second.CookedName, GrilledSize);

        Supply(nameof(manager.ChilliBtn), StationArt.Tub("chilli", Accent.Gold, 0.9f), -1.9f);
        Supply(nameof(manager.SpinigBtn), StationArt.Tub("leaf", Accent.Gold, 0.9f), -0.3f);
        Supply(nameof(manager.OnionBtn), StationArt.Tub("ring", Accent.Gold), 1.3f);
        Supply(nameof(manager.FishBtn), StationArt.Stock(FoodArt.Raw(first.Drawing), Accent.Pink), KitchenLayout.CookerX - 0.65f);
        Supply(nameof(manager.SteakBtn), StationArt.Stock(FoodArt.Raw(second.Drawing), Accent.Pink), KitchenLayout.CookerX + 0.65f);

        Main[] mains = [first, second];
        board.Burger = [.. mains.SelectMany(main => Menu.AllToppings(main.Name, Toppings, main.Picture))];
        // The only pair is g with o. Tapped the other way round it still matches, as "fishog"
        // satisfies "fishgo".
        board.OrderPLaceThree = [.. mains.SelectMany(main => Menu.Orders(main.Name, main.Picture, "", "c", "g", "o", "go"))];
        board.OrderPLaceTwo = [Menu.Order(FoodArt.Fries(trim), DishNames.Fries)];
        // AddDrinks also returns the one sprite by which a drink is ordered.
        board.OrderPLaceOne = [kitchen.AddDrinks(drink)];
        kitchen.AddLocks();

        // With only five things on it, the shelf has room for larger tubs.
        void Supply(string message, Sprite tub, float x) => kitchen.AddSupply(manager, message, tub.Scaled(1.18f), x);
    }

    /// <param name="Picture">The plated dish with some toppings.</param>
    private sealed record Main(string Drawing, string CookedName, string Name, Func<string, Sprite> Picture)
    {
        /// <summary>
        /// Built anew at each read from the picture without toppings, under the bare name that
        /// stands for the plated dish.
        /// </summary>
        public Sprite Plain => Picture("").Named(Name);
    }
}
