/*
 * Checks the market scene, where the things on a product's shopping list are tapped on the shelf
 * and fly into the cart. Enter opens the scene with the product already in the state, and
 * MarketPlayer sorts the shelf into wanted things and others. AssertCollected then compares the
 * two records of a purchase, the place in the cart and the tick on the list. The remaining tests
 * follow the opening card and the hand on game time, frame by frame where a fade is judged.
 */
namespace GlitterGrill.Tests;

public sealed class MarketTests
{
    [Theory]
    [InlineData("lipstick", 5)]
    [InlineData("mascara", 6)]
    [InlineData("nails", 5)]
    [InlineData("blushon", 7)]
    [InlineData("eyeshade", 7)]
    public void Only_the_whole_list_brings_the_next_button(string product, int length)
    {
        var game = Enter(product);
        var (wanted, others) = (MarketPlayer.OnShelf(game), MarketPlayer.OnShelf(game, wanted: false));
        // The places are noted before any tap, so that a wrong thing that moved even briefly out
        // of place and stayed there is found.
        var places = others.ConvertAll(item => item.Position);
        Assert.Equal((length, length), (wanted.Count, MarketPlayer.ShoppingList(game).Children.Count));
        Assert.NotEmpty(others);

        others.ForEach(game.Tap);
        // The first wanted thing is held back, so the list is one short and the next button must
        // stay hidden until it is tapped.
        wanted[1..].ForEach(game.Tap);
        game.Wait(5);
        Assert.Equal(places, others.Select(item => item.Position));
        Assert.All(others, item => Assert.True(game.IsOpen(item)));
        AssertCollected(game, wanted[1..]);
        Assert.False(game.IsVisible("Next_Button"));

        game.Tap(wanted[0]);
        game.TapWhenOpen("Next_Button");
        game.Wait(0.2f);
        Assert.Equal((Scenes.WorkshopLoading, product), (game.Scene.Index, game.State.scene_name));
        // Shopping moves on to the loading scene without writing anything to the save.
        Assert.Empty(game.Save.Values);
    }

    [Theory]
    [InlineData(0)] // the next press comes before the last has even been looked up
    [InlineData(0.12f)] // ... or while the last thing flies across the shelf
    [InlineData(0.2f)]
    public void Quick_taps_collect_each_thing_that_was_tapped(float pause)
    {
        var game = Enter("blushon");
        // The rightmost thing goes first, as the cart lies on the left and each flight then passes
        // things that are still to be tapped.
        var wanted = MarketPlayer.OnShelf(game).OrderByDescending(item => item.Position.X).ToList();
        foreach (var item in wanted)
        {
            game.Press(item);
            game.Release();
            game.Wait(pause);
        }
        game.Wait(1);

        AssertCollected(game, wanted);
        Assert.True(game.IsOpen("Next_Button"));
    }

    [Fact]
    public void Each_thing_lands_at_its_own_random_place_in_the_cart_and_none_is_lifted_over_another()
    {
        var landings = new List<List<float>>();
        foreach (var seed in new[] { 1, 2, 3, 4 })
        {
            var game = Enter("eyeshade", seed);
            var wanted = MarketPlayer.OnShelf(game);
            foreach (var item in wanted)
            {
                game.Tap(item);
                game.Wait(0.5f);
            }
            game.Wait(1);

            AssertCollected(game, wanted);
            // An equal order for all means that none was raised above the others on landing.
            Assert.All(wanted, item => Assert.Equal(12, item.Order));
            landings.Add([.. wanted.Select(item => item.Position.X)]);
        }

        // Not the same places in every game, nor the same place for all.
        Assert.Equal(landings.Count, landings.Select(xs => string.Join(",", xs)).Distinct().Count());
        Assert.All(landings, xs => Assert.True(xs.Max() - xs.Min() > 0.3f, "all in one place"));
    }

    [Fact]
    public void A_thing_in_flight_takes_no_press_from_the_shelf_behind_it()
    {
        var game = Enter("mascara");
        var (flying, behind) = (game.Find("vitamins"), game.Find("coconut-oil"));
        game.Tap(flying);
        // The tap waits until the flying plate is within 0.4 of the oil, so that it may cover the
        // spot being pressed.
        game.WaitUntil(() => flying.WorldPosition.X < behind.WorldPosition.X + 0.4f, "the plate to pass");
        game.TapAt(behind.WorldPosition);
        game.Wait(1);
        AssertCollected(game, [flying, behind]);
    }

    [Fact]
    public void Nothing_is_collected_twice()
    {
        var game = Enter("lipstick");
        // One thing is left out on purpose. The lipstick list has five, so four collected things
        // would complete it if any were counted twice.
        var wanted = MarketPlayer.OnShelf(game)[1..];
        foreach (var item in wanted)
        {
            // Sliding off frees the button at once, so the second press comes before the first has closed it.
            var place = item.WorldPosition;
            game.SlideOff(item);
            game.TapAt(place);
            game.Wait(1);
            // The third tap follows the thing to where it now lies, since a thing in the cart must
            // not be collected again either.
            game.TapAt(item.WorldPosition);
        }
        game.Wait(1);

        AssertCollected(game, wanted);
        Assert.Equal(wanted.Count, game.Host.Played.Count(Sounds.Wins.Contains));
        Assert.False(game.IsVisible("Next_Button"));
    }

    [Fact]
    public void The_card_gives_way_to_the_list_and_then_a_hand_shows_what_to_take()
    {
        var game = Enter("nails");
        var entries = MarketPlayer.ShoppingList(game).Children;
        Assert.False(game.IsVisible("Cart"));
        game.Wait(2.7f);
        Assert.True(game.IsVisible("Cart") && game.IsVisible("Nail_Polish"));
        Assert.DoesNotContain(entries, game.IsVisible);

        // This is 3.6 seconds after entry: the card has gone and the list is partly out, with two
        // entries showing and no hand yet.
        game.Wait(0.9f);
        Assert.False(game.IsVisible("Nail_Polish") || game.IsVisible("Nudge_Hand"));
        Assert.Equal(2, entries.Count(game.IsVisible));

        game.WaitUntil(() => game.IsVisible("Nudge_Hand"), "the hand", atMost: 3);
        game.TapAt(game.Find("Nudge").Position);
        game.Wait(1);
        // Tapping where the hand points must tick the first entry, so the hand follows the order
        // of the list.
        Assert.True(game.IsVisible(entries[0].Child(0)));
    }

    [Fact]
    public void The_card_drops_in_in_full_at_the_cart_rests_for_two_seconds_and_fades_as_it_flies_off()
    {
        var game = Enter("lipstick");
        var card = game.Find("Lipstick");
        // The card is fully opaque until 2.8 seconds, so the comparison from frame to frame starts
        // from an alpha of 1.
        var (before, steepest, leaving) = (1f, 0f, 0);
        for (var frame = 1; frame <= 3.4f * Clock.FramesPerSecond; frame++)
        {
            game.Frame();
            var time = (float)frame / Clock.FramesPerSecond;
            // A hidden card counts as alpha 0, so switching it off early shows up as a jump in the
            // fade.
            var alpha = game.IsVisible(card) ? card.Get<SpriteView>().Color.A : 0;
            if (time < 2.8f)
            {
                // Within a frame of 0.8 s, when the cart has come.
                Assert.True(Math.Abs(time - 0.8f) < 0.02f || alpha == (time < 0.8f ? 0 : 1), $"the card at {alpha} at {time} s");
                continue;
            }

            // While leaving, the card may not be visible above its resting place.
            Assert.False(card.Position.Y > 0 && alpha > 0, $"the card is seen {card.Position.Y} above its place");
            (steepest, before) = (Math.Max(steepest, Math.Abs(alpha - before)), alpha);
            leaving += alpha is > 0 and < 1 ? 1 : 0;
        }

        // A quarter of a second, give or take a frame.
        Assert.InRange(leaving, 13, 15);
        // Fourteen partly faded frames make fifteen steps of about 0.067 each, just under the
        // limit; a card that vanished at once would give 1.
        Assert.True(steepest < 0.07f, $"the card's alpha moved {steepest} in a frame");
    }

    [Fact]
    public void Without_a_product_the_shelves_stay_bare()
    {
        var game = Enter(null);
        game.Wait(6);
        Assert.True(game.IsVisible("Cart"));
        // The buttons may exist, but without a product none of them may answer a press.
        Assert.DoesNotContain(game.All<VornButton>(), button => game.IsOpen(button.Node));
    }

    /// <summary>
    /// The product is put into the state as the workshop would have left it, and the fixed seed
    /// keeps the random landing places the same from run to run.
    /// </summary>
    private static Play Enter(string? product, int seed = 1) =>
        Play.From(Scenes.Market, state => state.making_name = product, seed);

    /// <summary>These things lie in the cart, and theirs are the only ticks on the list.</summary>
    private static void AssertCollected(Play game, List<Node> items)
    {
        var list = MarketPlayer.ShoppingList(game);
        // The slots lie on one line at y = -1.64, so the rectangle has no height until it is grown
        // by 0.01 on account of rounding.
        var slots = new Rect(-2.87f, -1.64f, -1.49f, -1.64f).Grown(0.01f);
        Assert.All(items, item => Assert.True(slots.Contains(item.Position), $"{item} is not in the cart"));
        // A ticked entry bears the thing's sprite name with "_1" added. Both sides are sorted, so
        // the order of collecting does not matter, but a missing or extra tick fails.
        Assert.Equal(
            items.Select(item => item.Sprite!.Name + "_1").Order(),
            list.Children.Where(entry => entry.Child(0).Shown).Select(entry => entry.Sprite!.Name).Order());
    }
}
