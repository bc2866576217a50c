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
    public void Every_list_has_cards_of_one_size_whose_hit_areas_lie_over_no_other_card(int scene)
    {
        var game = Play.From(scene);
        var categories = scene == Scenes.Makeup ? MakeupCatalogue.All : Wardrobe.Rails.Select(rail => rail.Category);
        var sizes = new HashSet<Vector2>();
        foreach (var category in categories)
        {
            SalonPlayer.Open(game, category);
            var cards = ListOf(game, category).Children;
            foreach (var card in cards)
            {
                sizes.Add(Round(Seen(card.Find("Frame")).Size));
                var areas = card.Tree().Select(node => node.TryGet<ClickButton>()).OfType<ClickButton>()
                    .Select(target => target.Area.Transformed(target.Node.ToView).Grown(-Rounding)).ToList();
                foreach (var other in cards.Where(other => other != card))
                {
                    var otherArea = other.Get<ClickButton>().Area.Transformed(other.ToView);
                    Assert.DoesNotContain(areas, area => area.Overlaps(otherArea) || area.Overlaps(Seen(other.Find("Frame"))));
                }
            }
        }
        Assert.Single(sizes);
    }

    [Fact]
    public void A_tap_on_a_cards_edge_chooses_that_card()
    {
        var game = Play.From(Scenes.Makeup);
        var lenses = MakeupCatalogue.Lens;
        SalonPlayer.Open(game, lenses);

        // In a list of two columns, from the top left: 2 and 4 lie one above the other, 4 and 5 side by side.
        (int Card, Vector2 Edge)[] taps = [(4, Vector2.UnitX), (5, -Vector2.UnitX), (2, -Vector2.UnitY), (4, Vector2.UnitY)];
        foreach (var (card, edge) in taps)
        {
            var item = SalonPlayer.Reach(game, lenses, lenses.Items[card].Id);
            var frame = Seen(item.Find("Frame"));
            game.TapAt(frame.Centre + edge * (frame.Size / 2 - new Vector2(Inside)));
            game.Wait(0.4f);
            Assert.Equal(lenses.Sprites[card].Name, game.State.lens_name);
        }
    }

    private static Node ListOf(Play game, Category category) => game.Scene.Find($"{category.Name}_Panel").Find(category.KeyPrefix);

    private static Rect Seen(Node node) => node.Sprite!.Bounds.Transformed(node.ToView);

    private static Vector2 Round(Vector2 size) => new(MathF.Round(size.X, 3), MathF.Round(size.Y, 3));
}
