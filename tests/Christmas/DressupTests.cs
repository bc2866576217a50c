/*
 * Plays the dress-up scene through taps and simulated time, then checks what the character wears,
 * what the save holds and where the end buttons lead. Every test begins with a fresh scene, since
 * xUnit builds a new instance per test, and some replace it with one started from a prepared state
 * or save. Garments come from the rails of Wardrobe, and Worn reads the nodes hung on the
 * character for a rail, so most checks judge what hangs there.
 */
using GlitterGrill.Christmas;

namespace GlitterGrill.Tests;

public class DressupTests
{
    private Play game = Play.From(Scenes.Dressup);

    [Fact]
    public void She_wears_the_make_up_that_was_handed_on_and_no_other()
    {
        // Seven of the nine names should show. The blush-on name matches nothing that can be worn
        // and the sticker is null, so both of those parts must stay hidden.
        game = Play.From(Scenes.Dressup, state =>
        {
            (state.lips_name, state.earing_name, state.necklace_name) = ("lips-glitter-gold", "earing-hoops", "necklace-star");
            (state.lens_name, state.eyeshade_name, state.eyelash_name) = ("eye-lens-sky", "Eye-Shadow-pink", "eye-lashes-doll");
            (state.eyebrow_name, state.blushon_name, state.sticker_name) = ("eye-brow-bold", "blush-on-unknown", null);
        });
        string[] parts = ["Lips", "Earings", "Necklace", "Lens", "EyeShadow", "EyeLash", "EyeBrow", "Blushon", "Sticker"];
        // Visibility is filtered before the sprite is read, so a hidden part is never asked for
        // its sprite's name. The order of the parts array fixes the order of the expected names.
        Assert.Equal(
            [
                "lips-glitter-gold", "earing-hoops", "necklace-star", "eye-lens-sky", "Eye-Shadow-pink", "eye-lashes-doll",
                "eye-brow-bold",
            ],
            parts.Select(part => game.Find($"Character_{part}")).Where(game.IsVisible).Select(part => part.Sprite!.Name));
    }

    [Theory]
    [InlineData("Dress", false)]
    [InlineData("Hair", false)]
    [InlineData("Scarf", true)]
    [InlineData("Shoes", true)]
    [InlineData("Cap", true)]
    public void Quick_taps_leave_the_last_garment_and_only_accessories_come_off(string name, bool comesOff)
    {
        var rail = Wardrobe.Rails.Single(rail => rail.Category.Name == name);
        var ids = rail.Garments.Select(garment => garment.Id).TakeLast(3).ToArray();
        SalonPlayer.Open(game, rail.Category);
        // No time passes between the three taps here, so the garments overlap in flight. The half
        // second that follows is enough for the last one to land.
        Array.ForEach(ids, game.Tap);
        game.Wait(0.5f);

        var worn = Assert.Single(Worn(rail));
        Assert.Equal(rail.Category.ItemPrefix + ids[^1], worn.Sprite!.Name);
        Assert.True(Vector2.Distance(rail.Target, worn.Position) < 0.001f);
        Assert.False(game.IsVisible(rail.OwnPart));

        // This chooses the garment that is already worn: an accessory comes off and leaves 0,
        // while a dress or hair stays and leaves 1.
        SalonPlayer.Choose(game, rail.Category, ids[^1]);
        Assert.Equal(comesOff ? 0 : 1, Worn(rail).Count);
    }

    [Fact]
    public void Her_own_dress_stays_on_until_the_new_one_has_landed()
    {
        // The swap must fall between the two checks: her own dress still shows after 0.2 seconds
        // and is gone after 0.4.
        game.Tap("santa");
        game.Wait(0.2f);
        Assert.True(game.IsVisible("Character_Dress"));
        game.Wait(0.2f);
        Assert.False(game.IsVisible("Character_Dress"));
    }

    [Fact]
    public void Shoes_taken_off_in_mid_flight_do_not_take_the_next_pair_with_them()
    {
        SalonPlayer.Open(game, Wardrobe.Shoes.Category);
        // The first tap sends the skates off, the second takes them off before they land and the
        // third sends the snow shoes. The end of the cancelled flight must not remove the pair
        // that came after.
        Array.ForEach(["skates", "skates", "snow"], game.Tap);
        game.Wait(0.5f);
        Assert.Equal("shoes-snow", Assert.Single(Worn(Wardrobe.Shoes)).Sprite!.Name);
    }

    [Fact]
    public void A_garment_opened_by_a_clip_is_open_after_a_restart()
    {
        var dresses = Wardrobe.Dresses.Category;
        var item = SalonPlayer.Reach(game, dresses, "candy-cane");
        // The tap goes to the item's first child, which starts the clip; the wait then lasts until
        // the item is open.
        game.Tap(item.Child(0));
        game.WaitUntil(() => game.IsOpen(item), "the clip to end");
        Assert.Equal(1, game.Save["Dress_Containercandy-cane"]);

        // A second scene over the same save stands for a restart. The starlight dress, whose clip
        // was not played, shows that the restart does not simply open everything.
        game = Play.From(Scenes.Dressup, save: game.Save);
        Assert.True(game.IsOpen(SalonPlayer.Reach(game, dresses, "candy-cane")));
        Assert.False(game.IsOpen(SalonPlayer.Reach(game, dresses, "starlight")));
    }

    [Fact]
    public void Her_necklace_is_worn_over_every_scarf_and_under_her_hair()
    {
        var save = new MemoryPreferences();
        var scarves = Wardrobe.Scarves.Category;
        foreach (var scarf in scarves.Items)
        {
            // Each scarf is marked as open under its key prefix and id before the scene starts, so
            // the loop below can choose it without playing a clip.
            save[scarves.KeyPrefix + scarf.Id] = 1;
        }

        game = Play.From(Scenes.Dressup, state => state.necklace_name = "necklace-pearls", save: save);
        SalonPlayer.Open(game, Wardrobe.Hair.Category);
        SalonPlayer.Choose(game, Wardrobe.Hair.Category, "mermaid");
        var hair = Assert.Single(Worn(Wardrobe.Hair));

        SalonPlayer.Open(game, scarves);
        foreach (var scarf in scarves.Items)
        {
            SalonPlayer.Choose(game, scarves, scarf.Id);
            Node[] backToFront = [Assert.Single(Worn(Wardrobe.Scarves)), game.Find("Character_Necklace"), hair];
            // The draw positions must already be in ascending order. Positions 4, 7, 9 for scarf,
            // necklace and hair pass, while 4, 9, 7 would mean that the necklace covers the hair.
            Assert.True(backToFront.Select(DrawnAt).SequenceEqual(backToFront.Select(DrawnAt).Order()), scarf.Id);
        }

        int DrawnAt(Node node)
        {
            // Paints the scene anew at each call, because the scarf changes between rounds. A
            // node's place is the index of the first batch that holds its drawing, and later
            // batches lie on top.
            var batches = new Painter().Paint(game.Engine).Batches.ToArray();
            return Array.FindIndex(batches, batch => batch.Picture == node.Sprite!.Drawing);
        }
    }

    [Theory]
    [InlineData("Home", Scenes.Title, 0)]
    [InlineData("Replay", Scenes.Hub, 1)]
    public void The_end_buttons_come_with_the_fifth_category_and_lead_on(string button, int scene, int interstitials)
    {
        game.PlayUntil(() => game.IsVisible(button));
        Assert.All(Wardrobe.Rails, rail => Assert.Single(Worn(rail)));
        game.TapWhenOpen("Rate");
        game.TapWhenOpen("More");
        Assert.Equal(2, game.Host.OpenedPages.Distinct().Count());

        game.Tap(button);
        // The advert is counted straight after the tap, before the next scene is awaited: none for
        // Home, one for Replay.
        Assert.Equal(interstitials, game.Host.AdRequests.Count(request => request == "interstitial"));
        game.WaitForScene(scene);
    }

    [Fact]
    public void Every_garment_is_in_full_view_and_uncovered_before_and_after_the_zoom_out()
    {
        AssertInFullView();
        game.PlayUntil(() => game.IsOpen("Home"));
        game.Wait(2);
        // By now the end buttons are showing too, so they count among the covers in the second
        // check.
        SalonPlayer.Open(game, Wardrobe.Caps.Category);
        AssertInFullView();

        void AssertInFullView()
        {
            var covers = game.Scene.Tree().Where(node => node.Has<Touchable>() && game.IsVisible(node)).Select(Seen).ToList();
            var toView = game.Find("Character").ToView;
            foreach (var (rail, garment) in Wardrobe.Rails.SelectMany(rail => rail.Garments.Select(garment => (rail, garment))))
            {
                var seen = garment.PivotedAt(-rail.Target).Around(Figure.Body).Bounds.Transformed(toView);
                // The union equals the view only if the garment lies wholly inside it; one that
                // stuck out by 0.1 would widen the union. Below, the same test is turned round, so
                // that the backdrop must contain the view.
                Assert.True(View.Area.Union(seen) == View.Area && !covers.Exists(seen.Overlaps), garment.Id);
            }
            var backdrop = Seen(game.Find("Backdrop"));
            Assert.Equal(backdrop, backdrop.Union(View.Area));
        }

        static Rect Seen(Node node) => node.Sprite!.Bounds.Transformed(node.ToView);
    }

    private IReadOnlyList<Node> Worn(Rail rail) => game.Find("Character").Find(rail.Category.KeyPrefix).Children;
}
