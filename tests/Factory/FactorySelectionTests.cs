namespace GlitterGrill.Tests;

public class FactorySelectionTests
{
    [Theory]
    [InlineData("Lipstick")]
    [InlineData("Polish")]
    [InlineData("Blushon")]
    [InlineData("EyeBrow")]
    public void A_card_stores_its_product_and_leaves_at_once(string product)
    {
        var game = Play.From(Scenes.FactorySelection);
        game.Wait(1.2f);
        game.Tap($"{product}_Card");
        Assert.Equal((Scenes.Loading, product, "game"), (game.Scene.Index, game.State.select_name, game.State.scene_name));
    }

    [Theory]
    [InlineData("Lipstick", 1)]
    [InlineData("Polish", -1)]
    [InlineData("Polish", 1)]
    [InlineData("Blushon", -1)]
    [InlineData("Blushon", 1)]
    [InlineData("EyeBrow", -1)]
    public void A_tap_just_inside_a_cards_edge_beside_its_neighbour_chooses_that_card(string product, int side)
    {
        var game = Play.From(Scenes.FactorySelection);
        game.Wait(1.2f);
        var card = game.Find($"{product}_Card");
        var drawn = card.Sprite!.Bounds.Transformed(card.ToView);

        // At the height of the plinths, where neighbours come closest; the finger lands on the plinth's outline.
        var edge = side > 0 ? drawn.Right - 0.03f : drawn.Left + 0.03f;
        game.TapAt(new(edge, card.ToView.Translation.Y - 1.04f));
        Assert.Equal((Scenes.Loading, product), (game.Scene.Index, game.State.select_name));
    }

    [Fact]
    public void The_strip_rolls_to_its_end_once_and_is_then_the_childs()
    {
        var game = Play.From(Scenes.FactorySelection);
        var strip = game.Find<ScrollView>();
        game.Wait(0.7f);
        Assert.Equal(0, strip.Position);
        game.Wait(0.4f);
        Assert.Equal(1, strip.Position);

        game.ScrollTo(game.Find("Lipstick_Card"));
        game.Wait(3);
        Assert.Equal((Scenes.FactorySelection, 0), (game.Scene.Index, strip.Position));
        Assert.Single(game.Host.DebugLines, "L");
    }

    [Fact]
    public void More_opens_the_developers_page_without_a_click()
    {
        var game = Play.From(Scenes.FactorySelection);
        game.Tap("More_Button");
        Assert.Equal([game.Engine.Host.Links[Link.Developer]], game.Host.OpenedPages);
        Assert.DoesNotContain(game.Host.Played, Sounds.Clicks.Contains);
    }
}
