/*
 * Checks each kitchen's menu as a whole: its sprites, the matching of dishes to orders, and
 * whether its orders and levels can be managed. The tables come from the PlaceHolderManager of the
 * loaded scene, so new dishes are covered without a change here. IsSame is the yardstick for the
 * sprite and matching tests.
 */
using GlitterGrill.Restaurant;

namespace GlitterGrill.Tests;

public sealed class MenuTests
{
    public static readonly TheoryData<string> Kitchens =
        [KitchenNames.Burger, KitchenNames.Fish, KitchenNames.Pizza, KitchenNames.Donut];

    [Theory]
    [InlineData(KitchenNames.Burger, 64)]
    [InlineData(KitchenNames.Fish, 30)]
    [InlineData(KitchenNames.Pizza, 30)]
    [InlineData(KitchenNames.Donut, 10)]
    public void Every_order_of_toppings_has_a_sprite_and_only_the_same_toppings_look_alike(string scene, int dishes)
    {
        var table = Play.From(scene).Find<PlaceHolderManager>().Burger;
        Assert.Equal(dishes, table.DistinctBy(dish => dish.Name).Count());
        // Compares every dish with every other in both directions, so a drawing shared by
        // different dishes fails just as two drawings for the same toppings do.
        Assert.All(table, dish =>
            Assert.All(table, other => Assert.Equal(IsSame(dish.Name, other.Name), dish.Drawing == other.Drawing)));
    }

    [Theory]
    [MemberData(nameof(Kitchens))]
    public void The_match_never_takes_one_dish_for_another(string scene)
    {
        var board = Play.From(scene).Find<PlaceHolderManager>();
        // The empty glass is added by hand so that it is matched against every order, and Distinct
        // drops it if the sprites already hold it.
        string[] names = [.. board.Sprites.Select(sprite => sprite.Name).Append(DishNames.EmptyGlass).Distinct()];
        Assert.All(names, dish => Assert.All(names, order => Assert.Equal(IsSame(dish, order), DishNames.Satisfies(dish, order))));
    }

    [Theory]
    [MemberData(nameof(Kitchens))]
    public void Every_order_can_be_made_without_anything_that_needs_a_key(string scene)
    {
        var board = Play.From(scene).Find<PlaceHolderManager>();
        foreach (var order in board.OrderPLaceOne.Concat(board.OrderPLaceTwo).Concat(board.OrderPLaceThree))
        {
            // A new kitchen for each order, cut down to two grill slots and two plates, so that no
            // order can lean on bought equipment.
            var kitchen = new Kitchen(scene);
            (kitchen.Board.Grill, kitchen.Board.Plate) = (kitchen.Board.Grill[..2], kitchen.Board.Plate[..2]);
            kitchen.EveryoneOrders(order.Name, order.Name, order.Name);
            // Play also stops once the customer count passes 1, so an order that cannot be made
            // fails by name below.
            kitchen.Game.PlayUntil(() => kitchen.ServedSlots(1) > 0 || kitchen.Customers.countCustomer > 1);
            Assert.True(kitchen.ServedSlots(1) > 0, order.Name);
        }
    }

    [Theory]
    [MemberData(nameof(Kitchens))]
    public void The_slowest_tier_is_won_slowly_and_the_fastest_quickly(string scene)
    {
        Assert.True(KitchenPlayer.PlayLevel(new Kitchen(scene, callTime: 20).Game, KitchenPlayer.SlowPace));
        Assert.True(KitchenPlayer.PlayLevel(new Kitchen(scene, callTime: 5).Game, KitchenPlayer.QuickPace));
    }

    /// <summary>
    /// Dishes with the same toppings in another order lead to each other. If only one leads to the
    /// other, they are different dishes.
    /// </summary>
    private static bool IsSame(string a, string b) => a == b || Recipe.LeadsTo(a, b) && Recipe.LeadsTo(b, a);
}
