/*
 * Plays the four kitchens through scripted taps and checks what ends up on grills, plates, trays,
 * glasses and cups. Each test builds a new Kitchen for one scene and hands Do a string in which a
 * name is a tap and a number is a wait in seconds; the steps run from left to right, so their
 * order is part of the test. On then reads the dish at a place, and an empty string means that
 * nothing is there. Where a tap must fall in the middle of a movement, the test drives
 * kitchen.Game directly. The last test measures the layout of the buttons instead.
 */
using GlitterGrill.Restaurant;

namespace GlitterGrill.Tests;

public sealed class KitchenStationTests
{
    private const string Burger = KitchenNames.Burger;
    private const string Fish = KitchenNames.Fish;
    private const string Pizza = KitchenNames.Pizza;
    private const string Donut = KitchenNames.Donut;

    /// <summary>
    /// Each row gives a scene, a script and the dishes expected on Grill1, Dish1 and Dish2. In
    /// "BunBtn MeatBallBtn Grill1 TomatoBtn" there is no wait, so the patty is still raw when
    /// tapped: it stays on the grill, and the tomato leaves the bare bun as it was. In the last row
    /// five topping taps are shared out between two plates and give bmpct and bmkt.
    /// </summary>
    [Theory]
    [InlineData(Burger, "BunBtn MeatBallBtn 3 Grill1 OnionBtn TomatoBtn OnionBtn CheesBtn SpinigBtn", "", "burgerotcp", "")]
    [InlineData(Burger, "BunBtn MeatBallBtn Grill1 TomatoBtn", "raw patty", "burger icon", "")]
    [InlineData(Burger, "HotdogBunBtn MeatBallBtn 3 Grill1", "meat-cooked", "ht", "")]
    [InlineData(Burger, "BunBtn HotdogBunBtn SusageBtn 3 Grill1 RedKatchapp YellowKatchapp CheesBtn", "", "burger icon", "ht-red")]
    [InlineData(Burger, "BunBtn ChickenBtn 3 Grill1 OnionBtn", "", "burger icon", "Fill-Chicken-Piece")]
    [InlineData(Fish, "FishBtn SteakBtn 3 Grill2 Grill1 ChilliBtn ChilliBtn SpinigBtn OnionBtn", "", "steakcgo", "fishc")]
    [InlineData(Fish, "SteakBtn Grill1", "raw steak", "", "")]
    [InlineData(Pizza, "FishBtn SteakBtn 3 Grill1 Grill2 OnionBtn OnionBtn FishBtn", "raw pizza-round", "pizzao", "salamio")]
    [InlineData(Pizza, "FishBtn Grill1 3", "pizza-baked", "", "")]
    [InlineData(Donut, "DonutBtn Grill1 TopingBtn", "", "bm", "")]
    [InlineData(Donut, "DonutBtn DonutBtn 3 Grill1 Grill2 PinkBtn ChocolateBtn CoconutBtn TopingBtn TopingBtn", "", "bmpct", "bmkt")]
    public void Taps_build_dishes(string scene, string moves, string grill1, string plate1, string plate2)
    {
        var kitchen = new Kitchen(scene);
        kitchen.Do(moves);
        Assert.Equal((grill1, plate1, plate2), (kitchen.On("Grill1"), kitchen.On("Dish1"), kitchen.On("Dish2")));
    }

    [Fact]
    public void A_raw_fish_stays_on_the_grill_when_only_a_later_plate_is_free()
    {
        var kitchen = new Kitchen(Fish);
        // The first two fish are cooked and moved away, which leaves Dish3 as the free plate. The
        // third is tapped with no wait after it is laid on, so it must stay raw on Grill1; three
        // seconds later the same tap moves it.
        kitchen.Do("FishBtn FishBtn 3 Grill1 Grill2 FishBtn Grill1");
        Assert.Equal(("raw fish", ""), (kitchen.On("Grill1"), kitchen.On("Dish3")));
        kitchen.Do("3 Grill1");
        Assert.Equal(("", "fish"), (kitchen.On("Grill1"), kitchen.On("Dish3")));
    }

    [Fact]
    public void A_patty_taken_while_it_still_pops_up_does_not_grow_back()
    {
        var kitchen = new Kitchen(Burger);
        kitchen.Do("BunBtn MeatBallBtn");
        var slot = kitchen.Game.Find("Grill1");
        // The slot already holds the cooked patty here but may not have reached its full size, so
        // the tap comes during the pop. An animation that kept running after the patty was taken
        // would show up as a dish on Grill1.
        kitchen.Game.WaitUntil(() => slot is { DishName: DishNames.CookedPatty, Scale.X: > 0.9f }, "the flip");
        kitchen.Do("Grill1");
        Assert.Equal(("", "burger"), (kitchen.On("Grill1"), kitchen.On("Dish1")));
    }

    [Fact]
    public void A_dish_topped_in_mid_hop_lands_back_on_its_plate()
    {
        var kitchen = new Kitchen(Donut);
        var dish = kitchen.Game.Find("Dish1");
        // Taken before anything is served, so it is the true resting place that the topped dish
        // must come back to.
        var rest = dish.Position;
        kitchen.Do("DonutBtn");
        // Pressed and released directly, so that the pink topping can follow while the dish is
        // still moving.
        kitchen.Game.Press(kitchen.Game.Find("Grill1"));
        kitchen.Game.Release();
        kitchen.Do("PinkBtn");
        Assert.Equal(("bmp", rest), (dish.DishName, dish.Position));
    }

    [Theory]
    [InlineData(Burger, true)]
    [InlineData(Fish, false)]
    public void The_fryer_fills_one_tray_in_five_seconds_however_often_it_is_tapped(string scene, bool trayStays)
    {
        var kitchen = new Kitchen(scene);
        // The second tap comes while the first portion is frying. At 3.5 seconds nothing is ready;
        // after 2 more one tray is full and Fries2 is still empty, so the extra tap was not saved
        // up. The next portion needs a tap of its own.
        kitchen.Do("ChipsReady ChipsReady 3.5");
        Assert.Equal(("", true), (kitchen.On("Fries1"), kitchen.Game.Find("fries_canvas").IsPresent));
        kitchen.Do("2");
        Assert.Equal(("fries", "", trayStays), (kitchen.On("Fries1"), kitchen.On("Fries2"), kitchen.Game.IsVisible("Tray1")));
        kitchen.Do("ChipsReady 5");
        Assert.Equal(("fries", false), (kitchen.On("Fries2"), kitchen.Game.Find("fries_canvas").IsPresent));
    }

    [Theory]
    [InlineData(Burger, "")]
    [InlineData(Fish, "")]
    [InlineData(Pizza, "")]
    [InlineData(Burger, "BinBtn")]
    [InlineData(Fish, "BinBtn")]
    [InlineData(Pizza, "BinBtn")]
    public void The_third_glass_is_refilled_after_it_is_served_or_thrown_away(string scene, string bin)
    {
        // The third glass has a lock, so the save marks it as bought before the kitchen opens.
        var kitchen = new Kitchen(scene, save: new() { ["Drink3Lock-fish"] = 1 });
        // After six seconds the glass is full. Without the bin the tap serves it to a customer,
        // with the bin it serves no one, and in both cases an empty glass stands there a second
        // later.
        kitchen.Do($"6 {bin} GlassHolder3 1");
        Assert.Equal((DishNames.EmptyGlass, bin == "" ? 1 : 0), (kitchen.On("Glass3"), kitchen.ServedSlots(1)));

        // In bin mode, this throws away the glass that is being filled.
        kitchen.Do("GlassHolder3 2.5");
        Assert.Equal(DishNames.FullGlass, kitchen.On("Glass3"));
    }

    [Fact]
    public void The_juicer_fills_a_cup_every_six_seconds_and_then_rests_without_garbage()
    {
        var kitchen = new Kitchen(Donut);
        // The times lie 0.1 seconds on either side of the moments when a cup fills: the first at
        // about 5 seconds, then six seconds apart at 11 and 17.
        foreach (var (second, cups) in new[] { (4.9f, 0), (5.1f, 1), (10.9f, 1), (11.1f, 2), (17.1f, 3) })
        {
            kitchen.At(second);
            Assert.Equal(cups, Enumerable.Range(1, 3).Count(cup => kitchen.Game.IsVisible($"Cup{cup}")));
        }

        // Its timer goes on calling it while the kitchen waits for the player.
        kitchen.At(21);
        Assert.Equal(0, Garbage.From(kitchen.Game.Find<DonutManager>().DrinkManager));
    }

    [Theory]
    [InlineData(Burger)]
    [InlineData(Fish)]
    [InlineData(Pizza)]
    [InlineData(Donut)]
    public void A_kitchen_opens_with_true_counters_and_every_station_in_reach_and_has_a_way_home(string scene)
    {
        var kitchen = new Kitchen(scene, callTime: 5, save: new() { ["coin"] = 123 });
        var game = kitchen.Game;
        Assert.Equal(("123", "0/2"), (kitchen.Text("TextCoin"), kitchen.Text("TargetCoin")));
        Assert.Equal(scene == Pizza ? 12 : 0, game.Find("Lock").Children.Count(game.IsVisible));

        // Stations without width are filtered out below, so the grill slots are set to full size
        // to have them measured too.
        foreach (var slot in kitchen.Board.Grill)
        {
            slot.Scale = Vector2.One;
        }

        // Areas are converted to view space, so buttons under differently placed or scaled parents
        // can be compared. The padlocks under Lock are left out.
        var stations = game.All<VornButton>()
            .Select(button => (button.Node, Area: button.Node.Get<HitBox>().Area.Transformed(button.Node.ToView)))
            .Where(station => station.Area.Width > 0 && station.Node.Parent?.Name != "Lock").ToArray();
        Assert.All(stations, station =>
        {
            Assert.True(Math.Min(station.Area.Width, station.Area.Height) >= Touchable.LeastSize, $"{station.Node} is small");
            // The tuples are compared by node and area, which keeps a station from counting as its
            // own neighbour.
            Assert.DoesNotContain(stations, other => other != station && other.Area.Overlaps(station.Area));
        });

        game.Tap("HomeBtn");
        game.WaitForScene(Scenes.Title);
    }
}
