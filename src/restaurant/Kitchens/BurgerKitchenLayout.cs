/*
 * Sets up the diner, where two managers share one board: burgers and chicken go through
 * FastFoodManager, hotdogs and sauces through HotdogManager. Build adds the equipment, AddSupplies
 * ties each button to a method of the manager that handles it, and SetMenu gives the board its
 * pictures. Those pictures carry the names by which dishes are matched with orders, so a dish and
 * its order must agree on them.
 */
namespace GlitterGrill.Restaurant;

/// <summary>The diner: burgers, hotdogs and chicken, with fries and cola.</summary>
public static class BurgerKitchenLayout
{
    private static readonly Color Tomato = Color.Hex(0xf5484f);
    private static readonly Color Cola = Color.Hex(0x9a4a22);

    public static void Build(Scene scene)
    {
        var kitchen = new KitchenLayout(scene, "diner", Tomato);
        var (burgers, hotdogs) = (scene.AddScript(new FastFoodManager()), scene.AddScript(new HotdogManager()));
        var board = kitchen.Board;

        kitchen.AddCooker("grill", FoodArt.Cooked("patty"));
        kitchen.AddPlates(centreX: -0.78f, spacing: 1.36f);
        kitchen.AddHome(burgers, nameof(burgers.home));
        burgers.ChipsTray = kitchen.AddFryer(burgers);
        board.OrderPLaceOne = [kitchen.AddDrinks(Cola)];

        // Only two glasses are poured at the start here, so the third stands ready.
        board.Drink[2].Sprite = board.Node.Get<DrinkManager>().Glass[2];

        AddSupplies(kitchen, burgers, hotdogs);
        SetMenu(board);
        kitchen.AddLocks();
    }

    private static void AddSupplies(KitchenLayout kitchen, FastFoodManager burgers, HotdogManager hotdogs)
    {
        var (steel, bottle) = (Color.Hex(0xb9d3ea), StationArt.Station("bottle"));
        kitchen.AddSupply(burgers, nameof(burgers.BunBtn), StationArt.Basket(FoodArt.Piece("bun")), -2.44f);
        // Both buns send "BunBtn", each to its own manager, so this button is given a name of its
        // own.
        kitchen.AddSupply(hotdogs, nameof(hotdogs.BunBtn), StationArt.Basket(FoodArt.Piece("hotdog")), -1.56f, name: "HotdogBunBtn");
        // The four tubs stand 0.86 apart, as do the three raw stocks after them.
        kitchen.AddSupply(burgers, nameof(burgers.TomatoBtn), StationArt.Tub("tomato", Accent.Teal), -0.68f);
        kitchen.AddSupply(burgers, nameof(burgers.SpinigBtn), StationArt.Tub("lettuce", Accent.Teal, 0.8f), 0.18f);
        kitchen.AddSupply(burgers, nameof(burgers.OnionBtn), StationArt.Tub("ring", Accent.Teal), 1.04f);
        kitchen.AddSupply(burgers, nameof(burgers.CheesBtn), StationArt.Tub("cheese", Accent.Teal, 0.8f), 1.9f);
        kitchen.AddSupply(burgers, nameof(burgers.MeatBallBtn), StationArt.Stock(FoodArt.Raw("patty"), steel), 2.87f);
        kitchen.AddSupply(hotdogs, nameof(hotdogs.SusageBtn), StationArt.Stock(FoodArt.Raw("sausage"), steel), 3.73f);
        kitchen.AddSupply(burgers, nameof(burgers.ChickenBtn), StationArt.Stock(FoodArt.Raw("chicken"), steel), 4.59f);
        // The bottles are dyed with the same colours that SetMenu passes to FoodArt.Hotdog, so
        // bottle and sauce match.
        kitchen.AddSupply(hotdogs, nameof(hotdogs.RedKatchapp), bottle.Dyed(FoodArt.Ketchup), 1.83f, -0.8f);
        kitchen.AddSupply(hotdogs, nameof(hotdogs.YellowKatchapp), bottle.Dyed(FoodArt.Mustard), 1.83f, -1.78f);
    }

    private static void SetMenu(PlaceHolderManager board)
    {
        var (yellow, red) = (FoodArt.Hotdog(FoodArt.Mustard), FoodArt.Hotdog(FoodArt.Ketchup));
        var drumstick = FoodArt.Cooked("chicken").Scaled(1.1f).Shifted(0.03f, 0.22f);

        board.MeatBall = Menu.Grilled("patty", DishNames.CookedPatty);
        board.Chicken = Menu.Grilled("chicken", DishNames.CookedChicken);
        // The sauced hotdogs follow the grilled pictures, yellow second to last and red last; code
        // that reads the array by position depends on that.
        board.Hotdog =
        [
            .. Menu.Grilled("sausage", DishNames.CookedSausage),
            Menu.Topped(yellow, DishNames.YellowHotdog), Menu.Topped(red, DishNames.RedHotdog),
        ];
        board.BunBurger = FoodArt.Piece("bun").Scaled(0.92f).Named(DishNames.BurgerBun);
        board.BunHotdog = FoodArt.Piece("hotdog").Named(DishNames.HotdogBun);
        board.HalfCookedBurger = Menu.Topped(FoodArt.Burger(""), DishNames.Burger);
        board.HalfCookedHotDog = Menu.Topped(FoodArt.Hotdog(), DishNames.Hotdog);
        // Chicken keeps its grill name on the plate and in the order, so the three must change
        // together.
        board.HalfCookedChicken = Menu.Topped(drumstick, DishNames.CookedChicken);
        // The letters are those of BurgerLayers, where greens are p. A g would clash with the g in
        // "burger": "burgerg" would satisfy "burgert".
        board.Burger = [.. Menu.AllToppings(DishNames.Burger, "tpoc", FoodArt.Burger)];

        // No order asks for more than two toppings. A burger with one too many fails the match
        // because the lengths differ: "burgertp" has 8 letters, "burgertpo" 9.
        board.OrderPLaceThree =
        [
            .. Menu.Orders(DishNames.Burger, FoodArt.Burger, "", "t", "p", "o", "c", "tp", "oc"),
            Menu.Order(FoodArt.Hotdog(), DishNames.Hotdog),
            Menu.Order(yellow, DishNames.YellowHotdog),
            Menu.Order(red, DishNames.RedHotdog),
        ];
        // The middle slot asks for fries or chicken here, so chicken is ordered beside a burger or
        // hotdog, not instead of one.
        board.OrderPLaceTwo = [Menu.Order(FoodArt.Fries(Tomato), DishNames.Fries), Menu.Order(drumstick, DishNames.CookedChicken)];
    }
}
