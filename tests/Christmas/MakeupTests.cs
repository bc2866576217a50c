/*
 * Plays the make-up scene and checks that items go on, replace each other and come off, and that
 * the game state carries their names on for the dress-up scene. Wear opens a category and chooses
 * an item, and choosing the item that is showing takes it off again. Later tests cover items
 * opened by clips and the finish, after which play continues until an end button is tapped.
 */
using GlitterGrill.Christmas;

namespace GlitterGrill.Tests;

public class MakeupTests
{
    private readonly Play game = Play.From(Scenes.Makeup);

    [Fact]
    public void Only_a_tap_on_the_lipstick_that_is_showing_takes_it_off()
    {
        (Category Category, string Id, string? Showing)[] taps =
        [
            (MakeupCatalogue.Lips, "red", "lips-red"),
            (MakeupCatalogue.GlitterLips, "gold", "lips-glitter-gold"),
            (MakeupCatalogue.Lips, "red", "lips-red"),
            (MakeupCatalogue.GlitterLips, "gold", "lips-glitter-gold"),
            (MakeupCatalogue.GlitterLips, "gold", null),
            (MakeupCatalogue.Lips, "red", "lips-red"),
        ];
        // Both lipstick categories share one place on the face. Red is chosen again while gold is
        // showing, so it goes on rather than off; only the fifth tap repeats what is showing and
        // gives null.
        foreach (var (category, id, showing) in taps)
        {
            Wear(category, id);
            // Visibility is asked first, so hidden lips count as null whatever sprite they hold.
            Assert.Equal(showing, game.IsVisible("Character_Lips") ? game.Find("Character_Lips").Sprite!.Name : null);
            Assert.Equal(showing, game.State.lips_name);
            Assert.Equal(showing is null, game.IsVisible("Natural_Lips"));
        }
    }

    [Fact]
    public void What_is_taken_off_is_not_handed_on_but_its_category_counts_as_done()
    {
        // The functions below read the state when they are called, which lets one entry check the
        // name both after the item goes on and after it comes off.
        var state = game.State;
        (Category Category, Func<string?> HandOver)[] categories =
        [
            (MakeupCatalogue.Blushon, () => state.blushon_name), (MakeupCatalogue.Earing, () => state.earing_name),
            (MakeupCatalogue.EyeBrow, () => state.eyebrow_name), (MakeupCatalogue.Lens, () => state.lens_name),
            (MakeupCatalogue.EyeShadow, () => state.eyeshade_name), (MakeupCatalogue.Necklace, () => state.necklace_name),
            (MakeupCatalogue.Sticker, () => state.sticker_name), (MakeupCatalogue.EyeLash, () => state.eyelash_name),
        ];
        foreach (var (category, handOver) in categories)
        {
            var id = category.Items[0].Id;
            Wear(category, id);
            Assert.Equal(category.ItemPrefix + id, handOver());
            MakeupPlayer.Choose(game, category, id);
            Assert.Null(handOver());
        }
        // Every category in the list has been used, yet nothing from them is worn. One lipstick is
        // then enough to open Next, so the emptied categories must have counted.
        Assert.False(game.IsVisible("Next"));

        Wear(MakeupCatalogue.GlitterLips, "ruby");
        Assert.True(game.IsOpen("Next"));
    }

    [Fact]
    public void New_earrings_replace_the_old_even_in_mid_flight()
    {
        MakeupPlayer.Open(game, MakeupCatalogue.Earing);
        game.Tap("bells");
        // The second pair is tapped with no time between, while the first is still on its way.
        game.Tap("hoops");
        game.Wait(0.5f);

        var worn = Assert.Single(game.Find("Earing_Cont").Children);
        Assert.Equal("earing-hoops", worn.Sprite!.Name);
        // The place is rounded to three decimals, and a scale of 1 shows that the flight has ended
        // at full size.
        Assert.Equal((2.184, -0.331, 1), (Math.Round(worn.Position.X, 3), Math.Round(worn.Position.Y, 3), worn.Scale.X));

        game.Tap("hoops");
        Assert.Empty(game.Find("Earing_Cont").Children);
    }

    [Fact]
    public void A_whole_clip_opens_an_item_for_good_and_a_closed_one_does_not()
    {
        MakeupVisit.PlayThrough(game);

        MakeupVisit.ExpectUnlockAfterRestart(game);
        // Violet's clip ran to its end and is saved as 1, while blue's was closed early and stays
        // 0.
        Assert.Equal((1, 0), (game.Save["Lips_Containerviolet"], game.Save["Lips_Containerblue"]));
    }

    [Theory]
    [InlineData("Home", Scenes.Title)]
    [InlineData("Next", Scenes.Dressup)]
    public void The_finish_runs_once_and_play_goes_on_until_an_end_button(string button, int leadsTo)
    {
        game.PlayUntil(() => game.IsOpen("Next"));
        Assert.False(game.IsVisible("EyeLash_Panel"));

        // Choosing an item after the finish must still work and must not start the zoom-out again,
        // hence the count of one below.
        Wear(MakeupCatalogue.Lens, "sky");
        Assert.Equal("eye-lens-sky", game.State.lens_name);
        Assert.Equal(1, game.TimesRun(nameof(SalonScript.camera_zoom_out_wait)));
        Assert.InRange(game.Scene.Camera.Zoom, 1, 1.1f);

        game.Tap(button);
        game.WaitForScene(leadsTo);
    }

    private void Wear(Category category, string id)
    {
        MakeupPlayer.Open(game, category);
        MakeupPlayer.Choose(game, category, id);
    }
}
