/*
 * Checks the item lists of the make-up and dress-up scenes by their geometry: how a list rolls
 * when its category opens, whether its cards match in size and keep their hit areas apart, and
 * whether a tap near an edge reaches the right card. Categories and ListOf find the lists of
 * either scene by their names. Seen turns a node's bounds into view coordinates, so that areas
 * from different nodes can be compared.
 */
using GlitterGrill.Christmas;

namespace GlitterGrill.Tests;

public class ItemCardTests
{
    /// <summary>How far inside a card's drawn edge a finger lands, in units: within the frame's outline.</summary>
    private const float Inside = 0.03f;

    /// <summary>What the sums of places may leave between two areas that meet, in units.</summary>
    private const float Rounding = 0.001f;

    public static TheoryData<int> Salon => [Scenes.Makeup, Scenes.Dressup];

    [Theory]
    [MemberData(nameof(Salon))]
    public void Every_list_rolls_once_from_its_top_to_its_bottom_when_its_category_opens_and_leaves_no_strip_under_the_snow(int scene)
    {
        var game = Play.From(scene);
        foreach (var category in Categories(scene))
        {
            game.Tap($"{category.Name}_Button");
            var list = ListOf(game, category);
            var scroll = list.Parent!.Get<ScrollView>();
            // Only the frames before the first movement count as still, and those after the roll
            // count for neither. With 30 frames of pause, 60 of roll and 6 at rest, the result is
            // 30 and 60.
            var (still, rolling) = (0, 0);
            // This runs a tenth of a second beyond the pause and the roll, so a list that went on
            // rolling would exceed the upper limit.
            for (var frame = 0; frame < 1.6f * Clock.FramesPerSecond; frame++)
            {
                var before = list.Position.Y;
                game.Frame();
                (still, rolling) = list.Position.Y == before ? (still + (rolling == 0 ? 1 : 0), rolling) : (still, rolling + 1);
                Assert.True(list.Position.Y >= before, $"{category.Name} rolled back");
            }

            // Half a second at the top, then a second's roll to exactly the bottom.
            Assert.InRange(still, 29, 31);
            Assert.InRange(rolling, 59, 61);
            // An overflow above zero shows that there was something to roll, without which a
            // position of 0 would prove little.
            Assert.True(scroll.Overflow > 0 && scroll.Position == 0, $"{category.Name} rolled {scroll.Overflow} to {scroll.Position}");

            // The top row shows at least half of its cards below the snow, or nothing.
            var snow = Seen(list.Parent.Parent!.Find("Snow")).Bottom;
            foreach (var card in list.Children.Take(2))
            {
                var frame = Seen(card.Find("Frame"));
                // The share of the frame that lies below the snow's lower edge. A card from 1 to 3
                // with the snow ending at 1.5 shows 0.5 of 2, or 25 %, and fails; one wholly
                // behind the snow gives a negative height, which is raised to 0.
                var shown = Math.Max(0, Math.Min(frame.Top, snow) - frame.Bottom) / frame.Height;
                Assert.True(shown is 0 or >= 0.5f, $"{category.Name}: {shown:0%} of {card.Name} shows under the snow");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Salon))]
    public void Every_list_has_cards_of_one_size_whose_hit_areas_lie_over_no_other_card(int scene)
    {
        var game = Play.From(scene);
        foreach (var category in Categories(scene))
        {
            SalonPlayer.Open(game, category);
            var cards = ListOf(game, category).Children;
            var sizes = new HashSet<Vector2>();
            foreach (var card in cards)
            {
                // Sizes are rounded to three decimals first, so that float error does not turn
                // equal cards into two sizes.
                sizes.Add(Round(Seen(card.Find("Frame")).Size));
                // Takes every click target in the card's tree, not just the card's own, and
                // shrinks each slightly so that areas which only touch do not count as
                // overlapping.
                var areas = card.Tree().Select(node => node.TryGet<ClickButton>()).OfType<ClickButton>()
                    .Select(target => target.Area.Transformed(target.Node.ToView).Grown(-Rounding)).ToList();
                foreach (var other in cards.Where(other => other != card))
                {
                    var otherArea = other.Get<ClickButton>().Area.Transformed(other.ToView);
                    Assert.DoesNotContain(areas, area => area.Overlaps(otherArea) || area.Overlaps(Seen(other.Find("Frame"))));
                }
            }
            Assert.Single(sizes);
        }
    }

    [Fact]
    public void A_tap_on_a_cards_edge_chooses_that_card()
    {
        var game = Play.From(Scenes.Makeup);
        var lenses = MakeupCatalogue.Lens;
        SalonPlayer.Open(game, lenses);

        // In a list of two columns, from the top left: 2 and 4 lie one above the other, 4 and 5 side by side.
        (int Card, Vector2 Edge)[] taps = [(4, Vector2.UnitX), (5, -Vector2.UnitX), (2, -Vector2.UnitY), (4, Vector2.UnitY)];
        // No card comes twice in a row, because choosing a worn lens again would take it off. Each
        // tap must therefore change the stored name.
        foreach (var (card, edge) in taps)
        {
            var item = SalonPlayer.Reach(game, lenses, lenses.Items[card].Id);
            var frame = Seen(item.Find("Frame"));
            // The product is taken axis by axis, so the tap lands in the middle of one side. For
            // UnitX that is half the width less the inset to the right of the centre, at the
            // centre's height.
            game.TapAt(frame.Centre + edge * (frame.Size / 2 - new Vector2(Inside)));
            game.Wait(0.4f);
            Assert.Equal(lenses.Sprites[card].Name, game.State.lens_name);
        }
    }

    private static IEnumerable<Category> Categories(int scene) =>
        scene == Scenes.Makeup ? MakeupCatalogue.All : Wardrobe.Rails.Select(rail => rail.Category);

    private static Node ListOf(Play game, Category category) => game.Scene.Find($"{category.Name}_Panel").Find(category.KeyPrefix);

    private static Rect Seen(Node node) => node.Sprite!.Bounds.Transformed(node.ToView);

    private static Vector2 Round(Vector2 size) => new(MathF.Round(size.X, 3), MathF.Round(size.Y, 3));
}
