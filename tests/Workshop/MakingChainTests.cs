/*
 * Checks how the product scenes run from step to step and how they hand over to the market, the
 * loading scene or the title. Most tests start a scene with Play.From, let PlayUntilOpen perform
 * the steps before the one of interest, and then act by hand. What an end button did is read from
 * three places: the scene name and product in State, the entries in Save, and the advert requests
 * recorded by Host. Timings are measured on the engine's own clock, so they count game time.
 */
using GlitterGrill.Workshop;

namespace GlitterGrill.Tests;

public sealed class MakingChainTests
{
    [Theory]
    [InlineData(Scenes.Lipstick, "Next_Button", Scenes.Market, "mascara", "mascara1", 1)]
    [InlineData(Scenes.Lipstick, "Home_Button", Scenes.WorkshopLoading, "home", "mascara1", 1)]
    [InlineData(Scenes.Mascara, "Next_Button", Scenes.Market, "nails", "nailpaint1", 1)]
    [InlineData(Scenes.Mascara, "Home_Button", Scenes.WorkshopLoading, "home", "nailpaint1", 0)]
    [InlineData(Scenes.NailPolish, "Next_Button", Scenes.Market, "blushon", "blushon1", 1)]
    [InlineData(Scenes.NailPolish, "Home_Button", Scenes.WorkshopLoading, "home", "blushon1", 0)]
    [InlineData(Scenes.Blush, "Next_Button", Scenes.Market, "eyeshade", "eyelash1", 1)]
    [InlineData(Scenes.Blush, "Home_Button", Scenes.WorkshopLoading, "home", "eyelash1", 0)]
    [InlineData(Scenes.Eyeshade, "Next_Button", Scenes.WorkshopLoading, "makeup", null, 1)]
    [InlineData(Scenes.Eyeshade, "Home_Button", Scenes.Title, null, null, 1)]
    public void An_end_button_opens_the_next_product_and_leaves(int scene, string button, int to, string? key, string? saved, int ads)
    {
        var game = Play.From(scene);
        game.PlayUntilOpen("Next_Button");
        game.Wait(0.4f);
        // Nothing is saved by merely finishing the product, so the entry found further down must
        // come from the button.
        Assert.Empty(game.Save.Values);

        game.Tap(button);
        game.WaitForScene(to);

        // making_name follows scene_name only on the way to the market. Next in Mascara gives
        // ("nails", "nails"), while Home there gives ("home", null).
        Assert.Equal((key, to == Scenes.Market ? key : null), (game.State.scene_name, game.State.making_name));
        // A null in the saved column means that the save must stay empty; otherwise it holds
        // exactly that one key with the value 1.
        Assert.Equal(saved is null ? [] : [KeyValuePair.Create(saved, 1)], game.Save.Values.ToList());
        Assert.Equal(ads, game.Host.AdRequests.Count(request => request == "interstitial"));
    }

    [Fact]
    public void The_whole_workshop_can_be_played_and_is_still_open_after_a_restart()
    {
        var game = new Play();
        game.PlayOnTo(Scenes.Hub);
        WorkshopRoad.MakeEverything(game);

        // The second game shares only the save with the first, so buttons that are open here were
        // opened by saved entries.
        var restarted = Play.From(Scenes.WorkshopSelection, save: game.Save);
        restarted.Wait(1);
        string[] buttons = ["Maskara_Button", "Nail_Paint_Button", "Blushon_Button", "EyeLash_Button"];
        Assert.All(buttons, name => Assert.True(restarted.IsOpen(name)));
    }

    [Theory]
    [InlineData(Scenes.Lipstick, "Glycerine", 0, "Oil_Bottle", 3.9f)]
    [InlineData(Scenes.Lipstick, "Bowl", 3, "Next_Button", 4.4f)]
    [InlineData(Scenes.Mascara, "Bowl", 3, "Next_Button", 4.1f)]
    [InlineData(Scenes.NailPolish, "Pink_Bottle", 0, "Water_Bottle", 4.1f)]
    [InlineData(Scenes.NailPolish, "Base", 0, "Cucumber_Bottle", 3.7f)]
    [InlineData(Scenes.NailPolish, "Bowl", 3, "Next_Button", 4.4f)]
    [InlineData(Scenes.Blush, "Wax", 0, "Oven_Door", 4)]
    public void A_drop_leads_to_the_next_step_on_time(int scene, string dropped, float x, string next, float seconds)
    {
        var game = Play.From(scene);
        game.PlayUntilOpen(dropped);
        game.Drag(dropped, to: (x, -0.5f));
        // The clock is read after the drag has returned, so the time spent dragging is not part of
        // the measured seconds.
        var start = game.Engine.Time.Now;

        // The next button is timed by the first growth of its Halo, other things by the first
        // frame in which they answer a press.
        game.WaitUntil(() => next == "Next_Button" ? game.Find("Halo").Scale.X > 0 : game.IsOpen(next), next);

        Assert.Equal(seconds, game.Engine.Time.Now - start, tolerance: 0.04);
    }

    [Fact]
    public void The_oven_takes_one_tap_a_turn_and_melts_the_wax()
    {
        var game = Play.From(Scenes.Blush);
        game.PlayUntilOpen("Oven_Door");
        // Two quick presses must make a single turn: the door ends at 140 degrees and no longer
        // answers.
        game.SlideOff(game.Find("Oven_Door"), times: 2, hold: 0.1f);
        game.WaitUntil(() => game.IsOpen("Bowl"), "the bowl");
        Assert.Equal((140, false), (game.Find("Oven_Door").Angles.X, game.IsOpen("Oven_Door")));

        // Only the oven reaches this far left; the jar does not.
        game.Drag("Bowl", to: (1.5f, -1));
        game.TapWhenOpen("Oven_Door");
        // After 2.5 seconds the door must still be shut to presses, and by 3.1 seconds the wax
        // must have changed to its melted look with the hand showing.
        game.Wait(2.5f);
        Assert.False(game.IsOpen("Oven_Door"));
        game.Wait(0.6f);
        Assert.Equal((false, true, true), (game.IsVisible("Wax_in_Bowl"), game.IsVisible("Melt_Wax"), game.IsVisible("Hand1")));

        game.PlayUntilOpen("Bowl");
        game.Drag("Bowl", to: (1.5f, -1));
        // The same drop that the oven took earlier now misses, so the bowl is back at its place
        // with its hint showing.
        Assert.Equal((new Vector2(-2.99f, -1.23f), true), (game.Find("Bowl").Position, game.IsVisible("Bowl_Ind")));
    }

    [Fact]
    public void The_glycerine_stays_in_the_bowl_when_the_mixture_is_poured_into_the_case()
    {
        var game = Play.From(Scenes.Lipstick);
        game.PlayUntilOpen("Bowl");
        game.Drag("Bowl", to: (3, -0.5f));
        game.WaitUntil(() => game.Find("Lipstick_Mixture").Scale.Y == 1, "the case to fill");

        var glycerine = game.Find("Glycerine_in_Bowl");
        // The mixture has shrunk to nothing while the glycerine keeps its full size, so the two
        // must not be scaled together.
        Assert.Equal((0, Vector2.One), (game.Find("Mixture2").Scale.X, glycerine.Scale));
        Assert.True(game.IsVisible(glycerine) && game.IsVisible("Bowl"), "the glycerine is not seen in the bowl");
        // Looked at again at the end of the scene, in case a later step shrinks the glycerine
        // after all.
        game.PlayUntil(() => game.IsVisible("Next_Button"));
        Assert.Equal(Vector2.One, glycerine.Scale);
    }

    [Fact]
    public void Of_next_and_home_in_one_frame_only_the_first_counts()
    {
        var game = Play.From(Scenes.Lipstick);
        game.PlayUntilOpen("Next_Button");

        // Sent directly: two presses only end in one frame when the game stutters.
        var script = game.Find<MakingScript>().Node;
        script.Send("next_btn", null);
        script.Send("home_btn", null);
        game.Wait(1);

        // Home would have led to the loading scene with "home", and a second handled message would
        // have asked for a second advert.
        Assert.Equal((Scenes.Market, "mascara"), (game.Scene.Index, game.State.scene_name));
        Assert.Single(game.Host.AdRequests, "interstitial");
    }

    [Fact]
    public void A_hand_points_at_the_colours_until_one_is_chosen()
    {
        var game = Play.From(Scenes.NailPolish);
        game.WaitUntil(() => game.IsVisible("Nudge_Hand"), "the hand", atMost: 4);
        game.Tap("Red_Button");
        game.Wait(1);
        Assert.False(game.IsVisible("Nudge_Hand"));
    }

    [Fact]
    public void A_cap_tapped_twice_opens_once()
    {
        var game = Play.From(Scenes.Blush);
        game.PlayUntilOpen("Jar_Cap");
        game.SlideOff(game.Find("Jar_Cap"), times: 2, hold: 0.1f);
        game.Wait(2);

        // The handler does run for both taps, so it is the outcome that must stay single: one
        // piece to drag, not two.
        Assert.Equal(2, game.TimesRun("OpenCap"));
        Assert.Single(game.All<DragPiece>());
    }

    [Theory]
    [MemberData(nameof(MakingPlay.AllScenes), MemberType = typeof(MakingPlay))]
    public void Whatever_waits_for_the_child_is_pointed_at(int scene)
    {
        var game = Play.From(scene);
        var unmarkedFrames = 0;
        // The check hangs on the end of each frame and is attached before play starts, so it
        // covers the whole scene up to the next button.
        game.FrameEnded += () =>
        {
            // A piece in the hand is not waiting. Buttons whose names end in "_Button" are left
            // out, so those that remain are things like the cap or the oven door.
            var waits = game.All<DragPiece>().Any(piece => !piece.IsHeld)
                || game.All<VornButton>().Any(button => !button.Node.Name.EndsWith("_Button", StringComparison.Ordinal));
            var marked = game.All<SpriteView>().Any(view => view.Node.Order == Props.HintOrder && game.IsVisible(view.Node));
            // The count starts again whenever a hint is seen or nothing waits. Two unmarked frames
            // in a row pass, a third fails.
            unmarkedFrames = waits && !marked ? unmarkedFrames + 1 : 0;
            Assert.InRange(unmarkedFrames, 0, 2);
        };
        game.PlayUntilOpen("Next_Button");
    }
}
