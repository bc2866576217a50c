/*
 * Checks buying equipment in the pizza kitchen, where a padlock's name is also the key under which
 * the save records the purchase. Tapping a padlock opens its offer, and the "Buy" or "Close"
 * button with the same key answers it. Kitchens built on one MemoryPreferences share coins and
 * purchases, which is how a restart is played.
 */
using GlitterGrill.Restaurant;

namespace GlitterGrill.Tests;

public sealed class LockTests
{
    private const string ThirdPlate = "Plate3Lock-fish";

    [Theory]
    [InlineData("Grill3Lock-fish", "FishBtn FishBtn FishBtn", "Grill3", "raw pizza-round")]
    [InlineData(ThirdPlate, "FishBtn FishBtn 3 Grill1 Grill2 SteakBtn 3 Grill1", "Dish3", "salami")]
    [InlineData("Chips2Lock-fish", "ChipsReady 5 ChipsReady 5", "Fries2", "fries")]
    [InlineData("Drink2Lock-fish", "4", "Glass2", "fill-glass")]
    public void Equipment_works_once_it_is_bought_and_still_does_after_a_restart(string key, string moves, string place, string food)
    {
        // Every item in the rows costs 300, so 310 coins leave the 10 checked below.
        var save = new MemoryPreferences { ["coin"] = 310 };
        var locked = Pizzeria(save);
        locked.Do(moves);
        // Shows that the script fails while the lock is closed; without this, a row that never
        // needed its equipment would pass unnoticed.
        Assert.NotEqual(food, locked.On(place));

        var bought = Pizzeria(save);
        bought.Do(key);
        bought.Game.Tap($"Buy {key}");
        bought.Do($"0.2 {moves}");
        Assert.Equal((food, "10", false), (bought.On(place), bought.Text("TextCoin"), bought.Game.IsVisible(key)));

        var restarted = Pizzeria(save);
        restarted.Do(moves);
        Assert.Equal((food, "10", false), (restarted.On(place), restarted.Text("TextCoin"), restarted.Game.IsVisible(key)));
    }

    [Fact]
    public void One_offer_is_open_at_a_time_and_only_if_it_can_be_paid()
    {
        var kitchen = Pizzeria(new() { ["coin"] = 300 });
        // A function, so the open offers are looked up afresh at each call.
        var offers = () => kitchen.Game.Find("Lock").Children.Select(padlock => padlock.Name)
            .Where(key => kitchen.Game.IsOpen($"Buy {key}"));

        kitchen.Do($"Drink2Lock-fish {ThirdPlate}");
        Assert.Equal([ThirdPlate], offers());
        // With 300 coins this padlock opens no offer, yet it still closes the one that was open.
        kitchen.Do("Grill6Lock-fish");
        Assert.Empty(offers());

        kitchen.Do(ThirdPlate);
        kitchen.Game.Tap($"Close {ThirdPlate}");
        Assert.Empty(offers());
        Assert.Equal((300, 0), (kitchen.Game.Save["coin"], kitchen.Game.Save[ThirdPlate]));
    }

    [Theory]
    [InlineData(299, 0)]
    [InlineData(900, 1)]
    public void An_open_offer_sells_nothing_that_cannot_be_paid_or_is_owned(int coins, int owned)
    {
        var save = new MemoryPreferences { ["coin"] = 300 };
        var kitchen = Pizzeria(save);
        // The offer is opened while it is valid, and the save is changed under it afterwards. The
        // purchase must therefore check again: 299 is one coin short, and 900 would pay for a
        // plate that is already owned.
        kitchen.Do(ThirdPlate);
        (save["coin"], save[ThirdPlate]) = (coins, owned);
        kitchen.Game.Tap($"Buy {ThirdPlate}");
        Assert.Equal((coins, owned), (save["coin"], save[ThirdPlate]));
    }

    [Fact]
    public void A_visit_to_the_fish_kitchen_opens_the_pizza_kitchens_locks()
    {
        var game = Play.From(KitchenNames.Fish);
        game.JumpTo(KitchenNames.Pizza);
        Assert.DoesNotContain(game.Find("Lock").Children, game.IsVisible);
    }

    private static Kitchen Pizzeria(MemoryPreferences save) => new(KitchenNames.Pizza, save: save);
}
