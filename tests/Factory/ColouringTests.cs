/*
 * Checks which colour counts when choices and drags follow each other closely. The constructor
 * plays the station until Blue can be tapped, and xUnit builds a new instance for each case, so no
 * test sees another's game. The tests then tap, drag and wait on that game, and read the outcome
 * from the scene and from the saved color_name.
 */
using GlitterGrill.Factory;

namespace GlitterGrill.Tests;

public class ColouringTests
{
    private readonly Play game = Play.From(Scenes.Colouring);

    public ColouringTests() => game.PlayUntil(() => game.IsOpen("Blue"));

    /// <summary>
    /// A bottle or its indicator alone is enough to count, so an arrow left behind by a bottle that
    /// has gone fails the check too.
    /// </summary>
    private IEnumerable<string> OnOffer =>
        Pigment.All.Where(pigment => game.IsVisible(pigment.Bottle.Name) || game.IsVisible(pigment.Bottle.Indicator)).Select(pigment => pigment.Name);

    [Theory]
    [InlineData(0)] // before the first bottle has set off
    [InlineData(0.15f)] // on its way, and it would arrive after being parked
    [InlineData(0.3f)]
    [InlineData(1)] // standing ready
    public void A_later_choice_supersedes_an_earlier_one(float pause)
    {
        game.Tap("Blue");
        game.Wait(pause);
        game.Tap("Red");
        game.Wait(1);
        Assert.Equal(["Red"], OnOffer);
        Assert.Equal("Red", game.State.color_name);

        game.Drag("Red_Bottle", to: (0, 0));
        game.Wait(1);
        Assert.Equal(Pigment.Red.Color, game.All<Pour>().Single(stream => stream.IsPlaying).Material!.Color);
        Assert.Same(game.Scene.Resource<Sprite>("Red/Red_in_Machine"), game.Find("Color_in_Machine").Sprite);
    }

    [Fact]
    public void A_bottle_that_was_sent_away_cannot_be_snatched_and_poured()
    {
        game.Tap("Blue");
        game.Wait(1);
        game.Press(game.Find("Red"));
        game.Release();
        // No wait comes between choosing Red and this grab, so Blue_Bottle is pressed before the
        // change of bottles has had its second to settle.
        game.Press(game.Find("Blue_Bottle").WorldPosition);
        game.MoveTo(Vector2.Zero, seconds: 0.25f);
        game.Release();
        game.Wait(1);
        Assert.Equal(0, game.TimesRun("color_wait"));
        Assert.Equal(["Red"], OnOffer);
    }

    [Fact]
    public void No_choice_takes_effect_once_a_bottle_is_dropped()
    {
        game.Tap("Green");
        game.Wait(1);
        game.Press(game.Find("Green"));
        game.Release();
        game.Press(game.Find("Green_Bottle"));
        game.MoveTo(Vector2.Zero, seconds: 0.05f);
        game.Release();
        game.TapAt(game.Find("Yellow").WorldPosition);
        game.Wait(1);
        Assert.Equal(new(0.911f, 1.097f), game.Find("Green_Bottle").Position);
        Assert.False(game.IsVisible("Green_Bottle_Ind"));
        // While the colour pours no step is open. The game is then played on, because the late tap
        // on Yellow could still overwrite color_name at a later moment.
        Assert.Null(StationPlayer.Next(game));

        game.Finish();
        Assert.Equal("Green", game.State.color_name);
    }
}
