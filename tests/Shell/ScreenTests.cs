/*
 * Plays the game's outer scenes, from consent and loading to the title and the hub, and checks
 * where a tap leads and when. Each test drives its own Play: it taps a button by name, lets game
 * time pass, then reads the scene, the state and what the host recorded, such as pages opened, ad
 * requests and sounds. The first test runs two games that share one save, to stand for two
 * launches. AssertArrives measures from its own call, so it must follow straight after the step
 * that starts the countdown.
 */
namespace GlitterGrill.Tests;

public sealed class ScreenTests
{
    [Fact]
    public void The_first_launch_waits_for_consent_and_the_second_does_not()
    {
        var first = new Play();
        first.Tap("Policy_Button");
        // Ten seconds is longer than the 6.5 that the opening takes once consent is given, so the
        // checks below look at a launch that had time to go on by itself.
        first.Wait(10);
        Assert.EndsWith("/privacy", Assert.Single(first.Host.OpenedPages));
        Assert.Empty(first.Host.AdRequests);
        Assert.Empty(first.Save.Values);

        first.Tap("Consent_Button");
        Assert.False(first.IsVisible("Consent"));
        AssertArrives(first, Scenes.Title, after: 6.5f);
        Assert.Equal(["initialise", "banner"], first.Host.AdRequests);

        // Consent reaches this launch through the shared save; the 6.5 seconds then run from its
        // start, with no tap.
        var second = new Play(save: first.Save);
        Assert.False(second.IsVisible("Consent"));
        AssertArrives(second, Scenes.Title, after: 6.5f);
    }

    [Fact]
    public void The_spare_opening_has_its_own_policy_page_and_starts_no_ads()
    {
        var game = new Play();
        game.Engine.LoadScene(Scenes.Splash);
        game.Frame();
        game.Tap("Policy_Button");
        game.Tap("Consent_Button");
        AssertArrives(game, Scenes.Title, after: 4);

        Assert.Equal([game.Engine.Host.Links[Link.SplashPrivacy]], game.Host.OpenedPages);
        Assert.DoesNotContain("initialise", game.Host.AdRequests);
    }

    [Theory]
    [InlineData("kitchen", 11)]
    [InlineData("game", 4)]
    [InlineData("scene3", 6)]
    [InlineData("scene4", 7)]
    [InlineData("makeup", 9)]
    [InlineData("home", 1)]
    [InlineData("dressup", 10)]
    [InlineData("selection", 11)]
    [InlineData("coloring", 13)]
    [InlineData("lipstick", 3)] // a key of the workshop's own loading scene
    [InlineData(null, 3)]
    public void The_loading_scene_goes_where_the_key_says(string? key, int scene)
    {
        var game = Play.From(Scenes.Loading, state =>
        {
            // Prepare comes first and the key last, so that nothing Prepare writes to the state
            // can replace the key under test.
            ScenePlayer.For(scene).Prepare(state, scene);
            state.scene_name = key;
        });
        AssertArrives(game, scene, after: 6.5f);
    }

    [Theory]
    [InlineData(Scenes.Title, "Play_Button", Scenes.Hub, null)]
    [InlineData(Scenes.Hub, "Factory_Door", Scenes.FactorySelection, null)]
    [InlineData(Scenes.Hub, "Workshop_Door", Scenes.WorkshopLoading, "selection")]
    [InlineData(Scenes.Hub, "Coloring_Door", Scenes.Loading, "coloring")]
    public void Each_door_leads_to_its_road(int from, string door, int to, string? key)
    {
        var game = Play.From(from);
        game.Tap(door);
        // Long enough for the door to change the scene, and far short of the 6.5 seconds that the
        // loading scene waits, so a door that goes by way of it is caught there with its key still
        // set.
        game.Wait(0.4f);
        Assert.Equal((to, key), (game.Scene.Index, game.State.scene_name));
        AssertClicked(game);
    }

    [Fact]
    public void A_doorway_colour_means_one_room_on_the_hub_the_cards_and_the_workshop_doors()
    {
        var game = Play.From(Scenes.Hub);
        HashSet<(string Room, string Frame)> doors = [];
        Look();
        game.JumpTo(Scenes.WorkshopHub);
        Look();

        Assert.Equal(5, doors.Count);
        // Five pairs with five rooms and five frames make a one-to-one match. A room framed one
        // way on the hub and another way in the workshop would add a pair and leave fewer rooms
        // than pairs.
        Assert.Equal(doors.Count, doors.DistinctBy(door => door.Room).Count());
        Assert.Equal(doors.Count, doors.DistinctBy(door => door.Frame).Count());

        // The cards wait switched off beside every scene, so the whole tree is read, not only what is shown.
        void Look()
        {
            foreach (var sprite in game.Engine.Root.Tree().Select(node => node.TryGet<SpriteView>()?.Sprite).OfType<Sprite>())
            {
                if (sprite.Drawing.Sheets.FirstOrDefault(sheet => sheet.Source.Contains("rooms/doorway")) is { } frame)
                {
                    doors.Add((sprite.Name, frame.Source));
                }
            }
        }
    }

    [Theory]
    [InlineData(Scenes.Title, "Rate_Button", "/store/glitter-grill")]
    [InlineData(Scenes.Title, "More_Button", "/store/developer")]
    [InlineData(Scenes.Title, "Policy_Button", "/glitter-grill/privacy")]
    [InlineData(Scenes.Title, "Promotion", "/store/promoted-")]
    [InlineData(Scenes.Hub, "More_Button", "/store/developer")]
    public void Each_link_button_opens_its_page(int scene, string button, string page)
    {
        var game = Play.From(scene);
        game.Tap(button);
        Assert.Contains(page, Assert.Single(game.Host.OpenedPages));
        AssertClicked(game);
    }

    [Fact]
    public void Coming_home_brings_the_banner_back_and_lets_the_music_play_on()
    {
        var game = new Play();
        game.PlayOnTo(Scenes.Hub);
        Assert.False(game.IsVisible("Ad_Banner"));

        game.JumpTo(Scenes.Loading, state => state.scene_name = "home");
        game.WaitForScene(Scenes.Title);
        Assert.True(game.IsVisible("Ad_Banner"));
        // The theme was started once over the whole trip from title to hub and back, and the
        // speaker below still plays, so it was neither restarted nor left stopped.
        Assert.Single(game.Host.Played, Music.Theme);
        Assert.True(game.Find("Bg_Sound").Get<Speaker>().IsPlaying);
    }

    /// <summary>
    /// Passes on exactly one click sound; sounds of other kinds may play beside it.
    /// </summary>
    private static void AssertClicked(Play game) => Assert.Single(game.Host.Played, Sounds.Clicks.Contains);

    private static void AssertArrives(Play game, int scene, float after)
    {
        // The instance is kept, not its index, so loading the same scene again would also fail.
        // With after at 6.5, this scene must still stand at 6.45 seconds and the next one at 6.55.
        var waitingIn = game.Scene;
        game.Wait(after - 0.05f);
        Assert.Same(waitingIn, game.Scene);
        game.Wait(0.1f);
        Assert.Equal(scene, game.Scene.Index);
    }
}
