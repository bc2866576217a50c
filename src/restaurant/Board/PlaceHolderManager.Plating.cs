namespace GlitterGrill.Restaurant;

// From the grill to a plate.
public sealed partial class PlaceHolderManager
{
    /// <summary>Moves the item of the tapped grill slot to the first plate that suits it.</summary>
    public void HalfCookedItem()
    {
        var slot = Tapped;
        var (bun, plated, scale) = PlatingOf(slot.DishName);
        foreach (var (i, plate) in Plate.Index())
        {
            Log.Debug("yesy");
            var dish = plate.Dish;
            var suits = bun is null
                ? dish.Scale.X < 1 && Equipment.Plate.IsUsable(i + 1, LockSuffix, Preferences)
                : dish.IsPresent && dish.DishName == bun;
            if (!suits)
            {
                continue;
            }

            if (plated is not null)
            {
                slot.Empty();
                dish.Sprite = plated;
                dish.PopIn(scale);
                dish.Hop();
                Wobble(dish);
            }
            return;
        }
    }

    /// <summary>The bun that an item needs, if any, and the dish that it makes; none while it is raw.</summary>
    private (string? Bun, Sprite? Dish, float Scale) PlatingOf(string item) => (Scene.Title, item) switch
    {
        (KitchenNames.Burger, DishNames.CookedPatty) => (DishNames.BurgerBun, HalfCookedBurger, FoodMotions.Topped),
        (KitchenNames.Burger, DishNames.CookedSausage) => (DishNames.HotdogBun, HalfCookedHotDog, FoodMotions.Topped),
        (KitchenNames.Burger, DishNames.CookedChicken) or (KitchenNames.Donut, _) => (null, HalfCookedChicken, FoodMotions.Topped),
        (KitchenNames.Fish, DishNames.CookedFish) => (null, HalfCookedFish, 1),
        (KitchenNames.Fish, DishNames.CookedSteak) => (null, HalfCookedSteak, 1),
        (KitchenNames.Pizza, DishNames.BakedCheesePizza) => (null, HalfCookedCheesePizza, 1),
        (KitchenNames.Pizza, DishNames.BakedSalamiPizza) => (null, HalfCookedSalamiPizza, 1),
        _ => default,
    };
}
