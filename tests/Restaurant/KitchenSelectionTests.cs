/*
 * Walks from the street through the level board and the loading screen into a kitchen, and checks
 * the level grid and link buttons too. Tapping a shop swings in a shared board that shows that
 * shop's levels; tapping a level stores its name and prefix in the game state, and the loading
 * screen goes on to the stored scene. TapAndSettle waits out the swing, while tests about the
 * swing itself tap and wait in smaller steps.
 */
using GlitterGrill.Restaurant;

namespace GlitterGrill.Tests;

public sealed class KitchenSelectionTests
{
    private static readonly string[] LevelPrefixes = ["burger_", "Fish_", "pizza_", "donut_"];

    [Theory]
    [InlineData("BurgerBtn", "burger_", 1, "Burger")]
    [InlineData("FishBtn", "Fish_", 7, "FishKitchen")]
    [InlineData("PizzaBtn", "pizza_", 15, "PizzaKitchen")]
    [InlineData("DonutBtn", "donut_", 20, "DonutKitchen")]
    public void A_shop_and_a_level_lead_into_that_kitchen_after_four_seconds(string shop, string prefix, int level, string kitchen)
    {
        var game = Play.From(SceneNames.KitchenSelection);
        Assert.Equal(Color.White, game.Find(shop).Get<SpriteView>().Color);
        TapAndSettle(game, shop);
        // The board's picture is named after the shop without "Btn", so adding that must give back
        // the tapped button.
        Assert.Equal(shop, game.Find("icon").Sprite?.Name + "Btn");
        Assert.All(Enumerable.Range(1, 20), number => Assert.True(game.IsOpen(prefix + number)));

        game.Tap(prefix + level);
        game.WaitForScene(KitchenNames.Loading);
        Assert.Equal(($"{level}", prefix + level), (game.State.name, game.State.pref));

        // The bar is nearly full at 3.9 s and the kitchen is open at 4.1 s, which pins the load to
        // about four seconds.
        game.Wait(3.9f);
        Assert.InRange(game.Find("load").Scale.X, 0.95f, 0.99f);
        game.Wait(0.2f);
        Assert.Equal(kitchen, game.Scene.Title);
    }

    [Fact]
    public void The_panel_shows_only_the_levels_of_the_shop_tapped_last()
    {
        var game = Play.From(SceneNames.KitchenSelection);
        foreach (var (shop, prefix) in new[] { ("DonutBtn", "donut_"), ("FishBtn", "Fish_"), ("BurgerBtn", "burger_") })
        {
            TapAndSettle(game, shop);
            // The first level of a shop stands for its whole set: after a tap on DonutBtn,
            // "donut_1" may be seen but none of the other three.
            Assert.Equal([prefix], LevelPrefixes.Where(other => game.IsVisible(other + 1)));
            TapAndSettle(game, "Close_Button");
        }
        // Closing the board does not clear the choice, so the shop tapped last remains stored.
        Assert.Equal("Burger", game.State.SceneName);
    }

    [Fact]
    public void The_panel_covers_the_street_until_closed_and_comes_back_upright_when_reopened_at_once()
    {
        var game = Play.From(SceneNames.KitchenSelection);
        TapAndSettle(game, "PizzaBtn");
        var board = game.Find("LevelBoard");
        Assert.DoesNotContain(["BurgerBtn", "DonutBtn", "Home_Button"], game.IsOpen);
        var shop = game.Find("DonutBtn").Get<SpriteView>();
        // The tint marks the street as covered; the shop is back to white once the board has
        // closed.
        Assert.NotEqual(Color.White, shop.Color);

        game.Tap("Close_Button");
        game.Wait(0.2f);
        // The board is caught in mid-swing, where the street can already be seen again although
        // the board is still active.
        Assert.InRange(board.Angles.Z, -50, -20);
        Assert.True(game.IsVisible("PizzaBtn"));
        game.WaitUntil(() => !board.IsActiveInScene, "the panel to close", atMost: 0.4f);
        Assert.Equal(Color.White, shop.Color);

        TapAndSettle(game, "FishBtn");
        Assert.True(board.IsActiveInScene);
        // Reopening right after a close must end in the exact resting place, with no angle or
        // offset left over from the closing swing.
        Assert.Equal((new Vector2(-48, -28), 0f), (board.Position, board.Angles.Z));
    }

    [Fact]
    public void The_board_swings_bare_and_shows_its_awning_picture_and_levels_only_when_upright()
    {
        var game = Play.From(SceneNames.KitchenSelection);
        string[] face = ["DonutLevels", "icon", "donut_1", "donut_20"];
        foreach (var (tap, upright) in new[] { ("DonutBtn", true), ("Close_Button", false), ("DonutBtn", true) })
        {
            game.Tap(tap);
            var board = game.Find("LevelBoard");
            // At 0.3 s the board is tilted whether it opens or closes, and its face and levels
            // must be hidden both ways. At 0.8 s it has settled.
            game.Wait(0.3f);
            Assert.True(board.Angles.Z < 0);
            Assert.DoesNotContain(face, game.IsVisible);
            Assert.False(game.IsOpen("donut_1"));

            game.Wait(0.5f);
            Assert.Equal(upright, board.IsActiveInScene);
            Assert.Equal(upright, face.All(game.IsVisible));
        }
        game.Tap("donut_1");
        game.WaitForScene(KitchenNames.Loading);
    }

    [Fact]
    public void Once_upright_the_boards_face_is_put_on_it_in_full_at_once_and_a_locked_level_stays_dim()
    {
        var game = Play.From(SceneNames.KitchenSelection);
        // The level is shut before the board opens, so that its dimmed look is in place when the
        // face appears.
        Shut(game.Scene, "donut_20");
        game.Tap("DonutBtn");
        var (board, picture, open, shut) = (game.Find("LevelBoard"), game.Find("icon"), game.Find("donut_1"), game.Find("donut_20"));
        var (framesUpright, framesShown) = (0, 0);
        game.WaitUntil(() =>
        {
            // Exact comparison is meant here: the frame counts only if the tweens ended precisely
            // on the resting position and angle.
            framesUpright += board.Position == new Vector2(-48, -28) && board.Angles.Z == 0 ? 1 : 0;
            framesShown += game.IsVisible(picture) ? 1 : 0;
            return framesShown > 0;
        }, "the face", atMost: 2);

        // At most the frame after the board comes to rest, in which behaviours first see where its tweens ended.
        Assert.InRange(framesUpright, 1, 2);
        Assert.True(open.Find("Number").IsActiveInScene);
        // Full opacity in the very frame in which the face is first seen rules out a fade.
        Assert.Equal((1f, 1f), (Alpha(picture), Alpha(open)));
        Assert.Equal(0.7f, Alpha(shut) / Alpha(open), 3);
    }

    [Fact]
    public void A_stored_key_opens_a_level_that_was_laid_out_shut()
    {
        // The key "pizza_8" has the number of the shut "Fish_8" but another shop's prefix, so it
        // must not open that level.
        var game = Play.From(SceneNames.KitchenSelection, save: new() { ["Fish_7"] = 1, ["pizza_8"] = 1 });
        Shut(game.Scene, "Fish_7", "Fish_8");
        TapAndSettle(game, "FishBtn");
        Assert.Equal((true, false), (game.IsOpen("Fish_7"), game.IsOpen("Fish_8")));
        Assert.Contains("1 ----- Fish_7", game.Host.DebugLines);
    }

    [Fact]
    public void The_grid_starts_the_burger_kitchen_and_remembers_the_level()
    {
        var game = Play.From(KitchenNames.LevelGrid);
        game.Tap("12");
        game.WaitForScene(KitchenNames.Burger);

        game.Engine.LoadScene(new SceneEntry("shut grid", scene =>
        {
            // Levels 12 and 13 are shut as the grid is laid out. The earlier tap on 12 was stored,
            // so 12 opens again and 13 stays shut.
            LevelGridLayout.Build(scene);
            Shut(scene, "12", "13");
        }));
        game.Wait(0.1f);
        Assert.Equal((true, false), (game.IsOpen("12"), game.IsOpen("13")));
    }

    [Theory]
    [InlineData(SceneNames.KitchenSelection)]
    [InlineData(KitchenNames.LevelGrid)]
    public void The_link_buttons_click_and_open_their_pages(string scene)
    {
        var game = Play.From(scene);
        foreach (var button in new[] { "Rate_Button", "More_Button", "Policy_Button" })
        {
            TapAndSettle(game, button);
        }

        Assert.Equal(["/store/glitter-grill", "/store/developer", "/glitter-grill/privacy"],
            game.Host.OpenedPages.Select(page => new Uri(page).AbsolutePath));
        Assert.Equal(3, game.Host.Played.Count(clip => clip == Sounds.Clicks[0]));
    }

    [Fact]
    public void The_restaurant_is_entered_and_left_by_name_wherever_the_list_puts_its_scenes()
    {
        var onRoads = Scenes.WorkshopHub + 1;
        // Scenes up to and including WorkshopHub keep their places and the rest are reversed, so a
        // jump by a fixed number would end in the wrong scene.
        var game = new Play(scenes: [.. SceneList.All.Take(onRoads), .. SceneList.All.Skip(onRoads).Reverse()]);
        game.JumpTo(Scenes.Title);
        game.TapWhenOpen("Restaurant_Button");
        game.WaitUntil(() => game.Scene.Title == SceneNames.KitchenSelection, "the street");
        Assert.Single(game.Host.Played, Sounds.Clicks.Contains);
        game.TapWhenOpen("Home_Button");
        game.WaitUntil(() => game.Scene.Index == Scenes.Title, "the title");

        game.TapWhenOpen("Restaurant_Button");
        game.WaitUntil(() => game.Scene.Title == SceneNames.KitchenSelection, "the street");
        TapAndSettle(game, "BurgerBtn");
        game.Tap("burger_1");
        game.WaitUntil(() => game.Scene.Title == KitchenNames.Burger, "the kitchen", atMost: 5);
        // Reversing the tail moves index i to Count - 1 - i + onRoads: with 10 scenes, 4 of them
        // kept, index 5 becomes 10 - 1 - 5 + 4 = 8.
        Assert.Equal(game.Engine.Scenes.Count - 1 - SceneList.IndexOf(KitchenNames.Burger) + onRoads, game.Scene.Index);
        game.Tap("HomeBtn");
        game.WaitUntil(() => game.Scene.Index == Scenes.Title, "the title");

        game.Engine.LoadScene(KitchenNames.LevelGrid);
        game.Frame();
        game.Tap("12");
        game.WaitUntil(() => game.Scene.Title == KitchenNames.Burger, "the kitchen");
    }

    [Fact]
    public void Without_a_chosen_kitchen_the_loading_screen_stays_on_its_full_bar()
    {
        var game = Play.From(KitchenNames.Loading, state => state.SceneName = null);
        game.AllowError("scene");
        // Six seconds is well past the usual four, so a load that was going to happen would have
        // happened.
        game.Wait(6);
        Assert.Equal((KitchenNames.Loading, 1f), (game.Scene.Title, game.Find("load").Scale.X));
    }

    private static void TapAndSettle(Play game, string button)
    {
        game.Tap(button);
        // One second is longer than the board's swing, which is over by 0.8 s.
        game.Wait(1);
    }

    private static void Shut(Scene scene, params string[] levels)
    {
        // Walks the whole tree because lookups by name pass over inactive objects, and the levels
        // may still lie under a closed board.
        foreach (var node in scene.Tree().Where(node => levels.Contains(node.Name)))
        {
            node.Get<ClickButton>().Interactable = false;
        }
    }

    private static float Alpha(Node node) => node.Get<SpriteView>().Color.A;
}
