/*
 * Checks the ways between the workshop's menu scenes: each test starts a game in one of them,
 * waits or taps, then reads the scene index, the shared state and what the host recorded. The
 * waits are matched to the scenes' own delays, so a changed delay can fail a test.
 */
namespace GlitterGrill.Tests;

public sealed class WorkshopNavigationTests
{
    private static readonly string[] Buttons =
        ["Lipstick_Button", "Maskara_Button", "Nail_Paint_Button", "Blushon_Button", "EyeLash_Button"];

    /// <summary>
    /// The checks close in on two moments: no ad at 4.95 s but one by 5.05 s, still in this scene
    /// at 7.45 s but gone by 7.55 s. A null key and a key of another scene are both expected to
    /// lead to 12.
    /// </summary>
    [Theory]
    [InlineData("selection", 13)]
    [InlineData("lipstick", 17)]
    [InlineData("mascara", 18)]
    [InlineData("nails", 19)]
    [InlineData("blushon", 15)]
    [InlineData("eyeshade", 16)]
    [InlineData("home", 11)]
    [InlineData("makeup", 9)]
    [InlineData("coloring", 12)] // a key of the other loading scene
    [InlineData(null, 12)]
    public void The_loading_scene_asks_for_one_ad_and_goes_where_the_key_says(string? key, int scene)
    {
        var game = Play.From(Scenes.WorkshopLoading, state => state.scene_name = key);
        game.Wait(4.95f);
        Assert.DoesNotContain("interstitial", game.Host.AdRequests);
        game.Wait(0.1f);
        Assert.Contains("interstitial", game.Host.AdRequests);
        game.Wait(2.4f);
        Assert.Equal(Scenes.WorkshopLoading, game.Scene.Index);
        game.Wait(0.1f);
        Assert.Equal(scene, game.Scene.Index);
        // Counted after the move, so a second request on the way out fails too.
        Assert.Single(game.Host.AdRequests, "interstitial");
    }

    [Theory]
    [InlineData("mascara1", 2, "Lipstick_Button", "lipstick")] // only a 1 opens
    [InlineData("mascara1", 1, "Maskara_Button", "mascara")]
    [InlineData("nailpaint1", 1, "Nail_Paint_Button", "nails")]
    [InlineData("blushon1", 1, "Blushon_Button", "blushon")]
    [InlineData("eyelash1", 1, "EyeLash_Button", "eyeshade")]
    public void A_saved_key_takes_the_padlock_off_its_own_product_alone(string key, int value, string button, string product)
    {
        var game = Play.From(Scenes.WorkshopSelection, save: new() { [key] = value });
        // Lipstick needs no key. With mascara1 at 2 the other four stay locked; with a key at 1,
        // three do.
        var locked = Buttons.Except([Buttons[0], button]).ToList();
        // A button counts as open whether its padlock is missing or just hidden.
        Assert.Equal(locked, Buttons.Where(name => game.Find(name).TryFind("Padlock") is { } padlock && game.IsVisible(padlock)));

        locked.ForEach(game.Tap);
        game.Wait(0.5f);
        Assert.Equal((Scenes.WorkshopSelection, null), (game.Scene.Index, game.State.making_name));

        game.Tap(button);
        game.Wait(0.2f);
        Assert.Equal((Scenes.Market, product), (game.Scene.Index, game.State.making_name));
    }

    [Theory]
    [InlineData(Scenes.WorkshopTitle, "Play_Button", Scenes.WorkshopHub)]
    [InlineData(Scenes.WorkshopHub, "Makeup_Game_Button", Scenes.Loading)]
    [InlineData(Scenes.WorkshopHub, "Makeup_Making_Button", Scenes.Loading)]
    [InlineData(Scenes.WorkshopHub, "Donut_Button", Scenes.WorkshopSelection)]
    public void The_spare_menus_lead_on_without_writing_a_key(int from, string button, int to)
    {
        var game = Play.From(from);
        game.TapWhenOpen(button);
        game.Wait(0.2f);
        // The key is null at the start and must still be null after the move.
        Assert.Equal((to, null), (game.Scene.Index, game.State.scene_name));
    }

    [Fact]
    public void The_spare_title_plays_its_tune_and_opens_its_pages()
    {
        var game = Play.From(Scenes.WorkshopTitle);
        game.TapWhenOpen("More_Games");
        game.TapWhenOpen("Rate_Us");
        game.Wait(0.2f);
        Assert.Contains(Music.Workshop, game.Host.Played);
        // The pages must match exactly, in the order of the two taps.
        Assert.Equal([game.Engine.Host.Links[Link.Developer], game.Engine.Host.Links[Link.Promoted1]], game.Host.OpenedPages);
    }
}
