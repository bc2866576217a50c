/*
 * Plays the colour bar of the product scenes and checks that a later choice replaces an earlier
 * one, that a dropped bottle settles the choice, and that the chosen dye reaches the filling. Each
 * test gets its game from AtTheBar, which plays until the red button answers a press and then lets
 * another 0.4 seconds pass. Taps, drags and waits drive the game from there, and the assertions
 * read nodes, the script and the emitter directly.
 */
using GlitterGrill.Workshop;

namespace GlitterGrill.Tests;

public sealed class ColourChoiceTests
{
    [Theory]
    [InlineData(0)] // the first bottle has not moved yet
    [InlineData(0.3f)] // ... is on its way in
    [InlineData(1)] // ... is already offered
    public void A_later_choice_leaves_only_its_own_bottle_on_offer(float pause)
    {
        var game = AtTheBar(Scenes.NailPolish);
        game.Tap("Blue_Button");
        game.Wait(pause);
        game.Tap("Green_Button");
        // Checked before the next wait, so the second tap itself must stop the blue bottle from
        // answering, however far it had come.
        Assert.False(game.IsOpen("Blue_Bottle"));
        game.Wait(1);

        Assert.Equal((false, false), (game.IsVisible("Blue_Bottle"), game.Find("Blue_Bottle_Ind").Shown));
        Assert.Equal(["Green_Bottle"], game.All<DragPiece>().Select(piece => piece.Node.Name));
        Assert.Equal("Green", game.Find<MakingScript>().color_name);
    }

    [Theory]
    [InlineData("Blue_Button", true)] // the same choice is running again as the bottle lands
    [InlineData("Green_Button", false)] // the bar is caught as it leaves
    public void No_choice_takes_effect_once_a_bottle_is_dropped(string button, bool beforeTheDrop)
    {
        var game = AtTheBar(Scenes.NailPolish);
        game.Tap("Blue_Button");
        game.Wait(1);
        if (beforeTheDrop)
            game.Tap(button);
        game.Drag("Blue_Bottle", to: (0, 0));
        // The button is pressed but not let go until the checks below are done, so the choice is
        // held through the whole 1.5 seconds.
        if (!beforeTheDrop)
            game.Press(game.Find(button));
        game.Wait(1.5f);

        Assert.Empty(game.All<DragPiece>());
        Assert.Equal(new(-1.55f, 0.81f), game.Find("Blue_Bottle").Position);
        Assert.False(game.IsVisible("Green_Bottle") || game.IsVisible("Blue_Bottle_Ind"));
        game.Release();
        game.PlayUntilOpen("Next_Button");
        // Both cases used a colour button twice, yet color_wait may have run only once by the end
        // of play.
        Assert.Equal(1, game.TimesRun("color_wait"));
        Assert.Equal(Dye.Blue.Color, game.Find("Bowl_Particle").Get<Emitter>().Material!.Color);
    }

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
            var game = AtTheBar(scene);
            game.Tap($"{colour}_Button");
            game.Wait(1);
            game.PlayUntilOpen("Next_Button");

            Assert.True(game.IsVisible(filling));
            // The dye's colour is looked up as text in the filling's SVG; Single throws if a
            // colour name matches no dye or two.
            Assert.Contains($"{dyes.Single(dye => dye.Name == colour).Color}", game.Find(filling).Sprite!.Drawing.Sheets[0].ToSvg());
        }
    }

    private static Play AtTheBar(int scene)
    {
        var game = Play.From(scene);
        game.PlayUntilOpen("Red_Button");
        game.Wait(0.4f);
        return game;
    }
}
