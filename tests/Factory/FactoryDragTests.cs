/*
 * Drags pieces at the mixing and colouring stations and checks whether they pour or go home, and
 * how their arrows and sounds follow.
 */
namespace GlitterGrill.Tests;

public class FactoryDragTests
{
    /// <summary>
    /// The rows sit close on either side of the machine's edges. In the tub an x of 2.25 pours and
    /// 2.29 misses, and a y of -0.12 pours where -0.16 misses.
    /// </summary>
    [Theory]
    [InlineData(Scenes.MixingTub, "Water", 2.25f, 2.67f, true)]
    [InlineData(Scenes.MixingTub, "Water", -2.31f, -0.12f, true)]
    [InlineData(Scenes.MixingTub, "Water", 2.29f, 1, false)]
    [InlineData(Scenes.MixingTub, "Powder1_Spoon", 0, -0.16f, false)]
    [InlineData(Scenes.Colouring, "Pink_Bottle", 1.71f, -1.78f, true)]
    [InlineData(Scenes.Colouring, "Pink_Bottle", -1.94f, 1.25f, true)]
    [InlineData(Scenes.Colouring, "Pink_Bottle", -1.98f, 0, false)]
    [InlineData(Scenes.Colouring, "Pink_Bottle", 0, 1.29f, false)]
    public void A_piece_pours_only_with_its_pivot_in_the_machine(int station, string name, float x, float y, bool pours)
    {
        var game = Play.From(station);
        game.PlayUntil(() => game.IsOpen(name));
        game.Wait(0.5f);
        // Home is read before the drag, since the piece's position changes with it.
        var (piece, home) = (game.Find(name), game.Find(name).WorldPosition);
        game.Drag(name, to: (x, y));
        game.Wait(1);

        Assert.Equal(pours, game.All<Pour>().Any(stream => stream.IsPlaying));
        // This holds both ways: a miss must bring the piece back, and a pour must not.
        Assert.Equal(!pours, Vector2.Distance(home, piece.WorldPosition) < 0.001f);
        Assert.Equal(!pours, game.IsOpen(piece));
        Assert.Equal(!pours, game.IsVisible($"{name}_Ind"));
        Assert.Equal(!pours, game.IsVisible("Drop_Target"));
    }

    [Fact]
    public void The_arrow_rests_while_the_jug_is_held_and_bobs_again_after_a_miss()
    {
        var game = Play.From(Scenes.MixingTub);
        game.Wait(1);
        var arrow = game.Find("Water_Ind");
        game.Press(game.Find("Water"));
        game.Wait(0.2f);
        Assert.Equal((false, Vector2.Zero), (arrow.Shown, arrow.Position));

        game.Release();
        game.Wait(0.05f);
        Assert.True(arrow.Shown && arrow.Position.Y > 0);
        // Except also drops repeats, so this proves which sounds were played and their order, but
        // not how often.
        Assert.Equal([Sounds.PickUp, Sounds.PutBack], game.Host.Played.Except([Music.Theme, Sounds.Entry]));
    }
}
