/*
 * Plays the stations with each colour and compares the pictures and streams on screen with the
 * resources named after that colour. The first theory records the frames of the liquid while it is
 * mixed, then jumps to the heating station and records again. The second starts at the filling
 * station with product and colour already in the state, and works the tap from opening to closing.
 */
using GlitterGrill.Factory;

namespace GlitterGrill.Tests;

/// <summary>A resource that is missing writes an error line, which ends any of these runs.</summary>
public class FactoryColourTests
{
    public static TheoryData<string> Colours => ["Blue", "Green", "Sky", "Pink", "Red", "Yellow"];

    [Theory]
    [MemberData(nameof(Colours))]
    public void A_colour_is_mixed_and_heated_through_four_different_frames(string colour)
    {
        var game = Play.From(Scenes.Colouring);
        game.PlayUntil(() => game.IsOpen(colour));
        game.Tap(colour);
        game.Wait(1);
        Assert.Equal(Folder($"{colour}/{colour}_Mix"), FramesOf("Mixture2"));

        game.JumpTo(Scenes.Heating, state => state.color_name = colour);
        Assert.Equal(Folder($"{colour}/{colour}1_Mix"), FramesOf("Color"));

        // For Blue and the prefix Blue/Blue_Mix this gives Blue/Blue_Mix1 to Blue/Blue_Mix4, in
        // that order.
        Sprite?[] Folder(string prefix) => [.. Enumerable.Range(1, 4).Select(frame => game.Scene.Resource<Sprite>(prefix + frame))];

        Sprite?[] FramesOf(string name)
        {
            var liquid = game.Find(name).Get<SpriteView>();
            List<Sprite?> shown = [];
            // The sprite is noted after each frame until the station is done. Distinct keeps the
            // order of first appearance, so the comparison covers the order of the frames as well
            // as their number.
            game.FrameEnded += () => shown.Add(liquid.Sprite);
            game.PlayUntil(() => game.IsOpen("Next_Button"));
            return [.. shown.OfType<Sprite>().Distinct()];
        }
    }

    /// <summary>
    /// The colour's name replaces {0}, so Polish in Blue must end on Blue/Polish_Blue. Three
    /// buttons are tapped in each run, yet Polish expects two clicks, so one of its taps makes no
    /// sound from Sounds.Clicks.
    /// </summary>
    [Theory]
    [InlineData("Lipstick", "Color_Particle2", "{0}/Lipstick_{0}", 3)]
    [InlineData("Polish", "Color_Particle3", "{0}/Polish_{0}", 2)]
    [InlineData("Blushon", "Color_Particle", "{0}/Blushon_{0}", 3)]
    [InlineData("EyeBrow", "Color_Particle", "{0}/EyeBrow_{0}6", 3)]
    public void A_product_is_opened_and_filled_in_every_colour(string name, string streamName, string lastLayerPath, int clicks)
    {
        var product = Product.All.Single(product => product.Name == name);
        foreach (var pigment in Pigment.All)
        {
            var game = Play.From(Scenes.Filling, state => (state.select_name, state.color_name) = (name, pigment.Name));
            game.TapWhenOpen(product.Button.Button);
            game.TapWhenOpen("Tap");
            // The same button starts and stops the stream. It closes while the product fills, so
            // its opening again marks the end of filling.
            game.WaitUntil(() => game.IsOpen("Tap"), "the product to be full");

            // Top_Up is left out because Single throws if a second stream is playing.
            var stream = game.All<Pour>().Single(pour => pour.IsPlaying && pour.Node.Name != "Top_Up");
            var last = game.Find(product.Layers[^1]);
            Assert.Equal((streamName, pigment.Color, last), (stream.Node.Name, stream.Material!.Color, stream.Landing.Parent));
            Assert.Same(game.Scene.Resource<Sprite>(string.Format(lastLayerPath, pigment.Name)), last.Sprite);
            Assert.True(game.IsVisible("Reserve"), "The tap runs from an empty tank.");

            game.TapWhenOpen("Tap");
            game.Wait(1);
            Assert.All(product.Layers, layer => Assert.True(game.IsVisible(layer) && game.Find(layer).Scale == Vector2.One));
            Assert.False(game.All<Pour>().Any(pour => pour.IsPlaying) || game.IsVisible("Color"));
            Assert.Equal(clicks, game.Host.Played.Count(Sounds.Clicks.Contains));
        }
    }
}
