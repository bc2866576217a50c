/*
 * Plays the workshop from the hub to the make-up scene, then goes back for a picture of each
 * colour. MakeEverything relies on starting in the hub, and on the way it tests a drop in the
 * wrong place and the saved unlocks. ShowEveryColour jumps straight to the product scenes instead
 * of playing up to them.
 */
namespace GlitterGrill.Tour;

/// <summary>From a fresh save through all five markets and products to the salon, then every colour of every product.</summary>
public sealed class WorkshopRoad : Road
{
    public override void Take(Play game)
    {
        game.PlayOnTo(Scenes.Hub);
        MakeEverything(game);
        ShowEveryColour(game);
    }

    /// <summary>Starts in the hub and ends as the make-up scene opens.</summary>
    public static void MakeEverything(Play game)
    {
        game.TapWhenOpen("Workshop_Door");
        game.WaitForScene(Scenes.WorkshopLoading);
        game.PlayOnTo(Scenes.Lipstick);
        DropBesideTheBowl(game);
        foreach (var product in MakingPlayer.Products)
        {
            game.PlayOnTo(product);
        }

        game.PlayOnTo(Scenes.Makeup);
        foreach (var key in new[] { "mascara1", "nailpaint1", "blushon1", "eyelash1" })
        {
            game.Expect(game.Save[key] == 1, $"\"{key}\" to be saved");
        }
    }

    private static void DropBesideTheBowl(Play game)
    {
        game.WaitUntil(() => game.IsOpen("Glycerine"), "the glycerine");
        var glycerine = game.Find("Glycerine");
        var home = glycerine.WorldPosition;
        game.Press(glycerine);
        game.MoveTo(new(-3, 0.5f));
        game.Snap("carried astray");
        game.Release();
        // The comparison is exact: the piece must be back on the very spot it left and open to
        // another drag.
        game.Expect(glycerine.WorldPosition == home && game.IsOpen(glycerine), "the glycerine back in its place");
    }

    private static void ShowEveryColour(Play game)
    {
        // Leaves four products with five colours each, so 20 visits and 20 pictures.
        foreach (var product in MakingPlayer.Products.Except([Scenes.Mascara]))
        {
            for (var colour = 0; colour < 5; colour++)
            {
                game.JumpTo(product);
                // The player is fetched after the jump, when it is the one for this product, and
                // set up before play reaches the colour bar.
                var player = (MakingPlayer)game.Player;
                (player.Colour, player.TakesPictures) = (colour, false);
                game.PlayUntil(() => game.IsVisible("Next_Button"));
                game.Wait(0.6f);
                game.Snap($"colour {colour + 1}");
            }
        }
    }
}
