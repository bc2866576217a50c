/*
 * Plays visits in the donut, fish and burger kitchens and checks serving, patience, tips and the
 * level's result. Kitchen.Do taps half a second apart and reads numbers as waits, while Kitchen.At
 * waits for an absolute age of the level, so together they fix what happens when. The first call
 * comes at 2 s and the first character returns after four calls, at 22 s with a call time of 5.
 * Orders set through EveryoneOrders reach only customers called afterwards, so they must be in
 * place before the visit they are meant for.
 */
using GlitterGrill.Restaurant;

namespace GlitterGrill.Tests;

public sealed class CustomerTests
{
    private const string PlainDonut = "DonutBtn Grill1";

    [Fact]
    public void A_load_draws_a_level_from_1_to_19_and_the_pace_of_its_tier()
    {
        var (game, levels) = (new Play(), new SortedSet<int>());
        for (var load = 0; load < 150; load++)
        {
            game.JumpTo(KitchenNames.Donut);
            var (level, board) = (int.Parse(game.State.name!), game.Find<PlaceHolderManager>());
            // Integer division groups the levels by five: level 12 gives 11 / 5 = 2, so its
            // shortest call time is 20 - 10 = 10 s, and up to 14 s is accepted.
            var shortestCall = 20 - (level - 1) / 5 * 5;
            Assert.InRange(board.CustomerCallTime, shortestCall, shortestCall + 4);
            Assert.InRange(board.barTime, 30, 39);
            levels.Add(level);
        }
        Assert.Equal(Enumerable.Range(1, 19), levels);
    }

    [Fact]
    public void A_dish_goes_to_the_least_patient_whatever_the_order_of_its_toppings_and_stays_for_the_next()
    {
        // The order is spelled "bmptc" while the toppings are tapped so that the dish becomes
        // "bmpct"; the two must still match. Two customers have come by the first Plate1, and the
        // one called earlier is served first.
        var kitchen = Donuts(callTime: 5, "bmptc", "juice", "juice");
        kitchen.Do($"{PlainDonut} PinkBtn CoconutBtn TopingBtn 9 Plate1");
        Assert.Equal((1, 0), (kitchen.ServedSlots(1), kitchen.ServedSlots(2)));
        kitchen.Do("Plate1");
        Assert.Equal((1, 1, "bmpct"), (kitchen.ServedSlots(1), kitchen.ServedSlots(2), kitchen.On("Dish1")));
    }

    [Fact]
    public void What_was_thrown_away_or_is_not_yet_made_is_not_served()
    {
        var kitchen = new Kitchen(KitchenNames.Fish);
        kitchen.EveryoneOrders("fish", "fries", "fries");
        kitchen.Do("FishBtn 3 Grill1 2 BinBtn Plate1");
        // The closed bin gives way to the open one while something is thrown away, and is back by
        // the end of the test.
        Assert.Equal((false, true), (kitchen.Game.IsVisible("BinBtn"), kitchen.Game.IsVisible("Open bin")));
        kitchen.Do("BinBtn Plate1 Tray1 1");
        Assert.Equal(("", 0, true), (kitchen.On("Dish1"), kitchen.ServedSlots(1), kitchen.Game.IsVisible("BinBtn")));
    }

    [Fact]
    public void A_visit_is_paid_once()
    {
        var kitchen = Donuts(callTime: 20, "bm", "bm", "bm");
        kitchen.Do($"{PlainDonut} 5 Plate1 Plate1 Plate1");
        var tip = kitchen.Board.CounterCoin1;
        Assert.InRange(tip, 50, 99);

        // The second customer has come at 22 s, so this dish goes to her and must not change what
        // the first one paid.
        kitchen.At(26);
        kitchen.Do("Plate1");
        // Patience lasts 39 s at most and would have run out before 45 s. By 50 s a bar still
        // running from the paid visit would have shown itself in a second tip or another face.
        kitchen.At(50);
        Assert.Equal((tip, "1/2", 0), (kitchen.Board.CounterCoin1, kitchen.Text("TargetCoin"), kitchen.Customers.orderCompleted));
        Assert.Equal(kitchen.Customers.CharOneExp[0], kitchen.Customer(1).Face.Sprite);

        kitchen.Game.Tap("Character1-coin");
        // The second press follows while the first is still being handled; purse and level total
        // must both hold the tip once.
        kitchen.Do("0.35 Character1-coin 1");
        Assert.Equal((tip, tip, $"{tip}"), (kitchen.Game.Save["coin"], kitchen.Game.State.TargetMoney, kitchen.Text("TextCoin")));
        Assert.False(kitchen.Game.IsOpen("Character1-coin"));
    }

    [Fact]
    public void A_coin_on_its_way_to_the_purse_takes_no_second_press()
    {
        var kitchen = Donuts(callTime: 20, "bm", "bm", "bm");
        kitchen.Do($"{PlainDonut} 5 Plate1 Plate1 Plate1 1");
        var tip = kitchen.Board.CounterCoin1;

        // The second press comes while the coin flies, after the tap button's own wait.
        kitchen.Do("Character1-coin Character1-coin 1");
        Assert.Single(kitchen.Game.Host.Played, clip => clip == Sounds.Coin);
        Assert.Equal((tip, false), (kitchen.Game.Save["coin"], kitchen.Game.IsOpen("Character1-coin")));
    }

    [Fact]
    public void A_tip_fills_a_full_purse_and_goes_no_further()
    {
        // The purse has room for 10 more while a full tip is at least 50, so a plain addition
        // would overflow. Both the stored coins and the level total have to stop at int.MaxValue.
        var kitchen = new Kitchen(KitchenNames.Donut, save: new() { ["coin"] = int.MaxValue - 10 });
        kitchen.EveryoneOrders("bm", "bm", "bm");
        kitchen.Game.State.TargetMoney = int.MaxValue - 10;
        kitchen.Do($"{PlainDonut} 5 Plate1 Plate1 Plate1 1 Character1-coin 1");

        Assert.Equal((int.MaxValue, int.MaxValue), (kitchen.Game.Save["coin"], kitchen.Game.State.TargetMoney));
        Assert.Equal($"{int.MaxValue}", kitchen.Text("TextCoin"));
    }

    [Fact]
    public void Patience_runs_out_and_every_second_served_slot_of_anyone_leaves_a_small_tip()
    {
        var kitchen = Donuts(callTime: 20, "bm", "bmk", "bmk");
        var (first, patience) = (kitchen.Customer(1), kitchen.Board.barTime);
        // One slot is filled for the first customer and, after 22 s, one for the second. Served
        // slots are counted across customers, so the second customer's is the one that leaves 10
        // to 19 coins and the first leaves none.
        kitchen.Do($"{PlainDonut} 5 Plate1 20 Plate1");
        kitchen.At(4.9f + patience);
        Assert.Equal(Color.Bytes(222, 15, 0, 203), first.PatienceBar.Get<SpriteView>().Color);
        Assert.InRange(first.PatienceBar.Scale.Y, 0, 0.01f);

        kitchen.At(5.5f + patience);
        Assert.Equal((false, 0), (first.Bubble.IsPresent, kitchen.Board.CounterCoin1));
        Assert.Equal(kitchen.Customers.CharOneExp[5], first.Face.Sprite);
        kitchen.At(25.5f + patience);
        Assert.InRange(kitchen.Board.CounterCoin2, 10, 19);
        Assert.True(kitchen.Game.IsOpen("Character2-coin"));
    }

    [Fact]
    public void A_new_visit_is_left_alone_by_the_one_before_it()
    {
        var kitchen = Donuts(callTime: 5, "bmk", "bmk", "bmk");
        var (first, patience) = (kitchen.Customer(1), kitchen.Board.barTime);
        var orders = first.Body.Tree().Select(part => part.Order).ToArray();

        // She is called at 2 s and again at 22 s; only the second time does she want plain donuts.
        kitchen.At(21);
        // On this board the HalfCookedChicken sprite is what a plain donut matches, as the two
        // slots served below show. The other customers present still want "bmk", so both dishes go
        // to the first character.
        kitchen.Board.OrderPLaceThree = kitchen.Board.OrderPLaceTwo = [kitchen.Board.HalfCookedChicken!];
        kitchen.Do(PlainDonut);
        kitchen.At(24.5f);
        Assert.Equal((CustomerParts.FullBar, kitchen.Customers.CharOneExp[0]), (first.PatienceBar.Scale, first.Face.Sprite));
        kitchen.Do("1 Plate1 Plate1");

        // The first visit's patience would have run out about a second ago. Bubble, served slots
        // and coins must belong to the second visit alone.
        kitchen.At(6 + patience);
        Assert.Equal((true, 2, 0), (first.Bubble.IsPresent, kitchen.ServedSlots(1), kitchen.Board.CounterCoin1));
        // The second bar started 20 s after the first, so 19 s of it remain: with a patience of 38
        // s that is 0.99 * 19 / 38 = 0.495.
        Assert.Equal(0.99f * 19 / patience, first.PatienceBar.Scale.Y, tolerance: 0.01f);
        Assert.NotEqual(Color.Bytes(222, 15, 0, 203), first.PatienceBar.Get<SpriteView>().Color);
        Assert.InRange(Array.IndexOf(kitchen.Customers.CharOneExp, first.Face.Sprite), 1, 2);

        kitchen.At(31 + patience);
        Assert.InRange(kitchen.Board.CounterCoin1, 10, 19);
        // The drawing order of the body parts has to be back as it was before the visits, or it
        // would drift from one visit to the next.
        Assert.Equal(orders, first.Body.Tree().Select(part => part.Order));
    }

    [Fact]
    public void A_dish_that_lands_just_after_a_new_visit_began_does_not_tick_the_new_order()
    {
        var kitchen = Donuts(callTime: 5, "bm", "bmk", "bmk");
        kitchen.Do(PlainDonut);

        // She is called again at 22 s.
        kitchen.At(21.7f);
        kitchen.Do("Plate1 1");
        // The dish did land and its callback ran, so the zero below is not due to a dish that
        // never set off.
        Assert.Equal(1, kitchen.Game.TimesRun(nameof(PlaceHolderManager.CallBackOrderMatch)));
        Assert.Equal(0, Enumerable.Range(1, 4).Sum(kitchen.ServedSlots));
    }

    [Fact]
    public void A_tip_left_while_the_last_one_flies_can_still_be_collected()
    {
        var kitchen = Donuts(callTime: 5, "bm", "bm", "bm");
        kitchen.Do($"{PlainDonut} 3");
        // The first customer has her order by now; those called from 7 s on want something else
        // and cannot take the plain donuts meant for her.
        kitchen.EveryoneOrders("bmk", "bmk", "bmk");
        kitchen.Do("2 Plate1 Plate1 Plate1");
        kitchen.At(21);
        kitchen.EveryoneOrders("bm", "bm", "bm");
        kitchen.At(25.5f);
        kitchen.Do("Plate1 Plate1");

        // This tap has no wait after it, so the third dish is still on its way when the first coin
        // is pressed. The new tip then comes while that coin flies.
        kitchen.Game.Tap("Plate1");
        kitchen.Do("Character1-coin 1 Character1-coin");
        // Two full tips of 50 to 99 each add up to 100 to 198.
        Assert.InRange(kitchen.Game.State.TargetMoney, 100, 198);
    }

    /// <summary>
    /// The seventh call comes at 2 + 6 * 5 = 32 s and compares the earnings with 200. In the second
    /// case 199 + 60 = 259 is shown as earned, yet the level stays failed because the 60 came after
    /// the decision.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "Failed")]
    [InlineData(199, 60, "Failed")]
    [InlineData(200, 0, "Complete")]
    public void The_level_is_decided_at_the_seventh_call(int earned, int late, string result)
    {
        var kitchen = new Kitchen(KitchenNames.Burger, callTime: 5);
        var shownAt = 32 + kitchen.Board.barTime / 3;
        kitchen.At(31.9f);
        kitchen.Game.State.TargetMoney += earned;
        kitchen.At(32.1f);
        kitchen.Game.State.TargetMoney += late;
        kitchen.At(shownAt - 0.1f);
        Assert.False(KitchenPlayer.HasResult(kitchen.Game));

        kitchen.At(shownAt + 0.1f);
        Assert.True(kitchen.Game.IsOpen($"Home{result}"));
        Assert.Equal(($"Earn {earned + late}", 6), (kitchen.Text($"CoinEarned{result}"), kitchen.Customers.countCustomer));
    }

    [Theory]
    [InlineData("NextFailed")]
    [InlineData("RetryFailed")]
    public void The_result_opens_the_store_pages_and_plays_the_kitchen_again_after_asking_for_an_ad(string again)
    {
        var kitchen = new Kitchen(KitchenNames.Fish, callTime: 5);
        var (game, level) = (kitchen.Game, kitchen.Game.Scene);
        // The result shows at 32 s plus a third of the patience, 45 s at the latest, so its
        // buttons are open after 46 s.
        kitchen.Do("46 RateFailed MoreFailed");
        Assert.Equal([game.Engine.Host.Links[Link.Store], game.Engine.Host.Links[Link.Developer]], game.Host.OpenedPages);

        kitchen.Do(again);
        Assert.NotSame(level, game.Scene);
        Assert.Equal((KitchenNames.Fish, "interstitial"), (game.Scene.Title, game.Host.AdRequests[^1]));
    }

    private static Kitchen Donuts(int callTime, string first, string second, string third)
    {
        var kitchen = new Kitchen(KitchenNames.Donut, callTime);
        kitchen.EveryoneOrders(first, second, third);
        return kitchen;
    }
}
