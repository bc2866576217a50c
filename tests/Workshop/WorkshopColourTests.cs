/*
 * Plays each making scene to its end once for each colour it offers, and checks that the finished
 * filling is drawn in the matching dye.
 */
using GlitterGrill.Workshop;

namespace GlitterGrill.Tests;

public sealed class WorkshopColourTests
{
    [Theory]
    [InlineData(Scenes.Lipstick, "Lipstick_Mixture", "Red Purple Blue Green Orange")]
    [InlineData(Scenes.NailPolish, "Jar_Mixture", "Red Purple Blue Green Pink")]
    [InlineData(Scenes.Blush, "Jar_Mixture", "Red Purple Blue Green Pink")]
    [InlineData(Scenes.Eyeshade, "Jar_Mixture", "Red Pink Blue Green Yellow")]
    public void Every_colour_ends_up_in_the_jar(int scene, string filling, string colours)
    {
        Dye[] dyes = [Dye.Red, Dye.Purple, Dye.Blue, Dye.Green, Dye.Orange, Dye.Pink, Dye.Yellow];
        foreach (var colour in colours.Split(' '))
        {
            var game = Play.From(scene);
            // Red is on offer in all four rows, so its button serves as the sign that the colours
            // are open.
            game.PlayUntilOpen("Red_Button");
            game.Wait(0.4f);
            game.Tap($"{colour}_Button");
            game.Wait(1);
            game.PlayUntilOpen("Next_Button");

            Assert.True(game.IsVisible(filling));
            // A comparison of text: the dye's colour as printed must occur in the SVG of the first
            // sheet.
            Assert.Contains($"{dyes.Single(dye => dye.Name == colour).Color}", game.Find(filling).Sprite!.Drawing.Sheets[0].ToSvg());
        }
    }
}
