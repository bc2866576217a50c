/*
 * Checks the strip of product cards: its opening roll, the taps that choose a card, and the
 * drawings that must join without a gap. Most tests start the scene and wait until the strip has
 * stopped rolling before they touch it. A chosen card shows in the scene index and in the state's
 * select_name. One test draws a card to a bitmap and measures its pixels instead of playing.
 */
using GlitterGrill.Desktop;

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
        // The strip is still at 0 after 0.7 seconds and at its end after 1.1, so by now the cards
        // stand still.
        game.Wait(1.2f);
        game.Tap($"{product}_Card");
        Assert.Equal((Scenes.Loading, product, "game"), (game.Scene.Index, game.State.select_name, game.State.scene_name));
    }

    /// <summary>
    /// Lipstick has no row for -1 and EyeBrow none for 1, because the strip ends there and the
    /// neighbour's index would be out of range.
    /// </summary>
    [Theory]
    [InlineData("Lipstick", 1)]
    [InlineData("Polish", -1)]
    [InlineData("Polish", 1)]
    [InlineData("Blushon", -1)]
    [InlineData("Blushon", 1)]
    [InlineData("EyeBrow", -1)]
    public void A_tap_just_on_a_cards_side_of_where_it_meets_its_neighbour_chooses_that_card(string product, int side)
    {
        var game = Play.From(Scenes.FactorySelection);
        game.Wait(1.2f);
        var card = game.Find($"{product}_Card");
        string[] strip = ["Lipstick", "Polish", "Blushon", "EyeBrow"];
        var neighbour = game.Find($"{strip[Array.IndexOf(strip, product) + side]}_Card");

        // At the height of the plinths, where the drawings meet.
        var meeting = (card.ToView.Translation + neighbour.ToView.Translation) / 2;
        // Subtracting side times 0.03 steps back from the meeting point towards the card itself:
        // to the left when the neighbour is on the right, and to the right when it is on the left.
        game.TapAt(new(meeting.X - side * 0.03f, meeting.Y - 1.04f));
        Assert.Equal((Scenes.Loading, product), (game.Scene.Index, game.State.select_name));
    }

    [Fact]
    public void Neighbouring_plinths_meet_with_no_light_between_them()
    {
        var game = Play.From(Scenes.FactorySelection);
        var (card, next) = (game.Find("Lipstick_Card"), game.Find("Polish_Card"));
        // Cards stand one pitch apart, so each must reach half a pitch to both sides of its pivot
        // to touch the next.
        var halfPitch = (next.Position.X - card.Position.X) / 2;
        var sprite = card.Sprite!;
        var bounds = sprite.Bounds;
        using var pixels = Rasteriser.Draw(sprite.Drawing, View.PixelsPerUnit);
        var bitmap = pixels.Bitmap;

        // The plinth's straight sides, between its brass rim and its rounded foot.
        for (var y = (int)((bounds.Top + 1.2f) * View.PixelsPerUnit); y <= (int)((bounds.Top + 1.5f) * View.PixelsPerUnit); y++)
        {
            // Only full opacity counts, as a half-transparent edge would let light through. A row
            // without any opaque pixel fails at the index below.
            var opaque = Enumerable.Range(0, bitmap.Width).Where(x => bitmap.GetPixel(x, y).Alpha == 255).ToArray();
            // Columns are turned into the card's own units. The 1 is added because the last
            // pixel's right edge lies one column further on.
            var (left, right) = (bounds.Left + opaque[0] / View.PixelsPerUnit, bounds.Left + (opaque[^1] + 1) / View.PixelsPerUnit);
            Assert.True(left <= -halfPitch && right >= halfPitch, $"row {y}: the plinth spans {left} to {right}, half a pitch is {halfPitch}");
        }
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
        // Three seconds are long enough for a second roll to show, if there were one. The drag
        // back must neither be undone nor count as a tap on a card.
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
